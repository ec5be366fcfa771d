namespace Dornavel.Desktop;

/// <summary>Keeps a stage's steps in time with the real world.</summary>
public sealed class Pacer(TimeProvider clock)
{
    private const double Step = 1.0 / Stage.StepsPerSecond;
    private const double LongestCatchUp = .25;

    /// <summary>The steady clock stops while the computer sleeps; a calendar clock this far ahead of it shows that it did.</summary>
    private const double SleepThreshold = 2;

    private long lastTimestamp = clock.GetTimestamp();
    private DateTimeOffset lastMoment = clock.GetUtcNow();
    private double owed = Step;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, Step - owed - clock.GetElapsedTime(lastTimestamp).TotalSeconds));

    /// <summary>Plays the steps that are due, and says whether there were any.</summary>
    public bool Advance(Stage stage)
    {
        (long timestamp, DateTimeOffset moment) = (clock.GetTimestamp(), clock.GetUtcNow());
        double steady = clock.GetElapsedTime(lastTimestamp, timestamp).TotalSeconds, calendar = (moment - lastMoment).TotalSeconds;
        (lastTimestamp, lastMoment) = (timestamp, moment);
        owed += calendar > steady + SleepThreshold ? calendar : steady;
        if (owed > LongestCatchUp)
        {
            stage.Stall(owed - Step);
            owed = Step;
        }

        bool isDue = owed >= Step;
        for (; owed >= Step; owed -= Step)
            stage.Step();
        return isDue;
    }
}

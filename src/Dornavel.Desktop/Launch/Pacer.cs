namespace Dornavel.Desktop;

/// <summary>Keeps a stage's steps in time with the real world.</summary>
public sealed class Pacer(TimeProvider clock)
{
    private const double Step = 1.0 / Stage.StepsPerSecond;
    private const double LongestCatchUp = .25;

    private long lastTimestamp = clock.GetTimestamp();
    private double owed = Step;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, Step - owed - clock.GetElapsedTime(lastTimestamp).TotalSeconds));

    /// <summary>Plays the steps that are due, and says whether there were any.</summary>
    public bool Advance(Stage stage)
    {
        // The steady clock stops while the computer sleeps: the stage itself finds that the calendar went on.
        long timestamp = clock.GetTimestamp();
        owed += clock.GetElapsedTime(lastTimestamp, timestamp).TotalSeconds;
        lastTimestamp = timestamp;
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

namespace Dornavel.Game.Story;

/// <summary>What the wheel asks for a spin today, and what it still owes.</summary>
public sealed class WheelLedger : VillageState
{
    private const long ZelvanPerAttempt = 5;

    /// <summary>Today's presses of the spin button, the refused ones too.</summary>
    public Counter Attempts => new(AttemptsKey);

    public long Price => ZelvanPerAttempt * Attempts.Value;

    /// <summary>The angle at which a spin will rest, from when it is paid for until its prize is; otherwise 0.</summary>
    public FloatKey OwedAngle => Float("gardoon_zavie");

    private IntKey AttemptsKey => Int("gardoon_bool");

    private IntKey DayOfMonth => Int("dayli_gardoon");

    public void ResetOnANewDay()
    {
        int today = Stage.Machine.Clock.GetLocalNow().Day;
        if (DayOfMonth.Value == today)
            return;
        AttemptsKey.Set(0);
        DayOfMonth.Set(today);
    }
}

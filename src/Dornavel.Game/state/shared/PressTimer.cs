namespace Dornavel.Game.State;

/// <summary>How long a press has been held, counted in steps of the game so that a slow frame cannot shorten a long press.</summary>
public sealed class PressTimer
{
    private int steps;

    public float Seconds => (float)steps / Stage.StepsPerSecond;

    public void Tick() => steps++;

    public void Reset() => steps = 0;
}

namespace Dornavel.Game.State;

/// <summary>A map object that tells a tap from a drag by how long the press was held.</summary>
public abstract class MapTarget : VillageBehaviour
{
    protected const float LongestTap = .1f;

    private readonly PressTimer held = new();

    /// <summary>Seconds for which the current or last press was held while the map was answering.</summary>
    protected float timer_click => held.Seconds;

    protected bool WasTap => timer_click is > 0 and < LongestTap;

    protected override void Pressed()
    {
        if (MapAnswers)
            ForgetPress();
    }

    protected override void Held()
    {
        if (!MapAnswers)
            return;
        held.Tick();
        Locks.drag_cam = true;
    }

    protected override void Released()
    {
        if (MapAnswers && WasTap)
            Tapped();
    }

    protected abstract void Tapped();

    protected void ForgetPress() => held.Reset();
}

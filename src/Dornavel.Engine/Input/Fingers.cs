namespace Dornavel.Engine;

/// <summary>
/// Turns the window's events into fingers, at most one change to a finger in a step. A mouse press on the map is held
/// back until it is known whether it is a click, which then becomes a tap of one frame however long it lasted.
/// </summary>
internal sealed class Fingers(Stage stage)
{
    private const int LongestClickSteps = 18;
    private const float ClickRadius = 5;
    private const double DoubleTapSeconds = .3;

    private readonly Queue<PointerEvent> events = [];
    private int? heldBackSteps;
    private bool mouseIsStill;
    private Vector2 mouse;
    private (double At, int Count) lastTap;

    public List<Finger> Down { get; } = [];

    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The pointer is a mouse, which is somewhere even while it is up.</summary>
    public bool Hovers { get; private set; }

    /// <summary>For how many steps the press that begins in this one was held back.</summary>
    public int Lateness { get; private set; }

    public void Report(PointerEvent pointerEvent) => events.Enqueue(pointerEvent);

    public void Step()
    {
        Down.RemoveAll(finger => finger.Phase == FingerPhase.Ended);
        for (int i = 0; i < Down.Count; i++)
            Down[i] = Down[i] with { Phase = FingerPhase.Resting, Movement = Vector2.Zero };
        Lateness = 0;
        heldBackSteps++;
        while (events.TryPeek(out PointerEvent next) && (next.Id == PointerEvent.Mouse ? TakeMouse(next) : Take(next)))
            events.Dequeue();
        if (heldBackSteps > LongestClickSteps)
            LetThrough(heldBackSteps.Value);

        if (Down is [var first, ..])
            (Pointer, Hovers) = (first.Position, first.Id == PointerEvent.Mouse);
    }

    /// <summary>False leaves the event for the next step.</summary>
    private bool TakeMouse(PointerEvent next)
    {
        bool isJitter = mouseIsStill && Vector2.Distance(next.Position, mouse) <= ClickRadius * Math.Max(1, stage.Scene.InterfaceScale);
        if (heldBackSteps is { } steps)
        {
            if (isJitter && next.Action != PointerAction.Up)
                return true;
            LetThrough(isJitter ? 0 : steps);
            return false;
        }

        if (next.Action == PointerAction.Down && IndexOf(next.Id) < 0)
        {
            (Pointer, mouse, mouseIsStill) = (next.Position, next.Position, true);
            if (HitTest.InInterface(stage.Scene, mouse) is not null)
                return Take(next);
            heldBackSteps = 0;
            return true;
        }

        if (!Take(isJitter ? next with { Position = mouse } : next))
            return false;
        mouseIsStill = isJitter && next.Action != PointerAction.Up;
        if (Down.Count == 0)
            (Pointer, Hovers) = (next.Position, true);
        return true;
    }

    private void LetThrough(int lateness)
    {
        heldBackSteps = null;
        Lateness = lateness;
        Take(new PointerEvent(PointerEvent.Mouse, PointerAction.Down, mouse));
    }

    private bool Take(PointerEvent next)
    {
        int index = IndexOf(next.Id);
        if (index < 0)
        {
            if (next.Action != PointerAction.Down)
                return true;
            if (Down is [{ Phase: FingerPhase.Ended }])
                return false;
            double now = stage.Scene.Age;
            lastTap = (now, Down.Count == 0 && Math.Abs(now - lastTap.At) <= DoubleTapSeconds ? lastTap.Count + 1 : 1);
            Down.Add(new Finger(next.Id, next.Position, Vector2.Zero, FingerPhase.Began, lastTap.Count));
            return true;
        }

        Finger finger = Down[index];
        if (finger.Phase is FingerPhase.Began or FingerPhase.Ended || (finger.Phase == FingerPhase.Moved && next.Action == PointerAction.Up))
            return false;
        if (next.Action == PointerAction.Up)
            Down[index] = finger with { Position = next.Position, Phase = FingerPhase.Ended };
        else if (next.Position != finger.Position)
            Down[index] = finger with { Position = next.Position, Movement = finger.Movement + next.Position - finger.Position, Phase = FingerPhase.Moved };
        return true;
    }

    private int IndexOf(long id)
    {
        int index = Down.Count - 1;
        while (index >= 0 && Down[index].Id != id)
            index--;
        return index;
    }
}

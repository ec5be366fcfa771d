namespace Dornavel.Engine;

/// <summary>What the player is doing in this frame. The window reports events at any time; they take effect in steps.</summary>
public sealed class Input
{
    /// <summary>How far one notch of the wheel spreads a pinch, and how much of what is left goes into each frame.</summary>
    private const float SpreadPerNotch = 66, WheelEasing = .25f;

    private readonly Stage stage;
    private readonly Fingers fingers;
    private readonly PressRouter router;
    private readonly Queue<Action<TextField>> typing = [];
    private float notches, spreadLeft;

    internal Input(Stage stage)
    {
        this.stage = stage;
        fingers = new Fingers(stage);
        router = new PressRouter(stage);
    }

    /// <summary>The fingers on the screen, oldest first. The first of them is the one that presses things.</summary>
    public IReadOnlyList<Finger> Fingers => fingers.Down;

    public Pinch? Pinch { get; private set; }

    /// <summary>Where the pressing finger or the mouse is or last was, in window pixels.</summary>
    public Vector2 Pointer => fingers.Pointer;

    public Vector2 PointerInWorld => stage.Scene.Camera.ToWorld(Pointer);

    public Vector2 PointerOnCanvas => HitTest.ToCanvas(stage.Scene, Pointer);

    public bool IsOverInterface => HitTest.InInterface(stage.Scene, Pointer) is not null;

    /// <summary>The interactable button that was pressed last.</summary>
    public Node? Selected { get; set; }

    /// <summary>The text field that typing goes to: shown, and not covered by anything.</summary>
    public TextField? Focus
    {
        get => field is { Node: { IsShown: true } node } && HitTest.InInterface(stage.Scene, HitTest.ScreenPointOf(node)) == node ? field : null;
        internal set;
    }

    public void Report(PointerEvent pointerEvent) => fingers.Report(pointerEvent);

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public void ReportWheel(float turned) => notches += turned;

    public void ReportText(string text) => typing.Enqueue(field => field.Insert(text));

    public void ReportKey(Key key) => typing.Enqueue(field => field.Strike(key));

    internal void Step()
    {
        fingers.Step();
        Pinch = TouchPinch() ?? WheelPinch();
        router.Step(fingers);
        while (typing.TryDequeue(out Action<TextField>? stroke))
        {
            if (Focus is { } field)
                stroke(field);
        }
    }

    private Pinch? TouchPinch() => fingers.Down is [{ Phase: FingerPhase.Moved } a, { Phase: FingerPhase.Moved } b]
        ? new Pinch((a.Position + b.Position) / 2,
            Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Movement, b.Position - b.Movement))
        : null;

    private Pinch? WheelPinch()
    {
        if (notches != 0 && HitTest.InInterface(stage.Scene, Pointer) is { } under)
            under.Nearest<ScrollList>()?.Wheel(notches);
        else
            spreadLeft += notches * SpreadPerNotch;
        notches = 0;

        // What is too little for a frame stays, so that a trackpad's fine steps add up.
        float spread = spreadLeft * WheelEasing;
        if (Math.Abs(spread) <= 1)
            return null;
        spreadLeft -= spread;
        return new Pinch(Pointer, spread);
    }
}

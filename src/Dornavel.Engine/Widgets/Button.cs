namespace Dornavel.Engine;

/// <summary>An interface object that is clicked. It sinks while pressed, and is grey while it is not interactable.</summary>
public sealed class Button : Behaviour
{
    private static readonly Pose Sunk = new(new Vector2(0, 2), .96f, new Colour(.9f, .88f, .88f));
    private static readonly Pose Lifted = Pose.Rest with { Offset = new Vector2(0, -2) };

    private bool isDown, isUnderPointer;

    /// <summary>A press and its release, both on the button, while it is interactable.</summary>
    public event Action? Clicked;

    /// <summary>The beginning of any press, even while the button is not interactable.</summary>
    public event Action? PressBegan;

    /// <summary>The pointer came onto the button (true) or left it (false).</summary>
    public event Action<bool>? Hovered;

    public bool Interactable { get; set; } = true;

    /// <summary>Unset for a button that shows in a way of its own that it cannot be pressed, such as the open tab.</summary>
    public bool Greys { get; init; } = true;

    internal bool LooksDisabled => Greys && !Interactable;

    internal Pose Pose => !Interactable || !isUnderPointer ? Pose.Rest : isDown ? Sunk : Lifted;

    protected internal override void Pressed()
    {
        isDown = true;
        if (Interactable)
            Input.Selected = Node;
        PressBegan?.Invoke();
    }

    protected internal override void Released()
    {
        isDown = false;
        if (Interactable && isUnderPointer)
            Clicked?.Invoke();
    }

    protected internal override void PressCancelled() => isDown = false;

    protected internal override void PointerEntered() => Hover(true);

    protected internal override void PointerLeft() => Hover(false);

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.Presses = Presses.Takes;
    }

    private void Hover(bool over)
    {
        isUnderPointer = over;
        Hovered?.Invoke(over);
    }
}

namespace Dornavel.Engine;

/// <summary>
/// Scrolls its own children by drag, fling and wheel, and clips them to its rectangle. They are laid out from its
/// upper left corner; the list is as long as the farthest of them reaches.
/// </summary>
public sealed class ScrollList(bool sideways = false) : Behaviour
{
    private const float Padding = 6, WheelStep = 16, Friction = .87f, ThumbWidth = 8;

    private float velocity;

    /// <summary>A child that shows the position, along the right or the lower edge.</summary>
    public Node? Thumb { get; init; }

    public float Offset { get; private set; }

    private Vector2 Axis => sideways ? Vector2.UnitX : Vector2.UnitY;

    private float Window => Vector2.Dot(Node.Size, Axis);

    private float Length
    {
        get
        {
            float length = 0;
            for (int i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is { IsOn: true } child && child != Thumb)
                    length = Math.Max(length, Vector2.Dot(child.Rect.Through(child.LocalTransform).Max - Node.Rect.Min, Axis) + Offset + Padding);
            }
            return length;
        }
    }

    public void ScrollTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Math.Max(0, Length - Window));
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Position += Axis * (Offset - offset);
        Offset = offset;
        PlaceThumb();
    }

    /// <summary>Scrolls so that something in the list is as near its middle as can be.</summary>
    public void Reveal(Node item)
    {
        velocity = 0;
        ScrollTo(Offset + Vector2.Dot(item.Rect.Through(item.Transform).Middle - Node.Rect.Through(Node.Transform).Middle, Axis));
    }

    protected internal override void Shown() => ScrollTo(Offset);

    /// <summary>Whether a press that has moved so far means to scroll.</summary>
    internal bool Claims(Vector2 moved) => Math.Abs(Vector2.Dot(moved, Axis)) > 10 && Length > Window;

    internal void Drag(Vector2 moved)
    {
        Cancel(Glide);
        velocity = -Vector2.Dot(moved, Axis);
        ScrollTo(Offset + velocity);
    }

    internal void Fling() => EachFrame(Glide);

    internal void Wheel(float notches)
    {
        velocity -= notches * WheelStep;
        Fling();
    }

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.Presses = Presses.Takes;
    }

    private void Glide()
    {
        ScrollTo(Offset + velocity);
        velocity *= Friction;
        if (Math.Abs(velocity) < .1f)
            Cancel(Glide);
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;
        float length = Math.Max(Length, Window);
        Vector2 across = Vector2.One - Axis;
        Thumb.SetShown(length > Window);
        Thumb.Anchor = Thumb.Pivot = across;
        Thumb.Size = Axis * Window * Window / length + across * ThumbWidth;
        Thumb.Position = Axis * Offset * Window / length;
    }
}

/*
 * Moves and scales an object through a parent node that Created slips in above it. Swipes and the
 * end of a pinch then keep the object within limits that grow with Scale, while the pinch itself
 * scales the parent about the point between the fingers.
 */
namespace Dornavel.Game.Unplaced;

/// <summary>Moves its object with a swipe, and on a pinch scales a parent that it gives the object. A double tap undoes both.</summary>
public sealed class swipe_cam : TouchBehaviour
{
    private const float MIN_SCALE = .6f, MAXSCALE = 6, scale_factor = .07f, UnitsPerPixel = .1f, SwipeMargin = .1f;

    private readonly Node parent = new("ParentObject");
    private Vector2 ScreenSize, originalPos;

    private float Scale
    {
        get => parent.Scale.X;
        set => parent.Scale = new Vector2(value);
    }

    protected override void Created()
    {
        originalPos = Node.GlobalPosition;
        ScreenSize = Vector2.Abs(Scene.Camera.View.Max);
        Node.Parent!.Add(parent).GlobalPosition = -originalPos;
        Node.MoveUnder(parent);
    }

    protected override void HandleTouch()
    {
        if (Swipe is { } swipe && Scale > MIN_SCALE)
            PlaceWithin(Node.GlobalPosition - swipe * UnitsPerPixel, Scale - SwipeMargin);
        else if (Input.Fingers is [{ Phase: FingerPhase.Began, TapCount: 2 }])
            Reset();
        else if (Input.Pinch is { Spread: not 0 } pinch)
            ScaleAbout(Scene.Camera.ToWorld(pinch.Middle), Math.Sign(pinch.Spread) * scale_factor);
        else if (Input.Fingers is [{ Phase: FingerPhase.Ended }, _] or [_, { Phase: FingerPhase.Ended }])
            EndPinch();
    }

    /// <summary>
    /// Moving the parent drags the object along, so its place is put back before scaling. With the
    /// anchor at x 2 and the object at x 5, going from scale 1 to 1.07 moves the object to 5.21.
    /// </summary>
    private void ScaleAbout(Vector2 anchor, float change)
    {
        Vector2 place = Node.GlobalPosition;
        parent.GlobalPosition = anchor;
        Node.GlobalPosition = place;
        Scale = Math.Clamp(Scale + change, MIN_SCALE, MAXSCALE);
    }

    private void EndPinch()
    {
        if (Scale < 1)
            Reset();
        else
            PlaceWithin(Node.GlobalPosition, Scale - 1);
    }

    /// <summary>
    /// The limit is ScreenSize times screens each way: 0 after a pinch that ends at scale 1, one
    /// ScreenSize at scale 2.
    /// </summary>
    private void PlaceWithin(Vector2 place, float screens) =>
        Node.GlobalPosition = Vector2.Clamp(place, -ScreenSize * screens, ScreenSize * screens);

    private void Reset()
    {
        Scale = 1;
        parent.GlobalPosition = -originalPos;
        Node.GlobalPosition = originalPos;
    }
}

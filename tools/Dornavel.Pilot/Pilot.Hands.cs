namespace Dornavel.Piloting;

// What a player does with a finger and a keyboard. Every press goes through the game's own input.
public sealed partial class Pilot
{
    private const double Pause = .5;
    private const long FingerId = 1;

    /// <summary>A building steps back when the finger is a hair short of a grid line, so the finger goes a hair beyond.</summary>
    private static readonly Vector2 Beyond = new(.02f);

    public Pilot Tap(string path, double thenWait = Pause) => Hold(path, 0, thenWait);

    public Pilot Hold(string path, double seconds, double thenWait = Pause)
    {
        Vector2 point = Reach(path);
        return Touch(PointerAction.Down, point).Wait(seconds).Touch(PointerAction.Up, point).Wait(thenWait);
    }

    /// <summary>Drags a map object by world units.</summary>
    public Pilot Drag(string path, float dx, float dy)
    {
        const int Moves = 20;
        Camera camera = Scene.Camera;
        Vector2 start = camera.ToWorld(Reach(path)), end = start + new Vector2(dx, dy) + Beyond;
        if (!IsOpenMap(camera.ToScreen(end)))
            (camera.Position, camera.Size) = ((start + end) / 2, Math.Max(camera.Size, Vector2.Distance(start, end)));

        (Vector2 from, Vector2 to) = (camera.ToScreen(start), camera.ToScreen(end));
        // Still at first, as until then the press might be a tap; still at last, while the object catches up a step a frame.
        Touch(PointerAction.Down, from).Wait(.2);
        for (int i = 1; i <= Moves; i++)
            Touch(PointerAction.Move, Vector2.Lerp(from, to, (float)i / Moves));
        return Wait(.1 + Vector2.Distance(start, end) / Footprint.HalfCell.Y * Stage.FrameTime).Touch(PointerAction.Up, to).Wait(Pause);
    }

    /// <summary>Reports one event of a finger at a window pixel and plays one step.</summary>
    public Pilot Touch(PointerAction action, Vector2 point, long finger = FingerId)
    {
        Stage.Input.Report(new PointerEvent(finger, action, point));
        return Step();
    }

    public Pilot Mouse(PointerAction action, Vector2 point) => Touch(action, point, PointerEvent.Mouse);

    public Pilot Type(string text)
    {
        if (Stage.Input.Focus is null)
            throw new PilotException("expected an input field on show, found none");
        Stage.Input.ReportText(text);
        return Step();
    }

    public Pilot Strike(Key key)
    {
        Stage.Input.ReportKey(key);
        return Step();
    }

    /// <summary>A window pixel at which a press goes to the object, after moving the camera or scrolling a list if need be.</summary>
    public Vector2 Reach(string path)
    {
        Node target = this[path];
        if (!target.IsShown)
            throw new PilotException($"expected {path} to be shown, found it hidden");
        if (OpenPoint(target) is { } point)
            return point;

        if (target.IsInterface)
            target.Parent?.Nearest<ScrollList>()?.Reveal(target);
        else
            Scene.Camera.Position = target.GlobalPosition;
        return OpenPoint(target) ?? throw new PilotException(
            $"expected a press to reach {path}, found {HitTest.At(Scene, PointsOn(target).FirstOrDefault())?.Path ?? "nothing"} in its place");
    }

    private Vector2? OpenPoint(Node target)
    {
        // A label or a picture stands for the button or the building that it is on.
        Node? taker = target;
        while (taker is { Presses: Presses.AsParent })
            taker = taker.Parent;
        foreach (Vector2 point in PointsOn(target).Where(IsOnScreen))
        {
            if (HitTest.At(Scene, point) is { } hit && (hit == taker || (taker != target && target.Descendants().Contains(hit))))
                return point;
        }
        return null;
    }

    /// <summary>Window pixels all over an object, the most natural ones first.</summary>
    private IEnumerable<Vector2> PointsOn(Node target)
    {
        if (target.IsInterface)
            return Spread(target.Rect.Through(target.Transform)).Select(point => HitTest.FromCanvas(Scene, point));
        var images = target.Descendants().Prepend(target).Where(node => node.IsShown).Select(node => node.TryGet<Image>()).OfType<Image>();
        return images.SelectMany(image => Spread(image.MapBounds)).Prepend(target.GlobalPosition + Beyond).Select(Scene.Camera.ToScreen);

        static IEnumerable<Vector2> Spread(Box box) =>
            from x in Enumerable.Range(-7, 15)
            from y in Enumerable.Range(-7, 15)
            orderby x * x + y * y
            select box.Middle + box.Size * new Vector2(x, y) / 16;
    }

    private bool IsOnScreen(Vector2 point) => new Box(Vector2.Zero, Stage.Screen).Contains(point);

    private bool IsOpenMap(Vector2 point) => IsOnScreen(point) && HitTest.InInterface(Scene, point) is null;
}

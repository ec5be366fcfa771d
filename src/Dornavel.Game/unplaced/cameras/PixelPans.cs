namespace Dornavel.Game.Unplaced;

/// <summary>Pans the camera by a fixed share of a swipe, within a soft limit that holds it back a little and a hard one beyond.</summary>
public sealed class scroll_cam_old : TouchBehaviour
{
    private const float UnitsPerPixel = .05f, Pull = .1f, SoftToHard = 2, WidestSize = 5;

    private static readonly Vector2 SoftLimitAtWidest = new(33, 21), LimitPerSize = new(2, 1);

    private Vector2 pos;

    protected override void Created() => (pos, Scene.Camera.Node.Depth) = (Scene.Camera.Position, CameraDepth);

    protected override void HandleTouch()
    {
        if (Swipe is { } swipe)
            pos = Scene.Camera.Position - swipe * UnitsPerPixel;
        Vector2 soft = SoftLimitAtWidest + (WidestSize - Scene.Camera.Size) * LimitPerSize, hard = soft + new Vector2(SoftToHard);
        Vector2 pull = Vector2.Clamp(Vector2.Clamp(pos, -soft, soft) - pos, new Vector2(-Pull), new Vector2(Pull));
        Scene.Camera.Position = Vector2.Clamp(pos + pull, -hard, hard);
    }
}

/// <summary>Moves its object against a swipe, and sets it back a step when it passes the edge.</summary>
public sealed class drag : TouchBehaviour
{
    private const float Speed = 5, Edge = 31, SetBackTo = 30;

    protected override void HandleTouch()
    {
        if (Swipe is not { } swipe)
            return;
        Vector2 moved = Node.Position - swipe * Stage.FrameTime * Speed;
        Node.Position = new Vector2(Inside(moved.X), Inside(moved.Y));
        if (Node.Position != moved)
            Node.Depth = CameraDepth;

        static float Inside(float value) => Math.Abs(value) > Edge ? MathF.CopySign(SetBackTo, value) : value;
    }
}

/// <summary>Ties its object to the pointer, a world unit to a pixel. While the button is down the object rests and the tie slips.</summary>
public sealed class scroll_camera : TouchBehaviour
{
    private Vector2 fasele_bein_camobj;

    protected override void Created() => Stage.WaitsForMonitor = false;

    protected override void HandleTouch()
    {
        Vector2 pointer = Input.Pointer with { Y = Stage.Screen.Y - Input.Pointer.Y };
        if (Input.Fingers is [{ Phase: not FingerPhase.Ended }, ..])
            fasele_bein_camobj = Node.Position - pointer;
        (Node.Position, Node.Depth) = (pointer + fasele_bein_camobj, CameraDepth);
    }
}

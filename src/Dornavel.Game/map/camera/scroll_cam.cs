namespace Dornavel.Game.Map;

/// <summary>The map's camera: it follows one finger and glides on after it, zooms with two, and closes in on a tapped building.</summary>
public sealed class scroll_cam : VillageBehaviour
{
    private const float inertia = .95f, minSpeed = .01f;

    /// <summary>A finger that has lain still for longer than this has stopped the map, and flings nothing when it lifts.</summary>
    private const int LongestRestFrames = 6;

    private const float CloseUpSize = 2, smoothSpeed = .25f, NearEnough = .01f;

    /// <summary>The point of the world that the finger holds; null while it holds none.</summary>
    private Vector2? dragorigin;

    private Vector2 lastVelocity, closeUp;
    private int restFrames;

    private Camera cam => Scene.Camera;

    /// <summary>Glides to a close view of a place, instead of wherever the camera was going.</summary>
    public void CloseInOn(Vector2 place)
    {
        lastVelocity = Vector2.Zero;
        closeUp = CameraMoves.KeptOnMap(place, cam.HalfView * CloseUpSize / cam.Size);
        EachFrame(MoveCamera);
    }

    protected override void Started() => Locks.drag_cam = true;

    protected override void Shown() => EachFrame(HandleTouch);

    private void HandleTouch()
    {
        bool isFree = !Locks.active_menu && Locks.drag_cam;
        if (isFree && Input.Fingers is [var finger])
            Follow(finger);
        else
            dragorigin = null;

        if (isFree && Input.Pinch is { } pinch && cam.Zoom(pinch))
        {
            Cancel(MoveCamera);
            cam.ClampCamera();
        }
    }

    private void Follow(Finger finger)
    {
        // A finger that outlasts a pinch or a panel takes hold where it now is, or the map would leap.
        if (finger.Phase == FingerPhase.Began || dragorigin is not { } grabbed)
        {
            (dragorigin, lastVelocity) = (cam.ToWorld(finger.Position), Vector2.Zero);
            return;
        }

        switch (finger.Phase)
        {
            case FingerPhase.Moved when cam.Pan(grabbed, finger.Position) is { } shift:
                (lastVelocity, restFrames) = (shift / Stage.FrameTime, 0);
                Cancel(MoveCamera);
                cam.ClampCamera();
                break;
            case FingerPhase.Resting when ++restFrames > LongestRestFrames:
                lastVelocity = Vector2.Zero;
                break;
            case FingerPhase.Ended:
                EachFrame(ApplyInertia);
                break;
        }
    }

    private void ApplyInertia()
    {
        if (lastVelocity.Length() <= minSpeed)
        {
            Cancel(ApplyInertia);
            return;
        }
        cam.Position += lastVelocity * Stage.FrameTime;
        lastVelocity *= inertia;
        cam.ClampCamera();
    }

    private void MoveCamera()
    {
        cam.Position = Vector2.Lerp(cam.Position, closeUp, smoothSpeed);
        cam.Size = float.Lerp(cam.Size, CloseUpSize, smoothSpeed);
        if (Vector2.Distance(cam.Position, closeUp) > NearEnough || Math.Abs(cam.Size - CloseUpSize) > NearEnough)
            return;
        cam.Size = CloseUpSize;
        Cancel(MoveCamera);
    }
}

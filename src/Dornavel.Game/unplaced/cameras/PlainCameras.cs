namespace Dornavel.Game.Unplaced;

/// <summary>A camera that keeps the point that one finger grabbed under that finger, and stops when it lifts.</summary>
public abstract class GrabbingCamera : TouchBehaviour
{
    private Vector2? dragorigin;

    protected Camera cam => Scene.Camera;

    protected override void HandleTouch()
    {
        if (Input.Fingers is not [var finger])
            dragorigin = null;
        else if (finger.Phase == FingerPhase.Began || dragorigin is not { } grabbed)
            dragorigin = cam.ToWorld(finger.Position);
        else if (finger.Phase == FingerPhase.Moved)
            Pan(grabbed, finger.Position);
    }

    protected abstract void Pan(Vector2 grabbed, Vector2 finger);
}

/// <summary>Pans within the map, without zoom or glide.</summary>
public sealed class scroll_cam1 : GrabbingCamera
{
    protected override void Pan(Vector2 grabbed, Vector2 finger)
    {
        cam.Pan(grabbed, finger);
        cam.ClampCamera();
    }
}

/// <summary>Pans and zooms within the map, without a glide.</summary>
public sealed class scroll_cam2 : GrabbingCamera
{
    protected override void HandleTouch()
    {
        base.HandleTouch();
        if (Input.Pinch is { } pinch && cam.Zoom(pinch))
            cam.ClampCamera();
    }

    protected override void Pan(Vector2 grabbed, Vector2 finger)
    {
        if (cam.Pan(grabbed, finger) is not null)
            cam.ClampCamera();
    }
}

/// <summary>Only zooms, and may look beyond the map.</summary>
public sealed class zoom_camera : TouchBehaviour
{
    protected override void HandleTouch()
    {
        if (Input.Pinch is { } pinch)
            Scene.Camera.Zoom(pinch);
    }
}

namespace Dornavel.Game.Unplaced;

/// <summary>A behaviour that reads the fingers in every frame, wherever they are and whatever panel is open.</summary>
public abstract class TouchBehaviour : VillageBehaviour
{
    /// <summary>The depth of a camera: in front of everything on the map.</summary>
    protected const float CameraDepth = -10;

    /// <summary>The pixels that a lone finger has moved in this frame, y upwards as on the map; null unless one has.</summary>
    protected Vector2? Swipe => Input.Fingers is [{ Phase: FingerPhase.Moved } finger] ? finger.Movement * new Vector2(1, -1) : null;

    protected override void Shown() => EachFrame(HandleTouch);

    protected abstract void HandleTouch();
}

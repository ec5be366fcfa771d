namespace Dornavel.Game.State;

/// <summary>The steps by which a camera follows the fingers, and the limits that keep its view on the map.</summary>
public static class CameraMoves
{
    private const float minOrthographicSize = 1, maxOrthographicSize = 5;

    /// <summary>The pixels by which two fingers must draw apart or together in a frame before they zoom.</summary>
    private const float zonecomfort = 1;

    private const float zoomSpeed = .5f;

    /// <summary>World units: a finger that got this far in one frame is taken for another finger.</summary>
    private const float Jump = 3;

    /// <summary>Brings a grabbed point of the world back under the finger, and gives the shift; null if the finger has jumped.</summary>
    public static Vector2? Pan(this Camera camera, Vector2 grabbed, Vector2 finger)
    {
        Vector2 shift = grabbed - camera.ToWorld(finger);
        if (Math.Abs(shift.X) >= Jump || Math.Abs(shift.Y) >= Jump)
            return null;
        camera.Position += shift;
        return shift;
    }

    /// <summary>Zooms about the middle of a pinch, and says whether the pinch was large enough to count.</summary>
    public static bool Zoom(this Camera camera, Pinch pinch)
    {
        if (Math.Abs(pinch.Spread) <= zonecomfort)
            return false;
        float old = camera.Size;
        Vector2 anchor = camera.ToWorld(pinch.Middle);
        camera.Size = Math.Clamp(old - pinch.Spread * zoomSpeed * Stage.FrameTime, minOrthographicSize, maxOrthographicSize);
        camera.Position += (anchor - camera.Position) * (old - camera.Size) / old;
        return true;
    }

    public static void ClampCamera(this Camera camera) => camera.Position = KeptOnMap(camera.Position, camera.HalfView);

    /// <summary>The nearest place from which a view of that size shows nothing beyond the map.</summary>
    public static Vector2 KeptOnMap(Vector2 place, Vector2 halfView)
    {
        Vector2 farthest = Vector2.Max(new Vector2(MapGrid.Reach) - halfView, Vector2.Zero);
        return Vector2.Clamp(place, -farthest, farthest);
    }
}

namespace Dornavel.Engine;

public enum FingerPhase { Began, Moved, Resting, Ended }

/// <summary>A touch, or the mouse while its button is down, in window pixels.</summary>
/// <param name="Movement">Since the last frame.</param>
public readonly record struct Finger(long Id, Vector2 Position, Vector2 Movement, FingerPhase Phase, int TapCount = 1);

/// <summary>Two fingers moving, or the wheel turning.</summary>
/// <param name="Spread">The pixels by which the fingers drew apart in this frame.</param>
public readonly record struct Pinch(Vector2 Middle, float Spread);

public enum PointerAction { Down, Move, Up }

/// <summary>What the window reports of a finger or of the mouse.</summary>
public readonly record struct PointerEvent(long Id, PointerAction Action, Vector2 Position)
{
    public const long Mouse = -1;
}

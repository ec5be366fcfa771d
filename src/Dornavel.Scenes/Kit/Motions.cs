namespace Dornavel.Scenes.Kit;

/// <summary>The motions of the interface and of bubbles.</summary>
public static class Motions
{
    public static readonly Motion PopIn = new(.22f, t => new Pose(Vector2.Zero, float.Lerp(.82f, 1, Overshoot(t)), Colour.White.Faded(Math.Min(1, t * 3))));

    /// <summary>A quick swell, for something that has just received something.</summary>
    public static readonly Motion Bump = new(.25f, t => Pose.Rest with { Scale = 1 + .22f * MathF.Sin(t * MathF.PI) });

    /// <summary>A counter's flash when it changes.</summary>
    public static readonly Motion Flash = new(.6f, t => new Pose(Vector2.Zero, 1 + .14f * (1 - t) * (1 - t), Palette.Leaf.Towards(Colour.White, t)));

    /// <summary>A slow beat that asks for a press.</summary>
    public static readonly Motion Pulse = new(1.1f, t => Pose.Rest with { Scale = 1 + .04f * MathF.Sin(t * MathF.Tau) }, Loops: true);

    /// <summary>Floating up and down, by layout pixels in the interface or by world units on the map.</summary>
    public static Motion Bob(float reach) => new(1.4f, t => Pose.Rest with { Offset = new Vector2(0, reach * MathF.Sin(t * MathF.Tau)) }, Loops: true);

    /// <summary>From 0 to 1, going a little too far on the way.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}

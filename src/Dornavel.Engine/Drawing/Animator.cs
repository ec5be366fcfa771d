namespace Dornavel.Engine;

/// <summary>A passing change to how an object and everything in it is drawn. It never moves the object itself.</summary>
public readonly record struct Pose(Vector2 Offset, float Scale, Colour Tint)
{
    public static readonly Pose Rest = new(Vector2.Zero, 1, Colour.White);

    internal Matrix3x2 Matrix => new(Scale, 0, 0, Scale, Offset.X, Offset.Y);
}

/// <summary>A pose for every share of a duration. It holds its last pose unless it loops.</summary>
public sealed record Motion(float Seconds, Func<float, Pose> At, bool Loops = false);

/// <summary>
/// Plays states by name: the states of the rig of the object's picture, and motions of the whole object. Every
/// showing starts it again in its default state.
/// </summary>
public sealed class Animator(Motion? defaultMotion = null) : Behaviour
{
    private Dictionary<string, Motion>? motions;
    private Motion? motion;
    private double since;

    /// <summary>The state last played; null in the default state.</summary>
    public string? State { get; private set; }

    internal double Elapsed => Scene.Age - since;

    internal Pose Pose
    {
        get
        {
            if (motion is null)
                return Pose.Rest;
            double share = Elapsed / motion.Seconds;
            return motion.At((float)(motion.Loops ? share % 1 : Math.Min(share, 1)));
        }
    }

    public Animator Knowing(string state, Motion played)
    {
        (motions ??= [])[state] = played;
        return this;
    }

    public bool Knows(string state) => motions?.ContainsKey(state) == true || Node.TryGet<Image>()?.Loaded?.Rig?.States.ContainsKey(state) == true;

    public void Play(string state)
    {
        if (!Knows(state))
            Stage.Machine.Log.Missing($"animation {state} of {Node.Path}");
        (State, motion, since) = (state, motions?.GetValueOrDefault(state), Scene.Age);
    }

    // Reset on hiding, not on showing, so that another behaviour's Shown may choose a state whatever their order.
    protected internal override void Hidden() => State = null;

    protected internal override void Shown()
    {
        if (State is null)
            (motion, since) = (defaultMotion, Scene.Age);
    }
}

/*
 * Turns JSON into keyframed, layered animations and samples them at any moment. Parse builds each
 * state's layers, which read their keys once and hold no playback position. Image chooses a state,
 * works out the seconds and asks every layer for its frame, transform and opacity through At; map
 * images take their bounds from Reach.
 */
using System.Text.Json;

namespace Dornavel.Engine;

/// <summary>The named states of a moving picture, each a stack of layers. The first is the default.</summary>
public sealed class Rig
{
    private Rig(OrderedDictionary<string, RigState> states)
    {
        States = states;
        // The order in the JSON decides the default, and at least one state must exist or this
        // throws.
        Default = states.GetAt(0).Value;
        Reach = states.Values.SelectMany(state => state.Layers).Select(layer => layer.Reach).DefaultIfEmpty().Aggregate((a, b) => a.Joined(b));
    }

    public IReadOnlyDictionary<string, RigState> States { get; }

    public RigState Default { get; }

    /// <summary>A box that no layer ever leaves.</summary>
    public Box Reach { get; }

    public static Rig Parse(string json, Func<string, Picture> findPicture)
    {
        using var document = JsonDocument.Parse(json);
        var states = new OrderedDictionary<string, RigState>();
        foreach (JsonProperty state in document.RootElement.EnumerateObject())
            states[state.Name] = new RigState([.. state.Value.EnumerateArray().Select(layer => new RigLayer(layer, findPicture))]);
        return new Rig(states);
    }
}

public sealed class RigState(RigLayer[] layers)
{
    public RigLayer[] Layers { get; } = layers;

    /// <summary>It has no beginning and no end, so it does not matter when it was started.</summary>
    public bool IsEndless { get; } = !layers.Any(layer => layer.Once);
}

/// <summary>Frames and keys, all spread evenly over a period.</summary>
public sealed class RigLayer
{
    private readonly float period, phase;
    /// <summary>
    /// Lengths may differ, since each array is spread over the whole period by itself, but none may
    /// be empty.
    /// </summary>
    private readonly float[] x, y, turn, scaleX, scaleY, alpha;
    private readonly Matrix3x2 plane;

    internal RigLayer(JsonElement json, Func<string, Picture> findPicture)
    {
        float[] Keys(string name) => [.. json.GetProperty(name).EnumerateArray().Select(key => key.GetSingle())];
        Frames = [.. json.GetProperty("frames").EnumerateArray().Select(frame => findPicture(frame.GetString()!))];
        (period, phase, Once) = (json.GetProperty("period").GetSingle(), json.GetProperty("phase").GetSingle(), json.GetProperty("once").GetBoolean());
        (x, y, turn, scaleX, scaleY, alpha) = (Keys("x"), Keys("y"), Keys("turn"), Keys("scaleX"), Keys("scaleY"), Keys("alpha"));
        float[] matrix = Keys("plane");
        plane = new Matrix3x2(matrix[0], matrix[1], matrix[2], matrix[3], 0, 0);
        // Absolute, because a negative scale mirrors. Interpolation between keys cannot exceed the
        // largest key.
        LargestScale = Math.Max(scaleX.Max(Math.Abs), scaleY.Max(Math.Abs));
    }

    public Picture[] Frames { get; }

    public bool Once { get; }

    public float LargestScale { get; }

    internal Box Reach
    {
        get
        {
            const int Samples = 32;
            Box frame = Frames.Select(picture => picture.Frame).Aggregate((a, b) => a.Joined(b));
            // Joins the box of all frames, not just the one showing, at 33 shares from 0 to 1
            // inclusive.
            return Enumerable.Range(0, Samples + 1).Select(i => frame.Through(Transform((float)i / Samples))).Aggregate((a, b) => a.Joined(b));
        }
    }

    internal (Picture Frame, Matrix3x2 Transform, float Opacity) At(double seconds)
    {
        double turns = seconds / period + phase;
        // With period 2 and phase .25, second 3 gives 1.75 turns: a layer that plays once stays at
        // 1, a looping one is at .75. Floor also wraps negative turns into range.
        float share = (float)(Once ? Math.Clamp(turns, 0, 1) : turns - Math.Floor(turns));
        // A share of 1 would index one past the last frame, hence the Min.
        return (Frames[Math.Min((int)(share * Frames.Length), Frames.Length - 1)], Transform(share), Key(alpha, share));
    }

    private Matrix3x2 Transform(float share)
    {
        Matrix3x2 transform = Matrix3x2.CreateScale(Key(scaleX, share), Key(scaleY, share));
        if (Key(turn, share) is not 0 and var degrees)
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        transform *= plane;
        // Set last rather than multiplied in, so that neither turn nor plane distorts x and y.
        transform.Translation = new Vector2(Key(x, share), Key(y, share));
        return transform;
    }

    private static float Key(float[] keys, float share)
    {
        // Keys 0, 10, 40 at share .75 give place 1.5, halfway from 10 to 40: 25. A single key
        // holds throughout.
        float place = share * (keys.Length - 1);
        int before = (int)place;
        return before >= keys.Length - 1 ? keys[^1] : float.Lerp(keys[before], keys[before + 1], place - before);
    }
}

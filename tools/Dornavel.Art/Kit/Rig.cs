namespace Dornavel.Art.Kit;

/// <summary>
/// A picture that moves. Each named state lists everything that is drawn in it, back to front; the first state is
/// the default. The game plays a state by its name.
/// </summary>
public sealed class Rig
{
    public List<(string Name, Layer[] Layers)> States { get; } = [];

    /// <summary>The picture for cards and for presses; the default state's first moment unless given.</summary>
    public Drawing? Still { get; init; }

    public Rig State(string name, params Layer[] layers)
    {
        States.Add((name, layers));
        return this;
    }

    /// <summary>A state as it looks some seconds after it began.</summary>
    public Drawing Pose(string state, double seconds) => Drawing.Of(drawing =>
    {
        foreach (Layer layer in States.Single(s => s.Name == state).Layers)
            layer.Pose(drawing, seconds);
    });
}

/// <summary>
/// One layer of a state. Its frames and each track's keys are spread evenly over the period; keys are joined by
/// straight lines. A layer is scaled, turned clockwise, laid into its plane and then moved to X, Y.
/// </summary>
public sealed record Layer(params Drawing[] Frames)
{
    public static implicit operator Layer(Drawing drawing) => new(drawing);

    public double Period { get; init; } = 1;

    /// <summary>The share of the period that has already passed when the state begins.</summary>
    public double Phase { get; init; }

    /// <summary>Stops on its last key in place of starting again.</summary>
    public bool Once { get; init; }

    public double[] X { get; init; } = [0];
    public double[] Y { get; init; } = [0];
    public double[] Turn { get; init; } = [0];
    public double[] ScaleX { get; init; } = [1];
    public double[] ScaleY { get; init; } = [1];
    public double[] Alpha { get; init; } = [1];

    /// <summary>The first four numbers of an SVG matrix, for a wheel that turns flat against a wall.</summary>
    public double[] Plane { get; init; } = [1, 0, 0, 1];

    /// <summary>Keys for one smooth swing to either side of a middle value.</summary>
    public static double[] Swing(double middle, double reach) =>
        [.. Enumerable.Range(0, 17).Select(i => middle + reach * Math.Sin(i * Math.Tau / 16))];

    public Layer At(Point point) => this with { X = [point.X], Y = [point.Y] };

    internal void Pose(Drawing drawing, double seconds)
    {
        double share = seconds / Period + Phase;
        share = Once ? Math.Clamp(share, 0, 1) : share - Math.Floor(share);
        if (Key(Alpha) < .01)
            return;
        using (drawing.Transformed($"translate({Key(X):0.##} {Key(Y):0.##}) matrix({string.Join(' ', Plane.Select(n => $"{n:0.####}"))} 0 0) " +
            $"rotate({Key(Turn):0.##}) scale({Key(ScaleX):0.###} {Key(ScaleY):0.###})"))
        using (drawing.Faded(Key(Alpha)))
            drawing.Place(Frames[Math.Min((int)(share * Frames.Length), Frames.Length - 1)]);

        double Key(double[] keys)
        {
            double place = share * (keys.Length - 1);
            return double.Lerp(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place - (int)place);
        }
    }
}

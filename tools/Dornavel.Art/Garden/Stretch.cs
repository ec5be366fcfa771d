using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>
/// A stretch of wall along one diagonal of a cell: side 1 runs along u and side -1 along v. It is drawn as seen from the front:
/// x runs from <paramref name="From"/> at its far end to <paramref name="To"/> at its near one, y is negative upwards, and
/// depth is measured towards the viewer from the wall's middle.
/// </summary>
public sealed record Stretch(Drawing Drawing, int Side, double From, double To)
{
    public const double Edge = Iso.Cell / 2;

    // A piece reaches this far into its neighbour behind, to hide the outline of that one's end.
    private const double Lap = .7;

    public double Length => To - From;

    /// <summary>Where paint must begin to cover the lap as well.</summary>
    public double Start => From == -Edge ? From - Lap : From;

    public Dice Dice => new((int)(From * 7 + To * 3) + Side);

    public Point At(double x, double y, double depth) => new(Side * (x - depth), (x + depth) * Iso.Squash + y);

    /// <summary>A colour as it looks on this wall's face.</summary>
    public Colour Lit(Colour colour) => Side > 0 ? colour : colour.Shade(.24);

    /// <summary>Until the result is disposed, draws flat on the upright plane at a depth.</summary>
    public Drawing.Scope Face(double depth) => Drawing.Transformed($"matrix({Side} .7143 0 1 {At(0, 0, depth)})");

    /// <summary>The middles of equal bays, each about <paramref name="pitch"/> wide.</summary>
    public double[] Bays(double pitch) => [.. Enumerable.Range(0, BayCount(pitch)).Select(i => From + (i + .5) * BayWidth(pitch))];

    public double BayWidth(double pitch) => Length / BayCount(pitch);

    /// <summary>Path data that covers the whole length between two heights.</summary>
    public string Band(double low, double high) => $"M{Start},{-low} V{-high} H{To} V{-low}Z";

    /// <summary>A plain bar along the whole length.</summary>
    public void Beam(double low, double high, double thickness, Colour colour, double line = .9) =>
        Solid([(From, -low), (From, -high), (To, -high), (To, -low)], thickness, colour, line);

    /// <summary>A wall from the ground up to the given skyline, which runs from the far end to the near one.</summary>
    public void Wall(IEnumerable<Point> skyline, double thickness, Colour colour) =>
        Solid([(From, 0), .. skyline, (To, 0)], thickness, colour);

    /// <summary>A clockwise outline given thickness, with each of its visible sides lit by the way it faces.</summary>
    public void Solid(Point[] outline, double thickness, Colour colour, double line = .9, double depth = 0)
    {
        double front = depth + thickness / 2, back = depth - thickness / 2;
        Point[] points = [.. outline.Select(point => point.X == From ? point with { X = Start } : point)];
        int count = points.Length;
        Point Corner(int i) => points[(i + count) % count];
        Point Normal(int i) =>
            Point.Polar(1, double.RadiansToDegrees(Math.Atan2(Corner(i).X - Corner(i + 1).X, Corner(i + 1).Y - Corner(i).Y)));
        bool Seen(int i) => Normal(i).X - 2 * Iso.Squash * Normal(i).Y > 0;
        bool Joins(int i) => Corner(i).X < -Edge;
        string On(int i, double plane) => Short(At(Corner(i).X, Corner(i).Y, plane));
        string Crease(int i) => !Joins(i) && (Seen(i - 1) != Seen(i) || Normal(i - 1).X * Normal(i).X + Normal(i - 1).Y * Normal(i).Y < .6)
            ? $"M{On(i, back)} {On(i, front)}"
            : "";

        Colour end = Side > 0 ? colour.Shade(.3) : colour.Light(.05);
        foreach (int i in Enumerable.Range(0, count).Where(Seen)
            .OrderBy(i => (Corner(i) + Corner(i + 1)).X - (Corner(i) + Corner(i + 1)).Y))
        {
            Colour tone = end.Mix(colour.Light(.38), Math.Max(0, -Normal(i).Y));
            Drawing.Path($"M{On(i, back)} {On(i + 1, back)} {On(i + 1, front)} {On(i, front)}Z", tone, line: .3, ink: tone);
            Drawing.Stroke($"M{On(i, back)} {On(i + 1, back)}{Crease(i)}{Crease(i + 1)}", Ink, line);
        }
        using (Face(front))
            Drawing.Path($"M{string.Join(' ', points.Select(Short))}Z",
                Paint.Down(Lit(colour.Light(.12)), Lit(colour.Shade(.08))), line: 0);
        var edges = Enumerable.Range(0, count).ToLookup(i => Joins(i) && Joins(i + 1));
        Drawing.Stroke(string.Concat(edges[false].Select(i => $"M{On(i, front)} {On(i + 1, front)}")), Ink, line);
        // The far end is either the end of the wall or the middle of a run, so it gets a line as faint as a mortar joint.
        foreach (int i in edges[true])
            Drawing.Stroke($"M{On(i, front)} {On(i + 1, front)} {On(i + 1, back)}", colour.Shade(.5), .5, .75);
    }

    private int BayCount(double pitch) => Math.Max(1, (int)Math.Round(Length / pitch));
}

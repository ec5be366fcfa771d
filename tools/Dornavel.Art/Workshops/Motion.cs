namespace Dornavel.Art.Workshops;

/// <summary>The movements that tell a working building from an idle one.</summary>
internal static class Motion
{
    private static readonly Drawing Flames = Drawing.Of(d =>
    {
        const string tongues = "M-8,0 C-13,-6 -9,-10 -8,-15 Q-5,-12 -4,-10 C-5,-16 -1,-19 1,-24 " +
            "C2,-18 6,-16 5,-10 Q7,-12 9,-15 C10,-9 13,-5 8,0 Q0,3 -8,0Z";
        d.Ellipse((0, -8), 21, 19, Paint.Glow("#ffb43a", .6), line: 0);
        d.Path(tongues, Paint.Down("#f0482a", "#ff9a26"), line: 0);
        using (d.At((0, 0), .6))
            d.Path(tongues, Paint.Down("#ffd43b", "#fff6c0"), line: 0);
    });

    public static MovingPicture Building(string kind, Layer[] idle, Layer[] working) =>
        new($"sprite/building/{kind}", new Rig().State("dll", idle).State("work", working));

    public static Layer Part(Point pivot, Action<Drawing> draw) => new Layer(Drawing.Of(draw)).At(pivot);

    public static Layer Spinning(this Layer layer, double period) => layer with { Turn = [0, 360], Period = period };

    public static Layer Rocking(this Layer layer, double degrees, double period) =>
        layer with { Turn = Layer.Swing(0, degrees), Period = period };

    /// <summary>Moves a placed layer to and fro by an offset.</summary>
    public static Layer Sliding(this Layer layer, Point reach, double period) =>
        layer with { X = Layer.Swing(layer.X[0], reach.X), Y = Layer.Swing(layer.Y[0], reach.Y), Period = period };

    /// <summary>Mirrors a layer about its pivot, together with its turning.</summary>
    public static Layer Mirrored(this Layer layer, bool mirror) => mirror ? layer with { Plane = [-1, 0, 0, 1] } : layer;

    public static Layer Fire(Point hearth, double size = 1) => new Layer(Flames).At(hearth) with
    {
        Period = .7,
        ScaleX = [size, size * .88, size * 1.04, size * .92, size],
        ScaleY = [size * .85, size * 1.08, size * .8, size, size * .85],
        Turn = [0, 4, -3, 2, 0],
    };

    /// <summary>Sparks, chips or chaff that fly up from a point at the start of each period.</summary>
    public static Layer Spray(Point source, Colour colour, double period) => Part(source, d =>
    {
        var dice = new Dice(9);
        d.Rod(string.Concat(Enumerable.Range(0, 9).Select(i => Point.Polar(dice.Between(11, 22), 195 + i * 19))
            .Select(bit => $"M{bit} {bit * 1.14}")), colour, 1.7, .3);
    }) with
    { Period = period, ScaleX = [.2, .8, 1, 1.1], ScaleY = [.2, .9, 1, .7], Alpha = [1, 1, .6, 0] };
}

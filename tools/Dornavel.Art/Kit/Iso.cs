namespace Dornavel.Art.Kit;

/// <summary>A rectangle of ground in cells from the footprint's middle: u runs down to the right, v down to the left.</summary>
public readonly record struct Plot(double U0, double V0, double U1, double V1)
{
    public static Plot Square(double side, double u = 0, double v = 0) => new(u - side / 2, v - side / 2, u + side / 2, v + side / 2);

    public Plot Grown(double by) => new(U0 - by, V0 - by, U1 + by, V1 + by);

    /// <summary>The corners at a height: back, right, front, left.</summary>
    public Point[] Corners(double z = 0) => [Iso.At(U0, V0, z), Iso.At(U1, V0, z), Iso.At(U1, V1, z), Iso.At(U0, V1, z)];

    public Point Middle(double z = 0) => Iso.At((U0 + U1) / 2, (V0 + V1) / 2, z);
}

/// <summary>The solids that buildings are made of, lit from the upper left. Draw them back to front.</summary>
public static class Iso
{
    /// <summary>How many flat units a wall or floor group has to one cell.</summary>
    public const double Cell = 42;

    /// <summary>A circle on the ground is this much as high as it is wide.</summary>
    public const double Squash = 30.0 / 42;

    public static readonly double[] LeftPlane = [1, Squash, 0, 1];
    public static readonly double[] RightPlane = [1, -Squash, 0, 1];

    public static Point At(double u, double v, double z = 0) => new(42 * (u - v), 30 * (u + v) - z);

    /// <summary>Draws flat on the wall that faces down-left: x from its left end, y negative upwards from height z.</summary>
    public static Drawing.Scope LeftWall(this Drawing d, Plot plot, double z = 0) =>
        d.Transformed($"matrix(1 .7143 0 1 {At(plot.U0, plot.V1, z)})");

    /// <summary>Draws flat on the wall that faces down-right: x from the front corner, y negative upwards from height z.</summary>
    public static Drawing.Scope RightWall(this Drawing d, Plot plot, double z = 0) =>
        d.Transformed($"matrix(1 -.7143 0 1 {At(plot.U1, plot.V1, z)})");

    /// <summary>Draws flat on a level at height z: x along u and y along v, from the footprint's middle.</summary>
    public static Drawing.Scope Floor(this Drawing d, double z = 0) => d.Transformed($"matrix(1 .7143 -1 .7143 0 {-z:0.##})");

    /// <summary>A patch of trodden ground with rounded corners and pebbles.</summary>
    public static void Yard(this Drawing d, Plot plot, Colour colour, int seed = 1)
    {
        d.Polygon(plot.Grown(-.14).Corners(), colour, line: 9, ink: colour);
        var dice = new Dice(seed);
        for (int i = 0; i < (plot.U1 - plot.U0) * (plot.V1 - plot.V0) * 3; i++)
        {
            Point spot = At(dice.Between(plot.U0 + .2, plot.U1 - .2), dice.Between(plot.V0 + .2, plot.V1 - .2));
            d.Ellipse(spot, dice.Between(1.6, 3.6), 1.4, dice.Pick(colour.Shade(.14), colour.Light(.35)), line: 0);
        }
    }

    /// <summary>The shadow of a box, falling to the right.</summary>
    public static void Shadow(this Drawing d, Plot plot, double height)
    {
        Point[] c = plot.Corners();
        Point fall = new(Math.Min(height * .42, 30), Math.Min(height * .06, 4));
        foreach (double spread in (double[])[7, 2])
            d.Polygon([c[0], c[0] + fall, c[1] + fall, c[2] + fall, c[2], c[3]], Plum, line: spread, opacity: .08, ink: Plum);
    }

    /// <summary>The soft shadow of something round that stands at a point.</summary>
    public static void Shadow(this Drawing d, Point foot, double radius) =>
        d.Ellipse(foot + (radius * .3, 0), radius * 1.35, radius * .7, Paint.Glow(Plum, .36), line: 0);

    public static void Box(this Drawing d, Plot plot, double z0, double z1, Colour colour, Colour? top = null, double line = Drawing.Outline)
    {
        Point[] low = plot.Corners(z0), high = plot.Corners(z1);
        Colour lid = top ?? colour.Light(.38);
        d.Polygon([high[3], high[2], low[2], low[3]], Paint.Down(colour.Light(.14), colour.Shade(.07)), line);
        d.Polygon([high[2], high[1], low[1], low[2]], Paint.Down(colour.Shade(.2), colour.Shade(.36)), line);
        d.Polygon(high, Paint.Across(lid.Light(.15), lid.Shade(.04)), line);
    }

    /// <summary>Sinks the top of a box behind a low parapet.</summary>
    public static void Parapet(this Drawing d, Plot plot, double z, Colour colour, double thickness = .1, double depth = 5)
    {
        Point[] rim = plot.Grown(-thickness).Corners(z), floor = plot.Grown(-thickness).Corners(z - depth);
        using (d.Clipped($"M{string.Join(' ', rim)}Z"))
        {
            d.Polygon([rim[3], rim[0], floor[0], floor[3]], colour.Shade(.28), line: 0);
            d.Polygon([rim[0], rim[1], floor[1], floor[0]], colour.Shade(.06), line: 0);
            d.Polygon(floor, Paint.Across(colour.Light(.1), colour.Light(.28)), line: .5);
        }
        d.Polygon(rim, Paint.None, line: .8);
    }

    /// <summary>An upright cylinder on a point; a different top radius tapers it.</summary>
    public static void Cylinder(this Drawing d, Point foot, double radius, double height, Colour colour, double? topRadius = null, Colour? top = null)
    {
        double upper = topRadius ?? radius;
        d.Path($"M{foot + (-upper, -height)} L{foot + (-radius, 0)} A{radius} {radius * Squash} 0 0 0 {foot + (radius, 0)} L{foot + (upper, -height)}Z",
            Paint.Barrel(colour));
        if (upper > 0)
            d.Ellipse(foot + (0, -height), upper, upper * Squash, top ?? colour.Light(.38));
    }

    /// <summary>A dome on a point; <paramref name="swell"/> above 0 makes it an onion. Returns its outline, to clip a pattern with.</summary>
    public static string Dome(this Drawing d, Point foot, double radius, double height, Colour colour, double swell = 0)
    {
        double belly = radius * (1 + swell), shoulder = radius * (.55 - swell), neck = height * (1 - swell * .8);
        string outline = $"M{foot + (-radius, 0)} C{foot + (-belly, -height * .58)} {foot + (-shoulder, -neck)} {foot + (0, -height)} " +
            $"C{foot + (shoulder, -neck)} {foot + (belly, -height * .58)} {foot + (radius, 0)} A{radius} {radius * Squash} 0 0 1 {foot + (-radius, 0)}Z";
        d.Path(outline, Paint.Ball(colour));
        return outline;
    }

    /// <summary>A pitched roof with its ridge along u, over a gable of the wall's colour.</summary>
    public static void Roof(this Drawing d, Plot plot, double z, double rise, Colour colour, Colour wall, double eaves = .12)
    {
        double middle = (plot.V0 + plot.V1) / 2, edge = z - 3;
        Plot cover = plot.Grown(eaves);
        Point ridgeBack = At(cover.U0, middle, z + rise), ridgeFront = At(cover.U1, middle, z + rise);
        Point eaveBack = At(cover.U0, cover.V1, edge), eaveFront = At(cover.U1, cover.V1, edge), farEave = At(cover.U1, cover.V0, edge);
        d.Polygon([ridgeBack, At(cover.U0, cover.V0, edge), farEave, ridgeFront], colour.Shade(.25));
        d.Polygon([At(plot.U1, plot.V1, z), At(plot.U1, middle, z + rise), At(plot.U1, plot.V0, z)], wall.Shade(.22));
        d.Polygon([eaveBack, eaveFront, ridgeFront, farEave, farEave + (0, 3), ridgeFront + (0, 4), eaveFront + (0, 3), eaveBack + (0, 3)], colour.Shade(.35));
        d.Polygon([ridgeBack, ridgeFront, eaveFront, eaveBack], Paint.Down(colour.Light(.3), colour));
        int courses = (int)((cover.U1 - cover.U0) * 7);
        for (int i = 1; i < courses; i++)
            d.Stroke($"M{ridgeBack.Towards(ridgeFront, (double)i / courses)} {eaveBack.Towards(eaveFront, (double)i / courses)}", colour.Shade(.3), .7, .7);
    }

    /// <summary>A clump of leaves with one outline around the whole of it.</summary>
    public static void Leaves(this Drawing d, Point centre, double rx, double ry, Colour colour, int seed = 1)
    {
        var dice = new Dice(seed);
        double size = Math.Min(rx, ry) * .42;
        var puffs = Enumerable.Range(0, 14)
            .Select(i => i < 10 ? Point.Polar(.68, i * 36 + dice.Between(-9, 9)) : Point.Polar(.28, i * 90 + 20))
            .Select(unit => (Unit: unit, At: centre + (unit.X * rx, unit.Y * ry), Radius: size * dice.Between(.85, 1.15)))
            .OrderByDescending(puff => puff.Unit.Y + puff.Unit.X * .5).ToList();
        foreach (var puff in puffs)
            d.Circle(puff.At, puff.Radius, Ink, line: 2 * Drawing.Outline);
        d.Ellipse(centre, rx * .75, ry * .75, colour.Shade(.15), line: 0);
        foreach (var puff in puffs)
        {
            double away = puff.Unit.Y * .3 + puff.Unit.X * .16;
            Colour tone = away > 0 ? colour.Shade(away) : colour.Light(-away * .8);
            d.Circle(puff.At, puff.Radius, Paint.Down(tone.Light(.14), tone.Shade(.1)), line: 0);
        }
    }
}

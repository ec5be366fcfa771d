namespace Dornavel.Art.Workshops;

/// <summary>Walls, roofs and furniture that the workshops and farms share.</summary>
internal static class Construction
{
    public static readonly Plot Footprint = Plot.Square(3);

    /// <summary>Draws the same flat thing on both visible walls, given each wall's width and how deep in shade it lies.</summary>
    public static void BothWalls(this Drawing d, Plot plot, double z, Action<double, double> draw)
    {
        using (d.LeftWall(plot, z))
            draw((plot.U1 - plot.U0) * Iso.Cell, 0);
        using (d.RightWall(plot, z))
            draw((plot.V1 - plot.V0) * Iso.Cell, .25);
    }

    /// <summary>A flat-roofed plastered house on a stone footing, with a band of tiles under its parapet.</summary>
    public static void FlatHouse(this Drawing d, Plot plot, double height, Colour wall, Colour glaze)
    {
        d.Shadow(plot, height);
        d.Box(plot, 0, height, wall);
        d.Parapet(plot, height, wall);
        d.BothWalls(plot, 0, (width, shade) =>
        {
            d.Bricks(width, height - 10, wall, (int)width);
            d.Rect(0, -7, width, 7, Stone.Shade(shade), line: .6);
            d.Stroke(Courses(width, 7, 10, 7), Stone.Shade(.5), .5);
            d.TileBand(0, width, 3 - height, 6, glaze.Shade(shade));
        });
    }

    /// <summary>The path data of the joints in a wall of bricks or stones.</summary>
    public static string Courses(double width, double height, double stone, double course) =>
        string.Concat(Enumerable.Range(0, (int)(height / course)).Select(row => $"M0,{-row * course} h{width}" +
            string.Concat(Enumerable.Range(0, (int)(width / stone - row % 2 * .5 + .3))
                .Select(i => $"M{(i + .5 + row % 2 * .5) * stone},{-row * course} v{-course}"))));

    /// <summary>A box of bare bricks or stones.</summary>
    public static void Masonry(this Drawing d, Plot plot, double z0, double z1, Colour colour, double stone = 10, double course = 5)
    {
        d.Box(plot, z0, z1, colour);
        d.BothWalls(plot, z0, (width, shade) => d.Stroke(Courses(width, z1 - z0, stone, course), colour.Shade(.35 + shade), .55));
    }

    /// <summary>A box that narrows, or widens, from one plot to another.</summary>
    public static void Taper(this Drawing d, Plot foot, double z0, Plot head, double z1, Colour colour)
    {
        Point[] low = foot.Corners(z0), high = head.Corners(z1);
        d.Polygon([high[3], high[2], low[2], low[3]], Paint.Down(colour.Light(.25), colour));
        d.Polygon([high[2], high[1], low[1], low[2]], Paint.Down(colour.Shade(.16), colour.Shade(.32)));
        d.Polygon(high, colour.Light(.38));
    }

    /// <summary>A brick chimney with a sooty mouth.</summary>
    public static void Chimney(this Drawing d, Plot plot, double z0, double z1, Colour colour)
    {
        d.Masonry(plot, z0, z1 - 4, colour, 7, 4.5);
        d.Box(plot.Grown(.04), z1 - 4, z1, colour.Light(.25));
        d.Polygon(plot.Grown(-.04).Corners(z1), Ink.Shade(.4), .5);
    }

    /// <summary>Draws flat on the near slope of a pitched roof: x along the ridge, y from 0 at the ridge to 40 at the eaves.</summary>
    private static Drawing.Scope Slope(this Drawing d, Plot cover, double z, double rise)
    {
        Point ridge = Iso.At(cover.U0, (cover.V0 + cover.V1) / 2, z + rise);
        Point fall = (Iso.At(cover.U0, cover.V1, z - 3) - ridge) * (1 / 40.0);
        return d.Transformed($"matrix(1 .7143 {fall.X:0.####} {fall.Y:0.####} {ridge})");
    }

    /// <summary>A pitched roof of round-ended tiles.</summary>
    public static void TiledRoof(this Drawing d, Plot plot, double z, double rise, Colour colour, Colour gable)
    {
        d.Roof(plot, z, rise, colour, gable);
        Plot cover = plot.Grown(.12);
        double width = (cover.U1 - cover.U0) * Iso.Cell;
        int tiles = (int)(width / 7.5);
        using var slope = d.Slope(cover, z, rise);
        for (int row = 4; row >= 0; row--)
        {
            string ends = string.Concat(Enumerable.Repeat($"q{-width / tiles / 2},5 {-width / tiles},0", tiles));
            d.Path($"M0,{row * 8} h{width} v8 {ends}Z", Paint.Down(colour.Shade(.14), colour.Light(.34 - row * .05)),
                .6, ink: colour.Mix(Ink, .7));
        }
        d.Rod($"M0,0 h{width}", colour.Light(.4), 2.6, .7);
    }

    /// <summary>A pitched roof of shaggy straw.</summary>
    public static void ThatchedRoof(this Drawing d, Plot plot, double z, double rise, Colour gable)
    {
        d.Roof(plot, z, rise, Straw, gable);
        Plot cover = plot.Grown(.12);
        double width = (cover.U1 - cover.U0) * Iso.Cell;
        var dice = new Dice(4);
        using var slope = d.Slope(cover, z, rise);
        for (int row = 2; row >= 0; row--)
        {
            string fringe = string.Concat(Enumerable.Range(1, 30)
                .Select(i => $" {width * (1 - i / 30.0)},{row * 14 + 14 + i % 2 * dice.Between(2, 5)}"));
            d.Path($"M0,{row * 14} h{width} v14 L{fringe}Z", Paint.Down(Straw.Shade(.1), Straw.Light(.42)), .7);
            d.Stroke(string.Concat(Enumerable.Range(0, 16)
                .Select(_ => $"M{dice.Between(2, width - 2)},{row * 14 + dice.Between(3, 7)} v6")), Wood, .5);
        }
        d.Rod($"M0,0 h{width}", Straw.Shade(.14), 4, .8);
    }

    /// <summary>A striped cloth with a scalloped edge that leans out from a wall facing down-left.</summary>
    public static void Awning(this Drawing d, Plot under, double z, Colour colour, int stripes = 7)
    {
        Point[] high = under.Corners(z), low = under.Corners(z - 8);
        d.Polygon([high[1], low[2], high[1] + (0, 12)], colour.Shade(.4), .7);
        for (int i = 0; i < stripes; i++)
        {
            double from = (double)i / stripes, to = (i + 1.0) / stripes;
            Point left = low[3].Towards(low[2], from), right = low[3].Towards(low[2], to);
            Colour cloth = i % 2 == 0 ? colour : Cream;
            d.Polygon([high[0].Towards(high[1], from), high[0].Towards(high[1], to), right, left], Paint.Down(cloth, cloth.Light(.25)), .6);
            d.Path($"M{left} C{left + (0, 7)} {right + (0, 7)} {right}Z", cloth.Shade(.1), .6);
        }
    }

    public static void Post(this Drawing d, Point foot, double height, Colour colour, double width = 3.6) =>
        d.Rect(foot.X - width / 2, foot.Y - height, width, height + 1,
            Paint.Across(colour.Light(.3), colour.Shade(.25)), round: 1.3, line: .8);

    public static void Table(this Drawing d, Plot plot, double height, Colour colour)
    {
        d.Shadow(plot, height);
        foreach (Point foot in plot.Grown(-.05).Corners())
            d.Post(foot, height - 2, colour.Shade(.15), 3);
        d.Box(plot, height - 3, height, colour, line: .9);
    }

    /// <summary>A patterned rug, drawn flat.</summary>
    public static void Kilim(this Drawing d, double x, double y, double width, double height, Colour field, Colour border)
    {
        d.Rect(x, y, width, height, border, line: .7);
        d.Rect(x + 3, y + 3, width - 6, height - 6, field, line: .7, ink: Cream);
        Point middle = new(x + width / 2, y + height / 2);
        foreach ((double size, Colour colour) in ((double, Colour)[])[(1, Cream), (.82, border), (.5, Saffron), (.24, Turquoise)])
        {
            double across = (width / 2 - 5) * size, down = (height / 2 - 5) * size;
            d.Polygon([middle + (0, -down), middle + (across, 0), middle + (0, down), middle + (-across, 0)], colour, line: 0);
        }
        d.Stroke($"M{x + 6},{y + 6} h.1 M{x + width - 6},{y + 6} h.1 M{x + 6},{y + height - 6} h.1 M{x + width - 6},{y + height - 6} h.1",
            Saffron, 2.4);
        d.Stroke(string.Concat(Enumerable.Range(0, (int)(width / 2.5)).Select(i => $"M{x + 1.5 + i * 2.5},{y + height + .6} v2.2")),
            Cream, .9);
    }
}

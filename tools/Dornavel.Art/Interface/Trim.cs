namespace Dornavel.Art.Interface;

/// <summary>What the pieces of the interface share: their canvases, their metals and their ornaments.</summary>
internal static class Trim
{
    public const double Edge = 2;

    public static readonly Colour Paper = "#fdf0cf";
    public static readonly Colour Shine = "#fffdf4";
    public static readonly Colour Green = "#62be35";
    public static readonly Colour Blue = "#25a9d6";
    public static readonly Colour Gold = "#f9b826";
    public static readonly Colour Red = "#e5492f";
    public static readonly Paint Brass = Paint.Down("#ffeb9c", Saffron, "#d88c22");

    /// <summary>A piece with its origin at its upper left corner, whose middle stretches.</summary>
    public static Picture Stretching(string name, double width, double height, double margin, Action<Drawing> draw, double? upright = null)
    {
        var drawing = new Drawing(new Frame(0, 0, width, height)) { Slice = (margin, upright ?? margin, margin, upright ?? margin) };
        draw(drawing);
        return new Picture("sprite/ui/" + name, drawing);
    }

    /// <summary>A piece with its origin in its middle, which keeps its shape.</summary>
    public static Picture Fixed(string name, double width, double height, Action<Drawing> draw) =>
        new("sprite/ui/" + name, Drawing.Of(draw, Frame.Centred(width, height)));

    /// <summary>A rounded rectangle that keeps the same distance from every side of the frame.</summary>
    public static void Inset(this Drawing d, double by, double round, Paint fill, double line = 0, Colour? ink = null, double opacity = 1,
        double drop = 0)
    {
        Frame frame = d.Frame!.Value;
        d.Rect(frame.Left + by, frame.Top + by + drop, frame.Width - 2 * by, frame.Height - 2 * by, fill, round, line, opacity, ink);
    }

    /// <summary>The corners of a star with its first point straight up.</summary>
    public static IEnumerable<Point> StarPoints(Point centre, int points, double outer, double inner) =>
        Enumerable.Range(0, points * 2).Select(i => centre + Point.Polar(i % 2 == 0 ? outer : inner, i * 180.0 / points - 90));

    /// <summary>The eight-pointed star of glazed tilework.</summary>
    public static void StarTile(this Drawing d, Point centre, double radius, Colour glaze, double line = 1)
    {
        d.Polygon(StarPoints(centre, 8, radius, radius * .76), Paint.Ball(glaze), line);
        d.Polygon(StarPoints(centre, 8, radius * .6, radius * .36), Cream, line: 0);
        d.Circle(centre, radius * .22, Pomegranate, line: 0);
    }

    /// <summary>Runs a drawing made for the upper left corner in all four corners.</summary>
    public static void InCorners(this Drawing d, Action draw)
    {
        Frame frame = d.Frame!.Value;
        foreach ((int right, int low) in ((int, int)[])[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            using (d.Transformed($"matrix({1 - 2 * right} 0 0 {1 - 2 * low} {right * frame.Width} {low * frame.Height})"))
                draw();
        }
    }
}

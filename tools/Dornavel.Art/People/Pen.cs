using System.Text.RegularExpressions;

namespace Dornavel.Art.People;

/// <summary>The curves and colours that people are drawn with. They are drawn large, so their line is thick.</summary>
internal static partial class Pen
{
    public const double Line = 3;

    public static readonly Colour Skin = "#f6c79a";
    public static readonly Colour SkinLine = "#b06a45";
    public static readonly Colour Ivory = "#fffaf0";
    public static readonly Colour Rose = "#e8688a";
    public static readonly Colour Violet = "#8355a8";
    public static readonly Colour Black = "#33262e";
    public static readonly Colour Brown = "#57362a";
    public static readonly Colour Chestnut = "#7d4628";
    public static readonly Colour Henna = "#a9502a";
    public static readonly Colour Silver = "#d9d4d2";

    /// <summary>A symmetrical outline from its left half: a first point, then three points to each cubic curve.</summary>
    public static string Symmetric(string half)
    {
        Point[] left = [.. Pair().Matches(half).Select(PointOf)];
        Point[] right = [.. left.Reverse().Select(point => point with { X = 0 - point.X })];
        return $"M{left[0]} C{string.Join(' ', left[1..])} L{right[0]} C{string.Join(' ', right[1..])}Z";
    }

    /// <summary>Path data with every point moved; the data must be absolute and written as "x,y" pairs.</summary>
    public static string Mapped(string data, Func<Point, Point> move) => Pair().Replace(data, pair => move(PointOf(pair)).ToString());

    /// <summary>
    /// The point at a share of the way along a curve from <paramref name="from"/>, drawn towards <paramref name="bend"/>.
    /// </summary>
    public static Point Along(Point from, Point bend, Point to, double share) =>
        from.Towards(bend, share).Towards(bend.Towards(to, share), share);

    /// <summary>The outline of a brush stroke with round ends that swells or tapers through three widths.</summary>
    public static string Brush(Point from, Point bend, Point to, double first, double middle, double last)
    {
        Point Aside(Point a, Point b, double width) => Point.Polar(width / 2, Heading(a, b) + 90);
        Point start = Aside(from, bend, first), end = Aside(bend, to, last), belly = Aside(from, to, 2 * middle) - (start + end) * .5;
        return $"M{from + start} Q{bend + belly} {to + end} A{last / 2} {last / 2} 0 0 0 {to - end} " +
            $"Q{bend - belly} {from - start} A{first / 2} {first / 2} 0 0 0 {from + start}Z";
    }

    public static double Heading(Point from, Point to) => double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X));

    /// <summary>Path data for a dot, so that many can be merged into one shape.</summary>
    public static string Dot(Point centre, double radius) =>
        $"M{centre.X - radius:0.#},{centre.Y:0.#}a{radius:0.#} {radius:0.#} 0 1 0 0,-.1Z";

    public static string Dots(IEnumerable<Point> centres, double radius) => string.Concat(centres.Select(centre => Dot(centre, radius)));

    /// <summary>Evenly spaced points along a curve, both ends included.</summary>
    public static Point[] Row(Point from, Point bend, Point to, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Along(from, bend, to, i / (count - 1.0)))];

    /// <summary>Draws something as it is and again mirrored about x = 0.</summary>
    public static void Paired(this Drawing d, Action<Drawing> draw)
    {
        draw(d);
        using (d.At((0, 0), flip: true))
            draw(d);
    }

    /// <summary>A mass of hair or cloth, lit from above, with lighter strands or folds on it.</summary>
    public static void Mass(this Drawing d, string outline, Colour colour, string strands = "")
    {
        d.Path(outline, Paint.Down(colour.Light(.16), colour, colour.Shade(.16)), Line);
        if (strands != "")
            d.Stroke(strands, colour.G > 150 ? colour.Shade(.28) : colour.Light(.32), 2.4);
    }

    /// <summary>Tight curls with one outline around them all.</summary>
    public static void Curls(this Drawing d, Point[] centres, double radius, Colour colour)
    {
        d.Path(Dots(centres, radius), Ink, 2 * Line - 1);
        d.Path(Dots(centres, radius), Paint.Down(colour.Light(.14), colour.Shade(.1)), line: 0);
        d.Stroke(string.Concat(centres.Select(c => $"M{c + (-radius * .5, radius * .15)}a{radius * .45} " +
            $"{radius * .45} 0 1 1 {radius * .6},{radius * .3}")),
            colour.G > 150 ? colour.Shade(.25) : colour.Light(.3), 2);
    }

    private static Point PointOf(Match pair) => new(double.Parse(pair.Groups[1].Value), double.Parse(pair.Groups[2].Value));

    [GeneratedRegex(@"(-?[\d.]+),(-?[\d.]+)")]
    private static partial Regex Pair();
}

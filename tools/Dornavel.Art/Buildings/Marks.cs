namespace Dornavel.Art.Buildings;

/// <summary>Path data for rows of small marks, so that a whole pattern is one element.</summary>
internal static class Marks
{
    public static string Many(int count, Func<int, string> mark) => string.Concat(Enumerable.Range(0, count).Select(mark));

    /// <summary>The middles of equal bays between two ends.</summary>
    public static double[] Bays(int count, double from, double to) =>
        [.. Enumerable.Range(0, count).Select(i => from + (i + .5) * (to - from) / count)];

    public static string Each<T>(this IEnumerable<T> places, Func<T, string> mark) => string.Concat(places.Select(mark));

    public static string Lozenge(Point middle, double rx, double ry) =>
        $"M{middle.X:0.#},{middle.Y - ry:0.#}l{rx:0.#},{ry:0.#} {-rx:0.#},{ry:0.#} {-rx:0.#},{-ry:0.#}Z";

    public static string Oblong(double x, double y, double width, double height) =>
        $"M{x:0.#},{y:0.#}h{width:0.#}v{height:0.#}h{-width:0.#}Z";

    public static string Star(Point middle, double radius, int points = 8, double waist = .62) => "M" +
        Many(points * 2, i => $"{middle + Point.Polar(radius * (i % 2 == 0 ? 1 : waist), i * 180.0 / points - 90)} ") + "Z";

    /// <summary>A point on a level circle: 0 degrees is its right end, 90 its front.</summary>
    public static Point Around(Point middle, double radius, double degrees) =>
        middle + (Point.Polar(radius, degrees).X, Point.Polar(radius, degrees).Y * Iso.Squash);

    /// <summary>The front half of a level circle.</summary>
    public static string Hoop(Point middle, double radius) =>
        $"M{middle + (-radius, 0)}A{radius} {radius * Iso.Squash} 0 0 0 {middle + (radius, 0)}";
}

/// <summary>Colours that the buildings use beside the village's own.</summary>
internal static class Tints
{
    public static readonly Colour Gold = "#f7bd2e";
    public static readonly Colour Marble = "#faf0dc";
    public static readonly Colour Cobalt = "#3566b8";
    public static readonly Colour Rose = "#ee7f9c";
    public static readonly Colour Violet = "#8d56ad";
    public static readonly Colour Orange = "#f28a2b";
    public static readonly Colour Madder = "#b52f3a";
    public static readonly Colour Ochre = "#d9805a";
    public static readonly Colour Gloom = "#3f2630";
    public static readonly Colour Earth = "#dfc28a";
    public static readonly Colour Flagstone = "#ead9b4";
}

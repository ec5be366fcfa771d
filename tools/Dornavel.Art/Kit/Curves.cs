namespace Dornavel.Art.Kit;

/// <summary>Path data for soft, natural outlines.</summary>
public static class Curves
{
    /// <summary>A smooth open line from the first point to the last that rounds off those between, without the leading M.</summary>
    public static string Through(IReadOnlyList<Point> points) =>
        $"{points[0]}Q{string.Concat(points.Skip(1).SkipLast(1).Select((p, i) => $"{p} {p.Towards(points[i + 2], .5)} "))}" +
        $"{points[^1]} {points[^1]}";

    /// <summary>A smooth closed outline that rounds off the points.</summary>
    public static string Loop(IReadOnlyList<Point> points) =>
        $"M{points[^1].Towards(points[0], .5)}" +
        $"Q{string.Join(' ', points.Select((p, i) => $"{p} {p.Towards(points[(i + 1) % points.Count], .5)}"))}Z";

    /// <summary>An oval whose rim wanders by a share of its radius.</summary>
    public static string Blob(Point centre, double rx, double ry, Dice dice, double wander = .25, int corners = 9) => Loop(
    [
        .. Enumerable.Range(0, corners).Select(i => Point.Polar(1 + dice.Between(-wander, wander), i * 360.0 / corners))
            .Select(unit => new Point(Math.Round(centre.X + unit.X * rx), Math.Round(centre.Y + unit.Y * ry))),
    ]);

    /// <summary>An ellipse as path data, so that many can be merged into one shape.</summary>
    public static string Oval(Point centre, double rx, double ry) =>
        $"M{centre - (rx, 0)}a{rx:0.#},{ry:0.#} 0 1 1 {2 * Math.Round(rx, 1):0.#},0" +
        $"a{rx:0.#},{ry:0.#} 0 1 1 {-2 * Math.Round(rx, 1):0.#},0Z";

    /// <summary>A star with its first point upwards.</summary>
    public static Point[] Star(Point centre, int points, double outer, double inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => centre + Point.Polar(i % 2 == 0 ? outer : inner, i * 180.0 / points - 90))];
}

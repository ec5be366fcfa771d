using Dornavel.Scenes.Map;

namespace Dornavel.Art.Land;

/// <summary>Turns the map's geography into points and lines of the ground's picture.</summary>
internal static class Survey
{
    /// <summary>Half the picture's side: a little more than the camera can show.</summary>
    public const double Extent = MapGrid.Reach * 100 + 50;

    /// <summary>Flat units of a floor group to one unit of s or d. There x runs against d, and y against s.</summary>
    public const double Flat = Iso.Cell / .6;

    public static Point At(double s, double d) => new(70 * (s - d), -50 * (s + d));

    public static Vector2 World(Point point) => new((float)point.X / 100, (float)-point.Y / 100);

    public static bool Shows(Point point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) < Extent;

    /// <summary>A slow, uneven wave between -1 and 1; each seed gives another.</summary>
    public static double Wave(double along, double seed) =>
        .5 * Math.Sin(along * .9 + seed) + .32 * Math.Sin(along * 2.1 + seed * 2.3) + .18 * Math.Sin(along * 4.7 + seed * 4.1);

    /// <summary>Points of a line at even steps of its parameter.</summary>
    public static Point[] Trace(double from, double to, double step, Func<double, Point> line) =>
    [
        .. Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => line(from + i * step))
            .Select(point => new Point(Math.Round(point.X), Math.Round(point.Y))),
    ];

    /// <summary>The outline of the strip between two lines that run the same way.</summary>
    public static string Strip(Point[] one, Point[] other) => $"M{Curves.Through(one)}L{Curves.Through([.. other.Reverse()])}Z";
}

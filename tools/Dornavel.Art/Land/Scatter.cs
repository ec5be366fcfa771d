using System.Text;

namespace Dornavel.Art.Land;

/// <summary>One kind of small mark: a line of some width, or a filled shape when the width is 0. Higher levels lie on top.</summary>
internal readonly record struct Pen(Colour Colour, double Width = 0, double Opacity = 1, int Level = 0);

/// <summary>
/// Thousands of small marks, merged into one path for each pen and patch of the map: few enough elements to load
/// quickly, and each small enough to be skipped when another part of the map is drawn.
/// </summary>
internal sealed class Scatter
{
    private const double Patch = 400;

    private readonly OrderedDictionary<(Pen Pen, int Column, int Row), StringBuilder> paths = [];

    /// <summary>Adds relative path data that starts at a point.</summary>
    public void Add(Pen pen, Point at, string mark)
    {
        var key = (pen, (int)Math.Floor(at.X / Patch), (int)Math.Floor(at.Y / Patch));
        paths.TryAdd(key, new StringBuilder());
        paths[key].Append($"M{Math.Round(at.X) + 0},{Math.Round(at.Y) + 0}{mark}");
    }

    public void Draw(Drawing d)
    {
        foreach (((Pen pen, _, _), StringBuilder data) in paths.OrderBy(path => path.Key.Pen.Level))
            d.Path(data.ToString(), pen.Width > 0 ? Paint.None : pen.Colour, pen.Width, pen.Opacity, pen.Colour);
    }
}

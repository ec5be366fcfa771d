/*
 * Paves two areas of the map and sets a medallion in the square. Map and floor axes run opposite
 * ways, so positions are negated and scaled by Flat, and an area's greatest D and S become its
 * near-zero corner in Pave's own frame. Pave lays shadow, plaster and tile border, then hands the
 * inner rectangle to Flagstones. The medallion comes last because it covers finished paving.
 */
using Dornavel.Scenes.Map;
using static Dornavel.Art.Land.Survey;

namespace Dornavel.Art.Land;

/// <summary>The flagstones of the market square and of the mansion's walk, each inside a border of glazed tiles.</summary>
internal static class MarketPaving
{
    private static readonly Colour Flag = "#efd9ad";
    private static readonly Colour Joint = "#c9a877";

    public static void Draw(Drawing d)
    {
        using var floor = d.Floor();
        Pave(d, Geography.Walk, 41);
        Pave(d, Geography.Square, 42);
        (float s, float across) = Geography.Diagonals(Geography.Scenery.First(landmark => landmark.Picture.EndsWith("fountain")).Position);
        // Centred on the first landmark whose picture ends in "fountain"; First throws if there is
        // none.
        Medallion(d, new Point(-across, -s) * Flat);
    }

    private static void Pave(Drawing d, Geography.Area area, int seed)
    {
        double x = -area.MaxD * Flat, y = -area.MaxS * Flat;
        double width = (area.MaxD - area.MinD) * Flat, height = (area.MaxS - area.MinS) * Flat;
        using var placed = d.At((x, y));
        d.Rect(0, 0, width + 4, height + 3, Plum, 5, line: 0, opacity: .18);
        d.Rect(0, 0, width, height, Plaster, 4, line: .9, ink: Joint.Shade(.35));
        d.Rect(8, 8, width - 16, height - 16, Joint, line: 8, ink: Turquoise.Light(.2));
        var lozenges = Steps(width).SelectMany(along => (Point[])[(along, 8), (along, height - 8)])
            .Concat(Steps(height).SelectMany(along => (Point[])[(8, along), (width - 8, along)]));
        d.Path(string.Concat(lozenges.Select(middle => $"M{middle}m-3.2,0l3.2-3.2 3.2,3.2-3.2,3.2z")), Cream, line: 0);
        using (d.At((13, 13)))
            Flagstones(d, width - 26, height - 26, new Dice(seed));

        static IEnumerable<double> Steps(double length)
        {
            // Spacing is stretched to fit both ends: a length of 196 gives 16 gaps of 11.25.
            // Lengths must be at least 12, or count is 0.
            int count = (int)(length / 12);
            return Enumerable.Range(0, count + 1).Select(i => 8 + i * (length - 16) / count);
        }
    }

    private static void Flagstones(Drawing d, double width, double height, Dice dice)
    {
        Colour[] tones = [Flag, Flag.Light(.45), Flag.Mix(Mud, .25), Flag.Mix(Brick, .16), Flag.Light(.2)];
        string[] stones = [.. tones.Select(_ => "")];
        // Fits a whole number of courses: a height of 100 gives 5 courses of 20.
        double course = height / Math.Round(height / 19);
        for (double y = 0; y < height - 1; y += course)
        {
            for (double x = 0, length; x < width - 1; x += length)
            {
                // Below 44 the last stone takes the rest. As others are at most 32 long, at least
                // 12 remains for it, enough for the 5.2 taken off next.
                length = width - x < 44 ? width - x : Math.Round(dice.Between(18, 32));
                stones[(int)dice.Between(0, tones.Length)] +=
                    $"M{x + 2.6:0.#},{y + 2.6:0.#}h{length - 5.2:0.#}v{course - 5.2:0.#}h{5.2 - length:0.#}z";
            }
        }
        // One path for each tone. The stroke gives back 2 of the 2.6 cut from each side, so joints
        // are 1.2 wide.
        foreach ((Colour tone, string data) in tones.Zip(stones))
            d.Path(data, tone, line: 4, ink: tone);
    }

    /// <summary>A sunburst of brick and tile around the fountain.</summary>
    private static void Medallion(Drawing d, Point middle)
    {
        d.Circle(middle, 86, Plaster, line: 1.2, ink: Joint);
        d.Circle(middle, 80, Flag.Mix(Brick, .42), line: 3, ink: Turquoise.Light(.2));
        d.Polygon(Curves.Star(middle, 16, 78, 58), Cream, line: 1, ink: Joint);
        d.Path(string.Concat(Enumerable.Range(0, 16).Select(i => Curves.Oval(middle + Point.Polar(62, i * 22.5), 3, 3))),
            Turquoise, line: 0);
    }
}

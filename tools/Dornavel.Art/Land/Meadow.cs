/*
 * Covers the land with turf and scatters marks over it. Draw paints the ground up to
 * Coast.GrassEdge, lays soft drifts inside that outline, then has Grasses and Flowers fill one
 * Scatter that is drawn at the end. Spread supplies nearly all positions, one to a grid square,
 * and drops those off the grass. It throws the same dice as the loop that reads it, so an extra
 * throw in a loop body also moves the points that follow.
 */
using Dornavel.Scenes.Map;
using static Dornavel.Art.Land.Survey;

namespace Dornavel.Art.Land;

/// <summary>The grass: broad drifts of light and shade, then tufts, clover, stones and wild flowers.</summary>
internal static class Meadow
{
    public static readonly Colour Green = "#97c952";
    public static readonly Pen Blades = new("#5f9f3c", Opacity: .75, Level: 1);

    private static readonly Pen PaleBlades = new("#cfe87c", Opacity: .8);
    private static readonly Colour[] Petals = ["#fffaf0", "#ffd84a", "#ea5440", "#fffaf0", "#b48be0", "#f79ab8"];

    private static readonly string[] Tufts =
    [
        "q-1-5-5-8q5,1 7,6q0-6 2-10q1,5 1,10q2-4 6-5q-3,3-4,7z",
        "q0-5-3-9q4,3 5,7q1-5 5-7q-2,4-2,9z",
        "q-1-3-4-5q4,0 6,3l1-6l2,6q2-2 5-2l-3,4z",
    ];

    public static string Tuft(Dice dice) => dice.Pick(Tufts);

    public static void Draw(Drawing d)
    {
        string land = Coast.Inland(Coast.GrassEdge);
        // The same outline moved .05 seaward, so a thin dark rim shows from under the green.
        d.Path(Coast.Inland(s => Coast.GrassEdge(s) - .05), DeepGrass.Shade(.12), line: 0);
        d.Path(land, Green, line: 0);
        using (d.Clipped(land))
            Drifts(d);

        var marks = new Scatter();
        Grasses(marks);
        Flowers(marks);
        marks.Draw(d);
    }

    /// <summary>One point in each square of a grid over the grass, so that marks neither bunch up nor leave holes.</summary>
    private static IEnumerable<Point> Spread(double step, Dice dice)
    {
        for (double y = -Extent; y < Extent; y += step)
        {
            for (double x = -Extent; x < Extent; x += step)
            {
                // Both throws are made before the grass test, so a dropped spot uses up as many as
                // a kept one.
                Point spot = new(Math.Round(x + dice.Between(0, step)), Math.Round(y + dice.Between(0, step)));
                if (IsGrass(spot))
                    yield return spot;
            }
        }
    }

    /// <summary>
    /// The var pattern matches any pair and just names its parts. The .1 margin keeps marks from
    /// hanging over the sand.
    /// </summary>
    private static bool IsGrass(Point spot) => Geography.Diagonals(World(spot)) is var (s, d) && d > Coast.GrassEdge(s) + .1;

    private static void Drifts(Drawing d)
    {
        var dice = new Dice(21);
        foreach (Point spot in Spread(340, dice))
        {
            // Reaches of 240 to 420 on a grid of 340 make neighbouring glows overlap and blend.
            double reach = Math.Round(dice.Between(240, 420));
            d.Ellipse(spot, reach, reach * .7, Paint.Glow(dice.Pick<Colour>("#c2dc62", "#b4d95e", "#72b34a", "#7dbb55"), .55), line: 0);
        }

        var patches = new Scatter();
        foreach (Point spot in Spread(175, dice))
        {
            double reach = dice.Between(35, 95);
            string blob = Curves.Blob(spot, reach, reach * .52, dice, .38, 10);
            patches.Add(dice.Chance(.5) ? new Pen("#d5ea7a", Opacity: .17) : new Pen("#58a048", Opacity: .12), spot, blob);
        }
        patches.Draw(d);
    }

    private static void Grasses(Scatter marks)
    {
        var dice = new Dice(22);
        foreach (Point spot in Spread(92, dice))
        {
            Pen pen = dice.Chance(.62) ? Blades : PaleBlades;
            marks.Add(pen, spot, Tuft(dice));
            // The second tuft keeps the first one's pen and stands a little lower beside it, so
            // the two read as one clump.
            if (dice.Chance(.55))
                marks.Add(pen, spot + (dice.Pick(-15, 14), dice.Between(2, 8)), Tuft(dice));
        }
        foreach (Point spot in Spread(62, dice))
            marks.Add(new Pen("#6cab43", 1.3, .55), spot, dice.Pick("l-1-4m5,4l1-4", "l1-4m9,8v-3", "v-3m4,3l1-5m3,5l2-3"));
        foreach (Point spot in Spread(330, dice))
        {
            // The shadow is wider than the stone, set off by (1, 2) and one Level lower.
            marks.Add(new Pen("#5d8f45", 7, .55, 1), spot + (1, 2), "h5m7,3h.1");
            marks.Add(new Pen("#d9d2bd", 5.5, Level: 2), spot, "h4m8,3h.1");
        }
        // Walks the edge itself, filling the .1 strip that IsGrass leaves bare and breaking up the
        // hard line. The range repeats Coast's First and Last and has to change with them.
        for (double s = -27; s < 14; s += dice.Between(.1, .4))
            marks.Add(Blades, At(s, Coast.GrassEdge(s) + dice.Between(-.22, .1)), Tuft(dice));
    }

    /// <summary>Flowers grow in drifts of one colour, each bloom over a pair of leaves.</summary>
    private static void Flowers(Scatter marks)
    {
        var dice = new Dice(23);
        foreach (Point middle in Spread(235, dice))
        {
            Colour petals = dice.Pick(Petals);
            for (int left = (int)dice.Between(2, 9); left > 0; left--)
            {
                // The distance grows with left while the angle turns by 137 degrees, so blooms
                // spiral outwards without lining up: left = 8 lies 56 to 62 from the middle.
                Point offset = Point.Polar(left * 7 + dice.Between(0, 6), left * 137);
                Point spot = middle + (offset.X, offset.Y * .6);
                // Tested again because the offset can carry a bloom off the grass even when the
                // middle is on it.
                if (!IsGrass(spot))
                    continue;
                // Levels rise from leaves at 1 through petals at 2 to the heart at 3, the order in
                // which they have to lie.
                marks.Add(Blades, spot + (0, 7), "q-6,0-7-5q5,0 7,4q2-4 7-4q-1,5-7,5");
                marks.Add(new Pen(petals, 3.3, Level: 2), spot, "m0-2h.1m2.2,1.4h.1m-1,2.3h.1m-3,0h.1m-1-2.3h.1");
                marks.Add(new Pen("#e39a26", 2.2, Level: 3), spot, "h.1");
            }
        }
    }
}

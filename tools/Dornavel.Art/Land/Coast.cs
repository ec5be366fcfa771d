/*
 * Paints the shore in layers that run along the coast by s and are placed across it by d, which
 * grows inland. Draw lays the shallows first, then bands that begin farther and farther inland and
 * cover the inner part of those before them, so the order of calls decides which colours show.
 * Waterline is the shared curve from which veils, foam and sand are offset. GrassEdge is where
 * sand gives way to turf, and Meadow reads it too, so both meet on one line.
 */
using Dornavel.Scenes.Map;
using static Dornavel.Art.Land.Survey;

namespace Dornavel.Art.Land;

/// <summary>The shore, from the open sea inwards: shallows, surf, wet sand and the beach.</summary>
internal static class Coast
{
    private const double First = -27;
    private const double Last = 14;

    private static readonly Colour Foam = "#fbfff4";
    private static readonly Colour Beach = "#f6e2ab";

    /// <summary>The d at which the grass ends.</summary>
    public static double GrassEdge(double s)
    {
        // How far s lies beyond the starting land, negative inside it. The edge keeps to the sea's
        // MaxD until .72 inside the border, is 60% of the way to the dune's MaxD on the border
        // itself, and reaches it .48 outside.
        double outside = Math.Max(Geography.StartingLand.MinS - s, s - Geography.StartingLand.MaxS);
        double edge = double.Lerp(Geography.Sea.MaxD, Geography.Dunes[0].MaxD, Math.Clamp(outside / 1.2 + .6, 0, 1));
        return edge - .08 + .12 * Wave(s * 1.7, 3) + .04 * Math.Sin(s * 17);
    }

    /// <summary>The outline of everything on the land side of a line along the coast.</summary>
    public static string Inland(Func<double, double> edge) => $"M{Curves.Through(Line(edge))}V{-Extent - 9}H{-Extent - 9}V{Extent + 99}Z";

    public static void Draw(Drawing d)
    {
        Shallows(d);
        // The absolute sine pushes the foam seaward in rounded scallops that meet in sharp inner
        // points.
        d.Path(Band(s => Waterline(s) - .2 - .1 * Math.Abs(Math.Sin(s * 3.3)) + .06 * Wave(s * 2, 8)), Foam, line: 0, opacity: .5);
        d.Path(Band(s => Waterline(s) - .05 - .11 * Math.Abs(Math.Sin(s * 4.3 + 1))), Foam, line: 0);
        d.Path(Band(Waterline), "#d9bd88", line: 0);
        d.Path(Band(s => Waterline(s) + .17 + .07 * Wave(s * 1.6, 5)), "#e8cf98", line: 0);
        d.Path(Band(s => Waterline(s) + .36 + .12 * Wave(s * 1.3, 2)), Beach, line: 0);
        d.Path(Band(s => GrassEdge(s) - .22 + .1 * Wave(s * 2, 1)), Beach.Mix(Grass, .2), line: 0);
        Flotsam(d);
    }

    private static double Waterline(double s) => Geography.Shoreline - .12 + .3 * Wave(s * .85, 1);

    private static Point[] Line(Func<double, double> edge) => Trace(First, Last, .12, s => At(s, edge(s)));

    /// <summary>From a line along the coast to well under the grass.</summary>
    private static string Band(Func<double, double> edge) => $"M{Curves.Through(Line(edge))}L{At(Last, -19)} {At(First, -19)}Z";

    /// <summary>Thin veils of pale water, piled up towards the beach; the moving sea shows through the outer ones.</summary>
    private static void Shallows(Drawing d)
    {
        const int Veils = 14;
        // Counts down so that the outermost veil is painted first. Squaring far crowds the veils
        // near the beach: before the wave is added, i = 14 lies 4.9 out from the waterline and i =
        // 7 about 1.45.
        for (int i = Veils; i > 0; i--)
        {
            double far = (double)i / Veils, seed = i * .45;
            Point[] edge = Trace(First, Last, .4, s => At(s, Waterline(s) - .3 - 4.6 * far * far + .35 * far * Wave(s, seed)));
            d.Path($"M{Curves.Through(edge)}L{At(Last, -19)} {At(First, -19)}Z", Water.Mix("#b5f0d8", Math.Pow(1 - far, 1.6)), line: 0,
                opacity: .13 + .16 * (1 - far));
        }

        var dice = new Dice(11);
        for (double s = First; s < Last; s += dice.Between(.5, 1.1))
        {
            // The copy in start is needed because lambdas capture the one loop variable s, which
            // moves on; t - start measures along this crest.
            double off = dice.Pick(.55, .6, .95, 1.45), length = dice.Between(.6, 1.5), start = s;
            Point[] crest = Trace(s, s + length, .1, t => At(t, Waterline(t) - off + .04 * Math.Sin(t * 9)));
            // The last sine is 0 at both ends and 1 halfway, so the crest tapers to points and is
            // .07 thick in its middle.
            Point[] back = Trace(s, s + length, .1,
                t => At(t, Waterline(t) - off + .04 * Math.Sin(t * 9) - .07 * Math.Sin((t - start) / length * Math.PI)));
            d.Path(Strip(crest, back), Foam, line: 0, opacity: .95 - off * .4);
        }
    }

    /// <summary>Ripples, grains, shells and starfish on the sand, and bubbles in the surf.</summary>
    private static void Flotsam(Drawing d)
    {
        var dice = new Dice(12);
        var marks = new Scatter();
        for (double s = First; s < Last; s += .05)
        {
            Point dry = At(s, dice.Between(Waterline(s) + .3, GrassEdge(s)));
            marks.Add(new Pen(dice.Pick(Beach.Shade(.2), Foam), 2, .7), dry, "h.4");
            marks.Add(new Pen(Foam, 2.6, .8), At(s, Waterline(s) - dice.Between(.18, .45)), "h.6");
            if (dice.Chance(.1))
                marks.Add(new Pen(Beach.Shade(.13), 1.3, .7), dry, "q6,-1 10,-6t11,-7");
        }
        // Drawn before the next loop so that shells and starfish lie over the grains.
        marks.Draw(d);

        for (double s = First; s < Last; s += dice.Between(.5, 1.2))
        {
            using var placed = d.At(At(s, Waterline(s) + dice.Between(.25, .8)), 1, dice.Between(-40, 40));
            if (dice.Chance(.35))
                d.Polygon(Curves.Star((0, 0), 5, 7, 2.8), "#f08a5a", line: .8, ink: Clay);
            else
                d.Path("M0,3 L-5,-1 Q0,-8 5,-1Z m0,0 l-2,-7 m2,7 l2,-7", dice.Pick<Colour>(Foam, "#f8c9bd"), line: .6, ink: Brick);
        }
    }
}

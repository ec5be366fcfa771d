/*
 * Draws light fences and screens, each method painting one kind along the Stretch it is given.
 * Heights count upwards from the ground while path coordinates run downwards, so a point 20 high
 * has y -20. Solid parts go through Beam and Solid, and flat detail is drawn while a Face scope is
 * open. Later shapes cover earlier ones, so the order of calls is part of the picture.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The light walls of wood, iron, cane and glass.</summary>
internal static class Fences
{
    public static readonly Colour Walnut = "#7f4a2c";

    /// <summary>Pointed boards nailed to two rails.</summary>
    public static void Pickets(Stretch s)
    {
        Dice dice = s.Dice;
        s.Beam(5, 8, 1.6, Wood.Shade(.1), .7);
        s.Beam(15, 18, 1.6, Wood.Shade(.1), .7);
        foreach (double x in s.Bays(9))
        {
            // The tip is 23.5 to 26 up and the shoulders lie 3.5 below it, so a throw of 25 gives
            // a point at -25 over sides that end at -21.5.
            double top = -dice.Between(23.5, 26);
            s.Solid([(x - 2.7, 0), (x - 2.7, top + 3.5), (x, top), (x + 2.7, top + 3.5), (x + 2.7, 0)], 1.3,
                Wood.Mix("#ffd98a", dice.Between(.45, .75)), .7, 1.5);
            // The nails sit at 6.5 and 16.5, the middle heights of the rails at 5 to 8 and 15 to
            // 18.
            using (s.Face(2.2))
                s.Drawing.Stroke($"M{x},-6.5 h.1 M{x},-16.5 h.1", Ink, 1);
        }
    }

    /// <summary>Wrought bars with gilded spearheads on a stone kerb.</summary>
    public static void Railings(Stretch s)
    {
        s.Beam(0, 5, 6, Masonry.Marble);
        using var face = s.Face(0);
        double[] bars = s.Bays(7);
        string iron = $"M{s.From},-9 H{s.To} M{s.From},-24 H{s.To} M{s.From},-19 H{s.To}" +
            string.Concat(bars.Select(x => $"M{x},-5.5 V-28"));
        s.Drawing.Stroke(iron, "#2b2f45", 1.7);
        s.Drawing.Stroke(iron, s.Lit(Iron), .5);
        // Each ball hangs half a bay before its bar, midway between the rails at 19 and 24. The
        // first bar is skipped because no bar stands before it.
        s.Drawing.Stroke(string.Concat(bars.Skip(1).Select(x => Dot((x - s.BayWidth(7) / 2, -21.5), 1.7))), s.Lit(Saffron), .8);
        s.Drawing.Path(string.Concat(bars.Select(x => Blade((x, -27), 6.5, 3.6, -90))), s.Lit(Saffron), line: .55);
    }

    /// <summary>Marsh reeds of uneven height, lashed with red cord.</summary>
    public static void Reeds(Stretch s)
    {
        Dice dice = s.Dice;
        using var face = s.Face(0);
        double width = s.BayWidth(3);
        string knots = "";
        foreach (double x in s.Bays(3))
        {
            double height = dice.Between(25, 32);
            // The top is cut on a slant: a height of 30 rises 28 on the left and the full 30 on
            // the right.
            s.Drawing.Path($"M{x - width / 2},0 v{-height + 2:0.#} l{width},-2 V0Z",
                s.Lit(dice.Pick(Straw, Straw.Light(.35), "#c9b756")), line: .55);
            knots += $"M{Short((x - 1, -dice.Between(10, 16)))} h2";
        }
        s.Drawing.Stroke(knots, Straw.Shade(.5), .5);
        s.Drawing.Path(s.Band(6, 8.2) + s.Band(19, 21.2), s.Lit(Wood), line: .5);
        // Each cross reaches 3.8 down from its y, so those at -9 and -22 cover the rails at 6 to
        // 8.2 and 19 to 21.2.
        s.Drawing.Stroke(string.Concat(from x in s.Bays(10.5) from y in (int[])[-9, -22] select $"M{x - 1.5},{y} l3,3.8 m0,-3.8 l-3,3.8"),
            Pomegranate, .9);
    }

    /// <summary>Willow rods woven in and out of stakes.</summary>
    public static void Wattle(Stretch s)
    {
        using var face = s.Face(0);
        Colour willow = "#d9a860";
        double stake = (s.From + s.To) / 2, half = s.Length / 2;
        s.Drawing.Path(s.Band(2, 19), willow.Shade(.7), line: 0);
        // The stake is painted between the two weaves, so this set of rods passes behind it and
        // the next in front.
        Weave(0, -2.6, willow.Shade(.18));
        s.Drawing.Rect(stake - 1.3, -26, 2.6, 26, s.Lit(Walnut.Light(.15)), round: 1, line: .7);
        Weave(1, 2.6, willow.Light(.2));

        void Weave(int first, double bow, Colour colour)
        {
            // The two sets interlock 3.4 apart: first 0 gives rods at -2.5, -9.3 and -16.1, and
            // first 1 at -5.9, -12.7 and -19.5.
            string rods =
                string.Concat(Enumerable.Range(0, 3).Select(i => $"M{s.From},{-2.5 - (i * 2 + first) * 3.4} q{half},{bow} {half * 2},0"));
            s.Drawing.Stroke(rods, Ink, 3.9);
            s.Drawing.Stroke(rods, s.Lit(colour), 2.9);
        }
    }

    /// <summary>A walnut screen set with coloured glass, like the sash windows of a rich house.</summary>
    public static void GlassScreen(Stretch s)
    {
        Colour[] panes = [Pomegranate, Turquoise, Saffron, "#3f6fd0", "#63c24f"];
        s.Beam(0, 29, 3, Walnut);
        using (s.Face(1.5))
        {
            double half = s.BayWidth(21) / 2 - 2.2;
            foreach (double x in s.Bays(21))
            {
                string light = Facade.Arch(x, -9, half * 2, 18.5);
                Point hub = (x, -16);
                using (s.Drawing.Clipped(light))
                {
                    // Ten wedges of 36 degrees close the circle. The five colours go round twice,
                    // so opposite wedges match and neighbours differ, and the clip trims what runs
                    // past the arch.
                    for (int i = 0; i < 10; i++)
                        s.Drawing.Polygon([hub, hub + Point.Polar(15, i * 36 - 90), hub + Point.Polar(15, i * 36 - 54)],
                            panes[i % 5].Light(.1), line: .6);
                }
                s.Drawing.Path(Masonry.Star(hub, 3.2), Cream, line: .6);
                s.Drawing.Stroke(light + $"M{x - half},-2.5 h{half * 2} v-4 h{-half * 2}Z", s.Lit(Straw), .7);
            }
        }
        s.Beam(29, 31, 5, Walnut.Light(.15));
    }
}

/*
 * Draws the icons for clothing, cloth and hand tools and lists them as assets. Assets pairs a
 * string key with a drawing method, and that method receives the Drawing it is to fill. The class
 * has no fields, so everything a method needs comes from its arguments and the brushes imported
 * from Brush. Calls run from back to front: a part drawn later covers the joins of the parts
 * before it, so reordering them changes the picture. A frame opened with At lasts until its using
 * scope ends, which lets tilted objects be written in upright coordinates. Fringe and Lozenge
 * serve the two kilims.
 */
using Dornavel.Art.Interface;
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The work of the tailor, the weaver and the smith.</summary>
public sealed class CraftIcons : IFamily
{
    /// <summary>
    /// Most entries pass a method group, but the pickaxe needs a lambda because Pickaxe also takes
    /// a position.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Icon("kolah", Cap), Icon("dastkesh", Gloves), Icon("kot", Coat), Icon("parchenakhi", CottonBolt), Icon("parchepashmi", Woollens),
        Icon("gelim", Kilim), Icon("gelim2", RolledKilim), Icon("padari", Doormat), Icon("bill", Spade),
        Icon("kolang", d => d.Pickaxe((0, 0))), Icon("chaghoo", Knife), Icon("nal", Horseshoe),
    ];

    private static void Cap(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: -8);
        d.Solid("M-38,16 C-44,-46 44,-46 38,16Z", Ruby, () =>
        {
            d.Stroke("M0,-31 Q-22,-20 -23,14 M0,-31 Q22,-20 23,14", Gold, 1.8);
            d.Flower((0, -6), 12, Cream);
        }, 5);
        // The band comes after the crown because its top edge, from y 6 at the sides, has to hide
        // the crown's lower edge at y 16.
        d.Solid("M-40,6 Q0,22 40,6 L41,24 Q0,44 -41,24Z", Cobalt, () =>
        {
            d.Stroke("M-40,9 Q0,25 40,9 M-41,21 Q0,41 41,21", Gold, 1.6);
            d.Diamonds(33, 17.5, 8, 3.6, Cream, 6.5);
        }, 2);
        d.Pole("M0,-32 Q26,-42 38,-20", Gold, 1.8);
        d.Bit("M38,-22 Q48,-14 48,-2 L36,-1 Q33,-12 38,-22Z", Gold, 1.8);
        // Drawn last so that it covers the spot where the tassel's cord leaves the crown at
        // (0,-32).
        d.Bead((0, -32), 4.5, Gold, 1.8);
    }

    private static void Gloves(Drawing d)
    {
        // The first pass draws the darker glove on the left, turned -20 degrees; the second draws
        // the lighter one, mirrored and turned 16, partly over it.
        foreach (bool flip in (bool[])[true, false])
        {
            using var glove = d.At(flip ? (-15, -4) : (14, 5), degrees: flip ? -20 : 16, flip: !flip);
            Colour knit = flip ? Turquoise.Deep(.15) : Turquoise;
            d.Solid("M-15,22 Q-21,6 -20,-22 a4.5,4.5 0 0 1 9,0 V-31 a4.5,4.5 0 0 1 9,0 V-34 a4.5,4.5 0 0 1 9,0 V-29 a4.5,4.5 0 0 1 9,0 " +
                "V-2 L22,-10 a5,5 0 0 1 8,5 Q24,12 14,22Z", knit, depth: 3);
            d.Stroke("M-11,-22 V-11 M-2,-31 V-13 M7,-29 V-12", Ink, 1.6);
            d.Polygon(Trim.StarPoints((-1, 5), 8, 9.5, 5), Cream, 0);
            d.Circle((-1, 5), 2.6, Ruby, 0);
            d.Solid(Slab(-18, 20, 35, 16, 4), Ruby, () => d.Stroke("M-11,20 v16 m7,-16 v16 m7,-16 v16 m7,-16 v16", Cream, 2), 2);
        }
    }

    private static void Coat(Drawing d)
    {
        // The sleeves go down before the body, whose sides then cover their inner edges. Only the
        // right sleeve is written out, and Mirrored supplies its partner.
        d.Mirrored(() =>
        {
            d.Solid("M20,-35 Q34,-32 38,-16 L45,20 L31,24 L20,-10Z", Cobalt.Deep(.1), depth: 2);
            d.Bit("M29,17 L45,13 L47,22 L31,26Z", Gold, 1.9);
        });
        d.Solid("M-10,-40 H10 L25,-34 Q22,0 29,39 Q0,46 -29,39 Q-22,0 -25,-34Z", Cobalt, () =>
        {
            d.Path("M-10,-40 H10 L0,-6Z", Cream, Fine);
            d.Stroke("M0,-8 V44 M-30,35 Q0,42 30,35", Gold, 2.6);
            d.Mirrored(() => d.Bit(Slab(9, 18, 12, 10, 2), Cobalt.Light(.2)));
        });
        d.Mirrored(() => d.Bit("M9,-42 L19,-33 L14,-27 L17,-22 L0,-4 Q9,-26 9,-42Z", Ruby, 1.8));
        // The buttons sit on x 0, along the gold front seam stroked above, ten units apart.
        foreach (double y in (double[])[1, 11, 21])
            d.Bead((0, y), 3.3, Gold, 1.2);
    }

    /// <summary>A bolt of light printed cotton, partly unrolled.</summary>
    private static void CottonBolt(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: -16);
        d.Solid("M-30,-14 H34 Q30,12 40,32 Q24,42 8,34 Q-8,28 -24,38 Q-34,14 -30,-14Z", "#eaf8fa", () =>
        {
            // Print runs inside the callback so that the blooms belong to the cloth's surface and
            // follow its tilt. The loose sheet is drawn first and the roll then covers its upper
            // edge.
            Print((4, 12), 32, 15, 8);
            d.Stroke("M40,27 Q24,37 8,29 Q-8,23 -26,33", Turquoise, 3);
        }, 3);
        d.Solid("M-32,-34 H32 C44,-34 44,-6 32,-6 H-32Z", "#eaf8fa", () => Print((6, -20), 34, 10, 6));
        d.Ellipse((-32, -20), 10, 14, Turquoise.Light(.55), Bold);
        d.Stroke("M-32,-20 c3,-2 4,5 0,6 c-6,0 -6,-14 0,-14 c9,1 8,18 1,21", Ink, 1.2);

        // Captures d from the enclosing method, so blooms land in whatever frame is open when it
        // is called. The loose sheet asks for 8 and the roll for 6.
        void Print(Point centre, double rx, double ry, int count)
        {
            foreach (Point bloom in Spread(centre, rx, ry, count))
            {
                d.Path(Fluff(bloom, 3.4, 3.4, 5, .5), "#f0708c", 0);
                d.Circle(bloom, 1.6, Gold, 0);
            }
        }
    }

    /// <summary>Thick checked cloth, folded in a pile.</summary>
    private static void Woollens(Drawing d)
    {
        // Listed from the bottom of the pile up, 18 units apart, so that each folded cloth
        // overlaps the one beneath it.
        foreach ((double y, Colour dye) in ((double, Colour)[])[(14, "#3f9a58"), (-4, "#e8a838"), (-22, "#c43c46")])
        {
            using var layer = d.At((0, y));
            // Five threads start just inside the slanting right edge, from (19,14) to (39,-7.6),
            // and run outwards by (7,5). The cloth drawn next hides their inner ends, so a change
            // to that edge needs new start points here.
            d.Rod(string.Concat(Enumerable.Range(0, 5).Select(i => $"M{19 + i * 5},{14 - i * 5.4} l7,5 ")), Cream, 2.2, 1.1);
            d.Solid("M-16,-22 H36 Q42,-20 41,-8 L16,20 H-34 C-47,20 -46,4 -38,-1Z", dye, () =>
            {
                const string Check = "M-4,-24 L-28,1 Q-35,12 -26,21 M12,-24 L-12,1 Q-19,12 -10,21 M28,-24 L4,1 " +
                    "Q-3,12 6,21 M-30,-15 H34 M-38,-5 H24";
                // The same path is stroked twice, 5.5 wide and then 1.1 wide, which leaves a pale
                // thread down the middle of each dark stripe.
                d.Stroke(Check, Lapis, 5.5, .35);
                d.Stroke(Check, Cream, 1.1, .8);
                d.Rect(-48, 3, 68, 20, Plum, line: 0, opacity: .14);
                d.Bit("M38,-22 L16,2 Q8,12 16,21 L44,-6Z", dye.Deep(.35));
                d.Stroke("M17,11 L41,-15", Ink, Fine);
            }, 2);
        }
    }

    /// <summary>
    /// Spaces count threads evenly from -reach to reach. With reach 26 and count 9 the step is 6.5,
    /// giving -26, -19.5 and so on to 26. The count must be at least 2, because with 1 the division
    /// is zero by zero and the coordinate becomes NaN.
    /// </summary>
    private static void Fringe(Drawing d, double reach, double y, double length, int count) =>
        d.Rod(string.Concat(Enumerable.Range(0, count).Select(i => $"M{-reach + 2 * reach * i / (count - 1)},{y} v{length} ")),
            Cream, 2.4, 1.1);

    /// <summary>
    /// Nests the colours from the outside in, shrinking by an equal share each time: size 20 with
    /// four colours gives radii 20, 15, 10 and 5. The largest must come first or it would hide the
    /// rest. An empty list draws nothing.
    /// </summary>
    private static void Lozenge(Drawing d, Point centre, double size, params Colour[] rings)
    {
        // The cast to double matters, since integer division would make i / rings.Length zero for
        // every ring and leave them all the same size.
        foreach ((int i, Colour dye) in rings.Index())
            d.Polygon(Trim.StarPoints(centre, 2, size * (1 - (double)i / rings.Length), size * (1 - (double)i / rings.Length)), dye, 0);
    }

    private static void Kilim(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: 12);
        // Threads 86 long from y -43 pass right under the rug, which spans -36 to 36, so 7 units
        // show at both ends from one call.
        Fringe(d, 26, -43, 86, 9);
        d.Solid(Slab(-31, -36, 62, 72, 2), "#d23a30", () =>
        {
            d.Rect(-26, -31, 52, 62, Paint.None, line: 7, ink: Lapis);
            d.Diamonds(24, -31, 8, 2.6, Gold);
            d.Diamonds(24, 31, 8, 2.6, Gold);
            // Diamonds lays its row along a horizontal line, so the side borders are made by
            // turning the frame a quarter: rows at y -26 and 26 land on x 26 and -26, the middle
            // of the blue border. The block closes before the centre motif, which must not be
            // turned.
            using (d.At((0, 0), degrees: 90))
            {
                d.Diamonds(24, -26, 7, 2.6, Cream);
                d.Diamonds(24, 26, 7, 2.6, Cream);
            }
            Lozenge(d, (0, 0), 20, Cream, Lapis, Gold, Ruby);
            foreach (Point corner in (Point[])[(-14, -19), (14, -19), (-14, 19), (14, 19)])
                Lozenge(d, corner, 6, Gold, Turquoise);
        }, 2);
    }

    /// <summary>The finer kilim: blue, in zigzag bands, and still half rolled.</summary>
    private static void RolledKilim(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: -14);
        Fringe(d, 28, 30, 13, 9);
        d.Solid(Slab(-33, -24, 66, 59, 2), Cobalt, () =>
        {
            foreach ((double y, Colour dye) in ((double, Colour)[])[(-7, Cream), (26, Cream), (31, Ruby)])
                d.Stroke($"M-36,{y}" + string.Concat(Enumerable.Repeat(" l4.5,-4 4.5,4", 8)), dye, 2.6);
            foreach (double x in (double[])[-21, 0, 21])
                Lozenge(d, (x, 8), 11, Gold, Ruby, Cream);
        }, 2);
        // The roll spans y -39 to -15 and so hides the top edge of the flat part at -24.
        d.Solid("M-35,-39 H33 C44,-39 44,-15 33,-15 H-35Z", Turquoise, () =>
        {
            d.Stroke("M-20,-40 q8,13 0,26 M27,-40 q8,13 0,26", Gold, 4);
            Lozenge(d, (-3, -27), 8, Cream, Lapis);
            Lozenge(d, (16, -27), 8, Cream, Ruby);
        });
        d.Ellipse((-35, -27), 9, 12, Cobalt, Bold);
        d.Stroke("M-35,-27 c3,-1 3,4 0,5 c-6,0 -6,-12 0,-12", Cream, 1.6);
    }

    /// <summary>A braided oval mat with a pair of slippers left on it.</summary>
    private static void Doormat(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: -16);
        // The same outline as the mat, 4 units lower and darker, shows below it as thickness.
        d.Path(Slab(-46, -27, 92, 62, 22), Straw.Deep(.6), Bold);
        d.Solid(Slab(-46, -31, 92, 62, 22), Straw, () =>
        {
            // Each ring shrinks by its inset on all sides and its corner radius drops by the same
            // amount, keeping the rings parallel. An inset of 6 gives an 80 by 50 slab with radius
            // 16; the inset has to stay below the mat's radius of 22.
            foreach ((double inset, Colour dye) in ((double, Colour)[])[(6, Leaf), (15, Wood)])
                d.Stroke(Slab(inset - 46, inset - 31, 92 - 2 * inset, 62 - 2 * inset, 22 - inset), dye, 5);
            // Each slanted strand moves 26 units right as it rises, so the starts run from x -76
            // to 50 to cover the mat from -46 to 46.
            d.Stroke(string.Concat(Enumerable.Range(0, 22).Select(i => $"M{i * 6 - 76},32 l26,-64 ")), Ink, 1, .22);
        }, 3);
        d.Mirrored(() =>
        {
            // The frame is opened inside the mirrored action, so the second slipper gets the
            // opposite position and turn.
            using var slipper = d.At((11, -1), 1.5, 7);
            d.Bit(Slab(-4.6, -4, 9.2, 18, 4.6), Timber);
            d.Bit("M-5.6,3 C-10,-19 10,-19 5.6,3 Q0,-3 -5.6,3Z", Ruby);
            d.Stroke("M-4.4,-2 Q0,-6 4.4,-2", Gold, 1.6);
        });
    }

    private static void Spade(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: 42);
        d.Pole("M0,-38 L-10,-48 V-55 H10 V-48Z", Ruby, 4.5);
        // The shaft comes after the grip and before the blade, so the blade and its iron socket
        // cover its lower end at y 10.
        d.Pole("M0,-37 V10", Timber, 8);
        d.Solid("M-21,10 H21 Q25,42 0,57 Q-25,42 -21,10Z", Steel);
        d.Bit("M-6,0 H6 V20 L0,32 L-6,20Z", Iron, 1.9);
        d.Gleam("M-15,17 Q-16,32 -10,41", 2.6);
    }

    private static void Knife(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: 44);
        d.Solid("M-9,12 V-34 Q-9,-48 -14,-60 C14,-46 18,-18 15,12Z", Steel, () =>
        {
            d.Path("M-14,-60 C6,-40 9,-18 8,12 H20 V-60Z", Milk, 0, .75);
            d.Stroke("M-3,4 V-28", Iron, 1.8);
        }, 0);
        d.Solid("M-8,14 H8 Q6,32 11,46 Q8,56 -4,54 Q-11,50 -8,14Z", "#96502c", depth: 3);
        // The guard spans y 9 to 17 and bridges the gap between the blade, which ends at 12, and
        // the handle, which starts at 14.
        d.Bit(Slab(-13, 9, 32, 8, 4), Gold, 2);
        d.Bead((-.5, 27), 2.8, Gold, 1);
        d.Bead((0, 43), 3.4, Turquoise, 1);
    }

    private static void Horseshoe(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: -12);
        d.Solid("M-34,-41 H-13 V-31 C-28,-2 -20,22 0,22 C20,22 28,-2 13,-31 V-41 H34 V-33 L31,-31 C52,8 34,42 0,42 C-34,42 -52,8 -31,-31 " +
            "L-34,-33Z", Steel.Deep(.1));
        d.Mirrored(() =>
        {
            // Four holes are listed for the right arm, and mirroring makes eight.
            foreach (Point hole in (Point[])[(26, -17), (30, -1), (27, 15), (15, 28)])
                d.Circle(hole, 2.7, Ink, 0);
        });
        d.Gleam("M-32,-18 Q-37,-6 -36,5", 2.2);
        // The bead sits halfway through the metal at the bottom, between the inner curve at y 22
        // and the outer at 42.
        d.Bead((0, 32), 5, Turquoise);
    }
}

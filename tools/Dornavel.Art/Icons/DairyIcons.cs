/*
 * Draws the milks and the foods made from them. The three milk icons share one layout: the vessel
 * is drawn in a frame shifted left, that frame is closed, and the animal's head goes in front at
 * the lower right. The other icons stack their parts from back to front, and some start from the
 * shared Bowl or Plate and finish with a Sprig. Two colours are kept as fields, and the methods
 * derive lighter and darker tones from them or from the shared brushes.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The three milks, each in its own vessel beside its animal, and what the dairy makes of them.</summary>
public sealed class DairyIcons : IFamily
{
    /// <summary>
    /// Used by both the sheep's milk bottle and the doogh glass, so the two change together.
    /// </summary>
    private static readonly Colour Glass = "#c4ecf2";
    private static readonly Colour Butter = "#ffe06a";

    public IEnumerable<Asset> Assets() =>
    [
        Icon("shirgoos", SheepMilk), Icon("shirboz", GoatMilk), Icon("shirgav", CowMilk), Icon("mast", Yoghurt), Icon("kare", ButterDish),
        Icon("doogh", Doogh), Icon("panir", Cheese), Icon("roghan", Ghee),
    ];

    private static void SheepMilk(Drawing d)
    {
        using (d.At((-12, 0)))
        {
            d.Solid("M-12,-36 H12 V-24 C12,-14 25,-12 25,2 V34 Q25,42 17,42 H-17 Q-25,42 -25,34 V2 C-25,-12 -12,-14 -12,-24Z", Glass, () =>
            {
                // The milk starts at y -17, leaving clear glass in the neck. It runs from x -27 to
                // 27, slightly past the bottle's sides at 25, so no gap shows at the edges.
                d.Bit("M-27,-17 Q0,-23 27,-17 V44 H-27Z", Milk, 0);
                d.Rect(-27, 4, 54, 22, Turquoise, line: Fine);
                d.Diamonds(18, 15, 5, 3.6, Cream);
            }, 2);
            d.Bit(Slab(-15, -44, 30, 11, 4), Turquoise, Bold);
        }
        // Stands outside the block, so its position is not moved by the vessel's shift of -12.
        d.SheepHead((17, 21), .82);
    }

    private static void GoatMilk(Drawing d)
    {
        using (d.At((-10, 0)))
        {
            // The handle comes before the jug so that its ends disappear behind the body.
            d.Pole("M-14,-24 C-42,-30 -38,2 -24,6", Clay, 5);
            d.Solid("M-19,-34 H23 Q12,-24 14,-16 C36,0 32,30 16,42 H-16 C-32,30 -36,0 -14,-16 Q-13,-26 -19,-34Z", Clay,
                () => d.Diamonds(24, 6, 6, 4, Cream, 4));
            // One outline forms both the milk in the mouth and the drips over the lip, so it has
            // to follow the jug.
            d.Solid("M-20,-35 C-20,-46 24,-46 25,-35 Q20,-30 13,-29 V-17 Q9,-11 5,-17 V-25 Q0,-19 -4,-27 Q-16,-28 -20,-35Z",
                Milk, depth: 2);
        }
        d.GoatHead((20, 16), .8);
    }

    private static void CowMilk(Drawing d)
    {
        using (d.At((-11, 0)))
        {
            // One handle is written and mirrored, and the can drawn next covers the inner ends.
            d.Mirrored(() => d.Pole("M18,-22 C36,-28 35,-8 26,-6", Iron, 3));
            d.Solid("M-16,-33 H16 V-22 L28,-8 V38 Q0,47 -28,38 V-8 L-16,-22Z", Steel, () =>
            {
                d.Stroke("M-28,-7 Q0,0 28,-7", Ink, Fine);
                d.Stroke("M-28,31 Q0,39 28,31", Cobalt, 6);
                d.Gleam("M-20,2 V24");
            });
            d.Ellipse((0, -35), 22, 8, Steel.Light(.3), Bold);
            // Drawn over the pale rim ellipse, with a narrow tongue reaching y -15 to show milk
            // running down the neck.
            d.Path("M-17,-35 C-16,-43 16,-43 17,-35 Q12,-31 2,-30 V-21 Q-2,-15 -6,-21 V-30 Q-15,-31 -17,-35Z", Milk, Fine);
        }
        d.CowHead((17, 20), .8);
    }

    private static void Yoghurt(Drawing d)
    {
        d.Bowl("#2f9fd0", Milk);
        // The spoon is drawn before the heap of yoghurt, which buries its lower end at (16,-10).
        d.Pole("M16,-10 L35,-39", Timber, 6);
        d.Solid("M-30,-3 C-34,-14 -20,-17 -18,-18 C-18,-28 -4,-27 -1,-37 C10,-33 16,-26 15,-19 C28,-17 33,-9 29,-2 Q0,14 -30,-3Z", Milk,
            () => d.Stroke("M-18,-17 Q-4,-10 14,-19 M-22,-5 Q0,3 20,-7", Sand, 1.8), 3, 1.7);
        d.Sprig((-13, -2), .75);
    }

    private static void ButterDish(Drawing d)
    {
        d.Plate(Herb);
        // The whole block is first filled in the darkest tone with a wide outline. The next two
        // paths cover the left and top faces without outlines, and the part left uncovered becomes
        // the shaded right face. The three paths share corners such as (-31,-9) and (33,-16),
        // which must move together.
        d.Path("M-31,-9 L6,-27 L33,-16 V4 L-4,24 L-31,11Z", Butter.Deep(.3), 4);
        d.Path("M-31,-9 L-4,3 V24 L-31,11Z", Paint.Down(Butter, Butter.Deep(.1)), 0);
        d.Path("M-31,-9 L6,-27 L33,-16 L-4,3Z", Butter.Mix(Milk, .55), 0);
        // Runs parallel to the left face, across the top and down the right side, so it reads as
        // the cut of a slice.
        d.Stroke("M-23,-13 L4,-1 V19", Butter.Deep(.6), 1.2);
        d.Solid("M-5,-19 L8,-32 C20,-38 26,-22 18,-18 L7,-10Z", Butter, depth: 2, line: 1.7);
        d.Circle((0, -16), 7.5, Butter.Mix(Milk, .4), 1.7);
        d.Stroke("M0,-16 c3,-1 3,4 -1,3.5 c-5,-2 -2,-9 4,-7", Butter.Deep(.7), 1.2);
    }

    /// <summary>A tall glass of frothy yoghurt drink with mint and a straw.</summary>
    private static void Doogh(Drawing d)
    {
        // The straw and the handle go first, because the glass has to hide their ends.
        d.Pole("M4,-24 L11,-44 L24,-47", Ruby, 4);
        d.Pole("M22,-14 C46,-18 44,22 18,22", Glass, 5);
        d.Solid("M-27,-26 H27 L21,38 Q0,47 -21,38Z", Glass, () =>
        {
            // The milk is 4 units narrower than the glass on each side at the top and ends higher,
            // which leaves a visible wall.
            d.Bit("M-23,-26 H23 L18,32 Q0,39 -18,32Z", Milk, 0);
            d.Specks((0, 3), 18, 27, 22, Leaf, 1.9, 2);
            d.Stroke("M-12,-18 L-9,34 M12,-18 L9,34", Water, 1.6, .45);
        }, 2);
        d.Solid(Fluff((0, -26), 26, 6, 11), Milk, depth: 2, line: 1.9);
        d.Sprig((-18, -28), 1.35);
    }

    private static void Cheese(Drawing d)
    {
        Colour curd = "#ffefb0";
        d.Ellipse((0, 22), 45, 19, Timber.Deep(.4), Bold);
        d.Bit(Oval((0, 17), 45, 19), Timber, Bold);
        d.Solid("M-37,-5 L36,-13 V18 L-37,24Z", "#ffdd78", () =>
        {
            // The last hole is centred at x -36 with radius 4 and so crosses the cheese's left
            // edge at -37, as if cut through.
            foreach ((Point at, double size) in ((Point, double)[])
                [((-22, 7), 5), ((-3, 13), 4), ((8, 0), 5.5), ((25, 9), 4), ((-36, 18), 4)])
                d.Circle(at, size, Paint.Down("#dda03a", "#f7cf6a"), 0);
        }, 2);
        // The top shares the corners (-37,-5) and (36,-13) with the front face. Both small holes
        // are joined into one path, so a single call fills them.
        d.Solid("M-37,-5 L8,-35 Q30,-30 36,-13Z", curd, () => d.Path(Oval((7, -22), 6, 3) + Oval((-11, -14), 4, 2), "#f0c45c", 0), 0);
        d.Sprig((26, 29), 1);
    }

    /// <summary>Golden clarified butter in a jar with a cloth tied over it.</summary>
    private static void Ghee(Drawing d)
    {
        d.Solid("M-20,-26 H20 C40,-14 40,28 25,42 H-25 C-40,28 -40,-14 -20,-26Z", "#fbb522", () => d.Gleam("M-26,-2 Q-30,12 -25,26", 4), 6);
        // The cloth is drawn over the jar's mouth, and the straw cord then follows at y -28, where
        // the cloth narrows to the neck.
        d.Solid("M-22,-28 L-32,-12 Q-22,-16 -16,-9 Q-8,-16 0,-8 Q8,-16 16,-9 Q22,-16 32,-12 L22,-28 Q28,-43 0,-43 Q-28,-43 -22,-28Z", Ruby,
            () => d.Specks((0, -26), 29, 18, 24, Cream, 2.8, .1), 2);
        d.Pole("M-23,-28 Q0,-22 23,-28", Straw, 3);
        d.Circle((0, 16), 17, Cream, 1.8);
        d.Bit("M0,2 C4,10 9,13 9,19 A9,9 0 0 1 -9,19 C-9,13 -4,10 0,2Z", "#f7a11c");
        d.Gleam("M-5,18 q0,4 3,5", 1.8);
    }
}

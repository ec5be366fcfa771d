/*
 * Draws the field crops, and sacks of flour with a sample of the grain in front. Assets lists
 * both: a crop goes straight to Icon, while a flour goes through Flour, which draws the shared
 * sack and then runs the grain action it was given. RiceBowl, Bean and Pile serve both groups, so
 * a change to one of them shows in a crop icon and in a flour icon. They draw around their own
 * origin and rely on At for place, size and turn. As elsewhere, later shapes cover earlier ones.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The twelve crops of the field and the four flours milled from them.</summary>
public sealed class CropIcons : IFamily
{
    /// <summary>
    /// Read by Pile, so it colours the chickpea icon and the sample beside its flour sack alike.
    /// </summary>
    private static readonly Colour Chickpea = "#efc47c";
    private static readonly Colour BeanRed = "#b5363a";

    public IEnumerable<Asset> Assets() =>
    [
        Icon("gandom", Wheat), Icon("yonje", Alfalfa), Icon("panbe", Cotton), Icon("tootfarangi", Strawberry), Icon("sibzamini", Potatoes),
        Icon("nokhod", Chickpeas), Icon("loobia", Beans), Icon("sabzi", Herbs), Icon("berenj", Rice), Icon("hendoone", Watermelon),
        Icon("piaz", Onion), Icon("bademjan", Aubergine),
        Flour("ardgandom", Burlap, Milk, Ruby, d =>
        {
            d.WheatEar((25, 42), 16, 1.15);
            d.WheatEar((20, 43), -30, 1.05);
        }),
        Flour("ardberenj", "#8ccbe0", Milk, Cobalt, d =>
        {
            // At .85 the bowl, 54 units wide, comes out about 46 wide, small enough to stand
            // before the sack.
            using (d.At((20, 25), .85))
                RiceBowl(d);
        }),
        Flour("ardloobia", "#a9cc72", "#f9dcd2", Leaf.Deep(.3), d =>
        {
            Bean(d, (28, 14), 60, 1.15);
            Bean(d, (15, 32), 5, 1.25);
        }),
        Flour("ardnokhod", "#b07ab8", "#ffe588", Gold, d => Pile(d, (19, 27), .95)),
    ];

    /// <summary>An open sack of flour with what it was ground from lying before it.</summary>
    private static Picture Flour(string key, Colour sack, Colour flour, Colour stripe, Action<Drawing> grain) => Icon(key, d =>
    {
        // Only the sack is shifted left. The block must close before grain runs, so that the
        // samples use the icon's plain coordinates and lie in front.
        using (d.At((-6, 0)))
        {
            d.Solid("M-26,-14 C-38,6 -35,26 -34,33 L-37,42 L-27,40 Q0,46 27,40 L37,42 L34,33 C35,26 38,6 26,-14Z", sack, () =>
            {
                d.Stroke("M-17,-8 Q-23,16 -19,44", stripe, 5);
                d.Stroke("M-10,-8 Q-15,16 -12,44", stripe, 1.8);
            });
            d.Ellipse((0, -19), 29, 8, sack.Deep(.4), Bold);
            d.Solid("M-26,-16 C-18,-26 -10,-42 0,-42 C10,-42 18,-26 26,-16 Q0,-4 -26,-16Z", flour,
                () => d.Specks((2, -24), 13, 8, 8, flour.Mix(Mud, .6), 1.5, .1));
            // The rolled rim comes after the flour and hides the lower edge of the heap, which
            // makes the flour seem to rise from inside.
            d.Solid("M-30,-20 Q0,-8 30,-20 Q37,-14 31,-8 Q0,5 -31,-8 Q-37,-14 -30,-20Z", sack.Light(.35), depth: 2);
        }
        grain(d);
    });

    private static void Wheat(Drawing d)
    {
        Point tie = (0, 22);
        // Ordered from the outermost ears to the upright one, so the middle ear ends up on top.
        foreach (double degrees in (double[])[-38, 38, -19, 19, 0])
        {
            // The distance from the tie depends on the lean: 14 for the upright ear, 27 for 19
            // degrees and 19 for 38 degrees. Subtracting 90 makes 0 point up, so the upright ear's
            // foot is at (0,8). The exact comparisons hold because the angles are whole literals
            // from the list above.
            Point foot = tie + Point.Polar(Math.Abs(degrees) == 19 ? 27 : degrees == 0 ? 14 : 19, degrees - 90);
            // Adding 90 instead sends the stalk out on the opposite side of the tie, so the stalks
            // cross there and spread below it.
            d.Rod($"M{foot} L{tie + Point.Polar(23, degrees + 90)}", Gold, 3, 1.5);
            d.WheatEar(foot, degrees, 1.08);
        }
        d.Mirrored(() => d.Bit("M0,23 C8,12 20,16 17,25 C15,31 6,28 0,23Z", Ruby, 1.9));
        d.Bead((0, 23), 5, Ruby, 1.9);
    }

    private static void Alfalfa(Drawing d)
    {
        Point[] tips = [(-22, -22), (23, -21), (0, -30)], clovers = [(-27, 2), (27, 3), (0, -7)];
        // Each stem bends through (0,26) and leaves on the other side from its tip: a tip at x 23
        // has its foot at x -9.2. The straw band at y 28 is drawn last to cover the crossing.
        foreach (Point tip in tips.Concat(clovers))
            d.Rod($"M{tip} Q{tip.X * .2},10 0,26 L{-tip.X * .4},44", Herb, 2.6, 1.5);
        foreach (Point tip in tips)
        {
            foreach (Point floret in Spread(tip + (0, -3), 7, 10, 8))
                d.Bit(Oval(floret, 4.6, 5), "#b070dc", 1.3);
        }
        foreach (Point clover in clovers)
        {
            for (int i = -1; i <= 1; i++)
            {
                // The three leaflets stand 105 degrees apart, and the whole clover leans with its
                // position. At x 27 the turns are -51, 54 and 159; at x -27 they are -159, -54 and
                // 51, a mirror image.
                using var leaf = d.At(clover, degrees: clover.X * 2 + i * 105);
                d.Bit("M0,0 C-16,-12 -6,-21 0,-18 C6,-21 16,-12 0,0Z", Herb, 1.8);
                d.Stroke("M-3.5,-10 L0,-13 L3.5,-10", Cream, 1.3, .8);
            }
        }
        d.Pole("M-6,28 H6", Straw, 5);
    }

    private static void Cotton(Drawing d)
    {
        d.Pole("M0,16 Q0,34 -10,44", Wood, 5);
        d.Blade((-2, 34), (30, 38), 15, Herb);
        foreach (double degrees in (double[])[10, 170])
            d.Bit(Almond((0, 0), Point.Polar(45, degrees), 24), Wood, 1.9);
        foreach (Point puff in (Point[])[(0, -24), (-21, -6), (21, -6), (0, 3)])
            d.Solid(Fluff(puff, 17, 17, 7, .7), Milk, () => d.Stroke($"M{puff + (-4, 5)} q6,4 10,-3", Stone, Fine));
        // The husk is drawn after the puffs so that its points close over the bottom of the boll.
        d.Bit("M0,28 Q-22,28 -27,10 Q-16,18 -8,17 Q-4,12 0,5 Q4,12 8,17 Q16,18 27,10 Q22,28 0,28Z", Wood, 1.9);
    }

    private static void Strawberry(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: 14);
        d.Solid("M0,-26 C46,-38 44,12 8,41 Q0,47 -8,41 C-44,12 -46,-38 0,-26Z", "#f0403a", () =>
        {
            foreach (Point seed in Spread((0, 6), 30, 33, 24))
                d.Ellipse(seed, 1.5, 2.4, "#ffe58a", 0);
        }, 6);
        d.Gleam("M-27,-8 Q-27,2 -22,10");
        d.Pole("M0,-28 Q-1,-38 5,-43", Leaf, 4);
        // The five leaves share one root at (0,-29), where they cover the foot of the stalk; the
        // one pointing straight down lies on top.
        foreach (Point tip in (Point[])[(-30, -27), (30, -27), (-19, -10), (19, -10), (0, -6)])
            d.Bit(Almond((0, -29), tip, 13), Herb, 1.8);
    }

    private static void Potatoes(Drawing d)
    {
        Colour skin = "#d2a05c";
        // The frame belongs to the loop body and is released on each pass, so the second potato is
        // not placed relative to the first.
        foreach ((Point at, double degrees, double size) in ((Point, double, double)[])[((4, -16), -28, 1.05), ((-13, 17), 14, .95)])
        {
            using var placed = d.At(at, size, degrees);
            d.Solid("M-33,2 C-35,-20 -12,-21 0,-18 C16,-24 36,-16 34,2 C32,22 10,20 0,20 C-14,23 -32,19 -33,2Z", skin, depth: 5);
            d.Stroke("M-20,-4 q2,2 5,0 M8,-9 q2,2 5,0 M-5,9 q2,2 5,0 M20,4 q2,2 4,0", skin.Deep(.7), 1.7);
            d.Specks((0, 0), 26, 14, 9, skin.Deep(.4), 1.5, .1);
        }
        using var half = d.At((26, 25), degrees: -35);
        d.Solid(Oval((0, 2), 20, 17), skin);
        // The cut face is smaller than the skin behind it and sits 4 higher. The two meet at the
        // top, while 8 units of skin show at the bottom.
        d.Ellipse((0, -2), 18, 13, Paint.Down("#fff6c4", "#fbe08a"), Fine);
    }

    /// <summary>
    /// Draws three chickpeas around centre, the upper one first so that the lower two overlap it.
    /// </summary>
    private static void Pile(Drawing d, Point centre, double scale)
    {
        foreach ((Point at, double degrees) in ((Point, double)[])[((2, -12), 10), ((-11, 7), -40), ((13, 8), 50)])
        {
            // The offset is multiplied by scale here because the frame scales only what is drawn
            // inside it. With centre (0,15) and scale 1.45 the first pea lands at (2.9,-2.4).
            using var pea = d.At(centre + at * scale, scale, degrees);
            // Dividing the line width by scale cancels the frame's scaling, so outlines keep the
            // same weight at either size. The scale must not be zero.
            d.Solid("M0,-15 Q3,-11 7,-10 C19,-2 11,12 0,11 C-13,12 -18,-4 -6,-10 Q-2,-11 0,-15Z", Chickpea, depth: 3, line: Bold / scale);
            d.Stroke("M0,-10 Q-4,-2 -1,6", Chickpea.Deep(.6), 1.2);
        }
    }

    private static void Chickpeas(Drawing d)
    {
        d.Rod("M-8,10 Q-18,-14 -26,-34", Leaf, 2, 1.4);
        for (int i = 0; i < 3; i++)
        {
            // Gives the joints (-15,-8), (-19.5,-19) and (-24,-30), which follow the curve of the
            // stem above; the two have to be changed together.
            Point joint = (-15 - i * 4.5, -8 - i * 11);
            d.Bit(Almond(joint, joint + (-19, -1), 10) + Almond(joint, joint + (14, -12), 10), Herb, 1.6);
        }
        d.Solid("M10,-4 C2,-26 20,-38 40,-38 C46,-16 32,2 10,-4Z", Grass, () => d.Stroke("M12,-6 Q30,-14 39,-36", Leaf, Fine));
        Pile(d, (0, 15), 1.45);
    }

    private static void Bean(Drawing d, Point centre, double degrees, double scale)
    {
        using var placed = d.At(centre, scale, degrees);
        // The outline width is not divided by scale as it is in Pile, so small beans in the pod
        // get thinner outlines than the loose ones.
        d.Solid("M0,-5 C8,-14 19,-6 15,3 C10,13 -10,13 -15,3 C-19,-6 -8,-14 0,-5Z", BeanRed, depth: 2.5, line: 1.8);
        d.Ellipse((0, -2.6), 3.2, 1.5, Cream, 0);
        d.Gleam("M-12,-1 Q-12,-5 -8,-5", 1.8);
    }

    private static void Beans(Drawing d)
    {
        // The beans in the pod are drawn inside its tilted frame and turn with it; the two loose
        // beans come after the block and use plain coordinates.
        using (d.At((-3, -11), degrees: -33))
        {
            d.Pole("M42,-4 q8,-2 8,-10", Leaf, 3);
            d.Solid("M-50,-8 Q-34,-15 0,-15 Q34,-17 45,-4 Q36,18 0,18 Q-38,18 -50,-8Z", Herb);
            d.Path("M-43,-6 Q0,-15 39,-4 Q28,11 0,11 Q-32,11 -43,-6Z", "#dff0a8", Fine);
            foreach (double x in (double[])[-23, -1, 21])
                Bean(d, (x, -1), 0, .66);
        }
        Bean(d, (28, 13), -50, 1.05);
        Bean(d, (6, 30), 10, 1.15);
    }

    /// <summary>A tied bunch of table herbs, with the radishes that always come with it.</summary>
    private static void Herbs(Drawing d)
    {
        foreach (double degrees in (double[])[-36, 36, -14, 14])
        {
            // The sprigs share one pivot at (-4,20), so their stems cross there, under the straw
            // tie. The outer pair is drawn first and in a darker green.
            using var sprig = d.At((-4, 20), degrees: degrees);
            Colour green = Math.Abs(degrees) > 20 ? "#3c9c48" : Herb;
            d.Rod("M0,23 V-30", Grass, 3, 1.5);
            d.Solid(Fluff((0, -42), 11, 19, 10), green,
                () => d.Stroke("M0,-22 V-54 M-6,-38 L0,-31 L6,-38 M-5,-48 L0,-42 L5,-48", green.Deep(.5), 1.2), 3, 1.9);
        }
        foreach (Point tip in (Point[])[(-27, -12), (19, -12), (-4, -22)])
            d.Blade((-4, 16), tip, 19, "#8fd44e");
        d.Pole("M-10,22 H2", Straw, 5);
        foreach (Point radish in (Point[])[(30, 18), (20, 30)])
        {
            // The root starts inside the radish, which is drawn next and hides the join.
            d.Bit($"M{radish + (1, 9)} l10,7 -3,-11Z", Milk);
            d.Bead(radish, 10, "#ea3e62", 2);
        }
    }

    private static void RiceBowl(Drawing d)
    {
        // The rice is a full mound whose lower half the bowl then covers.
        d.Solid(Fluff((0, -3), 21, 16, 14), Milk, () => d.Specks((0, -8), 17, 9, 14, Stone, 1.3, 3), 2);
        d.Solid("M-27,-2 Q0,5 27,-2 Q25,18 11,20 V23 H-11 V20 Q-25,18 -27,-2Z", Ruby, () => d.Diamonds(16, 7, 5, 2.8, Cream, 3), 3);
    }

    private static void Rice(Drawing d)
    {
        d.Blade((-28, 30), (-43, -26), 12, Herb);
        d.Rod("M-26,30 C-38,-40 10,-56 34,-16", Grass, 2, 1.4);
        (Point At, double Degrees)[] joints = [((29, -23), 55), ((20, -31), 35), ((9, -36), 12), ((-3, -36), -12), ((-14, -30), -38)];
        foreach ((Point at, double degrees) in joints)
        {
            // The grains open 38 degrees to either side of the stalk's direction: at the joint of
            // 55 degrees, a side of 1 gives 93.
            foreach (int side in Sides)
                d.Bit(Almond(at, at + Point.Polar(16, degrees + side * 38), 8), "#f2dc80");
        }
        d.Bit(Almond((33, -18), (40, -2), 8), "#f2dc80");
        using (d.At((0, 13), 1.3))
            RiceBowl(d);
    }

    private static void Watermelon(Drawing d)
    {
        d.Pole("M-6,-38 q0,-8 8,-6", Leaf, 3);
        d.Solid(Oval((-7, -7), 36, 32), "#79c843", () => d.Stroke(
            "M-8,-40 C-40,-28 -38,10 -24,22 M-7,-40 C-22,-20 -20,10 -12,26 M-6,-40 C6,-20 6,10 2,26 M-5,-40 C26,-28 24,6 16,20",
                "#2a8040", 5.5), 5);
        using var slice = d.At((10, 11), degrees: -20);
        d.Solid("M-35,0 H35 A35,32 0 0 1 -35,0Z", Leaf, depth: 1);
        // The flesh is a half ellipse of 30 by 27 inside a rind of 35 by 32, which leaves an even
        // green border of 5.
        d.Path("M-30,0 H30 A30,27 0 0 1 -30,0Z", Paint.Down("#ff6a62", "#ee3640"), 0);
        d.Stroke("M30,1 A30,26 0 0 1 -30,1", "#f4f8c8", 3);
        d.Stroke("M-35,0 H35", Ink, Bold);
        // Seeds lie at 26, 58, 90, 122 and 154 degrees, evenly about straight down, and point away
        // from the middle of the cut edge.
        for (int i = 0; i < 5; i++)
            d.Path(Almond(Point.Polar(11, 26 + i * 32), Point.Polar(19, 26 + i * 32), 4.5), Ink, 0);
    }

    private static void Onion(Drawing d)
    {
        Colour skin = "#eda03e";
        using var tilted = d.At((0, 0), degrees: 14);
        d.Rod("M-4,36 l-6,8 M0,36 v9 M4,36 l6,8", Cream, 2, 1.3);
        // The shoots start at y -20, inside the bulb, so it has to be drawn after them to hide
        // their ends.
        foreach (Point tip in (Point[])[(-15, -46), (16, -45), (1, -52)])
            d.Bit(Almond((0, -20), tip, 9), Herb, 1.8);
        d.Solid("M-6,-29 L0,-26 L6,-29 C7,-14 37,-14 36,11 C35,46 -35,46 -36,11 C-37,-14 -7,-14 -6,-29Z", skin, () => d.Stroke(
            "M-3,-22 C-10,-8 -36,8 -14,36 M3,-22 C10,-8 36,8 14,36 M-1,-20 Q-14,14 -4,37 M1,-20 Q14,14 4,37", skin.Deep(.55), Fine), 6);
        d.Gleam("M-28,10 Q-28,0 -19,-6");
    }

    private static void Aubergine(Drawing d)
    {
        d.Pole("M24,-28 Q30,-34 30,-43", Leaf, 6);
        d.Solid("M10,-28 C0,-8 -14,-6 -28,2 C-50,18 -36,48 -8,42 C22,34 40,4 35,-18 Q26,-34 10,-28Z", "#7d42ad", depth: 6);
        d.Gleam("M-31,19 Q-28,9 -17,5 M-9,1 l3,-2", 4);
        // The cap is last because it covers both the foot of the stalk and the top of the fruit.
        d.Solid("M1,-19 Q8,-38 26,-33 Q42,-26 39,-4 Q32,-8 29,-16 Q26,-8 17,-4 Q15,-13 17,-21 Q9,-17 1,-19Z", Herb, depth: 2);
    }
}

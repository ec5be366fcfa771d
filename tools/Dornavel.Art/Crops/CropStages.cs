/*
 * Makes a picture for each of the twelve crops at each of three stages. Assets walks the Crops
 * table, and for each picture starts a new Dice, sets out two rows of plants and calls the crop's
 * own method once per plant. That method draws around the origin, since Assets has already placed,
 * scaled and tilted the drawing. Plant methods share the Dice of their picture, so an extra draw
 * in one plant changes those after it. Leaves, ears, flowers and fruit come from Botany, and the
 * stage decides which of them appear.
 */
using static Dornavel.Art.Crops.Botany;

namespace Dornavel.Art.Crops;

/// <summary>The twelve crops as seedlings, half grown and ripe. Each picture is one cell of a field: two short rows of plants.</summary>
internal sealed class CropStages : IFamily
{
    /// <summary>How far each of a cell's two rows lies from its middle; the field's ridges run under them.</summary>
    public const double RowOffset = .2125;

    /// <summary>
    /// These values are also used in arithmetic, for counts and sizes that grow with the stage, and
    /// they end the picture's name, so they can't be renumbered freely.
    /// </summary>
    private const int Seedling = 1, Growing = 2, Ripe = 3;

    /// <summary>
    /// The key forms both the folder and the file name of a picture. PlantsInRow counts one of the
    /// two rows, so a cell holds twice as many plants.
    /// </summary>
    private static readonly (string Key, int PlantsInRow, Action<Drawing, int, Dice> Plant)[] Crops =
    [
        ("gandom", 4, Wheat), ("yonje", 3, Alfalfa), ("hendoone", 1, Watermelon), ("panbe", 2, Cotton), ("sibzamini", 2, Potato),
        ("bademjan", 2, Aubergine), ("tootfarangi", 2, Strawberry), ("piaz", 2, Onion), ("berenj", 3, Rice), ("nokhod", 2, Chickpea),
        ("loobia", 1, Bean), ("sabzi", 3, Herbs),
    ];

    /// <summary>
    /// Yields 36 pictures in table order, the three stages of a crop together.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
        from crop in Crops
        from stage in (int[])[Seedling, Growing, Ripe]
        select new Picture($"sprite/keshavarzi/{crop.Key}/{crop.Key}_{stage}", Drawing.Of(d =>
        {
            // The water must lie under the plants, so it is drawn before the first row.
            if (crop.Key == "berenj")
                Paddy(d);
            // Created inside the drawing, so a picture doesn't depend on which others were made
            // before it.
            var dice = new Dice(7);
            // The back row comes first, so the front row overlaps it.
            foreach (int row in (int[])[-1, 1])
            {
                for (int i = 0; i < crop.PlantsInRow; i++)
                {
                    // Spreads the plants over a cell .85 wide, each in the middle of its share:
                    // two stand at -.2125 and .2125, four at -.31875, -.10625, .10625 and .31875.
                    // A single plant would stand at 0 in both rows, so it is shifted by .16, to
                    // the right in the back row and to the left in the front one.
                    double u = 4 * RowOffset * ((i + .5) / crop.PlantsInRow - .5) - (crop.PlantsInRow == 1 ? row * .16 : 0);
                    // Size and tilt are drawn from the dice before the plant draws its own
                    // numbers. The placement closes after each plant, so the next one starts from
                    // the cell again.
                    using (d.At(Iso.At(u, row * RowOffset), dice.Between(.92, 1.08), dice.Between(-4, 4)))
                        crop.Plant(d, stage, dice);
                }
            }
        }));

    /// <summary>Rice stands in water. The pool is a little wider than the cell, so that the nine of a field run together.</summary>
    private static void Paddy(Drawing d)
    {
        // Only the pool lies in the floor's plane. The placement ends before the streaks, whose
        // figures are plain picture coordinates.
        using (d.Floor())
            d.Rect(-19, -19, 38, 38, Water.Mix(Leaf, .12), round: 2, line: 0);
        d.Stroke("M-24,1 q3,1.5 6,0 M-3,19 q4,1.5 8,0 M16,-2 q3,1.5 6,0 M-4,1 h6", Cream, .8, .7);
    }

    /// <summary>
    /// The common seedling: a hole in the soil, a short stem and a fan of leaves. It needs at least
    /// two leaves, because Fan divides by the count less one.
    /// </summary>
    private static void Sprout(Drawing d, Colour colour, int leaves = 2, double width = 5)
    {
        d.Ellipse((0, 0), 4.5, 2.2, Soil.Shade(.35), line: 0, opacity: .6);
        d.Rod("M0,0 v-4", colour, 1, .4);
        d.Rosette((0, -3.5), leaves, 58, 8, width, colour);
    }

    private static void Wheat(Drawing d, int stage, Dice dice)
    {
        Colour colour = stage == Ripe ? Saffron : stage == Growing ? "#7fcb42" : Young;
        // Three short blades for a seedling, five longer ones later. When ripe the blades turn to
        // straw while colour, now saffron, is kept for the ears.
        d.Tuft((0, 0), stage == Seedling ? 3 : 5, stage == Seedling ? 12 : 21, 36, stage == Ripe ? Straw.Shade(.06) : colour);
        if (stage == Growing)
            d.Ear((0, 0), dice.Between(-8, 8), 15, Young, .7);
        if (stage == Ripe)
        {
            // Fan gives the outer ears first and the upright one last, on top. The feet spread by
            // lean / 12, about 1.7 to either side, and the dice add up to 9 degrees to the right.
            foreach (double lean in Fan(3, 20))
                d.Ear((lean / 12, 0), lean + dice.Between(0, 9), dice.Between(15, 23), colour);
        }
    }

    private static void Alfalfa(Drawing d, int stage, Dice dice)
    {
        Colour green = stage == Seedling ? Young : "#4fae55";
        if (stage != Seedling)
            d.Tuft((0, 0), 5, 6 * stage, 45, green.Shade(.15));
        // Two, four and then six stalks. The length grows with the stage too: 4.4 to 6.6 for a
        // seedling and 11.2 to 17.8 when ripe.
        foreach (double lean in Fan(stage * 2, 48))
        {
            Point top = Reach(stage * dice.Between(3.4, 5.6) + 1, lean);
            d.Stroke($"M0,0 {top}", Edge(green), .7);
            d.Path(Scallop(top, 2, 1.8, 3, .54), Paint.Down(green.Light(.35), green), .5, ink: Edge(green));
        }
        if (stage != Ripe)
            return;
        Colour bloom = "#a566e0";
        // Flower heads reach 16 to 23 within 26 degrees of upright, so they mostly stand clear of
        // the leaves drawn before them.
        foreach (double lean in Fan(3, 26))
        {
            Point top = Reach(dice.Between(16, 23), lean);
            d.Path(Scallop(top, 2.5, 3.8, 7), Paint.Ball(bloom), .5, ink: Edge(bloom));
            d.Stroke($"M{top + (-1, -1.6)} h.1 m1.6,1.4 h.1 m-1.5,1.5 h.1", bloom.Light(.75), 1.1);
        }
    }

    private static void Watermelon(Drawing d, int stage, Dice dice)
    {
        if (stage == Seedling)
        {
            // There is only one plant to a row, so the seedling is enlarged to fill more of the
            // cell.
            using (d.At((0, 0), 1.35))
                Sprout(d, Young, width: 7);
            return;
        }
        d.Rod("M-18,-9 C-10,-12 -8,2 0,0 S12,10 18,8 q5,-2 3,-5 q-3,-1 -2,2", Young, .9, .4);
        foreach (Point spot in (Point[])[(-4, -11), (-15, -9), (9, -6), (-12, 0), (15, 4), (3, 6)])
            d.Lobed(spot, dice.Between(4, 5.4), 5, dice.Pick(Leaf, Leaf.Light(.15)));
        if (stage == Growing)
        {
            d.Blossom((-7, -6), 3.2, Saffron, Brick);
            d.Fruit((3, -2), 4, 3.2, Young);
            return;
        }
        // The melon is drawn after the vine and leaves because it lies on top of them; the tilt
        // applies to its shadow, stripes and shine alike.
        using var tilted = d.At((0, -5), degrees: dice.Between(-14, 18));
        d.Shadow((0, 7), 11);
        d.Ellipse((0, 0), 13, 9.8, Paint.Ball("#9bdc62"), line: 0);
        d.Path("M-13,0 C-9,-12 9,-12 13,0 C8,-8 -8,-8 -13,0 C-7,-5.5 7,-5.5 13,0 C7,-1 -7,-1 -13,0 C-7,3 7,3 13,0 C7,7 -7,7 -13,0 " +
            "C-8,9.5 8,9.5 13,0 C10,13 -10,13 -13,0Z", "#1f6e38", line: 0);
        // The outline is left out of the first ellipse and drawn here without a fill, after the
        // stripes, so that they can't cover it.
        d.Ellipse((0, 0), 13, 9.8, Paint.None, .9);
        d.Stroke("M-8,-5 q3,-2.5 7,-2.7", Cream, 1.3, .7);
    }

    private static void Cotton(Drawing d, int stage, Dice dice)
    {
        if (stage == Seedling)
        {
            Sprout(d, Young.Mix(Leaf, .4), width: 8);
            return;
        }
        // These branch ends carry everything else: leaves are placed relative to them and, when
        // ripe, a boll sits on each.
        Point[] tips = [(1, -22), (-7, -14), (7, -11)];
        d.Shadow((0, 0), 8);
        d.Rod("M0,0 V-19 M0,-4 L-7,-13 M0,-3 L7,-10", Wood.Shade(.1), 1, .4);
        // Leaves hang below their tip. In the ripe stage x comes back to the tip's own, .7 plus .3
        // of it, while y shrinks: the tip (-7, -14) puts its leaf at (-7, -8.8).
        foreach (Point tip in tips)
            d.Lobed(tip * (stage == Ripe ? .7 : .78) + (tip.X * .3, 1), 4, 3, stage == Ripe ? "#6a9c40" : Leaf);
        if (stage == Growing)
        {
            d.Blossom((3, -16), 2.8, "#f7b9c4");
            return;
        }
        foreach (Point tip in tips)
        {
            // The husk is a triangle pointing down, drawn first so that the cotton covers its
            // upper edge.
            d.Path($"M{tip + (0, 6.5)} l-4.5,-3.5 h9Z", Wood.Shade(.4), .5);
            d.Path(Scallop(tip, dice.Between(3.5, 4.2), 3.6, 5, .62), Paint.Down("#fffdf5", "#fffdf5", "#ddd2dc"), .55);
        }
    }

    private static void Potato(Drawing d, int stage, Dice dice)
    {
        if (stage == Seedling)
        {
            d.Rosette((0, 0), 5, 80, 8.5, 5.5, Young);
            return;
        }
        // Once ripe the bush is raised by 4, which bares the ground where the tubers are drawn.
        d.Shrub((0, stage == Ripe ? -4 : 0), 9.5, stage == Ripe ? "#7fb640" : "#52ad48");
        if (stage == Growing)
        {
            d.Blossom((-3, -14), 2.4, "#fffaf0");
            d.Blossom((4, -11), 2.2, "#fffaf0");
            return;
        }
        foreach (Point spot in (Point[])[(0, -5), (-5.5, 0), (5, 1.5)])
        {
            // Declared inside the loop, so each tuber's placement is closed before the next opens;
            // otherwise they would add up.
            using var placed = d.At(spot, degrees: dice.Between(-30, 30));
            d.Path("M-5.5,0 C-6,-4 -2,-4.5 0,-3.7 C4,-5 6.5,-2 5.5,1 C4,5 -5,4.5 -5.5,0Z", Paint.Ball("#e6bb72"), .7);
            d.Stroke("M-2.5,-1 h.5 M2,-1.6 h.5 M.5,1.5 h.6", Wood.Shade(.2), .8);
        }
    }

    private static void Aubergine(Drawing d, int stage, Dice dice)
    {
        if (stage == Seedling)
        {
            Sprout(d, "#72c46a", 3);
            return;
        }
        d.Shrub((0, -2), stage == Ripe ? 11.5 : 9, "#5fae5c", 9.5);
        if (stage == Growing)
        {
            d.Blossom((2, -10), 3, "#c49aec");
            return;
        }
        foreach (int side in (int[])[-1, 1])
        {
            // The origin is the point the fruit hangs from, so it tilts about its stalk. The sign
            // follows the side: the left fruit turns clockwise and the right one the other way, so
            // their lower ends splay outwards.
            using var placed = d.At((side * 4, -15 + side * 2), degrees: -side * dice.Between(6, 20));
            d.Path("M-2,0 C-2,5 -5.5,8 -4.5,13 C-3,18 4.5,17 4.5,11 C4.5,7 2.5,4 2,0Z", Paint.Across("#9a55c8", "#5c2585", "#3f1c5e"), .7);
            d.Stroke("M-1.6,7 q-1.4,2.5 -1,5", "#ecd6fa", 1, .85);
            // The green cap goes on last, over the fruit's shoulders.
            d.Path("M-.6,-3.5 v2 Q-3.5,0 -3.3,3.5 L-1,2 0,4.5 1.2,2 3.3,3.3 Q3.3,0 .8,-1.5 v-2Z", Young, .5);
        }
    }

    private static void Strawberry(Drawing d, int stage, Dice dice)
    {
        Point[] leaves = [(0, -6), (-6, -3), (6, -3), (-4, -10), (5, -10)];
        // The straw bed widens with the stage, from 5.2 to 8.4 to 11.6 on either side.
        d.Ellipse((0, 0), stage * 3.2 + 2, stage * 1.6 + 1, Straw, line: 0, opacity: .55);
        // A seedling takes only the first leaf, lowered by 3. Later all five are drawn in reverse,
        // so the first in the list ends up on top.
        foreach (Point spot in leaves.Take(stage == Seedling ? 1 : 5).Reverse())
            d.Lobed(spot + (0, stage == Seedling ? 3 : 0), 3.4, 3, stage == Seedling ? Young : "#3f9f48");
        if (stage == Seedling)
            return;
        // This flower stays in the ripe stage, beside the fruit.
        d.Blossom((1, -11), 2.8, "#fffaf0");
        if (stage == Growing)
        {
            d.Blossom((-5, -4), 2.6, "#fffaf0");
            return;
        }
        foreach (Point spot in (Point[])[(-6.5, -6), (7, -5), (0, -2)])
        {
            // Berries lean outwards according to their place: x -6.5 gives 19.5 degrees and x 7
            // gives -21, each varied by up to 8.
            using var placed = d.At(spot, degrees: -spot.X * 3 + dice.Between(-8, 8));
            d.Path("M0,-1 C6,-3 5.5,4 0,8 C-5.5,4 -6,-3 0,-1Z", Paint.Ball("#f02f38"), .65);
            d.Stroke("M-2,2 v.2 M.3,2.4 v.2 M2.3,1.8 v.2 M-1,4.6 v.2 M1.1,4.6 v.2", "#ffe58a", .7);
            d.Path("M0,-2.5 l3.4,1.7 -2.3,.2 -1.1,1.6 -1.1,-1.6 -2.3,-.2Z", Young, .4);
        }
    }

    private static void Onion(Drawing d, int stage, Dice dice)
    {
        d.Ellipse((0, 1), stage * 2.4, stage * 1.1, Soil.Shade(.4), line: 0, opacity: .6);
        // Two, three and then four leaves. When ripe they start at y -9, inside the upper part of
        // the full-sized bulb, which is drawn afterwards and hides their roots.
        d.Tuft((0, stage == Ripe ? -9 : -1), stage + 1, stage == Seedling ? 11 : 19,
            14 + stage * 5, stage == Ripe ? "#a8c24e" : "#62cf78", 2.8);
        if (stage == Seedling)
            return;
        Colour skin = stage == Ripe ? dice.Pick<Colour>("#d0507e", "#c4467a") : "#eef3cf";
        // The same bulb serves both later stages, at .45 of its size while growing.
        using var placed = d.At((0, 1), stage == Ripe ? 1 : .45);
        d.Path("M-1.4,-14 C-2,-10 -7.5,-10 -7.5,-4.5 C-7.5,2.5 7.5,2.5 7.5,-4.5 C7.5,-10 2,-10 1.4,-14Z", Paint.Ball(skin), .75);
        d.Stroke("M-.7,-12 C-6,-6 -5,-2 -2.5,0 M.7,-12 C6,-6 5,-2 2.5,0 M0,-11 V0", skin.Light(.6), .55);
    }

    private static void Rice(Drawing d, int stage, Dice dice)
    {
        d.Ellipse((0, 0), 4.5, 2, Paint.None, .6, .7, Cream);
        // The tuft has 3, 5 and then 7 blades, with heights of 10.5, 17 and 23.5.
        d.Tuft((0, 0), 1 + 2 * stage, 4 + 6.5 * stage, 30, stage == Ripe ? "#c6d648" : "#7fdc50", 1.8);
        if (stage != Ripe)
            return;
        foreach (int side in (int[])[-1, 1])
        {
            // One panicle is drawn for both sides, mirrored for the left, each at its own height
            // from the dice.
            using var placed = d.At((0, -dice.Between(15, 22)), flip: side < 0);
            d.Stroke("M0,10 Q0,-5 4,-5 T9,4", Straw.Shade(.2), .8);
            string grains = string.Concat(((Point[])[(1, -4), (3.6, -6),
                (6.2, -5), (5, -2.6), (8.4, -2.4), (6.8, .4), (9.4, 1), (8.4, 3.6)])
                .Select(at => $"M{at} q2.8,.6 1.8,3.8 q-2.8,-.6 -1.8,-3.800Z"));
            d.Path(grains, "#fff0b0", .4, ink: Wood);
        }
    }

    private static void Chickpea(Drawing d, int stage, Dice dice)
    {
        Colour green = stage == Ripe ? "#9cc455" : stage == Growing ? "#7fcf7a" : Young;
        // Three, five and then seven leaves; the odd count leaves one upright, which Fan puts last
        // and so on top.
        foreach (double lean in Fan(2 * stage + 1, 62))
        {
            // A feathery leaf: pairs of leaflets along one rib.
            using var placed = d.At((0, 0), .3 + stage * .23, lean);
            // Four pairs of leaflets at y -5, -8.3, -11.6 and -14.9, below the one at the tip.
            // Outer leaves are darker: the lightening falls from .25 upright to .002 at 62
            // degrees, so a spread beyond 62.5 would make it negative.
            d.Path("M0,0 V-17 q-2,-2 0,-4 q2,2 0,4" + string.Concat(Enumerable.Range(0, 4).Select(i =>
                $"M0,{-5 - i * 3.3} q-4,.5 -4,-3 q3.5,-.5 4,3 q.5,-3.5 4,-3 q0,3.5 -4,3Z")), green.Light(.25 - Math.Abs(lean) / 250), .45,
                ink: Edge(green));
        }
        if (stage != Ripe)
            return;
        foreach (Point spot in (Point[])[(0, -20), (-7, -14), (7, -13), (0, -8)])
        {
            using var placed = d.At(spot, degrees: dice.Between(-40, 40));
            d.Path("M0,-4.8 C1,-3 4,-3 4,.3 C4,5 -4,5 -4,.3 C-4,-3 -1.5,-3 0,-4.800Z M0,-3.5 Q1.4,0 .3,2.5", Paint.Ball("#f7d79a"), .6);
        }
    }

    private static void Bean(Drawing d, int stage, Dice dice)
    {
        d.Shadow((0, 0), 10);
        // The poles stand at full height from the start, so the plant appears to climb them from
        // stage to stage.
        d.Rod("M0,-4 V-41 M-10,0 L2,-40 M10,2 L-2,-40", Straw.Shade(.12), 1.2, .5);
        d.Stroke("M-2,-34 h4", Pomegranate, 1.4);
        // Listed roughly from the ground up, because a stage takes the first 2, 8 or 11. A leaf
        // added at the end won't show unless the 11 is raised.
        Point[] leaves = [(-9, -2), (9, 0), (-7, -10), (7, -9), (0, -6), (-4, -18), (5, -17), (0, -14), (-2, -26), (2, -25), (0, -31)];
        foreach (Point spot in leaves.Take(stage == Seedling ? 2 : stage == Growing ? 8 : 11))
            d.Rosette(spot, stage == Seedling ? 2 : 3, 75, 7.5, 5.4, stage == Seedling ? Young : dice.Pick(Leaf, Leaf.Light(.2)));
        if (stage != Ripe)
            return;
        foreach (Point spot in (Point[])[(-4, -29), (5, -26), (-10, -16), (0, -17), (10, -13)])
        {
            // Pods tilt by their distance from the middle, so that the lower ends point outwards:
            // 15 degrees at x -10 and -15 at x 10.
            using var placed = d.At(spot, degrees: -spot.X * 1.5);
            d.Path("M0,0 C-4,3 -3,12 2,16 C1,11 3.5,5 0,0Z", Paint.Across("#f0705c", "#b5283c"), .6);
            d.Stroke("M-.6,4 v.7 M-.6,7.5 v.7 M0,11 v.5", Cream, 1.2);
        }
    }

    /// <summary>A mixed bed for the table: parsley, purple basil and radishes.</summary>
    private static void Herbs(Drawing d, int stage, Dice dice)
    {
        // Each plant picks its own herb. It is the only number drawn here, whatever the stage, so
        // the dice run alike in all three pictures and a given spot keeps its herb as it grows.
        // Another draw made in just one stage would break that.
        int herb = (int)(dice.Next() * 3);
        using var grown = d.At((0, 0), stage == Ripe ? 1 : stage == Growing ? .72 : .48);
        Colour green = stage == Ripe ? "#3fb04a" : Young;
        if (herb == 0)
        {
            d.Tuft((0, 0), 5, 13, 30, Young, 1);
            // Higher leaves are lighter: y -18 gives .2 and y -9 gives .1.
            foreach (Point spot in (Point[])[(0, -18), (-6, -13), (6, -13), (0, -9)])
                d.Lobed(spot, 4.4, 8, green.Light(-spot.Y / 90));
        }
        else if (herb == 1)
        {
            // Tiers go from the bottom up, each 5 higher, 2 shorter and 1 narrower than the last,
            // so the small top leaves lie over the larger ones. Purple comes only with ripeness.
            foreach (int tier in (int[])[0, 1, 2])
                d.Rosette((0, -2 - tier * 5), 3, 75, 11 - tier * 2, 7 - tier, stage == Ripe ? ((Colour)"#84499a").Light(tier * .12) : Leaf);
        }
        else
        {
            d.Rosette((0, -5), 5, 48, 16, 6, green.Light(.2));
            // The root shows only when ripe, drawn over the base of the leaves.
            if (stage == Ripe)
                d.Fruit((0, -2), 4.6, 4.4, "#ee3d5c");
        }
    }
}

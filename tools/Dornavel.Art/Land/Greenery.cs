/*
 * Draws the wild scenery as separate pictures, from cypresses and fruit trees to a pond and rocks
 * in the sea. Assets pairs each picture's name with a drawing method, and these methods share
 * smaller ones such as Boulder, Shrub, Reeds and Fruit. Each draws about its own origin at the
 * foot of the plant or stone, which lets Plant set a whole one down elsewhere at another scale.
 * What is painted later covers what came before, so shadows and turf come first and groups are
 * built from back to front.
 */
using Dornavel.Art.Garden;

namespace Dornavel.Art.Land;

/// <summary>The plants and stones that were here before the village.</summary>
public sealed class Greenery : IFamily
{
    private static readonly Colour Sandstone = "#d2b48c";

    public IEnumerable<Asset> Assets()
    {
        (string Name, Action<Drawing> Draw)[] all =
        [
            ("cypress", Cypress), ("grove", Grove), ("orchard", Orchard), ("blossom", Almond), ("roses", Roses), ("oleander", Oleander),
            ("palm", d => Palm(d, (0, 0), 1.25, true)), ("palms", PalmStand), ("reeds", ReedBed), ("pond", Pond), ("boulders", Boulders),
            ("crag", Crag), ("rocks", SeaRocks),
        ];
        // Select is lazy: a picture is drawn when the caller reaches it, and drawn again if the
        // sequence is walked twice.
        return all.Select(one => new Picture($"sprite/scenery/{one.Name}", Drawing.Of(one.Draw)));
    }

    /// <summary>A weathered boulder: a sunlit top, a left face and a shaded right one.</summary>
    internal static void Boulder(Drawing d, Point foot, double size, Colour colour, double tall = 1)
    {
        // Tall stretches just the points above the foot, so a high rock keeps its base. In Crag,
        // size 44 and tall 2 put the peak 1.15 * 44 * 2 = 101 above the foot while the lowest
        // point stays .42 * 44 = 18 below.
        Point P(double x, double y) => foot + (x * size, y * size * (y < 0 ? tall : 1));
        string outline = $"M{P(-1, 0)} {P(-.92, -.55)} {P(-.5, -1.02)} {P(.2, -1.15)} {P(.78, -.8)} {P(1.02, -.05)} {P(.8, .22)} " +
            $"{P(.1, .42)} {P(-.62, .3)}Z";
        d.Path(outline, Paint.Down(colour.Light(.15), colour.Shade(.12)), line: 0);
        // This face and the top one reuse corners of the outline, so no gap opens between them.
        // What they leave of the first fill is the left face. A change to one corner has to be
        // made in each place that repeats it.
        d.Polygon([P(.2, -.55), P(.78, -.8), P(1.02, -.05), P(.8, .22), P(.1, .42), P(.3, -.1)], colour.Shade(.32), line: 0);
        d.Polygon([P(-.92, -.55), P(-.5, -1.02), P(.2, -1.15), P(.78, -.8), P(.2, -.55), P(-.4, -.48)], colour.Light(.55), line: 0);
        d.Stroke($"M{P(-.4, -.48)} {P(-.5, -.15)} {P(-.38, .05)} M{P(.6, -.35)} {P(.66, 0)}", colour.Shade(.5), .7, .7);
        // The outline is inked again without a fill, since the faces have been painted over its
        // inner half.
        d.Path(outline, Paint.None);
    }

    /// <summary>A cypress that bows its tip, as it does on every rug.</summary>
    internal static void Cypress(Drawing d)
    {
        // One shape serves as fill, clip and final outline, so the blades inside can't spill past
        // the edge.
        const string Flame = "M0,-9 C-25,-10 -23,-58 -10,-98 C-5,-116 0,-130 12,-138 C5,-120 12,-100 16,-78 C22,-46 22,-10 0,-9Z";
        Colour dark = "#1d5c44", mid = "#35894c", sunny = "#7cc05c";
        var dice = new Dice(3);
        d.Shadow((3, 0), 19);
        d.Timber(Wood.Shade(.15), new Limb((0, 2), (0, -8), (0, -18), 7, 6));
        d.Path(Flame, Paint.Across(mid.Mix(sunny, .35), mid, dark), line: 0);
        using (d.Clipped(Flame))
        {
            // Dark blades go to the right and sunny ones to the left. The sunny ones come last and
            // stay on top.
            foreach ((Colour tone, double from, double to) in ((Colour, double, double)[])[(dark, -8, 20), (mid, 0, 12), (sunny, -17, -2)])
            {
                d.Path(string.Concat(Enumerable.Range(0, 26).Select(i =>
                {
                    // Steps of .618, wrapped at 1, scatter successive blades evenly over the range
                    // instead of in rows; the dice add a little disorder.
                    double x = double.Lerp(from, to, (i * .618 + dice.Next() * .2) % 1);
                    // Blades close in and drift right as they climb, following the bowed tip. For
                    // i = 25, x shrinks to 43% and shifts by 4.8, at a height of 117.5.
                    return Foliage.Blade((x * (1 - i / 44.0) + i * i / 130.0, -10 - i * 4.3), 12, 3, x - 88);
                })), tone, line: 0, opacity: .75);
            }
        }
        d.Path(Flame, Paint.None);
        Trees.Undergrowth(d, 8);
    }

    internal static void Oleander(Drawing d) => Shrub(d, new Leafage("#2f7a55", "#53a765", "#9fd97f", Size: 7), "#fff6e6", 5);

    private static void Roses(Drawing d) => Shrub(d, Leafage.Green with { Shape = LeafShape.Round, Size = 5.5 }, "#f56f92", 4);

    private static void Shrub(Drawing d, Leafage leaves, Colour petals, int seed)
    {
        // The same boughs go to the crown and the blossoms, so the flowers sit on the leaves.
        Bough[] boughs = [new(0, -22, 18, 15), new(14, -8, 15, 12), new(-13, -7, 16, 13)];
        d.Shadow((2, 2), 27);
        d.Crown(leaves, seed, boughs);
        // Three flowers to a bough make nine. The seed also turns them: seed 5 gives 15, 195 and
        // 275 degrees.
        d.Blossoms([.. from bough in boughs from degrees in (int[])[0, 180, 260] select bough.At(.5, degrees + seed * 3)], petals, 4.2);
    }

    /// <summary>
    /// Sets a plant that draws about (0, 0) on the ground point u, v; leaving the using block
    /// restores the former position and scale.
    /// </summary>
    private static void Plant(Drawing d, Action<Drawing> plant, double u, double v, double scale = 1)
    {
        using (d.At(Iso.At(u, v), scale))
            plant(d);
    }

    /// <summary>The darker turf that shows how much ground a thicket takes.</summary>
    private static void Turf(Drawing d, int cells) =>
        d.Path(Curves.Blob((0, 0), cells * 35, cells * 24, new Dice(cells), .12, 12), "#4f9a45", line: 0, opacity: .35);

    private static void Grove(Drawing d)
    {
        Turf(d, 3);
        // The calls run by rising u + v, here from -1.25 to 1.65, so nearer plants cover those
        // behind. A new one belongs at its place in that order.
        Plant(d, Cypress, -.2, -1.05, 1.1);
        Plant(d, Cypress, -.95, .25, .95);
        Plant(d, Trees.Elm, .15, .05, 1.25);
        Plant(d, Cypress, 1, -.75, .75);
        Plant(d, Oleander, -.1, 1.05, .85);
        Plant(d, Boulders, 1, .65, .75);
    }

    private static void Orchard(Drawing d)
    {
        Turf(d, 3);
        Plant(d, PomegranateTree, -.6, -.7, 1.1);
        Plant(d, PomegranateTree, .9, -.6, .92);
        Plant(d, PomegranateTree, -.3, .9);
        d.Crate(Iso.At(.95, .75));
        // The top fruit comes first and the lowest last, so the front of the heap overlaps its
        // back.
        foreach (Point heap in (Point[])[(0, -20), (-6, -16), (6, -16), (0, -13)])
            Fruit(d, Iso.At(.95, .75) + heap);
    }

    private static void PomegranateTree(Drawing d)
    {
        Bough[] boughs = [new(0, -70, 25, 18), new(21, -50, 19, 15), new(-20, -51, 20, 16), new(1, -52, 16, 13)];
        d.Shadow((4, 0), 26);
        d.Timber(Wood.Shade(.2), new((0, 2), (-6, -16), (2, -44), 9, 6), new((-1, -18), (10, -24), (18, -44), 5, 3));
        d.Crown(new Leafage("#2b7238", "#5aa637", "#a6d84e", Size: 7.5), 9, boughs);
        // Two fruits to a bough, eight in all. The bough's X merely varies the second angle, so
        // that they don't line up.
        foreach (Point spot in boughs.SelectMany(bough => (Point[])[bough.At(.6, 165), bough.At(.55, 15 + bough.X * 2)]))
            Fruit(d, spot);
    }

    private static void Fruit(Drawing d, Point spot)
    {
        // The little crown starts 3 below the middle, inside the ball's radius of 4. The ball
        // drawn next hides the join and leaves 2.4 showing.
        d.Path($"M{spot + (-1, 3)} l-1.2,3.4 2.2,-1 2.2,1 -1.2,-3.4Z", Pomegranate, line: .6);
        d.Circle(spot, 4, Paint.Ball("#ee3b30"), line: .7);
    }

    /// <summary>An almond tree in flower, over its fallen petals.</summary>
    private static void Almond(Drawing d)
    {
        Bough[] boughs = [new(0, -84, 32, 20), new(-14, -108, 26, 17), new(20, -102, 25, 17), new(36, -74, 23, 16), new(-34, -78, 25, 17)];
        var dice = new Dice(6);
        d.Shadow((6, 0), 40);
        // Turning by 137 degrees from one petal to the next keeps them from forming spokes, and
        // shrinking y to .55 lays the ring flat on the ground.
        d.Path(string.Concat(Enumerable.Range(0, 26).Select(i => Point.Polar(dice.Between(14, 52), i * 137))
            .Select(spot => Curves.Oval((spot.X, spot.Y * .55), 2.2, 1.3))), "#ffd9e0", line: 0);
        // The branches start at -38 and -40, inside a trunk that ends at -42, so no gap shows at
        // the fork.
        d.Timber("#75493a", new((0, 3), (-10, -22), (0, -42), 14, 10), new((0, -38), (-18, -48), (-30, -74), 8, 4),
            new((0, -38), (18, -46), (32, -72), 8, 4), new((0, -40), (5, -58), (0, -80), 6, 4));
        d.Crown(new Leafage("#d9729a", "#f7a8c0", "#ffe0e6", LeafShape.Round, 7), 6, boughs);
        d.Blossoms([.. from bough in boughs from degrees in (int[])[40, 140, 280] select bough.At(.6, degrees + bough.X)], "#fffaf0", 3.6);
        Trees.Undergrowth(d, 12);
    }

    private static void Palm(Drawing d, Point foot, double scale, bool leansRight)
    {
        using (d.At(foot, scale, leansRight ? 5 : -3))
            Palms.DatePalm(d);
    }

    private static void PalmStand(Drawing d)
    {
        Palm(d, (-18, -10), 1.4, false);
        Palm(d, (26, 8), 1.02, true);
        Boulder(d, (-20, 20), 12, Sandstone);
    }

    private static void ReedBed(Drawing d)
    {
        d.Shadow((0, 2), 22);
        Reeds(d, (-8, -2), 1);
        Reeds(d, (11, 6), 2);
    }

    private static void Reeds(Drawing d, Point foot, int seed)
    {
        // The seed fixes the heights, so clumps given different seeds don't look alike.
        var dice = new Dice(seed);
        using var placed = d.At(foot);
        foreach (double lean in (double[])[-9, 2, 12])
        {
            Point head = (lean, -dice.Between(32, 48));
            // The stem runs 12 past the head point and the thick rod covers the first 7, which
            // leaves a thin tip above.
            d.Stroke($"M{lean / 4},0 Q{lean / 3},-20 {head + (lean / 5, -12)}", Leaf.Shade(.4), 1.2);
            d.Rod($"M{head} l{lean / 8},-7", Wood.Shade(.15), 3.4, .7);
        }
        // Outer blades come first and the middle one last, in front.
        foreach (double lean in (double[])[-20, 19, -11, 10, -2])
        {
            // The more a blade leans, the shorter it is: 18 to 26 at -20, but 28.8 to 36.8 at -2.
            // Its root also lies farther back.
            double height = dice.Between(30, 38) - Math.Abs(lean) * .6;
            d.Path($"M{lean / 5},{4 - Math.Abs(lean) / 5} Q{lean / 3 - 5},{-height * .6} {lean},{-height} Q{lean / 3 + 5},{-height * .5} " +
                $"{lean / 5},{4 - Math.Abs(lean) / 5}Z",
                Paint.Down(Grass.Light(.2), Leaf.Shade(lean > 0 ? .25 : 0)), line: .6, ink: Leaf.Shade(.6));
        }
    }

    /// <summary>A spring with water lilies and a pair of ducks.</summary>
    private static void Pond(Drawing d)
    {
        // New dice on each call repeat the same throws, so the rims keep one shape at different
        // sizes. Sharing one set of dice would make them cross.
        string Shore(double size) => Curves.Blob((0, 0), 88 * size, 60 * size, new Dice(4), .14, 10);
        d.Path(Shore(1.12), Sand, line: 3, ink: DeepGrass);
        d.Path(Shore(1), Soil.Light(.25));
        // The clip stays put while the water moves down 5, so a strip of the earth bank shows
        // along the far edge.
        using (d.Clipped(Shore(1)))
        using (d.At((0, 5)))
        {
            d.Path(Shore(1), "#8fe3dc", line: 0);
            d.Path(Shore(.84), Paint.Down("#35b0cf", Water), line: 0);
        }
        d.Stroke("M-44,-6 h16 m6,0 h5 M18,32 h18 M8,-24 h14", Cream, 1.4, .7);
        foreach (Point pad in (Point[])[(-42, 16), (-26, 28), (46, -4)])
            d.Path($"M{pad} l9,-3 a10,6 0 1 0 1,4Z", Leaf.Light(.15), line: .7);
        d.Blossoms([(-44, 13), (44, -7)], "#ffc1d4", 5);
        Duck((-4, 4), 1.1, "#fffaf0");
        Duck((20, 14), .65, Saffron.Light(.2));
        Boulder(d, (30, -46), 17, Stone);
        Boulder(d, (52, -34), 11, Stone);
        Reeds(d, (-42, -38), 3);
        Reeds(d, (-68, -16), 4);
        Reeds(d, (62, 34), 5);

        void Duck(Point spot, double scale, Colour down)
        {
            using var placed = d.At(spot, scale);
            d.Ellipse((1, 2), 15, 5, Paint.None, .9, .7, Cream);
            d.Path("M-9,-5 C-12,5 10,7 13,-8 Q5,-3 -3,-8Z", Paint.Ball(down), line: .8);
            d.Path("M-10,-13 l-6,2 6,2Z", "#f0921f", line: .6);
            // Covers the root of the beak, which begins at x -10, while the head reaches to -11.5.
            d.Circle((-7, -11), 4.5, down, line: .8);
            d.Stroke("M-8.4,-12 h.1 M-1,-3 q4,3 8,-1", Ink, 1);
        }
    }

    private static void Boulders(Drawing d)
    {
        d.Shadow((2, 2), 28);
        Boulder(d, (-5, 0), 21, Stone);
        Boulder(d, (16, 9), 11, Stone.Light(.15));
        d.Tufts([(-25, 8), (0, 14), (29, 9)], Leaf.Shade(.1), 9);
    }

    private static void Crag(Drawing d)
    {
        Turf(d, 3);
        d.Shadow((10, 6), 70);
        // The cypress stands behind the rocks and so comes before them; the roses come last, in
        // front.
        Plant(d, Cypress, .3, -1.1, .8);
        Boulder(d, (-8, -10), 44, Sandstone, 2);
        Boulder(d, (-52, 14), 28, Sandstone.Mix(Brick, .2), 1.4);
        Boulder(d, (36, 22), 34, Sandstone.Mix(Brick, .1), 1.3);
        Boulder(d, (2, 48), 14, Sandstone);
        Plant(d, Roses, .35, 1.05, .7);
    }

    private static void SeaRocks(Drawing d)
    {
        // Here the two blobs share dice on purpose of shape: the second takes later throws, so the
        // foam doesn't copy the outline of the pale water.
        var dice = new Dice(7);
        d.Path(Curves.Blob((0, 4), 62, 34, dice, .15, 12), "#b5f0e4", line: 0, opacity: .45);
        d.Path(Curves.Blob((0, 6), 46, 19, dice, .2, 14), "#fbfff4", line: 0, opacity: .7);
        Boulder(d, (-8, 0), 27, Stone.Shade(.1), 1.25);
        Boulder(d, (25, 9), 15, Stone);
        Boulder(d, (-28, 14), 9, Stone);
        // The perch is fitted by hand to the first rock, whose peak is 1.15 * 27 * 1.25 = 38.8
        // above its foot; change that rock and the bird must move too. The shift lasts to the end
        // of the method.
        using var perched = d.At((-9, -32));
        d.Stroke("M-1,0 v-6 M2,0 v-6", Brick, 1);
        d.Path("M-6,-18 q5,-5 7,3 l12,5 q-8,6 -15,4 q-6,-3 -4,-12Z", "#fffaf0", line: .8);
        d.Path("M0,-13 l14,3 q-10,4 -14,-3Z", Iron, line: .6);
        d.Path("M-6,-18 l-5,2 5,1Z", Saffron, line: .5);
        d.Circle((-3.6, -17), .7, Ink, line: 0);
    }
}

/*
 * Draws eight of the ten tree sprites and lists them together with the two from Palms. Each tree
 * is painted from the back forwards around its foot at the origin, with y negative upwards:
 * shadow, wood, foliage, then fruit or other details. Most give Timber a set of limbs and Crown a
 * set of boughs, while Spruce cuts its own tiers. Undergrowth covers the foot of the trunk and so
 * must follow it; things that lie on the grass come later still.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The ten trees of the build menu. Each stands on the origin with its own shadow: place one with <c>d.At</c>.</summary>
public sealed class Trees : IFamily
{
    public IEnumerable<Asset> Assets()
    {
        // The place in this list sets the sprite number, from Spruce as 1 to DatePalm as 10, so
        // new trees belong at the end if the others are to keep theirs.
        Action<Drawing>[] trees = [Spruce, Apple, Elm, CornelianCherry, WhitePoplar, Beech, Maple, Plane, Palms.Banana, Palms.DatePalm];
        return trees.Select((tree, i) => new Picture($"sprite/building/tree{i + 1}", Drawing.Of(tree)));
    }

    /// <summary>A blue-green spire of drooping skirts, hung with cones.</summary>
    public static void Spruce(Drawing d)
    {
        Colour dark = "#1d5a4c", mid = "#2f8660", sunny = "#6fbf7a";
        var dice = new Dice(1);
        d.Shadow((4, 1), 25);
        d.Timber(Wood.Shade(.25), new Limb((0, 2), (0, -15), (0, -34), 10, 7));
        // Works upwards, so each tier covers the pointed top of the one below.
        for (int tier = 0; tier < 6; tier++)
        {
            // Tiers rise by 19 but are up to 38 tall, which makes them overlap. Tier 0 has its hem
            // at -24, reach 37 and peak -62; tier 5 has -119, 10.5 and -145.
            double hem = -24 - tier * 19, reach = 37 - tier * 5.3, peak = hem - 38 + tier * 2.4;
            d.Path(Skirt(hem, reach, peak, 0), Paint.Across(dark.Mix(mid, .5), dark, dark.Shade(.3)));
            // A smaller, lighter skirt, raised by 4 and moved 2 to the left, leaves the dark one
            // showing mainly below and on the right, as if the light came from the left.
            d.Path(Skirt(hem - 4, reach * .84, peak + 2, -2), Paint.Across(mid.Mix(sunny, .5), mid, dark.Mix(mid, .4)), line: 0);
            d.Path(string.Concat(Enumerable.Range(0, 9 - tier).Select(i =>
            {
                // The range is wider to the left than to the right, which keeps the sunny needles
                // on the lit side. Higher tiers get fewer of them, from 9 down to 4.
                double across = double.Lerp(-.66, .35, (i + dice.Next() * .6) / (9 - tier));
                // Needles farther from the middle sit higher, to follow the sagging hem, and turn
                // outwards: 90 points straight down, and -.6 across gives 135, down to the left.
                return Blade((across * reach * .85, hem - 7 - across * across * 9 - i % 2 * 3), 8, 1.8, 90 - across * 75);
            })), sunny, line: 0);
            // The shade under the next tier: its hem lies 3.5 below that tier's own and its width
            // follows that tier's reach. It must be painted before that tier covers the rest, and
            // the top tier has nothing above to cast one.
            if (tier < 5)
                d.Path(Skirt(hem - 15.5, (reach - 5.3) * .66, peak, 1), dark, line: 0, opacity: .45);
        }
        foreach (Point cone in (Point[])[(-20, -35), (16, -32), (21, -56), (-9, -70), (9, -90)])
        {
            d.Ellipse(cone, 2.3, 4.2, Paint.Ball(Wood.Light(.1)), line: .7);
            d.Stroke($"M{cone + (-1.8, -1.5)} l1.8,1.2 1.8,-1.2 m-3.6,2.4 l1.8,1.2 1.8,-1.2", Ink, .4);
        }
        Undergrowth(d, 9);

        // Gives the path of one tier: down the left side, along a ragged hem and back up to the
        // peak. It draws from the shared dice, so an added call alters the hems and needles that
        // follow.
        string Skirt(double hem, double reach, double peak, double shift)
        {
            // Wider skirts get more points: a reach of 37 gives 10 and one of 10.5 gives 4.
            int points = (int)(reach / 4.2) + 2;
            // Share runs from 0 at the left to 1 at the right. The hem hangs lowest in the middle,
            // by three tenths of the reach, about 11 on the widest skirt.
            Point On(double share, double drop) =>
                new(shift + reach * (2 * share - 1), hem + Math.Sin(share * Math.PI) * reach * .3 + drop);
            // Each step adds a notch 5 higher and then a tip. Notches are pulled 16% towards the
            // middle, so the tips splay outwards. The last tip has a fixed drop of -2 in place of
            // a random one, to end level with the start on the left.
            return $"M{shift * .2},{peak} Q{-reach * .35},{hem - 9} {On(0, -2)}" + string.Concat(Enumerable.Range(1, points).Select(i =>
                $"L{Short(On(double.Lerp((i - .5) / points, .5, .16), -5))} " +
                $"{Short(On((double)i / points, i == points ? -2 : dice.Between(-1, 1)))}")) +
                $"Q{reach * .35},{hem - 9} {shift * .2},{peak}Z";
        }
    }

    /// <summary>Low, wide and crooked, heavy with red apples, with a basket of them at its foot.</summary>
    public static void Apple(Drawing d)
    {
        d.Shadow((5, 0), 27);
        d.Timber(Wood.Shade(.08), new((0, 2), (-7, -16), (1, -32), 12, 9), new((0, -27), (-13, -34), (-23, -54), 7, 4),
            new((0, -28), (13, -34), (22, -56), 7, 4));
        d.Ellipse((-3, -16), 1.5, 2.4, Wood.Shade(.6), line: .5);
        d.Crown(Leafage.Green, 2, new(0, -60, 26, 16), new(-13, -85, 22, 16), new(15, -83, 22, 16), new(-27, -62, 19, 17),
            new(28, -60, 18, 17), new(0, -66, 22, 17));
        foreach (Point spot in (Point[])[(-34, -56), (-23, -66), (-19, -49), (-21, -86), (-3, -91), (-5, -70), (5, -56), (15, -74),
                     (24, -87), (35, -62), (25, -49)])
            Fruit(spot);
        Undergrowth(d, 10);
        // The fallen apple comes after the grass so that it lies on top of it.
        Fruit((-17, 6));
        d.Shadow((17, 10), 8);
        // The basket is built in layers: dark inside, apples, then the front wall, which hides the
        // lower parts of the apples and makes them sit in it.
        d.Ellipse((17, 2), 8.5, 3.6, Straw.Shade(.55), line: .8);
        foreach (Point spot in (Point[])[(17, -2), (13, 1), (20.5, 1.5)])
            Fruit(spot);
        d.Path("M8.5,2 Q17,8 25.5,2 L23.5,10 Q17,14 10.5,10Z", Paint.Barrel(Straw), line: .8);
        d.Stroke("M9.6,6 Q17,11 24.4,6 M13,4.5 l.6,6.6 M17,5.2 v6.6 M21,4.5 l-.6,6.6", Straw.Shade(.45), .5);

        void Fruit(Point spot)
        {
            // The apple is drawn around its own origin, and the move is undone when the function
            // returns, so calls do not affect one another.
            using var placed = d.At(spot);
            d.Path("M0,-2.6 C4.8,-5.4 5.2,3.8 .8,3.6 H-.8 C-5.2,3.8 -4.8,-5.4 0,-2.6Z", Paint.Ball("#ea3a2c"), line: .7);
            d.Stroke("M0,-2.4 l.6,-2.2", Ink, .7);
            d.Ellipse((-1.6, -.9), .7, 1, Cream, line: 0, opacity: .9);
        }
    }

    /// <summary>The dense dark globe of a Persian elm, on a straight furrowed stem.</summary>
    public static void Elm(Drawing d)
    {
        d.Shadow((5, 0), 27);
        d.Timber("#86603f", new((0, 2), (0, -22), (0, -52), 11, 8), new((0, -32), (-8, -40), (-14, -56), 5, 3),
            new((0, -34), (8, -42), (13, -56), 5, 3));
        d.Stroke("M-2,-3 q1,-6 0,-11 M1.5,-10 q-1,-7 0,-13 M-1.5,-20 v-9", Ink, .5, .6);
        // The first bough, at 41 by 39, makes nearly the whole globe; the others are at most 20
        // and only break up its surface and lower edge.
        d.Crown(new Leafage("#1f6140", "#37904a", "#78c35c", LeafShape.Round, 5.2), 3, new(0, -83, 41, 39), new(10, -62, 19, 14),
            new(-13, -64, 17, 14), new(26, -80, 15, 16), new(-26, -82, 15, 16), new(0, -78, 20, 15), new(14, -100, 17, 14),
            new(-9, -102, 20, 17));
        Undergrowth(d, 10);
        d.Blossoms([(-16, 5), (-11, 10), (15, 7)], Cream);
    }

    /// <summary>A small tree of several stems, dripping with long crimson berries.</summary>
    public static void CornelianCherry(Drawing d)
    {
        d.Shadow((4, 0), 23);
        d.Timber("#7d5244", new((0, 2), (3, -30), (-2, -72), 7, 2.5), new((-1, -2), (-6, -26), (-25, -48), 4.5, 2),
            new((2, -2), (8, -26), (26, -42), 4.5, 2), new((1, -34), (10, -48), (18, -68), 3, 1.5),
                new((-11, -29), (-13, -48), (-20, -70), 2.5, 1.5));
        // The boughs are kept in a variable because the berries below are placed from them, so
        // moving a bough moves its fruit as well.
        Bough[] boughs = [new(0, -84, 15, 11), new(-22, -73, 14, 10), new(21, -69, 16, 11), new(-27, -49, 13, 9), new(28, -44, 13, 9),
            new(-2, -60, 12, 9)];
        d.Crown(new Leafage("#4a8336", "#80b63f", "#c3e065", Size: 6.5), 4, boughs);
        // Two stalks on each of six boughs, with two berries to a stalk, make 24 berries.
        foreach (Point stalk in boughs.SelectMany(bough => (Point[])[bough.At(.6, 150), bough.At(.5, 30)]))
        {
            // The fork goes first, so that each berry covers the end of its own prong.
            d.Stroke($"M{stalk + (-2, 4)} L{stalk} {stalk + (2, 5.5)}", Ink, .5);
            foreach (Point berry in (Point[])[stalk + (-2, 5), stalk + (2, 7)])
                d.Ellipse(berry, 1.8, 2.9, Paint.Ball("#d4163c"), line: .55);
        }
        Undergrowth(d, 8);
    }

    /// <summary>A pair of slender silver-green columns on white trunks.</summary>
    public static void WhitePoplar(Drawing d)
    {
        var leaves = new Leafage("#4b8a68", "#86bd86", "#d3ebc0", Size: 5);
        d.Shadow((4, 0), 20);
        // The smaller column stands higher on the page, which reads as farther off, so it is drawn
        // first. The different seeds keep the two crowns from being scaled copies.
        Column((12, -5), .76, 6);
        Column((-5, 3), 1, 5);
        Undergrowth(d, 12);

        void Column(Point foot, double scale, int seed)
        {
            // Limbs and boughs are given relative to the column's own foot, and the scope ends
            // with the function, so the second column does not inherit the move or scale of the
            // first.
            using var placed = d.At(foot, scale);
            d.Timber("#f4efe0", new((0, 0), (-1, -25), (0, -56), 7, 4.5), new((0, -28), (-7, -36), (-8, -52), 2.5, 1.5));
            d.Stroke("M-3,-7 h2.6 M.6,-13 h2.2 M-2.8,-19 h2 M0,-25 h2.2 M-1,-33 h2", Ink, .9);
            d.Crown(leaves, seed, new(0, -57, 13, 18), new(7, -75, 10, 20), new(-7, -78, 10, 21), new(5, -100, 10, 19),
                new(-5, -105, 10, 19),
                new(1, -121, 9, 16), new(0, -137, 5, 13));
        }
    }

    /// <summary>Level golden tiers on a smooth grey trunk, with toadstools among its roots.</summary>
    public static void Beech(Drawing d)
    {
        d.Shadow((5, 0), 27);
        d.Timber("#a29c98", new((0, 2), (2, -50), (-1, -112), 13, 4), new((0, -32), (-10, -46), (-26, -52), 5, 2.5),
            new((1, -42), (12, -56), (26, -61), 5, 2.5), new((0, -66), (-8, -78), (-20, -84), 4, 2),
                new((0, -76), (8, -88), (18, -92), 4, 2));
        d.Stroke("M-4,-12 q2,1.4 5,.6 M-2,-22 q2,1 5,0 M-3,-30 h3", Ink, .5, .5);
        // The boughs are about twice as wide as they are high and are set at different heights up
        // the trunk, which makes flat tiers instead of one round mass.
        d.Crown(new Leafage("#b07a24", "#e3b132", "#fbe06a", Size: 5.6), 6, new(-24, -56, 21, 10), new(24, -64, 22, 10), new(2, -74, 18, 9),
            new(-20, -86, 20, 10), new(18, -94, 19, 10), new(-6, -106, 21, 10), new(2, -120, 14, 10));
        Undergrowth(d, 11);
        foreach ((Point foot, double scale) in ((Point, double)[])[((-16, 7), 1), ((-10, 11), .7)])
        {
            // One toadstool is drawn around its own foot and placed twice, the second at .7 of the
            // size. The cap is painted after the stem to hide its top end.
            using var placed = d.At(foot, scale);
            d.Rect(-1.4, -5, 2.8, 5, Cream, round: 1, line: .6);
            d.Path("M-5,-4.5 C-4,-11 4,-11 5,-4.5 Q0,-3 -5,-4.5Z", Paint.Ball(Pomegranate), line: .7);
            d.Path(Dot((-2, -6.3), .8) + Dot((1.6, -7), .9), Cream, line: 0);
        }
    }

    /// <summary>A flame of five-pointed leaves, some already on the ground.</summary>
    public static void Maple(Drawing d)
    {
        // Kept in a variable so that the loose leaves below take their colours from the same set
        // as the crown.
        var leaves = new Leafage("#a52c30", "#e2552d", "#fba03c", LeafShape.Palmate, 9);
        d.Shadow((5, 0), 26);
        d.Timber("#75493a", new((0, 2), (5, -20), (-1, -56), 10, 6), new((2, -24), (-8, -32), (-19, -52), 5, 3),
            new((2, -28), (12, -36), (19, -52), 5, 3));
        d.Crown(leaves, 7, new(0, -62, 22, 15), new(22, -56, 18, 13), new(-22, -58, 18, 14), new(15, -79, 19, 15), new(-13, -81, 20, 16),
            new(1, -103, 15, 16));
        Undergrowth(d, 9);
        // The index turns each leaf by a further 77 degrees and alternates two colours, so no two
        // look alike. The last two spots lie well above the ground, as leaves still falling.
        foreach ((int i, Point spot) in ((Point[])[(-20, 4), (-9, 13), (13, 10), (23, 2), (27, -27), (-22, -30)]).Index())
            d.Path(Palmate(spot, 4.6, i * 77), i % 2 == 0 ? leaves.Sunny : leaves.Mid, line: .5);
    }

    /// <summary>The village's old giant: a hollow, mottled trunk under a great crown with hanging seed balls.</summary>
    public static void Plane(Drawing d)
    {
        Colour bark = "#d9c7a0";
        var dice = new Dice(8);
        d.Shadow((5, 0), 29);
        // Timber returns path data for the wood, which is kept here to serve as the clip for the
        // bark.
        string wood = d.Timber(bark, new((0, 2), (-1, -20), (0, -46), 20, 15), new((-3, -38), (-11, -56), (-28, -80), 10, 5),
            new((3, -38), (12, -56), (27, -86), 10, 5), new((0, -42), (2, -70), (-2, -104), 8, 4));
        // The clip keeps the flakes on the wood. It ends with this block, before the hollow and
        // the crown are drawn, so neither is cut to the trunk.
        using (d.Clipped(wood))
        {
            foreach (Colour flake in (Colour[])["#9a9466", "#a8825a", Cream])
            {
                // Nine flakes of each colour climb from about -4 to beyond -68. From the seventh
                // on they spread twice as far sideways, because the trunk has parted into limbs
                // there.
                d.Path(string.Concat(Enumerable.Range(0, 9).Select(i =>
                    Blade((dice.Between(-8, 8) * (i > 5 ? 2 : 1), -4 - i * 8 - dice.Between(0, 6)), dice.Between(5, 9), 3.6,
                        dice.Between(75, 105)))),
                    flake, line: 0, opacity: .8);
            }
        }
        d.Path("M-1,-29 C5,-21 4,-13 -1,-13 C-6,-14 -5,-22 -1,-29Z", Ink.Shade(.4), line: 1.4, ink: bark.Shade(.35));
        d.Crown(new Leafage("#38793a", "#66ab3c", "#b0d95a", LeafShape.Palmate, 9), 8, new(0, -98, 28, 18), new(-32, -82, 19, 14),
            new(33, -86, 19, 15), new(-24, -109, 22, 16), new(23, -114, 22, 16), new(-2, -131, 23, 16), new(2, -99, 19, 13));
        // The seed balls follow the crown, since they hang in front of it. The cord runs 9 upwards
        // from the middle of the ball, which then covers its lower end.
        foreach (Point ball in (Point[])[(-38, -62), (-31, -59), (30, -64), (39, -66), (14, -77)])
        {
            d.Stroke($"M{ball} v-9", Ink, .6);
            d.Circle(ball, 2.3, Paint.Ball(Straw.Shade(.25)), line: .6);
        }
        Undergrowth(d, 16);
    }

    /// <summary>The grass that seats a trunk in the ground.</summary>
    internal static void Undergrowth(Drawing d, double reach)
    {
        // The first pair stands just outside the reach, the second nearer the middle and lower on
        // the page. Being closer to the viewer, the second is lighter and painted last. A reach of
        // 10 puts them at -13 and 14, then at -6 and 7.
        d.Tufts([(-reach - 3, 5), (reach + 4, 4)], Leaf.Shade(.15), 7);
        d.Tufts([(-reach * .6, 11), (reach * .7, 11)], Leaf.Light(.08), 5.5);
    }
}

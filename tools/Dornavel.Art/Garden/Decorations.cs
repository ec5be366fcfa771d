/*
 * Draws five still pieces of garden furniture, each by a method that shares no state with the
 * others. Every method works from the ground up and from back to front, because later shapes cover
 * earlier ones: glow or shadow, then the body, then ornaments and plants. Coordinates are screen
 * units with up as negative y, except inside a using block, where a floor, a wall or a moved
 * origin applies until the block ends.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The garden furniture that takes one cell.</summary>
public sealed class Decorations : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/building/chaman", Drawing.Of(Lawn)),
        new Picture("sprite/building/tirkootah", Drawing.Of(GardenLantern)),
        new Picture("sprite/building/sangab", Drawing.Of(Basin)),
        new Picture("sprite/building/tirboland", Drawing.Of(LampPost)),
        new Picture("sprite/building/nimkat", Drawing.Of(Daybed)),
    ];

    /// <summary>Lush turf with poppies and daisies. Its ground is one flat colour, so that patches run together.</summary>
    private static void Lawn(Drawing d)
    {
        Colour turf = "#66b244";
        var dice = new Dice(5);
        // Slightly more than a cell, so that the turf of neighbouring patches overlaps instead of
        // leaving a seam.
        Point[] corners = Plot.Square(1.01).Corners();
        // Each side gives 13 points starting at its own corner and stopping short of the next, so
        // no corner occurs twice among the 52.
        d.Path(Lobes([.. corners.SelectMany((from, i) => Enumerable.Range(0, 13)
            .Select(n => from.Towards(corners[(i + 1) % 4], n / 13.0)))],
            LeafShape.Pointed, dice), turf, line: 0);
        // Splits the area into across by across squares and puts one point in each, away from the
        // square's edges. This looks random yet leaves no bare areas or heaps. Every call takes
        // new draws, so the dark and light tufts fall in different places.
        Point[] Spread(int across, double reach) => [..
            from u in Enumerable.Range(0, across)
            from v in Enumerable.Range(0, across)
            select Iso.At(((u + dice.Between(.15, .85)) / across - .5) * reach, ((v + dice.Between(.15, .85)) / across - .5) * reach)];
        d.Tufts(Spread(5, .98), "#479539", 5.5);
        d.Tufts(Spread(5, .98), "#92d05a", 5);
        // Kept in an array because stems and heads must use the same points.
        Point[] flowers = Spread(4, .92);
        d.Stroke(string.Concat(flowers.Select(head => $"M{head} v3.6")), "#35803a", .7);
        // Deals 16 flowers to five groups: n * 7 % 5 sends flowers 0 to 4 to groups 0, 2, 4, 1 and
        // 3, so neighbours differ in group. Group 0 gets four flowers and the rest three each;
        // cream fills two groups and is the commonest.
        foreach ((int i, Colour petals) in ((Colour[])[Cream, "#ec4632", Saffron, Cream, "#b78be6"]).Index())
            d.Blossoms([.. flowers.Where((_, n) => n * 7 % 5 == i)], petals, i == 1 ? 3 : 2.4, i is 1 or 2 ? Ink : Saffron);
    }

    /// <summary>A low lantern on a tiled stone, with fireflies about it.</summary>
    private static void GardenLantern(Drawing d)
    {
        d.Ellipse((0, 0), 33, 23, Paint.Glow("#fff09a", .6), line: 0);
        d.Shadow((0, 2), 12);
        d.Cylinder((0, 2), 13, 3, Stone);
        d.Cylinder((0, -1), 9, 8, Turquoise, top: Plaster);
        d.Path(string.Concat(((Point[])[(-6, -.6), (0, 1.2), (6, -.6)]).Select(tile => Masonry.Star(tile, 2.2))), Cream, line: 0);
        d.Lamp((0, -9), 1.25);
        foreach (Point fly in (Point[])[(-19, -24), (18, -33), (22, -15), (-13, -39)])
        {
            d.Circle(fly, 4, Paint.Glow("#fff6b0", .8), line: 0);
            d.Circle(fly, 1, "#fffbe6", line: 0);
        }
        d.Tufts([(-16, 7), (17, 6)], Leaf.Shade(.1), 8);
        d.Blossoms([(-12, 10), (12, 11), (-19, 3)], "#b78be6");
    }

    /// <summary>A great goblet of carved stone, brim-full, with a dove come to drink.</summary>
    private static void Basin(Drawing d)
    {
        Colour stone = "#cfc6b8";
        // The same outline serves as body, as clip for the carving and as the final edge, so a
        // change here keeps all three together.
        const string Bowl = "M-25,-31 C-26,-12 -12,-5 0,-5 C12,-5 26,-12 25,-31Z";
        d.Shadow(Plot.Square(.56), 20);
        d.Box(Plot.Square(.56), 0, 4, Stone);
        d.Cylinder((0, -2), 12, 8, stone, 7);
        d.Path(Bowl, Paint.Barrel(stone));
        using (d.Clipped(Bowl))
        {
            d.Stroke("M-25,-27 A25 14 0 0 0 25,-27", Turquoise.Shade(.1), 4.4);
            // Nine steps from 22 to 158 degrees follow the front of the bowl. Blades lengthen with
            // the square of the distance from the middle, from 5.5 at 90 degrees to about 15.8 at
            // the ends, and lean outwards by up to 44 degrees.
            for (int degrees = 22; degrees < 170; degrees += 17)
            {
                Point round = Point.Polar(1, degrees);
                d.Path(Masonry.Star((round.X * 25, round.Y * 14 - 26.6), 1.4), Cream, line: 0);
                d.Path(Blade((round.X * 8, -4), 5.5 + round.X * round.X * 12, 3.6, -90 + round.X * 48),
                    stone.Shade(.08 + round.X * .16), line: .45);
            }
        }
        // Band and blades have painted over the inner half of the edge, so it is drawn once more.
        d.Path(Bowl, Paint.None);
        d.Ellipse((0, -31), 26.5, 15, stone.Light(.4));
        d.Ellipse((0, -31), 22, 11.6, stone.Shade(.35), line: .7);
        d.Path("M-21,-28 C-14,-42 14,-42 21,-28 C15,-16.6 -15,-16.6 -21,-28Z", Paint.Down("#2aa6c4", Water.Light(.3)), line: 0);
        d.Stroke("M-2,-29 a7 3.4 0 0 0 14,0 M1.5,-30 a3.5 1.7 0 0 0 7,0 M-14,-31 q3,-2.4 7,-3", Cream, .8, .85);
        d.Blossoms([(-9, -26)], "#ffa3bd", 3);
        // This origin holds until the method ends, so everything below belongs to the dove.
        // Additions to the basin must go above this line.
        using var perched = d.At((20, -39));
        d.Stroke("M-1,0 v-3 M1.6,.6 v-3", Pomegranate, .8);
        d.Path("M-9,-8.6 l-3,2 3.4,.2Z", Saffron, line: .4);
        d.Path("M-9,-8 C-9,-13 -3,-13 -2.6,-9 Q3,-9.6 11,-12 L9,-7 C5,-1 -6,0 -7.4,-6Z", Paint.Down("#fffdf6", "#ded6e0"), line: .8);
        d.Stroke("M-2,-6.4 q4,3 8,-1.4", Stone.Shade(.3), .6);
        d.Circle((-6.6, -9), .6, Ink, line: 0);
    }

    /// <summary>A tall turquoise post with a lantern on its head and one on each scrolled arm.</summary>
    private static void LampPost(Drawing d)
    {
        Colour paint = "#1f8792";
        d.Ellipse((0, 0), 36, 25, Paint.Glow("#fff09a", .4), line: 0);
        d.Shadow(Plot.Square(.32), 30);
        d.Box(Plot.Square(.32), 0, 5, Stone);
        d.Cylinder((0, -5), 6.5, 15, paint, 3.6);
        // One arm is drawn twice, the second time mirrored. The post comes afterwards and hides
        // the place where both begin.
        foreach (bool flip in (bool[])[false, true])
        {
            using var mirrored = d.At((0, 0), flip: flip);
            d.Rod("M0,-62 C8,-62 4,-78 14,-78 Q19,-78 19,-73", paint, 1.4, .7);
            d.Rod("M6,-68 c5,3 8,-3 4,-4", Saffron, .8, .5);
        }
        d.Rect(-2.2, -86, 4.4, 67, Paint.Barrel(paint), line: .9);
        foreach (double y in (double[])[-21, -44, -61, -85])
            d.Ellipse((0, y), 4, 2.2, Paint.Ball(Saffron), line: .7);
        d.Lamp((-19, -54), .72);
        d.Lamp((19, -54), .72);
        d.Lamp((0, -87), 1.05);
        d.Geranium((-17, 7), "#f0609a", .7);
    }

    /// <summary>A tea-house daybed: a railed wooden platform with a rug, cushions and a tea tray.</summary>
    private static void Daybed(Drawing d)
    {
        // Height of the platform's top. Legs, rails, rug, cushions and tray are all placed from
        // it, so the whole piece follows a change.
        const double Seat = 13;
        var bed = new Plot(-.43, -.33, .43, .33);
        Colour rug = "#b92f33";
        d.Shadow(bed, 16);
        // The corner at (-.38, -.28), farthest from the viewer, gets no leg. The legs end at 10
        // and the platform starts at 9, so no gap can show.
        foreach ((double u, double v) in ((double, double)[])[(.38, -.28), (-.38, .28), (.38, .28)])
            d.Box(Plot.Square(.08, u, v), 0, Seat - 3, Wood.Shade(.1), line: .8);
        d.Box(bed, Seat - 4, Seat, Wood, line: .9);
        // The rails stand along the two rear edges and are therefore drawn before whatever lies on
        // the seat. They meet in a shared corner post.
        Rail(Iso.At(-.4, -.3, Seat), Iso.At(-.4, .3, Seat), 4);
        Rail(Iso.At(-.4, -.3, Seat), Iso.At(.4, -.3, Seat), 6);
        using (d.Floor(Seat))
        {
            d.Rect(-14, -11, 29, 25, rug, line: .6);
            d.Rect(-11.5, -8.5, 24, 21, Paint.None, line: 2.2, ink: Lapis);
            d.Rect(-9.8, -6.8, 20.6, 17.6, Paint.None, line: .5, ink: Saffron);
            d.Path(Masonry.Star((.5, 2), 6.4), Cream, line: 0);
            d.Path(Masonry.Star((.5, 2), 3.8), Turquoise, line: 0);
        }
        // On the wall y runs down from the seat: the rug hangs 6 over the edge, with its fringe
        // below that.
        using (d.LeftWall(bed, Seat))
        {
            d.Stroke(string.Concat(Enumerable.Range(0, 15).Select(i => $"M{4.5 + i * 2},6 v2.4")), Cream, .7);
            d.Rect(4, 0, 29, 6, rug.Shade(.12), line: .6);
            d.TileBand(5.5, 31.5, 1.4, 3.2, Lapis);
        }
        Cushion(-.17, Saffron);
        Cushion(.17, Turquoise);
        Tea(Iso.At(.18, .12, Seat));

        // With 4 gaps there are 3 spindles, at .25, .5 and .75 of the way; the cast prevents
        // integer division, which would put them all at the start. They rise 13 to the top bar,
        // which is drawn later and covers their ends.
        void Rail(Point from, Point to, int gaps)
        {
            d.Rod(string.Concat(Enumerable.Range(1, gaps - 1).Select(i => $"M{from.Towards(to, (double)i / gaps)} v-13")),
                Wood.Light(.25), 1.3, .6);
            d.Rod($"M{from + (0, -13)} {to + (0, -13)} M{from} v-16 M{to} v-16", Wood, 2.2, .8);
            foreach (Point post in (Point[])[from, to])
                d.Circle(post + (0, -18), 2.2, Paint.Ball(Straw), line: .7);
        }

        void Cushion(double u, Colour colour)
        {
            // A plot with no width in u serves as an upright plane, on which the cushion stands by
            // the rear rail.
            using var upright = d.LeftWall(new Plot(u, -.3, u, -.2), Seat);
            d.Path("M-6.5,0 Q-8,-6 -6.5,-11.5 Q0,-13.5 6.5,-11.5 Q8,-6 6.5,0 Q0,1.5 -6.5,0Z", Paint.Ball(colour), line: .7);
            d.Path(Masonry.Star((0, -6), 3.4), rug, line: .5, ink: Cream);
        }

        void Tea(Point tray)
        {
            using var placed = d.At(tray);
            d.Ellipse((0, 0), 7.5, 4.4, Straw.Light(.2), line: .6);
            // Spout and handle come before the pot, whose body then covers their inner ends.
            d.Rod("M-4,-2.4 l-3,-3.4 M1,-5 c3,-1 3,3 0,3", Cream, .8, .45);
            d.Ellipse((-2, -3), 3.4, 3, Paint.Ball("#fffaf0"), line: .6);
            d.Path(Dot((-2, -2.8), 1.2) + Dot((-2, -6.4), .9), Lapis, line: 0);
            d.Path("M2.6,1.6 l.3,-1.8 -.5,-2 h2.8 l-.5,2 .3,1.8Z", "#b5481f", line: .45);
        }
    }
}

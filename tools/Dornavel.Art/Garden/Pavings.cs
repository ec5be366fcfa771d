/*
 * Draws twelve square floor tiles, seen from above and centred on the origin, as numbered sprites.
 * Assets opens the floor plane and a clip around each tile, then runs one pattern method, which
 * may paint past the edge freely. A pattern usually lays a Bed of mortar and puts stones on it
 * with Flag, which draws a stone again a whole tile away wherever it crosses an edge. Irregular
 * stones come from Stones, which carves each one out with Cut. Outlines must be convex and run
 * clockwise on the page, because Flag takes the outside of each side from that order.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The twelve pavings. Each is drawn from above as a square whose pattern runs on across its edges.</summary>
public sealed class Pavings : IFamily
{
    /// <summary>
    /// Several patterns use literal sizes that add up to 42, such as five planks of 8.4, eight
    /// canes of 5.25 and three kerbs of 14. They must change together with the cell.
    /// </summary>
    private const double Side = Iso.Cell;
    private const double Half = Side / 2;

    // A tile reaches a little over its edge, so that no grass shows between two of them.
    private const double Reach = Half + .6;

    public IEnumerable<Asset> Assets()
    {
        // The place in this list sets the sprite number, Plain being 1 and Logs 12, so a pattern
        // put in the middle renumbers those after it.
        Action<Drawing>[] patterns = [Plain, Boards, Mosaic, Slate, Rill, Bamboo, Cobbles, Mixed, GratedRill, Shards, Terracotta, Logs];
        return patterns.Select((pattern, i) => new Picture($"sprite/building/sangfarsh{i + 1}", Drawing.Of(d =>
        {
            // The floor must be opened before the clip, whose square is given in floor
            // coordinates. The two scopes close in reverse order once the pattern is done.
            using var floor = d.Floor();
            using var tile = d.Clipped($"M{-Reach},{-Reach} H{Reach} V{Reach} H{-Reach}Z");
            pattern(d);
        })));
    }

    /// <summary>Four pale square flags.</summary>
    private static void Plain(Drawing d)
    {
        var dice = new Dice(1);
        Bed(d, "#b9a687");
        foreach (Point corner in Grid(2))
            Flag(d, Block(corner, Half, Half), ((Colour)"#e4d8bd").Shade(dice.Between(0, .07)), .75, .06);
        // The specks stay within 19 of the middle, clear of the edge, so they need no repeats.
        d.Path(string.Concat(Enumerable.Range(0, 16).Select(_ => Dot((dice.Between(-19, 19), dice.Between(-19, 19)), .45))),
            "#b9a687", line: 0);
    }

    /// <summary>A boardwalk of staggered, nailed planks.</summary>
    private static void Boards(Drawing d)
    {
        var dice = new Dice(2);
        Bed(d, Wood.Shade(.55));
        for (int row = 0; row < 5; row++)
        {
            // Doubling the row modulo 5 gives 0, 2, 4, 1, 3, so the joints start 4, 20.8, 37.6,
            // 12.4 and 29.2 from the left edge and never line up in adjoining rows.
            Point corner = (-Half + row * 2 % 5 * 8.4 + 4, -Half + row * 8.4);
            Colour plank = Wood.Mix("#f0bd72", dice.Between(.35, .75));
            Flag(d, Block(corner, Side, 8.4), plank, .7, .02);
            // Flag repeats the plank across the edge by itself, but the grain and nails are plain
            // paths, so they are drawn a second time one tile to the left.
            foreach (Point start in (Point[])[corner, corner - (Side, 0)])
            {
                d.Stroke($"M{start + (7, 3)} q8,-1 15,0 M{start + (17, 5.6)} q9,.8 18,-.4", plank.Shade(.25), .45);
                d.Path(string.Concat(from x in (double[])[2.4, 39.4] from y in (double[])[2.5, 5.6] select Dot(start + (x, y), .55)),
                    Ink, line: 0);
            }
        }
    }

    /// <summary>A glazed star in the middle, and quarter stars that meet at the corners.</summary>
    private static void Mosaic(Drawing d)
    {
        Bed(d, "#f6e9c8");
        d.Stroke(string.Concat(Enumerable.Range(0, 13).Select(i => $"M{i * 3.5 - Half},-22 v44 M-22,{i * 3.5 - Half} h44")),
            Sand.Shade(.1), .3);
        // The stars go from large to small, so each leaves a band of the one before it showing.
        foreach ((double radius, Colour glaze) in
            ((double, Colour)[])[(16.5, Lapis.Light(.08)), (12.5, Turquoise), (7, Saffron), (3.2, Pomegranate)])
            d.Path(Masonry.Star((0, 0), radius), glaze, line: .7, ink: Cream);
        // One corner star and one diamond on the middle of a side are turned to all four corners
        // and sides. The clip cuts them, and the adjoining tiles supply the rest.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using var turned = d.At((0, 0), 1, quarter * 90);
            d.Path(Masonry.Star((Half, Half), 9), Turquoise, line: .7, ink: Lapis);
            d.Path(Masonry.Star((Half, Half), 4), Cream, line: 0);
            d.Path($"M{Half - 3.4},0 l3.4,-5 3.4,5 -3.4,5Z", Clay, line: 0);
        }
    }

    /// <summary>Big rough slabs of mountain rock, with moss between them.</summary>
    private static void Slate(Drawing d) => Stones(d, 4, 3, "#5f7549", 1, .14, "#9ba3ad", "#b2b5b8", "#8d939f", "#aaa59f");

    /// <summary>Smooth river stones set in sand.</summary>
    private static void Cobbles(Drawing d) => Stones(d, 7, 6, "#9c8868", .45, .5, "#d8d0c2", "#b9b4b0", "#e9dfc8", "#c7ad8c", "#a3a7ae");

    /// <summary>Broken pieces of warm sandstone and the odd glazed shard, fitted closely in white mortar.</summary>
    private static void Shards(Drawing d) =>
        Stones(d, 10, 4, Cream, .6, .04, "#e6b877", "#d9976a", "#efd09a", "#cf8060", "#e6b877", "#6cc3c0");

    /// <summary>A garden channel of running water between stone kerbs. Mirrored, it runs the other way.</summary>
    private static void Rill(Drawing d)
    {
        Bed(d, "#b9a687");
        d.Rect(-22, -9, 44, 18, Paint.Down("#23a5c4", Water, Water.Light(.25)), line: 0);
        // A darker strip along the top of the water reads as the shade of the kerb above it.
        d.Rect(-22, -9, 44, 4.4, Lapis.Mix(Turquoise, .3), line: 0);
        d.Stroke("M-17,0 q3,-1.4 6,0 t6,0 M3,4.6 q3,-1.4 6,0 t6,0 M7,-1.6 h6 M-13,5.4 h4", Cream, .8, .85);
        for (int i = 0; i < 3; i++)
        {
            foreach (double side in (double[])[-1, 1])
            {
                // The kerbs fill 12 to 21 on either side of the middle. The glazed lining below
                // fills 8.4 to 12, so it covers the edge of the water, which ends at 9.
                Flag(d, Block((i * 14 - Half, side * 16.5 - 4.5), 14, 9), i == 1 ? "#eadfc6" : "#dfd0b0", .4, .06);
                // Starting half a block later than the kerb staggers the joints. The last block
                // runs from 14 to 28, and Flag draws the part past the edge again on the left.
                Flag(d, Block((i * 14 - 14, side * 10.2 - 1.8), 14, 3.6), Turquoise.Light(.15), .2, .04);
            }
        }
    }

    /// <summary>The channel under iron bars, between brick kerbs.</summary>
    private static void GratedRill(Drawing d)
    {
        // The whole open channel is drawn first. The bricks then cover its stone kerbs and a strip
        // 1 wide of the lining, and the bars go on top.
        Rill(d);
        for (int i = 0; i < 6; i++)
        {
            // The tone runs through three steps, and six bricks make two full rounds, so the
            // sequence carries on into the next tile.
            foreach (double y in (double[])[-Half, 11])
                Flag(d, Block((i * 7 - Half, y), 7, 10), Brick.Light(i % 3 * .12 + .05), .55, .05);
        }
        // The cross bars stand 6 apart from -18 to 18, which leaves the same 6 between the last
        // bar and the first one of the next tile.
        string bars = "M-23,-9.6 H23 M-23,9.6 H23" + string.Concat(Enumerable.Range(0, 7).Select(i => $"M{i * 6 - 18},-9.6 v19.2"));
        // The same path is stroked wide and dark, then narrow and light, which leaves a dark edge
        // on each bar.
        d.Stroke(bars, "#343a4f", 2.2);
        d.Stroke(bars, Iron.Light(.3), .8);
    }

    /// <summary>Jointed canes tied side by side.</summary>
    private static void Bamboo(Drawing d)
    {
        var dice = new Dice(6);
        Bed(d, "#6b6a2c");
        for (int row = 0; row < 8; row++)
        {
            // The first joint falls between -19 and -3 and the second half a tile further, so both
            // stay inside and the spacing is even across the edge.
            double y = row * 5.25 - Half, node = dice.Between(-19, -3);
            Colour cane = dice.Pick<Colour>("#d9c95c", "#c2c455", "#e6cf6e");
            d.Rect(-22, y + .25, 44, 4.75, Paint.Down(cane.Light(.5), cane, cane.Shade(.22)), line: 0);
            d.Stroke($"M{node},{y + .5} q1,2.1 0,4.2 M{node + Half},{y + .5} q1,2.1 0,4.2", "#7d7330", .9);
        }
        d.Stroke(string.Concat(Enumerable.Range(0, 8).Select(row => $"M-1,{row * 5.25 - Half + .6} q2.6,1.4 2,4")), Wood.Shade(.15), 1.3);
    }

    /// <summary>A chequer of bricks and pebbles.</summary>
    private static void Mixed(Drawing d)
    {
        var dice = new Dice(8);
        Bed(d, "#8f7a5e");
        // Unequal coordinates pick the lower left and upper right quarters. The bricks lie flat in
        // the first and stand upright in the second.
        foreach (Point corner in Grid(2).Where(corner => corner.X != corner.Y))
        {
            for (int i = 0; i < 3; i++)
                Flag(d, corner.X < 0 ? Block(corner + (0, i * 7), Half, 7) : Block(corner + (i * 7, 0), 7, Half),
                    Brick.Light(dice.Between(.05, .3)), .75, .05);
        }
        // Both coordinates being negative, or neither, picks the two quarters that the bricks left
        // free.
        foreach (Point corner in Grid(8).Where(corner => corner.X < 0 == corner.Y < 0))
        {
            Point loose = corner + (dice.Between(-.3, .3), dice.Between(-.3, .3));
            Flag(d, Block(loose, 5.25, 5.25), dice.Pick<Colour>("#e9dfc8", "#b9b4b0", Cream, "#9fa6b0"), .25, .5);
        }
    }

    /// <summary>Fired clay octagons with turquoise studs between them.</summary>
    private static void Terracotta(Drawing d)
    {
        var dice = new Dice(11);
        Bed(d, "#efd6a8");
        foreach (Point corner in Grid(3))
        {
            // A radius of 7.58 puts the flat sides 7 from the centre, so octagons in cells 14 wide
            // just touch before Flag takes off its gap.
            Flag(d, [.. Enumerable.Range(0, 8).Select(i => corner + (7, 7) + Point.Polar(7.58, 22.5 + i * 45))],
                Clay.Mix("#eb9a5c", dice.Between(.25, .8)), .6, .05);
            // Four octagons leave a diamond at the corner where their cells meet, reaching 7 - 2.9
            // = 4.1 from its middle, which is the radius of the stud.
            Flag(d, [.. Enumerable.Range(0, 4).Select(i => corner + Point.Polar(4.1, i * 90))], Turquoise, .5, .05);
        }
    }

    /// <summary>Slices of tree trunk bedded in bark.</summary>
    private static void Logs(Drawing d)
    {
        Bed(d, Soil.Shade(.15));
        (Point Middle, double Radius)[] slices =
            [((-10, -10), 10), ((10.5, 10), 10.2), ((10, -11), 8.4), ((-11, 10.5), 8.6), ((0, 0), 3.4), ((20.8, -.6), 3.6),
                ((0, 20.8), 3.6), ((21, 21), 3.6)];
        foreach ((Point middle, double radius) in slices)
        {
            // The tone comes from the fraction of the radius: 10 lightens by .2 and 8.4 by .44.
            // Changing a size therefore changes its colour too.
            Colour heart = Mud.Light(radius % 1 * .6 + .2);
            // Repeats looks only at the smallest and largest coordinates, so two opposite corners
            // of a box can stand for the circle. The slice at (21, 21) appears at all four
            // corners.
            foreach (Point at in Repeats([middle - (radius, radius), middle + (radius, radius)]).Select(shift => middle + shift))
            {
                d.Circle(at + (.5, .5), radius, Wood.Shade(.6), line: 0);
                d.Circle(at, radius - .7, heart, line: 1.3, ink: Wood);
                // The number of rings grows with the slice: radius 10 gives three, at 1.3, 3.6 and
                // 5.9, and radius 3.4 gives one.
                d.Stroke(string.Concat(Enumerable.Range(1, (int)(radius / 2.7)).Select(ring => Dot(at, ring * 2.3 - 1))) +
                    $"M{at} l{radius * .7},{radius * -.3}",
                    Wood.Light(.15), .45);
            }
        }
    }

    /// <summary>
    /// The bed goes 1 past the tile on each side, more than the .6 that the clip lets through, so
    /// no bare rim is left.
    /// </summary>
    private static void Bed(Drawing d, Colour mortar) => d.Rect(-Half - 1, -Half - 1, Side + 2, Side + 2, mortar, line: 0);

    /// <summary>
    /// Gives the upper left corners of equal cells, column by column. Callers draw from their dice
    /// in this order, so changing it changes which stone gets which value.
    /// </summary>
    private static IEnumerable<Point> Grid(int count) =>
        from x in Enumerable.Range(0, count)
        from y in Enumerable.Range(0, count)
        select new Point(x * Side / count - Half, y * Side / count - Half);

    /// <summary>
    /// The corners run clockwise on the page from the upper left, as Flag needs.
    /// </summary>
    private static Point[] Block(Point corner, double width, double height) =>
        [corner, corner + (width, 0), corner + (width, height), corner + (0, height)];

    /// <summary>The shifts by whole tiles at which some of a shape still shows.</summary>
    private static IEnumerable<Point> Repeats(Point[] shape) =>
        from x in (double[])[-Side, 0, Side]
        from y in (double[])[-Side, 0, Side]
        where shape.Min(p => p.X) + x < Half && shape.Max(p => p.X) + x > -Half && shape.Min(p => p.Y) + y < Half
            && shape.Max(p => p.Y) + y > -Half
        select new Point(x, y);

    /// <summary>One raised stone, a <paramref name="gap"/> inside its outline, with a share of each side worn round.</summary>
    private static void Flag(Drawing d, Point[] outline, Colour colour, double gap, double worn)
    {
        // Each side of the outline is moved inwards by the gap and the shape is trimmed to it in
        // turn. Corners next to each other must differ, since the length of the side between them
        // is divided by.
        Point[] inner = outline;
        foreach ((int i, Point from) in outline.Index())
        {
            Point side = outline[(i + 1) % outline.Length] - from,
                outward = new Point(side.Y, -side.X) * (1 / double.Hypot(side.X, side.Y));
            inner = Cut(inner, from - outward * gap, outward);
        }
        // The repeats are chosen from the full outline, and all copies go into one path.
        string Shape(Point offset) => string.Concat(Repeats(outline).Select(shift => "M" + string.Join('L', inner.Select((corner, i) =>
        {
            Point Along(int step) => corner.Towards(inner[(i + step + inner.Length) % inner.Length], worn) + shift + offset;
            // Below .1 the corners stay sharp, so .02 and .06 draw alike. Above that, each corner
            // becomes a curve starting that share of the way along its sides; at .5 the curves
            // meet and no straight part is left.
            return worn < .1 ? Short(corner + shift + offset) : $"{Short(Along(-1))}Q{Short(corner + shift + offset)} {Short(Along(1))}";
        })) + "Z"));
        // A dark copy to the lower right and the stone itself to the upper left make it look
        // raised. Reversing the order would bury the stone.
        d.Path(Shape((.3, .3)), colour.Shade(.3), line: 0);
        d.Path(Shape((-.25, -.25)), colour, line: .35, ink: colour.Light(.35));
    }

    /// <summary>Irregular stones that fit each other: each takes the ground that is nearer to its seed than to any other.</summary>
    private static void Stones(Drawing d, int seed, int across, Colour mortar, double gap, double worn, params Colour[] colours)
    {
        var dice = new Dice(seed);
        double pitch = Side / across;
        // Each cell holds one seed, kept 5% away from the cell's walls, so seeds in different
        // cells cannot coincide.
        Point[] seeds = [.. Grid(across).Select(corner => corner + new Point(dice.Between(.05, .95), dice.Between(.05, .95)) * pitch)];
        // The block is large enough for all nine shifts to pass, so this holds the seeds of the
        // tile and of its eight neighbours. Stones at an edge are thus cut against the same
        // neighbours as on the opposite edge, and the pattern joins up.
        Point[] all = [.. Repeats(Block((-Side, -Side), 2 * Side, 2 * Side)).SelectMany(shift => seeds.Select(other => other + shift))];
        Bed(d, mortar);
        foreach (Point own in seeds)
        {
            // Starts from a square one tile wide around the seed and, for each other seed, cuts
            // away what lies beyond the line halfway to it. What remains is convex and still
            // clockwise.
            Point[] ground = all.Where(other => other != own)
                .Aggregate(Block(own - (Half, Half), Side, Side), (left, other) => Cut(left, own.Towards(other, .5), other - own));
            Flag(d, ground, dice.Pick(colours), gap, worn);
        }
    }

    /// <summary>What is left of a convex shape without the side of a line that <paramref name="outward"/> points to.</summary>
    private static Point[] Cut(Point[] shape, Point onLine, Point outward)
    {
        // Positive on the side to be removed, zero on the line. The value grows with the length of
        // outward, but that cancels in the division below.
        double Beyond(Point point) => (point.X - onLine.X) * outward.X + (point.Y - onLine.Y) * outward.Y;
        List<Point> kept = [];
        foreach ((int i, Point from) in shape.Index())
        {
            Point to = shape[(i + 1) % shape.Length];
            if (Beyond(from) <= 0)
                kept.Add(from);
            // A side whose ends lie on opposite sides of the line gains a corner where it crosses:
            // with -1 and 3 that is a quarter of the way along. The strict test keeps a corner
            // exactly on the line from being added twice.
            if (Beyond(from) * Beyond(to) < 0)
                kept.Add(from.Towards(to, Beyond(from) / (Beyond(from) - Beyond(to))));
        }
        return [.. kept];
    }
}

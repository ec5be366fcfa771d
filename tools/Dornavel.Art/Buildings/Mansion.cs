/*
 * Draws six growing versions of a house as isometric pictures, one method per stage, picked by
 * number in Stage. A stage method adds to its drawing from back to front: ground first, then
 * buildings, what stands on their roofs, and the garden, with the low front wall last. Later
 * shapes cover earlier ones, so moving a call changes what hides what. Larger u lies towards the
 * lower right, larger v towards the lower left, and z is height. The shared helpers for wing,
 * terrace, garden and wall use fixed positions that the stage methods build around.
 */
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The family's mansion, which grows from a courtyard house into a palace in six stages.</summary>
public sealed class Mansion : IFamily
{
    /// <summary>
    /// The range has to match the list in Stage, which is indexed with stage - 1 and throws outside
    /// 1 to 6. The query is lazy, so the drawings are made anew whenever it is enumerated.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
        Enumerable.Range(1, 6).Select(stage => new Picture($"sprite/emarat/emarat_{stage}", Stage(stage)));

    /// <summary>The mansion at a stage from 1 to 6, on 5 by 5 cells.</summary>
    public static Drawing Stage(int stage) =>
        Drawing.Of(((Action<Drawing>[])[CourtyardHouse, PorchHouse, MerchantsHouse, DomedHall, GardenPavilion, Palace])[stage - 1]);

    /// <summary>Two low mud wings, a wind tower and a goldfish pool.</summary>
    private static void CourtyardHouse(Drawing d)
    {
        d.Dirt(5, 7);
        // The shifted origin lasts for the flags alone; without the using scope the house would be
        // drawn off its place too.
        using (d.At(At(.4, .4)))
            d.Flags(3, Flagstone);
        // With neither glaze nor another finish, Block also draws beam ends on walls of this kind.
        var mud = new Walling(Mud);
        d.Block(new Plot(-2.2, -2.2, -.7, -.8), 0, 66, mud, face => face.Windows(2, 46, 9, 11), face => face.Windows(2, 46, 9, 11));
        // The 66 repeats the top of the block below, so the tower stands on its roof; change both
        // together.
        d.Badgir(Plot.Square(.55, -1.45, -1.5), 66, 40, Mud);
        d.Block(new Plot(-.7, -2.2, 1.7, -.95), 0, 46, mud, face =>
        {
            face.Door(.22, 18, 30, Turquoise);
            face.Windows(3, 11, 11, 20, .42, .97);
        }, face => face.Casement(.5, 16, Turquoise));
        // The two domes sit .55 to either side of u = .5, the middle of the block from -.7 to 1.7,
        // at its wall top of 46.
        d.MudDome(At(-.05, -1.57, 46), 24, Mud.Light(.2), 1.25, Turquoise);
        d.MudDome(At(1.05, -1.57, 46), 24, Mud.Light(.2), 1.25, Turquoise);
        d.Block(new Plot(-2.2, -.8, -1.1, 1.3),
            0, 40, mud, face => d.Carpet(face.At(.5, 20), 20, 24, Madder, Lapis), face => face.Arcade(3, 27));
        d.Carpet(new Plot(-1.95, -.3, -1.35, .7), 40, Saffron, Clay);
        d.Cypress(At(2.15, -1.9), 84);
        var pool = new Plot(-.55, -.2, .65, .95);
        d.Pool(pool, Turquoise.Light(.4));
        PotsRound(d, pool);
        d.Jar(At(-1.75, 1.6), Clay, 1.2);
        d.Cat(At(-.1, 1.6), Orange);
        d.FlowerBed(new Plot(1.45, -.65, 2.15, .55), Rose);
        d.FruitTree(At(1.9, -.4), Pomegranate, 1.25);
        TeaBench(d, new Plot(1, 1.05, 2, 1.85));
        // Without a glaze the gateposts carry flowerpots instead of domes.
        GardenWall(d, Mud, null);
    }

    /// <summary>A plastered house with an upper room, a timber porch and a second wind tower.</summary>
    private static void PorchHouse(Drawing d)
    {
        d.Flags(5, Flagstone);
        var walling = new Walling(Mud.Light(.35), Glaze: Turquoise);
        d.Block(new Plot(-2.2, -2.2, 1.9, -.8), 0, 50, walling, face =>
        {
            face.Windows(2, 10, 12, 24, .3, .5);
            face.Door(.58, 18, 30, Turquoise);
            face.Windows(3, 10, 12, 24, .67, .98);
        }, face => face.Windows(2, 12, 12, 22));
        // This tower comes before the upper room and the other one after it, because they run from
        // left to right and the later one is nearer.
        d.Badgir(Plot.Square(.55, -1.7, -1.6), 50, 54, Plaster);
        var upper = new Plot(-.95, -2.05, .85, -1.05);
        d.Walls(upper, 50, 90, new Walling(Plaster), face => face.Windows(4, 8, 11, 20), face => face.Casement(.5, 12, Turquoise));
        // The eaves are a box 2.5 deep below z, so 92 puts their underside at 89.5, half a unit
        // into the walls that end at 90.
        d.HipRoof(upper, 92, 38, Turquoise);
        d.Badgir(Plot.Square(.5, 1.45, -1.6), 50, 50, Plaster);
        d.Carpet(new Plot(-.4, -.75, .7, -.25), 0, Madder, Lapis);
        d.Canopy(new Plot(-.5, -.8, .8, -.35), 44, 7, Pomegranate);
        // The height of 44 is the z of the two domes that follow.
        Wing(d, 1.2, 44, walling);
        d.MudDome(At(-1.65, -.25, 44), 22, Plaster, 1.25, Cobalt);
        d.MudDome(At(-1.65, .7, 44), 22, Plaster, 1.25, Cobalt);
        d.Cypress(At(2.15, -.6), 80);
        Garden(d, .15, false);
        GardenWall(d, Mud.Light(.35), Turquoise);
    }

    /// <summary>Two brick storeys behind a tiled iwan, between wind towers.</summary>
    private static void MerchantsHouse(Drawing d)
    {
        d.Flags(5, Flagstone);
        var walling = new Walling(Mud, Finish.Brickwork, Turquoise);
        d.Block(new Plot(-2.2, -2.2, 2, -.75), 0, 82, walling, face => Storeys(face, 8, Turquoise), face => Storeys(face, 3, Turquoise));
        d.Badgir(Plot.Square(.6, -1.5, -1.5), 82, 52, Plaster);
        d.TiledDome(At(.1, -1.5, 82), 29, 16, Turquoise);
        d.Badgir(Plot.Square(.6, 1.45, -1.5), 82, 52, Plaster);
        Wing(d, 1.3, 44, walling);
        d.Carpet(new Plot(-1.95, -.45, -1.35, .3), 44, Madder, Lapis);
        d.TiledDome(At(-1.65, .78, 44), 17, 8, Turquoise);
        // The portal starts at v = -.8, just behind the house front at -.75, so no gap shows, and
        // it rises to 98, above the 82 of the walls.
        d.Portal(new Plot(-.45, -.8, .95, -.5), 0, 98, Plaster, Turquoise);
        d.Cypress(At(2.15, -.4), 78);
        Garden(d, .25, true);
        GardenWall(d, Mud, Turquoise);
    }

    /// <summary>A great turquoise dome over a hall on a terrace, with arcaded wings.</summary>
    private static void DomedHall(Drawing d)
    {
        d.Flags(5, Flagstone);
        var walling = new Walling(Plaster, Glaze: Turquoise);
        Terrace(d, Mud);
        // The halls are drawn in order of u: left, middle, right. The right one has to follow the
        // middle, whose right wall it partly hides.
        SideHall(-2.25);
        var hall = new Plot(-1.1, -2.25, 1.1, -.3);
        // Heights on a face count from the foot of its wall, so windows at 56 lie at z 66, clear
        // of the side hall that hides the wall up to 58.
        d.Block(hall, 10, 96, walling, face => Storeys(face, 5, Cobalt), face => face.Windows(4, 56, 10, 16));
        // Block lays a coping 3 high on the walls, so the merlons start at 96 + 3.
        d.Battlements(hall, 99, Plaster);
        d.TiledDome(At(0, -1.3, 96), 43, 24, Turquoise);
        d.Portal(new Plot(-.72, -.35, .72, -.05), 10, 112, Marble, Turquoise);
        SideHall(1.1);
        Parterre(d, Plaster, Turquoise);

        // The width of 1.15 makes the left hall end at -2.25 + 1.15 = -1.1, exactly where the
        // middle hall begins; the right one starts at its other edge, 1.1.
        void SideHall(double u)
        {
            d.Block(new Plot(u, -2.1, u + 1.15, -.45),
                10, 58, walling, face => face.Arcade(2, 32, Cobalt), face => face.Windows(3, 10, 11, 22));
            d.Badgir(Plot.Square(.58, u + .6, -1), 58, 58, Plaster);
        }
    }

    /// <summary>A rose-coloured palace with a columned gallery above its gate and a dome at each end.</summary>
    private static void GardenPavilion(Drawing d)
    {
        d.Flags(5, Marble);
        var walling = new Walling("#f0bf9c", Glaze: Cobalt);
        Terrace(d, Plaster);
        var hall = new Plot(-2.2, -2.25, 2.2, -.6);
        d.Block(hall, 10, 92, walling, face => Storeys(face, 9, Turquoise), face => Storeys(face, 3, Turquoise));
        d.Battlements(hall, 95, Plaster);
        d.Badgir(Plot.Square(.5, -1.75, -1.85), 92, 56, Plaster, Cobalt);
        d.TiledDome(At(-1.65, -1.08, 92), 20, 16, Cobalt);
        d.TiledDome(At(-.1, -1.5, 92), 42, 52, Turquoise);
        d.Badgir(Plot.Square(.5, 1.8, -1.85), 92, 56, Plaster, Cobalt);
        var gate = new Plot(-.95, -.65, .95, -.02);
        d.Walls(gate, 10, 62, new Walling(Marble, Glaze: Cobalt), face =>
        {
            face.Arcade(3, 36, Turquoise, Cobalt);
            face.Door(.5, 16, 27, Wood);
        }, face => face.Windows(1, 12, 10, 22));
        d.Carpet(gate.Grown(-.1), 62, Madder, Lapis);
        // The corners run round from the back: 0 back, 1 right, 2 front, 3 left. The columns and
        // rails therefore follow the two front edges and leave the back open.
        Point[] feet = gate.Grown(-.05).Corners(62);
        // First and last foot are the same here, which a count of 1 permits. The columns reach 62
        // + 46 = 108, half a unit into the eaves, whose underside is at 107.5.
        d.Columns(feet[1], feet[1], 1, 46, Clay);
        d.Columns(feet[3], feet[2], 5, 46, Clay);
        d.Railing(feet[3], feet[2], 12, 9, Marble, 1.5);
        d.Railing(feet[1], feet[2], 4, 9, Marble, 1.5);
        d.HipRoof(gate, 110, 26, Cobalt);
        d.TiledDome(At(1.68, -1.08, 92), 20, 16, Cobalt);
        Parterre(d, Marble, Cobalt);
    }

    /// <summary>A marble palace clad in tile, with a golden dome and towers beside its iwan.</summary>
    private static void Palace(Drawing d)
    {
        d.Flags(5, Marble);
        var walling = new Walling(Marble, Glaze: Cobalt);
        Terrace(d, Turquoise.Light(.45));
        SideHall(-2.25);
        var hall = new Plot(-1.15, -2.25, 1.15, -.35);
        // The left wall gets no openings, as portal and towers cover most of it. The windows on
        // the right lie at z 92, above the side hall's 88.
        d.Block(hall, 10, 120, walling, right: face => face.Windows(5, 82, 8, 15));
        d.Battlements(hall, 123, Gold);
        d.TiledDome(At(0, -1.3, 120), 47, 32, Gold, Cobalt);
        // One tower goes behind the portal and the other in front of it, hence the two separate
        // calls.
        Tower(-1.02);
        d.Portal(new Plot(-.88, -.4, .88, -.05), 10, 134, Marble, Turquoise);
        SideHall(1.15);
        Tower(1.02);
        Parterre(d, Marble, Gold);

        // With u = -2.25 the wing ends at -1.15, the left edge of the hall, so the two meet
        // without a gap.
        void SideHall(double u)
        {
            var wing = new Plot(u, -2.2, u + 1.1, -.45);
            d.Block(wing, 10, 88, walling, face => Storeys(face, 2, Turquoise), face => Storeys(face, 4, Turquoise));
            d.Badgir(Plot.Square(.5, u + .58, -1.8), 88, 54, Marble, Cobalt);
            d.TiledDome(At(u + .56, -.98, 88), 22, 15, Turquoise, Marble);
        }

        void Tower(double u)
        {
            d.Turret(At(u, -.14, 10), 11, 146, Marble, Gold);
            d.Girdle(At(u, -.14, 44), 10.8, 8, Cobalt);
            d.Girdle(At(u, -.14, 128), 10, 8, Cobalt);
        }
    }

    /// <summary>A garden bench spread with a rug, with the samovar on.</summary>
    private static void TeaBench(Drawing d, Plot bench)
    {
        // The offsets below assume a bench more than about .8 long, so that the bolster at the
        // left end and the samovar at the right stay apart.
        d.Table(bench, 11, Wood);
        d.Carpet(bench.Grown(-.07), 11, Madder, Lapis);
        d.Railing(At(bench.U0, bench.V0, 11), At(bench.U1, bench.V0, 11), 6, 11, Wood, 1.6);
        d.Bolster(At(bench.U0 + .15, bench.V0 + .14, 15), At(bench.U0 + .5, bench.V0 + .14, 15), Turquoise, 7);
        // The origin stays at the samovar's foot until the method ends, so the paths below are in
        // its own coordinates, and anything added after them would be too.
        using var samovar = d.At(At(bench.U1 - .28, bench.V1 - .35, 12));
        d.Rod("M-5,-11h-3v4M5,-11h3v4", Gold, .9, .5);
        d.Path("M-4,0L-2,-3Q-7,-6 -5.5,-14H5.5Q7,-6 2,-3L4,0Q0,2 -4,0Z", Paint.Barrel(Gold), line: .7);
        d.Path("M-3,-14Q-6,-20 0,-21Q3,-21 3.6,-18L7,-20Q6,-15 3,-14Z", Paint.Ball(Marble), line: .6);
    }

    /// <summary>
    /// The windows start at 45 and are 20 high, so a wall needs well over 65, plus room for a glaze
    /// band. The lowest wall that uses this is 88 - 10 = 78.
    /// </summary>
    private static void Storeys(Face face, int bays, Colour glaze)
    {
        face.Arcade(bays, 32, glaze, Lapis.Light(.15));
        face.Windows(bays, 45, 10, 20);
    }

    /// <summary>The low range along the left of the courtyard.</summary>
    private static void Wing(Drawing d, double reach, double height, Walling walling) => d.Block(new Plot(-2.2, -.78, -1.1, reach),
        0, height,
        walling, face => face.Windows(2, 10, 10, 19), face => face.Arcade(4, 28, Cobalt));

    /// <summary>
    /// The top at 10 is the z from which the later halls are built, so this has to be drawn before
    /// them. The steps begin at v = .12, where the terrace ends, and their top at 8 leaves a last
    /// step of 2.
    /// </summary>
    private static void Terrace(Drawing d, Colour colour)
    {
        d.Walls(new Plot(-2.36, -2.36, 2.36, .12), 0, 10, new Walling(colour, Finish.Brickwork));
        d.Steps(new Plot(-.6, .12, .6, .5), 8, Marble);
    }

    /// <summary>
    /// Call this after the pool is drawn, or the pool covers the pots. Corners come in order round
    /// the pool, so even and odd numbers give opposite corners the same colour.
    /// </summary>
    private static void PotsRound(Drawing d, Plot pool)
    {
        foreach ((int i, Point corner) in pool.Grown(-.03).Corners(5).Index())
            d.FlowerPot(corner, i % 2 == 0 ? Pomegranate : Rose);
    }

    /// <summary>
    /// The pool is 1.1 wide and centred on u. It stays clear of the two flower beds while u lies
    /// between -.25 and .7; the callers pass .15 and .25.
    /// </summary>
    private static void Garden(Drawing d, double u, bool fountain)
    {
        var pool = new Plot(u - .55, .2, u + .55, 1.65);
        d.Pool(pool, Turquoise.Light(.4));
        if (fountain)
            d.Fountain(pool.Middle(5), 1.1);
        PotsRound(d, pool);
        d.FlowerBed(new Plot(-2.1, 1.5, -.8, 2.1), Rose);
        d.FlowerBed(new Plot(1.25, -.1, 2.1, 2.05), Saffron, 2);
        d.FruitTree(At(1.7, .45), Orange, 1.1);
        d.FruitTree(At(1.7, 1.55), Pomegranate, 1.1);
    }

    /// <summary>The formal garden of the later stages: a long pool between flower beds and cypresses.</summary>
    private static void Parterre(Drawing d, Colour wall, Colour glaze)
    {
        // Beds come before the trees that stand in them, and the work goes from left to right, so
        // nearer plants overlap farther ones.
        d.FlowerBed(new Plot(-2.2, .4, -.85, 2.1), Rose);
        d.Cypress(At(-2.02, .62), 72);
        d.Cypress(At(-2.02, 1.85), 72);
        d.FruitTree(At(-1.15, 1.6), Orange);
        var pool = new Plot(-.55, .68, .55, 2.05);
        d.Pool(pool, Turquoise.Light(.4));
        d.Fountain(pool.Middle(5), 1.25);
        d.FlowerBed(new Plot(.85, .4, 2.15, 2.1), Pomegranate, 2);
        d.Cypress(At(2, .55), 66);
        d.Cypress(At(1.98, 1.85), 60);
        GardenWall(d, wall, glaze);
    }

    /// <summary>A low wall round the front of the garden, open between two gateposts.</summary>
    private static void GardenWall(Drawing d, Colour colour, Colour? glaze)
    {
        // Gold is kept for the domes on the gateposts, and the band on the wall turns cobalt
        // instead. A null glaze stays null, which leaves the band out.
        var walling = new Walling(colour, Glaze: glaze == Gold ? Cobalt : glaze);
        // The stretches and posts alternate so that the nearer piece covers the joint. This
        // stretch ends at -.6, the middle of its post, while the last one starts at .72, the outer
        // side of a post .24 wide at .6. The gap between the posts runs from -.48 to .48.
        d.Walls(new Plot(-2.38, 2.24, -.6, 2.38), 0, 12, walling);
        d.Walls(new Plot(2.24, .15, 2.38, 2.24), 0, 12, walling);
        Post(-.6);
        Post(.6);
        d.Walls(new Plot(.72, 2.24, 2.38, 2.38), 0, 12, walling);

        void Post(double u)
        {
            d.Box(Plot.Square(.24, u, 2.29), 0, 20, colour);
            if (glaze is { } tile)
            {
                d.Dome(At(u, 2.29, 21), 6.5, 12, tile, .35);
                d.Finial(At(u, 2.29, 32), .5);
            }
            else
                d.FlowerPot(At(u, 2.29, 20), Rose);
        }
    }
}

/*
 * Draws five trade buildings and lists them in Assets; the pottery is a moving picture, its
 * drawing joined by smoke above the kiln. A scene works from the ground and rear walls forwards,
 * so the order of calls decides what hides what. Callbacks given to Block and Walls decorate the
 * left face first and the right face second, in wall coordinates where up is negative Y. Saw,
 * Chair and Flask are props drawn about their own origin and placed with d.At.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The ornaments of the village's trades: carpenter, potter, apothecary, covered bazaar and quarry.</summary>
public sealed class Trades : IFamily
{
    private static readonly Colour Deal = "#ecc586";
    /// <summary>
    /// Picked by position, so order and length matter. The pottery uses the first five, the
    /// apothecary steps by 3 modulo 7, which reaches all seven before repeating, and the bazaar
    /// gate indexes directly and would throw past 6.
    /// </summary>
    private static readonly Colour[] Glazes = [Turquoise, Clay, Cobalt, Saffron, Marble, Leaf, Violet];

    /// <summary>
    /// The smoke's At(.78, -.72, 96) repeats the kiln's place in Potter, where the chimney pot ends
    /// 95 above the ground. Moving or raising the kiln means changing both.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/building/najari", Drawing.Of(Carpenter)),
        new MovingPicture("sprite/building/koozegari", new Rig().State("idle", [Drawing.Of(Potter), .. Props.Smoke(At(.78, -.72, 96))])),
        new Picture("sprite/building/davakhane", Drawing.Of(Apothecary)),
        new Picture("sprite/building/bazar", Drawing.Of(CoveredBazaar)),
        new Picture("sprite/building/madansang", Drawing.Of(Quarry)),
    ];

    /// <summary>A boarded shop under the sign of the saw, with a bench, a new door and a new chair.</summary>
    private static void Carpenter(Drawing d)
    {
        d.Dirt(3, 8);
        var shop = new Plot(-1.25, -1.25, .45, .05);
        d.Walls(shop, 0, 56, new Walling(Wood.Light(.22), Finish.Boards), face =>
        {
            face.Arcade(1, 32, from: .08, to: .6);
            d.Wheel(face.At(.8, 22), 10, Deal);
        }, face => face.Casement(.3, 28, Turquoise));
        d.Roof(shop, 56, 40, Leaf.Mix(Turquoise, .4).Shade(.12), Wood.Light(.3));
        // The plot's front edge is pulled back to v = -.2, so the sign hangs over the roof slope
        // and not in the plane of the shop wall.
        using (d.LeftWall(shop with { V1 = -.2 }, 84))
        {
            d.Rod("M18,12V0M54,12V0", Wood, 2, .7);
            Saw(d, (8, -6), 1.55);
        }
        foreach (double v in (double[])[-.95, -.78, -.61])
            d.Polygon([At(.85, v), At(.85, v + .14), At(.47, v + .14, 52 + v * 9), At(.47, v, 52 + v * 9)],
                Paint.Down(Deal.Light(.3), Deal), .8);
        d.Logs(At(1.15, -.2), 3, .7);
        d.Table(new Plot(-1, .62, .1, 1.05), 18, Wood.Light(.15));
        // Heights stack here: the table top is at 18, the plank fills 18 to 21 and the box 21 to
        // 26, so each is drawn after what it rests on.
        d.Box(new Plot(-1.12, .72, .25, .92), 18, 21, Deal, line: .8);
        d.Box(new Plot(-.85, .77, -.55, .88), 21, 26, Clay, line: .7);
        using (d.LeftWall(new Plot(-.3, 0, 0, .82), 24))
        using (d.At((22, -17), .75, 130))
            Saw(d, default, 1);
        d.Stroke(Many(8, i => $"M{At(-.9 + i * .19, 1.2 + i % 3 * .07)}a2,1.6 0 1 1 2,1"), Cream, 1.1);
        Chair(d, At(.92, .85));
    }

    private static void Saw(Drawing d, Point handle, double scale)
    {
        using var placed = d.At(handle, scale);
        // Each tooth moves 3.1 left and .4 down, so ten lead from (38, 2) to (7, 6), directly
        // below the start, and Z closes the heel of the blade. A different count needs a different
        // step.
        d.Path("M7,-5L38,-2V2" + Many(10, _ => "l-1,2.4 -2.1,-2") + "Z", Paint.Down("#f1f4f8", Iron), line: .7);
        d.Path("M9,-6H2Q-2,-6 -1,0T2,6.5H9Z", Pomegranate, line: .7);
        d.Rect(2, -3, 3, 6.5, Gloom, 1.4, line: 0);
    }

    private static void Chair(Drawing d, Point foot)
    {
        using var placed = d.At(foot);
        var seat = Plot.Square(.36);
        // The back comes before the seat because it stands at the far edge. It starts at 12, below
        // the seat's 14, so the seat hides the join.
        d.Railing(At(-.15, -.15, 12), At(.15, -.15, 12), 1, 20, Deal);
        d.Table(seat, 14, Deal);
    }

    /// <summary>A potter's shop with a bottle kiln, a wheel and shelves of glazed jars.</summary>
    private static void Potter(Drawing d)
    {
        d.Dirt(3, 9);
        var shop = new Plot(-1.3, -1.25, .1, .15);
        d.Block(shop, 0, 52, new Walling(Mud), face => face.Shelves(.08, .92, 4, 2, 4, (at, i) => d.Jar(at, Glazes[i % 5], .58), 15),
            face => face.Door(.28, 15, 27, Cobalt));
        d.Jar(shop.Middle(50), Turquoise, 2.5);
        d.Path(Many(3, i => Lozenge(shop.Middle(50) + (i * 10 - 10, -12 + i % 2 * 2), 3, 4)), Cream, line: 0);
        d.Canopy(new Plot(-1.3, .15, .1, .36), 48, 5, Cobalt, poles: false);
        Point kiln = At(.78, -.72);
        d.Shadow(kiln, 32);
        // The kiln is stacked by hand: walls to 28, a dome of 32 * 1.4 = 44.8 reaching 72.8, and a
        // chimney whose foot at 64 sinks into the crown so that no gap shows. The chimney ends at
        // 92 and its pot starts at 91.
        d.Tower(kiln, 34, 28, Brick, 32);
        d.MudDome(kiln + (0, -28), 32, Brick, 1.4);
        d.Tower(kiln + (0, -64), 11, 28, Brick, 7.5);
        d.ChimneyPot(kiln + (0, -91), 9.5);
        d.Path(Facade.Arch(kiln.X - 2, kiln.Y + 23, 23, 27), Plaster, line: .8);
        d.Path(Facade.Arch(kiln.X - 2, kiln.Y + 23, 17, 22), Paint.Down(Gloom, Pomegranate, Saffron), line: .8);
        d.Path($"M{kiln + (-8, 23)}q-2,-6 2,-9q0,4 2,4q-1,-6 3,-9q0,6 4,8q1,3 -1,6Z", Saffron.Light(.5), line: 0);
        Point wheel = At(-.55, .95);
        d.Shadow(wheel, 13);
        d.Cylinder(wheel, 14, 4, Wood);
        d.Rod($"M{wheel + (0, -4)}v-10", Wood, 3);
        d.Cylinder(wheel + (0, -14), 10, 2.5, Stone);
        d.Jar(wheel + (0, -16), Ochre, .85);
        d.Tub(At(-1.15, 1.1), 9);
        d.Carpet(new Plot(.25, .5, 1.28, 1.25), 0, Straw, Clay);
        foreach ((int i, Point at) in ((Point[])[At(1.2, .15), At(.45, .6), At(.95, .62), At(.45, 1.1), At(1.05, 1.1)]).Index())
            d.Jar(at, Glazes[i], 1.35 - i * .1);
    }

    /// <summary>An apothecary under a green dome, with flasks, a great mortar and a herb garden.</summary>
    private static void Apothecary(Drawing d)
    {
        d.Flags(3, Flagstone, Leaf);
        var shop = new Plot(-1.25, -1.25, .5, .25);
        d.Block(shop, 0, 58, new Walling(Marble, Glaze: Leaf), face =>
        {
            face.Shelves(.06, .6, 7, 2, 4, (at, i) => Flask(d, at, Glazes[i * 3 % 7], .72), 13);
            face.Door(.8, 15, 28, Leaf.Shade(.15));
        }, face =>
        {
            face.Windows(2, 10, 10, 17);
            d.Stroke("M3,-46H60", Wood, 1.4);
            // Two interleaved passes, one for each colour. Integer i / 3 picks the bunch and i % 3
            // the blade's angle, so the first pass hangs bunches at x 10, 28 and 46 and the second
            // at 19, 37 and 55.
            foreach (int odd in (int[])[0, 1])
                d.Path(Many(9, i => Foliage.Blade((10 + odd * 9 + i / 3 * 18, -46), 12, 4, 68 + i % 3 * 22)),
                    odd == 0 ? Leaf : Violet, line: .4);
        });
        d.TiledDome(At(-.45, -.6, 58), 25, 13, Leaf, Marble);
        d.Canopy(new Plot(-1.25, .25, -.12, .48), 47, 5, Leaf, poles: false);
        using (d.LeftWall(shop, 60))
            new Face(d, 73, 0, 1, Marble).Sign(.5, 11, Cream, sign => Flask(sign, (0, 7), Leaf, 1), 1.3);
        d.FlowerBed(new Plot(.72, -1.25, 1.3, -.3), Violet);
        d.FlowerBed(new Plot(.72, -.2, 1.3, .5), Saffron, 3);
        d.Table(new Plot(-1.2, .85, -.35, 1.22), 13, Wood);
        // Three bays match the three colours in the array; a fourth would run past its end.
        foreach ((int i, double u) in Bays(3, -1.2, -.35).Index())
            Flask(d, At(u, 1.05, 13), ((Colour[])[Rose, Water, Grass])[i], 1.05);
        // The moved origin lasts until the method returns, so the mortar has to be the last thing
        // drawn.
        using var mortar = d.At(At(.85, 1));
        d.Shadow((0, 0), 13);
        d.Path("M-14,-17Q-13,-5 -6,-3L-8,1Q0,6 8,1L6,-3Q13,-5 14,-17Z", Paint.Barrel(Gold));
        d.Ellipse((0, -17), 14, 7, Gold.Light(.4));
        d.Ellipse((0, -17), 10.5, 4.8, Leaf.Shade(.2), line: .6);
        d.Rod("M1,-17L11,-33", Wood.Light(.3), 4.4, .8);
    }

    private static void Flask(Drawing d, Point foot, Colour potion, double scale)
    {
        using var placed = d.At(foot, scale);
        d.Path("M-1.6,-13V-9C-8,-6 -6,0 -3,0H3C6,0 8,-6 1.6,-9V-13Z", "#e4f6f4", line: .7);
        d.Path("M-5,-5Q-6,-1 -3,-.4H3Q6,-1 5,-5Z", potion, line: 0);
        d.Rect(-2, -15, 4, 2.4, Wood, line: .5);
    }

    /// <summary>A street of shops under rows of domes, entered by a tiled gate.</summary>
    private static void CoveredBazaar(Drawing d)
    {
        d.Flags(3, Flagstone);
        var hall = new Plot(-1.35, -1.35, .85, .7);
        d.Block(hall, 0, 52, new Walling(Mud, Finish.Brickwork, Cobalt), face =>
        {
            d.Carpet(face.At(.13, 23), 17, 28, Madder, Lapis);
            d.Carpet(face.At(.88, 23), 17, 28, Cobalt, Madder);
        }, face => face.Arcade(3, 33, inside: Orange.Shade(.3)));
        // The rear domes go first, then the large TiledDome, then the two that stand in front of
        // it. Their height of 52 is the hall's, so change them together.
        foreach ((double u, double v) in ((double, double)[])[(-.9, -.9), (-.9, -.3), (-.3, -.9), (.4, -.9), (-.9, .25)])
            d.MudDome(At(u, v, 52), 17, Mud.Light(.2), 1.2, Cobalt);
        d.TiledDome(At(-.22, -.25, 52), 23, 20, Turquoise);
        d.MudDome(At(.45, -.3, 52), 16, Mud.Light(.2), 1.2, Cobalt);
        d.MudDome(At(.45, .3, 52), 16, Mud.Light(.2), 1.2, Cobalt);
        d.Block(new Plot(-.8, .6, .3, .86), 0, 62, new Walling(Plaster, Glaze: Turquoise), face =>
        {
            face.Arcade(1, 46, Cobalt, Orange.Shade(.2));
            face.Shelves(.3, .84, 7, 2, 3, (at, i) => d.Jar(at, Glazes[i], .42), 10.5);
            d.Lantern(face.At(.54, 45));
        });
        // Mirroring turns the awnings to face the right-hand street.
        using (d.At(default, flip: true))
        {
            // Under the mirror u stands for v, which is why the bays run from hall.V0 to hall.V1
            // and the awnings start at .85, the hall's U1.
            foreach ((int i, double u) in Bays(3, hall.V0, hall.V1).Index())
            {
                d.FruitBasket(At(u - .16, 1.18), ((Colour[])[Orange, Grass, Pomegranate])[i], .85);
                d.Spice(At(u + .16, 1.2), ((Colour[])[Madder, Saffron, Violet])[i], .9);
                d.Canopy(new Plot(u - .31, .85, u + .31, 1.12), 41, 7, ((Colour[])[Turquoise, Pomegranate, Leaf])[i], poles: false);
            }
        }
        d.Jar(At(-1.2, 1.15), Cobalt, 1.1);
        d.Sack(At(-.68, 1.2), Saffron, .85);
        d.Bolster(At(.45, 1.05, 3), At(.85, 1.05, 3), Madder);
        d.Bolster(At(.45, 1.22, 3), At(.85, 1.22, 3), Turquoise);
    }

    /// <summary>A crag cut into benches, with an adit, a derrick and a truck of stone.</summary>
    private static void Quarry(Drawing d)
    {
        d.Yard(Plot.Square(3), Earth.Light(.15), 4);
        Colour rock = "#c9a98a";
        Crag(At(-.72, -.72), 62, 108, rock);
        Crag(At(.35, -.95), 38, 78, rock.Light(.1));
        Crag(At(-.95, .3), 36, 70, rock.Light(.15));
        d.Cypress(At(-.95, .3, 60), 30);
        d.Bush(At(-.72, -.72, 93), Saffron, .9);
        var bench = new Walling(Stone.Light(.3), Finish.Ashlar);
        d.Walls(new Plot(-.75, -.6, .25, .25), 0, 44, bench, face =>
        {
            // The opening runs from 8 to 34 along the wall, which puts its middle at u = -.25. The
            // rails at -.39 and -.11 and the truck are centred on the same line, so move them
            // together.
            d.Rect(8, -29, 26, 29, Paint.Down(Gloom, Ink), line: .8);
            d.Rod("M8,0V-29M34,0V-29M4,-30H38", Wood, 3.6, .8);
            d.Lantern((21, -28));
        });
        d.Ashlars(At(-.35, -.2, 44), .9, Marble);
        d.Walls(new Plot(.25, -.6, .65, .1), 0, 26, bench);
        d.Ladder(At(.5, .08, 26), At(.27, .08, 52));
        d.Walls(new Plot(.65, -.6, .95, -.1), 0, 12, bench);
        d.Rod(Bays(6, .3, 1.4).Each(v => $"M{At(-.48, v)} {At(-.02, v)}"), Wood, 2.2, .5);
        d.Rod($"M{At(-.39, .27)} {At(-.39, 1.4)}M{At(-.11, .27)} {At(-.11, 1.4)}", Iron, 1.3, .5);
        var truck = new Plot(-.45, .75, -.05, 1.22);
        d.Walls(truck, 4, 17,
            new Walling(Clay, Finish.Boards), right: _ => d.Path(Foliage.Dot((4, 1), 4) + Foliage.Dot((16, 1), 4), Iron, .8));
        d.Ashlars(truck.Middle(16), .75);
        Point mast = At(1.28, -1.05), hook = At(1.25, -.05, 116);
        d.Cylinder(mast, 7, 5, Stone);
        d.Rod($"M{mast + (0, -5)}v-99M{mast + (0, -22)} {hook}", Wood, 3.6);
        // The sling's legs end 42 below the hook. The block has its foot at 54 and is 12 high, so
        // its top meets them at 42; lengthening the cable means moving the block too.
        d.Stroke($"M{mast + (0, -102)} {hook}v30l-9,12m9,-12l9,12", Ink, 1);
        d.Circle(hook, 3.4, Iron, line: .7);
        using (d.At(hook + (0, 54)))
            d.Box(Plot.Square(.3), 0, 12, Iron.Light(.5), line: .9);
        d.Ashlars(At(.65, 1.1), 1.3);
        d.Ashlars(At(-1.05, 1.1), .9);
        Crag(At(1.15, .5), 15, 15, rock);
        d.Rod($"M{At(1.15, .5, 14)}l14,-17", Wood.Light(.2), 1.8, .65);
        d.Path($"M{At(1.15, .5, 14) + (4, -23)}q14,-1 19,14q-8,-9 -19,-14Z", Iron.Light(.2), line: .7);

        void Crag(Point foot, double radius, double height, Colour colour)
        {
            // Turns unit coordinates into drawing ones, with y upwards, so one outline serves
            // crags of different sizes. The point at -.28 lies below the foot and forms the near
            // corner.
            Point P(double x, double y) => foot + (x * radius, -y * height);
            d.Polygon([P(-1, 0), P(-.86, .45),
                P(-.62, .56), P(-.46, .9), P(.02, 1), P(.5, .84), P(.62, .55), P(.88, .4), P(1, 0), P(0, -.28)],
                Paint.Across(colour.Light(.25), colour, colour.Shade(.1)));
            // This shaded side reuses corners of the outline above, from (.5, .84) round to (0,
            // -.28). Move a shared corner in both, or the faces come apart.
            d.Polygon([P(.08, .76), P(.5, .84), P(.62, .55), P(.88, .4), P(1, 0), P(0, -.28), P(.2, .3), P(-.04, .5)],
                colour.Shade(.27), .5);
            d.Polygon([P(-.46, .9), P(.02, 1), P(.5, .84), P(.08, .76)],
                height > 30 ? Paint.Down(Grass, Leaf) : colour.Light(.5), line: .7);
            d.Stroke($"M{P(-.62, .56)} {P(-.3, .48)} {P(-.36, .25)}M{P(.62, .55)} {P(.4, .42)} {P(.5, .2)}M{P(-.86, .3)} {P(-.6, .22)}",
                colour.Shade(.5), .7);
        }
    }
}

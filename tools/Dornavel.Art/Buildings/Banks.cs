/*
 * Draws six buildings as pictures, five tiers of one bank and a treasury, from plots, walls, domes
 * and loose goods on an isometric ground. Assets pairs each drawing method with its picture's
 * name. Within a method, order is depth: later calls cover earlier ones, so the ground comes
 * first, then the hall, roof and porch, and the goods in front last. The tiers end with Deposits,
 * while small face methods such as Grilles and Emblem are handed over as delegates to decorate a
 * wall.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The bank in its five tiers, which keeps coins, wood and stone; and the treasury.</summary>
public sealed class Banks : IFamily
{
    private static readonly Colour Granite = "#d8cbb8";

    /// <summary>
    /// The place in this array makes the number in the name, so Strongroom becomes anbarsang_1 and
    /// GoldenBank anbarsang_5; reordering would swap the tiers. The cast gives the bare method
    /// names a delegate type.
    /// </summary>
    public IEnumerable<Asset> Assets() => ((Action<Drawing>[])[Strongroom, CountingHouse, Exchange, Mint, GoldenBank])
        .Select((draw, i) => new Picture($"sprite/anbarsang/anbarsang_{i + 1}", Drawing.Of(draw)))
        .Append(new Picture("sprite/building/khazane", Drawing.Of(Treasury)));

    /// <summary>A stone strongroom with a great coin over its door.</summary>
    private static void Strongroom(Drawing d)
    {
        d.Flags(3, Flagstone);
        var hall = new Plot(-1.1, -1.1, .6, .5);
        d.Block(hall, 0, 44, new Walling(Granite, Finish.Ashlar, Cobalt), right: Grilles);
        d.TiledDome(At(-.25, -.38, 44), 25, 7, Cobalt);
        CoinPorch(d, new Plot(-.72, .45, .22, .68));
        d.Lantern(At(.42, .56, 32));
        Deposits(d);
    }

    /// <summary>A counting house with a blue tiled roof and a columned porch.</summary>
    private static void CountingHouse(Drawing d)
    {
        d.Flags(3, Flagstone);
        var hall = new Plot(-1.25, -1.2, .7, .2);
        d.Walls(hall, 0, 66, new Walling(Granite, Finish.Ashlar), face => face.Gate(.5, 20, 28, Cobalt), face =>
        {
            Grilles(face);
            face.Windows(3, 42, 9, 14);
        });
        d.HipRoof(hall, 68, 50, Cobalt);
        // The finials stand at 118, which is the roof's foot at 68 plus its rise of 50.
        d.Finial(At(-.55, -.5, 118));
        d.Finial(At(0, -.5, 118));
        var porch = new Plot(-1.05, .2, .5, .62);
        // Growing the porch would push its back edge to .15, inside the hall, so V0 is put back to
        // .2, where the hall ends.
        d.Box(porch.Grown(.05) with { V0 = .2 }, 0, 3, Plaster);
        // The columns run from 3 up to 45, and the wall drawn next starts at 44 and covers their
        // tops.
        d.Columns(At(-.98, .56, 3), At(.43, .56, 3), 4, 42, Marble, 4.4);
        d.Walls(porch, 44, 54, new Walling(Plaster, Glaze: Turquoise));
        d.Vault(porch with { U0 = -.78, U1 = .23 }, 54, 24, Cobalt, Plaster);
        // The second scope works inside the first: the coin is placed in the flat coordinates of
        // the porch's left wall, 64 above its foot, and so on the vault that begins at 54.
        using (d.LeftWall(porch))
        using (d.At((32.5, -64), 1.2))
            Wares.Coin(d);
        Deposits(d);
    }

    /// <summary>A battlemented brick exchange with an iwan.</summary>
    private static void Exchange(Drawing d)
    {
        d.Flags(3, Flagstone, Cobalt);
        var hall = new Plot(-1.3, -1.3, .75, .45);
        d.Block(hall, 0, 54, new Walling(Mud, Finish.Brickwork, Cobalt), SideWindows, Grilles);
        d.Battlements(hall, 57, Mud);
        d.TiledDome(At(-.28, -.5, 54), 31, 18, Cobalt);
        d.Portal(new Plot(-.82, .4, .27, .66), 0, 72, Plaster, Turquoise, Emblem);
        Deposits(d);
    }

    /// <summary>A two-storey mint with turrets at its corners.</summary>
    private static void Mint(Drawing d)
    {
        d.Flags(3, Marble, Cobalt);
        var hall = new Plot(-1.2, -1.2, .7, .4);
        d.Block(hall, 0, 48, new Walling(Granite, Finish.Ashlar, Turquoise), right: Grilles);
        // A negative growth shrinks the plan by .25 on each side, which leaves a ledge around the
        // upper storey.
        var upper = hall.Grown(-.25);
        d.Block(upper, 48, 76, new Walling(Plaster, Glaze: Cobalt), right: face => face.Windows(3, 4, 8, 13));
        d.TiledDome(upper.Middle(76), 28, 13, Cobalt);
        // These two turrets come before the portal and the one at the near corner after it, so
        // that they overlap in the right order.
        d.Turret(At(.7, -1.15), 12, 72, Granite, Gold);
        d.Turret(At(-1.2, .4), 12, 72, Granite, Gold);
        d.Portal(new Plot(-.82, .35, .3, .64), 0, 74, Marble, Cobalt, Emblem);
        d.Turret(At(.7, .4), 12, 72, Granite, Gold);
        Deposits(d);
    }

    /// <summary>A marble bank with a golden dome and a red carpet.</summary>
    private static void GoldenBank(Drawing d)
    {
        d.Flags(3, Marble, Gold);
        var hall = new Plot(-1.32, -1.32, .8, .42);
        d.Block(hall, 0, 70, new Walling(Marble, Finish.Ashlar, Cobalt), Galleries, Galleries);
        d.Battlements(hall, 73, Gold);
        d.TiledDome(At(.55, -1.07, 70), 11, 18, Gold, Marble);
        d.TiledDome(At(-.3, -.5, 70), 36, 22, Gold, Cobalt);
        // Starts at .7, just beyond the portal's front at .68, and shares its centre line at -.27.
        d.Carpet(new Plot(-.55, .7, .01, 1.38), 0, Madder, Gold.Shade(.15));
        d.Turret(At(-.98, .55), 8.5, 100, Marble, Gold);
        d.Portal(new Plot(-.88, .38, .34, .68), 0, 88, Marble, Cobalt, Emblem);
        d.Turret(At(.46, .58), 8.5, 100, Marble, Gold);
        Deposits(d);
        d.Coins(At(1.28, .7), 1.1);

        static void Galleries(Face face)
        {
            face.Arcade(4, 27, Gold, Cobalt);
            face.Windows(4, 38, 9, 18);
        }
    }

    /// <summary>A squat red keep with a round vault door, and more gold and gems than it can hold.</summary>
    private static void Treasury(Drawing d)
    {
        d.Flags(3, Granite, Madder);
        Colour sandstone = "#d98f6c";
        Point foot = At(-.25, -.3);
        d.Shadow(foot, 58);
        d.Tower(foot, 62, 52, sandstone, 55);
        d.Loopholes(foot + (0, -22), 59, 7, 5, 14);
        d.Cylinder(foot + (0, -48), 56, 11, sandstone.Light(.3), 60);
        d.Girdle(foot + (0, -50), 58, 7, Madder);
        d.Ellipse(foot + (0, -59), 53, 37, Paint.Down(sandstone.Shade(.3), sandstone.Light(.25)), line: .7);
        d.TiledDome(foot + (0, -57), 33, 16, Leaf.Mix(Turquoise, .45).Shade(.1), Gold);
        d.Gem(foot + (0, -134), Pomegranate, 1.7);
        // The battlements run from -8 to 188 degrees round the rim and are drawn after the dome,
        // so they stand in front of its foot.
        d.Path(Bays(11, -8, 188).Each(turn => $"M{Around(foot + (0, -58), 59, turn)}m-4,1v-5l4,-5 4,5v5Z"), sandstone.Light(.45), line: .7);
        d.Block(new Plot(-.78, .55, .3, .88), 0, 46, new Walling(Granite, Finish.Ashlar), face =>
        {
            Point hub = face.At(.5, 21);
            d.Circle(hub, 19.5, Paint.Ball(Gold));
            d.Circle(hub, 15, Paint.Ball(Lapis.Light(.15)), line: .7);
            // Fourteen rivets at radius 17.2, midway in the gold ring between the circles of 15
            // and 19.5.
            d.Stroke(Many(14, i => $"M{hub + Point.Polar(17.2, i * 360.0 / 14)}h.1"), Wood, 1.5);
            d.Wheel(hub, 8, Gold);
        });
        d.Chest(At(1.1, -.1), Cobalt, 1.1);
        d.Purse(At(-1.12, 1.15), Violet, 1.1);
        using (d.At(At(.9, .85)))
        {
            d.Path("M-27,2Q-16,-6 -9,-18Q0,-28 8,-18Q16,-6 27,2Q0,22 -27,2Z", Paint.Ball(Gold));
            var dice = new Dice(5);
            // The scatter widens as it descends: the first coin lies within 3 of the middle at
            // -19, the last within 18.5 at 6, which follows the outline of the heap.
            d.Path(Many(26, i => Foliage.Dot((dice.Between(-1, 1) * (3 + i * .62), -19 + i), 2.1)),
                Gold.Light(.5), .4, ink: Gold.Shade(.5));
            d.Gem((-12, 5), Pomegranate);
            d.Gem((3, -8), Water, 1.2);
            d.Gem((12, 8), Leaf);
        }
        d.Coins(At(.2, 1.25));
    }

    /// <summary>
    /// The walls, the vault and the coin's origin share Eaves, so changing that height moves them
    /// together. The coin is centred by taking half of the wall's width in drawing units.
    /// </summary>
    private static void CoinPorch(Drawing d, Plot plot)
    {
        const double Eaves = 40;
        d.Walls(plot, 0, Eaves, new Walling(Plaster, Finish.Ashlar), face => face.Gate(.5, 21, 29, Cobalt));
        d.Vault(plot, Eaves, 24, Cobalt, Plaster);
        using (d.LeftWall(plot, Eaves))
        using (d.At(((plot.U1 - plot.U0) * Cell / 2, -8), 1.4))
            Wares.Coin(d);
    }

    /// <summary>
    /// Measured down from the top of the face, so one method serves portals of different heights.
    /// At this scale the disc's radius is about 10.7, just inside the 11 left for it.
    /// </summary>
    private static void Emblem(Face face) => face.Sign(.5, face.Height - 11, Gold, Wares.Coin, 1.15);

    private static void Grilles(Face face) => face.Lattices(3, 14, 10, 17, Gold);

    /// <summary>
    /// Leaves the middle from .22 to .78 bare, because the portal of the Exchange covers about .23
    /// to .77 of that wall.
    /// </summary>
    private static void SideWindows(Face face)
    {
        face.Windows(1, 14, 9, 20, 0, .22);
        face.Windows(1, 14, 9, 20, .78, 1);
    }

    /// <summary>Timber, stone and coin, waiting to be taken in.</summary>
    private static void Deposits(Drawing d)
    {
        d.Logs(At(1.15, -.5), 3, .6);
        d.Ashlars(At(1.15, .15), 1.05);
        d.Purse(At(-1.2, 1.02), Madder, 1.05);
        d.Coins(At(-.85, 1.2));
        d.Chest(At(.62, 1.12), Wood, 1.15);
        d.Coins(At(1.18, 1.2), .9);
    }
}

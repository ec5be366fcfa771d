/*
 * Draws the food store as six sprites, one private method to a tier, each on a yard three cells
 * wide. Assets passes those methods to Drawing.Of, and the helpers at the end supply the recurring
 * parts: stocked doorway, signed vault, silo and produce. Later strokes cover earlier ones, so the
 * order of calls is the order of depth: yard first, then what stands at the back, then what stands
 * before it, with Harvest last. Plots and At count cells from the yard's centre, while heights and
 * offsets added to a Point are drawing units, with up negative on screen.
 */
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The food store in its six tiers, always under the sign of the wheat ear.</summary>
public sealed class FoodStores : IFamily
{
    /// <summary>
    /// The place in the array is the tier number: Larder at index 0 becomes anbarghaza_1 and
    /// RoyalGranary anbarghaza_6, so reordering the array would hand the sprites to other tiers.
    /// The cast gives the bare method names a delegate type. Select is lazy, so a tier is drawn
    /// when the sequence is read, and drawn again on a second reading.
    /// </summary>
    public IEnumerable<Asset> Assets() => ((Action<Drawing>[])[Larder, Barn, TwinVaults, Warehouse, IceHouse, RoyalGranary])
        .Select((draw, i) => new Picture($"sprite/anbarghaza/anbarghaza_{i + 1}", Drawing.Of(draw)));

    /// <summary>A vaulted mud larder with a thatched grain bin.</summary>
    private static void Larder(Drawing d)
    {
        d.Dirt(3, 1);
        var hall = new Plot(-1.2, -.95, .2, .6);
        d.Walls(hall, 0, 32, new Walling(Mud), StockedDoor, face => face.Windows(2, 11, 10, 14, 0, .8));
        SignedVault(d, hall, 32, 30, Clay.Light(.1), Mud);
        d.Dove(At(-.5, -.2, 65));
        Silo(d, At(.82, -.72), 25, 40, Plaster, Straw);
        d.Bush(At(.45, .3), Rose);
        d.Cask(At(1.15, .2));
        Harvest(d);
    }

    /// <summary>A tile-roofed barn with a stall at its door and a tall bin.</summary>
    private static void Barn(Drawing d)
    {
        d.Dirt(3, 2);
        var hall = new Plot(-1.25, -1.15, .3, .55);
        // A hip roof has no gable for SignedVault to mark, so this tier sets its wheat ear on the
        // wall itself, at 39, clear of the doorway that StockedDoor makes 27 high.
        d.Walls(hall, 0, 54, new Walling(Plaster), face =>
        {
            StockedDoor(face);
            face.Sign(.5, 39, Leaf.Shade(.3), Wares.WheatEar, .85);
        }, face => face.Casement(.25, 24, Leaf));
        d.HipRoof(hall, 56, 52, Clay);
        // The loft is centred on the hall's own middle, (-.475, -.3), where the roof peaks at 56 +
        // 52 = 108. Its walls start lower, at 98, and are drawn after the roof, so they hide the
        // peak and seem to grow out of the tiles.
        var loft = Plot.Square(.36, -.47, -.3);
        d.Walls(loft, 98, 116, new Walling(Plaster), face => face.Arcade(1, 11), face => face.Arcade(1, 11));
        d.HipRoof(loft.Grown(-.04), 117, 22, Clay);
        Silo(d, At(.88, -.78), 27, 62, Mud, Straw);
        d.Cask(At(.55, .1));
        d.Cask(At(1.2, -.05));
        Harvest(d);
    }

    /// <summary>Two brick vaults side by side before a pair of silos.</summary>
    private static void TwinVaults(Drawing d)
    {
        d.Dirt(3, 3);
        // The silos stand at v -.95, behind the halls that begin at v -.5, so they have to be
        // drawn before them.
        Silo(d, At(-.7, -.95), 25, 72, Plaster, Clay);
        Silo(d, At(.55, -.95), 27, 84, Plaster, Clay);
        // The two starts lie one hall width apart: the first hall runs from -1.3 to -.05 and the
        // second from there to 1.2, sharing a wall line. The right one is nearer the viewer and so
        // comes second.
        foreach (double u in (double[])[-1.3, -.05])
        {
            var hall = new Plot(u, -.5, u + 1.25, .55);
            d.Walls(hall, 0, 36, new Walling(Mud, Finish.Brickwork), StockedDoor, face => face.Windows(2, 12));
            SignedVault(d, hall, 36, 28, Turquoise, Mud);
        }
        Harvest(d);
    }

    /// <summary>A two-storey warehouse with a hoist, a wind tower and two silos.</summary>
    private static void Warehouse(Drawing d)
    {
        d.Flags(3, Flagstone);
        var hall = new Plot(-1.3, -1.3, .35, .5);
        d.Block(hall, 0, 70, new Walling(Brick.Light(.25), Finish.Brickwork, Turquoise), face =>
        {
            StockedDoor(face);
            face.Windows(3, 42, 10, 15);
        }, face => face.Windows(3, 40));
        d.Badgir(Plot.Square(.45, -.05, -.92), 70, 46, Plaster);
        // The loft's front at v .52 is almost flush with the hall's at .5, so the hoist can drop
        // its load clear of both.
        var loft = new Plot(-.95, -.4, 0, .52);
        d.Walls(loft, 72, 92, new Walling(Plaster), face => face.Arcade(1, 16, from: .25, to: .75));
        SignedVault(d, loft, 92, 24, Turquoise, Plaster);
        d.Canopy(new Plot(-1.25, .5, .3, .78), 39, 6, Leaf, poles: false);
        // The beam leaves the middle of the loft's opening at height 88 and juts out to v .95. The
        // rope falls 12 from it to 76, and the sack's foot is set at 60 so that its neck comes
        // near the rope's end. Move these three together.
        d.Rod($"M{At(-.47, .52, 88)} {At(-.47, .95, 88)}", Wood, 3, .8);
        d.Stroke($"M{At(-.47, .92, 88)}v12", Ink, .9);
        d.Sack(At(-.47, .92, 60), Gold, .85);
        Silo(d, At(.92, -.9), 25, 80, Plaster, Turquoise);
        Silo(d, At(.92, -.05), 22, 52, Plaster, Turquoise);
        Harvest(d);
    }

    /// <summary>A stepped ice house behind a tiled arcade.</summary>
    private static void IceHouse(Drawing d)
    {
        d.Flags(3, Flagstone, Turquoise);
        Point foot = At(-.42, -.48);
        d.Shadow(foot, 52);
        d.Tower(foot, 56, 44, Mud);
        for (int i = 0; i < 9; i++)
        {
            // The quadratic term makes the steps draw in faster towards the top, giving a rounded
            // outline: the radius is 54 at i = 0, 37.52 at i = 4 and 12.08 at i = 8. Nine courses
            // of 11 on a base of 44 end at 143, which is where the finial stands.
            double radius = 54 - i * 3 - i * i * .28;
            d.Cylinder(foot + (0, -44 - i * 11), radius, 11, Mud.Light(i * .04), radius - 1.5);
            // Courses 1, 4 and 7 carry a tiled band, the middle one in a different colour.
            if (i % 3 == 1)
                d.Girdle(foot + (0, -46 - i * 11), radius - .4, 7, i == 4 ? Cobalt : Turquoise);
        }
        d.Finial(foot + (0, -143), 1.2);
        Silo(d, At(.98, -.92), 22, 74, Marble, Cobalt);
        var hall = new Plot(-1.32, -.05, 1.2, .5);
        d.Block(hall, 0, 38, new Walling(Plaster, Glaze: Turquoise), face => face.Arcade(5, 24, Cobalt), face => face.Windows(1, 9));
        // The portal begins inside the hall and ends at v .62, beyond its front at .5, so it must
        // follow the hall to cover the middle of the arcade.
        d.Portal(new Plot(-.62, .3, .5, .62), 0, 68, Plaster, Turquoise, Emblem);
        Harvest(d);
    }

    /// <summary>A marble granary under a golden dome, between silos.</summary>
    private static void RoyalGranary(Drawing d)
    {
        d.Flags(3, Marble, Leaf);
        var hall = new Plot(-1.2, -1.25, 1.05, .4);
        // Only the right wall is given windows, as the portal and the two great silos stand along
        // the left one.
        d.Block(hall, 0, 58, new Walling(Marble, Finish.Ashlar, Cobalt), right: face => face.Windows(4, 18, 10, 24));
        d.Battlements(hall, 61, Gold);
        d.Turret(At(.9, -1.1, 58), 11, 24, Marble, Gold);
        d.TiledDome(At(-.15, -.45, 58), 36, 24, Leaf, Marble);
        // The silos are drawn on either side of the portal call, from left to right, so that the
        // right one, being nearer, overlaps what is beside it.
        GrandSilo(-1.03);
        d.Portal(new Plot(-.66, .3, .56, .6), 0, 80, Marble, Turquoise, Emblem);
        GrandSilo(1);
        Harvest(d);

        void GrandSilo(double u)
        {
            d.Tower(At(u, .32), 21, 64, Marble);
            d.Girdle(At(u, .32, 14), 21, 8, Turquoise);
            d.Loopholes(At(u, .32, 32), 21, 4, 7, 18, Cobalt);
            // The dome starts at 62 on a tower 64 high and is one unit wider, which hides the
            // tower's top edge.
            d.TiledDome(At(u, .32, 62), 22, 6, Gold);
        }
    }

    /// <summary>
    /// Hangs the wheat ear 12 below the top of the face, so it follows the height of the portal it
    /// is passed to.
    /// </summary>
    private static void Emblem(Face face) => face.Sign(.5, face.Height - 12, Leaf.Shade(.3), Wares.WheatEar);

    /// <summary>
    /// The z passed here must be the height at which the walls below end, as in the pairs 32, 36
    /// and 92 used by the callers, or the vault would float or sink.
    /// </summary>
    private static void SignedVault(Drawing d, Plot plot, double z, double rise, Colour tiles, Colour wall)
    {
        d.Vault(plot, z, rise, tiles, wall);
        // The vault's end is treated as a wall face of its own, starting at z, so that the sign
        // can be placed in shares of it. Height and size follow the rise: a rise of 30 puts the
        // sign at 12.6 with a scale of about .97. The wall's placement ends with this statement.
        using (d.LeftWall(plot, z))
            new Face(d, (plot.U1 - plot.U0) * Cell, rise, 1, wall).Sign(.5, rise * .42, Leaf.Shade(.3), Wares.WheatEar, rise / 31);
    }

    /// <summary>A wide doorway, its leaves thrown open on the sacks inside.</summary>
    private static void StockedDoor(Face face)
    {
        face.Arcade(1, 27, from: .22, to: .78);
        // Moves the origin to the middle of the threshold. The leaves and sacks below have fixed
        // sizes while the opening is a share of the wall, so a much narrower wall would leave the
        // leaves too far apart for their doorway.
        using var placed = face.D.At(face.At(.5, 0));
        face.D.Path("M-21,0v-18l8,-4V0ZM21,0v-18l-8,-4V0Z", Turquoise, line: .7);
        face.D.Stroke("M-20,-5h6m-6,-9h6M14,-5h6m-6,-9h6", Lapis, .8);
        face.D.Sack((-4, -2), Gold, .62);
        face.D.Sack((5.5, -2), Cream, .56);
    }

    /// <summary>
    /// Builds a tapering silo from the ground up; the foot is the centre of its base, not its front
    /// edge.
    /// </summary>
    private static void Silo(Drawing d, Point foot, double radius, double height, Colour wall, Colour cap)
    {
        d.Shadow(foot, radius);
        d.Tower(foot, radius, height, wall, radius * .9);
        // The wall narrows from the full radius to .9 of it, so halfway up the band needs .95.
        // Straw is replaced by Clay because the band is meant as tiling, not thatch.
        d.Girdle(foot + (0, -height * .5), radius * .95, 6, cap == Straw ? Clay : cap);
        // Squash flattens the base circle on screen, so radius * Squash below the foot is the
        // front rim, where the hatch and its heap of grain belong.
        d.Path(Facade.Arch(foot.X, foot.Y + radius * Squash - 4, 10, 13), Gloom, line: 1.6, ink: Wood);
        d.Path($"M{foot + (0, radius * Squash - 10)}q4,4 9,12q-9,5 -18,0q5,-8 9,-12Z", Paint.Ball(Gold), line: .6);
        d.Cone(foot + (0, -height), radius * 1.1, radius * 1.45, cap);
        // Set slightly below the cone's tip, at 1.4 radii against 1.45, so the ornament is rooted
        // in the roof.
        d.Finial(foot + (0, -height - radius * 1.4), .7);
    }

    /// <summary>The produce that waits in front of every tier.</summary>
    private static void Harvest(Drawing d)
    {
        // These places are fixed for a three-cell yard and lie along its front edge, so a tier has
        // to keep its building clear of them.
        d.Jar(At(-1.26, 1.15), Clay, 1.1);
        d.Sack(At(-.88, 1.22), Gold);
        d.FruitBasket(At(-.5, 1.24), Pomegranate);
        d.FruitBasket(At(-.08, 1.26), Grass, .9);
        d.Cart(At(.72, 1.05), Turquoise);
        // The gourds follow the cart because they lie in its bed; the third sits 8 higher, resting
        // between the first two.
        d.Gourd(At(.58, 1.03, 13), Orange);
        d.Gourd(At(.87, 1.05, 13), Leaf);
        d.Gourd(At(.7, 1.02, 21), Orange, .85);
        d.Sheaf(At(1.3, .72), .9);
    }
}

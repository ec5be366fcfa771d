/*
 * Draws four scenes of animals and their shelters, and offers them as picture assets through
 * Assets, which hands each private method to Drawing.Of. A scene starts with the ground and works
 * from the rear buildings towards the viewer, so reordering calls changes what hides what. At(u,
 * v, z) gives places on the ground grid: u grows to the lower right, v to the lower left, and z
 * lifts straight up.
 */
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The ornaments for beasts of burden: the camel, the caravanserai, the stable and the barn.</summary>
public sealed class Stables : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/building/shotor", Drawing.Of(RestingCamel)),
        new Picture("sprite/building/karvansara", Drawing.Of(Caravanserai)),
        new Picture("sprite/building/stabl", Drawing.Of(HorseStable)),
        new Picture("sprite/building/tavile", Drawing.Of(DonkeyBarn)),
    ];

    /// <summary>A camel at rest beside its unloaded goods.</summary>
    private static void RestingCamel(Drawing d)
    {
        d.Dirt(2, 11);
        d.Place(Drawing.Of(Garden.Palms.DatePalm), At(-.1, -.75), .66);
        d.Camel((6, 10), .92);
        d.Sack(At(.3, .78), Orange, .8);
        d.Jar(At(.72, .72), Turquoise, .8);
        d.Tub(At(-.4, .74), 8.5);
    }

    /// <summary>An arcaded court with corner towers, a great gate and a camel inside.</summary>
    private static void Caravanserai(Drawing d)
    {
        d.Dirt(3, 12);
        var brick = new Walling(Mud, Finish.Brickwork);
        // The rear tower goes first, then the two wings 42 high, then the court. The front walls
        // come late and are 17 high, low enough to leave the camel in view.
        Bastion(-1.15, -1.15, 64);
        d.Block(new Plot(-1.25, -1.3, 1.2, -.78), 0, 42, brick, face => face.Arcade(4, 30, Turquoise, from: .2));
        d.Block(new Plot(-1.3, -.78, -.78, 1.15), 0, 42, brick, right: face => face.Arcade(4, 30, Turquoise));
        foreach (double along in (double[])[-.55, .05, .6])
        {
            d.MudDome(At(along, -1.04, 42), 12, Mud.Light(.3));
            d.MudDome(At(-1.04, along, 42), 12, Mud.Light(.3));
        }
        Bastion(1.15, -1.12, 58);
        d.Camel(At(.42, -.05), .56);
        d.Walls(new Plot(1.16, -.9, 1.3, 1.1), 0, 17, brick with { Glaze = Turquoise });
        Bastion(-1.12, 1.15, 58);
        d.Portal(new Plot(-.88, 1.05, .08, 1.36), 0, 56, Plaster, Turquoise);
        d.Flagpole(At(-.4, 1.2, 59), 22, Pomegranate);
        d.Walls(new Plot(.08, 1.16, 1.1, 1.3), 0, 17, brick with { Glaze = Turquoise });
        Bastion(1.16, 1.16, 26);

        void Bastion(double u, double v, double height)
        {
            // The tower tapers from 17 to 14, so the openings at .45 of its height use 15.6, the
            // wall's radius there. The finial starts 1 below the top of the 17-high dome so that
            // no gap shows.
            d.Tower(At(u, v), 17, height, Mud, 14);
            d.Girdle(At(u, v, height - 9), 14.6, 6, Cobalt);
            d.Loopholes(At(u, v, height * .45), 15.6, 3, 3.5, height * .17);
            d.Dome(At(u, v, height), 12, 17, Turquoise, .2);
            d.Finial(At(u, v, height + 16), .55);
        }
    }

    /// <summary>A row of loose boxes under a horseshoe, and a white horse in the paddock.</summary>
    private static void HorseStable(Drawing d)
    {
        d.Dirt(3, 13);
        var stalls = new Plot(-1.3, -1.3, 1.15, -.35);
        d.Walls(stalls, 0, 54, new Walling(Plaster), face =>
        {
            face.Arcade(3, 38, inside: Straw.Shade(.35));
            foreach (double x in Marks.Bays(3, 0, face.Width))
            {
                // Inside the callback d already draws in wall space: x runs along the wall and y
                // is negative upwards from its foot, so this half door stands 15 high.
                d.Rect(x - 14, -15, 28, 15, Cobalt, line: .8);
                d.Stroke($"M{x - 12},-13h24v11h-24Zl24,11m0,-11l-24,11", Cream, 1);
            }
        }, face => face.Windows(1, 20, 11, 17));
        d.HorseHead(At(-.9, -.3, 25), Wood, Gloom);
        d.HorseHead(At(.76, -.3, 25), "#5c4a50", Gloom);
        d.Roof(stalls, 56, 30, Clay, Plaster, .1);
        var gable = new Plot(-.48, -.7, .34, -.26);
        d.Vault(gable, 56, 28, Clay, Plaster);
        using (d.LeftWall(gable, 56))
        {
            // Wall space has 42 units to one plot unit. The gable, .82 wide, is therefore about 34
            // across, and the shoe's ends at 12.5 and 22 are centred on it.
            d.Rod("M12.5,-19C6,-1 28,-1 22,-19", Gold, 3, .7);
            d.Stroke("M11.6,-15h.1M13,-8h.1M21.4,-8h.1M22.8,-15h.1", Ink, 1);
        }
        d.Railing(At(-1.32, -.3), At(-1.32, 1.32), 4, 15, Marble);
        d.Hay(At(1.02, -.02));
        d.Pool(new Plot(-1.2, .4, -.88, 1.1), Wood, 8, fish: false);
        d.Horse(At(.42, .55), Marble, Mud, Madder, 1.15);
        // The right and front rails come after the horse because they stand between it and the
        // viewer.
        d.Railing(At(1.32, -.4), At(1.32, 1.32), 4, 15, Marble);
        d.Railing(At(-1.32, 1.32), At(1.32, 1.32), 6, 15, Marble);
    }

    /// <summary>A thatched mud barn with a hayloft, a haystack and the donkey.</summary>
    private static void DonkeyBarn(Drawing d)
    {
        d.Dirt(3, 14);
        var barn = new Plot(-1.25, -1.2, .2, .1);
        d.Walls(barn, 0, 40, new Walling(Ochre.Light(.15)), face =>
        {
            face.Arcade(1, 31, from: .2, to: .8);
            d.Rod("M5,0V-39M56,0V-39", Wood, 2.6, .6);
        }, face => d.Wheel(face.At(.3, 12), 11, Wood));
        d.Vault(barn.Grown(.05), 40, 36, Straw, Ochre.Light(.15));
        using (d.LeftWall(barn.Grown(.05), 44))
        {
            // The grown plot is 1.55 wide, about 65 wall units, so 32.5 puts the hayloft in the
            // middle of the gable.
            d.Opening(32.5, 0, 17, 21);
            d.Path("M23,0q1,-10 9,-10t10,10l-2,5 -3,-3 -2,5 -3,-4 -3,4 -2,-5 -3,3Z", Paint.Ball(Gold), line: .6);
        }
        d.Dove(At(-.52, -.2, 79));
        Point stack = At(.88, -.8);
        d.Shadow(stack, 26);
        // Dome runs first, drawing the stack and returning the outline that clips the straws.
        // Multiples of 37 modulo 48 scatter them the same way on every run: offsets begin -24, 13,
        // 2, -9, and none repeats within 26. Each straw lies 2.2 higher than the last.
        using (d.Clipped(d.Dome(stack, 27, 52, Straw, .12)))
            d.Stroke(Marks.Many(26, i => $"M{stack + (i * 37 % 48 - 24, 12 - i * 2.2)}l{(i * 37 % 48 - 24) * .1},6"), Straw.Shade(.4), .7);
        d.Rod($"M{stack + (0, -50)}v-11M{stack + (22, 22)}l-6,-36", Wood, 1.6, .6);
        d.Stroke($"M{stack + (11, -23)}l1,9 8,-1.4 -1.5,-9M{stack + (16, -15)}l-1.4,-9", Iron.Shade(.3), 1.3);
        d.Hay(At(-1.05, .55));
        d.Hay(At(-1.05, .55, 11), .9);
        d.Railing(At(1.32, -.3), At(1.32, .5), 2, 14, Wood);
        d.Donkey(At(.68, .92), 1.3);
        d.FruitBasket(At(-.3, 1.15), Orange);
        d.Railing(At(-1.32, 1.32), At(-.5, 1.32), 2, 14, Wood);
    }
}

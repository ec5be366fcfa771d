/*
 * Builds one moving picture per farm, each with an idle and a working state. Every farm method
 * sets up its animals and its trough or tub, then hands Farm the shelter, the feed and the two
 * groupings of animals. Farm wraps these between a shared yard at the back and a shared near fence
 * in front. The empty trough belongs to the yard, and the feed is a layer of its own that only the
 * working state has.
 */
using Dornavel.Art.Crops;
using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The five farms. Idle, the animals stand about an empty trough; at work it is heaped and they gather to eat.</summary>
internal sealed class AnimalFarms : IFamily
{
    /// <summary>
    /// Shared by the heaps and the sprays over them, so that the flying bits match what is being
    /// eaten.
    /// </summary>
    private static readonly Colour Fodder = "#7fc845";

    public IEnumerable<Asset> Assets() => [SheepFold(), TurkeyRun(), GoatCamp(), CattleShed(), OstrichPaddock()];

    /// <summary>
    /// Layers paint in list order, so an animal with a larger foot Y, nearer the viewer, must come
    /// later wherever two could overlap.
    /// </summary>
    private static MovingPicture Farm(string kind, Colour ground, Fence fence, Action<Drawing> shelter, Action<Drawing> feed,
        Layer[] resting, Layer[] eating)
    {
        Drawing yard = Drawing.Of(d =>
        {
            // The length of the name goes to Yard here and to Verge below, so a new name of
            // another length changes what both are given: 8 for "baredari", 16 for
            // "booghalamoondari".
            d.Yard(Construction.Footprint, ground, kind.Length);
            d.Litter(Iso.At(.3, .4), 62, Straw.Light(.35), 40);
            d.FarSides(fence);
            shelter(d);
        });
        Drawing nearFence = Drawing.Of(d =>
        {
            d.NearSides(fence);
            d.Verge(kind.Length);
        });
        // The feed comes straight after the yard, so that it lies over the trough but behind the
        // heads that reach into it.
        return Building(kind, [yard, .. resting, nearFence], [yard, Drawing.Of(feed), .. eating, nearFence]);
    }

    private static MovingPicture SheepFold()
    {
        // The lamb is the ewe's own drawings at .62, and Animal scales the neck joint with them.
        // It does not eat: at work it only rests in another place.
        Animal ewe = Livestock.Sheep("#5a4750"), ram = Livestock.Sheep("#e9bd93", ram: true), lamb = ewe with { Size = .62 };
        var trough = new Plot(-.75, .72, .75, .98);
        return Farm("baredari", Grass.Mix(Sand, .45), Fences.DryStone, d =>
            {
                Shelters.Fold(d);
                Trough(d, trough, 7, Wood);
            },
            d => Heap(d, trough, 7, Fodder),
            [.. ewe.Resting((-58, 6), true), .. ram.Resting((58, 14)), .. lamb.Resting((-8, 14)), .. ewe.Resting((14, 36), true)],
            [.. ewe.Eating((-38, 1)), .. ram.Eating((-12, 20)), .. lamb.Resting((62, 14)), .. ewe.Eating((14, 39)),
                Spray((-34, 14), Fodder, 1)]);
    }

    private static MovingPicture TurkeyRun()
    {
        // At work the two toms stand at 29 and -29, one facing left and the other right, so both
        // bend inwards to the dish.
        Animal tom = Livestock.Turkey("#6b4332", tom: true), white = Livestock.Turkey("#f6ead6", tom: true);
        Animal hen = Livestock.Turkey("#a5693f", tom: false) with { Size = .85 };
        Point dish = Iso.At(.62, .62);
        return Farm("booghalamoondari", Sand.Mix(Mud, .35), Fences.Pickets, d =>
            {
                Shelters.Coop(d);
                // The height of 4 is repeated as the -4 that lifts the grain to the rim; change
                // both together.
                d.Tub(dish, 14, 4, Wood.Shade(.2));
            },
            d => Grain(d, dish + (0, -4), 12),
            [.. white.Resting((56, 12)), .. hen.Resting((-62, 16), true), .. tom.Resting((-14, 54))],
            [.. hen.Eating((-58, 12)), .. white.Eating((29, 43)), .. tom.Eating((-29, 43), true), Spray(dish + (0, -6), Saffron, .6)]);
    }

    private static MovingPicture GoatCamp()
    {
        // The kid rests at the lookout in both states. As Animal draws its pace from the foot, the
        // same foot also keeps its pace the same.
        Animal white = Livestock.Goat(Milk, "#c98f52"), brown = Livestock.Goat("#b9733c", "#5a3a30"), kid = white with { Size = .66 };
        var trough = new Plot(.72, -.25, .98, .85);
        return Farm("bozdari", Sand.Mix(Grass, .25), Fences.Wattle, d =>
            {
                Shelters.Tent(d);
                Trough(d, trough, 9, Stone);
            },
            d => Heap(d, trough, 9, Fodder),
            [.. kid.Resting(Shelters.Lookout), .. white.Resting((-56, 16), true), .. brown.Resting((-14, 42), true)],
            [.. kid.Resting(Shelters.Lookout), .. white.Eating((12, 20), true), .. brown.Eating((-16, 41), true),
                Spray((22, 20), Fodder, 1)]);
    }

    private static MovingPicture CattleShed()
    {
        // The calf makes way rather than eats: it rests at the left when idle and at the right at
        // work.
        Animal pied = Livestock.Cow(Milk, "#463c4a"), red = Livestock.Cow("#c97d42", Cream), calf = red with { Size = .58 };
        var trough = new Plot(-.6, .78, .85, 1.05);
        return Farm("gavdari", Grass.Mix(Mud, .45), Fences.Rails, d =>
            {
                Shelters.Barn(d);
                Trough(d, trough, 9, Turquoise.Shade(.1));
            },
            d => Heap(d, trough, 9, Fodder),
            [.. calf.Resting((-70, 4), true), .. red.Resting((56, 18), true), .. pied.Resting((2, 26))],
            [.. red.Eating((-20, 10)), .. calf.Resting((72, 14)), .. pied.Eating((18, 38)), Spray((-32, 16), Fodder, 1)]);
    }

    private static MovingPicture OstrichPaddock()
    {
        Animal cock = Livestock.Ostrich("#3f3748"), hen = Livestock.Ostrich("#9a7b66"), chick = hen with { Size = .5 };
        Point bin = Iso.At(.62, .62);
        return Farm("shotormorghdari", Sand.Light(.2).Mix(Saffron, .16), Fences.Bunting, d =>
            {
                Shelters.ReedHut(d);
                // As with the turkeys' dish, the 16 here must match the -16 that places the grain.
                d.Tub(bin, 12, 16, Wood.Shade(.3));
            },
            d => Grain(d, bin + (0, -16), 10.5),
            [.. hen.Resting((-52, 24)), .. cock.Resting((38, 36), true), .. chick.Resting((-24, 46))],
            [.. hen.Eating((-46, 32), true), .. cock.Eating((46, 36)), .. chick.Eating((-72, 12)), Spray(bin + (0, -18), Saffron, .6)]);
    }

    private static void Trough(Drawing d, Plot plot, double height, Colour colour)
    {
        d.Shadow(plot, height);
        d.Box(plot, 0, height, colour, line: .9);
        d.Parapet(plot, height, colour.Shade(.25), .04);
    }

    /// <summary>
    /// The caller passes the same height as to Trough, so that the fodder lies 1 above the rim.
    /// </summary>
    private static void Heap(Drawing d, Plot trough, double z, Colour colour)
    {
        // An inset of .13 is half the width of a trough .26 across, so both ends fall on its
        // middle line: for the sheep, V is .72 + .13 = .85 and .98 - .13 = .85.
        Point from = Iso.At(trough.U0 + .13, trough.V0 + .13, z + 1), to = Iso.At(trough.U1 - .13, trough.V1 - .13, z + 1);
        var dice = new Dice(6);
        // Eight clumps, from i / 7 = 0 at one end to 1 at the other; the even ones get a blossom.
        for (int i = 0; i <= 7; i++)
        {
            Point spot = from.Towards(to, i / 7.0);
            d.Path(Botany.Scallop(spot, 6.5, 4.4, 8), Paint.Down(colour.Light(.35), colour.Shade(.1)), .6, ink: Botany.Edge(colour));
            d.Tuft(spot, 4, dice.Between(7, 10), 60, colour, 1.4);
            if (i % 2 == 0)
                d.Blossom(spot + (dice.Between(-3, 3), -2), 1.8, "#b47ae8");
        }
    }

    private static void Grain(Drawing d, Point rim, double radius)
    {
        d.Dome(rim, radius, radius * 1.05, "#ffd23f");
        d.Litter(rim + (-1, -1), radius * .65, Brick.Light(.2), 12);
        // Spilt grain at a fixed place in the yard, in front of the tubs at (.62, .62); it does
        // not follow the rim if a tub is moved.
        d.Litter(Iso.At(.85, .85), 22, Saffron.Shade(.08), 16);
    }
}

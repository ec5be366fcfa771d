using Dornavel.Art.Crops;
using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The stone cutter: a crag cut into steps, a timber crane, dressed blocks and a fluted column.</summary>
internal static class Quarry
{
    private const double RopeLength = 40;

    private static readonly Colour Rock = "#b79b86", Dressed = "#efe6d2";
    private static readonly Point Jib = new(34, -112), Workpiece = Iso.At(.65, 1);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Layer rope = Part(Jib, d => d.Rod($"M0,0 V{RopeLength}", Straw.Light(.3), 1, .5)), load = Part(Jib + (0, RopeLength), SlungBlock);
        Layer winch = Part(Iso.At(1.08, -.72, 22), d => d.SpokedWheel(13, Wood.Light(.2))) with { Plane = Iso.LeftPlane };
        var mason = new Artisan(Turquoise.Shade(.1), Sand, Cream);
        return Building("sangbori",
            [yard, rope, load, winch],
            [
                yard, rope with { ScaleY = Layer.Swing(.8, 18 / RopeLength), Period = 4 },
                load.At(Jib + (0, RopeLength * .8)).Sliding((0, 18), 4).Rocking(4, 4), winch.Rocking(170, 4),
                .. Props.Smoke(Workpiece + (-12, -12), .55), .. mason.Working(Workpiece + (34, 0), Artisan.Strike, .9, Pick),
                Spray(Workpiece + (2, -17), Dressed, .9),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand.Mix(Stone, .3), 2);
        d.Shadow(new Plot(-1.2, -1.3, .5, .3), 50);
        d.Boulder((-6, -76), 3.6, Rock.Light(.08));
        d.Boulder((28, -38), 3.3, Rock);
        d.Boulder((-42, -30), 3.6, Rock);
        d.Boulder((-72, -8), 1.9, Rock.Light(.1));
        d.Stroke("M-62,-58 l7,6 -2,9 6,5 M-70,-40 l9,3 M8,-108 l-5,8 4,7 M-24,-104 l8,3 M52,-50 l-5,7 3,9", Rock.Shade(.4), .8);
        d.Tuft((-56, -70), 5, 9, 50, DeepGrass);
        d.Blossom((-52, -75), 2.6, Pomegranate);
        d.Leaves((-33, -84), 12, 9, Leaf, 3);
        d.Tuft((-4, -120), 5, 11, 50, DeepGrass);
        d.Masonry(new Plot(-.85, -.85, -.15, -.1), 0, 52, Dressed.Mix(Rock, .35), 15, 13);
        d.Masonry(new Plot(-.15, -.85, .35, -.1), 0, 26, Dressed.Mix(Rock, .35), 15, 13);
        d.Masonry(new Plot(-.85, -.1, -.15, .3), 0, 26, Dressed.Mix(Rock, .35), 15, 13);
        d.Masonry(new Plot(-.15, -.1, .2, .3), 0, 13, Dressed.Mix(Rock, .35), 30, 13);
        Crane(d, Iso.At(1.05, -.85));
        Column(d, Iso.At(-1.05, 1.08));
        foreach ((double u, double z) in ((double, double)[])[(-.48, 0), (-.1, 0), (-.3, 13)])
            d.Box(Plot.Square(.35, u, 1.1), z, z + 13, Dressed);
        d.Litter(Workpiece, 25, Milk);
        d.Shadow(Workpiece, 14);
        d.Boulder(Workpiece, 1.45, Stone.Light(.2));
        d.Boulder(Iso.At(1.25, 1.25), .5, Dressed);
        d.Tub(Iso.At(1.2, -.05), 10, 9, Rock.Shade(.2));
        d.Boulder(Iso.At(1.15, -.02, 9), .5, Dressed);
        d.Boulder(Iso.At(1.27, -.08, 8), .42, Rock.Light(.3));
    }

    private static void Crane(Drawing d, Point foot)
    {
        Point head = foot + (0, -104), heel = foot + (0, -44);
        d.Shadow(foot, 16);
        d.Rod($"M{foot + (-17, -8)} {foot + (0, -36)} {foot + (19, -4)}", Wood, 3.2, .8);
        d.Rod($"M{heel} {Jib}", Wood.Light(.25), 4.2, .9);
        d.Post(foot, 108, Wood, 6.5);
        d.Rod($"M{Jib} {head} {foot + (24, -3)}", Straw.Light(.3), .9, .5);
        d.Stroke($"M{heel + (-3, 0)} h6 m-6,-3 h6 M{head + (-3, 2)} h6", Straw, 1.6);
        d.Circle(Jib, 4.4, Paint.Ball(Pomegranate), .8);
        d.Path($"M{head + (0, -4)} v-14 l15,4 -15,5", Turquoise, .8);
    }

    private static void SlungBlock(Drawing d)
    {
        var plot = Plot.Square(.36);
        d.Box(plot, -33, -19, Dressed.Light(.25));
        d.Rod($"M{Iso.At(0, .18, -33)} v-14 L0,0 {Iso.At(.18, 0, -19)} v14", Straw.Light(.3), 1, .5);
        d.Circle((0, 0), 2.2, Iron, .7);
    }

    private static void Column(Drawing d, Point foot)
    {
        d.Shadow(foot, 13);
        d.Cylinder(foot, 13, 7, Dressed, 10);
        d.Cylinder(foot + (0, -8), 8, 32, Dressed.Light(.2), 7);
        d.Stroke(string.Concat(((double[])[-50, -18, 14, 46]).Select(angle => $"M{Around(foot + (0, -10), 7.5, angle)} v-27")),
            Dressed.Shade(.35), .7);
        d.Rect(foot.X - 10, foot.Y - 47, 20, 7, Paint.Barrel(Dressed), round: 2, line: .9);
        foreach (int side in (int[])[-1, 1])
        {
            d.Circle(foot + (side * 9, -41), 4, Dressed.Light(.3), .8);
            d.Circle(foot + (side * 9, -41), 1.5, Turquoise, .5);
        }
    }

    private static void Pick(Drawing d)
    {
        d.Rod("M3,0 H-16", Timber, 1.8, .6);
        d.Path("M-12,-10 Q-23,0 -12,10 Q-16,0 -12,-10Z", Paint.Across(Steel, Iron), .7);
    }
}

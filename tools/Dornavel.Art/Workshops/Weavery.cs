using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The weaver: an upright loom with a half-woven rug, dye vats, and skeins drying on the roof.</summary>
internal static class Weavery
{
    private const double Height = 54, LoomWidth = 56, WovenHeight = 48;

    private static readonly Colour Madder = "#c22f3a";
    private static readonly Colour[] Dyes = [Madder, Saffron, Turquoise, Lapis.Light(.15), Leaf, "#e8792e"];
    private static readonly Plot House = new(-.55, -1.3, 1.28, -.35), Loom = new(-1.3, .3, .03, .5);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Point shed = Iso.At((Loom.U0 + Loom.U1) / 2, Loom.V1, WovenHeight + 5);
        Layer shuttle = Part(shed, Shuttle), heddle = Part(shed + (0, -12), d => d.Rod("M-27,-19.3 L27,19.3", Timber, 2.6, .7));
        Layer skeins = Part(Iso.At(.37, -.8, Height + 36), Skeins) with { Plane = Iso.LeftPlane };
        var weaver = new Artisan(Turquoise, Saffron, Madder, Woman: true);
        return Building("bafandegi",
            [yard, skeins, heddle, shuttle],
            [
                yard, skeins with { ScaleY = Layer.Swing(1, .05), Period = 2 }, heddle.Sliding((0, 5), .8),
                shuttle.Sliding((19, 13.6), 1.6),
                .. Props.Smoke(Iso.At(1.08, .2, 16), .65), .. weaver.Working(Iso.At(.15, .72), Layer.Swing(38, 24), .8, Comb),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand, 8);
        d.FlatHouse(House, Height, Mud.Light(.25), Madder);
        using (d.LeftWall(House))
        {
            d.Door(24, 0, 17, 33, Lapis.Light(.2));
            d.Window(56, -18, 12, 18);
        }
        using (d.RightWall(House))
            d.Kilim(7, -Height, 26, 40, Lapis.Light(.1), Madder);
        foreach (double u in (double[])[-.36, 1.1])
            d.Post(Iso.At(u, -.8, Height - 5), 44, Wood);
        d.Rod($"M{Iso.At(-.42, -.8, Height + 36)} {Iso.At(1.16, -.8, Height + 36)}", Wood.Light(.2), 2, .7);
        UprightLoom(d);
        d.Roll(Iso.At(-1.25, 1.2, 5), Iso.At(-.6, 1.2, 5), 5.5, Madder, Saffron);
        d.Basket(Iso.At(-.15, 1.28), Dyes);
        DyeVat(d, Iso.At(1.08, .2), Madder);
        DyeVat(d, Iso.At(1.15, .72), Lapis.Light(.15));
        DyeVat(d, Iso.At(1.05, 1.2), Saffron);
    }

    private static void UprightLoom(Drawing d)
    {
        d.Shadow(Loom, 50);
        foreach (double u in (double[])[Loom.U0, Loom.U1])
            d.Rod($"M{Iso.At(u, 0)} {Iso.At(u, Loom.V1, 62)}", Wood.Shade(.2), 2.8, .8);
        using (d.LeftWall(Loom))
        {
            d.Rect(5, -82, LoomWidth - 10, 36, Wood.Shade(.3), line: 0, opacity: .55);
            d.Stroke(string.Concat(Enumerable.Range(0, 19).Select(i => $"M{5.5 + i * 2.5},-82 v36")), Milk, 1.1);
            using (d.Clipped($"M0,{-WovenHeight} h{LoomWidth} V0 H0Z"))
                d.Kilim(5, -70, LoomWidth - 10, 60, Madder, Lapis);
            foreach (double y in (double[])[-86, -10])
                d.Rect(-5, y, LoomWidth + 10, 6, Paint.Down(Wood.Light(.4), Wood), round: 3, line: .9);
        }
        foreach (double u in (double[])[Loom.U0, Loom.U1])
        {
            d.Post(Iso.At(u, Loom.V1), 90, Wood, 5.5);
            d.Circle(Iso.At(u, Loom.V1, 92), 3.6, Paint.Ball(Turquoise), .8);
        }
        foreach ((int i, Colour dye) in Dyes.Take(4).Index())
            d.Circle(Iso.At(Loom.U0 + .3 + i * .25, Loom.V1, 76), 3.6, Paint.Ball(dye), .6);
    }

    private static void Skeins(Drawing d)
    {
        foreach ((int i, Colour dye) in Dyes.Index())
        {
            using var placed = d.At((-22.5 + i * 9, 0));
            d.Path("M-2,-2 h4 C3,8 6,25 0,26 C-6,25 -3,8 -2,-2Z", Paint.Across(dye.Light(.25), dye.Shade(.1)), .6);
            d.Stroke("M-.6,2 Q-2,16 -1,23 M.8,2 Q2,16 1.2,23", dye.Shade(.4), .45);
        }
    }

    private static void DyeVat(Drawing d, Point foot, Colour dye)
    {
        using var placed = d.At(foot);
        d.Shadow((0, 0), 11);
        d.Path("M-10,-14 C-16,-4 -8,4 0,4 S16,-4 10,-14Z", Paint.Ball(Brick), .9);
        d.Ellipse((0, -14), 11, 6.5, Brick.Light(.4), .9);
        d.Ellipse((0, -14), 8.6, 4.7, Paint.Down(dye.Shade(.2), dye.Light(.15)), .5);
        d.Stroke("M-4,-9 v5 M-1,-8.5 v2.5", dye, 1.9);
    }

    private static void Shuttle(Drawing d)
    {
        using var slanted = d.At((0, 0), degrees: 35.5);
        d.Path("M-12,0 Q0,-7 12,0 Q0,7 -12,0Z", Timber, .8);
        d.Rect(-4.5, -1.8, 9, 3.6, Turquoise, round: 1, line: .5);
    }

    private static void Comb(Drawing d) => d.Path("M0,-1 l-4,-3 h-2 v8 h2 l4,-3Z M-6,-3.5 h-3 m3,2.3 h-3 m3,2.3 h-3 m3,2.3 h-3", Steel, .7);
}

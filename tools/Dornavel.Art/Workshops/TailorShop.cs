using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The tailor: a tall rose house under a giant spool, with shears for a sign, a dummy, cloth and a sewing machine.</summary>
internal static class TailorShop
{
    private const double Height = 84;

    private static readonly Colour Wall = "#efb3a0", Violet = "#8456b0";
    private static readonly Plot House = new(-1.25, -1.2, .35, .1), Bench = new(.35, .85, 1.05, 1.25);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Layer blade = Part(Iso.At(House.U1, -.55, 54), ShearBlade) with { Plane = Iso.RightPlane, Turn = [20] };
        Layer otherBlade = blade with { Plane = [-1, Iso.Squash, 0, 1] };
        Layer wheel = Part(Bench.Middle(28) + (11, 6), d => d.SpokedWheel(5.5, Steel)) with { Plane = [.6, -.4, 0, 1] };
        Layer cloth = Part(Bench.Middle(16) + (-9, -2), Sewing);
        var tailor = new Artisan(Violet, Saffron, Lapis);
        Layer Snipping(Layer half) => half with { Turn = Layer.Swing(20, 15), Period = .7 };
        return Building("khayati",
            [yard, blade, otherBlade, wheel],
            [
                yard, Snipping(blade), Snipping(otherBlade), cloth.Sliding((1.6, -1.1), .3), wheel.Spinning(.5),
                .. tailor.Working(Bench.Middle() + (31, 0), Layer.Swing(0, 14), .5, _ => { }),
                Spray(Bench.Middle(26) + (-9, -4), Pomegranate, .7),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand.Light(.15), 7);
        d.FlatHouse(House, Height, Wall, Violet);
        using (d.LeftWall(House))
        {
            d.Door(51, 0, 16, 31, Violet);
            d.Rect(7, -34, 29, 23, Paint.Down(Lapis, Water), line: .9);
            d.Path("M11,-16 q0,-10 5,-10 t5,10Z", Saffron, .6);
            d.Path("M26,-14 v-4 l-3,-4 2,-1 1.5,2 v-6 q3,-2 6,0 v13Z", Pomegranate, .6);
            for (int i = 0; i < 3; i++)
                d.Window(14 + i * 20, -54, 10, 16);
        }
        using (d.RightWall(House))
        {
            d.Circle((27.3, -54), 20, Cream, .9);
            d.Circle((27.3, -54), 17.5, Paint.Down(Turquoise, Turquoise.Shade(.25)), .5);
        }
        d.Awning(new Plot(-1.22, .1, .3, .28), 48, Violet, 9);
        Spool(d, House.Middle(Height - 5));
        ClothTable(d, new Plot(.75, -1.2, 1.3, -.15));
        Dummy(d, Iso.At(-1.08, 1.05));
        d.Basket(Iso.At(-.35, 1.2), Turquoise, Pomegranate, Saffron, Violet);
        d.Table(Bench, 16, Wood);
        SewingMachine(d);
    }

    private static void Spool(Drawing d, Point foot)
    {
        d.Shadow(foot, 18);
        d.Cylinder(foot, 19, 4, Timber);
        d.Cylinder(foot + (0, -5), 14, 27, Pomegranate);
        for (double z = 8; z < 30; z += 3.4)
            d.Hoop(foot + (0, -z), 13.6, Pomegranate.Shade(.35), .55);
        d.Cylinder(foot + (0, -33), 19, 4, Timber);
        d.Ellipse(foot + (0, -37), 4.5, 3.2, Wood.Shade(.5), .7);
        using var needle = d.At(foot + (0, -37));
        d.Path("M0,1 L9,-22 q4,-4 4,2Z", Paint.Across(Milk, Steel), .7);
        d.Stroke("M11,-20 C30,-24 16,0 26,8 S22,24 14,22", Pomegranate, 1.3);
    }

    private static void ClothTable(Drawing d, Plot plot)
    {
        d.Table(plot, 12, Wood.Light(.15));
        Colour[] bolts = [Turquoise, Saffron, Lapis.Light(.25), Milk, Pomegranate, Leaf, Violet];
        foreach ((int i, Colour colour) in bolts.Index())
        {
            double v = plot.V0 + .15 + (i < 4 ? i : i - 3.5) * .24, z = i < 4 ? 17 : 25.5;
            d.Roll(Iso.At(plot.U0 + .05, v, z), Iso.At(plot.U1, v, z), 5.4, colour, colour.Light(.3));
        }
    }

    private static void Dummy(Drawing d, Point foot)
    {
        using var placed = d.At(foot);
        d.Shadow((0, 0), 9);
        d.Rod("M-6,1 L0,-4 6,1 M0,-4 V-42", Wood, 2, .7);
        d.Circle((0, -44), 3, Paint.Ball(Timber), .7);
        d.Path("M-4,-40 L-10,-38 -15,-22 -10.5,-20.5 -7,-30 -10,-9 Q0,-5 10,-9 L7,-30 10.5,-20.5 15,-22 10,-38 4,-40Z",
            Paint.Barrel(Turquoise), .9);
        d.Path("M-4,-40 L0,-30 4,-40Z", Cream, .5);
        d.Stroke("M-4,-40 L0,-30 4,-40 M0,-30 V-8 M-9,-11 Q0,-7 9,-11", Saffron, 1.3);
        d.Rod("M-6.5,-24 Q0,-22 6.5,-24", Pomegranate, 2.2, .5);
    }

    private static void SewingMachine(Drawing d)
    {
        using var upright = d.Transformed($"matrix(1 .55 0 1 {Bench.Middle(16)})");
        d.Path("M-11,0 v-2 H4 V-10 H-5 v3 h-5 V-15 Q0,-17 10,-15 V0Z", Paint.Down("#5b5670", "#322b40"), .8);
        d.Stroke("M-7,-13 H6 M7,-9 v5", Saffron, .9);
        d.Stroke("M-7.5,-7 v4", Steel, .9);
        d.Rect(2, -21, 3.6, 5, Pomegranate, line: .5);
    }

    private static void Sewing(Drawing d)
    {
        d.Path("M0,-6 L9,0 -1,8 v13 l-10,-7 V2Z", Paint.Down(Pomegranate.Light(.2), Pomegranate.Shade(.1)), .7);
        d.Stroke("M-9,11 l6,4.2 M-9,7 l6,4.2", Saffron, 1);
    }

    private static void ShearBlade(Drawing d)
    {
        d.Path("M-2,5 Q-4.5,-10 0,-22 L2.4,5Z", Paint.Across(Milk, Steel), .7);
        d.Rod("M0,4 v3 a4.2 4.8 0 1 0 .1,0", Saffron, 2, .6);
        d.Circle((0, 0), 1.4, Saffron, .5);
    }
}

using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The dairy: a stepped ice house, a whitewashed milk room, cheeses, cans and a skin churn on its tripod.</summary>
internal static class Dairy
{
    private static readonly Colour Cheese = "#ffd75a", Whitewash = "#f8f1e2", Blue = "#4d8fd1";
    private static readonly Point Tripod = Iso.At(.72, 1), Apex = Tripod + (0, -50);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Layer churn = Part(Apex, Churn);
        var maid = new Artisan(Pomegranate.Light(.15), Milk, Blue, Woman: true);
        return Building("labaniatsaz",
            [yard, churn],
            [
                yard, churn.Rocking(16, 1), Spray(Apex + (-12, 26), Milk, 1),
                .. maid.Working(Tripod + (33, 3), Layer.Swing(0, 18), 1, d => d.Rod("M0,0 h-7", Wood, 1.6, .6)),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand.Light(.2), 5);
        IceHouse(d, Iso.At(-.3, -.58));
        var room = new Plot(-1.32, .1, -.25, 1);
        d.FlatHouse(room, 48, Whitewash, Blue);
        using (d.LeftWall(room))
            d.Door(24, 0, 17, 31, Blue);
        using (d.RightWall(room))
            d.Window(19, -16, 11, 17);
        using (d.At(room.Middle(41), 1.65))
            d.MilkCan((0, 0));
        var table = new Plot(.85, -1.15, 1.32, -.1);
        d.Table(table, 15, Wood.Light(.15));
        d.Cylinder(Iso.At(1.08, -.92, 15), 9, 6, Cheese);
        d.Cylinder(Iso.At(1.08, -.92, 21), 7.5, 5.5, Cheese.Light(.4));
        YoghurtBowl(d, Iso.At(1.08, -.6, 15));
        CutCheese(d, Iso.At(1.08, -.3, 15));
        d.MilkCan(Iso.At(-1.2, 1.25));
        d.MilkCan(Iso.At(-.3, 1.25));
        d.MilkCan(Iso.At(-.05, 1.3));
        d.Shadow(Tripod, 18);
        d.Rod($"M{Tripod + (3, -12)} {Apex + (-.5, -6)} M{Tripod + (-23, 2)} {Apex + (3, -6)} M{Tripod + (21, 7)} {Apex + (-3, -6)}",
            Wood, 2.2, .8);
        d.Tub(Iso.At(1.22, 1.25), 8, 7, Milk);
    }

    private static void IceHouse(Drawing d, Point foot)
    {
        d.Shadow(foot, 46);
        d.Cylinder(foot, 46, 28, Mud, 44);
        d.Hoop(foot + (0, -22), 44, Blue, 3);
        using (d.Transformed($"matrix(1 -.15 0 1 {Around(foot, 46, 14)})"))
        {
            d.Path(Facade.Arch(0, 0, 21, 25), Whitewash, .8);
            d.Opening(0, 0, 15, 21);
        }
        for (int step = 0; step < 8; step++)
        {
            double radius = 40 - step * 3.2 - step * step * .22;
            d.Cylinder(foot + (0, -28 - step * 11), radius, 11, Mud.Light(step * .05), radius - 2);
        }
        d.Dome(foot + (0, -116), 5, 9, Blue, .2);
    }

    private static void CutCheese(Drawing d, Point foot)
    {
        d.Cylinder(foot, 9.5, 6.5, Cheese);
        using var placed = d.At(foot + (0, -6.5));
        d.Path("M0,0 L-6,5.3 v6.5 L0,6.5 4,12.6 V6.1Z M0,0 v6.5", Cheese.Light(.65), .6);
        d.Stroke("M-4,-2 h.5 M3,-3 h.5 M5.5,1 h.3", Cheese.Shade(.2), 1.6);
    }

    private static void YoghurtBowl(Drawing d, Point foot)
    {
        d.Path($"M{foot + (-8, -6)} q1,8 8,8 t8,-8Z", Paint.Ball(Turquoise), .7);
        d.Ellipse(foot + (0, -6), 8, 4, Milk, .7);
    }

    private static void Churn(Drawing d)
    {
        d.Rod("M-11,27 L0,0 11,27", Straw.Light(.3), .9, .5);
        d.Path("M-19,25 l5,3 C-8,25 8,25 14,28 l4,-2 v6 C16,45 -14,45 -16,33 l-5,-3Z", Paint.Ball("#b9703c"), .9);
        d.Rod("M-16,26 H16", Timber, 1.8, .6);
        d.Stroke("M-8,28 q-2,6 0,11.5 M8,28 q2,6 0,11.5", Cream, 1.1);
        d.Stroke("M-4,42 v4 M0,42.5 v5 M4,42 v4", Pomegranate, 1.8);
    }
}

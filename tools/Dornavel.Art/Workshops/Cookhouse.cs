using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The kitchen: a tiled porch between two domes, with a copper cauldron, a kebab grill and a carpeted bench for guests.</summary>
internal static class Cookhouse
{
    private static readonly Colour Wall = "#eba86a";
    private static readonly Plot Hall = new(-1.3, -1.3, 1.25, -.4), Flue = Plot.Square(.3, -1.02, -1.02);
    private static readonly Point Hearth = Iso.At(.45, 1.02);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Layer lid = Part(Hearth + (0, -28), d =>
        {
            d.Dome((0, 0), 14, 9, Copper);
            d.Circle((0, -6), 2.4, Saffron, .7);
        });
        var cook = new Artisan(Leaf.Shade(.1), Milk, Pomegranate, Woman: true);
        return Building("matbakh",
            [yard, lid],
            [
                yard, Fire(Hearth + (0, 9), .85), Fire(Iso.At(1.17, .1, 19), .45),
                .. cook.Working(Hearth + (29, -7), Layer.Swing(32, 11), 1.1, Ladle), .. Props.Smoke(Hearth + (-3, -32), .9),
                .. Props.Smoke(Flue.Middle(88)).Where((_, i) => i % 2 == 0),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand.Mix(Brick, .12), 6);
        d.FlatHouse(Hall, 52, Wall, Lapis.Light(.15));
        d.Chimney(Flue, 47, 86, Brick);
        RoofDome(d, Iso.At(-.5, -.85, 48));
        using (d.LeftWall(Hall))
        {
            d.Window(15, -17, 11, 18);
            for (int i = 0; i < 3; i++)
                Garland(d, 83 + i * 8.5, i == 1 ? Milk : Pomegranate);
        }
        using (d.RightWall(Hall))
            d.Window(19, -17, 11, 18);
        Porch(d, new Plot(-.55, -.55, .48, -.28));
        RoofDome(d, Iso.At(.86, -.86, 48));
        GuestBench(d, new Plot(-1.32, .3, -.52, 1.28));
        Grill(d, new Plot(1.03, -.2, 1.32, .42));
        Cauldron(d);
        d.Basket(Iso.At(1.2, 1.15), Pomegranate, Leaf, "#7b3fa0", Saffron);
    }

    private static void RoofDome(Drawing d, Point foot)
    {
        d.Dome(foot, 17, 22, Plaster);
        d.Cylinder(foot + (0, -18), 4, 6, Wall);
        d.Dome(foot + (0, -24), 5, 7, Turquoise, .2);
    }

    private static void Porch(Drawing d, Plot plot)
    {
        d.Box(plot, 0, 68, Wall.Light(.2));
        using var front = d.LeftWall(plot);
        d.Rect(3.5, -64, 36, 64, Paint.Down(Turquoise.Light(.15), Turquoise.Shade(.12)), line: .7);
        d.TileBand(3.5, 39.5, -64, 6, Saffron);
        d.Path(Facade.Arch(21.5, 0, 30, 52), Cream, .7);
        d.Opening(21.5, 0, 24, 47);
        d.Stroke("M8,-53 h.1 M35,-53 h.1", Cream, 3);
        d.Stroke("M21.5,-46 v9", Saffron, .7);
        d.Path("M21.5,-38 l3.4,4 -1,6 h-4.8 l-1,-6Z", Paint.Ball(Saffron), .6);
    }

    /// <summary>A string of peppers or garlic, hung on a wall to dry.</summary>
    private static void Garland(Drawing d, double x, Colour colour) =>
        d.Path($"M{x},-41 v4" + string.Concat(Enumerable.Range(0, 5).Select(i =>
            $"M{x},{-38 + i * 3.6} q-4,0 -3.4,6 q3,-1 3.4,-6 q.4,5 3.4,6 q.6,-6 -3.4,-6Z")), colour, .45);

    private static void GuestBench(Drawing d, Plot plot)
    {
        d.Table(plot, 11, Wood);
        using (d.Floor(11))
            d.Kilim(plot.U0 * Iso.Cell + 2, plot.V0 * Iso.Cell + 2, 29.5, 36, Pomegranate.Shade(.1), Lapis);
        d.Roll(Iso.At(-1.2, .42, 15), Iso.At(-1.2, 1.1, 15), 4.5, Turquoise, Saffron);
        using var samovar = d.At(Iso.At(-.75, .55, 11));
        d.Path("M-4,0 l2,-3 C-8,-6 -7,-13 -4,-16 h8 C7,-13 8,-6 2,-3 l2,3Z M-6,-8 h-3 v2.5", Paint.Ball(Saffron), .7);
        d.Path("M-3,-16 q-2,-6 3,-6 t3,6Z M-3.5,-18 l-3,-3", Milk, .6);
    }

    private static void Grill(Drawing d, Plot plot)
    {
        d.Table(plot, 12, Iron.Shade(.3));
        d.Box(plot, 11, 17, Iron.Shade(.2), top: "#7a3426", line: .8);
        for (double v = plot.V0 + .1; v < plot.V1; v += .14)
        {
            d.Stroke($"M{Iso.At(plot.U0 - .04, v, 18)} {Iso.At(plot.U1 + .1, v, 18)}", Steel, .9);
            d.Rod($"M{Iso.At(plot.U0 + .05, v, 18)} {Iso.At(plot.U1 - .05, v, 18)}", v < 0 ? Pomegranate : Copper, 2.6, .5);
        }
    }

    private static void Cauldron(Drawing d)
    {
        using var placed = d.At(Hearth);
        d.Shadow((0, 2), 19);
        d.Ellipse((0, 2), 17, 9, Ink.Light(.15), line: 0);
        d.Rod("M-8,8 L7,1 M8,8 L-7,1", Wood, 3, .7);
        d.Boulder((-15, 4), .7, Stone);
        d.Boulder((15, 4), .7, Stone);
        d.Rod("M-16,-24 q-8,1 -3,7 M16,-24 q8,1 3,7", Saffron, 1.2, .6);
        d.Path("M-14,-27 C-25,-12 -15,-2 0,-2 S25,-12 14,-27Z", Paint.Ball(Copper));
        d.Stroke("M-17,-17 Q0,-4 17,-17", Copper.Light(.6), .9);
        d.Ellipse((0, -27), 16, 9, Copper.Light(.35));
        d.Ellipse((0, -27), 13, 6.8, Paint.Down("#5f8f30", "#9cc244"), .6);
        d.Stroke("M-7,-27 q3,-4 7,-1 t6,1", Milk, 1.3);
    }

    private static void Ladle(Drawing d) => d.Rod("M2,-4 L-8,13", Timber, 1.7, .6);
}

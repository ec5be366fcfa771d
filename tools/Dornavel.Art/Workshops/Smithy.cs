using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The smith: a stone house under slate, a forge with a tall flue, bellows, an anvil and finished tools.</summary>
internal static class Smithy
{
    private static readonly Colour Wall = "#b3a79f", DarkIron = "#5a6070";
    private static readonly Plot House = new(-1, -1.28, 1.1, -.35), Forge = new(-1.28, -.2, -.35, .55), Flue = Plot.Square(.36, -.82, .15);
    private static readonly Point AnvilFoot = Iso.At(.6, 1);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Layer bellows = Part(Iso.At(-.33, .2, 14), Bellows);
        Layer hotIron = Part(AnvilFoot + (0, -26), d =>
        {
            d.Ellipse((0, 0), 14, 9, Paint.Glow("#ffb43a", .8), line: 0);
            d.Rod("M-6,0 H6", "#ff8a2a", 2.6, .4);
        });
        var smith = new Artisan(Cream, Wood.Shade(.35), Pomegranate);
        return Building("ahangari",
            [yard, bellows],
            [
                yard, Fire(Iso.At(-.815, Forge.V1, 11), 1), bellows with { ScaleY = Layer.Swing(.8, .25), Period = 1.6 },
                .. Props.Smoke(Flue.Middle(124), 1.15), hotIron,
                .. smith.Working(AnvilFoot + (30, -2), [.. Artisan.Strike.Select(a => a + 14)], .8, Hammer),
                Spray(AnvilFoot + (0, -26), Saffron, .8),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand.Mix(Iron, .28), 9);
        d.Shadow(House, 46);
        d.Masonry(House, 0, 49, Wall, 13, 7);
        using (d.LeftWall(House))
            d.Door(66, 0, 19, 32, Pomegranate.Shade(.2));
        d.TiledRoof(House, 49, 32, "#5f7aa3", Wall);
        using (d.RightWall(House))
        {
            Horseshoe(d, (19.5, -56));
            ToolRack(d);
        }
        Hearth(d);
        for (int i = 0; i < 4; i++)
            d.Boulder(Iso.At(-1.15 + i % 2 * .2, 1 + i / 2 * .18), .62, DarkIron.Shade(.3));
        d.Tub(Iso.At(-.3, 1.15), 11, 14, Water);
        Anvil(d);
        using (d.At(Iso.At(1.25, .05, 10), degrees: 8))
            d.SpokedWheel(10, Wood.Light(.15));
    }

    private static void Hearth(Drawing d)
    {
        d.Shadow(Forge, 40);
        d.Masonry(Forge, 0, 45, Brick);
        d.Box(Forge.Grown(.04), 45, 49, Wall.Light(.2));
        d.Taper(Forge.Grown(-.03), 49, Flue, 80, Brick.Shade(.1));
        d.Chimney(Flue, 80, 122, Brick);
        using var front = d.LeftWall(Forge);
        d.Path(Facade.Arch(19.5, -10, 33, 33), Wall.Light(.3), .8);
        d.Opening(19.5, -10, 26, 28);
        d.Stroke("M11,-12 h3 m3,-1 h3 m3,1 h4", Clay, 2.6);
        d.Rect(1, -10, 37, 3.4, Wall.Light(.3), line: .7);
    }

    private static void Horseshoe(Drawing d, Point centre)
    {
        using var placed = d.At(centre);
        d.Rod("M-5,-8 C-12,2 -6,8 0,8 S12,2 5,-8", Saffron, 3.8, .8);
        d.Stroke("M-6.8,-4 h.1 M-7,2.6 h.1 M-3,7.4 h.1 M3,7.4 h.1 M7,2.6 h.1 M6.8,-4 h.1", Ink, 1);
    }

    private static void ToolRack(Drawing d)
    {
        d.Rect(3, -38, 33, 4, Wood, line: .7);
        d.Rod("M9,-37 v19 M21,-37 v28 M32,-37 v7", Timber, 1.7, .6);
        d.Path("M5,-19 h8 v7 q-1,4 -4,6 q-3,-2 -4,-6Z M13,-28 Q21,-37 29,-28 Q21,-32 13,-28Z M30.5,-29 h3.6 q1,9 -3.6,14Z",
            Paint.Across(Milk, Steel), .7);
    }

    private static void Anvil(Drawing d)
    {
        using var placed = d.At(AnvilFoot);
        d.Shadow((0, 0), 12);
        d.Cylinder((0, 0), 12, 9, Wood.Shade(.1), 11, Timber);
        d.Path("M-8,-7 q5,-4 4,-9 Q-15,-17 -20,-24 H12 v5 Q4,-18 4,-15 t4,8 Q0,-4 -8,-7Z",
            Paint.Across(DarkIron.Light(.25), DarkIron.Shade(.2)), .9);
        d.Path("M-20,-24 L-8,-27.5 H10 l2,3.5 -1,1 H-8Z", Steel, .7);
    }

    private static void Bellows(Drawing d)
    {
        d.Rod("M20,8 l9,10 M20,0 l12,-2", Timber, 2.4, .7);
        d.Path("M1,1 L23,0 l-2,4 2,3 -2,3 1,4 Q10,17 1,1Z", Paint.Down(Turquoise, Lapis), .8);
        d.Stroke("M4,3 Q12,10 21,5 M4,4 Q12,14 21,10", Ink, .5);
        d.Path("M0,0 C8,-3 14,-8 21,-5 C28,0 22,6 14,5Z", Paint.Down(Timber, Wood.Light(.3)), .8);
        d.Rod("M-3,-1 l5,1.5", Saffron, 3.2, .6);
    }

    private static void Hammer(Drawing d)
    {
        d.Rod("M3,0 H-12", Timber, 1.8, .6);
        d.Rect(-17, -5.5, 6.5, 11, Paint.Across(Steel, DarkIron), round: 1.2, line: .7);
    }
}

/*
 * Paints a potted plant and a lit lantern as extension methods on Drawing, each inside an At scope
 * that puts the origin at the foot and scales the shapes, which are layered from back to front.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>Small things that several garden pieces share, each on the point given.</summary>
internal static class GardenProps
{
    private static readonly Colour Brass = "#d99a34";

    /// <summary>A clay pot of geraniums.</summary>
    public static void Geranium(this Drawing d, Point foot, Colour petals, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Path("M-4,0 Q0,2.6 4,0 L5.6,-8 H-5.6Z", Paint.Barrel(Clay.Light(.1)), line: .8);
        d.Path("M-6.4,-10 v2.6 Q0,-3.6 6.4,-7.4 v-2.6Z", Paint.Barrel(Clay.Light(.25)), line: .8);
        // The fixed seed gives each pot the same leaves. The bough reaches down to about -8.5, so
        // it hides the rim's top edge at -10.
        d.Crown(Leafage.Green with { Shape = LeafShape.Round, Size = 5 }, 3, new Bough(0, -14, 8, 5.5));
        d.Blossoms([(-5, -17), (5, -16.5), (0, -21), (0, -14)], petals, 3.2, petals.Light(.7));
    }

    /// <summary>A lit brass lantern with arched panes and an onion cap, 25 high.</summary>
    public static void Lamp(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Circle((0, -9), 19, Paint.Glow("#ffec9a", .45), line: 0);
        d.Path("M-5,-1 L-2.6,1 H2.6 L5,-1 L7,-15 H-7Z", Paint.Barrel(Brass), line: .8);
        d.Path(Facade.Arch(0, -1, 4.8, 11.5), Paint.Down("#fffbe6", "#ffd95a"), line: .4);
        d.Path("M-3.3,-1.4 l-1.1,-1 -1.3,-9 1,-2 1.2,2Z", "#ff8a5c", line: .4);
        d.Path("M3.3,-1.4 l1.1,-1 1.3,-9 -1,-2 -1.2,2Z", "#6fe0d8", line: .4);
        // The cap must follow the body: its lower edge dips to -13.3 in the middle and so hides
        // the body's flat top at -15.
        d.Path("M-8,-14.6 Q0,-12 8,-14.6 L5.6,-16.6 C6,-21 1,-21 0,-24.5 C-1,-21 -6,-21 -5.6,-16.6Z", Paint.Ball(Brass), line: .8);
        d.Path(Dot((-2.6, -17), .6) + Dot((0, -16.6), .6) + Dot((2.6, -17), .6), Cream, line: 0);
        d.Circle((0, -25), 1.2, Saffron, line: .6);
    }
}

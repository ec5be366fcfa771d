/*
 * Draws single objects about the origin, which is where the hand is, with y growing downwards:
 * some hang from it, some are gripped in the middle and some rise above it. The methods share no
 * state beyond the outline width and can be called in any order. Within each, parts are layered by
 * the order of the calls, so handles, stems and strings come first and their loose ends vanish
 * under the body painted after them.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Things that people carry, each drawn about the hand that holds it.</summary>
internal static class Belongings
{
    /// <summary>
    /// Outline width of the main shapes; small details take thinner lines of their own.
    /// </summary>
    private const double Edge = 3.6;

    public static void Crook(Drawing d) => d.Rod("M4,150 L-6,-110 C-8,-150 -50,-146 -46,-114", Wood, 9, Edge);

    public static void Spade(Drawing d)
    {
        d.Rod("M0,-90 V90 M-14,-90 H14", Wood, 9, Edge);
        // The blade starts at 78 and hides the end of the shaft, which runs to 90.
        d.Path("M-26,78 H26 C28,116 16,138 0,150 C-16,138 -28,116 -26,78Z", Paint.Barrel(Iron.Light(.2)), Edge);
    }

    public static void Fish(Drawing d)
    {
        // The string runs from the hand to 26 and the body begins at 18, so no gap shows between
        // them.
        d.Stroke("M0,0 V26", Ink, Edge);
        d.Path("M0,18 C-30,36 -28,72 -6,92 L-22,114 Q0,104 22,114 L6,92 C28,72 30,36 0,18Z", Paint.Across("#dff3f2", "#4c9cc0"), Edge);
        d.Stroke("M-17,46 Q0,54 17,46 M-10,62 q5,6 10,0 q5,6 10,0 M-5,74 q5,6 10,0", Lapis, 2.4);
        d.Circle((-5, 36), 3.6, Ink, line: 0);
    }

    public static void Basket(Drawing d)
    {
        // The handle's ends are at 46 and its control points at -16, so its top is at .25 * 46 -
        // .75 * 16 = -.5, in the hand.
        d.Rod("M-34,46 C-34,-16 34,-16 34,46", Wood, 6, Edge);
        // Fruit goes in before the basket, whose front hides the lower part of each. The middle
        // one comes last, over its neighbours.
        foreach (Point fruit in (Point[])[(-21, 38), (21, 38), (0, 33)])
            d.Circle(fruit, 15, Paint.Ball(Pomegranate), Edge);
        d.Path("M-42,44 H42 Q38,88 24,88 H-24 Q-38,88 -42,44Z", Paint.Barrel(Straw), Edge);
        d.Stroke("M-38,59 H38 M-34,74 H34 M-20,46 l4,40 M0,46 v40 M20,46 l-4,40", Wood, 2.4);
    }

    public static void Lantern(Drawing d)
    {
        // The glow is painted first, so it shines from behind the lantern.
        d.Circle((0, 56), 56, Paint.Glow(Saffron, .5), line: 0);
        d.Rod(Dot((0, 8), 11), Saffron.Shade(.3), 3, 2);
        d.Path("M-20,38 H20 L16,80 H-16Z", Paint.Down(Cream, Saffron), Edge);
        d.Path("M-25,38 Q0,2 25,38Z M-21,80 H21 V90 H-21Z", Turquoise.Shade(.2), Edge);
        d.Path("M0,48 q12,20 0,26 q-12,-6 0,-26Z", Pomegranate, line: 0);
    }

    public static void Purse(Drawing d)
    {
        d.Path("M-9,22 C-44,44 -38,80 0,80 C38,80 44,44 9,22 L16,4 H-16Z", Paint.Ball("#a8323a"), Edge);
        d.Rod("M-11,23 H11", Saffron, 4, 2);
        d.Circle((0, 54), 13, Paint.Ball(Saffron), 2.4);
    }

    public static void Posy(Drawing d)
    {
        (Point At, Colour Colour)[] tulips = [((-34, -52), Rose), ((14, -60), Saffron), ((-12, -78), Pomegranate), ((-10, -44), Ivory)];
        // Stems share a start just below the hand and end at the foot of each flower, where the
        // petals then cover them.
        d.Rod(string.Concat(tulips.Select(tulip => $"M2,26 Q0,-16 {tulip.At}")), Leaf, 4, 2);
        foreach ((Point at, Colour colour) in tulips)
            d.Path($"M{at} c-18,0 -17,-18 -14,-28 l8,8 l6,-11 l6,11 l8,-8 c3,10 4,28 -14,28Z", Paint.Ball(colour), 3);
    }

    public static void Sheaf(Drawing d)
    {
        // The last stalk, the most upright, lies over the other two.
        foreach (double lean in (double[])[-26, 14, -6])
        {
            // Ends with each pass, so the leans do not add up.
            using var stalk = d.At((0, 0), degrees: lean);
            d.Rod("M0,40 V-60", Straw, 3.5, 2);
            // One ear at the tip, then four pairs of grains 13 apart, at -86, -73, -60 and -47.
            d.Path("M0,-92 q-9,-10 0,-24 q9,14 0,24Z" + string.Concat(Enumerable.Range(0, 4).Select(i =>
                $"M0,{-86 + i * 13} q-14,-2 -13,-19 q12,4 13,19 q14,-2 13,-19 q-12,4 -13,19Z")), Saffron, 2.2);
        }
    }

    public static void Wilted(Drawing d)
    {
        d.Rod("M2,30 C4,-30 -4,-84 -30,-80 Q-48,-76 -48,-46 M0,-30 q-20,-14 -26,12", Straw.Shade(.3), 4, 2);
        d.Path("M-48,-52 q-14,18 0,42 q14,-24 0,-42Z", Straw.Shade(.2), 2.4);
    }

    public static void Loaf(Drawing d)
    {
        d.Path("M-6,-92 C30,-86 34,-10 22,30 Q-6,46 -32,28 C-42,-20 -36,-86 -6,-92Z", Paint.Ball("#e3a04e"), Edge);
        d.Stroke("M-19,-62 Q-25,-20 -19,16 M-5,-72 V22 M9,-62 Q15,-20 9,16", Wood, 3);
    }

    public static void Pail(Drawing d)
    {
        // As with the basket, the curve brings the handle's top to the hand: .25 * 36 - .75 * 12 =
        // 0.
        d.Stroke("M-28,36 C-28,-12 28,-12 28,36", Ink, 4);
        d.Path("M-30,36 L-23,86 Q0,95 23,86 L30,36Z", Paint.Barrel("#d0834a"), Edge);
        // The surface comes last because it is seen from above and covers the pail's upper edge.
        d.Ellipse((0, 36), 30, 10, Ivory, Edge);
    }

    public static void Key(Drawing d)
    {
        // Ring, shaft and teeth are one path, so the outline runs round them all without seams at
        // the joins.
        d.Rod($"M0,24 V-52 {Dot((0, -72), 19)} M0,20 V58 M0,56 H-22 M0,38 H-16", Saffron, 10, 3);
        // The ring's line is 10 wide about a radius of 19, leaving an opening of 14 in which this
        // stone of 9 sits free.
        d.Circle((0, -72), 9, Paint.Ball(Turquoise), 2);
    }

    public static void Gem(Drawing d)
    {
        // The stone ends at -14, above the hand, and the glow around it reaches down to 0.
        d.Circle((0, -44), 44, Paint.Glow("#bff4ff", .8), line: 0);
        d.Path("M-18,-66 H18 L31,-49 0,-14 -31,-49Z", Paint.Down("#a5ecff", "#1d8fe0"), 3);
        d.Stroke("M-30,-49 H30 M-12,-49 L0,-16 12,-49 0,-65Z", Ivory, 1.8, .8);
    }

    public static void Rug(Drawing d)
    {
        using var leaning = d.At((-8, 0), degrees: -10);
        // The frame has to cover the outline, or the weave would stop short: it reaches y = 130,
        // and the curved lower end comes to 126.
        new Cloth("#b5303a", Weave.Diamonds, Saffron).Cut(d, "M-22,-110 H22 V120 Q0,132 -22,120Z", new Frame(-22, -110, 44, 240));
        d.Stroke("M-20,-84 q20,8 40,0 M-20,96 q20,8 40,0", Lapis, 9);
        d.Ellipse((0, -110), 22, 10, Cream, Edge);
        d.Stroke("M-13,-110 a12,5 0 1 1 12,4", Pomegranate, 2.4);
    }

    public static void Melon(Drawing d)
    {
        d.Ellipse((0, 0), 46, 35, Paint.Ball(Leaf), Edge);
        // Three stripes with both ends in common, at x = -43 and 43.
        d.Stroke("M-43,0 Q0,-42 43,0 Q0,42 -43,0 M-43,0 Q0,-12 43,0", Leaf.Shade(.5), 5);
    }

    public static void Hen(Drawing d)
    {
        // Comb and beak come before the body, which covers their roots.
        d.Path(Dots([(-36, -44), (-27, -47), (-19, -42)], 6), Pomegranate, 2.4);
        d.Path("M-42,-32 l-13,6 l13,5Z", Saffron, 2.4);
        d.Path("M-43,-26 C-44,-46 -16,-46 -14,-24 Q8,-12 26,-36 Q36,-34 36,-26 Q48,-24 42,-10 C44,36 -52,42 -43,-26Z", Paint.Ball(Ivory),
            Edge);
        // The wing, then a stroke of just .1, which shows as a dot for the eye.
        d.Stroke("M-16,-2 Q4,20 24,-4 M-33,-29 h.1", Ink, 3.6);
    }

    public static void Ewer(Drawing d)
    {
        d.Rod("M10,-44 C46,-48 42,-10 24,-4", Turquoise, 6, 3);
        d.Path("M-16,36 C-46,14 -36,-20 -11,-26 L-17,-52 H15 L11,-26 C36,-20 46,14 16,36Z", Paint.Ball(Turquoise), Edge);
        d.Path(Dots(Row((-24, 0), (0, 12), (24, 0), 5), 4), Cream, line: 0);
    }

    public static void Ledger(Drawing d)
    {
        // The pages lie under the cover and are shifted against it, so they show by 4 at the top
        // and 6 on the right.
        d.Rect(-34, -74, 62, 82, Cream, 5, Edge);
        d.Rect(-38, -70, 60, 82, Paint.Down(Lapis.Light(.25), Lapis), 5, Edge);
        d.Path("M-8,-54 l14,22 l-14,22 l-14,-22Z", Saffron, 1.6);
    }
}

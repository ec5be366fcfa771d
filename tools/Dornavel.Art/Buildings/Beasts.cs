/*
 * Draws animals as extension methods on a Drawing, from hand-set paths in small local units. Each
 * method moves the origin, to the feet for a whole animal, and up is negative y; the placement
 * lasts until the method returns. Shapes are painted from back to front, so tails and far legs
 * come before the body, and harness and faces after it. Horse and Donkey share Body for trunk and
 * legs and HorseHead for the head, while the camel has its own shapes and SaddleRugs.
 */
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

/// <summary>The animals that live about the buildings. Each faces left.</summary>
internal static class Beasts
{
    /// <summary>A camel couched on its knees under saddle rugs and tassels; about 120 wide at full scale.</summary>
    public static void Camel(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        Colour coat = "#dca35c";
        // Keeps outlines from thinning on a small camel: at scale 1 the width is 1.1, at .5 it is
        // 1.7, which is .85 again once scaled.
        double line = Math.Max(1.1, .85 / scale);
        d.Ellipse((8, 0), 56, 17, Paint.Glow(Plum, .4), line: 0);
        d.Rod("M41,-24Q50,-18 48,-7", coat.Shade(.2), 2.2);
        d.Path("M48,-10q5,5 2,11q-6,-3 -2,-11Z", Wood.Shade(.3));
        // The far foreleg is darker and goes under the body; the two near legs follow after the
        // body and lie over it.
        d.Path("M-18,-8Q-40,-10 -39,-2Q-37,3 -16,1Z", coat.Shade(.25), line);
        d.Path("M-22,-2C-38,-8 -45,-22 -44,-46L-31,-53C-31,-38 -28,-29 -19,-30C-11,-34 -7,-53 8,-53C23,-53 27,-39 36,-33" +
            "C47,-25 47,-4 36,1Q8,9 -22,-2Z", Paint.Ball(coat), line);
        d.Path("M-7,-12C-12,-18 -22,-13 -22,-4Q-35,-1 -31,6Q-27,10 -6,7Q1,6 -2,1L-9,0", Paint.Down(coat.Light(.15), coat.Shade(.12)), line);
        d.Path("M38,-20C26,-26 20,-10 22,-1Q11,1 14,7Q20,10 38,6Q46,3 43,-6", Paint.Down(coat, coat.Shade(.25)), line);
        d.Stroke("M-24,3L-9,1M22,3L38,-1", coat.Shade(.55), .9);
        // Takes no position, because it draws in the camel's own coordinates, which are still in
        // force.
        SaddleRugs(d);
        d.Rod("M-43,-29Q-36,-28 -29,-35", Turquoise, 3, .6);
        d.Path("M-40,-27q-3,1 -3.5,7h7q-.5,-6 -3.5,-7Z", Paint.Ball(Gold), line: .7);
        // The ear precedes the head, whose outline then hides its root.
        d.Path("M-34,-62q3,-9 7,-6q1,4 -3,9Z", coat.Shade(.1), line);
        d.Path("M-29,-55C-28,-66 -42,-69 -49,-62C-58,-63 -65,-59 -63,-52Q-63,-46 -55,-46Q-48,-44 -43,-45Q-32,-45 -29,-55Z",
            Paint.Ball(coat), line);
        d.Ellipse((-57, -53), 6, 6, Paint.Glow(Cream, .8), line: 0);
        d.Path("M-44,-65q0,-6 3,-3q2,-4 4,0q4,-1 2,3Z", Wood, line: .7);
        d.Stroke("M-62,-51Q-56,-49 -52,-52M-60,-57l2,-.8", Ink, .9);
        d.Ellipse((-42, -57), 2.3, 2.7, Ink, line: 0);
        d.Stroke("M-45,-59.5q3,-2 6,0l2,-1.4", Ink, .9);
        d.Circle((-42.7, -57.8), .8, Cream, line: 0);
        // The reins come last, since they cross the head, the neck and the rugs.
        d.Stroke("M-50,-62Q-47,-54 -50,-45.5M-48.5,-51Q-38,-49 -32,-60M-49,-46Q-36,-8 -13,-32", Madder, 1.5);
    }

    /// <summary>A standing horse, with a saddle rug if one is given.</summary>
    public static void Horse(this Drawing d, Point foot, Colour coat, Colour mane, Colour? rug = null, double scale = 1, bool flip = false)
    {
        using var placed = d.At(foot, scale, flip: flip);
        d.Path("M16,-28C28,-30 24,-16 29,-8C19,-8 20,-18 16,-24Z", mane, line: .8);
        Body(d, coat, 17, "M-13,-19Q-19,-28 -20,-38L-12,-44Q-8,-33 -1,-31Q6,-30 11,-31C21,-31 21,-17 13,-15Q0,-11 -13,-19Z");
        // Without a rug the back stays bare.
        if (rug is { } cloth)
            d.Carpet((2, -24.5), 13, 13, cloth, Lapis);
        d.HorseHead((-16, -41), coat, mane);
    }

    /// <summary>A horse's head and mane about its cheek.</summary>
    public static void HorseHead(this Drawing d, Point cheek, Colour coat, Colour mane, double ears = 1)
    {
        using var placed = d.At(cheek);
        d.Path("M1,-7C10,-7 8,2 14,9Q8,11 6,6Q3,3 1,-7Z", mane, line: .7);
        d.Path($"M-3,-5q-4,{-4 * ears} -1,{-7 * ears}q4,{2 * ears} 3.5,{7 * ears}Z" +
            $"M1,-5q-1,{-4 * ears} 3,{-7 * ears}q2.5,{3 * ears} 0,{7.5 * ears}Z",
            coat, line: .75);
        d.Path("M4,-3C2,-9 -6,-8 -8,-3L-13,3C-15,8 -9,11 -6,8L-1,5Q5,4 4,-3Z", Paint.Ball(coat), line: .85);
        d.Path("M-11,.8L-13,3C-15,8 -9,11 -6,8L-4.6,7.1Q-6,2 -11,.8Z", coat.Light(.65), line: .55);
        d.Path("M2,-6Q-4,-10 -7,-3Q-2,-3 2,-6Z", mane, line: .55);
        d.Stroke("M-2.6,-1v.7", Ink, 2.2);
        d.Stroke("M-11.3,4.6h.1", Ink, 1.1);
        d.Stroke("M-10,0Q-5,2 -3.6,6.4M-5.5,3L3,1", Pomegranate, .9);
    }

    /// <summary>A long-eared donkey with a pannier of apples.</summary>
    public static void Donkey(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        Colour coat = "#a39ba6";
        d.Rod("M16,-22q5,3 4,11", coat.Shade(.2), 1.3, .6);
        d.Ellipse((20, -9), 1.9, 3.4, Gloom, line: .5);
        Body(d, coat, 13, "M-13,-15Q-18,-21 -19,-29L-11,-34Q-8,-27 -1,-26Q6,-26 11,-26C20,-25 20,-12 13,-10Q0,-5 -13,-15Z");
        d.Carpet((3, -20), 15, 12, Turquoise, Madder);
        d.FruitBasket((3, -13), Pomegranate, .72);
        // HorseHead has no scale of its own, so the enlargement is set around it and the cheek is
        // given as the origin.
        using (d.At((-15, -30), 1.15))
            d.HorseHead(default, coat, Gloom.Light(.15), 1.9);
    }

    public static void Cat(this Drawing d, Point foot, Colour coat)
    {
        using var placed = d.At(foot);
        d.Rod("M3,-1q7,1 5,-7", coat, 1.8, .6);
        d.Path("M-4,0Q-5,-8 -1,-9Q5,-8 5,0Q0,1.6 -4,0Z", Paint.Ball(coat), line: .65);
        // The T mirrors the curve before it, which makes the chin even about x = -1.7, where the
        // nose is drawn.
        d.Path("M-5.6,-10L-5.6,-16L-3,-13.8H-.4L2.2,-16V-10Q1,-7 -1.7,-7T-5.6,-10Z", Paint.Ball(coat), line: .65);
        d.Stroke("M-3.5,-11h.1M0,-11h.1", Ink, 1.1);
        d.Stroke("M-1.7,-9.5h.1", Rose, 1);
    }

    public static void Dove(this Drawing d, Point foot, bool flip = false)
    {
        using var placed = d.At(foot, flip: flip);
        // Legs and beak go first, so that the body covers their inner ends.
        d.Stroke("M-.6,0v-2M1,0v-2M-4.6,-7l-1.4,.4", Orange, .9);
        d.Path("M-4.6,-7C-4,-10 -.6,-9.4 -.6,-6.4Q3,-6 7.4,-5.6Q4,-1 0,-1.4Q-4.4,-2 -4.6,-7Z", Paint.Down("#fffdf6", "#d8d3e0"), line: .55);
        d.Stroke("M-3,-7.4h.1M-1,-4.6q2,2 4.6,0", Ink, .6);
    }

    /// <summary>
    /// Draws the shadow, legs and hooves before the trunk. The legs start at 2 or 3 units above the
    /// leg length, so the outline must reach over those points, from x = -10 to 14, to hide their
    /// tops. The far pair is darker and ends 2 units higher, which gives the animal depth.
    /// </summary>
    private static void Body(Drawing d, Colour coat, double leg, string outline)
    {
        d.Ellipse((3, 0), 25, 7, Paint.Glow(Plum, .36), line: 0);
        d.Rod($"M-5,{-leg - 2}V-3M9,{-leg - 2}l1.5,{leg / 2}L9,-3", coat.Shade(.3), 3, .75);
        d.Rod($"M-10,{-leg - 3}V-1M14,{-leg - 3}l2,{leg / 2}L15,-1", coat, 3.4, .75);
        d.Path(Oblong(-12.3, -1.6, 4.6, 3) + Oblong(12.7, -1.6, 4.6, 3) + Oblong(-7, -3.6, 4, 2.6) + Oblong(7, -3.6, 4, 2.6),
            Gloom, line: .5);
        d.Path(outline, Paint.Ball(coat), line: .9);
    }

    private static void SaddleRugs(Drawing d)
    {
        d.Path("M-15,-34C-9,-42 -6,-55 8,-55C22,-55 26,-42 33,-36L30,-15Q9,-6 -13,-14Z", Paint.Barrel(Cobalt));
        d.Stroke("M-11.5,-33L-10,-16.5Q9,-9.5 27,-17.5L29.5,-35", Saffron, 1.2);
        d.Path("M-6,-48Q0,-57 9,-56Q18,-56 23,-47L22,-20Q9,-15 -5,-19Z", Paint.Barrel(Madder.Light(.08)), line: .9);
        d.Path(Lozenge((8.5, -35), 10, 13), Lapis, line: .9, ink: Cream);
        // The remainder picks the column and the whole division the row, so the four small
        // lozenges fall in the corners; i = 3 gives (18, -23.5).
        d.Path(Star((8.5, -35), 5) + Many(4, i => Lozenge((-1 + i % 2 * 19, -46 + i / 2 * 22.5), 2, 2.6)), Saffron, line: 0);
        // Two passes, one for each wool, take the even and the odd places among eight tassels, so
        // the colours alternate. The squared term bends the row to the hem: place 3 hangs near
        // -10, place 7 higher at about -14.3.
        foreach ((int first, Colour wool) in ((Colour[])[Pomegranate, Saffron]).Index())
            d.Path(Many(4, i => $"M{-11 + (i * 2 + first) * 5.6},{-10 - Math.Pow(i * 2 + first - 3.4, 2) * .33}l-2,6q2,1.4 4,0Z"),
                wool, line: .55);
    }
}

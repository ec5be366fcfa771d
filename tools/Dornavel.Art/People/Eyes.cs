/*
 * Draws one eye, iris or eyebrow from a number that starts at 1 and picks a row of a table; a
 * number outside the table throws. The three are separate so that they can be combined freely, and
 * the caller mirrors them for the other side of the head. Eye and Iris work around Centre, while
 * Eyebrow uses the coordinates of the head itself. Men and women share the tables and differ in
 * weight, colour and extras.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Eyes, irises and eyebrows, for the viewer's left side of a head. Every iris fits inside every eye.</summary>
internal static class Eyes
{
    public static readonly Point Centre = new(-30, 6);

    private static readonly Colour[] Irises = ["#7a4521", "#3b2a2c", "#b9822c", "#4d9a48", "#3a86cf", "#22b3bd", "#8793a0", "#8a8a34",
        "#8a5cb5"];

    /// <summary>
    /// Keep Top at 13 or more and Bottom at 12.5 or more: the iris reaches 12.1 from its middle,
    /// half of its outline included.
    /// </summary>
    private static readonly Shape[] Shapes =
    [
        new(-17, 3, 14, 13.5, .8),
        new(-17, 0, 18, 17, 1),
        new(-22, -2, 13, 13, .15),
        new(-20, 8, 13.5, 13, .5),
        new(-18, 9, 15, 12.5, .9),
        new(-18, 2, 13, 14, .7),
        new(-21, -7, 14, 13, .3),
        new(-15, 1, 14, 14, 1),
    ];

    // From the nose outwards: the heights of the inner end, the bend and the outer end, then the length and the three widths.
    private static readonly Brow[] Brows =
    [
        new(-21, -31, -19, 33, 8, 8, 4, Brown), new(-22, -23, -22, 34, 8, 8, 8, Black), new(-19, -41, -17, 34, 5, 6, 3, Brown),
        new(-21, -30, -19, 36, 12, 13, 7, Black), new(-29, -27, -16, 33, 8, 7, 4, Chestnut), new(-18, -27, -28, 35, 8, 8, 3, Black),
        new(-25, -29, -24, 14, 11, 12, 10, Brown), new(-21, -31, -19, 35, 3, 3.5, 2.5, Black),
        new(-21, -28, -19, 35, 10, 10, 6, Brown, Touch.Tufts), new(-17, -34, -18, 40, 7, 8, 3, Black, Touch.Joined),
        new(-20, -33, -20, 36, 8, 7, 3, Chestnut, Touch.Peak), new(-22, -29, -21, 36, 9, 9, 6, Black, Touch.Slit),
        new(-22, -30, -17, 36, 11, 12, 7, Silver, Touch.Tufts), new(-22, -30, -21, 32, 8, 7, 3, Brown, Touch.Curl),
        new(-23, -27, -20, 36, 3, 8, 11, Chestnut), new(-24, -27, -22, 32, 14, 9, 2, Black),
        new(-29, -39, -27, 26, 6, 6, 4, Henna), new(-21, -32, -11, 44, 6, 8, 3, Brown),
        new(-28, -18, -22, 34, 7, 7, 4, Black), new(-21, -35, -19, 36, 11, 11, 5, Black, Touch.Peak),
        new(-22, -31, -20, 32, 7, 7, 6, Chestnut, Touch.Beads), new(-21, -25, -22, 40, 10, 10, 6, Brown, Touch.Joined),
        new(-20, -27, -26, 35, 9, 9, 4, Henna, Touch.Tufts), new(-21, -33, -19, 33, 6, 7, 4, "#8d8488"),
        new(-19, -36, -24, 32, 4, 5, 3, Black, Touch.Curl), new(-20, -39, -18, 31, 11, 11, 10, Chestnut),
    ];

    private enum Touch { None, Tufts, Joined, Peak, Slit, Curl, Beads }

    public static void Eye(Drawing d, int number, bool woman)
    {
        Shape shape = Shapes[number - 1];
        Point outer = new(shape.OuterX, shape.OuterY), inner = new(14.5, 3);
        // Roundness bends the curve at the outer corner. At 1 the handle stands straight above the
        // corner, which gives a round eye; at .15 it moves 4.25 inwards and just 3.2 up, which
        // gives a pointed one.
        double pull = 8 * shape.Roundness, slant = 5 * (1 - shape.Roundness);
        // The upper lid runs from the outer to the inner corner. It serves twice, as the first
        // half of the white and as the thick lash line over it.
        string lid = $"M{outer} C{outer + (slant, -pull - 2)} -10,{-shape.Top} 0,{-shape.Top} C9,{-shape.Top} {inner + (0, -9)} {inner}";
        string white = $"{lid} C{inner + (0, 6)} 9,{shape.Bottom} 0,{shape.Bottom} C-10,{shape.Bottom} {outer + (slant, pull)} {outer}Z";
        using var placed = d.At(Centre);
        // The powder is painted before the white, which covers its lower part and leaves a band
        // above the lid. Eye 6 has it on a man too, in a darker skin tone.
        if (number == 6 || (woman && number is 3 or 7))
        {
            Colour powder = !woman ? Skin.Shade(.16) : number == 3 ? Turquoise.Light(.2) : number == 6 ? Violet.Light(.3) : Saffron;
            d.Path($"M{outer} C-22,-27 14,-27 {inner}Z", powder, woman ? 0 : 1.6, ink: SkinLine);
        }
        d.Path(white, Paint.Down("#e6d9dc", Ivory, Ivory), 1.6, ink: SkinLine.Shade(.3));
        d.Stroke(lid, Black, woman ? 4.2 : 3.4);
        if (woman)
            Lashes(d, number, outer, shape.Top);
        else if (number is 4 or 5)
            d.Stroke(number == 4 ? "M-13,18 Q-2,23 9,18" : "M-23,6 l-7,-3 M-23,11 l-7,2 M-14,17 q10,-3 22,0", SkinLine, 1.8);
        // Spectacles come last, so that the rim lies over the lid and lashes.
        if (number == 8)
            Spectacles(d, woman ? Pomegranate : Saffron.Shade(.15));
    }

    public static void Iris(Drawing d, int number, bool woman)
    {
        Colour colour = Irises[number - 1];
        using var placed = d.At(Centre + (1, 0));
        d.Ellipse((0, 0), 10, 11.4, Paint.Down(colour.Shade(.55), colour, colour.Light(.3)), 1.4, ink: Black);
        d.Ellipse((0, -.3), 5.4, 6.3, "#261a22", line: 0);
        // The glint stays near the middle, so that it looks right on the mirrored eye too.
        d.Circle((-1.5, -5), woman ? 3.6 : 3.1, Ivory, line: 0);
        if (woman)
            d.Circle((3, 5), 1.6, Ivory, line: 0);
    }

    public static void Eyebrow(Drawing d, int number, bool woman)
    {
        Brow brow = Brows[number - 1];
        double weight = woman ? .56 : 1;
        // A joined brow starts at x -1, so that it meets its mirror image over the nose, and is
        // drawn 10 longer than its Length. With a length of 40 it ends at -51, where another brow
        // would start at -15 and end at -55.
        Point inner = new(brow.Touch == Touch.Joined ? -1 : -15, brow.Inner),
            outer = new(inner.X - brow.Length - (inner.X > -9 ? 10 : 0), brow.Outer);
        Point bend = new(inner.X * .42 + outer.X * .58, brow.Bend);
        Colour colour = woman && brow.Colour == Silver ? Silver.Shade(.3) : brow.Colour;
        // A woman's brow is thinned to .56 of its widths but keeps its length and bend.
        string stroke = Brush(inner, bend, outer, brow.First * weight, brow.Middle * weight, brow.Last * weight);
        // Peak is a straight-edged shape that ends in a point, so it ignores the last width. Slit
        // and Joined take the plain stroke, as their difference is made elsewhere in this method.
        string shape = brow.Touch switch
        {
            Touch.Peak => $"M{inner + (0, brow.First * weight / 2)} L{bend + (0, brow.Middle * weight)} {outer} " +
                $"{bend} {inner + (0, -brow.First * weight / 2)}Z",
            Touch.Tufts => stroke + string.Concat(Row(inner, bend, outer, 5).Select(p =>
                Brush(p, p + (-1, -5 * weight), p + (-8, -9 * weight), 7 * weight, 5 * weight, 1))),
            Touch.Curl => stroke + Brush(outer, outer + (-10, 3), outer + (-8, -8), 3 * weight, 3 * weight, 2),
            Touch.Beads => Dots(Row(inner, bend, outer, woman ? 8 : 6), 4.6 * weight),
            _ => stroke,
        };
        // The shape is painted twice. The first pass gives the dark outline, and the second,
        // without a line, covers the part of it that falls inside where strokes, tufts or curls
        // overlap.
        d.Path(shape, colour.Shade(.5), 2, ink: colour.Shade(.5));
        d.Path(shape, colour, line: 0);
        if (brow.Touch == Touch.Slit)
            d.Stroke($"M{Along(inner, bend, outer, .68) + (-1.5, -5)} l3,10", Skin, 2.6);
    }

    private static void Lashes(Drawing d, int number, Point outer, double top)
    {
        double wing = number is 3 or 7 ? 11 : 6;
        d.Path(Brush(outer + (3, -5), outer + (-2, -1), outer + (-wing, -wing * .7), 5, 4, 1), Black, line: 0);
        if (number is 1 or 2 or 4 or 5)
            d.Stroke($"M-13,{-top + 5} q-4,0 -7,-5" + (number > 1 ? $" M-7,{-top + 1} q-3,-1 -5,-6" : ""), Black, 2.2);
        if (number is 4 or 5)
            d.Stroke(number == 4 ? "M-13,13 l-3,4 M-7,14 l-2,4" : "M-13,17 q10,-3 22,0", number == 4 ? Black : SkinLine, 1.7);
    }

    /// <summary>
    /// The bridge ends 30 to the right of the eye's centre, which is x 0 of the head, so the
    /// mirrored halves meet there. The side piece runs out to x -72, by the ear.
    /// </summary>
    private static void Spectacles(Drawing d, Colour rim) =>
        d.Rod($"{Dot((0, 1), 22)} M22,-2 Q26,-6 30,-6 M-22,-2 L-42,-7", rim, 2.4, .9);

    private sealed record Shape(double OuterX, double OuterY, double Top, double Bottom, double Roundness);

    private sealed record Brow(double Inner, double Bend, double Outer, double Length, double First, double Middle, double Last,
        Colour Colour,
        Touch Touch = Touch.None);
}

/*
 * Draws the interface's buttons, counters, bars and pointers, which Assets lists with their canvas
 * sizes. Pieces made by Stretching have their origin at the upper left and a margin that must hold
 * whatever may not be stretched; those made by Fixed are drawn about their middle. Inset follows
 * the frame, but the other shapes have coordinates written for one size, so a new canvas size
 * means new numbers in the drawing.
 */
using static Dornavel.Art.Interface.Trim;

namespace Dornavel.Art.Interface;

/// <summary>What is pressed or read at a glance: buttons, counters, bars and pointers.</summary>
public sealed class Controls : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Button("green", Green, "#35802a"), Button("blue", Blue, "#1a6aa0"), Button("gold", Gold, "#c4771a"),
        Button("red", Red, "#a02a28"), Button("wood", "#bd7a3e", "#7d4828"),
        Fixed("round_button", 84, 84, Medallion),
        Fixed("close", 60, 60, d => SignButton(d, Red, 45)),
        Fixed("plus", 40, 40, Plus),
        Fixed("badge", 32, 32, Badge),
        Stretching("counter", 96, 36, 17, Counter),
        Stretching("bar_back", 64, 28, 13, BarBack),
        Bar("green", Green), Bar("gold", Gold), Bar("blue", Blue),
        Stretching("scroll_thumb", 16, 48, 7, d => d.Inset(1, 6, Paint.Barrel(Turquoise), 1.4)),
        Fixed("rays", 400, 400, Rays),
        Fixed("arrow", 56, 56, Arrow),
    ];

    private static Picture Button(string name, Colour colour, Colour lip) => Stretching("button_" + name, 120, 60, 24, d =>
    {
        // The lip fills the frame down to y = 58.8 and the face ends at 51.9, so about 7 units
        // show below as the button's thickness.
        d.Inset(1.2, 17, lip, 2.2);
        d.Rect(2.3, 2.3, 115.4, 49.6, Paint.Down(colour.Light(.36), colour, colour.Shade(.1)), 16, 0);
        d.Rect(4, 4, 112, 46.4, Paint.None, 14.4, 1.4, .6, colour.Light(.55));
        d.Rect(7, 6, 106, 18, Fading(Shine, .42, .06), 10, 0);
        // This glint ends at x = 18, inside the margin of 24, and so keeps its shape when the
        // button is widened.
        d.Stroke("M10.5,15 Q12,9.5 18,9", Shine, 2.6, .85);
    });

    private static Picture Bar(string name, Colour colour) => Stretching("bar_" + name, 48, 18, 8, d =>
    {
        // An inset of .5 and a radius of 7.5 add up to the margin of 8, so the round ends stop
        // exactly where stretching begins.
        d.Inset(.5, 7.5, Paint.Down(colour.Light(.35), colour, colour.Shade(.2)), 1, colour.Shade(.35));
        d.Rect(4.5, 2.6, 39, 4.4, Shine, 2.2, 0, .45);
    });

    /// <summary>
    /// Both stops have the same colour and differ only in opacity. Setting x2 to 0 and y2 to 1
    /// turns SVG's default left-to-right gradient downwards.
    /// </summary>
    private static Paint Fading(Colour colour, double top, double bottom) =>
        Paint.Gradient("linearGradient", "x2=\"0\" y2=\"1\"", Paint.Stop(0, colour, top) + Paint.Stop(1, colour, bottom));

    private static void Medallion(Drawing d)
    {
        Point middle = (0, -2);
        d.Circle((0, 2), 40, Plum, 0, .25);
        d.Circle((0, 1.5), 38, "#a9661f", Edge);
        d.Circle(middle, 38, Brass, Edge);
        d.Circle(middle, 34.5, Paint.Down(Turquoise.Light(.15), "#158fa6"), 1);
        for (int i = 0; i < 20; i++)
            d.Polygon(StarPoints(middle + Point.Polar(31.8, i * 18), 2, 2, 2), i % 2 == 0 ? Cream : Lapis, 0);
        d.Circle(middle, 29, Paint.Down(Shine, "#f6dca4"), 1.2);
    }

    /// <summary>A glazed button in a brass ring, with a cross on it at the given angle.</summary>
    private static void SignButton(Drawing d, Colour colour, double degrees)
    {
        const string Cross = "M-12.5,0 H12.5 M0,-12.5 V12.5";
        d.Circle((0, 1.8), 26.8, "#a9661f", 2.2);
        d.Circle((0, -1.5), 26.8, Brass, 2.2);
        d.Circle((0, -1.5), 22.5, Paint.Down(colour.Light(.22), colour, colour.Shade(.22)), 1.3);
        d.Ellipse((0, -12), 15.5, 9.5, Fading(Shine, .5, 0), 0);
        // The dark cross is 1.8 lower and 2 wider than the light one, which leaves it showing as
        // an edge. An angle of 0 gives a plus, 45 a cross.
        using (d.At((0, .3), degrees: degrees))
            d.Stroke(Cross, colour.Shade(.5), 9);
        using (d.At((0, -1.5), degrees: degrees))
            d.Stroke(Cross, Shine, 7);
    }

    private static void Plus(Drawing d)
    {
        // Brings the button made for a canvas of 60 down to 40. The 3.0 matters: 2 / 3 in whole
        // numbers is 0.
        using (d.At((0, 0), 2 / 3.0))
            SignButton(d, Green, 0);
    }

    private static void Badge(Drawing d)
    {
        d.Circle((0, 0), 14.8, Shine, 1.6);
        d.Circle((0, 0), 12.2, Paint.Down(Red.Light(.2), Red.Shade(.15)), 0);
    }

    private static void Counter(Drawing d)
    {
        d.Inset(2, 15, "#38202f", opacity: .76);
        d.Inset(2.2, 14.8, Paint.None, 4.2, Ink);
        // The cream line runs along the middle of the ink line, leaving 1 unit of ink on either
        // side of it.
        d.Inset(2.2, 14.8, Paint.None, 2.2, Cream);
    }

    private static void BarBack(Drawing d)
    {
        d.Inset(1, 12, Paint.Down(Wood.Light(.45), Wood), 1.6);
        // Inset plus radius is 13 here and in the line above, equal to the margin, so both corners
        // curve about the same centre.
        d.Inset(3.6, 9.4, Paint.Down("#42282a", "#74503c"));
    }

    private static void Rays(Drawing d)
    {
        Paint light = Paint.Gradient("radialGradient", "gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"198\"",
            Paint.Stop(0, Shine) + Paint.Stop(.45, "#ffd95e", .7) + Paint.Stop(1, Saffron, 0));
        // The 24 wedges stand 15 degrees apart, broad and narrow in turn: the first spans -5.5 to
        // 5.5 degrees, the next 13.2 to 16.8. They reach 200, but the light has faded to nothing
        // at 198, so their ends don't show.
        d.Path(string.Concat(Enumerable.Range(0, 24).Select(i =>
        {
            double half = i % 2 == 0 ? 5.5 : 1.8;
            return $"M0,0 {Point.Polar(200, i * 15 - half)} {Point.Polar(200, i * 15 + half)}Z";
        })), light, 0);
        d.Circle((0, 0), 125, Paint.Glow("#fff0a8", .8), 0);
    }

    private static void Arrow(Drawing d)
    {
        const string Shape = "M-20,-11 H-2 V-21 Q-2,-26 2,-23 L23,-4 Q25,-2 23,0 L2,19 Q-2,22 -2,17 V7 H-20 " +
            "Q-24,7 -24,3 V-7 Q-24,-11 -20,-11Z";
        // The same shape 4.5 lower, drawn first, becomes the arrow's thickness.
        using (d.At((0, 4.5)))
            d.Path(Shape, "#c67a1c", 2.4);
        d.Path(Shape, Paint.Down("#ffeb9c", Saffron, "#f0a324"), 2.4);
        d.Stroke("M-19,-7 H2 V-17 L11,-9", Shine, 2, .8);
    }
}

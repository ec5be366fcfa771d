/*
 * Draws two striped awnings and an empty basket, on canvases with the origin in the middle. Awning
 * works out each stripe from its number, so both colours share one geometry; the basket is a fixed
 * stack of shapes from shadow to plus sign.
 */
using static Dornavel.Art.Interface.Trim;

namespace Dornavel.Art.Interface;

/// <summary>The bazaar's furnishings: the awnings of the sellers' stalls, and the basket that waits for goods.</summary>
public sealed class Stalls : IFamily
{
    /// <summary>
    /// An odd number puts the awning's own colour at both ends.
    /// </summary>
    private const int Stripes = 9;

    public IEnumerable<Asset> Assets() =>
    [
        Fixed("awning_red", 244, 64, d => Awning(d, Pomegranate)),
        Fixed("awning_turquoise", 244, 64, d => Awning(d, Turquoise)),
        Fixed("choose", 96, 96, EmptyBasket),
    ];

    private static void Awning(Drawing d, Colour colour)
    {
        const double AtRail = 24, AtEaves = 26;
        for (int i = 0; i < Stripes; i++)
        {
            Colour cloth = i % 2 == 0 ? colour : Cream;
            // Stripes are counted from the middle, and 2.0 keeps the half: stripe 0 starts at -108
            // on the rail and -117 at the eaves, so the cloth flares.
            double rail = (i - Stripes / 2.0) * AtRail, eaves = (i - Stripes / 2.0) * AtEaves;
            // The scallop's radius of 13 is half of AtEaves; change the two together.
            d.Path($"M{eaves},10 v4 a13,12 0 0 0 {AtEaves},0 v-4Z", Paint.Down(cloth.Shade(.16), cloth), 1.4);
            d.Path($"M{rail},-27 h{AtRail} L{eaves + AtEaves},10 H{eaves}Z", Paint.Down(cloth.Shade(.08), cloth.Light(.22)), 1.1);
        }
        // Covers the upper ends of the stripes.
        d.Rect(-113, -31, 226, 7, Paint.Down(Wood.Light(.3), Wood.Shade(.1)), 3.5, 1.4);
    }

    private static void EmptyBasket(Drawing d)
    {
        Colour wicker = "#dca455";
        d.Ellipse((2, 40), 36, 6, Plum, 0, .18);
        d.Path("M-42,2 Q-40,30 -27,38 Q0,45 27,38 Q40,30 42,2Z", Paint.Down(wicker.Light(.15), wicker.Shade(.2)), 1.6);
        d.Stroke("M-39,16 Q0,31 39,16 M-34,29 Q0,40 34,29 M-28,12 L-20,39 M-10,14 L-7,41 M10,14 L7,41 M28,12 L20,39",
            wicker.Shade(.4), 1.3);
        // The rim hides the body's straight top edge, and the darker ellipse within it makes the
        // hollow.
        d.Ellipse((0, 2), 44, 13, wicker.Light(.3), 1.6);
        d.Ellipse((0, 2), 37, 8.5, wicker.Shade(.5), 1.2);
        d.Circle((0, -20), 22, Paint.Down(Green.Light(.25), Green, Green.Shade(.2)), 1.6);
        d.Stroke("M-11,-20 H11 M0,-31 V-9", Shine, 6.5);
    }
}

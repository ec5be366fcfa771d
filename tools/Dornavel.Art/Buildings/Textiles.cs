/*
 * Draws cloth goods for the building scenes as extension methods on Drawing. The flat Carpet does
 * the work in coordinates centred on the rug, and the Plot version lays it on a floor plane at a
 * given height. Canopy stretches striped cloth from a high back edge to a lower front one, and
 * Flagpole draws a Pennant before the pole that covers its hoist. The calls share no state beyond
 * the drawing.
 */
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

/// <summary>Rugs, awnings and flags.</summary>
internal static class Textiles
{
    /// <summary>A fringed rug with a medallion, drawn flat about its middle.</summary>
    public static void Carpet(this Drawing d, Point middle, double width, double length, Colour field, Colour border)
    {
        using var placed = d.At(middle);
        double x = width / 2, y = length / 2, hem = Math.Min(width, length) * .13;
        // The fringe threads run the whole length plus 2 at either end. The rug laid over them
        // leaves just those ends showing, so they have to come first.
        d.Stroke(Bays((int)(width / 2.2), -x, x).Each(at => $"M{at:0.#},{-y - 2}v{length + 4}"), Cream, .9);
        d.Rect(-x, -y, width, length, border, line: .7);
        d.Stroke(Bays((int)(length / 4), -y, y).Each(at => $"M{hem / 2 - x:0.#},{at:0.#}h.1M{x - hem / 2:0.#},{at:0.#}h.1") +
            Bays((int)(width / 4), -x, x).Each(at => $"M{at:0.#},{hem / 2 - y:0.#}h.1M{at:0.#},{y - hem / 2:0.#}h.1"), Cream, hem * .45);
        d.Rect(hem - x, hem - y, width - 2 * hem, length - 2 * hem, field, line: .6, ink: Saffron);
        d.Path(Lozenge(default, x * .56, y * .6), border, line: .7, ink: Cream);
        // Corner offsets come from i % 2 and the integer i / 2: i = 0 is upper left at (-.5x,
        // -.55y) and i = 3 lower right.
        d.Path(Star(default, hem * 1.2) + Many(4, i => Lozenge(((i % 2 - .5) * x, (i / 2 - .5) * y * 1.1), hem * .45, hem * .6)),
            Saffron, line: 0);
    }

    /// <summary>A rug spread on the ground or on a roof.</summary>
    public static void Carpet(this Drawing d, Plot plot, double z, Colour field, Colour border)
    {
        // A plot unit is 42 drawing units, and 21 is half of that because U0 + U1 is twice the
        // middle. U from .25 to 1.28 gives a width of 43.26 centred on 32.13.
        using (d.Floor(z))
            d.Carpet(((plot.U0 + plot.U1) * 21, (plot.V0 + plot.V1) * 21),
                (plot.U1 - plot.U0) * 42, (plot.V1 - plot.V0) * 42, field, border);
    }

    /// <summary>A striped awning on two poles, falling from height z towards the lower left.</summary>
    public static void Canopy(this Drawing d, Plot plot, double z, double drop, Colour colour, Colour? second = null, bool poles = true)
    {
        double low = z - drop;
        if (poles)
            d.Rod($"M{Iso.At(plot.U0 + .04, plot.V1)}v{-low}M{Iso.At(plot.U1 - .04, plot.V1)}v{-low}", Wood, 2, .75);
        // Doubling and adding one keeps the count odd, so both outer stripes have the first
        // colour. A width of 1.4 gives 9 stripes, .62 gives 3, and anything under a third gives 1.
        int stripes = (int)((plot.U1 - plot.U0) * 3) * 2 + 1;
        Point step = Iso.At((plot.U1 - plot.U0) / stripes, 0), back = Iso.At(plot.U0, plot.V0, z), front = Iso.At(plot.U0, plot.V1, low);
        Point sag = back.Towards(front, .5) + (0, 3), whole = step * stripes;
        string Cloth(Point from, Point across) =>
            $"M{back + from}Q{sag + from} {front + from}l{across}Q{sag + from + across} {back + from + across}Z";
        for (int odd = 0; odd < 2; odd++)
        {
            Colour cloth = odd == 0 ? colour : second ?? Cream;
            var starts = Enumerable.Range(0, stripes).Where(i => i % 2 == odd).Select(i => step * i).ToList();
            d.Path(starts.Each(from => Cloth(from, step)), Paint.Down(cloth.Light(.25), cloth), line: 0);
            d.Path(starts.Each(from => $"M{front + from}v2.5c0,4 {step + (0, 4)} {step}v-2.5Z"), cloth.Shade(.14), line: .6);
        }
        d.Stroke(Cloth(default, whole), Ink, .9);
    }

    /// <summary>A string of little flags.</summary>
    public static void Bunting(this Drawing d, Point from, Point to, int flags, double sag = 12)
    {
        Point bend = from.Towards(to, .5) + (0, sag);
        // Finds the point at share / flags along the string's quadratic curve by repeated
        // interpolation, so the flags' upper corners sit on the drawn string and follow its sag.
        Point On(double share) => from.Towards(bend, share / flags).Towards(bend.Towards(to, share / flags), share / flags);
        d.Stroke($"M{from}Q{bend} {to}", Ink, .7);
        foreach ((int first, Colour colour) in ((Colour[])[Pomegranate, Saffron, Turquoise, Cream]).Index())
            d.Path(Many(flags, i => i % 4 == first ? $"M{On(i + .12)} {On(i + .88)} {On(i + .5) + (0, 7)}Z" : ""), colour, line: .5);
    }

    /// <summary>A swallow-tailed flag flying from its upper left corner, at one moment (0 to 1) of its ripple.</summary>
    public static void Pennant(this Drawing d, Point hoist, Colour colour, double moment = 0, double scale = 1)
    {
        using var placed = d.At(hoist, scale);
        // The ripple is multiplied by along, so the hoist edge stays still while the free end
        // swings. Moments 0 and 1 give the same shape, which lets a cycle repeat without a jump.
        Point On(double along, double down) =>
            (along * 26, down * (14 - along * 4) + along * 2 + Math.Sin((along - moment) * Math.Tau) * along * 2.6);
        string Edge(double down, bool back) => Many(9, i => $"{On((back ? 8 - i : i) / 8.0, down)} ");
        d.Path($"M{Edge(0, false)}{On(.76, .5)} {Edge(1, true)}Z", Paint.Across(colour.Shade(.1), colour.Light(.2), colour), line: .8);
        d.Path(Star(On(.33, .5), 3.8), Gold.Light(.3), line: 0);
    }

    public static void Flagpole(this Drawing d, Point foot, double height, Colour? flag = null)
    {
        if (flag is { } colour)
            d.Pennant(foot + (0, 2 - height), colour, scale: .7);
        d.Rod($"M{foot}v{-height}", Wood, 1.4, .65);
        d.Circle(foot + (0, -height - 1), 2, Gold, line: .6);
    }

    /// <summary>A round bolster to lean on.</summary>
    public static void Bolster(this Drawing d, Point from, Point to, Colour colour, double thick = 6)
    {
        d.Rod($"M{from} {to}", colour, thick, .7);
        d.Stroke($"M{from.Towards(to, .25)}m0,{-thick / 2}v{thick}M{from.Towards(to, .7)}m0,{-thick / 2}v{thick}", Saffron, 1.2);
        // The round end is drawn at to, so pass the end nearer the viewer there.
        d.Circle(to, thick * .42, colour.Light(.45), line: .5);
        d.Circle(to, thick * .15, colour.Shade(.4), line: 0);
    }
}

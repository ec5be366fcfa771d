namespace Dornavel.Art.Crops;

/// <summary>The leaves, stalks and flowers that plants are put together from. A lean is in degrees clockwise from upright.</summary>
internal static class Botany
{
    public static readonly Colour Young = "#8fd94e";

    public static Point Reach(double length, double lean) => Point.Polar(length, lean - 90);

    /// <summary>The outline of a plant: the village's brown, tinted so that small leaves do not drown in it.</summary>
    public static Colour Edge(Colour colour) => colour.Mix(Ink, .6);

    /// <summary>Leans spread evenly to both sides, the outermost first so that the middle is drawn on top.</summary>
    public static IEnumerable<double> Fan(int count, double spread) =>
        Enumerable.Range(0, count).Select(i => spread * (2.0 * i / (count - 1) - 1)).OrderByDescending(Math.Abs);

    /// <summary>A pointed leaf with its midrib.</summary>
    public static void Frond(this Drawing d, Point stalk, double lean, double length, double width, Colour colour)
    {
        Point tip = stalk + Reach(length, lean), belly = stalk.Towards(tip, .42), side = Reach(width, lean + 90);
        d.Path($"M{stalk} Q{belly + side} {tip} Q{belly - side} {stalk}Z L{stalk.Towards(tip, .6)}",
            Paint.Down(colour.Light(.22), colour.Shade(.1)), .55, ink: Edge(colour));
    }

    public static void Rosette(this Drawing d, Point foot, int leaves, double spread, double length, double width, Colour colour)
    {
        foreach (double lean in Fan(leaves, spread))
            d.Frond(foot, lean, length, width, Math.Abs(lean) > 60 ? colour.Shade(.14) : colour);
    }

    /// <summary>Long narrow blades that arch away from one root.</summary>
    public static void Tuft(this Drawing d, Point foot, int blades, double height, double spread, Colour colour, double width = 2.2)
    {
        string data = string.Concat(Fan(blades, spread).Select(lean =>
        {
            Point tip = Reach(height * (1 - Math.Abs(lean) / 220), lean), bend = new(tip.X * .25, tip.Y * .7);
            return $"M{foot + (-width / 2, 0)} Q{foot + bend + (-width, 0)} {foot + tip} " +
                $"Q{foot + bend + (width, 0)} {foot + (width / 2, 0)}Z";
        }));
        d.Path(data, Paint.Down(colour.Light(.3), colour, colour.Shade(.1)), .4, ink: Edge(colour));
    }

    /// <summary>The path data of a round shape with a scalloped rim.</summary>
    public static string Scallop(Point centre, double rx, double ry, int lobes, double depth = .56)
    {
        Point Rim(int i) => Reach(1, (i + .5) * 360 / lobes) is var unit ? centre + (unit.X * rx, unit.Y * ry) : default;
        return $"M{Rim(0)}" + string.Concat(Enumerable.Range(1, lobes).Select(i =>
        {
            Point chord = Rim(i) - Rim(i - 1);
            double radius = double.Hypot(chord.X, chord.Y) * depth;
            return $"A{radius:0.#} {radius:0.#} 0 {(depth < .55 ? 1 : 0)} 1 {Rim(i)}";
        })) + "Z";
    }

    /// <summary>A lobed leaf seen from above, or a curly head of leaves.</summary>
    public static void Lobed(this Drawing d, Point centre, double radius, int lobes, Colour colour) =>
        d.Path(Scallop(centre, radius, radius * .8, lobes, .54) + $"M{centre + (0, radius * .6)} v{-radius} m0,{radius * .6} " +
            $"l{-radius * .5},{-radius * .35} m{radius * .5},{radius * .35} l{radius * .5},{-radius * .35}",
            Paint.Down(colour.Light(.25), colour.Shade(.12)), .55, ink: Edge(colour));

    /// <summary>A leafy mound: a dark heart with lighter leaves over it.</summary>
    public static void Shrub(this Drawing d, Point foot, double radius, Colour colour, double leaf = 7)
    {
        Point heart = foot + (0, -radius * .8);
        d.Shadow(foot, radius * .9);
        d.Path(Scallop(heart, radius * .85, radius * .72, 9), colour.Shade(.3), .6, ink: Edge(colour));
        foreach (double lean in Fan(8, 135))
            d.Frond(heart + Reach(radius * 1.15 - leaf, lean), lean, leaf, leaf * .55, Math.Abs(lean) > 80 ? colour.Shade(.1) : colour);
        d.Rosette(heart + (0, 2.5), 3, 58, leaf, leaf * .55, colour.Light(.15));
    }

    public static void Blossom(this Drawing d, Point centre, double radius, Colour petal, Colour? eye = null)
    {
        d.Path(Scallop(centre, radius * .7, radius * .7, 5, .52), petal, .4, ink: Edge(petal));
        d.Circle(centre, radius * .32, eye ?? Saffron, line: 0);
    }

    /// <summary>A bearded ear of wheat on its stalk.</summary>
    public static void Ear(this Drawing d, Point foot, double lean, double height, Colour colour, double size = 1)
    {
        Point neck = foot + Reach(height, lean * .6);
        d.Stroke($"M{foot} Q{foot + (0, -height * .6)} {neck}", colour.Shade(.22), 1);
        using var placed = d.At(neck, size, lean);
        d.Stroke("M0,-11 v-6 M-1,-9 l-2.4,-6 M1,-9 l2.4,-6", colour.Light(.45), .5);
        d.Path("M0,0 q-3.4,-1 -2.4,-4 q-1,-2 .3,-3.4 q-.4,-2 .7,-2.8 L0,-13 l1.4,2.8 q1.1,.8 .7,2.8 q1.3,1.4 .3,3.4 q1,3 -2.4,4Z" +
            "M-2.4,-4 L0,-2 2.4,-4 M-2.1,-7.4 L0,-5.4 2.1,-7.4", Paint.Across(colour.Light(.5), colour), .5, ink: colour.Mix(Ink, .58));
    }

    /// <summary>A shiny round fruit.</summary>
    public static void Fruit(this Drawing d, Point centre, double rx, double ry, Colour colour)
    {
        d.Ellipse(centre, rx, ry, Paint.Ball(colour), .65);
        d.Ellipse(centre + (-rx * .38, -ry * .4), rx * .24, ry * .17, Cream, line: 0, opacity: .8);
    }
}

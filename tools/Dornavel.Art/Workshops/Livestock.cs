using Dornavel.Art.Crops;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The five kinds of farm animal.</summary>
internal static class Livestock
{
    private static readonly Colour Pink = "#f5aea0", Coal = "#4a3f4d", Horn = "#ecd6a4";

    public static Animal Sheep(Colour face, bool ram = false) =>
        new(Drawing.Of(d => SheepBody(d, face)), Drawing.Of(d => SheepHead(d, face, ram)), (-11, -19), 48);

    public static Animal Goat(Colour coat, Colour patch) =>
        new(Drawing.Of(d => GoatBody(d, coat, patch)), Drawing.Of(d => GoatHead(d, coat, patch)), (-10, -22), 66);

    public static Animal Cow(Colour coat, Colour patch) =>
        new(Drawing.Of(d => CowBody(d, coat, patch)), Drawing.Of(d => CowHead(d, coat, patch)), (-16, -28), 44);

    public static Animal Turkey(Colour plumage, bool tom) =>
        new(Drawing.Of(d => TurkeyBody(d, plumage, tom)), Drawing.Of(TurkeyHead), (-7, -15), 80);

    public static Animal Ostrich(Colour plumage) => new(Drawing.Of(d => OstrichBody(d, plumage)), Drawing.Of(OstrichHead), (-11, -36), 100);

    private static Paint Coat(Colour colour) => Paint.Down(colour.Light(.2), colour, colour.Shade(.2));

    /// <summary>Four hoofed legs, the far pair in shade.</summary>
    private static void Legs(Drawing d, double stride, double length, double width, Colour colour)
    {
        d.Shadow((-2, 0), stride * 1.6);
        foreach ((double x, double y, double shade) in ((double, double, double)[])[(width * 1.1, -2.5, .3), (-width * .2, 0, 0)])
        {
            d.Rod($"M{x - stride},{-length} V{y - 1} M{x + stride - 2},{-length} l1,{length / 2} V{y - 1}", colour.Shade(shade), width, .8);
            d.Stroke($"M{x - stride},{y - .6} h-.5 M{x + stride - 1},{y - .6} h-.5", Ink, width + .6);
        }
    }

    private static void Eye(Drawing d, Point centre, double radius = 1.9)
    {
        d.Ellipse(centre, radius, radius * 1.15, "#ffffff", .4);
        d.Circle(centre + (-radius * .25, radius * .1), radius * .62, "#2c1c1c", line: 0);
        d.Circle(centre + (-radius * .45, -radius * .2), radius * .2, "#ffffff", line: 0);
    }

    private static void SheepBody(Drawing d, Colour face)
    {
        Legs(d, 8, 11, 2.8, face);
        d.Path(Botany.Scallop((16, -15), 3.5, 4.5, 5), Coat(Milk), .8);
        d.Path(Botany.Scallop((0, -17), 15, 10, 12), Coat(Milk), .95);
        d.Stroke("M-3,-21 q2,-3 5,-1 M5,-17 q3,2 5,-1 M-5,-14 q2,3 5,1 M7,-22 q2,-1 3,1 M2,-11 q2,1.5 4,0", Stone.Shade(.1), .7);
    }

    private static void SheepHead(Drawing d, Colour face, bool ram)
    {
        d.Frond((-10, -5), -95, 8, 4.5, face.Shade(.1));
        d.Path("M-12,-5 C-10,-11 1,-10 1,-2 C1,4 -5,8 -10,7 C-15,6 -14,-1 -12,-5Z", Coat(face), .85);
        d.Frond((-1, -4), 108, 9, 5, face.Light(.1));
        d.Path(Botany.Scallop((-5, -8.5), 5.5, 3, 7), Coat(Milk), .7);
        Eye(d, (-10, -2), 1.6);
        Eye(d, (-4.6, -1.4));
        d.Path("M-11.6,3 h3.4 l-1.7,2Z", Pink, .3);
        if (ram)
            d.Rod("M-2,-8 C5,-13 9,-3 4,-1 Q1,-1 2.4,-4", Straw, 2.8, .7);
    }

    private static void GoatBody(Drawing d, Colour coat, Colour patch)
    {
        Legs(d, 9, 16, 2.5, coat);
        d.Frond((12, -24), 32, 9, 4, patch);
        d.Path("M-14,-21 Q-13,-28 -5,-27 Q3,-26 9,-27.5 C17,-27 16,-15 11,-12 " +
            "l-3,-1.5 -2,2.5 -3,-2 -3,2.5 -3,-2.5 -3,2 -2,-2.5 Q-14,-13 -14,-21Z",
            Coat(coat), .9);
        d.Path("M-3,-26.3 Q3,-25.6 8,-26.8 Q10,-18 3,-18 T-3,-26.3Z", patch, line: 0);
    }

    private static void GoatHead(Drawing d, Colour coat, Colour patch)
    {
        d.Rod("M1,1 L-4,-8", coat, 6.5, .85);
        d.Rod("M-4.4,-1.6 L2,-4.6", Pomegranate, 1.4, .4);
        d.Circle((-4.6, .6), 1.7, Saffron, .5);
        d.Path("M-9,-15 Q-9,-27 2,-25 Q-5,-23 -6,-15Z M-5,-15 Q-3,-26 8,-21 Q0,-21 -2,-14Z", Coat(Horn), .7);
        d.Path("M-15,-6 q-1,5 1.5,8.5 q.5,-3 3.5,-8Z", patch, .6);
        d.Path("M-10,-15.5 C-5,-19 1,-15 0,-10 C-1,-5 -11,-3 -16,-5.5 C-19,-8 -14,-11 -10,-15.5Z", Coat(coat), .85);
        d.Frond((-2, -13), 112, 10, 4.6, patch);
        Eye(d, (-7.5, -11.6));
        d.Stroke("M-15.6,-8.2 h.5 M-15,-6 q2,.6 3.4,-.6", Ink, .7);
    }

    private static void CowBody(Drawing d, Colour coat, Colour patch)
    {
        const string barrel = "M-21,-26 C-22,-38 -10,-38 0,-36.5 C10,-38 22,-39 22,-25 C22,-13 12,-11 0,-11 S-20,-13 -21,-26Z";
        d.Rod("M20,-32 q7,2 6,14", coat, 1.4, .7);
        d.Frond((26, -20), 178, 9, 4.5, patch);
        Legs(d, 14, 17, 4.6, coat);
        d.Path("M1,-13 q0,5 2.5,5 v2.4 h1.4 v-2 h2.4 v2 h1.4 v-2.6 q2,-1 2,-5Z", Pink, .6);
        d.Path(barrel, Coat(coat), line: 0);
        using (d.Clipped(barrel))
        {
            d.Path("M-9,-39 C-13,-30 -6,-31 -5,-25 C2,-20 7,-30 4,-39Z M23,-33 C12,-33 15,-27 10,-23 C9,-16 18,-17 24,-17Z " +
                "M-15,-11 C-15,-21 -6,-21 -4,-10Z", patch, line: 0);
        }
        d.Path(barrel, Paint.None);
    }

    private static void CowHead(Drawing d, Colour coat, Colour patch)
    {
        d.Rod("M2,-4 Q3,6 -3,9", Pomegranate, 1.8, .5);
        d.Path("M-5.6,14 q0,-5 2.6,-5 t2.6,5Z", Paint.Ball(Saffron), .6);
        d.Path("M-14,-10 q-5,-2 -3,-8 q1,4 5.5,5Z M-3,-10 q6,-2 4,-8 q-1.5,4 -6.5,5Z", Horn, .7);
        d.Frond((-15, -7), -84, 9, 5.5, patch);
        d.Frond((-2, -7), 80, 10, 6, patch);
        d.Path("M-17,-5 C-18,-16 0,-16 0,-5 Q0,3 -5,7 H-16Z", Coat(coat), .9);
        d.Path("M-8,-12.6 Q-.5,-12 -.6,-4 Q-2,1 -6,-.5 T-8,-12.6Z", patch, line: 0);
        d.Ellipse((-11.5, 4.4), 8.4, 5.4, Coat(Pink), .85);
        d.Stroke("M-15.4,2.6 v1 M-9.6,3 v1", Clay.Shade(.4), 1.5);
        d.Stroke("M-14.6,6.6 q3,1.8 6.4,0", Clay.Shade(.4), .6);
        Eye(d, (-13.4, -4.8));
        Eye(d, (-5.6, -4.4), 2.1);
    }

    private static void TurkeyBody(Drawing d, Colour plumage, bool tom)
    {
        d.Shadow((0, 0), 12);
        d.Rod("M-2,-8 V0 l-3.5,.6 m3.5,-.6 l-2,2 M4,-8 V-1 l-3.5,.6 m3.5,-.6 l-2,2", "#f29c38", 1.1, .5);
        foreach (double lean in Botany.Fan(tom ? 9 : 3, tom ? 82 : 16))
        {
            using var feather = d.At((4, -15), tom ? 1 : .8, lean + (tom ? 22 : 68));
            d.Path("M0,0 L-4.2,-19 C-4.2,-25 4.2,-25 4.2,-19Z", Paint.Down(Cream, plumage.Mix(Copper, .7), plumage, plumage.Shade(.4)), .6);
            d.Stroke("M-3.3,-18.5 q3.3,-2.4 6.6,0", Coal, 1.3);
        }
        d.Ellipse((0, -14), 11.5, 9.6, Paint.Ball(plumage), .9);
        d.Path("M-3,-17 C3,-20 11,-16 12,-8 l-3.5,-1 -1,2.4 -3,-1.8 -1.6,1.6 C-2,-8 -5,-13 -3,-17Z", Coat(plumage.Light(.22)), .6);
        d.Stroke("M2,-12 l2,3 M5.4,-13 l2.6,3.4", Cream, .8);
    }

    private static void TurkeyHead(Drawing d)
    {
        d.Rod("M1,1 Q-3,-3 -2.6,-10", "#e8685c", 3.6, .7);
        d.Path("M-7,-14.4 l-5,2.2 5,1.4Z", Saffron, .55);
        d.Circle((-3.6, -13), 4.4, Paint.Ball("#9fd4ef"), .7);
        d.Path("M-6.4,-15.4 q-3,1.4 -2.4,7 q1,3.6 3,2.4 q1.4,-2 -.8,-4.6Z", "#e5302c", .5);
        Eye(d, (-3.6, -13.8), 1.6);
    }

    private static void OstrichBody(Drawing d, Colour plumage)
    {
        d.Shadow((0, 0), 13);
        d.Rod("M4,-28 L8,-15 6,-2 h-5", Pink.Shade(.2), 2, .7);
        d.Rod("M-2,-28 L1,-14 -2,0 h-5.5", Pink, 2.2, .7);
        d.Rosette((11, -37), 2, 30, 8, 5, Milk);
        foreach (double lean in (double[])[100, 68, 38])
            d.Frond((10, -36), lean, 15, 7.5, Milk);
        d.Path(Botany.Scallop((0, -35), 14.5, 9.5, 13, .75), Paint.Ball(plumage), .9);
        foreach (double lean in (double[])[135, 112, 92])
            d.Frond((2, -35), lean, 12.5, 4.6, Milk);
        d.Path("M-6,-38 C0,-42 8,-38 7,-32 C2,-28 -6,-31 -6,-38Z", Coat(plumage.Light(.12)), .6);
    }

    private static void OstrichHead(Drawing d)
    {
        d.Rod("M1,0 C-8,-4 0,-16 -3,-27", Pink.Light(.3), 3.4, .75);
        d.Path(Botany.Scallop((-1, -1), 4, 2.6, 7), Milk, .6);
        d.Path("M-7,-31 q-7,0 -8,3 q3,2.4 9,1Z M-14,-28 h6", "#f59a52", .6);
        d.Ellipse((-4, -29.5), 5, 4.4, Coat(Pink.Light(.5)), .75);
        Eye(d, (-4.8, -30.4), 2.2);
        d.Stroke("M-3,-34 l.4,-3 M-1.6,-33.4 l2,-2.4 M-4.6,-34 l-.8,-2.4", Ink, .55);
    }
}

using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.Story;

/// <summary>The prize wheel: a disc that turns, a frame over it that does not, and the pointer.</summary>
public sealed class Wheel : IFamily
{
    private const double Radius = 228;

    // The panel writes each prize's figure near the rim, about 186 from the hub, so a prize's picture keeps between the
    // hub's star (66) and 160; a blank, with no figure, holds its purse further out.
    private const double PrizeReach = 120, BlankReach = 146;

    // Angles run clockwise from the top, so turning the disc anticlockwise by an angle brings that angle under the pointer.
    private static readonly Sector[] Sectors =
    [
        new(-45, 15.4, "#efdcb4", EmptyPurse, BlankReach),
        new(15.4, 61, Pomegranate, d => Coins(d, 4, 15), PrizeReach),
        new(61, 100.7, Leaf, d => Coins(d, 3, 16), PrizeReach),
        new(100.7, 111.4, Violet, GemString, PrizeReach),
        new(111.4, 171, "#efdcb4", EmptyPurse, BlankReach),
        new(171, 251.5, Turquoise, d => Coins(d, 2, 24), PrizeReach),
        new(251.5, 290, "#efdcb4", EmptyPurse, BlankReach),
        new(290, 315, Lapis, d => Gem(d, (0, 6), .9), PrizeReach),
    ];

    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/story/wheel", Drawing.Of(Disc, Frame.Centred(460, 460))),
        new Picture("sprite/story/wheel_frame", Drawing.Of(Rim, Frame.Centred(540, 540))),
        new Picture("sprite/story/wheel_pointer", Drawing.Of(Pointer)),
    ];

    private static void Disc(Drawing d)
    {
        foreach (Sector sector in Sectors)
        {
            Paint glaze = Paint.Gradient("radialGradient", $"gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"{Radius}\"",
                Paint.Stop(.15, sector.Colour.Shade(.25)) + Paint.Stop(.7, sector.Colour.Light(.2)) + Paint.Stop(1,
                    sector.Colour.Shade(.1)));
            d.Path($"M0,0 L{Spoke(sector.From)} A{Radius} {Radius} 0 0 1 {Spoke(sector.To)}Z", glaze, line: 0);
        }
        d.Path(Dots(Enumerable.Range(0, 72).Select(i => Point.Polar(212, i * 5)), 2.4), Ivory, line: 0, opacity: .7);
        foreach (Sector sector in Sectors)
        {
            double middle = (sector.From + sector.To) / 2;
            using (d.At(Point.Polar(sector.Reach, middle - 90), degrees: middle))
                sector.Motif(d);
        }
        d.Rod(string.Concat(Sectors.Select(sector => $"M0,0 L{Spoke(sector.From) * .98}")), Saffron, 3, 1.2);
        d.Polygon(Curves.Star((0, 0), 12, 66, 48), Lapis, 2);
        d.Path(Dots(Enumerable.Range(0, 12).Select(i => Point.Polar(52, i * 30)), 3), Cream, line: 0);

        static Point Spoke(double degrees) => Point.Polar(Radius, degrees - 90);
    }

    private static void Rim(Drawing d)
    {
        string ring = Dot((0, 0), 244);
        d.Stroke(Dot((0, 0), 222), Plum, 10, .2);
        d.Rod(ring, Wood, 42, 3);
        d.Rod(ring, Lapis, 24, 1.5);
        d.Rod(Dot((0, 0), 226) + Dot((0, 0), 262), Saffron, 4, 1);
        for (int i = 0; i < 48; i++)
        {
            using var tile = d.At(Point.Polar(244, i * 7.5), degrees: i * 7.5);
            if (i % 3 == 0)
                d.Circle((0, 0), 9, Paint.Ball(Saffron.Light(.3)), 1.6);
            else
                d.Path("M-8,0 L0,-8 8,0 0,8Z", Turquoise.Light(.15), line: 0);
        }
        d.Circle((0, 0), 38, Paint.Ball(Saffron), 2.6);
        d.Polygon(Curves.Star((0, 0), 8, 30, 21), Paint.Ball(Turquoise), 1.8);
        d.Circle((0, 0), 11, Paint.Ball(Pomegranate), 1.8);
    }

    private static void Pointer(Drawing d)
    {
        d.Path(Symmetric("0,-78 -20,-78 -30,-64 -28,-48 -26,-34 -8,-18 0,0"), Paint.Ball(Saffron), 3);
        d.Path(Symmetric("0,-70 -14,-70 -21,-61 -20,-49 -18,-38 -6,-27 0,-15"), Paint.Ball(Pomegranate), 1.6);
        d.Circle((0, -50), 8, Paint.Ball(Cream), 1.6);
    }

    /// <summary>A heap of coins, wide at the rim and narrow towards the hub; the more rows, the richer the prize.</summary>
    private static void Coins(Drawing d, int rows, double radius)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < rows - row; i++)
                d.Put("icon/seke", (i - (rows - row - 1) / 2.0) * radius * 1.5, (row - rows / 2.0 + .6) * radius * 1.25, radius / 43);
        }
    }

    /// <summary>Gems that grow towards the rim, each as wide as the thin wedge allows where it lies.</summary>
    private static void GemString(Drawing d)
    {
        foreach ((double y, double size) in ((double, double)[])[(-24, .42), (-1, .35), (19, .29), (36, .23)])
            Gem(d, (0, y), size);
    }

    private static void Gem(Drawing d, Point centre, double size) => d.Put("icon/zelvan", centre.X, centre.Y, size * .68);

    private static void EmptyPurse(Drawing d)
    {
        d.Path("M-16,-18 C-22,-4 -38,14 -32,28 Q-16,22 -4,30 Q14,22 32,28 C36,12 22,-4 16,-18Z", Paint.Ball("#b79a78"), 2.4);
        d.Stroke("M-8,-8 q-2,14 -10,24 M8,-8 q2,8 6,12", Soil, 1.8);
        d.Rect(4, 7, 15, 13, Stone, 1, 1.4);
        d.Ellipse((0, -24), 25, 10, "#cdb48f", 2.4);
        d.Ellipse((0, -24), 18, 5.5, Ink.Shade(.3), line: 0);
        d.Rod("M-17,-12 Q0,-6 17,-12 q14,0 16,14", Clay, 2.4, 1);
    }

    /// <param name="Reach">How far from the hub the middle of its picture lies.</param>
    private sealed record Sector(double From, double To, Colour Colour, Action<Drawing> Motif, double Reach);
}

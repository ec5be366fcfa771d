/*
 * Draws the bakery as a moving picture with an idle and a working state. Yard paints all that
 * stands still, from the shop at the back to the counter and baskets in front, and both states use
 * that one drawing. The working state adds fire, smoke and a baker over it. Mouth and Flue tie the
 * fire and smoke to the oven, which is drawn from the same points.
 */
using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The bakery: a shop with a striped awning and a counter of loaves, beside a domed brick oven.</summary>
internal static class Bakery
{
    private const double Height = 66;

    private static readonly Colour Crust = "#e9a94f";
    private static readonly Plot Shop = new(-1.3, -1.25, .3, .25);
    /// <summary>
    /// Mouth and Flue are reckoned from OvenFoot, so it must be declared before them; moving it
    /// takes the oven, fire and smoke along.
    /// </summary>
    private static readonly Point OvenFoot = Iso.At(.87, -.05), Mouth = OvenFoot + (-7, 12), Flue = OvenFoot + (6, -76);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        var baker = new Artisan(Milk, Pomegranate, Milk) { FacesRight = true };
        // The arm swings 9 degrees either side of 2, which slides the peel gently instead of
        // striking.
        return Building("nanva",
            [yard],
            [yard, Fire(Mouth, .78), .. Props.Smoke(Flue, 1.25), .. baker.Working(Iso.At(.75, 1.02), Layer.Swing(2, 9), 1.6, Peel)]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand, 4);
        d.FlatHouse(Shop, Height, Mud, Turquoise);
        using (d.LeftWall(Shop))
        {
            d.Rect(6, -46, 55, 34, Paint.Down(Ink.Shade(.4), Wood.Shade(.4)), line: .8);
            // Loaves are centred from 12 to 54.4 along the wall, inside the opening, which spans 6
            // to 61.
            for (int i = 0; i < 5; i++)
                Sangak(d, (12 + i * 10.6, -22), .62);
        }
        using (d.RightWall(Shop))
            d.Window(48, -32, 10, 16);
        Sign(d, Shop.Middle(Height - 5));
        // The awning starts at V = .25, where the shop ends, so the two plots must move together.
        d.Awning(new Plot(-1.25, .25, .25, .5), 55, Pomegranate);
        d.LogPile(new Plot(.7, -1.25, 1.3, -.8), 3);
        Oven(d);
        Counter(d, new Plot(-1.25, .85, -.05, 1.28));
        d.Sack(Iso.At(.25, 1.2), Milk, .95);
        d.Basket(Iso.At(1.25, 1.25), Crust, Crust.Light(.3));
    }

    /// <summary>A great round loaf on the roof, over a little dome.</summary>
    private static void Sign(Drawing d, Point roof)
    {
        d.Shadow(roof + (0, 2), 22);
        d.Cylinder(roof, 21, 6, Mud);
        d.Hoop(roof + (0, -3), 21, Turquoise, 2.6);
        d.Dome(roof + (0, -6), 20, 24, Plaster);
        // The post starts 3 below the dome's top at -30 and ends at -37, behind the disc, whose
        // lower edge is at -33; neither end shows.
        d.Post(roof + (0, -27), 10, Wood);
        d.Circle(roof + (0, -49), 16, Paint.Ball(Turquoise));
        Taftoon(d, roof + (0, -49), 12.5, 12.5);
    }

    private static void Oven(Drawing d)
    {
        d.Shadow(OvenFoot, 30);
        d.Cylinder(OvenFoot, 31, 11, Stone);
        Point hearth = OvenFoot + (0, -11);
        // The dome is painted first, and its outline then clips the brick courses to its shape.
        using (d.Clipped(d.Dome(hearth, 28, 36, Brick)))
        {
            foreach ((double z, double radius) in ((double, double)[])[(7, 28), (15, 25), (22, 20), (28, 14)])
            {
                d.Hoop(hearth + (0, -z), radius, Brick.Shade(.4), .6);
                // The remainder shifts each course's joints so that they do not line up: by 14, 6,
                // 20 and 8 degrees from the bottom up.
                d.Stroke(string.Concat(Enumerable.Range(-3, 7).Select(i => $"M{Around(hearth + (0, -z), radius, i * 24 + z * 2 % 24)} v6")),
                    Brick.Shade(.4), .6);
            }
        }
        // The chimney rises 34 from 38 below Flue, and the cap's top ends 1 below Flue, where the
        // smoke begins.
        d.Cylinder(Flue + (0, 38), 7, 34, Clay, 5.5);
        d.Cylinder(Flue + (0, 5), 7.5, 4, Clay.Light(.2), top: Ink);
        // The skew lowers a point by .22 for each unit to the right, turning the mouth to one side
        // of the round oven.
        using var mouth = d.Transformed($"matrix(1 .22 0 1 {Mouth})");
        d.Path(Facade.Arch(0, 0, 27, 28), Plaster, .9);
        d.Opening(0, 0, 19, 22);
        d.Rect(-15, 0, 30, 3.5, Stone.Light(.3), round: 1, line: .8);
    }

    private static void Counter(Drawing d, Plot plot)
    {
        d.Table(plot, 15, Wood.Light(.1));
        d.Polygon(plot.Grown(-.04).Corners(15), Turquoise.Light(.25), .5);
        for (int i = 0; i < 3; i++)
        {
            // Stacks of 3, 2 and 3 loaves, laid from the bottom up at heights 17, 19.2 and 21.4 so
            // that each covers the one below.
            for (int loaf = 0; loaf < 3 - i % 2; loaf++)
                Taftoon(d, Iso.At(plot.U0 + .22 + i * .38, (plot.V0 + plot.V1) / 2, 17 + loaf * 2.2), 9.5, 6.2);
        }
    }

    private static void Taftoon(Drawing d, Point centre, double rx, double ry)
    {
        d.Ellipse(centre, rx, ry, Paint.Down(Crust.Light(.2), Crust.Shade(.12)), .7);
        d.Ellipse(centre, rx * .74, ry * .7, Crust.Light(.5), line: 0);
        // Each slash starts .1 left of its x and runs .2 right, so it is centred there. All sizes
        // follow rx and ry, which lets one loaf serve the round sign and the flat counter.
        d.Stroke(string.Concat(((double[])[-.36, 0, .36]).Select(x => $"M{centre + (rx * (x - .1), ry * .38)} l{rx * .2},{-ry * .76}")),
            Brick, rx / 9);
    }

    private static void Sangak(Drawing d, Point centre, double scale)
    {
        using var placed = d.At(centre, scale);
        d.Path("M0,-16 C5,-10 9,8 7,13 Q0,16 -7,13 C-9,8 -5,-10 0,-16Z", Paint.Ball(Crust));
        d.Stroke("M0,-6 h.1 M-2.5,0 h.1 M2.5,2 h.1 M-3,8 h.1 M2,9 h.1", Wood, 2);
    }

    /// <summary>
    /// Drawn about the hand at the origin with the blade to the left, as Artisan expects; mirroring
    /// the baker points it right.
    /// </summary>
    private static void Peel(Drawing d)
    {
        d.Rod("M8,2 L-14,-2", Timber, 1.6, .6);
        d.Ellipse((-20, -3), 8.5, 4, Timber, .7);
        Taftoon(d, (-20, -4.5), 6.5, 3.4);
    }
}

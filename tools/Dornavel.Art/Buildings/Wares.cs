/*
 * Draws small trade goods as vector shapes, each built up from a few filled paths and strokes. The
 * extension methods other than Logs open a placement with At, after which their figures are
 * relative to the foot, with up as negative y; Logs adds the foot to its own points instead.
 * WheatEar and Coin open no placement and draw about the origin, so the caller must position them.
 * Nothing is kept between calls. Later shapes cover earlier ones, so the order of statements is
 * the depth order.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

/// <summary>What is sold, stored and saved, each standing on the point given.</summary>
internal static class Wares
{
    /// <summary>A basket heaped with round fruit.</summary>
    public static void FruitBasket(this Drawing d, Point foot, Colour fruit, double scale = 1)
    {
        // The placement stays open until the method returns, so every figure below is measured
        // from the foot and scaled with it.
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 8);
        d.Path("M-9,-7L-7,0Q0,5 7,0L9,-7Q0,-13 -9,-7Z", Paint.Barrel(Straw.Shade(.15)), line: .8);
        d.Stroke("M-8,-3.5Q0,2 8,-3.5M-4,-3V1.6M0,-2V2.4M4,-3V1.6", Wood, .55);
        // Rows run from the top of the heap down, and each becomes a path of its own, so the
        // lower, nearer fruit overlaps the fruit behind it.
        Point[][] rows = [[(0, -14.5)], [(-3.2, -11.3), (3, -11.3)], [(-5.6, -7.8), (5.6, -7.8), (0, -7)]];
        foreach (Point[] row in rows)
            d.Path(row.Each(at => Foliage.Dot(at, 3.2)), Paint.Down(fruit.Light(.2), fruit.Shade(.18)), line: .55);
        // A stroke .1 long and 1.3 wide shows as a dot, here the shine to the upper left of each
        // fruit's centre.
        d.Stroke(rows.SelectMany(row => row).Each(at => $"M{at + (-1.1, -1.2)}h.1"), fruit.Light(.8), 1.3);
    }

    /// <summary>A copper dish with a cone of spice.</summary>
    public static void Spice(this Drawing d, Point foot, Colour spice, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Path("M-8,-3Q-6,3 0,3T8,-3Q0,-9 -8,-3Z", Paint.Barrel(Brick), line: .7);
        // The heap is 6.5 wide to each side against the dish's 8, which leaves a copper rim
        // showing around it.
        d.Path("M-6.5,-3.4L-1,-14Q0,-15.4 1,-14L6.5,-3.4Q0,2 -6.5,-3.4Z", Paint.Barrel(spice), line: .6);
    }

    /// <summary>A ribbed gourd: a pumpkin in orange, a watermelon in green.</summary>
    public static void Gourd(this Drawing d, Point foot, Colour colour, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Ellipse((0, -5), 7.5, 6, Paint.Ball(colour), line: .8);
        d.Stroke("M0,-10Q-9,-7 -4,-.4M0,-10Q-2.5,-5 0,.6M0,-10Q8,-7 4,-.4", colour.Shade(.4), .9);
        d.Rod("M0,-10l1,-2.4", Leaf, 1.1, .5);
    }

    /// <summary>An ear of wheat about the origin, as an emblem.</summary>
    public static void WheatEar(Drawing d)
    {
        d.Stroke("M0,8V-3", Gold, 1.2);
        // One blade points straight up at the tip. The other six go in pairs, as i / 2 is
        // whole-number division: i of 0 and 1 share y 5.5, 2 and 3 share 2.1, 4 and 5 share -1.3,
        // with even ones leaning right and odd ones left.
        d.Path(Foliage.Blade((0, -2), 6.5, 3.2, -90) +
            Many(6, i => Foliage.Blade((0, 5.5 - i / 2 * 3.4), 6.6, 3.2, i % 2 == 0 ? -45 : -135)), Gold.Light(.2), line: .35);
    }

    /// <summary>
    /// A sheaf tied at its waist: the outline narrows to 2.5 either side at y -9, the ears then
    /// cover its flat top, and the tie goes on last, over the straw lines that cross the waist.
    /// </summary>
    public static void Sheaf(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 6);
        d.Path("M-6,0L-2.5,-9L-7,-18H7L2.5,-9L6,0Q0,3 -6,0Z", Paint.Barrel(Straw), line: .7);
        d.Stroke("M-3,0L-1,-9L-3,-17M3,0L1,-9L3,-17M0,1V-17", Straw.Shade(.4), .5);
        // The ears fan out symmetrically about i = 3: x runs from -5.1 through 0 to 5.1, the angle
        // from -132 through -90 (upright) to -48, and the outermost start 1.5 lower than the
        // middle one.
        d.Path(Many(7, i => Foliage.Blade((i * 1.7 - 5.1, -15 + Math.Abs(i - 3) * .5), 10, 4, -132 + i * 14)), Gold.Light(.2), line: .5);
        d.Rod("M-2.6,-9h5.2", Pomegranate, 1.8, .5);
    }

    public static void Cask(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 8);
        d.Path("M-6.5,-16Q-10,-8 -6.5,-1Q0,5 6.5,-1Q10,-8 6.5,-16Z", Paint.Barrel(Wood.Light(.12)), line: .85);
        d.Stroke("M-3,-13Q-4.5,-6 -3,1.4M3,-13Q4.5,-6 3,1.4", Wood.Shade(.5), .5);
        d.Stroke("M-7.7,-11.5Q0,-5 7.7,-11.5M-7.6,-4.5Q0,2 7.6,-4.5", Iron.Shade(.4), 1.4);
        // The lid has the same half width, 6.5, and the same height, 16, as the flat top of the
        // body, which it hides. Change them together.
        d.Ellipse((0, -16), 6.5, 3.8, Wood.Light(.45), line: .75);
    }

    /// <summary>A coin about the origin, as an emblem.</summary>
    public static void Coin(Drawing d)
    {
        d.Circle(default, 8.6, Paint.Ball(Gold), line: .6);
        d.Circle(default, 6.4, Paint.None, .7, ink: Gold.Shade(.35));
        d.Path(Star(default, 4.8), Gold.Light(.65), .45, ink: Gold.Shade(.45));
    }

    /// <summary>Three stacks of coins.</summary>
    public static void Coins(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        // Stacks are listed by rising y, the farthest first, so a nearer stack covers the foot of
        // the one behind.
        foreach ((Point at, int count) in ((Point, int)[])[((0, -3), 6), ((-6, 1), 3), ((5.5, 2), 2)])
        {
            // A coin is 2 high. The side follows the lower rim to its right end, climbs count * 2,
            // goes back by the full width of 8.4 (twice the radius) and closes; six coins give a
            // side 12 high.
            d.Path($"{Hoop(at, 4.2)}v{-count * 2}h-8.4Z", Paint.Barrel(Gold), line: .6);
            // Rims are drawn at the bottom of each coin: for three coins at 0, -2 and -4, while
            // the top face below sits at -6.
            d.Stroke(Many(count, i => Hoop(at + (0, -i * 2), 4.2)), Gold.Shade(.5), .45);
            d.Ellipse(at + (0, -count * 2), 4.2, 2.9, Gold.Light(.5), line: .55);
        }
    }

    public static void Purse(this Drawing d, Point foot, Colour colour, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 7);
        d.Path("M-2.5,-13C-12,-7 -10,2 0,2S12,-7 2.5,-13L5.5,-18L2,-17L0,-19L-2,-17L-5.5,-18Z", Paint.Ball(colour), line: .8);
        // The tie lies at y -13, where the outline pinches to 2.5 either side, and is a little
        // wider so that it wraps the neck.
        d.Rod("M-3,-13h6", Gold, 1.2, .5);
        d.Circle((-.5, -5), 3.2, Paint.Ball(Gold), line: .5);
    }

    /// <summary>An open chest, overflowing with gold.</summary>
    public static void Chest(this Drawing d, Point foot, Colour colour, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        var plot = new Plot(-.24, -.15, .24, .15);
        d.Shadow((0, 1), 14);
        // Setting V1 to V0 moves the wall from the front edge of the chest to the back one, and 11
        // lifts it to the rim. The open lid thus stands behind the box, and has to be drawn before
        // it.
        using (d.LeftWall(plot with { V1 = plot.V0 }, 11))
        {
            d.Path("M0,0V-9Q10,-17 20,-9V0Z", colour.Shade(.15), line: .85);
            d.Path("M2.4,0V-8Q10,-13.6 17.6,-8V0Z", Madder.Shade(.35), line: 1, ink: Gold);
        }
        d.Box(plot, 0, 11, colour, Gold.Shade(.3), .85);
        // The heap follows the box because it spills over the rim and down the front as far as y
        // -2.
        d.Path("M-13.5,-12Q-8,-24 2,-20Q10,-19 13.5,-9.5L4,-2Z", Paint.Ball(Gold), line: .6);
        d.Path(((Point[])[(-7, -14), (-1, -17), (5, -14), (0, -11), (8, -10), (3, -7)]).Each(at => Foliage.Dot(at, 1.9)),
            Gold.Light(.55), line: .4, ink: Gold.Shade(.5));
        // Bands and lock come after the gold, so the spill doesn't hide them. Their x figures are
        // fixed and don't follow a change to the plot.
        using (d.LeftWall(plot))
            d.Path("M2,0v-11h2.4V0ZM15.6,0v-11H18V0ZM8,-9h4v5h-4Z", Gold, line: .45);
        d.Path(Star((-9, -21), 4.2, 4, .25), Cream, line: 0);
    }

    public static void Gem(this Drawing d, Point foot, Colour colour, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Path("M0,0L-6,-6.5L-3.4,-10H3.4L6,-6.5Z", Paint.Ball(colour), line: .6);
        d.Stroke("M-5.4,-6.5H5.4M0,-1L-2.2,-6.5L0,-9.6L2.2,-6.5Z", colour.Light(.75), .5);
    }

    /// <summary>A stack of logs with their ends to the lower left.</summary>
    public static void Logs(this Drawing d, Point foot, int across = 3, double length = .5)
    {
        // No placement is opened here, so there is no scale, and foot has to be added to each
        // point.
        d.Shadow(foot + (8, -4), across * 5);
        for (int row = 0; row < across; row++)
        {
            for (int i = 0; i < across - row; i++)
            {
                // The half step per row sets each log over the gap between two below, and dividing
                // by 2.0 keeps even counts centred. With across = 3 the offsets are -.15, 0, .15,
                // then -.075, .075, then 0, at heights 3.5, 9.5 and 15.5.
                Point end = foot + Iso.At((i + row * .5 - (across - 1) / 2.0) * .15, 0, 3.5 + row * 6);
                // The log runs back from its near end, and the end disc is drawn afterwards to
                // cover the rod's tip.
                d.Rod($"M{end}l{Iso.At(0, -length)}", Wood.Shade(i % 2 * .12), 6.6, .7);
                d.Circle(end, 3.6, "#efcd90", line: .65);
                d.Circle(end, 1.6, Paint.None, .45, ink: Wood);
            }
        }
    }

    /// <summary>Three dressed stones, one on top of the others.</summary>
    public static void Ashlars(this Drawing d, Point foot, double scale = 1, Colour? colour = null)
    {
        using var placed = d.At(foot, scale);
        Colour stone = colour ?? "#b4b4bc";
        d.Shadow((0, 1), 15);
        d.Box(new Plot(-.25, -.13, -.01, .15), 0, 8, stone, line: .8);
        d.Box(new Plot(.01, -.13, .25, .15), 0, 8, stone.Shade(.08), line: .8);
        // The third stone starts at height 8, where the two below it end, and straddles the gap
        // between them; it is drawn last because it lies on top.
        d.Box(new Plot(-.14, -.12, .11, .12), 8, 16, stone.Light(.2), line: .8);
    }

    public static void Hay(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        var plot = new Plot(-.22, -.14, .22, .14);
        d.Box(plot, 0, 11, Straw, line: .8);
        // Each cord starts at the bale's front edge, climbs its height of 11 and crosses the top
        // by .28, the full depth from .14 to -.14. These figures repeat those of the plot and box,
        // so they have to change together.
        d.Stroke(Many(2, i => $"M{Iso.At(i * .2 - .1, .14)}v-11l{Iso.At(0, -.28)}"), Wood, 1);
        d.Stroke("M-13,-9l3,2m-3,2l2,1.6M-5,-4l3,2M0,3l2,1.5M6,3l5,-3M8,-2l5,-3M-1,-13l3,2", Straw.Shade(.4), .55);
    }
}

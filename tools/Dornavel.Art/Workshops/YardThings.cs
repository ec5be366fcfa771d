/*
 * Extends Drawing with the props that workshop yards share, and names a few colours for them. Each
 * method paints straight onto the drawing it is given, from back to front, mostly by moving the
 * origin to a foot point and drawing around it. Around and Hoop flatten circles by Iso.Squash, so
 * that level rings look alike wherever they are used. Scattered things draw from seeded dice, so
 * the same arguments give the same picture.
 */
using Dornavel.Art.Crops;

namespace Dornavel.Art.Workshops;

/// <summary>The tools and stores that lie about in working yards.</summary>
internal static class YardThings
{
    public static readonly Colour Timber = "#f0cb88";
    public static readonly Colour Copper = "#e0803f";
    public static readonly Colour Steel = "#c3cdd6";
    public static readonly Colour Milk = "#fffaf0";

    /// <summary>A lying cylinder that shows its end: a log, or a roll of cloth.</summary>
    public static void Roll(this Drawing d, Point far, Point near, double radius, Colour side, Colour end)
    {
        Point run = near - far;
        // Atan gives only -90 to 90 degrees, so a run to the left is mirrored instead of turned
        // right round, which keeps the light side up. For a run of (-30, 15) the slant is about
        // -26.6 with a flip. The points must differ, as equal ones make the slant NaN.
        double length = double.Hypot(run.X, run.Y), slant = double.RadiansToDegrees(Math.Atan(run.Y / run.X));
        using var placed = d.At(near, degrees: slant, flip: run.X < 0);
        // The near end is the origin and the body reaches back along negative x; its far end is a
        // half ellipse.
        d.Path($"M0,{-radius} h{-length} a{radius * .8} {radius} 0 0 0 0,{2 * radius} H0Z",
            Paint.Down(side.Light(.3), side, side.Shade(.35)), .9);
        d.Stroke($"M{-length * .85},{-radius * .3} h{length * .3} m{length * .1},{radius * .6} h{length * .25}", side.Shade(.4), .6);
        d.Ellipse((0, 0), radius * .82, radius, end, .9);
        // Three half ellipses, alternately to the right and left, form a spiral: x goes from 0 to
        // .3, -.46 and .5 of the radius, inside the end's .82.
        d.Stroke($"M0,0 a{radius * .15} {radius * .2} 0 0 1 {radius * .3},0 a{radius * .38} {radius * .45} 0 0 1 {-radius * .76},0 " +
            $"a{radius * .48} {radius * .6} 0 0 1 {radius * .96},0", end.Shade(.35), .55);
    }

    /// <summary>A pyramid of logs that lie along v.</summary>
    public static void LogPile(this Drawing d, Plot plot, int bottomRow)
    {
        // The radius follows from the width of the plot. A width of .93 with three logs below
        // gives a gap of .31 and a radius of 7.75.
        double gap = (plot.U1 - plot.U0) / bottomRow, radius = gap * 25;
        d.Shadow(plot, 12);
        for (int row = 0; row < bottomRow; row++)
        {
            for (int i = 0; i < bottomRow - row; i++)
            {
                // Each row has one log fewer and starts half a gap further in. Rows rise by 1.65
                // radii, less than a full log, so that logs sink into the hollows below; with a
                // radius of 7.75 the centres are at about 7.8, 20.5 and 33.3.
                double u = plot.U0 + (i + .5 + row * .5) * gap, z = radius * (1 + row * 1.65);
                d.Roll(Iso.At(u, plot.V0, z), Iso.At(u, plot.V1, z), radius, Wood.Shade(.08), Timber);
            }
        }
    }

    /// <summary>A hooped wooden tub, filled with something.</summary>
    public static void Tub(this Drawing d, Point foot, double radius, double height, Colour content)
    {
        d.Shadow(foot, radius);
        d.Cylinder(foot, radius * .88, height, Wood.Light(.1), radius);
        foreach (double share in (double[])[.2, .7])
            d.Hoop(foot + (0, -height * share), radius * (.88 + .12 * share), Iron.Shade(.25), 1.3);
        d.Ellipse(foot + (0, -height), radius - 1.6, (radius - 1.6) * Iso.Squash, Paint.Down(content.Shade(.2), content.Light(.25)), .6);
    }

    /// <summary>The near half of a level ring.</summary>
    public static void Hoop(this Drawing d, Point centre, double radius, Colour colour, double width) =>
        d.Stroke($"M{centre + (-radius, 0)} a{radius} {radius * Iso.Squash} 0 0 0 {2 * radius},0", colour, width);

    /// <summary>A point on the near side of a level ring; 0 degrees faces the viewer.</summary>
    public static Point Around(Point centre, double radius, double degrees) =>
        Point.Polar(radius, 90 - degrees) is var spoke ? centre + (spoke.X, spoke.Y * Iso.Squash) : default;

    /// <summary>A wicker basket heaped with round things.</summary>
    public static void Basket(this Drawing d, Point foot, params Colour[] balls)
    {
        using var placed = d.At(foot);
        d.Shadow((0, 0), 9);
        d.Ellipse((0, -8), 10, 4.5, Wood.Shade(.3), .8);
        // The balls go from the back to the front one, and the wicker painted after them hides
        // their lower parts. Colours repeat in turn, so two colours alternate; at least one is
        // needed, as the remainder by zero throws.
        foreach ((int i, Point spot) in ((Point[])[(0, -13), (-4.6, -9), (4.6, -9), (0, -7)]).Index())
            d.Circle(spot, 4.2, Paint.Ball(balls[i % balls.Length]), .6);
        d.Path("M-10,-8 Q0,-1 10,-8 L7.5,0 Q0,5 -7.5,0Z", Paint.Barrel(Straw.Shade(.1)), .8);
        d.Stroke("M-8.6,-4 Q0,2 8.6,-4 M-5,-5 l1,6.5 M0,-4.4 v6.6 M5,-5 l-1,6.5", Wood, .6);
    }

    public static void MilkCan(this Drawing d, Point foot)
    {
        using var placed = d.At(foot);
        d.Shadow((0, 0), 6);
        // The handles come first, so that the can covers their inner ends.
        d.Stroke("M-3,-17 q-6,-1 -3,5 M3,-17 q6,-1 3,5", Ink, .9);
        d.Path("M-6,0 V-12 L-3.2,-16 V-20 H3.2 V-16 L6,-12 V0 Q0,5 -6,0Z", Paint.Barrel(Steel), .8);
        d.Path("M-6,-9 Q0,-5 6,-9 v3.5 Q0,-1.5 -6,-5.5Z", Lapis.Light(.2), .4);
        d.Ellipse((0, -20), 4.4, 2.3, Steel.Light(.5), .8);
    }

    public static void FlowerPot(this Drawing d, Point foot, Colour bloom)
    {
        using var placed = d.At(foot);
        d.Shadow((0, 0), 5);
        d.Path("M-5.5,-8 h11 L4,0 Q0,2.5 -4,0Z", Paint.Barrel(Clay), .8);
        d.Rosette((0, -7), 5, 75, 10, 5.5, Leaf);
        foreach (Point spot in (Point[])[(0, -17), (-5, -12.5), (4.5, -12)])
            d.Blossom(spot, 2.9, bloom);
    }

    /// <summary>Tufts of grass and a few flowers where a yard meets the meadow.</summary>
    public static void Verge(this Drawing d, int seed)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < 6; i++)
        {
            double along = dice.Between(-1.3, 1.3);
            // Even turns fall on the edge v = 1.44 and odd ones on u = 1.44, three tufts each. The
            // first three tufts get a flower, so two are on the first edge and one on the second.
            Point spot = i % 2 == 0 ? Iso.At(along, 1.44) : Iso.At(1.44, along);
            d.Tuft(spot, 5, 7.5, 55, DeepGrass, 1.5);
            if (i < 3)
                d.Blossom(spot + (2, -6), 2.1, dice.Pick(Pomegranate, Cream, Saffron), Brick);
        }
    }

    /// <summary>
    /// Call this before anything else in a yard, as the ground would cover what is already drawn.
    /// </summary>
    public static void WorkYard(this Drawing d, Colour ground, int seed)
    {
        d.Yard(Construction.Footprint, ground, seed);
        d.Verge(seed);
    }

    /// <summary>Short marks strewn on the ground: straw, chips or grain.</summary>
    public static void Litter(this Drawing d, Point centre, double reach, Colour colour, int count = 18)
    {
        // The seed comes from the place and the reach, cut to a whole number, so a heap keeps its
        // pattern until it is moved or resized.
        var dice = new Dice((int)(centre.X + reach));
        d.Stroke(string.Concat(Enumerable.Range(0, count).Select(_ =>
            $"M{Around(centre, reach * Math.Sqrt(dice.Next()), dice.Between(0, 360))} " +
            $"l{dice.Between(1, 4):0.#},{dice.Between(-1.5, 1.5):0.#}")), colour, 1.1);
    }

    /// <summary>A wheel with spokes, about the origin.</summary>
    public static void SpokedWheel(this Drawing d, double radius, Colour colour)
    {
        // Three full diameters, 60 degrees apart, make six spokes.
        d.Rod(string.Concat(Enumerable.Range(0, 3).Select(i => $"M{Point.Polar(radius, i * 60)} {Point.Polar(-radius, i * 60)}")),
            colour, radius / 9, .5);
        // The rim is two half circles, as an SVG arc that ends where it starts draws nothing.
        d.Rod($"M{-radius},0 a{radius} {radius} 0 1 0 {2 * radius},0 a{radius} {radius} 0 1 0 {-2 * radius},0", colour, radius / 5, .7);
        d.Circle((0, 0), radius / 5, Saffron, .6);
    }

    /// <summary>A faceted boulder.</summary>
    public static void Boulder(this Drawing d, Point foot, double scale, Colour colour)
    {
        string Facet(params Point[] corners) => $"M{string.Join(' ', corners.Select(corner => foot + corner * scale))}Z";
        string whole = Facet((-11, 0), (-9, -9), (-3, -14), (6, -12), (11, -4), (10, 2), (1, 5));
        // The facets reuse corners of the whole outline and meet at (2, -6), so a moved corner
        // must be moved in each list that has it. The outline is stroked last, over the facets.
        d.Path(whole, Paint.Down(colour.Light(.15), colour.Shade(.1)), line: 0);
        d.Path(Facet((6, -12), (11, -4), (10, 2), (1, 5), (2, -6)), Paint.Down(colour.Shade(.18), colour.Shade(.38)), line: 0);
        d.Path(Facet((-9, -9), (-3, -14), (6, -12), (2, -6)), colour.Light(.45), line: 0);
        d.Path(whole, Paint.None, Math.Min(Drawing.Outline, .5 + scale / 3));
    }
}

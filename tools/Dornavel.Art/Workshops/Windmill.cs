/*
 * Draws the windmill as vector shapes in two layers: a still yard, and sails that turn over it.
 * Picture has Yard paint the ground, store, tower and goods into one drawing, and Sails paint the
 * arms about their own origin, which is then pinned at Hub. Later shapes cover earlier ones, so
 * the order of calls in Yard and Tower decides what stands in front. Trim on the round tower is
 * placed with Around and RadiusAt together, which keeps it on the tapering wall.
 */
using Dornavel.Art.Crops;
using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The mill: a tapering tower under a turquoise cap, with a grain store, sheaves, sacks and a spare millstone.</summary>
internal static class Windmill
{
    private const double FootRadius = 43, HeadRadius = 29, Height = 92;

    /// <summary>
    /// Hub lies 88 above Foot, just under the eaves at 92. The axle in Tower and the sails layer
    /// both use it, so they stay joined when it moves.
    /// </summary>
    private static readonly Point Foot = Iso.At(-.2, -.1), Hub = Foot + (-19, -88);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard);
        Layer sails = Part(Hub, Sails) with { Plane = [.9, .26, 0, 1], Turn = [38] };
        Point sifting = Iso.At(1.15, .95);
        var miller = new Artisan(Lapis.Light(.25), Milk, Milk);
        // The turn from 38 to 398 is one full circle, so each round ends at the angle where it
        // began, which is also that of the resting sails.
        return Building("asiabbadi",
            [yard, sails],
            [
                yard, sails with { Turn = [38, 398], Period = 5 }, .. miller.Working(sifting, Layer.Swing(-4, 9), .5, Sieve),
                .. Props.Smoke(sifting + (-24, -12), .5),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand, 3);
        var store = new Plot(.45, -1.25, 1.25, -.4);
        d.Shadow(store, 30);
        d.Masonry(store, 0, 32, Mud);
        using (d.RightWall(store))
            d.Window(18, -11, 10, 15);
        d.TiledRoof(store, 32, 22, Clay, Mud);
        Tower(d);
        Sheaf(d, Iso.At(-1.22, 1.2));
        Sheaf(d, Iso.At(-.8, 1.2));
        Millstone(d, Iso.At(-.2, 1.15));
        d.Sack(Iso.At(.75, .05), Saffron, 1.1);
        d.Sack(Iso.At(1.15, -.02), Milk, 1.15);
        d.Ellipse(Iso.At(.8, 1.15), 20, 10, Paint.Glow(Milk), line: 0);
        d.Sack(Iso.At(.8, 1.2), Milk, .85);
    }

    /// <summary>
    /// Narrows in a straight line: 43 at the foot, 36 at z = 46, 29 at z = 92. Lerp does not clamp,
    /// so z should stay within 0 and Height.
    /// </summary>
    private static double RadiusAt(double z) => double.Lerp(FootRadius, HeadRadius, z / Height);

    private static void Tower(Drawing d)
    {
        d.Shadow(Foot + (4, 4), 50);
        d.Cylinder(Foot, FootRadius + 2, 11, Stone, FootRadius + 1);
        d.Stroke(string.Concat(Enumerable.Range(-4, 9).Select(i => $"M{Around(Foot, FootRadius + 1.5, i * 18)} v-11")),
            Stone.Shade(.45), .6);
        d.Cylinder(Foot + (0, -11), RadiusAt(11), Height - 11, Plaster, HeadRadius);
        var dice = new Dice(8);
        // The queries are lazy, so the dice gives one brick its height and then its angle before
        // it goes on to the next. Angles start between -66 and 58 and a brick spans 8 degrees, so
        // none passes 66 on either side.
        d.Stroke(string.Concat(Enumerable.Range(0, 22).Select(_ => dice.Between(16, 80)).Select(z => (Z: z, Angle: dice.Between(-66, 58)))
            .Select(brick => $"M{Around(Foot + (0, -brick.Z), RadiusAt(brick.Z), brick.Angle)} " +
                Around(Foot + (0, -brick.Z), RadiusAt(brick.Z), brick.Angle + 8))), Brick, 2.4, .4);
        TileRing(d, 52);
        // The skew fits a flat door to the round wall. At -22 degrees, left of the middle, the
        // wall comes nearer towards the right, so y grows by .3 per unit of x; the windows at 36
        // degrees slope the other way.
        using (d.Transformed($"matrix(1 .3 0 1 {Around(Foot, FootRadius + 2, -22)})"))
            d.Door(0, 0, 19, 34, Pomegranate.Shade(.1));
        using (d.Transformed($"matrix(.85 -.45 0 1 {Around(Foot + (0, -24), RadiusAt(28), 36)})"))
            d.Window(0, 0, 10, 16);
        using (d.Transformed($"matrix(.85 -.45 0 1 {Around(Foot + (0, -62), RadiusAt(66), 36)})"))
            d.Window(0, 0, 8, 13);
        Point eaves = Foot + (0, -Height);
        d.Cylinder(eaves + (0, 4), HeadRadius + 3, 5, Wood);
        // What Dome returns serves as the clip for the ribs. The outermost ribs need it, as their
        // control points lie 34 from the middle and the cap's radius is 31.
        using (d.Clipped(d.Dome(eaves, HeadRadius + 2, 46, Turquoise, .2)))
        {
            d.Stroke(string.Concat(Enumerable.Range(-2, 5)
                .Select(i => $"M{eaves + (0, -46)} Q{eaves + (i * 17, -22)} {Around(eaves, 31, i * 27)}")),
                Cream, .9, .7);
        }
        d.Rod($"M{eaves + (0, -46)} v-8", Saffron, 1.2, .6);
        d.Circle(eaves + (0, -49), 2.8, Paint.Ball(Saffron), .7);
        d.Rod($"M{Hub + (9, -6)} {Hub}", Wood.Shade(.2), 7);
    }

    private static void TileRing(Drawing d, double z)
    {
        Point Rim(double height, double angle) => Around(Foot + (0, -height), RadiusAt(height), angle);
        var angles = Enumerable.Range(-9, 19).Select(i => i * 10.0).ToList();
        // The lower edge runs from -90 to 90 degrees and the upper one back from 90 to -90;
        // without the minus sign the outline would cross itself.
        d.Polygon([.. angles.Select(angle => Rim(z - 4, angle)), .. angles.Select(angle => Rim(z + 4, -angle))],
            Paint.Barrel(Turquoise), .7);
        d.Path(string.Concat(Enumerable.Range(-5, 11).Select(i => i * 14.0).Select(angle =>
            $"M{Rim(z - 3, angle)} {Rim(z, angle + 4)} {Rim(z + 3, angle)} {Rim(z, angle - 4)}Z")), Cream, line: 0);
    }

    private static void Sails(Drawing d)
    {
        for (int i = 0; i < 4; i++)
        {
            // The turn ends with each pass of the loop, so the four angles do not add up.
            using var arm = d.At((0, 0), degrees: i * 90);
            d.Path("M0,-16 L19,-18 Q25,-44 27,-69 H0Z", Paint.Across(Milk, Plaster), .9);
            d.Path("M0,-69 H26.5 L25.7,-59 H0Z M0,-49 H24.5 L23,-39 H0Z", Pomegranate, line: 0);
            d.Stroke("M0,-29 H21 M0,-39 H23 M0,-49 H24.5 M0,-59 H26 M9.5,-17 L13.5,-69", Wood.Shade(.2), .7);
            d.Rod("M0,0 V-72", Wood, 3, .9);
        }
        d.Circle((0, 0), 6.5, Wood.Light(.2));
        d.Circle((0, 0), 3, Saffron, .7);
    }

    private static void Sheaf(Drawing d, Point foot)
    {
        d.Shadow(foot, 8);
        d.Path($"M{foot + (-7, 0)} l4,-12 h6 l4,12 q-7,4 -14,0Z m4,1 l2,-12 m4,12 l-2,-12", Paint.Barrel(Straw), .7);
        foreach (double lean in Botany.Fan(5, 34))
            d.Ear(foot + (0, -11), lean, 7, Saffron);
        d.Rod($"M{foot + (-3, -11)} h6", Pomegranate, 2, .5);
    }

    private static void Millstone(Drawing d, Point foot)
    {
        d.Shadow(foot, 14);
        d.Cylinder(foot, 14, 6, Stone);
        Point face = foot + (0, -6);
        // Ten grooves, 36 degrees apart, each end 24 degrees further round than they start, which
        // gives them their slant.
        d.Stroke(string.Concat(Enumerable.Range(0, 10).Select(i => $"M{Around(face, 5, i * 36)} {Around(face, 13, i * 36 + 24)}")),
            Stone.Shade(.3), .6);
        d.Ellipse(face, 3.4, 2.4, Stone.Shade(.6), .6);
    }

    private static void Sieve(Drawing d)
    {
        d.Cylinder((-8, 2), 8, 3.5, Timber, top: Wood);
        d.Ellipse((-8, -1.5), 6.5, 4.2, Milk, .4);
    }
}

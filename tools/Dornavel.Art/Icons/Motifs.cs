/*
 * Adds drawing methods to Drawing for the coins, gems, plants, tools and strokes that icons share.
 * Most open a placement with At that lasts to the end of the method, then draw with fixed
 * coordinates about 0,0, so a caller changes only point, scale or angle. Flower works from its
 * centre and radius instead, while PouchNeck and Sign take no point and draw wherever the caller
 * has placed the drawing. Later shapes lie over earlier ones, so the order of calls is the
 * stacking.
 */
using Dornavel.Art.Interface;
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>Things that appear in several icons, each about the point given.</summary>
internal static class Motifs
{
    /// <summary>
    /// The open top runs from -11 to 11 at y = -14, where the outline of PouchNeck begins.
    /// </summary>
    public const string PouchShape = "M-11,-14 C-34,-2 -42,24 -30,36 C-20,45 20,45 30,36 C42,24 34,-2 11,-14Z";

    public static void Coin(this Drawing d, Point centre, double radius)
    {
        using var placed = d.At(centre, radius / 40);
        // The coin is drawn 40 units in radius and then scaled, so the width is divided by that
        // scale to come out as Bold. The cap of 4.4 keeps the outline of a small coin from
        // swallowing its face.
        double line = Math.Min(Bold * 40 / radius, 4.4);
        d.Circle((3, 3), 40, "#cf861c", line);
        d.Solid(Oval((0, 0), 40, 40), Gold, depth: 3, line: line);
        d.Circle((0, 0), 30, Paint.Down("#e89d1c", Gold), 2, ink: "#bd7416");
        d.Polygon(Trim.StarPoints((1.2, 1.8), 8, 23, 17), "#bd7416", 1.5, ink: "#bd7416");
        d.Polygon(Trim.StarPoints((0, 0), 8, 23, 17), Paint.Down("#fff3b0", "#ffd850"), 1.2, ink: "#bd7416");
        d.Path(Fluff((0, 0), 8.5, 8.5, 8), "#f0a820", 1.2, ink: "#bd7416");
        d.Circle((0, 0), 3.6, "#fff3b0", 0);
        d.Gleam("M-33,-12 A35,35 0 0 1 -14,-32", 3.6);
    }

    public static void Gem(this Drawing d, Point centre, double scale = 1)
    {
        const string Cut = "M-23,-32 H23 L43,-9 L0,40 L-43,-9Z";
        (string Shape, Colour Tone)[] facets =
        [
            ("M-23,-32 L-43,-9 H-19Z", "#8fe9f7"), ("M-23,-32 H0 L-19,-9Z", "#d9fbff"), ("M0,-32 L19,-9 H-19Z", "#9af0fa"),
            ("M0,-32 H23 L19,-9Z", "#5fd6f0"), ("M23,-32 L43,-9 H19Z", "#2bb0e0"), ("M-43,-9 H-19 L0,40Z", "#2fbce6"),
            ("M-19,-9 H19 L0,40Z", "#58daf4"), ("M19,-9 H43 L0,40Z", "#1f7fc6"),
        ];
        using var placed = d.At(centre, scale);
        foreach ((string shape, Colour tone) in facets)
            d.Path(shape, Paint.Down(tone, tone.Mix(Cobalt, .16)), .8, ink: "#d9fbff");
        // The outline comes last and has no fill, so it covers the pale outer edges of the facets.
        // At scale 1 it is 2.4 wide; at .5 the quotient 4.8 is capped at 4.5, which comes out as
        // 2.25.
        d.Path(Cut, Paint.None, Math.Min(2.4 / scale, 4.5));
    }

    public static void Pomegranate(this Drawing d, Point centre, double scale = 1)
    {
        using var placed = d.At(centre, scale);
        d.Bit("M-4,-12 L-7,-21 L-2,-18 L0,-23 L2,-18 L7,-21 L4,-12Z", Ruby, 1.8);
        d.Solid(Oval((0, 0), 16, 15), Ruby);
        d.Gleam("M-11,-3 Q-10,-9 -4,-10", 2.6);
    }

    /// <summary>An ear of wheat that grows up from the point.</summary>
    public static void WheatEar(this Drawing d, Point foot, double degrees, double scale = 1)
    {
        using var placed = d.At(foot, scale, degrees);
        d.Stroke("M0,-34 v-9 M-4,-28 l-3,-11 M4,-28 l3,-11", Gold.Deep(.5), 1.1);
        d.Bit(Almond((0, -21), (0, -38), 8), Gold);
        // Rows go from the top down so that each pair of grains overlaps the pair above: row 3
        // starts at y = -19.5, row 0 at the foot.
        for (int row = 3; row >= 0; row--)
        {
            foreach (int side in Sides)
                d.Bit(Almond((0, -row * 6.5), (side * 8.5, -row * 6.5 - 13), 8), side < 0 ? Gold.Light(.25) : Gold);
        }
    }

    public static void Flower(this Drawing d, Point centre, double radius, Colour colour)
    {
        d.Bit(Fluff(centre, radius * .7, radius * .7, 5, .5), colour);
        d.Circle(centre, radius * .32, Gold, 1);
    }

    /// <summary>The gathered neck of a pouch and the cord around it.</summary>
    public static void PouchNeck(this Drawing d, Colour cloth, Colour cord)
    {
        // Drawn after the pouch's body, so that the neck covers the seam at y = -14.
        d.Solid("M-10,-14 L-22,-31 Q-14,-38 -8,-32 Q0,-40 8,-32 Q14,-38 22,-31 L10,-14Z", cloth, depth: 2);
        d.Stroke("M-4,-17 L-8,-30 M4,-17 L8,-30", cloth.Deep(.45), Fine);
        d.Pole("M10,-13 q11,0 14,11 M-12,-14 Q0,-10 12,-14", cord, 3.6);
    }

    public static void Pickaxe(this Drawing d, Point centre, double scale = 1)
    {
        using var placed = d.At(centre, scale, 38);
        d.Pole("M0,-38 V50", Timber, 8);
        d.Bit(Slab(-5.5, 28, 11, 17, 2), Ruby, 1.8);
        d.Solid("M-44,-12 Q-28,-38 0,-38 Q28,-38 44,-12 Q22,-25 0,-24 Q-22,-25 -44,-12Z", Steel, depth: 3);
        // The collar follows the handle and the head because it hides their crossing.
        d.Bit(Slab(-7.5, -41, 15, 21, 3), Iron, Bold);
        d.Gleam("M-31,-24 Q-22,-32 -12,-33.5", 2);
    }

    /// <summary>A cypress that stands on the point.</summary>
    public static void Cypress(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Pole("M0,-2 v-10", Wood, 4);
        d.Solid("M3,-68 C-2,-56 -15,-40 -14,-22 Q-13,-8 0,-8 Q13,-8 14,-22 C15,-40 4,-52 3,-68Z", "#35a055",
            () => d.Stroke("M-8,-24 q3,4 6,0 M0,-34 q3,4 6,0 M-5,-43 q2,3 5,0 M2,-18 q3,4 6,0", Grass, Fine));
    }

    /// <summary>A fat stroke with a lip under it: ticks, crosses and arrows.</summary>
    public static void Sign(this Drawing d, string path, Colour colour, double width)
    {
        // Both ink strokes, the lowered one and the level one, come before any colour; inking each
        // layer in turn would put a dark line across the lip.
        foreach (double drop in (double[])[4, 0])
        {
            using (d.At((0, drop)))
                d.Stroke(path, Ink, width + 2 * Bold);
        }
        using (d.At((0, 4)))
            d.Stroke(path, colour.Deep(.4), width);
        d.Stroke(path, colour, width);
        using (d.At((-width * .08, -width * .2)))
            d.Stroke(path, Milk, width * .3, .35);
    }
}

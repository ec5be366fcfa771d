/*
 * Paints the pictures for the build menu's tabs and the app's emblem from simple layered shapes.
 * Assets hands each drawing method to Brush.Icon, which measures the result, centres it and scales
 * its longer side to the square. Coordinates therefore matter only in relation to one another, and
 * a part that sticks out further makes the rest of its icon smaller. Within a method later shapes
 * cover earlier ones, so the order of calls is the order of depth.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The tabs of the build menu, and the game's own emblem.</summary>
public sealed class CatalogueIcons : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Icon("tab_sakhteman", House), Icon("tab_mashaghel", Windmill), Icon("tab_sangfarsh", Paving), Icon("tab_divar", Wall),
        Icon("tab_mazrae", Garden), Icon("tab_tree", Trees), Icon("tab_vizhe", Fountain), Icon("tab_heivan", d => d.CowHead((0, 0), 1.2)),
        Icon("app", Emblem),
    ];

    /// <summary>
    /// Emblem draws this house too, so a change here also shows in the app's icon.
    /// </summary>
    private static void House(Drawing d)
    {
        Colour wall = "#f0bd78";
        d.Solid(Slab(-35, -37, 24, 40, 1), wall, depth: 3);
        d.Stroke("M-29,-28 v14 M-23,-28 v14 M-17,-28 v14", Ink, 3);
        d.Bit(Slab(-38, -42, 30, 7, 2), Plaster, Bold);
        d.Bead((15, -38), 3, Gold);
        d.Solid("M-5,-4 C-13,-22 8,-26 15,-36 C22,-26 43,-22 35,-4Z", Turquoise);
        d.Gleam("M1,-13 Q2,-19 9,-23", 2.6);
        // The front comes after the tower and the dome, to cover the tower's foot and meet the
        // dome's base.
        d.Solid(Slab(-40, -4, 80, 45, 2), wall);
        d.Bit(Slab(-43, -6, 86, 10, 2), Cobalt, Bold);
        d.Diamonds(35, -1, 9, 3, Cream);
        d.Door(15, 40, 20, 28, Turquoise);
        d.Window(-20, 29, 15, 19);
    }

    private static void Windmill(Drawing d)
    {
        d.Solid("M-15,-14 H15 L25,43 Q0,48 -25,43Z", "#f0bd78");
        d.Solid("M-19,-12 Q-16,-34 0,-36 Q16,-34 19,-12Z", Ruby);
        d.Opening(0, 44, 15, 21);
        for (int i = 0; i < 4; i++)
        {
            // The turn is undone at the end of each round, so the sails stand at 42, 132, 222 and
            // 312 degrees instead of adding up. They pivot on the point where the hub is set
            // below.
            using var sail = d.At((0, -11), degrees: 42 + i * 90);
            d.Bit("M0,-11 H13 L16,-44 H0Z", Milk, 2);
            d.Stroke("M0,-22 h14 M0,-33 h15", Timber, 1.2);
            d.Rod("M0,0 V-45", Timber, 2.4, 1.5);
        }
        d.Bead((0, -11), 5.5, Gold, 1.8);
    }

    private static void Paving(Drawing d)
    {
        Colour[] stones = [Plaster, Turquoise, Brick, Plaster];
        foreach ((int i, Colour colour) in stones.Index())
        {
            // The four places are (0,-18), (23,0), (-23,0) and (0,18): back, right, left, front.
            // In that order a nearer slab covers the thick edge of those behind it.
            using var tile = d.At(((i % 2 - i / 2) * 23, (i % 2 + i / 2 - 1) * 18));
            d.Path("M-21,0 V7 L0,23 L21,7 V0Z", colour.Deep(.4), Bold);
            d.Bit("M0,-16 L21,0 L0,16 L-21,0Z", colour, Bold);
            d.Path(Fluff((0, 0), 6.5, 5, 4, .5), colour == Plaster ? Cobalt : Cream, 0);
        }
    }

    private static void Wall(Drawing d)
    {
        // The mortar is drawn as the pattern, so it is clipped to the wall. Upright joints shift
        // by 10 from course to course, as in real brickwork.
        d.Solid(Slab(-34, -12, 68, 48, 1), "#dd7a48", () => d.Stroke(
            "M-34,0 H34 M-34,12 H34 M-34,24 H34 M-10,-12 v12 M10,-12 v12 M0,0 v12 M-20,0 v12 M20,0 v12 M-10,12 v12 M10,12 v12 " +
            "M0,24 v12 M-20,24 v12 M20,24 v12", Plaster, 1.8));
        d.Bit(Slab(-34, -18, 68, 8, 2), Plaster, Bold);
        foreach (double x in (double[])[-35, 35])
        {
            // The ball reaches down to -26.5 and the cap starts at -28, so the cap, drawn later,
            // hides its lowest part and it seems to rest there.
            d.Bead((x, -33), 6.5, Turquoise, 2);
            d.Solid(Slab(x - 8, -22, 16, 61, 2), "#f0bd78", depth: 3);
            d.Bit(Slab(x - 10.5, -28, 21, 8, 2), Plaster, Bold);
        }
    }

    private static void Garden(Drawing d)
    {
        d.Rod("M-10,26 V-10 M24,26 V6", Leaf, 3.4, 1.7);
        d.Blade((-10, 17), (-38, 2), 16, Herb);
        d.Blade((-10, 19), (12, 5), 13, Herb);
        d.Blade((24, 22), (41, 8), 10, Herb);
        d.Bit("M14,-14 l6,5 4,-8 4,8 6,-5 C38,12 10,12 14,-14Z", Ruby, 2);
        // Twelve petals 30 degrees apart start from the flower's middle, where the soil-coloured
        // disc then hides their crowded tips.
        for (int i = 0; i < 12; i++)
            d.Bit(Almond((-10, -20), Point.Polar(27, i * 30) + (-10, -20), 13), Gold, 1.6);
        d.Bit(Oval((-10, -20), 11, 11), Soil, 1.8);
        d.Specks((-10, -20), 8, 8, 10, Straw, 1.6, .1);
        // The soil covers the feet of the stems, and the box in turn covers the lower half of the
        // soil.
        d.Bit(Fluff((0, 27), 34, 4, 12), Soil, 1.8);
        d.Solid(Slab(-41, 27, 82, 16, 3), Timber, () => d.Diamonds(30, 35, 7, 3, Cream), 3);
    }

    private static void Trees(Drawing d)
    {
        d.Cypress((30, 42), 1.1);
        d.Solid("M-17,0 H-3 Q-4,34 4,42 H-24 Q-16,34 -17,0Z", Wood, depth: 3);
        d.Solid(Fluff((-10, -13), 31, 27, 9), Herb, () => d.Path(Fluff((-18, -23), 15, 10, 7), Grass, 0, .7), 6);
        // Spread gives the highest points first, so lower fruit overlap them. Its oval is 5
        // smaller than the crown each way, which leaves room for a fruit's radius of 4.8.
        foreach (Point fruit in Spread((-10, -12), 26, 22, 6))
            d.Bead(fruit, 4.8, Ruby);
    }

    private static void Fountain(Drawing d)
    {
        d.Solid("M-42,20 V32 C-34,48 34,48 42,32 V20Z", Cobalt, () => d.Diamonds(34, 32, 8, 3, Cream, 6), 2);
        d.Ellipse((0, 19), 42, 12, Plaster, Bold);
        d.Ellipse((0, 19), 34, 7.5, Water, Fine);
        d.Bit("M-5,0 H5 L9,20 Q0,24 -9,20Z", Plaster, 1.8);
        // Only the right jet is described; it starts on the axis, so its mirror image springs from
        // the same point.
        d.Mirrored(() => d.Rod("M0,-12 C0,-46 30,-38 31,8", "#8fe6f2", 4, 1.5));
        d.Rod("M0,-10 V-26", "#8fe6f2", 4, 1.5);
        d.Solid("M-20,-9 H20 Q17,5 0,5 Q-17,5 -20,-9Z", Gold, depth: 3);
        d.Gem((0, -35), .36);
    }

    private static void Emblem(Drawing d)
    {
        // With no depth and no line, Solid only fills the rounded square and clips the scene to
        // it. The border is left to the two strokes at the end.
        d.Solid(Slab(-46, -46, 92, 92, 20), "#5fd0ea", () =>
        {
            d.Circle((27, -26), 24, Paint.Glow("#fff3a8"), 0);
            d.Circle((27, -26), 10, Gold, 0);
            d.Rect(-46, 6, 92, 30, "#1f96c8", line: 0);
            d.Bit("M-48,18 Q0,6 48,24 V48 H-48Z", Herb);
            d.Cypress((32, 32), .66);
            using (d.At((-6, -1), .76))
                House(d);
        }, 0, 0);
        // The gold stroke is half as wide as the dark one beneath it, which leaves a dark edge of
        // 1.5 on either side.
        d.Rect(-45, -45, 90, 90, Paint.None, 19, 6);
        d.Rect(-45, -45, 90, 90, Paint.None, 19, 3, ink: Gold);
    }
}

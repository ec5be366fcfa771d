/*
 * Draws the vessels, rice, herbs and steam that food icons share, as extension methods on Drawing.
 * A vessel has to be drawn before its contents, because Bowl and Plate paint their own filled
 * surface and would cover anything already there.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>What food is served in.</summary>
internal static class Crockery
{
    /// <summary>A deep patterned bowl, filled to just under its rim; the food's middle is at (0, -6).</summary>
    public static void Bowl(this Drawing d, Colour glaze, Colour food)
    {
        // The foot comes first so that the body, which reaches y 36, overlaps its top.
        d.Bit(Slab(-17, 30, 34, 11, 4), glaze.Deep(.2), Bold);
        d.Solid("M-43,-7 C-43,22 -24,36 0,36 C24,36 43,22 43,-7Z", glaze, () => d.Diamonds(29, 17, 7, 3.6, Cream, 9));
        d.Ellipse((0, -7), 43, 23, glaze.Mix(Milk, .6), Bold);
        // Being 5.5 narrower at each side than the rim ellipse, the food leaves the glaze visible
        // as a lip.
        d.Ellipse((0, -6.5), 37.5, 18.5, Paint.Down(food.Deep(.25), food, food.Light(.1)), Fine);
    }

    public static void Plate(this Drawing d, Colour glaze)
    {
        // A darker copy 4 units lower gives the plate its thickness.
        d.Ellipse((0, 14), 43, 27, glaze.Deep(.4), Bold);
        d.Bit(Oval((0, 10), 46, 27), glaze, Bold);
        d.Ellipse((0, 10), 38, 21, Paint.Down(Plaster, Milk), 1);
    }

    /// <summary>A mound of rice with a saffron crown.</summary>
    public static void Pilaf(this Drawing d, Point centre, double scale = 1)
    {
        // Contents are written around the origin; the frame ends with the method, so the caller's
        // own frame is back in force afterwards.
        using var placed = d.At(centre, scale);
        d.Solid(Fluff((0, 0), 27, 21, 18, .65), Milk, () =>
        {
            d.Specks((0, 2), 24, 17, 26, "#d9c8ae", 1.3, 3);
            d.Path(Fluff((0, -15), 15, 9, 9), Gold, 0);
            d.Specks((0, -14), 11, 5, 7, Ruby, 2.6, .6);
        }, 3);
    }

    public static void Sprig(this Drawing d, Point root, double size = 1)
    {
        // Angles are measured with y pointing down, so -90 is straight up. At size 1 its tip is 15
        // above the root, and it comes last to lie over the two side leaves.
        foreach (double degrees in (double[])[-155, -25, -90])
            d.Blade(root, root + Point.Polar(15 * size, degrees), 10 * size, Herb, Fine);
    }

    public static void Steam(this Drawing d, double y)
    {
        string wisps = $"M-15,{y} c-7,-6 6,-9 0,-15 M0,{y - 2} c-7,-7 7,-11 0,-18 M15,{y} c-7,-6 6,-9 0,-15";
        d.Stroke(wisps, Mud, 5.4, .55);
        d.Stroke(wisps, Milk, 3.2);
    }
}

/*
 * Gives Drawing extension methods for animal heads, a trotter and a round label, along with the
 * coat colours they share with the icons. Each head or trotter opens its own placement, paints
 * around its own origin and restores the drawing on return, so callers choose just position and
 * size. Heads are painted from back to front: ears and horns, face, then features.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The faces of the farm's animals, about 60 across, for their young and for the labels on their produce.</summary>
internal static class Livestock
{
    public static readonly Colour SheepFace = "#f2c9a2";
    /// <summary>
    /// Also colours the markings on the cow's face, the cow hide and the calf, so a new shade
    /// changes more than goats.
    /// </summary>
    public static readonly Colour GoatCoat = "#c98a4e";
    /// <summary>
    /// Used for hooves, the cow's ears and the ostrich's ruff as well as for cattle patches.
    /// </summary>
    public static readonly Colour Patch = "#5d4340";

    public static void SheepHead(this Drawing d, Point centre, double scale, bool asleep = false)
    {
        using var placed = d.At(centre, scale);
        double line = Weight(scale);
        // Ears go before the face, which hides their roots; the fleece then covers the top of the
        // face.
        d.Mirrored(() => Ear(d, (14, -8), (37, 3), SheepFace, line));
        d.Solid("M-19,-10 C-24,14 -12,25 0,25 C12,25 24,14 19,-10Z", SheepFace, depth: 3, line: line);
        d.Solid(Fluff((0, -15), 19, 10, 8), Milk, depth: 3, line: line);
        Features(d, asleep);
    }

    public static void GoatHead(this Drawing d, Point centre, double scale)
    {
        using var placed = d.At(centre, scale);
        double line = Weight(scale);
        d.Mirrored(() =>
        {
            d.Bit("M4,-17 Q5,-37 21,-36 Q13,-29 14,-14Z", Plaster, line);
            Ear(d, (13, -11), (35, 7), GoatCoat, line);
        });
        d.Bit("M-7,20 Q-6,31 1,36 Q7,29 7,20Z", Milk, line);
        d.Solid("M0,-21 C28,-21 20,8 12,19 Q0,30 -12,19 C-20,8 -28,-21 0,-21Z", GoatCoat,
            () => d.Path("M0,-20 Q5,-8 4,4 Q16,12 10,28 H-10 Q-16,12 -4,4 Q-5,-8 0,-20Z", Milk, 0), 3, line);
        Features(d, false);
    }

    public static void CowHead(this Drawing d, Point centre, double scale)
    {
        using var placed = d.At(centre, scale);
        double line = Weight(scale);
        d.Mirrored(() =>
        {
            d.Bit("M8,-20 Q15,-22 17,-31 Q25,-22 17,-13Z", Straw, line);
            Ear(d, (15, -9), (38, -11), Patch, line);
        });
        // The patch is painted outside Mirrored, so it marks one side of the face. Features is not
        // called, as the muzzle needs its own mouth and nostrils.
        d.Solid("M0,-23 C22,-23 22,-4 20,14 H-20 C-22,-4 -22,-23 0,-23Z", Milk,
            () => d.Path("M3,-25 Q0,-12 5,-2 Q12,6 24,2 V-25Z", GoatCoat, 0), 3, line);
        d.Solid(Oval((0, 15), 21, 12.5), Rose.Light(.2), depth: 2, line: line);
        d.Stroke("M-6,20 Q0,24 6,20", Ink, 1.6);
        foreach (int side in Sides)
        {
            d.Eye((side * 10, -5), 3.8);
            d.Ellipse((side * 8, 12), 2, 2.6, Rose.Deep(.8), 0);
        }
    }

    public static void OstrichHead(this Drawing d, Point centre, double scale)
    {
        using var placed = d.At(centre, scale);
        double line = Weight(scale);
        d.Stroke("M2,-28 l-2,-7 M6,-28 l3,-7", Ink, line);
        d.Solid("M-8,-8 C-20,-30 18,-38 16,-12 Q10,0 13,26 H-1 Q2,4 -8,-8Z", "#f3c5bb", depth: 2, line: line);
        d.Bit("M-7,-19 Q-22,-18 -27,-11 Q-16,-5 -4,-9Z", "#f79a34", line);
        d.Eye((3, -18), 4.4);
        // The ruff comes last to hide the straight cut of the neck at y 26.
        d.Bit(Fluff((6, 25), 13, 4, 7), Patch, line);
    }

    /// <summary>A lower leg with its cloven hoof at the bottom.</summary>
    public static void Trotter(this Drawing d, Point centre, double degrees, Colour coat, double scale = 1)
    {
        using var placed = d.At(centre, scale, degrees);
        d.Bit("M-7,10 H7 Q10,16 9,21 H2 L0,16 L-2,21 H-9 Q-10,16 -7,10Z", Patch.Light(.12), 1.9);
        d.Solid("M-7,-24 Q0,-30 7,-24 Q4,-4 5,4 Q9,8 7,12 Q0,14 -7,12 Q-9,8 -5,4 Q-4,-4 -7,-24Z", coat, depth: 2);
    }

    /// <summary>A round label that says whose produce this is.</summary>
    public static void Label(this Drawing d, Point centre, double radius, Colour ground)
    {
        d.Circle(centre, radius, Cream, Bold);
        // Leaves a cream ring 3 units wide, so the radius must be larger than 3.
        d.Bit(Oval(centre, radius - 3, radius - 3), ground, 0);
    }

    /// <summary>
    /// Placement scales lines too, so dividing by the scale keeps the outline at Bold on the
    /// finished icon. The cap of 2.8 stops small heads from getting heavy lines: at scale .6 the
    /// result is at most 1.68.
    /// </summary>
    private static double Weight(double scale) => Math.Min(Bold / scale, 2.8);

    private static void Ear(Drawing d, Point root, Point tip, Colour coat, double line)
    {
        d.Bit(Almond(root, tip, 17), coat, line);
        // The pink inside covers 25 to 80 per cent of the ear's length. For the goat, that is from
        // (18.5, -6.5) to (30.6, 3.4).
        d.Path(Almond(root.Towards(tip, .25), root.Towards(tip, .8), 7), Rose, 0);
    }

    private static void Features(Drawing d, bool asleep)
    {
        d.Path("M-3.5,11 h7 l-3.5,4Z", "#c9605c", 1.2);
        d.Stroke("M-5,18 Q-1,20 0,15 Q1,20 5,18", Ink, Fine);
        d.Mirrored(() => d.Circle((13, 10), 5, Paint.Glow(Ruby, .4), 0));
        // Closed lids replace the eyes, so the method returns before painting them.
        if (asleep)
        {
            d.Stroke("M-14,3 q4,5 8,0 M6,3 q4,5 8,0", Ink, 2);
            return;
        }
        foreach (int side in Sides)
            d.Eye((side * 9.5, 2), 3.7);
    }
}

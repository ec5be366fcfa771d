/*
 * Draws facial hair as filled outlines in the face's own coordinates, with x = 0 down its middle
 * and y growing towards the chin. Styles is the table to choose from; its entries are either whole
 * drawings or lambdas that fix a colour and length. Larger styles are built from shared pieces,
 * the beard first and then Moustache or Walrus over it. Outlines are given for one side and
 * mirrored, but the strokes of hair inside a mass are written out for both.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Moustaches and beards. They start below the nose, and the mouth is drawn over them.</summary>
internal static class Beards
{
    /// <summary>
    /// Entries have no name, only a place, so adding at the end leaves the places of the others as
    /// they are. The last one has no hair at all.
    /// </summary>
    public static readonly Action<Drawing>[] Styles =
    [
        d => Moustache(d, Brown), Handlebar, d => Full(d, Brown, 96), Goatee, Stubble, d => Walrus(d, Chestnut), d => Full(d, Black, 122),
        ChinStrap, Whiskers, Pencil, Ringlets, Snowy, Forked, Freckles,
    ];

    /// <summary>
    /// The half outline starts and ends on x = 0, where it meets its mirror image.
    /// </summary>
    public static void Moustache(Drawing d, Colour colour) =>
        d.Mass(Symmetric("0,40 -10,34 -24,39 -30,45 -33,47 -36,47 -38,46 -32,56 -10,53 0,47"), colour);

    public static void Snowy(Drawing d)
    {
        d.Mass(Symmetric("0,46 -30,42 -56,54 -68,10 -70,8 -73,8 -76,8 -86,34 -80,58 -68,70 -68,86 -54,98 -40,98 -32,112 -12,112 0,120"),
            "#f1ede8",
            "M-62,56 q2,14 10,22 M-36,76 q2,12 10,20 M0,86 v18 M62,56 q-2,14 -10,22 M36,76 q-2,12 -10,20");
        // Comes second to cover the top edge of the beard.
        Walrus(d, Ivory);
    }

    /// <summary>
    /// Only the lowest points follow chin: 96 gives 88, 96, 96. The points above reach down to 72,
    /// so chin has to stay over 80 for the outline to keep running downwards.
    /// </summary>
    private static string Jaw(double chin) =>
        Symmetric($"0,44 -26,40 -54,58 -67,8 -70,8 -73,8 -75,8 -82,36 -76,56 -62,72 -46,{chin - 8} -22,{chin} 0,{chin}");

    private static void Full(Drawing d, Colour colour, double chin)
    {
        // The strokes grow with the beard: those from y = 72 end 12 above the chin, at 84 for a
        // chin of 96 and at 110 for 122.
        d.Mass(Jaw(chin), colour, $"M-60,54 q4,10 10,16 M-32,72 q2,8 8,{chin - 84} M0,80 V{chin - 8} M60,54 q-4,10 " +
            $"-10,16 M32,72 q-2,8 -8,{chin - 84}");
        // A patch of skin leaves room for the mouth; the moustache then covers its upper edge.
        d.Ellipse((0, 59), 26, 14, Skin, line: 0);
        Moustache(d, colour);
    }

    private static void Handlebar(Drawing d) =>
        d.Mass(Symmetric("0,40 -14,32 -26,44 -40,44 -48,44 -52,38 -48,30 -64,36 -58,56 -36,55 -20,55 -8,52 0,47"), Black,
            "M-12,43 Q-26,50 -42,49 M12,43 Q26,50 42,49");

    private static void Goatee(Drawing d)
    {
        // The tuft begins at 72, well below the moustache's middle, which leaves the skin around
        // the mouth bare.
        d.Mass(Symmetric("0,75 -8,72 -14,72 -19,74 -18,88 -8,98 0,104"), Brown, "M0,82 v12");
        d.Mass(Symmetric("0,40 -14,36 -30,40 -32,62 -24,50 -10,50 0,47"), Brown);
    }

    private static void Stubble(Drawing d)
    {
        // Holds to the end of the method, so neither the shade nor the dots pass the edge of the
        // head.
        using var shaved = d.Clipped(Features.Skull);
        d.Path(Jaw(96), Black, line: 0, opacity: .18);
        d.Path(Dots([.. Row((-66, 40), (0, 118), (66, 40), 17), .. Row((-52, 52), (0, 96), (52, 52), 10)], 1.1), Brown, line: 0,
            opacity: .7);
    }

    private static void Walrus(Drawing d, Colour colour) =>
        d.Mass(Symmetric("0,39 -18,32 -40,40 -48,60 -42,60 -38,58 -35,55 -30,58 -24,54 -20,52 -12,54 -6,52 0,49"), colour,
            "M-14,42 l-6,6 M-28,45 l-5,6 M14,42 l6,6 M28,45 l5,6");

    /// <summary>
    /// A band under the mouth, 17 deep in the middle, from 76 to 93.
    /// </summary>
    private static void ChinStrap(Drawing d) =>
        d.Mass(Symmetric("0,76 -40,76 -66,56 -68,8 -70,8 -73,8 -75,8 -84,62 -50,93 0,93"), Chestnut);

    private static void Whiskers(Drawing d) => d.Paired(side =>
        side.Mass("M-75,6 L-66,6 C-64,26 -54,40 -38,46 C-36,58 -44,70 -52,74 L-56,68 -66,68 -68,60 -78,56 -76,48 -83,40Z", Brown,
            "M-70,34 q4,16 16,24"));

    private static void Pencil(Drawing d)
    {
        // The three widths thin the line from 5 near the nose to 2 at its tip.
        d.Paired(side => side.Path(Brush((-5, 43), (-18, 42), (-30, 48), 5, 4.5, 2), Black, line: 0));
        d.Path("M-5,74 H5 L0,83Z", Black, 2, ink: Black);
    }

    private static void Ringlets(Drawing d)
    {
        // Both sides run down to (0, 86), so the second row drops its last point; otherwise two
        // curls would lie on the same spot.
        d.Curls([.. Row((-72, 20), (-72, 84), (0, 86), 7), .. Row((72, 20), (72, 84), (0, 86), 7)[..6],
            .. Row((-34, 94), (0, 106), (34, 94), 5),
            .. Row((-18, 112), (0, 116), (18, 112), 3), (-46, 56), (46, 56)], 10.5, Black);
        Moustache(d, Black);
    }

    private static void Forked(Drawing d)
    {
        // The middle ends at 94 while the points reach 118, which leaves a notch of 24 between the
        // two halves.
        d.Mass(Symmetric("0,75 -30,76 -60,58 -67,8 -70,8 -73,8 -75,8 -84,56 -56,92 -26,118 -14,112 -4,102 0,94"), Henna,
            "M-54,68 Q-42,90 -28,102 M54,68 Q42,90 28,102");
        Walrus(d, Henna);
    }

    private static void Freckles(Drawing d)
    {
        d.Paired(side => side.Path(Dots([(-38, 30), (-47, 27), (-54, 33), (-44, 37)], 1.6), SkinLine, line: 0));
        d.Stroke("M-6,77 q6,3 12,0", SkinLine, 2);
    }
}

/*
 * Draws the head and the parts of the face that are not eyes, brows or hair, in the head's own
 * space. Ear, nose and mouth numbers start at 1. Ear draws the viewer's left one, and is painted
 * before the head so that the skull hides its inner edge. Women share the men's nose outlines,
 * made smaller, but have a skull and mouths of their own.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>The bare head with its ears, noses and mouths.</summary>
internal static class Features
{
    /// <summary>
    /// Half an outline, from the middle of the crown to the chin; both ends lie on x 0, so that the
    /// mirrored half joins without a gap. The chin at 85 is the level around which Build.Fit
    /// squeezes a body.
    /// </summary>
    public static readonly string Skull = Symmetric("0,-85 -46,-85 -74,-58 -74,-10 -74,10 -77,28 -72,44 -62,74 -30,85 0,85");

    private static readonly string WomansSkull = Symmetric("0,-85 -46,-85 -73,-58 -73,-8 -73,10 -75,26 -69,43 -58,71 -26,84 0,84");

    // Each outline is open at the bridge, where the nose runs into the face.
    private static readonly string[] Noses =
    [
        "M-7,21 C-16,26 -12,37 0,37 C12,37 16,26 7,21",
        "M-6,15 C-22,18 -19,39 0,39 C19,39 22,18 6,15",
        "M-5,4 C-5,16 -12,26 -11,31 C-9,36 -4,35 0,38 C4,35 9,36 11,31 C12,26 5,16 5,4",
        "M-9,22 C-22,22 -23,36 -11,35 C-6,39 6,39 11,35 C23,36 22,22 9,22",
        "M3,4 C-4,12 -18,22 -15,32 C-13,39 0,38 8,34",
        "M-8,30 C-6,37 6,37 8,30",
        "M-4,14 L-13,31 Q-6,35 0,39 Q6,35 13,31 L4,14",
        "M-6,6 C-7,16 -8,19 -12,23 C-20,30 -14,37 -8,35 C-5,42 5,42 8,35 C14,37 20,30 12,23 C8,19 7,16 6,6",
    ];

    /// <summary>
    /// The rims start and end near x -70, inside the skull's edge at about -74, so no gap shows
    /// between ear and head.
    /// </summary>
    private static readonly (string Rim, string Fold)[] Ears =
    [
        ("M-70,0 C-82,-14 -96,-4 -92,12 C-90,26 -80,34 -70,30Z", "M-77,6 C-84,0 -88,10 -80,20"),
        ("M-70,-4 C-90,-24 -110,-4 -102,16 C-97,32 -82,38 -70,32Z", "M-79,4 C-92,-8 -100,10 -84,23"),
        ("M-70,4 C-80,-4 -88,4 -86,14 C-84,24 -76,26 -70,24Z", "M-77,9 q-5,3 -1,9"),
        ("M-70,0 C-78,-8 -90,-14 -98,-16 C-98,8 -90,32 -70,30Z", "M-78,8 L-90,-4 Q-89,12 -80,21"),
        ("M-70,-2 C-82,-18 -95,-6 -90,12 C-86,22 -92,42 -80,44 C-74,44 -70,38 -68,34Z", "M-77,4 C-85,-4 -86,10 -79,20"),
        ("M-70,-2 L-88,-6 Q-95,-5 -94,4 L-91,24 Q-89,32 -70,32Z", "M-78,4 L-87,3 L-84,22"),
        ("M-70,2 C-90,-14 -102,6 -94,20 C-90,30 -78,33 -70,28Z", "M-80,20 C-94,16 -90,0 -81,6 C-78,10 -81,14 -84,12"),
        ("M-70,0 C-84,-16 -98,-2 -91,14 C-90,28 -80,35 -70,30Z", "M-77,5 C-86,-2 -88,10 -80,18"),
    ];

    private static readonly Colour Throat = "#7c2a35";

    public static void Head(Drawing d, bool woman)
    {
        d.Path(woman ? WomansSkull : Skull, Paint.Gradient("radialGradient", "cx=\".42\" cy=\".42\" r=\".68\"",
            Paint.Stop(0, Skin.Light(.35)) + Paint.Stop(.68, Skin) + Paint.Stop(1, Skin.Mix(SkinLine, .42))), Line);
        d.Paired(side => side.Ellipse((-47, 33), 20, 14, Paint.Glow("#ee7466", woman ? .62 : .42), line: 0));
    }

    public static void Ear(Drawing d, int number)
    {
        const int WithRing = 8;
        d.Path(Ears[number - 1].Rim, Paint.Across(Skin, Skin.Mix(SkinLine, .35)), Line);
        d.Stroke(Ears[number - 1].Fold, SkinLine, 2.4);
        if (number == WithRing)
            d.Rod("M-83,27 a7,8 0 1 0 5,4", Saffron, 3, 1.3);
    }

    public static void Nose(Drawing d, int number, bool woman)
    {
        // A woman's nose is drawn in around a point near its tip, so it stays above the mouth: the
        // bridge corner at -7,21 moves to about -4.8,24.2.
        string outline = woman ? Mapped(Noses[number - 1], p => new Point(p.X * .68, 36 + (p.Y - 37) * .74)) : Noses[number - 1];
        // The fill starts fully transparent at the top, so the nose grows out of the face without
        // an edge at the open bridge.
        d.Path(outline, Paint.Gradient("linearGradient", "x2=\"0\" y2=\"1\"", Paint.Stop(0, Skin, 0) + Paint.Stop(1, "#ec9a78")), 2.4,
            ink: SkinLine);
        d.Ellipse((-2, 28), woman ? 2.6 : 4, woman ? 1.8 : 2.6, Ivory, line: 0, opacity: .6);
        if (woman && number == 6)
            d.Paired(side => side.Path(Dots([(-13, 26), (-21, 29), (-16, 33), (-27, 26)], 1.3), SkinLine, line: 0));
        if (woman && number == 4)
            d.Circle((11, 30), 2.8, Saffron, 1);
    }

    /// <summary>
    /// Numbers other than 1 and 2 get the grin with teeth, so a number that is too high does not
    /// fail here, unlike in WomansMouth, where it runs off the list of shades.
    /// </summary>
    public static void MansMouth(Drawing d, int number)
    {
        if (number == 1)
            Laugh(d, 20, 70, SkinLine.Mix(Pomegranate, .3), 2.4);
        else if (number == 2)
        {
            d.Path("M-20,53 Q0,60 20,53 Q14,68 0,68 Q-14,68 -20,53Z", "#e8977c", line: 0);
            d.Stroke("M-21,53 Q0,68 21,53 M-24,55 l4,-4 M24,55 l-4,-4", Throat, 3);
        }
        else
        {
            d.Path("M-23,53 Q2,58 25,50 Q22,68 1,68 Q-17,68 -23,53Z", Ivory, 2.8, ink: Throat);
            d.Stroke("M-10,56 v9 M2,56 v11 M13,55 v9", Silver.Shade(.2), 1.3);
        }
    }

    public static void WomansMouth(Drawing d, int number)
    {
        Colour[] shades = ["#dc5560", "#d23c44", "#c9605c", "#b03a5e"];
        Colour lips = shades[number - 1];
        // Mouths 2 and 3 are open laughs; 1 and 4 are closed lips, a wide and a narrow pair.
        if (number is 2 or 3)
        {
            Laugh(d, number == 2 ? 15 : 22, number == 2 ? 70 : 68, lips, number == 2 ? 3.6 : 2.6);
            return;
        }
        double half = number == 1 ? 18 : 11, corner = number == 1 ? 51 : 55;
        d.Path(Symmetric($"0,53 -5,48 -9,53 {-half},{corner} {-half + 3},61 -7,66 0,66"), Paint.Down(lips.Shade(.1), lips.Light(.15)), 1.2,
            ink: lips.Shade(.3));
        // Taking the handle's height as 115 less the corner's keeps the middle of the line at 57.5
        // for both mouths: (51 + 64) / 2 and (55 + 60) / 2.
        d.Stroke($"M{-half - 1},{corner} Q0,{115 - corner} {half + 1},{corner}", Throat, 2);
        d.Ellipse((-3, 62), 3.6, 1.3, Ivory, line: 0, opacity: .55);
    }

    private static void Laugh(Drawing d, double half, double bottom, Colour lips, double lipWidth)
    {
        string open = Symmetric($"0,54 -8,54 -14,53 {-half},50 {-half + 3},62 -10,{bottom} 0,{bottom}");
        d.Path(open, Throat, line: 0);
        // Tongue and teeth are plain ellipses larger than the opening: the tongue reaches down to
        // 78 while the mouth ends at 70 or 68. The clip trims them, and the lips are stroked
        // afterwards to cover the cut edge.
        using (d.Clipped(open))
        {
            d.Ellipse((0, 71), 11, 7, "#ec7f7c", line: 0);
            d.Ellipse((0, 52), half, 7.5, Ivory, line: 0);
        }
        d.Stroke(open, lips, lipWidth);
    }
}

/*
 * Draws a man's hair or hat over a finished head, as a stack of shapes painted back to front.
 * Styles is the way in for a numbered choice, and the methods behind it stand alone, with no state
 * between calls. Hats mostly begin with Temples, the hair at the sides, and then cover its upper
 * end with crown and brim. Shapes that are the same on both sides are written as a left half, from
 * x 0 round to x 0.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Men's hair and hats. All keep clear of the eyebrows.</summary>
internal static class Hair
{
    /// <summary>
    /// Item numbers are positions in this list counted from 1, so add a new style at the end to
    /// keep the existing numbers. FeltCap needs a lambda because it also takes the hair colour.
    /// </summary>
    public static readonly Action<Drawing>[] Styles =
    [
        Quiff, Crop, Curly, Parted, Spiky, Balding, d => FeltCap(d, Brown), Turban, Fringe, Flowing,
        EaredHat, Skullcap, StrawHat, Sheepskin, HighlandCap, TasselledWrap, Bandana, Wave, TallHat, FlatCap,
    ];

    /// <summary>
    /// The outline goes over the crown from temple to temple and returns along the hairline. It
    /// passes outside the skull's edge at x 74 and comes back at 66 inside it, so the line of the
    /// head does not show through.
    /// </summary>
    public static void Quiff(Drawing d) => d.Mass(
        "M-73,10 C-86,-20 -88,-58 -66,-76 C-62,-100 -24,-110 4,-102 Q16,-108 18,-116 Q30,-108 30,-98 C70,-96 92,-52 73,10 L66,6 " +
        "C68,-16 62,-34 52,-50 C30,-36 -4,-38 -22,-48 L-16,-54 Q-36,-52 -48,-58 C-62,-42 -68,-18 -66,6Z", Brown,
        "M-46,-68 Q-20,-94 20,-88 M-16,-64 Q14,-54 42,-64 M-8,-76 Q24,-82 52,-72 M-72,-40 Q-70,-56 -60,-66");

    public static void FeltCap(Drawing d, Colour hair)
    {
        Temples(d, hair);
        d.Path(Symmetric("0,-116 -44,-116 -76,-92 -76,-44 -50,-52 -24,-54 0,-54"), Paint.Ball("#b9854e"), Line);
        // The brim overlaps the crown, from -66 down to -49 in the middle, and hides the crown's
        // lower edge at -54.
        d.Mass(Symmetric("0,-66 -28,-66 -54,-63 -76,-55 -81,-50 -81,-44 -77,-39 -52,-47 -26,-49 0,-49"), "#96623a");
        d.Path(Dots(Row((-66, -50), (0, -65), (66, -50), 11), 2.2), Saffron, line: 0);
        d.Stroke("M-48,-84 Q-38,-102 -16,-106", Cream, 4, .4);
    }

    /// <summary>The hair that shows below a hat.</summary>
    public static void Temples(Drawing d, Colour colour) =>
        d.Paired(side => side.Mass("M-68,-58 C-86,-44 -83,-14 -74,10 L-66,6 C-68,-14 -62,-34 -50,-54Z", colour,
            "M-72,-36 Q-76,-24 -73,-12"));

    private static void Crop(Drawing d) => d.Mass(
        Symmetric("0,-93 -50,-93 -88,-66 -75,6 -72,6 -70,6 -68,4 -68,-14 -62,-26 -58,-34 -58,-44 -58,-52 -52,-55 -34,-58 -14,-56 0,-54"),
            Black,
        "M-44,-70 l4,-7 M-26,-72 l3,-9 M-6,-70 l1,-9 M14,-72 l-1,-9 M34,-70 l-3,-8");

    private static void Curly(Drawing d)
    {
        Temples(d, Brown);
        // Both side rows end in the same curl at 0,-98, so the second drops its last point to
        // avoid painting that one twice.
        d.Curls([.. Row((-76, -34), (-78, -104), (0, -98), 6), .. Row((76, -34), (78, -104), (0, -98), 6)[..5],
            .. Row((-52, -58), (0, -70), (52, -58), 6), (-30, -78), (0, -80), (30, -78)], 17, Brown);
    }

    private static void Parted(Drawing d) => d.Mass(
        Symmetric("0,-92 -40,-112 -96,-78 -84,-14 -82,-4 -78,4 -73,10 -68,0 -66,-14 -64,-30 -40,-36 -10,-46 0,-70"), Chestnut,
        "M0,-90 V-72 M-12,-80 Q-46,-84 -68,-48 M-16,-66 Q-34,-52 -54,-46 M12,-80 Q46,-84 68,-48 M16,-66 Q34,-52 54,-46");

    private static void Spiky(Drawing d) => d.Mass(
        "M-73,10 L-82,-30 -94,-44 -80,-54 -88,-80 -64,-80 -62,-106 -38,-96 -24,-120 -6,-100 16,-122 28,-98 56,-110 " +
            "58,-84 86,-84 78,-58 94,-46 " +
        "82,-30 73,10 66,6 62,-30 50,-52 36,-42 26,-56 8,-42 -2,-58 -22,-44 -28,-58 -48,-44 -54,-50 -63,-28 -66,6Z", Black,
        "M-44,-68 l-8,-18 M-16,-72 l-6,-24 M10,-70 l4,-26 M36,-68 l10,-20");

    /// <summary>
    /// The top of the skull stays bare: curls at the sides, two stray hairs and a shine on the skin
    /// are enough.
    /// </summary>
    private static void Balding(Drawing d)
    {
        d.Paired(side => side.Curls([(-74, -8), (-76, -24), (-70, -40), (-62, -54)], 11, Silver));
        d.Stroke("M-8,-85 q-8,-14 2,-20 M2,-85 q0,-14 12,-16", Silver.Shade(.45), 2.6);
        d.Ellipse((-20, -66), 18, 8, Paint.Glow(Ivory, .8), line: 0);
    }

    private static void Turban(Drawing d)
    {
        Temples(d, Black);
        d.Mass("M-66,-78 C-60,-128 60,-128 66,-78 L0,-56Z", Ivory, "M-36,-100 Q0,-114 34,-102");
        // This fold rises from the left and the next from the right. The later one lies on top,
        // which makes the wraps cross over the forehead.
        d.Mass("M-80,-30 C-102,-54 -88,-92 -62,-98 C-20,-90 40,-66 78,-32 C40,-52 -36,-60 -80,-30Z", "#f3e7d2",
            "M-82,-62 Q-60,-78 -30,-74");
        d.Mass("M80,-30 C102,-54 88,-96 58,-102 C20,-90 -30,-68 -62,-42 C-20,-56 40,-54 80,-30Z", Ivory,
            "M-20,-60 Q30,-84 70,-86 M16,-60 Q54,-70 84,-60");
    }

    private static void Fringe(Drawing d) => d.Mass(
        "M-78,0 C-102,-70 -56,-102 0,-102 C56,-102 102,-70 78,0 Q66,-14 62,-40 L38,-41 34,-54 28,-41 -10,-41 -15,-57 " +
            "-21,-41 -62,-40 Q-66,-14 -78,0Z", Henna,
        "M-56,-56 Q-50,-80 -26,-90 M-32,-58 Q-28,-78 -12,-88 M10,-56 Q12,-76 6,-88 M50,-56 Q46,-78 28,-88");

    /// <summary>
    /// The locks hang to y 70 beside the cheeks. Their inner edge stays beyond x 62, so the face is
    /// left open.
    /// </summary>
    private static void Flowing(Drawing d) => d.Mass(
        Symmetric("0,-98 -56,-106 -90,-70 -88,-24 -102,-4 -88,14 -98,34 -104,52 -90,70 -68,64 -76,52 -66,40 -70,22 " +
            "-72,4 -62,-10 -62,-30 -50,-48 -14,-44 0,-64"),
        Black, "M-14,-80 Q-60,-84 -74,-36 M-80,-14 q-8,16 -2,28 q-10,20 -2,36 M14,-80 Q60,-84 74,-36 M80,-14 q8,16 2,28 q10,20 2,36");

    private static void EaredHat(Drawing d)
    {
        Temples(d, Brown);
        d.Path(Symmetric("0,-112 -40,-112 -66,-90 -68,-48 -46,-52 -20,-54 0,-54"), Paint.Ball("#c9a877"), Line);
        // The turned-up flaps reach in to x -4 and its mirror, so together they cover nearly the
        // whole lower edge of the crown.
        d.Paired(side => side.Mass("M-76,-40 C-98,-70 -98,-112 -78,-122 C-52,-116 -34,-82 -4,-56 Q-40,-54 -76,-40Z", "#e3c99b",
            "M-74,-54 Q-88,-86 -78,-108"));
    }

    private static void Skullcap(Drawing d)
    {
        // The cap sits high and leaves the hair below it in view, so it needs the full crop
        // instead of the temples. A change to Crop shows in this style too.
        Crop(d);
        d.Path(Symmetric("0,-112 -34,-112 -58,-96 -62,-64 -40,-70 -20,-72 0,-72"), Paint.Ball(Turquoise), Line);
        d.Rod("M-59,-68 Q0,-82 59,-68", Pomegranate, 9, 2);
        d.Path(Dots([.. Row((-52, -69.5), (0, -80), (52, -69.5), 9), .. Row((-36, -91), (0, -104), (36, -91), 5)], 2.8), Cream, line: 0);
    }

    private static void StrawHat(Drawing d)
    {
        Temples(d, Chestnut);
        // Brim, crown and band must keep this order: the crown stands on the brim, and the band
        // follows the crown's lower edge, at about -62 in the middle, to hide the join.
        d.Mass(Symmetric("0,-88 -60,-88 -116,-68 -120,-46 -118,-30 -90,-32 -72,-38 -48,-48 -24,-50 0,-50"), Straw,
            "M-104,-44 l14,-12 M-80,-46 l10,-14 M104,-44 l-14,-12 M80,-46 l-10,-14");
        d.Mass(Symmetric("0,-126 -40,-126 -56,-108 -58,-68 -40,-62 -20,-62 0,-62"), Straw.Light(.15),
            "M-42,-104 Q0,-112 42,-104 M-48,-92 Q0,-98 48,-92");
        d.Mass("M-57,-82 Q0,-74 57,-82 L58,-68 Q0,-57 -58,-68Z", Pomegranate);
    }

    private static void Sheepskin(Drawing d)
    {
        Temples(d, Black);
        // Rows of curls climb from the forehead, 24 apart at the sides. The top row is shorter,
        // from -42 to 42, which rounds off the hat.
        d.Curls([.. Row((-74, -50), (0, -70), (74, -50), 8), .. Row((-80, -74), (0, -92), (80, -74), 8),
            .. Row((-70, -98), (0, -116), (70, -98), 7),
            .. Row((-42, -114), (0, -124), (42, -114), 4)], 16, "#f5ecdb");
    }

    private static void HighlandCap(Drawing d)
    {
        Temples(d, Chestnut);
        // A wavy fringe goes under the cap, whose lower edge then covers its straight top.
        d.Mass("M-60,-56 Q-40,-36 -22,-50 Q0,-36 20,-50 Q42,-38 60,-56 L0,-70Z", Chestnut);
        d.Path(Symmetric("0,-120 -40,-120 -70,-118 -72,-100 -74,-84 -70,-66 -68,-50 -44,-56 -20,-58 0,-58"), Paint.Barrel("#3d3442"), Line);
        d.Stroke("M-62,-106 Q0,-96 62,-106", Cream, 2, .3);
    }

    private static void TasselledWrap(Drawing d)
    {
        Temples(d, Black);
        d.Path("M-50,-80 C-40,-124 40,-124 50,-80Z", Paint.Ball(Pomegranate), Line);
        string wrap = Symmetric("0,-88 -30,-90 -58,-96 -74,-88 -92,-72 -90,-48 -78,-34 -52,-50 -24,-52 0,-52");
        // Tassels are painted before the wrap, which hides their upper ends. They grow with the
        // square of the distance from the middle, from 12 at x 0 to about 31 at x 80, so they stay
        // short over the eyes.
        d.Stroke(string.Concat(Row((-80, -44), (0, -76), (80, -44), 15).Select(p => $"M{p} v{12 + Math.Abs(p.X) * Math.Abs(p.X) / 340}")),
            Black, 2.6);
        d.Mass(wrap, Ivory);
        // Two sets of slanting lines cross into a net. They start 16 apart, from x -112, and run
        // from y -100 to -30, which is more than the wrap covers, so the clip gives them a clean
        // end.
        using (d.Clipped(wrap))
            d.Stroke(string.Concat(Enumerable.Range(-7, 14).Select(i => $"M{i * 16},-100 l40,70 M{i * 16 + 40},-100 l-40,70")), Black, 3.4,
                .8);
    }

    private static void Bandana(Drawing d)
    {
        Temples(d, Brown);
        // The loose ends go behind the cloth, and the knot is painted last, over the place where
        // they meet it.
        d.Mass("M74,-48 Q104,-66 116,-44 Q98,-32 78,-42 Q108,-28 104,-2 Q80,-12 74,-48Z", Pomegranate.Shade(.12));
        d.Mass("M-78,-30 C-88,-116 84,-118 79,-34 C40,-56 -36,-58 -78,-30Z", Pomegranate, "M-70,-48 Q0,-76 72,-48");
        d.Path(Dots([(-48, -70), (-22, -82), (6, -74), (30, -84), (52, -68), (-2, -89)], 3.8), Cream, line: 0);
        d.Circle((79, -42), 8, Pomegranate, Line);
    }

    private static void Wave(Drawing d) => d.Mass(
        "M-73,10 C-84,-20 -84,-50 -70,-68 C-92,-92 -60,-126 -10,-120 C44,-118 96,-84 73,10 L66,6 C68,-18 62,-40 " +
            "50,-56 C20,-66 -20,-46 -52,-56 " +
        "C-62,-40 -68,-18 -66,6Z", "#9a9298", "M-56,-68 C-72,-92 -40,-112 -4,-108 M-34,-66 C-44,-90 0,-102 36,-92 " +
            "M-8,-68 C-4,-86 40,-86 62,-62");

    private static void TallHat(Drawing d)
    {
        Temples(d, Black);
        d.Path("M-70,-44 L-52,-128 Q0,-140 52,-128 L70,-44 Q0,-64 -70,-44Z", Paint.Barrel("#a8323a"), Line);
        d.Rod("M-67,-51 Q0,-70 67,-51", Saffron, 8, 2);
        // The feather's foot at 0,-84 is covered by the round jewel painted after it.
        d.Mass("M0,-84 C-14,-100 -6,-122 14,-126 C6,-114 14,-98 0,-84Z", Ivory);
        d.Circle((0, -80), 9, Paint.Ball(Turquoise), 2.4);
    }

    private static void FlatCap(Drawing d)
    {
        Temples(d, Brown);
        d.Mass(Symmetric("0,-108 -50,-108 -96,-84 -86,-56 -82,-46 -76,-44 -70,-44 -46,-56 -20,-58 0,-58"), "#5f8a6a",
            "M0,-104 Q-36,-94 -46,-68 M0,-104 Q36,-94 46,-68");
        // The peak comes after the crown and overlaps its front edge, from -70 down to -42 in the
        // middle.
        d.Mass(Symmetric("0,-70 -30,-70 -58,-62 -70,-44 -46,-44 -24,-42 0,-42"), "#486d56");
        d.Ellipse((0, -108), 8, 4.5, "#486d56", 2.4);
    }
}

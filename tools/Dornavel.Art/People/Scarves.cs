/*
 * Draws headscarves in the head's coordinates, painting from back to front. Each style calls Hood,
 * directly or through Wrapped, for the hair, the cloth with its face opening and the hem, then
 * adds its own knots, bands or jewels. Whatever must be tucked under the cloth, such as Knotted's
 * tails, is drawn before that call. Styles offers ready combinations of cloth and hair, while
 * Pinned and Coins can also be called with chosen colours.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Women's headscarves, each with the hair that shows under it.</summary>
internal static class Scarves
{
    /// <summary>
    /// An entry is known only by its position, so inserting or reordering changes what an index
    /// selects.
    /// </summary>
    public static readonly Action<Drawing>[] Styles =
    [
        d => Knotted(d, new Cloth(Pomegranate, Weave.Flowers, Cream), Brown),
        d => Wrapped(d, new Cloth(Turquoise, Weave.Paisley, Cream), Black),
        d => Coins(d, new Cloth(Violet), Black),
        d => Knotted(d, new Cloth(Saffron, Weave.Spots, Ivory), Chestnut, swept: true),
        d => Pinned(d, new Cloth(Ivory, Weave.Flowers, Rose), Brown),
        d => Braids(d, new Cloth(Leaf, Weave.Diamonds, Cream), Chestnut),
        d => Wrapped(d, new Cloth(Rose), Henna, flower: true),
        d => Pinned(d, new Cloth(Lapis, Weave.Paisley, Saffron), Silver),
        d => Crowned(d, new Cloth("#f6e6c4"), Black),
        d => Knotted(d, new Cloth("#5b9bd5", Weave.Check, Ivory), Black),
        d => Banded(d, new Cloth("#ee8a35", Weave.Stripes, "#a8323a"), Brown),
    ];

    /// <summary>
    /// Spans x from -102 to 102 and y from -104 to 122, enough for both outlines below; Draped
    /// reaches exactly 122, so lengthening it means enlarging this too.
    /// </summary>
    private static readonly Frame Area = new(-102, -104, 204, 226);

    // The opening runs the other way round from the outlines, which leaves it as a hole in them.
    private static readonly string Opening = Symmetric("0,82 -30,82 -70,60 -70,4 -70,-44 -36,-72 0,-74");
    /// <summary>
    /// Halves start and end at x = 0, so the mirrored half joins without a gap. This one runs from
    /// the crown down to the chin.
    /// </summary>
    private static readonly string Snug = Symmetric("0,-102 -54,-102 -90,-62 -90,-2 -90,56 -50,96 0,96");
    /// <summary>
    /// Shares Snug's first curve over the crown, then flares past the neck to y = 122 instead of
    /// closing at 96.
    /// </summary>
    private static readonly string Draped = Symmetric("0,-102 -54,-102 -90,-62 -90,-2 -90,34 -80,58 -68,76 -76,84 " +
        "-80,92 -80,100 -54,104 -24,112 0,122");

    public static void Pinned(Drawing d, Cloth cloth, Colour hair)
    {
        Hood(d, Draped, cloth, hair);
        d.Stroke("M0,92 V119 M-12,92 Q-36,98 -62,88 M12,92 Q36,98 62,88", cloth.Colour.Shade(.45), 2.2);
        d.Circle((0, 92), 8, Paint.Ball(Saffron), 2);
        d.Circle((0, 92), 4, Turquoise, 1);
    }

    public static void Coins(Drawing d, Cloth cloth, Colour hair)
    {
        Wrapped(d, cloth, hair);
        d.Rod("M-80,-38 Q0,-96 80,-38", Pomegranate, 13, 2.4);
        d.Stroke("M-78,-39 Q0,-95 78,-39", Saffron, 2);
        // Row's bend is a control point that the curve doesn't reach: the coins' middle is at y =
        // -54, 13 below the band's middle at -67.
        d.Path(Dots(Row((-68, -32), (0, -76), (68, -32), 10), 5.4), Paint.Down(Saffron.Light(.4), Saffron), 1.6);
    }

    private static void Knotted(Drawing d, Cloth cloth, Colour hair, bool swept = false)
    {
        // The tails go first so that the hood covers their tops near y = 90; the knot, drawn last,
        // hides the join.
        d.Paired(side => side.Mass("M0,90 C-18,84 -38,98 -42,118 C-22,120 -6,110 0,90Z", cloth.Colour, "M-10,98 L-28,111"));
        Hood(d, Snug, cloth, hair, swept);
        d.Ellipse((0, 93), 10, 9, Paint.Ball(cloth.Colour), Line);
    }

    private static void Wrapped(Drawing d, Cloth cloth, Colour hair, bool flower = false)
    {
        Hood(d, Snug, cloth, hair, swept: true);
        d.Mass("M50,84 Q74,84 78,70 Q92,96 84,124 L58,120Z", cloth.Colour.Shade(.15));
        // The wrap crosses the neck after the loose end at the right, covering the top of that
        // end.
        d.Mass("M-72,54 C-44,92 40,98 76,48 C84,70 70,96 40,107 C0,120 -52,110 -70,86 Q-78,70 -72,54Z", cloth.Colour,
            "M-58,80 Q-10,112 52,86");
        if (!flower)
            return;
        // Five petals stand 72 degrees apart, 12 from the centre. With radius 9.5 they stop 2.5
        // short of it, and the circle of radius 7 covers that gap.
        d.Path(Dots(Enumerable.Range(0, 5).Select(i => Point.Polar(12, i * 72) + (-62, -56)), 9.5), Ivory, 2);
        d.Circle((-62, -56), 7, Saffron, 2);
    }

    private static void Braids(Drawing d, Cloth cloth, Colour hair)
    {
        Hood(d, Snug, cloth, hair);
        d.Paired(side =>
        {
            side.Mass("M-58,104 l-9,20 q10,5 19,-1Z", hair);
            // Knots run upwards from y = 96 to 34, so where two overlap the higher one lies on
            // top. The tuft is already beneath them and the tie follows last.
            foreach (Point knot in Row((-58, 96), (-64, 74), (-69, 34), 5))
                side.Ellipse(knot, 10, 10.5, Paint.Ball(hair), 2.4);
            side.Rod("M-65,106 h14", Pomegranate, 5, 1.6);
        });
    }

    private static void Crowned(Drawing d, Cloth cloth, Colour hair)
    {
        Hood(d, Draped, cloth, hair);
        new Cloth("#a8323a", Weave.Diamonds, Saffron).Cut(d, "M-68,-54 L-62,-112 Q0,-130 62,-112 L68,-54 Q0,-78 -68,-54Z",
            new Frame(-66, -128, 132, 70));
        // Follows the crown's lower edge closely, hiding where it meets the hood.
        d.Rod("M-67,-56 Q0,-80 67,-56", Saffron, 6, 2);
        d.Paired(side => side.Path(Dots(Row((-72, -42), (-78, -14), (-78, 14), 5), 5.4), Turquoise, 1.6));
    }

    private static void Banded(Drawing d, Cloth cloth, Colour hair)
    {
        Hood(d, Draped, cloth, hair, swept: true);
        // The bow precedes the band so that the band covers its inner ends.
        d.Mass("M-84,-44 Q-112,-30 -108,4 Q-90,-10 -84,-44 Q-116,-70 -118,-42 Q-104,-34 -84,-44Z", Lapis.Light(.1));
        d.Rod("M-80,-42 Q0,-102 80,-42", Lapis.Light(.1), 17, 2.6);
        // The dots follow the middle of the band: both curves pass y = -72 at x = 0.
        d.Path(Dots(Row((-72, -48), (0, -96), (72, -48), 9), 2.8), Cream, line: 0);
    }

    private static void Hood(Drawing d, string outline, Cloth cloth, Colour hair, bool swept = false)
    {
        // The hair reaches at least 74 to either side, past the opening's 70, so the cloth drawn
        // over it hides its outer edge. Swept hair crosses the brow in one piece; otherwise it is
        // parted in the middle.
        if (swept)
            d.Mass("M-74,14 C-84,-100 84,-100 74,14 C66,-8 56,-34 32,-56 C10,-40 -30,-42 -56,-34 Q-66,-16 -74,14Z", hair,
                "M22,-62 Q-10,-50 -44,-48");
        else
            d.Mass(Symmetric("0,-82 -56,-82 -80,-40 -74,16 -68,0 -64,-18 -58,-30 -36,-38 -10,-44 0,-62"), hair,
                "M-10,-62 Q-24,-48 -48,-44 M10,-62 Q24,-48 48,-44");
        cloth.Cut(d, outline + Opening, Area);
        // The hem runs just outside the opening, at 73 against 70, and covers the cut edge. Plain
        // cloth gets a Saffron hem, patterned cloth a lighter tint of its own colour.
        d.Rod("M-40,73 C-60,60 -73,38 -73,4 C-73,-46 -38,-75 0,-77 C38,-75 73,-46 73,4 C73,38 60,60 40,73 Q0,98 -40,73",
            cloth.Weave == Weave.Plain ? Saffron : cloth.Colour.Light(.35), 4.5, 1.5);
    }
}

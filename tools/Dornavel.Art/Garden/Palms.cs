/*
 * Draws a banana plant and a date palm as layers of vector shapes, with the foot of the stem near
 * the origin and y negative upwards. Later paint covers earlier paint, so each tree goes from the
 * back forwards: shadow, far leaves, stem, fruit and near leaves, then the grass from
 * Trees.Undergrowth over the foot. The leaves are built along a Limb used as a rib, by Paddle for
 * the banana and Frond for the palm. Nothing is kept between calls, so the order of the calls is
 * all that decides what hides what.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The two trees of the warm coast, whose leaves all spring from the top of one stem.</summary>
public static class Palms
{
    /// <summary>Great torn paddle leaves over a hand of bananas and its purple bud.</summary>
    public static void Banana(Drawing d)
    {
        Colour dark = "#388a40", bright = "#74c247";
        Point top = (0, -54);
        d.Shadow((4, 0), 24);
        Paddle(d, new Limb(top, (14, -100), (38, -98)), dark);
        Paddle(d, new Limb(top, (-16, -102), (-38, -96)), dark.Mix(bright, .4));
        Paddle(d, new Limb(top, (34, -84), (47, -52)), dark);
        Paddle(d, new Limb(top, (-4, -92), (6, -116)), bright.Light(.12));
        // The stem ends 4 above the point the leaves spring from, and is painted after the four
        // far leaves to cover their bases.
        d.Timber("#a9b556", new Limb((0, 2), (-2, -28), top - (0, 4), 12, 6));
        d.Path("M-6,1 L-5,-24 Q0,-10 5.5,-5 L6,1 Q0,5 -6,1Z", Paint.Barrel("#b58a4c"), line: .7);
        d.Stroke("M4,-26 Q1,-17 -1,-15 M-4,-42 Q-1,-32 3,-27", Ink, .6, .7);
        Paddle(d, new Limb(top, (-34, -84), (-46, -48)), bright);
        // These two narrow leaves rise from the ground beside the stem, not from its top, and so
        // make a young shoot.
        Paddle(d, new Limb((-13, 6), (-13, -10), (-26, -17)), bright, 4);
        Paddle(d, new Limb((-13, 6), (-16, -8), (-11, -22)), bright.Light(.15), 3.6);
        d.Rod("M0,-56 Q16,-68 16,-50 V-26", "#8aa544", 1.8, .8);
        // Counts down so that the lowest bananas are painted first and each higher hand overlaps
        // the one beneath.
        for (int hand = 2; hand >= 0; hand--)
        {
            foreach (double side in (double[])[-1, 1, -.4, .4])
            {
                Point stalk = (16, -46 + hand * 6.5 + (1 - Math.Abs(side)) * 2);
                // Lower hands reach less: 9.5 for hand 0 but 7.5 for hand 2, which tapers the
                // bunch towards the bud.
                double reach = side * (9.5 - hand);
                d.Rod($"M{stalk} q{reach},1 {reach},-6.5", Saffron.Light(side < 0 ? .3 : 0), 2.6, .6);
            }
        }
        d.Path("M16,-28 C22,-26 19,-19 16,-16 C13,-19 10,-26 16,-28Z", Paint.Ball("#9c3568"), line: .8);
        Trees.Undergrowth(d, 9);
    }

    /// <summary>A leaning, scaly trunk under a fountain of fronds and amber dates.</summary>
    public static void DatePalm(Drawing d)
    {
        Colour dark = "#2c7a48", bright = "#69b845", bark = "#b57f48";
        var trunk = new Limb((-2, 4), (-9, -50), (3, -102), 13, 8.5);
        Point top = trunk.To - (0, 3);
        d.Shadow((6, 0), 23);
        // The four dark fronds go behind the trunk, so they must be drawn before its rings.
        foreach ((Point bend, Point tip) in
            ((Point, Point)[])[((-26, -4), (-32, 28)), ((26, -4), (32, 28)), ((-14, -34), (-36, -28)), ((14, -36), (37, -30))])
            Frond(d, new Limb(top, top + bend, top + tip), dark);
        // These rings are the whole trunk. Each is about 10 tall but they climb by roughly 8, so
        // going upwards each hides the top of the last and no gap shows.
        for (int ring = 0; ring < 13; ring++)
        {
            double share = ring / 13.0, half = double.Lerp(trunk.Thick, trunk.Thin, share) / 2;
            // Heading plus 90 turns the ring's own upward direction along the trunk; a heading of
            // -90, straight up, gives no turn. The scope ends with each pass, so turns do not add
            // up.
            using var placed = d.At(trunk.At(share), 1, trunk.Heading(share) + 90);
            d.Path($"M{-half + .8},0 Q0,4 {half - .8},0 L{half + .7},-10 H{-half - .7}Z",
                Paint.Barrel(ring % 2 == 0 ? bark : bark.Shade(.1)), line: .8);
            d.Stroke($"M{-half * .7},-6 l{half * .35},4 {half * .35},-3.4 {half * .35},3.4 {half * .35},-4", bark.Shade(.5), .5);
        }
        // The dates come after the trunk and before the bright fronds, which then hang over them.
        Dates(d, top, -1);
        Dates(d, top, 1);
        Frond(d, new Limb(top, top + (-5, -26), top + (5, -42)), bright.Mix(dark, .3));
        Frond(d, new Limb(top, top + (28, -24), top + (47, 3)), bright.Mix(dark, .35));
        Frond(d, new Limb(top, top + (-28, -24), top + (-47, 2)), bright);
        Frond(d, new Limb(top, top + (13, -20), top + (26, -13)), bright);
        Frond(d, new Limb(top, top + (-11, -22), top + (-24, -16)), bright.Light(.15));
        Trees.Undergrowth(d, 10);
    }

    private static void Paddle(Drawing d, Limb rib, Colour colour, double width = 9.5)
    {
        const int Steps = 16;
        IEnumerable<Point> Side(int side) => Enumerable.Range(0, Steps + 1).SelectMany<int, Point>(i =>
        {
            // The blade starts at a fifth of the rib, leaving a bare stalk. The sine brings the
            // width to zero at both ends, and the power below 1 makes them blunt: one step in, the
            // blade already has about 41% of its full width.
            double share = double.Lerp(.2, 1, (double)i / Steps),
                half = side * width * Math.Pow(Math.Abs(Math.Sin(i * Math.PI / Steps)), .55);
            // Side 1 tears at steps 10 and 13 and side -1 at 6 and 9, so the tears never face each
            // other. A torn step gives three points: edge, a nick in to 35%, and edge again.
            bool torn = i == 8 + side * 2 || i == 11 + side * 2;
            return torn ? [rib.Beside(share, half), rib.Beside(share - .03, half * .35),
                rib.Beside(share + .025, half)] : [rib.Beside(share, half)];
        });
        int lower = rib.To.X > rib.From.X ? 1 : -1;
        d.Rod(rib.Line, colour.Light(.3), width * .2, .8);
        d.Polygon([.. Side(1), .. Side(-1).Reverse()], Paint.Down(colour.Light(.25), colour), line: 1);
        // The shaded half follows one edge out to the tip, then comes back down the rib from share
        // 1 to .2, where that edge began.
        d.Path($"M{string.Join(' ', Side(lower))} {string.Join(' ', Enumerable.Range(0, 9).Select(i => rib.At(1 - i * .1)))}Z", "#14503c",
            line: 0, opacity: .28);
        d.Stroke(string.Concat(Enumerable.Range(3, 6).Select(i =>
            $"M{rib.Beside(i * .1 + .05, width * .66)} {rib.At(i * .1)} {rib.Beside(i * .1 + .05, -width * .66)}")),
                colour.Light(.4), .4, .7);
        d.Stroke(rib.Line, colour.Light(.55), width * .11);
    }

    private static void Frond(Drawing d, Limb rib, Colour colour)
    {
        string Leaflets(int side) => string.Concat(Enumerable.Range(2, 12).Select(i =>
        {
            double share = i / 13.5;
            // Leaflets are longest a little past the middle, about 12, and lean closer to the rib
            // towards the tip: from about 53 degrees off it to 23.
            return Blade(rib.At(share), 5 + 7 * Math.Sin(share * 2.7), 2.3, rib.Heading(share) + side * (58 - share * 36));
        }));
        int lower = rib.To.X > rib.From.X ? 1 : -1;
        // All the leaflets are outlined before any is filled, so the fills hide the lines where
        // leaflets overlap and only an outer rim remains.
        d.Stroke(Leaflets(1) + Leaflets(-1) + rib.Line, Ink, 1.6);
        d.Path(Leaflets(lower), colour.Mix("#14503c", .25), line: 0);
        d.Path(Leaflets(-lower), colour.Light(.14), line: 0);
        d.Stroke(rib.Line, colour.Light(.45), .9);
    }

    private static void Dates(Drawing d, Point top, int side)
    {
        d.Rod($"M{top} q{side * 9},0 {side * 9},9", Saffron, 1.2, .6);
        // Listed roughly from the bottom up, so higher dates overlap lower ones. The three below
        // 15 get the darker colour.
        foreach (Point date in (Point[])[(0, 20), (-2, 16.5), (2, 16.5), (-3.6, 12.5), (3.6, 12.5), (0, 13), (-2, 9), (2, 9)])
            d.Ellipse(top + date + (side * 9, 0), 2, 2.7, Paint.Ball(date.Y > 15 ? "#c2591f" : "#f0921f"), line: .5);
    }
}

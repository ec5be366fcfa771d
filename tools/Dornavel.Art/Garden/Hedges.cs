/*
 * Draws clipped box and rose bushes, either along a Stretch or as a single plant standing at the
 * origin of a Drawing. Box builds a leafy block from projected corners, and Topiary reuses it by
 * making a short Stretch of its own. The roses are crowns from Foliage with flowers from Blooms on
 * top, so the crown has to be painted first. Dice are shared within a drawing, so an added or
 * moved throw changes the leaves and flowers that come after it.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The walls that grow.</summary>
internal static class Hedges
{
    private static readonly Leafage Boxwood = new("#2c7340", "#4b9e40", "#8fd05a", LeafShape.Round, 4.6);
    private static readonly Leafage Briar = new("#27663f", "#428f48", "#7fc060", Size: 5.5);

    /// <summary>Boxwood clipped square.</summary>
    public static void Box(Stretch s)
    {
        const double Height = 21, Half = 6.5;
        Dice dice = s.Dice;
        Point[] corners = [s.At(s.Start, 0, Half), s.At(s.Start, -Height, Half), s.At(s.Start, -Height, -Half), s.At(s.To, -Height, -Half),
            s.At(s.To, 0, -Half), s.At(s.To, 0, Half)];
        // The one corner that lies inside the outline, where the long face, the end and the top
        // meet.
        Point near = s.At(s.To, -Height, Half);
        string body = Leafy(corners);
        // The outline stops short of the far end, where the hedge may grow on out of its neighbour.
        string farEnd = $"{corners[0] + (0, 9)} {corners[0] + (s.Side, -1)} {corners[2] + (0, 2)} {corners[2] + (0, -9)}";
        using (s.Drawing.Clipped($"M{farEnd} {s.Side * 60},-60 {s.Side * 60},60Z"))
            s.Drawing.Stroke(body, Ink, 1.9);
        // The whole outline takes the long face's shade first, then the end and the top are
        // painted over it. The mixes of .2 and .85 swap between long face and end with Side.
        s.Drawing.Path(body, Boxwood.Mid.Mix(Boxwood.Dark, s.Side > 0 ? .2 : .85), line: .5, ink: Boxwood.Dark);
        s.Drawing.Path(Leafy([near, corners[3], corners[4], corners[5]]), Boxwood.Mid.Mix(Boxwood.Dark, s.Side > 0 ? .85 : .2), line: 0);
        s.Drawing.Path(Leafy([corners[1], corners[2], corners[3], near]), Boxwood.Sunny.Mix(Boxwood.Mid, .25), line: 0);
        Sprinkle(1.7, x => s.At(x, -dice.Between(3, 11), Half), Boxwood.Dark.Shade(s.Side > 0 ? 0 : .25));
        Sprinkle(1.7, x => s.At(x, -dice.Between(9, Height - 1), Half), Boxwood.Mid.Mix(Boxwood.Sunny, s.Side > 0 ? .5 : 0));
        Sprinkle(2.4, x => s.At(x, -Height - 1, dice.Between(-4.5, 4.5)), Boxwood.Sunny.Light(.3));

        void Sprinkle(double pitch, Func<double, Point> spot, Colour colour) =>
            s.Drawing.Path(string.Concat(s.Bays(pitch).Select(x => Blade(spot(x), 3.2, 2, dice.Between(50, 130)))), colour, line: 0);

        string Leafy(Point[] outline)
        {
            // Lobes pushes its leaves outwards only when the notches run clockwise, and on the
            // other side the corners run the opposite way.
            Point[] clockwise = s.Side > 0 ? outline : [.. outline.Reverse()];
            return Lobes([.. clockwise.SelectMany((from, i) =>
            {
                Point to = clockwise[(i + 1) % clockwise.Length];
                // An edge 21 long gets 4 leaves, and a very short one still gets 1. Each edge
                // leaves out its end point, because the next edge starts there.
                int leaves = (int)Math.Max(1, double.Hypot(to.X - from.X, to.Y - from.Y) / 4.4);
                return Enumerable.Range(0, leaves).Select(n => from.Towards(to, (double)n / leaves));
            })], LeafShape.Pointed, dice);
        }
    }

    /// <summary>A taller block of box under a clipped ball.</summary>
    public static void Topiary(Drawing d, double reach)
    {
        Box(new Stretch(d, 1, -reach - .5, reach + .5));
        // The rod ends at -30, which is 2 inside the ball, so the crown painted next hides its
        // end.
        d.Rod("M0,-22 v-8", Wood, 2, .7);
        d.Crown(Boxwood, 2, new Bough(0, -38, 10, 10));
    }

    /// <summary>Damask rose bushes in full flower.</summary>
    public static void Roses(Stretch s)
    {
        Dice dice = s.Dice;
        foreach (double x in s.Bays(21))
        {
            Point middle = s.At(x, -10, 0);
            var bush = new Bough(middle.X, middle.Y, 14, 15);
            // The seed comes from the place and the side, so the bushes of a row differ in their
            // leaves.
            s.Drawing.Crown(Briar, (int)x + s.Side, bush);
            Blooms(s.Drawing, bush, dice);
        }
    }

    /// <summary>A rose grown as a little tree.</summary>
    public static void RoseStandard(Drawing d, double reach)
    {
        var head = new Bough(0, -38, 12, 11);
        d.Rod("M0,0 q-2,-14 0,-30", Wood, reach, .8);
        d.Crown(Briar, 12, head);
        Blooms(d, head, new Dice(12));
    }

    private static void Blooms(Drawing d, Bough bush, Dice dice)
    {
        // Each flower has its own quarter turn and keeps at least 40 degrees from the next. The
        // first two fall in the lower half of the bush, the last two, which are paler, in the
        // upper half.
        Point[] spots = [.. Enumerable.Range(0, 4).Select(i => bush.At(dice.Between(.45, .68), i * 90 + dice.Between(10, 60)))];
        d.Blossoms(spots[..2], "#ee5586", 3.6, "#b82858");
        d.Blossoms(spots[2..], "#ffa3bd", 3.6, "#e0507f");
    }
}

/*
 * Draws the boat from the inside outwards: its mark on the water, the far rail and deck, what
 * stands on deck, and last the near planking, which hides the feet of the cargo. Hull turns a
 * place, side and rise into a point on the drawing, and Strake joins such points into a line from
 * stern to bow. Planks, bands, rails and rope ends are taken from these two, so a change to Hull
 * reshapes them together. Cabin, sail and cargo have their own fixed positions and have to be
 * checked by eye afterwards.
 */
namespace Dornavel.Art.Land;

/// <summary>
/// A trading lenj of the Gulf: a teak hull with a long raked stem, a painted cabin at the stern and one lateen sail.
/// It lies along v with its bow to the lower left. Places on the hull run from 0 at the stern to 1 at the bow.
/// </summary>
internal static class Lenj
{
    /// <summary>What stands on deck is measured from this far above the water.</summary>
    private const double Freeboard = 10;

    private static readonly Colour Teak = "#b8703a";
    private static readonly Colour Canvas = "#fff6df";

    public static void Draw(Drawing d)
    {
        d.Polygon([.. Strake(1.3, 0), .. Strake(-1, 0).Reverse()], Lapis, line: 12, opacity: .14, ink: Lapis);
        d.Stroke($"M{string.Join(' ', Strake(1.12, 0))}", "#fbfff4", 4.5, .85);
        Inside(d);
        using (d.At((0, -Freeboard)))
        {
            Cabin(d);
            Rigging(d);
            Cargo(d);
        }
        Side(d);
    }

    /// <summary>A point on the planking: side 1 is the near one, and rise runs from the waterline at 0 to the rail at 1.</summary>
    private static Point Hull(double place, double side, double rise)
    {
        // Half width as a share of the greatest: .744 at the stern, 1 at .4 and 0 at the bow,
        // where both sides meet in one point.
        double beam = place < .4 ? 1 - Math.Pow(.4 - place, 2) * 1.6 : 1 - Math.Pow((place - .4) / .6, 2.2);
        // Both branches give 42 at .45, so the rail has no step there. It rises to about 54 at the
        // stern and 78 at the bow.
        double rail = 42 + (place < .45 ? 60 : 120) * Math.Pow(place - .45, 2);
        // The bow end moves from v = 2 at the waterline to 2.9 at the rail, which rakes the stem.
        // The root flares the side quickly near the water, and needs a rise of 0 or more.
        return Iso.At(side * beam * double.Lerp(.55, .82, Math.Sqrt(rise)), double.Lerp(-2.2 - .3 * rise, 2 + .9 * rise, place),
            rail * rise);
    }

    /// <summary>
    /// Both ends are included, as i / 24 runs from 0 to 1. Points go from stern to bow, so a closed
    /// ring needs its second strake reversed.
    /// </summary>
    private static Point[] Strake(double side, double rise) => [.. Enumerable.Range(0, 25).Select(i => Hull(i / 24.0, side, rise))];

    private static void Inside(Drawing d)
    {
        Point[] rail = [.. Strake(-1, 1), .. Strake(1, 1).Reverse()];
        d.Polygon(rail, Teak.Shade(.35));
        // The deck is the rail's shape moved down 9 but clipped to the rail, which leaves a dark
        // strip of the far side's inner wall.
        using (d.Clipped($"M{string.Join(' ', rail)}Z"))
        using (d.At((0, 9)))
        {
            d.Polygon(rail, Teak.Light(.5), line: .7);
            foreach (double side in (double[])[-.66, -.33, 0, .33, .66])
                d.Stroke($"M{string.Join(' ', Strake(side, 1))}", Teak.Shade(.15), .6);
        }
        d.Rod($"M{Hull(0, 1, 1)} {string.Join(' ', Strake(-1, 1))}", Teak.Light(.3), 3, .9);
    }

    private static void Cabin(Drawing d)
    {
        var cabin = new Plot(-.52, -2.25, .52, -1.25);
        d.Box(cabin, 28, 68, Canvas);
        using (d.LeftWall(cabin, 28))
        {
            d.Door(22, 0, 14, 27, Turquoise);
            d.TileBand(0, 43.6, -39, 6);
        }
        using (d.RightWall(cabin, 28))
        {
            d.Window(12, -15, 9, 14);
            d.Window(30, -15, 9, 14);
            d.TileBand(0, 42, -39, 6);
        }
        d.Box(cabin.Grown(.1), 68, 72, Turquoise, Cream);
        // Stripes 7.3 wide at steps of 14.6 leave gaps as wide as themselves.
        using (d.Floor(72))
            d.Path(string.Concat(Enumerable.Range(0, 4).Select(i => $"M{-25.5 + i * 14.6},-98 h7.3 v49 h-7.3Z")), Pomegranate, line: 0);
        d.Rod($"M{Iso.At(.45, -2.25, 72)} l8,-38", Teak, 1.8, .8);
        // The flag starts at the pole's tip: 72 + 38 = 110 up and 8 to the right.
        d.Path($"M{Iso.At(.45, -2.25, 110) + (8, 0)} q10,-6 18,-2 t14,-4 q-4,12 -15,11 t-20,8Z", Pomegranate, line: .9);
    }

    private static void Rigging(Drawing d)
    {
        Point step = Iso.At(0, .35, 26), masthead = Iso.At(0, .6, 196);
        Point tack = Iso.At(0, 2.75, 100), peak = Iso.At(0, -.9, 244), clew = Iso.At(.25, -.95, 84);
        // The sine is 0 at both ends, so the yard bows in the middle but still meets tack and peak
        // exactly. Foot sags in the same way.
        Point Yard(double share) => tack.Towards(peak, share) + new Point(-13, -9) * Math.Sin(share * Math.PI);
        Point Foot(double share) => tack.Towards(clew, share) + new Point(0, 13) * Math.Sin(share * Math.PI);
        // The bend grows with share, so the cloth is flat at the tack and fullest at the outer
        // edge.
        string Seam(double share) => $"{Yard(share)} Q{Yard(share).Towards(Foot(share), .55) + (-22 * share, 0)} {Foot(share)}";
        string Along(Func<double, Point> edge, double from, double to) =>
            string.Join(' ', Enumerable.Range(0, 13).Select(i => edge(double.Lerp(from, to, i / 12.0))));

        // Hull measures from the water, but this is drawn inside the raised deck frame; adding
        // Freeboard cancels the lift and brings the ropes down to the rail.
        Point Cleat(double place, double side) => Hull(place, side, 1) + (0, Freeboard);
        d.Stroke($"M{masthead} {Cleat(.5, -1)} M{tack} {Cleat(1, 0)} M{clew} {Cleat(.3, 1)} M{peak} {Iso.At(0, -2.2, 72)}", Ink, .8);
        d.Rod($"M{step} {masthead - (0, 14)}", Teak.Shade(.1), 5);
        d.Circle(masthead - (0, 17), 4, Paint.Ball(Saffron));
        // Out along the yard, down the outer seam and back along the foot to the tack.
        string sail = $"M{Along(Yard, 0, 1)} L{Seam(1)} L{Along(Foot, 1, 0)}Z";
        d.Path(sail, Paint.Across(Canvas, Canvas, Sand.Light(.2)), line: 0);
        using (d.Clipped(sail))
        {
            d.Stroke(string.Concat(Enumerable.Range(1, 7).Select(i => $"M{Seam(i / 8.0)}")), Sand.Shade(.15), .8);
            // The clip cuts away the half of the stroke outside the sail, so 8 of its 16 show.
            d.Stroke($"M{Along(Foot, 0, 1)}", Pomegranate, 16);
            using (d.At((0, -14)))
                d.Stroke($"M{Along(Foot, 0, 1)}", Turquoise, 4);
        }
        using (d.At(Yard(.68).Towards(Foot(.68), .5) - (10, 0)))
        {
            d.Polygon(Curves.Star((0, 0), 12, 22, 14), Saffron, line: .7);
            d.Circle((0, 0), 10, Pomegranate.Light(.1), line: 2, ink: Canvas);
        }
        d.Path(sail, Paint.None);
        // Running from -.04 to 1.05 lets the spar stick out past both corners of the sail.
        d.Rod($"M{Along(Yard, -.04, 1.05)}", Teak, 3.4);
    }

    private static void Cargo(Drawing d)
    {
        // Goods are listed from stern to bow, so those nearer the viewer overlap the rest.
        d.Crate(Iso.At(.25, -.7, 23), .44, 18);
        d.Jar(Iso.At(.45, -.15, 24), Turquoise, 1.2);
        d.Sack(Iso.At(.4, .35, 24), Pomegranate, 1.15);
        d.Crate(Iso.At(0, 1, 27), .42, 15);
        d.Jar(Iso.At(.05, 1.6, 32), Clay, 1.1);
    }

    private static void Side(Drawing d)
    {
        Point[] Planking(double low, double high) => [.. Strake(1, low), .. Strake(1, high).Reverse()];
        d.Polygon(Planking(0, 1), Paint.Across(Teak.Light(.15), Teak, Teak.Shade(.25)), line: 0);
        d.Polygon(Planking(0, .16), Canvas.Shade(.1), line: .5);
        d.Polygon(Planking(.7, .9), Turquoise, line: .5);
        foreach (double rise in (double[])[.34, .52])
            d.Stroke($"M{string.Join(' ', Strake(1, rise))}", Teak.Shade(.55), .7);
        // Counting 1 to 18 over 19 leaves both ends free, and a rise of .8 is the middle of the
        // turquoise band.
        d.Path(string.Concat(Enumerable.Range(1, 18).Select(i => Curves.Oval(Hull(i / 19.0, 1, .8), 1.7, 1.7))), Cream, line: 0);
        d.Polygon(Planking(0, 1), Paint.None);
        d.Rod($"M{string.Join(' ', Strake(1, 1))}", Teak.Light(.3), 3.2, .9);

        // The beam is 0 at the bow, so side 0 lies exactly on the planking's edge. Shares above 1
        // carry the post on above the rail.
        Point heel = Hull(1, 0, 0), head = Hull(1, 0, 1);
        d.Rod($"M{heel} {heel.Towards(head, 1.5)}", Teak.Shade(.1), 5);
        d.Stroke($"M{heel.Towards(head, 1.3)} {heel.Towards(head, 1.5)}", Lapis, 5);
        d.Stroke($"M{heel.Towards(head, 1.28)} {heel.Towards(head, 1.31)}", Canvas, 5);
    }
}

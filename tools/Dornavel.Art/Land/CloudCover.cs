/*
 * Builds three cloud and two fog rigs, each with a resting state and one in which it breaks up.
 * Cloud and Fog first draw a base and its loose pieces, then place them together as the still
 * picture, and reuse the same pieces as layers that Melting moves and fades. Because the pieces
 * and positions are shared, the second state begins exactly as the first looks. One Dice runs
 * through a whole rig, so adding, removing or reordering a roll changes all that is rolled after
 * it.
 */
namespace Dornavel.Art.Land;

/// <summary>The clouds and the fog that hide the land not yet won. Each covers its whole diamond, so that they tile.</summary>
public sealed class CloudCover : IFamily
{
    private static readonly Colour Sunlit = "#fffdf6";
    private static readonly Colour Blush = "#fbe6dc";
    private static readonly Colour Hollow = "#c9d5f0";
    private static readonly Colour Curl = "#a3b2de";
    private static readonly Colour Mist = "#e6eff0";

    public IEnumerable<Asset> Assets() =>
    [
        .. Enumerable.Range(1, 3).Select(number => new MovingPicture($"sprite/land/cloud_{number}", Cloud(new Dice(number * 7)))),
        .. Enumerable.Range(1, 2).Select(number => new MovingPicture($"sprite/land/fog_{number}", Fog(new Dice(number * 5)))),
    ];

    /// <summary>Nine heaps on a bed. At rest they are one picture; paid for, they part and melt away.</summary>
    private static Rig Cloud(Dice dice)
    {
        Drawing bed = Drawing.Of(d => Bed(d, dice));
        // Sorting by Y puts nearer heaps over farther ones. ToList fixes the rolls, as the list is
        // read twice: for the still picture and for the layers. The middle heap has a set size of
        // 1.5 to cover the centre.
        var heaps = (from u in (int[])[-1, 0, 1]
                     from v in (int[])[-1, 0, 1]
                     let spot = Iso.At(u * 2.25 + dice.Between(-.5, .5), v * 2.25 + dice.Between(-.5, .5))
                     orderby spot.Y
                     select (Spot: spot, Drawing: Heap(dice, u == 0 && v == 0 ? 1.5 : dice.Between(.85, 1.25)))).ToList();
        var whole = Drawing.Of(d =>
        {
            d.Place(bed);
            heaps.ForEach(heap => d.Place(heap.Drawing, heap.Spot));
        });
        // Each heap drifts outwards by .55 of its own offset and up by 70: one at (189,0) ends at
        // (292.95,-70), while one near the centre mostly just rises.
        return new Rig { Still = whole }.State("still", whole).State("destroy_abr",
        [
            new Layer(bed) { Period = 1, Once = true, Alpha = [1, .6, 0] },
            .. heaps.Select(heap => Melting(heap.Drawing, heap.Spot, heap.Spot * .55 + (0, -70), dice.Between(1.7, 2.4))),
        ]);
    }

    /// <summary>
    /// Keys are evenly spaced in time, so the uneven shares shape the speed: Y covers .2 of its way
    /// in the first third and .45 in the last, a rise that gathers pace. Alpha holds at 1 for the
    /// first third, and Once keeps the piece gone at the end.
    /// </summary>
    private static Layer Melting(Drawing drawing, Point from, Point drift, double seconds) => new(drawing)
    {
        Period = seconds,
        Once = true,
        X = [.. ((double[])[0, .35, .7, 1]).Select(share => from.X + drift.X * share)],
        Y = [.. ((double[])[0, .2, .55, 1]).Select(share => from.Y + drift.Y * share)],
        ScaleX = [1, 1.1, 1, .75],
        ScaleY = [1, 1.1, .9, .55],
        Alpha = [1, 1, .55, 0],
    };

    /// <summary>Points at even steps around a diamond so many cells across.</summary>
    private static IEnumerable<Point> Rim(double cells, int perSide)
    {
        Point[] corners = Plot.Square(cells).Corners();
        // Each side stops one step short of the next corner, so no corner comes twice; 7 per side
        // gives 28 points.
        return from side in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, perSide)
               select corners[side].Towards(corners[(side + 1) % 4], (double)step / perSide);
    }

    /// <summary>The solid floor of a cloud, edged with billows of every size so that no straight seam shows between tiles.</summary>
    private static void Bed(Drawing d, Dice dice)
    {
        // ToList keeps one set of rolled outlines for both the shadow and the billows below.
        // Sorting by Y lets the nearer billows overlap those behind.
        var billows = Rim(7.2, 7)
            .Select(spot => (Middle: spot + (dice.Between(-12, 12), dice.Between(-9, 9)), Radius: dice.Between(36, 56)))
            .OrderBy(one => one.Middle.Y).Select(one => Curves.Oval(one.Middle, one.Radius * 1.12, one.Radius * .84)).ToList();
        // Joined into one path, the ovals are painted once, so the faint shadow does not darken
        // where they overlap.
        using (d.At((7, 11)))
            d.Path(string.Concat(billows), Lapis, line: 0, opacity: .13);
        // Fills the middle that the ring of billows leaves open. The ring sits at 7.2 cells, near
        // enough to this 8-cell edge for the billows to spill over it.
        d.Polygon(Plot.Square(8).Corners(), Hollow.Mix(Sunlit, .4), line: 0);
        foreach (string billow in billows)
            d.Path(billow, Paint.Down(Sunlit, Sunlit.Mix(Hollow, .3), Hollow), line: 0);
    }

    /// <summary>A heap of billows, bright above and blue below, with the curls that a miniature painter would give it.</summary>
    private static Drawing Heap(Dice dice, double size) => Drawing.Of(d =>
    {
        using var scaled = d.At((0, 8), size, flip: dice.Chance(.5));
        (double X, double Y, double Radius)[] shape =
            [(-12, -36, 44), (38, -22, 36), (-56, -10, 33), (76, 4, 25), (-86, 12, 20), (42, 18, 31), (-44, 22, 28), (-2, 16, 38)];
        var billows = shape.Select(one => (Middle: new Point(one.X + dice.Between(-7, 7), one.Y + dice.Between(-5, 5)),
            Radius: Math.Round(one.Radius * dice.Between(.9, 1.12)))).ToList();
        string outline = string.Concat(billows.Select(one => Curves.Oval(one.Middle, one.Radius * 1.1, one.Radius * .92)));
        d.Ellipse((0, 28), 112, 50, Paint.Glow(Curl, .5), line: 0);
        // The stroke goes under the fill, which hides the lines inside the heap and leaves only an
        // outer contour.
        d.Stroke(outline, Curl, 2.4, .55);
        d.Path(outline, Paint.Down(Blush, Blush.Mix(Hollow, .6), Hollow), line: 0);
        using (d.Clipped(outline))
        {
            foreach ((Point middle, double radius) in billows)
            {
                // The highlight fades out downwards so that the blue base shows below. Its top
                // lies .14 + .84 = .98 of the radius above the middle, past the outline's .92,
                // hence the clip.
                d.Ellipse(middle - (0, radius * .14), radius * 1.04, radius * .84, Paint.Gradient("linearGradient", "x2=\"0\" y2=\"1\"",
                    Paint.Stop(0, Sunlit) + Paint.Stop(.45, Sunlit, .8) + Paint.Stop(1, Sunlit, 0)), line: 0);
            }
        }
        // The indexes follow the order of shape, so reordering that array moves the curl to other
        // billows.
        var curled = dice.Pick(billows[1], billows[2], billows[7]);
        d.Path(Spiral(curled.Middle + (0, 2), curled.Radius * .72), Curl, line: 0, opacity: .55);
    });

    /// <summary>A brush stroke that swells and then winds inwards.</summary>
    private static string Spiral(Point middle, double radius)
    {
        // One edge of the stroke: the radius shrinks to .18 of its start while the angle turns
        // back 500 degrees. The sine sets the half-width, from 0 at the start to about 1.5 just
        // past the middle and .36 at the tip.
        Point[] Edge(int side) =>
        [
            .. Enumerable.Range(0, 17).Select(i => i / 16.0)
                .Select(share => Point.Polar(radius * (1 - .82 * share) + side * 1.5 * Math.Sin(share * 2.9), 130 - share * 500))
                .Select(point => middle + (point.X * 1.1, point.Y * .9)),
        ];
        return Survey.Strip(Edge(1), Edge(-1));
    }

    /// <summary>A veil through which the grass just shows, with long wisps lying on it.</summary>
    private static Rig Fog(Dice dice)
    {
        var veil = Drawing.Of(d =>
        {
            // This diamond and the rounded one over it, at .3 each, hide about .51 of the ground
            // where they overlap.
            d.Polygon(Plot.Square(4).Corners(), Mist, line: 0, opacity: .3);
            d.Path(Curves.Loop([.. Rim(3.9, 4)]), Mist, line: 0, opacity: .3);
            foreach (Point spot in Rim(3.55, 4))
            {
                double reach = dice.Between(42, 72);
                d.Ellipse(spot + (dice.Between(-12, 12), dice.Between(-6, 6)), reach, reach * .52, Paint.Glow(Mist, .8), line: 0);
            }
            d.Ellipse((0, 0), 120, 84, Paint.Glow(Mist, .45), line: 0);
        });
        // Kept as an array so that the still picture and the drifting layers get the same rolled
        // positions.
        Point[] spots = [.. ((Point[])[(10, -62), (-84, -4), (78, 6), (-6, 66)])
            .Select(spot => spot + (dice.Between(-20, 20), dice.Between(-12, 12)))];
        Drawing[] wisps = [.. spots.Select(_ => Drawing.Of(d => Wisp(d, dice.Between(.8, 1.15), dice.Chance(.5))))];
        var whole = Drawing.Of(d =>
        {
            d.Place(veil);
            foreach ((Drawing wisp, Point spot) in wisps.Zip(spots))
                d.Place(wisp, spot);
        });
        // The sign of X sends each wisp off to its own side by 110. Those near the middle may go
        // either way, as their jitter of up to 20 can carry them across 0.
        return new Rig { Still = whole }.State("still", whole).State("destroy_gray",
        [
            new Layer(veil) { Period = 1.4, Once = true, Alpha = [1, 0] },
            .. wisps.Zip(spots, (wisp, spot) => Melting(wisp, spot, (Math.Sign(spot.X) * 110, -36), 2)),
        ]);
    }

    private static void Wisp(Drawing d, double size, bool flip)
    {
        // Size and flip apply about the wisp's own origin, so the caller can place it by its
        // middle.
        using var placed = d.At((0, 0), size, flip: flip);
        d.Ellipse((0, 6), 86, 24, Paint.Glow(Curl, .3), line: 0);
        d.Path("M-84,6 C-60,4 -58,-10 -38,-10 C-30,-28 0,-28 8,-14 C24,-22 42,-14 44,-4 " +
            "C60,-6 66,2 86,2 C60,14 30,10 8,14 C-24,18 -50,12 -84,6Z",
            Paint.Down(Sunlit, Mist), line: 0, opacity: .8);
        d.Path(Spiral((-14, -5), 15), Curl, line: 0, opacity: .45);
    }
}

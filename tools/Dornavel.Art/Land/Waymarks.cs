/*
 * Draws the small scenery of the map, each piece about an origin on the ground, with y negative
 * upwards. Assets pairs each drawing method with the name of its picture; only the fountain moves,
 * built by Fountain from still parts, rings that spread and a short run of frames. There is no
 * depth sorting within a piece: what is painted later covers what came before, so the order of the
 * calls is part of each picture. Lantern is also used by the pier.
 */
namespace Dornavel.Art.Land;

/// <summary>What people have left about the map: the market's fountain, and the things by the road and on the beach.</summary>
public sealed class Waymarks : IFamily
{
    private static readonly Colour Spray = "#e4fbff";

    public IEnumerable<Asset> Assets() =>
    [
        new MovingPicture("sprite/scenery/fountain", Fountain()),
        new Picture("sprite/scenery/cart", Drawing.Of(Cart)),
        new Picture("sprite/scenery/signpost", Drawing.Of(Signpost)),
        new Picture("sprite/scenery/lantern", Drawing.Of(Lantern)),
        new Picture("sprite/scenery/skiff", Drawing.Of(Skiff)),
        new Picture("sprite/scenery/nets", Drawing.Of(Nets)),
        new Picture("sprite/scenery/ruin", Drawing.Of(Ruin)),
    ];

    /// <summary>A brass lantern that hangs from the arm of a post.</summary>
    internal static void Lantern(Drawing d)
    {
        d.Shadow((0, 0), 11);
        d.Cylinder((0, 0), 6.5, 7, Stone);
        d.Rod("M0,-7 V-74 q0,-14 12,-14 q9,0 9,8", Wood.Shade(.2), 3.6);
        // The glow comes before the glass, or it would veil the lantern.
        d.Circle((21, -63), 20, Paint.Glow(Saffron.Light(.5), .5), line: 0);
        d.Path("M14,-70 h14 l-2.5,16 h-9Z", Paint.Down(Cream, Saffron), line: .9);
        d.Stroke("M18.6,-70 l.8,16 M23.4,-70 l-.8,16", Ink, .6);
        d.Path("M12,-70 q7,-3 9,-10 q2,7 9,10Z M15.5,-54 h11 l-5.5,5Z", Paint.Ball(Turquoise), line: .9);
    }

    private static Rig Fountain()
    {
        // One ring serves both ripple layers, which differ in phase alone.
        var ripple = Drawing.Of(d => d.Ellipse((0, 0), 40, 27, Paint.None, 1.4, ink: Spray));
        // Four frames with flow 0, .25, .5 and .75. Flow 1 is left out because it would put the
        // drops where flow 0 has them, and the loop would stall for a frame.
        Drawing[] jets = [.. Enumerable.Range(0, 4).Select(step => Drawing.Of(d => Jets(d, step / 4.0)))];
        // Layers from back to front: the ripples lie on the basin's water but behind the bowl, and
        // the jets fall before everything. The second ripple runs half a period after the first,
        // and both are invisible at the ends of their period, which hides the jump back to half
        // size.
        return new Rig().State("idle",
        [
            Drawing.Of(Basin),
            .. Enumerable.Range(0, 2).Select(i =>
                new Layer(ripple) { Period = 2.4, Phase = i / 2.0, Y = [-10], ScaleX = [.5, 1], ScaleY = [.5, 1], Alpha = [0, .9, 0] }),
            Drawing.Of(Bowl),
            new Layer(jets) { Period = .5 },
        ]);
    }

    /// <summary>An eight-sided basin faced with tiles, with goldfish in it.</summary>
    private static void Basin(Drawing d)
    {
        const double Height = 14;
        // Corners stand at -22.5, 22.5, 67.5 degrees and so on, so one flat side faces the viewer.
        // Squash flattens the circle into the ground's view, and z lifts it afterwards.
        Point[] Octagon(double radius, double z) =>
            [.. Enumerable.Range(0, 8).Select(i => Point.Polar(radius, i * 45 - 22.5)).Select(p => new Point(p.X, p.Y * Iso.Squash - z))];
        Point[] rim = Octagon(58, Height), foot = Octagon(58, 0);
        d.Shadow((-6, 6), 54);
        // Sides 1 to 3 face the viewer, between 22.5 and 157.5 degrees; the basin itself hides the
        // outer faces of the others.
        for (int side = 1; side < 4; side++)
        {
            // A 44th of the side, as a step along the rim. In the matrix it becomes the x axis,
            // with y straight down, so tiles can be laid as on a flat wall 44 units long.
            Point along = (rim[side] - rim[side + 1]) * (1 / 44.0);
            d.Polygon([rim[side], rim[side + 1], foot[side + 1], foot[side]], Plaster.Shade(.42 - side * .12));
            using (d.Transformed($"matrix({along} 0 1 {rim[side + 1]})"))
                d.TileBand(3, 41, 3.5, 7.5, Turquoise.Shade(.3 - side * .1));
        }
        d.Polygon(rim, Paint.Across(Cream, Plaster));
        d.Polygon(Octagon(50, Height), Lapis.Mix(Turquoise, .4), line: .8);
        // The water lies 5 below the rim. Clipping to the opening cuts off what would spill over
        // the near edge and leaves a strip of the inner wall in view at the far one.
        using (d.Clipped($"M{string.Join(' ', Octagon(49.5, Height))}Z"))
            d.Polygon(Octagon(50, Height - 5), Paint.Down("#35b7d0", "#86e4e0"), line: 0);
        foreach ((Point spot, double heading) in ((Point, double)[])[((-24, 4), 25), ((20, 8), 160)])
        {
            using (d.At(spot, 1, heading))
                d.Path("M6,0 Q1,-4 -4,0 l-4,-3 v6 l4,-3 Q1,4 6,0Z", "#f26a2e", line: 0);
        }
    }

    private static void Bowl(Drawing d)
    {
        d.Cylinder((0, -9), 10, 22, Plaster, 5);
        d.Path("M-21,-42 C-19,-20 19,-20 21,-42Z", Paint.Ball(Turquoise));
        d.Ellipse((0, -42), 21, 10, Cream);
        d.Ellipse((0, -42), 17, 7.4, Water.Light(.2), line: .6);
        // The finial ends at -59, just under the point at -60 where Jets lets the water out.
        d.Path("M-3,-41 C-9,-48 -2,-52 -2,-59 h4 C2,-52 9,-48 3,-41Z", Paint.Ball(Saffron), line: .8);
    }

    /// <summary>
    /// One frame of four jets. Flow, from 0 up to 1, is how far each drop has moved towards the
    /// place of the next.
    /// </summary>
    private static void Jets(Drawing d, double flow)
    {
        // The two far jets come first, so the near ones fall in front of them.
        foreach (Point splash in (Point[])[(-36, -12), (36, -12), (-20, 3), (20, 3)])
        {
            Point spout = (0, -60), peak = (splash.X * .8, -108);
            d.Stroke($"M{spout} Q{peak} {splash}", Water.Light(.25), 3.4, .8);
            // Moving by the same share along both arms of the curve, and then between the two
            // results, finds the point on the arc drawn above. For the splash at (36, -12), share
            // .5 gives (14.4, -84) and (32.4, -60), and so a drop at (23.4, -72).
            d.Path(string.Concat(Enumerable.Range(0, 5).Select(i => (i + flow) / 5)
                .Select(share => Curves.Oval(spout.Towards(peak, share).Towards(peak.Towards(splash, share), share), 1.4, 2.2))),
                "#ffffff", line: 0);
            // The ring widens and fades as flow grows: 3 by 1.5 at full strength for 0, 6 by 3 at
            // .475 for .75.
            d.Ellipse(splash, 3 + 4 * flow, 1.5 + 2 * flow, Paint.None, 1.2, 1 - flow * .7, Spray);
        }
    }

    /// <summary>A handcart of watermelons, resting on its shafts.</summary>
    private static void Cart(Drawing d)
    {
        var bed = new Plot(-.7, -.36, .35, .36);
        d.Shadow((0, 4), 42);
        foreach (double v in (double[])[-.3, .3])
            d.Rod($"M{Iso.At(.3, v, 20)} {Iso.At(.95, v, 4)}", Wood, 3);
        d.Box(bed, 17, 34, Wood.Light(.15), Straw.Shade(.2));
        // Six melons fill the bed at height 37; the two at 50 come last and rest in the hollows
        // between them.
        foreach ((double u, double v, double z) in ((double, double, double)[])
                 [(-.45, -.13, 37), (-.45, .17, 37), (-.14, -.13, 37), (.16, -.13, 37), (-.14, .17, 37),
                     (.16, .17, 37), (-.3, 0, 50), (0, 0, 50)])
            Melon(d, Iso.At(u, v, z));
        using (d.RightWall(bed))
            d.Stroke("M0,-23 h30 M0,-28.5 h30", Wood.Shade(.6), .6);
        using (d.LeftWall(bed))
        {
            d.TileBand(0, 44, -33, 6, Pomegranate);
            // A dark ring 5.6 wide goes under the wooden one of 3.4, so 1.1 of it shows on either
            // side as an outline. The spokes lie between the two.
            d.Circle((20, -14), 15, Paint.None, 5.6);
            // Four lines through the hub make eight spokes, since a radius of -14 gives the
            // opposite point.
            d.Rod(string.Concat(Enumerable.Range(0, 4)
                .Select(i => $"M{Point.Polar(14, i * 45) + (20, -14)} {Point.Polar(-14, i * 45) + (20, -14)}")),
                Straw, 1.4, .6);
            d.Circle((20, -14), 15, Paint.None, 3.4, ink: Wood.Shade(.1));
            d.Circle((20, -14), 3.2, Iron, line: .8);
        }
        d.Sack(Iso.At(.15, .75), Saffron);
        Melon(d, Iso.At(.55, .72, 5));
    }

    private static void Melon(Drawing d, Point middle)
    {
        d.Ellipse(middle, 9.5, 8, Paint.Ball("#7cc454"), line: .9);
        // After each stripe the pen goes back 17 to the left end, so all three meet at both ends.
        d.Stroke($"M{middle + (-8.6, 0)} q9,-9 17,0 m-17,0 q9,-1 17,0 m-17,0 q9,9 17,0", "#27703c", 1.5);
    }

    /// <summary>Two pointers: fish are to be had one way, and a roof the other.</summary>
    private static void Signpost(Drawing d)
    {
        d.Shadow((0, 0), 13);
        d.Rod("M0,0 V-66", Wood.Shade(.1), 4.6);
        d.Circle((0, -69), 4, Paint.Ball(Saffron), line: .9);
        // Turned by -170 degrees this board hangs nearly upside down, so the house on it is drawn
        // with its roof below the walls and comes out upright.
        using (d.At((0, -55), 1, -170))
        {
            d.Path("M-14,-7 H17 l8,7 -8,7 H-14Z", Paint.Down(Pomegranate, Pomegranate.Light(.25)));
            d.Path("M-2,-4 h9 v4 h2 l-6.5,5 -6.5,-5 h2Z", Cream, line: 0);
        }
        using (d.At((0, -37), 1, 14))
        {
            d.Path("M-14,-7 H18 l8,7 -8,7 H-14Z", Paint.Down(Turquoise.Light(.2), Turquoise));
            d.Path("M14,0 Q5,-8 -3,0 l-5,-4 v8 l5,-4 Q5,8 14,0Z", Cream, line: 0);
        }
        Greenery.Boulder(d, (8, 4), 6, Stone);
        Garden.Trees.Undergrowth(d, 8);
    }

    /// <summary>A rowing boat drawn up on the sand, its bow to the sea.</summary>
    private static void Skiff(Drawing d)
    {
        d.Shadow((-4, 4), 40);
        // The tilt holds to the end of the method; the shadow is painted before it and stays
        // level.
        using var tilted = d.At((0, 0), 1, 12);
        // One outline serves as the inside of the boat, as the clip for ribs and seats, and as the
        // rim. The rim waits until the clip is closed, which would cut off its outer half.
        const string Gunwale = "M-46,-24 C-26,-40 24,-34 52,-20 C28,2 -24,2 -46,-10Z";
        d.Path("M-46,-12 L-42,4 C-14,18 26,14 42,0 L52,-20Z", Paint.Down(Turquoise.Light(.1), Turquoise.Shade(.3)));
        d.Stroke("M-44,-5 C-20,8 26,7 48,-12", Cream, 3);
        d.Path(Gunwale, Paint.Down(Wood.Shade(.4), Wood));
        using (d.Clipped(Gunwale))
        {
            d.Stroke("M-46,-18 Q0,-30 50,-18 M-46,-12 Q0,-18 50,-17 M-34,-30 v28 M-6,-34 v34 M28,-30 v24", Wood.Shade(.6), .7);
            d.Path("M-22,-34 h9 l-5,36 h-9Z M12,-34 h9 l-5,36 h-9Z", Wood.Light(.45), line: .8);
        }
        d.Rod(Gunwale, Wood.Light(.3), 2.6, .9);
        d.Rod("M-30,-36 L12,8", Straw, 2, .8);
        d.Path("M8,7 l4,-4 13,10 -6,6Z", Pomegranate, line: .8);
    }

    /// <summary>A fishing net hung out to dry, with its floats and some of the catch.</summary>
    private static void Nets(Drawing d)
    {
        const string Net = "M0,-50 Q32,-38 64,-50 L61,-16 Q48,-4 34,-12 Q16,-2 3,-16Z";
        d.Shadow((0, 0), 34);
        // A plot with no width along U gives an upright plane, on which the posts, the net and the
        // catch are drawn flat.
        using (d.RightWall(new Plot(0, -.76, 0, .76)))
        {
            d.Rod("M0,0 V-58 M64,0 V-58", Wood, 3.4);
            d.Path(Net, Wood.Shade(.2), line: 1, opacity: .25);
            // Crossed diagonals 7 apart. They start at x = -49, well left of the net, because each
            // runs 50 sideways and the lower left corner would otherwise stay empty.
            using (d.Clipped(Net))
                d.Stroke(string.Concat(Enumerable.Range(-7, 18).Select(i => $"M{i * 7},-52 l50,50 m0,-50 l-50,50")), Wood.Shade(.35), .7);
            d.Rod("M0,-50 Q32,-38 64,-50", Cream, 1, .6);
            foreach ((int i, Point cork) in ((Point[])[(10, -46), (25, -44), (40, -44), (54, -46)]).Index())
                d.Ellipse(cork, 3.4, 3, Paint.Ball(i % 2 == 0 ? Pomegranate : Saffron), line: .7);
            foreach (double x in (double[])[20, 44])
                d.Path($"M{x},-38 q7,8 0,16 l4,5 h-8 l4,-5 q-7,-8 0,-16Z", Paint.Across("#e8f4f4", "#6fa6c4"), line: .7);
        }
        d.Crate(Iso.At(.5, .1));
        d.Jar(Iso.At(.5, .6), Clay);
    }

    /// <summary>The columns of some forgotten palace, on what is left of their terrace.</summary>
    private static void Ruin(Drawing d)
    {
        Colour marble = "#ead8b4";
        var terrace = new Plot(-1.2, -1.2, .7, 1);
        d.Shadow(terrace, 30);
        d.Box(terrace, 0, 12, marble.Shade(.1));
        d.Box(new Plot(.7, -.5, 1, .4), 0, 6, marble.Shade(.1));
        // Joints and a crack on the terrace's top, whose height of 12 is also where the columns
        // stand.
        using (d.Floor(12))
            d.Stroke("M-50,-20 h79 M-50,10 h79 M-24,-50 v92 M4,-50 v92 M4,22 l8,4 3,9", marble.Shade(.35), .7);
        Column(.3, -.8, 92, true);
        Column(-.8, -.3, 104, true);
        Column(-.7, .65, 52, false);
        Column(.3, .5, 22, false);
        Greenery.Boulder(d, Iso.At(1.1, .85), 12, marble);
        using (d.At(Iso.At(-.1, 1.2), .65))
            Greenery.Oleander(d);

        // Height is counted from the terrace to the top of the shaft, base included. A column that
        // is not whole ends there.
        void Column(double u, double v, double height, bool whole)
        {
            using var placed = d.At(Iso.At(u, v, 12));
            d.Shadow((3, 0), 14);
            d.Cylinder((0, 0), 13, 8, marble, 10);
            d.Cylinder((0, -8), 8.5, height - 8, marble, 7.5);
            d.Stroke($"M-4.5,-5 V{7 - height} M0,-3 V{8 - height} M4.5,-5 V{7 - height}", marble.Shade(.4), .7);
            if (!whole)
                return;
            // The parts overlap a little to hide the seams: over a shaft of 92 the capital runs
            // from 90 to 98 and the slab from 97 to 106.
            d.Cylinder((0, -height + 2), 8, 8, Turquoise.Light(.3), 11);
            d.Box(new Plot(-.28, -.16, .28, .16), height + 5, height + 14, marble);
        }
    }
}

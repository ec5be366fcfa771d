/*
 * Draws the surfaces that hold other things, from the main panel to cards, tabs and the portrait
 * niche. Assets gives each a canvas and, if it stretches, a margin; corner ornaments have to fit
 * inside that margin or they would be pulled out of shape. Most surfaces are nested Insets, laid
 * from the shadow inwards, and InCorners repeats an ornament designed for the upper left. Card,
 * Tab and Hollow are shared by variants that differ in colours and a few sizes.
 */
using static Dornavel.Art.Interface.Trim;

namespace Dornavel.Art.Interface;

/// <summary>The surfaces that hold things: the panel, its ribbon, cards, tabs and boxes of text.</summary>
public sealed class Panels : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Stretching("panel", 256, 256, 56, Panel),
        Stretching("ribbon", 280, 68, 64, Ribbon, upright: 0),
        Fixed("tile_border", 32, 16, TileBorder),
        Stretching("card", 96, 96, 22, d => Card(d, Shine, "#fcefcd", "#cfa263")),
        Stretching("card_selected", 96, 96, 22, SelectedCard),
        Stretching("card_locked", 96, 96, 22, d => Card(d, "#dccaa6", "#cdb891", "#a8906c")),
        Stretching("well", 96, 96, 22, d => Hollow(d, "#ecd4a0", 14)),
        Stretching("tab", 96, 72, 22, d => Tab(d, 7, Wood.Light(.28), Wood.Shade(.12), Wood.Light(.55))),
        Stretching("tab_open", 96, 72, 22, d => Tab(d, 1.5, Shine, Paper, Turquoise)),
        Stretching("message", 128, 72, 30, Message),
        Stretching("field", 96, 56, 20, Field),
        Stretching("speech", 128, 128, 32, Speech),
        Fixed("speech_tail", 40, 32, SpeechTail),
        Stretching("tag", 64, 28, 12, Tag),
        Fixed("niche", 260, 320, Niche),
    ];

    private static void Panel(Drawing d)
    {
        // Four faint layers shrink and sink step by step, from a drop of 2 to one of 3.8. Where
        // all of them overlap they add up to about a third of full strength, and the edge stays
        // soft.
        for (int i = 0; i < 4; i++)
            d.Inset(2 + i, 28 - i, Plum, opacity: .1, drop: 2 + i * .6);
        d.Inset(5, 22, Paint.Down(Wood.Light(.16), Wood, Wood.Shade(.16)), 2.4);
        d.Inset(7.6, 19.5, Paint.None, 1.6, Wood.Light(.5), .8);
        d.Inset(12.4, 16, Paint.None, 2.2, Wood.Shade(.45), .7);
        d.Inset(12.4, 16, Paint.None, 1, Wood.Light(.45), .7, drop: 1.6);
        d.Inset(18.5, 13, Brass, 1.3);
        d.Inset(22, 10, Paint.Down("#fff7df", Paper, "#f8e3b3"), 1.4);
        // Every line starts 22.5 from the frame, but they reach inwards to 24.5, 26.5, 28.5 and
        // 30.5. The overlap is therefore darkest at the rim and fades towards the paper.
        for (int i = 0; i < 4; i++)
            d.Inset(23.5 + i, 9, Paint.None, 2 + i * 2, Mud, .08);
        d.InCorners(() => CornerPlate(d));
    }

    /// <summary>A brass corner with leaf-shaped ends and a star tile set in it.</summary>
    private static void CornerPlate(Drawing d)
    {
        // The outline mirrors itself across the diagonal, so a change to one arm needs its twin
        // with x and y swapped. Its tips reach 54, just inside the panel's margin of 56.
        d.Path("M3,19 Q3,3 19,3 H37 Q42,3 43,8 Q49,7 54,12.5 Q49,18 43,17 Q42,22 36,22 Q32,22 31,25 Q31,31 25,31 Q22,32 22,36 " +
            "Q22,42 17,43 Q18,49 12.5,54 Q7,49 8,43 Q3,42 3,37Z", Paint.Ball(Saffron), 1.8);
        d.Stroke("M31,12.5 q3,-6 7,-2.5 M31,12.5 q3,6 7,2.5 M12.5,31 q-6,3 -2.5,7 M12.5,31 q6,3 2.5,7", "#b06d1e", 1.3);
        d.Circle((46, 12.5), 2, Pomegranate, .7);
        d.Circle((12.5, 46), 2, Pomegranate, .7);
        d.StarTile((17, 17), 11.5, Turquoise, 1.3);
    }

    private static void Ribbon(Drawing d)
    {
        foreach (bool right in (bool[])[false, true])
        {
            // The right tail is the left one flipped about x = 280, which must equal the canvas
            // width given in Assets.
            using var side = d.At((right ? 280 : 0, 0), flip: right);
            d.Path("M52,18 H3 L16,40 L3,64 H52Z", Paint.Down(Turquoise.Shade(.12), Turquoise.Mix(Lapis, .55)), Edge);
            d.Stroke("M12,23.5 H34 M12,58.5 H48", Saffron, 1.6);
            d.Path("M31,53 L52,64 V53Z", Lapis.Shade(.3), Edge);
        }
        d.Rect(33, 8, 214, 52, Plum, 8, 0, .2);
        // The band is drawn after the tails and covers their inner ends: it starts at x = 30,
        // while they run on to 52.
        d.Rect(30, 3, 220, 52, Paint.Down("#52d8d6", Turquoise, "#158fa6"), 7, Edge);
        d.Rect(33, 5.5, 214, 20, Shine, 5, 0, .14);
        d.Stroke("M36,9 H244 M36,49 H244", "#ffdf7a", 1.8);
        foreach (double x in (double[])[45, 235])
            d.Polygon(StarPoints((x, 29), 4, 8, 3.4), Brass, 1);
    }

    private static void TileBorder(Drawing d)
    {
        d.Rect(-20, -8, 40, 16, Lapis, line: 0);
        d.StarTile((0, 0), 6.4, Turquoise.Light(.1), 0);
        foreach (int side in (int[])[-1, 1])
        {
            // These stars are centred on the canvas edge at x = -16 and 16, so half of each is cut
            // off and the neighbouring tile completes it. The bands run to 20 for the same reason,
            // to leave no end in sight.
            d.Polygon(StarPoints((side * 16, 0), 4, 5.4, 3), Cream, 0);
            d.Circle((side * 16, 0), 1.6, Saffron.Shade(.1), 0);
            // Closing the first diamond returns to its start at y = -5, so the relative move of
            // 6.8 begins the second at 1.8. The pair then lies evenly about the middle.
            d.Path($"M{side * 8.6},-5 l1.5,1.6 -1.5,1.6 -1.5,-1.6Z m0,6.8 l1.5,1.6 -1.5,1.6 -1.5,-1.6Z", Saffron, 0);
            d.Rect(-20, side * 7.4 - .6, 40, 1.2, Saffron, line: 0);
        }
    }

    private static void Card(Drawing d, Colour top, Colour bottom, Colour rim)
    {
        // The drop equals the inset, so the shadow ends exactly at the bottom of the canvas; a
        // larger drop would be cut off.
        d.Inset(3, 15, Wood, opacity: .28, drop: 3);
        d.Inset(3, 14, Paint.Down(top, bottom), Edge, rim);
        d.Inset(5.2, 12, Paint.None, 1.4, Shine, .5);
    }

    private static void SelectedCard(Drawing d)
    {
        d.Inset(0, 18, Turquoise, opacity: .3);
        d.Inset(2, 16, Paint.Down("#52d8d6", "#158fa6"), 1.2, Turquoise.Mix(Lapis, .6));
        d.Inset(6.5, 11.5, Paint.Down(Shine, "#fff0b4"), 1.4, "#ffdf7a");
        // The leaf lies between 7 and 20, within the card's margin of 22.
        d.InCorners(() => d.Path("M7,20 Q7,7 20,7 Q15,9 15,15 Q9,15 7,20Z", Saffron, 0));
    }

    /// <summary>A dip in the surface, shaded under its upper edge.</summary>
    private static void Hollow(Drawing d, Colour floor, double round)
    {
        // The drawing must have a frame, or Value throws. Pieces made by Stretching have one.
        Frame frame = d.Frame!.Value;
        d.Inset(1.5, round, Shine, opacity: .8, drop: 1.5);
        d.Inset(2, round, floor.Mix(Wood, .3));
        // The floor leaves 4 units of the darker fill showing above it, 1 at each side and none
        // below, and this is what makes the surface look sunken.
        d.Rect(3, 6, frame.Width - 6, frame.Height - 8, floor, round - 1, 0);
        d.Inset(2, round, Paint.None, 1.4, Wood.Light(.3));
    }

    private static void Field(Drawing d)
    {
        Hollow(d, Shine, 13);
        d.Inset(2, 13, Paint.None, 2.4, Wood.Shade(.15));
    }

    private static void Tab(Drawing d, double top, Colour upper, Colour lower, Colour accent)
    {
        // The sides run to y = 74 on a canvas 72 high and the path stays open, so no outline
        // closes the tab at its foot. A smaller top makes a taller tab: the open one starts at
        // 1.5, the others at 7.
        d.Path($"M2,74 V{top + 14} Q2,{top} 16,{top} H80 Q94,{top} 94,{top + 14} V74", Paint.Down(upper, lower), Edge);
        d.Path($"M3,{top + 16} Q3,{top + 1} 16,{top + 1} H80 Q93,{top + 1} 93,{top + 16} Q90,{top + 6} 80,{top + 6} H16 " +
            $"Q6,{top + 6} 3,{top + 16}Z", accent, 0);
    }

    private static void Message(Drawing d)
    {
        d.Inset(2.5, 22, Plum, opacity: .3, drop: 2.5);
        d.Inset(3, 20, Brass, 1.6);
        d.Inset(6.5, 16.5, Paint.Down(Plum.Light(.1), "#371d3c"), 1);
        d.Inset(10.5, 13, Paint.None, .8, Saffron, .4);
        d.InCorners(() => d.Polygon(StarPoints((15, 15), 4, 4.5, 1.7), Saffron, 0));
    }

    private static void Speech(Drawing d)
    {
        d.Inset(3, 27, Plum, opacity: .22, drop: 3);
        // Fill and line width must match those of SpeechTail, which is laid over this edge.
        d.Inset(3, 25, "#fffaea", 2.4);
        d.Inset(8, 20, Paint.None, 1.2, Mud, .4);
    }

    /// <summary>Open on its right, where it overlaps the box and hides the box's outline.</summary>
    private static void SpeechTail(Drawing d)
    {
        d.Rect(13, -12, 7, 24, "#fffaea", line: 0);
        // The path isn't closed, so the right side is filled but gets no line. A closing Z would
        // draw a bar between tail and box.
        d.Path("M14,-13 Q2,0 -18,2 Q-4,15 14,13", "#fffaea", 2.4);
    }

    /// <summary>A tiled pointed arch for a portrait, whose shoulders rest on the sill at y = 140.</summary>
    private static void Niche(Drawing d)
    {
        // The sides stand at -half and half up to y = -40, then curve to the point at apex. The
        // control points move with the apex, so nested arches stay similar.
        static string Arch(double half, double apex) =>
            $"M{-half},142 V-40 C{-half},{apex + 48} -52,{apex + 32} 0,{apex} C52,{apex + 32} {half},{apex + 48} {half},-40 V142Z";

        d.Path(Arch(124, -157), Brass, Edge);
        d.Path(Arch(119, -151), Lapis, 1);
        d.Path(Arch(107, -137), Brass, 1);
        d.Path(Arch(103, -132), Paint.Down("#5cc9d2", "#b5ebe0", Cream), 1.4);
        using (d.Clipped(Arch(103, -132)))
        {
            for (int row = 0; row < 9; row++)
            {
                // Odd rows shift by half a column: row 0 has a star at x = 0, row 1 at x = 20.
                for (int column = -3; column <= 3; column++)
                    d.Polygon(StarPoints((column * 40 + row % 2 * 20, row * 32 - 124), 8, 11, 7.5), Shine, 0, .25);
            }
            d.Stroke(Arch(103, -132), Plum, 12, .14);
        }
        Point[] studs = [(113, 122), (113, 92), (113, 62), (113, 32), (113, 2), (113, -28), (110, -58), (96, -84), (74, -103), (49, -118),
            (24, -131)];
        // The list holds the right side only, and each stud is joined by its mirror image. The one
        // at the top is added separately because mirroring would draw it twice. They follow the
        // middle of the blue band, such as 113 between 107 and 119.
        foreach (Point stud in studs.SelectMany(stud => (Point[])[stud, (-stud.X, stud.Y)]).Append((0, -144)))
            d.Polygon(StarPoints(stud, 4, 5, 2.6), Turquoise.Light(.45), 0);
        // The sill comes last, and from y = 140 it hides the feet of the arches, which end at 142.
        d.Rect(-128, 140, 256, 17, Paint.Down(Wood.Light(.35), Wood, Wood.Shade(.16)), 5, Edge);
    }

    private static void Tag(Drawing d)
    {
        d.Inset(1, 10, Brass, 1.3);
        d.Inset(3.2, 8, Paint.Down(Lapis.Mix(Blue, .25), Lapis));
    }
}

/*
 * Lists the icons for buttons under the names they are asked for by, and pairs each name with a
 * private method that paints it. A painting method gets a Drawing whose origin is the middle of
 * the icon, with y growing downwards, and works from back to front, so the order of its calls
 * decides what covers what. Placements from d.At hold until their using scope ends; parts that
 * should not move or turn with them stay outside. The methods share no state and can be changed
 * one at a time.
 */
using Dornavel.Art.Interface;
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The buttons that open a panel or start a job.</summary>
public sealed class ErrandIcons : IFamily
{
    /// <summary>
    /// The string is the icon's name and need not match the method: "mint" is painted by
    /// PickAndCoin. Methods are handed over uncalled.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Icon("build", HammerAndTrowel), Icon("settings", Cog), Icon("list", Scroll), Icon("wheel", Wheel), Icon("mint", PickAndCoin),
        Icon("prize", Trophy), Icon("calendar", Calendar), Icon("dialog", Bubbles), Icon("language", Globe), Icon("rate", HeartAndStars),
        Icon("rename", ReedPen), Icon("broom", Broom), Icon("boat", Boat), Icon("sell", FullPurse),
    ];

    /// <summary>
    /// Both tools are placed at (0, 2) and turned 42 degrees opposite ways, so they cross at one
    /// pivot. The hammer comes second and lies on top.
    /// </summary>
    private static void HammerAndTrowel(Drawing d)
    {
        using (d.At((0, 2), degrees: -42))
        {
            d.Pole("M0,-4 V22", Iron, 4);
            d.Pole("M0,22 V46", Turquoise, 10);
            d.Solid("M0,-56 Q14,-36 19,-14 Q10,-5 0,-5 Q-10,-5 -19,-14 Q-14,-36 0,-56Z", Steel, depth: 3);
            d.Stroke("M0,-8 V-30", Iron, 3);
        }
        using (d.At((0, 2), degrees: 42))
        {
            d.Pole("M0,-30 V47", Timber, 9);
            d.Solid(Slab(-20, -46, 40, 21, 3), "#8b9bb0", depth: 3);
            // The band spans x 15 to 24 and its mirror image -24 to -15, so the striking faces
            // stand 4 units proud of the head, which ends at 20.
            d.Mirrored(() => d.Bit(Slab(15, -48, 9, 25, 3), Steel, Bold));
            d.Gleam("M-10,-41 H8", 2.4);
        }
    }

    private static void Cog(Drawing d)
    {
        (double Radius, double Angle)[] tooth = [(33, -14), (44, -9), (44, 9), (33, 14)];
        var rim = Enumerable.Range(0, 8).SelectMany(i => tooth.Select(corner => Point.Polar(corner.Radius, i * 45 + corner.Angle)));
        // One M is enough, because further coordinate pairs after a move are read as lines; Z
        // closes the last tooth to the first.
        d.Solid($"M{string.Join(' ', rim)}Z", "#8fa9c4", depth: 3);
        d.Bit(Oval((0, 0), 22, 22), Gold, 1.8);
        d.Circle((0, 0), 12, Paint.Down(Lapis.Shade(.5), Lapis), 1.8);
        d.Gleam("M-27,-6 A28,28 0 0 1 -10,-26", 2.6);
    }

    private static void Scroll(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: -6);
        d.Solid("M-30,-34 H30 Q26,0 30,34 H-30 Q-34,0 -30,-34Z", Cream, depth: 3);
        foreach (double y in (double[])[-16, 0, 16])
        {
            d.Stroke($"M-23,{y} h27", Wood, 3.4);
            d.Stroke($"M11,{y} l3.5,4 6,-8", y < 16 ? Leaf : Mud, 3.2);
        }
        // The rollers come last to hide the sheet's edges at -34 and 34. Rods reach x 39 but the
        // rollers 34, which leaves 5 units of knob at each end.
        foreach (double y in (double[])[-35, 35])
        {
            d.Pole($"M-39,{y} H39", Ruby, 6);
            d.Bit(Slab(-34, y - 7, 68, 14, 5), "#f7dda2", Bold);
        }
    }

    private static void Wheel(Drawing d)
    {
        Colour[] sectors = [Ruby, Cream, Turquoise, Gold, "#9a5bc4", Cream, Herb, Cobalt];
        d.Solid(Oval((0, 0), 42, 42), Gold, depth: 2);
        // Eight colours at 45 degrees fill the circle, so a change in their number needs a new
        // angle. Sector 0 runs from 22.5 to 67.5; the half-step offset centres a sector under the
        // pointer instead of a seam, and the pegs sit on the seams.
        foreach ((int i, Colour colour) in sectors.Index())
        {
            d.Bit($"M0,0 L{Point.Polar(33, i * 45 + 22.5)} A33,33 0 0 1 {Point.Polar(33, i * 45 + 67.5)}Z", colour);
            d.Circle(Point.Polar(37.5, i * 45 + 22.5), 2.2, Milk, .8);
        }
        d.Bead((0, 0), 8, Gold, 1.8);
        d.Bit("M0,-24 L-10,-42 Q0,-53 10,-42Z", Ruby, Bold);
    }

    private static void PickAndCoin(Drawing d)
    {
        d.Pickaxe((-4, -2), .95);
        d.Coin((16, 21), 23);
        d.Sparkle((-32, -8), 8);
    }

    private static void Trophy(Drawing d)
    {
        // Handles and stem are painted before the bowl, which covers their inner ends.
        d.Mirrored(() => d.Pole("M24,-30 C50,-38 44,0 16,2", Gold, 4.5));
        d.Bit("M-6,8 H6 Q5,24 16,29 H-16 Q-5,24 -6,8Z", Gold, Bold);
        d.Solid("M-28,-38 H28 C28,-4 18,13 0,13 C-18,13 -28,-4 -28,-38Z", Gold, depth: 5);
        d.Bit(Slab(-31, -43, 62, 8, 4), Gold, Bold);
        d.Solid(Slab(-24, 28, 48, 16, 4), Cobalt, () => d.Diamonds(14, 36, 4, 3.5, Cream), 2);
        d.StarTile((0, -14), 13, Turquoise, Fine);
        d.Gleam("M-21,-29 Q-20,-14 -16,-6");
    }

    private static void Calendar(Drawing d)
    {
        d.Solid(Slab(-40, -36, 72, 72, 8), Milk, () =>
        {
            // The red band overshoots the sheet by 2 units on three sides and relies on Solid to
            // trim it to the outline.
            d.Bit("M-42,-38 H34 V-15 H-42Z", Ruby, 1.8);
            // Four cells to a row, by remainder and whole division: day 5 is column 1, row 1, at
            // (-18, 5). Days 0 to 4 are green.
            for (int day = 0; day < 12; day++)
                d.Rect(-33 + day % 4 * 15, -8 + day / 4 * 13, 11, 9, day < 5 ? Herb : Sand, 2, 0);
        }, 3);
        d.Pole("M-23,-42 v12 M15,-42 v12", Gold, 5);
        // This placement lasts to the end of the method, so anything belonging to the calendar
        // must be painted above it. The gift hides the last day cell.
        using var gift = d.At((22, 24));
        d.Mirrored(() => d.Bit("M0,-14 C4,-34 26,-22 12,-14Z", Gold, 1.9));
        d.Solid(Slab(-18, -8, 36, 28, 3), Turquoise, depth: 3);
        d.Bit(Slab(-21, -15, 42, 11, 3), Turquoise.Light(.15), Bold);
        d.Bit(Slab(-4.5, -15, 9, 35, 1), Gold);
    }

    private static void Bubbles(Drawing d)
    {
        const string Bubble = "M-18,18 C-46,8 -36,-25 0,-25 C44,-25 44,22 -3,21 Q-12,32 -25,33 Q-18,26 -18,18Z";
        // The rear bubble is the same outline, flipped and shrunk. Its line shrinks too: 2.6 * .85
        // gives about 2.2.
        using (d.At((16, 15), .85, flip: true))
            d.Solid(Bubble, Turquoise, line: 2.6);
        using (d.At((-10, -15)))
        {
            d.Solid(Bubble, Milk);
            foreach (double x in (double[])[-15, -1, 13])
                d.Circle((x, -3), 4.4, Ruby, 0);
        }
    }

    /// <summary>A globe between the first letters of two alphabets.</summary>
    private static void Globe(Drawing d)
    {
        d.Solid(Oval((0, 0), 36, 36), "#3cb9e4", () => d.Bit(
            "M-6,-38 Q-4,-24 6,-24 Q2,-10 14,-8 Q24,-14 38,-4 V-38Z M-38,-2 Q-20,-2 -14,6 Q0,6 -4,18 Q-12,24 -10,38 H-38Z", Herb, 1.2));
        d.Solid(Slab(-45, -44, 38, 38, 10), Milk, depth: 2);
        // A Latin A: two slanted strokes and a crossbar.
        d.Stroke("M-35,-14 L-26,-36 L-17,-14 M-31,-21 h10", Cobalt, 4.4);
        d.Solid(Slab(7, 6, 38, 38, 10), Gold, depth: 2);
        // An alef with its wavy madda; the t command mirrors the curve before it, which makes the
        // wave.
        d.Stroke("M26,21 V37 M17,16 q2,-5 8,-2 t10,-2", Ink, 4.2);
    }

    private static void HeartAndStars(Drawing d)
    {
        d.Solid("M0,44 C-52,12 -30,-26 0,-4 C30,-26 52,12 0,44Z", Ruby);
        d.Gleam("M-24,10 Q-25,-2 -15,-3");
        // The middle star is larger and comes last, so it overlaps its neighbours.
        foreach ((Point at, double size) in ((Point, double)[])[((-31, -22), 14), ((31, -22), 14), ((0, -29), 18)])
            d.Bit($"M{string.Join(' ', Trim.StarPoints(at, 5, size, size * .53))}Z", Gold, 2);
    }

    private static void ReedPen(Drawing d)
    {
        d.Solid("M-42,-8 L14,-16 L22,36 L-34,43Z", Cream, depth: 3);
        d.Stroke("M-31,2 l26,-4 M-29,30 c2,-14 8,-10 6,-4 s6,4 8,-2 c0,8 6,6 8,2", Lapis, 2.6);
        // The pen's own origin is its nib, so it turns about the writing point. The written line
        // ends at (-7, 26), right beside it; move both together.
        using var pen = d.At((-6, 26), degrees: 36);
        d.Solid("M-1.5,0 L-7,-20 V-80 Q0,-85 7,-80 V-20 L1.5,-1Z", "#d9903c", () =>
        {
            d.Path("M-8,-18 Q0,-32 8,-18 V2 H-8Z", Cream, 1.2);
            d.Rect(-8, -11, 16, 13, Lapis, line: 0);
            d.Rect(-8, -68, 16, 8, Turquoise, line: 1.2);
            d.Stroke("M-8,-44 h16", Ink, 1.2);
        }, 3);
    }

    private static void Broom(Drawing d)
    {
        // Two puffs joined into one path, painted before the tilt so that the dust stays level.
        d.Bit(Fluff((24, 32), 14, 7, 7) + Fluff((37, 15), 4, 3.5, 5), Plaster);
        using var leaning = d.At((0, 0), degrees: 34);
        d.Pole("M0,-52 V0", Timber, 7);
        d.Solid("M-8,-6 H8 Q22,12 27,42 L17,39 L13,46 L5,41 L-1,47 L-7,41 L-15,45 L-18,39 L-27,41 Q-22,12 -8,-6Z", Gold,
            () => d.Stroke("M-8,12 L-16,38 M-3,14 L-6,38 M3,14 L5,38 M9,12 L16,38", Gold.Deep(.6), Fine));
        d.Pole("M-10,-3 H10", Ruby, 4);
        d.Pole("M-16,9 Q0,13 16,9", Turquoise, 3);
    }

    private static void Boat(Drawing d)
    {
        d.Pole("M0,14 V-42", Wood, 3.4);
        d.Bit("M1,-45 l16,4 -16,5Z", Ruby);
        d.Solid("M-38,4 Q-12,-26 28,-35 Q18,-16 30,6 Q-4,-2 -38,4Z", Milk,
            () => d.Stroke("M-13,-20 Q-18,-8 -14,6 M9,-32 Q0,-12 8,6", Ruby, 8));
        d.Solid("M-46,5 Q-20,18 20,15 L24,9 H43 Q40,30 28,38 H-22 Q-36,26 -46,5Z", Timber,
            () => d.Stroke("M-44,13 Q-10,28 44,18", Gold, 3.4));
        // Six waves of 14 units lead from x -42 to 42. The first climbs 4 and the last drops 4, so
        // both ends meet the sides at y 34. Painted last, the water covers the keel.
        d.Solid("M-42,34 q7,3 14,-4 q7,8 14,0 q7,8 14,0 q7,8 14,0 q7,8 14,0 q7,7 14,4 Q40,45 28,45 H-28 Q-40,45 -42,34Z", Water, depth: 3);
    }

    private static void FullPurse(Drawing d)
    {
        // Pouch, neck and gleam need the same shift to fit together; the coins are placed from the
        // icon's middle, in front.
        using (d.At((-7, -2)))
        {
            d.Solid(Motifs.PouchShape, Herb, () => d.Diamonds(28, 10, 7, 4, Cream, 6));
            d.PouchNeck(Herb, Gold);
            d.Gleam("M-25,5 Q-21,-2 -14,-6");
        }
        d.Coin((29, 14), 15);
        d.Coin((16, 29), 17);
    }
}

/*
 * Draws built walls along a Stretch, from plain brick to stepped merlons. A wall method lays its
 * mass with Beam, Solid or Wall, then adds detail on the front face, often with a wider coping on
 * top. The face lies at half the thickness of the mass, so a beam 8 thick has its face at 4, and
 * the two numbers must change together. Courses, Stones and Glaze open that face themselves, while
 * Frieze and Rosettes draw flat and rely on the caller to have it open.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The walls that a mason builds.</summary>
internal static class Masonry
{
    public static readonly Colour Buff = "#ebc585";
    public static readonly Colour Lime = "#fbf2df";
    public static readonly Colour Marble = "#ddd5c6";

    /// <summary>Red brick under a pale coping.</summary>
    public static void Brickwork(Stretch s)
    {
        s.Beam(0, 20, 8, Brick);
        Courses(s, 4, 20, Brick);
        s.Beam(20, 23, 10, Plaster);
    }

    /// <summary>Open pointed arches under a band of tiles.</summary>
    public static void Arcade(Stretch s)
    {
        // Keeps 3 free on each side of an opening, so a bay of 21 has a half width of 7.5 and
        // piers 6 wide.
        double half = s.BayWidth(21) / 2 - 3;
        Point[] rise = [(1, 0), (1, -13), (.88, -16.5), (.52, -19.5), (0, -22.5)];
        // The mirrored half leaves out the tip, so it occurs once, and the points run from the
        // right foot over the top to the left foot.
        Point[] arch = [.. rise, .. rise[..^1].Reverse().Select(point => point with { X = -point.X })];
        // In the points x is a share of the half width and y a plain height. A grown of 1.2 widens
        // the arch by 1.2 on each side and lifts its tip from -22.5 to -24.
        IEnumerable<Point> Arch(double x, double grown) =>
            arch.Select(point => new Point(x + point.X * (half + grown), point.Y * (1 + grown / 18)));
        // One unbroken outline goes up, across and down the wall, then back along the ground from
        // right to left. That is why the bays are reversed and each arch starts at its right foot.
        s.Solid([(s.From, 0), (s.From, -31), (s.To, -31), (s.To, 0), .. s.Bays(21).Reverse().SelectMany(x => Arch(x, 0))], 6, Buff);
        using (s.Face(3))
        {
            // Both feet are dropped, so the trim follows the curved head and does not run down the
            // piers.
            s.Drawing.Stroke(string.Concat(s.Bays(21).Select(x => $"M{string.Join(' ', Arch(x, 1.2).Skip(1).SkipLast(1))}")),
                s.Lit(Clay), 1.4);
            Frieze(s, 25.4, 29.4, Turquoise);
        }
        s.Beam(31, 33, 8, Buff.Light(.3));
    }

    /// <summary>Field stones laid dry, with moss in the gaps.</summary>
    public static void Rubble(Stretch s)
    {
        Dice dice = s.Dice;
        // This darker mass shows between the rounded corners of the stones painted over it, as the
        // gaps.
        s.Beam(0, 17, 10, Stone.Shade(.25));
        Stones(s, 5, 17);
        foreach (double x in s.Bays(10.5))
        {
            double half = s.BayWidth(10.5) / 2 - .1, top = -dice.Between(20.5, 22.5);
            s.Solid([(x - half, -17), (x - half, top + 1), (x - half + 1.5, top), (x + half - 1.5, top), (x + half, top + 1),
                (x + half, -17)], 11,
                Stone.Light(dice.Between(0, .3)), .7);
        }
        s.Drawing.Tufts(s.Bays(21).Select(x => s.At(x + dice.Between(-4, 4), 0, 6.5)), Leaf);
    }

    /// <summary>The mud rampart of a desert citadel, with pointed merlons and arrow slits.</summary>
    public static void Battlement(Stretch s)
    {
        Point[] merlon = [(-4.2, -22), (-4.2, -27), (0, -32), (4.2, -27), (4.2, -22)];
        // The points give the top edge from end to end. A merlon is 8.4 wide, so a bay of 14
        // leaves a gap of 5.6.
        s.Wall([(s.From, -22), .. s.Bays(14).SelectMany(x => merlon.Select(point => point + (x, 0))), (s.To, -22)], 8, Mud);
        using var face = s.Face(4);
        Dice dice = s.Dice;
        s.Drawing.Path(s.Band(.5, 4), Mud.Shade(.6), line: 0, opacity: .2);
        s.Drawing.Path(string.Concat(s.Bays(14).Select(x => Facade.Arch(x, -22, 2, 5.5))), Mud.Shade(.75), line: 0);
        s.Drawing.Path(string.Concat(s.Bays(4.67).Select(x => $"M{x - 1.7},-18 h3.4 l-1.7,3Z")), s.Lit(Mud.Shade(.35)), line: 0);
        s.Drawing.Stroke(string.Concat(s.Bays(3.5).Select(x => $"M{Short((x - 1, -dice.Between(3, 12)))} l1.8,{dice.Between(-1, 1):0.#}")),
            s.Lit(Cream), .45, .7);
    }

    /// <summary>Eight-pointed stars glazed on lapis.</summary>
    public static void Tilework(Stretch s)
    {
        s.Beam(0, 24, 8, Buff);
        Glaze(s, 4, 24);
        s.Beam(24, 26.5, 10, Turquoise);
    }

    /// <summary>Yellow bricks laid with cross-shaped gaps that let the breeze through.</summary>
    public static void Lattice(Stretch s)
    {
        s.Beam(0, 26, 6, Buff);
        Courses(s, 3, 26, Buff, 2.6);
        using (s.Face(3))
        {
            double pitch = s.BayWidth(10.5);
            // The gaps are centred 4, 6 and 8 courses of 2.6 up. The middle row sits half a pitch
            // back, between the others, so it skips the first bay and has one gap fewer.
            var gaps = s.Bays(10.5).SelectMany(x => (Point[])[(x, -20.8), (x, -10.4)])
                .Concat(s.Bays(10.5).Skip(1).Select(x => new Point(x - pitch / 2, -15.6)));
            s.Drawing.Path(string.Concat(gaps.Select(gap =>
                $"M{gap + (-1.2, -3.6)} h2.4 v2.4 h2.2 v2.4 h-2.2 v2.4 h-2.4 v-2.4 h-2.2 v-2.4 h2.2Z")),
                Ink.Shade(.3), line: .4, ink: s.Lit(Cream));
            s.Drawing.Path(s.Band(2.6, 4.4), s.Lit(Turquoise), line: 0);
        }
        s.Beam(26, 28.5, 8, Brick);
    }

    /// <summary>The stepped merlons and rosettes of an ancient palace stair.</summary>
    public static void Palace(Stretch s)
    {
        // A merlon is six steps wide and a bay 7.4, so a bay of 21 gives steps of about 2.84 and
        // leaves about 4 between merlons.
        double step = s.BayWidth(21) / 7.4;
        // Each turn adds the foot and head of one riser 4 high, from -18 to -22 at the outside up
        // to -26 to -30 next to the middle. The reversed mirror image then climbs down again.
        Point[] stair =
            [.. Enumerable.Range(0, 3).SelectMany(i => (Point[])[((i - 3) * step, -18 - i * 4), ((i - 3) * step, -22 - i * 4)])];
        Point[] merlon = [.. stair, .. stair.Reverse().Select(point => point with { X = -point.X })];
        s.Wall([(s.From, -18), .. s.Bays(21).SelectMany(x => merlon.Select(point => point + (x, 0))), (s.To, -18)], 6, Marble);
        using var face = s.Face(3);
        s.Drawing.Path(string.Concat(s.Bays(21).Select(x => $"M{x - 1.2},-19.5 v-6 h2.4 v6Z")), s.Lit(Marble.Shade(.5)), line: 0);
        Rosettes(s, 10);
    }

    /// <summary>A limed garden wall under clay tiles, with bougainvillea spilling over.</summary>
    public static void Whitewash(Stretch s)
    {
        s.Beam(0, 22, 8, Lime);
        using (s.Face(4))
            s.Drawing.Path(s.Band(.5, 5), s.Lit("#5fa9d4"), line: 0);
        s.Beam(22, 25, 11, Clay);
        // Each joint runs from the back of the tiles to their front edge and then 2.6 down it. The
        // points come from At, so the face has to be closed by now.
        s.Drawing.Stroke(string.Concat(s.Bays(4.2).Select(x => $"M{Short(s.At(x, -25, -5))} {Short(s.At(x, -25, 5.5))} v2.6")),
            Clay.Shade(.4), .6);
        // The sprays below have fixed places that do not shrink with the wall, so a stretch
        // shorter than a cell goes without them.
        if (s.Length < Iso.Cell)
            return;
        Bough[] sprays =
            [.. ((Point[])[s.At(3, -14, 6), s.At(-5, -20, 6), s.At(4, -24, 4)]).Select((at, i) => new Bough(at.X, at.Y, 4 + i * 2, 6))];
        s.Drawing.Crown(new Leafage("#3c8a42", "#e0479a", "#ff8fc4", Size: 4.5), 14, sprays);
        s.Drawing.Blossoms([.. sprays.SelectMany(spray => (Point[])[spray.At(.5, 50), spray.At(.55, 170)])], "#f76bb2", 2.4, Cream);
    }

    /// <summary>Brick joints on the face at a depth, with a darker or paler brick here and there.</summary>
    public static void Courses(Stretch s, double depth, double height, Colour brick, double course = 4)
    {
        using var face = s.Face(depth);
        Dice dice = s.Dice;
        double width = s.BayWidth(8.4);
        // The height must round to at least one course, because Range throws on the negative count
        // that no rows would give below. A height of 26 at 2.6 makes 10 rows.
        int rows = (int)Math.Round(height / course);
        // A joint is the lower left corner of a brick, and odd rows move half a brick to the left.
        Point[] joints =
            [.. from row in Enumerable.Range(0, rows) from x in s.Bays(8.4) select new Point(x - row % 2 * width / 2, -row * course)];
        // Each colour throws for itself, so a brick may be picked twice and the paler colour then
        // covers the darker. Bricks that would reach past the end are ruled out before a throw is
        // spent on them.
        foreach (Colour odd in (Colour[])[brick.Shade(.2), brick.Light(.25)])
        {
            s.Drawing.Path(string.Concat(joints.Where(joint => joint.X + width < s.To && dice.Chance(.22))
                .Select(joint => $"M{Short(joint + (.3, -.4))} h{width - .6:0.#} v{.8 - course:0.#} h{.6 - width:0.#}Z")),
                    s.Lit(odd), line: 0);
        }
        s.Drawing.Stroke(string.Concat(Enumerable.Range(1, rows - 1).Select(row => $"M{s.Start},{-row * course} H{s.To - .6}")) +
            string.Concat(joints.Where(joint => joint.X > s.From + 1).Select(joint => $"M{Short(joint - (0, .6))} v{.8 - course:0.#}")),
                s.Lit(brick.Light(.6)), .5);
    }

    /// <summary>Rounded stones of mixed sizes on the face at a depth.</summary>
    public static void Stones(Stretch s, double depth, double height)
    {
        using var face = s.Face(depth);
        Dice dice = s.Dice;
        // A height of 17 gives 3 rows. The rows then share the height equally, 5.67 each, so they
        // fill it exactly.
        int rows = (int)Math.Round(height / 5.7);
        for (int row = 0; row < rows; row++)
        {
            // Each bay but the last gives one inner cut, so the number of stones equals the number
            // of bays. The pitch alternates between 8 and 11, which keeps upright joints from
            // lining up.
            double[] cuts = [s.Start, .. s.Bays(row % 2 == 0 ? 8 : 11).SkipLast(1).Select(x => x + dice.Between(3, 6.5)), s.To];
            foreach ((double left, double right) in cuts.Zip(cuts.Skip(1)))
            {
                Colour stone = s.Lit(dice.Pick(Stone, Stone.Light(.3), "#c9b08c", "#a5a5a8"));
                s.Drawing.Rect(left, -(row + 1) * height / rows, right - left, height / rows, stone, round: 2.2, line: .55,
                    ink: Stone.Shade(.7));
            }
        }
    }

    /// <summary>A lapis panel of stars between two borders, on the face at a depth.</summary>
    public static void Glaze(Stretch s, double depth, double height)
    {
        using var face = s.Face(depth);
        s.Drawing.Path(s.Band(3, height - 1), s.Lit(Lapis.Mix(Turquoise, .12)), line: 0);
        Frieze(s, 3, 6, Turquoise);
        // The row count is cut to a whole number: a height of 24 gives one row at -14, 32 gives
        // two at -14 and -26, and anything under 16 gives none.
        Point[] middles = [.. from row in Enumerable.Range(0, (int)(height / 16)) from x in s.Bays(14) select new Point(x, -14 - row * 12)];
        // Tying the size to the bay keeps neighbours apart: a bay of 14 gives 6.3, so a star is
        // 12.6 wide.
        double size = Math.Min(6.4, s.BayWidth(14) * .45);
        s.Drawing.Path(string.Concat(middles.Select(middle => Star(middle, size))), s.Lit(Turquoise), line: .6, ink: s.Lit(Cream));
        s.Drawing.Path(string.Concat(middles.Select(middle => Star(middle, size * .45))), s.Lit(Saffron), line: 0);
    }

    /// <summary>A carved band of gilded flowers, drawn flat with its middle at a height.</summary>
    public static void Rosettes(Stretch s, double height)
    {
        s.Drawing.Path(s.Band(height - 5, height + 5), s.Lit(Marble.Shade(.22)), line: 0);
        s.Drawing.Stroke($"M{s.Start},{-height - 5} H{s.To} M{s.Start},{-height + 5} H{s.To}", Marble.Shade(.6), .5);
        s.Drawing.Path(string.Concat(s.Bays(10.5).Select(x => Star((x, -height), 4.2))), s.Lit(Saffron), line: .4);
        s.Drawing.Path(string.Concat(s.Bays(10.5).Select(x => Dot((x, -height), 1.3))), s.Lit(Lapis), line: 0);
    }

    /// <summary>A glazed band with cream lozenges, drawn flat between two heights.</summary>
    public static void Frieze(Stretch s, double low, double high, Colour glaze)
    {
        // The lozenges stay inside the band: from 3 to 6 the reach is 1.14, which leaves .36 of
        // glaze above and below.
        double reach = (high - low) * .38;
        s.Drawing.Path(s.Band(low, high), s.Lit(glaze), line: 0);
        s.Drawing.Path(string.Concat(s.Bays(5.25)
            .Select(x => $"M{x - reach},{-(low + high) / 2} l{reach},{-reach} {reach},{reach} {-reach},{reach}Z")),
            s.Lit(Cream), line: 0);
    }

    /// <summary>The path data of the eight-pointed star of two crossed squares.</summary>
    public static string Star(Point middle, double radius)
    {
        // Even corners are tips and odd ones notches. The .765 is cos 45° / cos 22.5°, the
        // distance at which the sides of the two squares cross, so another value would bend those
        // sides.
        var corners = Enumerable.Range(0, 16).Select(i => middle + Point.Polar(i % 2 == 0 ? radius : radius * .765, i * 22.5));
        return $"M{string.Join(' ', corners.Select(Short))}Z";
    }
}

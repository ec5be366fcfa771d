/*
 * Provides the larger set pieces for the story's pictures: figures on shadows, a thought bubble,
 * the family's boat, waves, a campfire, a letter and an arrow. Each method paints at once onto the
 * drawing it is given, from back to front, so its statements cannot be reordered freely. Several
 * first move the origin with a using declaration, which lasts to the end of the method, and then
 * work in local coordinates.
 */
using Dornavel.Art.People;
using static Dornavel.Art.People.Household;
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.Story;

/// <summary>The actors and properties that the story's pictures share.</summary>
internal static class Staging
{
    /// <summary>Stands a figure on its shadow.</summary>
    public static void Stand(this Drawing d, Drawing figure, double x, double y, double scale, bool flip = false)
    {
        // The shadow comes before the figure so that the feet cover it, and its offset and size
        // follow the figure's scale.
        d.Ellipse((x + 22 * scale, y - 4 * scale), 140 * scale, 34 * scale, Paint.Glow(Plum, .4), line: 0);
        d.Place(figure, (x, y), scale, flip: flip);
    }

    /// <summary>A bubble of thought with a picture in it, trailing towards the thinker.</summary>
    public static void Dream(this Drawing d, Point centre, double rx, double ry, Point thinker, Action<Drawing> picture)
    {
        // Twenty puffs, 18 degrees apart, form only a ring. The middle is left open, so the
        // picture has to fill the oval itself or the scene behind shows through.
        Point[] puffs = [.. Enumerable.Range(0, 20).Select(i => Point.Polar(1, i * 18)).Select(unit =>
            centre + (unit.X * rx * .92, unit.Y * ry * .9))];
        string cloud = Dots(puffs, ry * .3) + Dot(thinker, 7) + Dot(thinker.Towards(centre, .16), 12);
        // Inking all the puffs first and then filling them without a line hides the outlines where
        // they overlap, leaving one rim around the cloud.
        d.Path(cloud, Ink, 5);
        d.Path(cloud, Ivory, line: 0);
        // The clip is given in the outer coordinates and so comes before the origin moves. The
        // picture then draws around (0, 0).
        using var inside = d.Clipped(Curves.Oval(centre, rx, ry));
        using var placed = d.At(centre);
        picture(d);
    }

    /// <summary>The family in their boat, seen from the side with its bow to the right. The origin is on the waterline.</summary>
    public static void Voyage(this Drawing d, Point waterline, double scale, double pitch, bool landInSight)
    {
        using var afloat = d.At(waterline, scale, pitch);
        d.Stroke("M-300,-130 L-50,-440 L300,-150", Ink, 1.6);
        d.Rod("M-50,-40 V-450", Wood, 11, 2);
        d.Path("M-50,-452 q30,-16 66,-2 l-22,8 l18,14 q-34,-10 -62,2Z", Pomegranate, 2);
        const string Sail = "M-250,-440 Q-20,-400 170,-290 Q10,-270 -240,-190 Q-190,-320 -250,-440Z";
        // The frame matches the sail's extent, x from -250 to 170 and y from -440 to -190, and has
        // to follow if the outline changes.
        new Cloth(Ivory, Weave.Stripes, "#f5dfb0").Cut(d, Sail, new Frame(-250, -440, 420, 250));
        d.Polygon(Curves.Star((-110, -326), 12, 46, 30), Pomegranate, 1.6);
        d.Circle((-110, -326), 22, Saffron, 1.6);
        d.Rod("M-264,-443 Q-20,-402 184,-284", Wood, 7, 2);
        // The family is placed before the hull so that its side hides their lower parts. Only arms
        // change with landInSight; Iranbanoo's pose is the same either way.
        d.Place(Rahmat.Posed(Arm.Hanging, landInSight ? Arm.Cheering : Arm.Hanging, -3), (-178, 12), .42);
        d.Place(Mahbanoo.Posed(Arm.OnHeart, landInSight ? Arm.Waving : Arm.Hanging, 5), (-68, 14), .41);
        d.Place(Iranbanoo.Posed(Arm.OnHeart, Arm.OnHeart, 4), (42, 16), .4);
        d.Place(Rovevo.Posed(Arm.Hanging, landInSight ? Arm.Pointing : Arm.Raising(Belongings.Lantern), 5), (156, 0), .43);
        // The hull's top edge and the rail drawn last both use this curve, which keeps them
        // aligned.
        const string Gunwale = "M-296,-104 C-160,-30 170,-20 312,-124";
        d.Path($"{Gunwale} C290,-50 250,6 214,26 H-224 C-262,0 -286,-50 -296,-104Z", Paint.Down(Wood.Light(.25), Wood, Wood.Shade(.35)),
            2.6);
        d.Stroke("M-274,-44 C-140,8 160,16 282,-50 M-252,-6 C-120,26 140,30 250,-6", Wood.Shade(.5), 1.8);
        d.Rod("M-288,-84 C-160,-14 170,-4 302,-100", Turquoise, 15, 1.6);
        d.Stroke("M-284,-82 C-160,-14 170,-4 298,-97", Cream, 2.6);
        d.Rod($"{Gunwale} q14,-22 2,-34 M-296,-104 q-10,-18 0,-28", Wood.Light(.3), 9, 2);
    }

    /// <summary>A row of curling waves across the front of a view.</summary>
    public static void Swell(this Drawing d, Frame view, double y, Colour colour, double shift)
    {
        // One wave is 66 + 24 = 90 wide and ends at the height where it began. Two spare waves
        // cover the view for a shift from 0 to 90: a width of 560 gets 8 waves, or 720 units.
        string crests = $"M{view.Left - shift},{y}" +
            string.Concat(Enumerable.Repeat("c30,0 40,-26 66,-24c-12,8 -6,24 24,24", (int)(view.Width / 90) + 2));
        d.Path($"{crests}v200H{view.Left - shift}Z", Paint.Down(colour.Light(.12), colour.Shade(.2)), line: 0);
        d.Stroke(crests, colour.Light(.75), 4);
    }

    public static void Campfire(this Drawing d, Point hearth)
    {
        using var placed = d.At(hearth);
        // Glow, logs, flame and pale core go on in that order, so the fire rises in front of the
        // wood.
        d.Ellipse((0, -20), 210, 130, Paint.Glow("#ffb347", .4), line: 0);
        d.Rod("M-36,6 L34,-8 M-32,-8 L36,8", Wood.Shade(.2), 11, 2);
        d.Path("M0,0 C-44,-4 -30,-40 -18,-52 Q-16,-38 -8,-38 Q-14,-66 8,-86 Q8,-60 22,-48 C40,-28 32,-2 0,0Z",
            Paint.Down(Pomegranate, Saffron), 2);
        d.Path("M0,-2 C-22,-6 -12,-26 2,-42 C8,-26 24,-8 0,-2Z", Cream, line: 0);
    }

    public static void Letter(this Drawing d, Point centre, double scale, double degrees)
    {
        using var placed = d.At(centre, scale, degrees);
        d.Rect(-36, -24, 72, 48, Ivory, 4, 2.2);
        d.Stroke("M-35,-22 L0,6 35,-22", Ink, 2);
        // The seal comes last to cover the tip of the flap, which ends at (0, 6).
        d.Circle((0, 5), 9, Paint.Ball(Pomegranate), 1.6);
    }

    /// <summary>A fat curved arrow from one thing to what it becomes.</summary>
    public static void Onwards(this Drawing d, Point from, Point bend, Point to)
    {
        // A quadratic curve arrives along the line from bend to its end, so the head takes its
        // direction from there. Turning by 140 degrees either way points each barb backwards, 40
        // degrees off the shaft.
        Point Barb(double degrees) => to + Point.Polar(17, Heading(bend, to) + degrees);
        d.Rod($"M{from} Q{bend} {to} M{Barb(140)} L{to} {Barb(-140)}", Ivory, 7, 2);
    }
}

/*
 * Holds the arm poses for figures and draws the hand that ends an arm. An Arm carries its joints,
 * a Grip and perhaps a held drawing; Hands.Draw uses only the grip and line width, so turning and
 * placing the hand at the wrist is left to its caller.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

internal enum Grip { Closed, Open, Pointing }

/// <summary>How an arm is held, given for the viewer's left arm of a tall body. What it holds is drawn upright about the palm.</summary>
internal sealed record Arm(Point Elbow, Point Wrist, Grip Grip = Grip.Closed, Action<Drawing>? Held = null)
{
    /// <summary>
    /// Larger y is lower: Waving lifts its wrist to 104 above an elbow at 196, while Hanging drops
    /// it from 180 to 256. These are shared records, so vary one using "with", which copies it.
    /// </summary>
    public static readonly Arm Hanging = new((-92, 180), (-88, 256));
    public static readonly Arm Waving = new((-122, 196), (-120, 104), Grip.Open);
    public static readonly Arm Cheering = new((-122, 130), (-132, 44), Grip.Open);
    public static readonly Arm Offering = new((-84, 220), (-146, 190), Grip.Open);
    public static readonly Arm Pointing = new((-110, 150), (-178, 112), Grip.Pointing);
    public static readonly Arm OnHip = new((-146, 196), (-78, 232));
    public static readonly Arm Hugging = new((-110, 232), (-52, 222));
    public static readonly Arm OnHeart = new((-104, 246), (-34, 190), Grip.Open);

    public static Arm Raising(Action<Drawing> held) => new((-96, 226), (-116, 164), Grip.Closed, held);

    public static Arm Carrying(Action<Drawing> held) => new((-100, 170), (-112, 226), Grip.Closed, held);
}

/// <summary>Hands, with the wrist at the origin and the fingers upwards.</summary>
internal static class Hands
{
    /// <summary>
    /// Lies 6 beyond the end of the Pointing finger at (11, -55); move both together.
    /// </summary>
    public static readonly Point Fingertip = new(11, -61);

    public static void Draw(Drawing d, Grip grip, double line)
    {
        string fingers = grip switch
        {
            Grip.Open => "M-11,-22 L-19,-42 M-4,-26 L-7,-51 M4,-26 L5,-53 M10,-24 L16,-48 M10,-12 L27,-25",
            Grip.Pointing => "M-13,-20 V-28 M-6,-22 V-32 M1,-22 V-34 M11,-22 V-55 M10,-9 L27,-17",
            _ => "M-12,-20 V-28 M-4,-22 V-32 M4,-22 V-32 M11,-22 V-29 M10,-12 L19,-21",
        };
        d.Stroke(fingers, Ink, 9.5 + 2 * line * .85);
        d.Ellipse((0, -16), 16, 16, Ink, 2 * line * .85);
        d.Stroke(fingers, Skin, 9.5);
        d.Ellipse((0, -16), 16, 16, Skin, line: 0);
        // The joined text belongs wholly to the second choice, since + binds tighter than ?:.
        d.Stroke(grip == Grip.Open ? "M-10,-33 l-2,-7 M0,-34 v-11 M8.5,-33 l1.5,-9 M8,-20 q-6,4 -5,11" : "M-9,-26 v-6 " +
            "M-1.5,-27 v-8 M5.5,-27 v-7",
            SkinLine, 1.5);
    }
}

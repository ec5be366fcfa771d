/*
 * Draws the state and answer icons, each by a method or lambda that Assets pairs with a name. The
 * drawings use coordinates about 0,0 and build up from back to front, so a shape often hides the
 * rough end of the one before it. Shared parts keep related icons alike: Speaker serves both sound
 * icons, Tick serves two confirmations, and Motifs supplies the pouch, the signs and the food in
 * the chest.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>Icons that tell a state or offer an answer: done, locked, silent, out of money.</summary>
public sealed class SignalIcons : IFamily
{
    /// <summary>
    /// An open line, meant to be stroked by Sign: the stroke adds half its width on every side of
    /// these points.
    /// </summary>
    private const string Tick = "M-31,2 L-11,24 L31,-28";

    /// <summary>
    /// The name and the method need not resemble each other, so look up an icon here before
    /// changing its drawing. Each call builds the list again.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Icon("sound_on", SoundOn), Icon("sound_off", SoundOff), Icon("d", Platter), Icon("noor_anim", SeedPouch),
        Icon("dropok", d => d.Sign(Tick, Herb, 19)), Icon("place", PlaceTick), Icon("empty", EmptyPurse), Icon("time", Watch),
        Icon("wait", Hourglass), Icon("lock", Padlock), Icon("anbar", Chest), Icon("rotate", FlipArrows), Icon("play", Play),
        Icon("refuse", d => d.Sign("M-28,-28 L28,28 M28,-28 L-28,28", Ruby, 20)), Icon("upgrade", UpArrow),
    ];

    private static void Speaker(Drawing d, Colour colour)
    {
        d.Solid("M-24,-14 L0,-34 Q6,-37 6,-30 V30 Q6,37 0,34 L-24,14Z", colour);
        // The box ends at x = -22 and the cone starts at -24, so the two overlap and leave no gap.
        d.Solid(Slab(-43, -16, 21, 32, 6), colour.Deep(.15), depth: 3);
        d.Gleam("M-16,-12 L-3,-23");
    }

    private static void SoundOn(Drawing d)
    {
        Speaker(d, Gold);
        d.Pole("M17,-13 Q26,0 17,13 M28,-27 Q49,0 28,27", Turquoise, 6);
    }

    private static void SoundOff(Drawing d)
    {
        Speaker(d, Stone);
        d.Pole("M17,-11 l21,22 m0,-22 l-21,22", Ruby, 7);
    }

    private static void Platter(Drawing d)
    {
        d.Bit(Oval((0, 5), 42, 28), Cobalt, Bold);
        d.Solid(Oval((0, 0), 45, 29), Turquoise, depth: 2);
        for (int i = 0; i < 18; i++)
        {
            // A point on the unit circle is stretched to 39 by 24, which lays the dots on an
            // ellipse between the rim and the white middle. Step 0 gives (39, 0) and step 9 gives
            // (-39, 0). The even count of 18 lets the two colours alternate right round.
            Point unit = Point.Polar(1, i * 20);
            d.Path(Fluff((unit.X * 39, unit.Y * 24), 1.8, 1.4, 4), i % 2 == 0 ? Milk : Gold, 0);
        }
        d.Ellipse((0, 0), 33, 19.5, Paint.Down("#d9d2c8", Milk, Milk), Fine);
        d.Ellipse((0, 2), 22, 11.5, Paint.None, 1.2, .5, Turquoise);
    }

    private static void SeedPouch(Drawing d)
    {
        d.Circle((0, 0), 54, Paint.Glow("#ffe45e"), 0);
        // The stalk and leaves come first so that the pouch and its soil cover the stalk's lower
        // end.
        d.Rod("M0,-18 V-32", Herb, 2.6, 1.6);
        d.Blade((0, -30), (-23, -44), 15, Herb);
        d.Blade((0, -31), (22, -48), 16, Herb);
        d.Solid(Motifs.PouchShape, Burlap);
        d.Bit("M-13,-7 L-23,-19 Q0,-28 23,-19 L13,-7Z", Burlap, Bold);
        d.Ellipse((0, -19.5), 17, 3.2, Soil, 0);
        d.Specks((0, -20), 12, 2, 7, Gold, 3.2);
        d.Pole("M-16,-8 Q0,-3 16,-8", Ruby, 3.6);
        d.Circle((0, 20), 15, Cream, Fine);
        // The upright grain is last so that it lies over the two slanting ones. Its tip is at (0,
        // 7), and the left one's near (-12.3, 18.7), all inside the cream disc of radius 15 about
        // (0, 20).
        foreach (double angle in (double[])[-140, -40, -90])
            d.Bit(Almond((0, 30), Point.Polar(angle == -90 ? 22 : 16, angle) + (0, 29), 9), Gold, 1.2);
        d.Sparkle((-36, -16), 9);
        d.Sparkle((37, -22), 7);
    }

    private static void PlaceTick(Drawing d)
    {
        d.Solid(Oval((0, 0), 43, 43), Herb, depth: 5);
        d.Gleam("M-34,-10 A35,35 0 0 1 -14,-32");
        // The scale shrinks the stroke and Sign's offsets too: the width of 17 comes out near
        // 11.6, and the lip's drop of 4 near 2.7.
        using (d.At((0, -1), .68))
            d.Sign(Tick, Milk, 17);
    }

    private static void EmptyPurse(Drawing d)
    {
        Colour cloth = "#b48a72";
        // Body and neck share this placement so that they lean together; the winged insect below
        // has its own, and its tilt is independent.
        using (d.At((-6, 2), degrees: -12))
        {
            d.Solid("M-11,-14 C-16,4 -42,18 -34,36 Q-18,44 0,39 Q20,45 33,37 C40,18 16,6 11,-14Z", cloth, () =>
            {
                d.Stroke("M-4,-8 Q-6,4 -14,12 M5,-8 Q5,2 10,9", cloth.Deep(.5), Fine);
                // Three ragged outlines joined into one path make the holes, the last of them at
                // the hem.
                d.Path(Fluff((13, 26), 8, 6.5, 6) + Fluff((0, 15), 2.6, 2.4, 5) + Fluff((29, 37), 4, 4, 5), "#3d2630", 1);
                d.Bit("M-27,21 l16,-3 3,15 -16,3Z", Turquoise.Mix(Stone, .4));
                d.Stroke("M-22,17 l1,6 M-16,16 l1,6 M-29,29 l6,-1 M-12,26 l6,-1", Ink, 1.2);
            });
            d.PouchNeck(cloth, Straw);
        }
        using (d.At((30, -31), degrees: 25))
        {
            d.Mirrored(() => d.Bit("M0,0 C4,-16 22,-12 12,0 C17,10 3,12 0,0Z", "#e9e0ee", 1.7));
            d.Stroke("M0,-4 V7", Ink, 3.6);
            d.Stroke("M-3,-12 L0,-5 L3,-12", Ink, 1.1);
        }
    }

    private static void Watch(Drawing d)
    {
        d.Pole(Oval((0, -37), 8, 7), Gold, 3);
        d.Solid(Oval((0, 6), 38, 38), Gold, depth: 3);
        d.Circle((0, 6), 29, Paint.Down("#f3e2bd", Milk, Milk), 1.8);
        // The sector has its point at the dial's centre, (0, 6), and sweeps clockwise from twelve
        // to four, which is where the hands point. Change it together with the hands.
        d.Path("M0,6 V-22 A28,28 0 0 1 24.2,20Z", Turquoise, 0, .4);
        // Angle 0 points right, so hour 0 is the mark at three o'clock. Multiples of three are the
        // quarter marks and get the larger dot.
        for (int hour = 0; hour < 12; hour++)
            d.Circle(Point.Polar(23.5, hour * 30) + (0, 6), hour % 3 == 0 ? 2.3 : 1.2, Lapis, 0);
        d.Stroke("M0,-13 V6 L12,13", Ink, 4);
        d.Bead((0, 6), 3.8, Ruby);
    }

    private static void Hourglass(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: 10);
        d.Solid("M-22,-36 C-26,-10 -5,-8 -5,0 C-5,8 -26,10 -22,36 H22 C26,10 5,8 5,0 C5,-8 26,-10 22,-36Z", "#c8f0f4", () =>
        {
            // The sand narrows to a stream 3 wide between y = 1 and 17, then spreads into the
            // lower heap.
            d.Bit("M-24,-20 Q0,-15 24,-20 L1.5,1 V17 Q10,22 26,30 V38 H-26 V30 Q-10,22 -1.5,17 V1Z", "#f7a928", 0);
            d.Gleam("M-16,-30 Q-16,-20 -11,-14", 2.6);
        }, 2);
        d.Pole("M-28,-36 V36 M28,-36 V36", Gold, 3);
        // The two caps come last to cover the ends of the glass, the sand and the posts, which
        // stop at y = -36 and 36 or a little beyond.
        d.Solid(Slab(-34, -44, 68, 11, 5), Timber, depth: 2);
        d.Solid(Slab(-34, 33, 68, 11, 5), Timber, depth: 2);
    }

    private static void Padlock(Drawing d)
    {
        // The shackle's legs run down to y = 0, and the body, whose top is at -8, is drawn over
        // them.
        d.Pole("M-19,0 V-19 A19,19 0 0 1 19,-19 V0", Steel, 9);
        d.Solid(Slab(-34, -8, 68, 52, 12), Gold);
        d.Rect(-27, -1.5, 54, 38, Paint.None, 7, 1.2, ink: Gold.Deep(.5));
        // The large arc makes the round head of the keyhole, and the slot below widens from 7 to
        // 12.
        d.Path("M-3.5,17 a7.5,7.5 0 1 1 7,0 l2.5,13 h-12Z", Ink, 1);
        d.Gleam("M-22,14 V6 Q-22,3 -17,3");
    }

    private static void Chest(Drawing d)
    {
        d.Solid("M-35,-2 L-40,-30 Q-38,-41 -26,-41 H26 Q38,-41 40,-30 L35,-2Z", Timber);
        d.Path("M-29,-4 L-33,-29 Q-32,-34 -26,-34 H26 Q32,-34 33,-29 L29,-4Z", Paint.Down("#7d3a2c", "#4a2428"), Fine);
        d.Ellipse((0, -6), 33, 27, Paint.Glow("#ffd95e", .9), 0);
        // Wheat, green fruit and pomegranate reach below y = 0 on purpose: the front panel drawn
        // after them hides their lower parts, so they seem to stand inside.
        d.WheatEar((-14, 2), -22, .85);
        d.Bit(Oval((20, -3), 12, 13), Herb, 1.8);
        d.Pomegranate((3, -5), .8);
        d.Solid("M-40,0 H40 L36,41 H-36Z", Timber, () => d.Stroke("M-40,18 H40 M-40,30 H40", Timber.Deep(.55), Fine));
        // Only the right strap is described. It slants inwards by 2 to follow the tapering front.
        d.Mirrored(() => d.Bit("M22,2 h10 l-2,40 h-10Z", Turquoise, 1.8));
        d.Bit(Slab(-43, -2, 86, 9, 3), Gold, Bold);
        d.Bit("M-9,2 H9 V17 L0,25 L-9,17Z", Gold, 1.8);
        d.Stroke("M0,10 v6", Ink, 3.6);
    }

    private static void FlipArrows(Drawing d)
    {
        // One arrow is drawn twice, the second half a turn round the origin, so the pair stays
        // symmetrical when the path changes.
        foreach ((double degrees, Colour colour) in ((double, Colour)[])[(0, Turquoise), (180, Gold)])
        {
            using (d.At((0, 0), degrees: degrees))
                d.Solid("M-41,-5 C-36,-38 6,-48 26,-27 L36,-36 L41,-2 L6,-7 L15,-16 C2,-29 -21,-23 -25,-3Z", colour, depth: 3);
        }
    }

    private static void Play(Drawing d)
    {
        d.Solid("M-32,-34 Q-32,-46 -21,-40 L36,-7 Q45,0 36,7 L-21,40 Q-32,46 -32,34Z", Herb, depth: 6, line: 2.6);
        d.Gleam("M-23,-4 V-29 L-6,-20", 4);
    }

    private static void UpArrow(Drawing d)
    {
        // The two bars and the shaft are 4 apart: the shaft ends at y = 18, and the bars fill 22
        // to 31 and 35 to 44.
        d.Bit(Slab(-18, 35, 36, 9, 3), Gold, Bold);
        d.Bit(Slab(-18, 22, 36, 9, 3), Grass, Bold);
        d.Solid("M-3,-43 Q0,-46 3,-43 L37,-7 Q40,-2 34,-2 H18 V18 H-18 V-2 H-34 Q-40,-2 -37,-7Z", Herb);
        d.Gleam("M-23,-11 L-2,-34");
        d.Sparkle((32, -32), 9);
        d.Sparkle((-32, 17), 7);
    }
}

/*
 * Builds five animated effects, each by its own method that returns a Rig. A method first makes a
 * few drawings, then spreads them over layers whose key lists say how position, size, turn and
 * opacity run through one period. Rain, pigeon and sparkle repeat, so their keys or phases must
 * hide the jump back to the start; fireworks and dust are marked Once and end with nothing
 * visible. Rain and fireworks also set a still picture of their own.
 */
namespace Dornavel.Art.Effects;

/// <summary>What moves in the air: rain, pigeons, fireworks, dust and twinkles.</summary>
public sealed class Ambience : IFamily
{
    private static readonly Frame Screen = Frame.Centred(1280, 720);
    private static readonly Colour Raindrop = "#eaf7ff";

    public IEnumerable<Asset> Assets() =>
    [
        new MovingPicture("sprite/effect/rain", Rain()),
        new MovingPicture("sprite/effect/pigeon", Pigeon()),
        new MovingPicture("sprite/effect/fireworks", Fireworks()),
        new MovingPicture("sprite/effect/dust", Dust()),
        new MovingPicture("sprite/effect/sparkle", Sparkle()),
    ];

    /// <summary>Little showers that each fall down their own column of the screen, and rings where the drops land.</summary>
    private static Rig Rain()
    {
        const int Showers = 36;
        // Sideways drift for each unit of fall. The streaks and the columns' paths both use it, so
        // each drop points the way it travels.
        const double Slant = -.22;
        var dice = new Dice(1);
        Drawing[] drops = [.. Enumerable.Range(0, 3).Select(_ => Drawing.Of(d =>
        {
            for (int i = 0; i < 7; i++)
            {
                double length = dice.Between(24, 44);
                // The term i * 3 % 7 runs through 0, 3, 6, 2, 5, 1, 4, so the seven drops take a
                // column each without forming a visible staircase.
                d.Path($"M{i * 3 % 7 * 17 - 51},{i * 22 - 88} l{Slant * length - 1.6},{length} a1.6,1.6 0 0 0 3.2,.4Z", Raindrop, line: 0,
                    opacity: dice.Between(.5, .85));
            }
        }))];
        var ring = Drawing.Of(d => d.Ellipse((0, 0), 14, 6, Paint.None, 1.6, ink: Raindrop));
        // Showers start 40 apart, from -640 to 760, beyond the right edge at 640 because each
        // drifts 198 to the left as it falls. A shower reaches about 90 above and below its
        // centre, so at 450 up or down it has just left the 720 high screen and can start again
        // unseen. The rings fade to 0 before their period ends, which hides their jump back to a
        // small size.
        Layer[] layers =
        [
            .. Enumerable.Range(0, Showers).Select(i => (i, X: double.Lerp(-640, 800, (double)i / Showers))).Select(column =>
                new Layer(drops[column.i % drops.Length])
                {
                    Period = dice.Between(.75, 1.1),
                    Phase = column.i * .382 % 1,
                    X = [column.X, column.X + Slant * 900],
                    Y = [-450, 450],
                }),
            .. Enumerable.Range(0, 12).Select(i => new Layer(ring)
            {
                Period = dice.Between(.9, 1.5),
                Phase = dice.Next(),
                ScaleX = [.2, 1, 1.3],
                ScaleY = [.2, 1, 1.3],
                Alpha = [.9, .4, 0, 0],
            }.At((i * 100 - 550, i * .618 % 1 * 580 - 260))),
        ];
        // The pose at time 0 still shows showers at many heights, because each layer has its own
        // phase.
        var still = Drawing.Of(d => d.Place(new Rig().State("falling", layers).Pose("falling", 0)), Screen);
        // The first state has no layers and so shows nothing; the falling layers belong to the
        // second. The names are used exactly as written, open bracket included.
        return new Rig { Still = still }.State("dll_rain").State("rain (", layers);
    }

    /// <summary>
    /// The eight lifts bring the wing down from 1 to -.75 in five drawings and up again in three,
    /// so .8 leads back into 1 when the cycle repeats.
    /// </summary>
    private static Rig Pigeon() => new Rig().State("fly",
        new Layer([.. ((double[])[1, .65, .15, -.45, -.75, -.3, .3, .8]).Select(lift => Drawing.Of(d => Pigeon(d, lift)))])
        {
            Period = .56,
            Y = Layer.Swing(0, -2),
        });

    /// <summary>
    /// The bird faces left. The far wing is drawn before the body and the near wing after it, which
    /// puts the body between them.
    /// </summary>
    private static void Pigeon(Drawing d, double lift)
    {
        Colour down = "#fffaf0", grey = "#b9c3dc";
        Wing((-7, -5), .85, grey);
        d.Path("M10,-3 L33,-7 q3,3 1,5 q3,3 -1,5 q0,4 -4,4 L10,5Z", Paint.Across(down, grey));
        d.Path("M-24,-10 l-7,3 7,2Z", "#f0921f", line: .8);
        d.Path("M-25,-7 C-26,-17 -13,-18 -11,-8 C-2,-7 10,-5 17,-1 C12,10 -4,13 -14,8 C-21,5 -22,-2 -25,-7Z", Paint.Down(down, down, grey));
        d.Stroke("M-20.5,-1 q5,1 8,-4", Turquoise, 2.4, .8);
        d.Stroke("M5,9 l5,3 M8,8 l5,2", Pomegranate, 1.2);
        d.Circle((-20, -10), 1.4, Ink, line: 0);
        Wing((-2, -2), 1, down);

        void Wing(Point shoulder, double size, Colour colour)
        {
            // Lift scales height alone: at 1 the wing tip is 36 above the shoulder, at -.75 it is
            // 27 below. Points with y = 0 stay put, so the wing remains joined to the body.
            Point P(double x, double y) => shoulder + new Point(x, y * lift) * size;
            d.Path($"M{P(-7, 0)} C{P(-13, -16)} {P(0, -28)} {P(17, -36)} Q{P(20, -30)} {P(15, -26)} Q{P(21, -22)} {P(14, -17)} " +
                $"Q{P(19, -12)} {P(12, -8)} Q{P(15, -2)} {P(8, 0)}", Paint.Across(colour, colour, colour.Mix(grey, .7)));
            d.Stroke($"M{P(15, -26)} {P(5, -20)} M{P(14, -17)} {P(4, -13)} M{P(12, -8)} {P(3, -6)}", grey.Shade(.25), .7);
        }
    }

    /// <summary>Six rockets, one after another. Every layer's keys span the whole five seconds, ten to a second.</summary>
    private static Rig Fireworks()
    {
        // The sixth rocket leaves at 5 * .6 = 3 seconds, climbs for .5 and blooms for 1.5, ending
        // exactly at the period of 5. A longer stage or a seventh rocket would be cut off unless
        // the period and the range of Keys grow too.
        const double Climb = .5, Bloom = 1.5;
        var rocket = Drawing.Of(d =>
        {
            d.Path("M-3,0 L0,54 3,0Z", Saffron, line: 0, opacity: .8);
            d.Circle((0, 0), 5, Cream, line: 1.6, ink: Saffron);
        });
        Drawing[] bursts =
            [.. ((Colour[])["#ff4d4d", "#ffc21f", "#22c8e0", "#e055d8"]).Select(colour => Drawing.Of(d => Burst(d, colour)))];
        Point[] heights = [(0, -330), (-130, -270), (130, -290), (-60, -400), (90, -380), (0, -300)];
        return new Rig { Still = Drawing.Of(d => d.Place(bursts[0], heights[0])) }.State("play", [.. heights.SelectMany(Shot)]);

        IEnumerable<Layer> Shot(Point top, int order)
        {
            double launch = order * .6;
            // Growth is quick at first and then slows: .1 at the start, about 1.18 halfway, 1.25
            // at the end.
            double[] size = Keys(launch + Climb, Bloom, share => 1.25 - 1.15 * Math.Pow(1 - share, 4));
            // Before launch the share is held at 0 and after the climb at 1, and the rocket is
            // hidden at both. The margins of .01 absorb rounding: 3 * .6 falls just short of 1.8,
            // which would otherwise show the fourth rocket one key too early.
            yield return new Layer(rocket)
            {
                Period = 5,
                Once = true,
                X = Keys(launch, Climb, share => top.X * share),
                Y = Keys(launch, Climb, share => double.Lerp(-60, top.Y, share)),
                Turn = [top.X / 5],
                Alpha = Keys(launch, Climb, share => share is > .01 and < .99 ? 1 : 0),
            };
            // The burst starts to appear .1 seconds before the climb ends and is fully opaque when
            // the rocket vanishes, since .1 / 1.5 * 15 = 1. It fades once share passes .6, and
            // sinks by 34 in all. With four colours for six shots, the last two reuse the first
            // two.
            yield return new Layer(bursts[order % bursts.Length])
            {
                Period = 5,
                Once = true,
                X = [top.X],
                Y = Keys(launch + Climb, Bloom, share => top.Y + 34 * share * share),
                ScaleX = size,
                ScaleY = size,
                Alpha = Keys(launch + Climb - .1, Bloom, share => Math.Min(Math.Min(share * 15, 1), (1 - share) * 2.5)),
            };
        }

        // Samples the value at 0, .1 and so on up to 5 seconds. With start .6 and length .5, the
        // key at .8 seconds gets share .4; the clamp holds the first and last values outside the
        // stage.
        static double[] Keys(double start, double length, Func<double, double> value) =>
            [.. Enumerable.Range(0, 51).Select(i => value(Math.Clamp((i / 10.0 - start) / length, 0, 1)))];
    }

    private static void Burst(Drawing d, Colour colour)
    {
        d.Circle((0, 0), 70, Paint.Glow(colour.Light(.6), .55), line: 0);
        for (int ray = 0; ray < 32; ray++)
        {
            double reach = ray % 2 == 0 ? 84 : 56;
            // The turn ends with each pass of the loop, so the angles do not add up; 32 steps of
            // 11.25 close the circle.
            using var turned = d.At((0, 0), 1, ray * 11.25);
            d.Path($"M{reach * .28},0 L{reach},-3.6 a3.6,3.6 0 0 1 0,7.2Z", ray % 2 == 0 ? colour : colour.Light(.6), line: 0);
            d.Polygon(Curves.Star((reach + 14, 0), 4, 6.5, 2.2), Cream, line: .8, ink: colour);
        }
        d.Polygon(Curves.Star((0, 0), 8, 18, 7), Cream, line: 0);
    }

    /// <summary>A ring of puffs that rolls outwards along the ground.</summary>
    private static Rig Dust()
    {
        var puff = Drawing.Of(d =>
        {
            d.Path("M-20,10 a13,13 0 0 1 0,-24 a17,17 0 0 1 31,-4 a14,14 0 0 1 10,27 a30,16 0 0 1 -41,1Z",
                Paint.Down(Cream, Sand.Shade(.06)),
                line: 1, ink: Sand.Shade(.2));
            d.Stroke("M-8,4 a9,8 0 1 1 13,-8", Sand.Shade(.1), 1.4);
        });
        // Shares of the way outwards, large steps first. There are five, one for each Alpha key,
        // so movement and fading stay in step.
        double[] ease = [0, .55, .82, .95, 1];
        // Sorting by Y draws the puffs nearest the viewer last, over the others. The ring grows
        // from 60 by 42 to 120 by 82, flattened to lie on the ground, while every puff also rises
        // by 14.
        return new Rig().State("play",
        [
            .. Enumerable.Range(0, 10).Select(i => (Size: i % 2 == 0 ? 1.1 : .8, Way: Point.Polar(1, i * 36))).OrderBy(one => one.Way.Y)
                .Select(one => new Layer(puff)
                {
                    Period = .8,
                    Once = true,
                    X = [.. ease.Select(share => one.Way.X * (60 + 60 * share))],
                    Y = [.. ease.Select(share => one.Way.Y * (42 + 40 * share) - 14 * share)],
                    ScaleX = [.. ease.Select(share => one.Size * (.4 + .6 * share))],
                    ScaleY = [.. ease.Select(share => one.Size * (.4 + .6 * share))],
                    Alpha = [.9, 1, .8, .4, 0],
                }),
        ]);
    }

    /// <summary>
    /// Phases a seventh apart keep the lights from flashing together. Each is transparent at both
    /// ends of its cycle, so the jump in turn from 30 back to -15 is not seen.
    /// </summary>
    private static Rig Sparkle()
    {
        var twinkle = Drawing.Of(d =>
        {
            d.Circle((0, 0), 15, Paint.Glow(Saffron.Light(.5), .7), line: 0);
            d.Path("M0,-15 Q2,-2 12,0 Q2,2 0,15 Q-2,2 -12,0 Q-2,-2 0,-15Z", "#fffdf0", line: .9, ink: Saffron);
        });
        Point[] spots = [(-42, -8), (28, -38), (8, 14), (-18, -44), (46, 6), (-26, 32), (26, 42)];
        return new Rig().State("twinkle",
        [
            .. spots.Select((spot, i) => new Layer(twinkle)
            {
                Period = 1.6,
                Phase = (double)i / spots.Length,
                Turn = [-15, 30],
                ScaleX = [.1, 1, .6, .1, .1],
                ScaleY = [.1, 1, .6, .1, .1],
                Alpha = [0, 1, 1, 0, 0],
            }.At(spot)),
        ]);
    }
}

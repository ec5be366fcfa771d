/*
 * Builds each sound from nothing as a wave of samples and hands it to Mastering for its path and
 * level. The three voiced animals are a Throat sung once and faded; the turkey is seventeen tiny
 * Throats laid in a row; birds and crickets are whistles placed along a longer wave. Outdoors
 * gives the four farm animals one short echo, while Birds and Crickets add their own. Every Dice
 * has a fixed seed and is drawn from in order, so adding, removing or moving a draw alters all the
 * later ones of that sound.
 */
using static Dornavel.Art.Sounds.Instruments;
using static Dornavel.Art.Sounds.Wave;

namespace Dornavel.Art.Sounds;

/// <summary>The farm animals, and the birds and crickets that take turns behind everything else.</summary>
public sealed class Creatures : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Sheep().ToClip("sound/sheep", Mastering.Animal),
        Goat().ToClip("sound/goat", Mastering.Animal),
        Cow().ToClip("sound/cow", Mastering.Animal),
        Turkey().ToClip("sound/turkey", Mastering.Animal),
        Birds().ToClip("sound/bird1", Mastering.Background - 1),
        Crickets().ToClip("sound/jirjirak", Mastering.Background - 7),
    ];

    /// <summary>"Baa": the lips open on a slow, wide tremble.</summary>
    private static Wave Sheep() => Outdoors(new Throat(Through(205, 262, 258, 250, 240, 212),
        Through(350, 820, 860, 850, 830, 800, 760, 640), Through(1100, 1650, 1700, 1650, 1550), _ => 2700, _ => 3700, _ => 4700)
    { Tremble = 8.5, Bend = .05, Choke = .6, Roughness = .018, Breath = .16 }.Sing(.95).Faded(.05, .25));

    /// <summary>"Meh-eh-eh": higher and quicker than a sheep, with the bell at its neck.</summary>
    private static Wave Goat() => Outdoors(new Throat(Through(330, 420, 410, 395, 380, 335),
        Through(320, 660, 700, 690, 670, 600), Through(1500, 2150, 2200, 2050), _ => 3000, _ => 4100, _ => 5200)
    { Tremble = 12.5, Bend = .06, Choke = .88, Roughness = .022, Breath = .14 }.Sing(.72).Faded(.05, .16))
        .Add(.6, Chime(1180, .35), .14).Add(.74, Chime(1180, .35), .09);

    /// <summary>"Mmoo": a hum that opens, swells and sinks.</summary>
    private static Wave Cow() => Outdoors(new Throat(Through(92, 112, 142, 148, 144, 132, 98),
        Through(230, 260, 470, 540, 480, 380, 270), Through(700, 740, 880, 940, 850, 720), _ => 1900, _ => 2700, _ => 3500)
    { Tremble = 4, Bend = .006, Roughness = .012, Breath = .04 }.Sing(1.5).Shaped(Through(.4, .55, 1, 1, .9, .6)).Faded(.1, .3));

    /// <summary>Two gobbles, each a yelp that tumbles down in quick gulps.</summary>
    private static Wave Turkey()
    {
        var dice = new Dice(6);
        var wave = new Wave(1.3);
        foreach ((double start, int gulps) in ((double, int)[])[(0, 10), (.8, 7)])
        {
            for (int i = 0; i < gulps; i++)
            {
                // Each gulp starts 26 Hz lower, and every odd one drops by a fifth more, which
                // makes the yodel: about 760, 587, 708, 546 Hz and so on, before the dice shift
                // each by up to 4%.
                double pitch = (760 - i * 26) * (i % 2 == 0 ? 1 : .8) * dice.Between(.96, 1.04);
                var gulp =
                    new Throat(Through(pitch * .7, pitch * 1.1, pitch * .65), Through(700, 1100, 650), Through(1400, 1900, 1300), _ => 3100)
                    { Roughness = .03, Breath = .2 };
                // Gulps start .054 s apart but last .062 s, so neighbours overlap slightly and the
                // run has no gaps. In the run of ten the peak falls from 1 to .46.
                wave.Add(start + i * .054, gulp.Sing(.062).Faded(.008, .025), 1 - .6 * i / gulps);
            }
        }
        return Outdoors(wave);
    }

    /// <summary>A nightingale near by, a sparrow or two, and a dove far off, with long rests between.</summary>
    private static Wave Birds()
    {
        var dice = new Dice(7);
        var wave = new Wave(14);
        Phrase(.5, 3, .24, .16, .7, 2100, 2500, 3300);
        Phrase(1.3, 8, .068, .045, .55, 3900, 2700);
        Phrase(3.5, 2, .2, .075, .35, 3300, 4500, 3500);
        Coo(4.7);
        Phrase(7.2, 1, 0, .3, .8, 2300, 3200, 2600, 3400);
        Phrase(7.6, 2, .2, .13, .7, 3500, 2500, 2900);
        Phrase(8.1, 5, .1, .06, .55, 1900, 3000);
        Phrase(10.3, 3, .17, .07, .3, 3500, 4600, 3400);
        Phrase(11.8, 2, .34, .24, .6, 2900, 3050, 2200);
        Phrase(12.5, 7, .05, .035, .35, 3200, 4000);
        return wave.Echo(.3, .6);

        // The gap counts from the start of one call to the start of the next, so it must exceed
        // the length for calls to stay apart. With a single call it has no effect.
        void Phrase(double at, int calls, double gap, double length, double peak, params double[] contour)
        {
            for (int i = 0; i < calls; i++)
            {
                // Calls swell towards the middle of the phrase: three calls get .8, 1 and .8 of
                // the peak, and a lone call gets all of it.
                double tuning = dice.Between(.97, 1.03), swell = .6 + .4 * Math.Sin(Math.PI * (i + .5) / calls);
                Curve glide = Through(contour);
                // share * length turns the share back into seconds, so the flutter stays at 55 a
                // second however long the call is.
                Wave call = Whistle(length, share => glide(share) * tuning * (1 + .012 * Math.Sin(Math.Tau * 55 * share * length)));
                wave.Add(at + i * gap, call.Faded(length * .3, length * .5), peak * swell);
            }
        }

        void Coo(double at)
        {
            foreach ((double start, double length) in ((double, double)[])[(0, .2), (.28, .42), (.85, .24)])
                wave.Add(at + start, Whistle(length, Through(490, 560, 540, 490)).Faded(.06, .12), .26);
        }
    }

    /// <summary>Three crickets at different distances, each keeping its own time and pausing now and then.</summary>
    private static Wave Crickets()
    {
        var dice = new Dice(8);
        var wave = new Wave(10);
        foreach ((double pitch, double gap, int strokes, double peak) in
            ((double, double, int, double)[])[(3900, .62, 4, 1), (4400, .47, 3, .4), (3350, .9, 6, .3)])
        {
            // One stroke serves the whole cricket, since Add only reads the wave it mixes in.
            Wave stroke = Whistle(.022, Through(pitch * 1.015, pitch * .975)).Faded(.006, .012);
            // The first chirp falls at random within one gap, so the three do not start together.
            // Stopping at 9.4 leaves room for the longest chirp, six strokes or about .18 s,
            // before the wave ends at 10.
            for (double at = dice.Next() * gap; at < 9.4; at += gap * dice.Between(.95, 1.05) * (dice.Chance(.14) ? 2.6 : 1))
            {
                for (int i = 0; i < strokes; i++)
                    wave.Add(at + i * .031, stroke, peak * (i == 0 ? .6 : dice.Between(.8, 1)));
            }
        }
        // The fade comes after the echo so that it takes the reflections down as well.
        return wave.Echo(.25, .4).Faded(1.5, 1.8);
    }

    /// <summary>
    /// The extra .4 s holds the echo, whose last reflection starts less than .32 s after the call;
    /// a wave that does not loop drops whatever runs past its end.
    /// </summary>
    private static Wave Outdoors(Wave call) => new Wave(call.Seconds + .4).Add(0, call).Echo(.14, .3);
}

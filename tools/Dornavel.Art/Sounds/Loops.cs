using static Dornavel.Art.Sounds.Instruments;
using static Dornavel.Art.Sounds.Wave;

namespace Dornavel.Art.Sounds;

/// <summary>Workshops at work and moving water: quiet sounds that repeat without a join.</summary>
public sealed class Loops : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Anvil().ToClip("sound/loop/anvil", Mastering.Background),
        Mill().ToClip("sound/loop/mill", Mastering.Background),
        Saw().ToClip("sound/loop/saw", Mastering.Background - 2),
        Sewing().ToClip("sound/loop/sewing", Mastering.Background - 2),
        Chisel().ToClip("sound/loop/chisel", Mastering.Background - 2),
        Waves().ToClip("sound/loop/waves", Mastering.Background),
        Fountain().ToClip("sound/loop/fountain", Mastering.Background - 3),
    ];

    /// <summary>Heavy blows on hot iron, light taps on the anvil between them, and a breath of the bellows.</summary>
    private static Wave Anvil()
    {
        var wave = new Wave(4.8, loops: true);
        foreach (double at in (double[])[.1, .9, 1.7, 2.5])
            wave.Add(at, Chime(Note(14) * (1 + at * .002), .6), 1 - at * .06).Add(at, Knock(240 + at * 8), .6)
                .Add(at, Hiss(.015, 3000, 1), .4);
        foreach (double at in (double[])[.5, 1.3, 2.9, 3.06, 3.18])
            wave.Add(at, Chime(Note(18), .35), .32 - at * .04);
        return wave.Add(3.4, Noise(1.2, 1).BandPass(Through(350, 700, 400), 1).Faded(.5, .6), .16).Echo(.2, .3);
    }

    /// <summary>Millstones rumble, wooden cogs clack, the sails sweep by and the shaft creaks.</summary>
    private static Wave Mill()
    {
        const double Turn = 4.8;
        var dice = new Dice(2);
        Wave wave = new Wave(Turn, loops: true)
            .Add(0, Noise(Turn, 2, loops: true).BandPass(170, 1.5).LowPass(500).Shaped(Through(.7, 1, .7, 1, .7)), .5)
            .Add(0, Noise(Turn, 3, loops: true).BandPass(650, .9).LowPass(1500).Shaped(Through(.2, 1, .2, .8, .2, 1, .2, .8, .2)), .26);
        for (int cog = 0; cog < 12; cog++)
            wave.Add(.1 + cog * Turn / 12, Knock((cog % 2 == 0 ? 310 : 390) * dice.Between(.98, 1.02), .12), dice.Between(.4, .6));
        return wave.Add(.7, Creak(.6, Through(38, 75, 60)), .3).Add(3.1, Creak(.45, Through(70, 42)), .24);
    }

    /// <summary>A hand saw: a long biting push and a lighter pull, three times.</summary>
    private static Wave Saw()
    {
        var wave = new Wave(3.3, loops: true);
        for (int i = 0; i < 3; i++)
            wave.Add(.04 + i * 1.1, Stroke(.52, 1250 + i * 50, i)).Add(.64 + i * 1.1, Stroke(.42, 1750 - i * 40, i + 3), .55);
        return wave.Echo(.1, .2);

        static Wave Stroke(double seconds, double hertz, int seed)
        {
            Wave teeth = Whistle(seconds, Through(55, 125, 135, 70));
            return new Wave(seconds)
                .Add(0, Noise(seconds, seed).BandPass(Through(hertz * .75, hertz * 1.1, hertz * .85), 2.5))
                .Add(0, Noise(seconds, seed + 9).BandPass(430, 4), .6)
                .Shaped(share => .25 + Math.Max(0, teeth.Samples[(int)(share * teeth.Samples.Length)]))
                .LowPass(3800).Faded(seconds * .35, seconds * .4);
        }
    }

    /// <summary>A treadle machine runs up a seam and slows; the scissors snip twice.</summary>
    private static Wave Sewing()
    {
        var dice = new Dice(4);
        var wave = new Wave(4, loops: true);
        Curve gap = Through(.17, .1, .095, .095, .1, .18);
        for (double at = .05; at < 2.8; at += gap(at / 2.8))
            wave.Add(at, Knock(dice.Between(1080, 1160), .035), .6).Add(at + gap(at / 2.8) / 2, Knock(dice.Between(410, 440), .05), .5);
        wave.Add(0, Noise(2.9, 4).BandPass(Through(180, 300, 300, 170), 5).Faded(.6, .6), .25);
        foreach (double at in (double[])[3.15, 3.45])
            wave.Add(at, Noise(.09, 5).BandPass(Through(2600, 4300), 5).Faded(.06, .02), .25).Add(at + .08, Chime(2500, .05), .4);
        return wave.Echo(.1, .2);
    }

    /// <summary>A mallet on a chisel in threes and fours; chips of stone skitter away.</summary>
    private static Wave Chisel()
    {
        var dice = new Dice(5);
        var wave = new Wave(4, loops: true);
        foreach (double at in (double[])[.1, .48, .86, 1.9, 2.24, 2.58, 2.92])
        {
            wave.Add(at, Chime(dice.Between(2050, 2150), .11), dice.Between(.6, .8)).Add(at, Knock(dice.Between(500, 540), .06), .7)
                .Add(at, Hiss(.06, 2800, .8), .35);
            for (int chip = 0; chip < 3; chip++)
                wave.Add(at + dice.Between(.1, .3), Knock(dice.Between(1800, 3400), .02), dice.Between(.04, .12));
        }
        return wave.Echo(.2, .3);
    }

    /// <summary>Two small waves gather, break and hiss back down the sand.</summary>
    private static Wave Waves()
    {
        var wave = new Wave(12, loops: true);
        wave.Add(0, Noise(12, 6, loops: true).LowPass(380), .2);
        foreach ((int at, double peak) in ((int, double)[])[(0, 1), (6, .75)])
        {
            wave.Add(at,
                Noise(6.5, at).LowPass(Through(260, 520, 1500, 1050, 700, 450, 300)).Shaped(Through(0, .45, 1, .6, .3, .12, 0)), peak)
                .Add(at + 1.8,
                    Noise(5.5, at + 1).BandPass(Through(2200, 3200, 4200), .8).Shaped(Through(0, 1, .7, .35, .12, 0)), peak * .2);
        }
        return wave;
    }

    /// <summary>A thin jet falling into a pool: hundreds of small bubbles over a soft splash.</summary>
    private static Wave Fountain()
    {
        var dice = new Dice(7);
        Wave wave = new Wave(6, loops: true).Add(0, Noise(6, 7, loops: true).BandPass(2300, .7), .2);
        for (int i = 0; i < 800; i++)
        {
            double pitch = 480 * Math.Pow(6, dice.Next());
            wave.Add(dice.Next() * 6, Drop(pitch, .012 + 26 / pitch), .08 + .5 * Math.Pow(dice.Next(), 4));
        }
        return wave.Echo(.2, .25);
    }

    // Wood that sticks and slips so many times a second.
    private static Wave Creak(double seconds, Curve slips)
    {
        var wave = new Wave(seconds);
        Wave slip = Knock(640, .025);
        for (double at = 0; at < seconds; at += 1 / slips(at / seconds))
            wave.Add(at, slip);
        return wave.Faded(seconds * .4, seconds * .4);
    }
}

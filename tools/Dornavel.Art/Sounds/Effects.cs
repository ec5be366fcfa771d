using static Dornavel.Art.Sounds.Instruments;
using static Dornavel.Art.Sounds.Wave;

namespace Dornavel.Art.Sounds;

/// <summary>What the player's own deeds sound like. All tunes share one mode, so they agree when they overlap.</summary>
public sealed class Effects : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Click().ToClip("sound/click", Mastering.Touch),
        Typing().ToClip("sound/typing", Mastering.Background - 6),
        Spade().ToClip("sound/kandan", Mastering.Effect - 2),
        Purchase().ToClip("sound/buy_sound", Mastering.Effect),
        Harvest().ToClip("sound/collect_sound_1", Mastering.Effect),
        Reward().ToClip("sound/collect_zelvan", Mastering.Effect),
        Fanfare().ToClip("sound/levelup", Mastering.Effect + 1),
        // Several coins fly at once.
        Coin().ToClip("sound/coin", Mastering.Background),
        Peg().ToClip("sound/wheel", Mastering.Background - 2),
        Fireworks().ToClip("sound/fireworks", Mastering.Effect - 2),
        Cheer().ToClip("voice/colect_voice", Mastering.Animal),
    ];

    /// <summary>A wooden bead against a damped string.</summary>
    private static Wave Click() => new Wave(.14).Add(0, Knock(Note(11), .07)).Add(.002, Tar(Note(7), .12), .45);

    /// <summary>The tap of a reed pen.</summary>
    private static Wave Typing() => new Wave(.06).Add(0, Knock(1350, .035)).Add(.004, Hiss(.03, 3200, 2), .25);

    /// <summary>A spade bites into soft earth, and crumbs fall.</summary>
    private static Wave Spade()
    {
        var dice = new Dice(2);
        Wave wave = new Wave(.5)
            .Add(0, Noise(.11, 1).BandPass(Through(2300, 800), 1.2).Faded(.02, .07), .4)
            .Add(.035, Whistle(.2, Through(175, 105, 85)).Dying(), .9)
            .Add(.035, Noise(.18, 2).LowPass(620).Dying(), .8);
        for (int i = 0; i < 16; i++)
            wave.Add(.13 + i * .015 + dice.Next() * .03, Hiss(.03, dice.Between(700, 2200), 2), .17 - i * .009);
        return wave;
    }

    /// <summary>A purse is put down, and the tar closes the deal.</summary>
    private static Wave Purchase()
    {
        var dice = new Dice(3);
        Wave wave = new Wave(1.1).Add(0, Tom(), .5).Add(.1, Tar(Note(4), .4), .7).Add(.24, Tar(Note(7), .8), .9)
            .Add(.25, Santur(Note(9), .8), .4);
        for (int i = 0; i < 6; i++)
            wave.Add(i * .04 + dice.Next() * .02, Chime(dice.Between(2300, 3500), .2), .3);
        return wave.Echo(.2, .35);
    }

    /// <summary>The bubble pops into three rising notes.</summary>
    private static Wave Harvest() => new Wave(.75).Add(0, Drop(420, .08), .9).Run(.04, .065, .55, 7, 9, 11).Echo(.2, .3);

    /// <summary>A glittering run up the santur that ends on a finger cymbal.</summary>
    private static Wave Reward() =>
        new Wave(1.45).Run(0, .058, .9, 7, 9, 10, 11, 13, 14).Add(.29, Chime(Note(21), 1), .3).Add(.29, Tar(Note(0), 1), .5).Echo(.3);

    /// <summary>A wedding band's flourish: the mode's leap from the sixth to the tonic, a run, and a tremolo over the drum.</summary>
    private static Wave Fanfare()
    {
        const double Beat = .125;
        Wave wave = new Wave(2.9).Run(0, Beat, .6, 5, 7, 7).Run(4 * Beat, Beat, .6, 7, 8, 9, 10, 11, 13);
        for (int i = 0; i < 7; i++)
            wave.Add((10 + i * .5) * Beat, Santur(Note(i % 2 == 0 ? 14 : 11), 1.1), .85 - i * .07);
        foreach ((int beat, int degree) in ((int, int)[])[(1, 0), (4, 0), (7, -3), (10, -7), (14, 0)])
            wave.Add(beat * Beat, Tom(), .6).Add(beat * Beat, Tar(Note(degree), .9), .55);
        foreach (double beat in (double[])[0, 3, 6, 8, 8.5, 9, 9.5])
            wave.Add(beat * Beat, Bak(), .28);
        return wave.Run(14 * Beat, .018, 1.1, 7, 9, 14).Add(14 * Beat, Chime(Note(21), 1.1), .25).Echo(.25);
    }

    private static Wave Coin() =>
        new Wave(.42).Add(0, Chime(Note(21), .16), .7).Add(.055, Chime(Note(25), .34)).Add(0, Hiss(.01, 5000, 1), .2);

    /// <summary>One peg of the prize wheel flicks the pointer, which bounces.</summary>
    private static Wave Peg() => new Wave(.1).Add(0, Knock(900, .06)).Add(.028, Knock(1040, .04), .3);

    /// <summary>Three far rockets: a rising rush, a round thump and a crackle each.</summary>
    private static Wave Fireworks()
    {
        var dice = new Dice(5);
        var wave = new Wave(4.2);
        foreach (double launch in (double[])[0, .85, 1.5])
        {
            double burst = launch + .62, pitch = dice.Between(.85, 1.15);
            wave.Add(launch, Noise(.6, (int)(pitch * 99)).BandPass(share => pitch * (900 + 1900 * share), 14).Faded(.15, .3), .22)
                .Add(burst, Noise(.8, (int)(pitch * 77)).LowPass(Through(1700, 380, 220, 160, 120)).Dying())
                .Add(burst, Whistle(.4, Through(120 * pitch, 70, 60)).Dying(), .5);
            for (int i = 0; i < 44; i++)
            {
                double late = dice.Next();
                wave.Add(burst + .22 + late * 1.3, Hiss(.014, dice.Between(1800, 5200), 1.5), dice.Between(.1, .3) * (1.1 - late));
            }
        }
        return wave.Echo(.35, .8);
    }

    /// <summary>A light voice sings "ah-ha!" up a fifth.</summary>
    private static Wave Cheer()
    {
        double low = Note(0), high = Note(4);
        var ah = new Throat(Through(low * .94, low, low), _ => 820, _ => 1300, _ => 2900, _ => 3900, _ => 4900);
        Throat ha =
            ah with { Pitch = Through(high * .9, high * 1.02, high * 1.01, high, high * .99, high * .95), Bend = .018, Breath = .08 };
        return new Wave(.8).Add(0, ah.Sing(.17).Faded(.025, .06), .75).Add(.14, ah.Whisper(.13).Faded(.05, .05), .2)
            .Add(.225, ha.Sing(.36).Faded(.035, .22)).Echo(.15, .25);
    }
}

file static class Melody
{
    /// <summary>Degrees of the mode on the santur, a step of some seconds apart, each left to ring.</summary>
    public static Wave Run(this Wave wave, double at, double step, double ring, params int[] degrees) =>
        degrees.Index()
            .Aggregate(wave, (sum, note) => sum.Add(at + note.Index * step, Santur(Note(note.Item), ring), .75 + .04 * note.Index));
}

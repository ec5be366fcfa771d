namespace Dornavel.Art.Sounds;

/// <summary>Things that ring when they are plucked, struck or blown. Pitches are in hertz.</summary>
public static class Instruments
{
    private const double HighestOvertone = 9500;

    /// <summary>A degree of Chahargah, the festive mode, whose second and sixth lie between the keys of a piano. 0 is middle C.</summary>
    public static double Note(int degree)
    {
        int[] cents = [0, 140, 390, 500, 700, 840, 1090];
        int octave = (int)Math.Floor(degree / 7.0);
        return 261.63 * Math.Pow(2, octave + cents[degree - octave * 7] / 1200.0);
    }

    /// <summary>Three steel strings to a note, never quite in tune with each other, under a light wooden hammer.</summary>
    public static Wave Santur(double pitch, double seconds = 1.1) => new Wave(seconds)
        .Add(0, Ringing(seconds, from detune in (double[])[.9981, 1, 1.0026] from mode in Wire(pitch * detune, .13, 1.15) select mode))
        .Add(0, Hiss(.012, 2400, 1), .12);

    /// <summary>A pair of strings plucked near a bridge that stands on skin, which gives the tar its nasal voice.</summary>
    public static Wave Tar(double pitch, double seconds = .7) => Ringing(seconds,
        from detune in (double[])[1, 1.003]
        from mode in Wire(pitch * detune, .09, 1.1)
        select mode with { Gain = mode.Gain * (1 + 1.6 * Math.Exp(-Math.Pow((mode.Hertz - 1150) / 450, 2))) });

    /// <summary>The deep stroke in the middle of a tombak's skin.</summary>
    public static Wave Tom() => new Wave(.35)
        .Add(0, Whistle(.35, share => 104 + 50 * Math.Exp(-14 * share)).Dying())
        .Add(0, Ringing(.2, [(215, 1, 1), (322, .6, .7), (470, .3, .5)]), .5)
        .Add(0, Hiss(.02, 700, 1), .2);

    /// <summary>The dry snap of a finger on a tombak's rim.</summary>
    public static Wave Bak() => Ringing(.09, [(520, 1, 1), (830, .8, .8), (1270, .6, .6), (1900, .4, .4)]).Add(0, Hiss(.025, 2600, .8), .9);

    public static Wave Knock(double pitch, double seconds = .09) =>
        Ringing(seconds, [(pitch, 1, 1), (pitch * 1.58, .4, .6), (pitch * 2.71, .3, .4), (pitch * 4.2, .12, .25)])
            .Add(0, Hiss(.008, Math.Min(pitch * 3, 5000), 1), .3);

    /// <summary>Struck metal: overtones out of tune with each other, the lowest a beating pair.</summary>
    public static Wave Chime(double pitch, double seconds) => Ringing(seconds,
        [(pitch, 1, 1), (pitch * 1.004, .5, .9), (pitch * 1.73, .45, .7), (pitch * 2.33, .4, .55), (pitch * 3.91, .2, .3),
            (pitch * 5.1, .1, .2)]);

    /// <summary>A burst of noise around one frequency.</summary>
    public static Wave Hiss(double seconds, double hertz, double sharpness) =>
        Wave.Noise(seconds, (int)hertz).BandPass(hertz, sharpness).Dying();

    /// <summary>A bubble, which rises in pitch as it nears the surface.</summary>
    public static Wave Drop(double pitch, double seconds) => Whistle(seconds, share => pitch * (1 + .7 * share)).Dying();

    /// <summary>A nearly pure gliding tone.</summary>
    public static Wave Whistle(double seconds, Curve pitch)
    {
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * pitch(time / seconds) / Wave.Rate;
            return Math.Sin(phase) + .06 * Math.Sin(2 * phase);
        });
    }

    // Each mode dies away over its own share of the sound's length.
    private static Wave Ringing(double seconds, IEnumerable<(double Hertz, double Gain, double Life)> modes)
    {
        var heard = modes.Where(mode => mode.Hertz < HighestOvertone).ToList();
        return Wave.Of(seconds, time => heard.Sum(mode =>
            mode.Gain * Math.Sin(Math.Tau * mode.Hertz * time) * Math.Exp(-5 * time / (seconds * mode.Life)))).Faded(.0012, seconds / 4);
    }

    // Overtones with a node where the string is struck are missing, and its stiffness sharpens the high ones.
    private static IEnumerable<(double Hertz, double Gain, double Life)> Wire(double pitch, double struckAt, double mellowness) =>
        Enumerable.Range(1, 22).Select(n =>
            (pitch * n * Math.Sqrt(1 + .00018 * n * n), Math.Sin(n * Math.PI * struckAt) / Math.Pow(n, mellowness + .3),
                1 / (.8 + .2 * n)));
}

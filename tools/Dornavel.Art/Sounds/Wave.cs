namespace Dornavel.Art.Sounds;

/// <summary>A value that changes along a sound, from share 0 at its start to 1 at its end.</summary>
public delegate double Curve(double share);

/// <summary>
/// A mono sound in the making. In a looping one, whatever runs past the end comes in again at the start, and filters are
/// warmed up on a whole lap, so that the join is like any other moment.
/// </summary>
public sealed class Wave(double seconds, bool loops = false)
{
    public const int Rate = 22_050;

    public double[] Samples { get; } = new double[(int)Math.Round(seconds * Rate)];

    public double Seconds => seconds;

    public bool Loops => loops;

    /// <summary>A sound from its value at each second, asked for in order.</summary>
    public static Wave Of(double seconds, Func<double, double> value, bool loops = false)
    {
        var wave = new Wave(seconds, loops);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = value((double)i / Rate);
        return wave;
    }

    public static Wave Noise(double seconds, int seed, bool loops = false)
    {
        var dice = new Dice(seed);
        return Of(seconds, _ => dice.Between(-1, 1), loops);
    }

    /// <summary>A curve that eases through evenly spaced keys.</summary>
    public static Curve Through(params double[] keys) => share =>
    {
        double place = Math.Clamp(share, 0, 1) * (keys.Length - 1), past = place - (int)place;
        return double.Lerp(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], past * past * (3 - 2 * past));
    };

    /// <summary>Mixes another sound in, scaled so that its peak is <paramref name="peak"/>.</summary>
    public Wave Add(double at, Wave other, double peak = 1)
    {
        double gain = peak / other.Samples.Max(Math.Abs);
        int start = (int)(at * Rate);
        for (int i = 0; i < other.Samples.Length && (loops || start + i < Samples.Length); i++)
            Samples[(start + i) % Samples.Length] += other.Samples[i] * gain;
        return this;
    }

    public Wave Shaped(Curve volume)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= volume((double)i / Samples.Length);
        return this;
    }

    /// <summary>Rises from silence and sinks back to it, each over some seconds.</summary>
    public Wave Faded(double rise, double fall) =>
        Shaped(share => Through(0, 1)(share * seconds / rise) * Through(0, 1)((1 - share) * seconds / fall));

    /// <summary>Starts at once and dies away, like something hit.</summary>
    public Wave Dying() => Shaped(share => Math.Exp(-5 * share)).Faded(.001, seconds / 4);

    public Wave LowPass(double hertz) => LowPass(_ => hertz);

    public Wave LowPass(Curve hertz) => Filtered(hertz, .707, (low, _, _) => low);

    public Wave HighPass(double hertz) => Filtered(_ => hertz, .707, (_, _, high) => high);

    public Wave BandPass(double hertz, double sharpness) => BandPass(_ => hertz, sharpness);

    public Wave BandPass(Curve hertz, double sharpness) => Filtered(hertz, sharpness, (_, band, _) => band);

    /// <summary>The answer of a courtyard: many soft reflections that fade over <paramref name="tail"/> seconds.</summary>
    public Wave Echo(double amount, double tail = .5)
    {
        const int Reflections = 90;
        var dice = new Dice(Reflections);
        Wave muffled = new Wave(seconds, loops).Add(0, this).LowPass(3200);
        double peak = Samples.Max(Math.Abs) * amount * .3;
        for (int i = 0; i < Reflections; i++)
        {
            double share = (i + dice.Next()) / Reflections;
            Add(.018 + share * tail, muffled, peak * dice.Pick(-1, 1) * Math.Exp(-4.5 * share));
        }
        return this;
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Wave Filtered(Curve hertz, double sharpness, Func<double, double, double, double> output)
    {
        double first = 0, second = 0;
        for (int i = loops ? -Samples.Length : 0; i < Samples.Length; i++)
        {
            int at = (i + Samples.Length) % Samples.Length;
            double g = Math.Tan(Math.PI * hertz((double)at / Samples.Length) / Rate), damping = 1 / sharpness + g;
            double high = (Samples[at] - damping * first - second) / (1 + g * damping), band = g * high + first, low = g * band + second;
            (first, second) = (g * high + band, g * band + low);
            if (i >= 0)
                Samples[at] = output(low, band, high);
        }
        return this;
    }
}

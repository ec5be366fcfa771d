namespace Dornavel.Art.Sounds;

/// <summary>A voice: a pitch in hertz, and the resonances of the mouth that turn it into a vowel.</summary>
public sealed record Throat(Curve Pitch, params Curve[] Formants)
{
    private const double HighestOvertone = 6500;

    // What passes the mouth at every frequency; without it a voice is muffled.
    private const double Rasp = .15;

    /// <summary>Trembles a second: a singer's vibrato, or the bleat of a goat.</summary>
    public double Tremble { get; init; } = 6;

    /// <summary>How far a tremble bends the pitch, as a share of it.</summary>
    public double Bend { get; init; } = .012;

    /// <summary>How far a tremble chokes the sound, from 0 to 1.</summary>
    public double Choke { get; init; }

    /// <summary>How unsteady the pitch is, as a share of it.</summary>
    public double Roughness { get; init; } = .004;

    public double Breath { get; init; } = .05;

    public Wave Sing(double seconds)
    {
        Wave jitter = new Wave(seconds).Add(0, Wave.Noise(seconds, 5).LowPass(70), Roughness * 3);
        double phase = 0;
        int sample = 0;
        Wave voiced = Wave.Of(seconds, time =>
        {
            double share = time / seconds;
            double pitch = Pitch(share) * (1 + Bend * Math.Sin(Math.Tau * Tremble * time) + jitter.Samples[sample++]), sum = 0;
            double[] formants = [.. Formants.Select(formant => formant(share))];
            phase += Math.Tau * pitch / Wave.Rate;
            for (int n = 1; n * pitch < HighestOvertone; n++)
            {
                Complex mouth = formants.Aggregate(Complex.One, (response, formant) => response * Resonance(n * pitch, formant));
                double fading = Math.Min(1, (HighestOvertone - n * pitch) / 3000);
                sum += Math.Sin(n * phase + mouth.Phase) * (mouth.Magnitude + Rasp) / Math.Pow(n, 1.1) * fading;
            }
            return sum;
        });
        return new Wave(seconds).Add(0, voiced).Add(0, Whisper(seconds), Breath)
            .Shaped(share => 1 - Choke * (.5 - .5 * Math.Sin(Math.Tau * Tremble * share * seconds)));
    }

    /// <summary>Breath alone through the same mouth: an "h".</summary>
    public Wave Whisper(double seconds) => Formants.Index().Aggregate(new Wave(seconds), (sum, formant) =>
        sum.Add(0, Wave.Noise(seconds, formant.Index).BandPass(formant.Item, 6), 1.0 / (1 + formant.Index))).LowPass(4500);

    private static Complex Resonance(double hertz, double formant)
    {
        double ratio = hertz / formant, width = 90 + formant * .07;
        return 1 / new Complex(1 - ratio * ratio, ratio * width / formant);
    }
}

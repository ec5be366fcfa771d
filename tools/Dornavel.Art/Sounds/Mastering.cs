/*
 * Turns a Wave into a 16-bit mono WAV clip. ToClip filters and fades the wave in place, measures
 * it, and picks one gain for all its samples, so the wave it was given is changed afterwards.
 */
namespace Dornavel.Art.Sounds;

/// <summary>Finishes sounds so that the game can play them all at one volume. Levels are decibels below full scale.</summary>
public static class Mastering
{
    public const double Effect = -19;
    public const double Animal = -23;
    public const double Touch = -26;
    public const double Background = -29;

    private const double Ceiling = -4;

    /// <summary>The finished clip, whose loudest fifth of a second is at <paramref name="level"/> unless its peak forbids it.</summary>
    public static Clip ToClip(this Wave wave, string path, double level)
    {
        wave.HighPass(45).LowPass(8500);
        // A loop is left unfaded, or it would dip at every join.
        if (!wave.Loops)
            wave.Faded(.002, Math.Min(.25, wave.Seconds / 4));
        // The smaller gain wins: Effect asks for a loudness of about .112, but no sample may pass
        // about .631.
        double gain = Math.Min(Amplitude(level) / Loudness(wave), Amplitude(Ceiling) / wave.Samples.Max(Math.Abs));
        return new Clip(path, Wav([.. wave.Samples.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))]));
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static double Loudness(Wave wave)
    {
        const int Window = Wave.Rate / 5;
        double energy = 0, most = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            // A running sum: the newest square enters and the one a window older leaves.
            energy += Math.Pow(wave.Samples[i], 2) - (i < Window ? 0 : Math.Pow(wave.Samples[i - Window], 2));
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / Window);
    }

    private static byte[] Wav(short[] samples)
    {
        const short Pcm = 1, Channels = 1, SampleBytes = 2;
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        // The size counts what follows this field: 4 bytes of "WAVE", 24 of format and 8 of data
        // heading, then the samples.
        file.Write(36 + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Wave.Rate);
        file.Write(Wave.Rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        Array.ForEach(samples, file.Write);
        return bytes.ToArray();
    }
}

namespace Dornavel.Tests.Assets;

/// <summary>Every clip plays at a like loudness, without clipping, and without a click where it starts, stops or loops.</summary>
public sealed class SoundTests
{
    private const int HeaderBytes = 44, RateOffset = 24;

    /// <summary>The loudest fifth of a second of every clip lies in this band, in decibels below full scale.</summary>
    private const double Quietest = -38, Loudest = -16;

    /// <summary>No sample comes nearer to full scale than this.</summary>
    private const double Ceiling = -1;

    /// <summary>A clip that plays once starts and ends no louder than this share of full scale.</summary>
    private const double Silence = .002;

    public static TheoryData<string> Clips() => [.. ((string[])["sound", "voice"])
        .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(AssetTests.Repository, "assets", folder), "*.wav", SearchOption.AllDirectories))
        .Select(file => Path.GetRelativePath(Path.Combine(AssetTests.Repository, "assets"), file).Replace('\\', '/'))];

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_mastered(string clip)
    {
        (double[] samples, int rate) = Read(clip);
        int window = Math.Min(samples.Length, rate / 5);

        Assert.InRange(Decibels(samples.Max(Math.Abs)), double.NegativeInfinity, Ceiling);
        Assert.InRange(Decibels(LoudestWindow(samples, window)), Quietest, Loudest);
        if (clip.StartsWith("sound/loop/", StringComparison.Ordinal))
        {
            // Where the end runs into the start, the wave steps no further than it does at all but a few places inside the clip.
            double[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Order()];
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steps[steps.Length * 99 / 100]);
        }
        else
        {
            Assert.InRange(Math.Abs(samples[0]), 0, Silence);
            Assert.InRange(Math.Abs(samples[^1]), 0, Silence);
        }
    }

    private static (double[] Samples, int Rate) Read(string clip)
    {
        byte[] wav = File.ReadAllBytes(Path.Combine(AssetTests.Repository, "assets", clip));
        short[] samples = new short[(wav.Length - HeaderBytes) / 2];
        Buffer.BlockCopy(wav, HeaderBytes, samples, 0, samples.Length * 2);
        return ([.. samples.Select(sample => sample / 32768.0)], BitConverter.ToInt32(wav, RateOffset));
    }

    /// <summary>The root mean square of the loudest stretch of that many samples.</summary>
    private static double LoudestWindow(double[] samples, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    private static double Decibels(double share) => 20 * Math.Log10(share);
}

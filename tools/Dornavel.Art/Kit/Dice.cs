namespace Dornavel.Art.Kit;

/// <summary>Seeded randomness that gives the same numbers on every runtime, so that the output never drifts.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0x9E3779B97F4A7C15 + 1;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return ((state ^ (state >> 29)) >> 11) / (double)(1UL << 53);
    }

    public double Between(double low, double high) => low + (high - low) * Next();

    public bool Chance(double probability) => Next() < probability;

    public T Pick<T>(params T[] choices) => choices[(int)(Next() * choices.Length)];
}

namespace Dornavel.Engine;

/// <summary>A seeded source of random numbers. Ranges include both ends.</summary>
public sealed class Dice(int seed)
{
    private Random random = new(seed);

    public void Reseed(int newSeed) => random = new Random(newSeed);

    public int Roll(int lowest, int highest) => highest <= lowest ? lowest : (int)random.NextInt64(lowest, highest + 1L);

    public float Between(float lowest, float highest) => float.Lerp(lowest, highest, random.NextSingle());
}

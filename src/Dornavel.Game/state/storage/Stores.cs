namespace Dornavel.Game.State;

/// <summary>The food store, whose tier sets how much food the village can keep.</summary>
public sealed class anbarghaza_obj : TieredBuilding
{
    private const int CapacityPerTier = 100;

    public static string PictureOf(int tier) => $"sprite/anbarghaza/anbarghaza_{tier}";

    protected override void Become(int tier)
    {
        Node.Image.Picture = PictureOf(tier);
        Storage.zarfiat_anbarghaza = CapacityPerTier * tier;
    }
}

/// <summary>The bank, whose tier sets how many coins, and how much wood and stone, the village can keep.</summary>
public sealed class anbarchsa_obj : TieredBuilding
{
    private const int Pictures = 5;

    private static readonly int[] Capacities = [2_000, 20_000, 200_000, 2_000_000, 20_000_000, 200_000_000];

    /// <summary>The two richest tiers look alike.</summary>
    public static string PictureOf(int tier) => $"sprite/anbarsang/anbarsang_{Math.Min(tier, Pictures)}";

    protected override void Become(int tier)
    {
        Node.Image.Picture = PictureOf(tier);
        Storage.zarfiat_anbarsang = Capacities[tier - 1];
    }
}

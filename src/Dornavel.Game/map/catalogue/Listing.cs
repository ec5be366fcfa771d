namespace Dornavel.Game.Map;

/// <summary>What a building costs. Wood and stone are shown to the player but never taken.</summary>
public readonly record struct Cost(int choob = 0, int sang = 0, int seke = 0, int zelvan = 0);

/// <summary>From a player level on: how many of a kind may stand on the map, and what one costs.</summary>
public readonly record struct Tier(int lvl, int tedad, Cost Cost);

/// <summary>A kind that the build menu sells, with its tiers from the lowest up.</summary>
public sealed record Listing(string Kind, params Tier[] Tiers)
{
    /// <summary>The cost shown before the kind unlocks, where it is not that of the first tier.</summary>
    public Cost? LockedCost { get; init; }

    public bool SellsForZelvan => Tiers[0].Cost.zelvan > 0;

    /// <summary>The highest tier that a level has reached; below the first, one that allows none.</summary>
    public Tier TierAt(int level) =>
        Tiers.LastOrDefault(tier => tier.lvl <= level, new Tier(Tiers[0].lvl, 0, LockedCost ?? Tiers[0].Cost));

    /// <summary>The level at which the next tier begins; at the top, that of the last.</summary>
    public int NextLevel(int level) => Tiers.FirstOrDefault(tier => tier.lvl > level, Tiers[^1]).lvl;
}

/// <summary>A tab of the build menu.</summary>
public sealed record Category(string Key, params Listing[] Listings);

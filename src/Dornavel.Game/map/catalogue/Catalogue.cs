/*
 * Holds the fixed price list of the build menu as tabs of listings, built once from a few
 * shorthand methods that spell out tiers. A card asks its listing for the tier that the player's
 * level has reached, and takes its price and allowance from that. The tab keys also form the names
 * of the menu's buttons and pages, and the kinds also lead to saved counts and building templates,
 * so neither can be renamed here alone.
 */
namespace Dornavel.Game.Map;

/// <summary>All that the build menu sells, by tab: the levels, the allowances and the costs.</summary>
public static class Catalogue
{
    /// <summary>
    /// Houses and ornaments have a single tier from level 1, so these allowances are open at once
    /// and do not grow.
    /// </summary>
    private const int HousesAllowed = 10, OrnamentsAllowed = 3;

    /// <summary>
    /// Tiers must rise by level, because TierAt takes the last one that fits and NextLevel the
    /// first one beyond. A Trade tier reads level, allowed, materials, coins: at level 10
    /// "zaminzera" is in its second tier, with 2 allowed at 100 wood, 100 stone and 10000 coins.
    /// Before level 2 "asiabbadi" shows its locked cost of 500 coins, not the 1500 of its first
    /// tier. No allowance passes 100, above which load_in_start restores a number only if its
    /// facing was saved.
    /// </summary>
    public static IReadOnlyList<Category> Categories { get; } =
    [
        new("sakhteman",
            House("home1", 200), House("home2", 1000), House("home3", 4000), House("home4", 12000), House("home5", 30000),
            House("khazane", 500)),
        new("mashaghel",
            Trade("zaminzera", (1, 1, 10, 0), (9, 2, 100, 10000), (15, 3, 150, 15000), (22, 4, 200, 20000)),
            Trade("choobbori", (1, 1, 0, 0)),
            Trade("sangbori", (1, 1, 0, 0)),
            Trade("asiabbadi", (2, 1, 50, 1500), (12, 2, 150, 15000)) with { LockedCost = new(50, 50, 500) },
            Trade("nanva", (5, 1, 100, 10000)),
            Trade("labaniatsaz", (6, 1, 100, 12000)),
            Trade("khayati", (11, 1, 150, 15000)),
            Trade("matbakh", (13, 2, 150, 20000)),
            Trade("bafandegi", (19, 1, 200, 50000)),
            Trade("ahangari", (31, 1, 250, 50000))),
        new("sangfarsh", [.. ((int[])[3, 10, 16, 21, 26, 30, 40, 50, 60, 70, 80, 90]).Select((level, i) => Paving(i + 1, level))]),
        new("divar",
            AtOneCost("divar1", new(seke: 10), (1, 20), (3, 40), (6, 60), (12, 80), (14, 100)),
            AtOneCost("divar2", new(50, 50, 500), (18, 20), (20, 30), (30, 40), (32, 50)),
            AtOneCost("divar3", new(100, 100, 1000), (26, 20), (28, 30), (38, 40), (40, 50)),
            AtOneCost("divar4", new(150, 150, 2000), (34, 20), (36, 30), (58, 40), (60, 50)),
            AtOneCost("divar5", new(200, 200, 4000), (50, 25), (55, 50), (60, 75), (65, 100)),
            AtOneCost("divar6", new(250, 250, 6000), (70, 20), (75, 30), (80, 40), (85, 50))),
        new("mazrae",
            AtOneCost("gandom", new(seke: 0), (1, 4), (5, 8), (10, 12)),
            AtOneCost("goje", new(seke: 33), (15, 4), (20, 8), (25, 12)),
            AtOneCost("aftabgardan", new(seke: 42), (30, 4), (35, 8), (40, 12)),
            AtOneCost("balali", new(seke: 51), (45, 4), (50, 8), (55, 12))),
        new("tree",
        [
            AtOneCost("tree1", new(seke: 1000), (3, 5), (4, 10), (5, 15)),
            .. ((int[])[7, 13, 19, 25, 31, 37, 43, 49, 55]).Select((level, i) => Tree(i + 2, level)),
        ]),
        new("vizhe",
            AtOneCost("chaman", new(seke: 5), (1, 50)),
            AtOneCost("tirkootah", new(seke: 5000), (5, 30)),
            AtOneCost("sangab", new(seke: 10000), (10, 10)),
            AtOneCost("berke", new(seke: 50000), (15, 10)),
            AtOneCost("hoz", new(seke: 75000), (20, 10)),
            AtOneCost("tirboland", new(seke: 50000), (25, 30)),
            AtOneCost("nimkat", new(seke: 10000), (30, 10)),
            Ornament("chah", 20), Ornament("shotor", 30), Ornament("manba", 40), Ornament("tavile", 60), Ornament("najari", 80),
            Ornament("koozegari", 90), Ornament("stabl", 100), Ornament("borj", 120), Ornament("asiababi", 140), Ornament("madansang", 160),
            Ornament("davakhane", 180), Ornament("kheirie", 200), Ornament("maktab", 220), Ornament("hamam", 250), Ornament("bazar", 300),
            Ornament("karvansara", 350), Ornament("rasadkhane", 400)),
        new("heivan",
            Trade("baredari", (4, 1, 50, 10000), (10, 2, 150, 50000), (16, 3, 200, 75000)),
            Trade("booghalamoondari", (7, 1, 100, 15000), (17, 2, 200, 40000), (27, 3, 250, 60000)),
            Trade("bozdari", (14, 1, 200, 25000), (24, 2, 200, 40000), (29, 3, 250, 75000)),
            Trade("gavdari", (25, 1, 200, 40000), (35, 2, 250, 60000), (45, 3, 250, 80000)),
            Trade("shotormorghdari", (40, 1, 250, 50000), (50, 2, 250, 90000))),
    ];

    /// <summary>A workshop or a farm, which asks for as much stone as wood.</summary>
    private static Listing Trade(string kind, params (int Level, int Allowed, int Materials, int Coins)[] tiers) =>
        new(kind, [.. tiers.Select(tier => new Tier(tier.Level, tier.Allowed, new Cost(tier.Materials, tier.Materials, tier.Coins)))]);

    /// <summary>
    /// Only the allowance grows with the level: "tree1" stays at 1000 coins while 5, 10 and then 15
    /// are allowed at levels 3, 4 and 5.
    /// </summary>
    private static Listing AtOneCost(string kind, Cost cost, params (int Level, int Allowed)[] tiers) =>
        new(kind, [.. tiers.Select(tier => new Tier(tier.Level, tier.Allowed, cost))]);

    private static Listing House(string kind, int coins) => AtOneCost(kind, new(seke: coins), (1, HousesAllowed));

    /// <summary>
    /// The price must stay above zero, since a first tier that costs zelvan is what makes the card
    /// charge zelvan instead of coins.
    /// </summary>
    private static Listing Ornament(string kind, int zelvan) => AtOneCost(kind, new(zelvan: zelvan), (1, OrnamentsAllowed));

    /// <summary>
    /// Price follows the number: tree 2, from level 7, costs 2000 coins and allows 5, then 10 at
    /// level 9 and 15 at level 11.
    /// </summary>
    private static Listing Tree(int number, int level) =>
        AtOneCost("tree" + number, new(seke: 1000 * number), (level, 5), (level + 2, 10), (level + 4, 15));

    /// <summary>
    /// The first five pavings gain 5 pieces a level over four levels, so number 1 goes from 5 at
    /// level 3 to 20 at level 6. Later ones take two steps: number 6 costs 60 wood, 60 stone and
    /// 600 coins, with 10 at level 30 and 20 at level 35.
    /// </summary>
    private static Listing Paving(int number, int level) => AtOneCost("sangfarsh" + number, new(10 * number, 10 * number, 100 * number),
        number <= 5 ? [(level, 5), (level + 1, 10), (level + 2, 15), (level + 3, 20)] : [(level, 10), (level + 5, 20)]);
}

namespace Dornavel.Game.State;

/// <summary>The numbers of a product or a raw resource.</summary>
/// <param name="t_bazr">Units of input that one order takes; 0 for wood and stone, which take none.</param>
/// <param name="m_c">Units that one order yields.</param>
/// <param name="ts">Seconds that one order takes.</param>
/// <param name="m_lvl">Level points for collecting one order.</param>
/// <param name="fi">The price of one unit in coins.</param>
/// <param name="lvl">The player level that unlocks it.</param>
public sealed record Item(string Key, int t_bazr, int m_c, long ts, int m_lvl, int fi, int lvl)
{
    /// <summary>Wood and stone are not products: they are kept in the bank and do not count as food.</summary>
    public bool IsProduct => Key is not ("choob" or "sang");
}

/// <summary>The numbers of a workshop kind or of the crop field.</summary>
/// <param name="lvl">The player level that unlocks it.</param>
/// <param name="tm_eh">Seconds that its construction takes.</param>
public sealed record WorkshopKind(string Key, int lvl, int tm_eh);

/// <summary>The reference table: every number that balances products and workshops.</summary>
public static partial class marja
{
    /// <summary>The products in the order in which they unlock, then stone and wood.</summary>
    public static IReadOnlyList<Item> Items { get; } =
    [
        new("gandom", 3, 9, 180, 9, 10, 1),
        new("ardgandom", 9, 1, 540, 10, 150, 2),
        new("yonje", 3, 9, 360, 9, 20, 3),
        new("shirgoos", 9, 2, 540, 10, 200, 4),
        new("nantaftoon", 1, 1, 360, 10, 180, 5),
        new("mast", 3, 1, 900, 10, 650, 6),
        new("tokhmboogh", 9, 2, 1080, 10, 200, 7),
        new("nimroo", 3, 1, 1800, 10, 650, 8),
        new("nansangak", 3, 1, 1260, 10, 500, 9),
        new("panbe", 3, 9, 1800, 9, 100, 10),
        new("kolah", 9, 1, 3600, 15, 1000, 11),
        new("tootfarangi", 3, 9, 1440, 9, 80, 12),
        new("sibzamini", 3, 9, 1800, 9, 100, 13),
        new("shirboz", 15, 2, 3600, 15, 350, 14),
        new("kare", 6, 1, 1260, 15, 2500, 15),
        new("nokhod", 3, 9, 1080, 9, 60, 16),
        new("samboose", 3, 1, 1800, 20, 500, 17),
        new("pashm", 20, 2, 1800, 10, 650, 18),
        new("parchenakhi", 3, 1, 2700, 18, 2100, 19),
        new("kot", 18, 1, 5400, 20, 2000, 20),
        new("loobia", 3, 9, 900, 9, 50, 21),
        new("parchepashmi", 6, 1, 7200, 20, 4200, 22),
        new("sabzi", 3, 9, 720, 9, 40, 23),
        new("ash", 6, 1, 2700, 20, 1000, 24),
        new("shirgav", 30, 2, 1260, 15, 650, 25),
        new("doogh", 9, 1, 1800, 15, 6000, 26),
        new("berenj", 3, 9, 900, 9, 50, 27),
        new("ardberenj", 9, 1, 1800, 18, 550, 28),
        new("panir", 12, 1, 5400, 20, 8200, 29),
        new("goosht", 35, 2, 180, 25, 750, 30),
        new("bill", 100, 1, 2700, 25, 200, 31),
        new("hendoone", 3, 9, 2700, 9, 150, 32),
        new("gelim", 9, 1, 5400, 20, 6200, 33),
        new("dastkesh", 9, 1, 7200, 15, 1000, 34),
        new("piaz", 3, 9, 2100, 9, 120, 35),
        new("nanberenji", 6, 1, 2700, 15, 4000, 36),
        new("roghan", 15, 1, 3600, 15, 3500, 37),
        new("gheime", 2, 1, 3600, 20, 6500, 38),
        new("kolang", 200, 1, 5400, 25, 400, 39),
        new("gooshtshot", 40, 2, 10800, 20, 1000, 40),
        new("ardloobia", 9, 1, 2700, 18, 500, 41),
        new("kalepachekh", 45, 2, 7200, 30, 1000, 42),
        new("postshot", 50, 2, 10800, 20, 1100, 43),
        new("gelim2", 12, 1, 7200, 20, 8000, 44),
        new("kabab", 2, 1, 3600, 25, 6500, 45),
        new("gooshtboogh", 55, 2, 10800, 20, 1200, 46),
        new("ardnokhod", 9, 1, 1800, 15, 600, 47),
        new("bademjan", 3, 9, 2700, 9, 150, 48),
        new("ghormesabzi", 2, 1, 5400, 25, 8000, 49),
        new("chaghoo", 300, 1, 5400, 30, 600, 50),
        new("postgav", 60, 2, 12000, 35, 1300, 51),
        new("padari", 15, 1, 5400, 20, 1100, 52),
        new("kalepache", 1, 1, 7200, 35, 1200, 53),
        new("shakh", 65, 4, 5400, 15, 1500, 54),
        new("nal", 400, 1, 5400, 20, 800, 55),
        new("chelomorgh", 2, 1, 7200, 25, 6500, 56),
        new("bozghale", 100, 1, 13200, 50, 9000, 57),
        new("bare", 120, 1, 13800, 50, 12000, 58),
        new("goosale", 150, 1, 14400, 50, 15000, 59),
        new("sang", 0, 10, 180, 5, 10, 1),
        new("choob", 0, 10, 180, 5, 10, 1),
    ];

    public static IReadOnlyList<WorkshopKind> Workshops { get; } =
    [
        new("choobbori", 1, 10),
        new("sangbori", 1, 10),
        new("zaminzera", 1, 300),
        new("asiabbadi", 2, 900),
        new("baredari", 4, 7200),
        new("nanva", 5, 10800),
        new("labaniatsaz", 6, 36000),
        new("booghalamoondari", 7, 86400),
        new("matbakh", 8, 172800),
        new("khayati", 11, 259200),
        new("bozdari", 14, 259200),
        new("bafandegi", 19, 345600),
        new("gavdari", 25, 345600),
        new("ahangari", 31, 345600),
        new("shotormorghdari", 40, 345600),
    ];

    /// <summary>The products alone: the one at index i unlocks at level i + 1.</summary>
    public static IReadOnlyList<Item> list_name_mahsool { get; } = [.. Items.Where(item => item.IsProduct)];

    private static readonly Dictionary<string, Item> ItemsByKey = Items.ToDictionary(item => item.Key);

    /// <summary>An item that the code itself names.</summary>
    public static Item Item(string key) => ItemsByKey[key];

    /// <summary>An item by a key from the save, which may be anything.</summary>
    public static Item? FindItem(string key) => ItemsByKey.GetValueOrDefault(key);

    public static WorkshopKind? FindWorkshop(string kind) => Workshops.FirstOrDefault(workshop => workshop.Key == kind);
}

namespace Dornavel.Game.Map;

/// <summary>The kinds of building that can stand on the map.</summary>
public static class BuildingKinds
{
    /// <summary>In the order in which a village is restored.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "home1", "gandom", "balali", "goje", "aftabgardan", "khazane", "anbarghaza", "shotor", "home2", "home3", "home4", "home5",
        "asiabbadi", "asiababi", "chah", "manba", "karvansara", "najari", "koozegari", "ahangari", "nanva", "hamam", "stabl", "bazar",
        "davakhane", .. Numbered("sangfarsh", 12), .. Numbered("divar", 15), .. Numbered("tree", 10),
        "chaman", "tirkootah", "sangab", "berke", "hoz", "tirboland", "nimkat", "rasadkhane", "maktab", "madansang", "kheirie",
        "anbarsang", "borj", "tavile", "zaminzera", "bazarche", "baloon", "bafandegi", "choobbori", "khayati", "labaniatsaz", "matbakh",
        "baredari", "gavdari", "booghalamoondari", "shotormorghdari", "bozdari", "sangbori",
    ];

    /// <summary>The panels of the four buildings that a village starts with.</summary>
    public static IReadOnlyDictionary<string, string> FixedPanels { get; } = new Dictionary<string, string>
    {
        ["anbarghaza"] = "panel_anbar",
        ["anbarsang"] = "panel_anbarsang",
        ["bazarche"] = "panel_foroosh",
        ["baloon"] = "panel_kharid",
    };

    /// <summary>The picture that a building of the kind has when it is put down.</summary>
    public static string PictureOf(string kind) => kind switch
    {
        "anbarghaza" => anbarghaza_obj.PictureOf(1),
        "anbarsang" => anbarchsa_obj.PictureOf(1),
        _ when IsWall(kind) => change_sp_wall.PictureOf(kind, "safr"),
        _ => "sprite/building/" + kind,
    };

    public static bool IsWall(string kind) => kind.StartsWith("divar", StringComparison.Ordinal);

    /// <summary>The workshops, the animal farms and the crop field.</summary>
    public static bool TakesOrders(string kind) => marja.FindWorkshop(kind) is not null;

    private static IEnumerable<string> Numbered(string family, int count) => Enumerable.Range(1, count).Select(number => family + number);
}

using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>The template of every kind of building. Other features add to one through <see cref="Templates.Equip"/>.</summary>
internal static class BuildingTemplates
{
    /// <summary>More than the depths of the map's top and bottom differ.</summary>
    private const float UnderAllThatStands = 5;

    public static void Register(Templates templates)
    {
        foreach (string kind in BuildingKinds.All)
            templates[Buildings.TemplateOf(kind)] = () => Building(kind);
        templates.Equip("anbarghaza", store => store.With(new anbarghaza_obj()));
        templates.Equip("anbarsang", bank => bank.With(new anbarchsa_obj()));
    }

    /// <summary>The side of the footprint, and whether the thing is only a covering of the ground.</summary>
    private static (int Cells, bool LiesFlat) GroundOf(string kind) => kind.TrimEnd("0123456789".ToCharArray()) switch
    {
        "sangfarsh" or "chaman" => (1, true),
        "divar" or "tree" or "tirkootah" or "sangab" or "tirboland" or "nimkat" => (1, false),
        "home" or "gandom" or "goje" or "aftabgardan" or "balali" => (2, false),
        "berke" or "hoz" or "chah" or "manba" or "borj" or "shotor" => (2, false),
        _ => (3, false),
    };

    private static Node Building(string kind)
    {
        (int cells, bool liesFlat) = GroundOf(kind);
        // The building takes its name in move_object, which therefore comes before any behaviour that reads its keys.
        Node building = new Node(kind) { Tag = Buildings.TagOf(kind) }.TakingPresses().With(
            new Image(BuildingKinds.PictureOf(kind)) { Sink = liesFlat ? UnderAllThatStands : 0 },
            new Animator(), new Footprint(cells), new move_object(kind, cells));
        if (BuildingKinds.TakesOrders(kind))
            building.With(new ViewWatcher());
        if (BuildingKinds.TakesOrders(kind) || BuildingKinds.FixedPanels.ContainsKey(kind))
            building.Add(new Node("working"));
        return building;
    }
}

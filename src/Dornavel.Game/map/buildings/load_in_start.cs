namespace Dornavel.Game.Map;

/// <summary>Opens the village: gives a new player the gifts and the four first buildings, then puts up all that is saved.</summary>
public sealed class load_in_start : VillageBehaviour
{
    private const int GiftZelvan = 500, GiftWheat = 3;

    /// <summary>The most of one kind that can be bought. Beyond it a count is believed only as far as places are saved.</summary>
    private const int LargestAllowance = 100;

    private static readonly (string Kind, float Facing, Vector2 Place)[] Starters =
    [
        ("bazarche", -1, new(4.199999f, -10.8f)),
        ("anbarghaza", -1, new(12.6f, -4.499f)),
        ("anbarsang", -1, new(15.54f, -6.599998f)),
        ("baloon", 1, new(1.679999f, -12.3f)),
    ];

    protected override void Created()
    {
        GiveStarters();
        if (Language.Chosen.IsEmpty)
            GiveGifts();
        After(.2, void_load);
    }

    private void GiveStarters()
    {
        foreach ((string kind, float facing, Vector2 place) in Starters)
        {
            Placement placement = Buildings.PlacementOf(kind + "_1");
            if (placement.Facing.Value != 0)
                continue;
            Buildings.Count(kind).Set(1);
            placement.Set(place, facing);
        }
    }

    private void GiveGifts()
    {
        Language.Chosen.Set(Language.Farsi);
        Resources.Zelvan.AddUnseen(GiftZelvan);
        Resources.AddGoods(marja.Item("gandom"), GiftWheat);
    }

    private void void_load()
    {
        Shared<Purchase>().Refund();
        Resources.Zelvan.Refresh();
        foreach (string kind in BuildingKinds.All)
            Restore(kind);
    }

    /// <summary>In the order of their numbers, so that each names itself as it was named when it was saved.</summary>
    private void Restore(string kind)
    {
        var edge = new Vector2(MapGrid.Reach);
        for (int number = 1, count = Buildings.Count(kind).Value; number <= count; number++)
        {
            Placement saved = Buildings.PlacementOf($"{kind}_{number}");
            if (number > LargestAllowance && saved.Facing.Value == 0)
                return;
            Node building = Scene.Build(Buildings.TemplateOf(kind)).StandAt(Vector2.Clamp(new(saved.X.Value, saved.Y.Value), -edge, edge));
            building.Scale = new Vector2(saved.Facing.Value < 0 ? -1 : 1, 1);
            Shared<Purchase>().Facings[kind] = building.Scale.X;
            Scene.Map.Add(building);
        }
    }
}

namespace Dornavel.Game.State;

/// <summary>An offer of the zelvan shop: a resource, filled towards its limit in whole units of one zelvan each.</summary>
/// <param name="Store">The kind of building that holds the resource; a meter has none.</param>
public sealed record FillUp(string Resource, int Unit, string? Store = null)
{
    public static IReadOnlyList<FillUp> All { get; } =
    [
        new("seke", 30, "khazane"), new("choob", 20, "anbarsang"), new("sang", 20, "anbarsang"), new("food", 30, "anbarghaza"),
        new("amniat", 10), new("shadi", 10), new("iman", 10),
    ];

    /// <summary>0 when there is no more room than one unit, and so nothing to offer.</summary>
    public long Price(Resources resources, Storage storage)
    {
        long room = (Store is null ? Resources.FullMeter : storage.RoomByCount(Store)) - resources[Resource].Value;
        return room > Unit ? room / Unit : 0;
    }
}

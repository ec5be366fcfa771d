namespace Dornavel.Game.Map;

/// <summary>The upgrade levels of the building kinds, the one upgrade that may be running, and the value meter that they fill.</summary>
public sealed class Upgrades : VillageState
{
    /// <summary>The kinds that can be upgraded: all up to the last tree, with the first paving looked at early as well.</summary>
    public static IReadOnlyList<string> name1 { get; } =
    [
        .. BuildingKinds.All.TakeWhile(kind => kind != "chaman")
            .SelectMany(kind => kind == "anbarghaza" ? [kind, "sangfarsh1"] : new[] { kind }),
    ];

    public TimeKey End => Time("time_up_save");

    public IntKey ValuePoints => Int("arzesh_kol");

    public IntKey ValueLevel => Int("arzesh_seke");

    /// <summary>The kind being upgraded; null if there is none, or if the save names something that cannot be.</summary>
    public string? Running => Switch.Value == 1 && name1.Contains(Kind.Value) ? Kind.Value : null;

    private IntKey Switch => Int("upgrade_off_on");

    private TextKey Kind => Text("name_obj_up");

    public IntKey LevelOf(string kind) => Int("level" + kind);

    public void Start(string kind, long seconds)
    {
        End.EndIn(seconds);
        Switch.Set(1);
        Kind.Set(kind);
    }

    public void Complete(long points)
    {
        LevelOf(Kind.Value).Add(1);
        ValuePoints.Add(points);
        Switch.Set(0);
    }
}

namespace Dornavel.Game.Unplaced;

/// <summary>The keys and the shared values of farming by hand.</summary>
public sealed class Sowing : VillageState
{
    /// <summary>The picture of every new harvest icon. Its name, up to an underscore, is the product that the icon counts.</summary>
    public string? sprite_ui_collect { get; set; }

    /// <summary>All that harvest icons have counted.</summary>
    public IntKey Harvested => Int("tedad_mahsool_anbar");

    public IntKey HarvestOf(string product) => Int($"tedad_{product}_save");

    /// <summary>When a plot or a farm that was put down has been built.</summary>
    public TimeKey BuiltAt(string name) => Time("time_instant_" + name);
}

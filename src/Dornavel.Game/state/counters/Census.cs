namespace Dornavel.Game.State;

/// <summary>How many villagers there are, and for how many there are houses.</summary>
public sealed class Census : VillageState
{
    public int jamiat_hal { get; set; }

    public int jamiat_gonjayesh { get; set; }
}

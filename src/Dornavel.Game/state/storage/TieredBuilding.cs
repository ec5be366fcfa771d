namespace Dornavel.Game.State;

/// <summary>A building that grows with the player's level through six tiers, and lets off fireworks as it reaches a new one.</summary>
public abstract class TieredBuilding : VillageBehaviour
{
    public const string Fireworks = "perfabs/effect_perfabs/atashbaziobj";

    /// <summary>The mansion is no building of the catalogue, and its tag is a name of its own.</summary>
    public const string MansionTag = "masjed_tag";

    /// <summary>The mansion, the bank and the food store.</summary>
    public static readonly string[] Tags = [MansionTag, Buildings.TagOf("anbarsang"), Buildings.TagOf("anbarghaza")];

    /// <summary>The levels at which the second tier and those after it begin.</summary>
    private static readonly int[] TierLevels = [3, 8, 13, 26, 51];

    public static int Tiers => TierLevels.Length + 1;

    protected override void Shown()
    {
        Become(tier: 1 + TierLevels.Count(level => level <= Level.Value));
        if (TierLevels.Contains(Level.Value) && Level.Points.Value == 0)
            atashbazivoid();
    }

    /// <summary>Takes on the picture of a tier from 1 to 6, and whatever else goes with it.</summary>
    protected abstract void Become(int tier);

    private void atashbazivoid() => Scene.Spawn(Fireworks, Node.Position);
}

namespace Dornavel.Game.Map;

/// <summary>Something on the map that is meant for a beginner, and is gone once the player has passed level 1.</summary>
public sealed class destroy_lvl : VillageBehaviour
{
    protected override void Shown()
    {
        if (Level.Value > 1)
            Node.Destroy();
    }
}

namespace Dornavel.Game.State;

/// <summary>Gives a flying coin its worth as the village opens, since customers pay in the same coins that the mint strikes.</summary>
public sealed class MintRate : VillageBehaviour
{
    protected override void Created()
    {
        if (Resources.CoinsPerTap.Value < 1)
            Resources.CoinsPerTap.Set(1);
    }
}

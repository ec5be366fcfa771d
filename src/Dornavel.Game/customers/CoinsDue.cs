namespace Dornavel.Game.Customers;

/// <summary>The coins of sales that have yet to land. They are saved, because a flight does not outlive the village.</summary>
public sealed class CoinsDue : VillageState
{
    private IntKey Count => Int("seke_dar_rah");

    public void Promise(int coins) => Count.Add(coins);

    public void StrikeOffOne()
    {
        if (Count.Value > 1)
            Count.Add(-1);
        else
            Count.Remove();
    }

    public void PayAll()
    {
        if (Count.Value > 0)
            Stage.Shared<Resources>().Coins.Add(Count.Value);
        Count.Remove();
    }
}

/// <summary>Pays, as the village opens, the coins that were still due when it closed.</summary>
public sealed class LatePayment : VillageBehaviour
{
    protected override void Started() => Shared<CoinsDue>().PayAll();
}

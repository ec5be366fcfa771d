namespace Dornavel.Game.Map;

/// <summary>
/// The building that is paid for but not yet put down. What it cost is kept in the save, so that it can be given back
/// even if the game closes first.
/// </summary>
public sealed class Purchase : VillageState
{
    /// <summary>For each kind, the way that the last one restored faces. A new one comes facing the same way.</summary>
    public Dictionary<string, float> Facings { get; } = [];

    private Resources Resources => Stage.Shared<Resources>();

    private IntKey PaidCoins => Int("pending_seke");

    private IntKey PaidZelvan => Int("pending_zelvan");

    private IntKey Residents => Int("pending_jamiat");

    public void PayCoins(int price) => Pay(Resources.Coins, price, PaidCoins);

    public void PayZelvan(int price) => Pay(Resources.Zelvan, price, PaidZelvan);

    public void MoveIn(int people)
    {
        Resources.Population.Add(people);
        Residents.Set(people);
    }

    /// <summary>The building stands: there is nothing more to give back.</summary>
    public void Settle()
    {
        PaidCoins.Remove();
        PaidZelvan.Remove();
        Residents.Remove();
    }

    public void Refund()
    {
        if (PaidCoins.Value > 0)
            Resources.Coins.Add(PaidCoins.Value);
        if (PaidZelvan.Value > 0)
            Resources.Zelvan.Add(PaidZelvan.Value);
        if (Residents.Value > 0)
            Resources.Population.Take(Residents.Value);
        Settle();
    }

    private static void Pay(Counter purse, int price, IntKey receipt)
    {
        purse.Take(price);
        receipt.Set(price);
    }
}

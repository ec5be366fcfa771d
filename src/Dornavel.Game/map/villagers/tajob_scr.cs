namespace Dornavel.Game.Map;

/// <summary>The bubble over a villager who has an offer: of coins more often than of faith.</summary>
public sealed class tajob_scr : MapTarget
{
    private const int CoinOffersInTen = 7, FirstShowingSeconds = 5;

    protected override void Started() => After(FirstShowingSeconds, disable_tajob);

    protected override void Tapped()
    {
        OpenPanel(Dice.Roll(1, 10) <= CoinOffersInTen ? "Panel_food_to_seke" : "Panel_food_to_iman");
        Node.Hide();
    }

    private void disable_tajob() => Node.Hide();
}

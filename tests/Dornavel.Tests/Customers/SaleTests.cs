/*
 * Checks what a sale takes, pays and refuses, and whose order the panel shows. The tests read an
 * order with Ask, set stock and coins to suit it, press Sell and compare the saved numbers. Coins
 * arrive over time after the press, so the waits decide how much of the price is already saved.
 */
using static Dornavel.Tests.Customers.Square;

namespace Dornavel.Tests.Customers;

public sealed class SaleTests
{
    /// <summary>
    /// The room for coins in a new village: a sale may fill it exactly, and one coin more is
    /// refused.
    /// </summary>
    private const int Bank = 2000;

    [Fact]
    public void TheVeryFirstSaleTakesTheGoodsAndPaysTheWholePriceTheLastFiveCoinsInFlight()
    {
        Pilot pilot = Village.Player().Stocked("gandom", 20).Start().Set("seke_save", 100);
        (int stock, int food, Asked order) = (pilot.Int("gandom_save"), pilot.Int("food_save"), pilot.Ask());
        Assert.Equal($"You have {stock}", pilot.TextOf(Panel + "/txt_mojoodi"));

        pilot.Tap(Sell, thenWait: 0);
        Assert.False(pilot.IsShown("moshtari_1") || pilot.IsShown(Panel) || pilot.MapIsBlocked());
        // Goods count in their own stock and in the food total, and a sale takes the count from
        // both.
        Assert.Equal((stock - order.Count, food - order.Count), (pilot.Int("gandom_save"), pilot.Int("food_save")));
        Assert.Equal($"{order.Count} / 50", pilot.TextOf("Canvas/**/txt_low_lvl"));
        // For a price of 30 the save holds 125 after .9 seconds, and 130 once the last five coins
        // have landed.
        Assert.Equal(100 + order.Price - 5, pilot.Wait(.9).Int("seke_save"));
        Assert.Equal($"{100 + order.Price}", pilot.Wait(1).TextOf("Canvas/**/txt_low_seke"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.3)]
    [InlineData(3)]
    public void ClosingTheGameAfterASaleNeitherLosesNorDoublesACoin(double seconds)
    {
        Pilot pilot = Village.Player().Stocked("gandom", 8).Start().Set("seke_save", 0);
        int price = pilot.Ask().Price;
        pilot.Tap(Sell, seconds);
        // The first restart must pay coins that were still on their way; the second shows that
        // they are not paid again.
        Assert.Equal(price, pilot.Start().Int("seke_save"));
        Assert.Equal(price, pilot.Start().Int("seke_save"));
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 0, "Not enough in stock")]
    [InlineData(0, 1, "The Coin Warehouse is full")]
    public void ASaleNeedsTheWholeCountAndRoomForTheWholePrice(int goodsShort, int roomShort, string? message)
    {
        Pilot pilot = Village.Player().Start();
        Asked order = pilot.Ask();
        (int stock, int coins) = (order.Count - goodsShort, Bank - order.Price + roomShort);
        // With an order of 4 for 40, the third row sets 4 goods and 2000 - 40 + 1 = 1961 coins,
        // one too many for the price to fit.
        pilot.Set("gandom_save", stock).Set("seke_save", coins).Tap(Sell);
        Assert.Equal((message, message is not null), (pilot.Message(), pilot.IsShown(Panel)));

        pilot.Wait(2);
        // A sale empties the stock, fills the bank and earns a point for each piece; a refusal
        // leaves all three as they were.
        Assert.Equal(message is null ? (0, Bank, order.Count) : (stock, coins, 0),
            (pilot.Int("gandom_save"), pilot.Int("seke_save"), pilot.Int("2mizan_lowlev_save")));
    }

    [Fact]
    public void ACustomerLetWaitKeepsTheOrderAndNoneTappedWhileAnotherOrderIsOnShowReplacesIt()
    {
        Pilot pilot = Village.Player(level: 30).Start();
        Asked second = pilot.Ask(2);
        // Customer 2 has to be put off first, or the panel would go on showing that order.
        Asked first = pilot.Tap(LetWait).Ask(1);
        Assert.NotEqual(second, first);

        // The second customer is tapped, and the first one's order is what is still on show.
        pilot.Tap("Canvas/btn_setting").Tap("Canvas/Panel_setting/btn_close");
        Assert.Equal(first, pilot.Ask(2));
        Assert.Equal(second, pilot.Tap(LetWait).Ask(2));
    }
}

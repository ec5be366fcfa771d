/*
 * Plays the game through a Pilot to check the offers behind the balloon: taps and waits go in, and
 * labels, pictures and saved numbers come back out. Offers turns the cards of the panel into Offer
 * records, whose value equality lets a test tell renewed offers from old ones. The tests that buy
 * find a suitable card with OnSale, then set coins and food to the exact edge for that offer's
 * price and amount, tap its button and read the result with Holdings.
 */
namespace Dornavel.Tests.Market;

public sealed class OfferTests
{
    private const string Panel = "Canvas/panel_kharid", Receipt = Panel + "/background/panel_get";
    private const string CoinCounter = "Canvas/Panel_static_ui/img_back_bar_seke/txt_low_seke";
    private const string Available = "In stock", Sold = "Sold";
    private const int FirstFoodCapacity = 100;

    /// <summary>
    /// Card is part of the equality, so the same goods on another card count as a different offer.
    /// </summary>
    private sealed record Offer(string Card, string Seller, int SellerLevel, Item Item, int Amount, int Price, Colour Colour)
    {
        public string Button => Card + "/btn_buy";

        public string Status => Card + "/vasiat_mahsool";
    }

    [Fact]
    public void TheBalloonOpensThePanelAndItsCrossFreesTheMap()
    {
        Pilot pilot = Village.Player().Start();
        Assert.False(pilot.IsShown(Panel));

        pilot.Tap("baloon_1").Wait(6);
        Assert.True(pilot.IsShown(Panel) && pilot.MapIsBlocked());

        pilot.Tap(Panel + "/background/close_btn");
        Assert.False(pilot.IsShown(Panel) || pilot.MapIsBlocked());
    }

    /// <summary>
    /// A player of level 1 is offered goods of levels 1 to 3, so some are still out of reach. The
    /// 80 renewals of 8 cards give 640 offers, enough for each expected level and amount to turn
    /// up.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(70, 59)]
    public void OffersSuitTheLevelAndTheColourTellsTheDiscount(int level, int products)
    {
        Pilot pilot = AtTheBalloon(level);
        List<Offer> seen = [.. Enumerable.Range(0, 80).SelectMany(_ => Offers(pilot.Skip(120.5)))];

        Assert.Equal(Enumerable.Range(1, products), seen.Select(offer => offer.Item.lvl).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 9), seen.Select(offer => offer.Amount).Distinct().Order());
        Assert.Equal((2, level + 4), (seen.Min(offer => offer.SellerLevel), seen.Max(offer => offer.SellerLevel)));
        // The colour narrows down the divisor: an item with fi 90 and amount 2 may cost 180, 90,
        // 60 or 44 in red, as 90 / 4 is rounded down before it is multiplied.
        var divisors = new Dictionary<Colour, int[]>
        {
            [Colour.Red] = [1, 2, 3, 4],
            [new(1, .5f, 0)] = [5, 6, 7],
            [new(0, .55f, 0)] = [8, 9],
        };
        Assert.All(seen, offer => Assert.Contains(offer.Price, divisors[offer.Colour].Select(by => offer.Item.fi / by * offer.Amount)));
    }

    [Fact]
    public void APurchaseMayTakeTheLastCoinAndTheLastRoomAndTheCounterFollowsLater()
    {
        Pilot pilot = AtTheBalloon();
        // Holdings reads the stock under the item's own key, so the 2 set below under gandom_save
        // counts only because the product of level 1 is gandom.
        Offer offer = OnSale(pilot, item => item.lvl == 1);
        string before = pilot.TextOf(CoinCounter);
        pilot.Set("seke_save", offer.Price).Set("gandom_save", 2).Set("food_save", FirstFoodCapacity - offer.Amount);

        pilot.Tap(offer.Button);
        Assert.Equal((0, 2 + offer.Amount, FirstFoodCapacity), Holdings(pilot, offer));
        Assert.Equal(($"+{offer.Amount} bought", Sold), (pilot.Message(), pilot.TextOf(offer.Status)));
        Assert.Equal((true, $"{offer.Amount}", before),
            (pilot.IsShown(Receipt), pilot.TextOf(Receipt + "/txt_tozih"), pilot.TextOf(CoinCounter)));

        // The counter still showed its old text right after the purchase, though the save already
        // held 0; it catches up within this wait.
        pilot.Wait(2.6);
        Assert.Equal((false, "0"), (pilot.IsShown(Receipt), pilot.TextOf(CoinCounter)));

        // Coins and room are plentiful again, so only the sold state of the card can stop a second
        // purchase.
        pilot.Set("seke_save", 1000).Set("food_save", 0).Tap(offer.Button);
        Assert.Equal(1000, pilot.Int("seke_save"));
    }

    /// <summary>
    /// The rows lack level, coins and room, then coins and room, then room alone, which fixes the
    /// order of the checks. With an amount of 4 and roomShort 1, food is 97 and the purchase would
    /// reach 101.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, "Needs level 3")]
    [InlineData(1, 1, 1, "Not enough coins")]
    [InlineData(1, 0, 1, "The food pantry is full")]
    public void TheFirstThingLackingIsToldAndNothingChanges(int productLevel, int coinsShort, int roomShort, string message)
    {
        Pilot pilot = AtTheBalloon();
        Offer offer = OnSale(pilot, item => item.lvl == productLevel);
        pilot.Set("seke_save", offer.Price - coinsShort).Set("food_save", FirstFoodCapacity - offer.Amount + roomShort);
        var before = Holdings(pilot, offer);

        pilot.Tap(offer.Button);

        Assert.Equal((message, before, Available), (pilot.Message(), Holdings(pilot, offer), pilot.TextOf(offer.Status)));
    }

    [Fact]
    public void OffersSellOutAndRenewButOnlyOnceBehindAClosedPanel()
    {
        Pilot pilot = Village.Player(level: 20).Start();
        Offer[] first = Offers(pilot), second = Offers(pilot.Skip(120));
        Assert.Empty(first.Intersect(second));

        // Five more periods of 120 s pass behind the closed panel without a renewal. Opening it
        // starts a new period: at 118 s the old offers are still there, all sold, and 2 s later
        // they are replaced.
        pilot.Skip(600).Step().Tap("baloon_1").Skip(118);
        Assert.Equal(second, Offers(pilot));
        Assert.All(second, offer => Assert.Equal((Sold, false), (pilot.TextOf(offer.Status), pilot[offer.Button].Button.Interactable)));

        Offer[] third = Offers(pilot.Wait(2));
        Assert.Empty(second.Intersect(third));
        Assert.All(third, offer => Assert.Equal((Available, true), (pilot.TextOf(offer.Status), pilot[offer.Button].Button.Interactable)));
    }

    [Fact]
    public void OffersOnShowRenewAlsoWhenTheClockHasBeenSetBackASecond()
    {
        Pilot pilot = AtTheBalloon(20);
        // The panel is already open here, so its renewals have to go on although the clock now
        // lags a second behind the time played.
        pilot.Clock.Advance(-1);
        Offer[] renewed = Offers(pilot.Wait(120));
        Assert.Empty(renewed.Intersect(Offers(pilot.Wait(121))));
    }

    private static Pilot AtTheBalloon(int level = 1) => Village.Player(level).Start().Tap("baloon_1");

    /// <summary>Waits through renewals for a fresh offer, which nobody else takes within the first 3 s.</summary>
    private static Offer OnSale(Pilot pilot, Func<Item, bool> wanted) =>
        Enumerable.Range(0, 20).SelectMany(_ => Offers(pilot.Skip(120.5))).First(offer => wanted(offer.Item));

    private static (int Coins, int Stock, int Food) Holdings(Pilot pilot, Offer offer) =>
        (pilot.Int("seke_save"), pilot.Int(offer.Item.Key + "_save"), pilot.Int("food_save"));

    /// <summary>
    /// Reads the cards in order from 1 to 8, so two results can be compared as arrays. It also
    /// works while the panel is closed, and a label that is not a number makes it throw.
    /// </summary>
    private static Offer[] Offers(Pilot pilot) =>
    [
        .. from number in Enumerable.Range(1, 8)
           let card = pilot[$"{Panel}/background/kharid_mahsool_{number}"]
           let price = card["txt_meghdar_seke"].Label
           select new Offer(card.Path, card["nametext"].Label.Text, int.Parse(card["leveltext"].Label.Text),
               marja.Item(Path.GetFileName(card["img_mahsool"].Image.Picture!)), int.Parse(card["meghdar_mahsool"].Label.Text),
               int.Parse(price.Text), price.Colour),
    ];
}

/*
 * Plays the sale of goods at the bazaar through a Pilot, from choosing a product to collecting the
 * coins, and the purchase of further slots. AtTheBazaar starts the game and opens the stall,
 * Prepare fills in the set-up panel for the first slot, and Sell taps its sell button. A lot then
 * lives in the slot_foroosh_1 keys of the save until a tap after its end time pays it out and
 * empties the slot. Tests reach rare states by writing those keys directly, with WithLot or Set.
 */
namespace Dornavel.Tests.Market;

public sealed class SaleTests
{
    private const string Slots = "Canvas/panel_foroosh/panelasli", SetUp = "Canvas/panel_foroosh/panel_select";
    private const string First = Slots + "/slot_foroosh_1", SoldMark = First + "/img_foroosh";
    private const string BuySlot = Slots + "/footer/btn_kharid_factor";
    private const int FirstBankCapacity = 2000;

    /// <summary>
    /// Three price steps make 45 each for ardgandom, so two cost 90, and 3 each for choob, so two
    /// cost 6. Ardgandom also takes up food room, which its sale frees; choob does not.
    /// </summary>
    [Theory]
    [InlineData("ardgandom", 90, 2)]
    [InlineData("choob", 6, 0)]
    public void GoodsAreSoldWhileTheGameIsClosedAndPaidForOnce(string item, int total, int foodTaken)
    {
        Pilot pilot = AtTheBazaar(Village.Player()).Stocked(item, 5);
        (int stock, int food, int coins) = (pilot.Int(item + "_save"), pilot.Int("food_save"), pilot.Int("seke_save"));

        Sell(Prepare(pilot, item, count: 2, priceStep: 3));
        Assert.Equal((stock - 2, food - foodTaken), (pilot.Int(item + "_save"), pilot.Int("food_save")));
        Assert.Equal((item, 2, total),
            (pilot.Text("slot_foroosh_1_mahsool"), pilot.Int("slot_foroosh_1_tedad"), pilot.Int("slot_foroosh_1_seke")));
        Assert.InRange(long.Parse(pilot.Text("slot_foroosh_1_t_foroosh")) - pilot.Now, 9, 49);
        Assert.Equal(("2", $"{total}"), (pilot.TextOf(First + "/txt_tedad"), pilot.TextOf(First + "/txt_gheimat")));

        // A tap before the end time neither pays nor opens the set-up panel.
        pilot.Tap(First);
        Assert.Equal((coins, false, true), (pilot.Int("seke_save"), pilot.IsShown(SetUp), pilot.MapIsBlocked()));

        // The longest sale lasts 49 s, so 50 s is past any end. Starting again on the same save
        // shows that the sale is worked out from the stored time.
        pilot.Clock.Advance(50);
        AtTheBazaar(pilot).Tap(First);
        Assert.Equal($"+{total} coins added", pilot.Message());
        Assert.Equal($"{coins + total}", pilot.TextOf("Canvas/Panel_static_ui/**/txt_low_seke"));

        AtTheBazaar(pilot).Tap(First);
        Assert.Equal((coins + total, true), (pilot.Int("seke_save"), pilot.IsShown(SetUp)));
    }

    [Fact]
    public void TheArrowsKeepWithinTheStockAndTheirRangesAndANewChoiceStartsAfresh()
    {
        Pilot pilot = AtTheBazaar(Village.Player()).Stocked("goosale", 50).Stocked("mast", 3).Tap(First);
        // With no product chosen the arrows leave the figures at zero and there is nothing to
        // sell.
        Assert.Equal(("0", "0", "0"), Figures(Sell(Press(pilot, "feleshrseke", 1))));

        // Both arrows stop at ten steps, and the eleventh press is ignored without a message,
        // since the stock of 50 is not what limits the count.
        Press(Press(Choose(pilot, "goosale"), "feleshr", 11), "feleshrseke", 11);
        Assert.Equal((("10", "15000", "150000"), null), (Figures(pilot), pilot.Message()));

        Assert.Equal(("0", "0", "0"), Figures(Choose(pilot, "mast")));
        Press(pilot, "feleshr", 4);
        Assert.Equal((("3", "0", "0"), "Not enough in stock"), (Figures(pilot), pilot.Message()));
        // The price is still 0, so the sale is refused and the slot stays empty.
        Assert.Equal("", Sell(pilot).Text("slot_foroosh_1_mahsool"));

        // Once raised, the figures do not go back to zero: the count goes from 3 down to 1 in four
        // presses, and the price, two steps up and three down, stays at 65.
        Press(Press(Press(pilot, "feleshrseke", 2), "feleshlseke", 3), "feleshl", 4);
        Assert.Equal(("1", "65", "65"), Figures(pilot));

        // Opening another slot clears the figures but keeps the chosen product. The list still
        // counts 3, as the refused sale took nothing.
        pilot.Tap(SetUp + "/btn_close").Tap(Slots + "/slot_foroosh_2");
        Assert.Equal((("0", "0", "0"), "sprite/icon/mast"), (Figures(pilot), pilot[SetUp + "/btn_mahsool"].Image.Picture));
        Assert.Equal("3", pilot.Tap(SetUp + "/btn_mahsool").TextOf(SetUp + "/panel_mahsool/list/mast/mast"));
    }

    [Fact]
    public void GoodsSpentAfterTheyWereCountedAreNotSoldAsWell()
    {
        Pilot pilot = Prepare(AtTheBazaar(Village.Player()).Stocked("mast", 2), "mast", count: 2, priceStep: 1);

        // The count of 2 was valid when it was chosen, so the stock has to be checked again at the
        // moment of sale.
        Sell(pilot.Stocked("mast", -1));

        Assert.Equal(("Not enough in stock", "", 1), (pilot.Message(), pilot.Text("slot_foroosh_1_mahsool"), pilot.Int("mast_save")));
    }

    [Fact]
    public void ASaleLeavesTheRestOfTheScreenAlone()
    {
        Pilot pilot = Prepare(AtTheBazaar(Village.Player()).Stocked("mast", 2), "mast", count: 1, priceStep: 1);
        int coins = pilot.Int("seke_save");
        // A count above 1 would mean that the sale hid the canvas and showed it again. The coin
        // already in flight must still land, which is the one coin added, as the lot itself is not
        // paid yet.
        var witness = new Witness();
        pilot.Scene.Canvas.Add(new Node("witness").With(witness));
        pilot.Stage.Shared<FlyingIcons>().SendCoin(new(600, 350));

        Sell(pilot);

        Assert.Equal((1, coins + 1, "mast"), (witness.Showings, pilot.Int("seke_save"), pilot.Text("slot_foroosh_1_mahsool")));
    }

    [Fact]
    public void AFullBankKeepsTheSaleUntilThereIsRoom()
    {
        // An end time one second in the past makes the lot sold on arrival. With 1701 coins the
        // 300 would make 2001, one too many, and the lot waits; with 1700 they fill the bank
        // exactly.
        Pilot pilot = AtTheBazaar(WithLot("mast", 300).SetTime("slot_foroosh_1_t_foroosh", -1));

        pilot.Set("seke_save", FirstBankCapacity - 299).Tap(First);
        Assert.Equal(("The Coin Warehouse is full", FirstBankCapacity - 299, true),
            (pilot.Message(), pilot.Int("seke_save"), pilot.IsShown(SoldMark)));

        pilot.Set("seke_save", FirstBankCapacity - 300).Tap(First);
        Assert.Equal((FirstBankCapacity, false, "0"),
            (pilot.Int("seke_save"), pilot.IsShown(SoldMark), pilot.TextOf(First + "/txt_gheimat")));
    }

    [Fact]
    public void ATimerLeftFromTheLastSaleDoesNotSellTheNext()
    {
        Pilot pilot = Village.Player().Start().Stocked("mast", 1).Set("slot_foroosh_1_mahsool", "gandom");
        // Two showings that disagree about the end, as they do by up to a second, or by more if the clock is corrected.
        pilot.SetTime("slot_foroosh_1_t_foroosh", 6).Tap("bazarche_1").Tap(Slots + "/close_btn");
        // The second showing finds the lot sold, so the tap empties the slot while the first
        // showing's 6 s timer could still be running.
        pilot.SetTime("slot_foroosh_1_t_foroosh", -1).Tap("bazarche_1").Tap(First);

        // Seven seconds outlast the old timer but not the shortest sale, which takes 9 s. The 42 s
        // below bring the total to 49, the longest.
        Sell(Prepare(pilot, "mast", count: 1, priceStep: 1)).Wait(7);
        Assert.False(pilot.IsShown(SoldMark));

        Assert.True(pilot.Skip(42).IsShown(SoldMark));
    }

    [Fact]
    public void ALotOfRubbishCanBeClearedAndCostsNothing()
    {
        // The product is unknown, the end time is no number and the price is negative. A tap must
        // empty the slot and leave 700 coins, not 200.
        Pilot pilot = AtTheBazaar(WithLot("no such thing", -500).Set("slot_foroosh_1_t_foroosh", "soon"));

        pilot.Set("seke_save", 700).Tap(First);

        Assert.Equal((700, ""), (pilot.Int("seke_save"), pilot.Text("slot_foroosh_1_mahsool")));
    }

    [Fact]
    public void SlotsAreBoughtAtThePriceShownAndOpenThreeSecondsLater()
    {
        Pilot pilot = AtTheBazaar(Village.Player());
        Assert.Equal((false, true), (pilot.IsShown(Slots + "/slot_foroosh_3/locked"), pilot.IsShown(Slots + "/slot_foroosh_4/locked")));
        Assert.False(pilot.Tap(Slots + "/slot_foroosh_4").IsShown(SetUp));

        pilot.Set("zelvan_save", 149).Tap(BuySlot);
        Assert.Equal(("Not enough zelvan", 149, 3), (pilot.Message(), pilot.Int("zelvan_save"), pilot.Int("factor_save")));

        // The fourth and fifth slots cost 150 each, so 300 pays for both, and the second tap need
        // not wait for the first slot to open. The price then rises to 250.
        pilot.Set("zelvan_save", 300).Tap(BuySlot).Tap(BuySlot).Wait(3);
        Assert.Equal((0, 5, "250"), (pilot.Int("zelvan_save"), pilot.Int("factor_save"), pilot.TextOf(BuySlot + "/txt_zelvan")));
        Assert.Equal((false, true), (pilot.IsShown(Slots + "/slot_foroosh_5/locked"), pilot.IsShown(Slots + "/slot_foroosh_6/locked")));
        Assert.False(pilot.Tap(Slots + "/slot_foroosh_6").IsShown(SetUp));
        Assert.True(pilot.Tap(Slots + "/slot_foroosh_5").IsShown(SetUp));
    }

    [Fact]
    public void TheTwentyFirstSlotIsTheLast()
    {
        // Starting from 20 slots, the first tap pays 1000 for the last one, and the second tap
        // must take nothing.
        Pilot pilot = AtTheBazaar(Village.Player().Set("factor_save", 20)).Set("zelvan_save", 5000);

        pilot.Tap(BuySlot).Tap(BuySlot).Wait(3);

        Assert.Equal((4000, 21, false), (pilot.Int("zelvan_save"), pilot.Int("factor_save"), pilot[BuySlot].Button.Interactable));
        Assert.True(pilot.Tap(Slots + "/slot_foroosh_21").IsShown(SetUp));
    }

    /// <summary>
    /// Leaves the end time unset, so callers add the one they need before the game starts.
    /// </summary>
    private static Pilot WithLot(string item, int coins) =>
        Village.Player().Set("slot_foroosh_1_mahsool", item).Set("slot_foroosh_1_tedad", 1).Set("slot_foroosh_1_seke", coins);

    private static Pilot AtTheBazaar(Pilot pilot) => pilot.Start().Tap("bazarche_1");

    /// <summary>
    /// The product must come first, because choosing one sets the figures back to zero. The first
    /// slot has to be empty, and priceStep counts presses of the arrow, not coins.
    /// </summary>
    private static Pilot Prepare(Pilot pilot, string item, int count, int priceStep) =>
        Press(Press(Choose(pilot.Tap(First), item), "feleshr", count), "feleshrseke", priceStep);

    private static Pilot Choose(Pilot pilot, string item) => Press(Press(pilot, "btn_mahsool", 1), "panel_mahsool/list/" + item, 1);

    private static Pilot Sell(Pilot pilot) => pilot.Tap(SetUp + "/btn_foroosh");

    private static Pilot Press(Pilot pilot, string button, int times)
    {
        for (int i = 0; i < times; i++)
            pilot.Tap($"{SetUp}/{button}", thenWait: .1);
        return pilot;
    }

    private static (string Count, string Each, string Total) Figures(Pilot pilot) =>
        (pilot.TextOf(SetUp + "/txt_tedad"), pilot.TextOf(SetUp + "/txt_tedadseke"), pilot.TextOf(SetUp + "/btn_foroosh/txt_meghdar_seke"));

    private sealed class Witness : Behaviour
    {
        public int Showings { get; private set; }

        protected override void Shown() => Showings++;
    }
}

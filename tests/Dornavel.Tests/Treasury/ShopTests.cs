/*
 * Opens the shop, compares the offers it shows with the resources and zelvan in the save, and buys
 * them. Shopper prepares a started game with a given purse, a tap on Plus opens the shop, and
 * Figures and Button find an offer by its resource name. Figures are worked out for an opening, so
 * resources and purse are set before the tap on Plus.
 */
namespace Dornavel.Tests.Treasury;

public class ShopTests
{
    private const string Shop = "Canvas/Panel_zelvan", Plus = "Canvas/**/btnplus";

    /// <summary>
    /// An offer is the room below 100 rounded down to tens: 35 faith leaves 65, so 60 is sold.
    /// Faith, security and happiness cost 1 for every ten; goods have steps of their own, such as 1
    /// for 20, 3 for 90 and 5 for 100.
    /// </summary>
    [Theory]
    [InlineData("seke", 5, 3, 90)]
    [InlineData("choob", 79, 1, 20)]
    [InlineData("sang", 0, 5, 100)]
    [InlineData("food", 10, 3, 90)]
    [InlineData("amniat", 89, 1, 10)]
    [InlineData("shadi", 0, 10, 100)]
    [InlineData("iman", 35, 6, 60)]
    public void An_offer_fills_its_resource_for_the_price_on_its_button(string resource, int had, int price, int amount)
    {
        // The purse holds exactly the price, which must be enough and leave 0.
        Pilot pilot = Shopper(price).Set(resource + "_save", had).Tap(Plus);
        Assert.Equal(($"+{amount}", $"{price}"), Figures(pilot, resource));

        pilot.Tap(Button(resource));
        Assert.Equal((had + amount, 0, "0"),
            (pilot.Int(resource + "_save"), pilot.Int("zelvan_save"), pilot.TextOf("Canvas/Panel_static_ui/**/txt_zelvan")));
        Assert.False(pilot.IsShown(Shop) || pilot.MapIsBlocked());
        Assert.Equal("sprite/icon/" + resource, pilot["Canvas/btn_list/img_collect10"].Image.Picture);
        Assert.Contains("sound/buy_sound", pilot.Recorder.Heard);
    }

    /// <summary>
    /// Wood at 80 and security at 90 are no longer sold, although 79 and 89 still are. Faith at 70
    /// has an offer, but its price of 3 is beyond a purse of 2.
    /// </summary>
    [Theory]
    [InlineData("choob", 80, "", "")]
    [InlineData("amniat", 90, "", "")]
    [InlineData("iman", 70, "+30", "3")]
    public void An_offer_without_room_or_beyond_the_purse_is_disabled(string resource, int had, string amount, string price)
    {
        Pilot pilot = Shopper(zelvan: 2).Set(resource + "_save", had).Tap(Plus);
        Assert.Equal((amount, price), Figures(pilot, resource));
        Assert.False(pilot[Button(resource)].Button.Interactable);
    }

    [Fact]
    public void Nothing_is_bought_on_stale_figures()
    {
        Pilot pilot = Shopper(zelvan: 10).Set("iman_save", 0).Tap(Plus).Tap(Shop + "/btn_close");
        // Without a wait the tap comes before the reopened shop has new figures, so it must buy
        // nothing.
        pilot.Tap(Plus, thenWait: 0).Tap(Button("iman"));
        Assert.Equal((0, 10), (pilot.Int("iman_save"), pilot.Int("zelvan_save")));

        // The offer was 100 faith for 10. Lowering the purse to 9 just before the press shows that
        // the price is checked again at the press itself.
        pilot.Set("zelvan_save", 9).Tap(Button("iman"));
        Assert.Equal((0, 9), (pilot.Int("iman_save"), pilot.Int("zelvan_save")));
    }

    [Theory]
    [InlineData("end", true)]
    [InlineData("", false)]
    public void The_shop_closes_by_itself_for_a_player_who_has_not_finished_the_help(string help, bool staysOpen)
    {
        Pilot pilot = Shopper(zelvan: 0).Set("help_end", help).Tap(Plus).Wait(5);
        Assert.Equal((staysOpen, staysOpen), (pilot.IsShown(Shop), pilot.MapIsBlocked()));
    }

    private static Pilot Shopper(int zelvan) => Village.Player().Owning("khazane").Start().Set("zelvan_save", zelvan);

    private static string Button(string resource) => $"{Shop}/panel/panel1/panel2/{resource}/btn_{resource}full";

    /// <summary>
    /// Returns the texts as displayed, so the plus sign belongs to the amount and both are compared
    /// as strings.
    /// </summary>
    private static (string Amount, string Price) Figures(Pilot pilot, string resource) =>
        (pilot.TextOf($"{Shop}/**/txt_mande_{resource}"), pilot.TextOf(Button(resource) + "/txt_zelvan"));
}

/*
 * Checks the panel of a trade building: the figures it shows, how an order is chosen, started,
 * paid for and finished early, and how its opening and closing behave around quick taps. On most
 * panels a tap on a product's card starts it at once; the cutters need their card first and then
 * btn_play. A press that slides off a card chooses the product without starting it, and btn_play
 * then starts the choice. Buildings of one kind share a panel, so several tests make sure that
 * what was done for one building does not reach another.
 */
namespace Dornavel.Tests.Production;

public class PanelTests
{
    private const string Shed = "Canvas/panel_play_gavdari", Milk = Shed + "/pnl_button/shirgav_img/shirgav";
    private const string Finish = Shed + "/txt_time/btn_zel_end";
    private const string Kitchen = "Canvas/panel_play_matbakh", Cutter = "Canvas/panel_play_choobbori";

    /// <summary>
    /// The colour of an amount that the stock covers; a shortage is shown in red.
    /// </summary>
    private static readonly Colour Olive = new(.32f, .37f, .29f);

    /// <summary>
    /// Level 25 is what milk requires, and 30 hay is exactly the need of one order.
    /// </summary>
    private static Pilot Farmer(int hay = 30) => Village.Player(level: 25).Owning("gavdari").Stocked("yonje", hay);

    private static string[] Texts(Pilot pilot, string under, params string[] names) =>
        [.. names.Select(name => pilot.TextOf($"{under}/**/{name}"))];

    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void A_press_shows_the_figures_and_its_release_starts_the_order_once_if_the_stock_is_enough(int hay, bool starts)
    {
        // With no wait after the tap the panel has not closed yet, so its figures can still be
        // read.
        Pilot pilot = Farmer(hay).Start().Open("gavdari").Tap(Milk, thenWait: 0);

        Assert.Equal(["Cow's milk", "+ 2", $"30 / {hay}", "21 : 0", "+ 15"],
            Texts(pilot, Shed, "txtname", "textcollect", "txttedadbazr", "txttimesakht", "textlevel"));
        Assert.Equal(starts ? Olive : Colour.Red, pilot[Shed + "/**/txttedadbazr"].Label.Colour);
        // Stocked adds to what is there. After a start the hay goes from 0 back to 30, and a
        // second start would use it up again; after a refusal nothing is added and 29 must remain.
        pilot.Stocked("yonje", starts ? 30 : 0).Tap(Milk, thenWait: 1);
        Assert.Equal((starts ? "shirgav" : "", hay, !starts),
            (pilot.Text("noe_m_gavdari_1"), pilot.Int("yonje_save"), pilot.IsShown(Shed)));
    }

    [Fact]
    public void A_mouse_sees_the_figures_of_the_product_that_it_points_at_without_starting_it()
    {
        Pilot pilot = Farmer().Start().Open("gavdari");

        // Moves the pointer over the card without pressing, which may fill in the figures but not
        // start an order.
        pilot.Mouse(PointerAction.Move, pilot.Reach(Milk)).Wait(.1);

        Assert.Equal(("Cow's milk", ""), (pilot.TextOf(Shed + "/**/txtname"), pilot.Text("t_p_gavdari_1")));
    }

    [Theory]
    [InlineData("zaminzera", "gandom", "gandom", "hendoone", "Wheat", "Watermelon")]
    [InlineData("matbakh", "nimroo", "tokhmboogh", "kabab", "Fried eggs", "Kebab and rice")]
    public void What_a_mouse_crosses_on_its_way_to_the_start_button_is_shown_but_not_started(
        string kind, string chosen, string input, string crossed, string chosenName, string crossedName)
    {
        string panel = Works.Panel(kind), name = panel + "/**/txtname";
        // Level 60 unlocks both products, and the coins could pay for missing watermelon seeds, so
        // a wrong start would show in the order or in the coins.
        Pilot pilot = Village.Player(60).Owning(kind).Set("seke_save", 1000).Stocked("gandom", 3).Stocked("tokhmboogh", 3)
            .Stocked("goosht", 2).Stocked("berenj", 2).Stocked("roghan", 2).Start().Open(kind);
        Vector2 from = pilot.Reach($"{panel}/**/{chosen}"), over = pilot.Reach($"{panel}/**/{crossed}");
        Vector2 start = pilot.Reach(panel + "/btn_play");

        // First pass: the pointer only hovers. The figures follow it from card to card, but with
        // nothing chosen the start button must do nothing.
        MouseTo(pilot, from);
        Assert.Equal(chosenName, pilot.TextOf(name));
        MouseTo(pilot, over);
        Assert.Equal(crossedName, pilot.TextOf(name));
        MouseTo(pilot, start).Mouse(PointerAction.Down, start).Mouse(PointerAction.Up, start).Wait(.5);
        Assert.Equal(("", 1000), (pilot.Text($"noe_m_{kind}_1"), pilot.Int("seke_save")));

        // Pressed, then let go beside it: chosen, but not yet started.
        MouseTo(pilot, from).Mouse(PointerAction.Down, from);
        MouseTo(pilot, over).Mouse(PointerAction.Up, over);
        // The pointer crosses both cards again on its way. Their figures may show in passing, but
        // once it rests on the button the chosen product's name must be back.
        MouseTo(pilot, from);
        MouseTo(pilot, over);
        MouseTo(pilot, start);
        Assert.Equal(chosenName, pilot.TextOf(name));
        pilot.Mouse(PointerAction.Down, start).Mouse(PointerAction.Up, start).Wait(.5);
        // The three units of the chosen product's input are used up and the coins are untouched,
        // so the crossed product was neither started nor paid for.
        Assert.Equal((chosen, 1000, 0), (pilot.Text($"noe_m_{kind}_1"), pilot.Int("seke_save"), pilot.Int(input + "_save")));
    }

    [Theory]
    [InlineData("matbakh", "samboose", "sibzamini", 17)]
    [InlineData("zaminzera", "yonje", "yonje", 3)]
    public void A_locked_product_shows_its_figures_but_neither_its_card_nor_the_start_button_starts_it(
        string kind, string product, string input, int level)
    {
        string panel = Works.Panel(kind), card = $"{panel}/**/{product}";
        // One level short, with just enough stock: the level is the one thing that can stop the
        // order, both from the card and from the button.
        Pilot pilot = Village.Player(level - 1).Owning(kind).Stocked(input, 3).Start().Open(kind).Tap(card).Tap(panel + "/btn_play");
        Assert.Equal(("3 / 3", ""), (pilot.TextOf(panel + "/**/txttedadbazr"), pilot.Text($"t_p_{kind}_1")));

        // The panel is closed and opened again after the level is raised. Sliding off the card
        // then chooses the product, and the order begins with btn_play.
        pilot.Tap(panel + "/btn_cancell").Set("2mizan_biglev_save", level).Open(kind).PressAndSlideOff(card);
        Assert.Equal("", pilot.Text($"t_p_{kind}_1"));
        pilot.Tap(panel + "/btn_play");
        Assert.Equal((product, 0), (pilot.Text($"noe_m_{kind}_1"), pilot.Int(input + "_save")));
    }

    [Fact]
    public void A_dish_needs_every_one_of_its_inputs_and_still_needs_them_when_it_is_started()
    {
        // The dish takes 2 of each input. Meat is exactly enough and rice more than enough, but
        // the single ghee must stop the order.
        Pilot pilot = Village.Player(40).Owning("matbakh").Stocked("goosht", 2).Stocked("berenj", 5).Stocked("roghan", 1)
            .Stocked("sibzamini", 3).Start().Open("matbakh").Tap(Kitchen + "/**/gheime").Tap(Kitchen + "/btn_play");
        string[] slots = ["txtbazr", "txttedadbazr", "txtbazr1", "txttedadbazr1", "txtbazr2", "txttedadbazr2"];
        Assert.Equal(["Meat", "2 / 2", "Rice", "2 / 5", "Ghee", "2 / 1"], Texts(pilot, Kitchen, slots));

        pilot.PressAndSlideOff(Kitchen + "/**/samboose");
        // A dish with one input must clear the slots that the previous dish had filled.
        Assert.Equal(["Potatoes", "3 / 3", "", "", "", ""], Texts(pilot, Kitchen, slots));
        // Takes a potato away after the choice was made, so the stock has to be checked again at
        // the start. The food total stays at 2 + 5 + 1 + 3 = 11 because nothing was used.
        pilot.Set("sibzamini_save", 2).Tap(Kitchen + "/btn_play");
        Assert.Equal(("", 11), (pilot.Text("t_p_matbakh_1"), pilot.Int("food_save")));
    }

    [Theory]
    [InlineData(2, 60, "gandom", 0, Language.Farsi, "بذر کافی نبود بجای آن 60سکه کسر شد")]
    [InlineData(2, 60, "gandom", 0, Language.English, "Not enough seeds: 60 coins paid instead")]
    [InlineData(0, 59, "", 59, Language.Farsi, "تعداد3  بذر    ویا  60     سکه نیاز است   ")]
    [InlineData(0, 59, "", 59, Language.Arabi, "يلزم 3 بذور أو 60 عملة")]
    public void Seeds_that_are_short_are_paid_for_in_coins(int seeds, int coins, string sown, int coinsLeft, string language, string message)
    {
        // A sowing takes 3 seeds or 60 coins, never a mix: with 2 seeds and 60 coins the coins go
        // and both seeds stay. With 59 coins nothing is sown and nothing is taken.
        Pilot pilot = Village.Player(language: language).Owning("zaminzera").Stocked("gandom", seeds).Set("seke_save", coins).Start()
            .Open("zaminzera").Tap("Canvas/panel_play_zaminzera/**/gandom");

        Assert.Equal((sown, message), (pilot.Text("noe_m_zaminzera_1"), pilot.Message()));
        Assert.Equal((seeds, seeds, coinsLeft), (pilot.Int("gandom_save"), pilot.Int("food_save"), pilot.Int("seke_save")));
        Assert.Equal($"{coinsLeft}", pilot.TextOf("Canvas/**/txt_low_seke"));
    }

    [Theory]
    [InlineData("gavdari", "shirgav", 630, "10 : 30", 11)]
    [InlineData("gavdari", "goosale", 3600, "60 : 0", 61)]
    [InlineData("gavdari", "rubbish", 59, "0 : 59", 1)]
    [InlineData("choobbori", "choob", 150, "2 : 30", 2)]
    [InlineData("choobbori", "choob", 59, "0 : 59", 0)]
    public void A_running_order_is_counted_down_and_finished_for_exactly_its_price(
        string kind, string product, int left, string countdown, int price)
    {
        string panel = Works.Panel(kind), finish = panel + "/txt_time/btn_zel_end";
        // The order is replaced while the panel is open, so the countdown must follow the saved
        // end. The extra second is waited away before reading.
        Pilot pilot = Village.Player(25).Owning(kind).Start().BeginOpening(kind).Making(kind + "_1", product, 9999).Wait(.1);
        pilot.Making(kind + "_1", product, left + 1).Wait(1);
        // The price is the whole minutes left, plus one for the cattle shed: 630 seconds cost 10 +
        // 1 = 11 there, and 59 seconds cost 1. The cutter has no extra: 150 seconds cost 2, and 59
        // cost 0.
        Assert.Equal([countdown, $"{price}"], Texts(pilot, panel, "txt_time", "txt_zelvan"));
        // Milk takes 1260 seconds, so with 630 left the bar is half full.
        if (product == "shirgav")
            Assert.Equal(.5f, pilot[panel + "/**/bar_time"].Image.Fill);

        if (price > 0)
            Assert.True(pilot.Set("zelvan_save", price - 1).Tap(finish, thenWait: 0).IsShown(panel));
        pilot.Set("zelvan_save", price).Tap(finish, thenWait: 0);
        // An end of -1 marks an order as finished but not yet collected, so the bubble appears and
        // the map is free again.
        Assert.Equal(("-1", 0, "0"),
            (pilot.Text($"t_p_{kind}_1"), pilot.Int("zelvan_save"), pilot.TextOf("Canvas/Panel_static_ui/**/txt_zelvan")));
        Assert.True(pilot.IsShown(kind + "_1/collect") && !pilot.MapIsBlocked());
    }

    [Fact]
    public void Finishing_an_order_that_has_ended_meanwhile_costs_nothing()
    {
        // The order ends while its panel is open. The tap on the finish button must then close the
        // panel without taking any zelvan.
        Pilot pilot = Farmer().Set("zelvan_save", 50).Making("gavdari_1", "shirgav", 600).Start().Open("gavdari").Skip(700).Tap(Finish);

        Assert.Equal(50, pilot.Int("zelvan_save"));
        Assert.True(pilot.IsShown("gavdari_1/collect") && !pilot.IsShown(Shed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(.13)]
    public void A_press_in_the_first_moment_of_an_opening_does_nothing(double delay)
    {
        // The second shed has a running order. Opening and closing it first leaves the shared
        // panel last used for that order, just before the first shed opens.
        Pilot pilot = Farmer().Owning("gavdari", 10.5f, -8.1f).Set("zelvan_save", 5000).Making("gavdari_2", "goosale", 9000).Start();
        pilot.Open("gavdari", 2).Tap(Shed + "/btn_cancell");

        // The tap comes at once, where the finish button lies, or after .13 seconds on the milk
        // card. The second round does the same with the button that pays off construction. 5000
        // zelvan would cover either payment, so a tap that got through would show.
        pilot.BeginOpening("gavdari").Wait(delay).TapAt(delay == 0 ? Finish : Milk).Wait(.5).Tap(Shed + "/btn_cancell");
        pilot.SetTime("tm_eh_gavdari_1", 6000).BeginOpening("gavdari").Wait(delay).TapAt(Shed + "/panel_ehdas/btn_tamam").Wait(.5);

        Assert.Equal(("", 5000), (pilot.Text("t_p_gavdari_1"), pilot.Int("zelvan_save")));
        Assert.True(pilot.IsShown(Shed + "/panel_ehdas"));
    }

    [Fact]
    public void The_closing_that_follows_a_start_does_not_reach_into_the_next_opening()
    {
        // Starting an order sets off a closing of its own, and the cancel tap follows without a
        // wait. If that closing were still pending after the next opening, it would shut the panel
        // and free the map.
        Pilot pilot = Farmer().Start().Open("gavdari").Tap(Milk, thenWait: 0).Tap(Shed + "/btn_cancell", thenWait: 0);

        pilot.Open("gavdari").Wait(1);

        Assert.True(pilot.IsShown(Finish) && pilot.MapIsBlocked());
    }

    [Fact]
    public void A_panel_left_open_after_another_closed_over_it_keeps_its_building_when_the_next_is_tapped()
    {
        Pilot pilot = Farmer().Owning("gavdari", 5.46f, -8.1f).Start().Open("gavdari");

        // The list opens over the shed's panel and closes again, leaving that panel up. Tapping
        // the second shed must not switch it, so the milk order goes to the first.
        pilot.Tap("Canvas/btn_list").Tap("Canvas/panel_list/close").Open("gavdari", 2).Tap(Milk);

        Assert.Equal("gavdari_1", pilot.Stage.Shared<Buildings>().obj_selected["gavdari"]?.Name);
        Assert.Equal(("shirgav", ""), (pilot.Text("noe_m_gavdari_1"), pilot.Text("noe_m_gavdari_2")));
    }

    [Fact]
    public void A_cutter_remembers_its_selection_and_replaces_a_running_order_but_not_a_finished_one()
    {
        const string Wood = Cutter + "/choob_img/choob", Start = Cutter + "/btn_play";
        // Nothing has been chosen yet, so the start button begins no order and the yield reads 0.
        Pilot pilot = Village.Player().Owning("choobbori").Start().Open("choobbori").Tap(Start);
        Assert.Equal(("", "0"), (pilot.Text("t_p_choobbori_1"), pilot.TextOf(Cutter + "/textcollect")));

        // The choice survives closing and reopening, so the first start works. Tapping start again
        // 80 seconds into that order leaves the panel open.
        pilot.Tap(Wood).Tap(Cutter + "/btn_cancell").Open("choobbori").Tap(Start).Skip(80).Open("choobbori").Tap(Start);
        Assert.Equal(("choob", "10", true),
            (pilot.Text("noe_m_choobbori_1"), pilot.TextOf(Cutter + "/textcollect"), pilot.IsShown(Cutter)));
        // Choosing wood anew and then starting replaces the running order, and its end is a full
        // 180 seconds from now. Without a wait after the tap, pilot.Now is still the moment of the
        // start.
        pilot.Tap(Wood).Tap(Start, thenWait: 0);
        string end = $"{pilot.Now + 180}";
        Assert.Equal(end, pilot.Text("t_p_choobbori_1"));

        // 200 seconds pass the end while the panel is open. The same two taps must now leave the
        // finished order and its bubble alone, or the wood would be lost.
        pilot.Open("choobbori").Skip(200).Tap(Wood).Tap(Start);
        Assert.Equal(end, pilot.Text("t_p_choobbori_1"));
        Assert.True(pilot.IsShown("choobbori_1/collect"));
    }

    /// <summary>Moves the mouse in a straight line, a little way each step, as a hand does.</summary>
    private static Pilot MouseTo(Pilot pilot, Vector2 point)
    {
        const int Moves = 8;
        Vector2 from = pilot.Stage.Input.Pointer;
        // The cast keeps the division from being a whole-number one, which would give 0 until the
        // last step. At i = 8 the fraction is 1, so the pointer ends on the target.
        for (int i = 1; i <= Moves; i++)
            pilot.Mouse(PointerAction.Move, Vector2.Lerp(from, point, (float)i / Moves));
        return pilot;
    }
}

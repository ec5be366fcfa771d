/*
 * Follows an order at the pier: a tap on "skele" opens the panel, crates are filled from the
 * stock, "btnget" shows the prize and "btn_jayeze" pays it and sends the boat away. The order, its
 * filled crates and its prize live in the save, so they outlast a restart, and the return time in
 * "time_keshti" decides whether the pier opens the panel or tells the wait. Deliver taps crates
 * and needs the panel to be open.
 */
namespace Dornavel.Tests.Market;

public sealed class HarbourTests
{
    private const string Panel = "Canvas/panel_event_rovevo", View = Panel + "/panelevent/", PrizeScreen = Panel + "/paneljayeze/";

    private static readonly int[] Slots = [1, 2, 3, 4, 5, 6];

    [Fact]
    public void A_new_game_shows_the_boat_at_its_mooring()
    {
        Pilot pilot = Village.Player().Start();
        pilot.Reach("skele");
        int withBoat = ThingsDrawn(pilot);
        // Hiding the boat must shorten the draw list, which proves that it was really being drawn
        // and not merely present.
        pilot["obj_keshti"].Hide();
        Assert.True(ThingsDrawn(pilot) < withBoat);
        Assert.Equal("0", pilot.Text("time_keshti"));
    }

    [Fact]
    public void A_filled_order_pays_beyond_the_bank_and_the_boat_is_away_for_an_hour()
    {
        // Six crates of 3 use 18 of the 20 in stock. The coins are set to 2000, the bank's
        // capacity at this level, so the prize of 180 has to go over the limit.
        Pilot pilot = Village.Player().Stocked("gandom", 20).Start().Set("seke_save", 2000);
        Assert.True(pilot.Tap("skele").MapIsBlocked());

        Deliver(pilot, Slots).Tap(View + "btnget");
        Assert.Equal((2, 2, 2000), (pilot.Int("gandom_save"), pilot.Int("food_save"), pilot.Int("seke_save")));
        Assert.Equal(("+180", "+18"), (pilot.TextOf(PrizeScreen + "txt_jayeze"), pilot.TextOf(PrizeScreen + "txt_lvl")));

        // No wait follows the tap, so the return time can be compared with the present moment plus
        // 3600 seconds.
        pilot.Tap(PrizeScreen + "btn_jayeze", thenWait: 0);
        Assert.Equal((2180, 18, 2), (pilot.Int("seke_save"), pilot.Int("2mizan_lowlev_save"), pilot.Int("eventrovevo")));
        Assert.Equal(($"{pilot.Now + 3600}", "+180 added"), (pilot.Text("time_keshti"), pilot.Message()));
        // The finished order has to leave the save, or the next visit would find its crates
        // already filled. The counter "eventrovevo" has no underscore before its ending and is not
        // caught by this check.
        Assert.DoesNotContain(pilot.Store.Values.Keys, key => key.Contains("_rovevo") || key.StartsWith("name_mahsool"));
        Assert.Equal(("keshtigo", false), (pilot["obj_keshti"].Animator.State, pilot.MapIsBlocked()));

        // After 3595 seconds the boat is still away; the 5 that follow complete the hour.
        Assert.False(pilot.Skip(3595).Tap("skele").IsShown(Panel));
        Assert.Equal("keshtibia", pilot.Wait(5).Tap("skele")["obj_keshti"].Animator.State);
        Assert.True(pilot[View + "btn_1"] is { IsShown: true, Button.Interactable: true });
    }

    /// <summary>
    /// 754 seconds are 12 minutes and 34 seconds, and a single second reads "0 : 1" without
    /// padding. At 0 there is no message and the panel opens.
    /// </summary>
    [Theory]
    [InlineData(754, Language.Farsi, "   ثانیه    12 : 34تا زمان حضور لنج ")]
    [InlineData(754, Language.English, "The boat is back in 12 : 34")]
    [InlineData(1, Language.Arabi, "يعود المركب بعد 0 : 1")]
    [InlineData(0, Language.English, null)]
    public void The_pier_tells_the_wait_until_the_boat_is_in(int seconds, string language, string? message)
    {
        Pilot pilot = Village.Player(language: language).Start().SetTime("time_keshti", seconds).Tap("skele");
        Assert.Equal((message, message is null), (pilot.Message(), pilot.IsShown(Panel)));
    }

    /// <summary>
    /// An empty or unreadable time must not lock the pier, so it counts as the boat being in.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("rubbish")]
    public void Without_a_return_time_the_boat_is_in(string time) =>
        Assert.True(Village.Player().Start().Set("time_keshti", time).Tap("skele").IsShown(Panel));

    [Fact]
    public void The_pier_ignores_a_long_press_a_drag_and_a_tap_while_something_is_selected()
    {
        Pilot pilot = Village.Player().Start();
        Assert.False(pilot.Hold("skele", .2).IsShown(Panel));
        Vector2 camera = pilot.Scene.Camera.Position;
        Assert.False(pilot.Drag("skele", 1, 0).IsShown(Panel));
        // Dragging the map one unit to the right takes the camera one unit to the left, so the
        // drag pans as it would anywhere else.
        Assert.Equal(camera.X - 1, pilot.Scene.Camera.Position.X, .1);
        pilot.Stage.Shared<MapLocks>().SetSelected(true);
        Assert.False(pilot.Tap("skele").IsShown(Panel));
    }

    [Fact]
    public void A_crate_takes_its_goods_once_and_only_when_there_are_enough()
    {
        // The second tap on crate 1 takes nothing, so 5 - 3 = 2 remain, one too few for crate 2.
        Pilot pilot = Deliver(Village.Player().Stocked("gandom", 5).Start().Tap("skele"), 1, 1);
        Assert.Null(pilot.Message());

        Deliver(pilot, 2).Tap(View + "btnget");
        Assert.Equal("Not enough in stock", pilot.Message());
        Assert.Equal((2, 1, 0), (pilot.Int("gandom_save"), pilot.Int("btn_rovevo_1"), pilot.Int("btn_rovevo_2")));
        Assert.Equal(("", "3"), (pilot.TextOf(View + "btn_1/txt"), pilot.TextOf(View + "btn_2/txt")));
        Assert.Equal(48.33, pilot[View + "bar"].Size.X, .01);
        Assert.False(pilot.IsShown(Panel + "/paneljayeze"));
    }

    [Fact]
    public void Closing_the_game_on_the_prize_screen_loses_nothing()
    {
        Pilot pilot = Deliver(Village.Player().Stocked("gandom", 18).Start().Set("seke_save", 5).Tap("skele"), Slots).Tap(View + "btnget");

        // The level is raised before the restart to show that the prize saved with the order is
        // paid: 5 + 180 = 185.
        pilot.Set("2mizan_biglev_save", 9).Start().Tap("skele").Tap(View + "btnget").Tap(PrizeScreen + "btn_jayeze");

        Assert.Equal((185, 0), (pilot.Int("seke_save"), pilot.Int("gandom_save")));
    }

    [Theory]
    [InlineData(5, "nantaftoon", 5)]
    [InlineData(12, "kolah", 11)]
    [InlineData(20, "parchenakhi", 19)]
    [InlineData(21, "kot", 21)]
    [InlineData(60, "goosale", 59)]
    [InlineData(61, null, 59)]
    public void Orders_ask_for_what_the_level_can_make(int level, string? firstTwo, int highestUnlock)
    {
        Pilot pilot = Village.Player(level).Start();
        List<Item[]> orders = [];
        for (int i = 0; i < 60; i++)
        {
            // Emptying the first name makes the next tap on the pier draw a new order.
            pilot.Set("name_mahsool_1", "").Tap("skele", .1).Tap(View + "btnclose", 0);
            orders.Add([.. Slots.Select(slot => marja.Item(pilot.Text("name_mahsool_" + slot)))]);
            // The prize is three times the summed fi of the six goods, in line with the 3 pieces
            // each crate takes.
            Assert.Equal(3 * orders[^1].Sum(item => item.fi), pilot.Int("jayeze_event_rovevo"));
        }

        Assert.Equal(highestUnlock, orders.SelectMany(order => order).Max(item => item.lvl));
        // The list pattern matches only if the first two slots held one and the same item in all
        // sixty orders; otherwise the result is null, as expected at level 61.
        Assert.Equal(firstTwo, orders.SelectMany(order => order[..2]).Distinct().ToList() is [var only] ? only.Key : null);
    }

    [Fact]
    public void An_order_for_unknown_goods_can_still_be_filled()
    {
        // The stock of 18 is just enough for six crates of 3, so the unknown name must not call
        // for anything else.
        Pilot pilot = Village.Player().Stocked("gandom", 18).Set("name_mahsool_1", "dragon").Start().Tap("skele");
        Assert.True(Deliver(pilot, Slots)[View + "btnget"].Button.Interactable);
    }

    private static int ThingsDrawn(Pilot pilot)
    {
        var list = new DrawList();
        list.Build(pilot.Scene);
        return list.Items.Length;
    }

    /// <summary>
    /// Aggregate serves as a loop here: its running value is ignored because every tap acts on the
    /// same pilot. A repeated slot is tapped again.
    /// </summary>
    private static Pilot Deliver(Pilot pilot, params int[] slots) => slots.Aggregate(pilot, (_, slot) => pilot.Tap(View + "btn_" + slot));
}

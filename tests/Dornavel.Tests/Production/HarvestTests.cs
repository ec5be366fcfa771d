/*
 * Checks what tapping the bubble of a finished order does to stock, points, level, messages and
 * the counters on screen. Most tests start from Ripe, a wheat field whose order has already ended,
 * so the bubble can be tapped right after Start. Wheat yields 9 units and 9 points, and the
 * expected numbers follow from that. Stock is kept per product in its own _save value, with
 * food_save as the total for the pantry.
 */
namespace Dornavel.Tests.Production;

public class HarvestTests
{
    private const string Bubble = "zaminzera_1/collect", FoodText = "Canvas/**/txt_low_food", FoodBar = "Canvas/**/img_bar_food";

    /// <summary>
    /// An end five seconds in the past makes the order finished as soon as the game starts.
    /// </summary>
    private static Pilot Ripe(int level = 1, int points = 0) =>
        Village.Player(level).Set("2mizan_lowlev_save", points).Owning("zaminzera").Making("zaminzera_1", "gandom", -5);

    [Theory]
    [InlineData("zaminzera", "gandom", "food", 91, 9, 9, "+9 added")]
    [InlineData("zaminzera", "gandom", "food", 92, 0, 9, "The food pantry is full")]
    [InlineData("choobbori", "choob", "sang", 1990, 10, 5, "+10 added")]
    [InlineData("choobbori", "choob", "sang", 1991, 0, 5, "The Wood Warehouse is full")]
    [InlineData("sangbori", "sang", "choob", 1991, 0, 5, "The Stone Warehouse is full")]
    public void A_harvest_that_does_not_fit_is_lost_and_still_earns_its_points(
        string kind, string item, string filler, int stored, int credited, int points, string message)
    {
        // A store may be filled exactly but not exceeded: 91 + 9 makes 100 and fits, 92 + 9 does
        // not. Wood and stone count together against 2000, which is why the filler is the other
        // material: 1990 + 10 fits, 1991 + 10 is lost whole.
        Pilot pilot = Village.Player().Owning(kind).Set(filler + "_save", stored).Making(kind + "_1", item, -5).Start();

        pilot.Tap(kind + "_1/collect");

        Assert.Equal((credited, points, message), (pilot.Int(item + "_save"), pilot.Int("2mizan_lowlev_save"), pilot.Message()));
        Assert.Equal("", pilot.Text($"t_p_{kind}_1"));
    }

    [Fact]
    public void A_cutters_icons_do_not_complain_of_a_bank_that_has_room()
    {
        // 500 is far above the 100 at which the pantry is full, yet well below the 2000 for wood
        // and stone.
        Pilot pilot = Village.Player().Owning("choobbori").Set("choob_save", 500).Making("choobbori_1", "choob", -5).Start();

        Assert.Equal("+10 added", pilot.Tap("choobbori_1/collect").Message());
    }

    [Fact]
    public void The_bubble_waits_for_a_free_map_and_then_sends_two_icons_for_each_unit()
    {
        Pilot pilot = Ripe().Set("samt_x_zaminzera_1", -1f).Owning("nanva", 10.5f, -8.1f).Start();
        Assert.True(pilot[Bubble + "/icon"].Transform.M11 > 0, "The picture is mirrored with its building.");
        int Flying() => pilot.Scene.Canvas.Children.Count(node => node.TryGet<collect_ui>() is not null);

        // The bakery's open panel covers the map, so the tap on the bubble must credit nothing.
        Assert.Equal(0, pilot.Open("nanva").Tap(Bubble).Int("gandom_save"));

        pilot.Tap("Canvas/panel_play_nanva/btn_cancell").Tap(Bubble);
        // Nine units at two icons each give 18. The stock display stays up while they fly and is
        // gone, like them, three seconds later.
        Assert.Equal((18, true), (Flying(), pilot.IsShown("Canvas/anbarui")));
        Assert.Contains("sound/collect_sound_1", pilot.Recorder.Heard);
        pilot.Wait(3);
        Assert.Equal((0, false, 9), (Flying(), pilot.IsShown("Canvas/anbarui"), pilot.Int("gandom_save")));
    }

    [Theory]
    [InlineData(1, 41, 1, "50 / 50", 0)]
    [InlineData(1, 42, 2, "0 / 100", 0)]
    [InlineData(2, 100, 3, "0 / 150", 3)]
    [InlineData(3, 150, 4, "0 / 200", 0)]
    public void Points_above_the_threshold_raise_the_level_with_a_popup_and_any_gift_and_the_surplus_is_lost(
        int level, int points, int reached, string pointsText, int hay)
    {
        // The threshold is 50 times the level and must be exceeded: 41 + 9 = 50 stays at level 1,
        // while 42 + 9 = 51 reaches level 2 and starts again from 0, losing the extra point.
        Pilot pilot = Ripe(level, points).Start().Tap(Bubble);

        Assert.Equal((reached, $"{reached}"), (pilot.Int("2mizan_biglev_save"), pilot.TextOf("Canvas/**/txt_big_lvl")));
        Assert.Equal(pointsText, pilot.TextOf("Canvas/**/txt_low_lvl"));
        // The gift of hay for level 3 also counts as food, so 9 wheat and 3 hay make 12.
        Assert.Equal((hay, 9 + hay), (pilot.Int("yonje_save"), pilot.Int("food_save")));
        Assert.Equal((reached > level, reached > level),
            (pilot.IsShown("Canvas/panellvlup"), pilot.Recorder.Heard.Contains("sound/levelup")));
        Assert.Equal(reached > 1, pilot["Canvas/btn_gardoon"].Button.Interactable);
        Assert.False(pilot.Wait(4).IsShown("Canvas/panellvlup"));
    }

    [Fact]
    public void A_new_level_enlarges_the_store_for_the_next_harvest()
    {
        // The first harvest brings food to 88 + 9 = 97 and the gift for level 3 to 100, the old
        // limit. The second fits because the level has risen: 100 + 9 = 109.
        Pilot pilot = Ripe(2, 100).Stocked("gandom", 88).Owning("zaminzera", 10.5f, -8.1f).Making("zaminzera_2", "gandom", -5).Start();

        pilot.Tap(Bubble).Wait(2).Tap("zaminzera_2/collect");

        Assert.Equal(109, pilot.Int("food_save"));
    }

    [Fact]
    public void The_food_counter_follows_a_harvest_and_a_sowing_and_its_bar_stays_in_its_frame()
    {
        Pilot pilot = Ripe().Stocked("gandom", 18).Start().Tap(Bubble);
        // The counter may pass its right-hand figure, but the bar stops at its full width of 109.
        Assert.Equal(("27 / 25", 109), (pilot.TextOf(FoodText), pilot[FoodBar].Size.X));

        pilot.Open("zaminzera").Tap("Canvas/panel_play_zaminzera/**/gandom");
        Assert.Equal("24 / 25", pilot.TextOf(FoodText));
        // Sowing uses 3 seeds, and 24 / 25 of 109 is 104.64.
        Assert.Equal(104.64, pilot[FoodBar].Size.X, precision: 2);
    }
}

/*
 * Runs building upgrades from offer to end and checks level, price, time and value points. A
 * running upgrade lives in the save: upgrade_off_on marks it, name_obj_up names the kind and
 * time_up_save holds its end, so it goes on while the game is closed and is settled after the next
 * start. Offer reads the figures on the panel, Upgrade starts the work, and Finish ends it early
 * for zelvan. Time is passed either by waiting in the running game or by advancing the clock
 * before a new Start.
 */
using Dornavel.Game.Map;

namespace Dornavel.Tests.Treasury;

public class UpgradeTests
{
    private const string Open = "Canvas/btn_upgrade", Panel = "Canvas/panelupdate/";
    private const string Upgrade = Panel + "btnertegha", Finish = Panel + "btnend", Close = Panel + "close";

    [Fact]
    public void A_new_village_upgrades_its_food_store_for_a_coin_in_a_minute()
    {
        Pilot pilot = Village.Player().Start().Set("seke_save", 0).Tap(Open).Tap(Upgrade);
        // The offer grows with the level: level 1 asks 60 seconds and 1 coin for 10 points, level
        // 2 asks 120 and 2 for 20.
        Assert.Equal(["1", "60", "10", "1"], Offer(pilot));
        Assert.Equal(("Not enough coins", 0), (pilot.Message(), pilot.Int("upgrade_off_on")));

        // After 58 seconds the work must still be running; the 4 seconds waited below carry it
        // past the minute with the panel open.
        pilot.Set("seke_save", 1).Tap(Upgrade).Wait(58);
        Assert.Equal((0, "anbarghaza", 1), (pilot.Int("seke_save"), pilot.Text("name_obj_up"), pilot.Int("levelanbarghaza")));
        Assert.False(pilot[Upgrade].Button.Interactable);

        pilot.Wait(4);
        Assert.Equal((2, 0, "10 / 100"), (pilot.Int("levelanbarghaza"), pilot.Int("upgrade_off_on"), pilot.TextOf(Panel + "arzeshnum")));
        Assert.Equal(["2", "120", "20", "2"], Offer(pilot));
        Assert.False(pilot.Tap(Close).MapIsBlocked());
    }

    [Fact]
    public void The_panel_blocks_the_map_and_cannot_be_opened_while_a_building_is_being_moved()
    {
        // The long press picks the tree up. Until it is placed, the tap on Open must have no
        // effect.
        Pilot pilot = Village.Player().Owning("tree1").Start().Hold("tree1_1", 1.2);
        Assert.False(pilot.Tap(Open).IsShown("Canvas/panelupdate"));
        Assert.True(pilot.Tap("Canvas/panel_select_obj/place").Tap(Open).IsShown("Canvas/panelupdate") && pilot.MapIsBlocked());
    }

    /// <summary>
    /// When the three are equal tree2 is offered, but when the store and the tree share the lowest
    /// place it is the store. The last row has levels above 100, so a search for the minimum must
    /// not begin from a small fixed number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "tree2")]
    [InlineData(2, 1, 1, "anbarghaza")]
    [InlineData(3, 3, 2, "tree2")]
    [InlineData(150, 120, 130, "anbarghaza")]
    public void The_kind_with_the_lowest_level_is_offered(int house, int store, int tree, string offered)
    {
        Pilot pilot = Village.Player().Owning("home1").Owning("tree2", 9.66f)
            .Set("levelhome1", house).Set("levelanbarghaza", store).Set("leveltree2", tree).Start().Set("seke_save", 500);
        Assert.Equal(offered, pilot.Tap(Open).Tap(Upgrade).Text("name_obj_up"));
        // A saved level of 0 has been raised to 1 by now; higher levels stay as they were.
        Assert.Equal(Math.Max(1, house), pilot.Int("levelhome1"));
    }

    /// <summary>
    /// Level 5 takes 300 seconds, less than the 400 skipped, and brings 50 points. 100 + 50 stays
    /// at value level 2, while 170 + 50 passes its end: the level becomes 3 and the count starts at
    /// 0, without carrying the excess over.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 150)]
    [InlineData(170, 3, 0)]
    public void An_upgrade_that_ended_while_the_game_was_closed_brings_its_points(int points, int valueLevel, int pointsAfter)
    {
        Pilot pilot = Village.Player().Set("levelanbarghaza", 5).Set("arzesh_seke", 2).Set("arzesh_kol", points).Start();
        pilot.Set("seke_save", 5).Tap(Open).Tap(Upgrade).Clock.Advance(400);
        pilot.Start().Tap(Open);
        Assert.Equal((6, valueLevel, pointsAfter), (pilot.Int("levelanbarghaza"), pilot.Int("arzesh_seke"), pilot.Int("arzesh_kol")));
    }

    [Fact]
    public void Finishing_costs_the_whole_minutes_left_of_the_upgrade_that_is_running()
    {
        Pilot pilot = Village.Player().Set("levelanbarghaza", 3).Start().Set("seke_save", 7).Set("zelvan_save", 2);
        // Level 3 takes 180 seconds, so finishing at once costs 3, one more than the purse. The
        // refusal leaves the upgrade running.
        pilot.Tap(Open).Tap(Upgrade, thenWait: 0).Tap(Finish);
        Assert.Equal(("Not enough zelvan", 1, 2), (pilot.Message(), pilot.Int("upgrade_off_on"), pilot.Int("zelvan_save")));

        pilot.Clock.Advance(70);
        pilot.Start().Tap(Open);
        // The bar shows the time left, not the time passed. Somewhat less than 110 of 180 seconds
        // remain, which is one whole minute and costs 1 zelvan.
        Assert.Equal(.55f, pilot[Panel + "bar_time"].Image.Fill, .05f);
        pilot.Tap(Finish);
        Assert.Equal((4, 1, "0"), (pilot.Int("levelanbarghaza"), pilot.Int("zelvan_save"), pilot.Text("time_up_save")));
        Assert.Equal((true, false), (pilot[Upgrade].Button.Interactable, pilot[Finish].Button.Interactable));
    }

    /// <summary>
    /// An unknown kind or an end that is not a number must be dropped on opening; otherwise the
    /// upgrade would never end and the button would stay disabled.
    /// </summary>
    [Theory]
    [InlineData("nothing", "99999999999999")]
    [InlineData("anbarghaza", "")]
    [InlineData("anbarghaza", "soon")]
    public void A_damaged_upgrade_does_not_lock_the_panel(string kind, string end)
    {
        Pilot pilot = Village.Player().Set("upgrade_off_on", 1).Set("name_obj_up", kind).Set("time_up_save", end).Start().Tap(Open);
        Assert.True(pilot[Upgrade].Button.Interactable);
    }

    /// <summary>
    /// Goes through name1 itself, so a kind added there without a pictured template fails here.
    /// </summary>
    [Fact]
    public void Every_kind_that_can_be_upgraded_has_a_picture()
    {
        Scene scene = Village.Player().Start().Scene;
        Assert.All(Upgrades.name1, kind => Assert.NotNull(scene.Build(Buildings.TemplateOf(kind)).Image.Picture));
    }

    /// <summary>
    /// The order is level, seconds, points, price in coins; the expected lists rely on it.
    /// </summary>
    private static string[] Offer(Pilot pilot) =>
        [.. new[] { "levelnum", "timenum", "arzashnumber", "btnertegha/seke" }.Select(label => pilot.TextOf(Panel + label))];
}

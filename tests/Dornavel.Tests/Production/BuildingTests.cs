/*
 * Runs a village through a Pilot and checks how a building is constructed, how its orders end and
 * what the scene shows and sounds like meanwhile. A test writes saved values, calls Start, acts by
 * taps and by moving the clock with Skip or Wait, then reads saved text, pictures or recorded
 * sounds. The saved keys join a prefix to the building's name: tm_eh_ holds the end of
 * construction, t_p_ the end of an order and noe_m_ its product, with ends in the same seconds as
 * pilot.Now. Each test builds its own village, so no state passes between them.
 */
using Dornavel.Game.Map;
using Dornavel.Game.Production;
using Dornavel.Tests.Map;

namespace Dornavel.Tests.Production;

public class BuildingTests
{
    private const string Field = "Canvas/panel_play_zaminzera", Overlay = "Canvas/panel_play_gavdari/panel_ehdas";

    /// <summary>
    /// Reads the pictures of all nine plots and fails unless they agree, so one returned name
    /// speaks for the whole field. It is the last part of the picture's path, or null when the
    /// plots are bare.
    /// </summary>
    private static string? Crop(Pilot pilot) =>
        Assert.Single(Enumerable.Range(0, 9).Select(plot => pilot[$"zaminzera_1/mazrae_item_{plot}"].Image.Picture).Distinct())
            ?.Split('/')[^1];

    private static string[] Loops(Pilot pilot, string building) =>
        [.. pilot.Recorder.Looping.Where(source => source.Node.Name == building).Select(source => source.Clip!)];

    [Fact]
    public void Construction_begins_once_covers_the_panel_and_ends_by_itself()
    {
        // The empty end time is filled in by the start: 285 to 295 of the 300 seconds must still
        // be left afterwards.
        Pilot pilot = Village.Player().Owning("zaminzera").Stocked("gandom", 3).Set("tm_eh_zaminzera_1", "").Start();
        string end = pilot.Text("tm_eh_zaminzera_1");
        Assert.InRange(long.Parse(end) - pilot.Now, 285, 295);

        // A second start must keep the end already saved. The tap lands where the wheat card lies,
        // but the construction overlay covers it, so no order may begin.
        pilot.Start().Open("zaminzera").TapAt(Field + "/**/gandom");
        Assert.Equal((end, ""), (pilot.Text("tm_eh_zaminzera_1"), pilot.Text("t_p_zaminzera_1")));

        // At most 295 seconds were left, so skipping 300 passes the end; the same card then works
        // without anything having been tapped to finish the building.
        pilot.Skip(300).Wait(1).Tap(Field + "/**/gandom");
        Assert.Equal("gandom", pilot.Text("noe_m_zaminzera_1"));
    }

    [Theory]
    [InlineData("zaminzera", 300)]
    [InlineData("choobbori", 10)]
    [InlineData("sangbori", 10)]
    [InlineData("asiabbadi", 900)]
    [InlineData("baredari", 7200)]
    [InlineData("nanva", 10800)]
    [InlineData("labaniatsaz", 36000)]
    [InlineData("booghalamoondari", 86400)]
    [InlineData("matbakh", 172800)]
    [InlineData("khayati", 259200)]
    [InlineData("bozdari", 259200)]
    [InlineData("bafandegi", 345600)]
    [InlineData("gavdari", 345600)]
    [InlineData("ahangari", 345600)]
    [InlineData("shotormorghdari", 345600)]
    public void Each_trade_bought_from_the_menu_is_built_in_its_own_time(string kind, int seconds)
    {
        string building = kind + "_1", overlay = Works.Panel(kind) + "/panel_ehdas";
        // The first tier holds the level at which the trade can be bought; the player gets that
        // level, but at least 2.
        int level = Catalogue.Categories.SelectMany(category => category.Listings).Single(listing => listing.Kind == kind).Tiers[0].lvl;
        Pilot pilot = Village.Player(Math.Max(level, 2)).Set("seke_save", 100_000).Start().Buy(kind).PutDown();

        Assert.InRange(long.Parse(pilot.Text("tm_eh_" + building)) - pilot.Now, seconds - 2, seconds);
        Assert.True(pilot.Open(kind).Wait(.5).IsShown(overlay));
        // Collects the shown buttons of the panel that are not part of the overlay, to find out
        // which of them can still be reached.
        Node[] controls = [.. pilot[Works.Panel(kind)].Descendants()
            .Where(node => node.IsShown && node.TryGet<Button>() is not null && node.Nearest<panel_ehdas>() is null)];
        Assert.Contains(controls, control => control.Name == "btn_cancell");
        Assert.Contains(controls, control => control.Name == Workshops.All.Single(workshop => workshop.Kind == kind).Recipes[0].Product.Key);
        // A hit test at a control's own position must land on the overlay, except for the cancel
        // button, which has to stay reachable during construction.
        Assert.All(controls, control => Assert.Equal(control.Name == "btn_cancell",
            HitTest.At(pilot.Scene, HitTest.ScreenPointOf(control))?.Nearest<panel_ehdas>() is null));

        pilot.Tap(Works.Panel(kind) + "/btn_cancell").Skip(seconds).Open(kind).Wait(.5);
        Assert.False(pilot.IsShown(overlay));
    }

    [Theory]
    [InlineData(90061, "1 : 1 : 1 : 1", 1501)]
    [InlineData(59, "0 : 0 : 0 : 59", 0)]
    public void Construction_is_paid_off_for_its_whole_minutes(int left, string time, int price)
    {
        // The panel opens on 999 seconds and the end is changed under it, so the texts must follow
        // while it is open. One second is added and then waited away: 90061 left is 1 day, 1 hour,
        // 1 minute and 1 second, or 1501 whole minutes, while 59 seconds make none and cost 0.
        Pilot pilot = Village.Player(25).Owning("gavdari").Start().BeginOpening("gavdari").SetTime("tm_eh_gavdari_1", 999).Wait(.2);
        pilot.SetTime("tm_eh_gavdari_1", left + 1).Wait(1);
        Assert.Equal((time, $"{price}"), (pilot.TextOf(Overlay + "/txttime"), pilot.TextOf(Overlay + "/btn_tamam/txtzelvan")));

        // One zelvan too few must leave the overlay up. A price of 0 has no such case.
        if (price > 0)
            Assert.True(pilot.Set("zelvan_save", price - 1).Tap(Overlay + "/btn_tamam", thenWait: 0).IsShown(Overlay));
        pilot.Set("zelvan_save", price).Tap(Overlay + "/btn_tamam");
        Assert.Equal(("0", 0, false), (pilot.Text("tm_eh_gavdari_1"), pilot.Int("zelvan_save"), pilot.IsShown(Overlay)));
    }

    [Fact]
    public void A_crop_grows_in_three_stages_across_a_restart_and_its_plots_are_cleared_by_the_harvest()
    {
        Pilot pilot = Village.Player().Owning("zaminzera").Stocked("gandom", 3).Start();
        pilot.Open("zaminzera").Tap(Field + "/**/gandom", thenWait: 1.1);
        // The tap waited 1.1 seconds after sowing, so the order began about one second before now.
        long sown = pilot.Now - 1;
        Assert.Equal("gandom_1", Crop(pilot));
        Assert.Equal("gandom_1", Crop(pilot.Skip(86)));
        // Wheat takes 180 seconds and changes at half of that: about 87 seconds after sowing it is
        // still in stage 1, at about 91 in stage 2. Stage 3 comes with the end, between 177 and
        // 182.
        Assert.Equal("gandom_2", Crop(pilot.Wait(4)));
        // The skip is reckoned from the sowing, so time spent in the restart does not shift the
        // check.
        Assert.Equal("gandom_2", Crop(pilot.Start().Skip(sown + 177 - pilot.Now)));
        Assert.Equal("gandom_3", Crop(pilot.Wait(5)));
        Assert.Null(Crop(pilot.Tap("zaminzera_1/collect", thenWait: 1.1)));
    }

    [Theory]
    [InlineData("zaminzera", "gandom", "hendoone", "hendoone")]
    [InlineData("asiabbadi", "ardgandom", "ardloobia", "loobia")]
    public void The_end_of_an_order_that_was_finished_early_does_not_touch_the_next_one(
        string kind, string first, string next, string input)
    {
        string panel = Works.Panel(kind), building = kind + "_1";
        // The first order would have run for 100 seconds. It is paid off and collected at once,
        // and the next one, which takes far longer, is started in the same building.
        Pilot pilot = Village.Player(50).Owning(kind).Stocked(input, 9).Set("zelvan_save", 9).Making(building, first, 100).Start();
        pilot.Open(kind).Tap(panel + "/**/btn_zel_end").Tap(building + "/collect").Open(kind).Tap($"{panel}/**/{next}").Wait(3);

        // Passes the moment at which the first order would have ended; the second must still be
        // running.
        pilot.Skip(120).Wait(1);

        Assert.Equal("work", pilot[building].Animator.State);
        if (kind == "zaminzera")
            Assert.Equal("hendoone_1", Crop(pilot));
        else
            Assert.Equal(["sound/loop/mill"], Loops(pilot, building));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Machines_sound_while_they_work_and_animals_when_shown_unless_the_sound_is_off(int muted)
    {
        // A saved sound value of 1 mutes the game and 0 lets it sound.
        Pilot pilot = Village.Player(31).Set("sound", muted).Owning("ahangari").Owning("gavdari", 10.5f, -8.1f)
            .Making("ahangari_1", "bill", 60).Start();
        Assert.Equal(muted == 0 ? ["sound/loop/anvil"] : [], Loops(pilot, "ahangari_1"));
        Assert.Equal(muted == 0, pilot.Recorder.Heard.Contains("sound/cow"));

        pilot.Skip(60).Wait(1);
        Assert.Empty(Loops(pilot, "ahangari_1"));
        Assert.Equal("dll", pilot["ahangari_1"].Animator.State);
    }

    [Theory]
    [InlineData("rubbish", "-1")]
    [InlineData("", "soon")]
    public void An_order_that_makes_no_sense_is_cleared_by_its_bubble_and_the_field_can_be_sown_again(string product, string end)
    {
        // The first case pairs an unknown product with an end of -1, the mark of a finished order;
        // the second has no product and an end that is not a number.
        Pilot pilot = Village.Player().Owning("zaminzera").Stocked("gandom", 3)
            .Set("noe_m_zaminzera_1", product).Set("t_p_zaminzera_1", end).Start();

        pilot.Tap("zaminzera_1/collect").Open("zaminzera").Tap(Field + "/**/gandom");

        // The three seeds went into the new sowing, so food is back at 0, and no points means that
        // the senseless order earned nothing.
        Assert.Equal(("gandom", 0, 0), (pilot.Text("noe_m_zaminzera_1"), pilot.Int("food_save"), pilot.Int("2mizan_lowlev_save")));
    }
}

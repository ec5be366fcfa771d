/*
 * Drives the panel of timed jobs through its buttons: opening, starting, counting down, and paying
 * to finish early. WithOpener builds the scene, where one button selects a building and shows the
 * panel, and the tests then compare texts on the panel with the end time saved under End. A probe
 * on the building writes to the list that the first test reads.
 */
using Dornavel.Game.Unplaced;
using Dornavel.Scenes.Kit;
using Dornavel.Tests.Core;

namespace Dornavel.Tests.Unplaced;

public class TimedJobTests
{
    private const string Panel = "Canvas/panel_play_obj", Sheet = Panel + "/panel_zaminzera", Finish = Panel + "/txt_time/btn_zel_end";
    /// <summary>
    /// The save that holds the end of the job as text; finishing early turns it into "-1".
    /// </summary>
    private const string End = "t_p_zaminzera_1";

    private readonly List<string> heard = [];

    [Fact]
    public void A_job_is_shown_started_and_counted_down_to_its_end()
    {
        Pilot pilot = WithOpener(Village.Player().Set("jamiat_save", 3)).Tap("Canvas/open");
        string[] figures = ["txtjamiat", "txttime", "textcollect"];
        Assert.Equal(["3 / 0", "0 : 10", "10"], figures.Select(name => pilot.TextOf($"{Sheet}/{name}")));
        Assert.True(pilot.MapIsBlocked());
        Assert.False(pilot.IsShown(Finish));

        // Drops what the probe heard during set-up, so that the comparison sees just the effects
        // of starting.
        heard.Clear();
        // No time may pass after the tap, or Now + 10 would be later than the end just saved.
        pilot.Tap(Sheet + "/btn_play", thenWait: 0);
        Assert.Equal($"{pilot.Now + 10}", pilot.Text(End));
        Assert.Equal(["zaminzera_1 hidden", "zaminzera_1 shown"], heard);
        Assert.False(pilot.IsShown(Panel) || pilot.MapIsBlocked());

        pilot.Tap("Canvas/open").Wait(3);
        Assert.Equal("0 : 7", pilot.TextOf(Sheet + "/txt_time"));
        Assert.False(pilot[Sheet + "/btn_play"].Button.Interactable);
        // Twenty more seconds run well past the end, and the text stops at zero.
        Assert.Equal("0 : 0", pilot.Wait(20).TextOf(Sheet + "/txt_time"));
    }

    [Theory]
    [InlineData(150, 2, "2", 0, true)]
    [InlineData(150, 1, "2", 1, false)]
    [InlineData(59, 0, "0", 0, true)]
    [InlineData(-600, 4, "0", 4, true)]
    public void Finishing_costs_a_zelvan_for_each_whole_minute_left(int seconds, int zelvan, string price, int left, bool finished)
    {
        Pilot pilot = WithOpener(Village.Player().Set("zelvan_save", zelvan).SetTime(End, seconds)).Tap("Canvas/open");
        Assert.Equal(price, pilot.TextOf(Finish + "/txt_zelvan"));
        pilot.Tap(Finish);
        // When the purse is too small, nothing is taken, the end stays, and the panel remains
        // open.
        Assert.Equal((left, finished, !finished), (pilot.Int("zelvan_save"), pilot.Text(End) == "-1", pilot.IsShown(Panel)));
        Assert.Equal($"{left}", pilot.TextOf("Canvas/Panel_static_ui/img_back_bar_zelvan/txt_zelvan"));
    }

    [Fact]
    public void A_press_before_the_job_is_read_does_not_replace_a_running_job()
    {
        // The panel is first opened with no job, then one of 600 seconds is saved behind it. The
        // reopening below allows no time before the press.
        Pilot pilot = WithOpener(Village.Player()).Tap("Canvas/open").Tap(Panel + "/btn_cancell").SetTime(End, 600);
        string end = pilot.Text(End);
        pilot.Tap("Canvas/open", thenWait: 0).Tap(Sheet + "/btn_play");
        Assert.Equal(end, pilot.Text(End));
    }

    [Fact]
    public void A_kind_without_a_job_opens_nothing()
    {
        Pilot pilot = WithOpener(Village.Player(), "nanva").Tap("Canvas/open");
        Assert.False(pilot.IsShown(Panel) || pilot.MapIsBlocked());
    }

    private Pilot WithOpener(Pilot pilot, string kind = "zaminzera") => pilot.Showing(scene =>
    {
        Node building = scene.Map.Add(new Node(kind + "_1") { Tag = kind + "_tag" }.With(new Probe(heard)));
        scene.Canvas.Add(Ui.RoundButton("open", "play").OnClick(() =>
        {
            // The selection is set before the panel is shown, since the building's kind decides
            // whether it opens.
            scene.Stage.Shared<TimedJobs>().obj_selected = building;
            scene.Canvas["panel_play_obj"].Show();
        }));
    });
}

/*
 * Walks a beginner through the guide that leads to the first harvest and checks that its hints
 * point at the right thing. Follow is the common step: it asserts that one target alone is pointed
 * at and that the bubble shows, then taps that target, so a chain of calls spells out the guide's
 * order. PointedAt finds the targets by looking for the hand and arrow pictures in the map and the
 * canvas. The last test checks which hints are gone for a player who is already past them.
 */
namespace Dornavel.Tests.Story;

public sealed class FirstHarvestTests
{
    private const string Menu = "Canvas/Panel_menu", Card = Menu + "/panel_mashaghel/zaminzera", Bar = "Canvas/panel_select_obj";
    private const string Field = "zaminzera_1", Panel = "Canvas/panel_play_zaminzera", Wheat = Panel + "/pnl_button/gandom_img/gandom";

    [Fact]
    public void ANewPlayerIsLedFromTheComicToTheFirstHarvestWithTheMouseAlone()
    {
        // A bare pilot has none of the saves that Village.Player prepares, so the game begins at
        // the comic.
        Pilot pilot = new Pilot().Start();
        for (int page = 1; page <= 6; page++)
            pilot.Tap("Canvas/panel_comic/btn_next");
        Assert.True(pilot.MapIsBlocked());
        // Cancelling leaves the name empty, which the checks at the end rely on.
        pilot.Tap("Canvas/panel_name/cancell");
        for (int page = 1; page <= 7; page++)
        {
            // The guide begins each page as it comes into view, the first too, and types it out to its four lines.
            string text = $"Canvas/panel_help/panel_help_{page}/text_{page}", said = pilot.TextOf(text);
            Assert.InRange(said.Length, 1, 10);
            said = pilot.Wait(15).TextOf(text);
            // Three line breaks make four lines, and the same text one second later shows that the
            // typing had ended.
            Assert.Equal((3, said), (said.Count(letter => letter == '\n'), pilot.Wait(1).TextOf(text)));
            Assert.True(pilot.MapIsBlocked());
            pilot.Tap(page < 7 ? "Canvas/panel_help/btn_next" : "Canvas/panel_help/panel_help_7/btn_menu");
        }

        Follow(pilot, Card, blocked: true);
        Follow(pilot, Bar + "/play", blocked: false);
        Follow(pilot, Panel + "/panel_ehdas/btn_tamam", blocked: true);
        Follow(pilot, Wheat, blocked: true).Wait(1);
        Follow(pilot, Field, blocked: false);
        Follow(pilot, Panel + "/txt_time/btn_zel_end", blocked: true);
        Follow(pilot, Field + "/collect", blocked: false).Wait(5);

        Assert.Equal(("", 9, 9), (pilot.Text("name"), pilot.Int("gandom_save"), pilot.Int("2mizan_lowlev_save")));
        Assert.Empty(PointedAt(pilot));
        Assert.False(pilot.MapIsBlocked() || pilot.IsShown("Canvas/guide/bubble"));

        // A player who has no name is asked again at the next visit, and nothing else of the introduction comes back.
        Assert.True(pilot.Start().Tap("Canvas/panel_name/cancell").Tap(Field).IsShown(Panel));
        Assert.Null(pilot.Find("Canvas/panel_comic"));
        Assert.False(pilot.IsShown("Canvas/panel_help"));
        Assert.Empty(PointedAt(pilot));
    }

    [Fact]
    public void TheHintsFindAPlayerWhoStraysWaitsOrRestarts()
    {
        Pilot pilot = Village.Player().Stocked("gandom", 3).Start();
        Follow(pilot, "Canvas/btn_active_menu", blocked: false).Tap(Menu + "/btn_pnl_tree");
        // The player has strayed to the tree tab, so the hint must point at the tab that leads
        // back to the field's card.
        Follow(pilot, Menu + "/btn_pnl_mashaghel", blocked: true);
        Follow(pilot, Card, blocked: true).Tap(Bar + "/place").Start().Skip(300);
        Follow(pilot, Field, blocked: false);

        // A press that slides off the wheat chooses it without sowing.
        pilot.Touch(PointerAction.Down, pilot.Reach(Wheat)).Touch(PointerAction.Move, default).Touch(PointerAction.Up, default).Step();
        // With wheat chosen but not sown there are two ways on, so both are pointed at. Follow
        // accepts a single target, hence the direct check.
        Assert.Equal([Wheat, Panel + "/btn_play"], PointedAt(pilot));
        pilot.Tap(Panel + "/btn_play").Skip(181).Start();
        Follow(pilot, Field + "/collect", blocked: false);
        Assert.Equal(9, pilot.Int("gandom_save"));
    }

    /// <summary>
    /// With no points at level 1 the later hints stay, less the two for choosing wheat once a crop
    /// is sown. One point, or level 2, clears them all.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "objzaminzera playhelp ehdashelp menugandom okmenugandom zelvanendhelp")]
    [InlineData(1, 0, true, "objzaminzera playhelp ehdashelp zelvanendhelp")]
    [InlineData(1, 1, true, "")]
    [InlineData(2, 0, true, "")]
    public void AHintGoesWhenItIsShownToAPlayerWhoIsPastItsStep(int level, int points, bool sown, string staying)
    {
        Pilot pilot = Village.Player(level).Set("2mizan_lowlev_save", points).Owning("zaminzera");
        if (sown)
            pilot.SetTime("t_p_zaminzera_1", 170).Set("noe_m_zaminzera_1", "gandom");
        // Holding the field and pressing play brings the hints into view, which is when those the
        // player is past are removed.
        pilot.Start().Hold(Field, 1.2).Tap(Bar + "/play");

        // The names that still exist are joined in this order, so the expected text in the data
        // has to follow it.
        string[] hints = ["feleshmenuzere", "objzaminzera", "playhelp", "ehdashelp", "menugandom", "okmenugandom", "zelvanendhelp"];
        Assert.Equal(staying, string.Join(' ', hints.Where(Exists)));

        bool Exists(string hint) => (pilot.Find("Canvas/**/" + hint) ?? pilot.Find($"{Field}/{hint}")) is not null;
    }

    /// <summary>Presses the one thing that is pointed at, while the guide has something to say about it.</summary>
    private static Pilot Follow(Pilot pilot, string target, bool blocked)
    {
        // One step runs first so that the pointers catch up with the last tap.
        Assert.Equal([target], PointedAt(pilot.Step()));
        Assert.Equal((blocked, true), (pilot.MapIsBlocked(), pilot.IsShown("Canvas/guide/bubble")));
        return pilot.Tap(target);
    }

    /// <summary>
    /// The picture lies two levels below what it points at, so the grandparent's path names the
    /// target. Map targets come before those on the canvas, which matters when two are compared.
    /// </summary>
    private static IEnumerable<string> PointedAt(Pilot pilot) => pilot.Scene.Map.Descendants().Concat(pilot.Scene.Canvas.Descendants())
        .Where(node => node.IsShown && node.TryGet<Image>()?.Picture is "sprite/story/hint_hand" or "sprite/story/hint_arrow")
        .Select(pointer => pointer.Parent!.Parent!.Path);
}

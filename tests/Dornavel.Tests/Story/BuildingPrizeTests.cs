/*
 * Checks the zelvan prizes paid for the kinds of building a player has placed. Each test opens the
 * prize panel from its button, taps a kind in the list and reads the zelvan balance. A payment is
 * marked in a save named "jayeze" plus the kind, and the list then shows "Received".
 */
namespace Dornavel.Tests.Story;

public sealed class BuildingPrizeTests
{
    private const string Opener = "Canvas/btn_iranbanoo", Panel = "Canvas/panel_event_iranbanoo", List = Panel + "/panelevent/";

    [Fact]
    public void A_kind_pays_once_however_many_are_built()
    {
        Pilot pilot = Village.Player(7).Owning("booghalamoondari").Owning("booghalamoondari", 10.5f).Start().Set("zelvan_save", 5);

        pilot.Tap(Opener).Tap(List + "booghalamoondari");
        // 5 zelvan and one prize of 70 make 75; paying for both buildings would give 145.
        Assert.Equal((75, 1), (pilot.Int("zelvan_save"), pilot.Int("jayezebooghalamoondari")));
        Assert.Equal(("+70", "+70 added"), (pilot.TextOf(Panel + "/paneljayeze/txt_jayeze"), pilot.Message()));
        Assert.Contains("sound/collect_zelvan", pilot.Recorder.Heard);
        Assert.False(pilot.IsShown(List + "booghalamoondari"));

        pilot.Tap(Panel + "/paneljayeze/btn_jayeze");
        Assert.False(pilot.IsShown(Panel) || pilot.MapIsBlocked());

        pilot.Tap(Opener).Tap(List + "booghalamoondari");
        Assert.Equal((75, "Received"), (pilot.Int("zelvan_save"), pilot.TextOf(List + "booghalamoondari/txt_zelvan")));
    }

    [Fact]
    public void Every_prize_is_shown_but_locked_until_its_kind_is_placed()
    {
        Pilot pilot = Village.Player().Start().Set("zelvan_save", 0).Tap(Opener);
        foreach (WorkshopKind kind in marja.Workshops)
            pilot.Tap(List + kind.Key, 0);
        Assert.Equal((0, "400"), (pilot.Int("zelvan_save"), pilot.TextOf(List + "shotormorghdari/txt_zelvan")));
        Assert.False(pilot.Tap(List + "btnclose").MapIsBlocked());

        // Raising the saved count of the kind to 1 is enough to unlock its prize, without a
        // building on the map.
        pilot.Set("t_shotormorghdari", 1).Tap(Opener).Tap(List + "shotormorghdari");
        Assert.Equal(400, pilot.Int("zelvan_save"));
    }
}

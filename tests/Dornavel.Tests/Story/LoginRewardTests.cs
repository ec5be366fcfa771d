/*
 * Plays the daily gift panel as a player would, by taps and waits, and checks the outcome in the
 * save and on screen. Two saved values carry the state from one claim to the next: dayliint holds
 * the next day to claim, and dayli the time after which it may be claimed. Tests that need a
 * certain day set both before tapping Opener, since the opened panel shows what they allow.
 */
namespace Dornavel.Tests.Story;

public sealed class LoginRewardTests
{
    private const string Opener = "Canvas/btn_mahbanoo", Panel = "Canvas/panel_event_mahbanoo", List = Panel + "/panelevent/";

    [Fact]
    public void A_new_player_claims_day_one_at_the_first_opening()
    {
        // The zero wait keeps pilot.Now at the moment of the claim, so the next due time is
        // exactly 86,400 seconds later.
        Pilot pilot = Village.Player().Start().Set("seke_save", 0).Tap(Opener, .25).Tap(List + "1", 0);
        Assert.Equal((100, 2, $"{pilot.Now + 86_400}"), (pilot.Int("seke_save"), pilot.Int("dayliint"), pilot.Text("dayli")));
        Assert.Equal("100", pilot.TextOf(Panel + "/paneljayeze/txt_jayeze"));

        pilot.Wait(2.1);
        Assert.False(pilot.IsShown(Panel + "/paneljayeze"));
        Assert.True(pilot.IsShown(List + "1/txtget") && pilot.MapIsBlocked());
        Assert.Empty(Pressable(pilot));
        Assert.False(pilot.Tap(List + "btnclose").MapIsBlocked());
    }

    /// <summary>
    /// A due time equal to now still locks the day, while one second past opens it. A day below 1
    /// counts as day one and is open despite the 60 seconds left.
    /// </summary>
    [Theory]
    [InlineData(4, 0, null)]
    [InlineData(4, -1, 4)]
    [InlineData(15, -900_000, 15)]
    [InlineData(1, 60, null)]
    [InlineData(-3, 60, 1)]
    public void Only_the_next_day_can_be_pressed_and_only_after_its_time(int nextDay, int dueIn, int? pressable)
    {
        Pilot pilot = Village.Player().Start().Set("dayliint", nextDay).SetTime("dayli", dueIn).Tap(Opener);
        Assert.Equal(pressable is int day ? [day] : [], Pressable(pilot));
        Assert.Equal(Math.Max(0, nextDay - 1), Enumerable.Range(1, 15).Count(number => pilot.IsShown($"{List}{number}/txtget")));
    }

    [Fact]
    public void A_gift_waits_until_the_bank_has_room_for_all_of_it()
    {
        // Day three gives 300 and the bank holds 2000: 1701 would reach 2001, so nothing is paid
        // and the day stays, while 1700 fits exactly.
        Pilot pilot = Village.Player().Start().Set("dayliint", 3).Set("dayli", "0").Set("seke_save", 1701).Tap(Opener).Tap(List + "3");
        Assert.Equal(("The Coin Warehouse is full", 1701, 3), (pilot.Message(), pilot.Int("seke_save"), pilot.Int("dayliint")));

        pilot.Set("seke_save", 1700).Tap(List + "3");
        Assert.Equal((2000, 4), (pilot.Int("seke_save"), pilot.Int("dayliint")));
    }

    [Fact]
    public void The_cycle_starts_again_at_once_after_day_fifteen()
    {
        Pilot pilot = Village.Player().Start().Set("dayliint", 15).Set("dayli", "0").Set("seke_save", 0).Tap(Opener).Tap(List + "15", 2.1);

        Assert.Equal(1, pilot.Tap(List + "btnclose").Tap(Opener).Int("dayliint"));
        // No time is skipped before this claim: 1500 for day fifteen and 100 for day one make the
        // 1600 below.
        pilot.Tap(List + "btnclose").Tap(Opener).Tap(List + "1");
        Assert.Equal(1600, pilot.Int("seke_save"));
    }

    [Fact]
    public void The_button_brings_the_panel_out_from_under_another() =>
        Assert.Equal(2, Village.Player().Start().Tap(Opener).Tap("Canvas/btn_iranbanoo").Tap(Opener).Tap(List + "1").Int("dayliint"));

    private static int[] Pressable(Pilot pilot) => [.. Enumerable.Range(1, 15).Where(day => pilot[List + day].Button.Interactable)];
}

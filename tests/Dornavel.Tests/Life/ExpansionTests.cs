/*
 * Checks how fog ("gray_") and cloud tiles are selected, paid for and cleared for good. A tap
 * selects a tile and shows the button for its kind with the price; pressing that button takes the
 * coins and saves "d" under the tile's key. One selection is held at a time, which is why the
 * order of the taps matters in these tests.
 */
namespace Dornavel.Tests.Life;

public class ExpansionTests
{
    private const string FogButton = "Canvas/btn_delete", CloudButton = "Canvas/btn_delete_abr";

    [Theory]
    [InlineData("gray_2", "graygray_2", FogButton, 20)]
    [InlineData("3", "abr3", CloudButton, 30_000)]
    public void A_tile_is_cleared_for_its_exact_price_and_stays_away(string tile, string key, string button, int price)
    {
        // The player owns exactly the price, so the sale must be allowed and must leave 0.
        Pilot pilot = Village.Player().Set("seke_save", price).Start().Tap(tile);
        Assert.Equal(price.ToString(), pilot.TextOf(button + "/txt_seke"));
        Assert.Equal(Colour.Green, pilot[tile].Image.Tint);
        Assert.False(pilot["Canvas/btn_active_menu"].Button.Interactable);

        pilot.Tap(button);
        Assert.Equal((0, "d", "0"), (pilot.Int("seke_save"), pilot.Text(key), pilot.TextOf("Canvas/**/txt_low_seke")));
        Assert.True(pilot["Canvas/btn_active_menu"].Button.Interactable);

        // While it vanishes it cannot be selected and paid for again.
        Assert.False(pilot.Tap(tile).IsShown(button));
        Assert.Null(pilot.Wait(2.1).Find(tile));
        // The restart builds the map from the save, so the saved "d" alone has to keep the tile
        // away.
        Assert.Null(pilot.Start().Find(tile));
        Assert.True(pilot.IsShown("gray_1") && pilot.IsShown("1"));
    }

    [Theory]
    [InlineData(19, 19)]
    [InlineData(20, 5)]
    public void Fog_that_cannot_be_paid_for_at_the_press_stays(int whenSelected, int whenPressed)
    {
        // In the second row the tile can be paid for when selected, but 15 of the 20 coins are
        // gone by the press, so the price must be checked again there.
        Pilot pilot = Village.Player().Set("seke_save", whenSelected).Start().Tap("gray_1").Set("seke_save", whenPressed).Tap(FogButton);
        Assert.Equal((whenPressed, ""), (pilot.Int("seke_save"), pilot.Text("graygray_1")));
        Assert.False(pilot[FogButton].Button.Interactable);
        Assert.Equal(Colour.Red, pilot[FogButton + "/txt_seke"].Label.Colour);
    }

    [Fact]
    public void One_tile_at_a_time_is_selected_and_only_by_a_tap()
    {
        Pilot pilot = Village.Player().Start();
        Assert.False(pilot.Hold("gray_1", .3).IsShown(FogButton));
        // While the fog is selected, a tap on the cloud does not take the selection over.
        Assert.False(pilot.Tap("gray_1").Tap("1").IsShown(CloudButton));
        // The fog was still selected, so this tap on it lets it go, and the cloud can then be
        // selected.
        Assert.False(pilot.Tap("gray_1").IsShown(FogButton));
        Assert.True(pilot.Tap("1").IsShown(CloudButton));
        Assert.False(pilot.Tap(CloudButton + "/close_delete").IsShown(CloudButton));
        Assert.Equal(Colour.White, pilot["1"].Image.Tint);
    }

    [Fact]
    public void A_selection_does_not_outlive_a_change_of_language()
    {
        Pilot pilot = Village.Player().Start().Tap("gray_1")
            .Tap("Canvas/btn_setting").Tap("Canvas/**/Button_zaban").Tap("Canvas/**/btn_farsi").WaitForVillage();
        // A selection left over from before the change would keep this tile from being selected.
        Assert.True(pilot.Tap("gray_2").IsShown(FogButton));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_first_fog_sparkles_for_a_beginner(int level, bool sparkles) =>
        Assert.Equal(sparkles, Village.Player(level).Start().IsShown("gray_1/sparkle"));
}

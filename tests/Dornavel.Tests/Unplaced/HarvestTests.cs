/*
 * Grows a sown plot, harvests it by a long press, and sends harvest icons to the barn. A plot's
 * stage is the number at the end of its picture's name, which StageOf reads. The icons take their
 * product from the shared Sowing.sprite_ui_collect, so that must be set before an icon appears.
 * Growth and flights run on game time, and the waits are chosen to fall just before and just after
 * a change.
 */
using Dornavel.Game.Unplaced;
using Dornavel.Scenes.Kit;
using Dornavel.Scenes.Unplaced;

namespace Dornavel.Tests.Unplaced;

public class HarvestTests
{
    private const string Plot = "gandom_2", Points = "2mizan_lowlev_save";

    [Fact]
    public void A_plot_ripens_by_itself_and_a_long_press_harvests_it_once()
    {
        // Stage two comes after 5 seconds and stage three after 20: the waits add up to about 2,
        // 5.1, 19.1 and 20.1. Holding an unripe plot earns nothing.
        Pilot pilot = WithPlot().Hold(Plot, 2);
        Assert.Equal(("gandom_1", 0), (StageOf(pilot), pilot.Int(Points)));
        Assert.Equal("gandom_2", StageOf(pilot.Wait(3.1)));
        Assert.Equal(("gandom_2", false), (StageOf(pilot.Wait(14)), pilot.IsShown(Plot + "/food_collect")));
        Assert.Equal(("gandom_3", true), (StageOf(pilot.Wait(1)), pilot.IsShown(Plot + "/food_collect")));

        Vector2 point = pilot.Reach(Plot);
        // The timer bar exists while the finger is down. Lifting after one second removes it and
        // leaves the crop unharvested.
        Assert.Single(pilot.Touch(PointerAction.Down, point).Wait(1).Scene.Tagged("bar_timer_tag"));
        Assert.Empty(pilot.Touch(PointerAction.Up, point).Scene.Tagged("bar_timer_tag"));
        Assert.Equal(0, pilot.Hold(Plot, 1).Int(Points));

        // Three seconds are enough to harvest. The plot returns to stage one, and the single point
        // shows that the same press did not harvest twice.
        pilot.Hold(Plot, 3);
        Assert.Equal(("gandom_1", 1), (StageOf(pilot), pilot.Int(Points)));
        Assert.Equal("1 / 50", pilot.TextOf("Canvas/**/txt_low_lvl"));
    }

    [Fact]
    public void A_tinted_plot_stops_growing_and_each_showing_while_white_starts_it_afresh()
    {
        Pilot pilot = WithPlot().Wait(6);
        pilot[Plot].Image.Tint = Colour.Green;
        Assert.Equal("gandom_2", StageOf(pilot.Wait(30)));

        pilot[Plot].Image.Tint = Colour.White;
        // White alone is not enough to resume; the plot has to be shown again. The second showing,
        // 10 seconds later, starts from zero, as otherwise stage two would be visible at 11
        // seconds.
        pilot[Plot].OffAndOn();
        pilot.Wait(10)[Plot].OffAndOn();
        Assert.Equal("gandom_1", StageOf(pilot.Wait(1)));
        Assert.Equal("gandom_2", StageOf(pilot.Wait(15)));
        Assert.Equal("gandom_3", StageOf(pilot.Wait(5)));
    }

    /// <summary>
    /// The first icon fills the last place and the second finds none, which puts the limits at 50,
    /// 10, 199, 300 and 401 in the order of the rows. anbar_6 takes nothing even when empty.
    /// </summary>
    [Theory]
    [InlineData("anbar_1", 49, 1)]
    [InlineData("anbar_2", 9, 1)]
    [InlineData("anbar_3", 198, 1)]
    [InlineData("anbar_4", 299, 1)]
    [InlineData("anbar_5", 400, 1)]
    [InlineData("anbar_6", 0, 0)]
    public void Of_two_harvest_icons_only_those_that_fit_the_barn_count(string barn, int stored, int counted)
    {
        Pilot pilot = Village.Player().Set("tedad_mahsool_anbar", stored).Showing(scene =>
        {
            // The product comes from the picture's file name without its stage number: panbe_3 is
            // counted in tedad_panbe_save.
            scene.Stage.Shared<Sowing>().sprite_ui_collect = "sprite/keshavarzi/panbe/panbe_3";
            for (int i = 0; i < 2; i++)
                scene.Canvas.Add(Ui.Icon("kasht_ui", null, 160).With(new collect_ui_kasht(barn)));
        }).Wait(1.1);
        Assert.Equal((counted, stored + counted), (pilot.Int("tedad_panbe_save"), pilot.Int("tedad_mahsool_anbar")));
    }

    [Fact]
    public void A_harvest_icon_needs_its_picture_flies_to_the_list_button_and_outlives_a_fallen_seed()
    {
        Pilot pilot = Village.Player().Showing();
        Node blank = pilot.Scene.Spawn("perfabs/kasht_ui", Vector2.Zero, pilot.Scene.Canvas);
        // The step lets the blank icon start while no picture is set. Setting the picture first
        // would give it one, and it would not be removed.
        pilot.Step().Stage.Shared<Sowing>().sprite_ui_collect = "sprite/icon/gandom";
        Node icon = pilot.Scene.Spawn("perfabs/kasht_ui", Vector2.Zero, pilot["Canvas/Panel_static_ui"]);
        Node seed = pilot.Scene.Spawn("perfabs/dane", Vector2.Zero);
        pilot.Wait(.4);
        Assert.Equal((true, false), (blank.IsDestroyed, seed.IsDestroyed));
        // At about 2.8 seconds the seed is gone, while the icon has reached the list button and
        // hangs directly under Canvas, no longer under the panel it was spawned in. Its credit is
        // checked after its removal.
        pilot.Wait(2.4);
        Assert.True(seed.IsDestroyed);
        SmallScene.AssertNear(pilot["Canvas/btn_list"].GlobalPosition, pilot["Canvas/kasht_ui"].GlobalPosition);
        pilot.Wait(.3);
        Assert.Equal((true, 1), (icon.IsDestroyed, pilot.Int("tedad_gandom_save")));
    }

    private static Pilot WithPlot() => Village.Player().Showing(scene => scene.Map.Add(SowingTemplates.Growing(Plot)));

    /// <summary>
    /// Gives the last part of the picture's path, or null for a plot without a picture.
    /// </summary>
    private static string? StageOf(Pilot pilot) => Path.GetFileName(pilot[Plot].Image.Picture);
}

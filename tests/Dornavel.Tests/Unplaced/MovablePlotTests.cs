/*
 * Plays touches and mouse presses against a small scene with two plots, and checks what opens,
 * lifts, snaps to the grid, is saved or goes back. The scene is launched from a field, and xUnit
 * builds the class anew for each test case, so saves and positions do not carry over. A drag needs
 * its steps in order: Press leaves the finger down, MoveTo shifts it in world coordinates, and
 * Release lifts it where it is.
 */
using Dornavel.Game.Unplaced;
using Dornavel.Scenes.Unplaced;
using static Dornavel.Tests.Unplaced.SmallScene;

namespace Dornavel.Tests.Unplaced;

public class MovablePlotTests
{
    private readonly Pilot pilot = Village.Player().Showing(scene => scene.Map.Holding(
        SowingTemplates.Movable("zamin_1"), SowingTemplates.Movable("gavdari_1").StandAt(new Vector2(-4, 0)))).Wait(1.5);

    [Fact]
    public void A_tap_on_a_plot_opens_its_menu_at_the_finger_and_a_longer_press_or_a_swipe_does_not()
    {
        pilot.Hold("zamin_1", .3).Tap("gavdari_1");
        Vector2 point = pilot.Reach("zamin_1"), away = point + new Vector2(300, 0);
        // The finger stays down for 1.2 seconds, long enough to lift a plot, so the unchanged
        // position shows that moving off early prevents the lift.
        pilot.Touch(PointerAction.Down, point).Touch(PointerAction.Move, away).Wait(1.2).Touch(PointerAction.Up, away);
        Assert.False(pilot.IsShown("Canvas/Panel_kasht") || pilot["gavdari_1"].Get<templ_script>().panel_menu!.IsShown);
        AssertNear(Vector2.Zero, pilot["zamin_1"].Position);

        // Held for .15 seconds, this still counts as a tap; the .3 of the hold above does not.
        pilot.Mouse(PointerAction.Down, point).Wait(.15).Mouse(PointerAction.Up, point).Wait(.3);
        AssertNear(pilot.Stage.Input.PointerOnCanvas, pilot["Canvas/Panel_kasht"].GlobalPosition);
        pilot.Tap("Canvas/Panel_kasht/btn_close");

        // Just the picture changes here, not a save, so the tap is judged by what is drawn:
        // gandom_2 does not open the panel, gandom_3 does.
        pilot["zamin_1"].Image.Picture = "sprite/keshavarzi/gandom/gandom_2";
        Assert.False(pilot.Tap("zamin_1").IsShown("Canvas/Panel_sandogh"));
        pilot["zamin_1"].Image.Picture = "sprite/keshavarzi/gandom/gandom_3";
        Assert.True(pilot.Tap("zamin_1").IsShown("Canvas/Panel_sandogh"));
        AssertNear(pilot.Stage.Input.PointerOnCanvas - new Vector2(0, 20), pilot["Canvas/Panel_sandogh"].GlobalPosition);
    }

    [Theory]
    [InlineData("zamin_1", 0)]
    [InlineData("gavdari_1", 2)]
    public void A_press_of_a_second_lifts_it_and_the_release_saves_it_on_the_grid(string name, float setback)
    {
        Vector2 start = pilot[name].Position;
        // The lift is absent at .4 seconds and present at .6, which brackets the delay.
        Press(name).Wait(.4);
        Assert.False(pilot.IsShown("drag_ui"));
        Assert.True(pilot.Wait(.2).IsShown("drag_ui"));
        pilot.Wait(.5);
        MoveTo(start + new Vector2(2.9f, -2.2f));
        Release();

        Vector2 place = start + new Vector2(2, -2.8f);
        AssertNear(place, new Vector2(pilot.Float("pos_x_" + name), pilot.Float("pos_y_" + name)));
        // Depth is a tenth of y plus the setback: -2.8 gives -.28 for zamin_1, and (-2.8 + 2) / 10
        // gives -.08 for gavdari_1.
        Assert.Equal((place.Y + setback) / 10, pilot[name].Depth, .001);
        Assert.Equal(1, pilot.Int("t_" + Buildings.KindOf(name)));
    }

    [Fact]
    public void A_placed_one_released_on_another_goes_back()
    {
        Press("zamin_1").Wait(1.1);
        MoveTo(new Vector2(-3.9f, .1f));
        Assert.Equal((Colour.Red, Colour.White), (pilot["zamin_1"].Image.Tint, pilot["gavdari_1"].Image.Tint));
        Release();
        Assert.Equal((Vector2.Zero, 0, Colour.White), (pilot["zamin_1"].Position, pilot["zamin_1"].Depth, pilot["zamin_1"].Image.Tint));
    }

    [Fact]
    public void A_new_one_is_built_where_it_is_free_and_vanishes_where_it_is_not()
    {
        pilot.Set("pos_x_zamin_2", 9f).Scene.Map.Add(SowingTemplates.Movable("zamin_2").StandAt(new Vector2(1, 0)));
        // The wait sits in the first item of the tuple, so it runs before the save is read; by
        // then the 9 stored above must be gone.
        Assert.Equal((Colour.Red, 0), (pilot.Wait(.5)["zamin_2"].Image.Tint, pilot.Float("pos_x_zamin_2")));
        // A new plot needs no long press: this drag lasts .4 seconds in all, when a placed one
        // would not yet be lifted.
        pilot.Touch(PointerAction.Down, pilot.Scene.Camera.ToScreen(new Vector2(1.3f, .05f))).Wait(.2);
        MoveTo(new Vector2(1.1f, .8f));
        Assert.Equal(Colour.Green, pilot["zamin_2"].Image.Tint);
        Release();
        Assert.Equal((Colour.White, 2, .7f), (pilot["zamin_2"].Image.Tint, pilot.Int("t_zamin"), pilot.Float("pos_y_zamin_2")));
        Assert.Equal($"{pilot.Now + 20}", pilot.Text("time_instant_zamin_2"));
        Assert.True(pilot.IsShown("gard_khak"));

        pilot.Scene.Map.Add(SowingTemplates.Movable("zamin_3").StandAt(new Vector2(0, -.7f)));
        pilot.Wait(.5).Hold("zamin_3", .2);
        Assert.Equal((null, 2), (pilot.Find("zamin_3"), pilot.Int("t_zamin")));
    }

    [Theory]
    [InlineData("Panel_kasht", "yonje", "icon_dane")]
    [InlineData("Panel_sandogh", "anbar", "icon_sandogh")]
    public void An_icon_taken_from_a_menu_follows_the_finger_until_it_lifts(string menu, string choice, string icon)
    {
        pilot["Canvas/" + menu].Show();
        Press($"Canvas/{menu}/{choice}");
        MoveTo(new Vector2(3, 2));
        AssertNear(new Vector2(3, 2), pilot[icon].Position);
        Assert.False(pilot.IsShown(icon + "/collider"));
        Assert.True(pilot.Wait(1).IsShown(icon + "/collider"));
        Release();
        Assert.Null(pilot.Find(icon));
    }

    private Pilot Press(string path) => pilot.Touch(PointerAction.Down, pilot.Reach(path));

    private void MoveTo(Vector2 world) => pilot.Touch(PointerAction.Move, pilot.Scene.Camera.ToScreen(world)).Wait(.2);

    /// <summary>
    /// Uses the pointer's last position, so that lifting the finger adds no movement of its own.
    /// </summary>
    private void Release() => pilot.Touch(PointerAction.Up, pilot.Stage.Input.Pointer);
}

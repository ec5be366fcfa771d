/*
 * Tries handlers and behaviours by adding them to a scene by hand. Showing builds that scene, and
 * the tests then press the added nodes as a player would and read the save, pictures, sounds and
 * positions. Key makes a button that runs a given handler, which is how methods without a button
 * of their own are reached.
 */
using Dornavel.Game.Unplaced;
using Dornavel.Scenes.Kit;

namespace Dornavel.Tests.Unplaced;

public class HandlerTests
{
    [Fact]
    public void The_testers_handlers_change_the_save_and_refresh_nothing()
    {
        var tester = new movaghat();
        Pilot pilot = Village.Player().Set("2mizan_lowlev_save", 45).Showing(scene => scene.Canvas.Add(new Node("tester").With(tester))
            .Holding(Key("points", tester.nextlowlvl).At(-100, 0), Key("level", tester.nextlvl), Key("coins", tester.poll).At(100, 0)));
        // The presses add 10 points, one level and 10 coins. The labels still read 0 and 1,
        // because the handlers write to the save and leave the display alone.
        pilot.Tap("Canvas/tester/points").Tap("Canvas/tester/level").Tap("Canvas/tester/coins");
        Assert.Equal((55, 2, 10), (pilot.Int("2mizan_lowlev_save"), pilot.Int("2mizan_biglev_save"), pilot.Int("seke_save")));
        Assert.Equal(("0", "1"), (pilot.TextOf("Canvas/**/txt_low_seke"), pilot.TextOf("Canvas/**/txt_big_lvl")));
    }

    /// <summary>
    /// The workers column is the value left in jamiat_save, and amount is the number of units the
    /// setter makes the icon credit. Of these three, the zaminzera setter alone also renews the
    /// icon's picture.
    /// </summary>
    [Theory]
    [InlineData("goje", 0, 2, "gandom")]
    [InlineData("karvansara", 3, 30, "gandom")]
    [InlineData("zaminzera", 0, 10, "yonje")]
    public void A_setter_frees_workers_and_makes_the_icons_of_a_harvest_credit(string kind, int workers, int amount, string picture)
    {
        var setters = new CollectSetters();
        Pilot pilot = Village.Player(level: 20).Set("noe_m_zaminzera_1", "gandom").Showing(scene =>
        {
            scene.Map.Add(new Node("zaminzera_1")).Add(Ui.Figure("collect", "sprite/effect/bubble").TakingPresses()
                .With(new collect_food(), setters).Holding(Ui.Figure("icon", null)));
            scene.Canvas.Add(Key("set", setters[kind]).At(200, 0));
        });
        // The crop changes after the icon was shown with gandom, so the picture tells whether the
        // setter looked the crop up again.
        pilot.Set("noe_m_zaminzera_1", "yonje").Tap("Canvas/set");
        Assert.Equal((workers, "sprite/icon/" + picture), (pilot.Int("jamiat_save"), pilot["zaminzera_1/collect/icon"].Image.Picture));

        Item harvest = marja.Item("yonje");
        // The harvest is worked out from the crop saved at the time of the tap, yonje, even where
        // the picture still shows gandom: a fixed m_lvl plus m_c for each unit.
        Assert.Equal(harvest.m_lvl + harvest.m_c * amount, pilot.Tap("zaminzera_1/collect").Int("2mizan_lowlev_save"));
    }

    /// <summary>
    /// From 12 away the icon reaches the counter in its second second; from 200 away it does not.
    /// It is removed within 2.1 seconds in either case, and adds no zelvan itself.
    /// </summary>
    [Theory]
    [InlineData("", 0, 12, true, "animget")]
    [InlineData("off", 0, 200, false, null)]
    [InlineData("on", 1, 200, false, null)]
    public void A_zelvan_icon_chimes_and_bumps_the_counter_only_if_it_arrives(string voice, int muted, float far, bool chimes, string? bump)
    {
        Pilot pilot = Village.Player().Set("efect", voice).Set("sound", muted).Showing();
        Node counter = pilot["Canvas/Panel_static_ui/img_back_bar_zelvan/txt_zelvan"];
        Node icon = pilot.Scene.Spawn("perfabs/zelvan_ui", counter.GlobalPosition + new Vector2(0, far), pilot.Scene.Canvas);
        // Nothing may happen to the counter while the icon is still on its way.
        Assert.Null(pilot.Wait(1)[counter.Path].Animator.State);
        pilot.Wait(1.1);
        Assert.Equal((chimes, bump), (pilot.Recorder.Heard.Contains("voice/colect_voice"), counter.Animator.State));
        Assert.Equal((true, 0), (icon.IsDestroyed, pilot.Int("zelvan_save")));
    }

    [Fact]
    public void A_drag_button_follows_the_finger_and_goes_home()
    {
        Pilot pilot = Village.Player().Showing(scene =>
            scene.Canvas.Add(Ui.RoundButton("seed", "gandom").With(new drag_button()).At(50, 60)));
        Vector2 there = new(300, 200);
        // While held, the button is compared by its point on the screen, where the finger is;
        // after the lift its own Position must be exactly the one it was placed at.
        pilot.Touch(PointerAction.Down, pilot.Reach("Canvas/seed")).Touch(PointerAction.Move, there);
        SmallScene.AssertNear(there, HitTest.ScreenPointOf(pilot["Canvas/seed"]));
        Assert.Equal(new Vector2(50, 60), pilot.Touch(PointerAction.Up, there)["Canvas/seed"].Position);
    }

    private static Node Key(string name, Action handler) => Ui.RoundButton(name, "play").OnClick(handler);
}

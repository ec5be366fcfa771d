/*
 * Plants pointers inside the controls and fields they point at, and lights each while its test
 * holds. Register equips the template of the field kind, while Build adds pointers to panels on
 * the canvas. Both go through Pointer, directly or by way of Hint, which also attaches a one_help.
 * ShownWhenDue then tests the shared current step in every frame.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The hands and arrows that lead a new player to the first harvest. Each sits in what it points at and takes no press.</summary>
internal static class Hints
{
    /// <summary>In front of the field's bubble.</summary>
    private const float HandDepth = -6;

    private const float PointingRight = 90;

    public static void Register(Templates templates) => templates.Equip(FirstSteps.FieldKind, field =>
    {
        // The "or" belongs to the pattern and binds before the &&, so IsFirst applies to both
        // steps.
        field.Add(Hint("objzaminzera", MapHand(.1f, 0), now => now is FirstStep.OpenField or FirstStep.LetItGrow && IsFirst()));
        field["collect"].Add(Pointer("hint", MapHand(.2f, .4f), now => now == FirstStep.Harvest && IsFirst()));

        // The hints come with the template, so this name check keeps them dark on fields other
        // than the first. It runs with each test, not when the field is equipped.
        bool IsFirst() => field.Name == FirstSteps.FirstField;
    });

    public static void Build(Node canvas)
    {
        // These nodes are looked up by name, so the panels must already be on the canvas when
        // Build runs.
        Node menu = canvas["Panel_menu"], tab = menu["btn_pnl_mashaghel"], panel = canvas[FirstSteps.FieldPanel], sow = panel["btn_play"];
        canvas["btn_active_menu"].Add(Pointer("hint", ArrowFromLeft(), now => now == FirstStep.OpenMenu));
        // The hand goes out once the tab can no longer be pressed, even if the step is still the
        // same.
        tab.Add(Pointer("hint", Hand().Scaled(.62f).At(22, -30),
            now => now == FirstStep.BuyField && tab.Button.Interactable));
        // This test ignores the step, so the hand's figure stays on inside the menu entry.
        menu["panel_mashaghel/zaminzera"].Add(Hint("feleshmenuzere", Hand().At(20, -44), _ => true));
        canvas["panel_select_obj/play"].Add(Hint("playhelp", Arrow().At(Edge.Top, 0, -2), now => now == FirstStep.PlaceField));
        panel["panel_ehdas/btn_tamam"].Add(Hint("ehdashelp", ArrowFromLeft(), now => now == FirstStep.FinishConstruction));
        panel["pnl_button/gandom_img/gandom"].Add(Hint("menugandom", ArrowFromLeft(), now => now == FirstStep.Sow));
        sow.Add(Hint("okmenugandom", ArrowFromLeft(), now => now == FirstStep.Sow && sow.Button.Interactable));
        panel["txt_time/btn_zel_end"].Add(Hint("zelvanendhelp", ArrowFromLeft(), now => now == FirstStep.FinishGrowing));
    }

    private static Node Hint(string name, Node figure, Func<FirstStep, bool> isDue) => Pointer(name, figure, isDue).With(new one_help());

    /// <summary>
    /// The test switches the figure within the sheet, not the sheet itself, which carries the
    /// behaviour. The figure starts off, so nothing shows before the first test.
    /// </summary>
    private static Node Pointer(string name, Node figure, Func<FirstStep, bool> isDue) =>
        Ui.Sheet(name).IgnoringPresses().With(new ShownWhenDue(figure, isDue)).Holding(figure.Off());

    private static Node Hand() => Ui.Figure("pointer", "sprite/story/hint_hand");

    private static Node MapHand(float x, float y)
    {
        Node hand = Hand().At(x, y).Scaled(.7f);
        hand.Depth = HandDepth;
        return hand;
    }

    private static Node Arrow(float rotation = 0)
    {
        Node arrow = Ui.Figure("pointer", "sprite/story/hint_arrow").Scaled(.85f);
        arrow.Rotation = rotation;
        return arrow;
    }

    /// <summary>
    /// The arrow stands at the left edge of its target, so it needs the quarter turn to point
    /// right, into it.
    /// </summary>
    private static Node ArrowFromLeft() => Arrow(PointingRight).At(Edge.Left, 2, 0);

    private sealed class ShownWhenDue(Node figure, Func<FirstStep, bool> isDue) : Behaviour
    {
        protected override void Created() => EachFrame(() => figure.SetShown(isDue(Shared<FirstSteps>().Current)));
    }
}

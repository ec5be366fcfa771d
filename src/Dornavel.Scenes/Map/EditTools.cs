using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>What is seen while a building is lifted and moved: the hint, the arrows and the placement bar.</summary>
internal static class EditTools
{
    private const float Width = 440, Height = 100, ButtonSize = 74, Pitch = 78;
    private const float HintDepth = -9, GizmoDepth = -.5f;

    private static readonly Motion RiseUp = new(.3f, t => Pose.Rest with { Offset = new Vector2(0, (1 - Motions.Overshoot(t)) * Height) });

    public static void Register(Templates templates)
    {
        templates[move_object.DragHint] = () =>
            new Node("drag") { Depth = HintDepth }.With(new Image("sprite/effect/drag"), new destroy_drag());
        templates[move_object.Gizmo] = () =>
            new Node("gizmo") { Depth = GizmoDepth }.With(new Image("sprite/effect/gizmo"), new Animator(Motions.Pulse));
    }

    // Beside the build button: the middle of the lower edge is where a new player's first field appears.
    public static Node Bar() => Ui.Plate("panel_select_obj", "message", Width, Height).TakingPresses()
        .With(new Animator(Motions.PopIn).Knowing("open_menu_place", RiseUp), new PlacementBar())
        .AsPanel().At(Edge.BottomRight, -116 - Width / 2, -8 - Height / 2).Holding(
            Ui.Text("txt_name_obj", Styles.Title(25), 164, 38).At(Edge.Left, 102, -15),
            Ui.Text("txt_note", Styles.Light(18) with { Colour = Palette.Saffron }, 164, 28).At(Edge.Left, 102, 19),
            Ui.RoundButton("play", "play", ButtonSize).At(Edge.Right, -54 - 2 * Pitch, 0),
            Ui.RoundButton("rotate", "rotate", ButtonSize).At(Edge.Right, -54 - Pitch, 0),
            Ui.RoundButton("place", "place", ButtonSize).At(Edge.Right, -54, 0));
}

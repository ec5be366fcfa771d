/*
 * Turns the length of a press into a tap, a hint or a lift. Pressed sets the stage to Tap and
 * starts three timers: EndTap at .1 seconds, Hint at .5 and Lift at 1. Held drags the object
 * according to the stage, and Released opens a plot's menu after a tap, lets PutDown settle the
 * object, then clears the press.
 */
namespace Dornavel.Game.Unplaced;

// What a press means, by how long it has lasted.
public sealed partial class templ_script
{
    private const string PlotTag = "zamin_tag";
    private const float LiftedDepth = -5, HintNearer = 3, BoxMenuRise = 20;

    private PressStage time_ziad_int;
    private bool over_mouse;

    private enum PressStage { None, Tap, Hinted, Lifted }

    /// <summary>The menu of this kind of object, if it has one. A tap opens only a plot's; a farm's is for its scene to open.</summary>
    public Node? panel_menu => Node.Tag switch
    {
        PlotTag => Canvas["Panel_kasht"],
        "gavdari_tag" or "baredari_tag" or "booghalamoon_tag" => Canvas["Panel_" + Buildings.KindOf(Node.Tag)],
        _ => null,
    };

    protected override void PointerEntered() => over_mouse = true;

    protected override void PointerLeft() => over_mouse = false;

    protected override void Pressed()
    {
        // Pressing a placed object clears aval_obj, so that PutDown sends it back to makan_ghabli
        // if it is dropped on something, where a new one would be destroyed.
        aval_obj &= !IsPlaced;
        makan_ghabli = (Node.Position, Node.Depth);
        time_ziad_int = PressStage.Tap;
        After(.1, EndTap);
        After(.5, Hint);
        After(1, Lift);
    }

    protected override void Held()
    {
        // An object that is not yet placed follows at once; a white one must be lifted first.
        if (time_ziad_int == PressStage.Lifted || !IsPlaced)
            Follow();
    }

    protected override void Released()
    {
        if (time_ziad_int == PressStage.Tap && Node.Tag == PlotTag)
            OpenPlotMenu();
        PutDown();
        EndPress();
    }

    protected override void PressCancelled() => EndPress();

    private void EndTap() => time_ziad_int = PressStage.None;

    private void Hint()
    {
        if (!over_mouse)
            return;
        time_ziad_int = PressStage.Hinted;
        Scene.Spawn(DragHint, Node.Position + Vector2.UnitY).Depth = Node.Depth - HintNearer;
    }

    private void Lift()
    {
        if (over_mouse)
            (time_ziad_int, Node.Depth) = (PressStage.Lifted, LiftedDepth);
    }

    private void EndPress()
    {
        time_ziad_int = PressStage.None;
        // Otherwise a release at .3 seconds could still bring a hint at .5 and a lift at 1.
        Cancel(EndTap);
        Cancel(Hint);
        Cancel(Lift);
    }

    private void OpenPlotMenu()
    {
        string picture = Path.GetFileName(Node.Image.Picture) ?? "";
        // Released has checked for the plot tag, so panel_menu is not null here.
        if (picture == "zamin")
            Open(panel_menu!, rise: 0);
        else if (picture.EndsWith('3'))
            Open(Canvas["Panel_sandogh"], BoxMenuRise);

        void Open(Node menu, float rise)
        {
            menu.GlobalPosition = HitTest.ToCanvas(Scene, Input.Pointer - new Vector2(0, rise));
            menu.Show();
        }
    }
}

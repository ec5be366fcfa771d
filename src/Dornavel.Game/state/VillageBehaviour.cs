namespace Dornavel.Game.State;

/// <summary>A behaviour of the game, with the village's shared state and recurring acts at hand.</summary>
public abstract class VillageBehaviour : Behaviour
{
    private const double SecondsShownWhileLoading = 5;

    protected Node Canvas => Scene.Canvas;

    protected Animator Animator => Node.Animator;

    protected Dice Dice => Stage.Dice;

    protected Resources Resources => Shared<Resources>();

    protected Storage Storage => Shared<Storage>();

    protected PlayerLevel Level => Shared<PlayerLevel>();

    protected Buildings Buildings => Shared<Buildings>();

    protected MapLocks Locks => Shared<MapLocks>();

    protected Sounds Sounds => Shared<Sounds>();

    protected Language Language => Shared<Language>();

    protected Milestones Milestones => Shared<Milestones>();

    /// <summary>Whether a press on the map is for the map: no menu is open and the pointer is over no part of the interface.</summary>
    protected bool MapAnswers => !Locks.active_menu && !Input.IsOverInterface;

    /// <summary>Runs a method at every click of the button at a path under this object.</summary>
    protected void OnClick(string path, Action method) => OnClick(Node[path], method);

    /// <summary>Runs a method at every click of a button: this object, or one elsewhere.</summary>
    protected static void OnClick(Node button, Action method) => button.Button.Clicked += method;

    /// <summary>Sets the label at a path under this object.</summary>
    protected void Write(string path, object text) => Node[path].Label.Text = text.ToString()!;

    /// <summary>Shows a message in the player's language.</summary>
    protected void Say(Phrase message)
    {
        Canvas["panel_error"].Show();
        Language.Write(Canvas["panel_error/txt_error"].Label, message);
    }

    /// <summary>Shows a panel of the canvas, in front even if it was open under another, and blocks the map while it is shown.</summary>
    protected void OpenPanel(string name)
    {
        Canvas[name].Show();
        Canvas[name].Raise();
        Locks.Hold(Canvas[name]);
    }

    /// <summary>
    /// Runs a method, which hides this panel, once the panel has been on show behind the loading overlay long enough to
    /// set itself up. Panels whose timers must run from the first start shown for this.
    /// </summary>
    protected void HideAfterLoading(Action hide) => After(SecondsShownWhileLoading, hide);

    /// <summary>Hides this object, which is a panel: the map answers again unless another panel is still shown.</summary>
    protected void ClosePanel() => ClosePanel(Node);

    /// <summary>Hides a panel: the map answers again unless another panel is still shown.</summary>
    protected void ClosePanel(Node panel) => panel.Hide();
}

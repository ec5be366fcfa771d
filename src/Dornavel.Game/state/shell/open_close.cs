/*
 * Brings up one panel at a time through a shared path that hides its rivals, opens it and plays a
 * click. Handlers that go through OpenUnlessEditing do nothing while the map is being edited, and
 * they hide the side panels along with any they name. The list and the build menu skip that test
 * and pass their own set of panels to hide. Closing the build menu takes two steps, the second run
 * by a timer.
 */
namespace Dornavel.Game.State;

/// <summary>The buttons around the map: each opens its panel and closes those that it would clash with.</summary>
public sealed class open_close : VillageBehaviour
{
    /// <summary>These give way to each other, and to every other panel of the shell but the build menu.</summary>
    private static readonly string[] SidePanels = ["panel_gardoon", "Panel_setting", "Panel_zelvan", "panel_estekhraj", "panel_list"];

    public void open_profile() => OpenUnlessEditing("panel_profile", "panel_dialogbox");

    public void open_btn_dialog() => OpenUnlessEditing("panel_dialogbox");

    public void open_event_rovevo() => OpenUnlessEditing("panel_event_rovevo");

    public void open_event_iranbanoo() => OpenUnlessEditing("panel_event_iranbanoo");

    public void open_event_mahbanoo() => OpenUnlessEditing("panel_event_mahbanoo");

    public void open_p_setting() => OpenUnlessEditing("Panel_setting");

    public void open_p_zelvan() => OpenUnlessEditing("Panel_zelvan", "panel_dialogbox", "panel_event_mahbanoo", "panel_event_iranbanoo",
        "panel_event_rovevo", "Panel_menu", "panel_anbar", "panel_anbarsang", "panel_kharid", "panel_foroosh");

    public void open_p_list() => Open("panel_list", SidePanels);

    public void open_p_gardoon()
    {
        // At level 1 the tap does nothing, without a sound or a message.
        if (Level.Value > 1)
            OpenUnlessEditing("panel_gardoon");
    }

    public void open_estekhraj() => OpenUnlessEditing("panel_estekhraj", "panel_event_mahbanoo");

    public void open_upgrade() => OpenUnlessEditing("panelupdate");

    public void open_menu()
    {
        if (Canvas["btn_active_menu"].Button.Interactable)
            Open("Panel_menu", []);
    }

    public void clos_menu()
    {
        Canvas["Panel_menu"].Animator.Play("closekesho");
        Sounds.Click();
        // Hiding the menu at once would cut its closing animation short, so it stays for a second.
        After(1, clos_menu_secound);
    }

    private void clos_menu_secound() => ClosePanel(Canvas["Panel_menu"]);

    private void OpenUnlessEditing(string panel, params string[] alsoClosed)
    {
        if (!Locks.IsEditing)
            Open(panel, [.. SidePanels, .. alsoClosed]);
    }

    private void Open(string panel, string[] closed)
    {
        // The panel can be in its own list, as Panel_setting is in SidePanels, and must not be
        // hidden just before it opens.
        foreach (string other in closed.Except([panel]))
            Canvas[other].Hide();
        OpenPanel(panel);
        Sounds.Click();
    }
}

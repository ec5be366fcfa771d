namespace Dornavel.Game.State;

/// <summary>What keeps the map from answering the player.</summary>
public sealed class MapLocks : VillageState
{
    /// <summary>The windows that have held the map; each holds it for as long as it is on show.</summary>
    private readonly List<Node> holders = [];

    /// <summary>
    /// A window that holds the map is on show. It is read off the windows rather than kept as a flag, so that a window
    /// that closes, or that another closes, never frees the map under one that is still open, in whatever order they came.
    /// </summary>
    public bool active_menu => holders.Exists(window => window.IsShown);

    /// <summary>A building, a cloud or a fog tile is selected, and nothing else can be.</summary>
    public bool click_bool { get; private set; }

    /// <summary>The camera follows the finger: always, except while a building is being dragged.</summary>
    public bool drag_cam { get; set; } = true;

    /// <summary>A building is being moved, with the placement bar on show.</summary>
    public bool IsEditing => Canvas["panel_select_obj"].IsShown;

    /// <summary>Lets a window hold the map whenever it is on show, from now until it is destroyed.</summary>
    public void Hold(Node window)
    {
        // Windows of a village that has been left, or that went, hold nothing any more.
        holders.RemoveAll(held => held.IsDestroyed);
        if (!holders.Contains(window))
            holders.Add(window);
    }

    /// <summary>Takes or gives back the selection, and with it the build menu's button.</summary>
    public void SetSelected(bool selected)
    {
        click_bool = selected;
        Canvas["btn_active_menu"].Button.Interactable = !selected;
    }
}

namespace Dornavel.Game.State;

/// <summary>What keeps the map from answering the player.</summary>
public sealed class MapLocks : VillageState
{
    /// <summary>A panel is open. It is not a count: whoever closes a panel frees the map, even under another one.</summary>
    public bool active_menu { get; private set; }

    /// <summary>A building, a cloud or a fog tile is selected, and nothing else can be.</summary>
    public bool click_bool { get; private set; }

    /// <summary>The camera follows the finger: always, except while a building is being dragged.</summary>
    public bool drag_cam { get; set; } = true;

    /// <summary>A building is being moved, with the placement bar on show.</summary>
    public bool IsEditing => Canvas["panel_select_obj"].IsShown;

    public void BlockMap() => active_menu = true;

    public void FreeMap() => active_menu = false;

    /// <summary>Takes or gives back the selection, and with it the build menu's button.</summary>
    public void SetSelected(bool selected)
    {
        click_bool = selected;
        Canvas["btn_active_menu"].Button.Interactable = !selected;
    }
}

/*
 * Names a building, saves its place, opens its panel and follows its order. The name set in
 * Created, kind plus number, is the key under which both the saved placement and the order are
 * looked up. Coming on show or into view starts FollowOrder, which checks once a second until the
 * order is gone. Opening the panel first puts a lifted building down.
 */
namespace Dornavel.Game.Map;

/// <summary>A building on the map: it names and saves itself, opens its panel, and shows when its order is ready.</summary>
public sealed partial class move_object(string kind, int cells) : MapTarget, IPlaysPictureStates
{
    private const string Thud = "sound/kandan";

    private readonly bool takesOrders = BuildingKinds.TakesOrders(kind);

    public IEnumerable<string> States => takesOrders ? [Buildings.Working, Buildings.Idle] : [];

    public bool HasPanel => Node.Find("working") is not null;

    private Order Order => Buildings.OrderOf(Node.Name);

    private Node collect_icon => Node["collect"];

    private int CountOnMap => Scene.Tagged(Node.Tag!).Count;

    private PlacementBar Bar => Canvas["panel_select_obj"].Get<PlacementBar>();

    private scroll_cam MapCamera => Scene.Camera.Node.Get<scroll_cam>();

    /// <summary>Closes in on the building and opens its panel, unless a finished order is waiting to be collected.</summary>
    public void play_obj_void()
    {
        if (!takesOrders || !collect_icon.IsOn)
        {
            place_void();
            // place_void gives back a bought building that has never stood on free ground, and
            // then there is no panel to open.
            if (Node.IsDestroyed)
                return;
            OpenOwnPanel();
        }
        MapCamera.CloseInOn(Node.Position);
    }

    /// <summary>
    /// The count already includes this building, so the first of its kind becomes number 1.
    /// </summary>
    protected override void Created() => Node.Name = $"{kind}_{CountOnMap}";

    protected override void Shown() => FollowOrder();

    protected override void Destroyed() => Buildings.Unplaced.Remove(Node);

    protected override void CameIntoView() => FollowOrder();

    private void OpenOwnPanel()
    {
        if (BuildingKinds.FixedPanels.TryGetValue(kind, out string? panel))
        {
            OpenPanel(panel);
            return;
        }
        OpenPanel("panel_play_" + kind);
        Buildings.obj_selected[kind] = Node;
        Sounds.Click();
    }

    private void view_name() => Bar.Name(kind);

    private void save()
    {
        // Compared before the saved count is overwritten: 3 saved and 4 on the map means a new
        // wall, while a moved one finds 4 and 4.
        bool isNewWall = BuildingKinds.IsWall(kind) && Buildings.Count(kind).Value < CountOnMap;
        Buildings.Count(kind).Set(CountOnMap);
        Buildings.PlacementOf(Node.Name).Set(Node.Position, Node.Scale.X);
        Sounds.Play(Thud);
        // Walls are bought piece after piece.
        if (isNewWall)
            OpenPanel("Panel_menu");
    }

    private void FollowOrder()
    {
        if (!takesOrders)
            return;
        // Shown and CameIntoView both lead here, so the old timer goes before a new one starts.
        Cancel(update_v);
        Every(1, update_v, first: 1);
        if (Order.End.SecondsLeft > 0)
            Animator.Play(Buildings.Working);
        else
            ShowIfReady();
    }

    private void update_v()
    {
        if (Order.Exists)
            ShowIfReady();
        else
            Cancel(update_v);
    }

    private void ShowIfReady()
    {
        if (!Order.IsReady)
            return;
        Animator.Play(Buildings.Idle);
        collect_icon.Show();
    }
}

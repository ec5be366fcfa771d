namespace Dornavel.Game.Map;

/// <summary>A building on the map: it names itself, opens its panel at a tap, and shows when its order is ready.</summary>
public sealed partial class move_object(string kind) : MapTarget
{
    private const string Thud = "sound/kandan";

    private readonly bool takesOrders = BuildingKinds.TakesOrders(kind);

    private Order Order => Buildings.OrderOf(Node.Name);

    private bool HasPanel => Node.Find("working") is not null;

    private Node? collect_icon => Node.Find("collect");

    private int CountOnMap => Scene.Tagged(Node.Tag!).Count;

    /// <summary>Closes in on the building and opens its panel, unless a finished order is waiting to be collected.</summary>
    public void play_obj_void()
    {
        Scene.Camera.Node.Get<scroll_cam>().CloseInOn(Node.Position);
        if (BuildingKinds.FixedPanels.TryGetValue(kind, out string? panel))
            OpenPanel(panel);
        else if (collect_icon is not { IsOn: true })
        {
            OpenPanel("panel_play_" + kind);
            Buildings.obj_selected[kind] = Node;
            Sounds.Click();
        }
    }

    protected override void Created() => Node.Name = $"{kind}_{CountOnMap}";

    protected override void Shown() => FollowOrder();

    protected override void CameIntoView() => FollowOrder();

    protected override void Tapped() => After(LongestTap, takhire_OnMouseUp);

    private void takhire_OnMouseUp()
    {
        if (Locks.active_menu || Locks.click_bool)
            return;
        Sounds.Play(Thud);
        if (HasPanel)
            play_obj_void();
    }

    private void FollowOrder()
    {
        if (!takesOrders)
            return;
        Cancel(update_v);
        Every(1, update_v, first: 1);
        if (Order.End.SecondsLeft > 0)
            Animator.Play("work");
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
        Animator.Play("dll");
        collect_icon?.Show();
    }
}

namespace Dornavel.Game.Production;

/// <summary>What every production panel does: it serves the building tapped last, counts its order down and offers to finish it.</summary>
public abstract class ProductionPanel(Workshop workshop) : VillageBehaviour
{
    /// <summary>A panel is shown before it is given its building, so it sets itself up this much later.</summary>
    public const float SetUpDelay = .1f;

    private Node? served;
    private long zelvan_for_int;

    protected Workshop Workshop => workshop;

    protected Order Order => Buildings.OrderOf(obj_selected.Name);

    protected ProductSheet Sheet => Node.Get<ProductSheet>();

    protected Button StartButton => Node["btn_play"].Button;

    private Node obj_selected => Buildings.obj_selected[workshop.Kind];

    protected override void Created()
    {
        OnClick("btn_cancell", cancell_btn);
        OnClick("txt_time/btn_zel_end", end_void);
        EachFrame(FollowSelection);
    }

    protected override void Shown()
    {
        // Until its first tick the overlay takes every press, so that none can act on what the last opening left behind.
        Node["panel_ehdas"].OffAndOn();
        After(SetUpDelay, takhir_enable);
    }

    protected override void Hidden()
    {
        served = null;
        Cancel(takhir_enable);
        Cancel(update_v);
        Cancel(cancell_btn);
    }

    /// <summary>Readies the choice of products for this opening.</summary>
    protected abstract void SetUpProducts();

    /// <summary>The zelvan that finishing at once costs.</summary>
    protected abstract long PriceOfFinishing(long secondsLeft);

    protected void StartOrder(Recipe recipe)
    {
        Order.Start(recipe.Product);
        obj_selected.OffAndOn();
    }

    protected void cancell_btn()
    {
        Sounds.Click();
        ClosePanel();
        obj_selected.OffAndOn();
    }

    /// <summary>A second building of the kind that is handed to the panel while it is open takes the panel over.</summary>
    private void FollowSelection()
    {
        if (served is not null && served != obj_selected)
            Node.OffAndOn();
    }

    private void takhir_enable()
    {
        served = obj_selected;
        Node["panel_ehdas"].Get<panel_ehdas>().Serve(served);
        SetUpProducts();
        Node["pnl_order"].SetShown(Order.Exists);
        Node["txt_time"].SetShown(Order.Exists);
        Recipe? making = workshop.Find(Order.Product.Value);
        Node["pnl_order/icon"].Image.Picture = Figures.IconOf(making?.Product.Key ?? "time");
        Write("pnl_order/name", making is null ? "" : Language.Text(making.Name));
        ShowTimeLeft(0, price: 0);
        Every(1, update_v, first: 1);
        update_v();
    }

    private void update_v()
    {
        if (Order.End.SecondsLeft is not long left)
            return;
        if (left < 0)
            Cancel(update_v);
        else
            ShowTimeLeft(left, PriceOfFinishing(left));
    }

    private void ShowTimeLeft(long seconds, long price)
    {
        zelvan_for_int = price;
        Write("txt_time", Figures.MinutesAndSeconds(seconds));
        Write("txt_time/btn_zel_end/txt_zelvan", price);
        if (Node.Find("txt_time/back_bar_time/bar_time") is { } bar)
            bar.Image.Fill = (float)seconds / (Order.Item?.ts ?? seconds);
    }

    private void end_void()
    {
        bool isRunning = Order.End.SecondsLeft >= 0;
        if (isRunning && !Resources.Zelvan.TryPay(zelvan_for_int))
            return;
        if (Order.Exists)
            Order.FinishEarly();
        cancell_btn();
    }
}

/*
 * Runs one order of the boat from draw to payment. Shown draws an order only if none is stored,
 * and takhir_enable then fills in the crates. Each press on a crate takes its goods and marks it
 * delivered, and once all six are marked the button behind getvoid opens the prize screen. There
 * jayeze_void pays, removes the order and sends the boat off. The progress is kept in Harbour's
 * stored keys, so a half-filled order is still there at the next opening.
 */
namespace Dornavel.Game.Market;

/// <summary>The boat's order: six crates to fill from stock, for coins and level points. Then the boat sails for an hour.</summary>
public sealed class event_rovevo : EventPanel
{
    public static readonly Vector2 FullBar = new(290, 8.1f);

    private const int meghdar_lvl = Harbour.SlotCount * OrderSlot.Quantity;
    private const long timeentezar = 3600;

    private static readonly Phrase TooFew = Messages.NotEnoughStock with { Farsi = "مقدار کافی موجود نمی باشد" };

    private Harbour Harbour => Shared<Harbour>();

    protected override void Created()
    {
        base.Created();
        OnClick("panelevent/btnget", getvoid);
        OnClick("paneljayeze/btn_jayeze", jayeze_void);
        // A slot holds keys rather than the product itself, so handlers attached once also serve
        // the orders drawn later.
        foreach (OrderSlot slot in Harbour.Slots)
            OnClick(CardOf(slot), () => voidbtn(slot));
    }

    protected override void Shown()
    {
        void_bar();
        if (Harbour.OrderNumber.Value < 1)
            Harbour.OrderNumber.Set(1);
        // The crates stay blank and closed until takhir_enable runs, by which time eventactive has
        // made sure that there is an order to show.
        foreach (OrderSlot slot in Harbour.Slots)
            Present(slot, icon: null, isOpen: false);
        After(.2, takhir_enable);
        eventactive();
    }

    private void eventactive()
    {
        if (!Harbour.HasOrder)
            Harbour.OpenOrder(OrderList.Draw(Level.Value, Dice));
        Write("panelevent/txt_jayeze", Harbour.Prize);
        Write("panelevent/txt_lvl", meghdar_lvl);
    }

    private void takhir_enable()
    {
        foreach (OrderSlot slot in Harbour.Slots)
            Present(slot, slot.IsDelivered ? "dropok" : slot.Product.Key, isOpen: !slot.IsDelivered);
    }

    private void Present(OrderSlot slot, string? icon, bool isOpen)
    {
        Node card = CardOf(slot);
        int stock = Resources.StockOf(slot.Product);
        card.Button.Interactable = isOpen;
        card["img"].Image.Picture = icon is null ? null : Figures.IconOf(icon);
        card["txt"].Label.Text = isOpen ? OrderSlot.Quantity.ToString() : "";
        card["badge"].SetShown(isOpen);
        card["glow"].SetShown(isOpen && stock >= OrderSlot.Quantity);
        card["stock"].SetShown(isOpen);
        card["stock/txt_stock"].Label.Text = stock.ToString();
    }

    private void void_bar()
    {
        int delivered = Harbour.Slots.Count(slot => slot.IsDelivered);
        // The width is multiplied as a float before the division, so 3 crates of 6 give 145 of the
        // 290.
        panelevent["bar"].Size = FullBar with { X = FullBar.X * delivered / Harbour.SlotCount };
        panelevent["btnget"].Button.Interactable = delivered == Harbour.SlotCount;
    }

    private void voidbtn(OrderSlot slot)
    {
        if (Resources.StockOf(slot.Product) < OrderSlot.Quantity)
        {
            Say(TooFew);
            return;
        }
        Resources.TakeGoods(slot.Product, OrderSlot.Quantity);
        slot.MarkDelivered();
        // Every crate, since another may ask for the same product.
        takhir_enable();
        void_bar();
    }

    // The delivered marks stay until the prize is paid, so that closing the game on the prize screen loses nothing.
    private void getvoid()
    {
        Harbour.OrderNumber.Add(1);
        panelevent.Hide();
        Write("paneljayeze/txt_lvl", $"+{meghdar_lvl}");
        ShowPrizeScreen($"+{Harbour.Prize}");
    }

    private void jayeze_void()
    {
        // Prize is read from the stored order, so RemoveOrder may come only after the coins are
        // added and announced. The return time is set before the boat's node is shown again,
        // because time_keshti chooses its animation from that time in Shown.
        Resources.Coins.Add(Harbour.Prize);
        Sounds.Play(Sounds.Reward);
        Say(Messages.Added(Harbour.Prize));
        Level.Earn(meghdar_lvl);
        LeavePrizeScreen();
        Harbour.RemoveOrder();
        Harbour.BoatReturn.EndIn(timeentezar);
        Scene.Map["obj_keshti"].OffAndOn();
    }

    private Node CardOf(OrderSlot slot) => panelevent["btn_" + slot.Number];
}

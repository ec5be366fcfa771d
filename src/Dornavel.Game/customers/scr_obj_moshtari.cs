namespace Dornavel.Game.Customers;

/// <summary>A customer on the map: someone new with a new order at every showing.</summary>
public sealed class scr_obj_moshtari(Gender gender) : MapTarget
{
    private CustomerOrder order = null!;

    protected override void Shown()
    {
        order = CustomerOrder.Roll(Dice, Node.Name, gender, Level.Value);
        order.Dress(Node);
    }

    protected override void Tapped()
    {
        if (!Locks.click_bool)
            Canvas["panel_moshtari"].Get<scr_panel_moshtari>().Open(order);
    }
}

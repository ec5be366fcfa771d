namespace Dornavel.Game.Market;

/// <summary>The boat's timetable and the order that it has brought.</summary>
public sealed class Harbour : VillageState
{
    public const int SlotCount = 6;

    public TimeKey BoatReturn => Time("time_keshti");

    /// <summary>One more than the orders whose prize screen was reached.</summary>
    public IntKey OrderNumber => Int("eventrovevo");

    public IEnumerable<OrderSlot> Slots => Enumerable.Range(1, SlotCount).Select(Slot);

    public bool HasOrder => !Slot(1).Key.IsEmpty;

    /// <summary>The coins that the open order pays.</summary>
    public int Prize => Math.Max(0, StoredPrize.Value);

    private IntKey StoredPrize => Int("jayeze_event_rovevo");

    public OrderSlot Slot(int number) => new(number, Text("name_mahsool_" + number), Int("btn_rovevo_" + number));

    public void OpenOrder(IReadOnlyList<Item> products)
    {
        foreach ((OrderSlot slot, Item product) in Slots.Zip(products))
            slot.Key.Set(product.Key);
        StoredPrize.Set(products.Sum(product => product.fi) * OrderSlot.Quantity);
    }

    public void RemoveOrder()
    {
        foreach (OrderSlot slot in Slots)
        {
            slot.Key.Remove();
            slot.Mark.Remove();
        }
        StoredPrize.Remove();
    }
}

/// <summary>One crate of the boat's order.</summary>
public readonly record struct OrderSlot(int Number, TextKey Key, IntKey Mark)
{
    public const int Quantity = 3;

    /// <summary>An order cannot be dropped, so where the save names something unknown the crate takes wheat.</summary>
    public Item Product => marja.FindItem(Key.Value) ?? marja.Item("gandom");

    public bool IsDelivered => Mark.Value == 1;

    public void MarkDelivered() => Mark.Set(1);
}

namespace Dornavel.Game.State;

/// <summary>The bubble over a building whose order has ended. A press ends the order and credits its yield, if there is room.</summary>
public sealed class collect_food : VillageBehaviour
{
    private const float IconScatter = 50, StoreShownSeconds = 3;

    private static readonly Phrase WoodIsFull = Messages.WoodStoreIsFull with { Farsi = "انبار سنگ و چوب پر است" };
    private static readonly Phrase StoneIsFull = Messages.StoneStoreIsFull with { Farsi = "انبار سنگ و چوب پر است" };

    private Node pedar_obj => Node.Parent!;

    private Order Order => Buildings.OrderOf(pedar_obj.Name);

    protected override void Shown() => Node["icon"].Image.Picture = Figures.IconOf(Order.Item?.Key ?? "food");

    protected override void Pressed()
    {
        if (!MapAnswers)
            return;
        Item? item = Order.Item;
        Order.Remove();
        Node.Hide();
        pedar_obj.OffAndOn();
        if (item is not null)
        {
            SendIcons(item);
            Credit(item);
        }
        Sounds.Play("sound/collect_sound_1");
    }

    private void SendIcons(Item item)
    {
        Canvas["anbarui"].Show();
        After(StoreShownSeconds, desable_anbarui);
        var icons = Shared<FlyingIcons>();
        icons.noemahsool = item.Key;
        for (int i = 0; i < item.m_c; i++)
        {
            // The icons of wood and stone measure room in a way of their own, and would complain while there still is some.
            icons.Send(item.IsProduct ? "food" : "anbar", Scattered(0, IconScatter));
            icons.Send("lvl", Scattered(-IconScatter, 0));
        }
    }

    private Vector2 Scattered(float left, float right) =>
        new(Stage.Decoration.Between(left, right), Stage.Decoration.Between(-IconScatter, IconScatter));

    /// <summary>The points are earned even when the yield is lost; the level icons apply them.</summary>
    private void Credit(Item item)
    {
        if (Storage.HasRoomFor(item, item.m_c))
        {
            Resources.AddGoods(item, item.m_c);
            Say(Messages.Added(item.m_c));
        }
        else
        {
            Say(item.IsProduct ? Messages.FoodStoreIsFull : item.Key == "choob" ? WoodIsFull : StoneIsFull);
        }
        Level.Points.Add(item.m_lvl);
    }

    private void desable_anbarui() => Canvas["anbarui"].Hide();
}

namespace Dornavel.Game.State;

/// <summary>The coin counter.</summary>
public sealed class txt_seke_scr : VillageBehaviour
{
    protected override void Shown() => Node.Label.Text = Resources.Coins.Value.ToString();
}

/// <summary>The zelvan counter.</summary>
public sealed class zelvan_script : VillageBehaviour
{
    protected override void Shown() => Node.Label.Text = Resources.Zelvan.Value.ToString();
}

/// <summary>The stock of the item that the label is named after.</summary>
public sealed class mojoodi_item : VillageBehaviour
{
    protected override void Shown() => Node.Label.Text = Resources[Node.Name].Value.ToString();
}

/// <summary>A text and a bar of the top bar. It is refreshed by being shown, and then hides itself again.</summary>
public abstract class BarDisplay : VillageBehaviour
{
    public static readonly Vector2 FullBar = new(109, 18);

    protected void Present(string name, string text, long amount, long limit, string flash)
    {
        Node label = Node.Parent!["txt_low_" + name];
        label.Label.Text = text;
        label.Animator.Play(flash);
        float width = amount <= 0 ? 0 : amount >= limit ? FullBar.X : FullBar.X / limit * amount;
        Node.Parent["img_bar_" + name].Size = FullBar with { X = width };
        Node.Hide();
    }
}

/// <summary>The food total against 25 for each food store.</summary>
public sealed class txt_food_scr : BarDisplay
{
    private const int FoodPerStore = 25;

    protected override void Shown()
    {
        long food = Resources.Food.Value, limit = Storage.RoomByCount("anbarghaza", FoodPerStore);
        Present("food", Figures.OutOf(food, limit), food, limit, "txt_green_anim");
    }
}

/// <summary>The faith meter.</summary>
public sealed class txt_iman_scr : BarDisplay
{
    protected override void Shown() => Present("iman", Resources.Faith.Value.ToString(), Resources.Faith.Value, Resources.FullMeter, "txt_green_iman");
}

/// <summary>The villagers against the houses.</summary>
public sealed class jamiat_scr : VillageBehaviour
{
    protected override void Started() => Every(2, Count, first: 1);

    private void Count()
    {
        var census = Shared<Census>();
        census.jamiat_gonjayesh = Buildings.HousesOnMap;
        if (Language.IsKnown)
            Node.Label.Text = Figures.OutOf(census.jamiat_hal, census.jamiat_gonjayesh);
    }
}

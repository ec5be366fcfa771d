namespace Dornavel.Game.State;

/// <summary>A stored amount and the display of the top bar that shows it, if one does. It never falls below 0.</summary>
public readonly struct Counter(IntKey key, Node? display = null)
{
    public int Value => Math.Max(0, key.Value);

    public void Add(long amount)
    {
        AddUnseen(amount);
        Refresh();
    }

    public void Take(long amount) => Add(-amount);

    /// <summary>Takes a price if there is enough for it, and says whether there was.</summary>
    public bool TryPay(long price)
    {
        if (Value < price)
            return false;
        Take(price);
        return true;
    }

    /// <summary>Changes the amount but not its display, for a caller that refreshes it later.</summary>
    public void AddUnseen(long amount) => key.Set(int.CreateSaturating(Math.Max(0, Value + amount)));

    public void Refresh() => display?.OffAndOn();
}

/// <summary>All that the player owns and can count. Nothing here tests a capacity: that is up to whoever credits.</summary>
public sealed class Resources : VillageState
{
    /// <summary>The most that faith, security and happiness can be.</summary>
    public const int FullMeter = 100;

    public Counter Coins => Shown("seke_save", "Panel_static_ui/img_back_bar_seke/txt_low_seke");

    public Counter Zelvan => Shown("zelvan_save", "Panel_static_ui/img_back_bar_zelvan/txt_zelvan");

    /// <summary>All product stocks together.</summary>
    public Counter Food => Shown("food_save", "Panel_static_ui/img_back_bar_food/cod_food");

    public Counter Faith => Shown("iman_save", "Panel_static_ui/img_back_bar_iman/cod_iman");

    public Counter Wood => Stock("choob");

    public Counter Stone => Stock("sang");

    public Counter Security => Stock("amniat");

    public Counter Happiness => Stock("shadi");

    /// <summary>The population that is free for jobs.</summary>
    public Counter Population => Stock("jamiat");

    /// <summary>What one flying coin is worth.</summary>
    public IntKey CoinsPerTap => Int("barabar_save");

    /// <summary>A resource or a stock by its key, which is also the name of its icon.</summary>
    public Counter this[string key] => key switch
    {
        "seke" => Coins,
        "zelvan" => Zelvan,
        "food" => Food,
        "iman" => Faith,
        _ => Stock(key),
    };

    /// <summary>Adds to an item's stock and, for a product, to the food total.</summary>
    public void AddGoods(Item item, int count)
    {
        Stock(item.Key).Add(count);
        if (item.IsProduct)
            Food.Add(count);
    }

    public void TakeGoods(Item item, int count) => AddGoods(item, -count);

    public int StockOf(Item item) => Stock(item.Key).Value;

    private Counter Stock(string key) => new(Int(key + "_save"));

    private Counter Shown(string key, string display) => new(Int(key), Canvas[display]);
}

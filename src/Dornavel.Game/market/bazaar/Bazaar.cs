namespace Dornavel.Game.Market;

/// <summary>The player's sale slots, and what is being put on sale.</summary>
public sealed class Bazaar : VillageState
{
    public const int FirstSlots = 3, MostSlots = 21;

    public IntKey UsableSlots => Int("factor_save");

    /// <summary>The empty slot that was last pressed.</summary>
    public Node? name_item { get; set; }

    /// <summary>The item last chosen for sale. It is offered again for every slot until the game ends.</summary>
    public Item? string_mahsool { get; set; }

    public Sale SaleIn(Node slot) =>
        new(Text(slot.Name + "_mahsool"), Int(slot.Name + "_tedad"), Int(slot.Name + "_seke"), Time(slot.Name + "_t_foroosh"));
}

/// <summary>The lot in one slot: its goods, what it pays in all, and when it is sold.</summary>
public readonly record struct Sale(TextKey Goods, IntKey Count, IntKey Coins, TimeKey End)
{
    public bool Exists => !Goods.IsEmpty;

    /// <summary>Never negative, whatever the save holds.</summary>
    public int Proceeds => Math.Max(0, Coins.Value);

    public void Start(Item item, int count, int coins, int seconds)
    {
        Goods.Set(item.Key);
        Coins.Set(coins);
        Count.Set(count);
        End.EndIn(seconds);
    }

    public void Remove()
    {
        Goods.Remove();
        Coins.Remove();
        Count.Remove();
        End.Remove();
    }
}

/// <summary>Marks the bazaar's building on the map.</summary>
public sealed class bazarche_obj : VillageBehaviour;

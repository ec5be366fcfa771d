namespace Dornavel.Game.State;

/// <summary>What every part of the game may know of the placed buildings. One is named "kind_n" and tagged "kind_tag".</summary>
public sealed class Buildings : VillageState
{
    public const int PeoplePerHouse = 2;

    /// <summary>The states of a building that takes orders: at work on one, and idle.</summary>
    public const string Working = "work", Idle = "dll";

    /// <summary>The five houses, from the cheapest up.</summary>
    public static readonly string[] HouseKinds = ["home1", "home2", "home3", "home4", "home5"];

    private static readonly string[] HouseTags = [.. HouseKinds.Select(TagOf)];

    /// <summary>For each kind, the building that its production panel was last opened for.</summary>
    public Dictionary<string, Node> obj_selected { get; } = [];

    /// <summary>Bought and not yet put down: given back if the player finds no free ground for them, or leaves first.</summary>
    public HashSet<Node> Unplaced { get; } = [];

    /// <summary>The houses that stand: one that is only being carried to its first place is no home yet.</summary>
    public int HousesOnMap
    {
        get
        {
            int houses = 0;
            foreach (string tag in HouseTags)
                houses += Stage.Scene.Tagged(tag).Count(house => !Unplaced.Contains(house));
            return houses;
        }
    }

    /// <summary>The kind in a name or a tag: all before the first underscore.</summary>
    public static string KindOf(string nameOrTag) => nameOrTag.Split('_')[0];

    public static string TagOf(string kind) => kind + "_tag";

    public static bool IsHouse(string kind) => HouseKinds.Contains(kind);

    public static string TemplateOf(string kind) => "perfabs/" + kind;

    /// <summary>How many of a kind stood on the map when one was last put down.</summary>
    public IntKey Count(string kind) => Int("t_" + kind);

    public Placement PlacementOf(string building) => new(Float("pos_x_" + building), Float("pos_y_" + building), Float("samt_x_" + building));

    public Order OrderOf(string building) => new(Time("t_p_" + building), Text("noe_m_" + building), Time("tm_eh_" + building));
}

/// <summary>Where a building stands and which way it faces: 1, -1, or 0 if it was never saved.</summary>
public readonly record struct Placement(FloatKey X, FloatKey Y, FloatKey Facing)
{
    public void Set(Vector2 place, float facing)
    {
        X.Set(place.X);
        Y.Set(place.Y);
        Facing.Set(facing);
    }
}

/// <summary>A building's one job, and the end of its construction.</summary>
public readonly record struct Order(TimeKey End, TextKey Product, TimeKey ConstructionEnd)
{
    public bool Exists => End.IsSet;

    public bool IsReady => End.SecondsLeft < 0;

    /// <summary>What is being made; null without an order, or if the save names something unknown.</summary>
    public Item? Item => marja.FindItem(Product.Value);

    public void Start(Item item)
    {
        End.EndIn(item.ts);
        Product.Set(item.Key);
    }

    public void FinishEarly() => End.MarkPast(-1);

    public void Remove()
    {
        End.Remove();
        Product.Remove();
    }
}

namespace Dornavel.Game.State;

/// <summary>What the collect icons have in common, and the sending of icons from a point of the canvas.</summary>
public sealed class FlyingIcons : VillageState
{
    /// <summary>The coin that flies to the coin counter and chinks as it lands.</summary>
    public const string CoinTemplate = "perfabs/img_seke";

    /// <summary>The product last collected: the picture of the item icons.</summary>
    public string noemahsool { get; set; } = "";

    /// <summary>What each collect icon credits. It stays 0 in the village, where the bubble itself does the crediting.</summary>
    public int meghdar_collect { get; set; }

    public ui_seke_collect SendCoin(Vector2 from) => Stage.Scene.Spawn(CoinTemplate, from, Canvas).Get<ui_seke_collect>();

    /// <summary>Sends a collect icon. One with a worth of its own credits that, and keeps its own picture.</summary>
    public void Send(string kind, Vector2 from, int? worth = null) =>
        Stage.Scene.Spawn(TemplateOf(kind), from, Canvas).Get<collect_ui>().Worth = worth;

    /// <summary>The collect icon of a kind: "lvl", "food", "seke" and the other counters of the top bar.</summary>
    public static string TemplateOf(string kind) => $"perfabs/{kind}_ui";
}

/// <summary>An icon that flies straight to an object of the interface.</summary>
public abstract class FlyingIcon(float arrivalDistance) : VillageBehaviour
{
    private Node bayadravad1 = null!;
    private int speed;

    /// <summary>Sets off to the shown object of a name; without one, the icon is gone at once.</summary>
    protected void FlyTo(string target, int unitsPerSecond)
    {
        if (Scene.FindShown(target) is not { } found)
        {
            Node.Destroy();
            return;
        }
        (bayadravad1, speed) = (found, unitsPerSecond);
        EachFrame(Fly);
    }

    protected abstract void Arrived(Node target);

    private void Fly()
    {
        Node.GlobalPosition = Node.GlobalPosition.Towards(bayadravad1.GlobalPosition, speed * Stage.FrameTime);
        if (Vector2.Distance(Node.GlobalPosition, bayadravad1.GlobalPosition) > arrivalDistance)
            return;
        Arrived(bayadravad1);
        Node.Destroy();
    }
}

/// <summary>A coin that counts when it reaches the top bar.</summary>
public sealed class ui_seke_collect() : FlyingIcon(arrivalDistance: .1f)
{
    private int collect;

    /// <summary>The coin has just been counted.</summary>
    public event Action? Landed;

    protected override void Created()
    {
        Sounds.Play(Node.Get<AudioSource>());
        Node.Scale = new Vector2(Stage.Decoration.Between(.7f, 1.5f));
        collect = Resources.CoinsPerTap.Value;
        FlyTo("img_bar_seke", Stage.Decoration.Roll(3000, 3499));
    }

    protected override void Arrived(Node target)
    {
        Resources.Coins.Add(collect);
        Landed?.Invoke();
    }
}

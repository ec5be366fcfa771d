using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>A production panel: cards above, the selected product's figures below. It stands beside its building.</summary>
internal static class ProductionWindow
{
    /// <summary>The width of the room inside the frame.</summary>
    public const float Room = 352;

    private const float Width = Room + 60, Above = 58, Below = 50, Gap = 8, StartHeight = 56;

    /// <summary>From the right edge of the screen to the middle of the window, which leaves the side buttons free.</summary>
    private const float FromRight = Width / 2 + 104;

    public static readonly TextStyle Heading = Styles.Title(27) with { Colour = Palette.Lapis, Outline = null };

    private static readonly Phrase Sow = new("کاشتن", "Sow", "ازرع");
    private static readonly Phrase Cook = new("پختن", "Cook", "اطبخ");

    /// <summary>Unseen until the panel has set itself up, so that nothing of its last opening flashes by.</summary>
    private static readonly Motion Entrance = new(ProductionPanel.SetUpDelay + Motions.PopIn.Seconds, share =>
        Motions.PopIn.At(Math.Max(0, share + (share - 1) * ProductionPanel.SetUpDelay / Motions.PopIn.Seconds)));

    public static Node Build(Workshop workshop, Phrase title)
    {
        (ProductionPanel Rules, Phrase? Start) kind = workshop.Kind switch
        {
            "zaminzera" => (new play_zaminzera_panel(workshop), Sow),
            "matbakh" => (new play_matbakh_panel(workshop), Cook),
            "choobbori" or "sangbori" => (new CutterPanel(workshop), Words.Start),
            _ => (new WorkshopPanel(workshop), null),
        };
        bool isCutter = kind.Rules is CutterPanel;
        float cards = ProductCards.HeightOf(workshop), figures = ProductFigures.HeightOf(workshop);
        float room = cards + Gap + figures + (kind.Start is null ? 0 : Gap + StartHeight);
        float top = (Above - Below - room) / 2, middle = top + room / 2, figuresY = top + cards + Gap + figures / 2;

        Node window = Ui.Frame("panel_play_" + workshop.Kind, title, Width, Above + room + Below, "btn_cancell")
            .With(new Animator(Entrance), new ProductSheet(workshop, isCutter ? "" : "pnl_button/"), kind.Rules)
            .AsPanel().At(Edge.Right, -FromRight, Ui.WindowDrop + Gap);
        // A cutter has no product area to hide: its one product stays on offer while an order runs.
        Node products = isCutter ? window : window.Add(Ui.Group("pnl_button"));
        products.Holding(ProductCards.Build(workshop, top + cards / 2)).Holding(ProductFigures.Build(workshop, figuresY));
        window.Holding(ProductFigures.Picture(workshop, figuresY), ProductFigures.Prompt(workshop).At(0, figuresY));
        if (kind.Start is { } caption)
            window.Add(Ui.Button("btn_play", caption, Tone.Green, 220, StartHeight, "play").At(0, top + room - StartHeight / 2));
        return window.Holding(UnusedParts(workshop))
            .Holding(isCutter ? OrderView.Compact(figures, figuresY) : OrderView.Full(room, middle))
            .Holding(ConstructionOverlay.Build(workshop, room, middle));
    }

    /// <summary>Places kept for a worker count and for the mill's start button, which nothing fills or enables.</summary>
    private static Node[] UnusedParts(Workshop workshop) => workshop.Kind switch
    {
        "matbakh" or "choobbori" or "sangbori" => [Ui.Text("txtjamiat", Styles.Dark(), 0, 0)],
        "asiabbadi" => [Ui.Group("btn_play").With(new Button { Interactable = false }).Off()],
        _ => [],
    };
}

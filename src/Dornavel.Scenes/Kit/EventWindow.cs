namespace Dornavel.Scenes.Kit;

/// <summary>The layout of the event panels: one of the family on the left, cards on the right, and a prize screen.</summary>
internal static class EventWindow
{
    /// <summary>The middle of the room that the host leaves for the cards.</summary>
    public const float CardsX = 136;

    private const float HostX = -368, HostWidth = 256;

    private static readonly Phrase YourPrize = new("جایزه‌ی تو", "Your prize", "جائزتك");

    public static Node Panel(string host, Phrase title, Phrase greeting, IEnumerable<Node> content, Node prizeScreen)
    {
        Node view = Ui.Frame("panelevent", title, Ui.WidestWindow, Ui.TallestWindow, close: "btnclose");
        return Ui.Group("panel_event_" + host).With(new Animator(Motions.PopIn)).AsPanel().At(0, Ui.WindowDrop)
            .Holding(view.Holding([Host(host, greeting), .. content]), prizeScreen);
    }

    /// <summary>The prize screen of an event panel; with a button, it is taller and waits for it.</summary>
    public static Node PrizeScreen(string currency, Phrase? button = null)
    {
        Node screen = PrizeFrame("paneljayeze", YourPrize, "img_jayeze", currency, "txt_jayeze", extraHeight: button is null ? 0 : 70);
        return button is null ? screen : screen.Holding(Ui.Button("btn_jayeze", button, width: 240, height: 64).At(Edge.Bottom, 0, -88));
    }

    /// <summary>A prize in a sunburst over its amount, with all behind it dimmed. It stands low, so that a message fits above it.</summary>
    public static Node PrizeFrame(string name, Phrase title, string imageName, string currency, string amountName, float extraHeight = 0)
    {
        const float Width = 440, BeyondAnyScreen = 8000;
        float height = 330 + extraHeight;
        return Ui.Group(name, Width, height).With(new Animator(Motions.PopIn)).At(0, 30 + extraHeight / 2).Off().Holding(
            Ui.Group("dim", BeyondAnyScreen, BeyondAnyScreen).With(new Shade(Palette.Plum.Faded(.35f))),
            Ui.Frame("frame", title, Width, height, close: null),
            Ui.Rays(220).At(Edge.Top, 0, 146),
            Ui.Icon(imageName, currency, 128).With(new Animator(Motions.Pulse)).At(Edge.Top, 0, 136),
            Ui.Text(amountName, Styles.Title(50), 190, 64).At(Edge.Top, 0, 236));
    }

    /// <summary>A card that never greys. Its behaviour shows its glow instead, when it is worth a press.</summary>
    public static Node Card(string name, float width, float height) =>
        Ui.Plate(name, "card", width, height).With(new Button { Greys = false })
            .Holding(Ui.Plate("glow", "card_selected", width, height).With(new Animator(Motions.Pulse)).Off());

    /// <summary>Fifteen cards, in three rows.</summary>
    public static IEnumerable<Node> InCardGrid(this IEnumerable<Node> cards) => cards.InRows(5, 145, 162, CardsX, 4);

    private static Node Host(string name, Phrase greeting) => Ui.Plate("host", "well", HostWidth, 482).At(HostX, 4).Holding(
        Ui.Picture("portrait", "sprite/family/" + name, HostWidth - 8, 302).At(Edge.Bottom, 0, -155),
        Ui.Plate("speech", "speech", HostWidth - 20, 156).At(Edge.Top, 0, 88).Holding(
            Tail().At(Edge.Bottom, 62, 9),
            Ui.Caption("caption", greeting, Styles.Body(20), HostWidth - 52, 126)));

    private static Node Tail()
    {
        Node tail = Ui.Picture("tail", "sprite/ui/speech_tail", 40, 32);
        tail.Rotation = 90;
        return tail;
    }
}

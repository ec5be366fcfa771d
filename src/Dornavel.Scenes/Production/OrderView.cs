namespace Dornavel.Scenes.Production;

/// <summary>The running order: a card over the panel's offer, with the countdown and the price of finishing at once.</summary>
internal static class OrderView
{
    private const float Room = ProductionWindow.Room;

    private static readonly Phrase FinishNow = new("اتمام فوری", "Finish now", "أنهِ الآن");

    /// <summary>The picture takes whatever height the countdown leaves.</summary>
    public static Node[] Full(float height, float y)
    {
        const float CountdownHeight = 206;
        float picture = Math.Min(height - CountdownHeight - 16, 190), top = -(picture + CountdownHeight) / 2, nameY = top + picture + 20;
        return
        [
            Card(height, y).Holding(
                Ui.Rays(Math.Min(picture * 1.5f, 2 * (height / 2 + top + picture / 2))).At(0, top + picture / 2),
                Product(picture * .8f).At(0, top + picture / 2),
                Ui.Text("name", ProductionWindow.Heading, Room - 60, 40).At(0, nameY)),
            Countdown().At(0, y + nameY + 40).Holding(
                Ui.Bar("back_bar_time", "bar_time", Room - 70, 28).At(0, 34).Holding(Ui.Icon("icon", "time", 42).At(Edge.Left, -4, -2)),
                FinishButton("btn_zel_end", "txt_zelvan").At(0, 98)),
        ];
    }

    /// <summary>For a cutter, which has no bar and keeps its card and start button in sight.</summary>
    public static Node[] Compact(float height, float y) =>
    [
        Card(height, y).Holding(
            Product(46).At(-128, -32),
            Ui.Text("name", ProductionWindow.Heading, 90, 40).At(-52, -32),
            Ui.Icon("clock", "time", 34).At(36, -32)),
        Countdown().At(104, y - 31).Holding(FinishButton("btn_zel_end", "txt_zelvan").At(-104, 59)),
    ];

    /// <summary>A wide button with its caption on the left and its price in zelvan on the right.</summary>
    public static Node FinishButton(string name, string priceName) => Ui.Button(name, Tone.Blue, 300).Holding(
        Ui.Caption("caption", FinishNow, Styles.Title(23), 160, 40).At(-54, -Ui.Lip),
        Ui.Icon("icon", "zelvan", 36).At(52, -Ui.Lip),
        Ui.Number(priceName, Styles.Light(25), 64, 40).At(104, -Ui.Lip));

    public static Node Cover(string name, float height, float y) => Ui.Plate(name, "card", Room + 6, height + 6).At(0, y);

    private static Node Card(float height, float y) => Cover("pnl_order", height, y).Off();

    private static Node Product(float size) => Ui.Icon("icon", null, size).With(new Animator(Motions.Pulse));

    private static Node Countdown() => Ui.Number("txt_time", Styles.Dark(28), 110, 38).Off();
}

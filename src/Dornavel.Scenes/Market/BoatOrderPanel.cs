/*
 * Builds the window of the boat's order from pieces joined into one flat list: a numbered card for
 * each crate, a loading bar, and the prize line with its button. EventWindow supplies the
 * surrounding panel, and event_rovevo is attached to the finished result. PrizeScreen turns the
 * shared screen for one reward into a screen for two.
 */
using Dornavel.Game.Market;

namespace Dornavel.Scenes.Market;

/// <summary>The boat's order: six crates, how far the loading has come, and what it pays.</summary>
internal static class BoatOrderPanel
{
    private const float Middle = EventWindow.CardsX, BarY = 130, BarScale = 2.2f, PrizeY = 200;

    private static readonly Phrase Title = new("سفارش لنج", "The boat's order", "طلبية المركب");

    private static readonly Phrase Greeting = new(
        "لنج آماده‌ی سفر است! روی هر صندوق بزن تا بارش کنیم. هر شش تا که پر شد، جایزه مال توست.",
        "The boat is ready to sail! Tap each crate to load it. Fill all six and the prize is yours.",
        "المركب جاهز للإبحار! اضغط على كل صندوق لتحميله. املأ الستة كلها والجائزة لك.");

    public static Node Build() =>
        EventWindow.Panel("rovevo", Title, Greeting, [.. Crates(), .. Progress(), .. Prize()], PrizeScreen()).With(new event_rovevo());

    /// <summary>
    /// Numbers start at 1, so the cards are named btn_1 and upwards. The greeting speaks of six in
    /// all its languages and has to change along with Harbour.SlotCount.
    /// </summary>
    private static IEnumerable<Node> Crates() => Enumerable.Range(1, Harbour.SlotCount).Select(Crate).InRows(3, 242, 170, Middle, -72);

    private static Node Crate(int number) => EventWindow.Card("btn_" + number, 232, 160).Holding(
        Ui.Icon("img", null, 104).At(0, -14),
        Ui.Picture("badge", "sprite/ui/round_button", 58, 58).At(76, -40),
        Ui.Number("txt", Styles.Title(30), 34, 38).At(76, -41),
        Ui.Plate("stock", "counter", 104, 30).At(6, 56).Holding(
            Ui.Icon("icon", "anbar", 38).At(Edge.Left, 2, -2),
            Ui.Number("txt_stock", Styles.Light(20), 68, 26).At(9, 0)));

    private static Node[] Progress()
    {
        // The bar is enlarged by its scale but the trough is not, so the trough's size is worked
        // out from the enlarged measure, plus a rim of 5 on each side.
        Vector2 full = event_rovevo.FullBar * BarScale;
        float middle = Middle - 32;
        Node bar = Ui.Plate("bar", "bar_green", 0, 0).Scaled(BarScale).At(middle - full.X / 2, BarY);
        // The bar starts with no width. Pivoted on its left edge and placed half the full width
        // left of the middle, it fills the trough from left to right.
        bar.Pivot = Edge.Left;
        Node trough = Ui.Plate("bar_back", "bar_back", full.X + 10, full.Y + 10).At(middle, BarY);
        return [trough, bar, Ui.Icon("boat", "boat", 64).At(Middle + 326, BarY - 2)];
    }

    private static Node[] Prize() =>
    [
        .. Pill("seke", "txt_jayeze", Middle - 244, 190),
        .. Pill("lvl", "txt_lvl", Middle - 44, 130),
        Ui.Button("btnget", new Phrase("دریافت جایزه", "Get the prize", "استلم الجائزة"), width: 280, height: 68, icon: "prize")
            .At(Middle + 218, PrizeY),
    ];

    /// <summary>
    /// The label is the plate's sibling, not its child, so it needs the pill's own x. At width 190
    /// it is 136 wide and centred 12 to the right, which leaves 39 free on the left for the icon
    /// and 15 on the right.
    /// </summary>
    private static Node[] Pill(string icon, string labelName, float x, float width) =>
    [
        Ui.Plate("pill_" + icon, "counter", width, 46).At(x, PrizeY).Holding(Ui.Icon("icon", icon, 58).At(Edge.Left, 6, -1)),
        Ui.Number(labelName, Styles.Light(26), width - 54, 36).At(x + 12, PrizeY),
    ];

    private static Node PrizeScreen()
    {
        const float Apart = 92;
        Node screen = EventWindow.PrizeScreen("seke", new Phrase("دریافت", "Collect", "استلام"));
        // The shared screen must hold nodes with these two names. They move 92 to the left, and
        // the new pair copies their sizes, style and heights to stand 92 to the right.
        Node coins = screen["img_jayeze"], amount = screen["txt_jayeze"];
        coins.At(-Apart, coins.Position.Y);
        amount.At(-Apart, amount.Position.Y);
        return screen.Holding(
            Ui.Icon("img_lvl", "lvl", coins.Size.X).With(new Animator(Motions.Pulse)).At(Edge.Top, Apart, coins.Position.Y),
            Ui.Text("txt_lvl", amount.Label.Style, amount.Size.X, amount.Size.Y).At(Edge.Top, Apart, amount.Position.Y));
    }
}

/*
 * Builds the panel of offers: a root that holds a framed grid of stalls, with the receipt added
 * after them so that it lies on top. Each stall carries a kharid_mahsool and is dressed from a
 * single fact, whether its buy button can be pressed. DressStall receives that fact and sets the
 * look, so code that closes an offer only has to switch the button.
 */
using Dornavel.Game.Map;
using Dornavel.Game.Market;

namespace Dornavel.Scenes.Market;

/// <summary>The balloon's panel: eight sellers, each at a stall with one offer.</summary>
internal static class OffersPanel
{
    /// <summary>
    /// Columns also gives Awning its row, so the chessboard survives a change of column count. With
    /// 4 columns, stall 1 gives 1 + 0, odd and red, while stall 5 below it gives 5 + 1, even and
    /// turquoise.
    /// </summary>
    private const int Sellers = 8, Columns = 4;
    private const float StallWidth = 228, StallHeight = 236;

    private static readonly Colour Available = Colour.Hex(0x35802a), Gone = Colour.Hex(0xb3362b);

    public static Node Build() => BazaarScene.Root("panel_kharid", new close_kharid()).Holding(
        BazaarScene.Frame("background", BuildingNames.Of("baloon"), "close_btn")
            .Holding(Enumerable.Range(1, Sellers).Select(Stall).InRows(Columns, StallWidth + 20, StallHeight + 12, y: 8))
            .Holding(BazaarScene.Receipt(
                Ui.Icon("img_mahsool", null, 124).At(0, -28),
                Ui.Text("plus", Styles.Title(44), 34, 56, "+").At(-15, 62),
                Ui.Text("txt_tozih", Styles.Title(44), 34, 56).At(13, 62)).At(0, 10)));

    /// <summary>
    /// DressStall finds btn_buy, img_mahsool and vasiat_mahsool by name, so a renamed child must be
    /// renamed there too. The awning comes after the goods and before the sign, which keeps the
    /// sign in front of it.
    /// </summary>
    private static Node Stall(int number) =>
        Ui.Plate($"kharid_mahsool_{number}", "card", StallWidth, StallHeight).With(new kharid_mahsool())
            .Dressed(stall => stall["btn_buy"].Button.Interactable, DressStall).Holding(
            Ui.Plate("well", "well", 98, 94).At(-53, -13),
            Ui.Icon("img_mahsool", null, 80).At(-53, -13),
            Awning(number).At(Edge.Top, 0, 27),
            Ui.Plate("sign", "button_wood", 160, 40).At(Edge.Top, 14, 21),
            Ui.Text("nametext", Styles.Light(19), 126, 28).At(Edge.Top, 20, 19),
            Ui.Icon("star", "lvl", 52).At(Edge.Top, -68, 18),
            Ui.Number("leveltext", Styles.Light(18), 28, 26).At(Edge.Top, -68, 20),
            Ui.Text("times", Styles.Soft(28), 28, 40, "×").At(16, -34),
            Ui.Number("meghdar_mahsool", Styles.Dark(32) with { Align = Align.Left }, 70, 44).At(70, -34),
            Ui.Icon("coin", "seke", 32).At(16, 10),
            Ui.Number("txt_meghdar_seke", Styles.Dark(26) with { Align = Align.Left }, 70, 38).At(70, 10),
            Ui.Text("vasiat_mahsool", Styles.Dark(18), 190, 26).At(0, 47),
            Ui.Button("btn_buy", Words.Buy, Tone.Green, 200, 48).At(0, 84));

    /// <summary>The two colours alternate like the squares of a chessboard.</summary>
    private static Node Awning(int number) =>
        Ui.Figure("awning", (number + (number - 1) / Columns) % 2 == 0 ? "sprite/ui/awning_turquoise" : "sprite/ui/awning_red");

    /// <summary>Fades the goods of an offer that has gone, and colours its status line.</summary>
    private static void DressStall(Node stall, bool available)
    {
        // Both outcomes are written out, so a stall that was faded gets its full strength and
        // green line back when its button is usable again.
        stall["img_mahsool"].Image.Tint = Colour.White.Faded(available ? 1 : .35f);
        stall["vasiat_mahsool"].Label.Colour = available ? Available : Gone;
    }
}

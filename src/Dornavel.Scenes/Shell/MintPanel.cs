/*
 * Builds the mint's window, closed by its own button: a pulsing coin that carries the minting
 * behaviour, a counter for the rate, and a hint.
 */
namespace Dornavel.Scenes.Shell;

/// <summary>The mint: one great coin to tap.</summary>
internal static class MintPanel
{
    /// <summary>
    /// Shared by the well, the rays and the coin, which keeps them concentric. The well ends at -34
    /// + 165 = 131, so the rate counter at 132 straddles its lower edge.
    /// </summary>
    private const float CoinY = -34;

    private static readonly Phrase Hint =
        new("روی سکه بزن تا سکه استخراج کنی", "Tap the coin to mint coins", "اضغط على العملة لتسكّ العملات");

    public static Node Build() =>
        Ui.Window("panel_estekhraj", new Phrase("استخراج سکه", "The mint", "دار السكّ"), 520, 540, close: "btn_close").Holding(
            Ui.Plate("well", "well", 440, 330).At(0, CoinY),
            Ui.Rays(320).At(0, CoinY),
            Ui.Icon("btn_coin", "seke", 230).AsButton().With(new Animator(Motions.Pulse), new miner_button()).At(0, CoinY),
            Ui.Plate("rate", "counter", 170, 42).At(8, 132).Holding(Ui.Icon("icon", "mint", 58).At(Edge.Left, 0, -1)),
            Ui.Text("txt_barabar", Styles.Light(24), 120, 34).At(20, 132),
            Ui.Caption("hint", Hint, Styles.Dark(), 440, 34).At(0, 190));
}

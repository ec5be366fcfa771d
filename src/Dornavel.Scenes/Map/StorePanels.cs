/*
 * Builds the food store's and the bank's windows from one shared layout, so a change of size or
 * position shows in both; each caller supplies the name, title, icon, bar picture and driving
 * behaviour.
 */
using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>The panels of the food store and the bank.</summary>
internal static class StorePanels
{
    private static readonly Phrase Growth =
        new("با بالا رفتن مرحله، ظرفیت بیشتر می‌شود.", "It grows as your level rises.", "تزداد السعة كلما ارتفع مستواك.");

    public static Node FoodStore() =>
        Panel("panel_anbar", BuildingNames.Of("anbarghaza"), "food", "bar_green").With(new panel_anbarghaza()).On();

    public static Node Bank() =>
        Panel("panel_anbarsang", BuildingNames.Of("anbarsang"), "seke", "bar_gold").With(new panel_anbarchsa());

    /// <summary>
    /// The bar is 430 wide and centred at 20, so its left end lies at -195 and reaches under the
    /// icon, which spans -238 to -170.
    /// </summary>
    private static Node Panel(string name, Phrase title, string icon, string bar) => Ui.Window(name, title, 560, 490, "close").Holding(
        Ui.Plate("well", "well", 470, 240).At(0, -62),
        Ui.Picture("picture", null, 440, 220).At(0, -62),
        Ui.Bar("bar", "fill", 430, 44, bar).At(20, 104),
        Ui.Icon("icon", icon, 68).At(-204, 102),
        Ui.Number("txt_adadzarfiat", Styles.Light(25), 360, 36).At(26, 104),
        Ui.Caption("hint", Growth, Styles.Soft(19), 470, 30).At(0, 160));
}

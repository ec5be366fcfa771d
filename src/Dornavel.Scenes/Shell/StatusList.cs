/*
 * Builds the status window as a grid of eight cards, two to a row, each with an icon, a caption
 * and a number. Row names the number "txt" plus the row's name, and the numbers start without a
 * value.
 */
namespace Dornavel.Scenes.Shell;

/// <summary>The panel that lists every resource and meter.</summary>
internal static class StatusList
{
    public static Node Build()
    {
        // The order here is the order on screen, filled row by row: coins and food come first.
        Node[] rows =
        [
            Row("seke", ResourceNames.Coins),
            Row("ghaza", ResourceNames.Food, icon: "food"),
            Row("choob", ResourceNames.Wood),
            Row("sang", ResourceNames.Stone),
            Row("jamiat", new Phrase("جمعیت", "Population", "السكان")),
            Row("iman", ResourceNames.Faith),
            Row("shadi", ResourceNames.Happiness),
            Row("amniat", ResourceNames.Security),
        ];
        return Ui.Window("panel_list", new Phrase("وضعیت روستا", "Village status", "حالة القرية"), 700, 480, close: "close")
            .With(new menu_list()).Holding(rows.InRows(2, 316, 90, y: 4));
    }

    /// <summary>
    /// The name serves as the icon's key too unless one is given: "ghaza" keeps its node names but
    /// shows the "food" icon.
    /// </summary>
    private static Node Row(string name, Phrase caption, string? icon = null) => Ui.Plate(name, "card", 306, 82).Holding(
        Ui.Icon("icon", icon ?? name, 60).At(Edge.Left, 46, -1),
        Ui.Caption("caption", caption, Styles.Soft(), 200, 24).At(36, -18),
        Ui.Number("txt" + name, Styles.Dark(25), 200, 34).At(36, 11));
}

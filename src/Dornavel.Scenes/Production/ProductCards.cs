/*
 * Lays out one button card per recipe of a workshop, in order of unlock level. The recipe count
 * alone sets the grid: Columns and CardHeight turn it into a shape, HeightOf reports the space
 * that shape needs, and Build fills it around the given y. Change the grid in those two helpers,
 * or the reserved height and the cards drift apart.
 */
using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>The product buttons of a panel: cards with a picture, the unlock level and, if there is room, a name.</summary>
internal static class ProductCards
{
    private const int MostColumns = 4;
    private const float Gap = 5;

    /// <summary>
    /// Five recipes make two rows of three columns at height 116, so 2 * (116 + 5) - 5 = 237; the
    /// last row has no gap below it.
    /// </summary>
    public static float HeightOf(Workshop workshop) =>
        workshop.Recipes.Chunk(Columns(workshop)).Count() * (CardHeight(workshop) + Gap) - Gap;

    public static IEnumerable<Node> Build(Workshop workshop, float y)
    {
        int columns = Columns(workshop);
        // One gap is added to the room because the last column needs none: three columns give a
        // pitch of 357 / 3 = 119 and cards 114 wide, which with two gaps fill 352.
        float pitch = (ProductionWindow.Room + Gap) / columns, height = CardHeight(workshop);
        return workshop.Recipes.OrderBy(recipe => recipe.Product.lvl)
            .Select(recipe => Card(recipe, pitch - Gap, height, named: columns < MostColumns))
            .InRows(columns, pitch, height + Gap, y: y);
    }

    /// <summary>
    /// Four recipes go two by two rather than leave one alone in a second row. From six on there
    /// are four columns, and Build drops the names.
    /// </summary>
    private static int Columns(Workshop workshop) => workshop.Recipes.Count switch { 1 => 1, 2 or 4 => 2, 3 or 5 => 3, _ => MostColumns };

    private static float CardHeight(Workshop workshop) => workshop.Recipes.Count switch { <= 3 => 150, <= 5 => 116, _ => 76 };

    private static Node Card(Recipe recipe, float width, float height, bool named)
    {
        string key = recipe.Product.Key;
        // Half the badge's size as its offset sets the star flush in the corner.
        float nameHeight = named ? 26 : 0, badge = named ? 40 : 36, corner = badge / 2;
        Node button = Ui.Plate(key, "card", width, height).AsButton().With(new active_btn_mahsool(recipe)).Holding(
            Ui.Plate("selected", "card_selected", width, height).Off(),
            Ui.Icon("icon", key, Math.Min(width - 20, height - nameHeight - 16)).At(0, -nameHeight / 2 + 1),
            Ui.Icon("star", "lvl", badge).At(Edge.TopLeft, corner, corner),
            Ui.Number("txttlvl", Styles.Light(badge * .48f), badge * .8f, badge * .75f).At(Edge.TopLeft, corner, corner + 2));
        if (named)
            button.Add(Ui.Caption("name", recipe.Name, Styles.Dark(18), width - 16, nameHeight).At(Edge.Bottom, 0, -nameHeight / 2 - 7));
        // The padlock is beside the button and not in it, where it would turn grey too.
        Node padlock = Ui.Icon("lock", "lock", badge - 10).At(Edge.BottomRight, -corner + 1, -corner - nameHeight);
        return Ui.Group(key + "_img", width, height).Holding(button, padlock);
    }
}

/*
 * Assembles the build drawer from the Catalogue: a tab and a scrolling page for each category, and
 * a card for each listing. One insert_object serves as the menu's behaviour and as the shop that
 * the cards call on hover and click. Closing runs through the "close" button, which calls the
 * shell and makes the drawer ignore presses while it slides away.
 */
using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>The build menu: a drawer along the foot of the screen with eight tabs, a row of cards and the cost panel.</summary>
internal static class BuildMenu
{
    private const float Width = Ui.WidestWindow, Height = 420, Inside = Width - 64;
    /// <summary>
    /// CardPitch leaves 8 between cards that are 172 wide.
    /// </summary>
    private const float TabWidth = 114, TabHeight = 100, PageHeight = 274, CardPitch = 180;
    private const float CostRow = 128, CostHeight = 56, LineWidth = 214;

    /// <summary>How far the drawer slides to be out of sight, tabs and all.</summary>
    private const float Travel = Height + TabHeight + 10;

    /// <summary>
    /// Starts a full Travel of 530 below its place and slows down: halfway through, an eighth of
    /// the way, about 66, is left.
    /// </summary>
    private static readonly Motion SlideIn = new(.28f, t => Lowered(MathF.Pow(1 - t, 3)));
    /// <summary>
    /// Overshoot run backwards: the drawer first rises by about a tenth of Travel, then drops out
    /// of sight.
    /// </summary>
    private static readonly Motion SlideOut = new(.6f, t => Lowered(1 - Motions.Overshoot(1 - t)));

    /// <summary>
    /// Needs an entry for every category key in the Catalogue, or Tab throws. Its count also sets
    /// how many tabs make a row.
    /// </summary>
    private static readonly Dictionary<string, Phrase> TabNames = new()
    {
        ["sakhteman"] = new("ساختمان", "Houses", "المباني"),
        ["mashaghel"] = new("مشاغل", "Trades", "المهن"),
        ["sangfarsh"] = new("سنگفرش", "Paving", "الأرصفة"),
        ["divar"] = new("دیوار", "Walls", "الأسوار"),
        ["mazrae"] = new("مزرعه", "Gardens", "الحدائق"),
        ["tree"] = new("درخت", "Trees", "الأشجار"),
        ["vizhe"] = new("ویژه", "Special", "الزينة"),
        ["heivan"] = new("حیوانات", "Animals", "الحيوانات"),
    };

    private static readonly Phrase Invitation = new("چه می‌خواهی بسازی؟", "What would you like to build?", "ماذا تريد أن تبني؟");

    public static Node Build(open_close shell)
    {
        var shop = new insert_object();
        // AsPanel turns the menu off, so On must come after it. The tabs' middles lie at -252 and
        // the frame's top at -210, so the tabs overlap the frame by 8.
        Node menu = Ui.Frame("Panel_menu", title: null, Width, Height, close: "close")
            .With(new Animator(SlideIn).Knowing("closekesho", SlideOut), new select_zabane(), shop, new DeafWhileClosing())
            .AsPanel().On().At(Edge.Bottom, 0, -Height / 2 - 2)
            .Holding(Catalogue.Categories.Select(Tab).InRows(TabNames.Count, TabWidth + 2, 0, x: -14, y: 8 - (Height + TabHeight) / 2))
            .Holding(Catalogue.Categories.Select(category => Page(category, shop)))
            .Holding(Ui.Caption("invitation", Invitation, Styles.Soft(22), Inside, 36).At(0, CostRow), CostPanel().At(0, CostRow));
        menu["close"].OnClick(shell.clos_menu);
        return menu;
    }

    private static Pose Lowered(float share) => Pose.Rest with { Offset = new Vector2(0, share * Travel) };

    /// <summary>
    /// The open tab is the one whose button is not interactable. Dressed picks the picture from
    /// that state, and Greys is false because here the state marks a choice.
    /// </summary>
    private static Node Tab(Category category) =>
        Ui.Plate("btn_pnl_" + category.Key, "tab", TabWidth, TabHeight).With(new Button { Greys = false })
            .Dressed(tab => tab.Button.Interactable, (tab, shut) => tab.Image.Picture = shut ? "sprite/ui/tab" : "sprite/ui/tab_open").Holding(
            Ui.Icon("icon", "tab_" + category.Key, 56).At(0, -8),
            Ui.Caption("caption", TabNames[category.Key], Styles.Title(19), TabWidth - 14, 28).At(0, 33));

    private static Node Page(Category category, insert_object shop)
    {
        IEnumerable<Node> cards = category.Listings.Select(listing => BuildCard.Build(listing, shop));
        int count = category.Listings.Length;
        // Five cards take 900 of the 996 inside and stay in one row; six would need 1080 and go
        // into the scrolling grid.
        bool allFit = count * CardPitch < Inside;
        return Ui.List("panel_" + category.Key, Inside, PageHeight, sideways: true).At(Edge.Top, 0, 28 + PageHeight / 2)
            .Holding(allFit ? cards.InRows(count, CardPitch, 0, y: -6) : cards.InGrid(count, CardPitch, PageHeight - 12));
    }

    // Nothing costs both coins and zelvan, so those two lines share a place.
    private static Node CostPanel() => Ui.Plate("panel_niaz", "well", Inside, CostHeight).Off().Holding(
        Ui.Text("txt_name", Styles.Dark(24), 260, 38).At(Edge.Left, 150, 0),
        CostLine("seke", 0), CostLine("zelvan", 0), CostLine("choob", 1), CostLine("sang", 2));

    /// <summary>
    /// Places count from the left: 0, 1 and 2 lie 565, 339 and 113 in from the right edge.
    /// </summary>
    private static Node CostLine(string resource, int place) =>
        Ui.Group(resource, LineWidth, CostHeight).At(Edge.Right, -(2.5f - place) * (LineWidth + 12), 0).Holding(
            Ui.Icon("icon", resource, 44).At(Edge.Left, 22, 0),
            Ui.Number("txt" + resource, Styles.Light(25) with { Align = Align.Left }, LineWidth - 50, 36).EdgedForItsColour().At(25, 0));

    /// <summary>A motion moves only the picture: without this, cards that have slid out of sight could still be bought.</summary>
    private sealed class DeafWhileClosing : VillageBehaviour
    {
        protected override void Created() => OnClick("close", () => Node.Presses = Presses.Ignores);

        /// <summary>
        /// Undoes what the close click did; otherwise the drawer would come back deaf.
        /// </summary>
        protected override void Shown() => Node.Presses = Presses.Takes;
    }
}

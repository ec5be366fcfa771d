/*
 * Builds the window in which a sale is set up: the chosen goods, one stepper for the quantity, one
 * for the unit price, and the sell button with its total. The picker is a child of the same window
 * but lies in the prompt layer, has its own close button and starts switched off, as the window
 * does. Its cells come from marja.Items, sorted by IsProduct; false sorts first and the sort is
 * stable, so the items keep their given order within each group.
 */
using Dornavel.Game.Market;

namespace Dornavel.Scenes.Market;

/// <summary>The panel that fills a sale slot, with its picker of items.</summary>
internal static class SaleSetUpPanel
{
    /// <summary>
    /// An arrow 60 wide, 132 from the stepper's centre, ends 102 from it, while the well's edge is
    /// at 95, so 7 stays free between them.
    /// </summary>
    private const float GoodsX = -178, StepperX = 108, ArrowReach = 132;
    private const int PickerColumns = 8;
    /// <summary>
    /// These are distances from cell to cell. The cards are drawn 8 smaller, which makes the gaps,
    /// and eight columns with 12 to spare give a list 988 wide.
    /// </summary>
    private const float CellWidth = 122, CellHeight = 132;

    private static readonly Phrase ChooseGoods = new("انتخاب کالا", "Choose goods", "اختر البضاعة");

    public static Node Build() => Ui.Frame("panel_select", Words.SellGoods, 660, 450, "btn_close")
        .With(new Animator(Motions.PopIn), new select_foroosh()).Off()
        .Holding(
            Ui.Plate("goods", "card_selected", 200, 222).At(GoodsX, -42)
                .Holding(Ui.Caption("caption", ChooseGoods, Styles.Dark(), 164, 32).At(0, 76)),
            Ui.Picture("btn_mahsool", "sprite/ui/choose", 140, 196).AsButton().At(GoodsX, -62))
        .Holding(Stepper(new Phrase("تعداد", "Quantity", "الكمية"), "anbar", suffix: "", y: -86))
        .Holding(Stepper(new Phrase("قیمت هر واحد", "Price of each", "سعر الوحدة"), "seke", suffix: "seke", y: 34))
        .Holding(SellButton().At(0, 128), Picker());

    /// <summary>
    /// Both steppers end up under one parent, so the suffix keeps their names apart: the quantity
    /// has txt_tedad, feleshl and feleshr, the price txt_tedadseke, feleshlseke and feleshrseke.
    /// </summary>
    private static Node[] Stepper(Phrase caption, string icon, string suffix, float y) =>
    [
        Ui.Caption("caption" + suffix, caption, Styles.Dark(), 240, 32).At(StepperX, y - 50),
        Ui.Plate("well" + suffix, "well", 190, 62).At(StepperX, y).Holding(Ui.Icon("icon", icon, 44).At(Edge.Left, 32, 0)),
        Ui.Number("txt_tedad" + suffix, Styles.Dark(32), 116, 46, "0").At(StepperX + 22, y),
        Ui.ArrowButton("feleshl" + suffix, left: true, 60).At(StepperX - ArrowReach, y),
        Ui.ArrowButton("feleshr" + suffix, left: false, 60).At(StepperX + ArrowReach, y),
    ];

    private static Node SellButton() => Ui.Button("btn_foroosh", Tone.Green, 340, 72).Holding(
        Ui.Caption("caption", new Phrase("فروش", "Sell", "بيع"), Styles.Title(32), 110, 46).At(-92, -Ui.Lip),
        Ui.Plate("total", "counter", 156, 42).At(72, -Ui.Lip).Holding(Ui.Icon("coin", "seke", 48).At(Edge.Left, 2, 0)),
        Ui.Number("txt_meghdar_seke", Styles.Light(26), 112, 36, "0").At(83, -Ui.Lip));

    // Wood and stone come first: every player has them, and they would be out of sight after the last product.
    private static Node Picker() => BazaarScene.Frame("panel_mahsool", ChooseGoods, "btn_close_mahsool").In(Layer.Prompt).Off().Holding(
        Ui.List("list", PickerColumns * CellWidth + 12, 484).At(0, 4)
            .Holding(marja.Items.OrderBy(item => item.IsProduct).Select(Cell).InGrid(PickerColumns, CellWidth, CellHeight)));

    /// <summary>
    /// The item's key names the card, picks its icon and names the stock label, so a new item needs
    /// an icon under its key.
    /// </summary>
    private static Node Cell(Item item) =>
        Ui.Plate(item.Key, "card", CellWidth - 8, CellHeight - 8).AsButton().With(new select_item(), new DullWithoutStock(item)).Holding(
            Ui.Icon("icon", item.Key, 76).At(0, -17),
            Ui.Plate("stock", "counter", 82, 28).At(6, 39).Holding(Ui.Icon("store", "anbar", 32).At(Edge.Left, 0, 0)),
            Ui.Number(item.Key, Styles.Light(19), 52, 26).With(new mojoodi_item()).At(12, 39));

    /// <summary>Lets what the player has stand out from the rest.</summary>
    private sealed class DullWithoutStock(Item item) : VillageBehaviour
    {
        /// <summary>
        /// Picture and tint are set for both cases, because a card that was dull at one showing may
        /// have stock at the next.
        /// </summary>
        protected override void Shown()
        {
            bool stocked = Resources.StockOf(item) > 0;
            Node.Image.Picture = stocked ? "sprite/ui/card" : "sprite/ui/card_locked";
            Node["icon"].Image.Tint = Colour.White.Faded(stocked ? 1 : .5f);
        }
    }
}

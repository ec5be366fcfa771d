/*
 * Builds the bazaar's selling panel in three layers: the frame with its slots and footer, a veil
 * over them, and the set-up window on top. Game code expresses a slot's condition through its
 * button, goods picture and sold mark. StateOf reads those three and Dress derives the other parts
 * from them. Bringing ties the veil to the set-up window, so whoever opens or closes that window
 * need not know of the veil.
 */
using Dornavel.Game.Map;
using Dornavel.Game.Market;

namespace Dornavel.Scenes.Market;

/// <summary>The bazaar's panel: the player's sale slots, and the button that buys another.</summary>
internal static class SalesPanel
{
    private const int Columns = 7;
    /// <summary>
    /// Slots repeat every 140, so seven columns span 974 from the first edge to the last.
    /// </summary>
    private const float SlotWidth = 134, SlotHeight = 134, Gap = 6, FooterY = 214;

    private static readonly Phrase BuyStall = new("خرید غرفه‌ی تازه", "Buy another stall", "اشترِ كشكًا آخر");
    private static readonly Phrase NewStall = new("غرفه‌ی تازه!", "A new stall!", "كشك جديد!");

    public static Node Build()
    {
        // The group takes the presses, so the slots cannot be used while the set-up window is
        // open. It reaches 12 beyond the shade on each side, and only the shade is visible.
        Node veil = Ui.Group("veil", Ui.WidestWindow + 24, Ui.TallestWindow + 24).TakingPresses().Off()
            .Holding(Ui.Plate("shade", "panel", Ui.WidestWindow, Ui.TallestWindow));
        veil["shade"].Image.Tint = Palette.Plum.Faded(.55f);
        return BazaarScene.Root("panel_foroosh", new close_panel()).Holding(
            BazaarScene.Frame("panelasli", BuildingNames.Of("bazarche"), "close_btn")
                .Holding(Enumerable.Range(1, Bazaar.MostSlots).Select(Slot).InRows(Columns, SlotWidth + Gap, SlotHeight + Gap, y: -32))
                .Holding(Footer().At(0, FooterY)),
            veil,
            SaleSetUpPanel.Build().With(new Bringing(veil)));
    }

    /// <summary>
    /// The coin tag and the times sign are children of the goods picture and vanish with it. The
    /// two figures are its siblings, so Dress has to show and hide them separately.
    /// </summary>
    private static Node Slot(int number) => Ui.Plate($"slot_foroosh_{number}", "card", SlotWidth, SlotHeight)
        .With(new Button { Greys = false }, new foroosh_mahsool()).Dressed(StateOf, Dress).Holding(
            Ui.Plate("locked", "card_locked", SlotWidth, SlotHeight).Holding(Ui.Icon("icon", "lock", 54)),
            Ui.Group("vacant").Holding(
                Ui.Picture("plus", "sprite/ui/plus", 52, 52).At(0, -16),
                Ui.Caption("caption", Words.SellGoods, Styles.Soft(19), 112, 28).At(0, 34)),
            Ui.Icon("img_mahsool", null, 72).At(-18, -11).Off().Holding(
                Ui.Text("times", Styles.Light(18), 16, 26, "×").At(41, 20),
                Ui.Plate("tag", "counter", 108, 30).At(22, 54).Holding(Ui.Icon("coin", "seke", 34).At(Edge.Left, 6, 0))),
            Ui.Icon("waiting", "time", 38).With(new Animator(Motions.Bob(2))).At(39, -38),
            Ui.Number("txt_tedad", Styles.Light(23) with { Align = Align.Left }, 34, 32, "0").At(47, 8),
            Ui.Number("txt_gheimat", Styles.Light(19), 74, 26, "0").At(13, 43),
            SoldMark().At(0, -54).Off());

    private static Node SoldMark() => Ui.Plate("img_foroosh", "button_green", 118, 36).With(new Animator(Motions.Pulse))
        .Holding(Ui.Caption("caption", Words.Sold, Styles.Title(19), 100, 26).At(0, -Ui.Lip));

    /// <summary>
    /// The footer sits at FooterY within the frame, so the receipt subtracts that again: 10 - 214
    /// is -204 here, which is 10 in the frame.
    /// </summary>
    private static Node Footer() => Ui.Group("footer").Holding(
        Ui.Plate("well", "well", 440, 66).Holding(
            Ui.Caption("caption", BuyStall, Styles.Dark(23), 220, 36).At(-92, 0)),
        Ui.PriceButton("btn_kharid_factor", "zelvan", "txt_zelvan", Tone.Blue, 170, 54).With(new factor_foroosh()).At(126, 1),
        BazaarScene.Receipt(
            Ui.Picture("picture", BuildingKinds.PictureOf("bazarche"), 170, 134).At(0, -24),
            Ui.Caption("caption", NewStall, Styles.Title(), 184, 40).At(0, 66)).At(0, 10 - FooterY));

    /// <summary>
    /// Dress must leave these three sources alone, or dressing a slot would change the very state
    /// it was dressed for.
    /// </summary>
    private static (bool Usable, bool Filled, bool Sold) StateOf(Node slot) =>
        (slot.Button.Interactable, slot["img_mahsool"].IsOn, slot["img_foroosh"].IsOn);

    /// <summary>Dresses a slot for its state: a padlock, an invitation, or the figures of its lot with a clock until it is sold.</summary>
    private static void Dress(Node slot, (bool Usable, bool Filled, bool Sold) state)
    {
        // A locked, empty slot shows only the padlock, and a usable empty one only the invitation.
        // A filled one shows its figures, and the clock goes once the sold mark is on.
        slot["locked"].SetShown(!state.Usable);
        slot["vacant"].SetShown(state.Usable && !state.Filled);
        slot["waiting"].SetShown(state.Filled && !state.Sold);
        slot["txt_tedad"].SetShown(state.Filled);
        slot["txt_gheimat"].SetShown(state.Filled);
    }

    /// <summary>Shows another object for as long as its own is shown.</summary>
    private sealed class Bringing(Node other) : Behaviour
    {
        /// <summary>
        /// The veil starts switched off, as the set-up window does, so the two agree before the
        /// first showing.
        /// </summary>
        protected override void Shown() => other.Show();

        protected override void Hidden() => other.Hide();
    }
}

/*
 * Lays out the window in which a customer makes an offer. Build joins the portrait, the offer and
 * the answers under one window, whose scr_panel_moshtari behaviour also supplies the delay before
 * the face appears. The positions are fixed here, while the product's icon starts without a
 * picture.
 */
using Dornavel.Game.Customers;

namespace Dornavel.Scenes.Customers;

/// <summary>The order panel: the customer in a niche, what they ask for, and the player's three answers.</summary>
internal static class OrderPanel
{
    private const float PortraitX = -232, GoodsX = 14, PriceX = 216, OfferY = -36;

    /// <summary>The portrait stays out of sight for as long as it still wears the last customer's face.</summary>
    private static readonly Motion StepsUp = Delayed(Motions.PopIn, scr_panel_moshtari.FaceDelay);

    /// <summary>
    /// One row of three at a pitch of 232 puts the buttons at x = -232, 0 and 232, with 12 units
    /// between their 220 wide plates.
    /// </summary>
    public static Node Build() =>
        Ui.Window("panel_moshtari", new Phrase("مشتری", "Customer", "الزبون"), 770, 490, close: null).With(new scr_panel_moshtari())
            .Holding(Portrait()).Holding(Offer()).Holding(Answers().InRows(3, 232, 0, y: 158));

    /// <summary>
    /// Puts a wait before a motion, whose time runs from 0 to 1. With a delay of .2 and a motion of
    /// .3 seconds, t = .4 is still its start, and t = .7 is .35 seconds in, so halfway through it.
    /// The motion must last longer than zero, as its length is a divisor.
    /// </summary>
    private static Motion Delayed(Motion motion, float delay) =>
        new(delay + motion.Seconds, t => motion.At(Math.Max(0, t * (delay + motion.Seconds) - delay) / motion.Seconds));

    /// <summary>
    /// The animator sits on each face and not on the niche, so the arch does not wait with it.
    /// </summary>
    private static Node[] Portrait() =>
    [
        Faces.Niche("face_moshtari", Faces.Groups(("l", "r"), part => new FaceImage(part)).Select(face => face.With(new Animator(StepsUp))))
            .Scaled(.82f).At(PortraitX, -54),
        Ui.Plate("name_plate", "tag", 200, 38).At(PortraitX, 94),
        Ui.Text("name", Styles.Light(22), 176, 34).At(PortraitX, 94),
    ];

    /// <summary>
    /// The product, its count and the price are siblings of their wells, not children. They share
    /// GoodsX, PriceX and OfferY with them, so move a well through these constants to keep its
    /// contents in it.
    /// </summary>
    private static Node[] Offer() =>
    [
        Ui.Plate("speech", "speech", 444, 292).At(115, -32).Holding(
            Ui.Picture("tail", "sprite/ui/speech_tail", 40, 32).At(Edge.Left, -11, 0),
            Ui.Caption("caption", new Phrase("سلام! این را به من می‌فروشی؟", "Hello! Will you sell me this?", "مرحبًا! هل تبيعني هذا؟"),
                Styles.Dark(24), 390, 38).At(Edge.Top, 0, 38)),
        Ui.Plate("goods", "well", 190, 160).At(GoodsX, OfferY + 6)
            .Holding(Ui.Text("times", Styles.Dark(30), 24, 36, "×").At(40, 44)),
        Ui.Icon("mahsool", null, 116).At(GoodsX - 28, OfferY),
        Ui.Number("txt_mahsool", Styles.Dark(42), 34, 52).At(GoodsX + 68, OfferY + 48),
        Ui.Plate("payment", "well", 190, 160).At(PriceX, OfferY + 6).Holding(
            Ui.Caption("caption", new Phrase("می‌پردازم", "I will pay", "سأدفع"), Styles.Soft(19), 160, 28).At(0, -55),
            Ui.Icon("icon", "seke", 62).At(0, -8)),
        Ui.Number("txt_seke", Styles.Dark(36), 166, 46).At(PriceX, OfferY + 56),
        Ui.Plate("stock", "counter", 250, 34).At(115, 78).Holding(Ui.Icon("icon", "anbar", 44).At(Edge.Left, 6, -1)),
        Ui.Text("txt_mojoodi", Styles.Light(19), 196, 30).At(124, 78),
    ];

    private static Node[] Answers() =>
    [
        Ui.Button("btn_no", new Phrase("رد کن", "Refuse", "رفض"), Tone.Red, 220, 64, "refuse"),
        Ui.Button("btn_sabr", new Phrase("صبر کن", "Wait", "انتظار"), Tone.Blue, 220, 64, "wait"),
        Ui.Button("btn_ok", new Phrase("بفروش", "Sell", "بيع"), Tone.Green, 220, 64, "sell"),
    ];
}

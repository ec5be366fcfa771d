/*
 * Lays out two hidden windows in which food is exchanged for a reward. Build gives Panel a reward
 * key, the behaviour that runs the offer and the villager's plea. Panel places the same pieces in
 * both, and leaves the amounts empty.
 */
using Dornavel.Game.Map;

namespace Dornavel.Scenes.Life;

/// <summary>The two offers that a villager may make.</summary>
internal static class OfferPanels
{
    /// <summary>
    /// Measured from the window's middle. Cards 166 wide at -20 and 200 leave a gap from 63 to 117,
    /// which holds the 42 wide arrow at 90.
    /// </summary>
    private const float GiveX = -20, GetX = 200, CardY = 24, ButtonsY = 154;

    public static Node[] Build() =>
    [
        Panel("seke", new p_food_to_seke_scr(), new Phrase(
            "کمی غذا به من می‌فروشی؟ پولش را می‌دهم.",
            "Would you sell me a little food? I will pay you well.",
            "هل تبيعني قليلًا من الطعام؟ سأدفع ثمنه.")),
        Panel("iman", new p_food_to_iman_scr(), new Phrase(
            "کمی غذا به من می‌دهی؟ دعایت می‌کنم.",
            "Could you spare a little food? I will pray for you.",
            "هل تجود عليّ بقليل من الطعام؟ سأدعو لك.")),
    ];

    /// <summary>
    /// The reward key is used for the icon and for the names: "seke" gives Panel_food_to_seke,
    /// card_seke and Text_seke. With close null there is no cross, only the two answer buttons.
    /// </summary>
    private static Node Panel(string reward, FoodOffer offer, Phrase plea) =>
        Ui.Window("Panel_food_to_" + reward, new Phrase("پیشنهاد روستایی", "A villager's offer", "عرض من قروي"), 680, 490, close: null)
            .With(offer).Holding(
                Ui.Picture("villager", "sprite/people/man", 190, 280).Mirrored().At(-212, -34),
                Ui.Plate("speech", "speech", 390, 100).At(90, -126).Holding(
                    Ui.Picture("tail", "sprite/ui/speech_tail", 40, 32).At(Edge.Left, -11, 4),
                    Ui.Caption("caption", plea, Styles.Body(), 340, 72)),
                Card("food", new Phrase("می‌دهی", "You give", "تعطي")).At(GiveX, CardY),
                Ui.Picture("arrow", "sprite/ui/arrow", 42, 42).At((GiveX + GetX) / 2, CardY),
                Card(reward, new Phrase("می‌گیری", "You get", "تأخذ")).At(GetX, CardY),
                Amount("food").At(GiveX, CardY + 54),
                Amount(reward).At(GetX, CardY + 54),
                Ui.Button("cancell", new Phrase("نه، ممنون", "No, thanks", "لا، شكرًا"), Tone.Red, 220).At(-125, ButtonsY),
                Ui.Button("ok", new Phrase("قبول", "Accept", "موافق"), Tone.Green, 220).At(125, ButtonsY));

    private static Node Card(string icon, Phrase caption) => Ui.Plate("card_" + icon, "card", 166, 172).Holding(
        Ui.Caption("caption", caption, Styles.Soft(19), 140, 26).At(0, -62),
        Ui.Icon("icon", icon, 80).At(0, -6));

    /// <summary>
    /// Added to the window after the cards, not inside them. At 54 below a card's middle, its top
    /// edge meets the foot of the icon.
    /// </summary>
    private static Node Amount(string of) => Ui.Number("Text_" + of, Styles.Dark(32), 120, 40);
}

/*
 * Builds the window of a timed job as a tree of named nodes. Three cards stand side by side, each
 * with an icon; a sheet holds their figures, the start button and a waiting number, and a caption
 * with a price button stands at the right. Build attaches play_object to the root and sets no
 * click handler itself. The name txt_time occurs both on the window and inside the sheet, so only
 * the path tells the two apart.
 */
using Dornavel.Game.Unplaced;

namespace Dornavel.Scenes.Unplaced;

/// <summary>The panel of a timed job: its yield, duration and workers on cards, and under them the start or the countdown.</summary>
internal static class TimedJobPanel
{
    /// <summary>
    /// The offsets hang together: the finish button comes to 92 - 40 + 44 = 96, level with the
    /// start button at 92 + 4.
    /// </summary>
    private const float CardPitch = 170, CardRow = -52, IconRow = CardRow - 4, ButtonRow = 92;

    public static Node Build() => Ui.Window("panel_play_obj", new Phrase("کار مزرعه", "Field work", "عمل الحقل"), 600, 380, "btn_cancell")
        .With(new play_object()).Holding(
            Card("card_collect", new Phrase("دستمزد", "Yield", "العائد"), -CardPitch),
            Card("card_time", Words.Time, 0),
            Card("card_jamiat", new Phrase("کارگر", "Workers", "العمال"), CardPitch),
            Ui.Icon("elemancollect", null, 64).At(-CardPitch, IconRow),
            Ui.Icon("img_time", "time", 64).At(0, IconRow),
            Ui.Icon("img_jamiat", "jamiat", 64).At(CardPitch, IconRow),
            FieldJob(),
            Ui.Caption("txt_time", Words.FinishNow, Styles.Soft(), 150, 24)
                .At(CardPitch, ButtonRow - 40).Holding(Ui.PriceButton("btn_zel_end", "zelvan", "txt_zelvan", Tone.Blue, 154).At(0, 44)));

    private static Node FieldJob() => Ui.Sheet("panel_zaminzera").Holding(
        Figure("textcollect", -CardPitch),
        Figure("txttime", 0),
        Figure("txtjamiat", CardPitch),
        Ui.Button("btn_play", Words.Start, width: 164, icon: "play").At(0, ButtonRow + 4),
        Ui.Number("txt_time", Styles.Dark(26), 110, 40).At(-CardPitch + 22, ButtonRow + 2)
            .Holding(Ui.Icon("icon", "wait", 44).At(Edge.Left, -22, 0)));

    private static Node Card(string name, Phrase caption, float x) => Ui.Plate(name, "card", 154, 160).At(x, CardRow)
        .Holding(Ui.Caption("caption", caption, Styles.Soft(19), 130, 28).At(Edge.Top, 0, 26));

    private static Node Figure(string name, float x) => Ui.Number(name, Styles.Dark(26), 126, 36).At(x, CardRow + 50);
}

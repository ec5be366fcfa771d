/*
 * Builds the modal panel in which the guide asks for a name, with a text field and two buttons.
 * The curtain comes first among its pieces, behind the rest, and HidesTheHelp decides whether it
 * can be seen.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The panel in which the player types a name.</summary>
internal static class NamePanel
{
    /// <summary>
    /// The text convert_txt is held by the field, which lies at (130, 10), so its offset of (-130,
    /// -201) brings it to (0, -191) in the panel, centred on the ribbon.
    /// </summary>
    private const float Column = 130, FieldWidth = 400, GuideX = -222, RibbonY = -191, FieldY = 10, ButtonsY = 106;

    public static Node Build()
    {
        // Made ahead of the tree because the TextField needs its label, while the node itself is
        // held by the field's plate.
        Node typed = Ui.Text("input_txt", Styles.Dark(28), FieldWidth - 30, 44);
        var question = new Phrase("اسمت چیه، رئیس؟", "What is your name, chief?", "ما اسمك أيها الزعيم؟");
        return StoryPieces.Modal("panel_name", Layer.Name).With(new name_scr()).Holding(
            Ui.Sheet("curtain").With(new Image("sprite/story/title", Fit.Cover), new HidesTheHelp()),
            Ui.Frame("frame", new Phrase("نام تو", "Your name", "اسمك"), 760, 400, close: null),
            StoryPieces.NamedPortrait(Dialogue.Rovevo, 260).At(GuideX, 108),
            StoryPieces.Speech(FieldWidth, 76).At(Column, -82)
                .Holding(Ui.Caption("caption", question, Styles.Dark(26), FieldWidth - 50, 44).At(0, -2)),
            Ui.Plate("InputField", "field", FieldWidth, 64).With(new TextField(typed.Label, Milestones.LongestName)).At(Column, FieldY)
                .Holding(typed, Ui.Text("convert_txt", Styles.Title(), 310, 42).At(-Column, RibbonY - FieldY)),
            Ui.Button("cancell", new Phrase("انصراف", "Cancel", "إلغاء"), Tone.Red, 190).At(Column - 105, ButtonsY),
            Ui.Button("ok", new Phrase("تأیید", "OK", "موافق"), Tone.Green, 190).At(Column + 105, ButtonsY));
    }

    /// <summary>For a new player the help waits behind this panel, and would show through the veil.</summary>
    private sealed class HidesTheHelp : VillageBehaviour
    {
        /// <summary>
        /// The help is looked up each time the curtain is shown. If it is missing or hidden, the
        /// pattern fails and the curtain is fully transparent.
        /// </summary>
        protected override void Shown() => Node.Image.Tint = Colour.White.Faded(Canvas.Find("panel_help") is { IsShown: true } ? 1 : 0);
    }
}

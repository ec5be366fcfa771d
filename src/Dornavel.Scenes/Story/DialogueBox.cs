/*
 * Builds the box with a portrait for each member of the family, a speech bubble, its text and an
 * OK button. The portraits share one spot, so they would cover one another if several were shown.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The box in which one of the family speaks.</summary>
internal static class DialogueBox
{
    private const float SpeechX = 150, SpeechY = -40;

    public static Node Build() =>
        Ui.Window("panel_dialogbox", new Phrase("خانواده", "The family", "العائلة"), 980, 480, close: null).With(new dialog_scr())
            .Holding(Dialogue.Family.Select(member => StoryPieces.NamedPortrait(member, 340).At(-305, 140)))
            .Holding(
                StoryPieces.Speech(600, 264).At(SpeechX, SpeechY),
                Ui.Text("txt_dialog", Styles.Dark(25), 540, 220).At(SpeechX, SpeechY - 2),
                Ui.Button("btn_ok", new Phrase("باشه", "OK", "حسنًا")).At(SpeechX, 142));
}

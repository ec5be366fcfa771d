using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The help pages: the guide beside a picture, with his words beneath.</summary>
internal static class HelpPanel
{
    private const float PictureX = 150, PictureY = -96, SpeechY = 176, Foot = 302;

    /// <summary>Hung from the top and from where a line starts, so that a text stays put while it grows.</summary>
    private static readonly TextStyle Typed = Styles.Dark(26) with { Align = Align.Start, FromTop = true };

    public static Node Build() => StoryPieces.Modal("panel_help", Layer.Help).With(new view_help())
        .Holding(
            Ui.Frame("frame", new Phrase("راهنما", "How to play", "طريقة اللعب"), 980, 664, close: null).At(0, -2),
            Ui.Plate("mount", "card", 576, 378).At(PictureX, PictureY + 1),
            StoryPieces.Portrait(Dialogue.Rovevo, 370).At(-296, SpeechY - 70),
            Ui.Plate("speech", "speech", 900, 172).At(0, SpeechY))
        .Holding(Enumerable.Range(1, view_help.Pages).Select(Page))
        .Holding(StoryPieces.NextButton().At(345, Foot));

    private static Node Page(int number)
    {
        Node text = Ui.Text("text_" + number, Typed, 830, 144).With(new help_start()).At(0, SpeechY);
        Node page = Ui.Group(view_help.PagePrefix + number).Holding(
            Ui.Picture("picture", "sprite/story/help_" + number, 560, 360).At(PictureX, PictureY),
            text,
            StoryPieces.PageBeads(number, view_help.Pages).At(0, Foot));
        if (number == view_help.Pages)
            page.Add(MenuButton().At(300, Foot));
        return number == 1 ? page.With(new SpeaksInFront(text.Off())) : page.Off();
    }

    /// <summary>
    /// A new player meets the help under the comic and the name panel. The guide starts on the first page only once they
    /// are gone, or his words would be typed out unseen.
    /// </summary>
    private sealed class SpeaksInFront(Node text) : Behaviour
    {
        private static readonly int[] Above = [(int)Layer.Name, (int)Layer.Comic, (int)Layer.Loading];

        protected override void Created() => EachFrame(Wait);

        private void Wait()
        {
            if (Scene.Canvas.Children.Any(panel => panel.IsShown && Above.Contains(panel.Layer)))
                return;
            text.Show();
            Cancel(Wait);
        }
    }

    private static Node MenuButton() =>
        Ui.Button("btn_menu", new Phrase("منو تجهیزات", "Build menu", "قائمة البناء"), Tone.Gold, 280, 68, "build")
            .With(new Animator(Motions.Pulse));
}

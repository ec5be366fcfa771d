/*
 * Builds the full-screen comic: a shaded sheet that takes presses, a frame, one group for each
 * picture and a single next button shared by them.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The six pictures of the opening story, over the whole screen.</summary>
internal static class ComicPanel
{
    private const float Width = 1120, Height = 600, Rim = 18, Lift = -30, Foot = 322;

    private static readonly Motion FadeIn = new(.3f, t => Pose.Rest with { Tint = Colour.White.Faded(t) });

    public static Node Build() => Ui.Sheet("panel_comic").TakingPresses().With(new Shade(Palette.Lapis), new comic()).In(Layer.Comic)
        .Holding(Ui.Plate("frame", "panel", Width + 2 * Rim, Height + 2 * Rim).At(0, Lift))
        .Holding(Enumerable.Range(1, comic.Pages).Select(Page))
        .Holding(StoryPieces.NextButton().At(465, Foot));

    private static Node Page(int number)
    {
        // The page is lifted by 30, so its beads are placed at 322 + 30 = 352 within it to land at
        // 322 on the sheet, level with the next button.
        Node page = Ui.Group(comic.PagePrefix + number, Width, Height).At(0, Lift).Holding(
            Ui.Picture("picture", "sprite/story/comic_" + number, Width, Height).With(new Animator(FadeIn)),
            StoryPieces.PageBeads(number, comic.Pages).At(0, Foot - Lift));
        return number == 1 ? page : page.Off();
    }
}

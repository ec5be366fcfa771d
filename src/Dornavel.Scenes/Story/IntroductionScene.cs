namespace Dornavel.Scenes.Story;

/// <summary>The comic, the help pages, the hints, the family, the name and the rating.</summary>
internal static class IntroductionScene
{
    public static void Build(Scene scene)
    {
        scene.Canvas.Holding(
            ComicPanel.Build(), NamePanel.Build(), HelpPanel.Build(), GuideBubble.Build(), DialogueBox.Build(), RatingPrompt.Build());
        Hints.Build(scene.Canvas);
    }
}

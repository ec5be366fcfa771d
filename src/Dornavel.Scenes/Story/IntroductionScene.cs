namespace Dornavel.Scenes.Story;

/// <summary>The comic, the help pages, the hints, the family, the name and the rating.</summary>
internal static class IntroductionScene
{
    public static void Build(Scene scene)
    {
        scene.Canvas.Add(Ui.Group("panel_name").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_nazar").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_dialogbox").AsPanel());
    }
}

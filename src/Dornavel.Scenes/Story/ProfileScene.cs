namespace Dornavel.Scenes.Story;

/// <summary>The player's avatar and its editor.</summary>
internal static class ProfileScene
{
    public static void Build(Scene scene)
    {
        scene.Canvas.Add(Ui.Group("panel_profile").AsPanel());
    }
}

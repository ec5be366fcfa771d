namespace Dornavel.Scenes.Story;

/// <summary>The building prizes, the login reward and the wheel.</summary>
internal static class RewardsScene
{
    public static void Build(Scene scene)
    {
        scene.Canvas.Add(Ui.Group("panel_event_iranbanoo").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_event_mahbanoo").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_gardoon").AsPanel());
    }
}

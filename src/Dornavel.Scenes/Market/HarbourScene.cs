namespace Dornavel.Scenes.Market;

/// <summary>The pier, the boat and its order.</summary>
internal static class HarbourScene
{
    public static void Build(Scene scene)
    {
        scene.Canvas.Add(Ui.Group("panel_event_rovevo").AsPanel());
    }
}

namespace Dornavel.Scenes.Map;

/// <summary>The land, the camera, the buildings and the means to buy and move them.</summary>
internal static class MapScene
{
    public static void Register(Templates templates)
    {
    }

    public static void Build(Scene scene)
    {
        scene.Camera.Position = new Vector2(8.6f, -7.95f);
        scene.Canvas.Add(Ui.Group("Panel_menu").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_select_obj").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_anbar").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_anbarsang").AsPanel());
    }
}

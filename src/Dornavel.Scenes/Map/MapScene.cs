using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>The camera, the buildings and the means to buy and move them.</summary>
internal static class MapScene
{
    public static void Register(Templates templates) => BuildingTemplates.Register(templates);

    public static void Build(Scene scene)
    {
        scene.Camera.Position = new Vector2(8.6f, -7.95f);
        scene.Camera.Node.With(new scroll_cam());
        scene.Map.Add(new Node("loader").With(new load_in_start()));
        scene.Canvas.Add(Ui.Group("Panel_menu").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_select_obj").AsPanel());
        scene.Canvas.Holding(StorePanels.FoodStore(), StorePanels.Bank());
    }
}

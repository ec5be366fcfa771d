/*
 * Registers the templates the map needs, then sets up its scene: camera, loader and the canvas
 * panels.
 */
using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>The camera, the buildings and the means to buy and move them.</summary>
internal static class MapScene
{
    public static void Register(Templates templates)
    {
        BuildingTemplates.Register(templates);
        EditTools.Register(templates);
    }

    public static void Build(Scene scene)
    {
        scene.Camera.Position = new Vector2(8.6f, -7.95f);
        scene.Camera.Node.With(new scroll_cam());
        scene.Map.Add(new Node("loader").With(new load_in_start()));
        // The build menu is given the canvas's own open_close, so the canvas must carry one before
        // this runs.
        scene.Canvas.Holding(BuildMenu.Build(scene.Canvas.Get<open_close>()), EditTools.Bar(), StorePanels.FoodStore(), StorePanels.Bank());
    }
}

using Dornavel.Game.Map;
using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>The panels of the workshops and the field.</summary>
internal static class ProductionScene
{
    /// <summary>Adds to the map's templates what makes them produce.</summary>
    public static void Register(Templates templates)
    {
        foreach (Workshop workshop in Workshops.All)
            templates.Equip(workshop.Kind, building => BuildingFittings.Fit(building, workshop));
    }

    public static void Build(Scene scene) =>
        scene.Canvas.Holding(Workshops.All.Select(workshop => ProductionWindow.Build(workshop, BuildingNames.Of(workshop.Kind))));
}

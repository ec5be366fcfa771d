/*
 * Joins the village's living parts to the game in two steps. Register stores makers for fireworks
 * and villagers and adds behaviours to the wall and garden templates. Build hangs finished nodes
 * from Land, Covers, Sky and OfferPanels on the map or the canvas.
 */
using Dornavel.Game.Map;

namespace Dornavel.Scenes.Life;

/// <summary>What makes the village live: the land, its clouds and fog, villagers, weather and scenery.</summary>
internal static class LifeScene
{
    private const float VillagerHeight = .72f;

    /// <summary>No roof or cloud may hide a villager's bubble.</summary>
    private const float BubbleDepth = -5;

    private static readonly string[] GardenBeds = ["gandom", "goje", "aftabgardan", "balali"];

    public static void Register(Templates templates)
    {
        templates[TieredBuilding.Fireworks] = Sky.Fireworks;
        templates[Villagers.Template] = Villager;
        // Walls are picked by IsWall, so a new wall kind is included by itself; a new garden bed
        // must be added to GardenBeds.
        foreach (string wall in BuildingKinds.All.Where(BuildingKinds.IsWall))
            templates.Equip(wall, piece => piece.With(new change_sp_wall(), new sort_render()));
        foreach (string bed in GardenBeds)
            templates.Equip(bed, plants => plants.With(new anim_item_anim()));
    }

    public static void Build(Scene scene)
    {
        scene.Map.Holding(Land.Build()).Holding(Covers.Tiles()).Holding(Sky.Pigeons())
            .Holding(new Node("build_man").With(new build_man(seke_int: 100, iman_int: 100)));
        scene.Canvas.Holding(Sky.Rain()).Holding(Covers.Buttons()).Holding(OfferPanels.Build());
    }

    /// <summary>
    /// The bubble is a child set .72 above the villager's position, and it takes presses but starts
    /// off.
    /// </summary>
    private static Node Villager() => new Node("man") { Tag = Villagers.Tag }
        .With(new Image("sprite/people/man"), new Animator(), new man_scr())
        .Holding(new Node("tajob") { Position = new Vector2(0, VillagerHeight), Depth = BubbleDepth }
            .With(new Image("sprite/effect/surprise"), new tajob_scr()).TakingPresses().Off());
}

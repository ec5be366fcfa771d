using Dornavel.Game.Map;

namespace Dornavel.Scenes.Life;

/// <summary>What makes the village live: the land, its clouds and fog, villagers, weather and scenery.</summary>
internal static class LifeScene
{
    /// <summary>In front of all that stands on the map.</summary>
    private const float SkyDepth = -8;

    public static void Register(Templates templates)
    {
        templates[atashbazi_scr.Template] = () => new Node("atashbaziobj") { Depth = SkyDepth }
            .With(new Image("sprite/effect/fireworks"), new AudioSource { Clip = "sound/fireworks" }, new atashbazi_scr());
    }

    public static void Build(Scene scene)
    {
        scene.Map.Holding(Land.Build());
    }
}

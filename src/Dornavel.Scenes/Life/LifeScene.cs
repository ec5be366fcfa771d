namespace Dornavel.Scenes.Life;

/// <summary>What makes the village live: clouds and fog, villagers, weather and scenery.</summary>
internal static class LifeScene
{
    public static void Register(Templates templates)
    {
    }

    public static void Build(Scene scene)
    {
    }
}

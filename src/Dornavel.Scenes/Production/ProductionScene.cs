namespace Dornavel.Scenes.Production;

/// <summary>The panels of the workshops and the field.</summary>
internal static class ProductionScene
{
    public static void Build(Scene scene)
    {
    }
}

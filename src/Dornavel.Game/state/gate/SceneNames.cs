namespace Dornavel.Game.State;

/// <summary>The two scenes of the game: the start screen, and the village.</summary>
public static class SceneNames
{
    public const string Gate = "scene_start", Village = "scene_base";
}

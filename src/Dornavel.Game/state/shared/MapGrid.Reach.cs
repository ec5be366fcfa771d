namespace Dornavel.Game.State;

// A file of its own, for the art tool draws the ground to the same edge and takes this file without the rest of the game.
public static partial class MapGrid
{
    /// <summary>The map reaches this far from its middle along x and y.</summary>
    public const float Reach = 23;
}

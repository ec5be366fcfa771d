namespace Dornavel.Game.State;

/// <summary>How things stand on the map.</summary>
public static partial class MapGrid
{
    /// <summary>The steps in which buildings move.</summary>
    public static readonly Vector2 Step = Footprint.HalfCell;

    /// <summary>Puts an object at a place, in front of whatever stands higher on the screen.</summary>
    public static Node StandAt(this Node node, Vector2 place)
    {
        node.Position = place;
        node.Depth = place.Y / 10;
        return node;
    }
}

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
        node.Depth = DepthAt(place.Y);
        return node;
    }

    /// <summary>The depth of whatever stands at a height of the map: the lower, the nearer.</summary>
    public static float DepthAt(float y) => y / 10;
}

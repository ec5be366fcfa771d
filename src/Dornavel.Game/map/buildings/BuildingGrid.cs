namespace Dornavel.Game.Map;

/// <summary>How buildings move on the grid, and where the grid ends.</summary>
internal static class BuildingGrid
{
    /// <summary>World units. Without it the last digit of a float would decide whether a building under a still finger moves.</summary>
    private const float Slack = .001f;

    /// <summary>A place some steps away. It is rounded, so that no error builds up and neighbours line up exactly.</summary>
    public static Vector2 Moved(Vector2 from, Vector2 steps)
    {
        Vector2 to = from + steps * MapGrid.Step;
        return new Vector2(Rounded(to.X), Rounded(to.Y));

        static float Rounded(double value) => (float)Math.Round(value, 4);
    }

    /// <summary>At most one step along each axis, towards the last grid point that is not beyond the target.</summary>
    public static Vector2 StepsTowards(Vector2 from, Vector2 target)
    {
        Vector2 steps = Vector2.Round((target - from + new Vector2(Slack)) / MapGrid.Step, MidpointRounding.ToNegativeInfinity);
        return Vector2.Clamp(steps, -Vector2.One, Vector2.One);
    }

    /// <summary>Whether a footprint so many cells across lies wholly on the map.</summary>
    public static bool Holds(Vector2 place, int cells) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(place) + cells * MapGrid.Step, new Vector2(MapGrid.Reach));
}

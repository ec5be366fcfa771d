namespace Dornavel.Game.State;

public static class Movement
{
    /// <summary>A step straight towards a target that never passes it, and ends exactly on it.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 target, float step)
    {
        float distance = Vector2.Distance(from, target);
        return distance <= step ? target : from + (target - from) / distance * step;
    }
}

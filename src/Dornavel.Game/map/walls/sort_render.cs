namespace Dornavel.Game.Map;

/// <summary>Notes whether a piece of wall lies on a piece of the first kind of wall.</summary>
public sealed class sort_render : VillageBehaviour
{
    private static readonly string FirstWall = Buildings.TagOf("divar1");

    public bool triggerwal { get; private set; }

    protected override void ContactBegan(Node other) => triggerwal |= other.Tag == FirstWall;

    protected override void ContactEnded(Node other) => triggerwal &= other.Tag != FirstWall;
}

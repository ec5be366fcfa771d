namespace Dornavel.Game.Unplaced;

/// <summary>An icon on the map that follows the pointer until it is released. After a second it touches what it passes over.</summary>
public abstract class DragIcon : VillageBehaviour
{
    private const float IconDepth = -2;

    protected override void Started()
    {
        Node.Depth = IconDepth;
        After(1, Node["collider"].Show);
        EachFrame(Follow);
    }

    private void Follow()
    {
        Node.GlobalPosition = Input.PointerInWorld;
        if (Input.Fingers is [{ Phase: FingerPhase.Ended }, ..])
            Node.Destroy();
    }
}

/// <summary>The seed in the player's hand.</summary>
public sealed class icon_dane_script : DragIcon;

/// <summary>The box in the player's hand.</summary>
public sealed class icon_sandogh : DragIcon;

/// <summary>A fallen seed, which is gone in half a second.</summary>
public sealed class destroy_dane : VillageBehaviour
{
    protected override void Started() => DestroyAfter(.5);
}

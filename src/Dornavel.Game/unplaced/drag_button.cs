namespace Dornavel.Game.Unplaced;

/// <summary>An object of the interface that follows a drag and goes home when the drag ends.</summary>
public sealed class drag_button : VillageBehaviour
{
    private Vector2 initialPosition;

    protected override void Created() => initialPosition = Node.Position;

    protected override void Held()
    {
        if (Input.Fingers is [{ Phase: FingerPhase.Moved }, ..])
            Node.GlobalPosition = Input.PointerOnCanvas;
    }

    protected override void Released() => Node.Position = initialPosition;

    protected override void PressCancelled() => Released();
}

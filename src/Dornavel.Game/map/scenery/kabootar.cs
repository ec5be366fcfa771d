/*
 * A repeating timer moves the node up to .05 towards its target every .05 seconds, and on arrival
 * draws the next target and mirrors the picture by the direction of flight.
 */
namespace Dornavel.Game.Map;

/// <summary>A pigeon that flies to and fro over the village.</summary>
public sealed class kabootar : VillageBehaviour
{
    private const float Tick = .05f, Step = .05f, Size = .7f, Drift = 1;
    private const int West = -13, East = 12;

    private Vector2 pos_maghsad;

    protected override void Started()
    {
        // Starting on its own target makes the first tick count as an arrival, which draws the
        // first real destination.
        pos_maghsad = Node.Position;
        Every(Tick, kabootar_go);
    }

    private void kabootar_go()
    {
        Vector2 here = Node.Position = Node.Position.Towards(pos_maghsad, Step);
        if (here != pos_maghsad)
            return;
        pos_maghsad = new Vector2(Stage.Decoration.Roll(West, East), here.Y + Stage.Decoration.Between(-Drift, Drift));
        Node.Scale = new Vector2(pos_maghsad.X > here.X ? -Size : Size, Size);
    }
}

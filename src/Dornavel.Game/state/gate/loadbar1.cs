namespace Dornavel.Game.State;

/// <summary>The loading overlay, which covers the village while it sets itself up.</summary>
public sealed class loadbar1(Slider progressbar) : VillageBehaviour
{
    public const int Ticks = 1000;

    private int value_load;

    protected override void Created()
    {
        Locks.Hold(Node);
        // The selection outlives a scene, though what was selected does not.
        Locks.SetSelected(false);
    }

    protected override void Started() => Every(.01, Tick);

    private void Tick()
    {
        if (value_load < Ticks)
        {
            progressbar.Value = ++value_load;
            return;
        }
        // A comic that is due goes on holding the map.
        Node.Destroy();
    }
}

namespace Dornavel.Game.State;

/// <summary>The message panel, which goes 2 s after it came, however many messages it showed meanwhile.</summary>
public sealed class txt_error_scr : VillageBehaviour
{
    protected override void Shown() => After(2, Node.Hide);
}

/// <summary>The hint over a pressed building, which lasts a second.</summary>
public sealed class destroy_drag : VillageBehaviour
{
    protected override void Shown() => DestroyAfter(1);
}

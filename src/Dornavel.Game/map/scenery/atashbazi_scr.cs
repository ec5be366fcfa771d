namespace Dornavel.Game.Map;

/// <summary>The fireworks over a building that has grown.</summary>
public sealed class atashbazi_scr : VillageBehaviour
{
    private const int Lifetime = 5;

    protected override void Created() => DestroyAfter(Lifetime);

    protected override void Shown() => Sounds.Play(Node.Get<AudioSource>());
}

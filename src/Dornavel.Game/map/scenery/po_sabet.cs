namespace Dornavel.Game.Map;

/// <summary>A piece of fixed scenery. If it has a sound, that is heard only while the piece is on the screen.</summary>
public sealed class po_sabet : VillageBehaviour
{
    private AudioSource? sound_item;

    protected override void Created()
    {
        sound_item = Node.TryGet<AudioSource>();
        Node.StandAt(Node.Position);
    }

    protected override void CameIntoView()
    {
        if (sound_item is not null)
            Sounds.Play(sound_item);
    }

    protected override void LeftView() => sound_item?.Stop();
}

namespace Dornavel.Game.Unplaced;

/// <summary>A zelvan icon that chimes, hangs for a second and drifts towards the zelvan counter. It credits nothing.</summary>
public sealed class collect_zelvan() : FlyingIcon(arrivalDistance: 5)
{
    protected override void Created() => After(1, () => FlyTo("txt_zelvan", Stage.Decoration.Roll(10, 29)));

    protected override void Started()
    {
        if (Sounds.VoiceIsOn)
            Sounds.Play(Node.Get<AudioSource>(), "voice/colect_voice");
        After(0, () => DestroyAfter(2));
    }

    protected override void Arrived(Node target) => target.Animator.Play("animget");
}

namespace Dornavel.Game.Production;

/// <summary>A workshop on the map: at work while its order runs, with the sound of its animals or of its machine.</summary>
public sealed class WorkshopBuilding(Workshop workshop) : ProducingBuilding, IPlaysPictureStates
{
    public IEnumerable<string> States => [Buildings.Working, Buildings.Idle];

    private AudioSource item_sound => Node.Get<AudioSource>();

    protected override void Shown()
    {
        base.Shown();
        if (workshop.AnimalSound is { } call)
            Sounds.Play(item_sound, call);
    }

    protected override long? ShowOrder()
    {
        if (Order.End.SecondsLeft is long left and > 0)
        {
            work();
            return left;
        }
        dll();
        return null;
    }

    private void work()
    {
        Animator.Play(Buildings.Working);
        if (workshop.MachineSound is { } machine)
            Sounds.Play(item_sound, machine);
    }

    private void dll()
    {
        Animator.Play(Buildings.Idle);
        if (workshop.MachineSound is not null)
            item_sound.Stop();
    }
}

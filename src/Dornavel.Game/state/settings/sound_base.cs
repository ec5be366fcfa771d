namespace Dornavel.Game.State;

/// <summary>The sound switch, and the birds and crickets that take turns while it is on.</summary>
public sealed class sound_base : VillageBehaviour
{
    /// <summary>The plate that switches the sound, whose icon shows whether it is on.</summary>
    private Node Switch => Canvas["Panel_setting/btn_sound"];

    protected override void Created() => OnClick(Switch, of_on);

    protected override void Shown() => Follow();

    private void of_on()
    {
        Sounds.AreMuted = !Sounds.AreMuted;
        if (Sounds.AreMuted)
            Stage.Machine.Audio.StopAll();
        Follow();
    }

    private void Follow()
    {
        Switch["icon"].Image.Picture = Figures.IconOf(Sounds.AreMuted ? "sound_off" : "sound_on");
        Cancel(Birds);
        Cancel(Crickets);
        Birds();
    }

    private void Birds() => Play("sound/bird1", then: Crickets);

    private void Crickets() => Play("sound/jirjirak", then: Birds);

    private void Play(string clip, Action then)
    {
        var ambience = Node.Get<AudioSource>();
        Sounds.Play(ambience, clip);
        if (!Sounds.AreMuted)
            After(ambience.Seconds, then);
    }
}

namespace Dornavel.Game.State;

/// <summary>The sound switch, and the playing of sounds under it.</summary>
public sealed class Sounds : VillageState
{
    public const string Reward = "sound/collect_zelvan";

    /// <summary>The tag of the one source that all effects share.</summary>
    public const string EffectsTag = "cod_tag";

    private const int Off = 1;

    public bool AreMuted
    {
        get => Switch.Value == Off;
        set => Switch.Set(value ? Off : 0);
    }

    public bool VoiceIsOn => Text("efect").Value is "on" or "";

    private IntKey Switch => Int("sound");

    public void Click() => Play("sound/click");

    /// <summary>Plays a clip on the one source that all effects share, in place of whatever it was playing.</summary>
    public void Play(string clip) => Play(Stage.Scene.Tagged(EffectsTag)[0].Get<AudioSource>(), clip);

    /// <summary>Plays a source, with another clip if one is given; while the sound is off, stops it.</summary>
    public void Play(AudioSource source, string? clip = null)
    {
        source.Clip = clip ?? source.Clip;
        if (AreMuted)
            source.Stop();
        else
            source.Play();
    }
}

namespace Dornavel.Engine;

/// <summary>Plays one clip at a time. A loop ends when its object is hidden; a single clip rings out.</summary>
public sealed class AudioSource : Behaviour
{
    public string? Clip { get; set; }

    public bool Loops { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>The length of the clip.</summary>
    public double Seconds => Clip is null ? 0 : Stage.Machine.Assets.ClipSeconds(Clip) ?? 0;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Seconds > 0)
            Stage.Machine.Audio.Play(this);
        else
            Stage.Machine.Log.Missing($"sound {Clip}");
    }

    public void Stop() => Stage.Machine.Audio.Stop(this);

    protected internal override void Hidden()
    {
        if (Loops)
            Stop();
    }
}

namespace Dornavel.Engine;

/// <summary>Everything that a running game gets from outside itself.</summary>
public sealed record Machine(ISaveFile SaveFile, TimeProvider Clock, IAssets Assets, IAudio Audio, IWeb Web, ILinks Links, ILog Log, int Seed);

/// <summary>Where the store is kept between runs. A value is a long, a double or a string.</summary>
public interface ISaveFile
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Writes all the changes or none of them; null removes a key. Throws if they cannot be kept.</summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>Pictures and sounds by their paths. An unknown path gives null.</summary>
public interface IAssets
{
    Picture? FindPicture(string path);

    /// <summary>Whether the picture is drawn solidly at a point of its own plane.</summary>
    bool Covers(Picture picture, Vector2 point);

    double? ClipSeconds(string path);
}

/// <summary>The loudspeaker. A source plays one clip at a time.</summary>
public interface IAudio
{
    void Play(AudioSource source);

    void Stop(AudioSource source);

    void StopAll();
}

/// <summary>The two sites that the game talks to. Any failure faults the task.</summary>
public interface IWeb
{
    Task ProbeAsync();

    Task<string> AskTimeServiceAsync(string pathAndQuery);
}

public interface ILinks
{
    /// <summary>Hands a link of the app store's scheme to whichever program opens those, if there is one.</summary>
    void OpenInStore(string pathAndQuery);
}

public interface ILog
{
    void Write(string line);

    /// <summary>A picture, sound, template or animation was asked for that does not exist.</summary>
    void Missing(string what);
}

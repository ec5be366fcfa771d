namespace Dornavel.Piloting;

/// <summary>What was expected of the game and what was found.</summary>
public sealed class PilotException(string message) : Exception(message);

/// <summary>A clock in UTC that moves only when it is told to.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private static readonly DateTimeOffset Beginning = new(2026, 3, 21, 9, 0, 0, TimeSpan.Zero);

    private long steps;
    private TimeSpan moved;

    /// <summary>The zone that the computer is set to.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => Stage.StepsPerSecond;

    public static long StepsIn(double seconds) => (long)Math.Round(seconds * Stage.StepsPerSecond);

    public override DateTimeOffset GetUtcNow() => Beginning.AddTicks(steps * TimeSpan.TicksPerSecond / Stage.StepsPerSecond) + moved;

    public override long GetTimestamp() => steps;

    public void Advance(double seconds) => steps += StepsIn(seconds);

    /// <summary>Sets the calendar forwards or back, as a player can, while the steady clock goes on as it was.</summary>
    public void Move(double seconds) => moved += TimeSpan.FromSeconds(seconds);
}

public sealed class MemorySave : ISaveFile
{
    public Dictionary<string, object> Values { get; } = [];

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => Values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach ((string key, object? value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }
}

/// <summary>A connection to the time service that can be cut, as a player's can.</summary>
public sealed class CuttableLine(IWeb web) : IWeb
{
    public bool IsCut { get; set; }

    public Task ProbeAsync() => IsCut ? Task.FromException(new HttpRequestException("the line is cut")) : web.ProbeAsync();

    public Task<string> AskTimeServiceAsync(string pathAndQuery) => web.AskTimeServiceAsync(pathAndQuery);
}

/// <summary>Stands in for the loudspeaker, the app store and the log, and keeps what reached them.</summary>
public sealed class Recorder : IAudio, ILinks, ILog
{
    /// <summary>Every clip that was started, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The loops that are running.</summary>
    public HashSet<AudioSource> Looping { get; } = [];

    public List<string> Links { get; } = [];

    public List<string> Log { get; } = [];

    public void Play(AudioSource source)
    {
        Heard.Add(source.Clip!);
        if (source.Loops)
            Looping.Add(source);
    }

    public void Stop(AudioSource source) => Looping.Remove(source);

    public void StopAll() => Looping.Clear();

    public void OpenInStore(string pathAndQuery) => Links.Add(pathAndQuery);

    public void Write(string line) => Log.Add(line);

    public void Missing(string what) => throw new PilotException($"expected the {what}, found it missing");
}

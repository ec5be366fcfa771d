namespace Dornavel.Game.State;

/// <summary>An integer of the save; absent, it reads 0.</summary>
public readonly struct IntKey(Store store, string key)
{
    public int Value => store.ReadInt(key);

    public void Set(int value) => store.Write(key, value);

    /// <summary>Stops at the ends of the range where plain addition would wrap round.</summary>
    public void Add(long amount) => Set(int.CreateSaturating(Value + amount));

    public void Remove() => store.Remove(key);
}

/// <summary>A float of the save; absent, it reads 0.</summary>
public readonly struct FloatKey(Store store, string key)
{
    public float Value => store.ReadFloat(key);

    public void Set(float value) => store.Write(key, value);

    public void Remove() => store.Remove(key);
}

/// <summary>
/// A text of the save; absent, it reads empty. One that the player typed is read as its field would have taken it, so
/// that a save written by another hand cannot put more on the screen than the field lets the player type.
/// </summary>
public readonly struct TextKey(Store store, string key, int? longest = null)
{
    public string Value => longest is int letters ? TextField.Keeps(store.ReadText(key), letters) : store.ReadText(key);

    public void Set(string value) => store.Write(key, value);

    public bool IsEmpty => Value.Length == 0;

    public void Remove() => store.Remove(key);
}

/// <summary>The moment at which something ends, so that it runs on while the game is closed.</summary>
public readonly struct TimeKey(TextKey text, TimeProvider clock)
{
    private const long LongPast = 0;

    public bool IsSet => !text.IsEmpty;

    /// <summary>Negative once the end has passed; null when none is stored. A text that is no time counts as long past.</summary>
    public long? SecondsLeft => IsSet ? (long.TryParse(text.Value, out long end) ? Math.Max(end, -1) : LongPast) - StoredTime.Now(clock) : null;

    public void EndIn(long seconds) => text.Set((StoredTime.Now(clock) + seconds).ToString());

    /// <summary>Stores a moment long past: 0, or -1 where the key's readers expect that.</summary>
    public void MarkPast(long moment = LongPast) => text.Set(moment.ToString());

    public void Remove() => text.Remove();
}

public static class StoredTime
{
    private const long SecondsFrom1601To1970 = 11_644_473_600;

    /// <summary>Whole seconds since the year 1601 began, in UTC.</summary>
    public static long Now(TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds() + SecondsFrom1601To1970;
}

namespace Dornavel.Engine;

/// <summary>
/// The saved game: integers, floats and texts under text keys. Reads come from memory, and a step's writes reach the
/// save file together. A key that is absent, or that holds another kind, reads as 0 or the empty text.
/// </summary>
public sealed class Store(ISaveFile file)
{
    private readonly Dictionary<string, object> values = new(file.ReadAll());
    private readonly Dictionary<string, object?> changes = [];

    /// <summary>While the store holds its writes: each key written since, with what it held before (null for none).</summary>
    private Dictionary<string, object?>? held;

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Whether writes stay in memory, to be kept or dropped.</summary>
    public bool IsHeld => held is not null;

    public int ReadInt(string key) => values.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : 0;

    public float ReadFloat(string key) => values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : 0;

    public string ReadText(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Write(string key, int value) => Put(key, (long)value);

    public void Write(string key, float value) => Put(key, (double)value);

    public void Write(string key, string value) => Put(key, value);

    public void Remove(string key)
    {
        if (values.TryGetValue(key, out object? value))
        {
            held?.TryAdd(key, value);
            values.Remove(key);
            changes[key] = null;
        }
    }

    public void Commit()
    {
        if (changes.Count == 0 || held is not null)
            return;
        file.Commit(changes);
        changes.Clear();
    }

    /// <summary>Keeps the writes from now on in memory, once those before are in the save file.</summary>
    internal void Hold()
    {
        Commit();
        held ??= [];
    }

    /// <summary>Lets the writes held so far reach the save file with the next commit.</summary>
    internal void Release() => held = null;

    /// <summary>Forgets the writes held so far, so that every key reads as it did when the store began to hold, and holds on.</summary>
    internal void Drop()
    {
        if (held is null)
            return;
        foreach ((string key, object? before) in held)
        {
            if (before is null)
                values.Remove(key);
            else
                values[key] = before;
        }
        held.Clear();
        // Only held writes were waiting: the store committed the others before it began to hold.
        changes.Clear();
    }

    private void Put(string key, object value)
    {
        object? before = values.GetValueOrDefault(key);
        if (value.Equals(before))
            return;
        held?.TryAdd(key, before);
        changes[key] = values[key] = value;
    }
}

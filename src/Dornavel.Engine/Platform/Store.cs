namespace Dornavel.Engine;

/// <summary>
/// The saved game: integers, floats and texts under text keys. Reads come from memory, and a step's writes reach the
/// save file together. A key that is absent, or that holds another kind, reads as 0 or the empty text.
/// </summary>
public sealed class Store(ISaveFile file)
{
    private readonly Dictionary<string, object> values = new(file.ReadAll());
    private readonly Dictionary<string, object?> changes = [];

    public IReadOnlyDictionary<string, object> Values => values;

    public int ReadInt(string key) => values.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : 0;

    public float ReadFloat(string key) => values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : 0;

    public string ReadText(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Write(string key, int value) => Put(key, (long)value);

    public void Write(string key, float value) => Put(key, (double)value);

    public void Write(string key, string value) => Put(key, value);

    public void Remove(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public void Commit()
    {
        if (changes.Count == 0)
            return;
        file.Commit(changes);
        changes.Clear();
    }

    private void Put(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            changes[key] = values[key] = value;
    }
}

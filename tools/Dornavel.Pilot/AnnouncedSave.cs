using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Dornavel.Piloting;

/// <summary>
/// A save that, before each commit, tells a listener the fingerprint of all that it will hold once the commit is kept.
/// A save found after a kill must then hold the last fingerprint told, or the one before it: whole steps, and no part of one.
/// It gives what it holds now to each launch, as a save file reopened would, so that a pilot can restart on it.
/// </summary>
public sealed class AnnouncedSave : ISaveFile
{
    public const string Mark = "holds ";

    private readonly ISaveFile inner;
    private readonly TextWriter listener;
    private readonly MemorySave held = new();

    public AnnouncedSave(ISaveFile inner, TextWriter listener)
    {
        (this.inner, this.listener) = (inner, listener);
        held.Commit(inner.ReadAll().ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
        Announce();
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => [.. held.Values];

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        held.Commit(changes);
        Announce();
        inner.Commit(changes);
    }

    /// <summary>The same for the same keys and values, whatever their order.</summary>
    public static string Fingerprint(IEnumerable<KeyValuePair<string, object>> values)
    {
        var text = new StringBuilder();
        foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            text.Append(key).Append('\0').Append(value.GetType().Name).Append('\0').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    private void Announce()
    {
        listener.WriteLine(Mark + Fingerprint(held.Values));
        listener.Flush();
    }
}

namespace Dornavel.Game.State;

/// <summary>The names that customers and sellers go by.</summary>
public static class GivenNames
{
    /// <summary>Those in Persian script, then those in Latin letters. One is empty, and a few carry a blank at one end.</summary>
    public static IReadOnlyList<string> words { get; } = [.. ReadLines()];

    private static IEnumerable<string> ReadLines()
    {
        using var reader = new StreamReader(typeof(GivenNames).Assembly.GetManifestResourceStream("words.txt")!);
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}

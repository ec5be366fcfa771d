namespace Dornavel.Game.Story;

/// <summary>Lines that are said together, as one text in each language.</summary>
public static class Lines
{
    /// <summary>The lines one under another, made up with empty ones to a count.</summary>
    public static Phrase Joined(IReadOnlyList<Phrase> lines, int count = 0)
    {
        string Join(Func<Phrase, string> language) =>
            string.Join('\n', lines.Select(language).Concat(Enumerable.Repeat("", Math.Max(0, count - lines.Count))));
        return new(Join(line => line.Farsi), Join(line => line.English), Join(line => line.Arabi));
    }
}

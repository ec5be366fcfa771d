using System.Runtime.CompilerServices;

namespace Dornavel.Desktop;

/// <summary>
/// A reason why the game cannot start or go on, worded for the player. What a message is built around (a setting, an
/// option, a path, a system's error) is outside text, so whatever goes into the holes of an interpolated message is
/// quoted as the log quotes it: the player reads one short line, and a terminal acts on none of it.
/// </summary>
public sealed class FatalException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    public FatalException(QuotedHoles message)
        : this(message.ToStringAndClear())
    {
    }
}

/// <summary>Builds a message from our own words, kept as they are, and outside text, quoted.</summary>
[InterpolatedStringHandler]
public ref struct QuotedHoles(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount);

    public void AppendLiteral(string words) => text.AppendLiteral(words);

    public void AppendFormatted<T>(T outside) => text.AppendLiteral(LogText.Quoted(outside?.ToString() ?? ""));

    public string ToStringAndClear() => text.ToStringAndClear();
}

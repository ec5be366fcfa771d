using System.Globalization;
using System.Text;

namespace Dornavel.Engine;

/// <summary>Text from outside the game, such as a web answer or a system's error, as it may go into the log.</summary>
public static class LogText
{
    /// <summary>Enough for any message worth reading, and a line of a terminal or two.</summary>
    public const int Longest = 300;

    private const char Replacement = '\uFFFD';

    /// <summary>
    /// Replaces every character that a terminal would act on rather than show (escape sequences that clear the screen,
    /// set colours or the title; breaks that forge a line; marks that reorder it), and cuts what is longer than
    /// <see cref="Longest"/> letters.
    /// </summary>
    public static string Quoted(string outside)
    {
        var quoted = new StringBuilder();
        int letters = 0;
        foreach (Rune rune in outside.EnumerateRunes())
        {
            if (letters++ == Longest)
                return quoted.Append('…').ToString();
            quoted.Append(IsSafe(rune) ? rune.ToString() : Replacement);
        }
        return quoted.ToString();
    }

    private static bool IsSafe(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        // The joiners stay: Persian words are spelt with them.
        UnicodeCategory.Format => rune.Value is not (0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069)),
        _ => true,
    };
}

using System.Text.RegularExpressions;

namespace Dornavel.Engine;

/// <summary>Which way a line of text runs.</summary>
public static partial class Bidi
{
    private const string LeftToRightMark = "\u200e";

    public static bool RunsRightToLeft(string line) => ArabicLetter().IsMatch(line);

    /// <summary>Marks each figure of a right-to-left line, so that "12 : 34", "+9" and "-20" are not turned round.</summary>
    public static string WithFiguresKept(string line) => Figure().Replace(line, LeftToRightMark + "$0");

    [GeneratedRegex(@"[\u0620-\u064a\u066e-\u06d3]")]
    private static partial Regex ArabicLetter();

    [GeneratedRegex(@"([+×\-−] ?)?\d+( *[:/.,] *\d+)*")]
    private static partial Regex Figure();
}

/*
 * Pins the contents of GivenNames.words, whose first 716 entries are in Arabic script and the rest
 * in Latin letters, including repeated names, outer blanks and one empty entry.
 */
namespace Dornavel.Tests.Market;

public sealed class GivenNamesTests
{
    [Fact]
    public void TheListKeepsItsTwoBlocksItsBlanksAndItsEmptyLine()
    {
        const int FirstLatin = 716;
        IReadOnlyList<string> words = GivenNames.words;

        Assert.Equal((1324, 1288), (words.Count, words.Distinct().Count()));
        Assert.Equal(("زلوان", "", "Zelvan"), (words[565], words[709], words[1185]));
        // The pattern accepts an empty entry and leaves out U+0643, the Arabic kaf, in favour of
        // the Persian one.
        Assert.All(words.Take(FirstLatin), name => Assert.Matches("^[\u0621-\u0642\u0644-\u0651پچژکگ\u200c ]{0,10}$", name));
        Assert.All(words.Skip(FirstLatin), name => Assert.Matches("^[A-Za-z ]{1,13}$", name));
        Assert.Equal((9, 9), (words.Count(name => name.StartsWith(' ')), words.Count(name => name.EndsWith(' '))));
    }
}

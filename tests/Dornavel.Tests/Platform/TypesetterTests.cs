/*
 * Checks how Typesetter orders, joins, wraps and shrinks text, by looking at the glyph runs of the
 * layout it returns, and that it can be shared between threads, by comparing painted pixels. The
 * layout tests go through the Set helper, which fixes size, colour and box height; the threading
 * test builds its own boxes and typesetters.
 */
using Dornavel.Desktop;

namespace Dornavel.Tests.Platform;

public sealed class TypesetterTests
{
    private readonly Typesetter typesetter = new(AssetFolder.BesideProgram);

    [Theory]
    [InlineData(Fonts.Adan, "زمان 12 : 34 مانده", "هدنام 12 : 34 نامز")]
    [InlineData(Fonts.Sarbaz, "گندم 3 / 5", "3 / 5 مدنگ")]
    [InlineData(Fonts.Adan, "+9اضافه شد", "دش هفاضا+9")]
    [InlineData(Fonts.Adan, "-20سکه کسر شد", "دش رسک هکس-20")]
    [InlineData(Fonts.Adan, "روز 3-5", "3-5 زور")]
    [InlineData(Fonts.Adan, "Wheat 3 / 5", "Wheat 3 / 5")]
    public void LettersRunFromTheRightAndFiguresFromTheLeft(string font, string text, string fromLeftToRight)
    {
        // A glyph's cluster is an index into the whole text, so the run's start is taken off to
        // find its letter among the run's own code points. Sorting by X then reads the line as the
        // eye does, from left to right.
        var glyphs = Set(text, font).Runs.SelectMany(placed => placed.Run.Clusters.ToArray().Select((cluster, i) =>
            (X: placed.Run.GlyphPositions[i].X, Letter: (char)placed.Run.CodePoints[cluster - placed.Run.Start])));

        Assert.Equal(fromLeftToRight, string.Concat(glyphs.OrderBy(glyph => glyph.X).Select(glyph => glyph.Letter).Where(letter => letter != '\u200e')));
    }

    [Theory]
    [InlineData(Fonts.Adan)]
    [InlineData(Fonts.Sarbaz)]
    public void LettersJoinExceptAtANonJoinerAndComeFromTheGamesOwnFont(string font)
    {
        // Joined letters take other shapes than letters standing alone, so the two texts may share
        // no glyph.
        Assert.Empty(Glyphs("سمس").Intersect(Glyphs("س م")));
        // The zero-width non-joiner U+200C must leave the first letter in the shape it has alone.
        Assert.Contains(Glyphs("س")[0], Glyphs("س\u200cم"));
        // Persian letters, figures and Latin letters in one text must give a single family; a
        // second would mean that a fallback font had stepped in.
        Assert.Single(Set("می\u200cشود 12 : 34 Ava", font).Runs.Select(placed => placed.Run.Typeface.FamilyName).Distinct());

        ushort[] Glyphs(string text) => [.. Set(text, font).Runs.SelectMany(placed => placed.Run.Glyphs.ToArray())];
    }

    [Theory]
    [InlineData("این مزرعه می‌تونه یه مزرعه فوق‌العاده زیبا و پربار بشه", true, 2)]
    [InlineData("This farm can become a wonderfully beautiful one", true, 2)]
    [InlineData("This farm can become a wonderfully beautiful one", false, 1)]
    [InlineData("Incomprehensibilities", true, 1)]
    public void ATextWrapsBetweenWordsAndShrinksUntilItFits(string text, bool wraps, int leastLines)
    {
        TextLayout layout = Set(text, Fonts.Adan, width: 160, wraps);
        int lines = layout.Runs.Select(placed => placed.Run.Line).Distinct().Count();

        // Half a pixel of rounding is allowed at either edge of the 160 wide box.
        Assert.All(layout.Runs, placed => Assert.InRange(placed.Run.XCoord + placed.Shift.X, -.5, 160.5 - placed.Run.Width));
        // Lines times size may not exceed the box height of 80, so at size 20 up to four lines
        // pass. A least of 1 demands exactly one line: a lone long word must shrink, not break.
        Assert.InRange(lines, leastLines, leastLines == 1 ? 1 : 80 / layout.Size);
    }

    [Fact]
    public void TextsSetOnManyThreadsAtOnceComeOutAsTheyDoOneByOne()
    {
        string[] words = ["گندم 3 / 5", "Wheat 3 / 5", "القمح 12 : 34", "این مزرعه می‌تونه یه مزرعه فوق‌العاده زیبا و پربار بشه", "+9اضافه شد"];
        TextBox[] texts = [.. Enumerable.Range(0, 96).Select(i => new TextBox(words[i % words.Length],
            new TextStyle(i % 2 == 0 ? Fonts.Adan : Fonts.Sarbaz, 20 + i % 7, Colour.White) { Wraps = i % 3 == 0, Outline = i % 4 == 0 ? Colour.Red : null },
            new Vector2(120 + i % 5 * 40, 60), null))];
        // Each typesetter is new, so that the fonts are first opened by threads that race for them.
        var together = new byte[texts.Length][];
        var inTurn = new Typesetter(AssetFolder.BesideProgram);
        var atOnce = new Typesetter(AssetFolder.BesideProgram);

        // Each text writes only its own slot of the array, so the threads need no lock.
        Parallel.For(0, texts.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => together[i] = Painted(atOnce, texts[i]));

        Assert.All(texts, (text, i) => Assert.Equal(Painted(inTurn, text), together[i]));

        static byte[] Painted(Typesetter typesetter, TextBox text)
        {
            using SkiaSharp.SKBitmap bitmap = Typesetter.Paint(typesetter.Set(text, 1.5f));
            return bitmap.Bytes;
        }
    }

    private TextLayout Set(string text, string font, float width = 900, bool wraps = false) =>
        typesetter.Set(new TextBox(text, new TextStyle(font, 30, Colour.White) { Wraps = wraps }, new Vector2(width, 80), null), 1);
}

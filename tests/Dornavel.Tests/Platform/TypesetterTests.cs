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
        var glyphs = Set(text, font).Runs.SelectMany(placed => placed.Run.Clusters.ToArray().Select((cluster, i) =>
            (X: placed.Run.GlyphPositions[i].X, Letter: (char)placed.Run.CodePoints[cluster - placed.Run.Start])));

        Assert.Equal(fromLeftToRight, string.Concat(glyphs.OrderBy(glyph => glyph.X).Select(glyph => glyph.Letter).Where(letter => letter != '\u200e')));
    }

    [Theory]
    [InlineData(Fonts.Adan)]
    [InlineData(Fonts.Sarbaz)]
    public void LettersJoinExceptAtANonJoinerAndComeFromTheGamesOwnFont(string font)
    {
        Assert.Empty(Glyphs("سمس").Intersect(Glyphs("س م")));
        Assert.Contains(Glyphs("س")[0], Glyphs("س\u200cم"));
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

        Assert.All(layout.Runs, placed => Assert.InRange(placed.Run.XCoord + placed.Shift.X, -.5, 160.5 - placed.Run.Width));
        Assert.InRange(lines, leastLines, leastLines == 1 ? 1 : 80 / layout.Size);
    }

    private TextLayout Set(string text, string font, float width = 900, bool wraps = false) =>
        typesetter.Set(new TextBox(text, new TextStyle(font, 30, Colour.White) { Wraps = wraps }, new Vector2(width, 80), null), 1);
}

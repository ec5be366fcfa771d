using SkiaSharp;
using Topten.RichTextKit;

namespace Dornavel.Desktop;

/// <summary>
/// The one place where text is shaped: joined, put in display order, wrapped, and shrunk until it fits its box. Texts may
/// be set and painted on several threads at once.
/// </summary>
public sealed class Typesetter(AssetFolder assets) : FontMapper
{
    // In sizes of the type. The two fonts ask for very different line heights, so lines are spaced by these instead.
    private const float LinePitch = 1.36f, Baseline = 1f, OutlineWidth = .2f, Margin = .4f;
    private const float Shrink = .93f, SmallestSize = 2;

    private readonly Dictionary<string, SKTypeface> typefaces = [];
    private readonly Lock typefacesTurn = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        lock (typefacesTurn)
        {
            if (!typefaces.TryGetValue(style.FontFamily, out SKTypeface? typeface))
                typefaces[style.FontFamily] = typeface = SKTypeface.FromFile(assets.FontFile(style.FontFamily));
            return typeface;
        }
    }

    /// <summary>Lays a text out, in pixels from its box's upper left corner.</summary>
    public TextLayout Set(TextBox text, float resolution)
    {
        Vector2 room = text.Size * resolution;
        for (float size = text.Style.Size * resolution; ; size *= Shrink)
        {
            float width = room.X - (text.Style.Outline is null ? 0 : size * OutlineWidth);
            List<TextBlock> paragraphs = [.. text.Text.Split('\n').Select(line => Paragraph(line, text, size, width))];
            float height = paragraphs.Sum(paragraph => Math.Max(1, paragraph.LineCount)) * size * LinePitch;
            // The first line's own leading may hang outside the box: nothing is drawn in it.
            if (size > SmallestSize && (height - size * (LinePitch - 1) > room.Y || paragraphs.Exists(paragraph => IsTooWide(paragraph, width))))
                continue;
            return Arrange(paragraphs, text, size, room, text.Style.FromTop ? 0 : (room.Y - height) / 2);
        }
    }

    /// <summary>The pixels of a layout, which cover its bounds.</summary>
    public static SKBitmap Paint(TextLayout layout)
    {
        var bitmap = new SKBitmap((int)layout.Bounds.Size.X, (int)layout.Bounds.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = layout.Size * OutlineWidth };
        canvas.Clear();
        canvas.Translate(-layout.Bounds.Min.X, -layout.Bounds.Min.Y);
        // Every outline goes down before any letter, or it would cut into the letter that it joins.
        if (layout.Style.Outline is { } outline)
            PaintRuns(outline, SKPaintStyle.Stroke);
        PaintRuns(layout.Style.Colour, SKPaintStyle.Fill);
        if (layout.Caret is { } caret)
            canvas.DrawRect(caret.Min.X, caret.Min.Y, caret.Size.X, caret.Size.Y, paint);
        return bitmap;

        void PaintRuns(Colour colour, SKPaintStyle style)
        {
            (paint.ColorF, paint.Style) = (new SKColorF(colour.R, colour.G, colour.B, colour.A), style);
            foreach ((FontRun run, Vector2 shift) in layout.Runs)
            {
                using var font = new SKFont(run.Typeface, layout.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                using SKTextBlob? blob = builder.Build();
                if (blob is not null)
                    canvas.DrawText(blob, shift.X, shift.Y, paint);
            }
        }
    }

    private TextBlock Paragraph(string line, TextBox text, float size, float width)
    {
        bool rightToLeft = Bidi.RunsRightToLeft(line);
        var paragraph = new TextBlock
        {
            FontMapper = this,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = text.Style.Wraps ? Math.Max(width, size) : null,
        };
        paragraph.AddText(rightToLeft ? Bidi.WithFiguresKept(line) : line, new Style { FontFamily = text.Style.Font, FontSize = size });
        return paragraph;
    }

    /// <summary>A word that had to be broken in two counts as too wide.</summary>
    private static bool IsTooWide(TextBlock paragraph, float width) => paragraph.MeasuredWidth > width
        || paragraph.Lines.Skip(1).Any(line => line.Start < paragraph.Length && char.IsLetterOrDigit((char)paragraph.CodePoints[line.Start - 1]));

    private static TextLayout Arrange(List<TextBlock> paragraphs, TextBox text, float size, Vector2 room, float top)
    {
        List<(FontRun, Vector2)> runs = [];
        Box bounds = Box.At(new Vector2(room.X / 2, top), new Vector2(0, size * LinePitch));
        float caretX = room.X / 2, y = top, inset = text.Style.Outline is null ? 0 : size * OutlineWidth / 2;
        foreach (TextBlock paragraph in paragraphs)
        {
            float share = text.Style.Align switch
            {
                Align.Centre => .5f,
                Align.Start => paragraph.BaseDirection == TextDirection.RTL ? 1 : 0,
                _ => text.Style.Align == Align.Right ? 1 : 0,
            };
            foreach (TextLine line in paragraph.Lines)
            {
                var inked = line.Runs.Where(run => run.RunKind == FontRunKind.Normal).ToList();
                float start = inked.Select(run => run.XCoord).DefaultIfEmpty().Min(), width = inked.Sum(run => run.Width);
                float left = inset + (room.X - 2 * inset - width) * share;
                var shift = new Vector2(left - start, MathF.Round(y + size * Baseline) - line.YCoord - line.BaseLine);
                runs.AddRange(inked.Select(run => (run, shift)));
                bounds = bounds.Joined(Box.At(new Vector2(left, y), new Vector2(width, size * LinePitch)));
                if (text.Caret is { } index && paragraph.Length > 0)
                    caretX = shift.X + paragraph.GetCaretInfo(new CaretPosition(CaretIndex(text.Text, index))).CaretXCoord;
                y += size * LinePitch;
            }
            y += paragraph.LineCount == 0 ? size * LinePitch : 0;
        }

        Box? caret = text.Caret is null ? null : Box.At(new Vector2(caretX - 1, top + size * .1f), new Vector2(2, size * 1.15f));
        bounds = bounds.Joined(caret ?? bounds).Grown(size * Margin);
        return new TextLayout(runs, text.Style, size, new Box(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max) + Vector2.One), caret);
    }

    /// <summary>Counts the direction marks that were put in before the caret.</summary>
    private static int CaretIndex(string text, int index) =>
        Bidi.RunsRightToLeft(text) ? Bidi.WithFiguresKept(string.Concat(text.EnumerateRunes().Take(index))).EnumerateRunes().Count() : index;
}

/// <summary>Shaped runs of glyphs, each with the shift that puts it in its place.</summary>
public sealed record TextLayout(List<(FontRun Run, Vector2 Shift)> Runs, TextStyle Style, float Size, Box Bounds, Box? Caret);

using SkiaSharp;
using Svg.Skia;

namespace Dornavel.Art.Tool;

/// <summary>Turns drawings into pixels, to measure them and to show them on a sheet.</summary>
internal static class Raster
{
    /// <summary>
    /// The longer side of a stand-in in pixels, that of the game's tiles, in one of which it holds a copy of a large
    /// picture; and the longer side of a drawing, two such tiles at the interface's own scale, from which one gets a stand-in.
    /// </summary>
    private const int StandInPixels = 512, NeedsStandInFrom = 2 * StandInPixels;

    /// <summary>Of a thousand pixels of a stand-in, those that may differ by more than a few units, and by how many.</summary>
    private const int UnlikePerThousand = 1, Tolerance = 4;

    private static readonly Frame Widest = new(-700, -700, 1400, 1200);

    /// <summary>
    /// Whether a drawing is as large as a screen, such as a page of the story or the ground of the map: one that takes
    /// long to read, and that the game shows at first from a small raster of the whole.
    /// </summary>
    public static bool NeedsStandIn(Frame frame) => Math.Max(frame.Width, frame.Height) >= NeedsStandInFrom;

    /// <summary>The whole of an SVG drawing as a PNG of <see cref="StandInPixels"/> on its longer side, sized as the game sizes its copy.</summary>
    public static byte[] StandIn(byte[] svg, Frame frame)
    {
        float scale = StandInPixels / (float)Math.Max(frame.Width, frame.Height);
        int width = Math.Max(1, (int)MathF.Round((float)frame.Width * scale)), height = Math.Max(1, (int)MathF.Round((float)frame.Height * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var parser = new SKSvg())
        using (var stream = new MemoryStream(svg))
        {
            canvas.Clear();
            canvas.Scale(width / (float)frame.Width, height / (float)frame.Height);
            canvas.DrawPicture(parser.Load(stream));
        }
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Whether two PNGs show the same, but for a few pixels that differ by a few units, as Skia may on another processor.</summary>
    public static bool Alike(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        using SKBitmap? a = Decode(one), b = Decode(other);
        if (a is null || b is null || a.Width != b.Width || a.Height != b.Height)
            return false;
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int unlike = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            int most = 0;
            for (int channel = i; channel < i + 4; channel++)
                most = Math.Max(most, Math.Abs(x[channel] - y[channel]));
            unlike += most > Tolerance ? 1 : 0;
        }
        return unlike * 1000L <= UnlikePerThousand * (long)a.Width * a.Height;

        static SKBitmap? Decode(ReadOnlySpan<byte> png)
        {
            using var data = SKData.CreateCopy(png);
            using var codec = SKCodec.Create(data);
            return codec is null ? null : SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        }
    }

    /// <summary>The drawing's own frame, or the smallest one that holds all of it with a clear margin.</summary>
    public static Frame FrameOf(Drawing drawing)
    {
        if (drawing.Frame is { } frame)
            return frame;
        using var bitmap = new SKBitmap((int)Widest.Width, (int)Widest.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Draw(canvas, drawing, Widest);
        }

        int left = bitmap.Width, right = 0, top = bitmap.Height, bottom = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            ReadOnlySpan<byte> row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
                (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)), Math.Min(top, y), y);
        }
        return left > right ? Frame.Centred(2, 2) : new Frame(Widest.Left + left - 1, Widest.Top + top - 1, right - left + 3, bottom - top + 3);
    }

    /// <summary>Draws a frame of the drawing with its upper left corner at the canvas's origin.</summary>
    public static void Draw(SKCanvas canvas, Drawing drawing, Frame frame)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(drawing.ToSvg(frame)));
    }
}

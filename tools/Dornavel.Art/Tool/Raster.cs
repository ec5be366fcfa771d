using SkiaSharp;
using Svg.Skia;

namespace Dornavel.Art.Tool;

/// <summary>Turns drawings into pixels, to measure them and to show them on a sheet.</summary>
internal static class Raster
{
    private static readonly Frame Widest = new(-700, -700, 1400, 1200);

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

using System.Collections;
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Dornavel.Desktop;

/// <summary>
/// The pictures as vector drawings, parsed once and rasterised at any size, from any thread; and the small rasters of the
/// whole that stand in for the largest of them, which take long to parse, before they are.
/// </summary>
public sealed class Drawings(Func<Picture, string> fileOf, Func<Picture, string?> standInOf)
{
    /// <summary>Picture units to one sample of the shape by which a picture is pressed.</summary>
    private const float ShapeGrain = 2;

    private static readonly float[] Greyed = [.3f, .45f, .1f, 0, .1f, .26f, .48f, .1f, 0, .09f, .24f, .43f, .15f, 0, .08f, 0, 0, 0, 1, 0];

    private readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> parsed = [];
    private readonly ConcurrentDictionary<Picture, (BitArray Solid, int Width)> shapes = [];

    /// <summary>
    /// Parses pictures in the background, in the order given, since that takes far longer than rasterising them. The
    /// parser leaves several times the pictures' own size behind as garbage, and the game allocates little after, so that
    /// memory is collected and given back once all is read rather than held for the rest of the game.
    /// </summary>
    public Task ReadAhead(IEnumerable<Picture> pictures) => Read(pictures).ContinueWith(
        _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true), TaskScheduler.Default);

    /// <summary>Parses pictures in the background, in the order given.</summary>
    public Task Read(IEnumerable<Picture> pictures) => Task.Factory.StartNew(() =>
    {
        foreach (Picture picture in pictures)
            Parsed(picture);
    }, TaskCreationOptions.LongRunning);

    /// <summary>An area of a picture as premultiplied RGBA pixels.</summary>
    public SKBitmap Rasterise(Picture picture, Box area, int width, int height, bool grey = false) => Painted(width, height, grey, (canvas, paint) =>
    {
        canvas.Scale(width / area.Size.X, height / area.Size.Y);
        canvas.Translate(picture.Frame.Min.X - area.Min.X, picture.Frame.Min.Y - area.Min.Y);
        canvas.DrawPicture(Parsed(picture), paint);
    });

    /// <summary>Whether a small raster of the whole picture lies beside its drawing.</summary>
    public bool HasStandIn(Picture picture) => standInOf(picture) is not null;

    /// <summary>
    /// The whole picture as premultiplied RGBA pixels from the raster that stands in for it, which takes a few
    /// milliseconds where parsing its drawing takes a large part of a second; none if it has none of this size.
    /// </summary>
    public SKBitmap? StandIn(Picture picture, int width, int height, bool grey = false)
    {
        if (standInOf(picture) is not { } file)
            return null;
        using SKImage? image = SKImage.FromEncodedData(file);
        if (image is null || image.Width != width || image.Height != height)
            return null;
        return Painted(width, height, grey, (canvas, paint) => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
    }

    public bool Covers(Picture picture, Vector2 point)
    {
        if (!picture.Frame.Contains(point))
            return false;
        (BitArray solid, int width) = shapes.GetOrAdd(picture, ShapeOf);
        Vector2 sample = (point - picture.Frame.Min) / ShapeGrain;
        return solid[(int)sample.Y * width + (int)sample.X];
    }

    private (BitArray, int) ShapeOf(Picture picture)
    {
        int width = (int)(picture.Frame.Size.X / ShapeGrain) + 1, height = (int)(picture.Frame.Size.Y / ShapeGrain) + 1;
        using SKBitmap bitmap = Rasterise(picture, Box.At(picture.Frame.Min, new Vector2(width, height) * ShapeGrain), width, height);
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        var solid = new BitArray(width * height);
        for (int i = 0; i < solid.Length; i++)
            solid[i] = pixels[4 * i + 3] > byte.MaxValue / 2;
        return (solid, width);
    }

    /// <summary>Premultiplied RGBA pixels, clear and then drawn on, through a paint that greys them if they are to be grey.</summary>
    private static SKBitmap Painted(int width, int height, bool grey, Action<SKCanvas, SKPaint?> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using SKPaint? paint = grey ? new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Greyed) } : null;
        canvas.Clear();
        draw(canvas, paint);
        return bitmap;
    }

    private SKPicture Parsed(Picture picture) => parsed.GetOrAdd(picture, _ => new Lazy<SKPicture>(() => Parse(picture))).Value;

    // Recorded again so that the parser's document can go, and with an index, so that one tile of the ground costs little.
    private SKPicture Parse(Picture picture)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(picture.Frame.Size.X, picture.Frame.Size.Y), useRTree: true);
        svg.Load(fileOf(picture))?.Playback(canvas);
        return recorder.EndRecording();
    }
}

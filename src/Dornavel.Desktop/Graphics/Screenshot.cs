using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>Draws a stage into memory with the game's own renderer. It needs no display.</summary>
public static unsafe class Screenshot
{
    public static SKBitmap Take(Stage stage, AssetFolder assets)
    {
        var list = new DrawList();
        list.Build(stage.Scene);
        using var screen = new Offscreen((int)stage.Screen.X, (int)stage.Screen.Y);
        using (Renderer renderer = screen.Renderer(assets))
        {
            for (renderer.Draw(list); !renderer.IsSettled; renderer.Draw(list))
            {
                screen.Flush();
                Thread.Sleep(40);
            }
            screen.Flush();
        }
        return screen.Detach();
    }

    public static void Save(Stage stage, AssetFolder assets, string file)
    {
        using SKBitmap bitmap = Take(stage, assets);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }
}

/// <summary>SDL's software renderer drawing into a bitmap in memory, with no display.</summary>
public sealed unsafe class Offscreen : IDisposable
{
    /// <summary>SDL's renderers share state, so only one thread at a time may use any of them.</summary>
    private static readonly Lock Turn = new();

    private readonly SDL_Surface* surface;
    private SKBitmap? bitmap;

    public Offscreen(int width, int height)
    {
        Turn.Enter();
        bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        Handle = SDL_CreateSoftwareRenderer(surface);
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>What has been drawn so far, once every call has been made.</summary>
    public SKBitmap Pixels => bitmap!;

    /// <param name="windowKeepsPixels">Whether the renderer may keep its last frame in the bitmap itself, as in a window that keeps its pixels.</param>
    public Renderer Renderer(AssetFolder assets, Caching caching = Caching.All, bool windowKeepsPixels = false) => new(Handle, assets, caching, windowKeepsPixels);

    public void Flush() => SDL_FlushRenderer(Handle);

    /// <summary>Hands over the bitmap, which outlives the renderer.</summary>
    public SKBitmap Detach()
    {
        SKBitmap drawn = bitmap!;
        bitmap = null;
        return drawn;
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Handle);
        SDL_DestroySurface(surface);
        bitmap?.Dispose();
        Turn.Exit();
    }
}

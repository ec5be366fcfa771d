using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>Draws a stage into memory with the game's own renderer. It needs no display.</summary>
public static unsafe class Screenshot
{
    /// <summary>SDL's renderers share state, so only one thread at a time may use any of them.</summary>
    private static readonly Lock Turn = new();

    public static SKBitmap Take(Stage stage, AssetFolder assets)
    {
        var bitmap = new SKBitmap((int)stage.Screen.X, (int)stage.Screen.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var list = new DrawList();
        list.Build(stage.Scene);
        lock (Turn)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_Renderer* target = SDL_CreateSoftwareRenderer(surface);
            using (var renderer = new Renderer(target, assets))
            {
                for (renderer.Draw(list); !renderer.IsSettled; renderer.Draw(list))
                {
                    SDL_FlushRenderer(target);
                    Thread.Sleep(40);
                }
                SDL_FlushRenderer(target);
            }
            SDL_DestroyRenderer(target);
            SDL_DestroySurface(surface);
        }
        return bitmap;
    }

    public static void Save(Stage stage, AssetFolder assets, string file)
    {
        using SKBitmap bitmap = Take(stage, assets);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }
}

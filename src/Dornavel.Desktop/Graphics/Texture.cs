using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>Pixels on the graphics card, with the area of a picture or label that they stand for.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, SKBitmap bitmap, Box area)
    {
        Area = area;
        Pixels = new Vector2(bitmap.Width, bitmap.Height);
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);
        if (!pixels.ContainsAnyExcept(0u))
            return;
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        IsPremultiplied = SDL_GetRendererName(renderer) != "software";
        using SKBitmap? straight = IsPremultiplied || IsOpaque ? null : WithStraightAlpha(bitmap);
        SDL_UpdateTexture(Handle, null, (straight ?? bitmap).GetPixels(), (straight ?? bitmap).RowBytes);
    }

    /// <summary>Null when there is nothing to see.</summary>
    public SDL_Texture* Handle { get; }

    public Box Area { get; }

    public Vector2 Pixels { get; }

    public bool IsOpaque { get; }

    /// <summary>False on SDL's software renderer, which would draw a turned picture with premultiplied alpha on a black box.</summary>
    public bool IsPremultiplied { get; }

    public int Bytes => Handle is null ? 0 : (int)Pixels.X * (int)Pixels.Y * 4;

    public long LastUsed { get; set; }

    public void Dispose()
    {
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
    }

    private static SKBitmap WithStraightAlpha(SKBitmap bitmap)
    {
        var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}

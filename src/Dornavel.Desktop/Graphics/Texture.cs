using System.Buffers;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// Pixels on the graphics card, with the area of a picture or label that they stand for: a texture of their own, or a
/// place in an atlas page.
/// </summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly AtlasSlot? slot;

    public Texture(SDL_Renderer* renderer, SKBitmap bitmap, Box area, Atlas? atlas = null)
    {
        Area = area;
        Pixels = new Vector2(bitmap.Width, bitmap.Height);
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);
        if (!pixels.ContainsAnyExcept(0u))
            return;
        IsPremultiplied = SDL_GetRendererName(renderer) != "software";
        using SKBitmap? straight = IsPremultiplied || IsOpaque ? null : WithStraightAlpha(bitmap);
        SKBitmap uploaded = straight ?? bitmap;
        if (atlas is not null && atlas.TryPlace(bitmap.Width, bitmap.Height, out AtlasSlot place))
        {
            slot = place;
            Handle = place.Page.Handle;
            Corner = new Vector2(place.X, place.Y);
            var rect = new SDL_Rect { x = place.X - Atlas.Border, y = place.Y - Atlas.Border, w = bitmap.Width + 2 * Atlas.Border, h = bitmap.Height + 2 * Atlas.Border };
            uint[] bordered = ArrayPool<uint>.Shared.Rent(rect.w * rect.h);
            Border(uploaded, bordered);
            fixed (uint* start = bordered)
                SDL_UpdateTexture(Handle, &rect, (nint)start, rect.w * sizeof(uint));
            ArrayPool<uint>.Shared.Return(bordered);
            return;
        }
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(Handle, null, uploaded.GetPixels(), uploaded.RowBytes);
    }

    /// <summary>Null when there is nothing to see.</summary>
    public SDL_Texture* Handle { get; }

    /// <summary>Where the pixels begin in the texture of the handle.</summary>
    public Vector2 Corner { get; }

    public Box Area { get; }

    public Vector2 Pixels { get; }

    /// <summary>The pixels within the texture of the handle.</summary>
    public Box Texels => Box.At(Corner, Pixels);

    public bool IsOpaque { get; }

    /// <summary>False on SDL's software renderer, which would draw a turned picture with premultiplied alpha on a black box.</summary>
    public bool IsPremultiplied { get; }

    public int Bytes => Handle is null ? 0 : (int)Pixels.X * (int)Pixels.Y * 4;

    public long LastUsed { get; set; }

    public void Dispose()
    {
        if (slot is { } place)
            place.Release();
        else if (Handle is not null)
            SDL_DestroyTexture(Handle);
    }

    /// <summary>
    /// Puts the pixels in a buffer with a border that repeats their edges, as a texture of their own would give beyond
    /// its sides. The buffer is lent, for a new one of a tile's size would come from the large object heap, whose
    /// collections stop a frame for many milliseconds.
    /// </summary>
    private static void Border(SKBitmap bitmap, uint[] bordered)
    {
        (int width, int height, int b) = (bitmap.Width, bitmap.Height, Atlas.Border);
        int stride = width + 2 * b;
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < height + 2 * b; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(Math.Clamp(y - b, 0, height - 1) * width, width);
            Span<uint> line = bordered.AsSpan(y * stride, stride);
            line[..b].Fill(row[0]);
            row.CopyTo(line[b..]);
            line[(b + width)..].Fill(row[^1]);
        }
    }

    private static SKBitmap WithStraightAlpha(SKBitmap bitmap)
    {
        var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}

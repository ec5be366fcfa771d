using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>Draws a draw list with SDL.</summary>
public sealed unsafe class Renderer(SDL_Renderer* renderer, AssetFolder assets) : IDisposable
{
    private const int TextLifetimeFrames = 240;

    private readonly PictureTextures pictures = new(renderer, assets.Drawings);
    private readonly Typesetter typesetter = new(assets);
    private readonly Dictionary<(TextBox, float), Texture> texts = [];
    private readonly List<(Texture Texture, Box Area)> pieces = [];

    /// <summary>SDL's own software renderer cuts positions off at whole pixels, which would open seams unless they are rounded first.</summary>
    private readonly bool needsWholePixels = SDL_GetRendererName(renderer) == "software";

    private Box clip;
    private SDL_Rect clipRect;
    private long frame;

    /// <summary>The last frame was drawn with every picture at its full sharpness.</summary>
    public bool IsSettled => pictures.Outstanding == 0;

    /// <summary>While set, every drawing call of a frame is kept here too, so that SDL alone can be timed drawing the same frame.</summary>
    public List<SdlCall>? Recording { get; set; }

    public void Draw(DrawList list)
    {
        Recording?.Clear();
        pictures.BeginFrame();
        if (++frame % Stage.StepsPerSecond == 0)
            ForgetTexts(frame - TextLifetimeFrames);
        SDL_SetRenderDrawColor(renderer, 0x4d, 0x2b, 0x4d, 0xff);
        SDL_RenderClear(renderer);
        ReadOnlySpan<DrawItem> items = list.Items;
        for (int i = 0; i < list.Hidden; i++)
        {
            if (items[i].Picture is { } hidden)
                Prepare(items[i], hidden, out _);
        }
        foreach (ref readonly DrawItem item in items[list.Hidden..])
        {
            Clip(item.Brush.Clip);
            if (item.Picture is { } picture)
                DrawPicture(item, picture);
            else if (item.Text is { } text)
                DrawText(item, text);
            else
                DrawShade(item);
        }
    }

    public void Dispose()
    {
        pictures.Dispose();
        ForgetTexts(long.MaxValue);
    }

    private void DrawPicture(in DrawItem item, Picture picture)
    {
        Brush brush = item.Brush;
        if (!Prepare(item, picture, out Matrix3x2 toPicture))
            return;
        foreach ((Texture texture, Box area) in pieces)
        {
            // The software renderer garbles a stretched part of a texture that it has to clip, such as a card at the end of a list.
            Box seen = needsWholePixels && brush.OnPixels ? area.Within(brush.Clip.Through(toPicture)) : area;
            if (!seen.IsEmpty)
                Copy(texture, seen, brush);
        }
    }

    /// <summary>Finds the textures of the part of a picture that is seen, and asks for those that are not made yet.</summary>
    private bool Prepare(in DrawItem item, Picture picture, out Matrix3x2 toPicture)
    {
        Brush brush = item.Brush;
        pieces.Clear();
        if (!Matrix3x2.Invert(brush.Transform, out toPicture))
            return false;
        bool isLarge = item.Area.Size.Length() * brush.Resolution > 4 * Raster.TileSize;
        pictures.Find(picture, isLarge ? item.Area.Within(brush.Clip.Grown(2).Through(toPicture)) : item.Area, brush.Resolution, brush.Grey, pieces);
        return true;
    }

    private void DrawText(in DrawItem item, TextBox text)
    {
        float resolution = item.Brush.Resolution;
        if (!texts.TryGetValue((text, resolution), out Texture? texture))
        {
            TextLayout layout = typesetter.Set(text, resolution);
            using SKBitmap bitmap = Typesetter.Paint(layout);
            texts[(text, resolution)] = texture = new Texture(renderer, bitmap, layout.Bounds.Through(Matrix3x2.CreateScale(1 / resolution)));
        }
        texture.LastUsed = frame;
        Matrix3x2 transform = Matrix3x2.CreateTranslation(item.Area.Min) * item.Brush.Transform;
        transform.Translation = Vector2.Round(transform.Translation);
        Copy(texture, texture.Area, item.Brush with { Transform = transform });
    }

    private void DrawShade(in DrawItem item)
    {
        Colour colour = item.Brush.Tint;
        SDL_FRect target = Rect(Whole(item.Area.Through(item.Brush.Transform)));
        SDL_BlendMode blend = colour.A < 1 ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE;
        SDL_SetRenderDrawBlendMode(renderer, blend);
        SDL_SetRenderDrawColorFloat(renderer, colour.R, colour.G, colour.B, colour.A);
        SDL_RenderFillRect(renderer, &target);
        Recording?.Add(new SdlCall(null, blend, new SDL_FColor { r = colour.R, g = colour.G, b = colour.B, a = colour.A }, clipRect, default, target));
    }

    private void Copy(Texture texture, Box area, in Brush brush)
    {
        if (texture.Handle is null)
            return;
        (Colour tint, Matrix3x2 transform) = (brush.Tint, brush.Transform);
        (SDL_BlendMode blend, float fade) = texture.IsPremultiplied
            ? ((SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED, tint.A)
            : (SDL_BlendMode.SDL_BLENDMODE_BLEND, 1);
        blend = texture.IsOpaque && tint.A >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : blend;
        var modulation = new SDL_FColor { r = tint.R * fade, g = tint.G * fade, b = tint.B * fade, a = tint.A };
        SDL_SetTextureBlendMode(texture.Handle, blend);
        SDL_SetTextureColorModFloat(texture.Handle, modulation.r, modulation.g, modulation.b);
        SDL_SetTextureAlphaModFloat(texture.Handle, modulation.a);

        Box texels = area.Through(texture.Area.Onto(new Box(Vector2.Zero, texture.Pixels)));
        SDL_FRect source = Rect(needsWholePixels ? Whole(texels) : texels);
        if (transform is { M12: 0, M21: 0, M22: > 0 })
        {
            Box onScreen = area.Through(transform);
            SDL_FRect target = Rect(brush.OnPixels || needsWholePixels ? Whole(onScreen) : onScreen);
            SDL_FlipMode flip = transform.M11 < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE;
            SDL_RenderTextureRotated(renderer, texture.Handle, &source, &target, 0, null, flip);
            Recording?.Add(new SdlCall(texture.Handle, blend, modulation, clipRect, source, target, flip));
            return;
        }
        SDL_FPoint origin = Point(area.Min, transform), right = Point(area.Min with { X = area.Max.X }, transform);
        SDL_FPoint down = Point(area.Min with { Y = area.Max.Y }, transform);
        SDL_RenderTextureAffine(renderer, texture.Handle, &source, &origin, &right, &down);
        Recording?.Add(new SdlCall(texture.Handle, blend, modulation, clipRect, source, default, corners: (origin, right, down)));
    }

    private void Clip(Box box)
    {
        if (box == clip)
            return;
        clip = box;
        box = Whole(box);
        clipRect = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        fixed (SDL_Rect* rect = &clipRect)
            SDL_SetRenderClipRect(renderer, rect);
    }

    private void ForgetTexts(long since)
    {
        foreach (((TextBox, float) key, Texture texture) in texts)
        {
            if (texture.LastUsed >= since)
                continue;
            texture.Dispose();
            texts.Remove(key);
        }
    }

    // Rounds a little off the half, where the edges of centred things often lie, so that both sides of a joint go the same way.
    private static Box Whole(Box box) => new(Vector2.Round(box.Min + new Vector2(.013f)), Vector2.Round(box.Max + new Vector2(.013f)));

    private static SDL_FRect Rect(Box box) => new() { x = box.Min.X, y = box.Min.Y, w = box.Size.X, h = box.Size.Y };

    private static SDL_FPoint Point(Vector2 point, in Matrix3x2 transform)
    {
        point = Vector2.Transform(point, transform);
        return new SDL_FPoint { x = point.X, y = point.Y };
    }
}

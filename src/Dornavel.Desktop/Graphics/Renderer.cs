using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// Draws a draw list with SDL. Small pictures and labels share atlas pages, and a frame is drawn again only where it
/// differs from the last one; a reference renderer, made with <see cref="Caching.None"/>, draws everything every frame
/// from a texture for each picture, and what the game shows must never differ from what it would draw.
/// </summary>
public sealed unsafe class Renderer : IDisposable
{
    private const int TextLifetimeFrames = 240;
    /// <summary>What a frame is cleared with, which shows only where nothing covers it.</summary>
    public static readonly SDL_Color Background = new() { r = 0x4d, g = 0x2b, b = 0x4d, a = 0xff };

    private readonly SDL_Renderer* renderer;
    private readonly Atlas? atlas;
    private readonly PictureTextures pictures;
    private readonly Typesetter typesetter;
    private readonly KeptFrame kept;
    private readonly Caching caching;
    private readonly Dictionary<(TextBox, float), Texture> texts = [];
    private readonly List<(Texture Texture, Box Area)> pieces = [];
    private readonly List<(TextBox Text, float Resolution)> unset = [];
    /// <summary>The pictures of the frame that had nothing to show yet, each with the place of its strokes among the others.</summary>
    private readonly List<(int Item, int Stroke)> uncovered = [];
    private (TextLayout Layout, SKBitmap Bitmap)[] painted = [];

    /// <summary>SDL's own software renderer cuts positions off at whole pixels, which would open seams unless they are rounded first.</summary>
    private readonly bool needsWholePixels;

    private Box clip;
    private SDL_Rect clipRect;
    private long frame;

    /// <param name="windowKeepsPixels">Whether what is drawn onto the window is still there when the next frame begins.</param>
    public Renderer(SDL_Renderer* renderer, AssetFolder assets, Caching caching = Caching.All, bool windowKeepsPixels = false)
    {
        this.renderer = renderer;
        this.caching = caching;
        needsWholePixels = SDL_GetRendererName(renderer) == "software";
        // SDL's software renderer crashes on updating a part of a large texture that it has drawn from.
        atlas = caching == Caching.None || needsWholePixels ? null : new Atlas(renderer);
        pictures = new PictureTextures(renderer, assets.Drawings, atlas);
        typesetter = new Typesetter(assets);
        kept = new KeptFrame(renderer, Background, needsWholePixels, windowKeepsPixels);
    }

    /// <summary>The last frame was drawn with every picture at its full sharpness.</summary>
    public bool IsSettled => pictures.Outstanding == 0;

    /// <summary>While set, every drawing call of a frame is kept here too, in the order made, so that SDL alone can be timed drawing the same frame.</summary>
    public List<SdlCall>? Recording { get; set; }

    /// <summary>How many times the last frame changed texture.</summary>
    public int TextureSwitches => kept.Switches;

    /// <summary>Whether the last frame was drawn only where it changed.</summary>
    public bool WasPartial => kept.WasPartial;

    /// <summary>How much of the window the last frame drew again, from 0 to 1.</summary>
    public float Redrawn => kept.Redrawn;

    public void Draw(DrawList list)
    {
        pictures.BeginFrame();
        if (++frame % Stage.StepsPerSecond == 0)
            ForgetTexts(frame - TextLifetimeFrames);
        ReadOnlySpan<DrawItem> items = list.Items;
        for (int i = 0; i < list.Hidden; i++)
        {
            if (items[i].Picture is { } hidden)
                Prepare(items[i], hidden, isSeen: false, out _, out _);
        }
        SetNewTexts(items[list.Hidden..]);
        List<Stroke> strokes = kept.Strokes;
        for (int i = list.Hidden; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            Clip(item.Brush.Clip);
            if (item.Picture is { } picture)
            {
                int at = strokes.Count;
                if (!DrawPicture(item, picture))
                {
                    strokes.RemoveRange(at, strokes.Count - at);
                    uncovered.Add((i, at));
                }
            }
            else if (item.Text is { } text)
                DrawText(item, text);
            else
                DrawShade(item);
        }
        if (uncovered.Count > 0)
            DrawCovered(items, strokes);
        kept.Show(caching == Caching.All, Recording);
    }

    /// <summary>
    /// Makes the covers of the pictures that had nothing to show, all together, and puts their strokes where they belong,
    /// so that no frame shows a picture in part, or what lies behind it, the first time that it is shown.
    /// </summary>
    private void DrawCovered(ReadOnlySpan<DrawItem> items, List<Stroke> strokes)
    {
        pictures.MakeCovers();
        // From the last, so that the places of those before it still hold.
        for (int i = uncovered.Count - 1; i >= 0; i--)
        {
            (int index, int at) = uncovered[i];
            int end = strokes.Count;
            Clip(items[index].Brush.Clip);
            DrawPicture(items[index], items[index].Picture!);
            List<Stroke> made = strokes.GetRange(end, strokes.Count - end);
            strokes.RemoveRange(end, made.Count);
            strokes.InsertRange(at, made);
        }
        uncovered.Clear();
    }

    /// <summary>Draws the next frame whole, for what the graphics card kept of the last one may have been lost.</summary>
    public void RedrawAll() => kept.Forget();

    /// <summary>Draws the last frame again onto the window, whole and from the same textures, as it must look.</summary>
    public void DrawWhole() => kept.DrawLastWhole();

    public void Dispose()
    {
        pictures.Dispose();
        ForgetTexts(long.MaxValue);
        kept.Dispose();
        atlas?.Dispose();
    }

    /// <summary>Draws what there is of a picture, and gives false if some of it has nothing to show yet.</summary>
    private bool DrawPicture(in DrawItem item, Picture picture)
    {
        Brush brush = item.Brush;
        if (!Prepare(item, picture, isSeen: true, out Matrix3x2 toPicture, out bool isCovered))
            return true;
        foreach ((Texture texture, Box area) in pieces)
        {
            // The software renderer garbles a stretched part of a texture that it has to clip, such as a card at the end of a list.
            Box seen = needsWholePixels && brush.OnPixels ? area.Within(brush.Clip.Through(toPicture)) : area;
            if (!seen.IsEmpty)
                Copy(texture, seen, brush);
        }
        return isCovered;
    }

    /// <summary>Finds the textures of the part of a picture that is seen, and asks for those that are not made yet.</summary>
    private bool Prepare(in DrawItem item, Picture picture, bool isSeen, out Matrix3x2 toPicture, out bool isCovered)
    {
        Brush brush = item.Brush;
        pieces.Clear();
        isCovered = true;
        if (!Matrix3x2.Invert(brush.Transform, out toPicture))
            return false;
        bool isLarge = item.Area.Size.Length() * brush.Resolution > 4 * Raster.TileSize;
        isCovered = pictures.Find(picture, isLarge ? item.Area.Within(brush.Clip.Grown(2).Through(toPicture)) : item.Area, brush.Resolution, brush.Grey, isSeen, pieces);
        return true;
    }

    /// <summary>
    /// Sets and paints at once, on every core, the labels that a frame shows for the first time, for a panel that opens
    /// brings dozens of them; their textures are then made on this thread, in the order that the labels are drawn.
    /// </summary>
    private void SetNewTexts(ReadOnlySpan<DrawItem> items)
    {
        unset.Clear();
        foreach (ref readonly DrawItem item in items)
        {
            if (item.Text is { } text && !texts.ContainsKey((text, item.Brush.Resolution)) && !unset.Contains((text, item.Brush.Resolution)))
                unset.Add((text, item.Brush.Resolution));
        }
        if (unset.Count == 0)
            return;
        if (painted.Length < unset.Count)
            painted = new (TextLayout, SKBitmap)[unset.Count * 2];
        Parallel.For(0, unset.Count, i =>
        {
            TextLayout layout = typesetter.Set(unset[i].Text, unset[i].Resolution);
            painted[i] = (layout, Typesetter.Paint(layout));
        });
        for (int i = 0; i < unset.Count; i++)
        {
            ((TextBox text, float resolution), (TextLayout layout, SKBitmap bitmap)) = (unset[i], painted[i]);
            texts[(text, resolution)] = new Texture(renderer, bitmap, layout.Bounds.Through(Matrix3x2.CreateScale(1 / resolution)), atlas);
            bitmap.Dispose();
            painted[i] = default;
        }
    }

    private void DrawText(in DrawItem item, TextBox text)
    {
        Texture texture = texts[(text, item.Brush.Resolution)];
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
        kept.Strokes.Add(new Stroke(null, new SdlCall(null, blend, new SDL_FColor { r = colour.R, g = colour.G, b = colour.B, a = colour.A }, clipRect, default, target)));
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

        Box texels = area.Through(texture.Area.Onto(texture.Texels));
        SDL_FRect source = Rect(needsWholePixels ? Whole(texels) : texels);
        if (transform is { M12: 0, M21: 0, M22: > 0 })
        {
            Box onScreen = area.Through(transform);
            SDL_FRect target = Rect(brush.OnPixels || needsWholePixels ? Whole(onScreen) : onScreen);
            SDL_FlipMode flip = transform.M11 < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE;
            kept.Strokes.Add(new Stroke(texture, new SdlCall(texture.Handle, blend, modulation, clipRect, source, target, flip)));
            return;
        }
        SDL_FPoint origin = Point(area.Min, transform), right = Point(area.Min with { X = area.Max.X }, transform);
        SDL_FPoint down = Point(area.Min with { Y = area.Max.Y }, transform);
        kept.Strokes.Add(new Stroke(texture, new SdlCall(texture.Handle, blend, modulation, clipRect, source, default, corners: (origin, right, down))));
    }

    private void Clip(Box box)
    {
        if (box == clip)
            return;
        clip = box;
        box = Whole(box);
        clipRect = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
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

/// <summary>What a renderer keeps between frames to draw less.</summary>
public enum Caching
{
    /// <summary>Atlas pages, and the last frame's pixels.</summary>
    All,

    /// <summary>Atlas pages only: every frame is drawn whole.</summary>
    Atlas,

    /// <summary>Nothing: every picture and label is drawn from a texture of its own, every frame, whole.</summary>
    None,
}

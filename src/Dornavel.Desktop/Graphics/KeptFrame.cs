using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// The last frame's pixels, kept in a texture of the window's size, and its calls. A new frame is compared with the last
/// call by call, and only the cells of the window where a call came, went or changed are drawn again; a frame in which
/// most of the window changes, such as one of panning or zooming, is drawn whole straight onto the window, and so are
/// the frames after it until the window is still again. A texture and the window are not filled pixel for pixel alike,
/// so a frame is compared with the whole drawing of the same kind. Where the window itself keeps its pixels from one
/// frame to the next, the last frame is kept there, and neither a texture nor a copy of it is needed.
/// </summary>
/// <param name="cutsScaledUnevenly">
/// SDL's software renderer samples a scaled, flipped or turned picture differently where a clip cuts it, so there a
/// frame is drawn again in one rectangle that holds whole every such picture that it touches.
/// </param>
/// <param name="windowKeepsPixels">Whether what is drawn onto the window is still there when the next frame begins.</param>
internal sealed unsafe class KeptFrame(SDL_Renderer* renderer, SDL_Color background, bool cutsScaledUnevenly, bool windowKeepsPixels) : IDisposable
{
    private const float MostOfTheWindow = .6f;

    /// <summary>How many strokes back a stroke looks for another of its texture to be drawn beside.</summary>
    private const int Reach = 64;

    private readonly Dictionary<Stroke, int> firstAt = [];
    private readonly List<SDL_Rect> regions = [];
    private readonly List<SDL_Rect> bounds = [];
    private readonly List<int> order = [];
    private List<Stroke> last = [];
    private int[] nextAt = [];
    private readonly Cells cells = new();
    private bool[] isKept = [];
    private SDL_Texture* target, reference;
    private int width, height;
    private bool holdsLast;

    /// <summary>
    /// Set for the frame in which the window's size changed, after which one more frame is drawn whole: OpenGL drawing
    /// in software may give a window of one buffer a new, empty one of the new size a frame after the window has it.
    /// </summary>
    private bool isResized;
    private SDL_Texture* lastTexture;

    /// <summary>The calls of the frame being drawn, back to front.</summary>
    public List<Stroke> Strokes { get; private set; } = [];

    /// <summary>How many times the last frame changed from one texture, or from filling, to another.</summary>
    public int Switches { get; private set; }

    /// <summary>Whether the last frame was drawn only where it changed.</summary>
    public bool WasPartial { get; private set; }

    /// <summary>How much of the window the last frame drew again, from 0 to 1.</summary>
    public float Redrawn { get; private set; }

    /// <summary>
    /// Draws the strokes: when keeping is allowed, only what changed, in an order that switches texture less; else
    /// everything in the order given, as every frame once was.
    /// </summary>
    /// <param name="recording">If given, gets the drawing calls in the order that they are made.</param>
    public void Show(bool keeps, List<SdlCall>? recording = null)
    {
        (Switches, WasPartial, Redrawn) = (0, false, 1);
        lastTexture = null;
        FitSize();
        Order(keeps);
        if (recording is not null)
        {
            recording.Clear();
            foreach (int i in order)
                recording.Add(Strokes[i].Call);
        }
        if (keeps)
            ShowKept();
        else
            DrawWhole(null);
        if (isResized)
            (isResized, holdsLast) = (false, false);
        (last, Strokes) = (Strokes, last);
        Strokes.Clear();
    }

    /// <summary>Draws what changed where the last frame is kept: in the window itself if it keeps its pixels, else in a texture.</summary>
    private void ShowKept()
    {
        SDL_Texture* into = null;
        if (!windowKeepsPixels)
        {
            Make(ref target);
            if (target is null)
            {
                DrawWhole(null);
                return;
            }
            into = target;
        }
        if (MarkChanges() > MostOfTheWindow * cells.Count)
        {
            // Copied from a texture, kept pixels would not pay for themselves, for the frames after this one will likely
            // change as much; a window that keeps its pixels holds this frame anyway.
            DrawWhole(null);
            holdsLast = windowKeepsPixels;
            return;
        }
        if (holdsLast)
            DrawChanges(into);
        else
            DrawWhole(into);
        (holdsLast, WasPartial) = (true, holdsLast);
        if (into is not null)
            Copy(into);
    }

    /// <summary>
    /// Draws the last frame again, whole and from the same textures, as the reference that a kept frame must equal: into a
    /// texture of its own and then onto the window if the frame was shown from the kept texture, else straight onto it.
    /// </summary>
    public void DrawLastWhole()
    {
        (List<Stroke> kept, Strokes) = (Strokes, last);
        Order(false);
        if (holdsLast && !windowKeepsPixels)
        {
            Make(ref reference);
            DrawWhole(reference);
            Copy(reference);
        }
        else
            DrawWhole(null);
        Strokes = kept;
    }

    /// <summary>Forgets what the kept texture holds, so that the next frame is drawn whole.</summary>
    public void Forget() => holdsLast = false;

    public void Dispose()
    {
        if (target is not null)
            SDL_DestroyTexture(target);
        if (reference is not null)
            SDL_DestroyTexture(reference);
        target = reference = null;
        (width, height) = (0, 0);
    }

    /// <summary>Forgets what was kept when the window's size changes, whatever told the window.</summary>
    private void FitSize()
    {
        int w, h;
        if (!SDL_GetCurrentRenderOutputSize(renderer, &w, &h) || (w == width && h == height))
            return;
        Dispose();
        (width, height, holdsLast, isResized) = (w, h, false, true);
        cells.Fit(w, h);
    }

    /// <summary>Keeps a texture of the window's size.</summary>
    private void Make(ref SDL_Texture* texture)
    {
        if (texture is not null || width == 0 || height == 0)
            return;
        texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (texture is null)
            return;
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    /// <summary>
    /// Marks the cells of every call that is not in the last frame, and of every call of the last frame that is gone.
    /// A call is kept only in the order that it had, so that a pixel outside the marked cells has the same calls over it,
    /// in the same order, as it had. Returns how many cells are marked.
    /// </summary>
    private int MarkChanges()
    {
        cells.Clear();
        firstAt.Clear();
        if (nextAt.Length < last.Count)
            (nextAt, isKept) = (new int[last.Count * 2], new bool[last.Count * 2]);
        for (int i = last.Count - 1; i >= 0; i--)
        {
            nextAt[i] = firstAt.TryGetValue(last[i], out int later) ? later : -1;
            firstAt[last[i]] = i;
            isKept[i] = false;
        }
        int marked = 0, lastKept = -1;
        foreach (Stroke stroke in Strokes)
        {
            int at = firstAt.TryGetValue(stroke, out int first) ? first : -1;
            while (at != -1 && at <= lastKept)
                at = nextAt[at];
            if (at == -1)
                marked += cells.Mark(stroke.Call.Bounds);
            else
                (isKept[at], lastKept) = (true, at);
        }
        for (int i = 0; i < last.Count; i++)
        {
            if (!isKept[i])
                marked += cells.Mark(last[i].Call.Bounds);
        }
        return marked;
    }

    /// <summary>
    /// Finds the bounds of the strokes and the order to draw them in. Batched, a stroke is drawn just after the last one
    /// of its texture before it when nothing drawn between them overlaps it; strokes that overlap keep their order, so
    /// every pixel comes out as it would in the order given.
    /// </summary>
    private void Order(bool batched)
    {
        bounds.Clear();
        order.Clear();
        ReadOnlySpan<Stroke> strokes = CollectionsMarshal.AsSpan(Strokes);
        for (int i = 0; i < strokes.Length; i++)
        {
            SDL_Rect area = strokes[i].Call.Bounds;
            bounds.Add(area);
            int at = order.Count;
            for (int j = order.Count - 1; batched && j >= Math.Max(0, order.Count - Reach); j--)
            {
                int before = order[j];
                if (strokes[before].Call.Texture == strokes[i].Call.Texture)
                {
                    at = j + 1;
                    break;
                }
                if (Overlap(bounds[before], area))
                    break;
            }
            order.Insert(at, i);
        }
    }

    private void DrawChanges(SDL_Texture* into)
    {
        cells.Join(regions);
        if (cutsScaledUnevenly)
            HoldWhole();
        long area = 0;
        foreach (SDL_Rect region in regions)
            area += (long)region.w * region.h;
        Redrawn = Math.Min(1, area / (float)(width * height));
        SDL_SetRenderTarget(renderer, into);
        foreach (SDL_Rect found in regions)
        {
            SDL_Rect region = Within(found, new SDL_Rect { w = width, h = height });
            SDL_SetRenderClipRect(renderer, &region);
            var whole = new SDL_FRect { x = region.x, y = region.y, w = region.w, h = region.h };
            Play(new SdlCall(null, SDL_BlendMode.SDL_BLENDMODE_NONE, Colour(background), region, default, whole));
            SDL_Rect clip = region;
            ReadOnlySpan<Stroke> strokes = CollectionsMarshal.AsSpan(Strokes);
            foreach (int i in CollectionsMarshal.AsSpan(order))
            {
                SDL_Rect seen = Within(strokes[i].Call.Clip, region);
                if (seen.w <= 0 || seen.h <= 0 || !Overlap(bounds[i], region))
                    continue;
                if (!SdlCall.Same(seen, clip))
                {
                    clip = seen;
                    SDL_SetRenderClipRect(renderer, &clip);
                }
                Play(strokes[i].Call);
            }
        }
        SDL_SetRenderTarget(renderer, null);
    }

    /// <summary>Joins the regions into one, and grows it until every scaled picture that it touches lies wholly inside.</summary>
    private void HoldWhole()
    {
        if (regions.Count == 0)
            return;
        SDL_Rect region = regions[0];
        foreach (SDL_Rect other in regions)
            region = Around(region, other);
        for (bool grew = true; grew;)
        {
            grew = false;
            for (int i = 0; i < Strokes.Count; i++)
            {
                SDL_Rect touched = bounds[i], around = Around(region, touched);
                if (Strokes[i].Call.IsScaled && Overlap(touched, region) && !SdlCall.Same(around, region))
                    (region, grew) = (around, true);
            }
        }
        regions.Clear();
        regions.Add(region);
    }

    private void DrawWhole(SDL_Texture* into)
    {
        SDL_SetRenderTarget(renderer, into);
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, background.r, background.g, background.b, background.a);
        SDL_RenderClear(renderer);
        SDL_Rect clip = default;
        bool isClipped = false;
        ReadOnlySpan<Stroke> strokes = CollectionsMarshal.AsSpan(Strokes);
        foreach (int i in CollectionsMarshal.AsSpan(order))
        {
            ref readonly Stroke stroke = ref strokes[i];
            SDL_Rect next = stroke.Call.Clip;
            if (!isClipped || !SdlCall.Same(next, clip))
            {
                (clip, isClipped) = (next, true);
                SDL_SetRenderClipRect(renderer, &clip);
            }
            Play(stroke.Call);
        }
        SDL_SetRenderTarget(renderer, null);
    }

    private void Copy(SDL_Texture* texture)
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderTexture(renderer, texture, null, null);
        Switches += lastTexture == texture ? 0 : 1;
    }

    private void Play(in SdlCall call)
    {
        Switches += call.Texture == lastTexture ? 0 : 1;
        lastTexture = call.Texture;
        call.Play(renderer);
    }

    private static SDL_FColor Colour(SDL_Color colour) => new() { r = colour.r / 255f, g = colour.g / 255f, b = colour.b / 255f, a = colour.a / 255f };

    private static SDL_Rect Within(in SDL_Rect a, in SDL_Rect b)
    {
        int x = Math.Max(a.x, b.x), y = Math.Max(a.y, b.y);
        return new SDL_Rect { x = x, y = y, w = Math.Min(a.x + a.w, b.x + b.w) - x, h = Math.Min(a.y + a.h, b.y + b.h) - y };
    }

    private static SDL_Rect Around(in SDL_Rect a, in SDL_Rect b)
    {
        int x = Math.Min(a.x, b.x), y = Math.Min(a.y, b.y);
        return new SDL_Rect { x = x, y = y, w = Math.Max(a.x + a.w, b.x + b.w) - x, h = Math.Max(a.y + a.h, b.y + b.h) - y };
    }

    private static bool Overlap(in SDL_Rect a, in SDL_Rect b) => a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;
}

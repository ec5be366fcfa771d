using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// One drawing call that the renderer makes to SDL, with the state that it sets for it: a texture copied to a rectangle
/// or, where corners are given, to a parallelogram; without a texture, a filled rectangle.
/// </summary>
public readonly unsafe struct SdlCall(SDL_Texture* texture, SDL_BlendMode blend, SDL_FColor modulation, SDL_Rect clip,
    SDL_FRect source, SDL_FRect target, SDL_FlipMode flip = SDL_FlipMode.SDL_FLIP_NONE, (SDL_FPoint Origin, SDL_FPoint Right, SDL_FPoint Down)? corners = null)
{
    public SDL_Texture* Texture { get; } = texture;

    public SDL_BlendMode Blend { get; } = blend;

    public SDL_FColor Modulation { get; } = modulation;

    public SDL_Rect Clip { get; } = clip;

    public SDL_FRect Source { get; } = source;

    public SDL_FRect Target { get; } = target;

    public SDL_FlipMode Flip { get; } = flip;

    public (SDL_FPoint Origin, SDL_FPoint Right, SDL_FPoint Down)? Corners { get; } = corners;

    /// <summary>The window pixels that the call may change: what it covers, within its clip.</summary>
    public SDL_Rect Bounds
    {
        get
        {
            (float left, float top, float right, float bottom) = Corners is var (origin, across, down)
                ? (Min(origin.x, across.x, down.x, across.x + down.x - origin.x), Min(origin.y, across.y, down.y, across.y + down.y - origin.y),
                    Max(origin.x, across.x, down.x, across.x + down.x - origin.x), Max(origin.y, across.y, down.y, across.y + down.y - origin.y))
                : (Target.x, Target.y, Target.x + Target.w, Target.y + Target.h);
            // A pixel more each way, for smoothing and for edges that round outwards.
            int x = Math.Max(Clip.x, (int)MathF.Floor(left) - 1), y = Math.Max(Clip.y, (int)MathF.Floor(top) - 1);
            int xEnd = Math.Min(Clip.x + Clip.w, (int)MathF.Ceiling(right) + 1), yEnd = Math.Min(Clip.y + Clip.h, (int)MathF.Ceiling(bottom) + 1);
            return new SDL_Rect { x = x, y = y, w = Math.Max(0, xEnd - x), h = Math.Max(0, yEnd - y) };
        }
    }

    /// <summary>Whether the texture is stretched, flipped or turned on its way to the window, rather than copied pixel for pixel.</summary>
    public bool IsScaled => Texture is not null && (Corners is not null || Flip != SDL_FlipMode.SDL_FLIP_NONE || Source.w != Target.w || Source.h != Target.h);

    /// <summary>Makes the call, with the clip that the caller has set.</summary>
    public void Play(SDL_Renderer* renderer)
    {
        (SDL_FRect source, SDL_FRect target, SDL_FColor modulation) = (Source, Target, Modulation);
        if (Texture is null)
        {
            SDL_SetRenderDrawBlendMode(renderer, Blend);
            SDL_SetRenderDrawColorFloat(renderer, modulation.r, modulation.g, modulation.b, modulation.a);
            SDL_RenderFillRect(renderer, &target);
            return;
        }
        SDL_SetTextureBlendMode(Texture, Blend);
        SDL_SetTextureColorModFloat(Texture, modulation.r, modulation.g, modulation.b);
        SDL_SetTextureAlphaModFloat(Texture, modulation.a);
        if (Corners is not var (origin, right, down))
            SDL_RenderTextureRotated(renderer, Texture, &source, &target, 0, null, Flip);
        else
            SDL_RenderTextureAffine(renderer, Texture, &source, &origin, &right, &down);
    }

    /// <summary>Whether another call draws exactly the same, given the same texture.</summary>
    public bool DrawsAs(in SdlCall other) =>
        Texture == other.Texture && Blend == other.Blend && Flip == other.Flip && Same(Modulation, other.Modulation) && Same(Clip, other.Clip)
        && Same(Source, other.Source) && Same(Target, other.Target) && Same(Corners, other.Corners);

    internal int Hash => HashCode.Combine((nint)Texture, Target.x, Target.y, Source.x, Source.y, Corners?.Origin.x ?? 0);

    private static bool Same(in SDL_FColor a, in SDL_FColor b) => (a.r, a.g, a.b, a.a) == (b.r, b.g, b.b, b.a);

    internal static bool Same(in SDL_Rect a, in SDL_Rect b) => (a.x, a.y, a.w, a.h) == (b.x, b.y, b.w, b.h);

    private static bool Same(in SDL_FRect a, in SDL_FRect b) => (a.x, a.y, a.w, a.h) == (b.x, b.y, b.w, b.h);

    private static bool Same((SDL_FPoint, SDL_FPoint, SDL_FPoint)? a, (SDL_FPoint, SDL_FPoint, SDL_FPoint)? b) =>
        a is not var (a1, a2, a3) ? b is null : b is var (b1, b2, b3) && Same(a1, b1) && Same(a2, b2) && Same(a3, b3);

    private static bool Same(in SDL_FPoint a, in SDL_FPoint b) => (a.x, a.y) == (b.x, b.y);

    private static float Min(float a, float b, float c, float d) => Math.Min(Math.Min(a, b), Math.Min(c, d));

    private static float Max(float a, float b, float c, float d) => Math.Max(Math.Max(a, b), Math.Max(c, d));
}

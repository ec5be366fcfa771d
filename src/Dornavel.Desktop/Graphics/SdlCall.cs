using SDL;

namespace Dornavel.Desktop;

/// <summary>
/// One drawing call that the renderer made to SDL, with the state that it set for it: a texture copied to a rectangle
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
}

/*
 * Multiplies, fades and blends colours channel by channel without clamping, so a result may leave
 * 0 to 1 when an input or the share does.
 */
namespace Dornavel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);

    /// <summary>
    /// Red is not masked, so rgb must stay within 0 to 0xFFFFFF; 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Colour Hex(int rgb, float opacity = 1) => new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Colour Towards(Colour other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));
}

/*
 * Holds colours as three bytes and mixes them for the drawings. A hex string converts to a Colour
 * implicitly, ToString writes it back in the same form, and Light and Shade both go through Mix
 * towards two of the Palette's own entries.
 */
namespace Dornavel.Art.Kit;

/// <summary>A colour that shades towards plum and lights towards cream, never towards black or white.</summary>
public readonly record struct Colour(byte R, byte G, byte B)
{
    /// <summary>
    /// Skips the first character and reads pairs of hex digits, so a colour needs six of them; a
    /// short form such as #abc throws.
    /// </summary>
    public static implicit operator Colour(string hex)
    {
        byte[] rgb = Convert.FromHexString(hex.AsSpan(1));
        return new Colour(rgb[0], rgb[1], rgb[2]);
    }

    /// <summary>
    /// Wood.Light(.3) moves (168, 107, 58) to (194, 148, 103). An amount of 0 changes nothing and 1
    /// gives Cream.
    /// </summary>
    public Colour Light(double amount) => Mix(Cream, amount);

    public Colour Shade(double amount) => Mix(Plum, amount);

    public Colour Mix(Colour other, double amount)
    {
        // Without the clamp, an amount outside 0 to 1 could leave the byte range and wrap to an
        // unrelated shade.
        byte Blend(byte from, byte to) => (byte)Math.Clamp(Math.Round(from + (to - from) * amount), 0, 255);
        return new Colour(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B));
    }

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";
}

/// <summary>The village's colours.</summary>
public static class Palette
{
    public static readonly Colour Ink = "#4a2f22";
    /// <summary>
    /// Every Shade moves towards this colour and every Light towards Cream, so editing either one
    /// alters derived tones throughout the drawings.
    /// </summary>
    public static readonly Colour Plum = "#4d2b4d";
    public static readonly Colour Cream = "#fff3d0";
    public static readonly Colour Mud = "#e2ad6e";
    public static readonly Colour Plaster = "#f3e1b6";
    public static readonly Colour Brick = "#c9774a";
    public static readonly Colour Clay = "#c9583a";
    public static readonly Colour Stone = "#bdb3a5";
    public static readonly Colour Wood = "#a86b3a";
    public static readonly Colour Straw = "#e8bf55";
    public static readonly Colour Soil = "#8d5a35";
    public static readonly Colour Iron = "#7d8794";
    public static readonly Colour Turquoise = "#22b3bd";
    public static readonly Colour Lapis = "#27477d";
    public static readonly Colour Pomegranate = "#d9482f";
    public static readonly Colour Saffron = "#f6c23c";
    public static readonly Colour Leaf = "#58a83e";
    public static readonly Colour Grass = "#a6d05a";
    public static readonly Colour DeepGrass = "#7fb948";
    public static readonly Colour Sand = "#e6cf98";
    public static readonly Colour Water = "#4cc6d6";
}

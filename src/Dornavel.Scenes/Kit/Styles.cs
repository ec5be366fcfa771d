namespace Dornavel.Scenes.Kit;

public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x4a2f22);
    public static readonly Colour SoftInk = Colour.Hex(0x8a6444);
    public static readonly Colour Plum = Colour.Hex(0x4d2b4d);
    public static readonly Colour Saffron = Colour.Hex(0xf6c23c);
    public static readonly Colour Lapis = Colour.Hex(0x27477d);
    public static readonly Colour Leaf = Colour.Hex(0x9be36a);
}

/// <summary>The game's few kinds of lettering.</summary>
public static class Styles
{
    /// <summary>On ribbons, buttons and for anything large.</summary>
    public static TextStyle Title(float size = 28) => new(Fonts.Sarbaz, size, Colour.White) { Outline = Palette.Ink };

    /// <summary>Over pictures and dark plates.</summary>
    public static TextStyle Light(float size = 22) => new(Fonts.Adan, size, Colour.White) { Outline = Palette.Ink };

    /// <summary>On parchment.</summary>
    public static TextStyle Dark(float size = 22) => new(Fonts.Adan, size, Palette.Ink);

    /// <summary>On parchment, for what only explains.</summary>
    public static TextStyle Soft(float size = 17) => new(Fonts.Adan, size, Palette.SoftInk);

    /// <summary>On parchment, for sentences.</summary>
    public static TextStyle Body(float size = 22) => Dark(size) with { Wraps = true };

    private const float Pale = .65f;

    /// <summary>
    /// Keeps a figure whose colour the game changes readable on parchment: a pale colour gets a dark edge, and a strong one,
    /// such as the red of a shortfall, a white edge that a dark one would drown.
    /// </summary>
    public static Node EdgedForItsColour(this Node label) => label.Dressed(node => node.Label.Colour,
        (node, colour) => node.Label.Style = node.Label.Style with { Outline = Lightness(colour) > Pale ? Palette.Ink : Colour.White });

    /// <summary>How light a colour looks to the eye, from 0 to 1.</summary>
    private static float Lightness(Colour colour) => .2126f * colour.R + .7152f * colour.G + .0722f * colour.B;
}


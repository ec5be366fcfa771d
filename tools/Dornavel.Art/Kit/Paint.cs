using System.Security.Cryptography;
using System.Text;

namespace Dornavel.Art.Kit;

/// <summary>What fills a shape: a flat colour, or a gradient with the definition it needs.</summary>
public readonly record struct Paint(string Value, string? Definition = null)
{
    public static readonly Paint None = new("none");

    public static implicit operator Paint(Colour colour) => new(colour.ToString());

    public static implicit operator Paint(string hex) => new(hex);

    /// <summary>Evenly spaced colours from the top of the shape to its bottom.</summary>
    public static Paint Down(params Colour[] colours) => Gradient("linearGradient", "x2=\"0\" y2=\"1\"", Stops(colours));

    /// <summary>Evenly spaced colours from the left of the shape to its right.</summary>
    public static Paint Across(params Colour[] colours) => Gradient("linearGradient", "x2=\"1\" y2=\"0\"", Stops(colours));

    /// <summary>A rounded body lit from the upper left.</summary>
    public static Paint Ball(Colour colour) =>
        Gradient("radialGradient", "cx=\".32\" cy=\".28\" r=\".85\"", Stops([colour.Light(.45), colour, colour.Shade(.42)]));

    /// <summary>An upright cylinder lit from the left.</summary>
    public static Paint Barrel(Colour colour) => Across(colour.Light(.1), colour.Light(.3), colour, colour.Shade(.18), colour.Shade(.4));

    /// <summary>A colour that fades to nothing at the rim: soft shadows, halos and blushes.</summary>
    public static Paint Glow(Colour colour, double opacity = 1) => Gradient("radialGradient", "",
        Stop(0, colour, opacity) + Stop(.55, colour, opacity * .7) + Stop(1, colour, 0));

    /// <summary>Any gradient, from its element name, its attributes and its stops.</summary>
    public static Paint Gradient(string element, string attributes, string stops)
    {
        string id = IdOf(element + attributes + stops);
        return new Paint($"url(#{id})", $"<{element} id=\"{id}\" {attributes}>{stops}</{element}>");
    }

    public static string Stop(double offset, Colour colour, double opacity = 1) =>
        $"<stop offset=\"{offset:0.##}\" stop-color=\"{colour}\"{(opacity < 1 ? $" stop-opacity=\"{opacity:0.##}\"" : "")}/>";

    /// <summary>Definitions are named after their content, so drawings can be placed in each other without clashes.</summary>
    internal static string IdOf(string content) => "p" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)), 0, 4);

    private static string Stops(Colour[] colours) => string.Concat(colours.Select((colour, i) => Stop(i / (colours.Length - 1.0), colour)));
}

namespace Dornavel.Game.State;

/// <summary>The two fonts of the interface: Sarbaz for titles, and for numbers in English; Adan for the rest.</summary>
public static class Fonts
{
    public const string Adan = "font/adan", Sarbaz = "font/sarbaz";
}

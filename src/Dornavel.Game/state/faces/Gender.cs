namespace Dornavel.Game.State;

/// <summary>An interchangeable part of a face, whose items are numbered from 1. A pair is drawn on both sides.</summary>
/// <param name="Feature">What it is on any face: "cheshm" for a man's eyes and for a woman's.</param>
/// <param name="Name">What it is on a face of its gender: "cheshm" or "cheshmzan".</param>
public sealed record FacePart(Gender Gender, string Feature, string Name, int Items, bool IsPair)
{
    public const int FirstItem = 1;

    public string PictureOf(int item) => Gender.PictureOf($"{Name}/{item}");
}

/// <summary>A man's or a woman's face: the parts that the customers and the avatar are made of.</summary>
public sealed class Gender
{
    public static readonly Gender Mard = new("mard", suffix: "",
        [("goosh", 8), ("lenz", 9), ("cheshm", 8), ("abroo", 26), ("bini", 8), ("lab", 3), ("moo", 20), ("rish", 14)]);

    public static readonly Gender Zan = new("zan", suffix: "zan",
        [("lenz", 9), ("cheshm", 8), ("abroo", 26), ("bini", 8), ("lab", 4), ("roosari", 11)]);

    private Gender(string name, string suffix, (string Feature, int Items)[] parts)
    {
        Name = name;
        Parts = [.. parts.Select(part => new FacePart(this, part.Feature, part.Feature + suffix, part.Items, ComesInPairs(part.Feature)))];
    }

    public static IReadOnlyList<Gender> Both { get; } = [Mard, Zan];

    public string Name { get; }

    /// <summary>In the order in which a customer draws them.</summary>
    public IReadOnlyList<FacePart> Parts { get; }

    /// <summary>The child that holds this gender's images, in a face that can be either.</summary>
    public string Group => "group_" + Name;

    public string PictureOf(string name) => $"sprite/face/{Name}/{name}";

    /// <summary>Shows this gender's group of a face and hides the other.</summary>
    public void ShowOn(Node face)
    {
        foreach (Gender gender in Both)
            face[gender.Group].SetShown(gender == this);
    }

    private static bool ComesInPairs(string feature) => feature is "goosh" or "lenz" or "cheshm" or "abroo";
}

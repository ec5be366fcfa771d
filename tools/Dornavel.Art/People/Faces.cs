namespace Dornavel.Art.People;

/// <summary>The face parts of customers and of the player. All lie in one space, with the origin in the middle of the head.</summary>
public sealed class Faces : IFamily
{
    /// <summary>A man's parts, back to front; the head goes in after the ears.</summary>
    internal static readonly Part[] Mans =
    [
        new("goosh", 8, Features.Ear, Paired: true),
        new("cheshm", 8, (d, n) => Eyes.Eye(d, n, woman: false), Paired: true),
        new("lenz", 9, (d, n) => Eyes.Iris(d, n, woman: false), Paired: true),
        new("abroo", 26, (d, n) => Eyes.Eyebrow(d, n, woman: false), Paired: true),
        new("bini", 8, (d, n) => Features.Nose(d, n, woman: false)),
        new("rish", Beards.Styles.Length, (d, n) => Beards.Styles[n - 1](d)),
        new("lab", 3, Features.MansMouth),
        new("moo", Hair.Styles.Length, (d, n) => Hair.Styles[n - 1](d)),
    ];

    /// <summary>A woman's parts, back to front, over the head.</summary>
    internal static readonly Part[] Womans =
    [
        new("cheshmzan", 8, (d, n) => Eyes.Eye(d, n, woman: true), Paired: true),
        new("lenzzan", 9, (d, n) => Eyes.Iris(d, n, woman: true), Paired: true),
        new("abroozan", 26, (d, n) => Eyes.Eyebrow(d, n, woman: true), Paired: true),
        new("binizan", 8, (d, n) => Features.Nose(d, n, woman: true)),
        new("labzan", 4, Features.WomansMouth),
        new("roosarizan", Scarves.Styles.Length, (d, n) => Scarves.Styles[n - 1](d)),
    ];

    public IEnumerable<Asset> Assets() => [.. Set("mard", Mans, woman: false), .. Set("zan", Womans, woman: true)];

    /// <summary>A whole head from one item number for each part; 0 leaves a part out.</summary>
    internal static void Compose(Drawing d, bool woman, params int[] items)
    {
        foreach ((Part part, int item) in (woman ? Womans : Mans).Zip(items))
        {
            if (part.Name.StartsWith("cheshm", StringComparison.Ordinal))
                Features.Head(d, woman);
            if (item > 0 && part.Paired)
                d.Paired(side => part.Draw(side, item));
            else if (item > 0)
                part.Draw(d, item);
        }
    }

    private static IEnumerable<Asset> Set(string folder, Part[] parts, bool woman) =>
    [
        new Picture($"sprite/face/{folder}/head", Drawing.Of(d => Features.Head(d, woman))),
        new Picture($"sprite/face/{folder}/bust", Drawing.Of(d => Bust(d, woman))),
        .. from part in parts
           from item in Enumerable.Range(1, part.Count)
           select new Picture($"sprite/face/{folder}/{part.Name}/{item}", Drawing.Of(d => part.Draw(d, item))),
    ];

    private static void Bust(Drawing d, bool woman)
    {
        var outfit = new Outfit(woman, woman ? Cream : Pen.Ivory, Lapis) { Vest = woman ? Turquoise.Shade(.2) : Lapis.Light(.12) };
        using (d.Clipped("M-125,0 H125 V150 H-125Z"))
            new Body(outfit, Build.Tall).Draw(d, Arm.Hanging, Arm.Hanging);
    }

    internal sealed record Part(string Name, int Count, Action<Drawing, int> Draw, bool Paired = false);
}

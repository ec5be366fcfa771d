namespace Dornavel.Scenes.Kit;

/// <summary>Stacks faces. All their pictures share one plane, whose origin is the middle of the head.</summary>
public static class Faces
{
    /// <summary>The line at which the shoulders are cut off, and the line of the niche on which they rest.</summary>
    private const float BustFoot = 150, Sill = 140;

    private const float ScaleInNiche = .88f;

    private static readonly string[] BackToFront = ["goosh", "cheshm", "lenz", "abroo", "bini", "rish", "lab", "moo", "roosari"];

    /// <summary>A head and its images, back to front, named after their features: "bini", "abroo_l", "abroo_r".</summary>
    public static IEnumerable<Node> Head(Gender gender) =>
        Stack(gender, (part, side) => side is null ? part.Feature : $"{part.Feature}_{side}", ("l", "r"), part => new FaceImage(part));

    /// <summary>A man's and a woman's face, both hidden until one is chosen, with images named "binizan_" or "abroozan_r".</summary>
    /// <param name="sides">How the names of a pair end.</param>
    public static IEnumerable<Node> Groups((string Left, string Right) sides, Func<FacePart, FaceImage> behaviour, bool withBust = true) =>
        Gender.Both.Select(gender => Ui.Group(gender.Group).Off()
            .Holding(withBust ? [Ui.Figure("bust", gender.PictureOf("bust"))] : [])
            .Holding(Stack(gender, (part, side) => $"{part.Name}_{side}", sides, behaviour)));

    /// <summary>A tiled arch with faces standing in it.</summary>
    public static Node Niche(string name, IEnumerable<Node> groups) => Ui.Picture(name, "sprite/ui/niche", 260, 320)
        .Holding(groups.Select(group => group.Scaled(ScaleInNiche).At(0, Sill - BustFoot * ScaleInNiche)));

    private static IEnumerable<Node> Stack(
        Gender gender, Func<FacePart, string?, string> nameOf, (string Left, string Right) sides, Func<FacePart, FaceImage> behaviour)
    {
        foreach (FacePart part in gender.Parts.OrderBy(part => Array.IndexOf(BackToFront, part.Feature)))
        {
            // Only the ears lie behind the head.
            if (part.Feature == "cheshm")
                yield return Ui.Figure("head", gender.PictureOf("head"));
            yield return Image(part, part.IsPair ? sides.Left : null);
            if (part.IsPair)
                yield return Image(part, sides.Right).Mirrored();
        }

        Node Image(FacePart part, string? side) => Ui.Figure(nameOf(part, side), part.PictureOf(FacePart.FirstItem)).With(behaviour(part));
    }
}

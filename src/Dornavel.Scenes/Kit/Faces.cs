namespace Dornavel.Scenes.Kit;

/// <summary>Stacks faces. All their pictures share one plane, whose origin is the middle of the head.</summary>
public static class Faces
{
    /// <summary>How far below the middle of the head the shoulders are cut off.</summary>
    public const float BustFoot = 150;

    private static readonly string[] BackToFront = ["goosh", "cheshm", "lenz", "abroo", "bini", "rish", "lab", "moo", "roosari"];

    /// <summary>A head and its images, back to front, each part showing its first item.</summary>
    /// <param name="single">The name of a part's only image.</param>
    /// <param name="pair">The names of a pair's images, the viewer's left first.</param>
    public static IEnumerable<Node> Head(Gender gender, Func<FacePart, string> single, Func<FacePart, (string, string)> pair,
        Func<FacePart, FaceImage> behaviour)
    {
        foreach (FacePart part in gender.Parts.OrderBy(part => Array.IndexOf(BackToFront, part.Feature)))
        {
            if (part.Feature == "cheshm")
                yield return Ui.Figure("head", gender.PictureOf("head"));
            (string left, string right) = pair(part);
            yield return Image(part.IsPair ? left : single(part), part);
            if (part.IsPair)
                yield return Image(right, part).Mirrored();
        }

        Node Image(string name, FacePart part) => Ui.Figure(name, part.PictureOf(FacePart.FirstItem)).With(behaviour(part));
    }

    /// <summary>A man's and a woman's face for the interface, both hidden until one is chosen.</summary>
    /// <param name="sides">What follows the part and its underscore in the names of a pair.</param>
    public static IEnumerable<Node> Groups((string Left, string Right) sides, Func<FacePart, FaceImage> behaviour, bool withBust = true) =>
        Gender.Both.Select(gender => Ui.Group(gender.Group).Off()
            .Holding(withBust ? [Ui.Figure("bust", gender.PictureOf("bust"))] : [])
            .Holding(Head(gender, part => part.Name + "_", part => ($"{part.Name}_{sides.Left}", $"{part.Name}_{sides.Right}"), behaviour)));
}

namespace Dornavel.Art.Workshops;

/// <summary>
/// A farm animal, drawn facing left: its body about its feet, and its head about the joint at <paramref name="Neck"/>.
/// To eat, the head turns down by <paramref name="Bow"/> degrees.
/// </summary>
internal sealed record Animal(Drawing Body, Drawing Head, Point Neck, double Bow)
{
    public double Size { get; init; } = 1;

    /// <summary>Stands, breathes and looks about.</summary>
    public Layer[] Resting(Point foot, bool facesRight = false) => Layers(foot, facesRight, 4.2, Layer.Swing(0, 9));

    /// <summary>Takes three quick mouthfuls and comes up to chew.</summary>
    public Layer[] Eating(Point foot, bool facesRight = false) =>
        Layers(foot, facesRight, 3, [.. ((double[])[1, .78, 1, .78, 1, .78, 1, .5, .2, .28, .2, .6, 1]).Select(share => -Bow * share)]);

    private Layer[] Layers(Point foot, bool facesRight, double period, double[] headAngles)
    {
        // Each animal takes its pace from where it stands, so that a herd never moves in step.
        var dice = new Dice((int)(foot.X * 7 + foot.Y));
        var pace = new Layer(Body) { Period = period * dice.Between(.85, 1.2), Phase = dice.Next(), ScaleX = [Size], ScaleY = [Size] };
        Layer body = pace.At(foot) with { ScaleY = Layer.Swing(Size, Size * .02) };
        Layer head = pace.At(foot + new Point(facesRight ? -Neck.X : Neck.X, Neck.Y) * Size) with { Frames = [Head], Turn = headAngles };
        return [body.Mirrored(facesRight), head.Mirrored(facesRight)];
    }
}

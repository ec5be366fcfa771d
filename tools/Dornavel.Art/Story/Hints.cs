/*
 * Draws an arrow, a hand and a ripple around a shared convention, that the point of contact is the
 * origin, and Assets sets them moving as two looping hints. The still drawings are also placed
 * directly by the help pages, so a change of shape shows in both.
 */
using Dornavel.Art.People;

namespace Dornavel.Art.Story;

/// <summary>The arrow and the hand that show a new player where to press. Each has its tip at the origin.</summary>
public sealed class Hints : IFamily
{
    internal static readonly Drawing Arrow = Drawing.Of(d =>
    {
        const string Outline = "M0,-4 L-32,-42 H-15 V-82 H15 V-42 H32Z";
        d.Path(Outline, Pen.Ivory, 11, ink: Pen.Ivory);
        d.Path(Outline, Paint.Down(Saffron.Light(.4), Saffron, "#ee8a35"), 3.4);
        d.Stroke("M-8,-75 V-46 M-19,-36 L-6,-20", Pen.Ivory, 3.4, .8);
    });

    internal static readonly Drawing Hand = Drawing.Of(d =>
    {
        using var leaning = d.At((0, 0), 1.3, -24);
        // The shift is nested inside the turn and scaling, so the fingertip reaches the origin
        // first and stays there at any lean or size.
        using var byFingertip = d.At(Hands.Fingertip * -1);
        Hands.Draw(d, Grip.Pointing, 2.4);
        d.Rect(-18, -5, 36, 20, Paint.Barrel(Turquoise), 4, 2.2);
        d.Path(Pen.Dots(Pen.Row((-11, 5), (0, 5), (11, 5), 4), 2.2), Cream, line: 0);
    });

    internal static readonly Drawing Ripple = Drawing.Of(d => d.Rod(Pen.Dot((0, 0), 26), Pen.Ivory, 5, 1));

    /// <summary>
    /// Ripple and hand share a period and six keys: the ring appears at the third, when the hand's
    /// offsets reach 0, and has faded out before its size jumps back.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        new MovingPicture("sprite/story/hint_arrow",
            new Rig().State("bob", new Layer(Arrow) { Period = .9, Phase = .25, Y = Layer.Swing(-9, 9) })),
        new MovingPicture("sprite/story/hint_hand", new Rig { Still = Hand }.State("tap",
            new Layer(Ripple) { Period = 1.2, ScaleX = [.2, .2, .2, .8, 1.2, 1.4], ScaleY = [.2, .2, .2, .8, 1.2, 1.4],
                Alpha = [0, 0, 1, .9, .4, 0] },
            new Layer(Hand) { Period = 1.2, X = [9, 7, 0, 0, 6, 9], Y = [16, 12, 0, 0, 11, 16], ScaleY = [1, 1, .92, .92, 1, 1] })),
    ];
}

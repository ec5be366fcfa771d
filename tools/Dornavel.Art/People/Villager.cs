/*
 * Builds the walking man as one moving picture with four states: cheerful or sulking, each seen
 * from the front or from behind. Assets makes a Body for each mood, and Walk cuts it into leg,
 * arm, trunk and head. Piece shrinks each part and puts its joint at the origin, so that a layer
 * can turn it there and move it back into place. Face and Nape draw the two views of the head.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>The man who walks the road: tidy and cheerful, or scruffy and sulking.</summary>
public sealed class Villager : IFamily
{
    /// <summary>
    /// Turns body units into map units: the hip's height of 160 becomes 32.8.
    /// </summary>
    private const double Scale = .205;

    // His features sit to one side, which turns his head the way he walks.
    private const double Glance = -15;

    /// <summary>
    /// Shared by all four states and already in map units, as it doesn't pass through Piece.
    /// </summary>
    private static readonly Drawing Ground = Drawing.Of(d => d.Shadow((0, -1), 12));

    public IEnumerable<Asset> Assets()
    {
        var good = new Body(new(false, Ivory, Lapis) { Vest = Turquoise, Sash = Pomegranate }, Build.Short);
        var bad = new Body(new(false, (Colour)"#a79c84", (Colour)"#6b6270") { Vest = Soil.Shade(.2), Trim = "#8b8068" }, Build.Short);
        yield return new MovingPicture("sprite/people/man", new Rig()
            .State("goodman_walk", Walk(good, cheerful: true, away: false))
            .State("goodman_back_walk", Walk(good, cheerful: true, away: true))
            .State("badman_walk", Walk(bad, cheerful: false, away: false))
            .State("badman_back_walk", Walk(bad, cheerful: false, away: true)));
    }

    private static Layer[] Walk(Body body, bool cheerful, bool away)
    {
        // The offset top lifts the body's origin so that its feet stand at y = 0. The sign forward
        // is 1 walking away and -1 approaching, which reverses the turns and the steps' rise and
        // fall.
        double period = cheerful ? .9 : 1.25, swing = cheerful ? 24 : 7, top = -Build.Short.Feet * Scale, forward = away ? 1 : -1;
        Drawing leg = Piece(body.Leg, (-22, 160), flip: away);
        Drawing arm = Piece(d => body.Sleeve(d, Arm.Hanging), body.Shoulder), otherArm = Drawing.Of(d => d.Place(arm, flip: true));
        Drawing trunk = Piece(d => Trunk(d, body, cheerful, away), (0, 0));
        // The head turns about (0, 80), and adding 80 * Scale to its Y restores its place. The
        // sulking man gets 90 instead, which hangs his head 10 * .205 = 2.05 lower.
        Drawing head = Piece(d => (away ? (Action<Drawing, bool>)Nape : Face)(d, cheerful), (0, 80));
        // Limbs of a pair are half a period apart, and each arm shares its phase with the opposite
        // leg. The trunk's period is half as long, so it bobs once for each step.
        return
        [
            Ground,
            Step(-3.6, -1, 0), Step(3.6, 0, .5),
            Swinging(arm, body.Shoulder.X * Scale + 1, .5),
            new(trunk) { Period = period / 2, Y = Layer.Swing(top, .6) },
            Swinging(otherArm, -body.Shoulder.X * Scale - 1, 0),
            new(head) { Period = period, X = [cheerful ? 0 : forward * 1.5], Y = [top + (cheerful ? 80 : 90) * Scale],
                Turn = Layer.Swing(cheerful ? 0 : forward * 7, 2.5) },
        ];

        // The lifts begin and end at -1.8, so the loop closes without a jump. Approaching, they
        // run -1.8, 1, 0, -1, -1.8; walking away swaps the 1 and -1.
        Layer Step(double x, double y, double phase) => new(leg)
        {
            Period = period,
            Phase = phase,
            X = [x],
            Y = [.. ((double[])[-1.8, -forward, 0, forward, -1.8]).Select(lift => top + 160 * Scale + y + lift)],
            Turn = Layer.Swing(0, -forward * (cheerful ? 22 : 15)),
        };

        Layer Swinging(Drawing limb, double x, double phase) =>
            new(limb)
            {
                Period = period,
                Phase = phase,
                X = [x],
                Y = [top + body.Shoulder.Y * Scale],
                Turn = Layer.Swing(0, -forward * swing)
            };
    }

    /// <summary>A piece of the figure at the map's scale, with its joint at the origin.</summary>
    private static Drawing Piece(Action<Drawing> draw, Point joint, bool flip = false) => Drawing.Of(d =>
    {
        // The joint is subtracted inside the scaled space, so it is given in body units and stays
        // at the origin even when flipped.
        using (d.At((0, 0), Scale, flip: flip))
            d.Place(Drawing.Of(draw), joint * -1);
    });

    private static void Trunk(Drawing d, Body body, bool cheerful, bool away)
    {
        body.Trunk(d, away);
        if (cheerful)
            return;
        // The patch sits in a different place on the back than on the front.
        d.Rect(away ? -26 : 8, away ? 116 : 150, 26, 22, Clay, 2, Line);
        // The ragged edge repeats the first colour of the sulking man's outfit; change both
        // together.
        d.Path("M-48,170 l6,20 l10,-14 l10,16 l10,-14 l12,12 l10,-14 l14,14 l10,-14 l12,10 l2,-16Z", "#a79c84", line: 0);
    }

    private static void Face(Drawing d, bool cheerful)
    {
        // A single ear, mirrored here but not in Nape, suits the turned head.
        using (d.At((0, 0), flip: true))
            Features.Ear(d, cheerful ? 1 : 2);
        Features.Head(d, woman: false);
        if (!cheerful)
            Beards.Styles[4](d);
        // Scaling comes first, then the shift: brow points at x = -32 and 32 land near -43 and 13.
        // The beard and hat stay outside and keep their places.
        using (d.Transformed($"translate({Glance} 2) scale(.88 1)"))
        {
            d.Paired(side => Eye(side, cheerful));
            Features.Nose(d, 2, woman: false);
            if (cheerful)
            {
                Beards.Moustache(d, Brown);
                Features.MansMouth(d, 1);
            }
            else
                d.Stroke("M-20,64 Q0,46 20,64", Ink, 5);
        }
        Hat(d, cheerful);
    }

    private static void Eye(Drawing d, bool cheerful)
    {
        d.Ellipse(Eyes.Centre, 9, cheerful ? 13 : 9, Black, line: 0);
        if (cheerful)
            d.Circle(Eyes.Centre + (-1, -5), 3.6, Ivory, line: 0);
        // The sulking brow slopes down towards the nose, from y = -18 to -5.
        d.Stroke(cheerful ? "M-46,-20 Q-32,-31 -17,-22" : "M-50,-18 L-14,-5", Brown, 9);
    }

    /// <summary>
    /// Draws its own cap or shaggy hair rather than calling Hat, so a change to the headwear must
    /// be made in both.
    /// </summary>
    private static void Nape(Drawing d, bool cheerful)
    {
        Features.Ear(d, 1);
        d.Path(Features.Skull, Skin, Line);
        d.Mass("M-74,-20 C-76,-108 76,-108 74,-30 L50,-10 Q44,30 30,50 Q-20,74 -66,46 Q-80,20 -74,-20Z", cheerful ? Brown : Black,
            "M-44,0 q0,24 8,40 M-10,4 v42 M20,0 q0,20 -4,36");
        d.Ellipse((54, 14), 13, 18, Skin, Line);
        if (cheerful)
            d.Path("M-78,-34 C-80,-142 80,-142 77,-44 Q0,-14 -78,-34Z", Paint.Ball("#b9854e"), Line);
        else
            d.Mass("M-74,10 L-94,-40 -78,-52 -88,-80 -62,-80 -60,-106 -36,-96 -22,-120 -4,-100 18,-122 28,-98 56,-110 " +
                "58,-84 86,-84 76,-56 90,-44 56,-14 -10,-30Z", Black);
    }

    private static void Hat(Drawing d, bool cheerful)
    {
        // FeltCap or the hair goes on last, over the top of the finished face.
        if (cheerful)
            Hair.FeltCap(d, Brown);
        else
            Hair.Styles[4](d);
    }
}

/*
 * Supplies a still picture of the pier and a moving one of the boat in three states: moored,
 * arriving and leaving. The boat's path comes from small functions of time, which Sailing samples
 * through Keys once a second for both the hull and its wake, so the two travel together. The pier
 * is painted from back to front, and its height above the ground, Deck, is shared by the ramp, the
 * planks and the cargo.
 */
namespace Dornavel.Art.Land;

/// <summary>The pier, and the lenj's comings and goings across the end of it.</summary>
public sealed class Waterfront : IFamily
{
    private const double Deck = 13;
    private const int VoyageSeconds = 10;

    /// <summary>A layer cannot arrive once and then loop, so the arrival's keys go on rocking the boat for this long.</summary>
    private const int RockingSeconds = 600;

    /// <summary>
    /// Seconds for one rock, at the mooring and under sail. RockingSeconds is a whole multiple, 600
    /// / 6 = 100 rocks, so the arrival's keys end level.
    /// </summary>
    private const double RockPeriod = 6;

    private static readonly Colour Foam = "#fbfff4";

    public IEnumerable<Asset> Assets() =>
        [new Picture("sprite/land/pier", Drawing.Of(Pier)), new MovingPicture("sprite/land/boat", Boat())];

    private static Rig Boat()
    {
        Drawing lenj = Drawing.Of(Lenj.Draw), wake = Drawing.Of(Wake);
        // The share of the voyage still ahead. It must stop at 0, because the arrival's keys run
        // on to 600 seconds: unclamped, its square would grow again and carry the boat off after
        // second 10.
        static double Left(double second) => Math.Max(0, 1 - second / VoyageSeconds);
        // Squaring slows the boat as it nears the mooring: -17 cells at second 0, -4.25 at 5, and
        // 0 from 10 on.
        static double Coming(double second) => -17 * Math.Pow(Left(second), 2);
        // The reverse, gathering speed: 0 cells at second 0, 3.25 at 5 and 13 at 10.
        static double Going(double second) => 13 * Math.Pow(1 - Left(second), 2);
        // In both voyages the wake comes first, so that the hull lies over it. The arriving boat
        // fades in over two seconds, and the leaving one is gone at its last key.
        return new Rig { Still = lenj }
            .State("moored", new Layer(lenj) { Period = RockPeriod, Y = Layer.Swing(0, 2), Turn = Layer.Swing(0, .7) })
            .State("keshtibia",
                Sailing(wake, VoyageSeconds, Coming) with { Alpha = [0, 1, 1, .7, .3, 0] },
                Sailing(lenj, RockingSeconds, Coming) with { Alpha = Keys(RockingSeconds, second => Math.Min(1, second / 2)) })
            .State("keshtigo",
                Sailing(wake, VoyageSeconds, Going) with { Alpha = [0, .4, 1, 1, .6, 0] },
                Sailing(lenj, VoyageSeconds, Going) with { Alpha = [1, 1, 1, 1, 1, 0] });
    }

    /// <summary>Moves along the coast, so many cells past the mooring at each second, rocking as it goes.</summary>
    private static Layer Sailing(Drawing drawing, int seconds, Func<double, double> cells) => new(drawing)
    {
        Period = seconds,
        Once = true,
        X = Keys(seconds, second => Iso.At(0, cells(second)).X),
        Y = Keys(seconds, second => Iso.At(0, cells(second)).Y + 2 * Math.Sin(second * Math.Tau / RockPeriod)),
        Turn = Keys(seconds, second => .7 * Math.Sin(second * Math.Tau / RockPeriod)),
    };

    /// <summary>
    /// Both ends are included, so 10 seconds give 11 keys, one for each second.
    /// </summary>
    private static double[] Keys(int seconds, Func<double, double> value) =>
        [.. Enumerable.Range(0, seconds + 1).Select(second => Math.Round(value(second), 1))];

    private static void Wake(Drawing d)
    {
        using var floor = d.Floor();
        foreach (int side in (int[])[-1, 1])
        {
            // Multiplying each x by side mirrors the same outline to the other half of the wake.
            d.Path($"M0,104 Q{side * 54},50 {side * 62},-170 Q{side * 42},20 0,88Z", Foam, line: 0, opacity: .75);
            d.Path($"M{side * 16},-90 Q{side * 34},-150 {side * 30},-220 Q{side * 22},-150 {side * 6},-90Z", Foam, line: 0, opacity: .55);
        }
    }

    /// <summary>A plank walk on piles that widens into a landing, with goods waiting on it.</summary>
    private static void Pier(Drawing d)
    {
        Plot walk = new(-2, -.72, 3.7, .72), landing = new(3.7, -1.25, 5.8, 1.25);
        var dice = new Dice(2);
        foreach (Plot part in (Plot[])[walk, landing])
            d.Polygon(part.Corners(-12).Select(corner => corner + (8, 0)), Lapis, line: 0, opacity: .2);
        (double U, double V)[] back = [(-1.3, -.76), (.3, -.76), (1.9, -.76), (3.7, -1.28), (5.75, -1.28)];
        (double U, double V)[] front = [.. back.Select(pile => (pile.U, -pile.V))];
        // The far piles go in before the deck, which hides part of them, and the near ones after
        // the cargo, so they stand in front.
        Piles(d, back);
        // The ramp climbs from the ground at U = -2.6 to the deck at -2. The seam below crosses it
        // halfway, at U = -2.3 and half the height.
        d.Polygon([Iso.At(-2.6, -.72), Iso.At(-2, -.72, Deck), Iso.At(-2, .72, Deck), Iso.At(-2.6, .72)], Wood.Light(.4));
        d.Polygon([Iso.At(-2.6, .72), Iso.At(-2, .72, Deck), Iso.At(-2, .72)], Wood.Shade(.1));
        d.Stroke($"M{Iso.At(-2.3, -.72, Deck / 2)} {Iso.At(-2.3, .72, Deck / 2)}", Wood.Shade(.4), .7);
        Planks(d, walk, dice);
        Planks(d, landing, dice);
        Cargo(d);
        Piles(d, front);
    }

    private static void Planks(Drawing d, Plot plot, Dice dice)
    {
        d.Box(plot, Deck - 6, Deck, Wood.Shade(.1));
        using var floor = d.Floor(Deck);
        // Rounded down, then the length is shared out evenly so no gap is left: the walk's 5.7
        // cells give 20 planks, the landing's 2.1 give 7.
        int count = (int)((plot.U1 - plot.U0) * 3.6);
        // Taking V1 as half the width holds for plots centred on V = 0, as both are here.
        double width = (plot.U1 - plot.U0) * Iso.Cell / count, half = plot.V1 * Iso.Cell;
        for (int i = 0; i < count; i++)
        {
            double x = plot.U0 * Iso.Cell + i * width;
            d.Rect(x, -half, width, 2 * half + dice.Between(0, 2), Wood.Mix(Straw, .25).Light(dice.Between(.08, .4)), line: .6);
            // Two nails, each about 4 units from an end, then a line of grain at a random place.
            d.Stroke($"M{x + width / 2},{4 - half} v.4 m0,{2 * half - 9} v.4 " +
                $"M{x + dice.Between(3, width - 3)},{dice.Between(8 - half, 0)} v18",
                Wood.Shade(.4), .8, .6);
        }
    }

    private static void Piles(Drawing d, (double U, double V)[] piles)
    {
        foreach ((double u, double v) in piles)
        {
            // Piles with negative U stand on the shore, the others 12 lower in the water. Their
            // heights make up for it: 0 + 33 and -12 + 45 both end at 33.
            Point foot = Iso.At(u, v, u < 0 ? 0 : -12);
            if (u > 0)
                d.Ellipse(foot + (0, 1), 11, 6, Paint.None, 1.8, .8, Foam);
            d.Cylinder(foot, 4.6, u < 0 ? 33 : 45, Wood.Shade(.15));
            d.Rod($"M{Iso.At(u, v, 26) - (4.4, 0)} q4.4,4 8.8,0", Sand, 2, .5);
        }
        // Leaving the last pile out of the second list stops the ropes one short: five piles give
        // the pairs 0-1, 1-2 and 2-3.
        foreach (var (from, to) in piles.Zip(piles[1..^1]))
        {
            Point one = Iso.At(from.U, from.V, 25), other = Iso.At(to.U, to.V, 25);
            d.Rod($"M{one} Q{one.Towards(other, .5) + (0, 12)} {other}", Sand, 1.4, .6);
        }
    }

    private static void Cargo(Drawing d)
    {
        // Lifts the whole group onto the planks, so heights below are counted from the deck.
        using var raised = d.At((0, -Deck));
        using (d.At(Iso.At(-.6, -.5)))
            Waymarks.Lantern(d);
        d.Rod($"M{Iso.At(3.1, -.55)} v-104", Wood.Shade(.2), 2.6);
        d.Path($"M{Iso.At(3.1, -.55, 103)} q14,-4 22,3 t22,3 q-12,8 -22,6 t-22,9Z",
            Paint.Across(Pomegranate.Light(.2), Pomegranate.Shade(.15)));
        d.Circle(Iso.At(3.1, -.55, 106), 3.2, Paint.Ball(Saffron), line: .8);
        d.Crate(Iso.At(4.15, -.8), .5, 20);
        // Its base is at 20, the height of the crate beneath.
        d.Crate(Iso.At(4.15, -.8, 20), .36, 15);
        d.Crate(Iso.At(4.7, -.85), .42, 16);
        d.Sack(Iso.At(4.2, -.25), Saffron, 1.2);
        d.Sack(Iso.At(4.65, -.35), Pomegranate, 1.2);
        d.Jar(Iso.At(2.2, -.45), Turquoise, 1.2);
        d.Jar(Iso.At(2.55, -.4), Clay);
        foreach (int coil in (int[])[0, 1, 2])
            d.Rod(Curves.Oval(Iso.At(4.4, .75, coil * 2.5), 10 - coil * 1.5, 6 - coil), Sand, 2.2, .6);
    }
}

using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>A building site: half-raised walls inside a timber scaffold, with a ladder, a hoist, bricks and mortar.</summary>
internal sealed class Scaffold : IFamily
{
    private const double Deck = 50, PoleHeight = 92;

    private static readonly Plot Walls = new(-1, -1, .5, .5), Poles = new(-1.2, -1.2, .85, .85);

    public IEnumerable<Asset> Assets() => [new Picture("sprite/effect/scaffold", Drawing.Of(Site))];

    private static void Site(Drawing d)
    {
        d.WorkYard(Sand, 11);
        d.Shadow(Walls, 50);
        Point[] feet = Poles.Corners();
        Staging(d, feet[0], feet[1]);
        Staging(d, feet[0], feet[3]);
        Brickwork(d);
        d.Masonry(new Plot(Poles.U0, .55, .55, .9), Deck - 3, Deck, Timber, 30, 3);
        d.Masonry(new Plot(.55, Poles.V0, .9, .9), Deck - 3, Deck, Timber, 30, 3);
        d.Masonry(Plot.Square(.26, .72, -.6), Deck, Deck + 10, Brick, 6, 5);
        Staging(d, feet[1], feet[2]);
        Staging(d, feet[3], feet[2]);
        Point beam = feet[1] + (0, 4 - PoleHeight);
        d.Rod($"M{beam + (-10, 2)} l36,-8", Wood.Light(.2), 3, .8);
        d.Rod($"M{beam + (22, -5)} v30 l-6,9 m6,-9 l6,9", Straw.Light(.3), .9, .5);
        d.Cylinder(beam + (22, 44), 5, 10, Turquoise, 6.5, Stone);
        Ladder(d, Iso.At(-.35, 1.35), Iso.At(-.35, .88, Deck + 14));
        d.Masonry(new Plot(1, -.35, 1.36, .25), 0, 15, Brick, 8, 5);
        d.Masonry(new Plot(1, -.35, 1.36, -.08), 15, 20, Brick.Light(.15), 8, 5);
        d.Tub(Iso.At(.55, 1.2), 10, 9, Stone);
        d.Rod($"M{Iso.At(.55, 1.2, 9)} l-9,-15", Timber, 1.6, .6);
        d.Sack(Iso.At(1.2, .85), Plaster);
    }

    private static void Brickwork(Drawing d)
    {
        d.Masonry(Walls with { V1 = -.8 }, 0, 70, Brick);
        d.Masonry(Walls with { V0 = -.8, U1 = -.8 }, 0, 70, Brick);
        d.Masonry(new Plot(-1, -1, -.3, -.8), 70, 80, Brick);
        d.Masonry(Walls with { U0 = .3, V0 = -.8, V1 = .3 }, 0, 45, Brick);
        Plot front = Walls with { V0 = .3 };
        d.Masonry(front, 0, 45, Brick);
        using (d.LeftWall(front))
            d.Opening(44, 0, 18, 28);
    }

    /// <summary>One side of the scaffold: three poles, lashed to a ledger and a handrail, and a brace.</summary>
    private static void Staging(Drawing d, Point from, Point to)
    {
        Point middle = from.Towards(to, .5);
        d.Rod($"M{from + (0, -5)} {middle + (0, 6 - Deck)}", Wood.Light(.3), 2, .7);
        foreach (double z in (double[])[Deck - 5, PoleHeight - 16])
            d.Rod($"M{from + (0, -z)} {to + (0, -z)}", Wood.Light(.3), 2.4, .8);
        foreach (Point foot in (Point[])[from, middle, to])
        {
            d.Post(foot, PoleHeight - (foot == middle ? 10 : 0), Wood, 4.4);
            d.Stroke($"M{foot + (-2, 3 - Deck)} l4,4 m0,-4 l-4,4 M{foot + (-2, 14 - PoleHeight)} l4,4 m0,-4 l-4,4", Cream, 1);
        }
    }

    private static void Ladder(Drawing d, Point foot, Point top)
    {
        Point width = Iso.At(.3, 0);
        d.Rod(string.Concat(Enumerable.Range(1, 7).Select(i => foot.Towards(top, i / 8.0)).Select(rung => $"M{rung} {rung + width}")),
            Timber, 1.8, .7);
        d.Rod($"M{foot} {top} M{foot + width} {top + width}", Timber, 2.4, .8);
    }
}

namespace Dornavel.Art.Land;

/// <summary>The ground of the whole map, and the water that flows under its shore.</summary>
public sealed class Terrain : IFamily
{
    private const double Tile = 256;

    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/land/ground", Drawing.Of(Ground, Frame.Centred(2 * Survey.Extent, 2 * Survey.Extent))),
        new Picture("sprite/land/sea", Drawing.Of(Sea, new Frame(0, 0, Tile, Tile))),
    ];

    private static void Ground(Drawing d)
    {
        Coast.Draw(d);
        Meadow.Draw(d);
        Tracks.Draw(d);
        MarketPaving.Draw(d);
    }

    /// <summary>Every ripple is repeated in the neighbouring tiles, so what leaves by one edge comes in by the other.</summary>
    private static void Sea(Drawing d)
    {
        Colour deep = "#2fa9cf";
        var dice = new Dice(5);
        d.Rect(-4, -4, Tile + 8, Tile + 8, deep, line: 0);
        for (int i = 0; i < 10; i++)
        {
            Point spot = new((i * .382 + dice.Between(0, .12)) % 1 * Tile, i * Tile / 10);
            double size = dice.Between(.8, 1.2);
            foreach (Point copy in from x in (int[])[-1, 0, 1] from y in (int[])[-1, 0, 1] select spot + (x * Tile, y * Tile))
            {
                using var placed = d.At(copy, size);
                d.Ellipse((0, 8), 62, 20, Paint.Glow(i % 2 == 0 ? Water : "#2596c6", .24), line: 0);
                d.Path("M-22,0q7,3 14,-3q8,6 16,0q7,6 14,3q-7,6 -14,0q-8,6 -16,0q-7,6 -14,0Z",
                    "#c8f4f2", line: 0, opacity: i % 3 == 0 ? .3 : .15);
            }
        }
    }
}

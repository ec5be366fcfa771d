namespace Dornavel.Scenes.Map;

/// <summary>
/// Where everything fixed lies on the map, in world units with y upwards. The ground's picture is drawn from this same
/// file, so what looks like road or sea is what cannot be built on. Areas are measured along the grid's diagonals:
/// s = y + 5x/7 grows up to the right, and d = y - 5x/7 grows up to the left.
/// </summary>
public static class Geography
{
    /// <summary>The side of a cell, in s and in d.</summary>
    public const float Cell = .6f;

    public const int FogCells = 4;
    public const int CloudCells = 8;

    /// <summary>The d around which the waterline waves.</summary>
    public const float Shoreline = -22.5f;

    private const float Beyond = 42;
    private const float Verge = 1.2f;
    private const float BeachEdge = -21.3f;
    private const float DuneEdge = -20.4f;

    /// <summary>The part of the map that has no clouds: the starting land and one row of fog around it.</summary>
    private static readonly Area Clearing = new(-16.8f, 12, -Beyond, 6);

    public static Area StartingLand { get; } = new(-14.4f, 9.6f, BeachEdge, 3.6f);

    /// <summary>The sea with its beach.</summary>
    public static Area Sea { get; } = new(-Beyond, Beyond, -Beyond, BeachEdge);

    /// <summary>On either side of the starting land the beach widens, up to the last row of tiles.</summary>
    public static IReadOnlyList<Area> Dunes { get; } =
        [new(-Beyond, StartingLand.MinS, BeachEdge, DuneEdge), new(StartingLand.MaxS, Beyond, BeachEdge, DuneEdge)];

    public static Area Road { get; } = new(-Beyond, Beyond, -.95f, .95f);

    /// <summary>From the road past the market to the pier.</summary>
    public static Area Lane { get; } = new(-10, -8.9f, BeachEdge, -.95f);

    public static Area Square { get; } = new(-8.9f, -5.1f, -12.6f, -6.6f);

    public static Vector2 Mansion { get; } = At(-3, -4.2f);

    public static Area MansionGrounds { get; } = Area.Around(Mansion, 5);

    /// <summary>The paved walk from the lane to the mansion.</summary>
    public static Area Walk { get; } = new(Lane.MaxS, MansionGrounds.MinS, -4.8f, -3.6f);

    public static Vector2 Pier { get; } = At(-9.45f, Shoreline);

    /// <summary>Where the boat lies, across the end of the pier.</summary>
    public static Vector2 Mooring { get; } = At(-8.1f, -26.95f);

    /// <summary>Where the twelve customers' feet are, in the order they first come.</summary>
    public static IReadOnlyList<Vector2> Customers { get; } =
    [
        new(3.9f, -9.05f), new(2.6f, -9.95f), new(3.2f, -8.6f), new(4.6f, -8.85f), new(1.9f, -9.85f), new(2.85f, -7.55f),
        new(1.15f, -9.4f), new(2.15f, -7.05f), new(.5f, -8.8f), new(1.45f, -6.8f), new(.7f, -7.35f), new(-.15f, -8.2f),
    ];

    /// <summary>The middles of the fog tiles, nearest to the village first.</summary>
    public static IReadOnlyList<Vector2> Fog { get; } =
        [.. Tiles(FogCells).Where(tile => Clearing.Contains(tile) && !StartingLand.Contains(tile))];

    /// <summary>The middles of the cloud tiles, nearest to the village first.</summary>
    public static IReadOnlyList<Vector2> Clouds { get; } = [.. Tiles(CloudCells).Where(tile => !Clearing.Contains(tile))];

    public static IReadOnlyList<Landmark> Scenery { get; } = [.. VillageScenery(), .. ShoreScenery(), .. HiddenScenery()];

    /// <summary>All that can never be built on. Fog and clouds come on top of this until they are cleared.</summary>
    public static IReadOnlyList<Area> Unbuildable { get; } =
        [Sea, .. Dunes, Road, Lane, Square, Walk, MansionGrounds, .. Scenery.Select(landmark => landmark.Area)];

    /// <summary>The world position of a point given along the diagonals.</summary>
    public static Vector2 At(float s, float d) => new(.7f * (s - d), (s + d) / 2);

    public static (float S, float D) Diagonals(Vector2 position) => (position.Y + position.X * 5 / 7, position.Y - position.X * 5 / 7);

    private static Landmark[] VillageScenery() =>
    [
        Put("fountain", -6.9f, -9.6f, 2), Put("lantern", -8.6f, -6.9f), Put("cypress", -4.8f, -6.9f), Put("roses", -4.8f, -7.8f),
        Put("cypress", -4.8f, -8.7f), Put("roses", -4.8f, -9.6f), Put("cypress", -4.8f, -10.5f), Put("oleander", -4.8f, -11.4f),
        Put("cypress", -5.4f, -3.3f), Put("cypress", -7.8f, -3.3f), Put("roses", -6.6f, -3.3f), Put("roses", -6.6f, -5.1f),
        Put("signpost", -8.55f, -1.5f), Put("signpost", -8.55f, -15.9f), Put("oleander", -8.55f, -17.1f), Put("roses", -8.55f, -20.7f),
        Put("orchard", -.9f, -9.3f, 3), Put("boulders", 1.8f, -10.8f), Put("oleander", 2.4f, -10.8f), Put("cart", 4.2f, -15.6f, 2),
        Put("blossom", 1.5f, -20.1f, 2), Put("roses", .6f, -20.7f), Put("boulders", -4.2f, -20.7f), Put("oleander", -3.6f, -20.7f),
        Put("grove", 8.4f, -12.3f, 3), Put("grove", -13.2f, -8.1f, 3), Put("blossom", -10.8f, -4.5f, 2), Put("pond", -13.2f, -17.7f, 3),
        Put("oleander", -10.5f, -11.1f), Put("cart", -11.1f, 1.8f, 2), Put("blossom", 3.3f, -1.8f, 2), Put("boulders", 6.3f, 1.5f),
        Put("cypress", -2.4f, 1.5f), Put("cypress", -3.6f, 1.5f), Put("orchard", 8.4f, -3.9f, 3),
    ];

    private static Landmark[] ShoreScenery() =>
    [
        Put("rocks", -21.3f, -23.7f, 2), Put("palms", -19.8f, -21.1f, 2), Put("reeds", -17.7f, -21.9f), Put("palm", -15.9f, -21.2f),
        Put("skiff", -13.5f, -22, 2), Put("nets", -11.7f, -21.9f, 2), Put("palms", -7.2f, -21.9f, 2), Put("reeds", -5.1f, -21.9f),
        Put("palm", -2.7f, -21.6f), Put("skiff", -.6f, -22.05f, 2), Put("reeds", 1.2f, -21.7f), Put("palm", 2.7f, -21.6f),
        Put("rocks", -1.2f, -24, 2), Put("nets", 5.1f, -21.9f, 2), Put("palms", 7.5f, -21.9f, 2), Put("rocks", 9.6f, -23.1f, 2),
        Put("rocks", -15, -24, 2), Put("rocks", -6, -32.4f, 2),
    ];

    /// <summary>Every third cloud hides something, just behind its middle, where the cloud covers it from foot to top.</summary>
    private static IEnumerable<Landmark> HiddenScenery()
    {
        string[] pictures = ["grove", "ruin", "pond", "orchard", "crag", "grove", "orchard"];
        return Clouds.Where(cloud => Math.Max(Math.Abs(cloud.X), Math.Abs(cloud.Y)) < MapGrid.Reach - 2).Where((_, i) => i % 3 == 1)
            .Select((cloud, i) => new Landmark($"sprite/scenery/{pictures[i % pictures.Length]}", cloud + new Vector2(0, .3f), 3));
    }

    private static Landmark Put(string picture, float s, float d, int cells = 1) => new($"sprite/scenery/{picture}", At(s, d), cells);

    /// <summary>The middles of a grid of tiles over all the land, laid in rows outwards from both verges of the road.</summary>
    private static IEnumerable<Vector2> Tiles(int cells)
    {
        float side = cells * Cell;
        int count = (int)(Beyond / side) + 1;
        Vector2 village = At(-2.4f, -10);
        return
            from column in Enumerable.Range(-count, 3 * count)
            from row in Enumerable.Range(0, count)
            from bank in (int[])[-1, 1]
            let d = bank * (Verge + (row + .5f) * side)
            let tile = At(Clearing.MinS + (column + .5f) * side, d)
            where d > DuneEdge && ReachesTheMap(tile)
            orderby MathF.Round(Vector2.Distance(tile, village), 2)
            select tile;

        bool ReachesTheMap(Vector2 tile) =>
            Math.Max(0, Math.Abs(tile.X) - MapGrid.Reach) / (.7f * side) + Math.Max(0, Math.Abs(tile.Y) - MapGrid.Reach) / (side / 2) < .95f;
    }

    /// <summary>A rectangle along the diagonals, which is a diamond on the screen.</summary>
    public readonly record struct Area(float MinS, float MaxS, float MinD, float MaxD)
    {
        /// <summary>The footprint of something so many cells across.</summary>
        public static Area Around(Vector2 middle, int cells)
        {
            (float s, float d) = Diagonals(middle);
            float half = cells * Cell / 2;
            return new Area(s - half, s + half, d - half, d + half);
        }

        public Vector2 Middle => At((MinS + MaxS) / 2, (MinD + MaxD) / 2);

        public Area Grown(float by) => new(MinS - by, MaxS + by, MinD - by, MaxD + by);

        public bool Contains(Vector2 position) => Diagonals(position) is var (s, d) && s >= MinS && s <= MaxS && d >= MinD && d <= MaxD;
    }

    /// <summary>A piece of fixed scenery.</summary>
    public sealed record Landmark(string Picture, Vector2 Position, int Cells)
    {
        public Area Area => Area.Around(Position, Cells);
    }
}

using Dornavel.Game.Map;
using Dornavel.Scenes.Map;

namespace Dornavel.Scenes.Life;

/// <summary>The ground, the sea, the mansion, the fixed scenery, and the footprints that keep buildings off them.</summary>
internal static class Land
{
    private const float GroundDepth = 100, SeaDepth = 101;

    /// <summary>The side of the sea's picture, in world units.</summary>
    private const float SeaTile = 2.56f;

    /// <summary>The ground's picture is opaque on the landward side of this d.</summary>
    private const float HighWater = Geography.Shoreline + .6f;

    /// <summary>How far the ground's picture reaches.</summary>
    private const float Rim = MapGrid.Reach + .5f;

    private static readonly Dictionary<string, string> Loops = new()
    {
        ["sprite/scenery/fountain"] = "sound/loop/fountain",
        ["sprite/scenery/skiff"] = "sound/loop/waves",
    };

    public static Node[] Build() =>
    [
        new Node("darya") { Depth = SeaDepth }.With(new darya()).Holding(SeaStrips()),
        new Node("ground") { Depth = GroundDepth }.With(new Image("sprite/land/ground")),
        new Node("emarat") { Tag = TieredBuilding.MansionTag }.With(new Image(), new emarat_scr()).StandAt(Geography.Mansion),
        new Node("scenery").Holding(Geography.Scenery.Select(Landmark)),
        new Node("unbuildable").Holding(Geography.Unbuildable.Select(Obstacle)),
    ];

    /// <summary>Columns of whole tiles up to the coast, and no further: water under the land would only cost fill rate.</summary>
    private static IEnumerable<Node> SeaStrips()
    {
        for (float right = Rim; CoastAt(right) > -Rim; right -= SeaTile)
        {
            float height = MathF.Ceiling((CoastAt(right) + Rim) / SeaTile) * SeaTile;
            var middle = new Vector2(right - SeaTile / 2, height / 2 - Rim);
            yield return new Node("water") { Position = middle, Size = new Vector2(SeaTile, height) }
                .With(new Image("sprite/land/sea", Fit.Tile));
        }

        static float CoastAt(float x) => HighWater - Geography.Diagonals(new Vector2(x, 0)).D;
    }

    private static Node Landmark(Geography.Landmark landmark)
    {
        Node node = new Node(Path.GetFileName(landmark.Picture)) { Position = landmark.Position }
            .With(new Image(landmark.Picture), new po_sabet());
        if (Loops.TryGetValue(landmark.Picture, out string? clip))
            node.With(new AudioSource { Clip = clip, Loops = true }, new ViewWatcher());
        return node;
    }

    private static Node Obstacle(Geography.Area area) => new Node("obstacle") { Position = area.Middle }
        .With(new Footprint((area.MaxD - area.MinD) / Geography.Cell, (area.MaxS - area.MinS) / Geography.Cell));
}

/*
 * Checks which parts of the map are free, covered or taken. Footprints gathers what already stands
 * on the map, GridPoints lists the candidate places, and Fits moves a node to one and asks whether
 * it overlaps anything. The list of taken footprints must be made before the node under test joins
 * the map, or the node would be measured against itself.
 */
using Dornavel.Game.Map;
using Dornavel.Scenes.Map;

namespace Dornavel.Tests.Life;

public class LandTests
{
    [Fact]
    public void Only_the_starting_land_can_be_built_on_at_first()
    {
        Scene scene = Village.Player().Start().Scene;
        Footprint[] taken = Footprints(scene.Map);
        Node probe = scene.Map.Add(new Node("probe").With(new Footprint(1)));
        // Only places outside the starting land count: one where the smallest footprint fits fails
        // the test.
        Assert.DoesNotContain(GridPoints(1), place => !Geography.StartingLand.Contains(place) && Fits(probe, place, taken));
    }

    [Fact]
    public void No_fog_or_cloud_lies_on_the_road_or_over_what_a_new_village_needs()
    {
        Scene scene = Village.Player(level: 60).Start().Scene;
        Node[] covers = [.. scene.Map.Children.Where(node => node.TryGet<LandCover>() is not null)];
        IEnumerable<Vector2> starters = BuildingKinds.FixedPanels.Keys.Select(kind => scene.Map[kind + "_1"].Position);
        // Gives 61 points along the road's axis, from -30 to 30.
        IEnumerable<Vector2> road = Enumerable.Range(-30, 61).Select(s => Geography.At(s, 0));
        Vector2[] places = [.. starters, .. road, .. Geography.Customers, Geography.Mansion, Geography.Pier, Geography.Mooring];
        Assert.All(places, place => Assert.DoesNotContain(HitTest.OnMap(scene, place), covers));
    }

    [Fact]
    public void A_building_is_red_on_fog_and_can_be_put_down_there_once_the_fog_is_cleared()
    {
        // The tree starts four grid steps from the fog, so one drag of known length brings it onto
        // the tile.
        Vector2 fog = Geography.Fog[0], beside = fog + 4 * MapGrid.Step;
        Pilot pilot = Village.Player().Owning("tree1", beside.X, beside.Y).Set("seke_save", 20).Start();
        Assert.Equal(Colour.Red, DragOntoFog()["tree1_1"].Image.Tint);

        // Pressing place over fog does not leave the tree there. The second drag covers the same
        // distance as the first, so it relies on the tree being back at its saved place.
        pilot.Tap("Canvas/panel_select_obj/place").Tap("gray_1").Tap("Canvas/btn_delete").Wait(3);
        DragOntoFog().Tap("Canvas/panel_select_obj/place");
        Assert.Equal(fog.X, pilot.Float("pos_x_tree1_1"), .01f);

        // The long hold lifts the building, which a drag alone would not do.
        Pilot DragOntoFog() => pilot.Hold("tree1_1", 1.2).Drag("tree1_1", fog.X - beside.X, fog.Y - beside.Y);
    }

    [Fact]
    public void Cleared_the_map_has_room_for_all_that_the_catalogue_allows()
    {
        Pilot pilot = Village.Player();
        // Runs to the longer of the two lists; the surplus keys of the shorter one match no tile.
        for (int i = 1; i <= Math.Max(Geography.Clouds.Count, Geography.Fog.Count); i++)
            pilot.Set("abr" + i, "d").Set("graygray_" + i, "d");
        Scene scene = pilot.Start().Scene;
        List<Footprint> taken = [.. Footprints(scene.Map)];

        // One sweep over the map, in which each building takes the first free place after the one before it.
        using IEnumerator<Vector2> places = GridPoints(margin: 3).GetEnumerator();
        // The sweep never returns to a place it has passed. Success therefore proves that there is
        // room, while a failure may only mean that this order of buildings wastes too much.
        foreach (Listing listing in Catalogue.Categories.SelectMany(category => category.Listings))
        {
            // The count in the last tier is the highest number of this building that the test
            // expects to place.
            for (int i = 0; i < listing.Tiers[^1].tedad; i++)
            {
                Node building = scene.Spawn(Buildings.TemplateOf(listing.Kind), Vector2.Zero);
                do
                    Assert.True(places.MoveNext(), $"There is no room for {building.Name}.");
                while (!Fits(building, places.Current, taken));
                // Added only once it has its place, so that it blocks the later buildings but not
                // itself.
                taken.Add(building.Get<Footprint>());
            }
        }
    }

    private static Footprint[] Footprints(Node map) => [.. map.Descendants().Select(node => node.TryGet<Footprint>()).OfType<Footprint>()];

    private static bool Fits(Node node, Vector2 place, IEnumerable<Footprint> taken)
    {
        // The node stays where it was tried, so a successful try also places it.
        node.Position = place;
        return !taken.Any(node.Get<Footprint>().Overlaps);
    }

    /// <summary>Every place at which something so many cells across lies wholly on the map, row by row.</summary>
    private static IEnumerable<Vector2> GridPoints(int margin)
    {
        // Counted in cells from the centre: with 50 cells to the edge and a margin of 3, rows and
        // columns run from -47 to 47, 95 of each.
        Vector2 last = new Vector2(MapGrid.Reach) / MapGrid.Step - new Vector2(margin);
        return
            from row in Enumerable.Range(-(int)last.Y, 2 * (int)last.Y + 1)
            from column in Enumerable.Range(-(int)last.X, 2 * (int)last.X + 1)
            select new Vector2(column, row) * MapGrid.Step;
    }
}

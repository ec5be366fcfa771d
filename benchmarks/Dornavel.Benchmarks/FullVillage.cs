using Dornavel.Game.Map;
using Dornavel.Game.State;

namespace Dornavel.Benchmarks;

/// <summary>The largest village that a player can build: every kind of the build menu at its top allowance, on cleared land.</summary>
public static class FullVillage
{
    /// <summary>High enough for the last tier of every kind.</summary>
    private const int Level = 90;

    /// <summary>World units between neighbouring buildings, which a village of four times the buildings shares.</summary>
    private const float Spacing = 1.3f;

    public static int Buildings(int times = 1) => times * Catalogue.Categories.SelectMany(category => category.Listings).Sum(listing => listing.Tiers[^1].tedad);

    /// <summary>A player past the introduction, with all that the catalogue allows of every kind, some times over.</summary>
    public static Pilot Saved(int times = 1)
    {
        var pilot = new Pilot().Seed(1).Set("comic_end", "end").Set("help_end", "end").Set("name", "Ava")
            .Set("zaban_save", Language.English).Set("2mizan_biglev_save", Level);
        List<string> kinds = [.. Catalogue.Categories.SelectMany(category => category.Listings)
            .SelectMany(listing => Enumerable.Repeat(listing.Kind, times * listing.Tiers[^1].tedad))];
        new Random(1).Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(kinds));

        float spacing = Spacing / MathF.Sqrt(times);
        int perRow = (int)(2 * (MapGrid.Reach - 1) / spacing) + 1;
        for (int i = 0; i < kinds.Count; i++)
        {
            var place = new Vector2(i % perRow, i / perRow % perRow) * spacing - new Vector2(MapGrid.Reach - 1);
            Own(pilot, kinds[i], place);
        }
        pilot.Set("t_man", Catalogue.Categories[0].Listings.Where(listing => Dornavel.Game.State.Buildings.IsHouse(listing.Kind)).Sum(listing => listing.Tiers[^1].tedad));
        return ClearLand(pilot);
    }

    private static void Own(Pilot pilot, string kind, Vector2 place)
    {
        int number = pilot.Int("t_" + kind) + 1;
        pilot.Set("t_" + kind, number).Set($"pos_x_{kind}_{number}", place.X).Set($"pos_y_{kind}_{number}", place.Y)
            .Set($"samt_x_{kind}_{number}", number % 2 == 0 ? -1f : 1f).Set($"tm_eh_{kind}_{number}", "0");
    }

    /// <summary>Marks every cloud and fog tile cleared, as a player of that level has long since done.</summary>
    private static Pilot ClearLand(Pilot pilot)
    {
        pilot.Start();
        var cleared = pilot.Stage.Shared<ClearedLand>();
        foreach (Node node in pilot.Scene.Map.Descendants())
        {
            if (node.TryGet<delete_abr>() is not null)
                cleared.Mark("abr", node.Name).Set("d");
            else if (node.TryGet<delete_gray>() is not null)
                cleared.Mark("gray", node.Name).Set("d");
        }
        pilot.Stage.Store.Commit();
        return pilot;
    }
}

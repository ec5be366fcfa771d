using Dornavel.Art.Buildings;
using Dornavel.Art.Crops;
using Dornavel.Art.Effects;
using Dornavel.Art.Garden;
using Dornavel.Art.Icons;
using Dornavel.Art.Interface;
using Dornavel.Art.Land;
using Dornavel.Art.Workshops;

namespace Dornavel.Art.Story;

/// <summary>The game's own pictures, borrowed for the story so that it shows the village that the player will build.</summary>
internal static class Stock
{
    private static readonly Dictionary<string, Drawing> Pictures = ((IFamily[])
        [
            new Mansion(), new Houses(), new Marketplace(), new Landmarks(), new Trees(), new Greenery(), new Waymarks(), new Waterfront(),
            new CropField(), new CropStages(), new GardenBeds(), new CropIcons(), new DairyIcons(), new HerdIcons(), new SignalIcons(),
            new ErrandIcons(), new MeasureIcons(), new CatalogueIcons(), new CraftIcons(), new Controls(), new Cues(), new Ambience(),
            new AnimalFarms(), new WorkshopBuildings(),
        ])
        .SelectMany(family => family.Assets())
        .ToDictionary(asset => asset.Path["sprite/".Length..], asset => asset switch
        {
            MovingPicture { Rig: var rig } => rig.Still ?? rig.Pose(rig.States[0].Name, 0),
            _ => ((Picture)asset).Drawing,
        });

    /// <summary>Sets a picture on a point, by its path under sprite/.</summary>
    public static void Put(this Drawing d, string path, double x, double y, double scale = 1, bool flip = false) =>
        d.Stamp(Pictures[path], (x, y), scale, flip);

    /// <summary>Sets the same picture on several points.</summary>
    public static void Put(this Drawing d, string path, params (double X, double Y, double Scale)[] places)
    {
        foreach ((double x, double y, double scale) in places)
            d.Put(path, x, y, scale);
    }

    /// <summary>A crop field with its nine plants at a stage of growth from 1 to 3.</summary>
    public static void Field(this Drawing d, double x, double y, double scale, string crop, int stage)
    {
        using var placed = d.At((x, y), scale);
        d.Put("building/zaminzera", 0, 0);
        foreach (Point plant in Enumerable.Range(0, 9).Select(i => Iso.At((i % 3 - 1) * .85, (i / 3 - 1) * .85)).OrderBy(plant => plant.Y))
            d.Put($"keshavarzi/{crop}/{crop}_{stage}", plant.X, plant.Y);
    }

    /// <summary>An icon in a bubble whose tail rests on a point.</summary>
    public static void Bubble(this Drawing d, string icon, double x, double y, double scale = 1)
    {
        d.Put("effect/bubble", x, y, scale);
        d.Put($"icon/{icon}", x, y - 52 * scale, .62 * scale);
    }
}

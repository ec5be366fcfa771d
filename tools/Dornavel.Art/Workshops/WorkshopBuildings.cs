namespace Dornavel.Art.Workshops;

/// <summary>The nine workshops where goods are made by hand.</summary>
internal sealed class WorkshopBuildings : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        WoodYard.Picture(), Quarry.Picture(), Windmill.Picture(), Bakery.Picture(), Dairy.Picture(), Cookhouse.Picture(),
        TailorShop.Picture(), Weavery.Picture(), Smithy.Picture(),
    ];
}

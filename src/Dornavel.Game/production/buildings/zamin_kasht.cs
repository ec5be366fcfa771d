namespace Dornavel.Game.Production;

/// <summary>A field on the map. Its plots show the crop sprouting, half grown from half time, and ripe from the end.</summary>
public sealed class zamin_kasht : ProducingBuilding
{
    public const int Plots = 9;

    private const int bazr = 1, nime = 2, etmam = Figures.CropStages;

    public static string PlotName(int index) => "mazrae_item_" + index;

    protected override long? ShowOrder()
    {
        if (Order.End.SecondsLeft is not long left || Workshops.Field.Find(Order.Product.Value) is not { Product: var crop })
        {
            Plant(null);
            return null;
        }
        long untilHalfTime = left - crop.ts / 2;
        (int stage, long? lasts) = untilHalfTime > 0 ? (bazr, untilHalfTime) : left > 0 ? (nime, left) : (etmam, (long?)null);
        Plant(Figures.CropOf(crop.Key, stage));
        return lasts;
    }

    private void Plant(string? picture)
    {
        for (int plot = 0; plot < Plots; plot++)
            Node[PlotName(plot)].Image.Picture = picture;
    }
}

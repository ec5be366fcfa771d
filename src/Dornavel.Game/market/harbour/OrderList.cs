namespace Dornavel.Game.Market;

/// <summary>What the boat asks of a player of a given level.</summary>
internal static class OrderList
{
    private const int ExtraEntry = 11, SlotsForTheNewest = 2;

    private static readonly Item Beans = marja.Item("loobia");

    /// <summary>The products in the order in which they unlock, with beans a second time among the early ones.</summary>
    private static readonly Item[] name_mahsool =
        [.. marja.list_name_mahsool.Take(ExtraEntry), Beans, .. marja.list_name_mahsool.Skip(ExtraEntry)];

    /// <summary>The level's own entry twice and four draws up to it; past the end of the list, six draws from all of it.</summary>
    public static Item[] Draw(int level, Dice dice)
    {
        int last = Math.Clamp(level, 1, name_mahsool.Length) - 1;
        int undrawn = level > name_mahsool.Length ? 0 : SlotsForTheNewest;
        return [.. Enumerable.Range(0, Harbour.SlotCount).Select(slot => Entry(slot < undrawn ? last : dice.Roll(0, last), level))];
    }

    // Beans can be neither grown nor bought before their level, and an order cannot be dropped.
    private static Item Entry(int index, int level) => name_mahsool[index == ExtraEntry && level < Beans.lvl ? index - 1 : index];
}

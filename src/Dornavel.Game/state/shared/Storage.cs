namespace Dornavel.Game.State;

/// <summary>How much the food store and the bank hold. Both are 0 until their building has been shown.</summary>
public sealed class Storage : VillageState
{
    public int zarfiat_anbarghaza { get; set; }

    /// <summary>Bounds the coins and, apart from them, wood and stone together.</summary>
    public int zarfiat_anbarsang { get; set; }

    private Resources Resources => Stage.Shared<Resources>();

    public bool HasRoomForCoins(long coins) => Resources.Coins.Value + coins <= zarfiat_anbarsang;

    public bool HasRoomForFood(long count) => Resources.Food.Value + count <= zarfiat_anbarghaza;

    public bool HasRoomFor(Item item, long count) =>
        item.IsProduct ? HasRoomForFood(count) : count + Resources.Wood.Value + Resources.Stone.Value <= zarfiat_anbarsang;

    /// <summary>The other measure of room, by the number of buildings of a kind: the status list, the shop and the icons go by it.</summary>
    public long RoomByCount(string kind, int each = 100) => (long)Math.Max(0, Stage.Shared<Buildings>().Count(kind).Value) * each;
}

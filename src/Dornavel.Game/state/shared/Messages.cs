namespace Dornavel.Game.State;

/// <summary>Messages that more than one feature shows.</summary>
public static class Messages
{
    public static readonly Phrase BankIsFull = new("ظرفیت بانک پر شد", "The Coin Warehouse is full", "مستودع العملات ممتلئ");

    public static readonly Phrase FoodStoreIsFull = new("انبار غذا پر است", "The food pantry is full", "مخزن الطعام ممتلئ");

    public static readonly Phrase NotEnoughStock = new("موجودی کافی نیست", "Not enough in stock", "المخزون غير كافٍ");

    public static readonly Phrase WoodStoreIsFull = new("انبار چوب پر است", "The Wood Warehouse is full", "مستودع الأخشاب ممتلئ");

    public static readonly Phrase StoneStoreIsFull = new("انبار سنگ پر است", "The Stone Warehouse is full", "مستودع صخر ممتلئ");

    public static readonly Phrase NotEnoughCoins = new("سکه کافی نیست", "Not enough coins", "العملات غير كافية");

    /// <summary>The build menu's and the upgrades' way of saying <see cref="NotEnoughCoins"/>.</summary>
    public static readonly Phrase CoinsAreLow = NotEnoughCoins with { Farsi = "سکه   کم   است" };

    public static readonly Phrase NotEnoughZelvan = new("زلوان  کافی  نیست", "Not enough zelvan", "الزلوان غير كافٍ");

    /// <summary>The build menu's and the upgrades' way of saying <see cref="NotEnoughZelvan"/>.</summary>
    public static readonly Phrase ZelvanIsLow = NotEnoughZelvan with { Farsi = "زلوان   کم   است" };

    /// <summary>What a reward or a harvest put in the stores.</summary>
    public static Phrase Added(long amount) => new($"+{amount}اضافه شد", $"+{amount} added", $"أُضيف +{amount}");

    public static Phrase CoinsAdded(long coins) => new($"+{coins}سکه اضافه شد", $"+{Words.Coins.English(coins)} added", $"أُضيفت {Words.Coins.Arabi(coins)}");
}

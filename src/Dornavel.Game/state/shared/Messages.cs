namespace Dornavel.Game.State;

/// <summary>Messages that more than one feature shows.</summary>
public static class Messages
{
    public static readonly Phrase BankIsFull = new("ظرفیت بانک پر شد", "The bank is full", "البنك ممتلئ");

    public static readonly Phrase FoodStoreIsFull = new("انبار غذا پر است", "The food pantry is full", "مخزن الطعام ممتلئ");

    public static readonly Phrase NotEnoughStock = Phrase.Persian("موجودی کافی نیست");

    /// <summary>What a reward or a harvest put in the stores.</summary>
    public static Phrase Added(long amount) => Phrase.Persian($"+{amount}اضافه شد");

    public static Phrase CoinsAdded(long coins) => Phrase.Persian($"+{coins}سکه اضافه شد");
}

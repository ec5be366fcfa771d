namespace Dornavel.Game.State;

/// <summary>Words on buttons and labels that more than one panel shows, so that each reads the same wherever it stands.</summary>
public static class Words
{
    public static readonly Phrase Start = new("شروع", "Start", "ابدأ");

    public static readonly Phrase FinishNow = new("پایان فوری", "Finish now", "أنهِ الآن");

    public static readonly Phrase Time = new("زمان", "Time", "الوقت");

    public static readonly Phrase Buy = new("خرید", "Buy", "شراء");

    /// <summary>What a seller's offer and a sale slot both say once their goods have gone.</summary>
    public static readonly Phrase Sold = new("فروخته شد", "Sold", "تم البيع");

    /// <summary>An empty sale slot, and the panel that fills it.</summary>
    public static readonly Phrase SellGoods = new("فروش کالا", "Sell goods", "بيع بضاعة");

    public static readonly Phrase RateTheGame = new("امتیاز به بازی", "Rate the game", "قيّم اللعبة");

    /// <summary>Coins counted in a message, as in "5 coins".</summary>
    public static readonly CountedNoun Coins = new("coin", "coins", "عملة واحدة", "عملتان", "عملات", "عملة");

    /// <summary>A crop's seeds counted in a message.</summary>
    public static readonly CountedNoun Seeds = new("seed", "seeds", "بذرة واحدة", "بذرتان", "بذور", "بذرة");
}

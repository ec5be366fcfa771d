namespace Dornavel.Game.Market;

/// <summary>A seller's card: one offer at a time, until the player or somebody else buys it, and a new one every two minutes.</summary>
public sealed class kharid_mahsool : VillageBehaviour
{
    private const int time_marja = 120;
    private const int LowestSellerLevel = 2, SellerLevelsAhead = 4, ProductLevelsAhead = 2;
    private const int LargestAmount = 9, DeepestDiscount = 9, PopupSeconds = 3;

    private static readonly Colour Dear = Colour.Red, Fair = new(1, .5f, 0), Cheap = new(0, .55f, 0);
    private static readonly Phrase InStock = new("موجود است", "In stock", "متوفر");

    private Item name_mahsool = null!;
    private int meghdar_mahsool, meghdar_seke;
    private long target_time;

    private Node panel_get => Node.Parent!["panel_get"];

    protected override void Created()
    {
        OnClick("btn_buy", buy_btn);
        lvl();
    }

    protected override void Shown()
    {
        long now = StoredTime.Now(Stage.Machine.Clock);
        if (now < target_time)
            return;
        target_time = now + time_marja;
        After(time_marja, a);
    }

    /// <summary>The renewal. Only a card that is on show books the next one.</summary>
    private void a()
    {
        // It is due, even if the calendar clock, which keeps other time than the timers, still reads a second short of it.
        target_time = 0;
        Node.OffAndOn();
        lvl();
    }

    /// <summary>Draws an offer that suits the player's level, and the moment at which somebody else will take it.</summary>
    private void lvl()
    {
        Write("leveltext", Dice.Roll(LowestSellerLevel, Level.Value + SellerLevelsAhead));
        Write("nametext", GivenNames.words[Dice.Roll(0, GivenNames.words.Count - 1)]);
        int products = Math.Min(Level.Value + ProductLevelsAhead, marja.list_name_mahsool.Count);
        name_mahsool = marja.list_name_mahsool[Dice.Roll(0, products - 1)];
        meghdar_mahsool = Dice.Roll(1, LargestAmount);
        int discount = Dice.Roll(1, DeepestDiscount);
        meghdar_seke = name_mahsool.fi / discount * meghdar_mahsool;

        Node["img_mahsool"].Image.Picture = Figures.IconOf(name_mahsool.Key);
        Write("meghdar_mahsool", meghdar_mahsool);
        Write("txt_meghdar_seke", meghdar_seke);
        Node["txt_meghdar_seke"].Label.Colour = discount switch { <= 4 => Dear, <= 7 => Fair, _ => Cheap };
        SetAvailable(true);

        Cancel(disible_buy);
        int soonest = Dice.Roll(3, 9);
        After(Dice.Roll(soonest, time_marja - 1), disible_buy);
    }

    private void disible_buy() => SetAvailable(false);

    private void SetAvailable(bool available)
    {
        Node["btn_buy"].Button.Interactable = available;
        Write("vasiat_mahsool", Language.Text(available ? InStock : Words.Sold));
    }

    private void buy_btn()
    {
        if (name_mahsool.lvl > Level.Value)
            Say(NeedsLevel(name_mahsool.lvl));
        else if (Resources.Coins.Value < meghdar_seke)
            Say(Messages.NotEnoughCoins);
        else if (!Storage.HasRoomForFood(meghdar_mahsool))
            Say(Messages.FoodStoreIsFull);
        else
            Buy();
    }

    private void Buy()
    {
        Resources.AddGoods(name_mahsool, meghdar_mahsool);
        SetAvailable(false);
        Say(Bought(meghdar_mahsool));
        Resources.Coins.AddUnseen(-meghdar_seke);
        Sounds.Play(Sounds.Reward);

        panel_get.Show();
        panel_get["img_mahsool"].Image.Picture = Figures.IconOf(name_mahsool.Key);
        panel_get["txt_tozih"].Label.Text = meghdar_mahsool.ToString();
        After(PopupSeconds, void_disable_get);
    }

    private static Phrase NeedsLevel(int level) => new($"تراز مورد نیاز{level}   ", $"Needs level {level}", $"يتطلب المستوى {level}");

    private static Phrase Bought(int amount) => new($"+{amount}خرید انجام شد", $"+{amount} bought", $"تم شراء +{amount}");

    private void void_disable_get()
    {
        panel_get.Hide();
        Resources.Coins.Refresh();
    }
}

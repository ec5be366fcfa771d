/*
 * Shows one customer's order and settles it. Open must set the order before the panel is shown,
 * because Shown and the button handlers read it. Selling or refusing hides the customer's figure
 * and closes the panel, while waiting only closes it, so the figure can be tapped again. A sale
 * pays most of the price at once and the rest as coins, which CoinsDue keeps count of until they
 * land.
 */
namespace Dornavel.Game.Customers;

/// <summary>A customer's order, which the player fills, refuses or leaves waiting.</summary>
public sealed class scr_panel_moshtari : VillageBehaviour
{
    /// <summary>Seconds from the opening until the portrait is the customer's.</summary>
    public const float FaceDelay = .5f;

    /// <summary>So much of a price is paid in coins that fly to the top bar.</summary>
    private const int FlyingCoins = 5;

    private const double FirstCoinDelay = 1, CoinInterval = .1;
    private const int CoinScatter = 100;

    private CustomerOrder order = null!;

    private CoinsDue Due => Shared<CoinsDue>();

    public void Open(CustomerOrder tapped)
    {
        order = tapped.ForAKnownProduct(Dice);
        // Shown anew, so that it reads this order whatever it showed before.
        Node.Hide();
        OpenPanel(Node.Name);
    }

    protected override void Created()
    {
        OnClick("btn_sabr", sabr);
        OnClick("btn_no", no);
        OnClick("btn_ok", ok);
    }

    protected override void Shown()
    {
        order.Gender.ShowOn(Node["face_moshtari"]);
        Node["mahsool"].Image.Picture = Figures.IconOf(order.Product.Key);
        Write("txt_seke", order.Price);
        Write("txt_mahsool", order.tedad);
        Language.Write(Node["txt_mojoodi"].Label, InStock(Resources.StockOf(order.Product)));
        Write("name", GivenNames.words[order.name_int]);
        After(FaceDelay, takhir_enable_1);
    }

    private static Phrase InStock(int count) => new($"موجودی شما: {count}", $"You have {count}", $"المتوفر لديك: {count}");

    private void takhir_enable_1() => order.Dress(Node["face_moshtari"]);

    private void ok()
    {
        // Both checks come before anything changes, so a sale that fails them leaves stock, coins
        // and customer as they were.
        if (Resources.StockOf(order.Product) < order.tedad)
            Say(Messages.NotEnoughStock);
        else if (!Storage.HasRoomForCoins(order.Price))
            Say(Messages.BankIsFull);
        else
            Sell();
    }

    private void Sell()
    {
        SendAway();
        // A price of 60 adds 55 now and promises 5, which LatePayment pays at the next opening of
        // the village if they have not landed.
        Resources.Coins.AddUnseen(order.Price - FlyingCoins);
        Due.Promise(FlyingCoins);
        Resources.TakeGoods(order.Product, order.tedad);
        Level.Earn(order.tedad);
        // The coins leave after 1, 1.1, 1.2, 1.3 and 1.4 seconds, when the panel is already
        // closed.
        for (int coin = 0; coin < FlyingCoins; coin++)
            After(FirstCoinDelay + coin * CoinInterval, takhie_ok);
    }

    private void takhie_ok()
    {
        // One roll serves both axes with opposite signs, so the coins start along a diagonal: 30
        // gives (-30, 30).
        var scatter = new Vector2(-1, 1) * Stage.Decoration.Roll(-CoinScatter, CoinScatter - 1);
        Shared<FlyingIcons>().SendCoin(Node.GlobalPosition + scatter).Landed += Due.StrikeOffOne;
    }

    private void no() => SendAway();

    private void sabr() => ClosePanel();

    private void SendAway()
    {
        // The figure may no longer be shown, and then only the panel closes.
        Scene.FindShown(order.name_obj)?.Hide();
        ClosePanel();
    }
}

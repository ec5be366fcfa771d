namespace Dornavel.Game.Market;

/// <summary>A sale slot: empty, on sale, or sold and waiting for the player to collect its coins.</summary>
public sealed class foroosh_mahsool : VillageBehaviour
{
    /// <summary>Stands for goods that the save names and the game does not know; their sale still pays.</summary>
    private const string UnknownGoods = "anbar";

    private Bazaar Bazaar => Shared<Bazaar>();

    private Sale Sale => Bazaar.SaleIn(Node);

    private int SlotNumber => int.Parse(Node.Name.Split('_')[2]);

    private Node img_mahsool => Node["img_mahsool"];

    private Node img_forokhte => Node["img_foroosh"];

    protected override void Created() => OnClick(Node, prees_btn_buy);

    protected override void Shown()
    {
        if (Sale.Exists)
        {
            img_mahsool.Show();
            img_mahsool.Image.Picture = Figures.IconOf(marja.FindItem(Sale.Goods.Value)?.Key ?? UnknownGoods);
            WriteFigures();
            forookhtan();
        }
        After(.1, active_factor_void);
    }

    private void forookhtan()
    {
        if (Sale.End.SecondsLeft is long left)
            After(Math.Max(0, left), takhire_foroosh);
    }

    private void takhire_foroosh() => img_forokhte.Show();

    private void active_factor_void() => Node.Button.Interactable = SlotNumber <= Bazaar.UsableSlots.Value;

    private void prees_btn_buy()
    {
        if (!img_mahsool.IsOn)
        {
            Bazaar.name_item = Node;
            Canvas["panel_foroosh/panel_select"].Show();
        }
        else if (img_forokhte.IsOn)
            Collect();
    }

    private void Collect()
    {
        int coins = Sale.Proceeds;
        if (!Storage.HasRoomForCoins(coins))
        {
            Say(Messages.BankIsFull);
            return;
        }

        // Every showing set a timer, and one that is still to come would mark the slot's next sale as sold.
        Cancel(takhire_foroosh);
        img_forokhte.Hide();
        img_mahsool.Hide();
        Resources.Coins.Add(coins);
        Say(Messages.CoinsAdded(coins));
        Sounds.Play(Sounds.Reward);
        Sale.Remove();
        WriteFigures();
    }

    private void WriteFigures()
    {
        Write("txt_tedad", Sale.Count.Value);
        Write("txt_gheimat", Sale.Proceeds);
    }
}

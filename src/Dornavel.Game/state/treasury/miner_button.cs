namespace Dornavel.Game.State;

/// <summary>The great coin of the mint: every tap strikes a flying coin, as long as the bank has room for it.</summary>
public sealed class miner_button : VillageBehaviour
{
    private const int Scatter = 50;

    private Node panel_estekhraj => Node.Parent!;

    private int barabar_int => Resources.CoinsPerTap.Value;

    protected override void Created()
    {
        OnClick(Node, btnplay);
        OnClick(panel_estekhraj["btn_close"], close_panel);
    }

    protected override void Shown() =>
        panel_estekhraj["txt_barabar"].Label.Text = Language.Text(new Phrase("برابر" + barabar_int, "x" + barabar_int, "×" + barabar_int));

    private void btnplay()
    {
        if (Storage.HasRoomForCoins(barabar_int))
            Shared<FlyingIcons>().SendCoin(Node.GlobalPosition - new Vector2(Stage.Decoration.Roll(-Scatter, Scatter - 1)));
        else
            Say(Messages.BankIsFull);
    }

    private void close_panel() => ClosePanel(panel_estekhraj);
}

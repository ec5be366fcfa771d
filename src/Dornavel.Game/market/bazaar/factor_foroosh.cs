namespace Dornavel.Game.Market;

/// <summary>The button that buys one more sale slot for zelvan.</summary>
public sealed class factor_foroosh : VillageBehaviour
{
    private const int PricePerSlotOwned = 50, PopupSeconds = 3;


    /// <summary>The price on the label. It is the one charged, also for a second slot bought before the label has caught up.</summary>
    private long int_tedad_zelvan;

    private IntKey Slots => Shared<Bazaar>().UsableSlots;

    private bool SlotsAreLeft => Slots.Value < Bazaar.MostSlots;

    private Node panel_get => Node.Parent!["panel_get"];

    protected override void Created()
    {
        OnClick(Node, kharid_factor);
        if (Slots.Value < 1)
            Slots.Set(Bazaar.FirstSlots);
    }

    protected override void Shown() => After(.1, takhirEnable);

    private void takhirEnable()
    {
        int_tedad_zelvan = (long)Slots.Value * PricePerSlotOwned;
        Write("txt_zelvan", int_tedad_zelvan);
        Node.Button.Interactable = SlotsAreLeft;
    }

    private void kharid_factor()
    {
        if (Resources.Zelvan.Value < int_tedad_zelvan)
            Say(Messages.NotEnoughZelvan);
        else if (SlotsAreLeft)
        {
            Resources.Zelvan.Take(int_tedad_zelvan);
            Slots.Add(1);
            panel_get.Show();
            Sounds.Play(Sounds.Reward);
            After(PopupSeconds, takhir_pas_kharid);
        }
    }

    private void takhir_pas_kharid()
    {
        panel_get.Hide();
        // The slots and this button read the new number as they are shown again.
        Node.Parent!.Parent!.OffAndOn();
    }
}

/*
 * Sets up a sale for the slot in Bazaar.name_item, using the item that select_item stores in
 * Bazaar.string_mahsool. The arrow buttons change the count and the price step, and void_mohasebe
 * stores both and rewrites the figures derived from them. emal_foroosh checks the choice and the
 * stock again, starts the sale, takes the goods and closes the panel. Item and slot live in the
 * shared Bazaar, so only the two numbers belong to this panel.
 */
namespace Dornavel.Game.Market;

/// <summary>The panel in which the player fills an empty slot: which item, how many, and at what price.</summary>
public sealed class select_foroosh : VillageBehaviour
{
    private const int LargestCount = 10, PriceSteps = 10, ShortestSale = 10, LongestSale = 49;

    /// <summary>The count and the price step; 0 until the player sets them.</summary>
    private int int_tedad, int_tedadseke;

    private Bazaar Bazaar => Shared<Bazaar>();

    private Item? Chosen => Bazaar.string_mahsool;

    private int Stock => Chosen is { } item ? Resources.StockOf(item) : 0;

    /// <summary>
    /// The division drops its remainder before the step multiplies it: for an item worth 25, step 3
    /// gives 6 and step 10 gives 20, not 25.
    /// </summary>
    private int fi => Chosen is { } item ? int_tedadseke * (item.fi / PriceSteps) : 0;

    private int meghdar_seke => fi * int_tedad;

    protected override void Created()
    {
        OnClick("panel_mahsool/btn_close_mahsool", close_mahsool);
        OnClick("btn_close", close);
        OnClick("btn_mahsool", open_panel_mahsool);
        OnClick("feleshr", v_feleshr);
        OnClick("feleshl", v_feleshl);
        OnClick("feleshrseke", v_feleshrseke);
        OnClick("feleshlseke", v_feleshlseke);
        OnClick("btn_foroosh", emal_foroosh);
    }

    protected override void Shown()
    {
        if (Chosen is not { } item)
            return;
        Node["btn_mahsool"].Image.Picture = Figures.IconOf(item.Key);
        void_reset();
    }

    private void open_panel_mahsool()
    {
        Node["panel_mahsool"].Show();
        void_reset();
    }

    private void close_mahsool() => Node["panel_mahsool"].Hide();

    private void v_feleshr()
    {
        // Stock is tested before the upper limit: with 4 in stock the fifth press brings the
        // message, while at 10 with more in stock a press does nothing. Without a chosen item
        // Stock is 0, so the message comes then too.
        if (Stock <= int_tedad)
            Say(Messages.NotEnoughStock);
        else if (int_tedad < LargestCount)
            void_mohasebe(int_tedad + 1, int_tedadseke);
    }

    private void v_feleshl()
    {
        if (int_tedad > 1)
            void_mohasebe(int_tedad - 1, int_tedadseke);
    }

    private void v_feleshrseke()
    {
        if (Chosen is not null && int_tedadseke < PriceSteps)
            void_mohasebe(int_tedad, int_tedadseke + 1);
    }

    private void v_feleshlseke()
    {
        if (int_tedadseke > 1)
            void_mohasebe(int_tedad, int_tedadseke - 1);
    }

    private void emal_foroosh()
    {
        if (int_tedad < 1 || int_tedadseke < 1 || Chosen is not { } item || Bazaar.name_item is not { } slot)
            return;
        // The side buttons work while this panel is open, so the goods may have been spent since they were counted.
        if (Stock < int_tedad)
        {
            Say(Messages.NotEnoughStock);
            return;
        }

        // The sale reads the count and the total here, so close, which sets both back to 0, has to
        // come last.
        Bazaar.SaleIn(slot).Start(item, int_tedad, meghdar_seke, Dice.Roll(ShortestSale, LongestSale));
        Resources.TakeGoods(item, int_tedad);
        slot.OffAndOn();
        Resources.Coins.Refresh();
        Resources.Zelvan.Refresh();
        close();
    }

    private void close()
    {
        void_reset();
        Node.Hide();
    }

    private void void_reset() => void_mohasebe(0, 0);

    private void void_mohasebe(int count, int priceStep)
    {
        (int_tedad, int_tedadseke) = (count, priceStep);
        Write("txt_tedad", int_tedad);
        Write("txt_tedadseke", fi);
        Write("btn_foroosh/txt_meghdar_seke", meghdar_seke);
    }
}

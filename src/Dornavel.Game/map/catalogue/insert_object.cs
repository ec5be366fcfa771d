/*
 * Sells the building on a card and hands it to the player to place. CanBuy checks the purse, the
 * menu hides, and after a zero delay just_one builds the node and calls Deliver on it. Coins are
 * taken before that delay and zelvan after it. Purchase keeps the receipt until the building is
 * put down or refunded.
 */
namespace Dornavel.Game.Map;

/// <summary>Buying from the build menu, and the panel that sets a card's costs against what the player has.</summary>
public sealed class insert_object : VillageBehaviour
{
    private Node panel_niaz => Node["panel_niaz"];

    private Purchase Purchase => Shared<Purchase>();

    public void insert_object_zamin(gheimat_obj card)
    {
        if (!CanBuy(Resources.Coins, card.Cost.seke, Messages.CoinsAreLow))
            return;
        Node.Hide();
        Purchase.PayCoins(card.Cost.seke);
        After(0, () => just_one(card.Listing.Kind));
    }

    public void insert_object_zamin_zelvan(gheimat_obj card)
    {
        if (!CanBuy(Resources.Zelvan, card.Cost.zelvan, Messages.ZelvanIsLow))
            return;
        Node.Hide();
        After(0, () => just_one_zelvan(card));
    }

    public void enable_niaz(gheimat_obj card)
    {
        Language.Write(panel_niaz["txt_name"].Label, BuildingNames.Of(card.Listing.Kind));
        Line("choob", card.Cost.choob, new Colour(.631f, .364f, .152f));
        Line("sang", card.Cost.sang, new Colour(.69f, .68f, .64f));
        Line("seke", card.Cost.seke, new Colour(.913f, .423f, .152f));
        Line("zelvan", card.Cost.zelvan, new Colour(.15f, .73f, .73f));
        panel_niaz.Show();
    }

    public void disable_niaz() => panel_niaz.Hide();

    protected override void Shown() => disable_niaz();

    /// <summary>
    /// The resource name picks both the counter and the row in the panel. A row that costs nothing
    /// is hidden, so a card shows just what it asks for.
    /// </summary>
    private void Line(string resource, int cost, Colour enough)
    {
        int have = Resources[resource].Value;
        Label label = panel_niaz[$"{resource}/txt{resource}"].Label;
        (label.Text, label.Colour) = (Figures.OutOfClose(have, cost), have < cost ? Colour.Red : enough);
        panel_niaz[resource].SetShown(cost > 0);
    }

    /// <summary>
    /// A purse that holds exactly the price is enough. The message is said only for a short purse;
    /// a selection on the map refuses silently.
    /// </summary>
    private bool CanBuy(Counter purse, int price, Phrase tooLittle)
    {
        // A purchase lifts the new building, and only one thing on the map may be selected at a time.
        if (Locks.click_bool)
            return false;
        if (purse.Value < price)
            Say(tooLittle);
        return purse.Value >= price;
    }

    private void just_one_zelvan(gheimat_obj card)
    {
        Purchase.PayZelvan(card.Cost.zelvan);
        just_one(card.Listing.Kind);
    }

    private void just_one(string kind)
    {
        Node building = Scene.Build(Buildings.TemplateOf(kind));
        // Starts near the middle of the view but on the grid: a camera at (4.7, -3.2) is cut to
        // (4, -3), then rounded to whole grid steps.
        Vector2 wholeUnits = Vector2.Truncate(Scene.Camera.Position);
        building.Position = BuildingGrid.Moved(Vector2.Zero, Vector2.Round(wholeUnits / MapGrid.Step));
        building.Scale = new Vector2(Purchase.Facings.GetValueOrDefault(kind, 1), 1);
        Scene.Map.Add(building).Get<move_object>().Deliver();
        // Residents go on the receipt too, so that a refund takes them out of the population
        // again.
        if (Buildings.IsHouse(kind))
            Purchase.MoveIn(Buildings.PeoplePerHouse);
    }
}

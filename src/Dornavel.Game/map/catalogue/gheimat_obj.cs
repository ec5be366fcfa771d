namespace Dornavel.Game.Map;

/// <summary>A card of the build menu: its price, how many are owned of those allowed, and the level that allows more.</summary>
public sealed class gheimat_obj(Listing listing) : VillageBehaviour
{
    private Tier tier;

    public Listing Listing => listing;

    /// <summary>As it was when the card was last shown, so that the player pays what the card says.</summary>
    public Cost Cost => tier.Cost;

    protected override void Shown()
    {
        tier = listing.TierAt(Level.Value);
        waitfotview();
    }

    private void waitfotview()
    {
        (int price, Counter purse) = listing.SellsForZelvan ? (Cost.zelvan, Resources.Zelvan) : (Cost.seke, Resources.Coins);
        Write("txt_gheimat", price);
        Node["txt_gheimat"].Label.Colour = purse.Value >= price ? Colour.White : Colour.Red;

        int owned = Math.Max(0, Buildings.Count(listing.Kind).Value);
        Write("txt_mande", Figures.OutOf(owned, tier.tedad));
        Write("txt_lvl", owned > 0 && owned >= tier.tedad ? listing.NextLevel(Level.Value) : tier.lvl);
        Node.Button.Interactable = owned < tier.tedad;
        Node["lock"].SetShown(tier.tedad == 0);
    }
}

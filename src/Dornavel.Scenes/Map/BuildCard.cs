using Dornavel.Game.Map;

namespace Dornavel.Scenes.Map;

/// <summary>A card of the build menu. Pointing at it shows its costs, and a click buys.</summary>
internal static class BuildCard
{
    private const float Width = 172, Height = 252, InfoRow = 58, PriceRow = 96;

    public static Node Build(Listing listing, insert_object shop)
    {
        var entry = new gheimat_obj(listing);
        Node card = Ui.Plate(listing.Kind, "card", Width, Height).AsButton().With(entry).Holding(
            Ui.Caption("name", BuildingNames.Of(listing.Kind), Styles.Dark(20), Width - 20, 30).At(0, -103),
            Ui.Picture("picture", BuildingKinds.PictureOf(listing.Kind), Width - 22, 126).At(0, -24),
            Ui.Icon("lock", "lock", 46).At(52, 12),
            Ui.Icon("star", "lvl", 28).At(-62, InfoRow),
            Ui.Number("txt_lvl", Styles.Dark(19) with { Align = Align.Left }, 28, 26).At(-33, InfoRow + 1),
            Ui.Icon("owned", "build", 24).At(0, InfoRow),
            Ui.Number("txt_mande", Styles.Dark(19), 64, 26).At(46, InfoRow + 1),
            Ui.Plate("price", "well", Width - 36, 38).At(6, PriceRow),
            Ui.Icon("currency", listing.SellsForZelvan ? "zelvan" : "seke", 40).At(-56, PriceRow),
            Ui.Number("txt_gheimat", Styles.Light(25), 100, 34).EdgedForItsColour().At(16, PriceRow));

        // A finger hovers for as long as it presses, so this serves a touch as well as a mouse.
        card.Button.Hovered += isOver =>
        {
            if (isOver)
                shop.enable_niaz(entry);
        };
        return card.OnClick(listing.SellsForZelvan ? () => shop.insert_object_zamin_zelvan(entry) : () => shop.insert_object_zamin(entry));
    }
}

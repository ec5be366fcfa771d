/*
 * Adapts the workshop panel to sowing, where missing seed can be replaced by coins. Pressing a
 * crop selects it, and both its release and the start button lead to the inherited play_btn, which
 * starts the order only if TryPayFor returns true.
 */
namespace Dornavel.Game.Production;

/// <summary>The field's panel. A crop is sown from its own stock or, when that is short, for twice its worth in coins.</summary>
public sealed class play_zaminzera_panel(Workshop field) : WorkshopPanel(field)
{
    private const int SeedMarkup = 2;

    protected override string Placeholder => "---";

    protected override void Created()
    {
        base.Created();
        OnClick(StartButton.Node, play_btn);
    }

    protected override void SetUpProducts()
    {
        base.SetUpProducts();
        StartButton.Interactable = false;
        if (Order.Exists)
            Sheet.Picture.Node.Hide();
    }

    protected override void ShowNothing()
    {
        base.ShowNothing();
        Sheet.Picture.Picture = Figures.IconOf("noor_anim");
        // Describing a crop leaves this label red or green, and Clear replaces only its text.
        if (!Order.Exists)
            Node["pnl_button/txttedadbazr"].Label.Colour = Colour.White;
    }

    protected override void Show(Recipe crop)
    {
        base.Show(crop);
        Node["pnl_button/img_crop"].Image.Picture = Sheet.Picture.Picture;
        Node["pnl_button/seed_price"].SetShown(!crop.IsCoveredBy(Resources));
        Write("pnl_button/seed_price/txt_price", PriceOfSeeds(crop));
    }

    /// <summary>
    /// Stock is not asked for here, since coins can stand in for seed.
    /// </summary>
    protected override void Selected(Recipe crop) => StartButton.Interactable = crop.IsUnlockedAt(Level.Value);

    protected override bool TryPayFor(Recipe crop)
    {
        if (base.TryPayFor(crop))
            return true;
        // Coins replace the whole need, not just the shortfall: a crop worth 20 that needs 3 costs
        // 2 * 3 * 20 = 120 even with 2 in stock, and those 2 are kept.
        int price = PriceOfSeeds(crop);
        bool paid = Resources.Coins.TryPay(price);
        Say(paid
            ? new($"بذر کافی نبود بجای آن {price}سکه کسر شد", $"Not enough seeds: {Words.Coins.English(price)} paid instead", $"البذور غير كافية: دُفعت {Words.Coins.Arabi(price)} بدلًا منها")
            : new($"تعداد{crop.Need}  بذر    ویا  {price}     سکه نیاز است   ", $"Needs {Words.Seeds.English(crop.Need)} or {Words.Coins.English(price)}", $"يلزم {Words.Seeds.Arabi(crop.Need)} أو {Words.Coins.Arabi(price)}"));
        return paid;
    }

    protected override void OrderStarted()
    {
        StartButton.Interactable = false;
        // SetUpProducts may have hidden the picture during an earlier order.
        Sheet.Picture.Node.Show();
        Sheet.Picture.Node.Animator.Play("danrizi");
    }

    private static int PriceOfSeeds(Recipe crop) => SeedMarkup * crop.Need * crop.Product.fi;
}

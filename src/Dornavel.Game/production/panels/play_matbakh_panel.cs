namespace Dornavel.Game.Production;

/// <summary>The kitchen's panel, whose start button cooks the selected dish if it is unlocked and all its inputs are in stock.</summary>
public sealed class play_matbakh_panel(Workshop kitchen) : WorkshopPanel(kitchen)
{
    protected override void Created()
    {
        base.Created();
        OnClick(StartButton.Node, play_btn);
    }

    protected override void SetUpProducts()
    {
        base.SetUpProducts();
        StartButton.Interactable = false;
    }

    protected override void ShowNothing()
    {
        base.ShowNothing();
        Sheet.Picture.Picture = null;
    }

    protected override void Selected(Recipe dish) =>
        StartButton.Interactable = dish.IsUnlockedAt(Level.Value) && dish.IsCoveredBy(Resources);

    protected override void OrderStarted() => StartButton.Interactable = false;
}

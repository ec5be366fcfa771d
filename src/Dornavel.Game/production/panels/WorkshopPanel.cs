namespace Dornavel.Game.Production;

/// <summary>
/// A workshop's panel: a press on a product selects it and shows its figures, and the release starts it if its inputs are
/// in stock. A mouse that points at a product shows its figures too, but selects nothing.
/// </summary>
public class WorkshopPanel(Workshop workshop) : ProductionPanel(workshop)
{
    private const float ClosingDelay = 1;

    private Recipe? selected;

    /// <summary>What the product's texts read until one is selected.</summary>
    protected virtual string Placeholder => "";

    protected override void Created()
    {
        base.Created();
        foreach (Recipe recipe in Workshop.Recipes)
        {
            Button button = Sheet.ButtonOf(recipe).Button;
            button.PressBegan += () => Select(recipe);
            OnClick(button.Node, play_btn);
            button.Hovered += isOver => Point(recipe, isOver);
        }
    }

    protected override void SetUpProducts()
    {
        selected = null;
        Sheet.Mark(null);
        ShowNothing();
        Node["pnl_button"].SetShown(!Order.Exists);
    }

    /// <summary>What the figures read while no product is selected.</summary>
    protected virtual void ShowNothing()
    {
        Sheet.Clear(Placeholder);
        if (!Order.Exists)
            Sheet.WriteYield("0");
    }

    /// <summary>Shows a product's figures, whether it is the selected one or only pointed at.</summary>
    protected virtual void Show(Recipe recipe) => Sheet.Describe(recipe);

    protected override long PriceOfFinishing(long secondsLeft) => Figures.ZelvanToFinish(secondsLeft) + 1;

    protected virtual void Selected(Recipe recipe) { }

    /// <summary>Takes what the recipe costs, and says whether there was enough.</summary>
    protected virtual bool TryPayFor(Recipe recipe)
    {
        if (!recipe.IsCoveredBy(Resources))
            return false;
        recipe.TakeInputsFrom(Resources);
        return true;
    }

    protected virtual void OrderStarted() { }

    protected void play_btn()
    {
        if (selected is null || Order.Exists || !TryPayFor(selected))
            return;
        StartOrder(selected);
        OrderStarted();
        After(ClosingDelay, cancell_btn);
    }

    private void Select(Recipe recipe)
    {
        if (Order.Exists)
            return;
        selected = recipe;
        Sheet.Mark(recipe);
        Show(recipe);
        Selected(recipe);
    }

    /// <summary>
    /// A mouse looks at a product while it points at it, and the figures go back to the selected one when it moves off: the
    /// way from the chosen product to the start button crosses others. A finger points only while it presses, and then
    /// its press has selected already.
    /// </summary>
    private void Point(Recipe recipe, bool isOver)
    {
        if (Input.Fingers.Count > 0 || Order.Exists)
            return;
        if (isOver)
            Show(recipe);
        else if (selected is { } chosen)
            Show(chosen);
        else
            ShowNothing();
    }
}

namespace Dornavel.Game.Production;

/// <summary>A workshop's panel: a press on a product shows its figures, and the release starts it if its inputs are in stock.</summary>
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
            button.Hovered += isOver =>
            {
                // A mouse may look before it clicks; a finger that slides off its product keeps it selected.
                if (isOver && Input.Fingers.Count == 0)
                    Select(recipe);
            };
        }
    }

    protected override void SetUpProducts()
    {
        selected = null;
        Sheet.Clear(Placeholder);
        Node["pnl_button"].SetShown(!Order.Exists);
        if (!Order.Exists)
            Sheet.WriteYield("0");
    }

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
        Sheet.Describe(recipe);
        Selected(recipe);
    }
}

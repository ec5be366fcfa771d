namespace Dornavel.Game.Production;

/// <summary>The panel of a wood or stone cutter: one free product, which stays selected from one opening to the next.</summary>
public sealed class CutterPanel(Workshop cutter) : ProductionPanel(cutter)
{
    private bool niaz_amade;

    private Recipe Recipe => Workshop.Recipes[0];

    protected override void Created()
    {
        base.Created();
        OnClick(Sheet.ButtonOf(Recipe), Select);
        OnClick(StartButton.Node, play_btn);
    }

    protected override void SetUpProducts()
    {
        StartButton.Interactable = niaz_amade && !Order.Exists;
        if (!Order.Exists)
            Sheet.WriteYield((niaz_amade ? Recipe.Product.m_c : 0).ToString());
    }

    protected override long PriceOfFinishing(long secondsLeft) => Figures.ZelvanToFinish(secondsLeft);

    private void Select()
    {
        Sheet.Describe(Recipe);
        Sheet.Mark(Recipe);
        StartButton.Interactable = niaz_amade = true;
    }

    private void play_btn()
    {
        // A running order starts over, but one that ended while the panel was open is left to be collected.
        if (!Order.IsReady)
            StartOrder(Recipe);
        cancell_btn();
    }
}

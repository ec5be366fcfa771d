namespace Dornavel.Game.Production;

/// <summary>The product buttons of a panel, and the figures of one product: needs against stock, yield, time and points.</summary>
/// <param name="area">What the paths of the buttons and the texts begin with.</param>
public sealed class ProductSheet(Workshop workshop, string area) : VillageBehaviour
{
    private static readonly Colour Enough = new(.32f, .37f, .29f);
    private static readonly string[] ProductTexts = ["txtname", "textcollect", "txttedadbazr", "txttimesakht", "textlevel"];

    /// <summary>The rows of needs are told apart by what follows their names: nothing, "1" and "2".</summary>
    public static IEnumerable<string> SlotsOf(Workshop workshop) =>
        Enumerable.Range(0, workshop.Recipes.Max(recipe => recipe.Inputs.Count)).Select(slot => slot == 0 ? "" : slot.ToString());

    public Image Picture => Node["elemancollect"].Image;

    public Node ButtonOf(Recipe recipe) => Part($"{recipe.Product.Key}_img/{recipe.Product.Key}");

    public void Describe(Recipe recipe)
    {
        Node["prompt"].Hide();
        Picture.Picture = Figures.IconOf(recipe.Product.Key);
        Part("txtname").Label.Text = Language.Text(recipe.Name);
        WriteYield("+ " + recipe.Product.m_c);
        Part("txttimesakht").Label.Text = Figures.MinutesAndSeconds(recipe.Product.ts);
        Part("textlevel").Label.Text = "+ " + recipe.Product.m_lvl;
        foreach ((int index, string slot) in SlotsOf(workshop).Index())
            DescribeNeed(slot, recipe.Inputs.ElementAtOrDefault(index), recipe.Need);
    }

    public void Clear(string placeholder)
    {
        Node["prompt"].Show();
        foreach (string text in ProductTexts)
            Part(text).Label.Text = placeholder;
    }

    public void WriteYield(string text) => Part("textcollect").Label.Text = text;

    /// <summary>Rings the selected product's button, which may not be the one whose figures are shown.</summary>
    public void Mark(Recipe? selected)
    {
        foreach (Recipe recipe in workshop.Recipes)
            ButtonOf(recipe)["selected"].SetShown(recipe == selected);
    }

    private Node Part(string name) => Node[area + name];

    private void DescribeNeed(string slot, Ingredient? input, int need)
    {
        Label figures = Part("txttedadbazr" + slot).Label;
        Part("imgbazr" + slot).Image.Picture = input is null ? null : Figures.IconOf(input.Key);
        if (Node.Find(area + "txtbazr" + slot) is { } label)
            label.Label.Text = input?.Label is { } name ? Language.Text(name) : "";
        if (input is null)
        {
            figures.Text = "";
            return;
        }
        int stock = Resources[input.Key].Value;
        figures.Text = Figures.OutOf(need, stock);
        figures.Colour = stock < need ? Colour.Red : Enough;
    }
}

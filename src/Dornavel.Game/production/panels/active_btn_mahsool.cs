namespace Dornavel.Game.Production;

/// <summary>The level gate of a product button: it shows the level that unlocks the product, and a padlock until then.</summary>
public sealed class active_btn_mahsool(Recipe recipe) : VillageBehaviour
{
    protected override void Shown()
    {
        Write("txttlvl", recipe.Product.lvl);
        Node.Button.Interactable = recipe.IsUnlockedAt(Level.Value);
        Node.Parent!["lock"].SetShown(!Node.Button.Interactable);
    }
}

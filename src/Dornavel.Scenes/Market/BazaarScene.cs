namespace Dornavel.Scenes.Market;

/// <summary>The sellers' offers and the sale slots.</summary>
internal static class BazaarScene
{
    public static void Build(Scene scene)
    {
        scene.Canvas.Add(Ui.Group("panel_kharid").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_foroosh").AsPanel());
    }
}

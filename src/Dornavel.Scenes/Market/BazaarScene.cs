using Dornavel.Game.Market;

namespace Dornavel.Scenes.Market;

/// <summary>The sellers' offers and the sale slots.</summary>
internal static class BazaarScene
{
    public static void Register(Templates templates) => templates.Equip("bazarche", bazaar => bazaar.With(new bazarche_obj()));

    public static void Build(Scene scene) => scene.Canvas.Holding(OffersPanel.Build(), SalesPanel.Build());

    /// <summary>The root of either panel, which starts shown.</summary>
    public static Node Root(string name, Behaviour root) =>
        Ui.Group(name, Ui.WidestWindow, Ui.TallestWindow).With(new Animator(Motions.PopIn), root).AsPanel().At(0, Ui.WindowDrop).On();

    public static Node Frame(string name, Phrase title, string close) => Ui.Frame(name, title, Ui.WidestWindow, Ui.TallestWindow, close);

    /// <summary>Shows what was just bought, clear of the message panel. The player can go on buying through it.</summary>
    public static Node Receipt(params Node[] content) => Ui.Group("panel_get").With(new Animator(Motions.PopIn)).IgnoringPresses().Off()
        .Holding(Ui.Rays(480), Ui.Plate("card", "message", 230, 220)).Holding(content);
}

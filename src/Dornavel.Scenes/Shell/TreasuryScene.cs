namespace Dornavel.Scenes.Shell;

/// <summary>The mint, the zelvan shop and the upgrades.</summary>
internal static class TreasuryScene
{
    public static void Build(Scene scene)
    {
        scene.Map.Add(new Node("mint").With(new MintRate()));
        scene.Canvas.Add(Ui.Group("Panel_zelvan").AsPanel());
        scene.Canvas.Add(Ui.Group("panel_estekhraj").AsPanel());
        scene.Canvas.Add(Ui.Group("panelupdate").AsPanel());
    }
}

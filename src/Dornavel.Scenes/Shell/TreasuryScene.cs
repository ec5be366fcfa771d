namespace Dornavel.Scenes.Shell;

/// <summary>The mint, the zelvan shop and the upgrades.</summary>
internal static class TreasuryScene
{
    public static void Build(Scene scene)
    {
        scene.Map.Add(new Node("mint").With(new MintRate()));
        scene.Canvas.Holding(MintPanel.Build(), ShopPanel.Build(), UpgradePanel.Build());
        ShopPanel.DeliverTo(scene.Canvas["btn_list"]);
    }
}

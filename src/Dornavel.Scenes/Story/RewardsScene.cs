namespace Dornavel.Scenes.Story;

/// <summary>The building prizes, the login reward and the wheel.</summary>
internal static class RewardsScene
{
    public static void Build(Scene scene) =>
        scene.Canvas.Holding(BuildingPrizesPanel.Build(), LoginRewardPanel.Build(), WheelPanel.Build(), WheelPanel.Result());
}

/*
 * Taps buildings and checks whether their panel opens and the camera closes in. A press has to be
 * short, nothing else may be lifted, and an uncollected order keeps the panel shut. The tapped
 * building is handed to its panel through the shared Buildings.
 */
namespace Dornavel.Tests.Map;

public sealed class TapTests
{
    private const string Bakery = "Canvas/panel_play_nanva";

    [Theory]
    [InlineData("bazarche_1", "panel_foroosh")]
    [InlineData("baloon_1", "panel_kharid")]
    [InlineData("nanva_2", "panel_play_nanva")]
    public void AClickClosesInAndOpensThePanelEvenIfTheMouseThenRunsOffToAButton(string building, string panel)
    {
        Pilot pilot = Village.Player(5).Owning("nanva").Owning("nanva", 11.34f, -8.1f).Start();
        // The mouse leaves for a button one frame after the click, while the camera is still on
        // its way; the panel must open regardless.
        pilot.Click(pilot.Reach(building)).Step().Mouse(PointerAction.Move, pilot.Reach("Canvas/btn_list")).Wait(1);

        Assert.True(pilot.IsShown("Canvas/" + panel) && pilot.MapIsBlocked());
        Assert.True(Vector2.Distance(pilot[building].Position, pilot.Scene.Camera.Position) <= .01);
        Node? handedOver = pilot.Stage.Shared<Buildings>().obj_selected.GetValueOrDefault("nanva");
        // With two bakeries on the map, the panel must be given the second one, which was tapped.
        Assert.Equal(building == "nanva_2" ? building : null, handedOver?.Name);
    }

    [Fact]
    public void NothingOpensForASlowPressOrWhileAnotherBuildingIsLifted()
    {
        Pilot pilot = Village.Player(5).Owning("nanva").Start();
        // A press of .2 seconds is too slow for a tap and far too short for a lift.
        Assert.False(pilot.Hold("nanva_1", .2).IsShown(Bakery));
        Assert.False(pilot.Lift("baloon_1").Tap("nanva_1").IsShown(Bakery));
        Assert.Equal(Colour.White, pilot.Lift("nanva_1").TintOf("nanva_1"));
    }

    [Fact]
    public void AnOrderThatEndsShowsItsBubbleAndKeepsThePanelShut()
    {
        Pilot pilot = Village.Player(5).Owning("nanva").SetTime("t_p_nanva_1", 20).Set("noe_m_nanva_1", "nantaftoon").Start();
        Assert.Equal(("work", false), (pilot["nanva_1"].Animator.State, pilot.IsShown("nanva_1/collect")));

        pilot.Wait(10.5);
        Assert.Equal(("dll", true), (pilot["nanva_1"].Animator.State, pilot.IsShown("nanva_1/collect")));
        // The tap still brings the camera in to Size 2, although no panel opens.
        Assert.False(pilot.Tap("nanva_1", thenWait: 1).IsShown(Bakery));
        Assert.Equal(2, pilot.Scene.Camera.Size);
    }
}

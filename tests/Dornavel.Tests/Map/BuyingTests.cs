/*
 * Plays purchases from the build menu up to the moment the new building is put down, refunded or
 * left behind by a restart. The price and the count under "t_" change as soon as a card is tapped,
 * so each way out has to keep them or give them back. Most tests start from Rich, and
 * AssertNothingSpent compares the save, the purse texts and the map with the amounts Rich sets.
 * Calling Start again on the same pilot reopens the village from what was saved.
 */
namespace Dornavel.Tests.Map;

public sealed class BuyingTests
{
    [Theory]
    [InlineData("home1", "seke_save", 200, "Not enough coins")]
    [InlineData("chah", "zelvan_save", 20, "Not enough zelvan")]
    public void OneShortIsRefusedAndTheExactPriceBuysForGood(string kind, string purse, int price, string refusal)
    {
        // With one coin short the purse stays as it was and the menu stays open; with the exact
        // price the purse ends at 0.
        Pilot pilot = Village.Player().Set(purse, price - 1).Start().Buy(kind);
        Assert.Equal((refusal, price - 1, true), (pilot.Message(), pilot.Int(purse), pilot.IsShown(Builder.Menu)));

        pilot.Set(purse, price).Buy(kind);
        Assert.Equal((Colour.Green, false), (pilot.TintOf(kind + "_1"), pilot.MapIsBlocked()));
        pilot.PutDown().Start();
        Assert.Equal((0, Builder.Delivery), (pilot.Int(purse), pilot[kind + "_1"].Position));
        Assert.Equal(kind == "home1" ? 2 : 0, pilot.Int("jamiat_save"));
    }

    [Theory]
    [InlineData("home1")]
    [InlineData("chah")]
    public void OneThatNeverStoodOnFreeGroundIsRefundedInItsOwnCurrency(string kind)
    {
        // The tree stands on the delivery point, so the new building is red from the start and has
        // no free place to go back to. Putting it down therefore undoes the purchase, and the next
        // one gets number 1 again.
        Pilot pilot = Rich().Owning("tree1", Builder.Delivery.X, Builder.Delivery.Y).Start().Buy(kind);
        Assert.Equal(Colour.Red, pilot.TintOf(kind + "_1"));

        AssertNothingSpent(pilot.PutDown(), kind);
        Assert.True(pilot.Buy(kind).IsShown(kind + "_1"));
    }

    [Theory]
    [InlineData("home1")]
    [InlineData("chah")]
    public void ClosingTheGameAtAnyStepBeforeItIsPutDownLosesNothingAndDoublesNothing(string kind)
    {
        Pilot pilot = Rich().Start();
        // Each round closes the game 0, 1 or 2 frames after the tap on the card. The extra Start
        // after the loop would reveal a refund paid a second time.
        for (int steps = 0; steps < 3; steps++)
        {
            pilot.Tap(pilot.Card(kind), thenWait: steps * Stage.FrameTime);
            AssertNothingSpent(pilot.Start(), kind);
        }
        AssertNothingSpent(pilot.Start(), kind);
    }

    [Fact]
    public void TheFirstFieldComesToItsOwnSpotAndThePlayButtonOpensIt()
    {
        // The first field goes to (7.98, -12) and is counted and saved before it is put down. With
        // 2mizan_lowlev_save at 1 the same purchase arrives at the usual delivery point instead.
        Pilot pilot = Village.Player().Start().Tap("anbarsang_1").Tap("Canvas/panel_anbarsang/close").Buy("zaminzera");
        Assert.Equal((1, new Vector2(7.98f, -12)), (pilot.Int("t_zaminzera"), pilot.SavedPlace("zaminzera_1")));
        Assert.True(pilot.Scene.Camera.View.Contains(pilot["zaminzera_1"].Position));

        pilot.Tap(Builder.Bar + "/play");
        Assert.True(pilot.IsShown("Canvas/panel_play_zaminzera") && !pilot.IsShown(Builder.Bar));
        Assert.Equal(Builder.Delivery, Village.Player().Set("2mizan_lowlev_save", 1).Start().Buy("zaminzera")["zaminzera_1"].Position);
    }

    [Fact]
    public void ARefundedFirstFieldIsNoLongerCountedAndOpensNoPanel()
    {
        // The tree occupies the first field's own spot, so the play button ends in a refund rather
        // than a panel.
        Pilot pilot = Rich().Owning("tree1", 7.98f, -12).Start().Buy("zaminzera").Tap(Builder.Bar + "/play");
        AssertNothingSpent(pilot, "zaminzera");
        Assert.False(pilot.MapIsBlocked());
    }

    [Fact]
    public void TheMenuComesBackAfterEachNewWallUntilNoMoreAreAllowed()
    {
        // Starting from 19, one wall is bought for 10 and brings the count to 20; the next tap
        // changes neither the 990 coins nor the count.
        Pilot pilot = Rich().Set("t_divar1", 19).Start().Buy("divar1").PutDown();
        Assert.True(pilot.IsShown(Builder.Menu) && pilot.MapIsBlocked());
        Assert.Equal((990, 20), (pilot.Buy("divar1").Int("seke_save"), pilot.Int("t_divar1")));
    }

    [Fact]
    public void AMouseNeitherDropsANewBuildingByADoubleClickNorJerksItByTakingItsRoof()
    {
        Pilot pilot = Rich().Start();
        Vector2 roof = pilot.Scene.Camera.ToScreen(Builder.Delivery + new Vector2(0, .7f));
        // Screen y runs downwards, so the negative step moves the mouse up by .35 units. The grid
        // turns that into one step of .3, from -6.9 to -6.6. Had the building jumped to the
        // pointer, the .7 between its middle and its roof would have been added.
        Vector2 step = new(0, -.35f * pilot.Scene.Camera.PixelsPerUnit);
        pilot.Click(pilot.Reach(pilot.Card("home2"))).Wait(.1).Click(roof).Wait(.5);
        Assert.True(pilot.IsShown(Builder.Bar));

        pilot.Mouse(PointerAction.Down, roof).Wait(.2).Mouse(PointerAction.Move, roof + step).Wait(.2);
        pilot.Mouse(PointerAction.Up, roof + step).Wait(.2);
        pilot.Click(roof + step).Wait(.2);
        Assert.Equal(new Vector2(7.98f, -6.6f), pilot.SavedPlace("home2_1"));
    }

    [Fact]
    public void PavingThatArrivesUnderABuildingCanBeDraggedOut()
    {
        Pilot pilot = Rich().Owning("karvansara", Builder.Delivery.X, Builder.Delivery.Y).Start().Buy("chaman");
        Vector2 middle = pilot.Scene.Camera.ToScreen(Builder.Delivery);
        // The paving must win the hit test over the building that covers it, or the drag would not
        // reach it.
        Assert.Equal("chaman_1", HitTest.At(pilot.Scene, middle)?.Name);
        Assert.Equal(new Vector2(7.98f, -9.3f), pilot.Drag("chaman_1", 0, -2.4f).PutDown().SavedPlace("chaman_1"));
    }

    [Fact]
    public void NothingUnderTheOpenMenuIsLiftedSoAPurchaseLiftsOnlyItsOwnBuilding()
    {
        // Opening and closing the list on top of the menu must not free the map, since the menu is
        // still open.
        Pilot pilot = Rich().Start().Tap("Canvas/btn_active_menu").Tap("Canvas/btn_list").Tap("Canvas/panel_list/close");
        Assert.False(pilot.Lift("anbarghaza_1").IsShown(Builder.Bar));
        Assert.True(pilot.Buy("home1").IsShown(Builder.Bar));
        Assert.NotEqual(Colour.White, pilot.TintOf("home1_1"));
        Assert.Equal(Colour.White, pilot.TintOf("anbarghaza_1"));
    }

    private static Pilot Rich() => Village.Player().Set("seke_save", 1000).Set("zelvan_save", 100).Set("jamiat_save", 5);

    /// <summary>
    /// The amounts must match those in Rich, and the kind must be one the player had none of.
    /// Population is compared too, because home1 raises it by 2.
    /// </summary>
    private static void AssertNothingSpent(Pilot pilot, string kind)
    {
        Assert.Equal((1000, 100, 5), (pilot.Int("seke_save"), pilot.Int("zelvan_save"), pilot.Int("jamiat_save")));
        Assert.Equal(0, pilot.Int("t_" + kind));
        Assert.Equal(("1000", "100"), (pilot.TextOf("Canvas/**/txt_low_seke"), pilot.TextOf("Canvas/Panel_static_ui/**/txt_zelvan")));
        Assert.Null(pilot.Find(kind + "_1"));
    }
}

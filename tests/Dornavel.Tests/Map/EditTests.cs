/*
 * Lifts buildings that already stand on the map, drags them and puts them down, then compares
 * tint, position and save. A long press lifts, the tint tells free ground from taken, and the save
 * changes only on putting down. Lifting also disables the menu button, and a drag holds the camera
 * lock until the finger is released.
 */
namespace Dornavel.Tests.Map;

public sealed class EditTests
{
    private const string House = "home1_1";

    private static readonly Vector2 Home = new(7.98f, -8.1f);

    /// <summary>
    /// A new instance for each test case gives every test the same three buildings, with home1
    /// standing at Home.
    /// </summary>
    private readonly Pilot pilot = Village.Player().Owning("home1").Owning("home2", 10.5f, -8.1f).Owning("divar1", 7.98f, -10.5f).Start();

    [Fact]
    public void ALongPressLiftsABuildingWhichIsMovedFlippedAndSavedOnlyWhenPutDown()
    {
        // A hold of .9 seconds is too short; Lift holds for 1.1.
        Assert.False(pilot.Hold(House, .9).IsShown(Builder.Bar));
        pilot.Lift(House).Drag(House, .84f, 1.2f).Tap(Builder.Bar + "/rotate");
        Assert.Equal((Colour.Green, Home, 1), (pilot.TintOf(House), pilot.SavedPlace(House), pilot.Float("samt_x_home1_1")));
        Assert.False(pilot["Canvas/btn_active_menu"].Button.Interactable);

        pilot.PutDown();
        // The depth is a tenth of y: -6.9 gives -.69.
        Assert.Equal((Colour.White, -.69f), (pilot.TintOf(House), pilot[House].Depth));
        Assert.True(pilot["Canvas/btn_active_menu"].Button.Interactable);
        Assert.Equal((new Vector2(8.82f, -6.9f), -1), (pilot.Start()[House].Position, pilot[House].Scale.X));
    }

    /// <summary>
    /// Steps are .42 wide and .3 high and are rounded down. Moving by -.2 from 7.98 gives 7.78,
    /// which falls to 7.56, while +.2 stays at 7.98.
    /// </summary>
    [Theory]
    [InlineData(.2f, .2f, 7.98f, -8.1f)]
    [InlineData(-.2f, -.2f, 7.56f, -8.4f)]
    [InlineData(.84f, .6f, 8.82f, -7.5f)]
    public void ABuildingStepsToTheGridPointThatIsNotBeyondTheFinger(float dx, float dy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), pilot.Lift(House).Drag(House, dx, dy).Tap(House).SavedPlace(House));

    [Theory]
    [InlineData("another building", 1.26f, 0)]
    [InlineData("the square", -5.04f, 0)]
    [InlineData("the sea", 8.4f, -4.5f)]
    public void OnTakenGroundItIsRedAndGoesBackToWhereItLastStoodFree(string ground, float dx, float dy)
    {
        // The first drag reaches free ground at (8.4, -7.8). The refused one must return there and
        // not to Home, where the lift began.
        pilot.Lift(House).Drag(House, .42f, .3f).Drag(House, dx, dy);
        Assert.True(pilot.TintOf(House) == Colour.Red, ground);
        Assert.Equal(new Vector2(8.4f, -7.8f), pilot.PutDown().SavedPlace(House));
    }

    [Fact]
    public void TheEdgeOfTheMapIsRedAndItsMiddleIsAPlaceLikeAnyOther()
    {
        // With the scenery hidden, the red tint at 22.26 + .84 = 23.1 comes from the edge at 23.
        // The tree at (0, 0) shows that a saved zero counts as a real place.
        pilot.Owning("tree1", 22.26f, 15).Owning("tree2", 0, 0).Start().ClearTheLand();

        Assert.Equal(Colour.Green, pilot.Lift("tree1_1").TintOf("tree1_1"));
        Assert.Equal(Colour.Red, pilot.Drag("tree1_1", .84f, 0).TintOf("tree1_1"));
        Assert.Equal(22.26f, pilot.PutDown().SavedPlace("tree1_1").X);
        Assert.True(pilot.Lift("tree2_1").PutDown().IsShown("tree2_1"));
    }

    [Fact]
    public void PanningOrASecondFingerLiftsNothing()
    {
        Vector2 point = pilot.Reach(House);
        // The map follows the finger, so the moved point is still on the house and serves for the
        // second press too.
        pilot.Touch(PointerAction.Down, point).Wait(.3).Touch(PointerAction.Move, point += new Vector2(20, 0));
        pilot.Wait(1).Touch(PointerAction.Up, point);
        pilot.Touch(PointerAction.Down, point).Touch(PointerAction.Down, new Vector2(640, 200), finger: 2).Wait(1.2);
        Assert.False(pilot.IsShown(Builder.Bar));
    }

    [Fact]
    public void AWallIsNeverFlippedAndMovingOneDoesNotOpenTheMenu()
    {
        // Putting down a newly bought wall reopens the menu; putting down a moved one must not.
        pilot.Lift("divar1_1").Tap(Builder.Bar + "/rotate").Tap(Builder.Bar + "/play").PutDown();
        Assert.Equal(1, pilot.Float("samt_x_divar1_1"));
        Assert.False(pilot.IsShown(Builder.Menu) || pilot.MapIsBlocked());
    }

    [Fact]
    public void TheCameraIsFreeAgainAfterADragThatEndsOnTheBar()
    {
        Vector2 from = pilot.Lift(House).Reach(House), bar = pilot.Reach(Builder.Bar);
        // The finger is lifted over the bar and not over the map, and the camera lock has to be
        // released all the same.
        pilot.Touch(PointerAction.Down, from).Wait(.2).Touch(PointerAction.Move, bar);
        Assert.False(pilot.Stage.Shared<MapLocks>().drag_cam);
        Assert.True(pilot.Touch(PointerAction.Up, bar).Wait(.2).Stage.Shared<MapLocks>().drag_cam);
    }
}

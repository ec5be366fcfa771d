/*
 * Moves the camera by finger, pinch, wheel and glide, and checks where it comes to rest. Swipe
 * leaves its finger down, so a test decides when to lift it and whether a glide follows. The view
 * must stay within 23 on both axes and Size between 1 and 5, and an open panel must stop finger
 * and wheel alike.
 */
namespace Dornavel.Tests.Map;

public sealed class CameraTests
{
    private static readonly Vector2 Grass = new(640, 360);

    /// <summary>
    /// xUnit makes a new instance for each test case, so camera movement in one test does not carry
    /// over to the next.
    /// </summary>
    private readonly Pilot pilot = Village.Player().Owning("nanva", 22, -6).Start();

    private Camera Camera => pilot.Scene.Camera;

    /// <summary>
    /// The swipe covers 10 pixels a frame, and letting go at once carries the camera on by 20 * 10
    /// / 72, about 2.78 units. A rest of .3 seconds before lifting cancels that.
    /// </summary>
    [Theory]
    [InlineData(0, 20 * 10 / 72f)]
    [InlineData(.3, 0)]
    public void TheMapFollowsAFingerAndGlidesOnUnlessTheFingerStoppedFirst(double rest, float glide)
    {
        Vector2 grabbed = Camera.ToWorld(Grass), end = Swipe(new Vector2(10, 0));
        Assert.Equal(grabbed.X, Camera.ToWorld(end).X, .001);

        float released = Camera.Position.X;
        pilot.Wait(rest).Touch(PointerAction.Up, end).Wait(4);
        Assert.Equal(released - glide, Camera.Position.X, .01);
    }

    [Fact]
    public void AFlingOrAZoomNeverShowsTheEdgeOfTheMap()
    {
        // Dragging left and down pulls the view towards the upper right corner, where it stops at
        // 23 on both axes.
        pilot.Touch(PointerAction.Up, Swipe(new Vector2(-100, 100))).Wait(4);
        Assert.Equal(new Vector2(23), Camera.View.Max);

        Wheel(20, new Vector2(1000, 200));
        Assert.Equal(1, Camera.Size);
        // Zooming out widens the view around a camera already near the edge, so its position has
        // to be corrected as well as its size.
        Wheel(-20, new Vector2(300, 600));
        Assert.Equal(5, Camera.Size);
        Assert.True(Camera.View.Max is { X: <= 23, Y: <= 23 });
    }

    [Fact]
    public void APinchZoomsAboutItsMiddleAndTheFingerThatStaysDoesNotJerkTheMap()
    {
        Vector2 middle = new(800, 400), anchor = Camera.ToWorld(middle), apart = new(40, 0);
        pilot.Touch(PointerAction.Down, middle - apart, 1).Touch(PointerAction.Down, middle + apart, 2);
        for (int i = 0; i < 6; i++)
        {
            apart.X += 10;
            // Touch lets a frame pass, so the first finger is reported directly and both fingers
            // move in the same frame.
            pilot.Stage.Input.Report(new PointerEvent(1, PointerAction.Move, middle - apart));
            pilot.Touch(PointerAction.Move, middle + apart, 2);
        }
        // The fingers go from 80 to 200 pixels apart, which takes Size from 5 to 4; it does not
        // follow their ratio of 2.5.
        Assert.Equal(4, Camera.Size, .001);
        Assert.True(Vector2.Distance(anchor, Camera.ToWorld(middle)) < .001);

        Vector2 before = Camera.Position;
        pilot.Touch(PointerAction.Up, middle + apart, 2).Step().Touch(PointerAction.Move, middle - apart + Vector2.UnitX, 1);
        Assert.True(Vector2.Distance(before, Camera.Position) < .02);
    }

    [Fact]
    public void AnOpenPanelHoldsTheCameraStill()
    {
        Vector2 before = pilot.Tap("Canvas/btn_list").Scene.Camera.Position;
        pilot.Touch(PointerAction.Up, Swipe(new Vector2(10, 0)));
        Wheel(3, new Vector2(150, 600));
        pilot.Tap("Canvas/panel_list/close");
        Assert.Equal((before, 5), (Camera.Position, Camera.Size));
    }

    [Fact]
    public void OfTwoGlidesTheLaterWinsAndItStopsAtTheEdgeOfTheMap()
    {
        pilot.Set("t_p_nanva_1", "-1").Set("noe_m_nanva_1", "nantaftoon").Start().Tap("anbarsang_1", thenWait: .15);
        pilot.Tap("Canvas/panel_anbarsang/close", thenWait: 0).Tap("nanva_1", thenWait: 1);
        Assert.Equal(2, Camera.Size);
        // The bakery at x = 22 is too close to the edge to be centred, so only y reaches its
        // place. Its order is finished, so no panel opens and the swipe below can move the camera.
        Assert.Equal(23, Camera.View.Max.X, .011);
        Assert.Equal(-6, Camera.Position.Y, .011);

        float before = Camera.Position.X;
        pilot.Touch(PointerAction.Up, Swipe(new Vector2(10, 0))).Wait(4);
        Assert.True(Camera.Position.X < before - 1);
    }

    /// <summary>Six frames of movement, after which the finger is still down.</summary>
    private Vector2 Swipe(Vector2 perFrame)
    {
        Vector2 point = Grass;
        pilot.Touch(PointerAction.Down, point);
        for (int i = 0; i < 6; i++)
            pilot.Touch(PointerAction.Move, point += perFrame);
        return point;
    }

    private void Wheel(float notches, Vector2 at)
    {
        // The pointer has to be in place first, because the wheel report carries no position of
        // its own.
        pilot.Mouse(PointerAction.Move, at).Stage.Input.ReportWheel(notches);
        pilot.Wait(1);
    }
}

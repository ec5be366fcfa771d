/*
 * Puts one camera behaviour at a time into a small scene, feeds it touches or mouse events, and
 * compares where the camera or picture ends up. Carrying attaches the behaviour to the camera's
 * node and sets the starting position; the swipe_cam pinch test attaches it to a picture instead.
 * Pinch plays both fingers and lifts them. The expected numbers depend on the start and on the
 * behaviour's own scale and limits, so a change to either shows up here.
 */
using Dornavel.Game.Unplaced;
using static Dornavel.Tests.Unplaced.SmallScene;

namespace Dornavel.Tests.Unplaced;

// At the starting size of 5, a world unit is 72 pixels.
public class CameraTests
{
    private static readonly Vector2 Middle = Scene.LayoutSize / 2;

    /// <summary>
    /// Dragging right moves the view left and dragging down moves it up. scroll_cam1 and
    /// scroll_cam2 count 72 pixels to a unit, scroll_cam_old 20 and drag 12. Limits cut the result:
    /// 17.5 + 2 stops at 18, and 33 + 1 at 33.9. From y 20, beyond that limit, neither scroll
    /// camera moves sideways; scroll_cam1 is pulled back to 18 and scroll_cam2 stays. zoom_camera
    /// ignores a single finger.
    /// </summary>
    [Theory]
    [InlineData(typeof(scroll_cam1), 0, 0, 72, 36, -1, .5f)]
    [InlineData(typeof(scroll_cam2), 0, 0, 72, 36, -1, .5f)]
    [InlineData(typeof(scroll_cam2), 0, 17.5f, 0, 144, 0, 18)]
    [InlineData(typeof(scroll_cam2), 0, 20, 300, 0, 0, 20)]
    [InlineData(typeof(scroll_cam1), 0, 20, 300, 0, 0, 18)]
    [InlineData(typeof(zoom_camera), 0, 0, 72, 36, 0, 0)]
    [InlineData(typeof(scroll_cam_old), 1, 1, 40, 20, -1, 2)]
    [InlineData(typeof(scroll_cam_old), 33, 21, -20, 200, 33.9f, 23)]
    [InlineData(typeof(drag), 0, 0, 24, 12, -2, 1)]
    [InlineData(typeof(drag), -30, 30, 24, 6, -30, 30.5f)]
    [InlineData(typeof(swipe_cam), 0, 0, 20, 100, -2, 4.5f)]
    public void A_swipe_moves_each_camera_by_its_own_measure_and_limits_without_a_glide(
        Type behaviour, float x, float y, float right, float down, float endX, float endY)
    {
        Pilot pilot = Carrying(behaviour, new Vector2(x, y));
        Vector2 to = Middle + new Vector2(right, down);
        // The second after the lift would reveal a view that keeps gliding.
        pilot.Touch(PointerAction.Down, Middle).Touch(PointerAction.Move, to).Touch(PointerAction.Up, to).Wait(1);
        AssertNear(new Vector2(endX, endY), pilot.Scene.Camera.Position);
    }

    /// <summary>
    /// Spreading the fingers by 120 pixels takes the size from 5 to 4, except for scroll_cam1,
    /// which ignores the pinch. scroll_cam2 also comes down to y 19, one more than the 18 that
    /// stops it at size 5.
    /// </summary>
    [Theory]
    [InlineData(typeof(scroll_cam1), 5, 20)]
    [InlineData(typeof(scroll_cam2), 4, 19)]
    [InlineData(typeof(zoom_camera), 4, 20)]
    public void A_pinch_zooms_those_that_zoom(Type behaviour, float size, float y)
    {
        Pilot pilot = Carrying(behaviour, new Vector2(0, 20));
        Pinch(pilot, Middle, from: 100, to: 220);
        Assert.Equal(size, pilot.Scene.Camera.Size, .001);
        AssertNear(new Vector2(0, y), pilot.Scene.Camera.Position);
    }

    [Fact]
    public void A_swipe_cam_scales_about_the_pinch_and_is_reset_by_a_double_tap_or_by_shrinking()
    {
        Pilot pilot = Village.Player().Showing(scene => scene.Map.Add(new Node("picture").With(new swipe_cam())));
        Node picture = pilot["ParentObject/picture"];
        Vector2 middle = pilot.Scene.Camera.ToScreen(new Vector2(2, 0));
        Pinch(pilot, middle, from: 100, to: 220);
        Assert.Equal(1.07f, picture.Transform.M11, .001);
        // The point under the fingers, x = 2, stays in place, so the origin moves to 2 - 2 * 1.07
        // = -.14.
        AssertNear(new Vector2(-.14f, 0), picture.GlobalPosition);

        // A single tap must leave the scale alone; the second one, following at once, makes the
        // double tap that resets it.
        pilot.Touch(PointerAction.Down, middle).Touch(PointerAction.Up, middle).Step();
        Assert.NotEqual(Matrix3x2.Identity, picture.Transform);
        pilot.Touch(PointerAction.Down, middle).Touch(PointerAction.Up, middle).Wait(.5);
        Assert.Equal(Matrix3x2.Identity, picture.Transform);

        // The picture is already at its own size, so closing the fingers must not make it smaller.
        Pinch(pilot, middle, from: 220, to: 100);
        Assert.Equal(Matrix3x2.Identity, picture.Transform);
    }

    [Fact]
    public void A_scroll_camera_follows_the_pointer_except_while_the_button_is_down()
    {
        Pilot pilot = Carrying(typeof(scroll_camera), Vector2.Zero).Mouse(PointerAction.Move, new Vector2(10, 715));
        Assert.False(pilot.Stage.WaitsForMonitor);
        // One pixel counts as one unit, and y is measured upwards from the bottom: 720 - 715 = 5.
        AssertNear(new Vector2(10, 5), pilot.Scene.Camera.Position);

        // Movement with the button down does not move the camera, but it does set the point from
        // which the next move counts: 3 right and 1 down of Middle turn (10, 5) into (13, 4).
        pilot.Mouse(PointerAction.Down, new Vector2(10, 715)).Wait(.5).Mouse(PointerAction.Move, Middle).Mouse(PointerAction.Up, Middle);
        AssertNear(new Vector2(10, 5), pilot.Scene.Camera.Position);
        AssertNear(new Vector2(13, 4), pilot.Mouse(PointerAction.Move, Middle + new Vector2(3, 1)).Scene.Camera.Position);
    }

    /// <summary>
    /// The behaviour type needs a public constructor without parameters, since it is created by
    /// reflection.
    /// </summary>
    private static Pilot Carrying(Type behaviour, Vector2 start) =>
        Village.Player().Showing(scene => scene.Camera.Node.With((Behaviour)Activator.CreateInstance(behaviour)!).Position = start);

    /// <summary>Two fingers go from one distance apart to another in one frame, and lift.</summary>
    private static void Pinch(Pilot pilot, Vector2 middle, float from, float to)
    {
        (PointerAction, float)[] frames = [(PointerAction.Down, from), (PointerAction.Move, to), (PointerAction.Up, to)];
        foreach ((PointerAction action, float apart) in frames)
        {
            // The second finger is reported before Touch sends the first, so that both change in
            // the same frame and the gesture is not taken for a swipe.
            pilot.Stage.Input.Report(new PointerEvent(2, action, middle - new Vector2(apart / 2, 0)));
            pilot.Touch(action, middle + new Vector2(apart / 2, 0));
        }
        pilot.Wait(.5);
    }
}

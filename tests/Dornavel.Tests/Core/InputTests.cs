/*
 * Checks how pointer, wheel and key input turns into presses, clicks, pinches, scrolling and text.
 * xUnit makes a new instance for each test case, so the constructor gives each its own probe
 * scene: a tree on the map and, on the canvas, a text field, a scrolling list and a hidden veil.
 * Tests send input through the pilot or straight to the stage's Input, then read the outcome from
 * heard or from the scene.
 */
using Dornavel.Scenes.Kit;

namespace Dornavel.Tests.Core;

public sealed class InputTests
{
    private readonly List<string> heard = [];
    private readonly Pilot pilot;
    private readonly Vector2 crown;
    /// <summary>
    /// Set by a half-second timer that starts in the tree's pressed hook; null until that timer has
    /// run.
    /// </summary>
    private double? halfSecondAfterPress;

    public InputTests()
    {
        pilot = Probe.Play(scene =>
        {
            scene.Map.Add(new Node("tree").TakingPresses().With(new Image("sprite/building/tree2"), new Probe(heard, (probe, hook) =>
            {
                if (hook == "pressed")
                    probe.In(.5, () => halfSecondAfterPress = scene.Age);
            })));
            Node field = Ui.Text("field", Styles.Dark(), 200, 50).At(400, 0);
            scene.Canvas.Holding(
                field.With(new TextField(field.Label, longest: 5)),
                Ui.List("list", 120, 200).At(-400, 0).Holding(Enumerable.Range(0, 10)
                    .Select(i => Ui.Button($"b{i}", Tone.Green, 100).OnClick(() => heard.Add($"click {i}"))).InGrid(1, 110, 70)),
                Ui.Veil("veil").Off());
        }).Step();
        // The point lies on the drawn tree. The list is emptied after the first step so that tests
        // do not hear the hooks of creation and start.
        crown = pilot.Scene.Camera.ToScreen(new Vector2(0, .7f));
        heard.Clear();
    }

    /// <summary>
    /// For the mouse, 18 frames (.3 s) still make a tap with one held frame, while 21 frames (.35
    /// s) or a shift of 9 do not. Pointer 7 gets no such shortening: its 15 frames stay 15.
    /// </summary>
    [Theory]
    [InlineData(PointerEvent.Mouse, 0, 0, 1)]
    [InlineData(PointerEvent.Mouse, 15, 2, 1)]
    [InlineData(PointerEvent.Mouse, 18, 0, 1)]
    [InlineData(PointerEvent.Mouse, 21, 0, 21)]
    [InlineData(PointerEvent.Mouse, 15, 9, 15)]
    [InlineData(7, 0, 0, 1)]
    [InlineData(7, 15, 0, 15)]
    public void AShortStillClickIsATapOfOneFrameAndAnyOtherPressArrivesAsItIs(long id, int steps, float shift, int heldFrames)
    {
        Input input = pilot.Stage.Input;
        input.Report(new PointerEvent(id, PointerAction.Down, crown));
        pilot.Wait(steps / 2 / 60.0);
        input.Report(new PointerEvent(id, PointerAction.Move, crown + new Vector2(shift, 0)));
        // The integer halves add up to the whole: 15 steps are 7 before the move and 8 after it.
        pilot.Wait((steps - steps / 2) / 60.0);
        input.Report(new PointerEvent(id, PointerAction.Up, crown + new Vector2(shift, 0)));
        pilot.Wait(.1);

        Assert.Equal(["tree pressed", .. Enumerable.Repeat("tree held", heldFrames), "tree released"], heard);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(.25, true)]
    [InlineData(.5, false)]
    public void AMouseClickWithinAFrameOrAQuarterSecondIsATapOnTheMap(double seconds, bool opens)
    {
        Pilot village = Village.Player().Owning("zaminzera").Start();
        Vector2 field = village.Reach("zaminzera_1");
        village.Stage.Input.Report(new PointerEvent(PointerEvent.Mouse, PointerAction.Down, field));
        // Step already takes one frame, so that is taken off the wait. At 0 no frame passes
        // between press and release.
        if (seconds > 0)
            village.Step().Wait(seconds - Stage.FrameTime);
        village.Mouse(PointerAction.Up, field).Wait(.5);

        Assert.Equal(opens, village.IsShown("Canvas/panel_play_zaminzera"));
    }

    [Fact]
    public void ALongMousePressIsTimedFromItsBeginningRestsThroughJitterAndSurvivesOffAndOn()
    {
        double pressedAt = pilot.Mouse(PointerAction.Down, crown).Scene.Age;
        pilot.Wait(.6).Mouse(PointerAction.Move, crown + Vector2.One);
        Assert.Equal(FingerPhase.Resting, Assert.Single(pilot.Stage.Input.Fingers).Phase);
        pilot["tree"].OffAndOn();
        pilot.Mouse(PointerAction.Up, crown);

        // A timer begun only when the press had outlasted a tap would end too late for the
        // tolerance of .001. Value throws if the timer never ran.
        Assert.Equal(pressedAt + .5, halfSecondAfterPress!.Value, .001);
        Assert.Equal("tree released", heard[^1]);
    }

    [Fact]
    public void APressGoesByTheDrawnShapeAndTheInterfaceComesFirst()
    {
        Assert.Same(pilot["tree"], HitTest.At(pilot.Scene, crown));
        // The corner is .18 inside the picture's bounds but not on the drawn tree, so a test by
        // bounds alone would fail here.
        Assert.Null(HitTest.At(pilot.Scene, pilot.Scene.Camera.ToScreen(pilot["tree"].Image.MapBounds.Grown(-.18f).Max)));
        pilot["Canvas/veil"].Show();
        Assert.Same(pilot["Canvas/veil"], HitTest.At(pilot.Scene, crown));
    }

    [Fact]
    public void AButtonClicksOnlyWhenEnabledReleasedOnItselfAndNotScrolled()
    {
        Vector2 first = pilot.Reach("Canvas/list/b0"), third = pilot.Reach("Canvas/list/b2");
        pilot.Mouse(PointerAction.Down, first).Mouse(PointerAction.Move, crown with { Y = first.Y }).Mouse(PointerAction.Up, crown with { Y = first.Y });
        pilot["Canvas/list/b1"].Button.Interactable = false;
        pilot.Tap("Canvas/list/b1");
        // Dragging from the third button to the first covers two rows of 70, hence the offset of
        // at least 140 below; the release over b0 must not click it.
        pilot.Mouse(PointerAction.Down, third).Mouse(PointerAction.Move, first).Mouse(PointerAction.Up, first).Wait(1);
        Assert.Empty(heard);
        Assert.True(pilot["Canvas/list"].Get<ScrollList>().Offset >= 140);
        Assert.Null(HitTest.At(pilot.Scene, HitTest.ScreenPointOf(pilot["Canvas/list/b0"])));

        pilot.Tap("Canvas/list/b0").Tap("Canvas/list/b9");
        Assert.Equal(["click 0", "click 9"], heard);
        Assert.Same(pilot["Canvas/list/b9"], pilot.Stage.Input.Selected);
    }

    [Fact]
    public void TheWheelPinchesOverTheMapAndScrollsOverAListAndTwoFingersPinch()
    {
        Input input = pilot.Stage.Input;
        pilot.Mouse(PointerAction.Move, pilot.Reach("Canvas/list/b0"));
        input.ReportWheel(-1);
        pilot.Step();
        Assert.Null(input.Pinch);
        Assert.True(pilot["Canvas/list"].Get<ScrollList>().Offset > 0);

        pilot.Mouse(PointerAction.Move, crown);
        input.ReportWheel(1);
        pilot.Step();
        Assert.True(input.Pinch is { Spread: > 1 } pinch && pinch.Middle == crown);

        pilot.Wait(1).Touch(PointerAction.Down, new Vector2(600, 100), 1).Touch(PointerAction.Down, new Vector2(700, 100), 2);
        input.Report(new PointerEvent(1, PointerAction.Move, new Vector2(590, 100)));
        pilot.Touch(PointerAction.Move, new Vector2(710, 100), 2);
        // The fingers go from 100 apart to 120, from 590 to 710, which gives a spread of 20 around
        // the middle 650.
        Assert.Equal(new Pinch(new Vector2(650, 100), 20), input.Pinch);
    }

    [Fact]
    public void AFieldEditsAtItsCaretUpToItsLengthAndTakesNothingWhileCovered()
    {
        // "ac" becomes "abc" at the moved caret. The tab is dropped, "de" fills the five places,
        // "fg" finds no room, and Backspace leaves "abcd". The second Backspace, under the veil,
        // must change nothing.
        pilot.Type("ac").Strike(Key.Left).Type("b").Strike(Key.End).Type("\tdefg").Strike(Key.Backspace);
        pilot["Canvas/veil"].Show();
        pilot.Strike(Key.Backspace);

        Assert.Equal("abcd", pilot.TextOf("Canvas/field"));
    }
}

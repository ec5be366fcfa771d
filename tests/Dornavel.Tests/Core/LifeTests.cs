/*
 * Checks the life of nodes and the order of work within a frame: hooks, finding by name and tag,
 * animator states, footprint contacts and what gets drawn. Each test plays a small scene built in
 * place, steps it through the pilot and compares what the probes wrote into heard, a list that is
 * new for each test case. Several tests clear it after setting up, so that only the step in
 * question is compared.
 */
namespace Dornavel.Tests.Core;

public sealed class LifeTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Add returns the node added, so b is a child of a. Showing a node that is already shown adds
    /// no hook, started does not come again after OffAndOn, and on destruction both are hidden
    /// first, then the child is destroyed before its parent.
    /// </summary>
    [Fact]
    public void HooksRunInOrderAndOffAndOnReachesTheWholeSubtree()
    {
        Pilot pilot = Probe.Play(scene => scene.Map.Add(new Node("a").With(new Probe(heard))).Add(new Node("b").With(new Probe(heard))));
        pilot["a"].Show();
        pilot.Step();
        pilot["a"].OffAndOn();
        pilot.Step();
        pilot["a"].Destroy();
        pilot.Step();

        Assert.Equal("a created, a shown, b created, b shown, a started, b started, a hidden, b hidden, a shown, b shown, " +
            "a hidden, b hidden, b destroyed, a destroyed", string.Join(", ", heard));
    }

    [Fact]
    public void AStepTakesInputThenRunsFirstStartsRoutinesTimersContactsAndRemovalsAndCommitsLast()
    {
        // Declared before it is assigned because the destroyed hook below captures it; that hook
        // runs long after Play has returned.
        Pilot? pilot = null;
        pilot = Probe.Play(scene => scene.Map.Holding(
            new Node("tree") { Presses = Presses.Takes }.With(new Image("sprite/building/tree2"), new Probe(heard)),
            new Node("house") { Position = new Vector2(5, 0) }.With(new Footprint(3), new Probe(heard)),
            new Node("wall") { Position = new Vector2(5, 0) + Footprint.HalfCell * 2 }.With(new Footprint(1)),
            new Node("gone").With(new Probe(heard, (_, hook) =>
            {
                // The timer has written "k" by then, yet the count is still 0, which shows that
                // the save file is committed after removals.
                if (hook == "destroyed")
                    heard.Add($"saved {pilot!.SaveFile.ReadAll().Count()}");
            })))).Step();
        Probe tree = pilot["tree"].Get<Probe>();
        pilot["house"].Get<Footprint>().Senses = true;
        // One step with the sensing house still clear of the wall, so that the contact first
        // arises in the step under test.
        pilot.Step();

        pilot.Stage.Input.Report(new PointerEvent(1, PointerAction.Down, pilot.Scene.Camera.ToScreen(new Vector2(0, .7f))));
        pilot.Scene.Map.Add(new Node("late").With(new Probe(heard)));
        tree.Frames(Routine);
        tree.In(0, () =>
        {
            heard.Add("timer");
            pilot.Stage.Store.Write("k", 1);
            // The node is hidden at once, but its destroyed hook waits until contacts are done:
            // "house meets wall" comes between the two.
            pilot["gone"].Destroy();
        });
        pilot["house"].Position += Footprint.HalfCell;
        heard.Clear();
        pilot.Step();

        Assert.Equal(["tree pressed", "tree held", "late started", "routine", "timer", "gone hidden", "house meets wall", "gone destroyed",
            "saved 0"], heard);
        Assert.Equal(1L, pilot.SaveFile.ReadAll().ToDictionary()["k"]);

        void Routine()
        {
            heard.Add("routine");
            tree.Stop(Routine);
        }
    }

    /// <summary>
    /// A node that goes away in created is never told shown or hidden, since hidden answers only an
    /// earlier shown. Going away in shown also cancels started, and destroying adds destroyed at
    /// the end.
    /// </summary>
    [Theory]
    [InlineData("created", false, "created")]
    [InlineData("shown", false, "created shown hidden")]
    [InlineData("started", false, "created shown started hidden")]
    [InlineData("created", true, "created destroyed")]
    [InlineData("shown", true, "created shown hidden destroyed")]
    [InlineData("started", true, "created shown started hidden destroyed")]
    public void AnObjectMayHideOrDestroyItselfInAHook(string when, bool destroys, string expected)
    {
        // The wait lets several frames pass, so a start that was wrongly kept would still be
        // heard.
        Probe.Play(scene => scene.Map.Add(new Node("a").With(new Probe(heard, (probe, hook) =>
        {
            if (hook == when)
                (destroys ? (Action)probe.Node.Destroy : probe.Node.Hide)();
        })))).Wait(.1);

        Assert.Equal(expected, string.Join(' ', heard).Replace("a ", ""));
    }

    [Fact]
    public void NamesAndTagsFindShownObjectsAndPathsFindHiddenOnesToo()
    {
        Node? foundByFirstHook = null;
        Scene scene = Probe.Play(scene =>
        {
            // The hook keeps the first match it gets. It must come before the panel is hidden
            // below, because from then on FindShown cannot see inner.
            scene.Map.Add(new Node("first") { Tag = "t" }.With(new Probe(heard, (_, _) => foundByFirstHook ??= scene.FindShown("inner"))));
            scene.Map.Add(new Node("second") { Tag = "t" });
            scene.Canvas.Add(new Node("panel")).Add(new Node("inner"));
        }).Scene;
        scene.Canvas["panel"].Hide();
        // Being switched off and on must not move the node behind second in the order that Tagged
        // gives.
        scene.Map["first"].OffAndOn();
        scene.Map["second"].Name = "renamed";

        Assert.Equal("Canvas/panel/inner", foundByFirstHook?.Path);
        Assert.Same(foundByFirstHook, scene.Find("Canvas/panel/inner"));
        // The result is null only if both searches fail: inner stands under a hidden panel, and
        // second now goes by its new name.
        Assert.Null(scene.FindShown("inner") ?? scene.FindShown("second"));
        Assert.Equal([scene.Map["first"], scene.FindShown("renamed")!], scene.Tagged("t"));
    }

    [Fact]
    public void OffAndOnPutsAnAnimatorBackInItsDefaultState()
    {
        Node field = Probe.Play(scene => scene.Map.Add(new Node("field").With(new Image("sprite/building/zaminzera"), new Animator())))["field"];
        field.Animator.Play("work");
        Assert.Equal("work", field.Animator.State);
        field.OffAndOn();

        // The default state is null. A state that the picture does not know, such as "dance",
        // throws instead of being passed over.
        Assert.Null(field.Animator.State);
        Assert.Throws<PilotException>(() => field.Animator.Play("dance"));
    }

    [Fact]
    public void FootprintsMeetOnlyWhenTheyShareACellAndOffAndOnKeepsTheContact()
    {
        // At two half cells the footprints lie side by side and share no cell; moving the house by
        // one half cell makes them overlap.
        Pilot pilot = Probe.Play(scene => scene.Map.Holding(
            new Node("house").With(new Footprint(3), new Probe(heard)),
            new Node("tree") { Position = Footprint.HalfCell * 2 }.With(new Footprint(1)))).Step();
        pilot["house"].Get<Footprint>().Senses = true;
        Assert.Empty(Contacts());

        pilot["house"].Position = Footprint.HalfCell;
        Assert.Equal(["house meets tree"], Contacts());
        // The step after it must bring neither a leaving nor a second meeting, although the house
        // was off for a moment.
        pilot["house"].OffAndOn();
        Assert.Empty(Contacts());
        pilot["tree"].Destroy();
        Assert.Equal(["house leaves tree"], Contacts());

        List<string> Contacts()
        {
            // Clearing first limits the result to one step. The live list is returned, so it must
            // be compared before the next call.
            heard.Clear();
            pilot.Step();
            return heard;
        }
    }

    [Fact]
    public void OnlyWhatTheCameraSeesIsDrawnDeepestFirstAndToldOfIt()
    {
        // The node at y = -1 stands in front of the one at y = 1 and is drawn after it; x = 20 is
        // outside the first view.
        Pilot pilot = Probe.Play(scene => scene.Map.Holding(
            new Node("front").With(new Image("sprite/building/tree1"), new ViewWatcher(), new Probe(heard)).StandAt(new Vector2(0, -1)),
            new Node("back").With(new Image("sprite/building/tree2")).StandAt(new Vector2(0, 1)),
            new Node("far").With(new Image("sprite/building/tree3")).StandAt(new Vector2(20, 0)))).Step();
        Assert.Equal(["sprite/building/tree2", "sprite/building/tree1"], Drawn());

        pilot.Scene.Camera.Position = new Vector2(20, 0);
        pilot.Step();
        Assert.Equal(["sprite/building/tree3"], Drawn());
        Assert.Equal(["front seen", "front unseen"], heard.TakeLast(2));

        IEnumerable<string> Drawn()
        {
            var list = new DrawList();
            list.Build(pilot.Scene);
            return list.Items.ToArray().Select(item => item.Picture!.Path);
        }
    }

    /// <summary>
    /// The tree and the card come before the backdrop, so a solid one hides 2 and the page above it
    /// stays. At .55 both show through and 0 are hidden. Hidden items still count in Items, which
    /// stays at 4.
    /// </summary>
    [Theory]
    [InlineData(1f, 2)]
    [InlineData(.55f, 0)]
    public void WhatLiesUnderASolidFillOfTheWholeScreenIsNotDrawn(float opacity, int hidden)
    {
        Pilot pilot = Probe.Play(scene =>
        {
            scene.Map.Holding(new Node("tree").With(new Image("sprite/building/tree1")));
            scene.Canvas.Holding(
                new Node("card") { Size = new Vector2(100, 100) }.With(new Shade(Colour.Red)),
                new Node("backdrop") { Stretches = true }.With(new Shade(Colour.White.Faded(opacity))),
                new Node("page") { Size = new Vector2(100, 100) }.With(new Shade(Colour.Green)));
        }).Step();

        var list = new DrawList();
        list.Build(pilot.Scene);
        Assert.Equal(4, list.Items.Length);
        Assert.Equal(hidden, list.Hidden);
    }
}

/*
 * Checks the timers of a behaviour in a running scene and the pacer that turns clock time into
 * steps. The constructor adds a node "a" with the probe to a launched scene; each test sets timers
 * through the probe, moves time on through the pilot, and reads what was fired.
 */
using Dornavel.Desktop;

namespace Dornavel.Tests.Core;

public sealed class TimerTests
{
    private readonly Probe probe = new([]);
    private readonly List<string> fired = [];
    private readonly Pilot pilot;

    public TimerTests() => pilot = Probe.Play(scene => scene.Map.Add(new Node("a").With(probe)));

    [Fact]
    public void TimersDueTogetherRunByDelayThenInTheOrderSetAndNeverInTheStepThatSetThem()
    {
        // The timers are set out of order on purpose: they run by delay, -1.3e10 before -5 before
        // 0, and the two zeros keep the order in which they were set.
        foreach ((string name, double delay) in new[] { ("zero", 0), ("second zero", 0), ("long past", -1.3e10), ("past", -5) })
            probe.In(delay, () => fired.Add(name));
        // The inner timer is overdue as soon as it is set, yet it has to wait for the second step.
        probe.In(-1, () => probe.In(-1, () => fired.Add("next step")));

        pilot.Step();
        Assert.Equal(["long past", "past", "zero", "second zero"], fired);
        pilot.Step();
        Assert.Equal("next step", fired[^1]);
    }

    [Fact]
    public void TimersRunWhileHiddenStopWhenCancelledAndDieWithTheirObject()
    {
        probe.In(1, Cancelled);
        probe.In(1, () => fired.Add("hidden"));
        probe.In(2, () => fired.Add("dead"));
        probe.Stop(Cancelled);
        probe.Node.Hide();

        // Stops one step short of the second, so the next step is the one that fires.
        pilot.Wait(59 / 60.0);
        Assert.Empty(fired);
        pilot.Step();
        probe.Node.Destroy();
        pilot.Wait(2);
        Assert.Equal(["hidden"], fired);
        Assert.Equal(0, pilot.Scene.Scheduler.Count);

        void Cancelled() => fired.Add("cancelled");
    }

    [Fact]
    public void ARepeatingTimerCatchesUpInAStepButOnlyAQuarterSecondOfAStall()
    {
        int ticks = 0;
        probe.Each(.01, () => ticks++);
        probe.In(500, () => fired.Add("late"));
        probe.In(20, () => fired.Add("early"));
        pilot.Wait(1);
        Assert.Equal(101, ticks);

        pilot.Skip(600);
        // A quarter second holds 25 ticks of .01, against the 60,000 of the whole skip.
        Assert.InRange(ticks - 101, 25, 27);
        // Both fall due within the one skip and still run by due time, though the later was set
        // first.
        Assert.Equal(["early", "late"], fired);
    }

    /// <summary>While the computer sleeps, the steady clock stands still and the calendar goes on: a step then skips as far.</summary>
    [Theory]
    [InlineData(.1, false, 6)]
    [InlineData(3600, false, 1)]
    [InlineData(3600, true, 6)]
    public void ThePacerPlaysAShortDelayAndSkipsALongOneOrASleep(double delay, bool slept, int steps)
    {
        var pacer = new Pacer(pilot.Clock);
        pacer.Advance(pilot.Stage);
        int played = 0;
        probe.Frames(() => played++);

        // For the sleep row the calendar alone moves 3599.9 seconds and then .1 passes: six steps
        // are played, while the scene ages by the full 3600.
        if (slept)
            pilot.Clock.Move(delay - .1);
        pilot.Clock.Advance(slept ? .1 : delay);
        pacer.Advance(pilot.Stage);

        Assert.Equal(steps, played);
        Assert.Equal(delay, pilot.Scene.Age, .02);
        Assert.Equal(slept, pilot.Stage.DoubtsClock);
    }
}

using Dornavel.Desktop;

namespace Dornavel.Tests.Shell;

public sealed class GateTests : IDisposable
{
    private readonly Pilot pilot = Village.Player();
    private readonly TimeServer server;
    private readonly PatientWeb web;
    private Func<string?> answer;

    public GateTests()
    {
        answer = () => TehranTime(0);
        server = new TimeServer(() => answer());
        pilot.Web = web = new PatientWeb(new Web(server.Address, server.Address, pilot.Clock));
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(600, true)]
    [InlineData(-600, true)]
    [InlineData(601, false)]
    [InlineData(-601, false)]
    public void AClockWithinTenMinutesIsLetInAndAnyOtherIsOfferedExitAndRetry(int secondsOff, bool passes)
    {
        answer = () => TehranTime(secondsOff);
        pilot.Launch().Wait(2.1);

        Assert.Equal("/api/Time/current/zone?timeZone=Asia/Tehran", server.LastQuestion);
        Assert.Equal(passes ? SceneNames.Village : SceneNames.Gate, pilot.Scene.Name);
        if (passes)
            return;
        Assert.Equal("تاريخ و ساعت دستگاه شما صحيح نمي باشد.", pilot.TextOf("Canvas/txt_error"));
        pilot.Tap("Canvas/retry");
        Assert.False(pilot.IsShown("Canvas/exit"));
        Assert.True(pilot.Wait(2).Tap("Canvas/exit").Stage.HasQuit);
    }

    [Theory]
    [InlineData("<html>rubbish</html>", 1)]
    [InlineData("\"dateTime\":\"teatime\"", 1)]
    [InlineData("\"dateTime\":\"2026-03-21T12:30:01\"", 10_000)]
    public void AnUnreadableOrEndlessAnswerIsRetriedWithoutButtonsUntilAGoodOneComes(string body, int repeats)
    {
        answer = () => string.Concat(Enumerable.Repeat(body, repeats));
        Scene first = pilot.Launch().Scene;
        pilot.Wait(2.5);
        Assert.True(pilot.Scene != first && pilot.Scene.Name == SceneNames.Gate && !pilot.IsShown("Canvas/retry"));

        answer = () => TehranTime(0);
        Assert.Equal(SceneNames.Village, pilot.Wait(2).Scene.Name);
    }

    [Fact]
    public async Task ASilentServiceHoldsUpNoFrameAndTimesOut()
    {
        answer = () => null;
        web.WaitsForTime = false;
        Scene first = pilot.Launch().Scene;
        pilot.Wait(3);
        Assert.Same(first, pilot.Scene);

        await Assert.ThrowsAsync<TaskCanceledException>(() => web.LastAnswer!);
        Assert.True(SpinWait.SpinUntil(() => pilot.Step().Scene != first, TimeSpan.FromSeconds(30)));
        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);
    }

    [Theory]
    [InlineData("gone", "❌ اینترنت قطع است")]
    [InlineData("wrong", "⏳ ساعت دستکاری شده")]
    [InlineData("rubbish", "⚠ خطا در دریافت زمان: ❌ دریافت زمان ناموفق بود!")]
    public void AFailedCheckDuringPlayReturnsToTheGate(string failure, string logged)
    {
        pilot.Start().Wait(5);
        answer = () => failure == "wrong" ? TehranTime(3600) : "";
        if (failure == "gone")
            server.Dispose();
        pilot.Wait(5.5);

        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);
        Assert.StartsWith(logged, pilot.Recorder.Log[^1]);
    }

    private string TehranTime(int secondsOff) => $$"""{"dateTime":"{{pilot.Clock.GetUtcNow().UtcDateTime.AddHours(3.5).AddSeconds(secondsOff):yyyy-MM-ddTHH:mm:ss.fffffff}}"}""";

    /// <summary>Lets the real client finish before the simulated clock runs on.</summary>
    private sealed class PatientWeb(IWeb real) : IWeb
    {
        public bool WaitsForTime { get; set; } = true;

        public Task<string>? LastAnswer { get; private set; }

        public Task ProbeAsync() => Finished(real.ProbeAsync());

        public Task<string> AskTimeServiceAsync(string pathAndQuery)
        {
            LastAnswer = real.AskTimeServiceAsync(pathAndQuery);
            return WaitsForTime ? Finished(LastAnswer) : LastAnswer;
        }

        private static T Finished<T>(T task) where T : Task
        {
            Task.WaitAny(task);
            return task;
        }
    }
}

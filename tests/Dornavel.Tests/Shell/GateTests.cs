using System.Security.Cryptography.X509Certificates;
using Dornavel.Desktop;

namespace Dornavel.Tests.Shell;

public sealed class GateTests : IDisposable
{
    /// <summary>
    /// The tests' client waits this long for the loopback server, so that a busy machine, and not the service, never
    /// decides a check. Only a silent service is left to the game's own timeout.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Pilot pilot = Village.Player();
    private readonly TimeServer server;
    private PatientWeb web;
    private Func<string?> answer;

    public GateTests()
    {
        answer = () => TehranTime(0);
        server = new TimeServer(() => answer());
        pilot.Web = web = new PatientWeb(new Web(server.Address, server.Address, pilot.Clock, Patience));
    }

    public void Dispose() => server.Dispose();

    /// <summary>The service's time is compared as a moment: the zone that the computer is set to plays no part.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(600, 0, true)]
    [InlineData(-600, 0, true)]
    [InlineData(601, 0, false)]
    [InlineData(-601, 0, false)]
    [InlineData(0, -8, true)]
    [InlineData(0, 3.5, true)]
    [InlineData(3.5 * 3600, 7, false)]
    public void AClockWithinTenMinutesIsLetInAndAnyOtherIsOfferedExitAndRetry(double secondsOff, double zoneHours, bool passes)
    {
        // In the last case the clock is hours slow, and its zone is moved so that it shows Tehran's hour all the same.
        pilot.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("set", TimeSpan.FromHours(zoneHours), "set", "set");
        answer = () => TehranTime(secondsOff);
        pilot.Launch().Wait(2.1);

        Assert.Equal("/api/Time/current/zone?timeZone=Asia/Tehran", server.LastQuestion);
        Assert.Equal(passes ? SceneNames.Village : SceneNames.Gate, pilot.Scene.Name);
        if (passes)
            return;
        Assert.Equal("Your device's date and time are wrong.", pilot.TextOf("Canvas/txt_error"));
        pilot.Tap("Canvas/retry");
        Assert.False(pilot.IsShown("Canvas/exit"));
        Assert.True(pilot.Wait(2).Tap("Canvas/exit").Stage.HasQuit);
    }

    [Theory]
    [InlineData("<html>rubbish</html>", 1)]
    [InlineData("\"dateTime\":\"teatime\"", 1)]
    [InlineData("\"dateTime\":\"12:30:01\"", 1)]
    [InlineData("\"dateTime\":\"2026-03-21\"", 1)]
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

    /// <summary>A date and a time of day are read with or without a zone, in either of the two ways of joining them.</summary>
    [Theory]
    [InlineData("2026-03-21T12:30:01.5")]
    [InlineData("2026-03-21 12:30")]
    [InlineData("2026-03-21T09:00:01Z")]
    [InlineData("2026-03-21T05:30:01-03:30")]
    public void AFullDateAndTimeIsReadInTheFormsThatServicesWrite(string told)
    {
        answer = () => $$"""{"dateTime":"{{told}}"}""";
        Assert.Equal(SceneNames.Village, pilot.Launch().Wait(2.1).Scene.Name);
    }

    [Fact]
    public async Task ASilentServiceHoldsUpNoFrameAndTimesOut()
    {
        answer = () => null;
        // No probe is asked, so that the only request to time out is the one that the service leaves unanswered.
        pilot.Web = web = new PatientWeb(new Web(server.Address, null, pilot.Clock)) { WaitsForTime = false };
        Scene first = pilot.Launch().Scene;
        pilot.Wait(3);
        Assert.Same(first, pilot.Scene);

        await Assert.ThrowsAsync<TaskCanceledException>(() => web.LastAnswer!);
        Assert.True(SpinWait.SpinUntil(() => pilot.Step().Scene != first, TimeSpan.FromSeconds(30)));
        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);
    }

    [Fact]
    public void AServiceWhoseCertificateIsNotTrustedIsNeverAskedTheTime()
    {
        using X509Certificate2 certificate = TimeServer.SelfSigned();
        using var impostor = new TimeServer(() => TehranTime(0), certificate);
        pilot.Web = new PatientWeb(new Web(impostor.Address, impostor.Address, pilot.Clock, Patience));
        pilot.Launch().Wait(2.5);

        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);
        Assert.Null(impostor.LastQuestion);
    }

    [Theory]
    [InlineData("gone", "❌ اینترنت قطع است")]
    [InlineData("wrong", "⏳ ساعت دستکاری شده")]
    [InlineData("rubbish", "⚠ خطا در دریافت زمان: ❌ دریافت زمان ناموفق بود!")]
    [InlineData("hostile", "⚠ خطا در دریافت زمان: ")]
    public void AFailedCheckDuringPlayReturnsToTheGateAndLogsNoTerminalCodesNorPagesOfAnswer(string failure, string logged)
    {
        // An answer that clears the screen, sets a colour and the window's title, forges a line, turns it round with every
        // kind of bidi mark and then runs on.
        const string Hostile = "\"dateTime\":\"\u001b[2J\u001b]0;owned\u0007\u009b31m\u2028\u202e\u2067\u200e\u200f\u061c";
        pilot.Start().Wait(5);
        answer = () => failure switch { "wrong" => TehranTime(3600), "hostile" => Hostile + new string('9', 60_000) + "\"", _ => "" };
        if (failure == "gone")
            server.Dispose();
        pilot.Wait(5.5);

        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);
        string line = pilot.Recorder.Log[^1];
        Assert.StartsWith(logged, line);
        Assert.DoesNotContain(line, letter => char.IsControl(letter) || letter is '\u2028' or '\u202e' or '\u2067' or '\u200e' or '\u200f' or '\u061c');
        Assert.InRange(line.Length, logged.Length, 2 * LogText.Longest);
    }

    [Fact]
    public void AReturnToTheGateWithABuildingLiftedLeavesTheMapAlive()
    {
        pilot.Owning("zaminzera").Start().Hold("zaminzera_1", 1.1);
        Assert.True(pilot.IsShown("Canvas/panel_select_obj"));
        answer = () => TehranTime(3600);
        pilot.Wait(10);
        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);

        answer = () => TehranTime(0);
        Assert.True(pilot.Wait(2.1).Tap("Canvas/retry").WaitForVillage().Tap("zaminzera_1").IsShown("Canvas/panel_play_zaminzera"));
    }

    /// <summary>
    /// A clock set forwards or back while the village is open is asked about at once. Until the answer comes, what the
    /// player does against it (a day's gift claimed, an order started) is kept in memory alone: with the clock days off
    /// it never reaches the save, the game returns to the gate, and once the clock is set right the same gift is still
    /// the one due; with the clock within ten minutes it is saved.
    /// </summary>
    [Theory]
    [InlineData(-2 * 86_400, false)]
    [InlineData(2 * 86_400, false)]
    [InlineData(-300, true)]
    public void AClockMovedInTheVillageIsAskedAboutAtOnceAndWhatItTimesIsSavedOnlyIfItIsRight(double moved, bool isRight)
    {
        const string Gifts = "Canvas/panel_event_mahbanoo/panelevent/", Shed = "Canvas/panel_play_gavdari";
        string[] keys = ["seke_save", "dayli", "dayliint", "t_p_gavdari_1", "noe_m_gavdari_1", "yonje_save", "food_save"];
        var save = (MemorySave)pilot.SaveFile;
        pilot.Set("2mizan_biglev_save", 25).Owning("gavdari").Stocked("yonje", 30).Set("dayliint", 3).Set("dayli", "0").Start();
        object?[] before = Saved();
        int asked = web.Asked;
        web.Holding = new();

        pilot.Clock.Move(moved);
        answer = () => TehranTime(-moved);
        pilot.Wait(1);
        Assert.Equal(asked + 1, web.Asked);
        pilot.Tap("Canvas/btn_mahbanoo").Tap(Gifts + "3").Wait(2.1).Tap(Gifts + "btnclose").Tap("gavdari_1").Tap(Shed + "/pnl_button/shirgav_img/shirgav", 1);
        Assert.Equal((300, "shirgav"), (pilot.Int("seke_save"), pilot.Text("noe_m_gavdari_1")));
        Assert.Equal(before, Saved());

        web.Holding.SetResult();
        web.Holding = null;
        Assert.True(SpinWait.SpinUntil(() => pilot.Step().Scene.Name == SceneNames.Gate || !pilot.Stage.DoubtsClock, Patience));
        pilot.Step();
        if (isRight)
        {
            Assert.Equal((SceneNames.Village, 300, 4, "shirgav"), (pilot.Scene.Name, pilot.Int("seke_save"), pilot.Int("dayliint"), pilot.Text("noe_m_gavdari_1")));
            Assert.Equal(keys.Select(key => pilot.Store.Values.GetValueOrDefault(key)), Saved());
            return;
        }
        Assert.Equal(SceneNames.Gate, pilot.Scene.Name);
        Assert.Equal(before, Saved());
        Assert.Equal(before, keys.Select(key => pilot.Store.Values.GetValueOrDefault(key)));

        Assert.Equal("Your device's date and time are wrong.", pilot.Wait(2.1).TextOf("Canvas/txt_error"));
        pilot.Clock.Move(-moved);
        answer = () => TehranTime(0);
        pilot.Tap("Canvas/retry").WaitForVillage().Tap("Canvas/btn_mahbanoo");
        Assert.True(pilot[Gifts + "3"].Button.Interactable);
        Assert.Equal(before, Saved());

        object?[] Saved() => [.. keys.Select(key => save.Values.GetValueOrDefault(key))];
    }

    private string TehranTime(double secondsOff) => $$"""{"dateTime":"{{pilot.Clock.GetUtcNow().UtcDateTime.AddHours(3.5).AddSeconds(secondsOff):yyyy-MM-ddTHH:mm:ss.fffffff}}"}""";

    /// <summary>Lets the real client finish before the simulated clock runs on, unless the time's answer is held back.</summary>
    private sealed class PatientWeb(IWeb real) : IWeb
    {
        public bool WaitsForTime { get; set; } = true;

        /// <summary>While set, the time service is asked only once this is done, and the game plays on meanwhile.</summary>
        public TaskCompletionSource? Holding { get; set; }

        public int Asked { get; private set; }

        public Task<string>? LastAnswer { get; private set; }

        public Task ProbeAsync() => Finished(real.ProbeAsync());

        public Task<string> AskTimeServiceAsync(string pathAndQuery)
        {
            Asked++;
            if (Holding is { } holding)
                return LastAnswer = holding.Task.ContinueWith(_ => real.AskTimeServiceAsync(pathAndQuery), TaskScheduler.Default).Unwrap();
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

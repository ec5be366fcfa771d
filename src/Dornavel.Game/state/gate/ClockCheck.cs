using System.Globalization;
using System.Text.RegularExpressions;

namespace Dornavel.Game.State;

public enum ClockState { Right = 0, Wrong = 1, Unknown = 2 }

/// <summary>The outcome of a check. An unknown state without a failure means that the computer is offline.</summary>
public sealed record ClockVerdict(ClockState State, string? Failure = null);

/// <summary>Compares the computer's clock with the time service, without holding up a frame.</summary>
public abstract partial class ClockCheck : VillageBehaviour
{
    private const string Request = "/api/Time/current/zone?timeZone=Asia/Tehran";
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(10);

    /// <summary>Tehran has kept this offset all year since 2022; a fixed one needs no zone database on the computer.</summary>
    private static readonly TimeSpan Tehran = new(3, 30, 0);

    /// <summary>
    /// A date and a time of day, joined by a T or a space, with or without seconds, a fraction and a zone. A text with
    /// less would be completed from this computer's own calendar, and so agree with a clock set days ahead.
    /// </summary>
    private static readonly string[] DateAndTime =
        ["yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", "yyyy-MM-dd'T'HH:mmK", "yyyy-MM-dd HH:mm:ss.FFFFFFFK", "yyyy-MM-dd HH:mmK"];

    private Task<ClockVerdict>? running;
    private int movesBefore;

    /// <summary>Asks the time service, unless this check is asking already.</summary>
    protected void Check()
    {
        if (running is not null)
            return;
        movesBefore = Stage.ClockMoves;
        running = AskAsync(Stage.Machine.Web, Stage.Machine.Clock);
        EachFrame(AwaitVerdict);
    }

    protected abstract void Judge(ClockVerdict verdict);

    /// <summary>
    /// A clock in doubt is judged by an answer asked after it moved: what was done since is kept only if it is right.
    /// The answer to a question asked before it moved says nothing of it, so that question is asked again.
    /// </summary>
    private void AwaitVerdict()
    {
        if (!running!.IsCompleted)
            return;
        Cancel(AwaitVerdict);
        ClockVerdict verdict = running.Result;
        running = null;
        if (Stage.DoubtsClock)
        {
            if (verdict.State == ClockState.Right && Stage.ClockMoves != movesBefore)
            {
                Check();
                return;
            }
            Stage.JudgeClock(verdict.State == ClockState.Right);
        }
        Judge(verdict);
    }

    private static async Task<ClockVerdict> AskAsync(IWeb web, TimeProvider clock)
    {
        bool online = false;
        try
        {
            await web.ProbeAsync().ConfigureAwait(false);
            online = true;
            Match answer = DateTimeField().Match(await web.AskTimeServiceAsync(Request).ConfigureAwait(false));
            if (!answer.Success)
                return new ClockVerdict(ClockState.Unknown, "❌ دریافت زمان ناموفق بود!");
            var told = DateTime.ParseExact(answer.Groups[1].Value, DateAndTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
            var moment = new DateTimeOffset(told, told.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Tehran);
            return new ClockVerdict((moment - clock.GetUtcNow()).Duration() <= Tolerance ? ClockState.Right : ClockState.Wrong);
        }
        catch (Exception failure)
        {
            // Whatever went wrong on the way, the time is simply not known.
            return new ClockVerdict(ClockState.Unknown, online ? failure.Message : null);
        }
    }

    [GeneratedRegex("\"dateTime\":\"(.*?)\"")]
    private static partial Regex DateTimeField();
}

/// <summary>The gate's one check of the clock.</summary>
public sealed class get_time : ClockCheck
{
    /// <summary>Null until this visit's check has ended.</summary>
    public ClockState? time_ok { get; private set; }

    protected override void Created() => After(1, Check);

    protected override void Judge(ClockVerdict verdict) => time_ok = verdict.State;
}

/// <summary>The check during play, which sends the player back to the gate when it fails, and runs at once when the clock moves.</summary>
public sealed class get_time_repeat : ClockCheck
{
    private const int interval = 10;

    protected override void Started()
    {
        After(interval, Check);
        EachFrame(CheckAMovedClock);
    }

    private void CheckAMovedClock()
    {
        if (Stage.DoubtsClock)
            Check();
    }

    protected override void Judge(ClockVerdict verdict)
    {
        Stage.Machine.Log.Write(verdict switch
        {
            { State: ClockState.Right } => "✅ زمان درست است، ادامه بازی...",
            { State: ClockState.Wrong } => "⏳ ساعت دستکاری شده، انتقال به Scene 0",
            { Failure: { } failure } => $"⚠ خطا در دریافت زمان: {LogText.Quoted(failure)} → انتقال به Scene 0",
            _ => "❌ اینترنت قطع است، انتقال به Scene 0",
        });
        if (verdict.State == ClockState.Right)
        {
            // A check that a moved clock brought forward starts the interval afresh.
            Cancel(Check);
            After(interval, Check);
        }
        else
            Stage.LoadScene(SceneNames.Gate);
    }
}

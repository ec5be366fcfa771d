namespace Dornavel.Engine;

internal sealed class Timer(Behaviour owner, Action method, long period)
{
    public Behaviour Owner { get; } = owner;

    public Action Method { get; } = method;

    public long Period { get; } = period;

    public bool IsRoutine { get; init; }

    public bool HasEnded { get; set; }

    public bool IsDead => HasEnded || Owner.Node.IsDestroyed;
}

/// <summary>A scene's time, with its timers and per-frame routines.</summary>
public sealed class Scheduler
{
    // Time is counted in whole ticks, in which both a step and a hundredth of a second are exact.
    private const long TicksPerSecond = 6_000_000;
    private const long TicksPerStep = TicksPerSecond / Stage.StepsPerSecond;
    private const long LongestCatchUp = TicksPerSecond / 4;
    private const double LongestDelay = 1e11;

    private readonly PriorityQueue<Timer, Turn> queue = new();
    private readonly List<(Timer, Turn)> fresh = [];
    private readonly List<Timer> routines = [];
    private long now, backdating, lastOrder;

    public double Seconds => (double)now / TicksPerSecond;

    /// <summary>How many timers and routines have yet to end.</summary>
    public int Count { get; private set; }

    /// <summary>How many of them are routines, of which an owner has at most one for each method.</summary>
    public int Routines => routines.Count(routine => !routine.HasEnded);

    internal void BeginStep()
    {
        now += TicksPerStep;
        foreach ((Timer timer, Turn turn) in fresh)
            queue.Enqueue(timer, turn);
        fresh.Clear();
        if (queue.Count > 2 * Count + 64)
            DropCancelled();
    }

    internal void Skip(double seconds) => now += Ticks(seconds);

    /// <summary>Timers set from now on count from some steps ago: a press that was held back is timed from when it was made.</summary>
    internal void Backdate(int steps) => backdating = steps * TicksPerStep;

    internal void Set(Behaviour owner, Action method, double delay, double period)
    {
        var timer = Register(new Timer(owner, method, Ticks(period)));
        fresh.Add((timer, new Turn(now - backdating + Ticks(delay), Ticks(delay), ++lastOrder)));
    }

    internal void StartRoutine(Behaviour owner, Action method)
    {
        if (owner.Timers?.Exists(timer => timer.IsRoutine && timer.Method == method) != true)
            routines.Add(Register(new Timer(owner, method, 0) { IsRoutine = true }));
    }

    /// <summary>Ends the owner's timers of one method, or of every method.</summary>
    internal void Cancel(Behaviour owner, Action? method)
    {
        for (int i = (owner.Timers?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (method is null || owner.Timers![i].Method == method)
                End(owner.Timers![i]);
        }
    }

    internal void RunRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { HasEnded: false, Owner.Node.IsShown: true } routine)
                routine.Method();
        }
        routines.RemoveAll(routine => routine.HasEnded);
    }

    internal void RunTimers()
    {
        while (queue.TryPeek(out Timer? timer, out Turn turn) && turn.Due <= now)
        {
            queue.Dequeue();
            if (timer.IsDead)
                continue;
            if (timer.Period > 0)
                queue.Enqueue(timer, new Turn(NextBeat(turn.Due, timer.Period), timer.Period, turn.Order));
            else
                End(timer);
            timer.Method();
        }
    }

    private long NextBeat(long last, long period) => last + period * (1 + Math.Max(0, now - LongestCatchUp - last) / period);

    private Timer Register(Timer timer)
    {
        (timer.Owner.Timers ??= []).Add(timer);
        Count++;
        return timer;
    }

    private void End(Timer timer)
    {
        timer.HasEnded = true;
        timer.Owner.Timers!.Remove(timer);
        Count--;
    }

    private void DropCancelled()
    {
        var live = queue.UnorderedItems.Where(item => !item.Element.HasEnded).ToList();
        queue.Clear();
        queue.EnqueueRange(live);
    }

    private static long Ticks(double seconds) => (long)Math.Round(Math.Clamp(seconds, -LongestDelay, LongestDelay) * TicksPerSecond);

    private readonly record struct Turn(long Due, long Delay, long Order) : IComparable<Turn>
    {
        public int CompareTo(Turn other) => (Due, Delay, Order).CompareTo((other.Due, other.Delay, other.Order));
    }
}

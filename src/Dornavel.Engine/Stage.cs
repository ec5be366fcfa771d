namespace Dornavel.Engine;

/// <summary>What a game consists of: its scenes by name, of which the first opens at launch, and its templates by path.</summary>
public sealed record Content(IReadOnlyList<(string Name, Action<Scene> Build)> Scenes, IReadOnlyDictionary<string, Func<Node>> Templates);

/// <summary>State that belongs to the running game and not to one object, and so outlives a scene.</summary>
public abstract class SharedState
{
    protected internal Stage Stage { get; internal set; } = null!;
}

/// <summary>One running game. It owns all state, and moves only when it is stepped.</summary>
public sealed class Stage
{
    public const int StepsPerSecond = 60;

    /// <summary>The duration of every frame of logic, in seconds.</summary>
    public const float FrameTime = 1f / StepsPerSecond;

    /// <summary>
    /// Seconds that the calendar clock may gain or lose on the steady one before it counts as moved: set by hand, run
    /// fast or slow, or gone on while the computer slept and the steady clock stood still.
    /// </summary>
    private const double LargestDrift = 2;

    private readonly Dictionary<Type, SharedState> shared = [];
    private string? nextScene;
    private bool forgetsHeldWrites;
    private long steadySince;
    private DateTimeOffset calendarSince;

    public Stage(Machine machine, Content content)
    {
        Machine = machine;
        Content = content;
        Store = new Store(machine.SaveFile);
        (steadySince, calendarSince) = (machine.Clock.GetTimestamp(), machine.Clock.GetUtcNow());
        Dice = new Dice(machine.Seed);
        Decoration = new Dice(~machine.Seed);
        Input = new Input(this);
        Open(content.Scenes[0].Name);
    }

    public Machine Machine { get; }

    public Content Content { get; }

    public Store Store { get; }

    /// <summary>The random numbers of the rules.</summary>
    public Dice Dice { get; }

    /// <summary>Random numbers for looks alone, so that a pigeon's path never changes a price.</summary>
    public Dice Decoration { get; }

    public Input Input { get; }

    public Scene Scene { get; private set; } = null!;

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 Screen { get; set; } = Scene.LayoutSize;

    /// <summary>The window shows a frame only when the monitor is ready for it.</summary>
    public bool WaitsForMonitor { get; set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>How often the calendar clock has been found moved, forwards or back.</summary>
    public int ClockMoves { get; private set; }

    /// <summary>
    /// Whether the calendar clock moved since the game last trusted it. Until the game decides, the store keeps what is
    /// written in memory alone, so that nothing timed by a moved clock reaches the save.
    /// </summary>
    public bool DoubtsClock => Store.IsHeld;

    public T Shared<T>() where T : SharedState, new()
    {
        if (!shared.TryGetValue(typeof(T), out SharedState? state))
            shared[typeof(T)] = state = new T { Stage = this };
        return (T)state;
    }

    /// <summary>Replaces the scene at the end of this step.</summary>
    public void LoadScene(string name) => nextScene = name;

    public void Quit() => HasQuit = true;

    /// <summary>Moves time on without playing it, as after the computer slept.</summary>
    public void Stall(double seconds) => Scene.Scheduler.Skip(seconds);

    /// <summary>
    /// Ends a doubt of the clock: what was written since it began reaches the save with this step's writes if the clock
    /// is right. If it is not, all that was written since, to the end of this step, is forgotten, and the store goes on
    /// holding until the clock is found right.
    /// </summary>
    public void JudgeClock(bool right)
    {
        if (right)
            Store.Release();
        else
            forgetsHeldWrites = true;
    }

    public void Step()
    {
        WatchClock();
        Scene.Scheduler.BeginStep();
        Input.Step();
        Scene.Step();
        if (forgetsHeldWrites)
        {
            forgetsHeldWrites = false;
            Store.Drop();
        }
        if (nextScene is { } name)
        {
            nextScene = null;
            Scene.Close();
            Open(name);
        }
        Store.Commit();
    }

    /// <summary>
    /// Compares how far the calendar clock and the steady one went since the clock was last found moved. A calendar
    /// gone on further, as while the computer slept, moves the scene's time on by the difference, so that what fell due
    /// meanwhile is due now; either way the clock is in doubt from this step on.
    /// </summary>
    private void WatchClock()
    {
        TimeProvider clock = Machine.Clock;
        (long timestamp, DateTimeOffset moment) = (clock.GetTimestamp(), clock.GetUtcNow());
        double drift = (moment - calendarSince).TotalSeconds - clock.GetElapsedTime(steadySince, timestamp).TotalSeconds;
        if (Math.Abs(drift) <= LargestDrift)
            return;
        (steadySince, calendarSince) = (timestamp, moment);
        if (drift > 0)
            Stall(drift);
        ClockMoves++;
        Store.Hold();
    }

    private void Open(string name)
    {
        Scene = new Scene(this, name);
        Content.Scenes.First(scene => scene.Name == name).Build(Scene);
        Scene.Open();
    }
}

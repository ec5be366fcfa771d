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

    private readonly Dictionary<Type, SharedState> shared = [];
    private string? nextScene;

    public Stage(Machine machine, Content content)
    {
        Machine = machine;
        Content = content;
        Store = new Store(machine.SaveFile);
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

    public void Step()
    {
        Scene.Scheduler.BeginStep();
        Input.Step();
        Scene.Step();
        if (nextScene is { } name)
        {
            nextScene = null;
            Scene.Close();
            Open(name);
        }
        Store.Commit();
    }

    private void Open(string name)
    {
        Scene = new Scene(this, name);
        Content.Scenes.First(scene => scene.Name == name).Build(Scene);
        Scene.Open();
    }
}

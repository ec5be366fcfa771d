using Dornavel.Desktop;
using Dornavel.Game.State;
using Dornavel.Scenes;

namespace Dornavel.Piloting;

/// <summary>Plays the real scenes without a window, on a simulated clock and a seeded random source.</summary>
public sealed partial class Pilot
{
    private const string Overlay = "Canvas/panel_loading";
    private const int LongestStart = 60;

    private readonly Store unopened;
    private Stage? stage;
    private int seed = 1;

    public Pilot()
        : this(new MemorySave())
    {
    }

    /// <summary>A pilot on a save of its own choosing, such as a real save file.</summary>
    public Pilot(ISaveFile save)
    {
        SaveFile = save;
        unopened = new Store(save);
    }

    public ISaveFile SaveFile { get; }

    public SimulatedClock Clock { get; } = new();

    public Recorder Recorder { get; } = new();

    public Content Content { get; set; } = GameContent.Create();

    /// <summary>Runs after every step, as a window would draw a frame.</summary>
    public event Action? Stepped;

    /// <summary>The built-in time service unless another is given.</summary>
    public IWeb? Web { get; set; }

    /// <summary>The size of the window from the next launch on.</summary>
    public Vector2 Screen { get; set; } = Scene.LayoutSize;

    public Stage Stage => stage ?? throw new PilotException("expected a running game, found none started");

    public Scene Scene => Stage.Scene;

    public Store Store => stage?.Store ?? unopened;

    /// <summary>The current stored time.</summary>
    public long Now => StoredTime.Now(Clock);

    public Pilot Seed(int value)
    {
        seed = value;
        stage?.Dice.Reseed(value);
        return this;
    }

    public Pilot Set(string key, int value) => Change(() => Store.Write(key, value));

    public Pilot Set(string key, float value) => Change(() => Store.Write(key, value));

    public Pilot Set(string key, string value) => Change(() => Store.Write(key, value));

    /// <summary>Stores a time some seconds from now.</summary>
    public Pilot SetTime(string key, long seconds) => Set(key, (Now + seconds).ToString());

    public int Int(string key) => Store.ReadInt(key);

    public float Float(string key) => Store.ReadFloat(key);

    public string Text(string key) => Store.ReadText(key);

    /// <summary>Launches the game on this save, in place of a running one, and plays nothing yet.</summary>
    public Pilot Launch()
    {
        Recorder.StopAll();
        var machine = new Machine(SaveFile, Clock, AssetFolder.BesideProgram, Recorder, Web ?? new Web(null, null, Clock), Recorder, Recorder, seed);
        stage = new Stage(machine, Content) { Screen = Screen };
        return this;
    }

    public Pilot Start() => Launch().WaitForVillage();

    /// <summary>Plays until the village is open and its loading overlay has gone.</summary>
    public Pilot WaitForVillage()
    {
        for (long step = 0; Scene.Name != SceneNames.Village || Scene.Find(Overlay) is not null; step++)
        {
            if (step > SimulatedClock.StepsIn(LongestStart))
                throw new PilotException($"expected the village within {LongestStart} s, found the scene {Scene.Name}");
            Step();
        }
        return this;
    }

    public Pilot Step()
    {
        Clock.Advance(Stage.FrameTime);
        Stage.Step();
        Stepped?.Invoke();
        return this;
    }

    public Pilot Wait(double seconds)
    {
        for (long step = SimulatedClock.StepsIn(seconds); step > 0; step--)
            Step();
        return this;
    }

    /// <summary>A stall, then one step.</summary>
    public Pilot Skip(double seconds)
    {
        Clock.Advance(seconds);
        Stage.Stall(seconds);
        return Step();
    }

    /// <summary>The object at a path, in which "**" stands for any number of levels. A shown one is preferred.</summary>
    public Node? Find(string path)
    {
        string[] names = path.Split('/');
        List<Node> found = [.. names[0] == "Canvas" ? Match(Scene.Canvas, names[1..]) : Match(Scene.Map, names)];
        // A map object goes by its bare name also when it belongs to a group, as the customers do.
        if (found is [] && names[0] != "Canvas")
            found = [.. Match(Scene.Map, ["**", .. names])];
        return found.Find(node => node.IsShown) ?? found.FirstOrDefault();

        static IEnumerable<Node> Match(Node node, string[] rest) => rest switch
        {
            _ when node.IsDestroyed => [],
            [] => [node],
            ["**", .. var after] => node.Descendants().Prepend(node).SelectMany(inner => Match(inner, after)),
            [var name, .. var after] => node.Children.Where(child => child.Name == name).SelectMany(child => Match(child, after)),
        };
    }

    public Node this[string path] => Find(path) ?? throw new PilotException($"expected {path}, found no such object");

    public bool IsShown(string path) => Find(path) is { IsShown: true };

    public string TextOf(string path) => this[path].TryGet<Label>()?.Text ?? throw new PilotException($"expected a label at {path}, found none");

    public Pilot Shot(string file)
    {
        Screenshot.Save(Stage, AssetFolder.BesideProgram, file);
        return this;
    }

    private Pilot Change(Action write)
    {
        write();
        Store.Commit();
        return this;
    }
}

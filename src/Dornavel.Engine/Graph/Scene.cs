namespace Dornavel.Engine;

/// <summary>The objects that exist together: a map seen through a camera, and the interface above it.</summary>
public sealed class Scene
{
    /// <summary>The size at which the interface is laid out. A window of another shape adds room in one direction.</summary>
    public static readonly Vector2 LayoutSize = new(1280, 720);

    private readonly NodeIndex byName = new(), byTag = new();
    private readonly Queue<Behaviour> starting = [];
    private readonly Queue<Node> removed = [];
    private int lastNumber;

    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
        Camera = new Camera(stage);
        Map.Add(new Node("Camera").With(Camera));
    }

    public Stage Stage { get; }

    public string Name { get; }

    /// <summary>The parent of all map objects. Its units are world units, y upwards.</summary>
    public Node Map { get; } = new("Map");

    /// <summary>The parent of the interface. Its units are layout pixels, y downwards.</summary>
    public Node Canvas { get; } = new("Canvas") { IsInterface = true, Stretches = true };

    public Camera Camera { get; }

    public Scheduler Scheduler { get; } = new();

    /// <summary>Seconds since the scene opened.</summary>
    public double Age => Scheduler.Seconds;

    /// <summary>Window pixels to one unit of the interface.</summary>
    public float InterfaceScale => Math.Min(Stage.Screen.X / LayoutSize.X, Stage.Screen.Y / LayoutSize.Y);

    internal Roster<Image> MapImages { get; } = new();

    internal Roster<ViewWatcher> ViewWatchers { get; } = new();

    internal Contacts Contacts { get; } = new();

    /// <summary>The object at a path that starts at "Canvas" or at a map object, shown or hidden.</summary>
    public Node? Find(string path) => path switch
    {
        "Canvas" => Canvas,
        _ when path.StartsWith("Canvas/", StringComparison.Ordinal) => Canvas.Find(path.AsSpan("Canvas/".Length)),
        _ => Map.Find(path),
    };

    /// <summary>The oldest shown object of that name.</summary>
    public Node? FindShown(string name) => byName[name] is [var first, ..] ? first : null;

    /// <summary>The shown objects with a tag, oldest first. The list is live: copy it before showing or hiding its members.</summary>
    public IReadOnlyList<Node> Tagged(string tag) => byTag[tag];

    /// <summary>Builds an object from a template, not yet in the scene: nothing runs on it until it is added to a parent.</summary>
    public Node Build(string template)
    {
        if (Stage.Content.Templates.TryGetValue(template, out Func<Node>? build))
            return build();
        Stage.Machine.Log.Missing($"template {template}");
        return new Node(template);
    }

    /// <summary>Creates an object from a template, on the map unless another parent is given.</summary>
    public Node Spawn(string template, Vector2 position, Node? parent = null)
    {
        Node node = Build(template);
        node.Position = position;
        return (parent ?? Map).Add(node);
    }

    internal void Open()
    {
        Map.Join(this);
        Canvas.Join(this);
        Map.MarkShown();
        Canvas.MarkShown();
        Map.RunHooks();
        Canvas.RunHooks();
    }

    internal void Step()
    {
        while (starting.TryDequeue(out Behaviour? behaviour))
            behaviour.Start();
        Scheduler.RunRoutines();
        Scheduler.RunTimers();
        Contacts.Step();
        ViewWatcher.Step(this);
        Remove();
    }

    internal void Close()
    {
        Map.Destroy();
        Canvas.Destroy();
        Remove();
        Stage.Machine.Audio.StopAll();
    }

    internal int NextNumber() => ++lastNumber;

    internal void QueueStart(Behaviour behaviour) => starting.Enqueue(behaviour);

    internal void QueueRemoval(Node node) => removed.Enqueue(node);

    internal void Index(Node node, bool listed)
    {
        byName.Set(node.Name, node, listed);
        if (node.Tag is { } tag)
            byTag.Set(tag, node, listed);
    }

    private void Remove()
    {
        while (removed.TryDequeue(out Node? node))
            node.Detach();
    }
}

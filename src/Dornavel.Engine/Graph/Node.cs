namespace Dornavel.Engine;

/// <summary>What becomes of a press on an object.</summary>
public enum Presses
{
    /// <summary>On the map its picture counts as part of its parent; in the interface the press falls through.</summary>
    AsParent,

    /// <summary>It takes the press, and its behaviours hear of it.</summary>
    Takes,

    /// <summary>Neither it nor anything in it takes a press.</summary>
    Ignores,
}

/// <summary>An object of a scene: a name, a place in the tree, and the behaviours that it carries.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];

    public string Name
    {
        get;
        set
        {
            if (IsShown)
                Scene.Index(this, false);
            field = value;
            if (IsShown)
                Scene.Index(this, true);
        }
    } = name;

    public string? Tag { get; init; }

    public Presses Presses { get; set; }

    /// <summary>Among siblings of the interface, a higher layer is in front; within a layer, a later one is.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The scene that the object has joined. There is none while a builder is still putting it together.</summary>
    public Scene Scene { get; private set; } = null!;

    public bool IsInterface { get; internal set; }

    public string Path => Parent is null || Parent == Scene?.Map ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts up in the order in which objects joined the scene.</summary>
    internal int Number { get; private set; }

    /// <summary>The descendant at a path, shown or hidden, which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Path} has no {path}.");

    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (!child.IsDestroyed && first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} carries no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest behaviour of a class on this object or above it.</summary>
    public T? Nearest<T>() where T : class => TryGet<T>() ?? Parent?.Nearest<T>();

    public Label Label => Get<Label>();

    public Image Image => Get<Image>();

    public Button Button => Get<Button>();

    public Animator Animator => Get<Animator>();

    /// <summary>Gives the object behaviours, while it is being built. Their hooks run in this order.</summary>
    public Node With(params ReadOnlySpan<Behaviour> added)
    {
        if (Scene is not null)
            throw new InvalidOperationException($"{Path} is already in a scene.");
        foreach (Behaviour behaviour in added)
        {
            behaviours.Add(behaviour);
            behaviour.AttachTo(this);
        }
        return this;
    }

    /// <summary>Adds children and returns this object, for building a tree in one expression.</summary>
    public Node Holding(params IEnumerable<Node> added)
    {
        foreach (Node child in added)
            Add(child);
        return this;
    }

    /// <summary>Adds a child and returns the child. In a running scene its hooks run at once.</summary>
    public Node Add(Node child)
    {
        child.Parent = this;
        Insert(child);
        child.Moved();
        if (Scene is not null)
        {
            child.Join(Scene);
            child.Refresh();
        }
        return child;
    }

    /// <summary>Gives a shown object another shown parent, and leaves it where it is in the world or on the canvas.</summary>
    public void MoveUnder(Node parent)
    {
        Vector2 place = GlobalPosition;
        Parent!.children.Remove(this);
        Parent = parent;
        parent.Insert(this);
        GlobalPosition = place;
    }

    /// <summary>Puts the object in front of the others of its layer.</summary>
    public void Raise()
    {
        Parent!.children.Remove(this);
        Parent.Insert(this);
    }

    internal void Join(Scene scene)
    {
        Scene = scene;
        Number = scene.NextNumber();
        IsInterface |= Parent is { IsInterface: true };
        foreach (Behaviour behaviour in behaviours)
            behaviour.Joined();
        foreach (Node child in children)
            child.Join(scene);
    }

    private void Insert(Node child)
    {
        int place = children.Count;
        while (place > 0 && children[place - 1].Layer > child.Layer)
            place--;
        children.Insert(place, child);
    }
}

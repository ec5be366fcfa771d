namespace Dornavel.Engine;

/// <summary>Something that an object is or does. The engine calls its hooks; it acts later through timers.</summary>
public abstract class Behaviour
{
    private bool created, live, started;

    public Node Node { get; private set; } = null!;

    protected Scene Scene => Node.Scene;

    protected Stage Stage => Node.Scene.Stage;

    protected Input Input => Stage.Input;

    /// <summary>This behaviour's timers and routines that have yet to end.</summary>
    internal List<Timer>? Timers { get; set; }

    /// <summary>Once, when the object is first shown. All objects of the scene exist by then.</summary>
    protected internal virtual void Created() { }

    /// <summary>At once after creation, and at every later showing.</summary>
    protected internal virtual void Shown() { }

    /// <summary>Once, before the first frame in which the object is shown.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void Hidden() { }

    protected internal virtual void Destroyed() { }

    /// <summary>A press began on the object, which must take presses.</summary>
    protected internal virtual void Pressed() { }

    /// <summary>Every frame of a press that began on the object, the first included, wherever the pointer now is.</summary>
    protected internal virtual void Held() { }

    protected internal virtual void Released() { }

    /// <summary>The press turned into the scrolling of a list, or its object is hidden; no release follows.</summary>
    protected internal virtual void PressCancelled() { }

    /// <summary>On the map the pointer counts only while it is down; in the interface a hovering mouse counts too.</summary>
    protected internal virtual void PointerEntered() { }

    protected internal virtual void PointerLeft() { }

    /// <summary>The object's <see cref="Footprint"/> began to overlap another.</summary>
    protected internal virtual void ContactBegan(Node other) { }

    protected internal virtual void ContactEnded(Node other) { }

    /// <summary>The camera sees the object, which must carry a <see cref="ViewWatcher"/>.</summary>
    protected internal virtual void CameIntoView() { }

    protected internal virtual void LeftView() { }

    /// <summary>Runs a method once, later; in the next step if the delay is not positive. Hiding does not stop it.</summary>
    protected void After(double seconds, Action method) => Scene.Scheduler.Set(this, method, seconds, period: 0);

    /// <summary>Runs a method after a first delay and then again and again.</summary>
    protected void Every(double period, Action method, double first = 0) => Scene.Scheduler.Set(this, method, first, period);

    /// <summary>Runs a method in every frame in which the object is shown, until it is cancelled. It never runs twice in a frame.</summary>
    protected void EachFrame(Action method) => Scene.Scheduler.StartRoutine(this, method);

    /// <summary>Ends every timer and routine of this behaviour that runs the method.</summary>
    protected void Cancel(Action method) => Scene.Scheduler.Cancel(this, method);

    protected void DestroyAfter(double seconds) => After(seconds, Node.Destroy);

    protected T Shared<T>() where T : SharedState, new() => Stage.Shared<T>();

    internal virtual void AttachTo(Node node) => Node = node;

    internal virtual void Joined() { }

    internal virtual void Moved() { }

    /// <summary>Runs the hooks that bring the behaviour in line with its object. Any of them may change the object again.</summary>
    internal void Follow()
    {
        if (Node.IsShown && !created)
        {
            created = true;
            Created();
        }
        if (Node.IsShown == live)
            return;
        live = Node.IsShown;
        if (!live)
        {
            Hidden();
            return;
        }
        if (!started)
            Scene.QueueStart(this);
        Shown();
    }

    internal void Start()
    {
        if (started || !live)
            return;
        started = true;
        Started();
    }

    internal void End()
    {
        if (created)
        {
            created = false;
            Destroyed();
        }
        Scene.Scheduler.Cancel(this, method: null);
    }
}

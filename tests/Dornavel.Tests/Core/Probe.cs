/*
 * Records in the caller's list the hooks a behaviour receives, in the order they arrive, each as
 * the node's name and a short word. The protected timer methods are passed on under public names,
 * so a test can set and cancel them from outside. Play launches a Pilot whose content is the one
 * scene that the given action builds.
 */
namespace Dornavel.Tests.Core;

/// <summary>Notes the hooks that reach it, and lets a test set timers.</summary>
internal sealed class Probe(List<string> heard, Action<Probe, string>? react = null) : Behaviour
{
    /// <summary>A running game of one small scene.</summary>
    public static Pilot Play(Action<Scene> build) => new Pilot { Content = new Content([("test", build)], new Dictionary<string, Func<Node>>()) }.Launch();

    public void In(double seconds, Action method) => After(seconds, method);

    public void Each(double seconds, Action method) => Every(seconds, method);

    public void Frames(Action method) => EachFrame(method);

    public void Stop(Action method) => Cancel(method);

    protected override void Created() => Note("created");

    protected override void Shown() => Note("shown");

    protected override void Started() => Note("started");

    protected override void Hidden() => Note("hidden");

    protected override void Destroyed() => Note("destroyed");

    protected override void Pressed() => Note("pressed");

    protected override void Held() => Note("held");

    protected override void Released() => Note("released");

    protected override void ContactBegan(Node other) => Note("meets " + other.Name);

    protected override void ContactEnded(Node other) => Note("leaves " + other.Name);

    protected override void CameIntoView() => Note("seen");

    protected override void LeftView() => Note("unseen");

    private void Note(string hook)
    {
        heard.Add($"{Node.Name} {hook}");
        // The hook is in the list before the reaction runs, so hooks set off by the reaction are
        // noted after it.
        react?.Invoke(this, hook);
    }
}

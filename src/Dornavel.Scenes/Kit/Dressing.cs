namespace Dornavel.Scenes.Kit;

/// <summary>
/// Keeps the look of an object in line with a state that it reads, such as whether a button works or what a label says.
/// The state is read in every frame in which the object is shown, and the object dressed when the state has changed.
/// </summary>
public sealed class Dressing<T>(Func<Node, T> read, Action<Node, T> dress) : Behaviour
{
    private bool dressed;
    private T last = default!;

    protected override void Created() => EachFrame(Follow);

    protected override void Shown() => Follow();

    private void Follow()
    {
        T state = read(Node);
        if (dressed && EqualityComparer<T>.Default.Equals(state, last))
            return;
        (dressed, last) = (true, state);
        dress(Node, state);
    }
}

public static class DressingLayout
{
    /// <summary>Dresses the object for a state that it reads, whenever that state changes.</summary>
    public static Node Dressed<T>(this Node node, Func<Node, T> read, Action<Node, T> dress) => node.With(new Dressing<T>(read, dress));
}

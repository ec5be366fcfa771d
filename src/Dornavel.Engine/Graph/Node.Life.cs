namespace Dornavel.Engine;

// Showing, hiding and destroying. The whole subtree changes state first and hears of it afterwards, so a hook sees a
// consistent scene and may itself show, hide or destroy anything.
public sealed partial class Node
{
    /// <summary>The object's own switch.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>On, in a running scene, with everything above it on.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool on)
    {
        if (IsOn == on)
            return;
        IsOn = on;
        if (Scene is not null)
            Refresh();
    }

    /// <summary>Hides and shows the object, so that everything in it reads its state again.</summary>
    public void OffAndOn()
    {
        Hide();
        Show();
    }

    /// <summary>Hides the object and stops its timers at once; it leaves the tree at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Refresh();
        Scene.QueueRemoval(this);
    }

    internal void MarkShown()
    {
        bool shown = IsOn && !IsDestroyed && Parent is not { IsShown: false };
        if (shown == IsShown)
            return;
        IsShown = shown;
        hooksAreDue = true;
        Scene.Index(this, shown);
        foreach (Node child in children)
            child.MarkShown();
    }

    internal void RunHooks()
    {
        if (!hooksAreDue)
            return;
        hooksAreDue = false;
        foreach (Behaviour behaviour in behaviours)
            behaviour.Follow();
        foreach (Node child in children.ToArray())
            child.RunHooks();
    }

    internal void Detach()
    {
        foreach (Node child in children.ToArray())
            child.Detach();
        foreach (Behaviour behaviour in behaviours)
            behaviour.End();
        Parent?.children.Remove(this);
    }

    private bool hooksAreDue;

    private void Refresh()
    {
        MarkShown();
        RunHooks();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Node child in children)
            child.MarkDestroyed();
    }
}

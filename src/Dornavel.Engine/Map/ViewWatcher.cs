/*
 * Compares the picture bounds of each shown watcher with the camera's view once a step, and calls
 * hooks only when the result differs from IsInView. A hidden object is out of the roster, so it
 * keeps its last IsInView until it is shown and stepped again.
 */
namespace Dornavel.Engine;

/// <summary>Tells the behaviours of a map object when its picture enters and leaves the camera's view.</summary>
public sealed class ViewWatcher : Behaviour
{
    private Image image = null!;

    public bool IsInView { get; private set; }

    protected internal override void Created() => image = Node.Image;

    protected internal override void Shown() => Scene.ViewWatchers.Add(this);

    protected internal override void Hidden() => Scene.ViewWatchers.Remove(this);

    internal static void Step(Scene scene)
    {
        Box view = scene.Camera.View;
        List<ViewWatcher> watchers = scene.ViewWatchers.Members;
        // Counted by index because a hook may hide a watcher and so shorten this very list.
        for (int i = 0; i < watchers.Count; i++)
        {
            if (watchers[i].image.MapBounds.Overlaps(view) != watchers[i].IsInView)
                watchers[i].Cross();
        }
    }

    private void Cross()
    {
        // Switched before the hooks run, so that they read the new state.
        IsInView = !IsInView;
        for (int i = 0; i < Node.Behaviours.Count; i++)
        {
            if (IsInView)
                Node.Behaviours[i].CameIntoView();
            else
                Node.Behaviours[i].LeftView();
        }
    }
}

/*
 * Finds the object that a window pixel belongs to, asking the interface first and the map only
 * when that gives null. The interface is searched as a tree, each level carrying the point into
 * its own coordinates; the map is one pass over the scene's images in world units. Nothing is kept
 * between calls, so an answer holds only until objects move, hide or change order.
 */
namespace Dornavel.Engine;

/// <summary>Which object a press at a window pixel goes to.</summary>
public static class HitTest
{
    /// <summary>The front-most interface object that takes presses, or else the front-most map object by its drawn shape.</summary>
    public static Node? At(Scene scene, Vector2 screen) => InInterface(scene, screen) ?? OnMap(scene, scene.Camera.ToWorld(screen));

    public static Node? InInterface(Scene scene, Vector2 screen) => Search(scene.Canvas, ToCanvas(scene, screen));

    public static Node? OnMap(Scene scene, Vector2 world)
    {
        Image? front = null;
        foreach (Image image in scene.MapImages.Members)
        {
            // With no front yet the comparison with null is false, so the first candidate passes;
            // on equal order the later one replaces it.
            if (image.MapBounds.Contains(world) && !(image.MapOrder < front?.MapOrder) && Taker(image.Node) is not null && image.CoversOnMap(world))
                front = image;
        }
        return Taker(front?.Node);
    }

    /// <summary>
    /// The canvas has its origin mid-window: at 1920 by 1080 the scale is 1.5, so pixel (1260, 540)
    /// becomes (200, 0).
    /// </summary>
    public static Vector2 ToCanvas(Scene scene, Vector2 screen) => (screen - scene.Stage.Screen / 2) / scene.InterfaceScale;

    public static Vector2 FromCanvas(Scene scene, Vector2 canvas) => canvas * scene.InterfaceScale + scene.Stage.Screen / 2;

    /// <summary>The window pixel at the middle of an interface object.</summary>
    public static Vector2 ScreenPointOf(Node node) => FromCanvas(node.Scene, Vector2.Transform(node.Rect.Middle, node.Transform));

    private static Node? Taker(Node? node) => node?.Presses switch
    {
        Presses.Takes => node,
        Presses.AsParent => Taker(node.Parent),
        _ => null,
    };

    private static Node? Search(Node node, Vector2 inParent)
    {
        // A transform without an inverse, such as a scale of zero, rules out the whole branch.
        if (!node.IsShown || node.Presses == Presses.Ignores || !Matrix3x2.Invert(node.LocalTransform, out Matrix3x2 intoNode))
            return null;
        Vector2 point = Vector2.Transform(inParent, intoNode);
        bool inside = node.Rect.Contains(point);
        // A scroll list cuts off its children at its own edge; those of other objects may stick
        // out and still be hit.
        if (!inside && node.TryGet<ScrollList>() is not null)
            return null;
        // Later children count as in front, and all of them come before their parent.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } found)
                return found;
        }
        return inside && node.Presses == Presses.Takes ? node : null;
    }
}

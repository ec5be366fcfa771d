using System.Runtime.InteropServices;

namespace Dornavel.Engine;

/// <summary>How the things in one object are drawn: what they inherit on the way down the tree.</summary>
/// <param name="Transform">From the object's plane to window pixels.</param>
/// <param name="Resolution">Pixels to one unit of that plane when nothing is in motion: how finely to rasterise.</param>
/// <param name="Clip">In window pixels.</param>
/// <param name="OnPixels">Edges lie on whole pixels, which keeps the interface crisp.</param>
public readonly record struct Brush(Matrix3x2 Transform, float Resolution, Colour Tint, Box Clip, bool Grey = false, bool OnPixels = false);

/// <summary>One thing to draw: an area of a picture, a text in a box, or, with neither, a plain rectangle.</summary>
public readonly record struct DrawItem(Brush Brush, Box Area, Picture? Picture = null, TextBox? Text = null);

/// <summary>Everything that is on the screen, back to front.</summary>
public sealed class DrawList
{
    /// <summary>The camera size at which map pictures are rasterised pixel for pixel.</summary>
    private const float NaturalCameraSize = 5;

    private readonly List<DrawItem> items = [];
    private readonly List<Image> inView = [];
    private readonly List<long> order = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>
    /// How many of the first items lie under a solid fill of the whole screen, such as the comic's or the title's backdrop.
    /// They need not be drawn, since they show nowhere, but their pictures are still made ready for when they show again.
    /// </summary>
    public int Hidden { get; private set; }

    public void Build(Scene scene)
    {
        items.Clear();
        var screen = new Box(Vector2.Zero, scene.Stage.Screen);
        AddMap(scene, screen);
        Matrix3x2 toScreen = Matrix3x2.CreateScale(scene.InterfaceScale) * Matrix3x2.CreateTranslation(screen.Middle);
        AddInterface(scene.Canvas, new Brush(toScreen, scene.InterfaceScale, Colour.White, screen, OnPixels: true));
        Hidden = CoveredCount(screen);
    }

    /// <summary>How many of the first items lie under the front-most solid fill of the whole screen.</summary>
    private int CoveredCount(in Box screen)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            if (Covers(items[i], screen))
                return i;
        }
        return 0;
    }

    private static bool Covers(in DrawItem item, in Box screen)
    {
        Matrix3x2 transform = item.Brush.Transform;
        if (item.Picture is not null || item.Text is not null || item.Brush.Tint.A < 1 || transform.M12 != 0 || transform.M21 != 0)
            return false;
        Box covered = item.Area.Through(transform).Within(item.Brush.Clip);
        return covered.Min.X <= screen.Min.X && covered.Min.Y <= screen.Min.Y && covered.Max.X >= screen.Max.X && covered.Max.Y >= screen.Max.Y;
    }

    /// <summary>Rounds a magnification up to one of a few steps to each doubling, so that few rasters serve every size.</summary>
    internal static float Stepped(float magnification, int stepsPerDoubling) =>
        magnification == 1 ? 1 : float.Exp2(MathF.Ceiling(MathF.Log2(Math.Max(magnification, .05f)) * stepsPerDoubling - .1f) / stepsPerDoubling);

    internal void Add(in DrawItem item)
    {
        if (item.Brush.Tint.A > 0 && !item.Area.IsEmpty && item.Area.Through(item.Brush.Transform).Overlaps(item.Brush.Clip))
            items.Add(item);
    }

    private void AddMap(Scene scene, Box screen)
    {
        Box view = scene.Camera.View;
        inView.Clear();
        order.Clear();
        foreach (Image image in scene.MapImages.Members)
        {
            if (!image.MapBounds.Overlaps(view))
                continue;
            inView.Add(image);
            order.Add(image.MapOrder);
        }
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(inView));

        Matrix3x2 toScreen = scene.Camera.WorldToScreen;
        float resolution = screen.Size.Y / (2 * NaturalCameraSize * Picture.UnitsPerWorldUnit) * Stepped(NaturalCameraSize / scene.Camera.Size, 2);
        foreach (Image image in inView)
            image.DrawOnMap(this, new Brush(toScreen, resolution, Colour.White, screen));
    }

    private void AddInterface(Node node, Brush brush)
    {
        brush = brush with
        {
            Transform = node.LocalTransform * brush.Transform,
            Resolution = brush.Resolution * Stepped(Math.Abs(node.Scale.Y), 4),
        };
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            brush = node.Behaviours[i] switch
            {
                Animator animator => Posed(brush, animator.Pose),
                Button button => Posed(brush, button.Pose) with { Grey = button.LooksDisabled },
                _ => brush,
            };
        }
        for (int i = 0; i < node.Behaviours.Count; i++)
            (node.Behaviours[i] as Graphic)?.Draw(this, brush);
        if (node.TryGet<ScrollList>() is not null)
            brush = brush with { Clip = brush.Clip.Within(node.Rect.Through(brush.Transform)) };
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsShown)
                AddInterface(node.Children[i], brush);
        }
    }

    private static Brush Posed(in Brush brush, Pose pose) => brush with { Transform = pose.Matrix * brush.Transform, Tint = brush.Tint * pose.Tint };
}

/// <summary>A behaviour that is seen.</summary>
public abstract class Graphic : Behaviour
{
    internal abstract void Draw(DrawList list, in Brush brush);
}

/// <summary>Fills its interface object with one colour.</summary>
public sealed class Shade(Colour colour) : Graphic
{
    public Colour Colour { get; set; } = colour;

    internal override void Draw(DrawList list, in Brush brush) => list.Add(new DrawItem(brush with { Tint = brush.Tint * Colour }, Node.Rect));
}

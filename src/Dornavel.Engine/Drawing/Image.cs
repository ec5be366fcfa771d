namespace Dornavel.Engine;

/// <summary>How a picture is laid into its object.</summary>
public enum Fit
{
    /// <summary>At its own size with its pivot at the object's position. The rule on the map.</summary>
    Natural,

    /// <summary>As large as fits the rectangle.</summary>
    Contain,

    /// <summary>As small as covers the rectangle.</summary>
    Cover,

    /// <summary>Over the whole rectangle; the margins of a stretchable picture keep their size.</summary>
    Stretch,

    /// <summary>Repeated over the rectangle, on the map too.</summary>
    Tile,
}

/// <summary>Shows a picture, on the map or in the interface.</summary>
public sealed partial class Image(string? picture = null, Fit fit = Fit.Natural) : Graphic
{
    private double shownAt;

    /// <summary>The path of the picture; null shows nothing.</summary>
    public string? Picture
    {
        get;
        set
        {
            field = value;
            if (Node?.Scene is not null)
                Joined();
        }
    } = picture;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of a stretched picture's width that is drawn, from the left.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How far a tiled picture has scrolled, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    internal Picture? Loaded { get; private set; }

    protected internal override void Shown()
    {
        shownAt = Scene.Age;
        if (!Node.IsInterface)
            Scene.MapImages.Add(this);
    }

    protected internal override void Hidden() => Scene.MapImages.Remove(this);

    internal override void Joined()
    {
        Loaded = Picture is null ? null : Stage.Machine.Assets.FindPicture(Picture);
        if (Picture is not null && Loaded is null)
            Stage.Machine.Log.Missing($"picture {Picture}");
        Moved();
    }

    internal override void Draw(DrawList list, in Brush brush) => Draw(list, brush, Node.Rect);

    private void Draw(DrawList list, Brush brush, Box rect)
    {
        if (Loaded is not { } loaded)
            return;
        brush = brush with { Tint = brush.Tint * Tint };
        switch (fit)
        {
            case Fit.Natural:
                DrawWhole(list, brush, loaded);
                break;
            case Fit.Stretch:
                DrawStretched(list, brush, loaded, Box.At(rect.Min, rect.Size * new Vector2(Fill, 1)));
                break;
            case Fit.Tile:
                DrawTiled(list, brush, loaded, rect);
                break;
            default:
                Vector2 ratio = rect.Size / loaded.Frame.Size;
                float scale = fit == Fit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
                Matrix3x2 fitted = loaded.Frame.Onto(Box.Around(rect.Middle, loaded.Frame.Size * scale));
                DrawWhole(list, brush with { Transform = fitted * brush.Transform, Resolution = brush.Resolution * scale }, loaded);
                break;
        }
    }

    private void DrawWhole(DrawList list, in Brush brush, Picture whole)
    {
        Animator? animator = whole.Rig is null ? null : Node.TryGet<Animator>();
        // A moving picture that is fitted into a card shows its still, unless it has an animator to play it.
        if (whole.Rig is not { } rig || (fit != Fit.Natural && animator is null))
        {
            list.Add(new DrawItem(brush, whole.Frame, whole));
            return;
        }

        RigState state = animator?.State is { } name && rig.States.TryGetValue(name, out RigState? played) ? played : rig.Default;
        // Endless states follow the scene's time, each object a little apart, so that replaying one never makes it jump.
        double seconds = state.IsEndless ? Scene.Age + Node.Number * .37 : animator?.Elapsed ?? Scene.Age - shownAt;
        foreach (RigLayer layer in state.Layers)
        {
            (Picture frame, Matrix3x2 transform, float opacity) = layer.At(seconds);
            float resolution = brush.Resolution * DrawList.Stepped(layer.LargestScale, 1);
            list.Add(new DrawItem(new Brush(transform * brush.Transform, resolution, brush.Tint.Faded(opacity), brush.Clip, brush.Grey), frame.Frame, frame));
        }
    }

    private static void DrawStretched(DrawList list, in Brush brush, Picture stretched, Box rect)
    {
        Box frame = stretched.Frame, middle = stretched.Stretchable ?? frame;
        Vector2 before = middle.Min - frame.Min, after = frame.Max - middle.Max;
        Vector2 squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(before + after, Vector2.One));
        ReadOnlySpan<Vector2> from = [frame.Min, middle.Min, middle.Max, frame.Max];
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + before * squeeze, rect.Max - after * squeeze, rect.Max];
        for (int i = 0; i < 9; i++)
        {
            Box source = Cell(from, i % 3, i / 3), target = Cell(to, i % 3, i / 3);
            if (!source.IsEmpty && !target.IsEmpty)
                list.Add(new DrawItem(brush with { Transform = source.Onto(target) * brush.Transform }, source, stretched));
        }

        static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void DrawTiled(DrawList list, in Brush brush, Picture tile, Box rect)
    {
        Vector2 size = tile.Frame.Size;
        Vector2 first = rect.Min - size * (TileOffset - new Vector2(MathF.Floor(TileOffset.X), MathF.Floor(TileOffset.Y)));
        for (float y = first.Y; y < rect.Max.Y; y += size.Y)
        {
            for (float x = first.X; x < rect.Max.X; x += size.X)
            {
                Vector2 shift = new Vector2(x, y) - tile.Frame.Min;
                Brush shifted = brush with { Transform = Matrix3x2.CreateTranslation(shift) * brush.Transform };
                list.Add(new DrawItem(shifted, tile.Frame.Within(new Box(rect.Min - shift, rect.Max - shift)), tile));
            }
        }
    }
}

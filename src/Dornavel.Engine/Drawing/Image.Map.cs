namespace Dornavel.Engine;

// A picture on the map. Where it lies is worked out only after it has moved, since nearly all of them stand still.
public sealed partial class Image
{
    private const float Units = Engine.Picture.UnitsPerWorldUnit;

    /// <summary>World units by which a motion may carry a picture out of its place and it still be drawn.</summary>
    private const float MotionAllowance = .15f;

    private static readonly Matrix3x2 PictureToNode = Matrix3x2.CreateScale(1 / Units, -1 / Units);

    private bool isPlaced;
    private Matrix3x2 toWorld;
    private Box bounds;
    private long order;
    private float magnification;
    private Animator? mover;

    /// <summary>Added to the object's depth for this picture alone: what lies flat on the ground goes behind all that stands.</summary>
    public float Sink { get; init; }

    /// <summary>The part of the world that the picture can touch.</summary>
    public Box MapBounds => Placed().bounds;

    /// <summary>Sorts back to front: by depth, then by age.</summary>
    internal long MapOrder => Placed().order;

    private Box MapRect => Box.Around(Vector2.Zero, Node.Size * Units);

    internal override void Moved() => isPlaced = false;

    internal bool CoversOnMap(Vector2 world) => Loaded is { } loaded && MapBounds.Contains(world)
        && Matrix3x2.Invert(toWorld, out Matrix3x2 toPicture) && Stage.Machine.Assets.Covers(loaded, Vector2.Transform(world, toPicture));

    internal void DrawOnMap(DrawList list, in Brush camera)
    {
        Matrix3x2 transform = toWorld;
        Colour tint = camera.Tint;
        if (mover?.Pose is { } pose && pose != Pose.Rest)
        {
            transform *= Matrix3x2.CreateScale(pose.Scale, mover.Node.GlobalPosition) * Matrix3x2.CreateTranslation(pose.Offset);
            tint = pose.Tint;
        }
        Draw(list, new Brush(transform * camera.Transform, camera.Resolution * magnification, tint, camera.Clip), MapRect);
    }

    private Image Placed()
    {
        if (isPlaced)
            return this;
        isPlaced = true;
        toWorld = PictureToNode * Node.Transform;
        Box own = fit == Fit.Tile ? MapRect : Loaded?.Rig?.Reach.Joined(Loaded.Frame) ?? Loaded?.Frame ?? default;
        bounds = own.Through(toWorld).Grown(MotionAllowance);
        order = (long)Math.Round((Node.GlobalDepth + Sink) * -1e5) << 32 | (uint)Node.Number;
        magnification = DrawList.Stepped(new Vector2(toWorld.M21, toWorld.M22).Length() * Units, 2);
        mover = Node.Nearest<Animator>();
        return this;
    }
}

namespace Dornavel.Engine;

// Where an object is. Map objects are points; interface objects are rectangles anchored in their parents.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(.5f);

    /// <summary>Relative to the parent; in the interface, to the parent's anchor point.</summary>
    public Vector2 Position { get; set { field = value; Moved(); } }

    public Vector2 Scale { get; set { field = value; Moved(); } } = Vector2.One;

    /// <summary>Degrees, counter-clockwise on the screen.</summary>
    public float Rotation { get; set { field = value; Moved(); } }

    /// <summary>On the map, added to the parent's depth: what is deeper is drawn behind.</summary>
    public float Depth { get; set { field = value; Moved(); } }

    public Vector2 Size
    {
        get => !Stretches ? field : Parent?.Size ?? Scene.Stage.Screen / Scene.InterfaceScale;
        set;
    }

    /// <summary>Takes its parent's size.</summary>
    public bool Stretches { get; set; }

    /// <summary>The point of the parent that the position counts from: (0, 0) is its upper left corner, (1, 1) its lower right.</summary>
    public Vector2 Anchor { get; set; } = Middle;

    /// <summary>The point of the object itself that lies at its position.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The rectangle of an interface object in its own plane.</summary>
    public Box Rect => Box.At(-Pivot * Size, Size);

    /// <summary>From the object's own plane to the world, or for the interface to the canvas, whose origin is its middle.</summary>
    public Matrix3x2 Transform => Parent is null ? Matrix3x2.Identity : LocalTransform * Parent.Transform;

    /// <summary>Where the object is in the world or on the canvas.</summary>
    public Vector2 GlobalPosition
    {
        get => Transform.Translation;
        set
        {
            Matrix3x2.Invert(Parent!.Transform, out Matrix3x2 intoParent);
            Position = Vector2.Transform(value, intoParent) - AnchorPoint;
        }
    }

    public float GlobalDepth => Depth + (Parent?.GlobalDepth ?? 0);

    internal Matrix3x2 LocalTransform
    {
        get
        {
            Matrix3x2 local = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(IsInterface ? -Rotation : Rotation));
            local.Translation = Position + AnchorPoint;
            return local;
        }
    }

    private Vector2 AnchorPoint => IsInterface && Parent is { } parent ? (Anchor - parent.Pivot) * parent.Size : Vector2.Zero;

    private void Moved()
    {
        foreach (Behaviour behaviour in behaviours)
            behaviour.Moved();
        foreach (Node child in children)
            child.Moved();
    }
}

namespace Dornavel.Engine;

/// <summary>
/// The ground that a map object stands on: a diamond of cells about its position, a little smaller than the cells so
/// that neighbours may touch. The first count runs down to the right, the second down to the left.
/// </summary>
public sealed class Footprint(float cellsRight, float cellsLeft) : Behaviour
{
    /// <summary>Half the width and half the height of a cell, in world units.</summary>
    public static readonly Vector2 HalfCell = new(.42f, .3f);

    private const float Clearance = .06f;

    private readonly Vector2 reach = new Vector2(cellsRight, cellsLeft) / 2 - new Vector2(Clearance);
    private Vector2? middle;

    public Footprint(float cells) : this(cells, cells) { }

    /// <summary>While set, overlaps with other footprints are reported to both objects.</summary>
    public bool Senses
    {
        get;
        set
        {
            field = value;
            if (value)
                Scene.Contacts.Watch(this);
        }
    }

    private Vector2 Middle => middle ??= ToCells(Node.GlobalPosition);

    /// <summary>A world position, counted in cells along the two diagonals.</summary>
    public static Vector2 ToCells(Vector2 world)
    {
        Vector2 steps = world / HalfCell;
        return new Vector2(steps.X - steps.Y, -steps.X - steps.Y) / 2;
    }

    public bool Overlaps(Footprint other) => Vector2.LessThanAll(Vector2.Abs(Middle - other.Middle), reach + other.reach);

    protected internal override void Shown() => Scene.Contacts.Footprints.Add(this);

    protected internal override void Hidden() => Scene.Contacts.Footprints.Remove(this);

    internal override void Moved() => middle = null;
}

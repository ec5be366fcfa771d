/*
 * Computes with axis-aligned rectangles as plain values, changing none in place. Corners are
 * neither sorted nor checked: a box whose Max is not beyond its Min on both axes counts as empty,
 * which is how Within answers for boxes that do not meet.
 */
namespace Dornavel.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Middle => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public static Box Around(Vector2 middle, Vector2 size) => At(middle - size / 2, size);

    /// <summary>
    /// The Min edges count and the Max edges do not, so a point on the edge between two adjoining
    /// boxes lies in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(in Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Within(in Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Joined(in Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Box Through(in Matrix3x2 transform)
    {
        Vector2 size = Size;
        // Each side, once transformed, adds its absolute extent: a 4 by 2 box turned a quarter
        // gives (0, 4) + (2, 0), so 2 by 4.
        return Around(Vector2.Transform(Middle, transform),
            Vector2.Abs(new Vector2(transform.M11, transform.M12)) * size.X + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * size.Y);
    }

    /// <summary>The transform that lays this box over another.</summary>
    public Matrix3x2 Onto(in Box other) =>
        Matrix3x2.CreateTranslation(-Min) * Matrix3x2.CreateScale(other.Size / Size) * Matrix3x2.CreateTranslation(other.Min);
}

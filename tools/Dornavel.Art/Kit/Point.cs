namespace Dornavel.Art.Kit;

/// <summary>A point of a drawing, y downwards. It prints as "x,y", ready for path data.</summary>
public readonly record struct Point(double X, double Y)
{
    public static implicit operator Point((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point a, double factor) => new(a.X * factor, a.Y * factor);

    /// <summary>The point at a distance from the origin, clockwise from the right.</summary>
    public static Point Polar(double radius, double degrees) =>
        new(radius * Math.Cos(double.DegreesToRadians(degrees)), radius * Math.Sin(double.DegreesToRadians(degrees)));

    public Point Towards(Point other, double share) => this + (other - this) * share;

    public override string ToString() => $"{X:0.##},{Y:0.##}";
}

/// <summary>The part of the plane that a picture shows.</summary>
public readonly record struct Frame(double Left, double Top, double Width, double Height)
{
    public static Frame Centred(double width, double height) => new(-width / 2, -height / 2, width, height);
}

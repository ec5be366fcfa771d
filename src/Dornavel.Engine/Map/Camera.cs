namespace Dornavel.Engine;

/// <summary>The view of the map. It looks at its object's position.</summary>
public sealed class Camera(Stage stage) : Behaviour
{
    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5;

    public Vector2 Position
    {
        get => Node.GlobalPosition;
        set => Node.GlobalPosition = value;
    }

    /// <summary>Half the visible width and height, in world units.</summary>
    public Vector2 HalfView => new(Size * stage.Screen.X / stage.Screen.Y, Size);

    public Box View => new(Position - HalfView, Position + HalfView);

    public float PixelsPerUnit => stage.Screen.Y / (2 * Size);

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.Screen / 2);

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen) => Position + (screen - stage.Screen / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}

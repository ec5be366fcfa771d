namespace Dornavel.Game.Story;

/// <summary>The disc at one step of a spin. It turns clockwise, and every step takes the same share off its speed.</summary>
/// <param name="Angle">Degrees counter-clockwise, from 0 to 360.</param>
/// <param name="speed">Degrees a second, of which a step turns one frame's worth.</param>
/// <param name="maghsoom">The divisor of the slowing down.</param>
internal readonly record struct WheelSpin(float Angle, int speed, int maghsoom)
{
    private const int FirstSpeed = 10_000, StoppingSpeed = 80;

    public bool HasStopped => speed <= StoppingSpeed;

    /// <summary>The degrees that the next step turns.</summary>
    public float Turn => Stage.FrameTime * speed;

    public float RestingAngle => HasStopped ? Angle : Stepped().RestingAngle;

    public WheelSpin Pushed(Dice dice) => new(Angle, FirstSpeed, dice.Roll(25, 34));

    public WheelSpin Stepped() => new((Angle - Turn + 360) % 360, speed - speed / maghsoom, maghsoom);
}

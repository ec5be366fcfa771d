namespace Dornavel.Engine;

/// <summary>Shows a value between 0 and a maximum as the fill of an image.</summary>
public sealed class Slider(Image bar, float maximum) : Behaviour
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maximum);
            bar.Fill = field / maximum;
        }
    }

    protected internal override void Created() => bar.Fill = Value / maximum;
}

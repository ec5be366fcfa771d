namespace Dornavel.Game.Map;

/// <summary>The weather: a minute of rain now and then.</summary>
public sealed class baran : VillageBehaviour
{
    private const int FirstDrySeconds = 120, RainySeconds = 60, DrySeconds = 300;

    protected override void Started() => After(FirstDrySeconds, void_baran);

    private void void_baran()
    {
        Animator.Play("rain (");
        After(RainySeconds, void_aftab);
    }

    private void void_aftab()
    {
        Animator.Play("dll_rain");
        After(DrySeconds, void_baran);
    }
}

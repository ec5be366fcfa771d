/*
 * Two timer callbacks book each other in turn, so after the first 120 seconds the weather repeats
 * a 360-second cycle: 60 of rain, then 300 dry.
 */
namespace Dornavel.Game.Map;

/// <summary>The weather: a minute of rain now and then.</summary>
public sealed class baran : VillageBehaviour, IPlaysPictureStates
{
    private const int FirstDrySeconds = 120, RainySeconds = 60, DrySeconds = 300;

    private const string Rain = "rain (", Dry = "dll_rain";

    public IEnumerable<string> States => [Rain, Dry];

    protected override void Started() => After(FirstDrySeconds, void_baran);

    private void void_baran()
    {
        Animator.Play(Rain);
        After(RainySeconds, void_aftab);
    }

    private void void_aftab()
    {
        Animator.Play(Dry);
        After(DrySeconds, void_baran);
    }
}

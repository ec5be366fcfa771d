namespace Dornavel.Game.Market;

/// <summary>The boat: moored at the pier, or at sea until its stored return time.</summary>
public sealed class time_keshti : VillageBehaviour, IPlaysPictureStates
{
    private const string Leaving = "keshtigo", Coming = "keshtibia";

    public IEnumerable<string> States => [Leaving, Coming];

    private Harbour Harbour => Shared<Harbour>();

    protected override void Shown()
    {
        if (Harbour.BoatReturn.SecondsLeft is not long away)
            Harbour.BoatReturn.MarkPast();
        else if (away < 0)
            bia();
        else
        {
            Animator.Play(Leaving);
            After(away, bia);
        }
    }

    private void bia() => Animator.Play(Coming);
}

namespace Dornavel.Game.Market;

/// <summary>The boat: moored at the pier, or at sea until its stored return time.</summary>
public sealed class time_keshti : VillageBehaviour
{
    private Harbour Harbour => Shared<Harbour>();

    protected override void Shown()
    {
        if (Harbour.BoatReturn.SecondsLeft is not long away)
            Harbour.BoatReturn.MarkPast();
        else if (away < 0)
            bia();
        else
        {
            Animator.Play("keshtigo");
            After(away, bia);
        }
    }

    private void bia() => Animator.Play("keshtibia");
}

namespace Dornavel.Game.Unplaced;

/// <summary>Three handlers for a tester's buttons. They change the save alone: no limit is tested and no counter refreshed.</summary>
public sealed class movaghat : VillageBehaviour
{
    private const int Handful = 10;

    public void nextlowlvl() => Level.Points.Add(Handful);

    public void nextlvl() => Level.Number.Add(1);

    public void poll() => Resources.Coins.AddUnseen(Handful);
}

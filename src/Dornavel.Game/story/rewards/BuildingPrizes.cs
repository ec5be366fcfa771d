/*
 * Pays zelvan once for each building kind of which the player owns at least one. An
 * event_tak_iranbanoo offers the prize of its kind and, when pressed, credits it, marks it in
 * BuildingPrizes and has the nearest event_iranbanoo show the prize screen.
 */
namespace Dornavel.Game.Story;

/// <summary>Which building kinds have paid their one prize.</summary>
public sealed class BuildingPrizes : VillageState
{
    public bool IsTaken(string kind) => Mark(kind).Value == 1;

    public void MarkTaken(string kind) => Mark(kind).Set(1);

    private IntKey Mark(string kind) => Int("jayeze" + kind);
}

/// <summary>The panel of the building prizes.</summary>
public sealed class event_iranbanoo : EventPanel
{
    public void Celebrate(int zelvan)
    {
        Say(Messages.Added(zelvan));
        ShowPrizeScreen($"+{zelvan}");
        panelevent.Hide();
    }

    protected override void Created()
    {
        base.Created();
        OnClick("paneljayeze/btn_jayeze", jayeze_void);
    }

    private void jayeze_void() => LeavePrizeScreen();
}

/// <summary>The zelvan for the first building of a kind: the later the kind unlocks, the more.</summary>
public sealed class event_tak_iranbanoo(WorkshopKind kind) : VillageBehaviour
{
    private const int ZelvanPerLevel = 10;
    private static readonly Phrase Received = new("دریافت شده است", "Received", "تم الاستلام");

    /// <summary>
    /// A kind with lvl 3 pays 10 * 3 = 30.
    /// </summary>
    private int tedad_jayeze => ZelvanPerLevel * kind.lvl;

    private BuildingPrizes Prizes => Shared<BuildingPrizes>();

    protected override void Created() => OnClick(Node, void_jayeze);

    protected override void Shown()
    {
        // Leaves three states: locked without a building, claimable with one, ticked once claimed.
        // A claimed kind with no building left shows as locked again, but its mark stays, so a new
        // building does not pay twice.
        bool isOwned = Buildings.Count(kind.Key).Value > 0, isTaken = isOwned && Prizes.IsTaken(kind.Key);
        Node.Button.Interactable = isOwned && !isTaken;
        Write("txt_zelvan", isTaken ? Language.Text(Received) : tedad_jayeze);
        Node["currency"].SetShown(!isTaken);
        Node["tick"].SetShown(isTaken);
        Node["glow"].SetShown(Node.Button.Interactable);
        Node["lock"].SetShown(!isOwned);
    }

    private void void_jayeze()
    {
        Resources.Zelvan.Add(tedad_jayeze);
        Prizes.MarkTaken(kind.Key);
        Node.Nearest<event_iranbanoo>()!.Celebrate(tedad_jayeze);
    }
}

namespace Dornavel.Game.Market;

/// <summary>The pier: a tap opens the boat's order, or tells how long the boat will still be away.</summary>
public sealed class skele_scr : MapTarget
{
    protected override void Tapped()
    {
        if (Locks.click_bool)
            return;
        if (Shared<Harbour>().BoatReturn.SecondsLeft is long away and > 0)
            Say(Phrase.Persian($"   ثانیه    {Figures.MinutesAndSeconds(away)}تا زمان حضور لنج "));
        else
            OpenPanel("panel_event_rovevo");
    }
}

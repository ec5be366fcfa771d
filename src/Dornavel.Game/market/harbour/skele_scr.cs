namespace Dornavel.Game.Market;

/// <summary>The pier: a tap opens the boat's order, or tells how long the boat will still be away.</summary>
public sealed class skele_scr : MapTarget
{
    protected override void Tapped()
    {
        if (Locks.click_bool)
            return;
        if (Shared<Harbour>().BoatReturn.SecondsLeft is long away and > 0)
            Say(BackIn(Figures.MinutesAndSeconds(away)));
        else
            OpenPanel("panel_event_rovevo");
    }

    private static Phrase BackIn(string time) =>
        new($"   ثانیه    {time}تا زمان حضور لنج ", $"The boat is back in {time}", $"يعود المركب بعد {time}");
}

namespace Dornavel.Game.Story;

/// <summary>A panel that shows one of its numbered pages at a time, and whose next button steps through them.</summary>
public abstract class PagedPanel(string pagePrefix, int pages) : VillageBehaviour
{
    private int tedad_click = 1;

    protected bool IsOnLastPage => tedad_click == pages;

    protected override void Created() => OnClick("btn_next", next_void);

    protected abstract void next_void();

    protected void TurnPage()
    {
        Node[pagePrefix + tedad_click].Hide();
        Node[pagePrefix + ++tedad_click].Show();
    }
}

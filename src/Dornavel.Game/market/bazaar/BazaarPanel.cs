namespace Dornavel.Game.Market;

/// <summary>A panel of the bazaar. It starts shown, behind the loading overlay, so that its offers and sales run from the first.</summary>
public abstract class BazaarPanel(string close_btn) : VillageBehaviour
{
    protected override void Created()
    {
        OnClick(close_btn, close_void);
        HideAfterLoading(close_in_load);
    }

    private void close_void() => ClosePanel();

    private void close_in_load() => Node.Hide();
}

/// <summary>The panel of the sellers' offers.</summary>
public sealed class close_kharid() : BazaarPanel("background/close_btn");

/// <summary>The panel of the player's sale slots.</summary>
public sealed class close_panel() : BazaarPanel("panelasli/close_btn");

namespace Dornavel.Game.State;

/// <summary>The panel of a storage building: its picture, and its stock against its capacity.</summary>
public abstract class StorePanel(string kind) : VillageBehaviour
{
    protected override void Created() => OnClick("close", close_p_anbar);

    protected void Present(string text, int stock, int capacity)
    {
        Write("txt_adadzarfiat", text);
        Node["bar/fill"].Image.Fill = (float)stock / capacity;
        if (Scene.Tagged(Buildings.TagOf(kind)) is [var store, ..])
            Node["picture"].Image.Picture = store.Image.Picture;
    }

    private void close_p_anbar() => ClosePanel();
}

/// <summary>The food store's panel. It is on show behind the loading overlay at first.</summary>
public sealed class panel_anbarghaza() : StorePanel("anbarghaza")
{
    protected override void Started() => HideAfterLoading(close_in_start);

    protected override void Shown() =>
        Present(Figures.OutOfClose(Resources.Food.Value, Storage.zarfiat_anbarghaza), Resources.Food.Value, Storage.zarfiat_anbarghaza);

    private void close_in_start() => Node.Hide();
}

/// <summary>The bank's panel.</summary>
public sealed class panel_anbarchsa() : StorePanel("anbarsang")
{
    protected override void Shown() =>
        Present(Figures.OutOf(Resources.Coins.Value, Storage.zarfiat_anbarsang), Resources.Coins.Value, Storage.zarfiat_anbarsang);
}

namespace Dornavel.Game.Map;

/// <summary>Which clouds and fog tiles have been cleared.</summary>
public sealed class ClearedLand : VillageState
{
    public TextKey Mark(string kind, string tile) => Text(kind + tile);
}

/// <summary>A tile that covers land. A tap selects it, and the button that all tiles of its kind share clears it for coins.</summary>
public abstract class LandCover(string kind, string button) : MapTarget, IPlaysPictureStates
{
    private const string Cleared = "d", Dig = "sound/kandan";
    private const int SecondsToVanish = 3;

    private bool active_obj;

    protected abstract long Price { get; }

    public IEnumerable<string> States => [Vanishing];

    private string Vanishing => "destroy_" + kind;

    private TextKey Mark => Shared<ClearedLand>().Mark(kind, Node.Name);

    private Node btn_delete => Canvas[button];

    protected override void Created()
    {
        if (!Mark.IsEmpty)
        {
            Node.Destroy();
            return;
        }
        OnClick(btn_delete, delete_void);
        OnClick(btn_delete["close_delete"], close_void);
    }

    protected override void Tapped()
    {
        bool vanishing = !Mark.IsEmpty;
        if (vanishing || (Locks.click_bool && !active_obj))
            return;
        Sounds.Play(Dig);
        Select(!active_obj);
    }

    private void delete_void()
    {
        if (!active_obj)
            return;
        // Coins can be spent elsewhere while the tile stays selected.
        if (!Resources.Coins.TryPay(Price))
        {
            ShowPrice();
            return;
        }
        Sounds.Play(Dig);
        Mark.Set(Cleared);
        Animator.Play(Vanishing);
        Select(false);
        DestroyAfter(SecondsToVanish);
    }

    private void close_void()
    {
        if (active_obj)
            Select(false);
    }

    private void Select(bool selected)
    {
        active_obj = selected;
        Node.Image.Tint = selected ? Colour.Green : Colour.White;
        Locks.SetSelected(selected);
        btn_delete.SetShown(selected);
        ShowPrice();
    }

    private void ShowPrice()
    {
        bool affordable = Resources.Coins.Value >= Price;
        btn_delete.Button.Interactable = affordable;
        Label txt_seke = btn_delete["txt_seke"].Label;
        (txt_seke.Text, txt_seke.Colour) = (Price.ToString(), affordable ? Colour.White : Colour.Red);
    }
}

/// <summary>A cloud. Its name is a number, and the higher that is, the dearer the cloud.</summary>
public sealed class delete_abr() : LandCover("abr", "btn_delete_abr")
{
    private const int seke_base = 10_000;

    protected override long Price => seke_base * long.Parse(Node.Name);
}

/// <summary>A patch of fog at the edge of the village.</summary>
public sealed class delete_gray() : LandCover("gray", "btn_delete")
{
    protected override long Price => 20;
}

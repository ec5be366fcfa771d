/*
 * Puts a price on an avatar item and removes itself once that is paid. The node's name is the save
 * key of the purchase, read on creation and written on unlocking, so a renamed node would ask for
 * payment again.
 */
namespace Dornavel.Game.Story;

/// <summary>The lock on an avatar item. One tap offers it, and a second within a second buys it for good.</summary>
public sealed class ghofl_face(int fi_ghofl) : VillageBehaviour
{
    private const int SecondsToConfirm = 1;


    private bool zarbe;

    protected override void Created()
    {
        zarbe_void();
        OnClick(Node, ghofl_baz);
        if (Shared<Avatar>().IsBought(Node.Name))
            Node.Destroy();
    }

    private void ghofl_baz()
    {
        // A tap without enough coins leaves the offer standing, so another within the same second
        // tries to pay again.
        if (!zarbe)
            Offer();
        else if (Resources.Coins.TryPay(fi_ghofl))
            Unlock();
        else
            Say(Messages.NotEnoughCoins);
    }

    private void Offer()
    {
        Write("txt_fi", Language.Text(Words.Buy));
        zarbe = true;
        After(SecondsToConfirm, zarbe_void);
    }

    private void Unlock()
    {
        Shared<Avatar>().MarkBought(Node.Name);
        Say(Unlocked(fi_ghofl));
        Node.Destroy();
    }

    private static Phrase Unlocked(int price) =>
        new($"-{price}سکه کسر شد و قفل باز شد", $"-{Words.Coins.English(price)}: unlocked!", $"دُفعت {Words.Coins.Arabi(price)}، وفُتح القفل");

    private void zarbe_void()
    {
        Write("txt_fi", fi_ghofl);
        zarbe = false;
    }
}

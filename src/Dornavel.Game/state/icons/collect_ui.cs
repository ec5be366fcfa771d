/*
 * Credits one gain and then plays its flight. Started schedules the credit without delay, while
 * Created schedules the take-off for a second later, so the flight is only for show and losing the
 * icon on the way costs the player nothing. Kind, read from the node's name, selects both the
 * counter and the target; Worth, or else the shared meghdar_collect, gives the amount.
 */
namespace Dornavel.Game.State;

/// <summary>An icon of something gained. It credits its kind at once, hangs for a second, and flies to its bar or to the store.</summary>
public sealed class collect_ui() : FlyingIcon(arrivalDistance: 5)
{
    private static readonly Phrase CoinsAreFull = Messages.BankIsFull with { Farsi = "انبار سکه پر است" };
    private static readonly Phrase EnoughFaith = new("ایمان به حد کافی وجود دارد", "There is enough faith", "هناك إيمان كافٍ");
    private static readonly Phrase EnoughSecurity = new("امنیت به حد کافی وجود دارد", "There is enough Security", "هناك أمن كافٍ");
    private static readonly Phrase EnoughHappiness = new("شادی به حد کافی وجود دارد", "There is enough Happiness", "هناك سعادة كافية");

    /// <summary>Set on the icons of a villager's offer.</summary>
    public int? Worth { get; set; }

    private string Kind => Buildings.KindOf(Node.Name);

    /// <summary>The store's picture is on show only during a harvest, so an offer's icons go to their own counter.</summary>
    private bool FliesToStore => Kind != "lvl" && Worth is null;

    private int Amount => Worth ?? Shared<FlyingIcons>().meghdar_collect;

    private Item? Product => marja.FindItem(Shared<FlyingIcons>().noemahsool);

    /// <summary>
    /// FlyingIcons.Send sets Worth only after the icon is spawned, so nothing that depends on it is
    /// read here directly.
    /// </summary>
    protected override void Created() => After(1, takhirawake);

    protected override void Started()
    {
        After(0, void_destroy);
        if (FliesToStore && Product is { } product)
            Node.Image.Picture = Figures.IconOf(product.Key);
    }

    protected override void Arrived(Node target)
    {
        if (FliesToStore)
            target.Animator.Play("animget");
    }

    /// <summary>
    /// If the target is not on show at take-off, FlyTo destroys the icon at once.
    /// </summary>
    private void takhirawake() => FlyTo(FliesToStore ? "anbarui" : "img_bar_" + Kind, Stage.Decoration.Roll(1000, 2999));

    private void void_destroy()
    {
        Credit();
        // This also ends a flight that has not arrived. It leaves about one second in the air, or
        // some 1000 units at the lowest speed.
        DestroyAfter(2);
    }

    private void Credit()
    {
        switch (Kind)
        {
            case "lvl":
                Level.Earn(Amount);
                break;
            // The room test must come before the next case, which adds without testing. With room
            // but no known product, neither case matches and nothing is credited.
            case "food" when !Storage.HasRoomForFood(Amount):
                Say(Messages.FoodStoreIsFull);
                break;
            case "food" when Product is { } product:
                Resources.AddGoods(product, Amount);
                break;
            case "seke":
                CreditStore(Resources.Coins, "khazane", CoinsAreFull);
                break;
            case "choob" or "sang":
                CreditStore(Resources[Kind], "anbarsang", Kind == "choob" ? Messages.WoodStoreIsFull : Messages.StoneStoreIsFull);
                break;
            case "iman" or "amniat" or "shadi":
                CreditMeter(Resources[Kind], Kind switch { "iman" => EnoughFaith, "amniat" => EnoughSecurity, _ => EnoughHappiness });
                break;
        }
    }

    private void CreditStore(Counter counter, string building, Phrase full)
    {
        // The stock is tested before the addition, not after it: at 95 of 100, an amount of 10 is
        // still passed on whole.
        if (counter.Value < Storage.RoomByCount(building))
            counter.Add(Amount);
        else
            Say(full);
    }

    private void CreditMeter(Counter meter, Phrase enough)
    {
        // Only what fits is added: a meter 3 short of full takes 3 of an amount of 5. The message
        // appears when this gain fills the meter, as well as when it was full already.
        meter.Add(Math.Min(Amount, Resources.FullMeter - meter.Value));
        if (meter.Value == Resources.FullMeter)
            Say(enough);
    }
}

namespace Dornavel.Game.Story;

/// <summary>The cycle of the login reward: fifteen gifts, a day apart. A day that is missed waits.</summary>
public sealed class LoginCycle : VillageState
{
    public const int Days = 15;

    private const int CoinsPerDay = 100, SecondsInADay = 86_400;

    private TimeKey NextGift => Time("dayli");

    private IntKey NextDay => Int("dayliint");

    public static int GiftOf(int day) => day * CoinsPerDay;

    public bool IsClaimed(int day) => NextDay.Value > day;

    /// <summary>The first day is due from the very second in which its cycle starts.</summary>
    public bool IsDue(int day) => NextDay.Value == day && (NextGift.SecondsLeft < 0 || (day == 1 && NextGift.SecondsLeft == 0));

    public void StartIfNone()
    {
        if (NextGift.IsSet && NextDay.Value > 0)
            return;
        NextGift.EndIn(0);
        NextDay.Set(1);
    }

    public void EndIfComplete()
    {
        if (IsClaimed(Days))
            NextGift.Remove();
    }

    public void Advance()
    {
        NextGift.EndIn(SecondsInADay);
        NextDay.Add(1);
    }
}

/// <summary>The panel of the login reward.</summary>
public sealed class event_mahbanoo : EventPanel
{
    public void Celebrate(int coins) => ShowPrizeScreen(coins.ToString());

    public void EndCelebration() => paneljayeze.Hide();
}

/// <summary>One day of the login reward. Its coins wait while the bank has no room for them.</summary>
public sealed class event_tak_mahbanoo(int day) : VillageBehaviour
{
    private int meghdar_jayeze => LoginCycle.GiftOf(day);

    private LoginCycle Cycle => Shared<LoginCycle>();

    private event_mahbanoo Panel => Node.Nearest<event_mahbanoo>()!;

    protected override void Created() => OnClick(Node, btn_click);

    protected override void Shown()
    {
        Cycle.StartIfNone();
        Offer(Cycle.IsDue(day));
        Node["txtget"].SetShown(Cycle.IsClaimed(day));
        Cycle.EndIfComplete();
    }

    private void Offer(bool isDue)
    {
        Node.Button.Interactable = isDue;
        Node["glow"].SetShown(isDue);
    }

    private void btn_click()
    {
        if (!Storage.HasRoomForCoins(meghdar_jayeze))
        {
            Say(Messages.BankIsFull);
            return;
        }
        After(2, close_jayeze);
        Panel.Celebrate(meghdar_jayeze);
        Offer(false);
        Resources.Coins.Add(meghdar_jayeze);
        Cycle.Advance();
    }

    /// <summary>The panel stays open, and so the map stays blocked under it until the panel is closed.</summary>
    private void close_jayeze()
    {
        Node["txtget"].Show();
        Panel.EndCelebration();
    }
}

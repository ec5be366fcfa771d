/*
 * The running upgrade lives in the shared Upgrades state, while kind and level here hold the one
 * on show. Showing the panel runs void_load, which picks the kind, and then update_v, which
 * repeats each second until the panel hides. An upgrade whose time ran out while the panel was
 * hidden is completed by update_v at the next showing. Both paying buttons change the saved state
 * and then call update_v, so the result shows at once.
 */
namespace Dornavel.Game.Map;

/// <summary>The upgrade panel. It offers the owned kind with the lowest level, and completes an upgrade whose time is up.</summary>
public sealed class upgrade_scr : VillageBehaviour
{
    private const int SecondsPerLevel = 60, PointsPerLevel = 10, PointsPerValueLevel = 100;

    private string? kind;

    /// <summary>The level of the kind on show, which is also its price. It stays on show until a kind with a lower one turns up.</summary>
    private long level = long.MaxValue;

    private long time_mande_long;

    private Upgrades Upgrades => Shared<Upgrades>();

    private long timeupgrade => level * SecondsPerLevel;

    private long arzesh => level * PointsPerLevel;

    private long ZelvanPrice => Figures.ZelvanToFinish(time_mande_long);

    protected override void Created()
    {
        OnClick("btnertegha", upgradebtn);
        OnClick("btnend", endbyzelvan);
        OnClick("close", close_p_upgrade);
        view_arzash();
    }

    protected override void Shown()
    {
        void_load();
        update_v();
        Every(1, update_v, first: 1);
    }

    protected override void Hidden() => Cancel(update_v);

    private void void_load()
    {
        if (Upgrades.Running is { } running)
            Choose(running);
        else
        {
            foreach (string owned in Upgrades.name1.Where(candidate => Buildings.Count(candidate).Value >= 1))
            {
                // On a tie the kind already held stays. Choose raises a level of 0 to 1, so with
                // stored levels 3, 0, 0 the third kind wins: its 0 is below the 1 just given to
                // the second.
                if (Upgrades.LevelOf(owned).Value < level)
                    Choose(owned);
            }
        }
        if (kind is null)
            return;
        Node["imgitem"].Image.Picture = BuildingKinds.PictureOf(kind);
        Write("levelnum", level);
        Write("timenum", timeupgrade);
        Write("arzashnumber", arzesh);
        Write("btnertegha/seke", level);
    }

    private void Choose(string chosen)
    {
        IntKey stored = Upgrades.LevelOf(chosen);
        // A level of at least 1 keeps the price, time and points above zero, and the bar in
        // update_v from dividing by zero.
        stored.Set(Math.Max(1, stored.Value));
        (kind, level) = (chosen, stored.Value);
    }

    private void upgradebtn()
    {
        if (!Resources.Coins.TryPay(level))
        {
            Say(Messages.CoinsAreLow);
            return;
        }
        Upgrades.Start(kind!, timeupgrade);
        update_v();
    }

    private void endbyzelvan()
    {
        if (!Resources.Zelvan.TryPay(ZelvanPrice))
        {
            Say(Messages.ZelvanIsLow);
            return;
        }
        Upgrades.End.MarkPast();
        update_v();
    }

    private void update_v()
    {
        // A missing end time counts as over too, while exactly 0 seconds left still counts as
        // running.
        if (Upgrades.Running is not null && Upgrades.End.SecondsLeft is not >= 0)
        {
            // The points come from the level before the raise, so this must precede the reset
            // below: level 3 pays 30.
            Upgrades.Complete(arzesh);
            view_arzash();
            (kind, level) = (null, long.MaxValue);
            void_load();
        }

        bool runs = Upgrades.Running is not null;
        time_mande_long = runs ? Upgrades.End.SecondsLeft ?? 0 : 0;
        Write("timemande", time_mande_long);
        Write("btnend/zelvan", ZelvanPrice);
        Node["bar_time"].Image.Fill = runs ? (float)time_mande_long / timeupgrade : 1;
        Node["btnertegha"].Button.Interactable = !runs && kind is not null;
        Node["btnend"].Button.Interactable = runs;
    }

    private void view_arzash()
    {
        (IntKey valueLevel, IntKey points) = (Upgrades.ValueLevel, Upgrades.ValuePoints);
        // Points beyond the threshold are dropped: at value level 1, 95 plus 10 passes 100 and
        // becomes 0 of 200. A value level below 1 becomes 1 here.
        if (valueLevel.Value < 1 || points.Value >= Needed())
        {
            valueLevel.Set(int.CreateSaturating(Math.Max(0L, valueLevel.Value) + 1));
            points.Set(0);
            Node["arzeshseke"].OffAndOn();
        }
        Write("arzeshnum", Figures.OutOf(points.Value, Needed()));
        Write("arzeshseke", valueLevel.Value);
        Node["bararzesh"].Image.Fill = (float)points.Value / Needed();

        long Needed() => (long)valueLevel.Value * PointsPerValueLevel;
    }

    private void close_p_upgrade() => ClosePanel();
}

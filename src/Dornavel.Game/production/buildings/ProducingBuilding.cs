namespace Dornavel.Game.Production;

/// <summary>A workshop or a field on the map: it begins its construction once, and makes its looks follow its order.</summary>
public abstract class ProducingBuilding : VillageBehaviour
{
    protected Order Order => Buildings.OrderOf(Node.Name);

    protected override void Started()
    {
        if (!Order.ConstructionEnd.IsSet && marja.FindWorkshop(Buildings.KindOf(Node.Name)) is { } kind)
            Order.ConstructionEnd.EndIn(kind.tm_eh);
    }

    protected override void Shown() => After(1, takhir_enable);

    /// <summary>Shows the order as it stands now, and returns the seconds until that changes, if it will.</summary>
    protected abstract long? ShowOrder();

    private void takhir_enable() => Follow();

    // Only the next change is ever scheduled, and it reads the order afresh: nothing is left over from an earlier order.
    private void Follow()
    {
        Cancel(Follow);
        if (ShowOrder() is long seconds)
            After(seconds, Follow);
    }
}

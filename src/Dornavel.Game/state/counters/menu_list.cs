/*
 * Writes the stock and limit of each counter into its label whenever the list is shown, and hides
 * the list from its close button. Nothing rewrites the rows in between, so a counter that changes
 * meanwhile shows its old figure until the next showing.
 */
namespace Dornavel.Game.State;

/// <summary>The status list: every resource and meter against its limit.</summary>
public sealed class menu_list : VillageBehaviour
{
    protected override void Created() => OnClick("close", close_p_list);

    protected override void Shown()
    {
        Row("seke", Resources.Coins, Storage.RoomByCount("khazane"));
        // Wood and stone are each measured against the full room of the same building kind.
        Row("choob", Resources.Wood, Storage.RoomByCount("anbarsang"));
        Row("sang", Resources.Stone, Storage.RoomByCount("anbarsang"));
        Row("ghaza", Resources.Food, Storage.RoomByCount("anbarghaza"));
        Row("iman", Resources.Faith, Resources.FullMeter);
        Row("jamiat", Resources.Population, Buildings.PeoplePerHouse * Buildings.HousesOnMap);
        Row("shadi", Resources.Happiness, Resources.FullMeter);
        Row("amniat", Resources.Security, Resources.FullMeter);
    }

    /// <summary>
    /// The name must match the scene's nodes: "seke" writes to "seke/txtseke".
    /// </summary>
    private void Row(string name, Counter counter, long limit) => Write($"{name}/txt{name}", Figures.OutOf(counter.Value, limit));

    private void close_p_list()
    {
        ClosePanel();
        Sounds.Click();
    }
}

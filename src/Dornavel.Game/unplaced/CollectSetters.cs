namespace Dornavel.Game.Unplaced;

/// <summary>On a collect bubble: for a kind of building, frees its workers and sets what every collect icon credits from then on.</summary>
public sealed class CollectSetters : VillageBehaviour
{
    private const string Field = "zaminzera";

    private static readonly Dictionary<string, (int jamiat, int meghdar_collect)> Amounts = new()
    {
        [Field] = (0, 10),
        ["goje"] = (0, 2),
        ["balali"] = (0, 2),
        ["aftabgardan"] = (0, 2),
        ["asiababi"] = (2, 10),
        ["asiabbadi"] = (2, 60),
        ["karvansara"] = (3, 30),
        ["kheirie"] = (5, 10),
        ["sofalgari"] = (2, 10),
        ["najari"] = (1, 10),
        ["shotor"] = (2, 40),
        ["ahangari"] = (2, 35),
        ["hamam"] = (3, 10),
        ["nanva"] = (2, 25),
        ["bazar"] = (2, 10),
        ["stabl"] = (3, 30),
        ["madansang"] = (1, 10),
        ["davakhane"] = (3, 50),
        ["borj"] = (4, 10),
        ["tavile"] = (2, 50),
        ["rasadkhane"] = (5, 60),
        ["maktab"] = (5, 30),
        ["koozegari"] = (2, 60),
    };

    /// <summary>The setter of a kind, for a scene to bind to a button.</summary>
    public Action this[string kind] => () => Set(kind);

    private void Set(string kind)
    {
        Shared<FlyingIcons>().meghdar_collect = Amounts[kind].meghdar_collect;
        if (kind != Field)
            Resources.Population.Add(Amounts[kind].jamiat);
        // A bubble reads its product whenever it is shown, so a hidden one needs no telling.
        else if (Node.IsShown)
            Node.OffAndOn();
    }
}

namespace Dornavel.Game.Map;

/// <summary>
/// Brings villagers to the village, one for each house, and turns them good. It goes by two measures of 0 to 100,
/// wealth and faith: below the middle it works the other way.
/// </summary>
public sealed class build_man(int seke_int, int iman_int) : VillageBehaviour
{
    private const int Middle = 50, LongestWait = 4;

    /// <summary>More than any village has houses for; it keeps a damaged save from hanging the game.</summary>
    private const int MostVillagers = 300;

    private Villagers Villagers => Shared<Villagers>();

    private Census Census => Shared<Census>();

    protected override void Started()
    {
        if (Villagers.Good.Value < 1)
            Villagers.Good.Set(1);
        After(1, update_build);
        Every(1, update_anim, first: 1);
        for (int i = Math.Min(Villagers.Count.Value, MostVillagers); i > 0; i--)
            Spawn();
    }

    private void update_build()
    {
        int wait = Dice.Roll(1, LongestWait);
        SendAwayTheHomeless();
        if (seke_int > Middle && Census.jamiat_hal < Census.jamiat_gonjayesh)
            After(wait, sakht_man);
        else if (seke_int < Middle && Villagers.OnMap.Count > 0)
            After(wait, delet_man);
        After(wait, update_build);
    }

    private void sakht_man()
    {
        Spawn();
        Villagers.Count.Set(Villagers.OnMap.Count);
    }

    private void delet_man()
    {
        if (Villagers.OnMap is not [.., Node last])
            return;
        last.Destroy();
        Villagers.Count.Set(Census.jamiat_hal = Villagers.OnMap.Count);
    }

    /// <summary>
    /// There are never more villagers than houses that stand. One who came for a house that was then given back, or that
    /// was never put down before the game closed, leaves; the houses are counted afresh, for the census may be a step behind.
    /// </summary>
    private void SendAwayTheHomeless()
    {
        for (int houses = Buildings.HousesOnMap; Villagers.OnMap.Count > houses;)
            delet_man();
    }

    private void update_anim()
    {
        IntKey good = Villagers.Good;
        if (iman_int > Middle && good.Value < Census.jamiat_hal)
            good.Add(1);
        else if (iman_int < Middle && good.Value >= 1)
            good.Add(-1);
    }

    // A villager finds a place on the road by himself.
    private void Spawn() => Scene.Spawn(Villagers.Template, Vector2.Zero);
}

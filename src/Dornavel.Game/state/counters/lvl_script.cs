namespace Dornavel.Game.State;

/// <summary>The level display. Each showing raises the level once if the points allow it; the surplus is lost.</summary>
public sealed class lvl_script : BarDisplay
{
    private const int SeedsInGift = 3;

    /// <summary>The crops whose seeds come as a gift at the level that unlocks them.</summary>
    private static readonly string[] GiftCrops =
        ["yonje", "panbe", "tootfarangi", "sibzamini", "nokhod", "loobia", "sabzi", "berenj", "hendoone", "piaz", "bademjan"];

    private double lastShown = -1;

    private Button WheelButton => Canvas["btn_gardoon"].Button;

    public void view_panel_nazar() => OpenPanel("panel_nazar");

    protected override void Shown()
    {
        if (Level.Value < 1)
            Reach(1);
        else if (Level.Points.Value > Level.Threshold)
            LevelUp();

        Node.Parent!["txt_big_lvl"].Label.Text = Level.Value.ToString();
        if (Level.Value == 1)
            WheelButton.Interactable = false;
        // A harvest's icons all show the display in the same frame, and one round of fireworks is enough.
        if (Scene.Age > lastShown)
            After(2, void_emarat);
        lastShown = Scene.Age;
        Present("lvl", Figures.OutOf(Level.Points.Value, Level.Threshold), Level.Points.Value, Level.Threshold, "txt_green_lvl");
    }

    private void LevelUp()
    {
        Reach(Level.Value + 1);
        Canvas["panellvlup"].Show();
        if (Milestones.PlayerName.IsEmpty)
            After(2, view_panel_name);
        WheelButton.Interactable = true;
        foreach (Item crop in GiftCrops.Select(marja.Item).Where(crop => crop.lvl == Level.Value))
            Resources.AddGoods(crop, SeedsInGift);
    }

    private void Reach(int level)
    {
        Level.Number.Set(level);
        Level.Points.Set(0);
    }

    private void view_panel_name() => OpenPanel("panel_name");

    private void void_emarat()
    {
        foreach (string tag in TieredBuilding.Tags)
        {
            if (Scene.Tagged(tag) is [var first, ..])
                first.OffAndOn();
        }
    }
}

/// <summary>The popup that celebrates a new level.</summary>
public sealed class lvl_view : VillageBehaviour
{
    protected override void Shown()
    {
        Sounds.Play(Node.Get<AudioSource>(), "sound/levelup");
        Write("imglvl/txtlvl", Level.Value);
        After(4, Node.Hide);
    }
}

/// <summary>A marker that only a player of level 1 finds on entering the village.</summary>
public sealed class destroy_red_lvl : VillageBehaviour
{
    protected override void Created()
    {
        if (Level.Value > 1)
            Node.Destroy();
    }
}

/*
 * Grows a plot's crop through timed steps and harvests it on a long press. bazr_void, javane_void
 * and kamel_void each show a stage, and the first two schedule the next, so a crop is ripe 5 + 15
 * = 20 seconds after sowing. ShowStage sets the flag that lets Held count a press towards a
 * harvest, and a harvest leads back to bazr_void.
 */
namespace Dornavel.Game.Unplaced;

/// <summary>A plot that grows the crop it is named after by itself, while its picture is white. A long press harvests it.</summary>
public sealed class collector_mahsool : VillageBehaviour
{
    /// <summary>The bar that fills while a ripe plot is held.</summary>
    public const string HoldBar = "perfabs/bar_timer";

    private const int Seedling = 1, Growing = 2, Ripe = Figures.CropStages;
    private const float BarAfter = .1f, HarvestAfter = 1.2f, BarRise = .5f;

    private bool mahsool_kamel_bool;
    private readonly PressTimer held = new();
    private Node? bar_timer_in_game;

    private float timer_click => held.Seconds;

    private bool IsWhite => Node.Image.Tint == Colour.White;

    protected override void Started()
    {
        // A white plot gets only its picture here; Shown times its growth.
        if (IsWhite)
            ShowStage(Seedling);
        else
            bazr_void();
    }

    protected override void Shown()
    {
        if (!IsWhite)
            return;
        // Whichever step is pending goes first, so that two chains never run at once. The random
        // wait staggers plots that are shown together.
        Cancel(bazr_void);
        Cancel(javane_void);
        Cancel(kamel_void);
        After(Dice.Between(0, .5f), bazr_void);
    }

    protected override void Held()
    {
        held.Tick();
        if (!mahsool_kamel_bool || !IsWhite)
            return;
        if (timer_click > BarAfter)
            bar_timer_in_game ??= Scene.Spawn(HoldBar, Node.GlobalPosition + new Vector2(0, BarRise));
        // Harvesting shows the seedling and so clears the ripe flag: the next frame of the same
        // press returns early, and one crop pays once.
        if (timer_click > HarvestAfter)
            collect_void();
    }

    protected override void Released()
    {
        bar_timer_in_game?.Destroy();
        held.Reset();
        bar_timer_in_game = null;
    }

    protected override void PressCancelled() => Released();

    private void bazr_void()
    {
        ShowStage(Seedling);
        After(5, javane_void);
    }

    private void javane_void()
    {
        // A plot that is not white at this moment ends its chain here.
        if (!IsWhite)
            return;
        ShowStage(Growing);
        After(15, kamel_void);
    }

    private void kamel_void()
    {
        if (!IsWhite)
            return;
        Node["food_collect"].Show();
        ShowStage(Ripe);
    }

    private void collect_void()
    {
        Level.Earn(1);
        bazr_void();
    }

    private void ShowStage(int stage)
    {
        string crop = Buildings.KindOf(Node.Name);
        Node.Image.Picture = Figures.CropOf(crop, stage);
        mahsool_kamel_bool = stage == Ripe;
    }
}

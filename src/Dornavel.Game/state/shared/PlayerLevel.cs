namespace Dornavel.Game.State;

/// <summary>The player's level and the points within it. Points raise the level only when they are applied.</summary>
public sealed class PlayerLevel : VillageState
{
    private const int PointsPerLevel = 50;

    public IntKey Number => Int("2mizan_biglev_save");

    public IntKey Points => Int("2mizan_lowlev_save");

    public int Value => Number.Value;

    /// <summary>The player has yet to earn a first point.</summary>
    public bool IsBeginner => Value <= 1 && Points.Value <= 0;

    /// <summary>The level rises when the points are above this.</summary>
    public long Threshold => (long)PointsPerLevel * Value;

    /// <summary>Shows the level display, which raises the level if that is due.</summary>
    public void Apply() => Canvas["Panel_static_ui/img_back_bar_lvl/cod_lvl"].Show();

    /// <summary>Adds points and applies them.</summary>
    public void Earn(int points)
    {
        Points.Add(points);
        Apply();
    }
}

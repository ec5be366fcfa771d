namespace Dornavel.Game.State;

/// <summary>The ways in which figures are written, the price of time, and the paths of icons and crops.</summary>
public static class Figures
{
    public static string MinutesAndSeconds(long seconds) => $"{seconds / 60} : {seconds % 60}";

    public static string DaysHoursMinutesSeconds(long seconds) =>
        $"{seconds / 86400} : {seconds / 3600 % 24} : {seconds / 60 % 60} : {seconds % 60}";

    public static string OutOf(long amount, long limit) => $"{amount} / {limit}";

    /// <summary>The same without spaces, as the food store's panel and the costs of the build menu write it.</summary>
    public static string OutOfClose(long amount, long limit) => $"{amount}/{limit}";

    /// <summary>A crop grows through this many pictures, from seedling to ripe.</summary>
    public const int CropStages = 3;

    /// <summary>What finishing a job at once costs: a zelvan for each whole minute left.</summary>
    public static long ZelvanToFinish(long secondsLeft) => secondsLeft / 60;

    public static string IconOf(string key) => "sprite/icon/" + key;

    /// <summary>A crop at a stage from 1, the seedling, to <see cref="CropStages"/>, ripe.</summary>
    public static string CropOf(string crop, int stage) => $"sprite/keshavarzi/{crop}/{crop}_{stage}";
}

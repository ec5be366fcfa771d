namespace Dornavel.Game.State;

/// <summary>The ways in which figures are written, and the path of an icon.</summary>
public static class Figures
{
    public static string MinutesAndSeconds(long seconds) => $"{seconds / 60} : {seconds % 60}";

    public static string OutOf(long amount, long limit) => $"{amount} / {limit}";

    public static string IconOf(string key) => "sprite/icon/" + key;
}

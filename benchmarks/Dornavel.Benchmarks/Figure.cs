namespace Dornavel.Benchmarks;

/// <summary>One measured figure against its goal.</summary>
public sealed record Figure(string Name, double Value, string Unit, string Goal, bool Met, string Note = "")
{
    public static Figure AtMost(string name, double value, double goal, string unit, string note = "") =>
        new(name, value, unit, $"<= {goal:0.##} {unit}", value <= goal, note);

    public static Figure AtLeast(string name, double value, double goal, string unit, string note = "") =>
        new(name, value, unit, $">= {goal:0.##} {unit}", value >= goal, note);

    /// <summary>A figure that is shown for what it is, with no goal to meet.</summary>
    public static Figure Shown(string name, double value, string unit, string note = "") => new(name, value, unit, "", true, note);

    public override string ToString() => Goal == ""
        ? $"      {Name,-52} {Value,10:0.###} {Unit,-6}      {"",-14} {Note}"
        : $"{(Met ? "met " : "MISS")}  {Name,-52} {Value,10:0.###} {Unit,-6} goal {Goal,-14} {Note}";
}

/// <summary>Durations, in milliseconds, and what can be said of them.</summary>
public sealed class Timings
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public double At(int index) => values[index];

    public double Total => values.Sum();

    public void Add(long fromTimestamp, long toTimestamp) => values.Add(System.Diagnostics.Stopwatch.GetElapsedTime(fromTimestamp, toTimestamp).TotalMilliseconds);

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Percentile(double share)
    {
        List<double> sorted = [.. values.Order()];
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public double Median => Percentile(.5);

    public double Worst => values.Max();
}

/// <summary>What the benchmark itself left behind in setting a game up, which the game alone would never have to collect.</summary>
public static class Leftovers
{
    public static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}

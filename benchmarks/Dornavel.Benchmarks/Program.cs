using Dornavel.Benchmarks;
using Dornavel.Desktop;

// The figures of a full village against their goals. It exits with 1 if any goal is missed.
// Naming groups (launch, restoring, map, panels) measures only those.
string[] groups = ["launch", "restoring", "map", "panels"];
if (Environment.GetEnvironmentVariable("DISPLAY") is null)
{
    Console.Error.WriteLine("The benchmark draws in a window: give it a display, such as Xvfb's, in DISPLAY.");
    return 2;
}
// A misspelt group would measure nothing, and nothing missed would pass for every goal met.
if (args.Except(groups).ToList() is [_, ..] unknown)
{
    Console.Error.WriteLine($"There is no group {string.Join(", ", unknown)}: the groups are {string.Join(", ", groups)}.");
    return 2;
}

// The window of the map and panel figures is drawn in this process, tuned as the game is.
Allocator.Tune();
Console.WriteLine($"A full village of {FullVillage.Buildings()} buildings at {Launch.Width}x{Launch.Height}.");
List<Figure> figures = [];
bool Wanted(string group) => args.Length == 0 || args.Contains(group);
void Report(IEnumerable<Figure> measured)
{
    foreach (Figure figure in measured)
    {
        Console.WriteLine(figure);
        figures.Add(figure);
    }
}

// The game on its own first, while nothing else draws.
if (Wanted("launch"))
    Report(Launch.Measure());
if (Wanted("restoring"))
    Report(Restoring.Measure());
if (Wanted("map"))
{
    using var window = new Window();
    Report(new MapFrames(FullVillage.Saved().Start(), window).Measure());
}
if (Wanted("panels"))
{
    using var window = new Window();
    Report(new PanelOpenings(FullVillage.Saved().Start(), window).Measure());
}

int missed = figures.Count(figure => !figure.Met);
Console.WriteLine(missed == 0 ? "Every goal is met." : $"{missed} of {figures.Count} goals missed.");
return missed == 0 ? 0 : 1;

using System.Diagnostics;
using Dornavel.Game.Map;
using Dornavel.Game.State;

namespace Dornavel.Benchmarks;

/// <summary>How long the village takes to open and put up every saved building, and how that grows with their number.</summary>
public static class Restoring
{
    private const int Times = 4, Runs = 3;

    /// <summary>The steps after the buildings are up in which their behaviours first start.</summary>
    private const int SettlingSteps = 2;

    public static IEnumerable<Figure> Measure()
    {
        Pilot once = FullVillage.Saved(), fourfold = FullVillage.Saved(Times);
        // A first opening pays for compiling the game's code, which a measure of the village's size should not include.
        Milliseconds(once);
        double single = Median(once), many = Median(fourfold);
        yield return Figure.AtMost("restoring the village", single, 100, "ms", $"median of {Runs}");
        yield return Figure.AtMost("restoring four times the buildings, against once", many / single, 5, "x",
            $"{many:0.#} ms for {FullVillage.Buildings(Times)} buildings");
    }

    private static double Median(Pilot pilot)
    {
        var runs = new Timings();
        for (int i = 0; i < Runs; i++)
            runs.Add(Milliseconds(pilot));
        return runs.Median;
    }

    /// <summary>The time spent in the steps from the one that opens the village until its buildings have started.</summary>
    private static double Milliseconds(Pilot pilot)
    {
        Leftovers.Collect();
        pilot.Launch();
        int saved = BuildingKindsSaved(pilot), settled = 0;
        double spent = 0;
        while (settled < SettlingSteps)
        {
            bool isOpen = pilot.Scene.Name == SceneNames.Village;
            long start = Stopwatch.GetTimestamp();
            pilot.Step();
            if (isOpen || pilot.Scene.Name == SceneNames.Village)
                spent += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (pilot.Scene.Name == SceneNames.Village && pilot.Scene.Map.Children.Count(node => node.TryGet<move_object>() is not null) >= saved)
                settled++;
        }
        return spent;
    }

    private static int BuildingKindsSaved(Pilot pilot) =>
        BuildingKinds.All.Sum(kind => pilot.Int("t_" + kind));
}

/*
 * Measures the built game from outside, as a separate process on a temporary save, by comparing
 * screen pixels and reading the system's own counts for that process. Measure is a lazy iterator:
 * it writes the save, starts the game, times the first frame and the village, pans the map, then
 * reads load and memory. One timestamp, taken just before the process starts, is the zero of both
 * start-up figures. The steps run in that order because each relies on the state that the one
 * before left on screen.
 */
using System.Diagnostics;
using Dornavel.Desktop;

namespace Dornavel.Benchmarks;

/// <summary>The game itself, started as a player starts it, on a save of the full village.</summary>
public static class Launch
{
    public const int Width = 1280, Height = 720;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(10), LongestLoading = TimeSpan.FromSeconds(40), Played = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The game keeps running between figures, so time a caller spends on the first figure counts
    /// towards the second. Cleanup runs when the enumeration ends or is disposed early, as foreach
    /// does.
    /// </summary>
    public static IEnumerable<Figure> Measure()
    {
        string folder = Directory.CreateTempSubdirectory("dornavel-benchmark").FullName;
        string save = Path.Combine(folder, "save.db");
        // The block closes the save before the game starts, since the game refuses one that is
        // still held elsewhere.
        using (SqliteSave file = SqliteSave.Open(save))
            file.Commit(FullVillage.Saved().SaveFile.ReadAll().ToDictionary(pair => pair.Key, pair => (object?)pair.Value));

        using var screen = new Screen();
        // Taken before the process starts: the first frame is recognised as the first change from
        // this picture.
        byte[] before = screen.Middle(Width, Height);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "dornavel"), ["--save", save])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        long began = Stopwatch.GetTimestamp();
        using Process game = Process.Start(start) ?? throw new InvalidOperationException("cannot start the game");
        try
        {
            while (screen.Middle(Width, Height).AsSpan().SequenceEqual(before))
            {
                if (Stopwatch.GetElapsedTime(began) > LongestStart || game.HasExited)
                    throw new InvalidOperationException($"the game showed nothing in {LongestStart.TotalSeconds} s: {game.StandardError.ReadToEnd()}");
                Thread.Sleep(1);
            }
            double firstFrame = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            yield return Figure.AtMost("process start to first frame", firstFrame, 1000, "ms");
            yield return Figure.Shown("process start to the village's first frame", UntilTheVillageShows(screen, game, began), "ms",
                "the start screen's and the loading overlay's delays included");

            Pan(Played);
            (TimeSpan busy, long faults) = (CpuTime(game), PageFaults(game));
            // Both readings are divided by these five seconds, so 0.5 s of processor time gives
            // 0.10 cores busy.
            Thread.Sleep(TimeSpan.FromSeconds(5));
            double restingCores = (CpuTime(game) - busy).TotalSeconds / 5, faultsPerSecond = (PageFaults(game) - faults) / 5.0;
            yield return Figure.AtMost("peak memory", PeakMegabytes(game), 400, "MB",
                $"after {Played.TotalSeconds:0} s of panning; at rest {restingCores:0.00} cores busy, {faultsPerSecond:0.#} page faults a second");
        }
        finally
        {
            // The game must be gone before its folder is deleted, because it has the save in there
            // open.
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Waits until the start picture, which the loading overlay carries on over the village, gives way to the map in the
    /// middle of the screen, and gives the time since the process started.
    /// </summary>
    private static double UntilTheVillageShows(Screen screen, Process game, long began)
    {
        // The gate's screen comes first, then the start picture, first shown from a smaller copy and sharp a second later.
        Thread.Sleep(2000);
        byte[] title = screen.Middle(Width, Height);
        // Half of the compared pixels must differ, so small changes in the start picture do not
        // end the wait.
        while (Screen.ShareUnlike(title, screen.Middle(Width, Height)) < .5)
        {
            if (Stopwatch.GetElapsedTime(began) > LongestLoading || game.HasExited)
                throw new InvalidOperationException($"the village did not show in {LongestLoading.TotalSeconds} s");
            Thread.Sleep(5);
        }
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Drags the map about with the mouse, as a player looking over the village would.</summary>
    private static void Pan(TimeSpan duration)
    {
        (int X, int Y)[] ways = [(300, 0), (0, 200), (-300, 0), (0, -200), (250, 150), (-250, -150)];
        long began = Stopwatch.GetTimestamp();
        // The six ways add up to zero, so each full round drags back as far as it dragged out.
        // Time is checked only between drags, so the last one may overrun.
        for (int i = 0; Stopwatch.GetElapsedTime(began) < duration; i++)
        {
            (int dx, int dy) = ways[i % ways.Length];
            List<string> moves = ["mousemove", "640", "360", "mousedown", "1"];
            // For the way (300, 0) the pointer goes to x = 670, 700 and so on to 940, over about
            // 0.3 s.
            for (int step = 1; step <= 10; step++)
                moves.AddRange(["sleep", "0.03", "mousemove", $"{640 + dx * step / 10}", $"{360 + dy * step / 10}"]);
            moves.AddRange(["mouseup", "1", "sleep", "0.5"]);
            using Process? hand = Process.Start("xdotool", moves);
            hand?.WaitForExit();

        }
    }

    private static TimeSpan CpuTime(Process game)
    {
        // Drops the values that Process has cached, so that two readings can be subtracted.
        game.Refresh();
        return game.TotalProcessorTime;
    }

    /// <summary>The minor and major page faults of a process so far.</summary>
    public static long PageFaults(int process)
    {
        // Cutting at the parenthesis that ends the process name keeps spaces in it from shifting
        // the fields. The state is then index 0, minor faults 7 and major faults 9.
        string[] fields = File.ReadAllText($"/proc/{process}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(fields[7]) + long.Parse(fields[9]);
    }

    private static long PageFaults(Process game) => PageFaults(game.Id);

    /// <summary>
    /// The kernel gives this peak of resident memory in kB, so 409600 reads as 400 MB. The process
    /// must still be alive.
    /// </summary>
    private static double PeakMegabytes(Process game) =>
        File.ReadLines($"/proc/{game.Id}/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0).Single();
}

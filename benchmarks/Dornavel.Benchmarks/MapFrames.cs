using System.Diagnostics;
using Dornavel.Desktop;

namespace Dornavel.Benchmarks;

/// <summary>The full village in the window, at the farthest zoom, in the rain, with its villagers, panned around the map.</summary>
public sealed class MapFrames(Pilot pilot, Window window)
{
    private const float FarthestZoom = 5;
    private const int Lap = 20 * Stage.StepsPerSecond, RestFrames = 10 * Stage.StepsPerSecond;
    private const double PacedSeconds = 10;

    private int frame;

    public IEnumerable<Figure> Measure()
    {
        // The rain comes two minutes into a game.
        pilot.Skip(121);
        Camera camera = pilot.Scene.Camera;
        camera.Size = FarthestZoom;
        // Round the map once, so that every picture in the way has been rasterised, as it soon is in play.
        for (int i = 0; i < Lap; i++)
            Pan(camera);
        while (!window.Renderer.IsSettled)
            Pan(camera);
        Leftovers.Collect();

        Timings logic = new(), drawList = new(), whole = new(), replay = new();
        int calls = 0;
        for (int i = 0; i < Lap; i++)
        {
            long start = Stopwatch.GetTimestamp();
            PanStep(camera);
            logic.Add(start, Stopwatch.GetTimestamp());
            window.Frame(pilot.Stage, drawList);
            long drawn = Stopwatch.GetTimestamp();
            whole.Add(start, drawn);
            window.Replay();
            replay.Add(drawn, Stopwatch.GetTimestamp());
            calls = Math.Max(calls, window.Calls);
        }
        Timings both = new();
        for (int i = 0; i < logic.Count; i++)
            both.Add(logic.At(i) + drawList.At(i));

        yield return Figure.AtMost("logic and draw list per frame, median", both.Median, .5, "ms",
            $"logic {logic.Median:0.###}, draw list {drawList.Median:0.###}");
        yield return Figure.AtMost("logic and draw list per frame, 99th percentile", both.Percentile(.99), 2, "ms",
            $"worst {both.Worst:0.###}");
        yield return Figure.AtMost("whole frame against SDL alone drawing it", whole.Median / replay.Median, 1.25, "x",
            $"median {whole.Median:0.###} ms against {replay.Median:0.###} ms, up to {calls} SDL draws");

        long began = Stopwatch.GetTimestamp();
        for (int i = 0; i < Lap; i++)
            Pan(camera);
        double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        yield return Figure.AtLeast("frame rate, drawing as fast as it can", Lap / seconds, 60, "fps");

        yield return AtRest();
        foreach (Figure figure in Paced(camera))
            yield return figure;
    }

    private Figure AtRest()
    {
        for (int i = 0; i < RestFrames; i++)
            Rest();
        int collections = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < RestFrames; i++)
            Rest();
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)RestFrames;
        return Figure.AtMost("allocation per frame at rest", perFrame / 1024, 1, "KB",
            $"{GC.CollectionCount(0) - collections} collections in {RestFrames} frames");

        void Rest()
        {
            pilot.Step();
            window.Frame(pilot.Stage);
        }
    }

    /// <summary>The game's own loop, on the clock of the real world, with no vertical sync.</summary>
    private IEnumerable<Figure> Paced(Camera camera)
    {
        pilot.Stage.WaitsForMonitor = false;
        var loop = new GameLoop(pilot.Stage, window.Game, new Pacer(TimeProvider.System));
        long turns = 0;
        loop.EachTurn += () => turns++;
        var process = Process.GetCurrentProcess();
        TimeSpan busy = process.TotalProcessorTime;
        long began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began).TotalSeconds < PacedSeconds)
        {
            camera.Position = PathAt(frame++);
            loop.Turn();
        }
        double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        process.Refresh();
        double cores = (process.TotalProcessorTime - busy).TotalSeconds / seconds;
        // Half a frame a second allows for where the measured seconds begin and end.
        yield return Figure.AtLeast("frame rate paced by the game's own loop", loop.Frames / seconds, 59.5, "fps",
            $"no vertical sync; {cores:0.00} cores busy");
        // A loop that spins turns many times for each frame; one that sleeps between steps, once.
        yield return Figure.AtMost("turns of the game's loop a frame", turns / (double)loop.Frames, 2, "turns");
    }

    private void Pan(Camera camera)
    {
        PanStep(camera);
        window.Frame(pilot.Stage);
    }

    private void PanStep(Camera camera)
    {
        camera.Position = PathAt(frame++);
        pilot.Step();
    }

    /// <summary>An ellipse that takes the view as far as it goes every way, once a lap.</summary>
    private Vector2 PathAt(int step)
    {
        Vector2 reach = new Vector2(Dornavel.Game.State.MapGrid.Reach) - pilot.Scene.Camera.HalfView;
        float angle = MathF.Tau * step / Lap;
        return reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}

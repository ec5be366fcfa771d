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
        // Round the map once, so that every picture in the way has been rasterised, as it soon is in play; and once
        // more for the reference renderer, which keeps textures of its own.
        for (int i = 0; i < Lap; i++)
            Pan(camera);
        while (!window.Renderer.IsSettled)
            Pan(camera);
        for (int i = 0; i < Lap; i++)
            Pan(camera, window.Reference);
        while (!window.Reference.IsSettled)
            Pan(camera, window.Reference);
        Leftovers.Collect();

        // Each step is drawn by the game's renderer, by SDL alone replaying it, and by the reference renderer.
        Timings logic = new(), drawList = new(), whole = new(), replay = new(), everything = new(), switches = new();
        int calls = 0;
        for (int i = 0; i < Lap; i++)
        {
            long start = Stopwatch.GetTimestamp();
            PanStep(camera);
            long stepped = Stopwatch.GetTimestamp();
            logic.Add(start, stepped);
            window.Frame(pilot.Stage, drawList);
            long drawn = Stopwatch.GetTimestamp();
            whole.Add(start, drawn);
            switches.Add(window.Renderer.TextureSwitches);
            window.Replay();
            long replayed = Stopwatch.GetTimestamp();
            replay.Add(drawn, replayed);
            window.Frame(pilot.Stage, renderer: window.Reference);
            everything.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds + Stopwatch.GetElapsedTime(replayed).TotalMilliseconds);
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
        yield return Figure.AtMost("whole frame against drawing everything", whole.Median / everything.Median, .9, "x",
            $"median {whole.Median:0.###} ms against {everything.Median:0.###} ms");
        yield return Figure.AtMost("texture switches a frame", switches.Median, 60, "",
            $"the reference renderer {window.Reference.TextureSwitches}");

        long began = Stopwatch.GetTimestamp();
        for (int i = 0; i < Lap; i++)
            Pan(camera);
        double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        yield return Figure.AtLeast("frame rate, drawing as fast as it can", Lap / seconds, 60, "fps");

        yield return AtRest();
        foreach (Figure figure in Paced(camera))
            yield return figure;
        foreach (Figure figure in Resting())
            yield return figure;
        yield return Unlike(camera);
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

    private void Pan(Camera camera, Renderer? renderer = null)
    {
        PanStep(camera);
        window.Frame(pilot.Stage, renderer: renderer);
    }

    private void PanStep(Camera camera)
    {
        camera.Position = PathAt(frame++);
        pilot.Step();
    }

    /// <summary>The game's own loop sitting in the village, with the game's renderer and then with the reference one.</summary>
    private IEnumerable<Figure> Resting()
    {
        (double cores, double faults, long frames, double redrawn) = RestingLoop(window.Renderer);
        (double reference, double referenceFaults, _, _) = RestingLoop(window.Reference);
        yield return Figure.AtMost("cores busy at rest against drawing everything", cores / reference, .4, "x",
            $"{cores:0.00} cores against {reference:0.00}, over {frames} frames, {redrawn:0.#%} of the window drawn again");
        yield return Figure.AtMost("page faults a frame at rest", faults, 50, "",
            $"the whole process; {referenceFaults:0.#} drawing everything");
    }

    private (double Cores, double FaultsPerFrame, long Frames, double Redrawn) RestingLoop(Renderer renderer)
    {
        pilot.Stage.WaitsForMonitor = false;
        window.Game.Renderer = renderer;
        var loop = new GameLoop(pilot.Stage, window.Game, new Pacer(TimeProvider.System));
        double redrawn = 0;
        loop.EachTurn += () => redrawn += renderer.Redrawn;
        // The first second settles what the renderer keeps; the rest is measured.
        for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began).TotalSeconds < 1;)
            loop.Turn();
        var process = Process.GetCurrentProcess();
        (TimeSpan busy, long faults, long frames) = (process.TotalProcessorTime, PageFaults(), loop.Frames);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < PacedSeconds)
            loop.Turn();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        process.Refresh();
        frames = loop.Frames - frames;
        window.Game.Renderer = window.Renderer;
        return ((process.TotalProcessorTime - busy).TotalSeconds / seconds, (PageFaults() - faults) / (double)frames, frames, redrawn / loop.Frames);
    }

    private static long PageFaults() => Launch.PageFaults(Environment.ProcessId);

    /// <summary>
    /// Every pixel of a run of frames as the game draws them against the same frames drawn whole: panning, the rain,
    /// villagers walking, a building moved and one taken away, a panel opening and zooming.
    /// </summary>
    private Figure Unlike(Camera camera)
    {
        long unlike = 0;
        int frames = 0, partial = 0;
        void Frame()
        {
            unlike += window.FrameUnlikeWhole(pilot.Stage);
            (frames, partial) = (frames + 1, partial + (window.Renderer.WasPartial ? 1 : 0));
        }
        pilot.Stepped += Frame;
        for (int i = 0; i < Stage.StepsPerSecond; i++)
            PanStep(camera);
        pilot.Wait(2);
        camera.Size = 3;
        string moved = Dornavel.Game.Map.BuildingKinds.All.First(kind => pilot.Int("t_" + kind) > 1);
        camera.Position = pilot[moved + "_1"].GlobalPosition;
        pilot.Wait(1).Hold(moved + "_1", 1.1).Drag(moved + "_1", 1.2f, .6f).Tap("Canvas/panel_select_obj/place").Wait(1);
        pilot[moved + "_2"].Destroy();
        pilot.Wait(1).Tap("Canvas/btn_setting").Wait(1);
        for (int i = 0; i < Stage.StepsPerSecond; i++)
        {
            camera.Size *= 1.01f;
            pilot.Step();
        }
        pilot.Wait(1);
        pilot.Stepped -= Frame;
        return Figure.AtMost("pixels unlike drawing everything", unlike, 0, "px", $"over {frames} frames, {partial} drawn only where they changed");
    }

    /// <summary>An ellipse that takes the view as far as it goes every way, once a lap.</summary>
    private Vector2 PathAt(int step)
    {
        Vector2 reach = new Vector2(Dornavel.Game.State.MapGrid.Reach) - pilot.Scene.Camera.HalfView;
        float angle = MathF.Tau * step / Lap;
        return reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}

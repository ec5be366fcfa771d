using System.Diagnostics;
using Dornavel.Game.Map;
using Dornavel.Game.State;

namespace Dornavel.Benchmarks;

/// <summary>
/// The frames in which each panel of the village first opens, by a tap on whatever opens it: a button of the interface,
/// a building, a villager.
/// </summary>
public sealed class PanelOpenings(Pilot pilot, Window window)
{
    private const double Watched = .5;

    /// <summary>A villager's bubble comes and goes; this is longer than it is ever away.</summary>
    private const int LongestAway = 20 * Stage.StepsPerSecond;

    private List<Node>? panels;
    private long last = Stopwatch.GetTimestamp();
    private double worstOfTap;

    public IEnumerable<Figure> Measure()
    {
        pilot.Stepped += Frame;
        // Only the panels' showing is measured, not the map's first frames.
        pilot.Wait(Watched);
        while (!window.Renderer.IsSettled)
            pilot.Step();
        Leftovers.Collect();
        Panels();
        List<string> failed = [];
        Dictionary<string, double> first = OpenAll(failed), again = OpenAll([]);
        pilot.Stepped -= Frame;

        (string slowest, double worst) = first.MaxBy(pair => pair.Value);
        List<string> unopened = [.. Panels().Select(node => node.Name).Where(name => !first.ContainsKey(name))];
        // Opened a second time, the same panels show what a frame with a panel costs without the first showing's work.
        yield return Figure.AtMost("worst frame when a panel first opens", worst, 33, "ms",
            $"{slowest}; {again.Values.Max():0.#} ms at the second opening; {first.Count} panels opened, not {string.Join(' ', unopened)}"
            + (failed is [] ? "" : $"; could not tap {string.Join(' ', failed)}"));
    }

    /// <summary>Taps every opener in turn, and gives the worst frame of each panel that it opened.</summary>
    private Dictionary<string, double> OpenAll(List<string> failed)
    {
        var opened = new Dictionary<string, double>();
        foreach (string opener in Openers())
        {
            HashSet<Node> before = [.. Panels().Where(panel => panel.IsShown)];
            for (int step = 0; step < LongestAway && !pilot.IsShown(opener); step++)
                pilot.Step();
            try
            {
                Vector2 point = pilot.Reach(opener);
                (last, worstOfTap) = (Stopwatch.GetTimestamp(), 0);
                pilot.Touch(PointerAction.Down, point).Touch(PointerAction.Up, point).Wait(Watched);
            }
            catch (PilotException)
            {
                failed.Add(opener);
                continue;
            }
            foreach (Node panel in Panels().Where(panel => panel.IsShown && !before.Contains(panel)))
            {
                opened.TryAdd(panel.Name, worstOfTap);
                panel.Hide();
            }
            pilot.Stage.Shared<MapLocks>().SetSelected(false);
            pilot.Wait(Watched);
        }
        return opened;
    }

    private void Frame()
    {
        window.Frame(pilot.Stage);
        long now = Stopwatch.GetTimestamp();
        worstOfTap = Math.Max(worstOfTap, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }

    /// <summary>The objects of the canvas that the player opens and closes: those that are closed when the village opens.</summary>
    private IEnumerable<Node> Panels() => panels ??=
        [.. pilot.Scene.Canvas.Children.Where(node => !node.IsShown && node.Name.StartsWith("panel", StringComparison.OrdinalIgnoreCase))];

    private IEnumerable<string> Openers()
    {
        List<string> buttons = [.. pilot.Scene.Canvas.Descendants()
            .Where(node => node.IsShown && node.TryGet<Button>() is not null)
            .Select(node => node.Path)];
        IEnumerable<string> buildings = BuildingKinds.All.Where(kind => BuildingKinds.TakesOrders(kind) || BuildingKinds.FixedPanels.ContainsKey(kind))
            .Select(kind => kind + "_1");
        return [.. buttons, .. buildings, "man_1/tajob"];
    }
}

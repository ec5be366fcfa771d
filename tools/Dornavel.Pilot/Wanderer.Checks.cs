using Dornavel.Game.Map;
using Dornavel.Game.State;

namespace Dornavel.Piloting;

// What must hold whatever the player does.
public sealed partial class Wanderer
{
    /// <summary>
    /// How far a count of live objects or timers may stray above the first one seen with as many buildings since the scene
    /// opened, and how much further for each building, whose bubbles and timers come and go. Routines are not counted as
    /// timers: an owner has one at most for each method, so they can grow only with the objects.
    /// </summary>
    private const int Slack = 60, SlackForEachBuilding = 1;

    private Dictionary<int, (int Nodes, int Timers)> firstSeen = [];
    private Scene? countedScene;
    private readonly HashSet<string> negativeFromTheStart = [];
    private readonly HashSet<string> halfOrdersFromTheStart = [];
    private readonly HashSet<(string, string)> crowdedFromTheStart = [];
    private long foodBesideStocks;

    /// <summary>
    /// Whether the act may part the food total from the stocks: the zelvan shop fills the food total alone, and a villager's
    /// offer takes from it alone. Nothing else may.
    /// </summary>
    private bool foodMayPart;

    /// <summary>A rubbish save may break a rule before play begins; the game is then asked only not to break it further.</summary>
    private void NoteHowTheSaveBegins()
    {
        negativeFromTheStart.UnionWith(pilot.Store.Values.Where(pair => pair.Value is < 0L).Select(pair => pair.Key));
        foodBesideStocks = FoodBesideStocks();
        halfOrdersFromTheStart.UnionWith(HalfOrders());
    }

    /// <summary>Closes the game as its window would and starts it again.</summary>
    private void Restart() => Reopen(() =>
    {
        pilot.Screen = Screens[chance.Next(Screens.Length)];
        pilot.Start();
    });

    /// <summary>Cuts the line for a while: the village goes back to the gate, and opens again once the line is back.</summary>
    private void CutTheLine() => Reopen(() =>
    {
        line.IsCut = true;
        pilot.Wait(2 + chance.NextDouble() * 25);
        line.IsCut = false;
        pilot.WaitForVillage();
    });

    /// <summary>Opens the village anew, and checks that every building that stood comes back once, where it stood.</summary>
    private void Reopen(Action reopening)
    {
        var before = Acts == 0 ? [] : SavedBuildings().ToDictionary();
        reopening();
        pilot.Wait(6);
        if (Acts == 0)
            crowdedFromTheStart.UnionWith(Crowding());
        else if (Crowding().FirstOrDefault(pair => !crowdedFromTheStart.Contains(pair)) is ({ } one, { } other))
            Fail($"{one} to stand on ground of its own, found it on {other}'s");
        foreach ((string name, Vector2 place) in before)
        {
            Node[] found = [.. Buildings().Where(node => node.Name == name)];
            if (found.Length != 1 || found[0].Position != place)
                Fail($"{name} to stand once at {place} when the village opened again, found {found.Length} at {string.Join(", ", found.Select(node => node.Position))}, " +
                    $"saved now at {new Vector2(pilot.Float("pos_x_" + name), pilot.Float("pos_y_" + name))} facing {pilot.Float("samt_x_" + name)}");
        }
    }

    /// <summary>The buildings that are saved as standing, less one that is being placed and may go back to the menu.</summary>
    private IEnumerable<(string, Vector2)> SavedBuildings()
    {
        bool placing = pilot.IsShown("Canvas/panel_select_obj");
        foreach (string kind in BuildingKinds.All)
        {
            for (int number = 1, count = pilot.Int("t_" + kind); number <= count && number <= 100; number++)
            {
                string name = $"{kind}_{number}";
                if (placing && number == count && pilot.Find(name) is { } node && IsBeingMoved(node))
                    continue;
                yield return (name, new Vector2(pilot.Float("pos_x_" + name), pilot.Float("pos_y_" + name)));
            }
        }
    }

    /// <summary>Each building that stands on ground that something else stands on too, with that thing. One being moved may.</summary>
    private IEnumerable<(string, string)> Crowding()
    {
        Node[] grounded = [.. pilot.Scene.Map.Descendants().Where(node => node.IsShown && node.TryGet<Footprint>() is not null)];
        return from building in grounded
               where building.TryGet<move_object>() is not null && !IsBeingMoved(building)
               from other in grounded
               where other != building && !IsBeingMoved(other) && building.Get<Footprint>().Overlaps(other.Get<Footprint>())
               select (building.Path, other.Path);
    }

    /// <summary>The food total less all the product stocks: whatever a save began with, every change to a stock changes both.</summary>
    private long FoodBesideStocks() => pilot.Int("food_save") - marja.list_name_mahsool.Sum(product => (long)pilot.Int(product.Key + "_save"));

    /// <summary>The buildings whose production order has an end but no known product, or a product but no end.</summary>
    private IEnumerable<string> HalfOrders() => pilot.Store.Values.Keys.Where(key => key.StartsWith("t_p_") || key.StartsWith("noe_m_"))
        .Select(key => key[(key.StartsWith("t_p_") ? 4 : 6)..]).Distinct()
        .Where(building => pilot.Text("t_p_" + building) == "" || marja.FindItem(pilot.Text("noe_m_" + building)) is null).ToArray();

    /// <summary>A building in edit mode is tinted green where it may stand and red where it may not.</summary>
    private static bool IsBeingMoved(Node building) =>
        building.TryGet<move_object>() is not null && (building.Image.Tint == Colour.Green || building.Image.Tint == Colour.Red);

    private IEnumerable<Node> Buildings() => pilot.Scene.Map.Descendants().Where(node => !node.IsDestroyed && node.TryGet<move_object>() is not null);

    private void Check()
    {
        if (pilot.Stage.HasQuit)
        {
            Remember("the game quit");
            Restart();
        }
        foreach ((string key, object value) in pilot.Store.Values)
        {
            if (value is long number && number < 0 && key.EndsWith("_save") && !negativeFromTheStart.Contains(key))
                Fail($"{key} to be 0 or more, found {number}");
        }
        if (FoodBesideStocks() != foodBesideStocks && !foodMayPart)
            Fail($"the food total to follow the stocks, {foodBesideStocks} beside them, found {FoodBesideStocks()}");
        foodBesideStocks = FoodBesideStocks();
        if (HalfOrders().FirstOrDefault(building => !halfOrdersFromTheStart.Contains(building)) is { } half)
            Fail($"the order of {half} to have both its end and its product or neither, found \"{pilot.Text("t_p_" + half)}\" and \"{pilot.Text("noe_m_" + half)}\"");
        if (Buildings().GroupBy(node => node.Name).FirstOrDefault(same => same.Count() > 1) is { } doubled)
            Fail($"one {doubled.Key}, found {doubled.Count()}");
        if (!pilot.Stage.Shared<MapLocks>().active_menu && OpenWindow() is { } window)
            Fail($"the map to be held while {window} is on show, found it answering");
    }

    /// <summary>A window of the interface on show, if any: every panel of the canvas but the top bar, the placement bar and the message.</summary>
    private string? OpenWindow() => pilot.Scene.Canvas.Children.FirstOrDefault(node => node.IsShown
        && (node.Name.StartsWith("panel_", StringComparison.OrdinalIgnoreCase) || node.Name == "panelupdate")
        && node.Name is not ("Panel_static_ui" or "panel_select_obj" or "panel_error"))?.Path;

    /// <summary>After a quiet while: no more live objects or timers than before with as many buildings, and an idle map answers.</summary>
    private void CheckAtRest()
    {
        pilot.Wait(8);
        (int nodes, int timers) now = (pilot.Scene.Map.Descendants().Count() + pilot.Scene.Canvas.Descendants().Count(),
            pilot.Scene.Scheduler.Count - pilot.Scene.Scheduler.Routines);
        int buildings = Buildings().Count();
        // A scene opened anew, after a restart or a change of language, is built with the pages that a player has yet to read.
        if (pilot.Scene != countedScene)
            (countedScene, firstSeen) = (pilot.Scene, []);
        if (!firstSeen.TryGetValue(buildings, out var first))
            firstSeen[buildings] = first = now;
        Growth = (Math.Max(Growth.Nodes, now.nodes - first.Nodes), Math.Max(Growth.Timers, now.timers - first.Timers));
        int slack = Slack + SlackForEachBuilding * buildings;
        if (now.nodes > first.Nodes + slack || now.timers > first.Timers + slack)
            Fail($"at most {first.Nodes + slack} objects and {first.Timers + slack} timers with {buildings} buildings, found {now.nodes} and {now.timers}");

        if (!IsIdle())
            return;
        var locks = pilot.Stage.Shared<MapLocks>();
        if (locks.active_menu || locks.click_bool)
            Fail($"the map to answer with every panel closed and nothing selected, found it blocked ({Locks()})");
        if (!Pans(new Vector2(150, 90)) && !Pans(new Vector2(-150, -90)))
            Fail("the camera to follow a finger on open ground, found it still");
    }

    private bool Pans(Vector2 by)
    {
        Vector2 size = pilot.Stage.Screen;
        Vector2? ground = (from x in Enumerable.Range(1, 9) from y in Enumerable.Range(1, 9) select size * new Vector2(x, y) / 10)
            .Cast<Vector2?>().FirstOrDefault(point => HitTest.At(pilot.Scene, point!.Value) is null);
        if (ground is not { } from)
            return true;
        Vector2 before = pilot.Scene.Camera.Position;
        pilot.Touch(PointerAction.Down, from).Wait(.2);
        for (int move = 1; move <= 10; move++)
            pilot.Touch(PointerAction.Move, from + by * move / 10);
        pilot.Touch(PointerAction.Up, from + by).Wait(.5);
        return pilot.Scene.Camera.Position != before;
    }

    /// <summary>Whether nothing on the interface stands in the map's way: no panel, no message, nothing selected.</summary>
    private bool IsIdle() => pilot.Scene.Canvas.Children.All(node => !node.IsShown || node.Name is "baran" or "backdrop" or "guide"
        or "Panel_static_ui" or "face_p" or "name_plate" or "txt_name" or "anbarui" || (node.Name.StartsWith("btn_") && !node.Name.StartsWith("btn_delete")));

    private string Locks()
    {
        var locks = pilot.Stage.Shared<MapLocks>();
        return $"menu {locks.active_menu}, selected {locks.click_bool}";
    }

}

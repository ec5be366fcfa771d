using Dornavel.Game.Map;
using Dornavel.Game.State;

namespace Dornavel.Piloting;

/// <summary>
/// A careless player: taps, holds, drags, stalls, restarts and changes the language at random on the real scenes, and
/// after every act checks what must always hold. A broken rule ends the play with the acts that led to it.
/// </summary>
public sealed class Wanderer(Pilot pilot, int seed)
{
    private const int Remembered = 40, CheckEvery = 50;

    /// <summary>
    /// How far a count of live objects or timers may stray above the first one seen with as many buildings, and how much
    /// further for each building, whose bubbles and timers come and go. Routines are not counted as timers: an owner has
    /// one at most for each method, so they can grow only with the objects.
    /// </summary>
    private const int Slack = 60, SlackForEachBuilding = 1;

    private static readonly Vector2[] Screens = [new(1280, 720), new(1920, 1080), new(1024, 768), new(800, 1280)];
    private static readonly string[] Languages = ["farsi", "english", "arabi"];
    private static readonly string[] Names = ["Ava", "سارا", "", "   ", "نام\u200cخانوادگی", "🐑🐑", "\u202eevil", new('x', 300)];

    private readonly Random chance = new(seed);
    private readonly Queue<string> recent = new();
    private readonly Dictionary<int, (int Nodes, int Timers)> firstSeen = [];
    private readonly HashSet<string> negativeFromTheStart = [];
    private readonly HashSet<string> halfOrdersFromTheStart = [];
    private long foodBesideStocks;
    private bool failed;

    /// <summary>A save past the introduction, with the means to buy, make and sell nearly anything.</summary>
    public static Pilot Wealthy(Pilot pilot)
    {
        pilot.Set("comic_end", "end").Set("help_end", "end").Set("name", "Ava").Set("zaban_save", "english").Set("2mizan_biglev_save", 30)
            .Set("seke_save", 200_000).Set("zelvan_save", 20_000).Set("choob_save", 5000).Set("sang_save", 5000);
        foreach (Item product in marja.list_name_mahsool.Take(30))
            pilot.Set(product.Key + "_save", 20).Set("food_save", pilot.Int("food_save") + 20);
        return pilot;
    }

    /// <summary>How many times each kind of act was done.</summary>
    public SortedDictionary<string, int> Done { get; } = [];

    public int Acts { get; private set; }

    /// <summary>The most live objects and timers seen at rest beyond the first count with as many buildings.</summary>
    public (int Nodes, int Timers) Growth { get; private set; }

    /// <summary>Plays a number of acts from wherever the game stands, starting it if need be.</summary>
    public void Play(int acts)
    {
        try
        {
            if (Acts == 0)
            {
                // A save that holds a negative count already is not made worse, which is all that can be asked of the game.
                negativeFromTheStart.UnionWith(pilot.Store.Values.Where(pair => pair.Value is < 0L).Select(pair => pair.Key));
                foodBesideStocks = FoodBesideStocks();
                halfOrdersFromTheStart.UnionWith(HalfOrders());
                Restart();
            }
            for (int i = 0; i < acts; i++)
            {
                Act();
                Check();
                if (++Acts % CheckEvery == 0)
                    CheckAtRest();
            }
        }
        catch (Exception crash) when (!failed)
        {
            failed = true;
            throw new PilotException($"expected no exception, found {crash}\n{Context()}");
        }
    }

    private void Act()
    {
        (string name, Action act) = chance.Next(100) switch
        {
            < 34 => ("tap", (Action)(() => Press(Target(), 0))),
            < 40 => ("tap anywhere", () => Press(AnyPoint(), 0)),
            < 48 => ("hold", () => Press(Target(), .2 + chance.NextDouble() * 2.3)),
            < 58 => ("drag", () => Slide(chance.Next(2) == 0 ? Target() : AnyPoint())),
            < 70 => ("wait", () => pilot.Wait(chance.NextDouble() * 6)),
            < 80 => ("stall", () => pilot.Skip(Math.Round(Math.Pow(chance.NextDouble(), 3) * 14400, 1))),
            < 84 => ("type", Type),
            < 87 => ("language", ChangeLanguage),
            < 88 => ("restart", Restart),
            < 92 => ("buy", Buy),
            < 94 => ("click", () => Click(Target())),
            < 95 => ("wheel", Wheel),
            < 96 => ("pinch", Pinch),
            _ => ("tap twice", () => Press(Target(), 0, twice: true)),
        };
        Remember(name);
        act();
        Done[name] = Done.GetValueOrDefault(name) + 1;
    }

    /// <summary>A point on something that takes presses, on the interface or on the map, reaching it as the Pilot would.</summary>
    private Vector2 Target()
    {
        Node root = chance.Next(2) == 0 ? pilot.Scene.Canvas : pilot.Scene.Map;
        Node[] takers = [.. root.Descendants().Where(node => node.IsShown && node.Presses == Presses.Takes)];
        if (takers.Length == 0)
            return AnyPoint();
        Node target = takers[chance.Next(takers.Length)];
        Remember(" at " + target.Path);
        return Aim(target.Path) ?? AnyPoint();
    }

    /// <summary>Where a press would reach an object, or null if it is covered or out of reach.</summary>
    private Vector2? Aim(string path)
    {
        try
        {
            return pilot.Reach(path);
        }
        catch (PilotException)
        {
            return null;
        }
    }

    private Vector2 AnyPoint() => new((float)chance.NextDouble() * pilot.Stage.Screen.X, (float)chance.NextDouble() * pilot.Stage.Screen.Y);

    private void Press(Vector2 point, double seconds, bool twice = false)
    {
        pilot.Touch(PointerAction.Down, point).Wait(seconds).Touch(PointerAction.Up, point);
        if (twice)
            pilot.Wait(.1).Touch(PointerAction.Down, point).Touch(PointerAction.Up, point);
        pilot.Wait(chance.NextDouble());
    }

    /// <summary>A mouse click, slower than a tap and a pixel or so unsteady.</summary>
    private void Click(Vector2 point)
    {
        pilot.Mouse(PointerAction.Down, point).Wait(chance.NextDouble() * .4).Mouse(PointerAction.Move, point + new Vector2(chance.Next(-2, 3), 1))
            .Mouse(PointerAction.Up, point).Wait(chance.NextDouble());
    }

    private void Wheel()
    {
        pilot.Mouse(PointerAction.Move, AnyPoint());
        pilot.Stage.Input.ReportWheel(chance.Next(-4, 5));
        pilot.Wait(chance.NextDouble());
    }

    /// <summary>Two fingers that close or spread.</summary>
    private void Pinch()
    {
        Vector2 middle = AnyPoint(), apart = new((float)chance.NextDouble() * 200, (float)chance.NextDouble() * 100);
        float by = (float)(chance.NextDouble() * 2 - .5);
        pilot.Touch(PointerAction.Down, middle - apart, finger: 2).Touch(PointerAction.Down, middle + apart, finger: 3);
        for (int move = 1; move <= 10; move++)
        {
            Vector2 spread = apart * (1 + by * move / 10);
            pilot.Touch(PointerAction.Move, middle - spread, finger: 2).Touch(PointerAction.Move, middle + spread, finger: 3);
        }
        pilot.Touch(PointerAction.Up, middle - apart * (1 + by), finger: 2).Touch(PointerAction.Up, middle + apart * (1 + by), finger: 3).Wait(.5);
    }

    private void Slide(Vector2 from)
    {
        Vector2 by = new((float)(chance.NextDouble() - .5) * 600, (float)(chance.NextDouble() - .5) * 600);
        pilot.Touch(PointerAction.Down, from).Wait(chance.NextDouble() * 1.5);
        for (int move = 1; move <= 12; move++)
            pilot.Touch(PointerAction.Move, from + by * move / 12);
        pilot.Wait(chance.NextDouble() * .5).Touch(PointerAction.Up, from + by).Wait(.5);
    }

    private void Type()
    {
        if (pilot.Stage.Input.Focus is null)
            Press(Target(), 0);
        else
            pilot.Type(Names[chance.Next(Names.Length)]);
    }

    /// <summary>Opens the build menu at a tab, takes a card and, as often as not, puts the building down where it lands.</summary>
    private void Buy()
    {
        const string Menu = "Canvas/Panel_menu";
        if (Aim("Canvas/btn_active_menu") is not { } button)
            return;
        Press(button, 0);
        Category tab = Catalogue.Categories[chance.Next(Catalogue.Categories.Count)];
        if (Aim($"{Menu}/btn_pnl_{tab.Key}") is not { } opening)
            return;
        Press(opening, 0);
        if (Aim($"{Menu}/panel_{tab.Key}/{tab.Listings[chance.Next(tab.Listings.Length)].Kind}") is not { } card)
            return;
        Press(card, 0);
        // A player moves a building that lands on taken ground, a few times at most.
        for (int tries = 0; tries < 4 && Buildings().FirstOrDefault(node => node.Image.Tint == Colour.Red) is { } blocked; tries++)
        {
            try
            {
                pilot.Drag(blocked.Name, chance.Next(-8, 9) * MapGrid.Step.X * 2, chance.Next(-8, 9) * MapGrid.Step.Y * 2);
            }
            catch (PilotException)
            {
                break;
            }
        }
        if (chance.Next(4) > 0 && Aim("Canvas/panel_select_obj/place") is { } place)
            Press(place, 0);
    }

    private void ChangeLanguage()
    {
        const string Settings = "Canvas/Panel_setting";
        foreach (string path in (string[])["Canvas/btn_setting", Settings + "/Button_zaban", $"{Settings}/**/btn_{Languages[chance.Next(3)]}"])
        {
            if (Aim(path) is not { } point)
                return;
            Press(point, 0);
        }
    }

    /// <summary>Closes the game as its window would, and checks that every building that stood comes back once, where it stood.</summary>
    private void Restart()
    {
        var before = Acts == 0 ? [] : SavedBuildings().ToDictionary();
        pilot.Screen = Screens[chance.Next(Screens.Length)];
        pilot.Start().Wait(6);
        foreach ((string name, Vector2 place) in before)
        {
            Node[] found = [.. Buildings().Where(node => node.Name == name)];
            if (found.Length != 1 || found[0].Position != place)
                Fail($"{name} to stand once at {place} after a restart, found {found.Length} at {string.Join(", ", found.Select(node => node.Position))}, " +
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
                if (placing && number == count && pilot.Find(name) is { } node && node.Image.Tint != Colour.White)
                    continue;
                yield return (name, new Vector2(pilot.Float("pos_x_" + name), pilot.Float("pos_y_" + name)));
            }
        }
    }

    /// <summary>The food total less all the product stocks: whatever a save began with, every change to a stock changes both.</summary>
    private long FoodBesideStocks() => pilot.Int("food_save") - marja.list_name_mahsool.Sum(product => (long)pilot.Int(product.Key + "_save"));

    /// <summary>The buildings whose production order has an end but no known product, or a product but no end.</summary>
    private IEnumerable<string> HalfOrders() => pilot.Store.Values.Keys.Where(key => key.StartsWith("t_p_") || key.StartsWith("noe_m_"))
        .Select(key => key[(key.StartsWith("t_p_") ? 4 : 6)..]).Distinct()
        .Where(building => pilot.Text("t_p_" + building) == "" || marja.FindItem(pilot.Text("noe_m_" + building)) is null).ToArray();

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
        // The zelvan shop's food offer fills the food total alone; nothing else may part it from the stocks.
        if (FoodBesideStocks() < foodBesideStocks)
            Fail($"the food total to follow the stocks, at least {foodBesideStocks} beside them, found {FoodBesideStocks()}");
        foodBesideStocks = FoodBesideStocks();
        if (HalfOrders().FirstOrDefault(building => !halfOrdersFromTheStart.Contains(building)) is { } half)
            Fail($"the order of {half} to have both its end and its product or neither, found \"{pilot.Text("t_p_" + half)}\" and \"{pilot.Text("noe_m_" + half)}\"");
        if (Buildings().GroupBy(node => node.Name).FirstOrDefault(same => same.Count() > 1) is { } doubled)
            Fail($"one {doubled.Key}, found {doubled.Count()}");
    }

    /// <summary>After a quiet while: no more live objects or timers than before with as many buildings, and an idle map answers.</summary>
    private void CheckAtRest()
    {
        pilot.Wait(8);
        (int nodes, int timers) now = (pilot.Scene.Map.Descendants().Count() + pilot.Scene.Canvas.Descendants().Count(),
            pilot.Scene.Scheduler.Count - pilot.Scene.Scheduler.Routines);
        int buildings = Buildings().Count();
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

    private void Remember(string what)
    {
        if (what.StartsWith(' ') && recent.Count > 0)
        {
            string[] all = [.. recent];
            all[^1] += what;
            recent.Clear();
            foreach (string line in all)
                recent.Enqueue(line);
            return;
        }
        recent.Enqueue($"{Acts + 1}: {what}");
        if (recent.Count > Remembered)
            recent.Dequeue();
    }

    private void Fail(string found)
    {
        failed = true;
        throw new PilotException($"expected {found}\n{Context()}");
    }

    private string Context() => $"at act {Acts + 1} of the play with seed {seed}, after these:\n{string.Join('\n', recent)}";
}

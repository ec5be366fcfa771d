using Dornavel.Desktop;
using Dornavel.Game.Map;
using Dornavel.Game.State;

namespace Dornavel.Piloting;

/// <summary>
/// A careless player: taps, holds, drags, stalls, restarts and changes the language at random on the real scenes, and
/// after every act checks what must always hold. A broken rule ends the play with the acts that led to it.
/// </summary>
public sealed partial class Wanderer(Pilot pilot, int seed)
{
    private const int Remembered = 40, CheckEvery = 25;

    private static readonly Vector2[] Screens = [new(1280, 720), new(1920, 1080), new(1024, 768), new(800, 1280)];
    private static readonly string[] Languages = ["farsi", "english", "arabi"];
    private static readonly string[] Names = ["Ava", "سارا", "", "   ", "نام\u200cخانوادگی", "🐑🐑", "\u202eevil", new('x', 300)];

    private readonly Random chance = new(seed);
    private readonly CuttableLine line = new(pilot.Web ?? new Web(null, null, pilot.Clock));
    private readonly List<string> recent = [];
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
                pilot.Web = line;
                NoteHowTheSaveBegins();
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
        (string name, Action act) = (chance.NextDouble() * 100) switch
        {
            < 34 => ("tap", (Action)(() => Press(Target(), 0))),
            < 40 => ("tap anywhere", () => Press(AnyPoint(), 0)),
            < 48 => ("hold", () => Press(Target(), .2 + chance.NextDouble() * 2.3)),
            < 58 => ("drag", () => Slide(chance.Next(2) == 0 ? Target() : AnyPoint())),
            < 70 => ("wait", () => pilot.Wait(chance.NextDouble() * 6)),
            < 79.5 => ("stall", () => pilot.Skip(Math.Round(Math.Pow(chance.NextDouble(), 3) * 14400, 1))),
            < 80 => ("long stall", () => pilot.Skip(Math.Round(Math.Pow(10, 5 + chance.NextDouble() * 3)))),
            < 85 => ("type", Type),
            // A change of language opens the village anew, as a restart does; both are rare enough for long stays.
            < 86 => ("language", ChangeLanguage),
            < 87 => ("tap", () => Press(Target(), 0)),
            < 87.5 => ("restart", Restart),
            < 92 => ("buy", Buy),
            < 94 => ("click", () => Click(Target())),
            < 95 => ("wheel", Wheel),
            < 96 => ("pinch", Pinch),
            < 96.5 => ("resize", () => pilot.Stage.Screen = Screens[chance.Next(Screens.Length)]),
            < 97 => ("cut line", CutTheLine),
            _ => ("tap twice", () => Press(Target(), 0, twice: true)),
        };
        Remember(name);
        foodMayPart = ((string[])["Canvas/Panel_zelvan", "Canvas/Panel_food_to_seke", "Canvas/Panel_food_to_iman"]).Any(pilot.IsShown);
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
        Note(" at " + target.Path);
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

    private void Remember(string act)
    {
        recent.Add($"{Acts + 1}: {act}");
        if (recent.Count > Remembered)
            recent.RemoveAt(0);
    }

    /// <summary>Adds to the act last remembered.</summary>
    private void Note(string detail) => recent[^1] += detail;

    private void Fail(string found)
    {
        failed = true;
        throw new PilotException($"expected {found}\n{Context()}");
    }

    private string Context() => $"at act {Acts + 1} of the play with seed {seed}, after these:\n{string.Join('\n', recent)}";
}

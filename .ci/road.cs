#:project ../tools/Dornavel.Pilot/Dornavel.Pilot.csproj

// What the check of the real window needs from the game.
//   road.cs presses       the presses that lead a new player from the comic to a sown field, one a line: "click X Y" in
//                         the pixels of a 1280x720 window, "click X Y N" for N clicks 150 ms apart, "type TEXT", or
//                         "expect KEY VALUE" for what the save holds by then. The simulation plays them first, so a road
//                         that no longer leads there fails here.
//   road.cs rating        the presses that follow the road and rate the game, then "link PATH" for the page of the app
//                         store that the game asks the system to open.
//   road.cs counted       the presses that follow the road and that the save counts, one by one: the sound switched off,
//                         on and off again by the word and the speaker of its plate,
//                         the language panel opened and closed with the language kept, and coins minted one a click, some
//                         of them in quick pairs. A click that reached the game twice would show here.
//   road.cs close WINDOW  asks an X window to close, as the close button of its title bar does, with no window manager
//                         needed.
//   road.cs read FILE KEY the value of a key in a save file, or nothing; the file may be in use.
//   road.cs read FILE     every key of a save file with its kind and value, one a line; the file may be in use.
//   road.cs open FILE     the same, as the game itself finds them when it opens the save: this fails on a save that
//                         the game would refuse, such as one still held by another copy of the game.
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using Dornavel.Desktop;
using Dornavel.Piloting;
using Microsoft.Data.Sqlite;

const string Name = "Sara";

return args switch
{
    ["presses"] => Presses(Then.Nothing),
    ["rating"] => Presses(Then.Rating),
    ["counted"] => Presses(Then.Counted),
    ["read", var file, var key] => Read(file, key),
    ["read", var file] => ReadAll(file),
    ["open", var file] => Open(file),
    ["close", var window] when ulong.TryParse(window, out ulong id) => Close(id),
    _ => Fail("usage: road.cs presses | rating | counted | close WINDOW | read FILE [KEY] | open FILE"),
};

static int Presses(Then then)
{
    try
    {
        return Road(then);
    }
    catch (PilotException failure)
    {
        return Fail("the road to a sown field is broken: " + failure.Message);
    }
}

static int Road(Then then)
{
    Pilot pilot = new Pilot().Start();
    var lines = new List<string>();
    void Click(string path, int times = 1)
    {
        if (!pilot[path].IsInterface)
            throw new PilotException($"expected {path} to be part of the interface, whose place does not depend on the camera");
        Vector2 point = pilot.Reach(path);
        lines.Add($"click {(int)point.X} {(int)point.Y}" + (times > 1 ? $" {times}" : ""));
        for (int time = 1; time < times; time++)
            pilot.Tap(path, thenWait: .15);
        pilot.Tap(path);
    }

    // As the save holds it, whatever its kind, and as "read FILE KEY" prints it.
    void Expect(string key, string value)
    {
        string found = Convert.ToString(pilot.Store.Values.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
        if (found != value)
            throw new PilotException($"expected {key} to be {value} on the road, found \"{found}\"");
        lines.Add($"expect {key} {value}");
    }

    for (int page = 1; page <= 6; page++)
        Click("Canvas/panel_comic/btn_next");
    Expect("comic_end", "end");
    lines.Add($"type {Name}");
    pilot.Type(Name);
    Click("Canvas/panel_name/ok");
    Expect("name", Name);
    for (int page = 1; page <= 6; page++)
        Click("Canvas/panel_help/btn_next");
    Click("Canvas/panel_help/panel_help_7/btn_menu");
    Expect("help_end", "end");
    foreach (string path in (string[])["Canvas/Panel_menu/panel_mashaghel/zaminzera", "Canvas/panel_select_obj/play",
        "Canvas/panel_play_zaminzera/panel_ehdas/btn_tamam", "Canvas/panel_play_zaminzera/pnl_button/gandom_img/gandom"])
        Click(path);
    Expect("noe_m_zaminzera_1", "gandom");

    if (then == Then.Rating)
    {
        lines.Clear();
        foreach (string path in (string[])["Canvas/btn_setting", "Canvas/Panel_setting/Button_nazar", "Canvas/panel_nazar/Button_nazar"])
            Click(path);
        Expect("nazar", "ok");
        lines.Add(pilot.Recorder.Links is [string link]
            ? $"link {link}"
            : throw new PilotException($"expected the rating button to open one link, found {pilot.Recorder.Links.Count}"));
    }
    if (then == Then.Counted)
    {
        const string Settings = "Canvas/Panel_setting", Languages = Settings + "/Button_zaban/Panel_zaban", Mint = "Canvas/panel_estekhraj";
        const int Singles = 10, Pairs = 2;
        lines.Clear();
        Click("Canvas/btn_setting");
        // The word on the sound's plate switches it as the speaker beside it does.
        Click(Settings + "/btn_sound/caption");
        Expect("sound", "1");
        Click(Settings + "/btn_sound/icon");
        Expect("sound", "0");
        Click(Settings + "/btn_sound/caption");
        Expect("sound", "1");
        // The language panel opens over the button that opens it, with a language under the pointer.
        Click(Settings + "/Button_zaban");
        Expect("zaban_save", "farsi");
        Click(Languages + "/btn_close");
        Click(Settings + "/btn_close");
        int coins = pilot.Int("seke_save");
        Click("Canvas/btn_estekhraj");
        for (int click = 0; click < Singles; click++)
            Click(Mint + "/btn_coin");
        for (int pair = 0; pair < Pairs; pair++)
            Click(Mint + "/btn_coin", times: 2);
        pilot.Wait(3);
        Expect("seke_save", $"{coins + Singles + 2 * Pairs}");
        Click(Mint + "/btn_close");
    }
    lines.ForEach(Console.WriteLine);
    return 0;
}

static int Read(string file, string key)
{
    if (!File.Exists(file))
        return 0;
    using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
    connection.Open();
    using SqliteCommand command = connection.CreateCommand();
    command.CommandText = "SELECT value FROM store WHERE key = $key";
    command.Parameters.AddWithValue("$key", key);
    Console.WriteLine(command.ExecuteScalar()?.ToString() ?? "");
    return 0;
}

static int ReadAll(string file)
{
    using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
    connection.Open();
    using SqliteCommand command = connection.CreateCommand();
    command.CommandText = "SELECT key, value FROM store";
    using SqliteDataReader rows = command.ExecuteReader();
    var values = new List<KeyValuePair<string, object>>();
    while (rows.Read())
        values.Add(new(rows.GetString(0), rows.GetValue(1)));
    return Print(values);
}

static int Open(string file)
{
    try
    {
        using SqliteSave save = SqliteSave.Open(file);
        return Print(save.ReadAll());
    }
    catch (FatalException failure)
    {
        return Fail(failure.Message);
    }
}

// Texts in JSON's quotes and escapes, so that one value is one line; reals as they round-trip.
static int Print(IEnumerable<KeyValuePair<string, object>> values)
{
    foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        Console.WriteLine(key + " " + value switch
        {
            long integer => $"integer {integer}",
            double real => $"real {real.ToString("R", CultureInfo.InvariantCulture)}",
            string text => $"text \"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"",
            _ => $"other {value}",
        });
    return 0;
}

static int Close(ulong window)
{
    nint display = X11.XOpenDisplay(null);
    if (display == 0)
        return Fail("cannot reach the display");
    // An XClientMessageEvent in the longs of an XEvent: type, serial, send_event, display, window, message_type, format,
    // then the data.
    const long ClientMessage = 33, Format = 32;
    long[] message = new long[24];
    (message[0], message[3], message[4], message[6]) = (ClientMessage, display, (long)window, Format);
    message[5] = (long)X11.XInternAtom(display, "WM_PROTOCOLS", false);
    message[7] = (long)X11.XInternAtom(display, "WM_DELETE_WINDOW", false);
    bool sent = X11.XSendEvent(display, window, false, 0, message) != 0;
    X11.XCloseDisplay(display);
    return sent ? 0 : Fail($"cannot send window {window} the request to close");
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

/// <summary>What the road goes on to after the sown field.</summary>
internal enum Then { Nothing, Rating, Counted }

static class X11
{
    private const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    public static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, long[] message);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);
}

#:project ../tools/Dornavel.Pilot/Dornavel.Pilot.csproj

// What the check of the real window needs from the game.
//   road.cs presses       the presses that lead a new player from the comic to a sown field, one a line: "click X Y" in
//                         the pixels of a 1280x720 window, "type TEXT", or "expect KEY VALUE" for what the save holds
//                         by then. The simulation plays them first, so a road that no longer leads there fails here.
//   road.cs read FILE KEY the value of a key in a save file, or nothing; the file may be in use.
//   road.cs read FILE     every key of a save file with its kind and value, one a line; the file may be in use.
//   road.cs open FILE     the same, as the game itself finds them when it opens the save: this fails on a save that
//                         the game would refuse, such as one still held by another copy of the game.
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Dornavel.Desktop;
using Dornavel.Piloting;
using Microsoft.Data.Sqlite;

const string Name = "Sara";

return args switch
{
    ["presses"] => Presses(),
    ["read", var file, var key] => Read(file, key),
    ["read", var file] => ReadAll(file),
    ["open", var file] => Open(file),
    _ => Fail("usage: road.cs presses | read FILE [KEY] | open FILE"),
};

static int Presses()
{
    try
    {
        return Road();
    }
    catch (PilotException failure)
    {
        return Fail("the road to a sown field is broken: " + failure.Message);
    }
}

static int Road()
{
    Pilot pilot = new Pilot().Start();
    var lines = new List<string>();
    void Click(string path)
    {
        if (!pilot[path].IsInterface)
            throw new PilotException($"expected {path} to be part of the interface, whose place does not depend on the camera");
        Vector2 point = pilot.Reach(path);
        lines.Add($"click {(int)point.X} {(int)point.Y}");
        pilot.Tap(path);
    }

    void Expect(string key, string value)
    {
        if (pilot.Text(key) != value)
            throw new PilotException($"expected {key} to be {value} on the road, found \"{pilot.Text(key)}\"");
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

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

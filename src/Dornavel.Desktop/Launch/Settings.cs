/*
 * Builds one immutable record of start-up choices in layers: built-in defaults, then the entries
 * of the settings file, then the command-line pairs. Read runs the layers in that order, and each
 * value passes through With, which checks it and returns a changed copy, so a later layer replaces
 * an earlier one. A missing file counts as no entries. Bad input from either source ends in a
 * FatalException, which the program prints as one line before it exits with code 1.
 */
using System.Text.Json;

namespace Dornavel.Desktop;

/// <summary>How the game was started: settings.json beside the program, overridden by the command line.</summary>
public sealed record Settings(string Save, Uri? TimeService = null, Uri? Probe = null, string StoreScheme = "market")
{
    public const string Help = """
        Usage: dornavel [--save FILE] [--time-service URL] [--probe URL] [--store-scheme NAME]

          --save FILE          the save file (default: Dornavel/save.db in your data folder)
          --time-service URL   the host that the clock is checked against (default: none, this computer's clock is trusted)
          --probe URL          the site that shows whether the computer is online (default: none)
          --store-scheme NAME  the URI scheme of the app store that the rating button opens (default: market)
          --help               shows this text

        Defaults come from settings.json beside the program. URLs must be https, or http on this computer.
        """;

    /// <summary>Far more letters than any settings file holds, and few enough to read at once.</summary>
    private const int Longest = 1 << 20;

    /// <summary>
    /// Maps each option to the key that the file uses, so both sources share the checks in With. A
    /// new setting needs an entry here, a case in With and a line in Help.
    /// </summary>
    private static readonly Dictionary<string, string> KeyOfOption = new()
    {
        ["--save"] = "save",
        ["--time-service"] = "timeService",
        ["--probe"] = "probe",
        ["--store-scheme"] = "storeScheme",
    };

    public static Settings Read(string file, string[] arguments)
    {
        // Without DoNotVerify a data folder that does not exist yet would come back as an empty
        // string, and the save's path would become relative to the current directory.
        string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var settings = new Settings(Path.Combine(data, "Dornavel", "save.db"));
        foreach ((string key, string value) in ReadFile(file))
            settings = settings.With(key, value, $"{key} in {file}");
        for (int i = 0; i < arguments.Length; i += 2)
        {
            string option = arguments[i];
            if (!KeyOfOption.TryGetValue(option, out string? key))
                throw new FatalException($"unknown option {option}; try --help");
            // A value that starts with two dashes is taken for the next option, so "--save
            // --probe" reports that --save lacks its value.
            if (i + 1 == arguments.Length || arguments[i + 1].StartsWith("--", StringComparison.Ordinal))
                throw new FatalException($"{option} needs a value; try --help");
            settings = settings.With(key, arguments[i + 1], option);
        }
        return settings;
    }

    private static List<(string Key, string Value)> ReadFile(string file)
    {
        try
        {
            if (FileKind.NotAFile(file) is { } kind)
                throw new FatalException($"cannot read the settings in {file}: it is {kind}");
            if (!File.Exists(file))
                return [];
            using var reader = new StreamReader(file);
            // The one extra place tells a file of exactly 1,048,576 characters, which passes, from
            // a longer one, which fills the buffer and is refused.
            char[] text = new char[Longest + 1];
            int length = reader.ReadBlock(text);
            if (length > Longest)
                throw new FatalException($"cannot read the settings in {file}: it is larger than any settings file");
            using var json = JsonDocument.Parse(text.AsMemory(0, length));
            // Null and empty entries are dropped and leave the default in force; a number or an
            // object makes GetString throw. The list is filled here, while the document is still
            // open and the catch below still applies.
            return [.. json.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value.GetString() ?? "")).Where(entry => entry.Item2 != "")];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"cannot read the settings in {file}: {error.Message}");
        }
    }

    private Settings With(string key, string value, string source) => key switch
    {
        "save" => this with { Save = string.IsNullOrWhiteSpace(value) ? throw new FatalException($"{source} needs a file name") : value },
        "timeService" => this with { TimeService = Site(value, source) },
        "probe" => this with { Probe = Site(value, source) },
        "storeScheme" => this with { StoreScheme = Uri.CheckSchemeName(value) ? value : throw new FatalException($"{source} is not a URI scheme: {value}") },
        _ => throw new FatalException($"unknown setting {source}"),
    };

    /// <summary>
    /// Plain http passes only for a loopback host such as localhost; a relative URL fails at
    /// TryCreate.
    /// </summary>
    private static Uri Site(string value, string source) =>
        Uri.TryCreate(value, UriKind.Absolute, out Uri? site) && (site.Scheme == Uri.UriSchemeHttps || (site.Scheme == Uri.UriSchemeHttp && site.IsLoopback))
            ? site
            : throw new FatalException($"{source} must be an https URL, or an http URL on this computer: {value}");
}

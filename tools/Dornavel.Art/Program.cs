/*
 * Runs the art tool from the command line. It first finds the repository's assets folder and
 * creates one instance of each IFamily class, then picks a command by the shape of the arguments.
 * Both write and check rely on Differences, which compares what the families produce with the
 * files on disk; the sheet commands draw straight from the families. The exit code is 0 for
 * success, 1 for stale assets and 2 for arguments that fit no command.
 */
using System.Text.RegularExpressions;
using Dornavel.Art.Tool;

const string Usage = """
    Draws the game's pictures and synthesises its sounds.
      write                                 brings assets/ up to date
      check                                 fails if assets/ is not up to date
      sheet FAMILY FILE [CELL] [PATTERN]    saves a contact sheet, CELL pixels to a picture, of the paths that match
      sheets FOLDER [CELL]                  saves a contact sheet of every family that draws, as FOLDER/FAMILY.png
    """;

// Climbs from the program's own folder, so the current directory doesn't matter. From here on,
// root comes to mean the assets folder.
string root = AppContext.BaseDirectory;
while (!Directory.Exists(Path.Combine(root, "assets", "font")))
    root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("The tool must run inside the repository.");
root = Path.Combine(root, "assets");

// Adding a family needs no registration, only a parameterless constructor. Names ignore case, and
// two classes with the same simple name would make ToDictionary throw.
var families = typeof(IFamily).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IFamily)))
    .ToDictionary(type => type.Name, type => (IFamily)Activator.CreateInstance(type)!, StringComparer.OrdinalIgnoreCase);

switch (args)
{
    case ["write"]:
        foreach ((string file, byte[]? content) in Differences())
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // Null marks a file that no family makes.
            if (content is null)
                File.Delete(file);
            else
                File.WriteAllBytes(file, content);
        }
        return 0;
    case ["check"]:
        var stale = Differences();
        stale.ForEach(difference => Console.Error.WriteLine($"not up to date: {Path.GetRelativePath(root, difference.File)}"));
        return stale.Count == 0 ? 0 : 1;
    // CELL must come before PATTERN, and the filter applies only with exactly two extra arguments.
    // An unknown family falls through to the usage text.
    case ["sheet", var name, var file, .. var rest] when families.TryGetValue(name, out IFamily? family):
        var shown = family.Assets().Where(asset => rest is not [_, var pattern] || Regex.IsMatch(asset.Path, pattern));
        ContactSheet.Save(shown, rest is [var cell, ..] ? int.Parse(cell) : 260, Path.Combine(root, "font", "adan.ttf"), file);
        return 0;
    case ["sheets", var folder, .. var size]:
        Directory.CreateDirectory(folder);
        // Leaves out families with nothing a sheet can show, such as those with only sounds.
        foreach ((string name, IFamily family) in families.Where(family => family.Value.Assets().Any(ContactSheet.Shows)))
            ContactSheet.Save(family.Assets(), size is [var pixels] ? int.Parse(pixels) : 260, Path.Combine(root, "font", "adan.ttf"), Path.Combine(folder, name + ".png"));
        return 0;
    default:
        Console.Error.WriteLine($"{Usage}\nFamilies: {string.Join(", ", families.Keys.Order())}");
        return 2;
}

// Every file that must change, with its new content; none for a file that no family makes any more.
List<(string File, byte[]? Content)> Differences()
{
    // Assets are listed one after another, but their files are made in parallel. Two assets may
    // share a path if their bytes are equal; otherwise this throws before anything is written.
    var wanted = families.Values.SelectMany(family => family.Assets()).ToList().AsParallel().SelectMany(AssetFiles.Of)
        .GroupBy(file => Path.GetFullPath(file.Path, root), file => file.Content)
        .ToDictionary(same => same.Key, same => same.All(content => content.AsSpan().SequenceEqual(same.First()))
            ? same.First()
            : throw new InvalidOperationException($"Two different assets are both {same.Key}."));
    // Only these folders are searched for leftovers, so the font folder is out of reach of
    // deletion. A folder that doesn't exist yet is skipped.
    var present = ((string[])["sprite", "sound", "voice"]).Select(folder => Path.Combine(root, folder)).Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories));
    // Full paths on both sides let Except match files on disk with wanted ones.
    return
    [
        .. wanted.Where(file => !File.Exists(file.Key) || !AssetFiles.Holds(file.Key, File.ReadAllBytes(file.Key), file.Value))
            .Select(file => (file.Key, (byte[]?)file.Value)),
        .. present.Except(wanted.Keys).Select(file => (file, (byte[]?)null)),
    ];
}

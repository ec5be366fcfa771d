/*
 * Checks the asset folder against what the game can ask for. The first test gathers paths from
 * built nodes, from string literals in the source and from names composed out of tables, and looks
 * each one up by its kind. The other two read the files themselves, for identical or unfinished
 * drawings and for total size. All of them rest on Repository, which is found by climbing from the
 * folder of the test binaries.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Dornavel.Desktop;
using Dornavel.Game.Map;
using Dornavel.Game.Market;
using Dornavel.Game.Production;
using Dornavel.Scenes.Unplaced;

namespace Dornavel.Tests.Assets;

/// <summary>Everything that the game can ask for is drawn or recorded, each thing in a drawing of its own.</summary>
public sealed partial class AssetTests
{
    /// <summary>
    /// Static fields are set in textual order, so it must stay above Folder, which is built from
    /// it.
    /// </summary>
    internal static readonly string Repository = FindRepository();

    /// <summary>What the game installs may not grow beyond this.</summary>
    private const long LargestFolder = 25_000_000;

    private static readonly AssetFolder Folder = new(Path.Combine(Repository, "assets"));

    /// <summary>
    /// Gaps are collected and reported together at the end, so one run lists them all.
    /// </summary>
    [Fact]
    public void Everything_that_the_game_can_ask_for_is_there()
    {
        Pilot pilot = Village.Player().Start();
        // The templates of the behaviours that the village does not place yet come on top of the game's own.
        Content content = UnplacedScene.Create(_ => { });
        // Each template is built once, because pictures and clips set inside its builder can be
        // seen only on the nodes it makes. The root is put in front of its descendants so that it
        // is checked too.
        Node[] nodes =
        [
            .. pilot.Scene.Map.Descendants(), .. pilot.Scene.Canvas.Descendants(),
            .. content.Templates.Values.SelectMany(build => build() is var made ? made.Descendants().Prepend(made) : []),
        ];
        var asked = new List<(string What, string Path)>();
        foreach (Node node in nodes)
        {
            if (node.TryGet<Image>()?.Picture is { } picture)
                asked.Add(("picture", picture));
            if (node.TryGet<AudioSource>()?.Clip is { } clip)
                asked.Add(("sound", clip));
        }
        // The first folder of a literal gives its kind: "perfabs/dane" is a template,
        // "sprite/land/ground" a picture. The files are read as plain text, so a quoted path in a
        // comment counts as well.
        foreach (Match named in SourceFiles().SelectMany(file => Named().Matches(File.ReadAllText(file))))
            asked.Add((named.Groups["folder"].Value switch { "sound" or "voice" => "sound", "font" => "font", "perfabs" => "template", _ => "picture" }, named.Groups["path"].Value));
        asked.AddRange(Composed().Select(picture => ("picture", picture)));

        // Animations are checked node by node, since a state is looked up in the rig of that
        // node's own picture.
        string[] missing =
        [
            .. asked.Distinct().Where(thing => !Exists(content, thing.What, thing.Path)).Select(thing => $"{thing.What} {thing.Path}"),
            .. nodes.SelectMany(AnimationsOf).Where(state => !Knows(state.Node, state.State)).Select(state => $"animation {state.State} of {state.Node.TryGet<Image>()?.Picture}"),
        ];

        Assert.True(missing.Length == 0, "Missing:\n" + string.Join('\n', missing.Distinct()));
    }

    [Fact]
    public void No_two_things_share_a_drawing_and_none_is_a_placeholder()
    {
        string assets = Path.Combine(Repository, "assets"), sprites = Path.Combine(assets, "sprite");
        string[] things = [.. Directory.EnumerateFiles(assets, "*.*", SearchOption.AllDirectories).Where(file => file.EndsWith(".svg", StringComparison.Ordinal) || file.EndsWith(".wav", StringComparison.Ordinal))];
        // A rig's still frame may be its picture itself.
        var frames = Directory.EnumerateFiles(sprites, "*.rig.json", SearchOption.AllDirectories)
            .SelectMany(rig => Regex.Matches(File.ReadAllText(rig), "sprite/layer/[0-9a-z]+").Select(layer => (Layer: layer.Value, Picture: Relative(rig)[..^".rig.json".Length])))
            .ToHashSet();

        // Files with the same SHA-256 form a group, and a group of one is fine. A larger one
        // passes only if exactly one path lies outside sprite/layer/ and the rest are layers named
        // in that picture's rig. Two pictures alike, or two layers without a picture, are
        // reported.
        string[] shared =
        [
            .. things.GroupBy(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))
                .Select(same => same.Select(Relative).Order().ToArray())
                .Where(same => same.Length > 1 && !IsOneRig(same, frames))
                .Select(same => string.Join(" = ", same)),
        ];
        // A picture that draws nothing, or says that it is not done, stands in for one that is still to be drawn.
        string[] unfinished =
        [
            .. things.Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
                .Where(file => File.ReadAllText(file) is var svg && (Unfinished().IsMatch(svg) || !Drawn().IsMatch(svg))).Select(Relative),
        ];

        Assert.True(shared.Length == 0, "Alike:\n" + string.Join('\n', shared));
        Assert.True(unfinished.Length == 0, "Unfinished:\n" + string.Join('\n', unfinished));
    }

    /// <summary>
    /// Every file under assets counts, rigs and fonts included, and a sum of exactly 25,000,000
    /// bytes still passes.
    /// </summary>
    [Fact]
    public void The_assets_stay_small()
    {
        long bytes = Directory.EnumerateFiles(Path.Combine(Repository, "assets"), "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);

        Assert.InRange(bytes, 0, LargestFolder);
    }

    /// <summary>The names that the game puts together from its own tables.</summary>
    private static IEnumerable<string> Composed()
    {
        foreach (Item item in marja.Items)
            yield return Figures.IconOf(item.Key);
        foreach (Item crop in Workshops.Field.Recipes.Select(recipe => recipe.Product))
        {
            for (int stage = 1; stage <= Figures.CropStages; stage++)
                yield return Figures.CropOf(crop.Key, stage);
        }
        foreach (string wall in BuildingKinds.All.Where(BuildingKinds.IsWall))
        {
            foreach (string joint in change_sp_wall.JointNames)
                yield return change_sp_wall.PictureOf(wall, joint);
        }
        for (int tier = 1; tier <= TieredBuilding.Tiers; tier++)
        {
            yield return anbarghaza_obj.PictureOf(tier);
            yield return anbarchsa_obj.PictureOf(tier);
            yield return emarat_scr.PictureOf(tier);
        }
        foreach (FacePart part in Gender.Both.SelectMany(gender => gender.Parts))
        {
            // Numbers begin at FirstItem, so a part with 3 items yields FirstItem, FirstItem + 1
            // and FirstItem + 2.
            for (int item = FacePart.FirstItem; item < FacePart.FirstItem + part.Items; item++)
                yield return part.PictureOf(item);
        }
    }

    /// <summary>
    /// A state that several behaviours of one node play is yielded once for that node.
    /// </summary>
    private static IEnumerable<(Node Node, string State)> AnimationsOf(Node node) =>
        node.Behaviours.OfType<IPlaysPictureStates>().SelectMany(behaviour => behaviour.States).Distinct().Select(state => (node, state));

    /// <summary>
    /// A node without a picture, a picture that is not found and one without a rig all make the
    /// chain null; comparing with true turns that into false, so the state is reported.
    /// </summary>
    private static bool Knows(Node node, string state) =>
        node.TryGet<Image>()?.Picture is { } picture && Folder.FindPicture(picture)?.Rig?.States.ContainsKey(state) == true;

    private static bool Exists(Content content, string what, string path) => what switch
    {
        "picture" => Folder.FindPicture(path) is not null,
        "sound" => Folder.ClipSeconds(path) is not null,
        "font" => File.Exists(Path.Combine(Repository, "assets", path + ".ttf")),
        _ => content.Templates.ContainsKey(path),
    };

    /// <summary>Whether pictures that are alike are a picture and the frames of its own rig.</summary>
    private static bool IsOneRig(string[] same, HashSet<(string Layer, string Picture)> frames) =>
        same.Where(path => !path.StartsWith("sprite/layer/", StringComparison.Ordinal)).ToArray() is [var picture]
        && same.Where(path => path != picture).All(layer => frames.Contains((layer[..^".svg".Length], picture[..^".svg".Length])));

    /// <summary>
    /// Forward slashes let the result match "sprite/layer/" and the paths inside rigs on Windows
    /// too.
    /// </summary>
    private static string Relative(string file) => Path.GetRelativePath(Path.Combine(Repository, "assets"), file).Replace('\\', '/');

    /// <summary>
    /// The separators on both sides leave out just a folder called obj, with its generated code;
    /// one called objects would still be read.
    /// </summary>
    private static IEnumerable<string> SourceFiles() => Directory.EnumerateFiles(Path.Combine(Repository, "src"), "*.cs", SearchOption.AllDirectories)
        .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));

    private static string FindRepository()
    {
        string folder = AppContext.BaseDirectory;
        // Both folders must be there, so a folder with assets but no src is passed by. At the root
        // of the drive GetDirectoryName gives null, which ends the climb with the exception.
        while (!Directory.Exists(Path.Combine(folder, "assets", "sprite")) || !Directory.Exists(Path.Combine(folder, "src")))
            folder = Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return folder;
    }

    /// <summary>A whole path written out in the code; one that is put together is found from the tables instead.</summary>
    [GeneratedRegex("""(?<![$\w])"(?<path>(?<folder>sprite|sound|voice|font|perfabs)/[\w/ ()-]*[\w)])"(?!\s*\+)""")]
    private static partial Regex Named();

    [GeneratedRegex("placeholder|to ?do|stand-?in|lorem|missing", RegexOptions.IgnoreCase)]
    private static partial Regex Unfinished();

    /// <summary>
    /// The word boundary keeps a linearGradient element from passing as a line, so a file with
    /// nothing but gradients counts as undrawn.
    /// </summary>
    [GeneratedRegex("<(path|rect|circle|ellipse|polygon|polyline|line|use)\\b")]
    private static partial Regex Drawn();
}

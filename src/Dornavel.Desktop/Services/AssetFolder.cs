using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Dornavel.Desktop;

/// <summary>Mono 16-bit samples.</summary>
public sealed record Sound(int Rate, ReadOnlyMemory<byte> Samples);

/// <summary>
/// The files under assets/. Paths are looked up in a list of what is there and never handed to the file system, so a
/// name from a save cannot lead outside. It only reads, so any number of games and threads may share it.
/// </summary>
public sealed partial class AssetFolder : IAssets
{
    private const int WavHeaderLength = 44, WavRateOffset = 24;

    /// <summary>The ending of the small raster of the whole that stands in for a large picture until its drawing is parsed.</summary>
    private const string StandInEnding = ".cover.png";

    private static readonly Lazy<AssetFolder> Installed = new(() => new AssetFolder(Path.Combine(AppContext.BaseDirectory, "assets")));

    private readonly Dictionary<string, string> files;
    private readonly ConcurrentDictionary<string, Picture> pictures = [];
    private readonly ConcurrentDictionary<string, Sound> sounds = [];

    public AssetFolder(string root)
    {
        if (!Directory.Exists(root))
            throw new FatalException($"the folder {root} is missing");
        files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'));
        Drawings = new Drawings(picture => files[picture.Path + ".svg"], picture => files.GetValueOrDefault(picture.Path + StandInEnding));
    }

    public static AssetFolder BesideProgram => Installed.Value;

    public Drawings Drawings { get; }

    public IEnumerable<Picture> AllPictures => PathsOf(".svg").Select(path => FindPicture(path)!);

    public IEnumerable<string> PathsOf(string extension) =>
        files.Keys.Where(file => file.EndsWith(extension, StringComparison.Ordinal)).Select(file => file[..^extension.Length]).Order();

    public Picture? FindPicture(string path) =>
        pictures.GetValueOrDefault(path) ?? (files.TryGetValue(path + ".svg", out string? file) ? pictures.GetOrAdd(path, ReadPicture(path, file)) : null);

    public bool Covers(Picture picture, Vector2 point) => Drawings.Covers(picture, point);

    public Sound? FindSound(string path) =>
        sounds.GetValueOrDefault(path) ?? (files.TryGetValue(path + ".wav", out string? file) ? sounds.GetOrAdd(path, ReadSound(file)) : null);

    public double? ClipSeconds(string path) => FindSound(path) is { } sound ? sound.Samples.Length / 2.0 / sound.Rate : null;

    public string FontFile(string path) => files[path + ".ttf"];

    private static Sound ReadSound(string file)
    {
        byte[] wav = File.ReadAllBytes(file);
        return new Sound(BitConverter.ToInt32(wav, WavRateOffset), wav.AsMemory(WavHeaderLength));
    }

    private Picture ReadPicture(string path, string file)
    {
        Match header = Header().Match(File.ReadLines(file).First());
        (Vector2 corner, Vector2 size) = Pairs(header.Groups["view"]);
        Box frame = Box.At(corner, size);
        Box? stretchable = header.Groups["slice"].Success && Pairs(header.Groups["slice"]) is var (before, after)
            ? new Box(frame.Min + before, frame.Max - after)
            : null;
        Rig? rig = files.TryGetValue(path + ".rig.json", out string? rigFile) ? Rig.Parse(File.ReadAllText(rigFile), layer => FindPicture(layer)!) : null;
        return new Picture(path, frame, stretchable, rig);

        static (Vector2, Vector2) Pairs(Group numbers)
        {
            float[] n = Array.ConvertAll(numbers.Value.Split(' '), float.Parse);
            return (new Vector2(n[0], n[1]), new Vector2(n[2], n[3]));
        }
    }

    [GeneratedRegex("""viewBox="(?<view>[^"]+)"(.*data-slice="(?<slice>[^"]+)")?""")]
    private static partial Regex Header();
}

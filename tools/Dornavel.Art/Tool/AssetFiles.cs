using System.Text;
using System.Text.Json.Nodes;

namespace Dornavel.Art.Tool;

/// <summary>The files that stand for an asset, by their paths under assets/.</summary>
internal static class AssetFiles
{
    /// <summary>The ending of a picture's stand-in, a small raster of the whole that the game shows before it has read the drawing.</summary>
    public const string StandIn = ".cover.png";

    public static IEnumerable<(string Path, byte[] Content)> Of(Asset asset) => asset switch
    {
        Picture picture => OfDrawing(asset.Path, picture.Drawing),
        Clip clip => [(asset.Path + ".wav", clip.Wav)],
        MovingPicture moving => OfRig(asset.Path, moving.Rig),
        _ => throw new ArgumentException($"{asset.Path} is of no known kind."),
    };

    private static List<(string, byte[])> OfRig(string path, Rig rig)
    {
        List<(string, byte[])> files = OfDrawing(path, rig.Still ?? rig.Pose(rig.States[0].Name, 0));
        var layerPaths = new Dictionary<Drawing, string>();
        var states = new JsonObject();
        foreach ((string name, Layer[] layers) in rig.States)
            states[name] = new JsonArray([.. layers.Select(Describe)]);
        files.Add((path + ".rig.json", Encoding.UTF8.GetBytes(states.ToJsonString() + "\n")));
        return files;

        JsonObject Describe(Layer layer) => new()
        {
            ["frames"] = new JsonArray([.. layer.Frames.Select(frame => JsonValue.Create(PathOf(frame)))]),
            ["period"] = Math.Round(layer.Period, 3),
            ["phase"] = Math.Round(layer.Phase, 3),
            ["once"] = layer.Once,
            ["x"] = Keys(layer.X),
            ["y"] = Keys(layer.Y),
            ["turn"] = Keys(layer.Turn),
            ["scaleX"] = Keys(layer.ScaleX),
            ["scaleY"] = Keys(layer.ScaleY),
            ["alpha"] = Keys(layer.Alpha),
            ["plane"] = Keys(layer.Plane),
        };

        // Layers are named after their content, so that pictures which use the same one share a file and a texture.
        string PathOf(Drawing frame)
        {
            if (layerPaths.TryGetValue(frame, out string? known))
                return known;
            string layerPath = layerPaths[frame] = "sprite/layer/" + Paint.IdOf(Encoding.UTF8.GetString(Svg(frame)));
            files.AddRange(OfDrawing(layerPath, frame));
            return layerPath;
        }
    }

    /// <summary>
    /// Whether a file that is there holds what is wanted: a raster by its pixels, give or take what rasterising on another
    /// processor may change at an edge, and anything else byte for byte.
    /// </summary>
    public static bool Holds(string path, ReadOnlySpan<byte> present, ReadOnlySpan<byte> wanted) =>
        path.EndsWith(StandIn, StringComparison.Ordinal) ? Raster.Alike(present, wanted) : present.SequenceEqual(wanted);

    /// <summary>A drawing's SVG, and for one as large as a screen, which takes long to read, its stand-in as well.</summary>
    private static List<(string, byte[])> OfDrawing(string path, Drawing drawing)
    {
        Frame frame = Raster.FrameOf(drawing);
        byte[] svg = Encoding.UTF8.GetBytes(drawing.ToSvg(frame));
        return Raster.NeedsStandIn(frame) ? [(path + ".svg", svg), (path + StandIn, Raster.StandIn(svg, frame))] : [(path + ".svg", svg)];
    }

    private static JsonArray Keys(double[] keys) => new([.. keys.Select(key => JsonValue.Create(Math.Round(key, 3) + 0.0))]);

    private static byte[] Svg(Drawing drawing) => Encoding.UTF8.GetBytes(drawing.ToSvg(Raster.FrameOf(drawing)));
}

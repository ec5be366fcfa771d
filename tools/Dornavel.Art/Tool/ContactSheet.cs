/*
 * Lays drawings out in a grid on one PNG of fixed width, each above its label. Save asks Entries
 * to turn each asset into named drawings, works out the grid from their number, then scales each
 * to its cell and has Raster draw it. Entries yields nothing for an asset that Shows would refuse,
 * so a mixed list may be passed.
 */
using SkiaSharp;

namespace Dornavel.Art.Tool;

/// <summary>A labelled overview of pictures; a moving one is shown at two moments of each state.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int LabelHeight = 22;

    public static void Save(IEnumerable<Asset> assets, int cell, string font, string file)
    {
        var entries = assets.SelectMany(Entries).ToList();
        // Rows are rounded up: a cell of 200 gives 8 columns, and 17 entries then need (17 + 7) /
        // 8 = 3 rows. A cell must not be 0, and must exceed 8 for the scale below to be positive.
        int columns = Math.Max(1, Width / cell), rows = Math.Max(1, (entries.Count + columns - 1) / columns);
        using var bitmap = new SKBitmap(Width, rows * (cell + LabelHeight));
        using var canvas = new SKCanvas(bitmap);
        using var label = new SKFont(SKTypeface.FromFile(font), 13);
        using var ink = new SKPaint { Color = new SKColor(Ink.R, Ink.G, Ink.B), IsAntialias = true };
        canvas.Clear(new SKColor(Grass.R, Grass.G, Grass.B));
        foreach ((int i, (string name, Drawing drawing)) in entries.Index())
        {
            Frame frame = Raster.FrameOf(drawing);
            float scale = (float)((cell - 8) / Math.Max(frame.Width, frame.Height));
            canvas.Save();
            // The origin becomes the middle of the cell's foot, so the label goes below it and the
            // picture stands on it. The label is drawn before the scaling, which would otherwise
            // resize it too.
            canvas.Translate(i % columns * cell + cell / 2f, i / columns * (cell + LabelHeight) + cell);
            canvas.DrawText(name, 0, 14, SKTextAlign.Center, label, ink);
            canvas.Scale(scale);
            canvas.Translate((float)-frame.Width / 2, (float)-frame.Height);
            canvas.ClipRect(SKRect.Create((float)frame.Width, (float)frame.Height));
            Raster.Draw(canvas, drawing, frame);
            canvas.Restore();
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Whether the asset is a picture, which a sheet can show.</summary>
    public static bool Shows(Asset asset) => asset is Picture or MovingPicture;

    private static IEnumerable<(string Name, Drawing Drawing)> Entries(Asset asset)
    {
        string name = string.Join('/', asset.Path.Split('/').TakeLast(2));
        return asset switch
        {
            Picture picture => [(name, picture.Drawing)],
            MovingPicture moving =>
                from state in moving.Rig.States
                from seconds in (double[])[.1, 1.3]
                select ($"{Path.GetFileName(name)} {state.Name} {seconds}", moving.Rig.Pose(state.Name, seconds)),
            _ => [],
        };
    }
}

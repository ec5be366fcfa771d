using System.Collections.Concurrent;
using SDL;
using SkiaSharp;

namespace Dornavel.Desktop;

/// <summary>
/// The textures of pictures. What is missing is rasterised in the background, and another resolution stands in for it
/// meanwhile; a picture that nothing stands in for yet, as the first time it is shown, is given a cover at once that
/// holds the whole of it, sharp if it is small and at a lower resolution if it is large, from the raster that lies beside
/// its drawing if it has one. What has not been seen for a while is freed when memory runs short.
/// </summary>
internal sealed unsafe class PictureTextures : IDisposable
{
    private const long Budget = 56 << 20, UploadPerFrame = 3 << 20;
    private const int FramesUntilStale = 3;

    private readonly SDL_Renderer* renderer;
    private readonly Drawings drawings;
    private readonly Atlas? atlas;
    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly BlockingCollection<Tile> orders = [];
    private readonly ConcurrentQueue<(Tile Tile, SKBitmap? Bitmap)> finished = [];
    private readonly List<Tile> wanted = [], spare = [], covers = [];
    private SKBitmap?[] coverBitmaps = [];
    private long frame, bytes;

    public PictureTextures(SDL_Renderer* renderer, Drawings drawings, Atlas? atlas)
    {
        this.renderer = renderer;
        this.drawings = drawings;
        this.atlas = atlas;
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            new Thread(Work) { IsBackground = true, Name = "Rasteriser" }.Start();
    }

    /// <summary>How many tiles are still being made.</summary>
    public int Outstanding { get; private set; }

    public void BeginFrame()
    {
        frame++;
        for (long limit = bytes + UploadPerFrame; bytes < limit && finished.TryDequeue(out var done); Outstanding--)
        {
            done.Tile.IsOrdered = false;
            using SKBitmap? bitmap = done.Bitmap;
            // A tile that was made at once as a cover meanwhile already has its texture.
            if (bitmap is not null && done.Tile.Texture is null)
                Upload(done.Tile, bitmap);
        }
        // Checked at every frame, for a fast pan uploads a great deal in a second.
        for (int age = 4096; age > FramesUntilStale && bytes > Budget; age /= 4)
            Forget(frame - age);
    }

    /// <summary>
    /// Adds to a list the best textures there are for an area of a picture, each with the share of the area that it
    /// shows. If some of the area has none, it gives false, and for a picture that is seen notes its cover for
    /// <see cref="MakeCovers"/>.
    /// </summary>
    public bool Find(Picture picture, Box area, float resolution, bool grey, bool isSeen, List<(Texture, Box)> found)
    {
        Raster raster = RasterOf(picture, resolution, grey);
        if (raster.IsTiled)
        {
            // A small copy of the whole and a margin of tiles, so that panning and zooming never uncover a hole.
            Want(SmallCopy(picture, grey), picture.Frame);
            Want(raster, area.Grown(Raster.TileSize / 2 / resolution));
        }
        Want(raster, area);
        bool isCovered = true;
        foreach (Tile tile in wanted)
        {
            if (tile.Texture is { } texture)
                found.Add((texture, tile.Area.Within(area)));
            else
                isCovered &= StandIn(raster, tile.Area.Within(area), found);
        }
        // A picture with a stand-in is covered from it, which needs no parsing, whatever the resolution that it is drawn at.
        if (!isCovered && isSeen)
            covers.Add(raster.IsTiled || drawings.HasStandIn(picture) ? Whole(picture, grey) : wanted[0]);
        return isCovered;
    }

    /// <summary>
    /// Rasterises at once, on every core, the covers of the pictures that had nothing to show, so that the frame that
    /// first shows a picture shows all of it.
    /// </summary>
    public void MakeCovers()
    {
        covers.RemoveAll(tile => tile.Texture is not null);
        if (covers.Count == 0)
            return;
        if (coverBitmaps.Length < covers.Count)
            coverBitmaps = new SKBitmap?[covers.Count * 2];
        Parallel.For(0, covers.Count, i => coverBitmaps[i] = covers.IndexOf(covers[i]) < i ? null : Rasterise(covers[i]));
        for (int i = 0; i < covers.Count; i++)
        {
            using SKBitmap? bitmap = coverBitmaps[i];
            coverBitmaps[i] = null;
            if (bitmap is not null)
                Upload(covers[i], bitmap);
        }
        covers.Clear();
    }

    public void Dispose()
    {
        orders.CompleteAdding();
        Forget(long.MaxValue);
    }

    private void Want(Raster raster, Box area)
    {
        wanted.Clear();
        raster.TilesOver(area, wanted);
        foreach (Tile tile in wanted)
        {
            tile.LastWanted = frame;
            if (tile.Texture is not null || tile.IsOrdered)
                continue;
            tile.IsOrdered = true;
            Outstanding++;
            orders.Add(tile);
        }
    }

    /// <summary>The whole picture in one tile, which stands in for the tiles of a larger raster that are not made yet.</summary>
    private Raster SmallCopy(Picture picture, bool grey) =>
        RasterOf(picture, Raster.TileSize / Math.Max(picture.Frame.Size.X, picture.Frame.Size.Y), grey);

    private Tile Whole(Picture picture, bool grey)
    {
        spare.Clear();
        SmallCopy(picture, grey).TilesOver(picture.Frame, spare);
        return spare[0];
    }

    private void Upload(Tile tile, SKBitmap bitmap)
    {
        tile.Texture = new Texture(renderer, bitmap, tile.PaddedArea, atlas);
        bytes += tile.Texture.Bytes;
    }

    /// <summary>A tile's pixels; a copy of the whole picture comes from its stand-in where it has one of that size.</summary>
    private SKBitmap Rasterise(Tile tile)
    {
        (Picture picture, int width, int height) = (tile.Raster.Picture, (int)tile.Pixels.X, (int)tile.Pixels.Y);
        return (tile.Raster.IsTiled ? null : drawings.StandIn(picture, width, height, tile.Raster.Grey))
            ?? drawings.Rasterise(picture, tile.PaddedArea, width, height, tile.Raster.Grey);
    }

    private bool StandIn(Raster missing, Box area, List<(Texture, Box)> found)
    {
        int start = found.Count;
        float nearest = float.MaxValue;
        foreach (Raster other in rasters[missing.Picture])
        {
            float distance = Math.Abs(MathF.Log2(other.Resolution / missing.Resolution)) + (other.Grey == missing.Grey ? 0 : 1);
            if (distance >= nearest)
                continue;
            spare.Clear();
            other.TilesOver(area, spare);
            if (spare.Exists(tile => tile.Texture is null))
                continue;
            nearest = distance;
            found.RemoveRange(start, found.Count - start);
            foreach (Tile tile in spare)
                found.Add((tile.Texture!, tile.Area.Within(area)));
        }
        return nearest < float.MaxValue;
    }

    private Raster RasterOf(Picture picture, float resolution, bool grey)
    {
        if (!rasters.TryGetValue(picture, out List<Raster>? known))
            rasters[picture] = known = [];
        foreach (Raster raster in known)
        {
            if (raster.Grey == grey && Math.Abs(raster.Resolution / resolution - 1) < .005f)
                return raster;
        }
        known.Add(new Raster(picture, resolution, grey));
        return known[^1];
    }

    private void Forget(long since)
    {
        foreach (List<Raster> known in rasters.Values)
        {
            foreach (Raster raster in known)
                bytes -= raster.Forget(since);
            known.RemoveAll(raster => raster.IsUnused);
        }
    }

    private void Work()
    {
        foreach (Tile tile in orders.GetConsumingEnumerable())
        {
            bool isStale = orders.IsAddingCompleted || Volatile.Read(ref frame) - tile.LastWanted > FramesUntilStale;
            finished.Enqueue((tile, isStale || tile.Texture is not null ? null : Rasterise(tile)));
        }
    }
}

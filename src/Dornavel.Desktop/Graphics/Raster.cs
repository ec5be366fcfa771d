namespace Dornavel.Desktop;

/// <summary>A picture at one resolution, cut into tiles that are rasterised only when they are seen.</summary>
internal sealed class Raster
{
    public const int TileSize = 512;

    private readonly Vector2 pixels, unitsPerPixel;
    private readonly Dictionary<int, Tile> tiles = [];
    private readonly int columns, rows;

    public Raster(Picture picture, float resolution, bool grey)
    {
        (Picture, Resolution, Grey) = (picture, resolution, grey);
        pixels = Vector2.Max(Vector2.One, Vector2.Round(picture.Frame.Size * resolution));
        unitsPerPixel = picture.Frame.Size / pixels;
        (columns, rows) = (((int)pixels.X + TileSize - 1) / TileSize, ((int)pixels.Y + TileSize - 1) / TileSize);
    }

    public Picture Picture { get; }

    public float Resolution { get; }

    public bool Grey { get; }

    public bool IsTiled => columns * rows > 1;

    public bool IsUnused => tiles.Count == 0;

    /// <summary>Adds to a list the tiles that an area of the picture touches.</summary>
    public void TilesOver(Box area, List<Tile> found)
    {
        Vector2 first = (area.Min - Picture.Frame.Min) / unitsPerPixel, last = (area.Max - Picture.Frame.Min) / unitsPerPixel;
        for (int row = Math.Max(0, (int)((first.Y + .01f) / TileSize)); row < rows && row * TileSize < last.Y - .01f; row++)
        {
            for (int column = Math.Max(0, (int)((first.X + .01f) / TileSize)); column < columns && column * TileSize < last.X - .01f; column++)
                found.Add(TileAt(column, row));
        }
    }

    /// <summary>Frees the tiles that have not been wanted since a frame, and returns how many bytes they held.</summary>
    public long Forget(long since)
    {
        long freed = 0;
        foreach ((int key, Tile tile) in tiles)
        {
            if (tile.IsOrdered || tile.LastWanted >= since)
                continue;
            freed += tile.Texture?.Bytes ?? 0;
            tile.Texture?.Dispose();
            tiles.Remove(key);
        }
        return freed;
    }

    private Tile TileAt(int column, int row)
    {
        if (tiles.TryGetValue(row * columns + column, out Tile? tile))
            return tile;
        // A pixel of each neighbour is rasterised too, so that smoothing finds the right colours across a joint.
        Box whole = new(Vector2.Zero, pixels), own = Box.At(new Vector2(column, row) * TileSize, new Vector2(TileSize)).Within(whole);
        Box padded = own.Grown(1).Within(whole);
        Matrix3x2 toPicture = whole.Onto(Picture.Frame);
        return tiles[row * columns + column] = new Tile(this, own.Through(toPicture), padded.Through(toPicture), padded.Size);
    }
}

internal sealed class Tile(Raster raster, Box area, Box paddedArea, Vector2 pixels)
{
    public Raster Raster => raster;

    public Box Area => area;

    public Box PaddedArea => paddedArea;

    public Vector2 Pixels => pixels;

    public Texture? Texture { get; set; }

    /// <summary>It is waiting for, or in the hands of, a background thread.</summary>
    public bool IsOrdered { get; set; }

    public long LastWanted { get; set; }
}

using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// Large textures that hold many small pictures and labels side by side, so that drawing them one after another
/// seldom switches texture. Each has a border of its own edge pixels, so that smoothing never reaches a neighbour.
/// </summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    public const int PageSize = 2048, Border = 1;

    /// <summary>The longest side, border included, that a picture may have to be packed; larger ones keep their own texture.</summary>
    public const int LargestSide = 384;

    private readonly List<AtlasPage> pages = [];

    /// <summary>
    /// The last page that was emptied, kept for the next that is needed: pictures come and go as the view moves, and
    /// making a page costs the graphics driver more than a frame's worth of milliseconds.
    /// </summary>
    private AtlasPage? spare;

    /// <summary>Finds room for pixels of a size, with their border, or says that there is none.</summary>
    public bool TryPlace(int width, int height, out AtlasSlot slot)
    {
        slot = default;
        (width, height) = (width + 2 * Border, height + 2 * Border);
        if (width > LargestSide || height > LargestSide)
            return false;
        foreach (AtlasPage used in pages)
        {
            if (used.TryPlace(width, height, out slot))
                return true;
        }
        AtlasPage? page = spare;
        spare = null;
        if (page is null)
        {
            SDL_Texture* handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, PageSize, PageSize);
            if (handle is null)
                return false;
            page = new AtlasPage(this, handle);
        }
        pages.Add(page);
        return page.TryPlace(width, height, out slot);
    }

    /// <summary>Takes a page that holds nothing any more out of use, and frees it unless it is kept as the spare.</summary>
    public void Drop(AtlasPage page)
    {
        pages.Remove(page);
        page.Clear();
        if (spare is null)
            spare = page;
        else
            SDL_DestroyTexture(page.Handle);
    }

    public void Dispose()
    {
        foreach (AtlasPage page in pages)
            SDL_DestroyTexture(page.Handle);
        if (spare is not null)
            SDL_DestroyTexture(spare.Handle);
        spare = null;
        pages.Clear();
    }
}

/// <summary>A place in an atlas page: the corner of the pixels inside their border.</summary>
internal readonly unsafe record struct AtlasSlot(AtlasPage Page, int X, int Y, int Shelf, int Width)
{
    public void Release() => Page.Release(this);
}

/// <summary>One page of an atlas, filled in shelves: rows of one height, each filled from the left, whose gaps are used again.</summary>
internal sealed unsafe class AtlasPage(Atlas atlas, SDL_Texture* handle)
{
    /// <summary>Shelf heights are rounded up to this, so that pictures of nearly one height share shelves.</summary>
    private const int HeightStep = 16;

    private readonly List<Shelf> shelves = [];
    private int held;

    public SDL_Texture* Handle { get; } = handle;

    public bool TryPlace(int width, int height, out AtlasSlot slot)
    {
        int rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            Shelf shelf = shelves[i];
            if (shelf.Height < rounded || shelf.Height > rounded + HeightStep || !shelf.TryTake(width, out int x))
                continue;
            slot = new AtlasSlot(this, x + Atlas.Border, shelf.Y + Atlas.Border, i, width);
            held++;
            return true;
        }
        int bottom = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (bottom + rounded > Atlas.PageSize)
        {
            slot = default;
            return false;
        }
        shelves.Add(new Shelf(bottom, rounded));
        shelves[^1].TryTake(width, out int first);
        slot = new AtlasSlot(this, first + Atlas.Border, bottom + Atlas.Border, shelves.Count - 1, width);
        held++;
        return true;
    }

    /// <summary>Forgets its shelves, once it holds nothing, so that it is filled again as a new page is.</summary>
    public void Clear() => shelves.Clear();

    public void Release(in AtlasSlot slot)
    {
        shelves[slot.Shelf].Give(slot.X - Atlas.Border, slot.Width);
        if (--held == 0)
            atlas.Drop(this);
    }

    private sealed class Shelf(int y, int height)
    {
        private readonly List<(int X, int Width)> gaps = [];
        private int end, used;

        public int Y => y;

        public int Height => height;

        public bool TryTake(int width, out int x)
        {
            for (int i = 0; i < gaps.Count; i++)
            {
                if (gaps[i].Width < width)
                    continue;
                x = gaps[i].X;
                gaps[i] = (x + width, gaps[i].Width - width);
                if (gaps[i].Width == 0)
                    gaps.RemoveAt(i);
                used++;
                return true;
            }
            x = end;
            if (end + width > Atlas.PageSize)
                return false;
            end += width;
            used++;
            return true;
        }

        public void Give(int x, int width)
        {
            if (--used == 0)
            {
                // An empty shelf starts again from the left, whatever its gaps were.
                gaps.Clear();
                end = 0;
                return;
            }
            gaps.Add((x, width));
        }
    }
}

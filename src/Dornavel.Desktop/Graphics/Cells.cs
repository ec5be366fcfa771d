using SDL;

namespace Dornavel.Desktop;

/// <summary>The window in square cells, those marked where something changed, and the marked ones joined into rectangles.</summary>
internal sealed class Cells
{
    public const int Size = 16;

    private bool[] isMarked = [];
    private int columns, rows;

    public int Count => columns * rows;

    public void Fit(int width, int height)
    {
        (columns, rows) = ((width + Size - 1) / Size, (height + Size - 1) / Size);
        isMarked = new bool[columns * rows];
    }

    public void Clear() => Array.Clear(isMarked);

    /// <summary>Marks the cells that an area touches, and says how many of them were not marked yet.</summary>
    public int Mark(in SDL_Rect area)
    {
        if (area.w <= 0 || area.h <= 0)
            return 0;
        int marked = 0;
        int lastColumn = Math.Min(columns - 1, (area.x + area.w - 1) / Size), lastRow = Math.Min(rows - 1, (area.y + area.h - 1) / Size);
        for (int row = Math.Max(0, area.y / Size); row <= lastRow; row++)
        {
            for (int column = Math.Max(0, area.x / Size); column <= lastColumn; column++)
            {
                ref bool cell = ref isMarked[row * columns + column];
                marked += cell ? 0 : 1;
                cell = true;
            }
        }
        return marked;
    }

    /// <summary>Joins the marked cells into rectangles: runs along each row, and runs of one width down the rows.</summary>
    public void Join(List<SDL_Rect> regions)
    {
        regions.Clear();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!isMarked[row * columns + column])
                    continue;
                int start = column;
                while (column < columns && isMarked[row * columns + column])
                    column++;
                var run = new SDL_Rect { x = start * Size, y = row * Size, w = (column - start) * Size, h = Size };
                int above = regions.Count - 1;
                while (above >= 0 && !(regions[above].x == run.x && regions[above].w == run.w && regions[above].y + regions[above].h == run.y))
                    above--;
                if (above < 0)
                    regions.Add(run);
                else
                    regions[above] = regions[above] with { h = regions[above].h + Size };
            }
        }
    }
}

/*
 * Paints a garment's outline as fabric, shaded from side to side and, unless it is plain, covered
 * with a repeated pattern. Cut lays down the ground colour, clips to the outline and lets Pattern
 * fill the given area, then inks the edge. A bare Colour converts to a plain Cloth, so either can
 * be given for a garment.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

internal enum Weave { Plain, Spots, Flowers, Stripes, Check, Paisley, Diamonds }

/// <summary>A fabric: its colour, and the pattern on it in a second colour.</summary>
internal sealed record Cloth(Colour Colour, Weave Weave = Weave.Plain, Colour Thread = default)
{
    public static implicit operator Cloth(Colour colour) => new(colour);

    /// <summary>
    /// Fills an outline with the fabric. The pattern is laid only over <paramref name="area"/>, which must hold the
    /// outline.
    /// </summary>
    public void Cut(Drawing d, string outline, Frame area)
    {
        // A patterned cloth gets no edge yet, because the pattern would run over the inner half of
        // the line; it is inked at the end instead.
        d.Path(outline, Paint.Across(Colour.Light(.2), Colour, Colour.Shade(.24)), Weave == Weave.Plain ? Line : 0);
        if (Weave == Weave.Plain)
            return;
        using (d.Clipped(outline))
            Pattern(d, area);
        d.Stroke(outline, Ink, Line);
    }

    private void Pattern(Drawing d, Frame area)
    {
        double step = Weave is Weave.Flowers or Weave.Paisley ? 34 : 22;
        int columns = (int)(area.Width / step) + 1, rows = (int)(area.Height / step) + 1;
        // Odd rows are shifted by half a step. With 5 columns and a step of 22, spot 6 is column 1
        // of row 1 and lies 33 right and 22 down.
        Point[] spots = [.. Enumerable.Range(0, rows * columns)
            .Select(i => new Point(area.Left + (i % columns + i / columns % 2 * .5) * step, area.Top + i / columns * step))];
        string Each(string mark) => string.Concat(spots.Select(spot => $"M{spot}{mark}"));
        string Lines(int count, Func<double, string> line) => string.Concat(Enumerable.Range(0, count).Select(i => line(i * step)));
        switch (Weave)
        {
            case Weave.Spots:
                d.Stroke(Each("h.1"), Thread, 7);
                break;
            case Weave.Flowers:
                d.Stroke(Each("m0,-5h.1m4.7,3.5h.1m-2,5.5h.1m-6,0h.1m-2,-5.5h.1"), Thread, 6);
                d.Stroke(Each("h.1"), Saffron, 5);
                break;
            case Weave.Paisley:
                d.Path(Each("c-10,2 -9,15 0,15s11,-14 -3,-21q4,3 3,6Z"), Thread, line: 0);
                d.Stroke(Each("m-.5,8h.1"), Colour, 5);
                break;
            case Weave.Diamonds:
                d.Path(Each("l5,7l-5,7l-5,-7Z"), Thread, line: 0);
                break;
            default:
                // Stripes and Check both come here. Check is fainter, so that the crossings of its
                // two sets of lines show darker than the lines.
                d.Stroke(Lines(columns, x => $"M{area.Left + x},{area.Top}v{area.Height}"), Thread, 7, Weave == Weave.Check ? .45 : .85);
                if (Weave == Weave.Check)
                    d.Stroke(Lines(rows, y => $"M{area.Left},{area.Top + y}h{area.Width}"), Thread, 7, .45);
                break;
        }
    }
}

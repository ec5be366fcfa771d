/*
 * Draws the decoration of one wall in flat coordinates, with the origin at its left foot and y
 * negative upwards; whoever makes the record has already placed the Drawing on the wall. Most
 * methods turn shares of the width into units, let Bays space out the repeated pieces, and join
 * them into one path per colour. Layers go from back to front: frame, opening, filling, then
 * outline. Where a filling would spill over, it is clipped to the opening first.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

/// <summary>
/// One wall, drawn flat. Places along it are shares of its width, and sills are heights above its foot.
/// <paramref name="Inward"/> is the way a recess seems to slide: 1 on a left wall, -1 on a right one.
/// </summary>
internal sealed record Face(Drawing D, double Width, double Height, int Inward, Colour Wall)
{
    /// <summary>
    /// On a wall 40 wide, a share of .5 and a sill of 21 give (20, -21).
    /// </summary>
    public Point At(double share, double sill) => new(Width * share, -sill);

    public void Door(double share, double width, double height, Colour colour) => D.Door(Width * share, 0, width, height, colour);

    /// <summary>A studded double door in a surround of dressed stone.</summary>
    public void Gate(double share, double width, double height, Colour colour)
    {
        double x = Width * share;
        // The surround is the same arch made larger and painted first, so 3.5 units of stone show
        // on either side of the door.
        D.Path(Facade.Arch(x, 0, width + 7, height + 4.5), Wall.Light(.55), line: .8);
        D.Path(Facade.Arch(x, 0, width, height), Paint.Down(colour.Shade(.35), colour), line: .8);
        // Two straps at fixed parts of the height: a door of 28 has them at 5.6 and 16.24, each
        // with six studs.
        double[] straps = [height * .2, height * .58];
        D.Path(straps.Each(y => Oblong(x - width / 2, -y - 1.5, width, 3)), colour.Shade(.55), line: 0);
        D.Stroke(straps.Each(y => Bays(6, x - width / 2, x + width / 2).Each(at => $"M{at:0.#},{-y:0.#}h.1")), Gold, 1.5);
        D.Stroke($"M{x},0V{-height}", Ink, .7);
        D.Path(Foliage.Dot((x - 2.6, -height * .39), 1.6) + Foliage.Dot((x + 2.6, -height * .39), 1.6), Paint.None, .9, ink: Gold);
    }

    /// <summary>A row of arched windows glazed with coloured lozenges.</summary>
    public void Windows(int count, double sill, double width = 11, double height = 18, double from = 0, double to = 1)
    {
        double[] xs = Bays(count, Width * from, Width * to);
        // Half sizes of a lozenge. Two side by side fill the pane, as 11 / 4 = 2.75 on each side
        // of two centres gives 11.
        double y = -sill, rx = width / 4, ry = height * .14;
        D.Path(xs.Each(x => Facade.Arch(x, y, width + 4, height + 2.6) + Oblong(x - width / 2 - 3, y, width + 6, 2)), Marble, line: .6);
        D.Path(xs.Each(x => Facade.Arch(x, y, width, height)), Paint.Down(Lapis, Cobalt), line: .7);
        // This colour takes the lower left and upper right, the next the other two, and the
        // saffron lozenge fits in the gap between the four. Together they reach 4 * ry, or .56 of
        // the height, with the star above at .72.
        D.Path(xs.Each(x => Lozenge((x - rx, y - ry), rx, ry) + Lozenge((x + rx, y - 3 * ry), rx, ry)), Pomegranate.Light(.1), line: .3);
        D.Path(xs.Each(x => Lozenge((x + rx, y - ry), rx, ry) + Lozenge((x - rx, y - 3 * ry), rx, ry)), Turquoise.Light(.25), line: .3);
        D.Path(xs.Each(x => Lozenge((x, y - 2 * ry), rx, ry) + Star((x, y - height * .72), width * .27, 6)), Saffron, line: .3);
    }

    /// <summary>A square window between open shutters, with a box of flowers.</summary>
    public void Casement(double share, double sill, Colour shutters, double size = 11)
    {
        // The shapes below are set for a window 11 wide, so a size of 22 draws them at double
        // scale, shutters and flower box included.
        using var placed = D.At(At(share, sill), size / 11);
        D.Rect(-5.5, -13, 11, 13, Paint.Down(Gloom, Lapis.Light(.2)), line: .7);
        D.Stroke("M0,-12.5V0M-5,-7H5", Cream, .8);
        D.Path("M-10.5,-13h5v13h-5ZM5.5,-13h5v13h-5Z", shutters, line: .7);
        D.Stroke(Many(4, i => $"M-9.5,{-10.5 + i * 2.7}h3M6.5,{-10.5 + i * 2.7}h3"), shutters.Shade(.5), .5);
        D.Path(Many(4, i => Foliage.Dot((-4.5 + i * 3, -1), 2.4)), Leaf, line: .4);
        D.Stroke("M-4.5,-2h.1M0,-2.8h.1M4.3,-1.8h.1", Rose, 2.6);
        D.Rect(-7, 0, 14, 3, Wood, line: .6);
    }

    /// <summary>Wooden lattices in arched frames.</summary>
    public void Lattices(int count, double sill, double width, double height, Colour bars, double from = 0, double to = 1)
    {
        double[] xs = Bays(count, Width * from, Width * to);
        string holes = xs.Each(x => Facade.Arch(x, -sill, width, height));
        D.Path(holes, Gloom, line: 2.8);
        using (D.Clipped(holes))
            D.Stroke(Many((int)((Width + height) / 4), i => $"M{i * 4},{-sill}l{-height},{-height}m0,{height}l{height},{-height}"),
                bars, .55);
        // Drawn after the clip has ended, so the frame covers the cut ends of the bars.
        D.Stroke(holes, bars, 1.4);
    }

    /// <summary>A row of deep arches; with a glaze their spandrels are tiled.</summary>
    public void Arcade(int count, double height, Colour? glaze = null, Colour? inside = null, double sill = 0,
        double from = 0, double to = 1)
    {
        // An arch leaves at least 6 units of its bay as pier and is no wider than .95 of its
        // height: a bay of 20 and a height of 27 give 14. A bay must be wider than 6 for an arch
        // to remain.
        double bay = Width * (to - from) / count, span = Math.Min(bay - 6, height * .95), y = -sill, slide = Inward * 3;
        double[] xs = Bays(count, Width * from, Width * to);
        if (glaze is { } tile)
        {
            D.Path(xs.Each(x => Oblong(x - span / 2, y - height - 2.5, span, span * .62 + 2.5)), tile, line: .5);
            D.Stroke(xs.Each(x => $"M{x - span * .36:0.#},{y - height + .8}h.1m{span * .72:0.#},0h.1"), Saffron, 2);
        }
        string arches = xs.Each(x => Facade.Arch(x, y, span, height));
        D.Path(arches, Wall.Shade(.4), line: 2.8, ink: Wall.Light(.6));
        Colour back = inside ?? Wood.Shade(.6);
        using (D.Clipped(arches))
            D.Path(xs.Each(x => Facade.Arch(x + slide, y - 3.5, span, height)), Paint.Down(back.Shade(.55), back), line: 0);
        D.Stroke(arches, Ink, .75);
    }

    /// <summary>A tall tiled portal that fills the wall: a honeycomb vault over a door.</summary>
    public void Iwan(Colour glaze, Colour door, double headroom = 0)
    {
        // With a height of 72 and no headroom, the frame reaches 69, the arch 58, and the door's
        // share is about 30; the vault fills the rest. The width must exceed 17 to leave a span.
        double x = Width / 2, span = Width - 17, top = Height - 3, rise = Height - 14 - headroom, leaf = Math.Min(rise * .52, 36);
        D.Rect(2.5, -top, Width - 5, top, Lapis, line: .6);
        D.Stroke(Many((int)(top / 5), i => $"M5,{-3 - i * 5}h.1M{Width - 5:0.#},{-3 - i * 5}h.1") +
            Bays((int)(Width / 5) - 2, 6, Width - 6).Each(at => $"M{at:0.#},{2.6 - top}h.1"), Cream, 1.7);
        D.Rect(7.5, 5 - top, Width - 15, top - 5, Paint.Down(glaze.Light(.15), glaze.Shade(.1)), line: .4);
        D.Path(Star((x - span * .36, -rise), span * .11) + Star((x + span * .36, -rise), span * .11), Saffron, line: 0);
        string arch = Facade.Arch(x, 0, span, rise);
        D.Path(arch, Paint.Down(Lapis.Shade(.4), Wall.Shade(.4), Wall.Shade(.15)), line: 3.4);
        using (D.Clipped(arch))
        {
            // At least three rows, however low the vault.
            int rows = Math.Max(3, (int)((rise - leaf) / 11));
            double cell = span / (rows + 2), step = (rise - leaf - 4) / rows;
            for (int row = 0; row < rows; row++)
            {
                // Each row has one cell fewer than the row below and starts half a cell further
                // in, so it stays centred. With three rows there are 5, 4 and 3 cells, and the
                // lowest fills the span exactly.
                double sill = -leaf - 4 - row * step, first = x - cell * (rows + 1 - row) / 2;
                Colour tile = row % 2 == 1 ? Gold : glaze;
                D.Path(Many(rows + 2 - row, i => Facade.Arch(first + i * cell, sill, cell, step + 1)),
                    Paint.Down(tile.Shade(.4), tile.Light(.2)), line: .5, ink: Cream);
            }
        }
        D.Stroke(arch, Marble, 2);
        D.Door(x, 0, Math.Min(span * .56, leaf * .75), leaf - 1, door);
    }

    /// <summary>A band of glazed lozenges with its top at a height.</summary>
    public void Frieze(double top, Colour glaze, double height = 6)
    {
        // A wall narrower than the band is high still gets one lozenge.
        double[] xs = Bays(Math.Max(1, (int)(Width / height)), 0, Width);
        double y = height / 2 - top;
        D.Rect(0, -top, Width, height, glaze, line: .55);
        D.Path(xs.Each(x => Lozenge((x, y), height * .4, height * .36)), Cream, line: 0);
        D.Stroke(xs.Each(x => $"M{x:0.#},{y:0.#}h.1"), Lapis, height * .24);
    }

    /// <summary>Courses of brick or stone over the whole wall, a few pieces lighter than the rest.</summary>
    public void Courses(double course, double length)
    {
        // The number comes from the wall's size, so walls whose width and height have the same
        // whole sum start with equal dice.
        var dice = new Dice((int)(Width + Height));
        string joints = "", pale = "";
        // Both measures are loop steps and must be above zero. Stopping 1 unit short of the top
        // avoids a sliver of a course.
        for (int row = 0; row * course < Height - 1; row++)
        {
            // The last course is cut to the wall: with a height of 10 and courses of 4, the row at
            // 8 is 2 tall.
            double y = -row * course, tall = Math.Min(course, Height + y);
            joints += $"M0,{y:0.#}h{Width:0.#}";
            // Odd rows begin with half a piece, so that joints do not line up from one course to
            // the next.
            for (double x = row % 2 == 0 ? length : length / 2; x < Width - 1; x += length)
            {
                joints += $"M{x:0.#},{y:0.#}v{-tall:0.#}";
                // Just pieces that end inside the wall can turn pale, and the dice are not thrown
                // for the others.
                pale += x + length < Width && dice.Chance(.22) ? Oblong(x, y, length, -tall) : "";
            }
        }
        D.Path(pale, Cream, line: 0, opacity: .24);
        D.Stroke(joints, Wall.Shade(.6), .5, .42);
    }

    /// <summary>A round trade sign; the emblem is drawn about the origin, within 8 units.</summary>
    public void Sign(double share, double height, Colour ground, Action<Drawing> emblem, double scale = 1)
    {
        using var placed = D.At(At(share, height), scale);
        D.Path(Star(default, 12.5, 12, .86), Marble, line: .7);
        D.Circle(default, 9.3, ground, line: .5);
        // Runs while the placement holds, so the emblem takes on the sign's position and scale.
        emblem(D);
    }

    /// <summary>A shelved niche; the ware is drawn on each place in turn.</summary>
    public void Shelves(double from, double to, double sill, int rows, int columns, Action<Point, int> ware, double gap = 12)
    {
        double left = Width * from, wide = Width * (to - from);
        D.Rect(left, -sill - rows * gap, wide, rows * gap, Paint.Down(Gloom, Wood.Shade(.45)), line: .8);
        D.Rod(Many(rows + 1, row => $"M{left},{-sill - row * gap}h{wide}"), Wood.Light(.25), 1.5, .5);
        for (int i = 0; i < rows * columns; i++)
            ware((left + (i % columns + .5) * wide / columns, -sill - i / columns * gap - .8), i);
    }
}

/*
 * Builds walls, roofs, stairs, columns and wind towers as extension methods on a drawing. Walls is
 * the base: it draws a box, then opens the plane of the left and the right wall in turn and hands
 * a Face to Dress, which adds finish, shading, glaze and finally the caller's openings. Block,
 * Portal and Badgir call Walls and then add their own tops. On a face, x runs along the wall from
 * 0 and y is negative upwards from its foot. Shapes are laid from back to front, as later ones
 * cover earlier ones.
 */
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

internal enum Finish
{
    /// <summary>
    /// The default finish, handled by the default branch of Dress; a new value without its own case
    /// would be drawn like this one. Block also tests for it before it adds beam ends.
    /// </summary>
    Plastered,
    Brickwork,
    Ashlar,
    Boards,
}

/// <summary>What a building's walls are made of. With a glaze a tile band runs under the eaves.</summary>
internal sealed record Walling(Colour Colour, Finish Finish = Finish.Plastered, Colour? Glaze = null);

/// <summary>Walls, roofs and stairs with square corners.</summary>
internal static class Masonry
{
    /// <summary>Bare walls, for a roof to be set on.</summary>
    public static void Walls(this Drawing d, Plot plot, double z0, double z1, Walling walling, Action<Face>? left = null,
        Action<Face>? right = null)
    {
        // Walls that start on a roof or terrace cast no shadow on the ground. The shadow stops
        // growing at 26, so a house 82 high gets 26 and a garden wall of 12 gets 12.
        if (z0 == 0)
            d.Shadow(plot, Math.Min(z1, 26));
        d.Box(plot, z0, z1, walling.Colour);
        using (d.LeftWall(plot, z0))
            Dress(new Face(d, (plot.U1 - plot.U0) * Iso.Cell, z1 - z0, 1, walling.Colour), walling, left);
        using (d.RightWall(plot, z0))
        {
            var face = new Face(d, (plot.V1 - plot.V0) * Iso.Cell, z1 - z0, -1, walling.Colour);
            Dress(face, walling, right);
            // The veil goes over the openings as well, so the whole right side looks turned from
            // the light.
            d.Rect(0, -face.Height, face.Width, face.Height, Soil, line: 0, opacity: .14);
        }
    }

    /// <summary>Walls under a flat roof with a coping; mud walls without tiles show the ends of their beams.</summary>
    public static void Block(this Drawing d, Plot plot, double z0, double z1, Walling walling, Action<Face>? left = null,
        Action<Face>? right = null)
    {
        d.Walls(plot, z0, z1, walling, left, right);
        // Beam ends go with plain plaster; a glaze band would lie in the same place under the
        // eaves.
        if (walling is { Glaze: null, Finish: Finish.Plastered })
            d.BeamEnds(plot, z1 - 5);
        // The coping adds 3 to the height, so things set along the roof's edge start at z1 + 3.
        d.Box(plot.Grown(.035), z1, z1 + 3, walling.Colour.Light(.4), line: .9);
        // A block less than .4 deep along v stops at its coping, with no parapet or roof marks;
        // its length along u is not tested.
        if (plot.V1 - plot.V0 < .4)
            return;
        d.Parapet(plot.Grown(.035), z1 + 3, walling.Colour.Mix(Mud, .55), .11, 4);
        // The dice start from the roof height, so a given block looks the same on each run. A roof
        // of 4.1 by 1.4 cells gets 4.1 * 1.4 * 9 = 51.66, cut to 51 marks, kept in from the edges.
        var dice = new Dice((int)z1);
        d.Stroke(Many((int)((plot.U1 - plot.U0) * (plot.V1 - plot.V0) * 9), _ =>
            $"M{Iso.At(dice.Between(plot.U0 + .2, plot.U1 - .25), dice.Between(plot.V0 + .2, plot.V1 - .25), z1)}h2.5"), Wood, .7, .3);
    }

    /// <summary>A projecting portal with a tiled iwan.</summary>
    public static void Portal(this Drawing d, Plot plot, double z0, double z1, Colour wall, Colour glaze, Action<Face>? over = null)
    {
        d.Walls(plot, z0, z1, new Walling(wall), face =>
        {
            // The iwan comes first so that the caller's additions lie on top of it, and it is
            // passed 12 when there are some.
            face.Iwan(glaze, Wood, over is null ? 0 : 12);
            over?.Invoke(face);
        });
        d.Box(plot.Grown(.03), z1, z1 + 3, wall.Light(.4), line: .9);
    }

    /// <summary>Stepped merlons round the edge of a flat roof.</summary>
    public static void Battlements(this Drawing d, Plot plot, double z, Colour colour)
    {
        // A plot flattened to its U0 or V0 edge puts the wall plane at the back of the roof. The
        // back rows are drawn before the front ones, which may overlap them.
        Side(plot with { U1 = plot.U0 }, plot with { V1 = plot.V0 });
        Side(plot, plot);

        void Side(Plot right, Plot left)
        {
            using (d.RightWall(right, z))
                d.Path(Merlons(plot.V1 - plot.V0), colour.Shade(.2), line: .7);
            using (d.LeftWall(left, z))
                d.Path(Merlons(plot.U1 - plot.U0), colour.Light(.25), line: .7);
        }

        // The count is cut to a whole number: 2.2 cells give 9.68, so 9 merlons, each 7 wide. A
        // side shorter than about .23 gets none.
        static string Merlons(double cells) =>
            Bays((int)(cells * 4.4), 0, cells * Iso.Cell).Each(x => $"M{x - 3.5:0.#},0v-3.5l3.5,-4 3.5,4v3.5Z");
    }

    /// <summary>A flight of steps that descends towards the lower left.</summary>
    public static void Steps(this Drawing d, Plot plot, double height, Colour colour, int count = 3)
    {
        // Each step is a box from the ground, highest at V0. For a height of 9 and three steps the
        // tops are 9, 6 and 3, and the lower, nearer ones are drawn later. The count must be
        // positive.
        double tread = (plot.V1 - plot.V0) / count;
        for (int i = 0; i < count; i++)
            d.Box(plot with
            {
                V0 = plot.V0 + i * tread,
                V1 = plot.V0 + (i + 1) * tread
            }, 0, height * (count - i) / count, colour, line: .7);
    }

    /// <summary>A pointed barrel vault whose gable stands on the left wall.</summary>
    public static void Vault(this Drawing d, Plot plot, double z, double rise, Colour colour, Colour gable)
    {
        (double U, double Z)[] arch = [.. Enumerable.Range(0, 13).Select(i => (
            (plot.U0 + plot.U1) / 2 - Math.Cos(i * Math.PI / 12) * (plot.U1 - plot.U0) / 2,
            z + rise * (Math.Sin(i * Math.PI / 12) + (i == 6 ? .07 : 0))))];
        // Sets the 13 points of the arch at depth v. They run from U0 to U1, and the seventh is
        // lifted by .07 of the rise to make the point.
        Point[] Rib(double v) => [.. arch.Select(p => Iso.At(p.U, v, p.Z))];
        Point[] near = Rib(plot.V1), far = Rib(plot.V0);
        string Strip(int i) => $"M{near[i]} {near[i + 1]} {far[i + 1]} {far[i]}Z";
        // The thick line goes under the strips, whose fills then cover its inner parts and leave
        // the outer contour.
        d.Stroke(Many(12, Strip), Ink, 2.4);
        for (int i = 0; i < 12; i++)
        {
            // The tone falls from .42 lighter at the U0 side to .09 at the seventh strip, then
            // darkens to .35 at the other side.
            Colour tone = i < 7 ? colour.Light(.42 - i * .055) : colour.Shade((i - 6) * .07);
            d.Path(Strip(i), tone, line: .4, ink: tone.Shade(.12));
        }
        d.Stroke(Bays((int)((plot.V1 - plot.V0) * 4), plot.V0, plot.V1).Each(v => $"M{string.Join(' ', Rib(v)[4..])}"),
            colour.Shade(.5), .6, .5);
        d.Polygon(near, Paint.Down(gable.Light(.28), gable.Light(.14)), line: 0);
        d.Rod($"M{string.Join(' ', near)}", gable.Light(.55), 2.6, .8);
    }

    /// <summary>A hipped roof of scalloped tiles with wide eaves.</summary>
    public static void HipRoof(this Drawing d, Plot plot, double z, double rise, Colour colour)
    {
        Plot cover = plot.Grown(.13);
        // Shrinking by half the shorter side flattens the top into a ridge, or a point on a square
        // plot. A plot of 1.8 by 1 grows to 2.06 by 1.26, so the run is .63 and the ridge .8 long.
        double run = Math.Min(cover.U1 - cover.U0, cover.V1 - cover.V0) / 2;
        Point[] eaves = cover.Corners(z), ridge = cover.Grown(-run).Corners(z + rise);
        d.Box(cover, z - 2.5, z, Wood, colour, .9);
        // The two back slopes come first, so the front ones, from corner 2 to 1 and from 3 to 2,
        // cover them where they meet.
        Slope(1, 0, colour.Shade(.15));
        Slope(0, 3, colour.Light(.3));
        Slope(2, 1, colour.Shade(.26));
        Slope(3, 2, colour.Light(.1));
        d.Rod($"M{eaves[3]} {ridge[3]} {ridge[2]} {ridge[1]} {eaves[1]}M{ridge[2]} {eaves[2]}", colour.Light(.45), 1.8, .7);

        void Slope(int a, int b, Colour tone)
        {
            d.Polygon([eaves[a], eaves[b], ridge[b], ridge[a]], Paint.Down(tone.Light(.15), tone.Shade(.06)));
            // The back slopes begin at corner 1 or 0 and get no tiles.
            if (a < 2)
                return;
            // A run of .63 gives 4 + 1 = 5 rows, and so 4 lines between them; eaves and ridge get
            // no line here.
            int rows = (int)(run * 7) + 1;
            d.Stroke(Many(rows - 1, row =>
            {
                Point from = eaves[a].Towards(ridge[a], (row + 1.0) / rows), along = eaves[b].Towards(ridge[b], (row + 1.0) / rows) - from;
                // Rows shorten towards the ridge, so the minimum of 1 prevents a division by zero.
                // Front slopes run from left to right, which keeps along.X positive.
                int tiles = Math.Max(1, (int)(along.X / 6));
                return $"M{from}" + Many(tiles, _ => $"q{along * (.5 / tiles) + (0, 4)} {along * (1.0 / tiles)}");
            }), tone.Shade(.45), .65);
        }
    }

    /// <summary>Slender columns with stepped capitals, evenly spaced between two feet.</summary>
    public static void Columns(this Drawing d, Point first, Point last, int count, double height, Colour colour, double width = 3.4)
    {
        for (int i = 0; i < count; i++)
        {
            // A single column stands at the first foot; dividing by count - 1 would give 0 / 0.
            using var placed = d.At(first.Towards(last, count == 1 ? 0 : i / (count - 1.0)));
            d.Rect(-width / 2, -height, width, height, Paint.Barrel(colour), line: .7);
            // Capital and base are one path, drawn after the shaft to cover both its ends.
            d.Path($"M{-width * 1.3},{-height}h{width * 2.6}v2l{-width * .8},4h{-width}l{-width * .8},-4Z" +
                $"M{-width * .9},0v-3.5h{width * 1.8}V0q{-width * .9},2.4 {-width * 1.8},0Z", Paint.Barrel(colour.Light(.3)), line: .7);
        }
    }

    /// <summary>A balustrade or a rail fence between two feet.</summary>
    public static void Railing(this Drawing d, Point from, Point to, int bays, double height, Colour colour, double post = 2.4)
    {
        d.Rod($"M{from + (0, -height * .8)} {to + (0, -height * .8)}M{from + (0, -height * .35)} {to + (0, -height * .35)}",
            colour, post * .7, .6);
        // There is one post more than there are bays, with one at each end, so bays must be at
        // least 1. The posts cover the rails.
        d.Rod(Many(bays + 1, i => $"M{from.Towards(to, (double)i / bays)}v{-height}"), colour.Light(.15), post, .65);
    }

    /// <summary>A wind tower with a tile band and the poles that brace it.</summary>
    public static void Badgir(this Drawing d, Plot plot, double z, double height, Colour colour, Colour? glaze = null)
    {
        // The vents take half the height but at most 25: a tower of 40 gets 20, one of 58 gets 25.
        double vent = Math.Min(height * .5, 25);
        // The walling has no glaze, so Dress adds no band at the top, where the vents are; Vents
        // sets the tile band below them.
        d.Walls(plot, z, z + height, new Walling(colour), Vents, Vents);
        d.BeamEnds(plot, z + height - vent * .8);
        d.Box(plot.Grown(.05), z + height, z + height + 3, colour.Light(.35), line: .9);
        d.Box(plot.Grown(-.06), z + height + 3, z + height + 5, colour.Light(.2), line: .7);

        void Vents(Face face)
        {
            d.Path(Bays(3, 1.5, face.Width - 1.5).Each(x => Facade.Arch(x, vent + 3 - height, face.Width * .17, vent)), Gloom, line: .5);
            face.Frieze(height - vent - 6, glaze ?? Turquoise, 4.5);
        }
    }

    /// <summary>
    /// Adding 1 gives even a very short wall one beam. The ends point down and outwards, to the
    /// left on one wall and to the right on the other.
    /// </summary>
    private static void BeamEnds(this Drawing d, Plot plot, double z) => d.Rod(
        Bays((int)((plot.U1 - plot.U0) * 4) + 1, plot.U0, plot.U1).Each(u => $"M{Iso.At(u, plot.V1, z)}l-2.6,1.9") +
        Bays((int)((plot.V1 - plot.V0) * 4) + 1, plot.V0, plot.V1).Each(v => $"M{Iso.At(plot.U1, v, z)}l2.6,1.9"), Wood, 1.7, .55);

    /// <summary>
    /// The order matters: the pattern lies lowest, then the shading, then the glaze band, and the
    /// openings cover them all.
    /// </summary>
    private static void Dress(Face face, Walling walling, Action<Face>? openings)
    {
        switch (walling.Finish)
        {
            case Finish.Brickwork:
                face.Courses(4.5, 11);
                break;
            case Finish.Ashlar:
                face.Courses(7.5, 14);
                break;
            case Finish.Boards:
                // About one board line for every 6 units of width, cut to a whole number, so a
                // wall narrower than 6 has none.
                face.D.Stroke(Bays((int)(face.Width / 6), 0, face.Width).Each(x => $"M{x:0.#},0v{-face.Height}"),
                    face.Wall.Shade(.6), .6, .6);
                break;
            default:
                if (face.Width > 30)
                    face.D.Bricks(face.Width, face.Height, face.Wall, (int)face.Width);
                break;
        }
        // Darkens the foot and a strip of 2.5 under the top. The foot band is at most a quarter of
        // the wall, so a terrace 10 high gets 2.5 rather than 4.5.
        face.D.Path(Oblong(0, 0, face.Width, -Math.Min(4.5, face.Height / 4)) + Oblong(0, -face.Height, face.Width, 2.5), Plum, 0, .16);
        if (walling.Glaze is { } glaze)
            face.Frieze(face.Height - 2, glaze);
        openings?.Invoke(face);
    }
}

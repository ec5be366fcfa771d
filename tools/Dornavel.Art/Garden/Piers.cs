/*
 * Draws the piers and posts that stand where walls meet, centred on the origin with the ground at
 * zero. Most are stacked from the bottom up: a shaft from Block, a slightly wider slab over it,
 * then a pyramid, dome, ball or vessel, each covering the top of the last. Block and Pyramid take
 * heights as positive numbers, while direct drawing calls use page coordinates where up is
 * negative, so a height of 30 is a y of -30. A shaft can carry a pattern through the callback that
 * Block runs for each of its two visible faces.
 */
using static Dornavel.Art.Garden.Masonry;

namespace Dornavel.Art.Garden;

/// <summary>What stands where walls meet, each given half its width.</summary>
internal static class Piers
{
    public static void Post(Drawing d, double reach)
    {
        Block(d, reach, 0, 28, Wood);
        // The cap starts at the height where the shaft ends and is .8 wider, so it overhangs; the
        // two heights must change together.
        Pyramid(d, reach + .8, 28, 6, Wood.Light(.1));
    }

    public static void BrickPier(Drawing d, double reach)
    {
        Block(d, reach, 0, 28, Brick, face => Courses(face, reach, 28, Brick));
        Block(d, reach + 1.3, 28, 31, Plaster);
        Pyramid(d, reach - 1, 31, 11, Brick);
    }

    public static void DomedPier(Drawing d, double reach)
    {
        Block(d, reach, 0, 38, Buff);
        Block(d, reach + 1.2, 38, 40, Buff.Light(.3));
        d.Dome((0, -40.5), 6.6, 11, Turquoise, .22);
    }

    public static void StonePier(Drawing d, double reach)
    {
        Block(d, reach, 0, 27, Stone.Shade(.25), face => Stones(face, reach, 27));
        Block(d, reach + 1, 27, 30, Stone.Light(.15));
        // A radius of 6 around -35 puts the bottom of the ball at -29, 1 below the top of the
        // slab, so it looks seated and not balanced.
        d.Circle((0, -35), 6, Paint.Ball(Stone), line: .9);
    }

    public static void UrnPier(Drawing d, double reach)
    {
        Block(d, reach, 0, 31, Marble);
        Block(d, reach + 1.3, 31, 33.5, Marble);
        d.Geranium((0, -33), Pomegranate, .75);
    }

    /// <summary>A round mud tower with a notched crown.</summary>
    public static void Turret(Drawing d, double reach)
    {
        double radius = reach * 1.6;
        d.Cylinder((0, 0), radius + .6, 36, Mud, radius - .6);
        d.Ellipse((0, -36), radius - 3, (radius - 3) * Iso.Squash, Mud.Shade(.35), line: .6);
        // The notches go from the back of the rim to the front, 240 and 300 being farthest and 120
        // and 60 nearest, so near ones cover far ones.
        foreach (double degrees in (double[])[240, 300, 180, 0, 120, 60])
        {
            Point rim = Point.Polar(radius - 2.4, degrees);
            // Squashing y turns the circle into the ellipse of the tower's top. The bases sit at
            // 35, just under the rim at 36.
            d.Path(Facade.Arch(rim.X, rim.Y * Iso.Squash - 35, 5, 7.5), rim.X > 0 ? Mud.Shade(.15) : Mud.Light(.25), line: .7);
        }
        d.Opening(0, -14, 3, 8);
    }

    public static void TiledPier(Drawing d, double reach)
    {
        Block(d, reach, 0, 34, Buff, face => Glaze(face, reach, 34));
        Block(d, reach + 1, 34, 36.5, Turquoise);
        d.Dome((0, -37), 6, 15, Saffron, .4);
    }

    /// <summary>A bundle of reeds with its plumes left on.</summary>
    public static void Sheaf(Drawing d, double reach)
    {
        // The plumes start at -31, below the top of the reeds at 33, and are drawn first so that
        // the bundle hides their lower ends. The upright one comes last, over the two that lean.
        foreach (double lean in (double[])[-26, 26, 0])
            d.Path(Foliage.Blade((lean / 14, -31), 15, 4.4, lean - 90), Plaster, line: .6);
        d.Cylinder((0, 0), reach * 2, 33, Straw);
        d.Stroke("M-1.4,2 v-32 M1.4,2 v-32", Straw.Shade(.5), .5);
        d.Stroke("M-4,-8 q4,3 8,0 M-4,-26 q4,3 8,0", Pomegranate, 1.5);
    }

    public static void Stake(Drawing d, double reach) => d.Cylinder((0, 0), reach * 1.8, 28, Fences.Walnut.Light(.15), top: Sand);

    /// <summary>A wind tower in miniature.</summary>
    public static void WindPier(Drawing d, double reach)
    {
        Block(d, reach, 0, 42, Buff, face =>
        {
            Courses(face, reach, 28.6, Buff, 2.6);
            using var flat = face.Face(reach);
            // The factor draws the openings in towards the middle of the face. With a reach of 6.4
            // the face is 12 long and has three bays, whose middles move from -4, 0 and 4 to -3.4,
            // 0 and 3.4.
            foreach (double x in face.Bays(4))
                d.Opening(x * .85, -31, 1.8, 8.5);
        });
        Block(d, reach + 1, 42, 44.5, Brick);
    }

    /// <summary>A fluted column with a fire bowl, on a carved pedestal.</summary>
    public static void Column(Drawing d, double reach)
    {
        Block(d, reach, 0, 21, Marble, face =>
        {
            using (face.Face(reach))
                Rosettes(face, 10);
        });
        d.Cylinder((0, -21), 5.5, 20, Marble, 4.5);
        d.Stroke("M-2.6,-19 v-18 M0,-18 v-19 M2.6,-19 v-18", Marble.Shade(.45), .5);
        // The bowl hides the top of the column, its dark mouth is laid over it, and the flame
        // comes last so that it rises out of the mouth.
        d.Path("M-8,-46 Q-7,-38 0,-38 Q7,-38 8,-46Z", Paint.Ball(Saffron), line: .8);
        d.Ellipse((0, -46), 8, 3.4, Saffron.Shade(.45), line: .8);
        d.Path("M0,-44.5 C-7,-45 -4,-51 -2.5,-53 L-1.5,-50.5 Q-1,-55 1.5,-58 C2,-53 8,-46 0,-44.5Z",
            Paint.Down(Pomegranate, Saffron, Cream), line: .5);
    }

    public static void JarPier(Drawing d, double reach)
    {
        Block(d, reach, 0, 29, Lime);
        Block(d, reach + 1.3, 29, 31.5, Clay);
        d.Jar((0, -30), Turquoise, .8);
    }

    public static void LanternPost(Drawing d, double reach)
    {
        Block(d, reach, 0, 34, Fences.Walnut);
        Block(d, reach + 1, 34, 36, Straw);
        d.Lamp((0, -36), .7);
    }

    /// <summary>
    /// The pattern is run after the box is painted, first for side 1 and then for side -1. Its
    /// stretch stops .4 short of the corners, leaving their outlines clear. The stretch runs
    /// through the middle of the pier, so the callback must draw at a depth equal to reach to land
    /// on the surface.
    /// </summary>
    private static void Block(Drawing d, double reach, double low, double high, Colour colour, Action<Stretch>? dress = null)
    {
        d.Box(Square(reach), low, high, colour, line: .9);
        foreach (int side in (int[])[1, -1])
            dress?.Invoke(new Stretch(d, side, .4 - reach, reach - .4));
    }

    private static void Pyramid(Drawing d, double reach, double z, double rise, Colour colour)
    {
        Point[] corners = Square(reach).Corners(z);
        Point peak = (0, -z - rise);
        // Only the two faces that meet at corners[2] are drawn, one light and one shaded.
        d.Polygon([corners[3], corners[2], peak], colour.Light(.25), line: .8);
        d.Polygon([corners[2], corners[1], peak], colour.Shade(.22), line: .8);
    }

    /// <summary>
    /// Turns half a width into a full width as a share of a cell.
    /// </summary>
    private static Plot Square(double reach) => Plot.Square(2 * reach / Iso.Cell);
}

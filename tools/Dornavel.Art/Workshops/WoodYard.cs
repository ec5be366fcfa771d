/*
 * Draws the wood cutter's yard, with a circular saw and an axe as moving parts. Yard paints what
 * stands still, including the whole bench; Picture then stacks the trunk, the blade and a second
 * painting of the bench's near half, so that the blade seems to rise through a slot. SawLine and
 * BenchHeight tie these layers together and must be changed only as shared values.
 */
using static Dornavel.Art.Workshops.Motion;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The wood cutter: a log cabin, a saw bench, a pile of trunks and a chopping block.</summary>
internal static class WoodYard
{
    private const double SawLine = .92, BenchHeight = 14;

    private static readonly Point Block = Iso.At(.85, .95);

    public static MovingPicture Picture()
    {
        Drawing yard = Drawing.Of(Yard), benchFront = Drawing.Of(BenchFront);
        Layer blade = Part(Iso.At(-.25, SawLine, BenchHeight + 2), Blade) with { Plane = Iso.LeftPlane };
        // The trunk is drawn from its near end at the origin back to -.55 along u. Its centre is 6
        // above the bench and its radius 6.5, so it seems to rest on the top.
        Layer trunk = Part(Iso.At(-.72, SawLine, BenchHeight + 6), d => d.Roll(Iso.At(-.55, 0), (0, 0), 6.5, Wood, Timber));
        Layer restingAxe = Part(Block + (13, -27), Axe) with { Turn = [-42] };
        var cutter = new Artisan(Pomegranate, Wood.Light(.3), Straw.Shade(.25));
        // The lists run from back to front, and benchFront has to follow blade. The resting axe is
        // only in the first list, as in the second the cutter swings it; his strokes and the chips
        // at the block share the figure 1.1.
        return Building("choobbori",
            [yard, trunk, blade, benchFront, restingAxe],
            [
                yard, trunk.Sliding(Iso.At(.08, 0), 2.4), blade.Spinning(.7), benchFront, Spray(Iso.At(-.55, SawLine, 24), Timber, .35),
                .. cutter.Working(Block + (32, -1), Artisan.Strike, 1.1, Axe), Spray(Block + (0, -14), Timber, 1.1),
            ]);
    }

    private static void Yard(Drawing d)
    {
        d.WorkYard(Sand.Mix(Mud, .4), 1);
        Cabin(d, new Plot(-1.25, -1.25, .2, -.1));
        d.LogPile(new Plot(.45, -1.2, 1.38, -.25), 3);
        // Four boards, 3 thick, stacked from the ground to 12; each odd one is shifted by .06.
        for (int i = 0; i < 4; i++)
            d.Box(new Plot(-1.35 + i % 2 * .06, .12, -.65 + i % 2 * .06, .42), i * 3, i * 3 + 3, Timber, line: .7);
        d.Ellipse(Iso.At(-.2, 1.2), 24, 11, Paint.Glow(Cream, .9), line: 0);
        var bench = new Plot(-1.3, SawLine - .2, .3, SawLine + .2);
        d.Table(bench, BenchHeight, Wood.Light(.2));
        d.Litter(Block, 22, Timber.Light(.4));
        d.Shadow(Block, 10);
        d.Cylinder(Block, 11, 11, Wood.Shade(.1), 9.5, Timber);
        d.Ellipse(Block + (0, -11), 5.5, 3.8, Paint.None, .6, ink: Wood);
        d.Roll(Iso.At(1.3, 1.05, 3), Iso.At(1.3, 1.33, 3), 3.4, Wood, Timber);
    }

    private static void Cabin(Drawing d, Plot plot)
    {
        const double course = 7, height = 7 * course;
        d.Shadow(plot, height);
        d.Box(plot, 0, height, Wood);
        d.BothWalls(plot, 0, (width, shade) =>
        {
            Colour bark = Wood.Light(.15).Shade(shade);
            // Seven courses, from -7 to -49, each 2.5 longer than the wall at both ends.
            for (double y = -course; y >= -height; y -= course)
                d.Rect(-2.5, y, width + 5, course, Paint.Down(bark.Light(.25), bark.Shade(.16)), round: 3.4, line: .7);
        });
        // Log ends cover the corner where the walls meet, at mid-course heights: 3.5, 10.5 and so
        // on to 45.5.
        for (double z = course / 2; z < height; z += course)
            d.Ellipse(Iso.At(plot.U1, plot.V1, z), 3, 3.4, Timber, .7);
        using (d.LeftWall(plot))
        {
            d.Door(42, 0, 17, 31, Turquoise);
            d.Window(15, -17, 10, 15);
        }
        d.TiledRoof(plot, height, 36, "#4f9f62", Timber.Shade(.1));
        using (d.RightWall(plot))
        {
            d.Window(24, -54, 9, 13);
            // Each of the eight teeth moves 4 to the left and ends at the height where it began,
            // so together they lead back over the blade's length of 32.
            d.Path("M8,-41 h32 v4" + string.Concat(Enumerable.Repeat("l-2,3.4 -2,-2.4 v-1", 8)) + "Z", Steel, .6);
            d.Rod("M7,-45 v9 M41,-45 v9", Pomegranate, 1.8, .6);
        }
    }

    /// <summary>The half of the bench that hides the foot of the blade.</summary>
    private static void BenchFront(Drawing d)
    {
        d.Masonry(new Plot(-.72, SawLine, .3, SawLine + .2), 0, BenchHeight, Wood.Light(.2), 60, 4.6);
    }

    private static void Blade(Drawing d)
    {
        // Sixteen teeth, 22.5 degrees apart: the edge climbs from radius 15 to 19 over 20 degrees
        // and drops back within 2.5, which makes the teeth lean.
        d.Polygon(Enumerable.Range(0, 16).SelectMany(i => (Point[])[Point.Polar(15, i * 22.5), Point.Polar(19, i * 22.5 + 20)]),
            Paint.Across(Steel.Light(.7), Steel, Iron.Light(.2)), .7);
        d.Stroke("M11,0 A11 11 0 0 1 0,11 M-11,0 A11 11 0 0 1 0,-11", Milk, 1.4);
        d.Circle((0, 0), 4, Pomegranate, .7);
    }

    private static void Axe(Drawing d)
    {
        d.Rod("M3,0 H-19", Timber, 1.8, .6);
        d.Path("M-18,-3 h5 v5 l2.5,6 q-5,2.5 -10,0 l2.5,-6Z", Paint.Down(Iron, Steel.Light(.5)), .7);
    }
}

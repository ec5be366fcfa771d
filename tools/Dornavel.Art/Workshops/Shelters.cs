using Dornavel.Art.Crops;
using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>The house of each kind of animal, with the things that stand round it.</summary>
internal static class Shelters
{
    /// <summary>The top of the rock that a kid has climbed.</summary>
    public static readonly Point Lookout = new(71, -30);

    /// <summary>A long thatched fold with three arches, a haystack and the shorn wool.</summary>
    public static void Fold(Drawing d)
    {
        var plot = new Plot(-1.2, -1.2, .55, -.3);
        d.Shadow(plot, 40);
        d.Box(plot, 0, 46, Mud);
        d.BothWalls(plot, 0, (width, _) => d.Bricks(width, 46, Mud));
        using (d.LeftWall(plot))
        {
            foreach (double x in (double[])[14, 37, 60])
            {
                d.Path(Facade.Arch(x, 0, 21, 32), Plaster, .7);
                d.Opening(x, 0, 16, 28);
            }
        }
        d.ThatchedRoof(plot, 46, 32, Mud);
        using (d.RightWall(plot))
        {
            d.Window(19, -44, 9, 13);
            d.Rod("M8,0 V-28 c0,-7 8,-7 7,0", Timber, 1.5, .6);
        }
        Haystack(d, Iso.At(1, -.92));
        d.Tub(Iso.At(-1.05, .1), 10, 9, Milk);
        d.Path(Botany.Scallop(Iso.At(-1.05, .1, 13), 9, 6, 9), Paint.Down(Milk, Plaster), .8);
    }

    /// <summary>A red coop on stilts, with a ramp, a weather vane and a nest of eggs.</summary>
    public static void Coop(Drawing d)
    {
        var plot = new Plot(-1.1, -1.15, .15, -.2);
        Colour boards = "#d9573c";
        d.Table(plot.Grown(.08), 24, Wood);
        d.Box(plot, 24, 66, boards);
        d.BothWalls(plot, 24, (width, shade) =>
        {
            d.Stroke(string.Concat(Enumerable.Range(1, (int)(width / 6)).Select(i => $"M{i * 6},0 v-42")), boards.Shade(.45), .55);
            d.Path($"M0,0 h3 v-42 h-3Z M{width},0 h-3 v-42 h3Z", Cream.Shade(shade), .6);
        });
        using (d.LeftWall(plot, 24))
        {
            d.Path(Facade.Arch(26, 0, 23, 28), Cream, .7);
            d.Opening(26, 0, 17, 24);
        }
        using (d.RightWall(plot, 24))
            d.Window(20, -14, 11, 17);
        d.TiledRoof(plot, 66, 30, "#3d86b8", boards);
        using (d.At(plot.Middle(97)))
        {
            d.Rod("M0,0 V-20 M-9,-9 H9", Ink.Light(.2), 1, .4);
            d.Path("M-2,-18 q-5,-2 -4,-8 l-3,-1 4,-3 q3,1 3,6 C0,-36 13,-32 9,-22 q-3,5 -11,4Z M9,-12 l5,3 -5,3Z", Saffron, .7);
        }
        Point[] high = new Plot(-.68, -.12, -.28, .6).Corners(24), low = new Plot(-.68, -.12, -.28, .6).Corners();
        d.Polygon([high[0], high[1], low[2], low[3]], Timber, .9);
        d.Stroke(string.Concat(Enumerable.Range(1, 6)
            .Select(i => $"M{high[0].Towards(low[3], i / 7.0)} {high[1].Towards(low[2], i / 7.0)}")), Wood, 1.4);
        d.Sack(Iso.At(.55, -1.08), Saffron, 1.15);
        Nest(d, Iso.At(1.02, -.95), 1);
    }

    /// <summary>A herders' tent of black goat hair with woven bands, beside a rock to climb.</summary>
    public static void Tent(Drawing d)
    {
        var plot = new Plot(-1.22, -1.2, .3, -.1);
        Colour hair = "#5c4850";
        d.Shadow(plot, 30);
        d.Box(plot, 0, 36, Straw.Light(.15));
        d.BothWalls(plot, 0, (width, shade) =>
        {
            d.Stroke(string.Concat(Enumerable.Range(1, (int)(width / 3)).Select(i => $"M{i * 3},0 v-36")), Wood, .45);
            d.TileBand(0, width, -16, 8, Pomegranate.Shade(shade));
        });
        using (d.LeftWall(plot))
        {
            d.Rect(17, -36, 30, 36, Paint.Down(Ink.Shade(.5), Wood.Shade(.55)), line: .8);
            d.Path("M17,-36 h13 Q28,-18 19,-13 L21,0 h-4Z M47,-36 h-13 Q36,-18 45,-13 L43,0 h4Z", Pomegranate, .7);
        }
        Point[] eaves = plot.Grown(.1).Corners(36);
        Point back = Iso.At(-.92, -.65, 78), front = Iso.At(0, -.65, 78), sag = back.Towards(front, .5) + (0, 12);
        d.Path($"M{front} Q{front.Towards(eaves[1], .5) + (-2, 8)} {eaves[1]} L{eaves[2]}Z", hair.Shade(.35));
        d.Path($"M{eaves[3]} Q{eaves[3].Towards(back, .5) + (5, 6)} {back} Q{sag} {front} " +
            $"Q{front.Towards(eaves[2], .5) + (3, 0)} {eaves[2]}Z",
            Paint.Down(hair.Light(.25), hair));
        foreach ((double share, Colour band) in ((double, Colour)[])[(.5, Cream), (.62, Pomegranate), (.74, Saffron)])
        {
            Point left = back.Towards(eaves[3], share) + (4, 3), corner = front.Towards(eaves[2], share) + (1, 0);
            d.Stroke($"M{left} Q{left.Towards(corner, .5) + (0, 4)} {corner} L{front.Towards(eaves[1], share) + (-2, 4)}", band, 1.8);
        }
        for (int i = 0; i <= 14; i++)
        {
            Point spot = i < 9 ? eaves[3].Towards(eaves[2], i / 9.0) : eaves[2].Towards(eaves[1], (i - 9) / 5.0);
            d.Path($"M{spot} l2.2,7 h-4.4Z", (i % 3) switch { 0 => Turquoise, 1 => Saffron, _ => Pomegranate }, .5);
        }
        foreach (Point pole in (Point[])[back, front])
        {
            d.Post(pole, 15, Wood, 2.4);
            d.Path($"M{pole + (1, -15)} l12,3 -12,4.5Z", Pomegranate, .6);
        }
        d.Shadow(Lookout + (0, 26), 22);
        d.Boulder(Lookout + (-2, 23), 2.2, Stone);
        d.Boulder(Lookout + (19, 32), 1, Stone.Light(.2));
        d.Jar(Iso.At(-1.12, .3), Turquoise);
        d.MilkCan(Iso.At(-1.15, .62));
    }

    /// <summary>A brick barn with a great door and a hayloft, cooled by a wind tower.</summary>
    public static void Barn(Drawing d)
    {
        Plot tower = new(-1.25, -1.2, -.6, -.55), barn = new(-.55, -1.25, .62, -.3);
        d.Box(tower, 0, 62, Mud);
        using (d.LeftWall(tower))
            d.Window(12, -28, 9, 14);
        d.BothWalls(tower, 0, (width, shade) => d.TileBand(0, width, -60, 6, Turquoise.Shade(shade)));
        d.WindTower(tower.Grown(-.04), 62, 28, Mud);
        d.Shadow(barn, 50);
        d.Masonry(barn, 0, 49, Brick.Light(.15));
        using (d.RightWall(barn))
            d.Window(20, -16, 11, 16);
        // Mirroring the roof turns its ridge along v, so that the gable faces the yard.
        using (d.At((0, 0), flip: true))
            d.TiledRoof(new Plot(barn.V0, barn.U0, barn.V1, barn.U1), 49, 36, "#b03a30", Milk);
        using (d.LeftWall(barn))
        {
            d.Rect(8, -37, 33, 37, Pomegranate, line: .9);
            d.Rod("M9.5,-1.5 V-35.5 H39.5 V-1.5Z M24.5,-35.5 v34 M9.5,-35.5 l15,34 15,-34", Cream, 1.6, .4);
            d.Opening(22, -50, 13, 16);
            d.Tuft((22, -49), 7, 11, 80, Straw);
        }
        d.Roll(Iso.At(.98, -1.2, 11), Iso.At(.98, -.85, 11), 11, Straw, Straw.Light(.35));
        d.MilkCan(Iso.At(-1.1, -.15));
        d.MilkCan(Iso.At(-1.15, .12));
    }

    /// <summary>A round reed hut under a date palm, with a clutch of great eggs.</summary>
    public static void ReedHut(Drawing d)
    {
        Palm(d, Iso.At(.4, -1.1));
        Point foot = Iso.At(-.55, -.5), eaves = foot + (0, -50);
        d.Shadow(foot, 40);
        d.Cylinder(foot, 38, 50, Timber.Shade(.05));
        d.Stroke(string.Concat(Enumerable.Range(-8, 17).Select(i => $"M{Around(foot, 38, i * 10)} v-48")), Wood, .55);
        d.Hoop(foot + (0, -9), 38, Pomegranate, 2.6);
        d.Hoop(foot + (0, -13), 38, Turquoise, 1.6);
        using (d.Transformed($"matrix(1 .15 0 1 {Around(foot, 38, -12)})"))
        {
            d.Path(Facade.Arch(0, 0, 27, 45), Turquoise, .8);
            d.Opening(0, 0, 21, 41);
        }
        for (int tier = 0; tier < 3; tier++)
        {
            Point rim = eaves + (0, -tier * 17), peak = eaves + (0, -44 - tier * 7);
            double radius = 46 - tier * 14;
            var fringe = Enumerable.Range(-16, 33).Select(i => Around(rim, radius - (i & 1) * 4.5, i * 6.6)).ToList();
            d.Polygon([peak, .. fringe], Paint.Barrel(Straw.Mix(Wood, .25 - tier * .1)), .9);
            d.Stroke(string.Concat(fringe.Where((_, i) => i % 2 == 1).Select(tip => $"M{tip} {tip.Towards(peak, .4)}")), Wood, .5);
        }
        d.Tuft(eaves + (0, -54), 5, 16, 35, Straw);
        d.Rod($"M{eaves + (-3, -55)} h6", Pomegranate, 2.4, .6);
        Nest(d, Iso.At(1, -.9), 1.35);
    }

    private static void Palm(Drawing d, Point foot)
    {
        Point crown = foot + (5, -84);
        d.Shadow(foot, 14);
        for (int i = 0; i < 10; i++)
            d.Path($"M{foot.Towards(crown, i / 10.0) + (-3.4, 0)} l-1.6,-10 h10 l-1.6,10 q-3.4,2.4 -6.8,0Z", Paint.Barrel(Wood), .7);
        for (int i = 0; i < 14; i++)
            d.Ellipse(crown + (i * 7 % 17 - 8, 13 - i * .7), 1.7, 2.4, i % 3 == 0 ? Saffron : Clay, .4);
        foreach (double lift in (double[])[22, -12, -48])
        {
            foreach (int side in (int[])[-1, 1])
            {
                using var frond = d.At(crown, 1 + lift / 400, side * lift, flip: side < 0);
                d.Path("M0,0 C10,-15 30,-12 38,6 l-6,-4 -1,4 -5,-6 -2,4 -4,-6 -3,5 -3,-5 -4,4 -2,-3Z",
                    Paint.Down(Leaf.Light(.2 - lift / 200), Leaf.Shade(.15)), .8);
            }
        }
    }

    private static void Haystack(Drawing d, Point foot)
    {
        d.Shadow(foot, 16);
        d.Dome(foot, 16, 36, Straw, .18);
        d.Post(foot + (0, -34), 8, Wood, 2);
        d.Stroke($"M{foot + (-9, -14)} l-1,7 m6,-17 l-1,7 m6,1 v8 m6,-13 l2,8 m-12,8 v7 m13,-8 v7", Wood, .6);
    }

    private static void Nest(Drawing d, Point foot, double scale)
    {
        using var placed = d.At(foot, scale);
        d.Path(Botany.Scallop((0, 0), 11.5, 6.5, 13), Paint.Down(Straw.Light(.2), Straw.Shade(.15)), .7);
        d.Ellipse((0, -.5), 8.5, 4.2, Wood, line: 0);
        foreach (Point egg in (Point[])[(0, -5.5), (-4.4, -2.6), (4, -2)])
            d.Ellipse(egg, 3.5, 4.6, Paint.Across(Milk, Milk, Plaster.Shade(.12)), .6);
    }
}

/*
 * Paints scenery straight onto a drawing through extension methods, coloured by a Daylight palette
 * where sky, peaks and water are concerned. Nothing is layered automatically: each call covers
 * what was painted before, so callers work from far to near, as Countryside does with sky, cloud,
 * mountain, sea, hills and flowers. The horizon is a y coordinate, y grows downwards, and the same
 * value must go to each layer for them to meet. Scattered details take their places from a Dice
 * created inside the method that needs it.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.Story;

/// <summary>The colours of a time of day, from the top of the sky to the horizon and from the far sea to the near.</summary>
internal sealed record Daylight(Colour[] Sky, Colour FarSea, Colour NearSea, Colour Haze)
{
    /// <summary>
    /// Sky may hold any number of colours but not none, because its last entry is also used alone
    /// as the horizon colour by Sky, Mountain and Sea.
    /// </summary>
    public static readonly Daylight Noon = new(["#3fa6e4", "#7fd0ee", "#c9eef0", "#fff1c8"], "#2f9bd0", "#52d3d2", "#9db4d8");
    public static readonly Daylight Dawn = new(["#6fb1e6", "#c9cdec", "#ffd2b4", "#ffeaa6"], "#5aa9d4", "#25a9bd", "#b9a5d0");
    public static readonly Daylight Dusk = new(["#6a4f9c", "#d9708a", "#f9a55c", "#ffdf8e"], "#d98a86", "#6a6aa8", "#a8628a");
    public static readonly Daylight Night = new(["#1d2152", "#2b3a7a", "#5561a3"], "#2f4a8c", "#182a5c", "#39407e");
    /// <summary>
    /// Both sea colours are the same here, so the water's gradient becomes one flat stretch of
    /// sand.
    /// </summary>
    public static readonly Daylight Drought = new(["#eda65c", "#f8d088", "#fdeec0"], Sand, Sand, "#d49a70");
}

/// <summary>Sky, sea, hills and meadows for the story's pictures. Each fills the width of a view.</summary>
internal static class Landscape
{
    public static void Sky(this Drawing d, Frame view, double horizon, Daylight light)
    {
        // The whole view gets the horizon colour first, so no gap shows below the gradient, which
        // ends at the horizon.
        d.Rect(view.Left, view.Top, view.Width, view.Height, light.Sky[^1], line: 0);
        d.Rect(view.Left, view.Top, view.Width, horizon - view.Top, Paint.Down(light.Sky), line: 0);
        // Records compare by value but the Sky array inside by reference, so a separately built
        // palette with the same colours would get no stars.
        if (light != Daylight.Night)
            return;
        var dice = new Dice(4);
        d.Path(string.Concat(Scattered(view with { Height = horizon - view.Top - 30 }, 60, dice).Select(star =>
            Twinkle(star, dice.Between(2, 7)))),
            Cream, line: 0);
    }

    public static void Sun(this Drawing d, Point centre, double radius, double rays = 0)
    {
        if (rays > 0)
        {
            // The 14 rays start about 25.7 degrees apart and are 11 wide, leaving gaps of about
            // 14.7. Dividing by 14.0 keeps the fraction that whole-number division would drop.
            d.Path(string.Concat(Enumerable.Range(0, 14).Select(i =>
                $"M{centre} {centre + Point.Polar(rays, i * 360 / 14.0)} {centre + Point.Polar(rays, i * 360 / 14.0 + 11)}Z")),
                    Paint.Glow(Ivory, .4), line: 0);
        }
        d.Circle(centre, radius * 3.4, Paint.Glow("#fff6c4", .75), line: 0);
        d.Circle(centre, radius, Paint.Down(Ivory, "#ffe98a"), line: 0);
    }

    public static void Moon(this Drawing d, Point centre, double radius)
    {
        d.Circle(centre, radius * 3, Paint.Glow(Cream, .25), line: 0);
        // The crescent is drawn for a radius of 30, hence the division: a radius of 60 gives a
        // scale of 2.
        using (d.At(centre, radius / 30, -24))
            d.Path("M6,-30 A30,30 0 1 0 6,30 A36,36 0 0 1 6,-30Z", Cream, line: 0);
    }

    public static void Cloud(this Drawing d, Point foot, double scale, Colour? underside = null)
    {
        using var placed = d.At(foot, scale);
        Colour shade = underside ?? "#d5e6f6";
        d.Path("M-96,0 a17,17 0 0 1 14,-28 a27,27 0 0 1 42,-20 a38,38 0 0 1 72,4 a26,26 0 0 1 42,18 a15,15 0 0 1 22,26Z",
            Paint.Down(Ivory, Ivory, shade), line: 0);
        d.Stroke("M-44,-14 a13,13 0 1 1 20,-12 a7,7 0 0 1 -12,3 M34,-10 a11,11 0 1 1 18,-10 a6,6 0 0 1 -10,2", shade, 2.6);
    }

    /// <summary>A snowy peak with its shoulders, standing on a point of the horizon.</summary>
    public static void Mountain(this Drawing d, Point foot, double scale, Daylight light, bool snow = true)
    {
        using var placed = d.At(foot, scale);
        // Rock is mixed towards the horizon colour so that the range fades into whatever sky it
        // stands against.
        Colour rock = light.Haze, mist = rock.Mix(light.Sky[^1], .6);
        d.Path("M-420,2 L-300,-84 -250,-66 -180,-112 -60,-40 130,-96 180,-62 240,-76 420,2Z", Paint.Down(rock.Mix(mist, .5), mist),
            line: 0);
        d.Path("M-270,2 Q-110,-60 -18,-176 Q0,-188 18,-176 Q110,-64 290,2Z", Paint.Down(rock.Shade(.1), rock, mist), line: 0);
        // The snow and the shading after it repeat the summit's coordinates, so a change to the
        // peak's outline has to be made in all three paths.
        if (snow)
            d.Path("M-74,-116 Q-44,-144 -18,-176 Q0,-188 18,-176 Q44,-146 76,-116 L44,-126 40,-100 14,-124 -4,-92 " +
                "-22,-126 -46,-102 -46,-126Z", Ivory, line: 0);
        d.Path("M8,-181 L18,-176 Q110,-64 290,2 H70 L40,-50 50,-78 14,-124Z", Lapis, line: 0, opacity: .13);
    }

    public static void Sea(this Drawing d, Frame view, double horizon, Daylight light)
    {
        // Water runs from the horizon to the bottom of the given view, so a caller limits it by
        // shortening the view. Countryside passes a height of horizon - top + 60 and gets a strip
        // 60 deep.
        var water = new Frame(view.Left, horizon, view.Width, view.Top + view.Height - horizon);
        d.Rect(water.Left, water.Top, water.Width, water.Height, Paint.Down(light.FarSea, light.NearSea, light.NearSea), line: 0);
        d.Stroke($"M{view.Left},{horizon} h{view.Width}", light.Sky[^1], 3, .6);
        d.Stroke(string.Concat(Scattered(water, (int)(water.Width * water.Height / 4200), new Dice(9)).Select(crest =>
        {
            // Waves widen towards the viewer: w is 3 at the horizon and 6 at 102 units below it,
            // and each crest is 4w long.
            double w = Math.Round(3 + (crest.Y - horizon) / 34);
            return $"M{crest.X:0},{crest.Y:0}q{w},{w * .6} {w * 2},0q{w},{w * .6} {w * 2},0";
        })), Ivory, 1.8, .42);
    }

    /// <summary>The glittering path of the sun or the moon on the water.</summary>
    public static void Glitter(this Drawing d, Point horizon, double length)
    {
        var dice = new Dice(2);
        // There is one dash for every 9 units of length. The range for its start widens by 2 on
        // both sides per row, from -34..0 in the first to -52..18 in the tenth, so the path
        // spreads as it comes nearer.
        d.Stroke(string.Concat(Enumerable.Range(0, (int)(length / 9)).Select(i =>
            $"M{horizon + (dice.Between(-34 - i * 2, i * 2), 5 + i * 9)}h{dice.Between(16, 52):0}")), Cream, 3.4, .6);
    }

    /// <summary>Rolling ground from a skyline, given as heights from left to right, to the bottom of the view.</summary>
    public static void Hills(this Drawing d, Frame view, Colour top, Colour bottom, params double[] skyline)
    {
        // At least two heights are needed, since the view is divided into one fewer steps than
        // there are heights.
        double step = view.Width / (skyline.Length - 1);
        // Skip(1) makes y the height at the end of a step while skyline[i] is the one at its
        // start. Both control points sit at mid-step, level with their own ends, so the line is
        // flat at each given height and the pieces join smoothly.
        string edge = string.Concat(skyline.Skip(1).Select((y, i) =>
            $"C{view.Left + (i + .5) * step},{skyline[i]} {view.Left + (i + .5) * step},{y} {view.Left + (i + 1) * step},{y}"));
        d.Path($"M{view.Left},{skyline[0]}{edge}V{view.Top + view.Height}H{view.Left}Z", Paint.Down(top, bottom), line: 0);
        d.Stroke($"M{view.Left},{skyline[0]}{edge}", top.Light(.35), 2.4, .7);
    }

    /// <summary>Land in the sea, ringed by beach, surf and shallows.</summary>
    public static void Shore(this Drawing d, string outline, double beach)
    {
        // The strokes go from widest to narrowest, each leaving only a rim of the one before, and
        // the land then hides their inner halves. With a beach of 10 the widths are 34, 22, 13.5
        // and 11.
        d.Stroke(outline, "#9cf0dc", beach * 3.4, .35);
        d.Stroke(outline, "#9cf0dc", beach * 2.2, .5);
        d.Stroke(outline, Ivory, beach * 1.35);
        d.Stroke(outline, "#f3dfa8", beach * 1.1);
        d.Path(outline, Paint.Down("#bfdc6c", Grass, DeepGrass), line: 0);
    }

    /// <summary>Tufts and wild flowers over a stretch of grass.</summary>
    public static void Flowers(this Drawing d, Frame patch, double size = 1)
    {
        var dice = new Dice(5);
        // A larger size means fewer tufts: a 560 by 226 patch gets 35 at size 1 and 17 at size 2.
        // Each flower colour gets a quarter of that, rounded down.
        int count = (int)(patch.Width * patch.Height / 3600 / size);
        d.Stroke(string.Concat(Scattered(patch, count, dice).Select(tuft =>
            $"M{tuft.X:0},{tuft.Y:0}l{-4 * size},{-7 * size}" +
            $"m{6 * size},{7 * size}v{-10 * size}m{2 * size},{10 * size}l{4 * size},{-7 * size}")),
            Leaf, 1.5 * size, .75);
        foreach (Colour petals in (Colour[])[Ivory, Pomegranate, Saffron])
        {
            // The array is kept so that the centres land on their own petals. The same dice carry
            // on from the tufts, so changing the tuft count also moves the flowers.
            Point[] blooms = Scattered(patch, count / 4, dice);
            d.Path(Dots(blooms, 3 * size), petals, line: 0);
            d.Path(Dots(blooms, 1.1 * size), petals == Ivory ? Saffron : Ink, line: 0);
        }
    }

    /// <summary>A sunny sky over a strip of sea and a flowering meadow: the stage for most scenes on the farm.</summary>
    public static void Countryside(this Drawing d, Frame view, double horizon, Daylight? light = null)
    {
        light ??= Daylight.Noon;
        d.Sky(view, horizon, light);
        d.Cloud((view.Left + view.Width * .84, (view.Top + horizon) / 2 + 14), .6);
        // The peak is less than 188 units tall, so dividing the sky's height by 230 keeps the
        // summit inside the view when the sky is low.
        d.Mountain((view.Left + view.Width * .2, horizon), Math.Min(.7, (horizon - view.Top) / 230), light);
        d.Sea(view with { Height = horizon - view.Top + 60 }, horizon, light);
        d.Hills(view, "#8cc46a", DeepGrass, horizon - 14, horizon - 2, horizon + 36, horizon + 46);
        d.Hills(view, "#bfdc6c", DeepGrass, horizon + 26, horizon + 14, horizon + 34);
        // Planting starts 50 below the horizon, under the front hills' lowest point at 34, so that
        // no tuft stands in the water.
        d.Flowers(view with { Top = horizon + 50, Height = view.Top + view.Height - horizon - 50 });
    }

    public static void Road(this Drawing d, string course, double width)
    {
        d.Stroke(course, Sand.Shade(.12), width + 4);
        d.Stroke(course, Sand.Light(.2), width);
    }

    public static void Gulls(this Drawing d, params Point[] birds) =>
        d.Stroke(string.Concat(birds.Select(bird => $"M{bird}q9,-10 16,2q8,-12 18,-5")), Ivory, 3);

    public static void Sparkles(this Drawing d, params Point[] places) =>
        d.Path(string.Concat(places.Select((place, i) => Twinkle(place, 16 - i % 3 * 4))), Ivory, 1.4, ink: Saffron);

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(this Drawing d, Point from, Point to, double sag, int count)
    {
        Colour[] colours = [Pomegranate, Saffron, Turquoise, Ivory, Rose];
        Point bend = from.Towards(to, .5) + (0, sag * 2);
        Point[] knots = Row(from, bend, to, count + 1);
        // Each pennant hangs as far as its two knots are apart in x, so the string must run from
        // left to right; the other way round the tips would point up.
        for (int i = 0; i < count; i++)
            d.Polygon([knots[i], knots[i + 1], knots[i].Towards(knots[i + 1], .5) + (0, knots[i + 1].X - knots[i].X)],
                colours[i % colours.Length], 1.4);
    }

    /// <summary>
    /// Each of the four curves has its control point at the centre, which pulls the sides inwards
    /// and leaves four sharp points.
    /// </summary>
    private static string Twinkle(Point at, double r) =>
        $"M{at.X:0},{at.Y - r:0.#}q0,{r:0.#} {r:0.#},{r:0.#}q{-r:0.#},0 {-r:0.#},{r:0.#}q0,{-r:0.#} " +
            $"{-r:0.#},{-r:0.#}q{r:0.#},0 {r:0.#},{-r:0.#}Z";

    /// <summary>
    /// Returns a finished array, not a lazy sequence: the dice are used up at once, x before y for
    /// each point, and going through the result twice gives the same places.
    /// </summary>
    private static Point[] Scattered(Frame patch, int count, Dice dice) =>
        [.. Enumerable.Range(0, count).Select(_ => new Point(patch.Left + dice.Next() * patch.Width,
            patch.Top + dice.Next() * patch.Height))];
}

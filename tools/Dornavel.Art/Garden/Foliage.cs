using System.Text;

namespace Dornavel.Art.Garden;

/// <summary>One mass of leaves in a crown.</summary>
public readonly record struct Bough(double X, double Y, double Rx, double Ry)
{
    public Point Middle => new(X, Y);

    /// <summary>A point of the bough: <paramref name="reach"/> 1 is on its edge.</summary>
    public Point At(double reach, double degrees) => new(X + Point.Polar(reach, degrees).X * Rx, Y + Point.Polar(reach, degrees).Y * Ry);

    /// <summary>A smaller mass inside this one, moved towards the light.</summary>
    public Bough Lit(double scale) => new(X - Rx * (1 - scale) * .4, Y - Ry * (1 - scale) * .72, Rx * scale, Ry * scale);
}

/// <summary>A curved, tapering stem: a trunk, a branch or the rib of a frond.</summary>
public readonly record struct Limb(Point From, Point Bend, Point To, double Thick = 2, double Thin = 1)
{
    public Point At(double share) => From.Towards(Bend, share).Towards(Bend.Towards(To, share), share);

    /// <summary>The direction of growth, in degrees clockwise from the right.</summary>
    public double Heading(double share)
    {
        Point step = At(share + .01) - At(share - .01);
        return double.RadiansToDegrees(Math.Atan2(step.Y, step.X));
    }

    /// <summary>A point to the right of the stem, or with a negative distance to its left.</summary>
    public Point Beside(double share, double distance) => At(share) + Point.Polar(distance, Heading(share) + 90);

    public string Line => $"M{From} Q{Bend} {To}";

    public string Outline =>
        $"M{Beside(0, -Thick / 2)} Q{Side(-1)} {Beside(1, -Thin / 2)} L{Beside(1, Thin / 2)} Q{Side(1)} {Beside(0, Thick / 2)}Z";

    private Point Side(int side) => Bend + Point.Polar(side * (Thick + Thin * 2) / 6, Heading(.5) + 90);
}

public enum LeafShape
{
    Round,
    Pointed,
    Palmate,
}

/// <summary>The leaves of one species: their colours in shade, in the open and in full sun, their shape and their length.</summary>
public sealed record Leafage(Colour Dark, Colour Mid, Colour Sunny, LeafShape Shape = LeafShape.Pointed, double Size = 6)
{
    public static readonly Leafage Green = new("#2f7a40", "#58a83e", "#9ad356");
}

/// <summary>Leaves, blossoms and wood, for trees, hedges and pot plants.</summary>
public static class Foliage
{
    /// <summary>Boughs from back to front, each shaded by itself, inside one outline.</summary>
    public static void Crown(this Drawing d, Leafage leaves, int seed, params Bough[] boughs)
    {
        var dice = new Dice(seed);
        string[] edges = [.. boughs.Select(bough => Edge(bough, leaves, dice))];
        d.Stroke(string.Concat(edges), Ink, 2 * Drawing.Outline - .3);
        double top = boughs.Min(bough => bough.Y - bough.Ry), height = boughs.Max(bough => bough.Y + bough.Ry) - top;
        foreach ((Bough bough, string edge) in boughs.Zip(edges))
        {
            double gloom = Math.Clamp((bough.Y - top) / height * .55 + bough.X / height * .4 - .15, 0, .6);
            Colour mid = leaves.Mid.Mix(leaves.Dark, gloom * .7), sunny = leaves.Sunny.Mix(leaves.Mid, gloom);
            d.Path(edge, Paint.Down(leaves.Dark.Mix(mid, .6), leaves.Dark.Shade(gloom * .3)), line: .5, ink: leaves.Dark.Shade(.4));
            d.Path(Edge(bough.Lit(.8), leaves, dice), Paint.Down(mid.Mix(sunny, .3), mid), line: 0);
            d.Path(Edge(bough.Lit(.5), leaves, dice), Paint.Down(sunny, sunny.Mix(mid, .4)), line: 0);
            d.Path(Scatter(bough, .55, .85, -10, 170, leaves, dice), mid.Mix(sunny, .12), line: 0);
            d.Path(Scatter(bough.Lit(.8), .35, .8, -40, 200, leaves, dice), sunny, line: 0);
            d.Path(Scatter(bough.Lit(.45), .1, .8, 0, 360, leaves, dice), sunny.Light(.4), line: 0);
        }
    }

    /// <summary>Limbs that grow out of each other, inside one outline. Returns their shape, to clip bark with.</summary>
    public static string Timber(this Drawing d, Colour bark, params Limb[] limbs)
    {
        string shape = string.Concat(limbs.Select(limb => limb.Outline));
        Limb trunk = limbs[0];
        double half = trunk.Thick / 2;
        using (d.At(trunk.From))
        {
            string roots = $"M{-half * .8},-9 Q{-half},-1 {-half * 1.7},1.5 Q{-half},2.6 {-half * .5},1.5 Q0,5.5 {half * .5},1.8 " +
                $"Q{half},3 {half * 1.7},1 Q{half},-1 {half * .8},-9Z";
            d.Path(roots, Paint.Across(bark.Light(.15), bark, bark.Shade(.4)), line: 1);
        }
        using (d.Clipped($"M-200,-300 H200 V{trunk.From.Y - 3} H-200Z"))
        {
            d.Stroke(shape, Ink, 2 * Drawing.Outline - .2);
            d.Path(shape, bark, line: 0);
        }
        using (d.Clipped(shape))
        {
            foreach (Limb limb in limbs.Reverse())
            {
                d.Path(Shifted(limb, .42), bark.Shade(.3), line: 0);
                d.Path(Shifted(limb with { Thick = limb.Thick * .22, Thin = limb.Thin * .22 }, -1.1), bark.Light(.28), line: 0);
            }
        }
        return shape;

        static string Shifted(Limb limb, double widths)
        {
            Point low = (limb.Thick * widths, 0), high = (limb.Thin * widths, 0);
            return new Limb(limb.From + low, limb.Bend + low.Towards(high, .6), limb.To + high, limb.Thick * .55, limb.Thin * .55).Outline;
        }
    }

    /// <summary>The path data of one leaf that points away from its stalk.</summary>
    public static string Blade(Point stalk, double length, double width, double degrees)
    {
        Point along = Point.Polar(length, degrees), across = Point.Polar(width, degrees + 90);
        return $"M{Short(stalk)}q{Short(along * .42 + across)} {Short(along)}q{Short(along * -.58 - across)} {Short(along * -1)}Z";
    }

    /// <summary>The path data of a five-pointed leaf.</summary>
    public static string Palmate(Point middle, double size, double degrees)
    {
        (double Turn, double Reach)[] half = [(0, 1), (24, .45), (52, .9), (80, .42), (112, .62), (180, .25)];
        var corners = half.Concat(half[1..^1].Reverse().Select(corner => corner with { Turn = -corner.Turn }));
        return $"M{string.Join(' ', corners.Select(corner => Short(middle + Point.Polar(corner.Reach * size, degrees + corner.Turn))))}Z";
    }

    /// <summary>The path data of a small disc, so that many can share one path.</summary>
    public static string Dot(Point middle, double radius) =>
        $"M{Short(middle - (radius, 0))}a{radius:0.##},{radius:0.##} 0 1 0 0,-.02Z";

    /// <summary>Five-petalled flowers of one colour.</summary>
    public static void Blossoms(this Drawing d, IReadOnlyCollection<Point> spots, Colour petals, double size = 2.4, Colour? heart = null)
    {
        d.Path(string.Concat(spots.Select(Petals)), petals, line: .35, ink: petals.Shade(.55));
        d.Path(string.Concat(spots.Select(spot => Dot(spot, size * .3))), heart ?? Saffron, line: 0);

        string Petals(Point spot) => $"M{Short(spot + Point.Polar(size * .55, -54))}" + string.Concat(Enumerable.Range(0, 5)
            .Select(i => $"A{size * .36:0.##},{size * .36:0.##} 0 1 1 {Short(spot + Point.Polar(size * .55, 18 + i * 72))}"));
    }

    /// <summary>Tufts of grass that grow from the given points.</summary>
    public static void Tufts(this Drawing d, IEnumerable<Point> feet, Colour colour, double height = 6) => d.Path(string.Concat(
        from foot in feet
        from lean in (double[])[-32, -4, 27]
        select Blade(foot + (lean / 30, 0), height * (1 - Math.Abs(lean) / 130), height * .2, lean - 90)), colour, line: 0);

    /// <summary>The path data of a leafy edge around a bough.</summary>
    public static string Edge(Bough bough, Leafage leaves, Dice dice)
    {
        int count = Math.Max(7, (int)(Math.PI * (bough.Rx + bough.Ry) / leaves.Size));
        Point[] fine = [.. Enumerable.Range(0, 121).Select(i => bough.At(1, i * 3))];
        double[] walked = new double[fine.Length];
        for (int i = 1; i < fine.Length; i++)
            walked[i] = walked[i - 1] + double.Hypot(fine[i].X - fine[i - 1].X, fine[i].Y - fine[i - 1].Y);
        Point[] notches = [.. Enumerable.Range(0, count)
            .Select(i => fine[Array.FindIndex(walked, far => far >= (i + dice.Between(0, .35)) * walked[^1] / count)])
            .Select(point => bough.Middle.Towards(point, dice.Between(.86, .98)))];
        return Lobes(notches, leaves.Shape, dice);
    }

    /// <summary>The path data of a closed edge with one leaf between each pair of notches, which run clockwise.</summary>
    public static string Lobes(IReadOnlyList<Point> notches, LeafShape shape, Dice dice)
    {
        var data = new StringBuilder($"M{Short(notches[0])}");
        for (int i = 0; i < notches.Count; i++)
        {
            Point from = notches[i], to = notches[(i + 1) % notches.Count], chord = to - from;
            Point outward = new Point(chord.Y, -chord.X) * dice.Between(.45, .7);
            // Leaves hang, so their tips are pulled a little downwards.
            Point tip = from.Towards(to, .5) + outward + (0, Math.Abs(chord.Y) * .4);
            data.Append(shape switch
            {
                LeafShape.Round => $"C{Short(from + outward)} {Short(to + outward)} {Short(to)}",
                LeafShape.Pointed => $"Q{Short(from + outward * .7)} {Short(tip)}Q{Short(to + outward * .6)} {Short(to)}",
                _ => $"L{Short(from + outward * .62 + chord * .1)} {Short(from.Towards(to, .33) + outward * .42)} {Short(tip)} " +
                    $"{Short(from.Towards(to, .67) + outward * .42)} {Short(to + outward * .62 - chord * .1)} {Short(to)}",
            });
        }
        return data.Append('Z').ToString();
    }

    /// <summary>A point to a tenth of a unit, which is fine enough for leaves and keeps their many paths small.</summary>
    public static string Short(Point point) => $"{point.X:0.#},{point.Y:0.#}";

    private static string Scatter(Bough bough, double near, double far, double from, double to, Leafage leaves, Dice dice)
    {
        int count = Math.Max(2, (int)(bough.Rx * bough.Ry / leaves.Size / leaves.Size * (leaves.Shape == LeafShape.Palmate ? 1.1 : .9)));
        return string.Concat(Enumerable.Range(0, count).Select(i =>
        {
            double degrees = double.Lerp(from, to, (i + dice.Next()) / count),
                heading = double.Lerp(degrees, 90, .6) + dice.Between(-25, 25);
            Point spot = bough.At(dice.Between(near, far), degrees);
            return leaves.Shape == LeafShape.Palmate
                ? Palmate(spot, leaves.Size * .45, heading)
                : Blade(spot - (0, 1.5), leaves.Size * .8, leaves.Size * (leaves.Shape == LeafShape.Round ? .5 : .36), heading);
        }));
    }
}

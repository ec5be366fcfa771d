using Dornavel.Art.Tool;

namespace Dornavel.Art.Icons;

/// <summary>The bold, rounded way in which every icon is painted.</summary>
internal static class Brush
{
    public const double Bold = 2.2;
    public const double Fine = 1.4;

    public static readonly Frame Square = Frame.Centred(96, 96);
    public static readonly int[] Sides = [-1, 1];

    public static readonly Colour Milk = "#fffcf0";
    public static readonly Colour Gold = "#fbc531";
    public static readonly Colour Steel = "#b9c8d6";
    public static readonly Colour Copper = "#e08a4c";
    public static readonly Colour Timber = "#c4823f";
    public static readonly Colour Burlap = "#e0bb7c";
    public static readonly Colour Crust = "#eeb257";
    public static readonly Colour Herb = "#66bd3a";
    public static readonly Colour Cobalt = "#3566b8";
    public static readonly Colour Ruby = "#e5432f";
    public static readonly Colour Rose = "#f79c9a";

    /// <summary>An icon, centred and scaled until it fills its square, so that all of them weigh the same in a row.</summary>
    public static Picture Icon(string key, Action<Drawing> draw)
    {
        var thing = Drawing.Of(draw);
        Frame box = Raster.FrameOf(thing);
        double scale = Square.Width / Math.Max(box.Width, box.Height);
        Point middle = new(box.Left + box.Width / 2, box.Top + box.Height / 2);
        return PlacedIcon(key, d => d.Place(thing, middle * -scale, scale));
    }

    /// <summary>An icon that stays exactly where it is drawn.</summary>
    public static Picture PlacedIcon(string key, Action<Drawing> draw) => new("sprite/icon/" + key, Drawing.Of(draw, Square));

    /// <summary>A darker tone that stays rich, where plain shading would turn a small picture muddy.</summary>
    public static Colour Deep(this Colour colour, double amount)
    {
        byte Sink(byte channel) => (byte)Math.Round(255 * Math.Pow(channel / 255.0, 1 + amount * 2.2));
        return new Colour(Sink(colour.R), Sink(colour.G), Sink(colour.B)).Mix("#6b3038", amount * .55);
    }

    public static string Oval(Point centre, double rx, double ry) =>
        $"M{centre + (-rx, 0)} a{rx},{ry} 0 1 0 {2 * rx},0 a{rx},{ry} 0 1 0 {-2 * rx},0Z";

    public static string Slab(double x, double y, double width, double height, double round)
    {
        string Turn(int right, int down) => $"a{round},{round} 0 0 1 {right * round},{down * round}";
        return $"M{x + round},{y} H{x + width - round} {Turn(1, 1)} V{y + height - round} {Turn(-1, 1)} H{x + round} {Turn(-1, -1)} " +
            $"V{y + round} {Turn(1, -1)}Z";
    }

    /// <summary>An oval with a scalloped edge: fleece, foliage, a heap of rice.</summary>
    public static string Fluff(Point centre, double rx, double ry, int lobes, double bulge = .58)
    {
        Point On(int i)
        {
            Point unit = Point.Polar(1, i * 360.0 / lobes + 10);
            return centre + (unit.X * rx, unit.Y * ry);
        }

        return $"M{On(0)}" + string.Concat(Enumerable.Range(1, lobes).Select(i =>
        {
            Point chord = On(i) - On(i - 1);
            double radius = Math.Sqrt(chord.X * chord.X + chord.Y * chord.Y) * bulge;
            return $" A{radius},{radius} 0 0 1 {On(i)}";
        })) + "Z";
    }

    /// <summary>A shape pointed at both ends: a leaf, a grain, an ear.</summary>
    public static string Almond(Point from, Point to, double width)
    {
        Point along = to - from, middle = from.Towards(to, .45);
        Point across = new Point(-along.Y, along.X) * (width / Math.Sqrt(along.X * along.X + along.Y * along.Y));
        return $"M{from} Q{middle + across} {to} Q{middle - across} {from}Z";
    }

    /// <summary>An outlined body with a rim of shade on its lower right; <paramref name="pattern"/> is drawn inside it.</summary>
    public static void Solid(this Drawing d, string shape, Colour colour, Action? pattern = null, double depth = 4, double line = Bold)
    {
        d.Path(shape, colour.Deep(.3), 0);
        using (d.Clipped(shape))
        {
            using (d.At((-depth * .8, -depth)))
                d.Path(shape, Paint.Down(colour.Mix(Milk, .34), colour, colour.Deep(.08)), 0);
            pattern?.Invoke();
        }
        d.Path(shape, Paint.None, line);
    }

    /// <summary>A small outlined part, lighter at its top.</summary>
    public static void Bit(this Drawing d, string shape, Colour colour, double line = Fine) =>
        d.Path(shape, Paint.Down(colour.Mix(Milk, .25), colour, colour.Deep(.22)), line);

    /// <summary>A small shiny ball.</summary>
    public static void Bead(this Drawing d, Point centre, double radius, Colour colour, double line = Fine)
    {
        d.Bit(Oval(centre, radius, radius), colour, line);
        d.Circle(centre + (-radius * .35, -radius * .38), radius * .24, Milk, 0, .8);
    }

    /// <summary>A round pole or rope with light along it.</summary>
    public static void Pole(this Drawing d, string path, Colour colour, double width)
    {
        d.Rod(path, colour.Deep(.2), width, 2);
        using (d.At((-width * .12, -width * .12)))
            d.Stroke(path, colour.Light(.12), width * .6);
    }

    public static void Blade(this Drawing d, Point from, Point to, double width, Colour colour, double line = 1.7)
    {
        d.Bit(Almond(from, to, width), colour, line);
        d.Stroke($"M{from.Towards(to, .15)} {from.Towards(to, .72)}", colour.Deep(.45), 1);
    }

    public static void Gleam(this Drawing d, string path, double width = 3) => d.Stroke(path, Milk, width, .75);

    public static void Sparkle(this Drawing d, Point centre, double size, double line = 1.2) =>
        d.Path($"M{centre + (0, -size)} Q{centre} {centre + (size, 0)} Q{centre} {centre + (0, size)} Q{centre} {centre + (-size, 0)} " +
            $"Q{centre} {centre + (0, -size)}Z", Milk, line, ink: "#ffe27a");

    /// <summary>Points spread evenly over an oval, the farthest first.</summary>
    public static IEnumerable<Point> Spread(Point centre, double rx, double ry, int count, double turn = 0) => Enumerable.Range(0, count)
        .Select(i => Point.Polar(Math.Sqrt((i + .5) / count), i * 137.5 + turn))
        .Select(unit => centre + (unit.X * rx, unit.Y * ry)).OrderBy(point => Math.Round(point.Y, 3));

    /// <summary>Short marks at all angles over an oval: seeds, herbs, grains.</summary>
    public static void Specks(this Drawing d, Point centre, double rx, double ry, int count, Colour colour, double width,
        double length = 1.5)
    {
        var dice = new Dice(count);
        var marks = Spread(centre, rx, ry, count, count * 41).Select(at => $"M{at} l{Point.Polar(length, dice.Between(-70, 70))}");
        d.Stroke(string.Join(' ', marks), colour, width);
    }

    public static void Eye(this Drawing d, Point centre, double radius)
    {
        d.Ellipse(centre, radius * .85, radius, "#33201c", 0);
        d.Circle(centre + (-radius * .25, -radius * .35), radius * .36, Milk, 0);
    }

    /// <summary>Runs a drawing as it is and once more in the mirror.</summary>
    public static void Mirrored(this Drawing d, Action draw)
    {
        draw();
        using (d.At((0, 0), flip: true))
            draw();
    }

    /// <summary>A row of diamonds along a line that sags in its middle, as a band does around a pot.</summary>
    public static void Diamonds(this Drawing d, double reach, double y, int count, double size, Colour colour, double sag = 0) =>
        d.Path(string.Concat(Enumerable.Range(0, count).Select(i =>
        {
            double place = 2.0 * i / (count - 1) - 1;
            return $"M{place * reach},{y + sag * (1 - place * place) - size} l{size},{size} {-size},{size} {-size},{-size}Z";
        })), colour, 0);
}

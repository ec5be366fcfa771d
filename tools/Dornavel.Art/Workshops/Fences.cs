using static Dornavel.Art.Workshops.YardThings;

namespace Dornavel.Art.Workshops;

/// <summary>Draws one side of a pen, from its far end to its near end.</summary>
internal delegate void Fence(Drawing d, Point from, Point to);

/// <summary>The kinds of fence round the farms. The far sides stand behind the animals and the near sides before them.</summary>
internal static class Fences
{
    private static readonly Point[] Corners = Plot.Square(2.76).Corners();

    public static void FarSides(this Drawing d, Fence fence)
    {
        fence(d, Corners[0], Corners[1]);
        fence(d, Corners[0], Corners[3]);
    }

    public static void NearSides(this Drawing d, Fence fence)
    {
        fence(d, Corners[1], Corners[2]);
        fence(d, Corners[3], Corners[2]);
    }

    public static void Rails(Drawing d, Point from, Point to)
    {
        d.Rod($"M{from + (0, -6)} {to + (0, -6)} M{from + (0, -14)} {to + (0, -14)}", Milk.Shade(.04), 2.6, .8);
        foreach (Point foot in Along(from, to, 4))
            d.Post(foot, 19, Milk, 4.6);
    }

    public static void Pickets(Drawing d, Point from, Point to)
    {
        d.Rod($"M{from + (0, -6)} {to + (0, -6)}", Wood, 1.8, .6);
        d.Path(string.Concat(Along(from, to, 16).Select(foot => $"M{foot + (-2.1, 1)} v-12 l2.1,-3.4 2.1,3.4 v12Z")),
            Turquoise.Light(.4), .7);
    }

    public static void Wattle(Drawing d, Point from, Point to)
    {
        var stakes = Along(from, to, 8).ToList();
        stakes.ForEach(foot => d.Post(foot, 17, Wood.Shade(.12), 2.8));
        for (int row = 0; row < 4; row++)
        {
            Point lift = new(0, -2 - row * 3);
            d.Rod($"M{from + lift}" + string.Concat(stakes.Skip(1).Select((foot, i) =>
                $"Q{foot.Towards(stakes[i], .5) + lift + (0, (i + row) % 2 * 4 - 2)} {foot + lift}")),
                    Wood.Light(.25 + row % 2 * .2), 1.9, .5);
        }
    }

    public static void DryStone(Drawing d, Point from, Point to)
    {
        var dice = new Dice((int)(from.X + to.Y));
        foreach ((int i, Point foot) in Along(from, to, 11).Index())
        {
            Colour tone = dice.Pick(Stone, Stone.Light(.35), Stone.Mix(Mud, .4));
            d.Ellipse(foot + (0, -3), 7, 5.4, Paint.Down(tone, tone.Shade(.28)), .8);
            if (i > 0)
                d.Ellipse(foot - (to - from) * .04 + (0, -9), 6.4, dice.Between(3.8, 4.8), Paint.Down(tone.Light(.5), tone), .8);
        }
    }

    public static void Bunting(Drawing d, Point from, Point to)
    {
        var posts = Along(from, to, 3).ToList();
        foreach ((Point a, Point b) in posts.Zip(posts.Skip(1)))
        {
            foreach (double z in (double[])[10, 22])
                d.Rod($"M{a + (0, -z)} Q{a.Towards(b, .5) + (0, 8 - z)} {b + (0, -z)}", Straw.Light(.3), 1, .5);
            foreach ((int i, Colour colour) in ((Colour[])[Pomegranate, Turquoise, Saffron]).Index())
            {
                Point Rope(double share) => a.Towards(b, share) + (0, 16 * share * (1 - share) - 22);
                double middle = .26 + i * .24;
                d.Polygon([Rope(middle - .08), Rope(middle + .08), Rope(middle) + (0, 8)], colour, .5);
            }
        }
        posts.ForEach(foot => d.Post(foot, 26, Wood.Light(.15), 4));
    }

    private static IEnumerable<Point> Along(Point from, Point to, int gaps) =>
        Enumerable.Range(0, gaps + 1).Select(i => from.Towards(to, (double)i / gaps));
}

/*
 * Builds four beds by one recipe. Planted draws the raised bed as a still layer, then calls the
 * given plant method for each plant and gathers the plants into one layer per diagonal rank, rear
 * ranks first. Both states use the same drawings, and the second adds the sway. A plant method
 * draws a single plant with its foot at (0, 0) and up as negative y, and Planted places and scales
 * it. One Dice serves a whole bed, so an extra draw in one plant alters those after it.
 */
using static Dornavel.Art.Crops.Botany;

namespace Dornavel.Art.Crops;

/// <summary>The four ornamental beds of two by two cells, whose plants sway in the wind.</summary>
internal sealed class GardenBeds : IFamily
{
    private static readonly Plot Bed = Plot.Square(1.8);

    public IEnumerable<Asset> Assets() =>
    [
        Planted("gandom", Straw.Shade(.2), 5, Wheat),
        Planted("goje", Wood.Light(.15), 3, Tomato),
        Planted("aftabgardan", Turquoise, 3, Sunflower),
        Planted("balali", Brick, 3, Maize),
    ];

    /// <summary>Plants that stand level with each other on the screen share a layer, which leans about their common ground line.</summary>
    private static MovingPicture Planted(string kind, Colour edging, int plantsInRow, Action<Drawing, Dice> plant)
    {
        // The number is the length of the name: 6 for both gandom and balali, 4 for goje, 11 for
        // aftabgardan. Renaming a bed can therefore change its plants.
        var dice = new Dice(kind.Length);
        double gap = 1.6 / plantsInRow;
        Drawing bed = Drawing.Of(d => RaisedBed(d, edging));
        // With 3 plants in a row the ranks run from -2 to 2 and hold 1, 2, 3, 2 and 1 plants: a
        // square grid of nine, read from corner to corner.
        Layer[] ranks = [.. Enumerable.Range(1 - plantsInRow, 2 * plantsInRow - 1).Select(rank => new Layer(Drawing.Of(d =>
        {
            int count = plantsInRow - Math.Abs(rank);
            for (int i = 0; i < count; i++)
            {
                using (d.At(((2 * i - count + 1) * gap * Iso.Cell, 0), dice.Between(.8, .98)))
                    plant(d, dice);
            }
        })).At(Iso.At(rank * gap / 2, rank * gap / 2, 5)))];
        return new MovingPicture($"sprite/building/{kind}", new Rig()
            .State("still", [bed, .. ranks])
            .State("mazraebad", [bed, .. ranks.Select((rank, i) => Swaying(rank, i * .5 / ranks.Length))]));
    }

    /// <summary>
    /// Turning inside a very flat plane shears a layer: the heads move sideways while the roots of a wide rank stay on the ground.
    /// </summary>
    private static Layer Swaying(Layer rank, double phase)
    {
        // The two factors must stay reciprocal, so that 5 * 1/5 keeps the drawn height. A turn of
        // one degree moves a head 40 units up by about 40 * 5 * .017 = 3.5 sideways, while a root
        // 40 units out rises by 40 * .017 / 5, or .14.
        const double flatness = 5;
        return rank with { Plane = [1, 0, 0, 1 / flatness], ScaleY = [flatness], Turn = Layer.Swing(0, 1.1), Period = 3, Phase = phase };
    }

    private static void RaisedBed(Drawing d, Colour edging)
    {
        d.Shadow(Bed, 8);
        d.Box(Bed, 0, 7, edging);
        d.Polygon(Bed.Grown(-.08).Corners(7), Paint.Down(Soil.Shade(.25), Soil), .8);
        // The soil has its own dice, so these marks take no draws from those of the plants.
        var dice = new Dice(2);
        d.Stroke(string.Concat(Enumerable.Range(0, 40)
            .Select(_ => $"M{Iso.At(dice.Between(-.74, .74), dice.Between(-.74, .74), 7)} q1.5,-1 3,0")),
            Soil.Light(.25), 1);
        string joints = string.Concat(Enumerable.Range(1, 7).Select(i => $"M{i * 9.45},-1 v-5"));
        using (d.LeftWall(Bed))
            d.Stroke(joints, edging.Light(.6), .8);
        using (d.RightWall(Bed))
            d.Stroke(joints, edging.Light(.2), .8);
    }

    private static void Wheat(Drawing d, Dice dice)
    {
        d.Tuft((0, 0), 5, 22, 36, Straw);
        foreach (double lean in Fan(3, 21))
            d.Ear((lean / 10, 0), lean + dice.Between(-4, 6), dice.Between(20, 28), Saffron, 1.15);
        // About three plants in ten get a flower, and such a plant takes one more draw than the
        // others.
        if (dice.Chance(.3))
            d.Blossom((dice.Between(-8, 8), -14), 3.6, Pomegranate, Ink);
    }

    private static void Tomato(Drawing d, Dice dice)
    {
        d.Rod("M0,0 V-44", Wood.Light(.35), 1.6, .6);
        d.Shrub((0, 0), 13, Leaf.Shade(.08), 9);
        foreach (double y in (double[])[-20, -28])
            d.Rosette((0, y), 4, 85, 18 + y / 4, 5.5, Leaf);
        foreach (Point spot in (Point[])[(4, -27), (-6, -20), (7, -13), (-4, -7)])
        {
            d.Fruit(spot, 4.7, 4.2, dice.Chance(.15) ? "#f59a2e" : "#ee3b28");
            d.Stroke($"M{spot + (-2, -3.2)} l2,-.8 2,.8 m-2,.8 v-2.8", Leaf.Shade(.3), 1);
        }
    }

    private static void Sunflower(Drawing d, Dice dice)
    {
        Point face = new(dice.Between(-3, 3), -dice.Between(38, 46));
        d.Rod($"M0,0 Q3,-20 {face}", Leaf, 1.8, .6);
        foreach (double y in (double[])[-7, -19])
            d.Rosette((1, y), 2, 68, 15, 8, Leaf.Light(-y / 100));
        // The darker petals go first and are turned by 15, half the step of 30, so they show in
        // the gaps between the bright ones.
        foreach ((Colour petal, int turn) in ((Colour, int)[])[("#f29c1f", 15), ("#ffd43b", 0)])
        {
            d.Path(string.Concat(Enumerable.Range(0, 12).Select(i => i * 30 + turn).Select(lean =>
                $"M{face} Q{face + Reach(9, lean - 28)} {face + Reach(13, lean)} Q{face + Reach(9, lean + 28)} {face}Z")),
                    petal, .5, ink: Wood);
        }
        d.Circle(face, 5.6, Paint.Ball("#6e3f22"), .6);
        // Steps of 137.5 degrees with a radius that grows as the square root spread the seeds
        // evenly. The last lies 1.15 * 3.74 = 4.3 out, inside the disc of 5.6.
        d.Stroke(string.Concat(Enumerable.Range(1, 14).Select(i => $"M{face + Reach(1.15 * Math.Sqrt(i), i * 137.5)} h.1")), Straw, .8);
    }

    private static void Maize(Drawing d, Dice dice)
    {
        d.Tuft((0, -48), 5, 12, 40, Straw, .7);
        d.Rod("M0,0 V-48", Young.Shade(.1), 2, .6);
        for (int i = 0; i < 6; i++)
        {
            // Leaves alternate sides and shrink from 1.05 at the foot to .7 at the sixth, 40 units
            // up.
            using (d.At((0, -5 - i * 7), 1.05 - i * .07, dice.Between(-8, 8), flip: i % 2 == 0))
                d.Path("M0,0 C3,-15 15,-17 21,-3 C14,-10 7,-9 0,0Z", Paint.Down(Leaf.Light(.35), Leaf), .55, ink: Edge(Leaf));
        }
        foreach (int side in (int[])[-1, 1])
        {
            using var cob = d.At((side, -19 + side * 6), degrees: side * 26);
            d.Ellipse((0, -10), 3.6, 8.5, Paint.Across("#ffe678", Saffron), .6);
            d.Stroke("M-1.2,-17 v13 M1.2,-17 v13 M-2.6,-15 h5.2 M-3.2,-12.5 h6.4 M-3.4,-10 h6.8 M-3.2,-7.5 h6.4", Brick, .35);
            d.Rosette((0, 1), 2, 22, 12, 3.6, Young);
        }
    }
}

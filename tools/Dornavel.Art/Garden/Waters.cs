/*
 * Builds two looping scenes, a pond and a pool, as stacks of still and moving layers. Assets asks
 * Pond and Pool for a Rig each, whose "idle" state lists its layers from back to front. The beds
 * and creatures are plain drawings; the layers around them supply movement, turning and fading.
 * Ripples serves both scenes, and Level flattens its rings and the paths of the fish onto the
 * ground. The pool's parts meet only because they are placed from the same PoolLevel.
 */
using static Dornavel.Art.Garden.Foliage;

namespace Dornavel.Art.Garden;

/// <summary>The pond and the courtyard pool, two cells square and never still.</summary>
public sealed class Waters : IFamily
{
    private const double PoolLevel = 7;

    /// <summary>
    /// Keeps x as it is and squashes y, so a circle lies on the ground as an ellipse.
    /// </summary>
    private static readonly double[] Level = [1, 0, 0, Iso.Squash];
    private static readonly Drawing Ring = Drawing.Of(d => d.Circle((0, 0), 20, Paint.None, line: 1.1, ink: "#f2ffff"));

    public IEnumerable<Asset> Assets() =>
        [new MovingPicture("sprite/building/berke", Pond()), new MovingPicture("sprite/building/hoz", Pool())];

    /// <summary>A duck paddles to and fro among lilies, with her duckling behind her.</summary>
    private static Rig Pond()
    {
        // The duck turns round within one key at each end of her swim.
        double[] facing = [.. Enumerable.Range(0, 65).Select(i => Math.Clamp(Math.Cos(i * Math.Tau / 64) * 12, -1, 1))];
        // The 65 keys span 64 steps, so the first and last are equal and the loop closes without a
        // jump. The scale is 1 up to key 15, 0 at key 16 and -1 from key 17.
        var duck = new Layer(Drawing.Of(Duck)) { Period = 16, X = Layer.Swing(2, 22), Y = Layer.Swing(-3, -3), ScaleX = facing };
        // The duckling copies the duck's period, path and turning, and differs in drawing, phase
        // and height. It comes before her, so she covers it where they meet.
        return new Rig().State("idle", [Drawing.Of(PondBed), .. Ripples((12, 16), .5, 4),
            duck with { Frames = [Drawing.Of(Duckling)], Phase = .82, Y = Layer.Swing(-6, -3) }, duck]);
    }

    private static void PondBed(Drawing d)
    {
        const string Shore = "M-56,0 C-56,-16 -34,-20 -22,-29 C-6,-42 16,-36 30,-25 C42,-17 57,-12 56,2 " +
            "C55,16 36,20 24,29 C8,41 -12,38 -26,27 C-38,18 -56,14 -56,0Z";
        // The plants and stones draw from this one Dice in turn, so adding or moving a draw
        // changes what the later ones get.
        var dice = new Dice(3);
        // Bank and water share one outline. Half of each stroke falls outside it, 8.5 of green and
        // 4.5 of sand, and the water then covers the inner halves.
        d.Stroke(Shore, "#66b244", 17);
        d.Stroke(Shore, Sand, 9);
        d.Path(Shore, Paint.Down("#2497bd", "#3dbbd2", "#7fdcd8"), line: 0);
        // The clip keeps this shade on the water. Moved down by 2, the stroke reaches about 5 in
        // from the upper shore but only 1 from the lower, as if the far bank cast it.
        using (d.Clipped(Shore))
        using (d.At((0, 2)))
            d.Stroke(Shore, Lapis, 6, .22);
        d.Stroke(Shore, Soil.Shade(.2), .9);
        d.Stroke("M-30,-9 h9 M-26,-6 h10 M18,-17 h10 M-6,24 h8 M32,6 h9", Cream, .9, .6);
        Bulrushes(d, (-24, -26), dice);
        Bulrushes(d, (-37, -17), dice);
        foreach ((Point at, double size) in
            ((Point, double)[])[((2, -37), 7), ((14, -34), 9), ((25, -28), 6), ((52, -9), 6), ((57, 0), 7.5),
                     ((-57, 2), 7), ((-50, 12), 5.5), ((33, 25), 6), ((22, 32), 7.5), ((-14, 36), 6), ((-3, 39), 4.5)])
            Boulder(d, at, size, Stone.Light(dice.Between(0, .3)));
        // Planted after the boulders, so it stands in front of any it overlaps, unlike the two
        // clumps above.
        Bulrushes(d, (41, -16), dice);
        foreach ((Point at, double size) in
            ((Point, double)[])[((-36, 7), 8), ((-22, 17), 9), ((-8, 28), 5), ((38, 10), 7), ((-2, -24), 6)])
            LilyPad(d, at, size, dice.Between(0, 360));
        // The flowers sit on the middles of the second and fourth pads; move them together.
        Lily(d, (-22, 17), "#ff9fc0");
        Lily(d, (38, 10), "#fffaf0");
        d.Tufts([(-38, 25), (-28, 33), (9, 44), (46, 20), (-64, 5)], Leaf.Shade(.12), 9);
        d.Blossoms([(-34, 27), (12, 42), (47, 19), (-25, 34)], Saffron, heart: Clay);
    }

    /// <summary>
    /// The outline closes on itself at any size. For size 10 it goes from (-10,1) over (-1,-9) to
    /// (10,0) and back, measured from the foot.
    /// </summary>
    private static void Boulder(Drawing d, Point foot, double size, Colour colour) => d.Path(
        $"M{foot + (-size, 1)} q{size * .1},{-size} {size * .9},{-size} t{size * 1.1},{size * .9} " +
        $"q{-size * .8},{size * .9} {-size * 2},{size * .1}Z",
        Paint.Ball(colour), line: .8);

    private static void Bulrushes(Drawing d, Point foot, Dice dice)
    {
        foreach (double lean in (double[])[-9, 8])
        {
            using var leaning = d.At(foot, dice.Between(.85, 1.15), lean);
            d.Rod("M0,0 V-35", Leaf, .7, .45);
            d.Rect(-1.9, -32, 3.8, 10, Paint.Barrel(Soil), round: 1.9, line: .6);
        }
        // Lean is counted from upright, and taking off 90 turns it into an angle from the x axis.
        // The outer blades come first, so the inner ones overlap them.
        foreach (double lean in (double[])[-34, 30, -14, 15])
            d.Path(Blade(foot, dice.Between(17, 25), 3.2, lean - 90), Leaf.Light(lean < 0 ? .2 : 0), line: .55);
    }

    private static void LilyPad(Drawing d, Point middle, double size, double notch)
    {
        Point Rim(double degrees) => new Bough(middle.X, middle.Y, size, size * .62).At(1, degrees);
        // The arc takes the long way round from 20 degrees past the notch to 20 before it, leaving
        // a wedge of 40 open. Its radii must match those in Rim.
        d.Path($"M{middle} L{Rim(notch + 20)} A{size} {size * .62} 0 1 1 {Rim(notch - 20)}Z", Paint.Down(Grass, Leaf), line: .6,
            ink: "#27663f");
    }

    private static void Lily(Drawing d, Point foot, Colour petals)
    {
        // The outer petals come later, shorter and paler: at a lean of 95 the length is 6.6 and
        // the lightening .475, against 8.5 and 0 upright.
        foreach (double lean in (double[])[0, -30, 30, -62, 62, -95, 95])
            d.Path(Blade(foot, 8.5 - Math.Abs(lean) / 50, 3.6, lean - 90), petals.Light(Math.Abs(lean) / 200), line: .45,
                ink: petals.Shade(.55));
        d.Ellipse(foot - (0, 1.4), 1.9, 1.3, Saffron, line: 0);
    }

    private static void Duck(Drawing d) => Swimmer(d, "#fffdf4", 1);

    private static void Duckling(Drawing d) => Swimmer(d, "#ffdc55", .55);

    /// <summary>
    /// Drawn around the origin, so that the layer's ScaleX can turn the bird about its own middle.
    /// </summary>
    private static void Swimmer(Drawing d, Colour down, double scale)
    {
        using var sized = d.At((0, 0), scale);
        d.Ellipse((-1, 1), 13, 4.4, Lapis, line: 0, opacity: .2);
        d.Stroke("M-15,2 Q0,9 12,2", Cream, .9, .8);
        // The beak goes before the body, whose outline then covers its root.
        d.Path("M9,-14.4 q4,1 5.6,.8 q-.6,3 -6,2.4Z", "#f58a2a", line: .7);
        d.Path("M-12,-9 Q-6,-6 2,-8 C-2,-19 11,-20 10,-12 Q9.6,-9.6 8,-8 C13,-2 8,3 0,3 C-7,3 -11,-2 -12,-9Z",
            Paint.Down(down, down, down.Shade(.14)), line: .9);
        d.Stroke("M3,-4 C1,1 -6,0 -7,-4.4 l3,.6", down.Shade(.45), .7);
        d.Circle((6.6, -13.8), .9, Ink, line: 0);
    }

    /// <summary>Goldfish circle a fountain in a turquoise pool with geraniums on its rim.</summary>
    private static Rig Pool()
    {
        // This is (0,-5), the same point at which Fountain places itself, so the jets and ripples
        // stay centred on it.
        Point middle = (0, -PoolLevel + 2);
        Drawing fish = Drawing.Of(Goldfish);
        // A full turn ends where it began, so the loop is seamless. Goldfish lies 28 from its
        // origin, so a size of .8 swims a ring of 22.4 before flattening.
        Layer Swimming(double period, double phase, double size) =>
            new Layer(fish)
            {
                Period = period,
                Phase = phase,
                Turn = [0, 360],
                ScaleX = [size],
                ScaleY = [size],
                Plane = Level
            }.At(middle + (0, 1));
        var spray = new Layer([.. Enumerable.Range(0, 4).Select(frame => Drawing.Of(d => Spray(d, frame / 4.0)))]) { Period = .5 };
        // Fish and ripples lie between the basin and the fountain, so the fountain hides them as
        // they pass behind it.
        return new Rig().State("idle", [Drawing.Of(PoolBasin), Swimming(11, .45, 1), Swimming(14, .75, .8), Swimming(11, .15, .92),
            .. Ripples(middle, 1.5, 2.6), Drawing.Of(Fountain), spray.At(middle)]);
    }

    private static void PoolBasin(Drawing d)
    {
        Plot wall = Plot.Square(1.64), inside = Plot.Square(1.32);
        d.Box(Plot.Square(1.92), -1, 1, Masonry.Buff, line: .8);
        d.Box(wall, 0, PoolLevel + 2, Turquoise, Plaster);
        using (d.LeftWall(wall))
            d.TileBand(0, 1.64 * Iso.Cell, -7.5, 6.5);
        using (d.RightWall(wall))
            d.TileBand(0, 1.64 * Iso.Cell, -7.5, 6.5, Turquoise.Shade(.25));
        using (d.Floor(PoolLevel + 2))
            d.Stroke(string.Concat(from i in Enumerable.Range(-2, 5) select $"M{i * 11},-34 v68 M-34,{i * 11} h68"), Sand.Shade(.2), .5);
        Point[] rim = inside.Corners(PoolLevel + 2), water = inside.Corners(PoolLevel - 3);
        // The water lies at 4 and the rim at 9. Clipping to the rim's opening leaves the inner
        // wall in sight at the back and cuts off the water that the front edge would hide.
        using (d.Clipped($"M{string.Join(' ', rim)}Z"))
        {
            d.Polygon(rim, Paint.Across(Lapis, Lapis.Mix(Turquoise, .5)), line: 0);
            d.Polygon(water, Paint.Down("#1fa9c6", "#45cfdc", "#8be8e2"), line: .7, ink: Cream);
            using var floor = d.Floor(PoolLevel - 3);
            d.Path(Masonry.Star((0, 0), 23) + Masonry.Star((0, 0), 17), Paint.None, line: 1.3, opacity: .2, ink: Lapis);
        }
        d.Polygon(rim, Paint.None, line: .9);
        // A square of 1.48 lies midway between the inner 1.32 and the outer 1.64, so the pots
        // stand in the middle of the rim.
        foreach ((int i, Point corner) in Plot.Square(1.48).Corners(PoolLevel + 1).Index())
            d.Geranium(corner, i % 2 == 0 ? "#f0609a" : "#ea3a2c", i == 2 ? .75 : .9);
    }

    private static void Fountain(Drawing d)
    {
        using var placed = d.At((0, -PoolLevel + 2));
        d.Cylinder((0, 0), 5.5, 12, Masonry.Marble, 3);
        d.Path("M-12,-15 C-10,-4 10,-4 12,-15Z", Paint.Barrel(Masonry.Marble), line: .9);
        d.Ellipse((0, -15), 12, 6, Masonry.Lime, line: .9);
        d.Ellipse((0, -15), 9.4, 4.2, Water, line: .5);
        d.Path("M-2,-14.5 L-1,-22 H1 L2,-14.5 Q0,-13 -2,-14.5Z", Paint.Barrel(Saffron), line: .6);
    }

    /// <summary>The jets, with their drops some share of the way to the next drop's place.</summary>
    private static void Spray(Drawing d, double share)
    {
        // The jets start at the spout's tip in Fountain, 22 above the shared middle; a change
        // there must be made here too.
        Limb[] jets = [.. ((Point[])[(-22, -2), (22, -2), (-12, 8), (12, 8)]).Select(fall => new Limb((0, -22), (fall.X * .7, -66), fall))];
        string streams = string.Concat(jets.Select(jet => jet.Line)) + "M0,-22 V-46";
        d.Stroke(streams, "#8fe4f0", 2.2, .65);
        d.Stroke(streams, "#f2ffff", .7, .85);
        // Over the four frames the second drop moves through .2, .25, .3 and .35, and the next
        // frame would put it at .4, where the third began. The top drop rises and sinks by a sine
        // that is 0 at both ends.
        d.Path(string.Concat(from jet in jets from i in Enumerable.Range(0, 5) select Dot(jet.At((i + share) / 5), 1.15)) +
            Dot((0, -47 - 3 * Math.Sin(share * Math.PI)), 1.5), "#f2ffff", line: .3, ink: Turquoise);
        foreach (Limb jet in jets)
            d.Ellipse(jet.To, 2.5 + share * 2.5, 1.4 + share * 1.4, "#f2ffff", line: 0, opacity: .8 - share * .6);
    }

    /// <summary>A fish seen from above, drawn away from the origin so that turning the layer makes it swim in a ring.</summary>
    private static void Goldfish(Drawing d)
    {
        using var placed = d.At((0, -28));
        d.Path("M-3,0 L-10,-2.6 -8.4,1.4 -9.4,5Z M1,-2 l-2,-3 4,2Z M1,2 l-2,3 4,-2Z", "#ffa04a", line: 0);
        d.Path("M-5,.6 C-1,-4 6,-3.4 7,.4 C6,3.6 -1,3.6 -5,.6Z", "#f4552a", line: .4, ink: "#a8302a");
        d.Path(Dot((4.6, -.9), .5) + Dot((4.5, 1.5), .5), Ink, line: 0);
    }

    /// <summary>
    /// The two rings run half a cycle apart, so one spreads while the other fades. Alpha is 0 at
    /// both ends, which hides the jump back to the small size. At size 1.5 the radius grows from 9
    /// to 30.
    /// </summary>
    private static IEnumerable<Layer> Ripples(Point middle, double size, double period) =>
        Enumerable.Range(0, 2).Select(i => new Layer(Ring)
        {
            Period = period,
            Phase = i / 2.0,
            ScaleX = [size * .3, size],
            ScaleY = [size * .3, size],
            Alpha = [0, .8, .45, 0],
            Plane = Level,
        }.At(middle));
}

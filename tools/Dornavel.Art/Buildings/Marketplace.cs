/*
 * Draws a still picture of a bazaar and a moving one of a balloon over its landing stage. The
 * bazaar draws one stall routine twice, mirrored the second time, and passes in a callback that
 * draws the wares. The balloon is a rig of three parts: a still stage, a flickering flame and the
 * airship, where the last two share one swing so that they move together. Within a picture, later
 * shapes cover earlier ones, so the order of calls sets what lies in front.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>Where the player trades: the open bazaar and the merchant's balloon.</summary>
public sealed class Marketplace : IFamily
{
    /// <summary>
    /// Height of the landing stage. Height is drawn as negative y, so an offset of (0, -Deck) lifts
    /// things onto the deck.
    /// </summary>
    private const double Deck = 9;

    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/building/bazarche", Bazaar()),
        new MovingPicture("sprite/building/baloon", Balloon()),
    ];

    /// <summary>A fruit stall and a potter's stall under a tiled gate tower, with spices spread on a rug between them.</summary>
    public static Drawing Bazaar() => Drawing.Of(d =>
    {
        d.Flags(3, Flagstone, Turquoise);
        var tower = new Plot(-1.35, -1.35, -.45, -.45);
        d.Block(tower, 0, 74, new Walling(Mud, Finish.Brickwork, Turquoise), Gateway, Gateway);
        d.TiledDome(tower.Middle(74), 18, 6, Turquoise);
        // The callback's number runs from 0 to 3 and picks from four colours, so the list must be
        // as long as the stall's row of bays.
        Stall(d, Pomegranate, (at, i) => d.FruitBasket(at, ((Colour[])[Pomegranate, Saffron, Violet, Orange])[i], .95));
        // Mirroring about the unshifted origin puts the second stall along the other back edge,
        // with no coordinates of its own.
        using (d.At(default, flip: true))
            Stall(d, Turquoise, (at, i) => d.Jar(at, ((Colour[])[Cobalt, Clay, Marble, Turquoise])[i], .8));
        d.Carpet(new Plot(.1, .1, 1.22, 1.22), 0, Madder, Lapis);
        d.Spice(At(.3, .3), Violet, 1.2);
        d.Spice(At(.75, .22), Saffron, 1.15);
        d.Spice(At(.22, .75), Pomegranate, 1.15);
        d.Spice(At(1.1, .5), Leaf, 1.1);
        d.Spice(At(.5, 1.1), Orange, 1.1);
        Scales(d, At(1.02, 1.02));
        d.Gourd(At(1.05, -.1), Leaf);
        d.Gourd(At(1.33, -.08), Orange);
        d.Sack(At(-.1, 1.3), Brick, .85);

        static void Gateway(Face face)
        {
            face.Door(.5, 16, 26, Turquoise);
            face.Windows(2, 44, 8, 14);
        }
    });

    /// <summary>A stall along the back right edge, with four wares on its counter.</summary>
    private static void Stall(Drawing d, Colour cloth, Action<Point, int> ware)
    {
        d.Bunting(At(-.42, -1.35, 76), At(1.3, -1.35, 86), 9, 5);
        d.Flagpole(At(1.3, -1.35), 88);
        d.Walls(new Plot(-.35, -1.35, 1.3, -1.25), 0, 54, new Walling(Wood, Finish.Boards));
        d.Crate(At(1.1, -1.02), .34, 13);
        d.Sack(At(1.1, -1.02, 13), cloth.Light(.2), .8);
        var counter = new Plot(-.2, -.78, 1.28, -.3);
        // The posts are drawn here, before the counter, so that counter and wares stand in front
        // of them; that is why the canopy below is told to draw no poles.
        d.Rod($"M{At(-.3, -.62)}v-46M{At(1.33, -.62)}v-46", Wood, 2.2, .75);
        d.Walls(counter, 0, 14, new Walling(Wood.Light(.15), Finish.Boards), face => face.Frieze(12, cloth, 8));
        // Four bays from -.2 to 1.28 are .37 wide, with middles at -.015, .355, .725 and 1.095.
        // The back row comes first and is shifted by two, so bay 0 shows ware 2 behind ware 0, and
        // each ware appears twice.
        foreach ((int i, double u) in Bays(4, counter.U0, counter.U1).Index())
        {
            ware(At(u, -.68, 14), (i + 2) % 4);
            ware(At(u, -.42, 14), i);
        }
        d.Canopy(new Plot(-.36, -1.35, 1.38, -.62), 60, 11, cloth, poles: false);
    }

    private static void Scales(Drawing d, Point foot)
    {
        // The beam tilts by 2, from -17 to -19, and the strings and pans repeat that difference
        // with their ends at -8 and -10. Change the three paths together.
        using var placed = d.At(foot);
        d.Ellipse(default, 5, 2.8, Paint.Ball(Gold), line: .6);
        d.Rod("M0,0V-20M-9,-17L9,-19", Gold, 1.3, .6);
        d.Stroke("M-13,-8L-9,-17L-5,-8M5,-10L9,-19L13,-10", Cream, .6);
        d.Path("M-14,-8q5,6 10,0ZM4,-10q5,6 10,0Z", Gold, line: .6);
    }

    private static Rig Balloon()
    {
        // The flame is drawn with its foot at the origin and its tip at -13, so scaling in height
        // leaves the foot in place.
        var flame = Drawing.Of(d =>
        {
            d.Path("M0,0C-7,-2 -3,-8 0,-13C3,-8 7,-2 0,0Z", Paint.Down(Saffron, Orange), line: 0);
            d.Path("M0,0C-3,-1 -2,-4 0,-7C2,-4 3,-1 0,0Z", Cream, line: 0);
        });
        // Flame and airship need the same Period and the same swing of 2.5, or the flame would
        // drift off its burner. At -54 its foot lies one unit below the burner's top at -55,
        // hidden by the airship drawn after it. The 21 scale values start and end at 1, so the
        // loop closes without a jump.
        return new Rig().State("idle",
            Drawing.Of(LandingStage),
            new Layer(flame)
            {
                Period = 4,
                Y = Layer.Swing(-54, 2.5),
                ScaleY = [.. Enumerable.Range(0, 21).Select(i => i % 2 == 0 ? 1 : .7)]
            },
            new Layer(Drawing.Of(Airship)) { Period = 4, Y = Layer.Swing(0, 2.5) });
    }

    private static void LandingStage(Drawing d)
    {
        d.Dirt(3, 4);
        var deck = new Plot(-1.2, -1.2, 1.1, 1.02);
        d.Walls(deck, 0, Deck, new Walling(Wood.Light(.12), Finish.Boards));
        d.Stroke(Bays(11, deck.U0, deck.U1).Each(u => $"M{At(u, deck.V0, Deck)} {At(u, deck.V1, Deck)}"), Wood, .6, .7);
        // The flight begins at v = 1.02, the front edge of the deck, with steps 7 and 3.5 high.
        d.Steps(new Plot(-.3, 1.02, .4, 1.38), Deck - 2, Wood.Light(.12), 2);
        using (d.Floor(Deck))
        {
            d.Circle(default, 27, Turquoise, line: 2, ink: Cream);
            d.Path(Star(default, 25), Saffron, line: 0);
        }
        d.Shadow((0, -Deck), 24);
        Point[] corners = deck.Grown(-.06).Corners(Deck);
        // The rails follow the two back edges from corner 0, which leaves the front open and the
        // cargo in view.
        d.Railing(corners[0], corners[3], 5, 14, Wood);
        d.Railing(corners[0], corners[1], 5, 14, Wood);
        foreach (Point corner in (Point[])[corners[1], corners[3]])
        {
            d.Bunting(corner + (0, -36), (0, -36), 8, 16);
            d.Flagpole(corner, 38);
        }
        // From here to the end of the method z counts from the deck, so goods on the planks have z
        // 0 and the basket on the crate has the crate's height, 16.
        using var onDeck = d.At((0, -Deck));
        d.Crate(At(.72, -.72), .42, 16);
        d.FruitBasket(At(.72, -.72, 16), Orange, .9);
        d.Cask(At(.88, -.3));
        d.Sack(At(.9, .12), Saffron, .9);
        d.Crate(At(-.78, .66), .38, 13);
        d.Bolster(At(-.92, .58, 16), At(-.6, .58, 16), Madder);
        d.Bolster(At(-.92, .76, 16), At(-.6, .76, 16), Cobalt);
        d.Jar(At(-.34, .84), Turquoise, .85);
        // The line starts at z 7, inside the cylinder of height 10 drawn next, which hides its
        // end.
        d.Rod($"M{At(1, .6, 7)}Q12,16 6,-12", Straw.Light(.3), 1, .5);
        d.Cylinder(At(1, .6), 3.4, 10, Wood);
        d.FruitBasket(At(.62, .86), Pomegranate, .95);
    }

    private static void Airship(Drawing d)
    {
        d.Rod("M-19,-38L-16,-72M19,-38L16,-72M-8,-31L-8,-68M8,-31L8,-68", Straw.Light(.3), .9, .5);
        // The dark mouth, the goods and then the front of the basket are drawn in this order, so
        // the goods seem to stand inside it.
        d.Ellipse((0, -38), 20, 8, Gloom);
        d.Gourd((-9, -34), Leaf, .85);
        d.Jar((10, -31), Cobalt, .8);
        d.Path("M-4.5,-55h9l-2,5h-5Z", Paint.Barrel(Brick), line: .7);
        d.Path("M-20,-38Q0,-25 20,-38L17,-17Q0,-5 -17,-17Z", Paint.Barrel(Straw.Shade(.18)));
        // The three hoops each lie 5 lower and end 1 further in than the last. The seven uprights
        // stop at -12 in the middle and -15 at the sides, to follow the rounded bottom.
        d.Stroke(Many(3, i => $"M{i - 19},{-31 + i * 5}Q0,{-19 + i * 5} {19 - i},{-31 + i * 5}") +
            Many(7, i => $"M{i * 5 - 15},-33V{-12 - Math.Abs(i - 3)}"), Wood, .6);
        d.Carpet((0, -22), 15, 17, Madder, Lapis);
        d.Rod("M-20,-38Q0,-25 20,-38", Wood.Light(.2), 3, .8);
        foreach (int side in (int[])[-1, 1])
            d.Path($"M{side * 21},-37v5c-7,5 -5,11 0,11s7,-6 0,-11Z", Paint.Ball(Plaster), line: .8);
        Envelope(d);
    }

    private static void Envelope(Drawing d)
    {
        // The outline of the balloon with its width multiplied by x and its heights unchanged: 1
        // gives 64 to either side at the widest, .16 about 10.
        static string Gore(double x) => $"M{-16 * x},-70C{-26 * x},-92 {-64 * x},-108 {-64 * x},-145C{-64 * x},-180 {-33 * x},-198 0,-198" +
            $"C{33 * x},-198 {64 * x},-180 {64 * x},-145C{64 * x},-108 {26 * x},-92 {16 * x},-70Q0,-62 {-16 * x},-70Z";
        // A point on a level ring 64 by 15 round the balloon: a turn of 0 is the right end, and 90
        // is the front, 15 below y.
        static Point OnBelt(double turn, double y) => new(Point.Polar(64, turn).X, y + Point.Polar(15, turn).Y);
        // The shapes have to go from wide to narrow, as each covers the middle of the one before
        // and leaves a stripe at both sides.
        foreach ((int i, double spread) in ((double[])[1, .9, .7, .45, .16]).Index())
            d.Path(Gore(spread), i % 2 == 0 ? Pomegranate : i == 1 ? Saffron : Cream, line: .6);
        // The belt reaches 65 to either side, past the 64 of the outline, so the clip trims it to
        // the balloon.
        using (d.Clipped(Gore(1)))
        {
            d.Path(Many(9, i => $"M{OnBelt(i * 20, -137)}Q{OnBelt(i * 20 + 10, -116)} {OnBelt(i * 20 + 20, -137)}Z"),
                Turquoise, 1.2, ink: Gold);
            d.Path("M-65,-158A65 15 0 0 0 65,-158V-136A65 15 0 0 1 -65,-136Z", Lapis, line: 2.4, ink: Gold);
            // The turns are 10, 30 and so on to 170. Each star is narrowed by the sine of its
            // turn, to full width at 90 and about .17 at 10, as if it lay on the curve. The test
            // on 40 is an exact match, giving alternate colours; other bays would need another
            // test.
            foreach (double turn in Bays(9, 0, 180))
            {
                using var placed = d.Transformed($"translate({OnBelt(turn, -147)}) scale({Point.Polar(1, turn).Y:0.##} 1)");
                d.Path(Star(default, 8.4), Cream, line: 0);
                d.Circle(default, 3.4, turn % 40 == 10 ? Pomegranate : Turquoise, line: 0);
            }
            // The six scallops are 12 wide, from -36 to 36, and their drops of 5, 3, 1, -1, -3 and
            // -5 add up to nothing, so the edge ends at the height where it began.
            d.Path("M-36,-190" + Many(6, i => $"q{5 + i * .4},{17 - i * 2.4} 12,{5 - i * 2}") + "V-200H-36Z",
                Turquoise, line: 1.2, ink: Gold);
            d.Path("M-30,-86Q0,-74 30,-86V-60H-30Z", Turquoise, line: 1.8, ink: Gold);
        }
        // Light and shade go over the finished pattern; both are clear between .35 and .55, so the
        // colours show through there.
        d.Path(Gore(1), Paint.Gradient("radialGradient", "cx=\".33\" cy=\".24\" r=\".8\"",
            Paint.Stop(0, Cream, .5) + Paint.Stop(.35, Cream, 0) + Paint.Stop(.55, Plum, 0) + Paint.Stop(1, Plum, .5)), line: 1.3);
        d.Path(Many(5, i => Foliage.Dot((i * 7 - 14, -72.5 - Math.Pow(i - 2, 2) * .8), 1.4)), Cream, line: 0);
        d.Finial((0, -197), .62);
    }
}

/*
 * Draws five village houses, each on a yard of two cells by two. Assets asks Home for the numbers
 * 1 to 5, and Home picks the private method that draws that house; other code can call Home
 * directly for the bare drawing. Within a house the calls run from back to front and from the
 * ground up, because later shapes cover earlier ones. The lambdas given to Block and Walls furnish
 * the left wall first and the right wall second, in that wall's own coordinates. Thatch is the one
 * roof built here rather than taken from the drawing kit.
 */
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The villagers' five houses, each built as in a different part of the country.</summary>
public sealed class Houses : IFamily
{
    /// <summary>
    /// The number is both the sprite's name and, less one, the index in Home's array, so 1 is the
    /// desert cottage and 5 the town house. Home accepts nothing else: 0 or 6 would fail with an
    /// index out of range.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
        Enumerable.Range(1, 5).Select(number => new Picture($"sprite/building/home{number}", Home(number)));

    /// <summary>A house from 1 to 5, on 2 by 2 cells.</summary>
    public static Drawing Home(int number) =>
        Drawing.Of(((Action<Drawing>[])[DesertCottage, ThatchedHouse, MountainHouse, HarbourHouse, TownHouse])[number - 1]);

    /// <summary>A domed mud cottage with a bread oven and a cat.</summary>
    private static void DesertCottage(Drawing d)
    {
        d.Dirt(2, 1);
        var house = new Plot(-.82, -.82, .5, .42);
        d.Block(house, 0, 40, new Walling(Mud), face =>
        {
            face.Door(.68, 15, 25, Turquoise);
            face.Casement(.25, 14, Pomegranate, 9.5);
        }, face =>
        {
            // The window is kept to the first half of the wall to leave room for the carpet hung
            // at .74.
            face.Windows(1, 12, 10, 15, 0, .5);
            d.Carpet(face.At(.74, 19), 15, 18, Madder, Lapis);
        });
        d.MudDome(house.Middle(40), 28, Mud.Light(.12), 1.3, Turquoise);
        // The block is 40 high and the dove sits at 43. Here and in the other houses, things that
        // rest on a block's rim are placed 3 above its height.
        d.Dove(At(.5, -.6, 43));
        d.MudDome(At(.72, -.1), 12, Clay.Light(.25), 1.3);
        // The 7.5 is added on screen, moving the mouth from the centre of the oven's base to its
        // front.
        d.Opening(At(.72, -.1).X, At(.72, -.1).Y + 7.5, 8, 9);
        d.FlowerPot(At(-.7, .72), Rose);
        d.Jar(At(-.38, .76), Clay, .8);
        d.Cat(At(.42, .78), Orange);
        d.Jar(At(.78, .5), Turquoise, .85);
    }

    /// <summary>A whitewashed house with a timber veranda under deep thatch.</summary>
    private static void ThatchedHouse(Drawing d)
    {
        d.Dirt(2, 2);
        var floor = new Plot(-.78, -.78, .6, .6);
        d.Walls(floor, 0, 9, new Walling(Wood, Finish.Boards));
        // The house stands on the 9-high platform and is set back further at the two front sides
        // than at the back, which leaves the veranda.
        d.Walls(new Plot(-.72, -.72, .45, .36), 9, 58, new Walling(Marble), face =>
        {
            face.Door(.62, 13, 23, Cobalt);
            face.Casement(.22, 12, Cobalt, 8);
        }, face => face.Casement(.5, 13, Cobalt));
        // Index 3 is the left corner, 2 the front and 1 the right; index 0, at the back, is hidden
        // and unused.
        Point[] posts = floor.Grown(-.04).Corners(9);
        // The railing stops at .42 of the edge, about u -.19, just short of the steps that begin
        // at u -.15. Shift the steps and this share must change too.
        d.Railing(posts[3], posts[3].Towards(posts[2], .42), 4, 10, Turquoise, 1.6);
        d.Railing(posts[1], posts[2], 8, 10, Turquoise, 1.6);
        d.Columns(posts[3], posts[2], 2, 50, Wood, 2.6);
        // Giving the same point twice places a single column. The front corner already has its own
        // from the line above.
        d.Columns(posts[1], posts[1], 1, 50, Wood, 2.6);
        d.Steps(new Plot(-.15, .6, .38, .9), 7, Wood.Light(.15), 2);
        // The columns end at 9 + 50 = 59, so the thatch at 60 must come after them to cover their
        // tops.
        Thatch(d, floor.Grown(.08), 60, 66);
        d.FruitBasket(At(-.6, .8), Orange, .8);
        d.Bush(At(.82, .7), Saffron, .9);
        d.Logs(At(.8, -.1), 2, .45);
    }

    /// <summary>Two red terraces, the lower roof serving as the upper floor's yard.</summary>
    private static void MountainHouse(Drawing d)
    {
        d.Dirt(2, 3);
        var walling = new Walling(Ochre);
        // The back terrace is drawn at full height first; the lower one then covers everything up
        // to its roof at 35. Hence the openings on this wall start above that.
        d.Block(new Plot(-.82, -.82, .62, -.1), 0, 76, walling, face =>
        {
            face.Lattices(2, 42, 10, 18, Marble, 0, .62);
            // The door stands at 36, just over the lower roof, so that it opens onto the yard
            // there. It is drawn through d, in wall coordinates, where up is negative. The
            // lattices end at .62 to leave it space.
            d.Door(face.Width * .8, -36, 12, 23, Leaf);
        }, face =>
        {
            face.Lattices(1, 44, 10, 17, Marble);
            face.Casement(.5, 14, Leaf, 9);
        });
        d.FruitBasket(At(-.5, -.45, 75), Orange, .85);
        d.FruitBasket(At(-.08, -.45, 75), Violet, .85);
        d.Box(Plot.Square(.2, .36, -.55), 75, 92, Ochre);
        // A dark square on top of the box turns it into an open shaft.
        d.Polygon(Plot.Square(.11, .36, -.55).Corners(92), Gloom, line: 0);
        d.Block(new Plot(-.82, -.1, .62, .6), 0, 35, walling, face =>
        {
            face.Door(.3, 14, 23, Leaf);
            face.Lattices(1, 10, 12, 15, Marble, .5, .95);
        });
        d.Carpet(new Plot(-.55, .06, .15, .46), 35, Cobalt, Madder);
        d.FlowerPot(At(-.76, .55, 38), Saffron, .8);
        d.FlowerPot(At(.56, .55, 38), Rose, .8);
        // The top reaches 44, above the roof at 35, and u .66 keeps it just outside the wall at
        // .62.
        d.Ladder(At(.88, .34), At(.66, .34, 44));
        d.Bush(At(-.74, .84), Rose, .8);
        d.Sack(At(.35, .82), Orange, .75);
    }

    /// <summary>A white house by the sea, with a wind tower, a blue awning and a palm.</summary>
    private static void HarbourHouse(Drawing d)
    {
        d.Flags(2, Flagstone);
        var house = new Plot(-.85, -.8, .45, .45);
        d.Block(house, 0, 54, new Walling(Marble, Glaze: Turquoise), face =>
        {
            face.Door(.32, 15, 25, Cobalt);
            face.Windows(1, 10, 10, 16, .55, 1);
        }, face => face.Lattices(2, 16, 10, 22, Turquoise));
        d.Battlements(house, 57, Marble);
        d.Badgir(Plot.Square(.52, -.28, -.25), 54, 48, Plaster, Cobalt);
        d.Canopy(new Plot(-.82, .45, .05, .72), 42, 6, Cobalt, poles: false);
        // The palm is a whole drawing of its own, shrunk to .62 to suit the house.
        d.Place(Drawing.Of(Garden.Palms.DatePalm), At(.78, -.55), .62);
        d.Jar(At(.4, .76), Turquoise, .9);
        d.FlowerPot(At(.76, .45), Pomegranate);
    }

    /// <summary>Two storeys of brick with a jutting window of coloured glass under a glazed roof.</summary>
    private static void TownHouse(Drawing d)
    {
        d.Flags(2, Flagstone, Turquoise);
        var house = new Plot(-.78, -.78, .55, .42);
        d.Walls(house, 0, 40, new Walling(Brick.Light(.2), Finish.Brickwork), face => face.Gate(.5, 15, 24, Wood),
            face => face.Windows(2, 11, 10, 17));
        // The upper storey is wider by .04, so it overhangs the brick. Only its right wall is
        // furnished, since the bay covers most of the left.
        d.Walls(house.Grown(.04), 40, 84, new Walling(Saffron.Light(.5)), right: face =>
        {
            face.Frieze(6, Cobalt);
            face.Casement(.5, 15, Turquoise, 12);
        });
        d.HipRoof(house, 86, 46, Turquoise);
        var bay = new Plot(-.58, .46, .35, .66);
        // Three braces rise from the wall at 33 to the bay's floor at 42. They come before the bay
        // so that it hides their upper ends.
        d.Rod(Bays(3, bay.U0, bay.U1).Each(u => $"M{At(u, .44, 33)} {At(u, .64, 42)}"), Wood, 1.8, .6);
        d.Walls(bay, 42, 70, new Walling(Wood), face => face.Windows(3, 6, 8, 17));
        d.HipRoof(bay.Grown(-.07), 72, 9, Turquoise);
        // The roof peaks at 86 + 46 = 132, and the finial is set one lower to join it.
        d.Finial(house.Middle(131));
        d.Cypress(At(.8, -.66), 58);
        d.FlowerPot(At(-.62, .78), Pomegranate);
        d.FlowerPot(At(.42, .76), Rose);
        d.Cat(At(.78, .35), Marble);
    }

    /// <summary>A steep four-sided roof laid in three shaggy courses.</summary>
    private static void Thatch(Drawing d, Plot plot, double z, double rise)
    {
        Point tip = plot.Middle(z + rise);
        // The courses must run from the largest to the smallest: each is a full slope from the tip
        // down, and the next covers its upper part, leaving a fringe showing.
        foreach (double share in (double[])[1, .7, .38])
        {
            // Pulls the corners towards the tip, so that a share of 1 is the eaves and .38 a small
            // cap on the same slopes.
            Point[] hem = [.. plot.Corners(z).Select(corner => tip.Towards(corner, share))];
            // Only the two front slopes are drawn, the right one darker than the left. The tufts
            // come to 9, 6 and 3 for the three shares; a share below 1/9 would give none and break
            // the division in Slope.
            Slope(hem[2], hem[1], Straw.Shade(.22), (int)(share * 9));
            Slope(hem[3], hem[2], Straw.Light(.12), (int)(share * 9));
        }
        d.Rod($"M{tip + (-4, -6)}l6,9M{tip + (4, -6)}l-6,9", Wood, 1.5, .6);

        void Slope(Point from, Point to, Colour tone, int tufts)
        {
            Point step = (to - from) * (1.0 / tufts);
            // The hem is a row of curves whose control points hang 5 below the middle of the step,
            // so each sags by 2.5. Z closes the outline back at the tip.
            d.Path($"M{tip} {from}" + Many(tufts, _ => $"q{step * .5 + (0, 5)} {step}") + "Z", Paint.Down(tone.Light(.25), tone), line: .9);
            d.Stroke(Bays(tufts * 2, 0, 1).Each(share => $"M{from.Towards(to, share)} {from.Towards(to, share).Towards(tip, .2)}"),
                tone.Shade(.35), .5);
        }
    }
}

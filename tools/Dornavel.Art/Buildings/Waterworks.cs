/*
 * Builds the four waterside buildings as two still pictures and two moving ones. Assets hands each
 * drawing method to Drawing.Of, or sets its result in a Rig beneath animated layers: wheels and
 * foam for the mill, smoke for the bath house. Points come mostly from Iso.At as u, v and height,
 * with larger u and v nearer the viewer. Each method paints from back to front, so moving a
 * statement changes what covers what. Heights are repeated as plain numbers between parts that
 * rest on each other, and between a building and its moving layers.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The ornaments that live by water: the mill, the well, the cistern and the bath house.</summary>
public sealed class Waterworks : IFamily
{
    /// <summary>
    /// The smoke's position repeats the chimney's u and v from BathHouse and starts at 92, just
    /// above the pot placed at 88; moving the chimney means moving both.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        new MovingPicture("sprite/building/asiababi", WaterMill()),
        new Picture("sprite/building/chah", Drawing.Of(Well)),
        new Picture("sprite/building/manba", Drawing.Of(Cistern)),
        new MovingPicture("sprite/building/hamam", new Rig().State("idle", [Drawing.Of(BathHouse), .. Props.Smoke(At(.6, -1.05, 92))])),
    ];

    /// <summary>A stone mill whose wheel turns in a race along its front.</summary>
    private static Rig WaterMill()
    {
        // The far wheel is darker. Both wheels are drawn upright about the origin, so the turn is
        // about the hub, and the plane then lays them along the mill's front.
        var back = new Layer(Drawing.Of(d => MillWheel(d, Wood.Shade(.35)))) { Period = 9, Turn = [0, -360], Plane = LeftPlane };
        // Copying the far wheel with only its frames replaced gives both the same period, turn and
        // plane, so they stay in step and read as the two sides of one thick wheel.
        var front = back with { Frames = [Drawing.Of(d => MillWheel(d, Wood.Light(.15)))] };
        // Seven dots go from x -15 to 15 while y sinks from -8 to 7.6, following the slant of the
        // race; the remainders stagger their heights and vary the radii between 4.6, 3.6 and 2.6.
        var foam = Drawing.Of(d => d.Path(Many(7, i => Foliage.Dot((i * 5 - 15, i * 2.6 - 8 + i % 2 * 3), 4.6 - i % 3)),
            "#f0fcff", line: 0));
        // Order gives depth: house, far wheel at v .5, near wheel at .68, then foam over the
        // wheels' foot. The two swings have opposite signs, so the foam flattens as it widens.
        return new Rig().State("idle", Drawing.Of(MillHouse), back.At(At(-.35, .5, 35)), front.At(At(-.35, .68, 35)),
            new Layer(foam) { Period = .9, ScaleX = Layer.Swing(1, .1), ScaleY = Layer.Swing(1, -.14) }.At(At(-.2, .66, 3)));
    }

    private static void MillHouse(Drawing d)
    {
        d.Dirt(3, 5);
        var house = new Plot(-1.2, -1.2, .55, .3);
        d.Walls(house, 0, 34, new Walling(Stone, Finish.Ashlar), right: face => face.Door(.5, 16, 26, Turquoise));
        // The upper storey starts at 34, where the ashlar one ends, and the roof below rests on
        // its top at 68.
        d.Walls(house, 34, 68, new Walling(Plaster), face => face.Windows(1, 6, 8, 13, .78, 1), face => face.Casement(.5, 9, Turquoise));
        d.Roof(house, 68, 40, Clay, Plaster);
        d.Dove(At(.1, -.45, 108));
        using (d.RightWall(house, 68))
            new Face(d, 63, 0, -1, Plaster).Sign(.5, 13, Cobalt, Wares.WheatEar, .8);
        d.Sack(At(.85, -1.05), Cream);
        d.Sack(At(1.2, -.95), Gold, .9);
        d.Cylinder(At(1.1, -.05), 13, 6, Stone);
        // Each line crosses the whole millstone, from i * 30 to the opposite side, so six lines
        // make twelve grooves. The dark eye drawn next hides where they meet.
        d.Stroke(Many(6, i => $"M{Around(At(1.1, -.05, 6), 11, i * 30)} {Around(At(1.1, -.05, 6), 11, i * 30 + 180)}"),
            Stone.Shade(.3), .6);
        d.Ellipse(At(1.1, -.05, 6), 3, 2, Gloom, line: .5);
        // The race begins at v .3, the front edge of the house, and the streaks on it are drawn at
        // height 4 to match.
        d.Pool(new Plot(-1.4, .3, 1.4, 1.05), Stone, 4);
        d.Stroke(Many(7, i => $"M{At(-1.2 + i * .33, .55 + i % 3 * .15, 4)}l9,6.4"), Cream, .9, .8);
        // The axle ends at u -.35, v .68 and height 35, the hub of the near wheel placed in
        // WaterMill, and passes through the far one on its way.
        d.Rod($"M{At(-.35, .3, 35)} {At(-.35, .68, 35)}", Wood, 5);
        d.Bush(At(-1.1, 1.3), Rose);
        d.Bush(At(.9, 1.3), Saffron, .85);
    }

    /// <summary>
    /// Drawn about the origin because the layer turns it around that point. The paddles span radii
    /// 23 to 33, and the wheel of radius 26 goes on afterwards to cover their inner ends.
    /// </summary>
    private static void MillWheel(Drawing d, Colour colour)
    {
        d.Rod(Many(12, i => $"M{Point.Polar(23, i * 30 + 15)} {Point.Polar(33, i * 30 + 15)}"), colour.Shade(.12), 4, .8);
        d.Wheel(default, 26, colour);
    }

    /// <summary>A stone well with a windlass under a little tiled roof.</summary>
    private static void Well(Drawing d)
    {
        d.Dirt(2, 6);
        d.Ellipse((0, 0), 44, 31, Flagstone, line: 1, ink: Mud.Shade(.1));
        // Sixteen joints at 22.5 degrees each divide the paving from radius 30, just outside the
        // wall, to its edge at 44.
        d.Stroke(Many(16, i => $"M{Around(default, 30, i * 22.5)} {Around(default, 44, i * 22.5)}"), Mud.Shade(.1), .7);
        d.FruitTree(At(.35, -.78), Pomegranate, .95);
        d.Shadow((0, 0), 28);
        d.Tower((0, 0), 27, 21, Stone);
        d.Girdle((0, -12), 27.3, 7, Turquoise);
        // The opening sits at the tower's height of 21, and its half width of 20 against the
        // wall's 27 leaves a stone rim.
        d.Ellipse((0, -21), 20, 14, Paint.Down(Gloom, Lapis, Water), line: .9);
        // The far post comes before the windlass, rope and bucket and the near post after them, so
        // that the gear hangs between the two.
        d.Rod($"M{At(-.41, 0, 21)}v-52", Wood, 4);
        d.Rod($"M{At(-.41, 0, 52)} {At(.41, 0, 52)}", Wood.Light(.2), 4.5);
        // Five short turns of rope, spaced evenly from u -.1 to .1 about the middle of the
        // windlass.
        d.Rod(Many(5, i => $"M{At(i * .05 - .1, 0, 55)}l-1,6"), Straw.Light(.3), 1.4, .45);
        d.Stroke("M0,-50v13m-5,6q5,-12 10,0", Ink, .9);
        d.Cylinder((0, -22), 4.5, 9, Wood.Light(.2), 6, Water);
        d.Rod($"M{At(.41, 0, 21)}v-52", Wood, 4);
        d.Rod($"M{At(.45, 0, 52)}l6,4v9l5,3.5", Iron, 1.6, .7);
        d.HipRoof(new Plot(-.45, -.16, .45, .16), 76, 22, Clay);
        d.Dove(At(0, 0, 99));
        d.Jar(At(-.3, .72), Clay);
        d.Jar(At(.05, .8), Turquoise, .75);
        d.Pool(new Plot(.55, -.1, .88, .6), Stone, 7, fish: false);
    }

    /// <summary>A brick dome over the village's water, cooled by wind towers.</summary>
    private static void Cistern(Drawing d)
    {
        d.Dirt(2, 7);
        // The towers stand behind the dome, so they come first. The second call swaps the last two
        // numbers of the first, which puts the pair evenly to either side.
        d.Badgir(Plot.Square(.36, -.7, .12), 0, 92, Mud);
        d.Badgir(Plot.Square(.36, .12, -.7), 0, 92, Mud);
        Point foot = At(-.1, -.1);
        d.Shadow(foot, 40);
        d.Tower(foot, 41, 20, Mud);
        // Raised by 20, the height of the drum below, and 2 narrower than it, so a ledge shows
        // around the dome.
        d.MudDome(foot + (0, -20), 39, Mud.Light(.15), 1.45, Turquoise);
        d.Block(new Plot(-.45, .48, .25, .76), 0, 36, new Walling(Plaster, Finish.Brickwork), face => face.Arcade(1, 25, Cobalt, Water));
        d.Jar(At(.72, -.1), Clay, 1.1);
        d.Bush(At(.8, -.62), Rose, .9);
        d.Jar(At(-.72, .78), Turquoise, .85);
        d.Pool(new Plot(.45, .35, .88, .88), Turquoise.Light(.4), fish: false);
    }

    /// <summary>A bath house under domes studded with glass, with its towels on the line.</summary>
    private static void BathHouse(Drawing d)
    {
        d.Flags(3, Marble, Turquoise);
        var hall = new Plot(-1.3, -1.3, .85, .4);
        d.Block(hall, 0, 42, new Walling(Mud.Light(.2), Finish.Brickwork, Turquoise), face => face.Windows(2, 11, 9, 16, .52, 1),
            face => face.Arcade(4, 24, inside: Turquoise));
        // The chimney rises 48 from the hall's roof at 42 to a top at 90; the pot starts at 88 and
        // so overlaps it slightly.
        d.Tower(At(.6, -1.05, 42), 8, 48, Brick, 6);
        d.ChimneyPot(At(.6, -1.05, 88), 7.5);
        // Domes go from the farthest to the nearest, all standing on the roof height of 42.
        GlazedDome(At(-.55, -.6, 42), 36);
        GlazedDome(At(.42, -.55, 42), 18);
        GlazedDome(At(.32, .03, 42), 17);
        d.Portal(new Plot(-1.2, .35, -.25, .6), 0, 56, Plaster, Turquoise);
        Point near = At(1.3, .45, 36), far = At(1.3, -1.2, 36);
        d.Rod($"M{far}v36M{near}v36", Wood, 1.8, .7);
        d.Stroke($"M{near} {far}", Ink, .7);
        // This wall's near plane is at u 1.3 and its v runs from -1.2 to .45, just between the two
        // posts. At height 35 the towels hang right below the line at 36.
        using (d.RightWall(new Plot(0, -1.2, 1.3, .45), 35))
        {
            // Towels are 16 wide and start 21 apart, which leaves gaps of 5.
            foreach (double x in (double[])[6, 27, 48])
            {
                d.Rect(x, 0, 16, 21, x == 27 ? Marble : Pomegranate, line: .7);
                // Two stripes run down the towel, 4 in from each side, and two across it, at 5 and
                // 16 of its 21, so they are equally far from top and bottom.
                d.Stroke($"M{x + 4},0v21m8,0v-21M{x},5h16m-16,11h16", x == 27 ? Turquoise : Lapis, 1.5, .7);
            }
        }
        var pool = new Plot(.05, .65, 1.15, 1.28);
        d.Pool(pool, Turquoise.Light(.4), fish: false);
        d.Fountain(pool.Middle(5), .85);
        d.Tub(At(-.4, 1.15), 10);
        // Suds shrink from radius 3.2 to 2 as they climb: the y offsets are 0, -4.5, -2, -8.5 and
        // -8, the odd ones being lifted by an extra 4.
        d.Path(Many(5, i => Foliage.Dot(At(-.4, 1.15, 8) + (i * 3 - 6, -i % 2 * 4 - i * i * .5), 3.2 - i * .3)), "#f6fdff", .4, ink: Water);
        d.Jar(At(-1.2, 1.1), Brick, .9);

        // Size drives everything here, so one function serves all three domes. The finial starts
        // at 1.18 radii, a little under the 1.2 passed for the dome, so that it sinks in.
        void GlazedDome(Point foot, double radius)
        {
            d.MudDome(foot, radius, Plaster, 1.2);
            d.Finial(foot + (0, -radius * 1.18), .4 + radius / 70);
            // Two rings of panes, the lower one wider and fuller. The casts drop fractions: radius
            // 36 gets 6 and 4 panes, 18 gets 3 and 2, and 17 only 2 and 1.
            Point[] panes = [.. Bays((int)(radius / 6), 10, 170).Select(turn => Around(foot + (0, -radius * .42), radius * .76, turn)),
                .. Bays((int)(radius / 9), 0, 180).Select(turn => Around(foot + (0, -radius * .72), radius * .44, turn))];
            d.Path(panes.Each(pane => Foliage.Dot(pane, 1.6 + radius * .05)), Water, line: .6);
            d.Stroke(panes.Each(pane => $"M{pane + (-.8, -.8)}h.1"), Cream, 1.4);
        }
    }
}

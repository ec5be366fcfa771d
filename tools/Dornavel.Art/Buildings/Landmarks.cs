/*
 * Draws the village's four public buildings: three still sprites and a watchtower whose pennant
 * moves. Assets builds the whole list when called, running the four private methods, which lay the
 * yard first and then work from back to front, since later shapes cover earlier ones. Small parts
 * such as the bell, the heart and the book are methods that draw in whatever placement is active,
 * so the same shape can hang on a slanted wall or stand in the yard. A placement opened with a
 * using declaration lasts to the end of its scope, which is why the last group in a method often
 * needs no braces.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;
using static Dornavel.Art.Kit.Iso;

namespace Dornavel.Art.Buildings;

/// <summary>The village's public ornaments: the observatory, the school, the alms house and the watchtower.</summary>
public sealed class Landmarks : IFamily
{
    /// <summary>
    /// The tip of the watchtower's mast, 172 above the yard's centre. Watchtower draws the pole up
    /// to it and Assets hangs the pennant there, so the two stay joined when it is moved.
    /// </summary>
    private static readonly Point Masthead = new(0, -172);

    /// <summary>
    /// The tower is drawn once, and only the pennant has frames. Its eight phases run from 0 to
    /// .875, leaving out 1, and dividing by 8.0 keeps the fractions that whole-number division
    /// would turn into 0.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/building/rasadkhane", Drawing.Of(Observatory)),
        new Picture("sprite/building/maktab", Drawing.Of(School)),
        new Picture("sprite/building/kheirie", Drawing.Of(AlmsHouse)),
        new MovingPicture("sprite/building/borj", new Rig().State("idle",
            new Layer([.. Enumerable.Range(0, 8).Select(i => Drawing.Of(d => d.Pennant(default, Pomegranate, i / 8.0, 1.2)))]).At(Masthead),
            Drawing.Of(Watchtower))),
    ];

    /// <summary>A round tower whose starry dome is slit for a brass telescope, with an armillary sphere in the yard.</summary>
    private static void Observatory(Drawing d)
    {
        d.Flags(3, Flagstone, Lapis);
        // The top is the sum of the two drums, 40 + 38 = 78. The dome and the upper band are
        // placed from it, so it has to follow any change in their heights.
        Point foot = At(-.3, -.3), top = foot + (0, -78);
        d.Shadow(foot, 55);
        d.Tower(foot, 58, 40, Plaster);
        d.Girdle(foot + (0, -31), 58.3, 8, Lapis);
        d.Loopholes(foot + (0, -8), 58, 7, 10, 18, Cobalt);
        d.Tower(foot + (0, -40), 43, 38, Marble);
        d.Loopholes(foot + (0, -48), 43, 6, 7, 15, Saffron);
        d.Girdle(top + (0, 7), 44, 7, Turquoise);
        using (d.At(top))
        {
            const string Cupola = "M-43,0C-44,-66 44,-66 43,0A43 30.7 0 0 1 -43,0Z";
            d.Path(Cupola, Paint.Ball(Lapis.Mix(Cobalt, .4)));
            d.Path(((Point[])[(-32, -6), (-24, -28), (-8, -40), (-22, 13), (-4, 19), (14, 20), (36, 4), (-1, 0)])
                .Each(at => Star(at, 3.8, 5, .45)), Gold.Light(.3), line: 0);
            d.Path("M-11,-25a9,9 0 1 0 4,14a7.5,7.5 0 0 1 -4,-14Z", Gold.Light(.3), line: 0);
            // The dark slit comes after the dome and before the telescope, which then appears to
            // reach out of it.
            d.Path("M0,-49Q16,-30 16,12L29,6Q29,-32 12,-47Z", Gloom, line: 1.6, ink: Gold);
            // Tilts the axes so that the telescope can be drawn as if lying flat along x; the
            // negative angle turns it upwards. This placement sits within the dome's and ends with
            // the same block.
            using var aimed = d.At((19, -16), degrees: -38);
            // Three tubes, 17 long and starting 15 apart, overlap by 2 so no gap shows. They widen
            // outwards, and the last ends at 30 + 17 = 47, where the lens is drawn.
            foreach ((double x, double half) in ((double, double)[])[(0, 4), (15, 5.4), (30, 7)])
                d.Rect(x, -half, 17, half * 2, Paint.Down(Gold.Light(.6), Gold, Gold.Shade(.4)), 1.5, .9);
            d.Ellipse((47, 0), 2.8, 7.6, Paint.Ball(Water), line: .9);
        }
        d.Portal(new Plot(-.72, .55, .12, .82), 0, 46, Marble, Cobalt);
        d.Cypress(At(1.15, -1.05), 62);
        d.Bush(At(-1.15, 1.15), Violet);
        d.Cylinder(At(.92, .85), 9, 12, Marble, 6);
        // The centre is 29 up. Tilted by 22 degrees, the axis reaches about 17 below it, to the
        // top of the 12-high pedestal.
        using var sphere = d.At(At(.92, .85, 29), degrees: 22);
        d.Rod("M0,-20V18", Gold, 1.2, .55);
        d.Circle(default, 5, Paint.Ball(Turquoise), line: .6);
        // The rings end .1 away from where they start, because an SVG arc whose two ends coincide
        // is not drawn at all.
        d.Rod(Foliage.Dot(default, 15) + "M-15,0a15,5 0 1 0 0,-.1M0,-15a7,15 0 1 0 .1,0", Gold, 1.5, .55);
    }

    /// <summary>A school under the sign of the open book, with a bell, and desks set out before a blackboard.</summary>
    private static void School(Drawing d)
    {
        d.Flags(3, Flagstone);
        var hall = new Plot(-1.3, -1.3, 1.1, -.3);
        d.Block(hall, 0, 52, new Walling(Saffron.Light(.45), Glaze: Cobalt), face =>
        {
            // The windows keep to the outer thirds of the wall, as the portal covers it from about
            // .31 to .70.
            face.Windows(2, 12, 9, 20, 0, .33);
            face.Windows(2, 12, 9, 20, .68, 1);
        }, face => face.Casement(.5, 18, Cobalt));
        var belfry = Plot.Square(.48, .6, -.82);
        d.Walls(belfry, 52, 88, new Walling(Plaster), Bell, Bell);
        d.HipRoof(belfry.Grown(-.04), 90, 26, Clay);
        d.Flagpole(At(-1, -.9, 52), 40, Leaf);
        d.Portal(new Plot(-.55, -.35, .38, -.12), 0, 70, Plaster, Turquoise, face => face.Sign(.5, 60, Madder, Book, 1.35));
        // The blackboard has no building behind it: a plot .05 thick and one cell deep serves only
        // to slant the posts, board and chalk marks like a right-hand wall.
        using (d.RightWall(new Plot(-1.2, .15, -1.15, 1.15)))
        {
            d.Rod("M5,0V-38M37,0V-38", Wood, 2, .7);
            d.Rect(2, -37, 38, 24, "#2f5a4c", 1, 2.6, ink: Wood);
            d.Stroke("M7,-19l5,-12 5,12ZM22,-28h6m-3,-3v6M31,-30h5m-5,3h5M22,-19q3,-4 6,0t7,-1", Cream, .9);
        }
        d.Carpet(new Plot(-.8, .25, .75, 1.28), 0, Madder, Lapis);
        // The far desk of each pair comes before the near one, and the left pair before the right.
        foreach (Point desk in (Point[])[At(-.4, .52), At(-.4, 1.02), At(.32, .52), At(.32, 1.02)])
        {
            d.Rod($"M{desk + (-6, 0)}l12,-10m0,10l-12,-10", Wood.Light(.3), 1.8, .6);
            using (d.At(desk + (0, -12)))
                Book(d);
        }
        d.FruitTree(At(1.15, .15), Pomegranate, .95);
        using var pile = d.At(At(1.1, 1.1));
        // The index stacks the books 4 units apart while the squares shrink: .27, .24 and .21,
        // ending 12 high.
        foreach ((int i, Colour cover) in ((Colour[])[Cobalt, Pomegranate, Leaf]).Index())
            d.Box(Plot.Square(.27 - i * .03), i * 4, i * 4 + 4, Cream, cover, .7);

        // Called for both walls of the belfry while that wall's placement is active, so drawing
        // through the outer d still slants the bell with the wall. It hangs from 25, inside the
        // arch that starts at 7.
        void Bell(Face face)
        {
            face.Arcade(1, 24, sill: 7);
            d.Path($"M{face.At(.5, 25)}q-4,0 -4,7l-1.5,3h11l-1.5,-3q0,-7 -4,-7Z", Paint.Ball(Gold), line: .6);
        }
    }

    /// <summary>
    /// An open book centred on its spine. It has no position of its own, so it can be passed to
    /// Sign as an emblem or drawn over a desk after moving the origin.
    /// </summary>
    private static void Book(Drawing d)
    {
        d.Path("M0,-3Q4,-6.5 8,-4.5V4Q4,2 0,5.5Q-4,2 -8,4V-4.5Q-4,-6.5 0,-3Z", Marble, line: .65);
        d.Stroke("M0,-3V5M2,-2l4,-1M2,.6l4,-1M-2,-2l-4,-1M-2,.6l-4,-1", Lapis, .55);
    }

    /// <summary>A house with open doors under a heart, a cauldron of soup, a table of bread and an alms box.</summary>
    private static void AlmsHouse(Drawing d)
    {
        d.Flags(3, Flagstone, Rose);
        var hall = new Plot(-1.3, -1.3, .75, .05);
        var walling = new Walling("#f4cdb4", Glaze: Turquoise);
        d.Block(hall, 0, 50, walling, face => face.Arcade(3, 33, inside: Saffron.Shade(.1)), face => face.Windows(3, 12, 9, 20));
        d.TiledDome(At(-.3, -.72, 50), 24, 13, Rose, Marble);
        var gable = new Plot(-.78, -.08, .24, .09);
        // Takes its wall colour from the hall's walling, so the gable matches if that is changed.
        d.Vault(gable, 52, 30, Turquoise, walling.Colour);
        using (d.LeftWall(gable, 52))
            Heart((21.5, -13), 1.4);
        d.Dove(At(.7, -.9, 53));
        d.Dove(At(.74, -.3, 53), flip: true);
        d.Cypress(At(1.15, -1.1), 64);
        d.Sack(At(1.1, -.35), Cream);
        var box = Plot.Square(.28, 1.15, .25);
        // The post is 14 tall and the box begins at 12, so the box drawn next hides the joint.
        d.Rod($"M{box.Middle()}v-14", Iron, 3);
        d.Walls(box, 12, 27, new Walling(Cobalt), face => Heart(face.At(.5, 7), .5));
        // The box ends at 27; the coin floats 5 above it, as if falling in.
        using (d.At(box.Middle(32), .5))
            Wares.Coin(d);
        d.Table(new Plot(-1.25, .72, -.1, 1.2), 14, Marble);
        foreach (double u in Bays(3, -1.22, -.12))
        {
            d.Cylinder(At(u, .82, 14), 3, 4, Turquoise, 5, Orange);
            d.Ellipse(At(u, 1.06, 15), 7, 4, Paint.Ball(Mud), line: .7);
            d.Stroke($"M{At(u, 1.06, 16)}m-4,1l2,-2m1,2.4l2,-2.4m1,2.4l2,-2", Cream, .7);
        }
        // From here on the origin is the foot of the fire, and it stays so until the method ends,
        // so further things for the yard belong above this line.
        using var cauldron = d.At(At(.62, .95));
        d.Shadow((0, 0), 16);
        d.Rod("M-13,4L12,-2M13,4L-12,-2", Wood, 3, .7);
        d.Path("M-13,-21C-22,-9 -11,-2 0,-2S22,-9 13,-21Z", Paint.Ball(Brick));
        // The flames follow the pot so that they lick up its front, and the soup comes after both
        // because the mouth is at -21, above them.
        d.Path("M-9,3q-3,-6 1,-9q1,4 4,3q1,-4 4,-6q1,6 4,6q2,0 3,-3q5,5 2,9Z", Paint.Down(Saffron, Pomegranate), line: .5);
        d.Ellipse((0, -21), 14, 7.5, Brick.Light(.4));
        d.Ellipse((0, -21), 11, 5.4, Paint.Ball(Saffron), line: .6);
        d.Rod("M3,-21L13,-35", Wood.Light(.3), 1.8, .6);
        d.Stroke("M-5,-24q-4,-5 0,-9t0,-8M1,-26q-3,-4 0,-8", "#fffaf0", 2.2, .8);

        // The point is read in the current placement: wall coordinates on the gable, where 21.5 is
        // about the middle, and on the box's face.
        void Heart(Point middle, double scale)
        {
            using var placed = d.At(middle, scale);
            d.Path("M0,7C-14,-2 -5,-11 0,-4C5,-11 14,-2 0,7Z", Paint.Ball(Pomegranate), line: 1, ink: Cream);
        }
    }

    /// <summary>A tapering brick tower with a battlemented gallery and a flag.</summary>
    private static void Watchtower(Drawing d)
    {
        d.Dirt(2, 15);
        d.Shadow((0, 0), 40);
        d.Tower((0, 0), 42, 14, Stone, 40);
        // The shaft runs from 14 to 98 and narrows from 35 to 26. The flared ring that carries the
        // gallery starts at 90, overlapping its top.
        d.Tower((0, -14), 35, 84, Mud, 26);
        d.Girdle((0, -42), 32, 8, Turquoise);
        d.Loopholes((0, -60), 30, 3, 6, 14);
        d.Cylinder((0, -90), 27, 12, Brick.Light(.2), 35);
        d.Cylinder((0, -102), 35, 8, Plaster);
        d.Girdle((0, -102), 35.2, 7, Cobalt);
        d.Ellipse((0, -110), 30, 21, Paint.Down(Mud.Shade(.35), Mud), line: .7);
        // The battlements come in two arcs because the turret stands between them: 190 to 350
        // degrees is the back, drawn before it, and -10 to 190 the front, drawn after. Together
        // they make one full turn.
        Merlons(190, 350);
        // The pole starts at 140, inside the roof that spans 130 to 154 and is drawn later, so its
        // foot is hidden.
        d.Rod($"M0,-140L{Masthead}", Wood, 1.6, .7);
        d.Circle(Masthead + (0, -2), 2.3, Gold, line: .6);
        d.Cylinder((0, -108), 16, 20, Plaster);
        d.Loopholes((0, -112), 16, 3, 7, 12);
        d.Cone((0, -130), 19, 24, Turquoise);
        Merlons(-10, 190);
        d.Block(new Plot(-.3, .48, .3, .76), 0, 32, new Walling(Stone, Finish.Ashlar), face => face.Gate(.5, 14, 23, Wood));
        d.Bush(At(-.7, .75), Rose, .9);
        d.Cask(At(.78, .3), .85);

        // Spaces seven merlons over the given arc, in degrees, on a circle of 33 at the gallery's
        // floor, between the floor's 30 and the wall's 35. Angles grow clockwise on screen, so 90
        // points to the viewer.
        void Merlons(double from, double to) =>
            d.Path(Bays(7, from, to).Each(turn => $"M{Around((0, -110), 33, turn)}m-4,1v-6l4,-4 4,4v6Z"), Plaster, line: .75);
    }
}

/*
 * Supplies the yards, water, plants and furniture that the building drawings share, as extension
 * methods on Drawing. A building calls Dirt or Flags first, since the yard would cover anything
 * drawn before it, and then adds pieces as its depth order needs. Most pieces move the origin to
 * their foot with d.At and draw in local units, y running downwards, and the using declaration
 * puts the old placement back when the method returns. Larger pieces are built from smaller ones,
 * such as Cart from Wheel and FlowerPot from Bush.
 */
using Dornavel.Art.Garden;
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

/// <summary>The yards that buildings stand in, with their water, plants and furniture.</summary>
internal static class Grounds
{
    /// <summary>A footprint of trodden earth with grass at its edges.</summary>
    public static void Dirt(this Drawing d, int cells, int seed)
    {
        // A yard of n cells reaches n / 2 from its centre; the tufts stay .1 inside that, at 1.4
        // for three cells.
        double edge = cells / 2.0 - .1;
        d.Yard(Plot.Square(cells), Earth, seed);
        var dice = new Dice(seed);
        // A throw of the dice puts a tuft on one of the two front edges, where v or u is at its
        // greatest. The back edges get none, as buildings would mostly hide them.
        d.Tufts(Bays(cells * 2, -edge, edge).Select(at => dice.Chance(.5) ? Iso.At(at, edge) : Iso.At(edge, at)), Leaf);
    }

    /// <summary>A footprint of square flags inside a kerb.</summary>
    public static void Flags(this Drawing d, int cells, Colour colour, Colour? inlay = null)
    {
        // The floor is laid out at 42 units a cell less a 3-unit margin, with three flags to a
        // cell each way. Three cells give half = 60 and nine flags of 13.33; two cells give half =
        // 39 and six flags of 13.
        double half = cells * 21 - 3, side = half * 2 / (cells * 3);
        int count = cells * 3;
        // Seeded by the size alone, so the choice of darker flags does not depend on the building
        // or the colour.
        var dice = new Dice(cells);
        using var floor = d.Floor();
        d.Rect(-half, -half, half * 2, half * 2, colour, 2, 2.4, ink: colour.Mix(Wood, .45));
        // Turns a running index into a flag's corner, column by remainder and row by whole
        // division. With nine to a row, index 10 is column 1 of row 1, at -46.67 both ways.
        Point Corner(int i) => (i % count * side - half, i / count * side - half);
        d.Path(Many(count * count, i => dice.Chance(.3) ? Oblong(Corner(i).X, Corner(i).Y, side, side) : ""),
            colour.Mix(Mud, .25), line: 0);
        // The joints go over the darker flags, so that their edges are drawn evenly.
        d.Stroke(Many(count, i => $"M{-half},{i * side - half:0.#}H{half}M{i * side - half:0.#},{-half}V{half}"),
            colour.Mix(Wood, .35), .5);
        // Without an inlay the floor ends here; with one, a coloured line runs 3 units inside the
        // kerb.
        if (inlay is { } tile)
        {
            d.Rect(3 - half, 3 - half, half * 2 - 6, half * 2 - 6, Paint.None, line: 3.4, ink: tile);
            // Strokes .1 long show as dots of the line's width. They follow only the two edges at
            // +half, which are the front ones.
            d.Stroke(Bays(count * 2, -half, half).Each(at => $"M{at:0.#},{half - 3}h.1M{half - 3},{at:0.#}h.1"), Cream, 1.8);
        }
    }

    /// <summary>A kerbed lawn sown with flowers.</summary>
    public static void FlowerBed(this Drawing d, Plot plot, Colour flowers, int seed = 1)
    {
        d.Box(plot, 0, 2.5, Plaster, line: .7);
        d.Polygon(plot.Grown(-.06).Corners(2.5), Paint.Down(DeepGrass, Leaf), line: .5);
        var dice = new Dice(seed);
        // There are four plants to a cell each way, rounded down, so a bed of 1 by .5 holds 4 by
        // 2. Collecting them in an array matters: the dice are thrown once, and the leaves, petals
        // and centres drawn below share the same places.
        Point[] spots = [..
            from u in Bays((int)((plot.U1 - plot.U0) * 4), plot.U0 + .08, plot.U1 - .08)
            from v in Bays((int)((plot.V1 - plot.V0) * 4), plot.V0 + .08, plot.V1 - .08)
            select Iso.At(u + dice.Between(-.06, .06), v + dice.Between(-.06, .06), 4)];
        d.Path(spots.Each(spot => Foliage.Dot(spot, 5.4)), Leaf.Mix(Leafage.Green.Dark, .5), line: 0);
        // Petals and centres are lifted by the same (-1, -2), which keeps them together and lets
        // the leaves show beneath.
        d.Path(spots.Each(spot => Star(spot + (-1, -2), 3.9, 5, .72)), flowers.Light(.12), line: 0);
        d.Stroke(spots.Each(spot => $"M{spot + (-1, -2)}h.1"), Cream, 1.6);
    }

    /// <summary>A raised basin of water.</summary>
    public static void Pool(this Drawing d, Plot plot, Colour rim, double height = 5, bool fish = true)
    {
        d.Box(plot, 0, height, rim, line: .85);
        // The corners run from the back one, 0, to the right, the front and the left, 3. The water
        // is inset by .08 at the rim's height, so the box drawn before it remains visible as a
        // border.
        Point[] c = plot.Grown(-.08).Corners(height);
        d.Polygon(c, Paint.Down(Turquoise.Shade(.15), Water, Water.Light(.3)), line: .6);
        // A dark strip along the two back edges, the shade under the rim, which makes the water
        // look sunk.
        d.Polygon([c[3], c[0], c[1], c[1] + (-2, 1.5), c[0] + (0, 3.5), c[3] + (2, 1.5)], Lapis, line: 0, opacity: .4);
        // Both points lie on the diagonal from the left corner to the right one, and anchor the
        // ripples as well as the fish.
        Point near = c[3].Towards(c[1], .27), far = c[3].Towards(c[1], .7);
        d.Stroke($"M{near + (-3, -1)}q2,-1.5 4,0t4,0M{far + (-4, 2)}q2,-1.5 4,0t4,0", Cream, .8, .85);
        if (fish)
            d.Path(((Point[])[near + (5, 5), far + (-3, -4)]).Each(at => $"M{at}q-3,-3 -6,0q3,3 6,0l2.4,-1.8v3.6Z"), Orange, line: 0);
    }

    /// <summary>A copper tub of water.</summary>
    public static void Tub(this Drawing d, Point foot, double radius)
    {
        d.Shadow(foot, radius);
        d.Cylinder(foot, radius * .75, radius * .9, Brick, radius);
        // The tub stands radius * .9 high, so the water is drawn at that height, narrower than the
        // mouth to leave a lip: with radius 10, 7.6 across each way at 9 above the foot.
        d.Ellipse(foot + (0, -radius * .9), radius * .76, radius * .5, Paint.Down(Turquoise, Water.Light(.3)), line: .5);
    }

    /// <summary>
    /// The basin's mouth is 11 above the foot, so the water and the jets both start at -11. Change
    /// one and the other has to follow.
    /// </summary>
    public static void Fountain(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Ellipse((0, 0), 13, 7.5, Paint.None, .8, .7, Cream);
        d.Path("M-3,0L-1.5,-6Q-8,-7 -8,-11H8Q8,-7 1.5,-6L3,0Q0,2 -3,0Z", Paint.Barrel(Marble), line: .7);
        d.Ellipse((0, -11), 8, 3.4, Water, line: .7);
        const string Jets = "M0,-11V-27M0,-20C-3,-30 -11,-24 -12,-5M0,-20C3,-30 11,-24 12,-5M0,-17Q-5,-26 -6,-12M0,-17Q5,-26 6,-12";
        // The same jets are stroked twice, broad and then thin and pale, which gives the water a
        // bright core.
        d.Stroke(Jets, Water, 2.2);
        d.Stroke(Jets, "#f0fcff", 1);
    }

    /// <summary>
    /// The tree is drawn 70 units tall and scaled to the height asked for, so 58 gives a factor of
    /// about .83.
    /// </summary>
    public static void Cypress(this Drawing d, Point foot, double height)
    {
        using var placed = d.At(foot, height / 70);
        d.Shadow((0, 0), 10);
        d.Rod("M0,0v-8", Wood.Shade(.2), 3, .8);
        Colour green = "#2f8a52";
        d.Path("M0,-5C-13,-6 -12,-22 -10,-30Q-10,-39 -7,-45Q-6,-58 2,-70Q3,-58 7,-48Q11,-39 10,-31C13,-20 12,-6 0,-5Z",
            Paint.Barrel(green));
        // The remainder term staggers the marks sideways while the slow drift in i brings them
        // inwards, following the outline as it narrows. The next line does the same from the right
        // in a darker tone.
        d.Stroke(Many(8, i => $"M{-7 + i * .5 + i % 2 * 3},{-14 - i * 5.4}q1.5,3 3,-1"), Grass, .9, .8);
        d.Stroke(Many(7, i => $"M{4 - i * .2 - i % 2 * 3},{-11 - i * 5.6}q1.8,3 3.6,-1"), green.Shade(.55), .9);
    }

    /// <summary>A small round tree in fruit.</summary>
    public static void FruitTree(this Drawing d, Point foot, Colour fruit, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 13);
        d.Rod("M0,0Q-2,-10 0,-20M-1,-11L6,-20", Wood, 3, .8);
        d.Crown(Leafage.Green, 3, new Bough(0, -32, 18, 16));
        // Places chosen to fall within the crown just drawn, so they must be moved if the bough
        // changes.
        Point[] spots = [(-10, -32), (-2, -40), (8, -35), (-2, -26), (10, -25)];
        d.Path(spots.Each(spot => Foliage.Dot(spot, 2.5)), fruit, line: .5);
        d.Stroke(spots.Each(spot => $"M{spot + (-.8, -.8)}h.1"), Cream, 1);
    }

    /// <summary>
    /// Grows from its foot, which lets FlowerPot set the same bush on a rim.
    /// </summary>
    public static void Bush(this Drawing d, Point foot, Colour flowers, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Path("M-7,0a5,5 0 0 1 -2,-9a5,5 0 0 1 6,-5a5,5 0 0 1 9,2a5,5 0 0 1 3,8a5,4 0 0 1 -6,5a8,4 0 0 1 -10,-1Z",
            Paint.Ball(Leaf), line: .8);
        Point[] spots = [(-6, -6), (-1, -11), (5, -8), (0, -3)];
        d.Path(spots.Each(spot => Star(spot, 2.7, 5, .7)), flowers, line: .35, ink: flowers.Shade(.5));
        d.Stroke(spots.Each(spot => $"M{spot}h.1"), Cream, 1.3);
    }

    public static void FlowerPot(this Drawing d, Point foot, Colour flowers, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Path("M-5,-8L-3.4,0Q0,2 3.4,0L5,-8Z", Paint.Barrel(Clay), line: .7);
        // This happens inside the pot's placement, so the two scales multiply: a pot at .8 carries
        // a bush at .544.
        d.Bush((0, -7), flowers, .68);
    }

    /// <summary>A lamp that hangs from a point.</summary>
    public static void Lantern(this Drawing d, Point hook)
    {
        // The origin is the hook and the lamp hangs to 13.4 below it. The glow is drawn first so
        // that it stays behind the glass.
        using var placed = d.At(hook);
        d.Circle((0, 8), 8, Paint.Glow(Saffron, .5), line: 0);
        d.Path("M-2.6,5h5.2l-.8,6h-3.6Z", Saffron.Light(.5), line: .55);
        d.Path("M0,0V2L-3.4,5H3.4L0,2M-2,11h4l-2,2.4Z", Brick, line: .55);
    }

    public static void Ladder(this Drawing d, Point foot, Point top)
    {
        // The step from one rail to the other slopes with the wall the ladder leans on: downwards
        // to the right if the top lies right of the foot, otherwise upwards.
        Point across = (7, (top.X > foot.X ? 1 : -1) * 4.5);
        // One rung for each full 6.5 of rise on screen, so a rise of 50 gives 7. The top has to be
        // above the foot, and a rise below 6.5 yields no rungs.
        int rungs = (int)((foot.Y - top.Y) / 6.5);
        d.Rod(Bays(rungs, 0, 1).Each(share => $"M{foot.Towards(top, share)}l{across}"), Wood.Light(.3), 1.2, .55);
        d.Rod($"M{foot} {top}M{foot + across} {top + across}", Wood.Light(.15), 1.6, .6);
    }

    public static void Table(this Drawing d, Plot plot, double height, Colour colour)
    {
        d.Shadow(plot, height);
        // Legs stop 2 below the table's height, inside the 2.6-thick top, which is drawn
        // afterwards and covers their ends.
        d.Rod(plot.Grown(-.04).Corners().Each(corner => $"M{corner}v{2 - height}"), colour.Shade(.2), 2.2, .65);
        d.Box(plot, height - 2.6, height, colour, line: .8);
    }

    /// <summary>A spoked wheel, drawn flat.</summary>
    public static void Wheel(this Drawing d, Point hub, double radius, Colour colour)
    {
        // Four lines through the hub, 45 degrees apart, make eight spokes. The rim and hub cap
        // follow to hide their ends and crossing.
        d.Rod(Many(4, i => $"M{hub + Point.Polar(radius, i * 45)} {hub - Point.Polar(radius, i * 45)}"),
            colour.Light(.25), radius * .11, .5);
        d.Rod(Foliage.Dot(hub, radius), colour, radius * .18, .7);
        d.Circle(hub, radius * .2, Iron, line: .6);
    }

    /// <summary>A handcart with its bed 13 high.</summary>
    public static void Cart(this Drawing d, Point foot, Colour colour)
    {
        using var placed = d.At(foot);
        var bed = new Plot(-.32, -.2, .32, .2);
        d.Shadow((0, 2), 19);
        // The shafts slope from the bed down to the ground, and the bed drawn next hides where
        // they begin.
        d.Rod($"M{Iso.At(.3, .17, 10)} {Iso.At(.62, .17, 1)}M{Iso.At(.3, -.17, 10)} {Iso.At(.62, -.17, 1)}", Wood, 1.8, .65);
        d.Box(bed, 7, 15, colour, line: .85);
        d.Polygon(bed.Grown(-.05).Corners(15), Wood.Shade(.35), line: .5);
        // The wall placement slants the flat wheel to the cart's side, and growing the plot by .03
        // sets it just outside the bed. A hub 7.5 up with a radius of 7.5 makes it touch the
        // ground.
        using (d.LeftWall(bed.Grown(.03)))
            d.Wheel((12, -7.5), 7.5, Wood);
    }
}

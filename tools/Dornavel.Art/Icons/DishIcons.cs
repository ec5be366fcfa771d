/*
 * Draws the breads and cooked dishes. A dish on a plate or in a bowl starts with the Crockery
 * vessel, because that call paints the surface on which the food is then laid from back to front.
 * Handles go before the vessel so that its body hides their ends. Morsel is shared by the two
 * stews, and repeated marks such as pricks, dimples and crimps are built as one path string from
 * an index range and stroked in one call.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>The bakery's three breads and the kitchen's eight dishes.</summary>
public sealed class DishIcons : IFamily
{
    /// <summary>
    /// The browned tone shared by the breads, the meat pieces, the samosas and the chicken.
    /// </summary>
    private static readonly Colour Roast = "#a4552c";

    public IEnumerable<Asset> Assets() =>
    [
        Icon("nantaftoon", Taftoon), Icon("nansangak", Sangak), Icon("nanberenji", RiceCookies), Icon("nimroo", FriedEggs),
        Icon("samboose", Samosas), Icon("ash", NoodleSoup), Icon("gheime", SplitPeaStew), Icon("ghormesabzi", HerbStew),
        Icon("kabab", Kebab), Icon("chelomorgh", ChickenAndRice), Icon("kalepache", TrotterBroth),
    ];

    /// <summary>Round flatbreads, pricked in rows and blistered by the oven.</summary>
    private static void Taftoon(Drawing d)
    {
        // The lower bread is drawn before the tilted frame opens, so only the upper one is turned.
        d.Solid(Fluff((3, 10), 41, 31, 9, 1.25), Crust.Deep(.12));
        using var upper = d.At((-1, -5), degrees: -12);
        d.Solid(Fluff((0, 0), 42, 33, 9, 1.25), Crust, () =>
        {
            d.Ellipse((-1, -1), 34, 25, "#fbdfa0", 0);
            foreach (Point blister in Spread((0, -1), 34, 25, 9))
                d.Ellipse(blister, 7, 5, Paint.Glow("#cf7a2c", .85), 0);
            // Turns 0 to 27 into four rows of seven: i % 7 gives the column and the integer
            // division i / 7 the row, so x runs from -25 to 23 and y from -16 to 14.
            var holes = Enumerable.Range(0, 28).Select(i => new Point(i % 7 * 8 - 25, i / 7 * 10 - 16));
            // The product test trims the grid to the round bread. It drops just the four corners,
            // such as (-25,-16) with 400, and keeps neighbours such as (-17,-16) with 272, leaving
            // 24 pricks.
            d.Stroke(string.Join(' ', holes.Where(hole => Math.Abs(hole.X * hole.Y) < 320).Select(hole => $"M{hole} h1.4")), Roast, 2);
        });
    }

    /// <summary>The long three-cornered bread, dimpled by the pebbles it is baked on.</summary>
    private static void Sangak(Drawing d)
    {
        const string Loaf = "M-12,-46 Q0,-62 12,-46 Q22,-30 22,-12 Q30,8 28,32 Q29,46 14,43 Q0,48 -14,43 Q-29,46 -28,32 Q-30,8 -23,-10 " +
            "Q-23,-30 -12,-46Z";
        Colour bake = "#e3a458";
        using var tilted = d.At((0, 0), degrees: 42);
        // This frame nests inside the 42 degree tilt, so the back loaf ends up at 35 degrees;
        // closing it returns to the front loaf's frame.
        using (d.At((7, 3), degrees: -7))
            d.Solid(Loaf, bake.Deep(.25));
        d.Solid(Loaf, bake, () =>
        {
            foreach (Point scorch in Spread((0, 0), 22, 46, 8))
                d.Ellipse(scorch, 10, 9, Paint.Glow(Roast, .45), 0);
            // Lays out nine rows of five, with odd rows moved 5 to the right so that the dimples
            // alternate. For i = 7 the column is 2 and the row 1, which gives x 0 and y -34.
            string dimples = string.Concat(Enumerable.Range(0, 45)
                .Select(i => $"M{i % 5 * 11 - 27 + i / 5 % 2 * 5},{i / 5 * 10 - 44} q3,-4 6,0 "));
            // A light copy goes down first, slightly offset, and the dark one over it, so each
            // dimple shows a lit edge.
            using (d.At((.6, 1.8)))
                d.Stroke(dimples, bake.Light(.6), 1.8);
            d.Stroke(dimples, bake.Deep(.6), 1.7);
            d.Specks((0, 0), 22, 46, 22, Milk, 1.4, 1);
        });
    }

    private static void RiceCookies(Drawing d)
    {
        using (d.At((0, 0), .88))
            d.Plate(Rose.Deep(.15));
        // The back cookie is last in the list and therefore rests on top of the other two. The
        // test at.Y < 0 below picks it out for the yellow tint.
        foreach (Point at in (Point[])[(-18, 7), (18, 7), (0, -13)])
        {
            d.Bit(Fluff(at + (0, 4), 18, 13, 10), Sand, 2);
            d.Solid(Fluff(at, 18, 13, 10), at.Y < 0 ? "#ffe48e" : Milk, depth: 2, line: 1.6);
            for (int i = 0; i < 8; i++)
            {
                Point unit = Point.Polar(1, i * 45 + 10);
                // The unit vector is stretched more across than down, 9 to 6.5 and 5 to 3.6,
                // matching the cookie's 18 by 13 outline so that the rays look foreshortened with
                // it.
                d.Stroke($"M{at + (unit.X * 9, unit.Y * 6.5)} l{unit.X * 5},{unit.Y * 3.6}", Mud, 1.2);
            }
            d.Specks(at, 5.5, 3.8, 9, Lapis.Shade(.5), 1.8, .1);
        }
    }

    private static void FriedEggs(Drawing d)
    {
        d.Pole("M20,-14 L39,-37", Timber, 9);
        // The same pan 7 units lower and darker serves as its side.
        d.Ellipse((-3, 15), 39, 29, "#3f3a48", Bold);
        d.Bit(Oval((-3, 8), 42, 30), Iron, Bold);
        d.Ellipse((-3, 8), 37, 25, Paint.Down("#37323f", "#5c5868"), Fine);
        d.Solid("M-33,6 C-36,-10 -16,-16 -6,-10 C8,-16 22,-8 23,1 C36,10 24,28 8,26 C-4,33 -16,26 -19,21 C-30,21 -36,14 -33,6Z", Milk,
            depth: 2, line: Fine);
        d.Bead((-15, 3), 9.5, "#ffb41f");
        d.Bead((9, 11), 10, "#ffb41f");
        d.Specks((-3, 8), 25, 16, 7, Leaf, 2);
    }

    private static void Samosas(Drawing d)
    {
        foreach ((Point at, double degrees) in ((Point, double)[])[((14, -8), 20), ((-10, 12), -8)])
        {
            using var placed = d.At(at, degrees: degrees);
            d.Solid("M-4,-33 Q0,-38 4,-33 Q24,-8 33,20 Q34,26 28,26 Q0,31 -28,26 Q-34,26 -33,20 Q-24,-8 -4,-33Z", "#f2ab3e", () =>
            {
                d.Stroke("M-3,-33 Q2,0 28,18 M-32,17 Q0,23 32,17", Roast, Fine);
                // Seven crimps at x -24 to 24. Their height drops from 22.5 in the middle to 20.4
                // at the ends, following the curved lower edge.
                d.Stroke(string.Concat(Enumerable.Range(-3, 7).Select(i => $"M{i * 8},{22.5 - Math.Abs(i) * .7} v4 ")), Roast, Fine);
                d.Specks((-6, 3), 12, 12, 8, "#cf7a2c", 2.8, .4);
                d.Gleam("M-19,2 Q-15,-9 -9,-17", 2.4);
            }, 5);
        }
        d.Sprig((31, 38), 1.1);
    }

    private static void NoodleSoup(Drawing d)
    {
        d.Bowl(Turquoise, "#8fa63c");
        d.Stroke("M-32,-6 q4,-8 9,-4 t8,-8 M14,6 q6,-6 10,-4 t8,-9 M-24,4 q6,-3 9,2 t10,2 M8,-20 q6,4 10,2 t8,6", "#f8e08c", 2.4);
        d.Specks((0, -6), 33, 15, 14, "#a8402e", 3.4);
        d.Stroke("M0,-7 c8,-4 10,6 -1,7 c-16,0 -16,-15 1,-15 c12,0 19,5 17,11", Milk, 3.8);
        d.Specks((0, -7), 5, 3, 6, "#e89a28", 2.6, 2.5);
        // Starts near the bowl's far rim, whose top is at y -30, so the wisps rise from the soup.
        d.Steam(-27);
    }

    private static void Morsel(Drawing d, Point at)
    {
        // The horizontal position doubles as the tilt in degrees, so pieces vary without another
        // argument: one at x -25 turns by -25. Moving a piece sideways therefore also turns it.
        using var placed = d.At(at, degrees: at.X);
        d.Bit(Slab(-7, -6, 14, 11, 3), Roast);
        d.Stroke("M-4,-2.5 h7", Crust, 1.6, .7);
    }

    /// <summary>Red stew under its heap of fried potato sticks.</summary>
    private static void SplitPeaStew(Drawing d)
    {
        d.Bowl(Cobalt, "#dc5526");
        d.Specks((0, -6), 34, 16, 36, "#fbb43a", 3.2, .4);
        foreach (Point meat in (Point[])[(-25, -4), (24, -3), (-4, 5)])
            Morsel(d, meat);
        // The sticks come after the meat and overlap in list order, which makes the heap.
        foreach (string stick in (string[])["M-18,-12 L4,-34", "M20,-14 L-8,-32", "M-19,-23 L16,-7", "M-10,-6 L19,-27", "M-1,-10 L-1,-30"])
            d.Rod(stick, "#ffd856", 4.6, Fine);
    }

    /// <summary>Dark green stew with red beans and a dried lime, in an earthen pot with handles.</summary>
    private static void HerbStew(Drawing d)
    {
        // The handles must come before the bowl, which covers where they join.
        d.Mirrored(() => d.Pole("M38,0 C54,-4 52,16 34,16", Clay, 4));
        d.Bowl(Clay, "#3f7430");
        d.Specks((0, -6), 34, 16, 40, "#74ad3e", 1.8, 3);
        foreach (Point bean in Spread((0, -5), 33, 15, 10))
            d.Bit(Oval(bean, 4, 2.7), "#c93c3e", 1);
        foreach (Point meat in (Point[])[(-17, -12), (-3, 1), (21, -4)])
            Morsel(d, meat);
        d.Bead((6, -18), 9, "#b89a4a", 1.8);
        d.Sprig((-14, -21), 1.15);
    }

    private static void Kebab(Drawing d)
    {
        d.Plate(Turquoise);
        d.Pilaf((-12, -10), .95);
        foreach (Point at in (Point[])[(3, 5), (8, 20)])
        {
            using var skewer = d.At(at, degrees: -24);
            d.Rod("M-42,0 H44", Steel, 2.4, Fine);
            // Goes round the kebab in one outline: six bumps right from (-30,-6) to (30,-6), a
            // rounded end, six bumps back at y 6, and a second end to the start. Both repeat
            // counts have to match for it to close. The dark grooves fall between the bumps, at x
            // -20 to 20 in steps of 10.
            d.Solid("M-30,-6 " + string.Concat(Enumerable.Repeat("q5,-5 10,0 ", 6)) + "q6,6 0,12 " +
                string.Concat(Enumerable.Repeat("q-5,5 -10,0 ", 6)) + "q-6,-6 0,-12Z", "#b5622f",
                () => d.Stroke("M-20,-6 q-3,6 0,12 m10,-12 q-3,6 0,12 m10,-12 q-3,6 0,12 m10,-12 q-3,6 0,12 m10,-12 q-3,6 0,12",
                    Ink, 1.6, .7),
                3, 2);
        }
        d.Bead((31, 25), 9, Ruby, 2);
        d.Sprig((-34, 14), .8);
    }

    private static void ChickenAndRice(Drawing d)
    {
        d.Plate(Cobalt);
        d.Pilaf((-8, -7), 1.15);
        using (d.At((11, 14), degrees: -28))
        {
            // The bone is drawn first and starts at x 14, so the meat, which reaches 19, covers
            // its end.
            d.Solid("M14,-3.5 H31 C34,-13 45,-7 39,0 C45,7 34,13 31,3.5 H14Z", Milk, depth: 1.5, line: 2);
            d.Solid("M19,-5 C8,-8 4,-16 -9,-16 C-32,-16 -32,16 -9,16 C4,16 8,8 19,5Z",
                "#e5822c", () => d.Specks((-6, 2), 12, 8, 7, Roast, 1.6));
            d.Gleam("M-19,-5 Q-15,-11 -7,-10", 2.6);
        }
        d.Sprig((-25, 26), .9);
    }

    /// <summary>A copper cauldron of golden broth, with trotters standing in it and a half of sour orange.</summary>
    private static void TrotterBroth(Drawing d)
    {
        d.Mirrored(() => d.Pole(Oval((41, 9), 6, 7), Gold, 2.6));
        d.Solid("M-33,-6 C-52,22 -34,40 0,40 C34,40 52,22 33,-6Z", Copper, () => d.Specks((0, 24), 34, 12, 22, Copper.Light(.5), 3, .1), 5);
        d.Ellipse((0, -5), 38, 16, Copper.Light(.45), Bold);
        d.Ellipse((0, -4.5), 32, 11.5, Paint.Down("#dd9a28", "#fbd05a"), Fine);
        // Limits drawing to the area above y -5 plus a shallow curve down to y 4, inside the
        // broth's surface. The trotters are cut off along that curve and seem to stand in the
        // liquid instead of crossing the front of the pot.
        using (d.Clipped("M-50,-60 H50 V-5 H32 A32,9 0 0 1 -32,-5 H-50Z"))
        {
            d.Trotter((25, -17), 214, "#eab57e", 1.15);
            d.Trotter((7, -21), 184, "#eab57e", 1.15);
        }
        d.Bit(Fluff((-13, -8), 13, 8, 6, .8), "#c98a56", 1.8);
        d.Sprig((-15, -13), .9);
        d.Bit(Oval((-26, 30), 13, 13), "#fb9a24", Bold);
        // Each segment starts at the orange's centre. Its first edge is relative, but the second
        // uses an absolute L, so the centre is added again. For i = 0 the corners are (-16.5,30)
        // and about (-21.3,38.2).
        for (int i = 0; i < 6; i++)
            d.Path($"M-26,30 l{Point.Polar(9.5, i * 60)} L{Point.Polar(9.5, i * 60 + 60) + (-26, 30)}Z", Gold, 1.3, ink: Cream);
    }
}

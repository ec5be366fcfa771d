/*
 * Pairs the names of animal produce and young animals with the methods that paint them, from back
 * to front. Heads, trotters and coat colours come from Livestock, so a change there shows in
 * several icons here. The two ostrich products finish with the same label, and the three young
 * animals are built in one order: tail and legs, body, then head, with a collar in between for
 * lamb and calf. What is painted inside a Solid callback often runs past the outline and counts on
 * being trimmed.
 */
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>What the flocks and herds give besides milk, and their young.</summary>
public sealed class HerdIcons : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Icon("tokhmboogh", TurkeyEggs), Icon("pashm", Wool), Icon("goosht", Mutton), Icon("gooshtshot", OstrichLeg),
        Icon("gooshtboogh", Turkey), Icon("kalepachekh", HeadAndTrotters), Icon("postshot", OstrichHide), Icon("postgav", CowHide),
        Icon("shakh", Horn), Icon("bozghale", Kid), Icon("bare", Lamb), Icon("goosale", Calf),
    ];

    private static void TurkeyEggs(Drawing d)
    {
        // The dark back of the nest comes first, then the eggs, then the front wall, so the eggs
        // seem to sit inside.
        d.Ellipse((0, 14), 40, 14, Straw.Deep(.6), Bold);
        foreach ((Point at, double degrees) in ((Point, double)[])[((1, -12), 2), ((-18, 4), -18), ((19, 5), 20)])
        {
            // Disposed at the end of each pass, so the next egg is placed from the icon's middle
            // and not from this one.
            using var egg = d.At(at, degrees: degrees);
            d.Solid("M0,-26 C12,-26 19,-6 19,4 C19,28 -19,28 -19,4 C-19,-6 -12,-26 0,-26Z", "#fdeccb", () =>
            {
                d.Specks((0, 0), 16, 22, 15, Timber, 2.4, .4);
                d.Specks((0, 0), 16, 22, 22, Wood, 1.2, .1);
            });
        }
        d.Solid("M-42,12 Q0,34 42,12 C44,34 22,42 0,42 C-22,42 -44,34 -42,12Z", Straw, () => d.Stroke(
            "M-40,20 Q-20,34 4,30 M-4,26 Q20,32 40,18 M-28,33 Q-6,40 16,35 M14,32 Q26,33 36,27", Straw.Deep(.6), Fine));
        d.Rod("M-36,19 l-9,-9 M33,22 l12,-6", Straw, 1.8, 1.1);
    }

    private static void Wool(Drawing d)
    {
        // Relative steps without a start, so the same curl can follow any M. The spaces at both
        // ends keep it apart from its neighbours in the joined path.
        const string Curl = " c4,-2 5,4 0,5 c-7,0 -7,-10 1,-10 ";
        d.Solid(Fluff((-6, -9), 35, 28, 11), Milk, () => d.Stroke($"M-24,-12{Curl} M-4,-22{Curl} M16,-14{Curl} M-14,6{Curl}", Mud, 1.8), 6);
        // The thread starts at (14, 38), about 20 units from the middle of the ball. The ball's
        // radius is 22 and it is painted next, which hides the loose end.
        d.Rod("M14,38 C-4,48 -8,28 -30,38", Rose, 2.6, Fine);
        d.Solid(Oval((20, 19), 22, 22), Rose.Deep(.1), () => d.Stroke(
            "M2,4 Q26,8 38,32 M9,-1 Q32,4 42,23 M-2,12 Q20,16 31,39 M1,30 L9,16 M7,36 L16,20 M15,40 L22,26", Rose.Deep(.75), Fine));
    }

    private static void Mutton(Drawing d)
    {
        // One outline serves three times: 10 units lower as the dark side of the cut, in place as
        // the fat, and at .84 as the meat. The left edge at -40 shrinks to -33.6, leaving about 6
        // units of fat showing.
        const string Chop = "M-40,-2 C-42,-30 -8,-36 14,-30 C44,-24 50,6 30,22 C16,32 6,16 -8,18 C-24,22 -39,16 -40,-2Z";
        using var tilted = d.At((0, 0), degrees: -14);
        using (d.At((0, 10)))
            d.Path(Chop, "#b8383c", Bold);
        d.Path(Chop, "#ffe9d6", Bold);
        using (d.At((0, -.8), .84))
            d.Solid(Chop, "#ee5558",
                () => d.Stroke("M12,-6 L-4,-30 M12,-6 L-12,18 M-2,-2 Q-16,-10 -32,-4 M16,-4 L32,16", "#ffd0c4", 2.4), 2, 0);
        // The bone comes after the meat because three of the pale veins start at its centre, and
        // it covers where they meet.
        d.Circle((12, -6), 8.5, Milk, Fine);
        d.Circle((12, -6), 3.8, Rose, 0);
    }

    private static void OstrichLeg(Drawing d)
    {
        using (d.At((-6, -2), degrees: -48))
        {
            d.Solid("M14,-5 H40 C44,-17 58,-9 50,0 C58,9 44,17 40,5 H14Z", Milk, depth: 2);
            d.Solid("M24,-7 C10,-12 2,-26 -18,-26 C-52,-26 -52,26 -18,26 C2,26 10,12 24,7Z", "#c23c4e",
                () => d.Stroke("M16,-2 Q-6,-14 -24,-12 M14,3 Q-8,4 -30,2 M4,10 Q-10,17 -22,15", Rose, 1.8, .8), 5);
        }
        OstrichLabel(d);
    }

    /// <summary>
    /// Call this last and outside any tilt, so that the label stays upright and on top. The head
    /// sits 3 units right of the label's middle to make room for the beak, whose tip reaches 25 -
    /// 27 * .6 = 8.8.
    /// </summary>
    private static void OstrichLabel(Drawing d)
    {
        d.Label((22, 21), 22, Water);
        d.OstrichHead((25, 24), .6);
    }

    /// <summary>A dressed bird with paper frills, before the fan of its tail feathers.</summary>
    private static void Turkey(Drawing d)
    {
        // The type must be written out: with var this would be a plain string, without Deep and
        // the other colour methods.
        Colour skin = "#eb9a52";
        d.Plate(Steel);
        foreach (double degrees in (double[])[-160, -135, -110])
        {
            d.Bit(Almond((-8, 0), Point.Polar(42, degrees) + (-8, 0), 20), degrees == -135 ? Ruby : Wood, 1.8);
            // A band across the feather, from 6 degrees before its axis to 6 after, at radius 31.
            d.Stroke($"M{Point.Polar(31, degrees - 6) + (-8, 0)} {Point.Polar(31, degrees + 6) + (-8, 0)}", Cream, 2.4);
        }
        // The far leg goes before the body, which partly covers it; the near leg follows after the
        // gleam.
        Drumstick((14, -10));
        d.Solid("M-34,12 C-38,-26 20,-32 30,6 C34,30 -30,32 -34,12Z",
            skin, () => d.Specks((-10, -2), 16, 12, 10, skin.Deep(.4), 1.6, .1), 5);
        d.Gleam("M-26,0 Q-21,-11 -9,-13");
        Drumstick((10, 10));

        // Takes the drawing and the skin colour from the enclosing method, so legs and body match.
        // The tilt ends when the function returns.
        void Drumstick(Point at)
        {
            using var leg = d.At(at, degrees: -38);
            d.Solid("M12,-3 H25 C28,-11 37,-6 32,0 C37,6 28,11 25,3 H12Z", Milk, depth: 1.5, line: 1.9);
            d.Solid("M17,-4 C8,-7 4,-13 -6,-13 C-24,-13 -24,13 -6,13 C4,13 8,7 17,4Z", skin, depth: 3, line: 1.9);
        }
    }

    private static void HeadAndTrotters(Drawing d)
    {
        d.Plate(Copper);
        d.Bit(Fluff((0, 11), 27, 12, 12), Herb, 1.8);
        d.Trotter((-19, 19), 52, Livestock.SheepFace, .95);
        d.Trotter((19, 19), -52, Livestock.SheepFace, .95);
        d.SheepHead((0, -6), 1.1, asleep: true);
    }

    private static void OstrichHide(Drawing d)
    {
        Colour leather = "#cf8f62";
        d.Solid("M-12,-43 Q-4,-38 4,-43 Q8,-24 34,-24 Q26,-6 34,14 Q16,20 12,40 Q-4,32 -20,40 Q-24,20 -42,14 " +
            "Q-34,-6 -42,-24 Q-16,-24 -12,-43Z",
            leather, () =>
            {
                // Each quill mark is a dark spot with a smaller light one up and to the left,
                // which makes it look raised.
                foreach (Point quill in Spread((-5, -1), 29, 32, 30))
                {
                    d.Circle(quill + (.6, .8), 2.4, leather.Deep(.55), 0);
                    d.Circle(quill, 1.6, leather.Light(.5), 0);
                }
            });
        OstrichLabel(d);
    }

    private static void CowHide(Drawing d)
    {
        using var tilted = d.At((0, 0), degrees: 10);
        d.Solid("M-10,-42 Q0,-46 10,-42 Q14,-26 32,-38 L40,-27 Q24,-18 27,0 Q25,16 41,27 L33,39 Q16,28 5,37 L0,46 L-5,37 Q-16,28 -33,39 " +
            "L-41,27 Q-25,16 -27,0 Q-24,-18 -40,-27 L-32,-38 Q-14,-26 -10,-42Z", Milk, () =>
            {
                d.Path("M-34,-26 Q-14,-32 -12,-20 Q0,-16 -6,-7 Q-14,-6 -16,2 Q-26,6 -34,-2Z M34,4 Q20,0 16,9 " +
                    "Q2,8 5,19 Q12,22 12,34 L34,28Z " +
                    "M22,-40 Q16,-24 30,-16 L46,-26Z", Livestock.Patch, 0);
                d.Path("M-20,14 Q-10,8 -7,17 Q-2,26 -12,26 Q-26,28 -20,14Z M6,-16 Q14,-22 16,-12 Q20,-2 10,-3 Q2,-6 6,-16Z",
                    Livestock.GoatCoat, 0);
            });
    }

    private static void Horn(Drawing d)
    {
        // The far horn is first and darker. Its rings take their shade from tone, so they follow
        // each horn's own colour.
        foreach ((Point at, Colour tone) in ((Point, Colour)[])[((-12, -7), Sand.Deep(.2)), ((9, 5), Plaster)])
        {
            using var placed = d.At(at);
            d.Solid("M-30,32 C-36,-14 0,-52 36,-26 Q8,-28 0,-2 Q-5,14 -1,32Z", tone, () =>
            {
                d.Path("M12,-44 Q18,-32 12,-20 H40 V-44Z", Wood, 0);
                d.Stroke("M-32,20 Q-16,16 -2,21 M-30,8 Q-14,5 -1,11 M-27,-4 Q-10,-6 1,2 M-21,-16 Q-6,-15 4,-6 M-12,-26 Q0,-23 7,-13 " +
                    "M-1,-33 Q7,-28 11,-19", tone.Deep(.75), 1.6);
            });
            // Closes the open base: the outline ends at x -30 and -1 on y 32, so the middle is
            // -15.5 and the half width 14.5.
            d.Ellipse((-15.5, 32), 14.5, 6, Wood.Deep(.4), Bold);
        }
    }

    /// <summary>The four legs under a young animal's body, the far pair first.</summary>
    private static void Legs(Drawing d, Colour coat)
    {
        // The height also picks the shade: legs at y 24 are the far pair and get a deeper coat,
        // those at 27 keep it. Moving a leg across 27 changes its colour.
        foreach (Point leg in (Point[])[(-3, 24), (21, 24), (-13, 27), (31, 27)])
            d.Trotter(leg, 0, leg.Y < 27 ? coat.Deep(.25) : coat, .85);
    }

    /// <summary>
    /// Call it between body and head. The collar's lowest point is (-13, 9.5), and the bell's top
    /// at 15 - 5 = 10 hangs from it.
    /// </summary>
    private static void Bell(Drawing d, Colour collar)
    {
        d.Pole("M-26,3 Q-14,16 0,3", collar, 4);
        d.Bead((-13, 15), 5, Gold);
    }

    private static void Lamb(Drawing d)
    {
        Legs(d, Livestock.SheepFace);
        d.Bit(Fluff((40, 2), 5, 5, 5), Milk, 2);
        d.Solid(Fluff((9, 9), 29, 18, 12), Milk, () => d.Stroke("M14,4 q5,5 9,0 M3,15 q5,5 9,0 M23,14 q4,4 7,-1", Mud, 1.6));
        Bell(d, Ruby);
        d.SheepHead((-13, -15), .92);
    }

    private static void Kid(Drawing d)
    {
        Legs(d, Livestock.GoatCoat);
        d.Bit(Almond((31, 4), (42, -14), 12), Milk, 2);
        // Belly and spot are two ovals in a single path. The belly reaches y 33 while the body
        // ends at 24, so its lower part is trimmed.
        d.Solid(Slab(-20, -4, 58, 28, 14), Livestock.GoatCoat, () => d.Path(Oval((10, 25), 16, 8) + Oval((22, 1), 7, 5), Milk, 0));
        d.GoatHead((-14, -14), .92);
    }

    private static void Calf(Drawing d)
    {
        d.Rod("M36,2 Q45,4 44,17", Milk, 2.2, 1.6);
        // The tuft starts at y 14, 3 units above the end of the tail, so no gap shows.
        d.Bit(Almond((44, 14), (45, 28), 8), Livestock.Patch);
        Legs(d, Milk);
        d.Solid(Slab(-22, -7, 61, 35, 15), Milk, () =>
        {
            d.Path(Fluff((25, -1), 11, 10, 5, .8), Livestock.Patch, 0);
            d.Path(Fluff((8, 22), 9, 8, 5, .8), Livestock.GoatCoat, 0);
        });
        Bell(d, Turquoise);
        d.CowHead((-13, -17), .9);
    }
}

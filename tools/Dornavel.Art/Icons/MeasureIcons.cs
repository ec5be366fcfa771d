/*
 * Pairs the names of the village's measures with the methods that paint their icons. Coin, gem and
 * similar motifs are calls on the Drawing, and the rest is built here from paths, layered from
 * back to front. People paints its three figures with Bust and adds hair or headwear around it,
 * while the other methods stand alone. Outlines used twice, as in LevelStar and Shield, are kept
 * in one string so that border and inside stay alike.
 */
using Dornavel.Art.Interface;
using static Dornavel.Art.Icons.Brush;

namespace Dornavel.Art.Icons;

/// <summary>What the village counts: its money, its stores, its people and their spirits.</summary>
public sealed class MeasureIcons : IFamily
{
    public IEnumerable<Asset> Assets() =>
    [
        Icon("seke", d => d.Coin((0, 0), 43)), Icon("zelvan", Zelvan), Icon("food", FoodBasket), PlacedIcon("lvl", LevelStar),
        Icon("iman", Lamp), Icon("amniat", Shield), Icon("shadi", Sun), Icon("jamiat", People), Icon("choob", Logs), Icon("sang", Stones),
    ];

    private static void Zelvan(Drawing d)
    {
        d.Gem((0, 0));
        d.Sparkle((-21, -18), 10, 0);
        d.Sparkle((9, 6), 6, 0);
    }

    private static void FoodBasket(Drawing d)
    {
        d.WheatEar((18, -4), 24, 1.05);
        // The food is painted whole and the basket over it: the loaf's lower end passes the rim at
        // y 8 and disappears behind the weave.
        using (d.At((-15, -13), degrees: -24))
        {
            d.Solid(Oval((0, 0), 15, 30), Crust);
            d.Stroke("M-7,-15 l12,-4 M-8,-5 l15,-4 M-8,5 l15,-4", Cream, 3);
        }
        foreach (Point grape in Spread((27, -2), 10, 11, 8))
            d.Bead(grape, 5.5, "#8e55b5");
        d.Pomegranate((4, -4));
        d.Solid("M-38,8 H38 Q36,32 26,41 Q0,46 -26,41 Q-36,32 -38,8Z", Timber, () => d.Stroke(
            "M-38,21 Q0,29 38,21 M-38,31 Q0,39 38,31 M-25,12 l5,32 M-9,12 l2,34 M9,12 l-2,34 M25,12 l-5,32", Timber.Deep(.55), Fine));
        d.Pole("M-38,7 Q0,15 38,7", Straw, 6);
    }

    /// <summary>Plump, with a calm middle for the number of the level.</summary>
    private static void LevelStar(Drawing d)
    {
        // Ten corners, tips at even indexes and notches at odd ones. The centre is 3 low because a
        // five-pointed star reaches further up, 53, than down, about 43.
        Point[] corners = [.. Trim.StarPoints((0, 3), 5, 53, 30)];
        // Notches become plain lines. A tip is cut 26 per cent along both its edges and bridged by
        // a curve with the tip as control point. For tip 0, (0 + 9) % 10 finds notch 9 as the one
        // before it; the last tip is 8, so i + 1 stays in range. Tip 0 has no L because it follows
        // the M.
        string star = "M" + string.Concat(corners.Select((corner, i) => i % 2 == 1 ? $" L{corner}" :
            $"{(i > 0 ? " L" : "")}{corner.Towards(corners[(i + 9) % 10], .26)} Q{corner} {corner.Towards(corners[i + 1], .26)}")) + "Z";
        using var fitted = d.At((0, 0), .96);
        d.Solid(star, Gold, line: 2.6);
        // The shift keeps the smaller star centred on the larger: .6 + .72 * 3 = 2.76, close to 3.
        using (d.At((0, .6), .72))
            d.Path(star, Paint.Down("#f7a81e", "#f08a1c"), 2, ink: "#fff0a0");
        d.Gleam("M-12,-25 L-2,-39", 2.6);
    }

    private static void Lamp(Drawing d)
    {
        // The glow goes first, so that it lies behind the lamp and its flame.
        d.Circle((-25, -20), 27, Paint.Glow("#ffdf6b", .9), 0);
        d.Pole("M24,4 C46,-12 50,22 24,22", Gold, 4.5);
        d.Solid("M-2,26 H14 Q14,35 24,37 V42 H-12 V37 Q-2,35 -2,26Z", Gold, depth: 2);
        d.Solid("M-37,-2 H-22 Q-16,6 -8,2 H22 Q34,8 30,19 Q24,32 4,31 Q-26,30 -37,-2Z", Turquoise, () =>
        {
            using (d.At((5, 0)))
                d.Diamonds(18, 14, 5, 3.6, Cream, 4);
        });
        d.Bead((7, -14), 3.8, Ruby);
        d.Bit("M-8,3 Q-6,-10 7,-10 Q20,-10 22,3 Q7,7 -8,3Z", Gold, Bold);
        d.Path("M-28,-3 C-46,-8 -38,-26 -26,-43 C-25,-30 -9,-10 -28,-3Z", Paint.Down("#ffb02e", "#f4692a"), 1.8);
        d.Path("M-28,-6 C-36,-9 -33,-17 -27.5,-26 C-26,-18 -20,-9 -28,-6Z", "#fff3a8", 0);
    }

    private static void Shield(Drawing d)
    {
        const string Shape = "M0,-44 Q18,-31 38,-33 C41,8 30,32 0,45 C-30,32 -41,8 -38,-33 Q-18,-31 0,-44Z";
        d.Solid(Shape, Gold, depth: 3);
        // At .8 the gold shows as a border, about 7.6 units wide at the sides. The darker right
        // half is a rectangle larger than the shield, trimmed by Solid.
        using (d.At((0, 0), .8))
            d.Solid(Shape, Cobalt, () => d.Rect(0, -50, 50, 100, Lapis, line: 0, opacity: .4));
        d.StarTile((0, -2), 20, Turquoise, 1.8);
        d.Gleam("M-25,-20 Q-26,-6 -23,4", 2.6);
    }

    /// <summary>The lady sun of old tiles, with her joined brows and red cheeks.</summary>
    private static void Sun(Drawing d)
    {
        // Rays start at 14, hidden under the disc of radius 29, and show from there to 46. Their
        // number is even, so the two colours still alternate where the circle closes.
        for (int i = 0; i < 12; i++)
            d.Bit(Almond(Point.Polar(14, i * 30), Point.Polar(46, i * 30), 19), i % 2 == 0 ? "#f7862a" : Gold, 1.9);
        d.Solid(Oval((0, 0), 29, 29), "#ffd84d", depth: 3);
        d.Mirrored(() =>
        {
            d.Circle((17, 6), 7.5, Paint.Glow(Ruby, .7), 0);
            d.Stroke("M6,-3 Q11,-10 16,-3", Ink, 2.6);
            d.Stroke("M2,-12 Q10,-20 19,-12", Ink, Fine);
        });
        // The tongue is centred on the mouth's lower edge at y 20, so just its upper half is seen.
        d.Solid("M-11,6 Q0,9 11,6 Q9,20 0,20 Q-9,20 -11,6Z", "#8c2a2c", () => d.Ellipse((0, 20), 7, 5.5, Rose, 0), 0, 1.8);
    }

    private static void People(Drawing d)
    {
        using (d.At((-21, -14)))
        {
            Bust(d, Cobalt);
            d.Bit("M-11,5 Q-6,0 0,3.5 Q6,0 11,5 Q5,9 0,6 Q-5,9 -11,5Z", Ink, .8);
            d.Solid("M-17,-8 C-20,-33 20,-33 17,-8 Q0,-14 -17,-8Z", Wood, depth: 3);
        }
        using (d.At((22, -12)))
        {
            // The scarf goes behind the bust and the hair in front of it, which frames the face.
            d.Solid("M0,-24 C24,-24 24,4 18,18 H-18 C-24,4 -24,-24 0,-24Z", Ruby, () => d.Specks((0, -6), 21, 18, 22, Cream, 2, .1));
            Bust(d, Ruby);
            d.Bit("M-15,-3 Q-14,-16 0,-16 Q14,-16 15,-3 Q4,-5 0,-12 Q-4,-5 -15,-3Z", Ink);
        }
        using (d.At((0, 15), .88))
        {
            // The shorter hem suits the low placement: 15 + 33 * .88 is about 44, where the usual
            // 44 would reach almost 54.
            Bust(d, Herb, 33);
            d.Bit("M-16,-2 C-20,-25 20,-25 16,-2 Q12,-6 10,-10 Q0,-4 -9,-9 Q-12,-5 -16,-2Z", "#6b3d26", Bold);
        }
    }

    /// <summary>
    /// The origin is the middle of the face, so callers can fit hair and hats to it in the same
    /// placement. The head is painted over the neckline.
    /// </summary>
    private static void Bust(Drawing d, Colour dress, double hem = 44)
    {
        d.Solid($"M-22,{hem} C-25,4 25,4 22,{hem} Q0,{hem + 4} -22,{hem}Z", dress);
        d.Solid(Oval((0, 0), 15.5, 16), "#fbcd9e", depth: 2);
        d.Stroke("M-4,8 Q0,12 4,8", Ink, Fine);
        foreach (int side in Sides)
        {
            d.Eye((side * 6, -1), 2.5);
            d.Circle((side * 9.5, 5), 3.8, Paint.Glow(Ruby, .45), 0);
        }
    }

    private static void Logs(Drawing d)
    {
        // Each point is the middle of a cut end, from which the log runs back to the right. The
        // upper log comes last, to rest on the other two.
        foreach (Point end in (Point[])[(-28, 17), (2, 24), (-11, -5)])
        {
            using var log = d.At(end, degrees: -27);
            d.Solid("M0,-16 H40 C55,-16 55,16 40,16 H0Z", "#ad6a35",
                () => d.Stroke("M17,-8 h16 m6,1 h7 M21,0 h20 M16,8 h10 m6,0 h12", Wood.Deep(.6), Fine));
            d.Ellipse((0, 0), 14, 16, Paint.Down("#fbe0a4", "#eebd74"), Bold);
            d.Stroke("M0,0 c4,-1 4,6 -1,5 c-6,-2 -4,-12 3,-10 c9,3 7,17 -3,16 c-10,-2 -11,-17 -2,-22", Timber, Fine);
        }
        d.Blade((12, -33), (0, -47), 11, Herb);
    }

    private static void Stones(Drawing d)
    {
        Colour grey = "#b4b6bf";
        foreach ((Point at, double size) in ((Point, double)[])[((4, -12), 1.25), ((-23, 18), .85), ((23, 22), .8)])
        {
            using var block = d.At(at, size);
            // The whole silhouette is painted first with a thick line. The three faces then fill
            // it exactly and cover the line's inner half. Dividing by size undoes the scaling, so
            // large and small stones get nearly equal outlines.
            d.Path("M-25,-11 L-4,-23 L20,-18 L26,-9 V13 L3,25 L-22,17 L-26,9Z", grey.Deep(.3), 2 * Bold / size - 1);
            d.Path("M-25,-11 L1,-1 L3,25 L-22,17 L-26,9Z", Paint.Down(grey.Light(.2), grey), 0);
            d.Path("M1,-1 L26,-9 V13 L3,25Z", grey.Shade(.3), 0);
            d.Path("M-25,-11 L-4,-23 L20,-18 L26,-9 L1,-1Z", grey.Mix(Milk, .6), 0);
            d.Stroke("M-14,-6 l3,8 -4,5 M15,18 l-2,-8 4,-4 M2,-15 l7,2", grey.Shade(.55), Fine);
        }
    }
}

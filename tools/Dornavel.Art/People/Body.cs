/*
 * Draws a dressed body without a head, in the coordinates of the head that goes on it. Draw paints
 * the pieces back to front, so their order decides what hides what. Outlines are written for the
 * tall build and squeezed by Build.Fit, while hands, shoes and held things are scaled evenly by
 * Limb. Garments pass through Body.Cut, which fits the outline and measures the area that Cloth
 * needs for its pattern.
 */
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Village dress: a shirt over trousers or a skirt, and whatever is worn on top.</summary>
internal sealed record Outfit(bool Woman, Cloth Shirt, Cloth Lower)
{
    public Cloth? Vest { get; init; }
    public Cloth? Coat { get; init; }
    public Cloth? Apron { get; init; }
    public Colour? Sash { get; init; }
    public Colour Trim { get; init; } = Saffron;
}

/// <summary>How far a body is squeezed below the chin: tall in the story, short on the map.</summary>
internal sealed record Build(double Width, double Height, double Limb)
{
    public static readonly Build Tall = new(1, 1, 1);
    public static readonly Build Short = new(.7, .425, .68);

    /// <summary>The ground, below the middle of the head.</summary>
    public double Feet => Fit(new Point(0, 420)).Y;

    /// <summary>
    /// Height is squeezed around y 85, the level of the chin, so the neck stays joined to the head
    /// in either build. The ground at 420 becomes 85 + 335 * .425, about 227, for the short one.
    /// </summary>
    public Point Fit(Point point) => new(point.X * Width, 85 + (point.Y - 85) * Height);

    public string Fit(string data) => Mapped(data, Fit);
}

/// <summary>A headless body in the space of a head. Its shapes are given for the tall build.</summary>
internal sealed class Body(Outfit outfit, Build build)
{
    private static readonly Point TallShoulder = new(-60, 127);

    public Point Shoulder => build.Fit(TallShoulder);

    /// <summary>
    /// The whole body. Arms are the viewer's left and right; a head goes over the trunk and under the arms that are
    /// raised.
    /// </summary>
    public void Draw(Drawing d, Arm left, Arm right, Drawing? head = null, Action<Drawing>? hugged = null)
    {
        d.Paired(Leg);
        Trunk(d);
        if (head is not null)
            d.Place(head);
        hugged?.Invoke(d);
        Sleeve(d, left);
        // The right arm is given in left-hand coordinates too and mirrored here, so the same Arm
        // value can serve on either side.
        using (d.At((0, 0), flip: true))
            Sleeve(d, right);
    }

    public void Leg(Drawing d)
    {
        if (!outfit.Woman)
            Cut(d, outfit.Lower, "M-60,260 C-70,320 -62,370 -48,400 L-14,400 C-6,360 0,320 4,260Z");
        // The place of the shoe is fitted but its shape is scaled evenly, or the short build would
        // flatten it.
        using var foot = d.At(build.Fit(new Point(-32, 420)), build.Limb);
        d.Mass("M18,0 Q22,-22 10,-24 H-12 Q-22,-16 -36,-18 Q-38,2 -18,2Z", outfit.Woman ? Pomegranate.Shade(.2) : "#f1e4c8");
        d.Stroke("M-28,-2 Q-8,2 17,-1", Wood.Shade(.3), 4);
    }

    public void Trunk(Drawing d, bool fromBehind = false)
    {
        // The skirt goes first, so that the shirt's hem at 262 covers its waist at 236.
        if (outfit.Woman)
            Skirt(d);
        d.Rect(-24, 62, 48, 64, Paint.Down(SkinLine, Skin.Mix(SkinLine, .2), Skin), line: Line);
        double hem = outfit.Woman ? 262 : 300;
        Cut(d, outfit.Shirt, Symmetric($"0,{(fromBehind ? 96 : 116)} -12,112 -20,102 -23,92 -40,98 -64,102 -68,130 " +
            $"-70,170 -62,210 -64,240 " +
            $"-66,250 -70,{hem - 14} -70,{hem - 6} -46,{hem + 2} -20,{hem + 4} 0,{hem + 4}"));
        if (!fromBehind)
        {
            d.Stroke(build.Fit("M-22,95 Q-16,114 0,118 Q16,114 22,95 M0,118 L0,196"), outfit.Shirt.Colour.Shade(.3), 2.4);
            d.Path(Dots(Row((0, 138), (0, 162), (0, 186), 3).Select(build.Fit), 3.6), outfit.Trim, 1.4);
        }
        double bib = outfit.Woman ? 240 : 150;
        if (outfit.Apron is { } apron)
            Cut(d, apron, Symmetric($"0,{bib} -14,{bib} -26,{bib} -38,{bib - 2} -50,250 -62,300 -60,350 -40,364 -20,366 0,366"));
        if (outfit.Sash is { } sash)
        {
            d.Mass(build.Fit("M16,250 L8,312 L34,318 L36,250Z"), sash.Shade(.12));
            d.Mass(build.Fit("M-66,222 Q0,234 66,222 L68,254 Q0,268 -68,254Z"), sash, build.Fit("M-54,238 Q0,252 54,236"));
        }
        // A coat wins over a vest: with both set, just the coat is drawn, to a hem of 352 instead
        // of 232.
        if ((outfit.Coat ?? outfit.Vest) is { } over)
            Jacket(d, over, outfit.Coat is null ? 232 : 352, fromBehind);
    }

    /// <summary>The viewer's left arm with its hand and what the hand holds.</summary>
    public void Sleeve(Drawing d, Arm arm)
    {
        Point elbow = build.Fit(arm.Elbow), wrist = build.Fit(arm.Wrist);
        // A vest has no sleeves, so the shirt shows on the arm unless there is a coat. The sleeve
        // takes the cloth's ground colour without its weave.
        Colour colour = (outfit.Coat ?? outfit.Shirt).Colour;
        double size = build.Limb;
        // The held thing is painted before the arm and hand, so that the fingers close over it. It
        // sits a little beyond the wrist, in line with the forearm.
        if (arm.Held is { } held)
        {
            using (d.At(wrist + Point.Polar(20 * size, Heading(elbow, wrist)), size))
                held(d);
        }
        d.Path(Brush(Shoulder, elbow, wrist, 37 * size, 41 * size, 32 * size), Paint.Across(colour.Light(.18), colour.Shade(.12)), Line);
        using var hand = d.At(wrist, size, Heading(elbow, wrist) + 90);
        Hands.Draw(d, arm.Grip, Line / size);
        d.Rect(-19, -7, 38, 13, outfit.Trim, 5, Line / size);
    }

    private void Skirt(Drawing d)
    {
        Cut(d, outfit.Lower, Symmetric("0,236 -20,236 -44,236 -62,236 -84,290 -104,340 -108,388 -72,404 -36,406 0,406"));
        d.Rod(build.Fit("M-103,378 Q0,408 103,378"), outfit.Trim, 9 * build.Limb, 1.6);
        d.Stroke(build.Fit("M-44,280 L-60,368 M0,286 L0,376 M44,280 L60,368"), Plum, 2.4, .25);
    }

    private void Jacket(Drawing d, Cloth cloth, double hem, bool fromBehind)
    {
        // The flank runs upwards from hem to neck and flares with length: a hem at 232 stays at x
        // -68, one at 352 reaches -84.8.
        string flank = $"{-68 - (hem - 232) * .14},{hem - 4} C-66,200 -72,160 -68,126 C-64,102 -44,98 -25,93";
        if (fromBehind)
        {
            Cut(d, cloth, Symmetric($"0,{hem} -20,{hem} -40,{hem} {flank} -16,98 -8,98 0,98"));
            return;
        }
        string edge = $"M-25,93 C-24,130 -14,160 -24,{hem - 20} Q-24,{hem} -41,{hem}";
        d.Paired(side =>
        {
            Cut(side, cloth, $"{edge} L{flank}Z");
            side.Rod(build.Fit(edge), outfit.Trim, 5 * build.Limb, 1.2);
        });
    }

    private void Cut(Drawing d, Cloth cloth, string outline)
    {
        // The box is gathered from the fitted points, curve handles included. A curve never leaves
        // the hull of its handles, so the box holds the outline, as Cloth.Cut requires.
        List<Point> points = [];
        string fitted = Mapped(outline, point =>
        {
            points.Add(build.Fit(point));
            return points[^1];
        });
        double left = points.Min(p => p.X), top = points.Min(p => p.Y);
        cloth.Cut(d, fitted, new Frame(left, top, points.Max(p => p.X) - left, points.Max(p => p.Y) - top));
    }
}

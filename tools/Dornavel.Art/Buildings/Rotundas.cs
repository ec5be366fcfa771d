/*
 * Draws the round parts of buildings as extension methods on Drawing, with larger pieces assembled
 * from smaller ones. Turret stacks cylinders, a Girdle and a TiledDome, which in turn calls
 * Loopholes, Girdle and Finial. Nothing is kept between calls, but later strokes cover earlier
 * ones, so a body is drawn before its ornament. Foot points mark the base, upward offsets are
 * negative Y, and angles are in degrees with 90 at the front.
 */
using static Dornavel.Art.Buildings.Marks;
using static Dornavel.Art.Buildings.Tints;

namespace Dornavel.Art.Buildings;

/// <summary>Everything built on a circle: towers, domes and cones.</summary>
internal static class Rotundas
{
    /// <summary>A round tower laid in courses.</summary>
    public static void Tower(this Drawing d, Point foot, double radius, double height, Colour colour, double? topRadius = null)
    {
        d.Cylinder(foot, radius, height, colour, topRadius);
        // One course for every 7 units of height, and at least one, so the divisions by rows below
        // stay valid. A height of 64 gives 9 courses about 7.1 apart.
        int rows = Math.Max(1, (int)(height / 7));
        d.Stroke(Many(rows, row =>
        {
            double r = double.Lerp(radius, topRadius ?? radius, (double)row / rows);
            Point middle = foot + (0, -height * row / rows);
            // Upright joints stand at 28, 64, 100 and 136 degrees on even rows. Odd rows add 18,
            // half the 36-degree step, which staggers the bricks.
            return Hoop(middle, r) + Many(4, i => $"M{Around(middle, r, 28 + i * 36 + row % 2 * 18)}v{-height / rows:0.#}");
        }), colour.Shade(.6), .5, .36);
    }

    /// <summary>A band of tiles round a tower, with its lower edge at a point.</summary>
    public static void Girdle(this Drawing d, Point middle, double radius, double height, Colour glaze)
    {
        d.Path($"{Hoop(middle, radius)}v{-height}A{radius} {radius * Iso.Squash} 0 0 1 {middle + (-radius, -height)}Z",
            Paint.Barrel(glaze), .7);
        // The tile count follows girth over band height, with a floor of three: radius 14.6 and
        // height 6 give 6. Taking the Y of a polar vector narrows the tiles towards the sides, as
        // on a curved wall.
        d.Path(Bays(Math.Max(3, (int)(radius * 2.6 / height)), 6, 174).Each(turn =>
            Lozenge(Around(middle, radius, turn) + (0, -height / 2), Point.Polar(height * .38, turn).Y, height * .36)), Cream, line: 0);
    }

    /// <summary>Small arched openings round a tower.</summary>
    public static void Loopholes(this Drawing d, Point middle, double radius, int count, double width,
        double height, Colour? inside = null) =>
        d.Path(Bays(count, 8, 172).Each(turn =>
        {
            Point sill = Around(middle, radius, turn);
            return Facade.Arch(sill.X, sill.Y, Point.Polar(width, turn).Y, height);
        }), inside ?? Gloom, line: .9, ink: Cream);

    /// <summary>A glazed onion dome on a drum, netted with lozenges and tipped with gold.</summary>
    public static void TiledDome(this Drawing d, Point foot, double radius, double drum, Colour glaze, Colour? wall = null)
    {
        bool small = radius < 14;
        d.Shadow(foot, radius * .9);
        d.Cylinder(foot, radius * .94, drum, wall ?? Plaster);
        if (drum > 11)
            d.Loopholes(foot + (0, -2), radius * .94, small ? 3 : 7, small ? 5 : radius * .2, drum - 8, small ? Gloom : Lapis);
        d.Girdle(foot + (0, 5 - drum), radius * .97, 5, glaze == Cobalt ? Gold : Lapis);
        // From here to the end of the method everything is in dome units, where a radius of 30 is
        // full size. Widths divided by radius cancel that scale: 33 / radius comes out as 1.1 on a
        // dome of 12 or of 25.
        using var placed = d.At(foot + (0, -drum), radius / 30);
        const string Bulb = "M-29,0C-42,-28 -14,-40 0,-55C14,-40 42,-28 29,0A29 20.7 0 0 1 -29,0Z";
        d.Path(Bulb, Paint.Ball(glaze), line: 33 / radius);
        (double Y, double R, double Size)[] rings = [(-5, 30.5, 4.6), (-16, 31, 4.4), (-26, 26.5, 3.8), (-35, 18.5, 2.9), (-43, 10.5, 2)];
        using (d.Clipped(Bulb))
        {
            if (small || glaze == Gold)
            {
                d.Stroke(Many(7, i => $"M0,-55C{(i - 3) * 4},-38 {(i - 3) * 13},-22 {Around(default, 29, 90 - (i - 3) * 22)}"),
                    glaze.Shade(.4), 22 / radius, .6);
                if (!small)
                    d.Girdle((0, -5), 32, 7, Turquoise);
            }
            else
            {
                foreach ((int row, (double y, double r, double size)) in rings.Index())
                {
                    d.Path(Many(9 + row % 2, i =>
                    {
                        // Even rings hold 9 tiles from 18 to 162 degrees and odd rings 10 from 9
                        // to 171, so the tiles of one ring fall between those of the next.
                        double turn = i * 18 + (row % 2 == 0 ? 18 : 9);
                        return Lozenge(Around((0, y), r, turn), Point.Polar(r * .115, turn).Y, size);
                    }), (row % 4) switch { 1 => glaze == Cobalt ? Turquoise : Lapis, 2 => Saffron, _ => Cream }, line: 0, opacity: .92);
                }
            }
            d.Ellipse((-14, -24), 12, 16, Paint.Glow(Cream, .55), line: 0);
        }
        // Drawn once the clip is released, because it rises above the bulb. Below radius 20 the
        // division cancels the dome's scale and holds the finial at two thirds of its size.
        d.Finial((0, -54), Math.Max(1, 20 / radius));
    }

    /// <summary>A low dome of mud brick; with a glaze it wears a star of tiles.</summary>
    public static void MudDome(this Drawing d, Point foot, double radius, Colour colour, double pitch = 1.1, Colour? glaze = null)
    {
        d.Shadow(foot, radius * .95);
        double height = radius * pitch;
        // Dome draws the body and also returns its outline. That outline clips the courses and
        // tiles, and is inked again at the end because they paint over its inner edge.
        string outline = d.Dome(foot, radius, height, colour);
        using (d.Clipped(outline))
        {
            d.Stroke(Many(4, row =>
            {
                Point middle = foot + (0, -height * (row + 1) * .19);
                // The root needs (row + 1) * .215 to stay at or below 1. Row 3 gives .86 and about
                // half the radius; a fifth course would give 1.075 and NaN.
                double r = radius * Math.Sqrt(1 - Math.Pow((row + 1) * .215, 2));
                return Hoop(middle, r) + Many(4, i => $"M{Around(middle, r, 28 + i * 36 + row % 2 * 18)}v{height * .17:0.#}");
            }), colour.Shade(.55), .5, .4);
            if (glaze is { } tile)
            {
                d.Path(Star(foot + (0, -height * 1.04), radius * .8, 18, .8), Paint.Ball(tile), line: .9, ink: Cream);
                d.Girdle(foot, radius, Math.Min(radius * .24, 6), tile);
            }
        }
        d.Stroke(outline, Ink);
    }

    /// <summary>A conical cap of thatch or tile with a scalloped hem.</summary>
    public static void Cone(this Drawing d, Point foot, double radius, double height, Colour colour)
    {
        Point tip = foot + (0, -height);
        foreach (double share in (double[])[1, .7, .4])
        {
            Point Hem(int i) => Around(tip.Towards(foot, share), radius * share, 200 - i * 22);
            // Each scallop's control point is the middle of its chord pushed 9 percent further
            // from the tip, which makes the hem bulge outwards.
            d.Path($"M{tip} {Hem(0)}" + Many(10, i => $"Q{tip.Towards(Hem(i).Towards(Hem(i + 1), .5), 1.09)} {Hem(i + 1)}") + "Z",
                Paint.Barrel(colour.Light((1 - share) * .25)), line: share == 1 ? 1.1 : .6);
            d.Stroke(Many(9, i => $"M{Hem(i + 1)} {Hem(i + 1).Towards(tip, .4)}"), colour.Shade(.45), .55);
        }
    }

    /// <summary>A slim corner tower with a gallery and a cupola.</summary>
    public static void Turret(this Drawing d, Point foot, double radius, double height, Colour wall, Colour glaze)
    {
        d.Cylinder(foot, radius, height, wall, radius * .88);
        d.Girdle(foot + (0, -height * .55), radius * .94, 5, glaze == Gold ? Turquoise : glaze);
        // The gallery starts 3 below the wall top and is 5 high, so it ends 2 above it, exactly
        // where the dome's foot is placed. Change these offsets together.
        d.Cylinder(foot + (0, 3 - height), radius * .9, 5, wall.Light(.2), radius * 1.25);
        d.TiledDome(foot + (0, -height - 2), radius * .92, 13, glaze, wall);
    }

    public static void ChimneyPot(this Drawing d, Point foot, double radius)
    {
        d.Cylinder(foot, radius, 4, Plaster);
        d.Ellipse(foot + (0, -4), radius * .62, radius * .42, Gloom, line: 0);
    }

    public static void Finial(this Drawing d, Point foot, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Path("M-1,1C-4.5,-1 -3.5,-5 -.8,-5.5C-3,-7 -2,-9 -.6,-9.5L0,-14L.6,-9.5C2,-9 3,-7 .8,-5.5C3.5,-5 4.5,-1 1,1Z",
            Paint.Ball(Gold), .65);
    }
}

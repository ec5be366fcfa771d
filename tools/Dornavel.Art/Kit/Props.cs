/*
 * Draws small props for yards and roofs, and builds the looping smoke of chimneys. Jar, Sack and
 * Crate open a scope that makes the foot their origin, then draw the shadow first and details
 * last, since later shapes cover earlier ones. WindTower works straight in the caller's plot.
 * Smoke gives four layers the same Puff, a quarter period apart, so that fresh puffs keep
 * following those that fade.
 */
namespace Dornavel.Art.Kit;

/// <summary>Small things that stand about in many yards, each on the point given.</summary>
public static class Props
{
    /// <summary>One puff of smoke; every chimney shares it.</summary>
    public static Drawing Puff { get; } = Drawing.Of(d => d.Path(
        "M-7,3 a5,5 0 0 1 1,-9 a6,6 0 0 1 11,-1 a5,5 0 0 1 2,10 a8,6 0 0 1 -14,0Z", Paint.Down("#fffaf0", "#ddd0d2"), line: 0));

    /// <summary>Layers of smoke that rises from a point.</summary>
    public static Layer[] Smoke(Point chimney, double size = 1) => [.. Enumerable.Range(0, 4).Select(i => new Layer(Puff)
    {
        Period = 3.2,
        Phase = i / 4.0,
        X = [chimney.X, chimney.X + 2, chimney.X + 8 * size, chimney.X + 17 * size],
        Y = [chimney.Y, chimney.Y - 52 * size],
        ScaleX = [.4 * size, 1.6 * size],
        ScaleY = [.4 * size, 1.6 * size],
        Alpha = [0, .95, .8, .6, .3, 0],
    })];

    public static void Jar(this Drawing d, Point foot, Colour colour, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 7);
        d.Path("M-3.5,0 C-10,-5 -9,-13 -3,-15 L-4,-19 H4 L3,-15 C9,-13 10,-5 3.5,0 Q0,1.5 -3.5,0Z", Paint.Ball(colour), line: .9);
        d.Stroke("M-7,-10 Q0,-6.5 7,-10", colour.Light(.7), 1);
        // The mouth hides the flat cut that H4 leaves across the neck: both are 8 units wide at y
        // -19.
        d.Ellipse((0, -19), 4, 1.6, colour.Shade(.6), line: .8);
    }

    /// <summary>An open sack heaped with something.</summary>
    public static void Sack(this Drawing d, Point foot, Colour content, double scale = 1)
    {
        using var placed = d.At(foot, scale);
        d.Shadow((0, 0), 9);
        d.Path("M-7,-14 C-11,-7 -10,0 -7,1 Q0,4 7,1 C10,0 11,-7 7,-14Z", Paint.Ball("#e3c894"), line: .9);
        d.Ellipse((0, -14), 8.5, 4.2, "#f1e2bd", line: .9);
        // Starts half a unit inside the sack's cut edge and peaks at y -19.5, so the heap stands
        // 5.5 above the rim's middle.
        d.Path("M-6.5,-14 Q0,-25 6.5,-14 Q0,-10 -6.5,-14Z", Paint.Ball(content), line: .6);
    }

    public static void Crate(this Drawing d, Point foot, double side = .36, double height = 14)
    {
        using var placed = d.At(foot);
        var plot = Plot.Square(side);
        d.Shadow(plot, height);
        d.Box(plot, 0, height, Wood.Light(.15), line: .9);
        // One string fits both walls only because the plot is square: at the default side each
        // line is .36 * 42 = 15.12 long.
        string planks = $"M0,{-height / 3} h{side * Iso.Cell} M0,{-height * 2 / 3} h{side * Iso.Cell}";
        using (d.LeftWall(plot))
            d.Stroke(planks, Wood.Shade(.4), .6);
        using (d.RightWall(plot))
            d.Stroke(planks, Wood.Shade(.6), .6);
    }

    /// <summary>A wind tower on a roof at height z.</summary>
    public static void WindTower(this Drawing d, Plot plot, double z, double height, Colour colour)
    {
        d.Box(plot, z, z + height, colour);
        // The left wall runs along u and the right along v, so each passes its own length.
        using (d.LeftWall(plot, z))
            Vents((plot.U1 - plot.U0) * Iso.Cell);
        using (d.RightWall(plot, z))
            Vents((plot.V1 - plot.V0) * Iso.Cell);
        d.Box(plot.Grown(.05), z + height, z + height + 4, colour.Light(.15));

        void Vents(double width)
        {
            // Centres fall at .22, .5 and .78 of the wall; each opening reaches from .42 to .9 of
            // its height.
            for (int i = 0; i < 3; i++)
                d.Opening(width * (.22 + .28 * i), -height * .42, width * .17, height * .48);
        }
    }
}

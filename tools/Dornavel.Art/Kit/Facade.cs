namespace Dornavel.Art.Kit;

/// <summary>Doors, windows and tilework, drawn flat inside a wall group: x is the middle, y the sill.</summary>
public static class Facade
{
    /// <summary>The path data of a pointed arch.</summary>
    public static string Arch(double x, double y, double width, double height)
    {
        double half = width / 2, spring = y - height + width * .62;
        return $"M{x - half},{y} V{spring} C{x - half},{spring - width * .36} {x - half * .3},{y - height + width * .16} {x},{y - height} " +
            $"C{x + half * .3},{y - height + width * .16} {x + half},{spring - width * .36} {x + half},{spring} V{y}Z";
    }

    /// <summary>A dark arched opening.</summary>
    public static void Opening(this Drawing d, double x, double y, double width, double height) =>
        d.Path(Arch(x, y, width, height), Paint.Down(Ink.Shade(.5), Wood.Shade(.55)), line: .8);

    public static void Door(this Drawing d, double x, double y, double width, double height, Colour colour)
    {
        d.Path(Arch(x, y, width + 5, height + 3.5), Plaster, line: .8);
        d.Path(Arch(x, y, width, height), Paint.Down(colour.Shade(.3), colour), line: .8);
        d.Stroke($"M{x},{y} V{y - height} M{x - width / 2},{y - height * .22} h{width} M{x - width / 2},{y - height * .62} h{width}", colour.Shade(.55), .7);
        foreach (int side in (int[])[-1, 1])
            d.Circle((x + side * width * .16, y - height * .42), 1, Saffron, line: .3);
    }

    /// <summary>An arched window of coloured glass.</summary>
    public static void Window(this Drawing d, double x, double y, double width, double height)
    {
        Colour[] panes = [Pomegranate, Saffron, Turquoise, Leaf, Saffron, Lapis.Light(.2)];
        d.Path(Arch(x, y + 1.5, width + 3.5, height + 4), Plaster, line: .8);
        using (d.Clipped(Arch(x, y, width, height)))
        {
            for (int i = 0; i < panes.Length; i++)
                d.Rect(x - width / 2 + i % 2 * width / 2, y - (i / 2 + 1) * height / 3, width / 2, height / 3, panes[i], line: .5);
        }
        d.Path(Arch(x, y, width, height), Paint.None, line: .7);
    }

    /// <summary>A band of glazed tiles from x0 to x1 with its top at y.</summary>
    public static void TileBand(this Drawing d, double x0, double x1, double y, double height = 7, Colour? glaze = null)
    {
        d.Rect(x0, y, x1 - x0, height, glaze ?? Turquoise, line: .6);
        int count = Math.Max(1, (int)((x1 - x0) / height));
        double reach = height * .36;
        for (int i = 0; i < count; i++)
        {
            Point middle = new(x0 + (i + .5) * (x1 - x0) / count, y + height / 2);
            d.Polygon([middle + (0, -reach), middle + (reach, 0), middle + (0, reach), middle + (-reach, 0)], i % 2 == 0 ? Cream : Lapis, line: 0);
        }
    }

    /// <summary>Bricks that show here and there through the plaster of a wall.</summary>
    public static void Bricks(this Drawing d, double width, double height, Colour wall, int seed = 1)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < width * height / 420; i++)
        {
            double x = dice.Between(2, width - 13), y = -dice.Between(7, height - 3);
            d.Path($"M{x},{y} h7 v2.6 h-7Z m3.5,3.3 h7 v2.6 h-7Z", wall.Shade(.45), line: 0, opacity: .28);
        }
    }
}

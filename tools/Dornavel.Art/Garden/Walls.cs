/*
 * Draws garden walls as still pictures, one for each pairing of a style with a joint. Assets
 * crosses the two tables and builds the sprite key from the style's position and the joint's name.
 * Joint lays the shadow, then lets the style's Run draw a stretch for each arm, with its Pier in
 * the middle unless a straight needs none. The arms decide both which stretches are drawn and how
 * far the shadow reaches.
 */
namespace Dornavel.Art.Garden;

/// <summary>Every kind of wall in every way that it can join its neighbours.</summary>
public sealed class Walls : IFamily
{
    /// <summary>
    /// The names end the sprite keys. The first two join opposite arms, the next four are corners,
    /// then come those with three arms and with four.
    /// </summary>
    private static readonly (string Name, Arms Arms)[] Joints =
    [
        ("safr", Arms.UpRight | Arms.DownLeft),
        ("safl", Arms.UpLeft | Arms.DownRight),
        ("r", Arms.UpRight | Arms.DownRight),
        ("d", Arms.DownRight | Arms.DownLeft),
        ("l", Arms.DownLeft | Arms.UpLeft),
        ("u", Arms.UpLeft | Arms.UpRight),
        ("ru", Arms.All & ~Arms.DownLeft),
        ("ld", Arms.All & ~Arms.UpRight),
        ("rd", Arms.All & ~Arms.UpLeft),
        ("lu", Arms.All & ~Arms.DownRight),
        ("full", Arms.All),
    ];

    /// <summary>
    /// The order counts: the first style becomes divar1, so one inserted before others shifts their
    /// keys.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(Fences.Pickets, Piers.Post, 2.5, PierInStraights: true),
        new(Hedges.Box, Hedges.Topiary, 6),
        new(Masonry.Brickwork, Piers.BrickPier, 6),
        new(Masonry.Arcade, Piers.DomedPier, 5),
        new(Masonry.Rubble, Piers.StonePier, 7),
        new(Fences.Railings, Piers.UrnPier, 4.5),
        new(Masonry.Battlement, Piers.Turret, 7),
        new(Masonry.Tilework, Piers.TiledPier, 6),
        new(Fences.Reeds, Piers.Sheaf, 2),
        new(Fences.Wattle, Piers.Stake, 1.5, PierInStraights: true),
        new(Masonry.Lattice, Piers.WindPier, 6),
        new(Hedges.Roses, Hedges.RoseStandard, 2),
        new(Masonry.Palace, Piers.Column, 6),
        new(Masonry.Whitewash, Piers.JarPier, 6),
        new(Fences.GlassScreen, Piers.LanternPost, 3),
    ];

    [Flags]
    private enum Arms
    {
        UpRight = 1,
        DownRight = 2,
        DownLeft = 4,
        UpLeft = 8,
        All = 15,
    }

    public IEnumerable<Asset> Assets() =>
        from style in Styles.Index()
        from joint in Joints
        select new Picture($"sprite/new_divar/divar{style.Index + 1}/{joint.Name}", Drawing.Of(d => Joint(d, style.Item, joint.Arms)));

    private static void Joint(Drawing d, Style style, Arms arms)
    {
        Shadow(d, arms, style.PierReach);
        // Only an exact pair of opposite arms is a straight; three arms give 0 and keep their
        // pier.
        int straight = arms switch { Arms.UpLeft | Arms.DownRight => 1, Arms.UpRight | Arms.DownLeft => -1, _ => 0 };
        if (straight != 0 && !style.PierInStraights)
        {
            style.Run(new Stretch(d, straight, -Stretch.Edge, Stretch.Edge));
            return;
        }
        // Upper arms come before the pier and lower ones after it, so that nearer parts cover
        // farther ones.
        Arm(Arms.UpLeft, 1, -Stretch.Edge, -style.PierReach);
        Arm(Arms.UpRight, -1, -Stretch.Edge, -style.PierReach);
        style.Pier(d, style.PierReach);
        Arm(Arms.DownRight, 1, style.PierReach, Stretch.Edge);
        Arm(Arms.DownLeft, -1, style.PierReach, Stretch.Edge);

        void Arm(Arms arm, int side, double from, double to)
        {
            if (arms.HasFlag(arm))
                style.Run(new Stretch(d, side, from, to));
        }
    }

    // It stops at the edges of the cell, so that the shadows of neighbours never darken each other.
    private static void Shadow(Drawing d, Arms arms, double reach)
    {
        using var floor = d.Floor();
        foreach (double spread in (double[])[reach + 1.5, reach + 4])
        {
            // A joined arm runs to the edge of the cell, a missing one ends at the closed
            // distance.
            double End(Arms arm, double closed) => arms.HasFlag(arm) ? Stretch.Edge : closed;
            double right = spread + 5;
            // Both bars share one path, so their crossing is not darkened twice. A reach of 6
            // gives passes of 7.5 and 10, which overlap into a darker core.
            d.Path($"M{-End(Arms.UpLeft, spread)},{-spread} H{End(Arms.DownRight, right)} V{spread} H{-End(Arms.UpLeft, spread)}Z" +
                $"M{-spread},{-End(Arms.UpRight, spread)} H{right} V{End(Arms.DownLeft, spread)} H{-spread}Z", Plum, line: 0, opacity: .1);
        }
    }

    /// <summary>How a kind draws a stretch of itself, and the pier that stands where stretches meet, given half its width.</summary>
    private sealed record Style(Action<Stretch> Run, Action<Drawing, double> Pier, double PierReach, bool PierInStraights = false);
}

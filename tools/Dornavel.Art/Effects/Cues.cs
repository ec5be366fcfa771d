/*
 * Draws two still signs and three moving ones, each by its own method from the two shared colours.
 * The surprise bubble loops, while the drag arrow and the hold bar fill up once. Shapes are
 * stacked from dark outline to bright face, so the order of the drawing calls makes their borders.
 */
namespace Dornavel.Art.Effects;

/// <summary>The signs that the map shows the player: bubbles, move arrows and the progress of a long press.</summary>
public sealed class Cues : IFamily
{
    private static readonly Colour Go = "#6fd03c";
    private static readonly Colour Paper = "#fffdf4";

    public IEnumerable<Asset> Assets() =>
    [
        new Picture("sprite/effect/gizmo", Drawing.Of(Gizmo)),
        new Picture("sprite/effect/bubble", Drawing.Of(Bubble)),
        new MovingPicture("sprite/effect/surprise", Surprise()),
        new MovingPicture("sprite/effect/drag", DragHint()),
        new MovingPicture("sprite/effect/hold_bar", HoldBar()),
    ];

    /// <summary>Four thick arrows that lie on the ground along the grid.</summary>
    private static void Gizmo(Drawing d)
    {
        Point[] arrow = [(80, -26), (150, -26), (150, -62), (238, 0), (150, 62), (150, 26), (80, 26)];
        // The arrows towards lower grid coordinates lie farther back, so they are drawn first.
        foreach (int quarter in (int[])[2, 3, 0, 1])
        {
            Point along = Point.Polar(1, quarter * 90), across = Point.Polar(1, quarter * 90 + 90);
            // Turns the outline to its quarter and converts it to cells, 42 units each: the tip at
            // 238 lies 5.67 cells out.
            Point[] Level(double z) => [.. arrow.Select(p => along * p.X + across * p.Y).Select(p => Iso.At(p.X / 42, p.Y / 42, z))];
            // Ink goes under all three levels before any colour. Drawn level by level, the ink of
            // a higher one would cut across the green side below it.
            foreach (double z in (double[])[-14, -7, 0])
                d.Polygon(Level(z), Ink, line: 22);
            foreach (double z in (double[])[-14, -7])
                d.Polygon(Level(z), Go.Shade(.4), line: 12, ink: Go.Shade(.4));
            d.Polygon(Level(0), Paint.Down(Go.Light(.35), Go), line: 10, ink: Paper);
        }
    }

    private static void Bubble(Drawing d)
    {
        // The tail's tip is at (0, 0). The arc of radius 40 starts 10 to the side at -13.3, which
        // puts its centre at -13.3 - 38.7 = -52, where the inner disc is drawn.
        const string Outline = "M0,0 L-10,-13.3 A40,40 0 1 1 10,-13.3Z";
        d.Path(Outline, Paint.Down(Saffron.Light(.5), Saffron.Mix(Brick, .25)), line: 2.2);
        d.Circle((0, -52), 35.5, Paint.Down(Paper, Paper, Plaster), line: .9, ink: Saffron.Shade(.25));
        d.Stroke("M-33,-70 A37.6,37.6 0 0 1 -10,-88.3", Paper, 2);
    }

    private static Rig Surprise() => new Rig().State("bob", new Layer(Drawing.Of(d =>
    {
        d.Path("M0,0 L-8,-12 C-34,-16 -32,-62 0,-62 C32,-62 34,-16 8,-12Z", Paint.Down(Paper, Paper, Plaster), line: 2);
        d.Path("M-6,-51 Q0,-58 6,-51 L3,-33 Q0,-30 -3,-33Z", Paint.Across(Pomegranate.Light(.25), Pomegranate), line: 1.3);
        d.Circle((0, -23), 4.4, Paint.Ball(Pomegranate), line: 1.3);
    }))
    { Period = 1.2, Y = Layer.Swing(-3, 3), Turn = Layer.Swing(0, 3) });

    /// <summary>An arrow that fills from its foot, frame by frame, since a stretched fill would not keep its shape.</summary>
    private static Rig DragHint()
    {
        const int Steps = 18;
        const string Arrow = "M-14,-3 V-44 H-31 L0,-81 31,-44 H14 V-3Z";
        Drawing[] frames = [.. Enumerable.Range(1, Steps).Select(step => Drawing.Of(d =>
        {
            d.Path(Arrow, Ink, line: 10);
            d.Path(Arrow, Paper, line: 6, ink: Paper);
            d.Path(Arrow, Sand, line: 0);
            // The arrow is 78 high, from -3 to -81, so frame 9 fills it to -42 and frame 18
            // completely.
            using (d.Clipped($"M-40,0 H40 V{-3 - 78.0 * step / Steps} H-40Z"))
                d.Path(Arrow, Paint.Across(Go.Light(.35), Go, Go.Shade(.2)), line: 0);
            // The fills have covered the inner half of the edge, so a thin line is drawn again on
            // top.
            d.Path(Arrow, Paint.None, line: .8);
        }))];
        return new Rig { Still = frames[^1] }.State("play", new Layer(frames) { Period = .9, Once = true });
    }

    private static Rig HoldBar()
    {
        var trough = Drawing.Of(d =>
        {
            d.Rect(-59, -11, 118, 22, Paint.Down(Paper, Plaster), 8, line: 2);
            d.Rect(-54, -6.5, 108, 13, Wood.Shade(.55), 4, line: .8);
        });
        // The fill starts at x = 0 so that scaling stretches it to the right alone. Moved to -53,
        // it ends at 53, inside the trough's 54.
        var fill = Drawing.Of(d => d.Rect(0, -5.5, 106, 11, Paint.Down(Go.Light(.5), Go, Go.Shade(.15)), 3, line: 0));
        return new Rig().State("play", trough, new Layer(fill) { Period = 1.1, Once = true, X = [-53], ScaleX = [.02, 1] });
    }
}

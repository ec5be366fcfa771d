namespace Dornavel.Scenes.Kit;

public static partial class Ui
{
    /// <summary>The largest window that stays clear of the top bar and of the buttons on either side.</summary>
    public const float WidestWindow = 1060, TallestWindow = 600;

    /// <summary>How far below the middle of the screen a window stands, for the top bar's sake.</summary>
    public const float WindowDrop = 48;

    /// <summary>
    /// A panel of the canvas: a <see cref="Frame"/> that starts hidden, pops in, and comes to the front of its layer.
    /// </summary>
    public static Node Window(string name, Phrase? title, float width, float height, string? close) =>
        Frame(name, title, width, height, close).With(new Animator(Motions.PopIn)).AsPanel().At(0, WindowDrop);

    /// <summary>
    /// Parchment in a wooden frame that takes presses, with a title ribbon and a close button of the given name. The
    /// room inside begins 30 from the sides, 56 from the top and 48 from the bottom.
    /// </summary>
    public static Node Frame(string name, Phrase? title, float width, float height, string? close)
    {
        Node frame = Plate(name, "panel", width, height).TakingPresses().Holding(
            Group("border", MathF.Floor((width - 90) / 32) * 32, 16).With(new Image("sprite/ui/tile_border", Fit.Tile)).At(Edge.Bottom, 0, -35));
        if (title is not null)
            frame.Add(Ribbon("title", title, Math.Min(width - 110, 420)).At(Edge.Top, 0, 14));
        if (close is not null)
            frame.Add(CloseButton(close)).Layer = 1;
        return frame;
    }

    public static Node Ribbon(string name, Phrase title, float width) =>
        Plate(name, "ribbon", width, 68).Holding(Caption("caption", title, Styles.Title(), width - 110, 42).At(0, -5));

    /// <summary>Makes any object a panel of the canvas, hidden at first: of two that are open, the later is in front.</summary>
    public static Node AsPanel(this Node node) => node.With(new RaisedWhenShown()).In(Layer.Panel).Off();

    /// <summary>A veil over the whole of its parent that takes every press.</summary>
    public static Node Veil(string name, float opacity = .55f) => Sheet(name).With(new Shade(Palette.Plum.Faded(opacity))).TakingPresses();

    private sealed class RaisedWhenShown : Behaviour
    {
        protected override void Shown() => Node.Raise();
    }
}

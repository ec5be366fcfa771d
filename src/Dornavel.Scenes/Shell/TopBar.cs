/*
 * Builds the bar of counters from three helpers: Pill is the plate with its icon, Amount the text
 * on it, and Gauge a pill with a coloured bar and the display behaviour that belongs to it.
 * Counters places them, from the left and from the right edge, and attaches the behaviours of the
 * plain pills.
 */
namespace Dornavel.Scenes.Shell;

/// <summary>The counters along the top of the screen.</summary>
internal static class TopBar
{
    private const float Row = 34, Height = 36, Width = 142, IconSize = 48;

    /// <summary>The middle of a counter's text and bar, which its icon pushes to the right.</summary>
    private const float TextShift = 9;

    /// <summary>
    /// The left counters are 178 apart: 142 for the plate, and the rest for the next icon, which
    /// juts out 28 to the left of its plate.
    /// </summary>
    public static Node Counters(open_close shell) => Ui.Sheet("Panel_static_ui").In(Layer.TopBar).Holding(
        Gauge("lvl", "bar_blue", "txt_green_lvl", new lvl_script(), iconSize: 60).At(Edge.TopLeft, 206, Row)
            .Holding(Ui.Number("txt_big_lvl", Styles.Light(21), 34, 30).At(Edge.Left, -4, 2)),
        Gauge("food", "bar_green", "txt_green_anim", new txt_food_scr()).At(Edge.TopLeft, 384, Row),
        Pill("seke", iconName: "img_bar_seke").At(Edge.TopLeft, 562, Row)
            .Holding(Amount("txt_low_seke").With(new txt_seke_scr())),
        Pill("zelvan").At(Edge.TopLeft, 740, Row).Holding(
            Ui.Number("txt_zelvan", Styles.Light(19), 82, 28).With(new Animator().Knowing("animget", Motions.Bump), new zelvan_script()).At(-4, 0),
            Ui.Picture("btnplus", "sprite/ui/plus", 40, 40).AsButton().OnClick(shell.open_p_zelvan).At(Edge.Right, -12, 0)),
        Gauge("iman", "bar_gold", "txt_green_iman", new txt_iman_scr()).At(Edge.TopRight, -86, Row),
        Pill("jamiat").At(Edge.TopRight, -86, Row + 48).Holding(Amount("txt_jamiat", "0 / 0").With(new jamiat_scr())));

    private static Node Pill(string key, string iconName = "icon", float iconSize = IconSize) =>
        Ui.Plate("img_back_bar_" + key, "counter", Width, Height).Holding(Ui.Icon(iconName, key, iconSize).At(Edge.Left, -4, -1));

    /// <summary>
    /// As wide as a full bar and shifted alike, so the figure stays centred on the bar.
    /// </summary>
    private static Node Amount(string name, string text = "") => Ui.Number(name, Styles.Light(19), BarDisplay.FullBar.X, 28, text).At(TextShift, 0);

    private static Node Gauge(string key, string look, string flash, BarDisplay display, float iconSize = IconSize)
    {
        // Starts at width 0, placed where the left end of a full bar centred on TextShift would
        // be.
        Node bar = Ui.Plate("img_bar_" + key, look, 0, BarDisplay.FullBar.Y).At(TextShift - BarDisplay.FullBar.X / 2, 0);
        // With the pivot at its left end, the bar grows to the right only, not both ways from its
        // middle.
        bar.Pivot = Edge.Left;
        // Pill has added the icon before the bar, so by order alone the bar would cover it; the
        // lower layer prevents that.
        bar.Layer = -1;
        return Pill(key, iconSize: iconSize).Holding(
            bar,
            Amount("txt_low_" + key).With(new Animator().Knowing(flash, Motions.Flash)),
            new Node("cod_" + key).With(display));
    }
}

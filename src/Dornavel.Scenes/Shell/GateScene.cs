/*
 * Builds two screens on the same title page: the start screen, which fills the canvas of its
 * scene, and a loading overlay that the village's shell adds to its own canvas. Since both come
 * from TitlePage, a change of picture or name there keeps the passage between them seamless.
 */
namespace Dornavel.Scenes.Shell;

/// <summary>The start screen, and the loading overlay that carries its picture on into the village.</summary>
internal static class GateScene
{
    public static void Build(Scene scene)
    {
        // One instance is both a behaviour of the canvas and an argument of load_frist_scen, so
        // the two work on the same check.
        var check = new get_time();
        scene.Canvas.With(check, new load_frist_scen(check)).Holding(
            TitlePage("title"),
            Ui.Plate("banner", "message", 640, 72).At(Edge.Bottom, 0, -64),
            Ui.Text("txt_error", Styles.Light(24), 580, 50).At(Edge.Bottom, 0, -64),
            Ui.Button("exit", new Phrase("خروج", "Exit", "خروج"), Tone.Red).At(Edge.Bottom, -115, -142).Off(),
            Ui.Button("retry", new Phrase("تلاش دوباره", "Retry", "إعادة المحاولة")).At(Edge.Bottom, 115, -142).Off());
    }

    public static Node LoadingOverlay()
    {
        Node bar = Ui.Bar("progressbar", "fill", 560, 34, "bar_gold").At(Edge.Bottom, 0, -52);
        // The slider drives the bar's fill image and counts up to loadbar1.Ticks. The same
        // instance goes to loadbar1 and onto the bar; separate ones would part the progress from
        // the display.
        var progress = new Slider(bar["fill"].Image, loadbar1.Ticks);
        var loading = new Phrase("روستا بیدار می‌شود...", "The village is waking up...", "القرية تستيقظ...");
        return TitlePage("panel_loading").In(Layer.Loading).With(new loadbar1(progress)).Holding(
            Ui.Caption("txt_loading", loading, Styles.Title(26), 560, 44).At(Edge.Bottom, 0, -96),
            bar.With(progress));
    }

    private static Node TitlePage(string name) => Ui.Sheet(name).TakingPresses().With(new Shade(Palette.Lapis)).Holding(
        Ui.Sheet("picture").With(new Image("sprite/story/title", Fit.Cover)),
        Ui.Caption("name", new Phrase("دورناول", "Dornavel", "دورنافيل"), Styles.Title(116) with { Colour = Palette.Saffron }, 760, 170).At(Edge.Top, 0, 120));
}

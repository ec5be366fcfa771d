namespace Dornavel.Scenes.Shell;

/// <summary>What is always around the map: the top bar, the buttons on either side, the messages and the settings.</summary>
internal static class ShellScene
{
    private const float Pitch = 70, Inset = 44;

    public static void Build(Scene scene)
    {
        var shell = new open_close();
        scene.Map.Holding(
            new Node("cod") { Tag = Sounds.EffectsTag }.With(new AudioSource(), new get_time_repeat()),
            new Node("ambience").With(new AudioSource { Volume = .6f }, new sound_base()));
        scene.Canvas.With(shell).Holding(SideButtons(shell).Select(button => button.In(Layer.Shell))).Holding(
            Ui.Sheet("backdrop").With(new Shade(Palette.Plum.Faded(0)), new Backdrop()).In(Layer.Backdrop),
            TopBar.Counters(shell),
            Ui.Icon("anbarui", "anbar", 92).With(new Animator(Motions.PopIn).Knowing("animget", Motions.Bump)).At(Edge.Top, 0, 128).In(Layer.TopBar).Off(),
            StatusList.Build(),
            SettingsPanel.Build(),
            LevelUpPopup(),
            MessagePanel(),
            GateScene.LoadingOverlay());
    }

    // The two columns leave free the corners in which a new village's four buildings stand.
    private static Node[] SideButtons(open_close shell) =>
    [
        Ui.RoundButton("btn_mahbanoo", "calendar").OnClick(shell.open_event_mahbanoo).At(Edge.TopLeft, Inset, 172),
        Ui.RoundButton("btn_iranbanoo", "prize").OnClick(shell.open_event_iranbanoo).At(Edge.TopLeft, Inset, 172 + Pitch),
        Ui.RoundButton("btn_gardoon", "wheel").OnClick(shell.open_p_gardoon).At(Edge.TopLeft, Inset, 172 + 2 * Pitch)
            .Holding(Ui.Icon("lock", "lock", 28).With(new destroy_red_lvl(), new ShownWhileDisabled()).At(22, 20)),
        Ui.RoundButton("btn_dialog", "dialog").OnClick(shell.open_btn_dialog).At(Edge.TopLeft, Inset, 172 + 3 * Pitch),
        Ui.RoundButton("btn_setting", "settings").OnClick(shell.open_p_setting).At(Edge.BottomRight, -Inset, -136 - 3 * Pitch),
        Ui.RoundButton("btn_list", "list").OnClick(shell.open_p_list).At(Edge.BottomRight, -Inset, -136 - 2 * Pitch),
        Ui.RoundButton("btn_upgrade", "upgrade").OnClick(shell.open_upgrade).At(Edge.BottomRight, -Inset, -136 - Pitch),
        Ui.RoundButton("btn_estekhraj", "mint").OnClick(shell.open_estekhraj).At(Edge.BottomRight, -Inset, -136),
        Ui.RoundButton("btn_active_menu", "build", 98).OnClick(shell.open_menu).At(Edge.BottomRight, -56, -53),
    ];

    private static Node LevelUpPopup() =>
        Ui.Group("panellvlup").With(new Animator(Motions.PopIn), new AudioSource(), new lvl_view()).In(Layer.Prompt).Off().Holding(
            Ui.Rays(620).At(0, -20),
            Ui.Icon("imglvl", "lvl", 250).At(0, -30).Holding(Ui.Text("txtlvl", Styles.Title(84), 120, 110).At(0, 10)),
            Ui.Ribbon("title", new Phrase("مرحله‌ی تازه!", "Level up!", "مستوى جديد!"), 380).At(0, 126));

    /// <summary>
    /// Low on the screen, over the foot of the windows, where it hides neither the top bar nor a window's title and first
    /// row: those are what a message speaks of.
    /// </summary>
    private static Node MessagePanel() =>
        Ui.Plate("panel_error", "message", 640, 60).With(new Animator(Motions.PopIn), new txt_error_scr())
            .At(Edge.Bottom, 0, -32).In(Layer.Message).IgnoringPresses().Off()
            .Holding(Ui.Text("txt_error", Styles.Light(26), 580, 44));

    /// <summary>Dims the map while it is blocked.</summary>
    private sealed class Backdrop : VillageBehaviour
    {
        private const float Dimmest = .34f, PerFrame = .04f;

        protected override void Created() => EachFrame(Fade);

        private void Fade()
        {
            var shade = Node.Get<Shade>();
            shade.Colour = shade.Colour with { A = Math.Clamp(shade.Colour.A + (Locks.active_menu ? PerFrame : -PerFrame), 0, Dimmest) };
        }
    }

    /// <summary>Keeps a padlock from lingering on a button that works.</summary>
    private sealed class ShownWhileDisabled : Behaviour
    {
        protected override void Created() => EachFrame(() => Node.SetShown(!Node.Parent!.Button.Interactable));
    }
}

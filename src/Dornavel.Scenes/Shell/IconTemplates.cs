namespace Dornavel.Scenes.Shell;

/// <summary>The icons that fly to the top bar.</summary>
internal static class IconTemplates
{
    /// <summary>"anbar" credits nothing and so never complains of a full store: it only flies.</summary>
    private static readonly string[] Kinds = ["lvl", "food", "seke", "choob", "sang", "iman", "amniat", "shadi", "anbar"];

    public static void Register(Templates templates)
    {
        foreach (string kind in Kinds)
            templates[FlyingIcons.TemplateOf(kind)] = () => Ui.Icon(kind + "_ui", kind, 48).With(new Animator(Motions.PopIn), new collect_ui()).In(Layer.Flying);
        templates[FlyingIcons.CoinTemplate] = () =>
            Ui.Icon("img_seke", "seke", 48).With(new AudioSource { Clip = "sound/coin", Volume = .6f }, new ui_seke_collect()).In(Layer.Flying);
    }
}

namespace Dornavel.Scenes.Shell;

/// <summary>The settings and the choice of language.</summary>
internal static class SettingsPanel
{
    private const float Width = 480, Height = 440, ButtonWidth = 340, ButtonHeight = 68;

    private static readonly Phrase LanguageTitle = new("زبان", "Language", "اللغة");

    public static Node Build() =>
        Ui.Window("Panel_setting", new Phrase("تنظیمات", "Settings", "الإعدادات"), Width, Height, close: null).With(new setting_scr()).Holding(
            Ui.CloseButton("btn_close"),
            // The whole plate is the switch, the word as well as the speaker that shows whether the sound is on.
            Ui.Plate("btn_sound", "well", ButtonWidth, 78).AsButton().At(0, -116).Holding(
                Ui.Icon("icon", "sound_on", 64).At(-122, 0),
                Ui.Caption("caption", new Phrase("صدا", "Sound", "الصوت"), Styles.Dark(27), 200, 40).At(21, 0)),
            Choice("Button_chang_name", new Phrase("تغییر نام", "Change name", "تغيير الاسم"), "rename").At(0, 46),
            Choice("Button_nazar", Words.RateTheGame, "rate").At(0, 122),
            // Last, because the language panel inside it covers the rest.
            Choice("Button_zaban", LanguageTitle, "language").At(0, -30).Holding(Languages().At(0, 30)));

    private static Node Choice(string name, Phrase caption, string icon) => Ui.Button(name, caption, Tone.Blue, ButtonWidth, ButtonHeight, icon);

    private static Node Languages() => Ui.Frame("Panel_zaban", LanguageTitle, Width, Height, close: "btn_close").With(new change_zaban()).Off().Holding(
        new[] { Own(Language.Farsi, "فارسی"), Own(Language.English, "English"), Own(Language.Arabi, "العربية") }.InRows(1, 0, 100, y: 4));

    /// <summary>Each language is named in itself.</summary>
    private static Node Own(string language, string name) => Ui.Button("btn_" + language, new Phrase(name, name, name), Tone.Green, ButtonWidth, 80);
}

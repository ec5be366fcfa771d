/*
 * Builds the rating window: a pulsing icon, the request and two buttons, one to put it off and one
 * to rate. The behaviour nazar_scr is attached to the window.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The prompt that asks for a rating.</summary>
internal static class RatingPrompt
{
    /// <summary>
    /// The line break splits each language into two lines, which have to fit the caption's 520 by
    /// 90 in Build.
    /// </summary>
    private static readonly Phrase Request = new(
        "از دورناول خوشت اومده؟\nبا امتیاز و نظرت به ما کمک کن.",
        "Enjoying Dornavel?\nHelp us with a rating and a few words.",
        "هل أعجبتك دورنافيل؟\nساعدنا بتقييمك ورأيك.");

    public static Node Build() =>
        Ui.Window("panel_nazar", Words.RateTheGame, 600, 430, close: null).With(new nazar_scr())
            .Holding(
                Ui.Icon("icon", "rate", 132).With(new Animator(Motions.Pulse)).At(0, -88),
                Ui.Caption("request", Request, Styles.Body(25), 520, 90).At(0, 30),
                Ui.Button("Button_later", new Phrase("بعداً", "Later", "لاحقًا"), Tone.Wood, 210).At(-118, 122),
                Ui.Button("Button_nazar", new Phrase("امتیاز می‌دم", "Rate now", "قيّم الآن"), Tone.Green, 210).At(118, 122));
}

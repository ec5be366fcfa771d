/*
 * Builds the upgrade window from top to bottom out of small helpers. Gauge makes both the value
 * meter and the countdown, Fact one card of the building's figures, and Action a button with its
 * price. Gauge and Fact return loose nodes and not a group, so their parts become direct children
 * of the window and use its coordinates. The window's behaviour, upgrade_scr, is attached before
 * these parts are added.
 */
using Dornavel.Game.Map;

namespace Dornavel.Scenes.Shell;

/// <summary>The upgrade panel: the value meter above, the building beside its figures, and the countdown over the two buttons.</summary>
internal static class UpgradePanel
{
    /// <summary>
    /// Offsets from the window's middle, downwards. Three fact cards 70 high at a pitch of 74 span
    /// 2 * 74 + 70 = 218, the height of the well beside them, and both are centred on FactsY;
    /// change the pitch and the well together.
    /// </summary>
    private const float MeterY = -186, FactsX = 150, FactPitch = 74, FactsY = -32, ClockY = 120, ButtonsY = 198;

    /// <summary>
    /// The star and the clock are added after their gauges because they lie over the left end of
    /// the trough, which runs from -125 to 355.
    /// </summary>
    public static Node Build() =>
        Ui.Window("panelupdate", new Phrase("ارتقای سازه‌ها", "Upgrades", "الترقيات"), 800, 590, close: "close").With(new upgrade_scr())
            .Holding(Gauge(new Phrase("ارزش روستا", "Village value", "قيمة القرية"), "bararzesh", "arzeshnum", "bar_gold", MeterY))
            .Holding(
                Ui.Icon("star", "lvl", 72).At(-140, MeterY - 2),
                Ui.Number("arzeshseke", Styles.Light(24), 38, 34).With(new Animator(Motions.Bump)).At(-140, MeterY + 2),
                Ui.Plate("well", "well", 280, 218).At(-215, FactsY),
                Ui.Rays(210).At(-215, FactsY),
                Ui.Picture("imgitem", null, 240, 190).At(-215, FactsY))
            .Holding(Fact("upgrade", new Phrase("سطح سازه", "Level", "المستوى"), "levelnum", FactsY - FactPitch))
            .Holding(Fact("time", new Phrase("زمان (ثانیه)", "Time (seconds)", "الوقت (بالثواني)"), "timenum", FactsY))
            .Holding(Fact("prize", new Phrase("امتیاز ارزش", "Value points", "نقاط القيمة"), "arzashnumber", FactsY + FactPitch))
            .Holding(Gauge(new Phrase("ثانیه‌ی مانده", "Seconds left", "الثواني المتبقية"), "bar_time", "timemande", "bar_blue", ClockY))
            .Holding(
                Ui.Icon("clock", "time", 56).At(-140, ClockY),
                Action("btnertegha", new Phrase("ارتقا", "Upgrade", "ترقية"), "seke", Tone.Green).At(-165, ButtonsY),
                Action("btnend", Words.FinishNow, "zelvan", Tone.Blue).At(165, ButtonsY));

    /// <summary>
    /// The bar is 10 shorter and 10 lower than its trough, which leaves a rim of 5 all round. Bar
    /// and figure take their names from the caller, as the two gauges share one window.
    /// </summary>
    private static Node[] Gauge(Phrase caption, string bar, string figure, string look, float y) =>
    [
        Ui.Caption("caption", caption, Styles.Dark(), 160, 32).At(-272, y),
        Ui.Plate("trough", "bar_back", 480, 36).At(115, y),
        Ui.Plate(bar, look, 470, 26).At(115, y),
        Ui.Number(figure, Styles.Light(21), 400, 28).At(115, y),
    ];

    /// <summary>
    /// The figure is a sibling of the card, not its child, so its place is FactsX + 132 rather than
    /// 132. Being added later, it still shows on top.
    /// </summary>
    private static Node[] Fact(string icon, Phrase caption, string figure, float y) =>
    [
        Ui.Plate("card", "card", 410, 70).At(FactsX, y).Holding(
            Ui.Icon("icon", icon, 48).At(Edge.Left, 42, -1),
            Ui.Caption("caption", caption, Styles.Dark() with { Align = Align.Left }, 190, 32).At(-28, -1)),
        Ui.Number(figure, Styles.Dark(30), 110, 40).At(FactsX + 132, y - 1),
    ];

    /// <summary>A button with a caption and, after the currency's icon, a price that is named after the currency.</summary>
    private static Node Action(string name, Phrase caption, string currency, Tone tone) => Ui.Button(name, tone, 300, 68).Holding(
        Ui.Caption("caption", caption, Styles.Title(26), 150, 44).At(-58, -Ui.Lip),
        Ui.Icon("icon", currency, 42).At(46, -Ui.Lip),
        Ui.Number(currency, Styles.Light(27), 66, 44).At(102, -Ui.Lip));
}

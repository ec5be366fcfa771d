/*
 * Runs small scripts against the real scenes through Script.Run, which gives null when each line
 * holds and otherwise one message of script name, line number and complaint. The tests share
 * Opening, which sets up a save and starts the game, and append the lines under test to it.
 */
namespace Dornavel.Tests.Platform;

public sealed class ScriptTests
{
    /// <summary>
    /// The comment counts as a line, so these nine entries put the first appended line at 10 and
    /// the third at 12, the numbers the failure tests expect. Adding an entry here shifts them.
    /// </summary>
    private static readonly string[] Opening =
    [
        "# a returning player", "seed 3", "set comic_end \"end\"", "set help_end \"end\"", "set name \"A # B\"", "set seke_save 12",
        "set x 1.5", "set t now+60", "start",
    ];

    [Fact]
    public void EveryKindOfExpectationCanHoldAndAShotIsADrawnScreen()
    {
        using var folder = new ScratchFolder();
        Assert.Null(Script.Run("s", [.. Opening,
            "expect name \"A # B\"", "expect x 1.5", "expect seke_save 10..12", "expect absent 0", "expect absent \"\"", "skip 5", "wait 0.5",
            "expect-text Canvas/**/txt_low_seke \"12\"", "expect-hidden Canvas/nothing", "hold Canvas/btn_list 0.4", "expect-shown Canvas/panel_list",
            $"shot \"{folder["shot.png"]}\""]));

        using var shot = SkiaSharp.SKBitmap.Decode(folder["shot.png"]);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // A blank or plainly filled screen has few colours, so more than 1000 shows that the scene
        // was drawn.
        Assert.True(shot.Pixels.Distinct().Count() > 1000);
    }

    [Theory]
    [InlineData("expect seke_save 13", "expected seke_save to be 13, found 12")]
    [InlineData("expect seke_save \"12\"", "expected seke_save to be \"12\", found 12")]
    [InlineData("expect seke_save 1..11", "expected seke_save to be 1..11, found 12")]
    [InlineData("expect-hidden Canvas/btn_list", "expected Canvas/btn_list to be hidden, found it shown")]
    [InlineData("tap Canvas/panel_list/close", "expected Canvas/panel_list/close to be shown, found it hidden")]
    [InlineData("dance", "expected a command, found dance")]
    public void AFailureNamesItsLine(string line, string complaint) => Assert.Equal($"s:10: {complaint}", Script.Run("s", [.. Opening, line]));

    [Fact]
    public void ACoveredTargetFails() => Assert.StartsWith("s:12: expected a press to reach Canvas/Panel_setting/btn_sound",
        Script.Run("s", [.. Opening, "tap Canvas/btn_setting", "tap Canvas/**/Button_zaban", "tap Canvas/Panel_setting/btn_sound"]));
}

namespace Dornavel.Tests.Shell;

public sealed class ShellTests
{
    [Theory]
    [InlineData("end", false)]
    [InlineData("", true)]
    public void TheOverlayTakesEveryPressForTenSecondsAndThenFreesTheMapUnlessTheComicIsDue(string comic, bool blocked)
    {
        Pilot pilot = Village.Player().Set("comic_end", comic).Launch().Wait(11.9);
        Assert.Contains("panel_loading", Assert.Throws<PilotException>(() => pilot.Tap("Canvas/btn_list")).Message);

        pilot.Wait(.3);
        Assert.Null(pilot.Find("Canvas/panel_loading"));
        Assert.Equal(blocked, pilot.MapIsBlocked());
    }

    [Fact]
    public void SidePanelsReplaceEachOtherAndTheWheelWaitsForLevelTwo()
    {
        Pilot pilot = Village.Player().Set("seke_save", 7).Set("t_anbarsang", 1).Set("choob_save", 3).Start();
        Assert.False(pilot.Tap("Canvas/btn_gardoon").IsShown("Canvas/panel_gardoon"));

        pilot.Tap("Canvas/btn_list");
        Assert.Equal(("7 / 0", "3 / 100"), (pilot.TextOf("Canvas/panel_list/seke/txtseke"), pilot.TextOf("Canvas/panel_list/choob/txtchoob")));
        pilot.Tap("Canvas/btn_setting");
        Assert.True(pilot.IsShown("Canvas/Panel_setting") && !pilot.IsShown("Canvas/panel_list") && pilot.MapIsBlocked());
        Assert.False(pilot.Tap("Canvas/Panel_setting/btn_close").MapIsBlocked());

        Assert.True(pilot.Set("2mizan_biglev_save", 2).Start().Tap("Canvas/btn_gardoon").IsShown("Canvas/panel_gardoon"));
    }

    [Fact]
    public void ChoosingALanguageReopensTheVillageInIt()
    {
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_setting");
        Assert.Equal("Settings", pilot.TextOf("Canvas/Panel_setting/title/caption"));

        pilot.Tap("Canvas/Panel_setting/Button_zaban").Tap("Canvas/**/Panel_zaban/btn_arabi").WaitForVillage().Tap("Canvas/btn_setting");
        Assert.Equal(("arabi", "الإعدادات"), (pilot.Text("zaban_save"), pilot.TextOf("Canvas/Panel_setting/title/caption")));
    }

    [Fact]
    public void MutingSilencesEverythingAndUnmutingStartsOneAmbienceOnly()
    {
        const string Switch = "Canvas/Panel_setting/btn_sound";
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_setting").Tap(Switch);
        pilot.Recorder.Heard.Clear();
        pilot.Tap("Canvas/btn_list").Tap("Canvas/btn_setting");
        Assert.Equal((1, "sprite/icon/sound_off"), (pilot.Int("sound"), pilot[Switch].Image.Picture));
        Assert.Empty(pilot.Recorder.Heard);
        Assert.Empty(pilot.Recorder.Looping);

        pilot.Tap(Switch).Wait(30);
        Assert.Equal(["sound/bird1", "sound/jirjirak", "sound/bird1"], pilot.Recorder.Heard.Where(clip => clip is "sound/bird1" or "sound/jirjirak"));
    }
}

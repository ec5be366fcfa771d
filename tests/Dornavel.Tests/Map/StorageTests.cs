/*
 * Checks how the player's level decides the capacity and picture of the food store and the coin
 * store. One test starts at a given level and reads both panels; the other lets a collected order
 * raise the level and watches the shared Storage catch up.
 */
namespace Dornavel.Tests.Map;

public sealed class StorageTests
{
    /// <summary>
    /// Fireworks sound on opening at levels 3 and 26 with no points yet. Level 25 has the same 0
    /// points but no fireworks, and neither has level 8 with 1 point. The coin store's picture
    /// stops at 5 while the food store's goes on to 6.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 100, 2_000, 1, 1, false)]
    [InlineData(3, 0, 200, 20_000, 2, 2, true)]
    [InlineData(8, 1, 300, 200_000, 3, 3, false)]
    [InlineData(25, 0, 400, 2_000_000, 4, 4, false)]
    [InlineData(26, 0, 500, 20_000_000, 5, 5, true)]
    [InlineData(60, 0, 600, 200_000_000, 6, 5, false)]
    public void TheLevelSetsTheCapacitiesAndPictures(
        int level, int points, int food, int coins, int storePicture, int bankPicture, bool fireworks)
    {
        Pilot pilot = Village.Player(level).Set("2mizan_lowlev_save", points).Set("seke_save", 70).Stocked("mast", 12).Start();
        Assert.Equal(fireworks, pilot.Recorder.Heard.Contains("sound/fireworks"));
        Assert.Equal($"sprite/anbarghaza/anbarghaza_{storePicture}", pilot["anbarghaza_1"].Image.Picture);
        Assert.Equal($"sprite/anbarsang/anbarsang_{bankPicture}", pilot["anbarsang_1"].Image.Picture);

        Assert.True(pilot.Tap("anbarghaza_1").MapIsBlocked());
        Assert.Equal($"12/{food}", pilot.TextOf("Canvas/panel_anbar/txt_adadzarfiat"));
        pilot.Tap("Canvas/panel_anbar/close").Tap("anbarsang_1");
        Assert.Equal($"70 / {coins}", pilot.TextOf("Canvas/panel_anbarsang/txt_adadzarfiat"));
        Assert.False(pilot.Tap("Canvas/panel_anbarsang/close").MapIsBlocked());
    }

    [Fact]
    public void TheStoresGrowTwoSecondsAfterTheLevelRises()
    {
        Pilot pilot = Village.Player(2).Set("2mizan_lowlev_save", 100).Owning("choobbori")
            .Set("t_p_choobbori_1", "-1").Set("noe_m_choobbori_1", "choob").Start().Tap("choobbori_1/collect");
        Storage storage = pilot.Stage.Shared<Storage>();
        // The level is already 3 here, but the capacity is still that of level 2 until two seconds
        // have passed.
        Assert.Equal((3, 100), (pilot.Int("2mizan_biglev_save"), storage.zarfiat_anbarghaza));

        pilot.Wait(2);
        Assert.Equal((200, 20_000), (storage.zarfiat_anbarghaza, storage.zarfiat_anbarsang));
        Assert.Contains(pilot.Scene.Map.Children, node => node.Name == "atashbaziobj" && node.Position == pilot["anbarsang_1"].Position);
    }
}

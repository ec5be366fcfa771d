/*
 * Opens the village from different saves and checks what appears on the map. A new save receives
 * gifts and starters, an existing one restores each building under its number, and absurd values
 * are brought into range. Saved keys are changed between calls to Start, which loads them again.
 */
using Dornavel.Game.Map;

namespace Dornavel.Tests.Map;

public sealed class LoaderTests
{
    [Fact]
    public void ANewGameGetsItsGiftsAndStartersOnceAndALostStarterComesBack()
    {
        Pilot pilot = new Pilot().Start();
        Assert.Equal(("farsi", "500"), (pilot.Text("zaban_save"), pilot.TextOf("Canvas/**/txt_zelvan")));
        Assert.Equal((new Vector2(4.199999f, -10.8f), -1), (pilot["bazarche_1"].Position, pilot["bazarche_1"].Scale.X));

        // Only the balloon's facing is set to 0. Its saved x of 3 is then ignored and it returns
        // to its starting place, while the other building keeps its new x of 8.4.
        pilot.Set("pos_x_anbarsang_1", 8.4f).Set("pos_x_baloon_1", 3f).Set("samt_x_baloon_1", 0f).Start();
        Assert.Equal((500, 3, 3), (pilot.Int("zelvan_save"), pilot.Int("gandom_save"), pilot.Int("food_save")));
        Assert.Equal((8.4f, 1.679999f), (pilot["anbarsang_1"].Position.X, pilot["baloon_1"].Position.X));
    }

    [Fact]
    public void EveryKindIsRestoredUnderItsOwnNumberAndCanBePressedAndLifted()
    {
        Pilot pilot = Village.Player().Start();
        // The kinds stand in rows of ten, four units apart: index 0 is at (-18, -18) and index 89
        // at (18, 14).
        foreach ((int i, string kind) in BuildingKinds.All.Index())
            pilot.Owning(kind, -18 + i % 10 * 4, -18 + i / 10 * 4);
        pilot.Owning("tree3", 20, 20).Set("samt_x_tree3_2", -1f).Owning("masjed").Start().ClearTheLand();

        Assert.Equal(90, BuildingKinds.All.Distinct().Count());
        Assert.Equal((new Vector2(20, 20), -1), (pilot["tree3_2"].Position, pilot["tree3_2"].Scale.X));
        // The save holds a masjed, but no building comes of it.
        Assert.Null(pilot.Find("masjed_1"));
        foreach (string kind in BuildingKinds.All)
        {
            pilot.Lift(kind + "_1");
            Assert.True(pilot.IsShown(Builder.Bar), kind);
            Assert.Equal(BuildingNames.Of(kind).English, pilot.TextOf(Builder.Bar + "/txt_name_obj"));
            pilot.PutDown();
        }
    }

    [Fact]
    public void AbsurdCountsPlacesAndFacingsStillGiveAVillageThatCanBeSeen()
    {
        Pilot pilot = Village.Player().Set("t_tree1", int.MaxValue).Set("t_home1", -4)
            .Owning("chah", 1e30f, -500).Set("samt_x_chah_1", -80f).Start();

        // A huge count is cut to 100 and a negative one gives none. Places are held within 23
        // either way, and a facing of -80 becomes -1.
        Assert.Equal(100, pilot.Scene.Tagged("tree1_tag").Count);
        Assert.Equal(Vector2.One, pilot["tree1_1"].Scale);
        Assert.Null(pilot.Find("home1_1"));
        Assert.Equal((new Vector2(23, -23), -1), (pilot["chah_1"].Position, pilot["chah_1"].Scale.X));
    }

    [Fact]
    public void AStallWhileTheVillageOpensLiftsNoBuilding()
    {
        Pilot pilot = Village.Player().Launch();
        while (pilot.Scene.Name != SceneNames.Village)
            pilot.Step();
        // The stall lasts longer than the hold that lifts a building, so time lost while loading
        // must not count as a press.
        pilot.Skip(4).WaitForVillage();
        Assert.False(pilot.IsShown(Builder.Bar));
        Assert.Equal(Colour.White, pilot.TintOf("baloon_1"));
    }
}

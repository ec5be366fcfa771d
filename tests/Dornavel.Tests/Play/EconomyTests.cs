/*
 * Plays the early game from the first comic page to level six using presses and waiting alone, to
 * show that a new player cannot get stuck. Pilot drives the introduction and first harvest; then
 * Farmer repeats a round of collecting, selling, making and building, and its Diary is the
 * evidence checked at the end.
 */
namespace Dornavel.Tests.Play;

public sealed class EconomyTests
{
    private const int Seed = 6, SeedsKept = 3, GrainPerSack = 9, Rounds = 200;

    [Fact]
    public void A_new_player_who_sows_mills_sells_and_builds_reaches_level_six()
    {
        Pilot pilot = new Pilot().Seed(Seed).Start();
        for (int page = 1; page <= 6; page++)
            pilot.Tap("Canvas/panel_comic/btn_next");
        pilot.Type("Ava").Tap("Canvas/panel_name/ok");
        for (int page = 1; page < 7; page++)
            pilot.Tap("Canvas/panel_help/btn_next");
        // The guide leads to the first field and its first harvest.
        const string Field = "Canvas/panel_play_zaminzera";
        pilot.Tap("Canvas/panel_help/panel_help_7/btn_menu").Tap("Canvas/Panel_menu/panel_mashaghel/zaminzera")
            .Tap("Canvas/panel_select_obj/play").Tap(Field + "/panel_ehdas/btn_tamam").Tap(Field + "/**/gandom").Wait(1)
            .Tap("zaminzera_1").Tap(Field + "/txt_time/btn_zel_end").Tap("zaminzera_1/collect", thenWait: 3);

        var farmer = new Farmer(pilot);
        Assert.True(farmer.Build("choobbori") && farmer.Build("sangbori"));
        bool milling = false;
        int round = 0;
        for (; round < Rounds && farmer.Level < 6; round++)
        {
            // Collecting comes first because Make passes over a building whose goods still wait.
            farmer.Collect();
            // Before the mill stands, 3 grain are kept for sowing; afterwards 3 + 9 = 12, so a
            // stock of 14 can serve an order of 2 at most. Other goods are sold freely.
            farmer.Serve(product => product == "gandom" ? SeedsKept + (milling ? GrainPerSack : 0) : 0);
            farmer.Make("zaminzera_1", "gandom");
            farmer.Make("choobbori_1", "choob");
            farmer.Make("sangbori_1", "sang");
            // The mill unlocks at level 2 and is refused until the coins, the wood and the stone are there.
            if (!milling && farmer.Level >= 2)
                milling = farmer.Build("asiabbadi");
            // Milling waits for 12 grain, so that a sack of 9 leaves the 3 seeds.
            if (milling && pilot.Int("gandom_save") >= GrainPerSack + SeedsKept)
                farmer.Make("asiabbadi_1", "ardgandom");
            Assert.All((string[])["seke", "zelvan", "choob", "sang", "gandom", "ardgandom", "food"],
                item => Assert.InRange(pilot.Int(item + "_save"), 0, int.MaxValue));
            pilot.Skip(60);
        }

        Assert.True(farmer.Level >= 6, $"stuck at level {farmer.Level} after {round} rounds:\n{string.Join('\n', farmer.Diary.TakeLast(30))}");
        // Building is tried each round from level 2, so a refusal must come before the success.
        Assert.Contains(farmer.Diary, line => line.StartsWith("could not buy asiabbadi"));
        Assert.Contains(farmer.Diary, line => line.StartsWith("started ardgandom"));
        Assert.Contains(farmer.Diary, line => line.StartsWith("sold") && line.EndsWith(" ardgandom"));
        // Read after another start, so the mill must have been saved.
        Assert.Equal(1, pilot.Start().Int("t_asiabbadi"));
    }
}

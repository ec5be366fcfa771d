/*
 * Checks the villagers: how houses bring them, how they walk and leave, and the offers they make
 * of coins or faith for food. Offered starts a village with one house and one villager and turns
 * offers down until the wanted panel is open. Figure then reads the amounts from that panel,
 * because they differ from offer to offer. The tests set the saves from those amounts, accept, and
 * compare what was taken and given. Housing saves several houses in a row for the test of the
 * walk.
 */
using Dornavel.Game.Map;
using Dornavel.Scenes.Map;
using Dornavel.Tests.Map;
using Dornavel.Tests.Production;

namespace Dornavel.Tests.Life;

public class VillagerTests
{
    private const string CoinOffer = "Canvas/Panel_food_to_seke", FaithOffer = "Canvas/Panel_food_to_iman";

    [Fact]
    public void Every_house_brings_one_villager_who_turns_good_and_is_there_after_a_restart()
    {
        Pilot pilot = Village.Player().Owning("home1").Owning("home3", 9.66f).Start().Wait(30);
        Assert.Equal((2, 2, "2 / 2"), (pilot.Int("t_man"), pilot.Int("t_goodman"), pilot.TextOf("Canvas/**/txt_jamiat")));
        // The villagers are made anew from the saved count and numbered from 1.
        Assert.Equal(["man_1", "man_2"], pilot.Start().Scene.Tagged("man_tag").Select(man => man.Name));
    }

    [Theory]
    [InlineData("given back")]
    [InlineData("left lifted")]
    [InlineData("saved before")]
    public void Only_houses_that_stand_bring_villagers_and_one_beyond_them_leaves(string how)
    {
        // The first house stands exactly where a bought building is delivered, so the second one
        // comes down on top of it and cannot stand.
        Pilot pilot = Village.Player().Set("seke_save", 1000).Owning("home1", Builder.Delivery.X, Builder.Delivery.Y).Set("t_man", 1);
        if (how == "saved before")
            pilot.Set("t_man", 2).Start();
        else
        {
            // Bought while the camera has not moved, it comes down on the first house.
            pilot.Start().Buy("home1").Wait(12);
            // After twelve seconds the overlapping house is still red and has brought nobody.
            Assert.Equal((Colour.Red, 1, "1 / 1"), (pilot.TintOf("home1_2"), pilot.Int("t_man"), pilot.TextOf("Canvas/**/txt_jamiat")));
            if (how == "given back")
                pilot.PutDown();
            else
                pilot.Start();
        }

        foreach (Pilot game in new[] { pilot.Wait(5), pilot.Start().Wait(5) })
            Assert.Equal((1, 1, "1 / 1"), (game.Int("t_man"), game.Scene.Tagged("man_tag").Count, game.TextOf("Canvas/**/txt_jamiat")));
    }

    [Fact]
    public void Villagers_keep_to_the_road_and_face_the_way_they_go()
    {
        // As many houses as villagers, so that none has to leave during the walk.
        Pilot pilot = Housing(Village.Player(), 4).Set("t_man", 4).Set("t_goodman", 4).Start();
        var states = new HashSet<string?>();
        for (int second = 0; second < 150; second++)
        {
            // Takes the four villagers in turn, one for each second.
            Node man = pilot[$"man_{second % 4 + 1}"];
            (Vector2 before, string? state) = (man.Position, man.Animator.State);
            pilot.Wait(1);
            Assert.True(Geography.Road.Contains(man.Position), $"{man.Name} is at {man.Position}");
            // A villager covers at most .2 in a second; the rest is tolerance for rounding.
            Assert.InRange(Vector2.Distance(before, man.Position), 0, .201f);
            // A villager who turned or stood still during the second is left out, since the state
            // then need not match the way between the two positions.
            if (state == man.Animator.State && before != man.Position)
                Assert.Equal(man.Position.Y > before.Y ? "goodman_back_walk" : "goodman_walk", state);
            states.Add(state);
        }
        // Both walks, up and down the map, must have been seen, and no third state.
        Assert.Equal(2, states.Count);
    }

    [Fact]
    public void A_poor_and_faithless_village_loses_its_villagers()
    {
        Pilot pilot = Village.Player().Set("t_man", 3).Set("t_goodman", 3).Start();
        // The array is filled before the first node is destroyed, so the destruction cannot
        // disturb the list being walked.
        foreach (Node gone in pilot.Scene.Tagged("man_tag").Append(pilot["build_man"]).ToArray())
            gone.Destroy();
        // Takes the place of the destroyed node of the same name, with both of its numbers at
        // zero, so that the village counts as poor and faithless.
        pilot.Scene.Map.Add(new Node("build_man").With(new build_man(seke_int: 0, iman_int: 0)));
        pilot.Wait(20);
        Assert.Empty(pilot.Scene.Tagged("man_tag"));
        Assert.Equal((0, 0, "0 / 0"), (pilot.Int("t_man"), pilot.Int("t_goodman"), pilot.TextOf("Canvas/**/txt_jamiat")));
    }

    /// <summary>
    /// The saved count is the largest int, while one house stands; the start has to bound the
    /// number of villagers it makes.
    /// </summary>
    [Fact]
    public void An_absurd_count_of_villagers_does_not_hang_the_game() =>
        Assert.InRange(Village.Player().Owning("home1").Set("t_man", int.MaxValue).Start().Scene.Tagged("man_tag").Count, 1, 1000);

    [Theory]
    [InlineData(CoinOffer, "seke")]
    [InlineData(FaithOffer, "iman")]
    public void An_accepted_offer_gives_what_it_showed_and_as_many_points(string panel, string reward)
    {
        Pilot pilot = Offered(panel, Village.Player().Owning("khazane")).Set(reward + "_save", 0).Set("food_save", 2);
        (int food, int given) = (Figure(pilot, panel, "food"), Figure(pilot, panel, reward));
        Assert.True(pilot.MapIsBlocked());

        // Leaves another product's name in the shared icons, so the check below fails if the
        // flight shows that instead of the reward.
        pilot.Stage.Shared<FlyingIcons>().noemahsool = "gandom";
        pilot.Tap(panel + "/ok");
        Assert.Equal("sprite/icon/" + reward, pilot[$"Canvas/{reward}_ui"].Image.Picture);
        pilot.Wait(4);
        // The points equal the reward given, not the food taken.
        Assert.Equal((2 - food, given, given), (pilot.Int("food_save"), pilot.Int(reward + "_save"), pilot.Int("2mizan_lowlev_save")));
        Assert.False(pilot.IsShown(panel) || pilot.MapIsBlocked());
    }

    [Theory]
    [InlineData(CoinOffer, "seke", 0, 25, "Food is scarce")]
    [InlineData(CoinOffer, "seke", 2, 26, "The coin tank is full")]
    [InlineData(CoinOffer, "seke", 2, 25, null)]
    [InlineData(FaithOffer, "iman", 2, 101, "Faith is enough")]
    [InlineData(FaithOffer, "iman", 2, 100, null)]
    public void An_offer_needs_food_and_room(string panel, string reward, int food, int total, string? refusal)
    {
        Pilot pilot = Offered(panel, Village.Player().Owning("khazane"));
        // Works back from the offer so that accepting it would reach the total exactly: for an
        // offer of 10 and a total of 26 the player has 16.
        int had = total - Figure(pilot, panel, reward);
        pilot.Set("food_save", food).Set(reward + "_save", had).Tap(panel + "/ok", thenWait: .1);
        Assert.Equal(refusal, pilot.Message());
        Assert.Equal(refusal is null ? total : had, pilot.Wait(3).Int(reward + "_save"));
        // The food must stay the same after a refusal and must change after an accepted offer.
        Assert.Equal(refusal is not null, pilot.Int("food_save") == food);
        Assert.False(pilot.IsShown(panel) || pilot.MapIsBlocked());
    }

    [Fact]
    public void Food_given_away_leaves_the_stocks_and_their_later_use_takes_the_total_down_to_nothing_and_no_further()
    {
        Pilot pilot = Offered(CoinOffer, Village.Player().Owning("khazane").Owning("zaminzera", 9.66f)).Stocked("gandom", 3);
        int given = Figure(pilot, CoinOffer, "food");
        pilot.Tap(CoinOffer + "/ok").Wait(3);
        // The gift lowers the food total alone, so the total now falls short of the stock it is
        // meant to sum up.
        Assert.Equal((3, 3 - given), (pilot.Int("gandom_save"), pilot.Int("food_save")));

        // Planting uses up all 3 gandom, though the total holds only 3 less the gift. For a gift
        // of 1, that is 2 - 3, and the total must stop at 0.
        pilot.Tap("zaminzera_1").Tap($"{Works.Panel("zaminzera")}/**/gandom");
        Assert.Equal((0, 0), (pilot.Int("gandom_save"), pilot.Int("food_save")));
        Assert.StartsWith("0 /", pilot.TextOf("Canvas/**/txt_low_food"));
    }

    [Theory]
    [InlineData(0, 10, 20)]
    [InlineData(3, 3, 6)]
    [InlineData(25, 1, 1)]
    public void The_faith_offer_shrinks_with_the_village_but_never_to_nothing(int villagers, int low, int high)
    {
        // The count is set after the start because Offered saves 1 before it. The map keeps its
        // lone villager, and only the number behind the offer changes.
        Pilot pilot = Offered(FaithOffer, Village.Player(), started => started.Set("t_man", villagers));
        Assert.Contains(Figure(pilot, FaithOffer, "iman"), new[] { low, high });
    }

    /// <summary>Turns down a lone villager's offers until the wanted one comes.</summary>
    private static Pilot Offered(string panel, Pilot player, Action<Pilot>? onceStarted = null)
    {
        Pilot pilot = player.Owning("home1").Set("t_man", 1).Start();
        onceStarted?.Invoke(pilot);
        // Offers come by chance, so the search is given 900 seconds of game time and then fails
        // with a message instead of running on.
        for (int second = 0; second < 900; second++)
        {
            if (!pilot.Wait(1).IsShown("man_1/tajob"))
                continue;
            // The tap opens whichever offer the villager has; the wanted one is returned with its
            // panel still open.
            if (pilot.Tap("man_1/tajob").IsShown(panel))
                return pilot;
            // Closes the unwanted offer, so that the villager can come up with another.
            pilot.Tap("Canvas/**/cancell");
        }
        throw new PilotException($"expected {panel}, found no such offer");
    }

    private static int Figure(Pilot pilot, string panel, string of) => int.Parse(pilot.TextOf($"{panel}/Text_{of}"));

    /// <summary>Saves houses side by side along the bottom of the first view, one for each villager to be.</summary>
    private static Pilot Housing(Pilot pilot, int houses)
    {
        // Four houses stand at x = 4.62, 6.30, 7.98 and 9.66.
        for (int i = 0; i < houses; i++)
            pilot.Owning("home1", 4.62f + i * 1.68f, -8.1f);
        return pilot;
    }
}

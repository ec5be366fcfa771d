/*
 * Reads the build menu's cards and cost panel the way a player sees them. Builder.Card opens the
 * menu at the right tab and gives the card's path, from which the tests read price, count and
 * level or make a purchase. What a card offers depends on the saved level, the number owned under
 * "t_" and the purses.
 */
namespace Dornavel.Tests.Map;

public sealed class CatalogueTests
{
    /// <summary>
    /// At level 11 one asiabbadi is the limit, "1 / 1", and the card names level 12; at level 12 it
    /// reads "1 / 2" and sells again, now for 15000.
    /// </summary>
    [Theory]
    [InlineData("asiabbadi", 1, 0, "500", "0 / 0", "2", false)]
    [InlineData("asiabbadi", 11, 1, "1500", "1 / 1", "12", false)]
    [InlineData("asiabbadi", 12, 1, "15000", "1 / 2", "12", true)]
    [InlineData("nanva", 9, 1, "10000", "1 / 1", "5", false)]
    [InlineData("shotormorghdari", 50, 0, "90000", "0 / 2", "50", true)]
    [InlineData("sangfarsh5", 29, 0, "500", "0 / 20", "29", true)]
    [InlineData("sangfarsh7", 44, 0, "700", "0 / 10", "40", true)]
    [InlineData("gandom", 4, 4, "0", "4 / 4", "5", false)]
    [InlineData("tree10", 57, 0, "10000", "0 / 10", "57", true)]
    [InlineData("rasadkhane", 1, 0, "400", "0 / 3", "1", true)]
    public void ACardFollowsTheLevelAndTheCountOwned(
        string kind, int level, int owned, string price, string count, string levelText, bool onSale)
    {
        // The purses cover every price in the rows, so a refused purchase comes from the limit and
        // not from lack of money.
        Pilot pilot = Village.Player(level).Set("t_" + kind, owned).Set("seke_save", 100_000).Set("zelvan_save", 400).Start();
        string card = pilot.Card(kind);
        Assert.Equal((price, count), (pilot.TextOf(card + "/txt_gheimat"), pilot.TextOf(card + "/txt_mande")));
        Assert.Equal(levelText, pilot.TextOf(card + "/txt_lvl"));
        Assert.Equal(onSale, pilot.Tap(card).IsShown($"{kind}_{owned + 1}"));
    }

    [Fact]
    public void TheMenuOpensOnTheTradesKeepsItsTabAndSellsNothingWhileItCloses()
    {
        Pilot pilot = Village.Player().Set("seke_save", 50).Start().Tap("Canvas/btn_active_menu");
        Assert.Equal(["panel_mashaghel"], OpenPages());

        // The point is taken while the menu is open, because the click after closing has to land
        // where the card still is. Until the closing ends the map stays blocked and the 50 coins
        // stay unspent.
        Vector2 card = pilot.Reach(pilot.Card("divar1"));
        pilot.Tap(Builder.Menu + "/close").Click(card);
        Assert.True(pilot.MapIsBlocked());
        pilot.Wait(.5);
        Assert.Equal((50, false), (pilot.Int("seke_save"), pilot.MapIsBlocked()));

        pilot.Tap("Canvas/btn_active_menu");
        Assert.Equal(["panel_divar"], OpenPages());
        Assert.Equal(40, pilot.Buy("divar1").Int("seke_save"));

        // Looking for a ScrollList picks out the pages and leaves out the menu's other children.
        string[] OpenPages() => [.. pilot[Builder.Menu].Children
            .Where(page => page.IsShown && page.TryGet<ScrollList>() is not null).Select(page => page.Name)];
    }

    [Fact]
    public void PointingAtACardSetsItsCostsAgainstWhatThePlayerHas()
    {
        const string Costs = Builder.Menu + "/panel_niaz";
        Pilot pilot = Village.Player(2).Set("seke_save", 40).Set("choob_save", 50).Start();
        string mill = pilot.Card("asiabbadi");
        pilot.Mouse(PointerAction.Move, pilot.Reach(mill));

        // Owning exactly the amount needed, 50 of 50, is enough and is not red, whereas 40 of 1500
        // is.
        Assert.Equal(("40/1500", "50/50"), (pilot.TextOf(Costs + "/seke/txtseke"), pilot.TextOf(Costs + "/choob/txtchoob")));
        Assert.All([Costs + "/seke/txtseke", mill + "/txt_gheimat"], path => Assert.Equal(Colour.Red, pilot[path].Label.Colour));
        Assert.NotEqual(Colour.Red, pilot[Costs + "/choob/txtchoob"].Label.Colour);
        Assert.True(pilot.IsShown(Costs + "/sang") && !pilot.IsShown(Costs + "/zelvan"));

        pilot.Buy("chah");
        Assert.True(pilot.IsShown(Costs + "/zelvan") && !pilot.IsShown(Costs + "/choob"));
    }
}

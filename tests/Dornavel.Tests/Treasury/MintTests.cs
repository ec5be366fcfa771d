/*
 * Checks that a coin is worth at least 1 from the start, and that taps in the mint add coins up to
 * the bank's limit.
 */
namespace Dornavel.Tests.Treasury;

public class MintTests
{
    private const string Mint = "Canvas/panel_estekhraj";

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(3, 3)]
    public void A_flying_coin_has_a_worth_before_the_mint_is_ever_opened(int saved, int worth) =>
        Assert.Equal(worth, Village.Player().Set("barabar_save", saved).Start().Int("barabar_save"));

    [Fact]
    public void Every_tap_mints_a_coin_until_the_bank_is_full()
    {
        Pilot pilot = Village.Player().Start();
        // The limit on coins is read from zarfiat_anbarsang. Starting two below it, two taps worth
        // 1 fill the bank exactly and without a message, and the third is refused.
        int capacity = pilot.Stage.Shared<Storage>().zarfiat_anbarsang;
        pilot.Set("seke_save", capacity - 2).Tap("Canvas/btn_estekhraj").Tap(Mint + "/btn_coin").Tap(Mint + "/btn_coin");
        Assert.Equal("x1", pilot.TextOf(Mint + "/txt_barabar"));
        Assert.Equal(($"{capacity}", null), (pilot.TextOf("Canvas/**/txt_low_seke"), pilot.Message()));

        pilot.Tap(Mint + "/btn_coin");
        Assert.Equal((capacity, "The Coin Warehouse is full"), (pilot.Int("seke_save"), pilot.Message()));
        Assert.False(pilot.Tap(Mint + "/btn_close").IsShown(Mint) || pilot.MapIsBlocked());
    }
}

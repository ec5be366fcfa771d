/*
 * Spins the prize wheel and checks that price, duration, resting sector and payment agree. A spin
 * saves its final angle in gardoon_zavie when it begins, and WheelSector.At turns an angle into
 * the prize, so the tests can work out the payment before the disc rests. AtTheWheel opens the
 * panel, and SecondsToResult then steps the game until Popup appears. Payment does not depend on
 * the panel staying open, nor on the game running to the end of the spin.
 */
using Dornavel.Game.Story;

namespace Dornavel.Tests.Story;

public sealed class WheelTests
{
    /// <summary>With this seed a first spin wins coins.</summary>
    private const int CoinSeed = 2;

    private const string Opener = "Canvas/btn_gardoon", Panel = "Canvas/panel_gardoon", Popup = "Canvas/p_zelvan_gardoon";
    private const string Roll = Panel + "/btn_roll", Close = Panel + "/btn_close", Disc = Panel + "/**/gardoon";

    /// <summary>
    /// A sector owns its lower bound: 111.3 still wins +25, while 111.4 already lies in the blank
    /// that follows. A full turn of 360 is accepted and reads like 0.
    /// </summary>
    [Theory]
    [InlineData(0, "empty", "خالی")]
    [InlineData(15.4f, "seke", "+200")]
    [InlineData(61, "seke", "+100")]
    [InlineData(111.3f, "zelvan", "+25")]
    [InlineData(111.4f, "empty", "پوچ")]
    [InlineData(200, "seke", "+20")]
    [InlineData(290, "zelvan", "+5")]
    [InlineData(315, "empty", "خالی")]
    [InlineData(360, "empty", "خالی")]
    public void A_bound_belongs_to_the_sector_that_it_begins(float angle, string icon, string farsi) =>
        Assert.Equal((icon, farsi), (WheelSector.At(angle).Icon, WheelSector.At(angle).Text.Farsi));

    [Fact]
    public void Every_spin_pays_what_the_disc_rests_on()
    {
        Pilot pilot = AtTheWheel();
        HashSet<string> won = [];
        // Stops once the three kinds of result have been seen. The cap of 100 turns a kind that
        // never comes up into a failed last assertion instead of an endless loop.
        for (int i = 0; i < 100 && won.Count < 3; i++)
        {
            // Spin number i costs 5 * i, the first being free, so this purse is emptied exactly
            // and whatever is found in it afterwards is the prize.
            pilot.Set("seke_save", 0).Set("zelvan_save", 5 * i).Tap(Roll, 0);
            Assert.InRange(Math.Round(SecondsToResult(pilot), 2), 13.2, 17.95);

            var sector = WheelSector.At(pilot[Disc].Rotation);
            Assert.Equal(sector.Text.English, pilot.TextOf(Popup + "/txt_zelvan"));
            Assert.Equal(sector.PaysCoins ? (sector.Amount, 0) : (0, sector.Amount), (pilot.Int("seke_save"), pilot.Int("zelvan_save")));
            Assert.False(pilot.Wait(2.9)[Roll].Button.Interactable);
            Assert.False(pilot.Wait(.2).IsShown(Popup));
            won.Add(sector.Icon);
        }
        Assert.Equal(["empty", "seke", "zelvan"], won.Order());
    }

    [Fact]
    public void The_disc_turns_clockwise_in_every_frame_of_a_spin()
    {
        Pilot pilot = AtTheWheel().Tap(Roll);
        for (int frame = 0; frame < 600; frame++)
        {
            float before = pilot[Disc].Rotation;
            // Adding 720 before the remainder keeps the step positive across zero: from 5 to 355
            // gives 370 % 360 = 10. A turn the other way by 10 would give 350 and fail, and a
            // still disc gives 0.
            Assert.InRange((before - pilot.Step()[Disc].Rotation + 720) % 360, .01, 28);
        }
    }

    [Fact]
    public void A_refused_spin_raises_the_price_until_the_day_of_the_month_changes()
    {
        // Two spins taken make the price 10, one more than the purse. The refusal takes nothing
        // and does not turn the disc, but still counts, so the price goes to 15.
        Pilot pilot = AtTheWheel().Set("gardoon_bool", 2).Set("zelvan_save", 9).Tap(Roll);
        Assert.Equal((9, "15", 0), (pilot.Int("zelvan_save"), pilot.TextOf(Roll + "/txt_m_f"), pilot[Disc].Rotation));
        Assert.NotNull(pilot.Message());

        // The price is reset when the day number differs, not when time has passed: 31 days on
        // from a month of 31 days is the same number, and one day more is another.
        string PriceAfter(int days) => pilot.Tap(Close).Skip(days * 86_400).Tap(Opener).TextOf(Roll + "/txt_m_f");
        Assert.Equal("15", PriceAfter(days: 31));
        Assert.Equal("0", PriceAfter(days: 1));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "The Coin Warehouse is full")]
    public void A_spin_ends_with_its_panel_closed_and_pays_coins_only_within_the_bank(int tooMany, string? message)
    {
        Pilot pilot = AtTheWheel().Seed(CoinSeed).Tap(Roll).Tap(Close);
        // With a prize of 200 the bank starts at 1800 and is filled to 2000, or at 1801 and is
        // left alone. The popup names the prize in both cases.
        int prize = WheelSector.At(pilot.Float("gardoon_zavie")).Amount, coins = 2000 - prize + tooMany;
        Assert.False(pilot.MapIsBlocked());

        SecondsToResult(pilot.Set("seke_save", coins));
        Assert.Equal((message, message is null ? 2000 : coins), (pilot.Message(), pilot.Int("seke_save")));
        Assert.Equal($"+{prize}", pilot.TextOf(Popup + "/txt_zelvan"));
    }

    [Fact]
    public void A_spin_that_the_game_was_closed_on_is_paid_once_at_the_next_opening()
    {
        Pilot played = AtTheWheel().Set("seke_save", 5).Seed(CoinSeed).Tap(Roll, 22);
        Pilot interrupted = AtTheWheel().Set("seke_save", 5).Seed(CoinSeed).Tap(Roll, 3);

        // The first reopening pays the interrupted spin and the second must not pay it again.
        // Equal seeds give both pilots the same prize, so a missing or double payment breaks the
        // equality.
        interrupted.Start().Tap(Opener, 4).Start().Tap(Opener);

        Assert.True(played.Int("seke_save") > 5);
        Assert.Equal(played.Int("seke_save"), interrupted.Int("seke_save"));
    }

    private static Pilot AtTheWheel() => Village.Player(2).Start().Tap(Opener);

    /// <summary>
    /// Leaves the pilot on the frame in which the popup appears. Without a popup it gives up after
    /// 30 seconds, a result beyond the range its caller accepts.
    /// </summary>
    private static double SecondsToResult(Pilot pilot)
    {
        double start = pilot.Scene.Age;
        while (!pilot.IsShown(Popup) && pilot.Scene.Age < start + 30)
            pilot.Step();
        return pilot.Scene.Age - start;
    }
}

/*
 * Runs a seeded Wanderer through Play(1500), once on a plain pilot and once on a wealthy one; the
 * kinds of action it has done must match the list exactly, in order.
 */
namespace Dornavel.Tests.Play;

public sealed class WanderTests
{
    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, 22)]
    public void Careless_play_breaks_no_rule_of_the_village(bool wealthy, int seed)
    {
        Pilot pilot = new Pilot().Seed(seed);
        var wanderer = new Wanderer(wealthy ? Wanderer.Wealthy(pilot) : pilot, seed);

        wanderer.Play(1500);

        Assert.Equal(["buy", "click", "cut line", "drag", "hold", "language", "long stall", "pinch", "resize", "restart", "stall", "tap", "tap anywhere", "tap twice", "type", "wait", "wheel"], wanderer.Done.Keys);
    }
}

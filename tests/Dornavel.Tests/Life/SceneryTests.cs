/*
 * Checks the parts of the village that move, sound or change by themselves: rain, water, pigeons,
 * beds, the fountain and the mansion. Each test starts a village, lets a known time pass and
 * compares the state, position or picture of a node with what that time should bring.
 */
namespace Dornavel.Tests.Life;

public class SceneryTests
{
    [Fact]
    public void It_rains_after_two_minutes_for_one_and_again_five_later()
    {
        Pilot pilot = Village.Player().Start();
        // Subtracting the scene's age turns each moment into a wait. The moments lie a second
        // either side of the changes: rain from 120 to 180, then again from 480, five minutes
        // after it stopped.
        foreach ((int second, bool rains) in new[] { (119, false), (121, true), (179, true), (181, false), (479, false), (481, true) })
            Assert.Equal(rains, pilot.Wait(second - pilot.Scene.Age)["Canvas/baran"].Animator.State == "rain (");
    }

    [Fact]
    public void The_sea_flows_the_pigeons_fly_beak_first_and_the_beds_sway()
    {
        Pilot pilot = Village.Player().Owning("goje").Start();
        Node pigeon = pilot["kabootar_1"];
        (float water, Vector2 bird) = (pilot["darya/water"].Image.TileOffset.Y, pigeon.Position);
        pilot.Wait(.5);
        // The offset grows by .25 in half a second and wraps at 1, so .9 becomes .15.
        Assert.Equal((water + .25f) % 1, pilot["darya/water"].Image.TileOffset.Y, .001f);
        Assert.Equal(.5f, Vector2.Distance(bird, pigeon.Position), .01f);
        // The scale's sign mirrors the picture, negative for a flight to the right.
        Assert.Equal(pigeon.Position.X > bird.X ? -.7f : .7f, pigeon.Scale.X);
        Assert.Equal("mazraebad", pilot["goje_1"].Animator.State);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_fountain_is_heard_only_on_screen_and_with_the_sound_on(int muted, bool heard)
    {
        Pilot pilot = Village.Player().Set("sound", muted).Start();
        var fountain = pilot["scenery/fountain"].Get<AudioSource>();
        Assert.Equal(heard, pilot.Recorder.Looping.Contains(fountain));
        pilot.Scene.Camera.Position = new Vector2(-14, 18);
        // The step is needed for the scene to notice that the moved camera has left the fountain
        // behind.
        Assert.DoesNotContain(fountain, pilot.Step().Recorder.Looping);
    }

    /// <summary>
    /// Level 3 opens stage 2 as level 26 opens stage 5, but with 5 points already earned there are
    /// no fireworks. Level 25 has none either, as stage 4 was reached before.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, false)]
    [InlineData(2, 0, 1, false)]
    [InlineData(3, 5, 2, false)]
    [InlineData(8, 0, 3, true)]
    [InlineData(13, 0, 4, true)]
    [InlineData(25, 0, 4, false)]
    [InlineData(26, 0, 5, true)]
    [InlineData(51, 0, 6, true)]
    public void The_mansion_follows_the_level_and_celebrates_a_new_stage(int level, int points, int stage, bool fireworks)
    {
        Pilot pilot = Village.Player(level).Set("2mizan_lowlev_save", points).Start();
        pilot.Stage.Shared<PlayerLevel>().Apply();
        Node mansion = pilot.Wait(2.1)["emarat"];
        Assert.Equal($"sprite/emarat/emarat_{stage}", mansion.Image.Picture);
        Assert.Equal(fireworks, pilot.Scene.Map.Children.Any(node => node.Name == "atashbaziobj" && node.Position == mansion.Position));
        Assert.Null(pilot.Wait(5).Find("atashbaziobj"));
    }
}

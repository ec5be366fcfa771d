using Dornavel.Tests.Platform;

namespace Dornavel.Tests.Play;

public sealed class KillTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_game_killed_during_busy_play_leaves_a_save_that_opens_with_whole_steps_and_plays()
    {
        string[] kills = [.. Killings.Run(3, seed: 5, folder[""])];

        Assert.All(kills, kill => Assert.Matches("^kill [0-9]+: whole after [0-9]+ steps .*, and it plays$", kill));
    }
}

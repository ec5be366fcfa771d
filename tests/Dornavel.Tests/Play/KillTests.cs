using System.Diagnostics;
using Dornavel.Tests.Platform;
using Microsoft.Data.Sqlite;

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

    /// <summary>A game killed while it copies a save to judge it cannot remove the copy; the next game to start does.</summary>
    [Fact]
    public void A_game_killed_while_it_judges_a_save_leaves_no_copy_once_another_has_started()
    {
        string temporary = Directory.CreateDirectory(folder["tmp"]).FullName;
        using (var connection = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=false"))
        {
            connection.Open();
            // Large enough that copying it takes a while.
            using var command = new SqliteCommand("CREATE TABLE store(key TEXT PRIMARY KEY, value); WITH RECURSIVE n(x) AS (SELECT 1 UNION ALL " +
                "SELECT x + 1 FROM n WHERE x < 2000) INSERT INTO store SELECT 'k' || x, zeroblob(100000) FROM n", connection);
            command.ExecuteNonQuery();
        }
        (string, string)[] environment = [("SDL_VIDEO_DRIVER", "dummy"), ("TMPDIR", temporary)];
        // Killed once the copy of the save is under way; on a busy computer that moment may pass unseen, and then again.
        for (int tries = 0; tries < 5 && Directory.GetDirectories(temporary).Length == 0; tries++)
        {
            using Process killed = GameProcess.Start(folder, environment);
            var waited = Stopwatch.StartNew();
            while (!killed.HasExited && waited.Elapsed < GameProcess.Bound && !Directory.EnumerateFiles(temporary, "save.db", SearchOption.AllDirectories).Any())
                Thread.Sleep(1);
            killed.Kill();
            killed.WaitForExit();
        }
        Assert.Single(Directory.GetDirectories(temporary));

        File.WriteAllText(folder["other.db"], "not a game");
        using Process next = GameProcess.Start(folder, environment, AppContext.BaseDirectory, ["--save", folder["other.db"]]);
        Assert.True(GameProcess.EndsInTime(next), "the next game was not refused");
        Assert.StartsWith("dornavel: cannot use the save", next.StandardError.ReadToEnd());
        Assert.Empty(Directory.GetDirectories(temporary));
    }

}

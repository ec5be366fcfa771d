using System.Diagnostics;
using System.Runtime.InteropServices;
using Dornavel.Desktop;
using Microsoft.Data.Sqlite;

namespace Dornavel.Tests.Platform;

public sealed class ProgramTests : IDisposable
{
    private const int Termination = 15;

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "dornavel: there is no display to open a window on")]
    [InlineData("--time-service http://time.example", "dornavel: --time-service must be an https URL, or an http URL on this computer: http://time.example")]
    public void WhatKeepsTheGameFromStartingIsOneLineOnTheErrorStreamAndTheSaveIsLeftAsItWas(string arguments, string complaint)
    {
        File.WriteAllText(folder["save.db"], "not a game");
        // A driver that does not exist stands for a computer without a display, wherever the tests run.
        using Process game = Game("none", arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal((1, complaint + Environment.NewLine), (game.ExitCode, errors));
        Assert.Equal("not a game", File.ReadAllText(folder["save.db"]));
        Assert.Single(Directory.GetFiles(folder[""]));
    }

    [Fact]
    public async Task AStopSignalEndsTheGameCleanlyOnceTheVillageShowsAHugeStoredName()
    {
        using (var connection = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand("CREATE TABLE store(key TEXT PRIMARY KEY, value); INSERT INTO store VALUES ('comic_end', 'end'), " +
                "('help_end', 'end'), ('zaban_save', 'english'), ('name', replace(hex(zeroblob(2500000)), '00', 'ب '))", connection);
            command.ExecuteNonQuery();
        }
        // SDL's own window without a screen: the real loop draws the village, and the name on it, in memory.
        using Process game = Game("dummy");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            for (int tries = 0; tries < 300 && !game.HasExited && Stored("samt_x_bazarche_1") is null; tries++)
                await Task.Delay(100);
            await Task.Delay(TimeSpan.FromSeconds(12)); // the loading overlay, which hides the name
            Assert.False(game.HasExited, "the game ended before it was asked to");

            Assert.Equal(0, kill(game.Id, Termination));
            // A generous bound, which only tells an end from a game that does not answer.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "the game did not end when asked to");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
        SqliteSave.Open(folder["save.db"]).Dispose();
    }

    [Theory]
    [InlineData(PosixSignal.SIGTERM, 143)]
    [InlineData(PosixSignal.SIGINT, 130)]
    public async Task AGameStillBusyAMomentAfterASignalOrGivenASecondOneEndsAtOnce(PosixSignal signal, int code)
    {
        var ended = new TaskCompletionSource<int>();
        using var stopping = new StopSignals(TimeSpan.FromMilliseconds(50), ended.SetResult);
        var first = new PosixSignalContext(signal);
        stopping.Hear(first);
        Assert.True(first.Cancel && stopping.IsAsked);
        Assert.Equal(code, await ended.Task.WaitAsync(TimeSpan.FromSeconds(10)));

        var second = new PosixSignalContext(PosixSignal.SIGTERM);
        stopping.Hear(second);
        Assert.False(second.Cancel);
    }

    private Process Game(string videoDriver, params string[] arguments) =>
        GameProcess.Start(folder, [("SDL_VIDEO_DRIVER", videoDriver)], arguments);

    private object? Stored(string key)
    {
        using var connection = new SqliteConnection($"Data Source={folder["save.db"]};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM store WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}

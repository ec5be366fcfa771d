using System.Diagnostics;

namespace Dornavel.Tests.Platform;

public sealed class ProgramTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "dornavel: there is no display to open a window on")]
    [InlineData("--time-service http://time.example", "dornavel: --time-service must be an https URL, or an http URL on this computer: http://time.example")]
    public void WhatKeepsTheGameFromStartingIsOneLineOnTheErrorStreamAndTheSaveIsLeftAsItWas(string arguments, string complaint)
    {
        File.WriteAllText(folder["save.db"], "not a game");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = folder[""] };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "dornavel.dll"));
        foreach (string argument in $"--save {folder["save.db"]} {arguments}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
            start.ArgumentList.Add(argument);
        // A driver that does not exist stands for a computer without a display, wherever the tests run.
        start.Environment["SDL_VIDEO_DRIVER"] = "none";

        using Process game = Process.Start(start)!;
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal((1, complaint + Environment.NewLine), (game.ExitCode, errors));
        Assert.Equal("not a game", File.ReadAllText(folder["save.db"]));
        Assert.Single(Directory.GetFiles(folder[""]));
    }
}

using System.Diagnostics;

namespace Dornavel.Tests.Platform;

/// <summary>The real game, started as a player starts it, on a save in a scratch folder and with no sound.</summary>
internal static class GameProcess
{
    /// <summary>The user and the group that own nothing and may do nothing.</summary>
    public const int Nobody = 65534;

    /// <summary>A generous bound, which only tells a game that ends from one that goes on.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    public static Process Start(ScratchFolder folder, IEnumerable<(string Name, string Value)> environment, params string[] arguments) =>
        Start(folder, environment, AppContext.BaseDirectory, ["--save", folder["save.db"], .. arguments]);

    /// <summary>Starts the program of a folder with just these arguments, as the user with no rights of its own if asked.</summary>
    public static Process Start(ScratchFolder folder, IEnumerable<(string Name, string Value)> environment, string program, string[] arguments,
        bool asNobody = false)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = folder[""] };
        if (asNobody)
        {
            start.FileName = "setpriv";
            foreach (string argument in (string[])[$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", "dotnet"])
                start.ArgumentList.Add(argument);
        }
        start.ArgumentList.Add(Path.Combine(program, "dornavel.dll"));
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        // A save by default is then the test's own, and never the player's.
        start.Environment["XDG_DATA_HOME"] = folder["data"];
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Whether the game ends by itself within the bound; one that goes on is killed.</summary>
    public static bool EndsInTime(Process game)
    {
        bool ended = game.WaitForExit(Bound);
        if (!ended)
            game.Kill();
        return ended;
    }
}

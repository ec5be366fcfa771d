using System.Diagnostics;

namespace Dornavel.Tests.Platform;

/// <summary>The real game, started as a player starts it, on a save in a scratch folder and with no sound.</summary>
internal static class GameProcess
{
    public static Process Start(ScratchFolder folder, IEnumerable<(string Name, string Value)> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = folder[""] };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "dornavel.dll"));
        foreach (string argument in (string[])["--save", folder["save.db"], .. arguments])
            start.ArgumentList.Add(argument);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

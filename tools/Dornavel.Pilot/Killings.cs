using System.Diagnostics;
using Dornavel.Desktop;

namespace Dornavel.Piloting;

/// <summary>Kills a copy of the game in the middle of busy play, again and again, and checks the save that it leaves.</summary>
public static class Killings
{
    private const int ActsBeforeAKill = 1_000_000;

    /// <summary>One line for each kill: what the save held, or what was expected of it and what was found.</summary>
    public static IEnumerable<string> Run(int kills, int seed, string folder)
    {
        var chance = new Random(seed);
        string save = Path.Combine(folder, "killed.db");
        for (int kill = 1; kill <= kills; kill++)
        {
            // Half the kills fall at any moment, half as soon as a commit is announced, which is to say inside it.
            (string[] told, string? stopped) = kill % 2 == 0
                ? KillDuringPlay(save, seed + kill, TimeSpan.FromSeconds(.5 + chance.NextDouble() * 3), int.MaxValue)
                : KillDuringPlay(save, seed + kill, TimeSpan.FromSeconds(30), chance.Next(2, 40));
            yield return $"kill {kill}: " + (stopped is null ? Inspect(save, told) : $"expected the game to play until it was killed, found it stopped: {stopped}");
        }
    }

    /// <summary>
    /// Plays on a save until it is killed, some time after its first commit or on a given announcement, and gives what it
    /// announced, and what it wrote if it stopped by itself.
    /// </summary>
    private static (string[] Told, string? Stopped) KillDuringPlay(string save, int seed, TimeSpan after, int onLine)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Dornavel.Pilot"), ["--wander", $"{ActsBeforeAKill}", $"{seed}", "--save", save])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process child = Process.Start(start)!;
        var told = new List<string>();
        bool killed = false;
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                lock (told)
                    told.Add(line);
                if (told.Count == onLine)
                    Kill();
            }
        });
        Task<string> complaints = child.StandardError.ReadToEndAsync();
        // The clock starts once the game has opened the save and started playing.
        var waiting = Stopwatch.StartNew();
        while (Count() < 2 && !child.HasExited && waiting.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(10);
        child.WaitForExit(after);
        Kill();
        child.WaitForExit();
        reading.Wait();
        lock (told)
            return ([.. told], killed ? null : complaints.Result.Trim().ReplaceLineEndings(" / "));

        void Kill()
        {
            lock (told)
            {
                if (child.HasExited)
                    return;
                child.Kill();
                killed = true;
            }
        }

        int Count()
        {
            lock (told)
                return told.Count;
        }
    }

    private static string Inspect(string save, string[] told)
    {
        string[] fingerprints = [.. told.Where(line => line.StartsWith(AnnouncedSave.Mark) && line.Length == AnnouncedSave.Mark.Length + 64)
            .Select(line => line[AnnouncedSave.Mark.Length..])];
        if (fingerprints.Length == 0)
            return $"expected the game to play, found it said only: {string.Join(" / ", told.TakeLast(3))}";
        try
        {
            string found;
            using (SqliteSave opened = SqliteSave.Open(save))
                found = AnnouncedSave.Fingerprint(opened.ReadAll());
            if (found != fingerprints[^1] && (fingerprints.Length < 2 || found != fingerprints[^2]))
                return $"expected the save to hold a whole step, found one of {fingerprints.Length} steps that was never announced";
            using (SqliteSave opened = SqliteSave.Open(save))
                new Pilot(opened).Start().Wait(2);
            return $"whole after {fingerprints.Length - 1} steps ({(found == fingerprints[^1] ? "the last one kept" : "the last one lost")}), and it plays";
        }
        catch (Exception failure)
        {
            return $"expected the save to open and play, found {failure.GetType().Name}: {failure.Message}";
        }
    }
}

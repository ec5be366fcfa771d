using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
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

    /// <summary>
    /// What settings.json and the command line say is someone else's text, which may be made to clear the terminal, set
    /// its title, forge a line or run for pages. It reaches the error stream quoted, in one short line.
    /// </summary>
    [Theory]
    [InlineData("""{ "storeScheme": "\u001b]0;PWNED\u0007\u001b[2J" }""", "", "storeScheme in SETTINGS is not a URI scheme: \uFFFD]0;PWNED\uFFFD\uFFFD[2J")]
    [InlineData("""{ "\u001b[2J\u2028\u202e": "x" }""", "", "unknown setting \uFFFD[2J\uFFFD\uFFFD in SETTINGS")]
    [InlineData("{}", "--\u001b]0;PWNED\u0007 x", "unknown option --\uFFFD]0;PWNED\uFFFD; try --help")]
    [InlineData("{}", "--time-service https://\u202e\u001b[2J", "--time-service must be an https URL, or an http URL on this computer: https://\uFFFD\uFFFD[2J")]
    [InlineData("""{ "save": "LONG" }""", "", "cannot use the save ")]
    [InlineData("""{ "probe": "LONG" }""", "", "probe in SETTINGS must be an https URL")]
    public void SettingsAndOptionsReachTheTerminalQuotedOnOneShortLine(string json, string arguments, string complaint)
    {
        string program = ProgramOfItsOwn();
        string settings = Path.Combine(program, "settings.json");
        // Far longer than any message, and within what a settings file may hold.
        File.WriteAllText(settings, json.Replace("LONG", "/tmp/" + new string('d', 500_000)));
        using Process game = Game("dummy", program, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith("dornavel: " + complaint.Replace("SETTINGS", settings), errors);
        Assert.EndsWith(Environment.NewLine, errors);
        Assert.DoesNotContain(errors.TrimEnd(), letter => char.IsControl(letter) || letter is '\u2028' or '\u2029' or '\u202e');
        // Each piece of outside text in a message is cut to the longest that the log takes.
        Assert.InRange(errors.Length, 0, 3 * LogText.Longest);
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

    /// <summary>
    /// The sound library looks for a sound card through ALSA, whose own errors of a card that is not there do not reach the
    /// terminal: on a computer without one, the game says so in its own line alone.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public async Task WithoutASoundCardTheTerminalShowsTheGamesOwnLineAlone()
    {
        const string Silent = "There is no sound device, so the game is silent.";
        bool hasCard = Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "controlC*").Any();
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using Process game = GameProcess.Start(folder, [("SDL_VIDEO_DRIVER", "dummy"), ("SDL_AUDIO_DRIVER", "alsa")]);
        game.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        game.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            // The line of the clock comes after the sound device has been opened, or not.
            for (int tries = 0; tries < 300 && !game.HasExited && !lines.Any(line => line.StartsWith("No time service", StringComparison.Ordinal)); tries++)
                await Task.Delay(100);
            Assert.Equal(0, kill(game.Id, Termination));
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "the game did not end when asked to");
        }
        finally
        {
            game.Kill();
        }
        Assert.Contains(lines, line => line.StartsWith("No time service", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.StartsWith("ALSA lib", StringComparison.Ordinal));
        Assert.Equal(!hasCard, lines.Contains(Silent));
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

    [Fact]
    [SupportedOSPlatform("linux")]
    public async Task ASaveThatMayNotBeWrittenIsRefusedWithNothingLeftBesideItAndPlaysOnceItMayBe()
    {
        using (var save = SqliteSave.Open(folder["save.db"]))
        {
            var store = new Store(save);
            store.Write("zaban_save", "english");
            store.Write("seke_save", 40);
            store.Commit();
        }
        // Root may write any file, so then the game runs as a user of no rights who owns the folder and the save.
        bool asRoot = Environment.IsPrivilegedProcess;
        if (asRoot && (chown(folder[""], GameProcess.Nobody, GameProcess.Nobody) != 0 || chown(folder["save.db"], GameProcess.Nobody, GameProcess.Nobody) != 0))
            throw new IOException($"cannot hand {folder[""]} to another user");
        File.SetUnixFileMode(folder["save.db"], UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Dictionary<string, byte[]> before = Files();

        using (Process refused = Game("dummy", asRoot))
        {
            string errors = refused.StandardError.ReadToEnd();
            refused.WaitForExit();
            Assert.Matches("^dornavel: cannot use the save [^\n]+\n$", errors);
            Assert.Equal(1, refused.ExitCode);
        }
        Assert.Equal(before, Files());

        File.SetUnixFileMode(folder["save.db"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using Process game = Game("dummy", asRoot);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            for (int tries = 0; tries < 300 && !game.HasExited && Stored("samt_x_bazarche_1") is null; tries++)
                await Task.Delay(100);
            Assert.NotNull(Stored("samt_x_bazarche_1"));
            Assert.Equal(0, kill(game.Id, Termination));
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "the game did not end when asked to");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// What keeps a game from using a save that is the game's own, beside it, or in the temporary folder where it is judged.
    /// The disks that may only be read or are full are made only where this process may mount them.
    /// </summary>
    public static TheoryData<string> Causes => MayMount()
        ? ["a read-only disk", "a running program", "a folder that may not be written", "a missing temporary folder",
            "a full temporary folder", "a temporary folder that may not be written"]
        : ["a running program", "a folder that may not be written", "a missing temporary folder", "a temporary folder that may not be written"];

    [Theory]
    [MemberData(nameof(Causes))]
    [SupportedOSPlatform("linux")]
    public void ASaveThatCannotBeUsedIsRefusedForItsRealCauseAndLeftAsItWasWithNothingLeftInTheTemporaryFolder(string cause)
    {
        string saves = Directory.CreateDirectory(folder["saves"]).FullName, save = Path.Combine(saves, "save.db");
        string temporary = Directory.CreateDirectory(folder["tmp"]).FullName;
        // A transaction cut short, whose journal SQLite would undo in the save as soon as it opened it.
        UnfinishedSave.Leave(save, "CREATE TABLE store(key TEXT PRIMARY KEY, value); INSERT INTO store VALUES('zaban_save', 'english')", "journal");
        // Root may write anywhere, so then the game runs as a user of no rights who owns the scratch folder and the save.
        bool asNobody = Environment.IsPrivilegedProcess;
        if (asNobody)
        {
            foreach (string name in (string[])[folder[""], temporary, saves, .. Directory.GetFiles(saves)])
                Assert.Equal(0, chown(name, GameProcess.Nobody, GameProcess.Nobody));
        }
        Process? program = null;
        string complaint;
        switch (cause)
        {
            case "a read-only disk":
                Run("mount", "-o", "bind,ro", saves, saves);
                complaint = $"cannot use the save {save}: it is on a read-only disk";
                break;
            case "a running program":
                File.Delete(save);
                File.Copy("/bin/sleep", save);
                File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                Assert.True(!asNobody || chown(save, GameProcess.Nobody, GameProcess.Nobody) == 0);
                program = Process.Start(save, "60");
                complaint = $"cannot use the save {save}: it is a running program";
                break;
            case "a folder that may not be written":
                File.SetUnixFileMode(saves, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                complaint = $"cannot use the save {save}: its folder {saves} may not be written";
                break;
            case "a missing temporary folder":
                Directory.Delete(temporary);
                complaint = $"cannot use the temporary folder {temporary}: it does not exist";
                break;
            case "a full temporary folder":
                // Smaller than the save, whose copy would not fit.
                Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", temporary);
                complaint = $"cannot use the temporary folder {temporary}: it is full";
                break;
            default:
                File.SetUnixFileMode(temporary, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                complaint = $"cannot use the temporary folder {temporary}: it may not be written";
                break;
        }
        Dictionary<string, byte[]> before = Directory.GetFiles(saves).ToDictionary(name => name, File.ReadAllBytes);
        try
        {
            using Process refused = GameProcess.Start(folder, [("SDL_VIDEO_DRIVER", "dummy"), ("TMPDIR", temporary)], AppContext.BaseDirectory,
                ["--save", save], asNobody);
            Assert.True(GameProcess.EndsInTime(refused), "the game was not refused");
            string errors = refused.StandardError.ReadToEnd();

            Assert.Equal((1, $"dornavel: {complaint}\n"), (refused.ExitCode, errors));
            Assert.Equal(before, Directory.GetFiles(saves).ToDictionary(name => name, File.ReadAllBytes));
            Assert.Empty(Directory.Exists(temporary) ? Directory.GetDirectories(temporary) : []);
        }
        finally
        {
            program?.Kill();
            if (cause is "a read-only disk" or "a full temporary folder")
                Run("umount", "--lazy", cause == "a read-only disk" ? saves : temporary);
            File.SetUnixFileMode(saves, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Whether this process may mount disks of its own: root may, unless the machine that it runs in forbids it.</summary>
    private static bool MayMount()
    {
        if (!Environment.IsPrivilegedProcess || !File.Exists("/bin/mount"))
            return false;
        string trial = Directory.CreateTempSubdirectory("dornavel-mount").FullName;
        try
        {
            using Process mount = Process.Start("mount", ["-t", "tmpfs", "-o", "size=4k", "tmpfs", trial]);
            mount.WaitForExit();
            if (mount.ExitCode != 0)
                return false;
            Run("umount", trial);
            return true;
        }
        finally
        {
            Directory.Delete(trial);
        }
    }

    private static void Run(string command, params string[] arguments)
    {
        using Process run = Process.Start(command, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    private Process Game(string videoDriver, params string[] arguments) => Game(videoDriver, false, arguments);

    private Process Game(string videoDriver, bool asNobody, params string[] arguments) =>
        Game(videoDriver, AppContext.BaseDirectory, ["--save", folder["save.db"], .. arguments], asNobody);

    private Process Game(string videoDriver, string program, string[] arguments, bool asNobody = false) =>
        GameProcess.Start(folder, [("SDL_VIDEO_DRIVER", videoDriver)], program, arguments, asNobody);

    /// <summary>
    /// The program in a folder of the test's own, so that the test can write the settings.json beside it. The files are
    /// hard links, which cost no copying and which the runtime does not follow back to the folder they came from.
    /// </summary>
    private string ProgramOfItsOwn()
    {
        string program = folder["program"];
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(program, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (Path.GetFileName(file) != "settings.json" && link(file, copy) != 0)
                File.Copy(file, copy);
        }
        return program;
    }

    private object? Stored(string key)
    {
        using var connection = new SqliteConnection($"Data Source={folder["save.db"]};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM store WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    /// <summary>Every file in the folder, with what it holds.</summary>
    private Dictionary<string, byte[]> Files() => Directory.GetFiles(folder[""]).ToDictionary(name => name, File.ReadAllBytes);

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string added);

    [DllImport("libc", SetLastError = true)]
    private static extern int chown(string path, int user, int group);
}

/*
 * Plays script files, random acts or kill trials against the game and turns the outcome into an
 * exit code: 0 when what was asked for held, 1 at a failure or when no argument is given. The
 * first pattern that fits the arguments wins, and whatever fits none is read as script names,
 * played in order up to the first failure. Random acts go to one of two local functions, the
 * second of which keeps its save in a file.
 */
using System.Diagnostics;
using Dornavel.Desktop;
using Dornavel.Piloting;

if (args.Length == 0 || args.Contains("--help"))
{
    Console.WriteLine("""
        Usage: Dornavel.Pilot FILE...
               Dornavel.Pilot --wander ACTS [SEED] [--save FILE]
               Dornavel.Pilot --kill TIMES [SEED]
        Plays each script on a new, empty save; docs/pilot.md describes the language.
        --wander plays ACTS random acts and checks the game after each one, on new saves in memory or on a save file.
        --kill kills a copy that wanders on a save file, TIMES times, and checks after each kill that the save opens whole.
        """);
    return args.Length == 0 ? 1 : 0;
}

if (args is ["--wander", var count, .. var rest] && int.TryParse(count, out int acts))
{
    int seed = rest is [var first, ..] ? int.Parse(first) : 1;
    return rest is [_, "--save", var file] ? WanderOnFile(acts, seed, file) : Wander(acts, seed);
}

if (args is ["--kill", var times, .. var more] && int.TryParse(times, out int kills))
{
    var clock = Stopwatch.StartNew();
    DirectoryInfo folder = Directory.CreateTempSubdirectory("dornavel");
    int failed = 0;
    foreach (string line in Killings.Run(kills, more is [var given] ? int.Parse(given) : 1, folder.FullName))
    {
        Console.WriteLine($"{clock.Elapsed:hh\\:mm\\:ss} {line}");
        // A failed kill is known only by the text ": expected" in its line, so the wording of
        // those lines decides the count and the exit code.
        failed += line.Contains(": expected") ? 1 : 0;
    }
    folder.Delete(recursive: true);
    Console.WriteLine($"{kills - failed} of {kills} kills left a whole save that plays");
    return failed == 0 ? 0 : 1;
}

foreach (string file in args)
{
    string? failure = File.Exists(file) ? Script.Run(file, File.ReadLines(file)) : $"{file}:0: expected a script, found no such file";
    Console.WriteLine(failure ?? $"{file}: passed");
    if (failure is not null)
        return 1;
}
return 0;

// Runs in turn from a new save and from a wealthy one, which can reach what a beginner cannot.
static int Wander(int acts, int seed)
{
    const int ActsInARun = 10_000;
    var clock = Stopwatch.StartNew();
    // With 25,000 acts and seed 7 this makes runs of 10,000, 10,000 and 5,000 acts with seeds 7, 8
    // and 9, the second of them wealthy.
    for (int run = 0; run * ActsInARun < acts; run++)
    {
        var pilot = new Pilot().Seed(seed + run);
        var wanderer = new Wanderer(run % 2 == 0 ? pilot : Wanderer.Wealthy(pilot), seed + run);
        try
        {
            wanderer.Play(Math.Min(ActsInARun, acts - run * ActsInARun));
        }
        catch (PilotException failure)
        {
            Console.WriteLine(failure.Message);
            return 1;
        }
        Console.WriteLine($"{clock.Elapsed:hh\\:mm\\:ss} run {run + 1} (seed {seed + run}): {wanderer.Acts} acts held; at most {wanderer.Growth.Nodes} objects and {wanderer.Growth.Timers} timers more at rest; level {pilot.Int("2mizan_biglev_save")}, " +
            $"{pilot.Store.Values.Count(pair => pair.Key.StartsWith("samt_x_"))} buildings; {string.Join(", ", wanderer.Done.Select(pair => $"{pair.Key} {pair.Value}"))}");
    }
    return 0;
}

// Announces on the standard output what each commit will leave in the save, for whoever kills this copy.
static int WanderOnFile(int acts, int seed, string file)
{
    using SqliteSave save = SqliteSave.Open(file);
    var pilot = new Pilot(new AnnouncedSave(save, Console.Out)).Seed(seed);
    // Wealth is given only to a save without any values; one that holds some is played on as it
    // stands, or its stocks would be overwritten.
    var wanderer = new Wanderer(pilot.Store.Values.Count == 0 ? Wanderer.Wealthy(pilot) : pilot, seed);
    try
    {
        wanderer.Play(acts);
        return 0;
    }
    catch (PilotException failure)
    {
        // Standard output carries the announcements of commits, so a failure goes to standard
        // error.
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

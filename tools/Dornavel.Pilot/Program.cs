using System.Diagnostics;
using Dornavel.Piloting;

if (args.Length == 0 || args.Contains("--help"))
{
    Console.WriteLine("""
        Usage: Dornavel.Pilot FILE...
               Dornavel.Pilot --wander ACTS [SEED]
        Plays each script on a new, empty save; docs/pilot.md describes the language.
        --wander plays ACTS random acts on a new save and checks the game after each one.
        """);
    return args.Length == 0 ? 1 : 0;
}

if (args is ["--wander", var count, .. var rest] && int.TryParse(count, out int acts))
{
    const int ActsInARun = 10_000;
    int seed = rest is [var first] ? int.Parse(first) : 1;
    var clock = Stopwatch.StartNew();
    // Runs in turn from a new save and from a wealthy one, which can reach what a beginner cannot.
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
        Console.WriteLine($"{clock.Elapsed:hh\\:mm\\:ss} run {run + 1} (seed {seed + run}): {wanderer.Acts} acts held; level {pilot.Int("2mizan_biglev_save")}, " +
            $"{pilot.Store.Values.Count(pair => pair.Key.StartsWith("samt_x_"))} buildings; {string.Join(", ", wanderer.Done.Select(pair => $"{pair.Key} {pair.Value}"))}");
    }
    return 0;
}

foreach (string file in args)
{
    string? failure = File.Exists(file) ? Script.Run(file, File.ReadLines(file)) : $"{file}:0: expected a script, found no such file";
    Console.WriteLine(failure ?? $"{file}: passed");
    if (failure is not null)
        return 1;
}
return 0;

using Dornavel.Piloting;

if (args.Length == 0 || args.Contains("--help"))
{
    Console.WriteLine("Usage: Dornavel.Pilot FILE...\nPlays each script on a new, empty save. docs/pilot.md describes the language.");
    return args.Length == 0 ? 1 : 0;
}

foreach (string file in args)
{
    string? failure = File.Exists(file) ? Script.Run(file, File.ReadLines(file)) : $"{file}:0: expected a script, found no such file";
    Console.WriteLine(failure ?? $"{file}: passed");
    if (failure is not null)
        return 1;
}
return 0;

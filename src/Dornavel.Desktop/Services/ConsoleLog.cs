namespace Dornavel.Desktop;

/// <summary>Writes the diagnostic log to standard output.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly HashSet<string> reported = [];

    public void Write(string line) => Console.WriteLine(line);

    public void Missing(string what)
    {
        if (reported.Add(what))
            Write($"Missing: {what}");
    }
}

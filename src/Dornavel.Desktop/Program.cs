using System.Runtime.InteropServices;
using Dornavel.Desktop;
using Dornavel.Scenes;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(Settings.Help);
    return 0;
}

try
{
    Play(Settings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"), args));
    return 0;
}
catch (FatalException error)
{
    Console.Error.WriteLine($"dornavel: {error.Message}");
    return 1;
}

static void Play(Settings settings)
{
    GameWindow.Connect();
    AssetFolder assets = AssetFolder.BesideProgram;
    using var save = SqliteSave.Open(settings.Save);
    using var window = new GameWindow(assets);
    var log = new ConsoleLog();
    using var speaker = new Speaker(assets, log);
    using var web = new Web(settings.TimeService, settings.Probe, TimeProvider.System);
    if (settings.TimeService is null)
        log.Write("No time service is set, so this computer's clock is trusted. Name one with --time-service URL and --probe URL, or in settings.json.");

    var machine = new Machine(save, TimeProvider.System, assets, speaker, web, new StoreLinks(settings.StoreScheme, log), log, Random.Shared.Next());
    var stage = new Stage(machine, GameContent.Create());
    var loop = new GameLoop(stage, window, new Pacer(TimeProvider.System));
    // Ctrl+C in a terminal, or the system shutting down, ends the game as its window's close button does; a second one
    // ends it at once, should the game not answer.
    bool isAskedToStop = false;
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    loop.FirstFrame += () =>
    {
        assets.Drawings.ReadAhead(assets.AllPictures);
        window.SetIcon(assets, "sprite/icon/app");
    };
    loop.EachTurn += () =>
    {
        if (Volatile.Read(ref isAskedToStop))
            stage.Quit();
        speaker.KeepLoopsGoing();
    };
    loop.Run();

    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = !Volatile.Read(ref isAskedToStop);
        Volatile.Write(ref isAskedToStop, true);
    }
}

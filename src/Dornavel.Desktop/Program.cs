using Dornavel.Desktop;
using Dornavel.Scenes;

Terminal.Connect();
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
    Allocator.Tune();
    using var stopping = new StopSignals(TimeSpan.FromSeconds(.5), Environment.Exit);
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
    loop.FirstFrame += () =>
    {
        assets.Drawings.ReadAhead(assets.AllPictures);
        window.SetIcon(assets, "sprite/icon/app");
    };
    loop.EachTurn += () =>
    {
        if (stopping.IsAsked)
            stage.Quit();
        speaker.KeepLoopsGoing();
    };
    loop.Run();
}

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
    var log = new ConsoleLog();
    using var speaker = new Speaker(assets, log);
    using var web = new Web(settings.TimeService, settings.Probe, TimeProvider.System);
    if (settings.TimeService is null)
        log.Write("No time service is set, so this computer's clock is trusted. Name one with --time-service URL and --probe URL, or in settings.json.");

    var machine = new Machine(save, TimeProvider.System, assets, speaker, web, new StoreLinks(settings.StoreScheme, log), log, Random.Shared.Next());
    var stage = new Stage(machine, GameContent.Create());
    // The window shows once the first screen's pictures are read and its texts have been set once, so that its first
    // frame follows at once and shows the pictures whole; the map's ground is read next, which the loading overlay hides
    // while it is made, and then the others.
    Task firstScreen = ReadyToShow(stage, assets);
    firstScreen.ContinueWith(_ => assets.Drawings.ReadAhead(
        assets.AllPictures.OrderBy(picture => !picture.Path.StartsWith("sprite/land/", StringComparison.Ordinal))), TaskScheduler.Default);
    using var window = new GameWindow(assets, firstScreen);
    var loop = new GameLoop(stage, window, new Pacer(TimeProvider.System));
    loop.FirstFrame += () => window.SetIcon(assets, "sprite/icon/app");
    loop.EachTurn += () =>
    {
        if (stopping.IsAsked)
            stage.Quit();
        speaker.KeepLoopsGoing();
    };
    loop.Run();
}

/// <summary>Reads the pictures of the first screen, and sets its texts once, in the background, which readies the code that sets them.</summary>
static Task ReadyToShow(Stage stage, AssetFolder assets)
{
    var list = new DrawList();
    list.Build(stage.Scene);
    DrawItem[] items = list.Items.ToArray();
    // A picture with a stand-in is first shown from that, so its drawing need not be parsed before.
    Task pictures = assets.Drawings.Read(items.Select(item => item.Picture).OfType<Picture>().Distinct().Where(picture => !assets.Drawings.HasStandIn(picture)));
    Task texts = Task.Run(() =>
    {
        var typesetter = new Typesetter(assets);
        foreach (DrawItem item in items.Where(item => item.Text is not null))
            Typesetter.Paint(typesetter.Set(item.Text!, item.Brush.Resolution)).Dispose();
    });
    return Task.WhenAll(pictures, texts);
}

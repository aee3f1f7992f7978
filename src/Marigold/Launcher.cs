using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Storage;
using Marigold.Engine.Ui;
using Marigold.Game;
using Marigold.Game.Core.Analytics;
using Marigold.Game.Wardrobe;
using Serilog;
using Serilog.Core;
using SkiaSharp;

namespace Marigold;

/// <summary>Opens the saved game, the window and the speaker, and plays until the player leaves.</summary>
internal static class Launcher
{
    private const int Failure = 1;
    private const int IconSize = 128;
    private const int LogSizeLimit = 1024 * 1024;

    public static int Launch(LaunchOptions options)
    {
        NativeHeap.Tune();
        using var log = OpenLog(options.DataFolder);
        using var desktop = new Desktop(log);
        try
        {
            using var save = new SaveFile(options.DataFolder, message => Tell(log, message));
            var seed = options.Seed ?? Random.Shared.Next();
            log.Information("Starting with seed {Seed}", seed);
            Play(options, Services(seed, new PreferenceStore(save.Loaded, save.Save), desktop, log), desktop);
            return 0;
        }
        catch (Exception error) when (error is SaveUnavailableException or NoDisplayException)
        {
            Tell(log, error.Message);
            return Failure;
        }
        catch (Exception error)
        {
            // Catching it also unwinds the stack, which is what finishes the last save.
            log.Fatal(error, "The game stopped");
            Console.Error.WriteLine($"The game stopped: {error.Message} The log in {options.DataFolder} has more.");
            return Failure;
        }
    }

    public static int RecordArt()
    {
        using var desktop = new Desktop(Logger.None);
        using var stage = new Stage(Services(0, new PreferenceStore(PreferenceData.Empty, _ => { }), desktop, Logger.None), scenes: []);
        ArtRecorder.Record(stage);
        return 0;
    }

    private static StageServices Services(int seed, PreferenceStore prefs, Desktop desktop, ILogger log)
    {
        var assets = new AssetCatalog(AssetCatalog.DefaultFolder, log);
        return new(TimeProvider.System, new RandomSource(seed), prefs, log, assets, new SoundLibrary(Path.Combine(assets.Folder, "sound"), log), new Mixer(), desktop);
    }

    private static void Play(LaunchOptions options, StageServices services, Desktop desktop)
    {
        var log = services.Log;

        // Opening a window is mostly waiting, which other threads can fill with what the first scenes will need.
        var icon = Task.Run(() => DrawIcon(services.Assets, log));
        var settings = Task.Run(() => GameSettings.Load(options.DataFolder, log));
        Task.Run(() => DecoreConfig.Wearables);
        Task.Run(() => services.Sounds.Find("music/menu"));
        Task.Run(() => Typeface.Get(bold: true));
        using var window = new GameWindow(MarigoldGame.Title, options.Size, options.Software, log);

        var analytics = new LocalAnalyticsClient(options.DataFolder, services.Clock, log);
        using var stage = MarigoldGame.Start(services, new GameOptions(analytics, settings.Result, options.Offline), options.Scene);
        using var loop = new FrameLoop(stage, window, desktop);
        loop.RunUntilShowing();
        log.Information("The first scene is showing");

        Task.Run(services.Assets.ReadAhead);
        using var speaker = Speaker.Open(services.Mixer, log);
        if (speaker is not null)
            services.Sounds.Prepare();
        using (var picture = icon.Result)
            window.SetIcon(picture);
        loop.Run();
        log.Information("Leaving");
    }

    private static SKBitmap DrawIcon(AssetCatalog assets, ILogger log)
    {
        try
        {
            return assets.Load("brand/icon").Rasterise(IconSize, IconSize);
        }
        catch (Exception error)
        {
            log.Error(error, "The window's icon cannot be drawn");
            return Sprite.Empty.Rasterise(IconSize, IconSize);
        }
    }

    private static void Tell(ILogger log, string message)
    {
        log.Warning("{Message:l}", message);
        Console.Error.WriteLine(message);
    }

    private static Logger OpenLog(string folder)
    {
        try
        {
            return new LoggerConfiguration()
                .MinimumLevel.Debug()
                .WriteTo.File(Path.Combine(folder, "marigold.log"), fileSizeLimitBytes: LogSizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
                .CreateLogger();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new LoggerConfiguration().CreateLogger();
        }
    }
}

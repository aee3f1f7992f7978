using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Storage;
using Marigold.Game;
using Marigold.Game.Core.Analytics;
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
        using var log = OpenLog(options.DataFolder);
        using var desktop = new Desktop(log);
        try
        {
            using var save = new SaveFile(options.DataFolder, message => Tell(log, message));
            Play(options, save, desktop, log);
            return 0;
        }
        catch (Exception error) when (error is SaveUnavailableException or NoDisplayException)
        {
            Tell(log, error.Message);
            return Failure;
        }
    }

    private static void Play(LaunchOptions options, SaveFile save, Desktop desktop, ILogger log)
    {
        var seed = options.Seed ?? Random.Shared.Next();
        log.Information("Starting with seed {Seed}", seed);
        var assets = new AssetCatalog(AssetCatalog.DefaultFolder, log);

        // Drawing the icon now also has the SVG parser warm by the time the window is up.
        var icon = Task.Run(() => DrawIcon(assets, log));
        using var window = new GameWindow(MarigoldGame.Title, options.Size, options.Software, log);

        var sounds = new SoundLibrary(Path.Combine(assets.Folder, "sound"), log);
        var services = new StageServices(TimeProvider.System, new RandomSource(seed), new PreferenceStore(save.Loaded, save.Save), log, assets, sounds, new Mixer(), desktop);
        var analytics = new LocalAnalyticsClient(options.DataFolder, services.Clock, log);
        using var stage = MarigoldGame.Start(services, new GameOptions(analytics, GameSettings.Load(options.DataFolder, log), options.Offline), options.Scene);
        using var loop = new FrameLoop(stage, window, desktop);

        // The picture comes first; whatever can follow it does.
        loop.RunUntilShowing();
        log.Information("The first scene is showing");
        using var speaker = Speaker.Open(services.Mixer, log);
        if (speaker is not null)
            sounds.Prepare();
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

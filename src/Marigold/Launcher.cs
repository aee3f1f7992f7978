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
using Serilog.Events;
using Serilog.Parsing;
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

        // Opening a window is mostly waiting, which other threads fill with what the first scenes will need.
        var logging = Task.Run(() => OpenLog(options.DataFolder));
        var loading = Task.Run(() => new SaveFile(options.DataFolder, message => Tell(logging.Result, message)));
        Task.Run(() => DecoreConfig.Wearables);
        Task.Run(() => Typeface.Get(bold: true));
        try
        {
            using var desktop = new Desktop();

            // The first scene is built meanwhile, on a thread of its own that ends with the work, so that the window has only its drawings to wait for.
            var staging = Task.Factory.StartNew(() => StartGame(options, loading.GetAwaiter().GetResult(), desktop, new PendingLog(logging)), TaskCreationOptions.LongRunning);
            using var window = new GameWindow(MarigoldGame.Title, options.Size, options.Drawing);
            using var save = loading.GetAwaiter().GetResult();
            window.Show();
            var shown = DateTimeOffset.Now;
            WriteAt(logging.Result, shown, "The window is open: {Window:l}", window.Description);
            using (new FrontDoor(options.DataFolder, logging.Result, window.BringToFront))
                Play(staging.GetAwaiter().GetResult(), window, desktop, logging.Result);
            return Farewell.Finish(save, message => Tell(logging.Result, message), byPlayer: !desktop.Signalled) ? 0 : Failure;
        }
        catch (SaveUnavailableException error)
        {
            // The window opened, so there is a display on which to say it. The copy that runs comes up once the box is closed, and not over it.
            Tell(logging.Result, error.Message);
            Alert.Show(error.Message);
            if (error.InUse)
                FrontDoor.Knock(options.DataFolder);
            return Failure;
        }
        catch (NoDisplayException error)
        {
            Tell(logging.Result, error.Message);
            return Failure;
        }
        catch (Exception error)
        {
            // Catching it also unwinds the stack, which is what finishes the last save.
            logging.Result.Fatal(error, "The game stopped");
            Console.Error.WriteLine($"The game stopped: {error.Message} The log in {options.DataFolder} has more.");
            return Failure;
        }
        finally
        {
            logging.Result.Dispose();
        }
    }

    public static int RecordAssets()
    {
        using var desktop = new Desktop();
        using var stage = new Stage(Services(0, new PreferenceStore(PreferenceData.Empty, _ => { }), desktop, Logger.None), scenes: []);
        AssetRecorder.Record(stage);
        return 0;
    }

    private static StageServices Services(int seed, PreferenceStore prefs, Desktop desktop, ILogger log)
    {
        var assets = new AssetCatalog(AssetCatalog.DefaultFolder, log);
        return new(TimeProvider.System, new RandomSource(seed), prefs, log, assets, new SoundLibrary(Path.Combine(assets.Folder, "sound"), log), new Mixer(), desktop);
    }

    /// <summary>Starts the game on the saved progress and has it build its first scene, which needs no window.</summary>
    private static Staging StartGame(LaunchOptions options, SaveFile save, Desktop desktop, ILogger log)
    {
        var seed = options.Seed ?? Random.Shared.Next();
        var services = Services(seed, new PreferenceStore(save.Loaded, save.Save, () => save.Problem), desktop, log);
        var icon = Task.Run(() => DrawIcon(services.Assets, log));
        Task.Run(() => services.Sounds.Find("music/menu"));

        var analytics = new LocalAnalyticsClient(options.DataFolder, services.Clock, log);
        var stage = MarigoldGame.Start(services, new GameOptions(analytics, GameSettings.Load(options.DataFolder, log), options.Offline, Rehearses: true), options.Scene);
        log.Information("Starting with seed {Seed}", seed);
        stage.Step(0);
        return new(stage, services, icon);
    }

    private static void Play(Staging staging, GameWindow window, Desktop desktop, ILogger log)
    {
        var (stage, services, icon) = staging;
        using var disposing = stage;
        using var loop = new FrameLoop(stage, window, desktop);
        var showing = loop.RunUntilShowing();

        // Stamped with the moment of the picture, not of the end of its frame, which waits for the display.
        WriteAt(log, showing, "The first scene is showing");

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

    /// <summary>Logs a line stamped with the moment it happened, which may be before the log is open. Its one property, if any, is named first in the text.</summary>
    private static void WriteAt(ILogger log, DateTimeOffset moment, string text, string? value = null)
    {
        var template = new MessageTemplateParser().Parse(text);
        var properties = template.Tokens.OfType<PropertyToken>().Take(value is null ? 0 : 1).Select(token => new LogEventProperty(token.PropertyName, new ScalarValue(value)));
        log.Write(new LogEvent(moment, LogEventLevel.Information, null, template, properties));
    }

    private static void Tell(ILogger log, string message)
    {
        log.Warning("{Message:l}", message);
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (IOException)
        {
            // Standard error may be on the same full disk; the log and the window still say it.
        }
    }

    private static Logger OpenLog(string folder) =>
        new LoggerConfiguration().MinimumLevel.Debug().WriteTo.Sink(new LogFile(Path.Combine(folder, "marigold.log"), LogSizeLimit)).CreateLogger();

    /// <summary>A game with its first scene built, and the window's icon on its way.</summary>
    private sealed record Staging(Stage Stage, StageServices Services, Task<SKBitmap> Icon);
}

using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Storage;
using Marigold.Game;
using Marigold.Game.Economy;
using Serilog;
using SkiaSharp;

namespace Marigold.Testing;

/// <summary>The real game with no window, on a manual clock. Any error that it logs fails the play-through.</summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>A scene with nothing in it, for trying one component.</summary>
    public const string EmptyScene = "Empty";

    private static readonly SoundLibrary Sounds = new(Path.Combine(AssetCatalog.DefaultFolder, "sound"), Serilog.Core.Logger.None);

    private readonly GameSetup setup;
    private readonly List<string> expectedErrors = [];
    private Renderer? renderer;
    private bool disposed;

    public TestGame(GameSetup setup)
    {
        this.setup = setup;
        (Clock, Host, Saved) = (setup.Clock ?? new(), setup.Host ?? new(), setup.Saved);
        var log = new LoggerConfiguration().MinimumLevel.Debug().WriteTo.Sink(Host).CreateLogger();
        var prefs = new PreferenceStore(Saved, Save, () => setup.Disk?.Problem);
        var services = new StageServices(Clock, new RandomSource(setup.Seed), prefs, log, new AssetCatalog(AssetCatalog.DefaultFolder, log), Sounds, new Mixer(), Host, setup.CollectsOnSceneChange);
        Stage = MarigoldGame.Start(services, new GameOptions(Host, setup.Settings, setup.Offline, setup.Rehearses), setup.Scene, new SceneDefinition(EmptyScene, _ => { }));
        PlayFrame = Stage.Step;

        // Ads load in a frame, so that a play-through can ask for one straight away.
        this.AdServer().DelaySeconds = 0;
        setup.Arrange?.Invoke(Stage);

        // One frame builds the scene and the next is its first.
        Stage.Step(0);
        Stage.Step(0);
    }

    public Stage Stage { get; }

    public ManualClock Clock { get; }

    public RecordingHost Host { get; }

    /// <summary>What would be on disk if the process died now.</summary>
    public PreferenceData Saved { get; private set; }

    public PreferenceStore Prefs => Stage.Prefs;

    public string SceneName => Stage.Scene.Name;

    public int Coins => Prefs.GetInt(Wallet.Key(Currency.Coins));

    public int Gems => Prefs.GetInt(Wallet.Key(Currency.Gems));

    /// <summary>Plays one frame of the given length. A benchmark replaces it with one that also draws.</summary>
    public Action<float> PlayFrame { get; set; }

    /// <summary>Opens a scene for a returning player who has this much in her wallet.</summary>
    public static TestGame Open(string scene, int coins = 0, int gems = 0, int seed = 1, int framesPerSecond = 60, Action<Stage>? arrange = null) => new(new GameSetup
    {
        Scene = scene,
        Seed = seed,
        FramesPerSecond = framesPerSecond,
        Arrange = stage =>
        {
            stage.Prefs.SetInt("valOnce", 1);
            Wallet.Grant(Currency.Coins, coins);
            Wallet.Grant(Currency.Gems, gems);
            arrange?.Invoke(stage);
        },
    });

    /// <summary>Ends this game as a killed process would, and starts another from what was saved.</summary>
    public TestGame Restart(string? scene = null)
    {
        var saved = PreferenceData.Parse(Saved.ToJson());
        Dispose();
        return new TestGame(setup with { Scene = scene, Saved = saved, Disk = null, Clock = Clock, Host = null, Arrange = null, Seed = setup.Seed + 1 });
    }

    /// <summary>From now on, logged errors that contain the text do not fail the play-through.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / setup.FramesPerSecond));
            PlayFrame(1f / setup.FramesPerSecond);
            FailOnLoggedErrors();
        }
    }

    /// <summary>Plays one frame of the given length as the window does, drawing it onto the surface.</summary>
    public void PlayDrawn(Presenter presenter, SKSurface surface, SKSizeI size, float seconds)
    {
        presenter.Begin(surface, size);
        if (presenter.Plays)
            Stage.Step(seconds);
        presenter.Draw(seconds);
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * setup.FramesPerSecond - 0.001f));

    /// <summary>Plays until the condition holds, and fails if that takes more game time than given.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * setup.FramesPerSecond)
                throw new PlayException($"Waited {seconds} s in {SceneName} for {what}.");
            Step();
        }
    }

    /// <summary>Plays until the scene has had its first frame.</summary>
    public void WaitForScene(string name, float seconds = 30)
    {
        WaitUntil(() => SceneName == name, seconds, $"the scene {name}");
        Step();
    }

    /// <param name="height">Of the window; without it, the window is just the view.</param>
    public SKBitmap Photograph(int width = 540, int? height = null)
    {
        var picture = (renderer ??= new Renderer(Stage)).Photograph(width, height ?? width * 16 / 9);
        FailOnLoggedErrors();
        return picture;
    }

    public void SavePng(string path, int width = 540, int? height = null)
    {
        using var picture = Photograph(width, height);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        renderer?.Dispose();
        Stage.Dispose();
        FailOnLoggedErrors();
    }

    private void Save(PreferenceData data)
    {
        Saved = data;
        setup.Disk?.Save(data);
    }

    private void FailOnLoggedErrors()
    {
        while (Host.Errors.TryDequeue(out var error))
            FailUnlessExpected(error);
    }

    private void FailUnlessExpected(string error)
    {
        if (!expectedErrors.Exists(error.Contains))
            throw new PlayException($"The game logged an error in {SceneName}: {error}");
    }
}

using System.Numerics;
using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Storage;
using Marigold.Engine.Timing;
using Serilog;

namespace Marigold.Engine.Scenes;

/// <summary>One running game: its scenes, its services, and the order of work within a frame.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The longest step of one frame, so that a stall does not skip an animation.</summary>
    public const float MaxStep = 0.1f;

    [ThreadStatic]
    private static Stage? current;

    private readonly StageServices services;
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly List<Component> components = [];
    private readonly Queue<Action> endOfFrame = [];
    private readonly Dictionary<Type, object> registry = [];
    private SceneDefinition? nextScene;
    private bool paused;
    private long starts;

    public Stage(StageServices services, IReadOnlyList<SceneDefinition> scenes)
    {
        this.services = services;
        this.scenes = scenes;
        current = this;
        KeptObjects = Node.CreateRoot(this, "Kept", persistent: true);
        Scene = Node.CreateRoot(this, "", persistent: false);
        Sequences = new SequenceRunner(this);
        Tweens = new TweenRunner(this);
        Input = new InputRouter(this);
        services.Assets.Opening += CountStart;
    }

    /// <summary>Raised while the old scene still stands, just before it is replaced.</summary>
    public event Action? SceneUnloading;

    /// <summary>The view in world units, centred on the origin.</summary>
    public static Vector2 ViewSize { get; } = new(14.4f, 25.6f);

    /// <summary>The stage of this thread. Game-wide singletons live on it, so games on different threads share nothing.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public PreferenceStore Prefs => services.Prefs;

    public RandomSource Random => services.Random;

    public ILogger Log => services.Log;

    public Mixer Mixer => services.Mixer;

    public SoundLibrary Sounds => services.Sounds;

    public AssetCatalog Assets => services.Assets;

    public IPlatform Platform => services.Platform;

    /// <summary>The local date and time.</summary>
    public DateTime Now => services.Clock.GetLocalNow().DateTime;

    public InputRouter Input { get; }

    public TweenRunner Tweens { get; }

    /// <summary>The root of the open scene, named after it.</summary>
    public Node Scene { get; private set; }

    public IEnumerable<string> SceneNames => scenes.Select(scene => scene.Name);

    public long Frame { get; private set; }

    /// <summary>
    /// How many objects, components, tweens, sequences and their steps, drawings, texts, presses, clicks and keys have been started so far:
    /// a sequence's step when it follows a wait longer than a frame, a drawing when it is first read or rasterised, a text when it is first laid out,
    /// a press or click when a control takes it, a key when a field does. A frame that leaves it unchanged started nothing.
    /// </summary>
    public long Starts => Interlocked.Read(ref starts);

    /// <summary>The length of the current frame.</summary>
    public float DeltaSeconds { get; private set; }

    /// <summary>Seconds of play so far, not counting pauses.</summary>
    public double Time { get; private set; }

    /// <summary>The pixels of the window that shows the stage; empty while there is none.</summary>
    public SkiaSharp.SKSizeI ScreenSize { get; set; }

    /// <summary>How much of this stage's drawing may be painted at once, as its renderers set it for their window.</summary>
    internal PaintingAllowance Painting { get; } = new();

    public bool Focused { get; private set; } = true;

    /// <summary>Freezes the open scene and all sound. Objects kept across scenes run on.</summary>
    public bool Paused
    {
        get => paused;
        set => Mixer.Paused = paused = value;
    }

    internal Node KeptObjects { get; }

    internal SequenceRunner Sequences { get; }

    /// <summary>Opens the scene at the end of the frame. The first request of a frame wins.</summary>
    public void LoadScene(string name)
    {
        if (scenes.FirstOrDefault(scene => scene.Name == name) is { } found)
            nextScene ??= found;
        else
            Log.Error("There is no scene named {Name}", name);
    }

    public void LoadScene(int index) => LoadScene(scenes[index].Name);

    /// <summary>Makes the object the one that <see cref="Registered{T}"/> returns.</summary>
    public T Register<T>(T instance) where T : class
    {
        registry[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The object last registered for the type. A destroyed component counts as none.</summary>
    public T? Registered<T>() where T : class =>
        registry.GetValueOrDefault(typeof(T)) is T found and not Component { Destroyed: true } ? found : null;

    public T Require<T>() where T : class =>
        Registered<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    /// <summary>Every object of the open scene and every kept object, active or not.</summary>
    public IEnumerable<Node> AllNodes() => Scene.Descendants().Concat(KeptObjects.Descendants());

    /// <summary>The first active object with exactly this name.</summary>
    public Node? Find(string name) => Scene.FindActive(name) ?? KeptObjects.FindActive(name);

    /// <summary>The first running component of the type.</summary>
    public T? Find<T>() where T : Component => components.OfType<T>().FirstOrDefault(component => component.Running);

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public void OpenLink(string? address)
    {
        if (!WebAddress.TryParse(address, out var uri))
            Log.Warning("Not opening {Address}: it is not an http or https address", address);
        else if (!Platform.OpenBrowser(uri))
            Log.Warning("No browser could be started for {Address}", address);
    }

    public void SetFocus(bool focused)
    {
        if (focused == Focused)
            return;
        current = this;
        Focused = focused;
        foreach (var component in components.Where(component => component.Running).ToList())
            Guard(component, static target => target.OnFocusChanged(target.Stage.Focused));
        if (!focused)
            Input.Cancel();
    }

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds)
    {
        current = this;
        Frame++;
        DeltaSeconds = Math.Clamp(seconds, 0, MaxStep);
        if (!Paused)
            Time += DeltaSeconds;

        ForEachRunning(static component => component.StartIfNew());
        Input.Dispatch();
        ForEachRunning(static component => component.Step(component.Stage.DeltaSeconds));
        Tweens.Advance();
        Sequences.Advance(DeltaSeconds);
        ForEachRunning(static component => component.LateStep());
        FinishFrame();
    }

    /// <summary>Runs game code so that an error in it is logged and does not end the game. False if it failed.</summary>
    public bool Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error, "Unhandled error in {Source}", state?.GetType().Name);
            return false;
        }
    }

    /// <summary>
    /// Runs work on a background thread that sees this stage as its own, so that it may load and compose drawings as scene code does.
    /// Only for work that reads drawings and shared data: nothing else of the stage is safe off its thread. An error in it is logged.
    /// </summary>
    public Task RunAside(Action work) => Task.Run(() =>
    {
        current = this;
        try
        {
            Guard(work, static action => action());
        }
        finally
        {
            current = null;
        }
    });

    /// <summary>
    /// Services for a hidden stage that plays this one's scenes out of sight on another thread: the same clock, sounds and drawings folder,
    /// and its own copy of everything else, so that nothing it does is heard, shown, saved or opened, and no collection of its stops this stage.
    /// Only its warnings and errors reach this stage's log. Called on this stage's thread, since it copies the preferences.
    /// </summary>
    public StageServices RehearsalServices()
    {
        var log = new LoggerConfiguration().MinimumLevel.Warning().Enrich.WithProperty("Rehearsal", true).WriteTo.Logger(Log).CreateLogger();
        return services with
        {
            Random = new RandomSource(0),
            Prefs = new PreferenceStore(Prefs.Snapshot(), static _ => { }),
            Log = log,
            Assets = new AssetCatalog(Assets.Folder, log),
            Mixer = new Mixer(),
            Platform = Offstage.Instance,
            CollectsOnSceneChange = false,
        };
    }

    public void Dispose()
    {
        current = this;
        Scene.DestroyNow();
        KeptObjects.DestroyNow();
        Prefs.Commit();
        services.Assets.Opening -= CountStart;
        current = null;
    }

    internal void Track(Component component)
    {
        components.Add(component);
        CountStart();
    }

    internal void CountStart() => Interlocked.Increment(ref starts);

    internal void AtEndOfFrame(Action action) => endOfFrame.Enqueue(action);

    private void ForEachRunning(Action<Component> action)
    {
        // Indexed, because a step may add components.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { Running: true, Node.Suspended: false } component)
                Guard(component, action);
        }
    }

    private void FinishFrame()
    {
        var treeChanged = nextScene is not null || endOfFrame.Count > 0;
        if (nextScene is { } definition)
        {
            nextScene = null;
            Open(definition);
        }
        while (endOfFrame.TryDequeue(out var action))
            action();
        if (treeChanged)
            ForgetDestroyed();
        Prefs.Commit();
    }

    private void Open(SceneDefinition definition)
    {
        SceneUnloading?.Invoke();
        Input.Cancel();
        Scene.DestroyNow();

        // All of the old scene is garbage now, and collecting it while the new one is built keeps it from piling up in play.
        if (services.CollectsOnSceneChange)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Scene = Node.CreateRoot(this, definition.Name, persistent: false);
        Log.Information("Opening scene {Name}", definition.Name);
        Guard(Scene, definition.Build);
    }

    private void ForgetDestroyed()
    {
        components.RemoveAll(static component => component.Destroyed);
        foreach (var (type, instance) in registry)
        {
            if (instance is Component { Destroyed: true })
                registry.Remove(type);
        }
    }

    /// <summary>A platform with no network, browser or window to close.</summary>
    private sealed class Offstage : IPlatform
    {
        public static readonly Offstage Instance = new();

        public bool HasNetwork => false;

        public bool OpenBrowser(Uri address) => false;

        public void Quit()
        {
        }
    }
}

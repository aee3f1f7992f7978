namespace QuorvexStudio.Local;

/// <summary>Stands behind both local clients: it answers their requests after a moment and puts their ads over the game.</summary>
public sealed class LocalAdServer(IAdArtwork artwork) : Component
{
    private const int ViewOrder = 1000;
    private const int FullScreenOrder = 1100;

    private readonly Queue<Action> waiting = [];

    /// <summary>How long a request takes.</summary>
    public float DelaySeconds { get; set; } = 0.25f;

    /// <summary>Makes every load fail from now on.</summary>
    public bool FailsLoads { get; set; }

    /// <summary>Makes every loaded full-screen ad fail when it is shown.</summary>
    public bool FailsShows { get; set; }

    /// <summary>The full-screen ad that is showing.</summary>
    public AdPlayback? Playing { get; private set; }

    internal IAdArtwork Artwork => artwork;

    internal void Answer(Action answer) => After(DelaySeconds, answer);

    /// <summary>Calls back with what went wrong, or with null once the ad is loaded.</summary>
    internal void Load(string? id, Action<AdError?> onDone) =>
        Answer(() => onDone(string.IsNullOrEmpty(id) ? AdError.MissingId : FailsLoads ? AdError.NothingToServe : null));

    internal Node AddView(string name) => Node.AddCanvas(name, ViewOrder);

    /// <summary>Covers and pauses the game until the ad ends. An ad that comes while another shows waits its turn.</summary>
    internal void Play(AdFormat format, Action onOpened, Action<AdEnding> onEnded)
    {
        if (Playing is not null)
        {
            waiting.Enqueue(() => Play(format, onOpened, onEnded));
            return;
        }
        var screen = Node.AddCanvas($"{format}Ad", FullScreenOrder);
        Playing = screen.Add(new AdPlayback(format is AdFormat.Rewarded or AdFormat.RewardedInterstitial, ending => Finish(onEnded, ending)));
        if (Playing.IsVideo)
            artwork.DrawVideo(screen, Playing);
        else
            artwork.DrawPoster(screen, Playing.Close);

        Stage.Paused = true;
        onOpened();
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        Node.KeepAcrossScenes();
    }

    private void Finish(Action<AdEnding> onEnded, AdEnding ending)
    {
        (Playing, Stage.Paused) = (null, false);
        Stage.Guard(ending, onEnded);
        if (Playing is null && waiting.TryDequeue(out var playNext))
            playNext();
    }
}

/*
 * Offers local ads through the unit-style client interface: views for banners and rectangles, and
 * one-use objects for full-screen ads. Load hands out a LoadedAd after the server's delay, and its
 * Show passes it to the server's playback, which calls back into the ad's events.
 */
namespace QuorvexStudio.Local;

/// <summary>Serves house ads in every format, under any unit id that is not empty.</summary>
public sealed class LocalUnitClient(LocalAdServer server) : IUnitAdClient
{
    public string TestUnitId(AdFormat format) => $"house-test/{format}";

    public void Start(Action onStarted) => server.Answer(onStarted);

    public IAdView CreateView(string? unitId, AdViewSize size, AdPosition position) => new LocalAdView(server, unitId, size, position);

    /// <summary>
    /// The callback gets either an ad and a null error, or a null ad and the error's name.
    /// </summary>
    public void Load(AdFormat format, string? unitId, Action<IFullScreenAd?, string?> onDone) =>
        server.Load(unitId, error => onDone(error is null ? new LoadedAd(server, format, $"house ad for {unitId}") : null, error?.ToString()));

    private sealed class LoadedAd(LocalAdServer server, AdFormat format, string description) : IFullScreenAd
    {
        private bool spent;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<string>? ShowFailed;

        // A player who comes back to an ad is not greeted with another.
        public bool IsReady => !spent && (format != AdFormat.AppOpen || server.Playing is null);

        public string Description => description;

        public void Show(Action? onRewardEarned = null)
        {
            // Has to be read before the flag is set below, or every first show would fail. A
            // second show fails here, and ShowFailed runs before Show returns, so handlers must be
            // attached beforehand.
            var fails = spent || server.FailsShows;
            spent = true;
            if (fails)
            {
                ShowFailed?.Invoke(nameof(AdError.CannotDisplay));
                return;
            }
            server.Play(format, () => Opened?.Invoke(), ending =>
            {
                // The reward comes before Closed. A poster can end only as Skipped, so it never
                // earns one.
                if (ending == AdEnding.Completed)
                    onRewardEarned?.Invoke();
                Closed?.Invoke();
            });
        }

        public void Discard() => spent = true;
    }
}

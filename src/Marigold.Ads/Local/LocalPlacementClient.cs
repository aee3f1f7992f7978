/*
 * Answers a placement-style ad client from the local ad server and reports each outcome to the
 * listener passed with the call. Load records the format under the placement id, and Show takes
 * that record out again, so every Show needs a Load before it.
 */
namespace QuorvexStudio.Local;

/// <summary>Serves house interstitials and videos, under any placement id that is not empty.</summary>
public sealed class LocalPlacementClient(LocalAdServer server) : IPlacementAdClient
{
    private readonly Dictionary<string, AdFormat> loaded = [];

    public void Start(string? gameId, bool testMode, IPlacementAdListener listener) => server.Answer(() =>
    {
        if (testMode || !string.IsNullOrEmpty(gameId))
            listener.OnInitializationComplete();
        else
            listener.OnInitializationFailed(AdError.MissingId, "There is no game id.");
    });

    public void Load(AdFormat format, string? placementId, IPlacementAdListener listener) => server.Load(placementId, error =>
    {
        if (error is { } reason)
        {
            listener.OnUnityAdsFailedToLoad(placementId, reason, "No house ad was loaded.");
            return;
        }
        // The id cannot be null here, because the server answers a null or empty one with
        // MissingId. Loading the same id again before a show still leaves one ad.
        loaded[placementId!] = format;
        listener.OnUnityAdsAdLoaded(placementId);
    });

    public void Show(string? placementId, IPlacementAdListener listener)
    {
        // Remove uses the ad up even if the show then fails, so a retry has to load again.
        if (!loaded.Remove(placementId ?? "", out var format))
            listener.OnUnityAdsShowFailure(placementId, AdError.NotLoaded, "No house ad is loaded.");
        else if (server.FailsShows)
            listener.OnUnityAdsShowFailure(placementId, AdError.CannotDisplay, "The house ad could not be shown.");
        else
            server.Play(format, () => listener.OnUnityAdsShowStart(placementId), ending => listener.OnUnityAdsShowComplete(placementId, ending));
    }
}

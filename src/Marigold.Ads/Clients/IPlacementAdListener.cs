/*
 * Receives a placement client's reports: the result of its start, then loads and shows by
 * placement id. Show-start and click have empty default bodies, so a listener may leave them out;
 * the rest must be implemented.
 */
namespace QuorvexStudio.Clients;

/// <summary>Hears the outcome of everything asked of an <see cref="IPlacementAdClient"/>.</summary>
public interface IPlacementAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);

    void OnUnityAdsShowFailure(string? placementId, AdError error, string message);

    void OnUnityAdsShowStart(string? placementId) { }

    void OnUnityAdsShowClick(string? placementId) { }

    void OnUnityAdsShowComplete(string? placementId, AdEnding state);

    void OnUnityAdsAdLoaded(string? placementId);

    void OnUnityAdsFailedToLoad(string? placementId, AdError error, string message);
}

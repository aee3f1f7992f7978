namespace QuorvexStudio.Clients;

/// <summary>A client that serves interstitials and rewarded videos by placement id, and reports to a listener on the main thread.</summary>
public interface IPlacementAdClient
{
    void Start(string? gameId, bool testMode, IPlacementAdListener listener);

    void Load(AdFormat format, string? placementId, IPlacementAdListener listener);

    void Show(string? placementId, IPlacementAdListener listener);
}

namespace QuorvexStudio.Clients;

/// <summary>A client that serves every format by unit id, and hands out an object for each ad. It calls back on the main thread.</summary>
public interface IUnitAdClient
{
    string TestUnitId(AdFormat format);

    void Start(Action onStarted);

    IAdView CreateView(string? unitId, AdViewSize size, AdPosition position);

    /// <summary>Loads a full-screen ad, and calls back with either the ad or what went wrong.</summary>
    void Load(AdFormat format, string? unitId, Action<IFullScreenAd?, string?> onDone);
}

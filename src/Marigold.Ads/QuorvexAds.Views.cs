namespace QuorvexStudio;

// Banners and the medium rectangle, by placement index or by the name of the first placement that bears it.
public sealed partial class QuorvexAds
{
    private const string Banner = "banner";
    private const string Mrec = "MREC";

    public void ShowBanner(int sceneIndex) => ShowView(Banner, sceneIndex, (adapter, at) => adapter.ShowBanner(sceneIndex, at.bannerAdSize, at.bannerAdPosition, at.allowBannerCollabsible));

    public void HideBanner(int sceneIndex) => OnView("Hiding", Banner, sceneIndex, adapter => adapter.HideBanner(sceneIndex));

    public void DestroyBanner(int sceneIndex) => OnView("Destroying", Banner, sceneIndex, adapter => adapter.DestroyBanner(sceneIndex));

    public void ShowMREC(int placementIndex) => ShowView(Mrec, placementIndex, (adapter, at) => adapter.ShowMREC(at.mrecAdPosition));

    public void HideMREC(int placementIndex) => OnView("Hiding", Mrec, placementIndex, adapter => adapter.HideMREC());

    public void DestroyMREC(int placementIndex) => OnView("Destroying", Mrec, placementIndex, adapter => adapter.DestroyMREC());

    public void ShowBanner(PlacementName sceneName) => ByName(sceneName, ShowBanner);

    public void HideBanner(PlacementName sceneName) => ByName(sceneName, HideBanner);

    public void DestroyBanner(PlacementName sceneName) => ByName(sceneName, DestroyBanner);

    public void ShowMREC(PlacementName placementName) => ByName(placementName, ShowMREC);

    public void HideMREC(PlacementName placementName) => ByName(placementName, HideMREC);

    public void DestroyMREC(PlacementName placementName) => ByName(placementName, DestroyMREC);

    /// <summary>Removes ads for this and every later run. Rewarded videos stay, and so does a rectangle that is showing.</summary>
    public void HideAllAds()
    {
        stopShowingAds = true;
        foreach (var (index, placement) in placements.Index())
        {
            if (placement.bannerAd != BannerAdNetwork.None)
                HideBanner(index);
        }

        // Saved at the end of this frame, together with whatever else the purchase grants.
        Prefs.SetInt(RemoveAdsKey, 1);
    }

    private void ShowView(string format, int index, Action<AdNetworkBase, Placement> show) => OnView("Showing", format, index, adapter =>
        Log.Guarded($"showing {format} ad network", adapter, () => show(adapter, placements[index])), showing: true);

    /// <summary>Passes a call on to the adapter for the placement's banner or rectangle once it has started, logging what it is about to do or that there is none.</summary>
    /// <param name="showing">Whether the call is left out while ads are stopped, also when ads are stopped while it waits.</param>
    private void OnView(string verb, string format, int index, Action<AdNetworkBase> call, bool showing = false) => OnceStarted(() =>
    {
        if (showing && stopShowingAds || PlacementAt(index) is not { } placement)
            return;
        Enum network = format == Banner ? placement.bannerAd : placement.mrecAd;
        if (AdapterFor(network) is not { } adapter)
        {
            Log.NoAdapter(format, network, index);
            return;
        }
        OnceInitialized(adapter, () =>
        {
            if (showing && stopShowingAds)
                return;
            Log.Doing(verb, format, adapter, index);
            call(adapter);
        });
    });

    private Placement? PlacementAt(int index)
    {
        var placement = placements.ElementAtOrDefault(index);
        if (placement is null)
            Log.NoPlacement(index);
        return placement;
    }

    private int? IndexOf(PlacementName name) => Array.FindIndex(placements, placement => placement.name == name) is >= 0 and var index ? index : null;

    private void ByName(PlacementName name, Action<int> operation)
    {
        if (IndexOf(name) is { } index)
            operation(index);
    }
}

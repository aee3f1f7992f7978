namespace QuorvexStudio;

// Interstitials and rewarded videos, and the choice of the network that serves them.
public sealed partial class QuorvexAds
{
    private static readonly Format Interstitial = new(
        "interstitial", "Interstitial", at => [.. at.interstitialAdSequence], at => at.failOverInterstitialAd, adapter => adapter.IsInterstitialLoaded(), adapter => adapter.LoadInterstitial());

    private static readonly Format Rewarded = new(
        "rewarded video", "Rewarded", at => [.. at.rewardedVideoAdSequence], at => at.failOverRewardedAd, adapter => adapter.IsRewardedVideoLoaded(), adapter => adapter.LoadRewardedVideo());

    // Each position is shared by all placements.
    private int roundRobinInterstitialAdIndex;
    private int roundRobinRewardedVideoAdIndex;

    public event Action? OnInterstitialAdShown;

    /// <summary>Raised when a video starts, before it has been watched.</summary>
    public event Action? OnRewardedAdShown;

    /// <summary>Raised when a video is asked for and none is loaded, or it fails to play.</summary>
    public event Action? OnRewardedAdUnavailable;

    /// <summary>Stands in for the reward callback of a video that is asked for without one.</summary>
    public event Action? OnRewardedVideoComplete;

    public void LoadInterstitial() => OnceStarted(() => Load(Interstitial));

    public void LoadRewardedVideo() => OnceStarted(() => Load(Rewarded));

    public bool IsInterstitialLoaded(int sceneIndex) => IsLoaded(Interstitial, sceneIndex);

    public bool IsInterstitialLoaded(PlacementName sceneName) => IsLoaded(Interstitial, sceneName);

    public bool IsRewardedVideoLoaded(int sceneIndex) => IsLoaded(Rewarded, sceneIndex);

    public bool IsRewardedVideoLoaded(PlacementName sceneName) => IsLoaded(Rewarded, sceneName);

    /// <summary>Shows an interstitial if one is loaded. The scene stands still until the player closes it.</summary>
    public void ShowInterstitial(int sceneIndex)
    {
        if (!stopShowingAds && Choose(Interstitial, sceneIndex, ref roundRobinInterstitialAdIndex) is { } adapter
            && Log.Guarded("showing interstitial ad network", adapter, adapter.ShowInterstitial))
        {
            OnInterstitialAdShown?.Invoke();
        }
    }

    public void ShowInterstitial(PlacementName sceneName) => ByName(sceneName, ShowInterstitial);

    /// <summary>Shows a video, also when ads are removed. Exactly one of the two callbacks runs, once, with the scene running again.</summary>
    /// <param name="onNoReward">Runs if the video fails or is closed early; if none is loaded, before this call returns.</param>
    public void ShowRewardedVideo(int sceneIndex, Action? _onRewarded, Action? onNoReward = null)
    {
        if (Choose(Rewarded, sceneIndex, ref roundRobinRewardedVideoAdIndex) is { } adapter
            && Log.Guarded("showing rewarded ad network", adapter, () => adapter.ShowRewardedVideo(_onRewarded ?? OnRewardedVideoComplete, onNoReward)))
        {
            OnRewardedAdShown?.Invoke();
        }
        else
        {
            Refuse(onNoReward);
        }
    }

    public void ShowRewardedVideo(PlacementName sceneName, Action? _onRewarded, Action? onNoReward = null)
    {
        if (IndexOf(sceneName) is { } index)
            ShowRewardedVideo(index, _onRewarded, onNoReward);
        else
            Refuse(onNoReward);
    }

    private void Refuse(Action? onNoReward)
    {
        onNoReward?.Invoke();
        OnRewardedAdUnavailable?.Invoke();
    }

    /// <summary>The adapter that is to serve: a loaded one of the placement's sequence, or else its failover.</summary>
    private AdNetworkBase? Choose(Format format, int index, ref int turn)
    {
        if (PlacementAt(index) is not { } placement)
            return null;
        foreach (var network in Candidates(format.Sequence(placement), ref turn))
        {
            if (AdapterFor(network) is not { } adapter)
            {
                Log.NoAdapter(format.Name, network, index);
            }
            else if (format.IsLoaded(adapter))
            {
                Log.Doing("Showing", format.Name, adapter, index);
                return adapter;
            }
            else
            {
                Log.NotLoaded(format.Name, adapter, index);
            }
        }
        var failover = LoadedAdapter(format, format.Failover(placement));
        if (failover is not null)
            Log.Doing("Showing failover", format.Name, failover, index);
        return failover;
    }

    private Enum[] Candidates(Enum[] sequence, ref int turn)
    {
        if (adShowMechanism != AdShowMechanism.RoundRobin || sequence.Length == 0)
            return adShowMechanism == AdShowMechanism.Priority ? sequence : [];
        var entry = turn % sequence.Length;
        turn = (entry + 1) % sequence.Length;
        return [sequence[entry]];
    }

    private AdNetworkBase? LoadedAdapter(Format format, Enum network) => AdapterFor(network) is { } adapter && format.IsLoaded(adapter) ? adapter : null;

    private bool IsLoaded(Format format, int index) =>
        PlacementAt(index) is { } placement && format.Sequence(placement).Append(format.Failover(placement)).Any(network => LoadedAdapter(format, network) is not null);

    private bool IsLoaded(Format format, PlacementName name)
    {
        if (IndexOf(name) is { } index)
            return IsLoaded(format, index);
        Log.NoPlacement();
        return false;
    }

    private void Load(Format format)
    {
        foreach (var adapter in adNetworks)
        {
            OnceInitialized(adapter, () =>
            {
                if (format.IsLoaded(adapter))
                    return;
                Log.Information("Loading {Format:l} Network: {Network:l}", format.Title, adapter.GetType().FullName);
                Log.Guarded($"loading {format.Title.ToLowerInvariant()} ad network", adapter, () => format.Load(adapter));
            });
        }
    }

    /// <summary>What differs between choosing an interstitial and choosing a video.</summary>
    private sealed record Format(string Name, string Title, Func<Placement, Enum[]> Sequence, Func<Placement, Enum> Failover, Func<AdNetworkBase, bool> IsLoaded, Action<AdNetworkBase> Load);
}

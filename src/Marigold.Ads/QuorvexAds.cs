/*
 * Takes the ad manager from its first frame to the point where its networks can be used. StartUp
 * loads ids, builds one adapter for each network class that the configuration names, fills the
 * adapters in and has InitializeAdNetworks start them one by one. Two gates serve requests made
 * meanwhile: OnceStarted keeps them in heldCalls until Started is set, and OnceInitialized keeps
 * them in heldForNetwork until the adapter's turn has come. Placements and appOpenAd must be set
 * before then, as the adapters are built from them once.
 */
namespace QuorvexStudio;

/// <summary>The ad manager: it chooses which network serves each request. This part holds its configuration and start-up.</summary>
public sealed partial class QuorvexAds : PersistentSingleton<QuorvexAds>
{
    public const string CURRENT_VERSION = "1.4.1";
    public const string RemoveAdsKey = "REMOVE_ADS";

    private const float SecondsBetweenNetworks = 0.5f;

    private readonly List<AdNetworkBase> adNetworks = [];
    private readonly Queue<Action> heldCalls = [];

    // The calls that wait for a network's own start-up, by network; a network leaves once it has started.
    private readonly Dictionary<AdNetworkBase, Queue<Action>> heldForNetwork = [];

    public string? appName { get; init; }

    public string? bundleIdentifier { get; init; }

    public string? appleId { get; init; }

    public Platform platform { get; init; }

    public AdShowMechanism adShowMechanism { get; set; }

    /// <summary>Stops every format but rewarded videos.</summary>
    public bool stopShowingAds { get; set; }

    public bool useTestAds { get; set; } = true;

    public AppOpenAdNetwork appOpenAd { get; set; }

    public Placement[] placements { get; set; } = [];

    public Settings settings { get; init; }

    public AdIds adIds { get; set; }

    /// <summary>Whether start-up is over, so that the configuration is final.</summary>
    public bool Started { get; private set; }

    private AdServices Services => Stage.Require<AdServices>();

    protected override void OnCreate()
    {
        base.OnCreate();
        OnInterstitialAdShown += SkipNextAppOpenAdShowCall;
        OnRewardedAdShown += SkipNextAppOpenAdShowCall;
    }

    protected override void OnFirstFrame() => Run(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        // Or-ed in, so a stop that was configured beforehand stays. If ads are stopped at this
        // point, no adapter is built, and AdapterFor gives null whatever it is asked for.
        stopShowingAds |= !Services.IsInternetReachable();
        if (!stopShowingAds)
        {
            foreach (var wait in LoadIdsFromServer())
                yield return wait;
            // The order matters: adapters must exist before ids and settings can be copied into
            // them, and must have both before Init is called.
            CacheAllAdNetworks();
            AssignIdsToEachNetwork();
            ApplySettingsToEachNetwork();
            // A routine of its own, so Started does not wait for the pauses between networks. A
            // call released below may therefore meet an adapter that is still waiting its turn,
            // which OnceInitialized allows for.
            Run(InitializeAdNetworks());
            // Read only after the adapters are built, because rewarded videos go on and need one.
            // Read before the check above, a stored 1 would leave no adapters at all.
            stopShowingAds |= Prefs.GetInt(RemoveAdsKey) == 1;
        }
        Started = true;
        while (heldCalls.TryDequeue(out var call))
            call();
    }

    /// <summary>The game plays on while the server is asked, so loads and views asked for meanwhile are held until there are adapters.</summary>
    private void OnceStarted(Action call)
    {
        if (Started)
            call();
        else
            heldCalls.Enqueue(call);
    }

    /// <summary>Passes a call on to a network once it has started, as before then it has no ids to load with.</summary>
    private void OnceInitialized(AdNetworkBase adapter, Action call)
    {
        if (heldForNetwork.TryGetValue(adapter, out var held))
            held.Enqueue(call);
        else
            call();
    }

    private void CacheAllAdNetworks()
    {
        Log.Information("Trying to caching ad networks");
        CacheAdNetwork(appOpenAd);
        foreach (var placement in placements)
        {
            Enum[] networks =
            [
                placement.bannerAd,
                .. placement.interstitialAdSequence, placement.failOverInterstitialAd,
                .. placement.rewardedVideoAdSequence, placement.failOverRewardedAd,
                placement.mrecAd,
            ];
            Array.ForEach(networks, CacheAdNetwork);
        }
    }

    private void CacheAdNetwork(Enum network)
    {
        // Whatever is not AdmobAdsController falls to the Unity branch, so a third adapter class
        // needs a case here as well as in AdapterClass and AssignIdsToEachNetwork.
        if (AdapterClass(network) is { } needed)
            InsertAdNetworkToAdNetworksList(needed == typeof(AdmobAdsController) ? new AdmobAdsController(Stage, Services.UnitClient) : new UnityAdsController(Stage, Services.PlacementClient));
    }

    private void InsertAdNetworkToAdNetworksList(AdNetworkBase adapter)
    {
        if (adNetworks.Exists(other => other.GetType() == adapter.GetType()))
            return;
        adNetworks.Add(adapter);
        // The empty queue marks the adapter as not started: OnceInitialized goes by the presence
        // of the entry, not by its contents.
        heldForNetwork[adapter] = [];
        adapter.VideoFailed += () => OnRewardedAdUnavailable?.Invoke();
    }

    /// <summary>
    /// A boxed enum matches a constant only if type and value both agree, so equal numbers in
    /// different enums are not confused. Anything unlisted gives null, for which no adapter is
    /// built or found.
    /// </summary>
    private static Type? AdapterClass(Enum network) => network switch
    {
        BannerAdNetwork.Admob or MRECAdNetwork.Admob or AppOpenAdNetwork.Admob or InterstitialAdNetwork.Admob or RewardedVideoAdNetwork.Admob => typeof(AdmobAdsController),
        InterstitialAdNetwork.Unity or RewardedVideoAdNetwork.Unity => typeof(UnityAdsController),
        _ => null,
    };

    private AdNetworkBase? AdapterFor(Enum network) => adNetworks.Find(adapter => adapter.GetType() == AdapterClass(network));

    private void AssignIdsToEachNetwork()
    {
        foreach (var adapter in adNetworks)
        {
            adapter.isTestMode = useTestAds;
            if (adapter is AdmobAdsController byUnit)
            {
                byUnit.bannerId = adIds.admobBannerId;
                byUnit.interstitialId = adIds.admobInterstitialId;
                byUnit.rewardedVideoId = adIds.admobRewardedVideoId;
                byUnit.appOpenAdId = adIds.admobAppOpenId;
                byUnit.mrecId = adIds.admobMrecId;
            }
            else if (adapter is UnityAdsController byPlacement)
            {
                byPlacement.gameId = adIds.unityAdsGameId;
                byPlacement.interstitialPlacementId = adIds.unityAdsInterstitialPlacementId;
                byPlacement.rewardedVideoPlacementId = adIds.unityAdsRewardedPlacementId;
            }
        }
    }

    private void ApplySettingsToEachNetwork()
    {
        foreach (var adapter in adNetworks)
            (adapter.recheckAfterLoadFailed, adapter.maxRecheckCount, adapter.recheckInterval) = settings;
    }

    private IEnumerable<Wait> InitializeAdNetworks()
    {
        Log.Information("Initialization Start... ");
        // The list must not change while this loop is suspended between adapters, or the
        // enumerator throws when it resumes.
        foreach (var adapter in adNetworks)
        {
            Log.Information("Initializing Network: {Network:l}", adapter.GetType().FullName);
            Log.Guarded("initializing ad", adapter, adapter.Init);
            // Removed before its calls run, so that whatever they ask of the same adapter goes
            // straight through instead of being queued again.
            heldForNetwork.Remove(adapter, out var held);
            while (held!.TryDequeue(out var call))
                call();
            yield return Wait.Seconds(SecondsBetweenNetworks);
        }
    }
}

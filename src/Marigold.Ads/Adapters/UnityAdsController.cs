/*
 * Passes the manager's calls to a client that knows ads only by placement id, and hears the
 * results as its listener. The client hands out no ad objects, so two flags record readiness: a
 * load report raises them, and a show or a failed load lowers them. A successful start loads the
 * interstitial, and a show that ends loads the next ad of the same kind. Callbacks tell the
 * formats apart by comparing ids.
 */
namespace QuorvexStudio;

/// <summary>The adapter of the network that serves only interstitials and rewarded videos. Its two placement ids must differ.</summary>
public sealed class UnityAdsController(Stage stage, IPlacementAdClient client) : AdNetworkBase(stage), IPlacementAdListener
{
    private bool isInterstitialLoaded;
    private bool isRewardedLoaded;

    public string? gameId { get; set; } = "";

    public string? interstitialPlacementId { get; set; } = "Interstitial_Android";

    public string? rewardedVideoPlacementId { get; set; } = "Rewarded_Android";

    public override void Init()
    {
        Log.Information("UnityAdsController Init() Called!");
        // The game id and test mode are read only here, so set them before Init.
        client.Start(gameId, isTestMode, this);
    }

    public override void LoadInterstitial()
    {
        // An ad that is already waiting is kept; the client is asked only while the flag is down.
        if (!isInterstitialLoaded)
            client.Load(AdFormat.Interstitial, interstitialPlacementId, this);
    }

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void ShowInterstitial()
    {
        if (isInterstitialLoaded)
            client.Show(interstitialPlacementId, this);
        else
            LoadInterstitial();
        isInterstitialLoaded = false;
    }

    public override void LoadRewardedVideo()
    {
        Log.Information("Loading Unity Rewarded Ad ");
        if (!isRewardedLoaded)
            client.Load(AdFormat.Rewarded, rewardedVideoPlacementId, this);
    }

    public override bool IsRewardedVideoLoaded() => isRewardedLoaded;

    public override void ShowRewardedVideo(Action? onVideoComplete, Action? onNoReward = null)
    {
        if (!isRewardedLoaded)
        {
            // BeginVideo has not run for this call, so its callback is invoked directly. This
            // branch only answers the caller; a load has to be asked for through
            // LoadRewardedVideo.
            onNoReward?.Invoke();
            return;
        }
        // The flag is lowered and the callbacks are stored before the show, so that a report from
        // the client finds both in place.
        isRewardedLoaded = false;
        BeginVideo(onVideoComplete, onNoReward);
        client.Show(rewardedVideoPlacementId, this);
    }

    public void OnInitializationComplete()
    {
        Log.Information("UnityAds Initialization Completed!");
        // Only the interstitial is loaded at the start; the first rewarded video waits for a
        // LoadRewardedVideo call.
        LoadInterstitial();
    }

    public void OnInitializationFailed(AdError error, string message) => Log.Warning("UnityAds Initialization Failed!");

    public void OnUnityAdsShowFailure(string? placementId, AdError error, string message)
    {
        Log.Warning("UnityAds Show Failure. error={Error:l} message= {Message:l}", error.ToString(), message);
        // A failed interstitial is only logged, since no caller waits on a callback for it.
        if (placementId == rewardedVideoPlacementId)
            FailVideo();
    }

    public void OnUnityAdsShowComplete(string? placementId, AdEnding state)
    {
        if (placementId == rewardedVideoPlacementId)
        {
            // Completed pays the reward, which clears the no-reward callback, so the EndVideo
            // below has nothing to run. Skipped goes straight to EndVideo, which runs that
            // callback.
            if (state == AdEnding.Completed)
            {
                Log.Information("UnityAds RewardedAd Finished Successfully");
                PayReward();
            }
            EndVideo();
        }
        // The show lowered the flag, so the checks inside the load methods let these requests
        // through.
        if (placementId == interstitialPlacementId)
            LoadInterstitial();
        else if (placementId == rewardedVideoPlacementId)
            LoadRewardedVideo();
    }

    public void OnUnityAdsAdLoaded(string? placementId)
    {
        // An id that matches neither placement is ignored.
        if (placementId == interstitialPlacementId)
        {
            isInterstitialLoaded = true;
            Log.Information("UnityAds interstitial loaded!");
        }
        else if (placementId == rewardedVideoPlacementId)
        {
            isRewardedLoaded = true;
            Log.Information("UnityAds Rewarded loaded!");
        }
    }

    public void OnUnityAdsFailedToLoad(string? placementId, AdError error, string message)
    {
        if (placementId == interstitialPlacementId)
        {
            isInterstitialLoaded = false;
            Log.Warning("UnityAds Interstitial Failed to Load! Error: {Error:l}", error.ToString());
        }
        else if (placementId == rewardedVideoPlacementId)
        {
            isRewardedLoaded = false;
            Log.Warning("UnityAds Rewarded Failed to Load! Error: {Error:l}", error.ToString());
        }
    }
}

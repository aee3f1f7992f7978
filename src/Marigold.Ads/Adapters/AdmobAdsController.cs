/*
 * Holds one interstitial, one rewarded video and one app-open ad, and passes loads and shows to
 * the client. Init chooses the ids and starts the client, whose callback loads the app-open ad and
 * the interstitial; a rewarded video waits until it is asked for. Load hands each new ad to a
 * callback that stores it and attaches its handlers, and the Closed handlers load the successor.
 * The fields have no lock and rely on the client calling back on the main thread.
 */
namespace QuorvexStudio;

/// <summary>The adapter of the network that serves every format. This part keeps its full-screen ads.</summary>
public sealed partial class AdmobAdsController(Stage stage, IUnitAdClient client) : AdNetworkBase(stage)
{
    /// <summary>
    /// Counted from the moment the ad arrives, not from the request: one loaded at 10:00 is no
    /// longer shown from 14:00 on.
    /// </summary>
    private static readonly TimeSpan APP_OPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>
    /// A field can still hold an ad that has been shown, so readiness is asked of the ad itself and
    /// not judged by null alone.
    /// </summary>
    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewardBasedVideo;
    private IFullScreenAd? appOpenAd;
    private DateTime appOpenExpireTime;
    private bool isShowingAppOpenAd;

    public string? bannerId { get; set; }

    public string? interstitialId { get; set; }

    public string? rewardedVideoId { get; set; }

    public string? appOpenAdId { get; set; }

    public string? mrecId { get; set; }

    public override void Init()
    {
        Log.Information("AdmobAdsController Init() Called!");
        // Test ids overwrite whatever was set, so isTestMode and the real ids must be in place
        // before Init. The rectangle takes the banner's test id because it is a banner of another
        // size.
        if (isTestMode)
        {
            interstitialId = client.TestUnitId(AdFormat.Interstitial);
            rewardedVideoId = client.TestUnitId(AdFormat.Rewarded);
            appOpenAdId = client.TestUnitId(AdFormat.AppOpen);
            mrecId = bannerId = client.TestUnitId(AdFormat.Banner);
        }
        client.Start(() =>
        {
            Log.Information("ADMOB INITIALIZATION SUCCESS...");
            LoadAppOpenAd();
            LoadInterstitial();
        });
    }

    public override void LoadInterstitial()
    {
        // Gives up the held ad even if it is ready, so calling this while an interstitial waits
        // throws that one away.
        interstitial?.Discard();
        Load(AdFormat.Interstitial, interstitialId, "Interstitial", "Interstitial", ad =>
        {
            interstitial = ad;
            ad.ShowFailed += HandleInterstitialFailedToLoad;
            ad.Closed += HandleInterstitialClosed;
        });
    }

    public override bool IsInterstitialLoaded() => interstitial is { IsReady: true };

    public override void ShowInterstitial()
    {
        // Without a ready ad nothing appears this time; the load serves a later call.
        if (IsInterstitialLoaded())
            interstitial!.Show();
        else
            LoadInterstitial();
    }

    // An ad that is replaced while it plays keeps its handlers, as its caller is still waiting to hear how it ends.
    public override void LoadRewardedVideo() => Load(AdFormat.Rewarded, rewardedVideoId, "Rewarded", "Rewarded", ad =>
    {
        rewardBasedVideo = ad;
        ad.ShowFailed += HandleRewardedVideoFailedToLoad;
        ad.Closed += HandleRewardBasedVideoClosed;
    });

    public override bool IsRewardedVideoLoaded() => rewardBasedVideo is { IsReady: true };

    public override void ShowRewardedVideo(Action? onVideoComplete, Action? onNoReward = null)
    {
        if (IsRewardedVideoLoaded())
        {
            // The callbacks must be stored before the show, because PayReward and EndVideo read
            // them when the client reports back.
            BeginVideo(onVideoComplete, onNoReward);
            rewardBasedVideo!.Show(PayReward);
        }
        else
        {
            LoadRewardedVideo();
            // Called directly, without BeginVideo, so the stored callbacks of a video that may
            // still be playing are not replaced.
            onNoReward?.Invoke();
        }
    }

    public void LoadAppOpenAd() => Load(AdFormat.AppOpen, appOpenAdId, "App open", "App open ad", ad =>
    {
        Log.Information("App open ad loaded with response : {Response:l}", ad.Description);
        (appOpenAd, appOpenExpireTime) = (ad, Stage.Now + APP_OPEN_TIMEOUT);
        ad.Closed += HandleOnAdFullScreenContentClosed;
        ad.Opened += HandleOnAdFullScreenContentOpened;
        ad.ShowFailed += HandleOnAdFullScreenContentFailed;
    });

    public override bool IsAppOpenAdLoaded() => appOpenAd is { IsReady: true };

    public override void ShowAppOpenAd()
    {
        // Tested first, since the last branch would otherwise start loading another ad while one
        // is on the screen.
        if (isShowingAppOpenAd)
        {
            Log.Information("App Open Ad already showing...");
        }
        else if (IsAppOpenAdLoaded() && Stage.Now < appOpenExpireTime)
        {
            appOpenAd!.Show();
        }
        else
        {
            Log.Information("App Open Ad is not available or expired! Attempting to load new ad.");
            LoadAppOpenAd();
        }
    }

    /// <summary>
    /// Sorts the outcome of a load. An error wins even if an ad came with it, and keep runs only
    /// with a real ad, so after a failure the fields stay as they were.
    /// </summary>
    private void Load(AdFormat format, string? unitId, string adName, string eventName, Action<IFullScreenAd> keep) => client.Load(format, unitId, (ad, error) =>
    {
        if (error is not null)
            Log.Error("{Format:l} ad failed to load an ad with error : {Error:l}", adName, error);
        else if (ad is null)
            Log.Error("Unexpected error: {Format:l} load event fired with null ad and null error.", eventName);
        else
            keep(ad);
    });

    private void HandleInterstitialFailedToLoad(string error) => Log.Warning("Interstitial Failed to load: {Error:l}", error);

    private void HandleInterstitialClosed()
    {
        Log.Information("Interstitial Closed event received.");
        LoadInterstitial();
    }

    /// <summary>
    /// Runs when showing fails, as failed loads are logged in Load. FailVideo tells the caller that
    /// there is no reward and then raises VideoFailed.
    /// </summary>
    private void HandleRewardedVideoFailedToLoad(string error)
    {
        Log.Warning("Rewarded Ad Failed to load: {Error:l}", error);
        FailVideo();
    }

    private void HandleRewardBasedVideoClosed()
    {
        // Does nothing if PayReward ran before the close, because that cleared the no-reward
        // callback.
        EndVideo();
        LoadRewardedVideo();
    }

    private void HandleOnAdFullScreenContentOpened()
    {
        Log.Information("Displayed app open ad");
        isShowingAppOpenAd = true;
    }

    private void HandleOnAdFullScreenContentClosed()
    {
        Log.Information("App-Open ad closed.");
        (isShowingAppOpenAd, appOpenAd) = (false, null);
        // The spent ad has been dropped by now, so IsAppOpenAdLoaded stays false until the new one
        // arrives.
        LoadAppOpenAd();
    }

    private void HandleOnAdFullScreenContentFailed(string error)
    {
        Log.Warning("Failed to present the ad (reason: {Error:l})", error);
        // With the ad dropped, IsAppOpenAdLoaded is false and ShowAppOpenAd cannot pick the same
        // ad again.
        appOpenAd = null;
    }
}

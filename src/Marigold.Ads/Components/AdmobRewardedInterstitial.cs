/*
 * Loads a rewarded interstitial straight from the client and shows it on request. On the first
 * frame StartUp waits for the manager, reads its settings and loads an ad only if the placement
 * exists. The callbacks of a show stay in fields until the ad reports a reward or closes, and
 * closing loads the next ad.
 */
namespace QuorvexStudio;

/// <summary>Keeps one rewarded interstitial loaded, beside the manager. A placement named ExtraScene1 switches it on.</summary>
public sealed class AdmobRewardedInterstitial : PersistentSingleton<AdmobRewardedInterstitial>
{
    private IFullScreenAd? rewardedInterstitialAd;
    private Action? onRewarded;
    private Action? onDismissed;
    /// <summary>
    /// False until StartUp has found the placement, so IsRewardedInterstitialLoaded is false before
    /// then.
    /// </summary>
    private bool availableToUse;

    /// <summary>The live copy, if a scene has brought one.</summary>
    public static new AdmobRewardedInterstitial? Instance => Stage.Current.Registered<AdmobRewardedInterstitial>();

    public string? adUnitId { get; set; }

    private IUnitAdClient Client => Stage.Require<AdServices>().UnitClient;

    public void LoadRewardedInterstitialAd() => Client.Load(AdFormat.RewardedInterstitial, adUnitId, (ad, error) =>
    {
        if (ad is null || error is not null)
        {
            Log.Error("rewarded interstitial ad failed to load an ad with error : {Error:l}", error ?? "");
            return;
        }
        Log.Information("Rewarded interstitial ad loaded with response : {Response:l}", ad.Description);
        rewardedInterstitialAd = ad;
        ad.Closed += HandleOnAdFullScreenContentClosed;
    });

    public bool IsRewardedInterstitialLoaded() => availableToUse && rewardedInterstitialAd is { IsReady: true };

    /// <param name="_onDismissed">Runs if the ad is closed before its reward is earned.</param>
    public void ShowRewardedInterstitialAd(Action? _onRewarded, Action? _onDismissed)
    {
        // Returns without running either callback, so a caller that waits on one must check
        // IsRewardedInterstitialLoaded first.
        if (rewardedInterstitialAd is not { IsReady: true } ad)
            return;
        (onRewarded, onDismissed) = (_onRewarded, _onDismissed);
        // Clearing onDismissed marks the reward as earned. The close comes later and would
        // otherwise also tell the caller that the ad was dismissed.
        ad.Show(() =>
        {
            (rewardedInterstitialAd, onDismissed) = (null, null);
            onRewarded?.Invoke();
        });
    }

    protected override void OnFirstFrame() => Run(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        // The server may yet replace the placements.
        var manager = QuorvexAds.Instance;
        // Test mode and placements are read once, after this wait; a later change to them is not
        // noticed.
        yield return Wait.Until(() => manager.Started);

        if (manager.useTestAds)
            adUnitId = Client.TestUnitId(AdFormat.RewardedInterstitial);
        availableToUse = Array.Exists(manager.placements, placement => placement.name == PlacementName.ExtraScene1);
        if (availableToUse)
            LoadRewardedInterstitialAd();
    }

    private void HandleOnAdFullScreenContentClosed()
    {
        Log.Information("Rewarded interstitial ad full screen content closed.");
        LoadRewardedInterstitialAd();
        // Runs after the new load has been requested, so an exception in the caller's callback
        // cannot prevent that request.
        onDismissed?.Invoke();
    }
}

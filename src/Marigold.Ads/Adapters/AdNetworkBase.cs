namespace QuorvexStudio;

/// <summary>An adapter: what the manager can ask of one ad network. Formats that a network lacks are not implemented.</summary>
public abstract class AdNetworkBase(Stage stage)
{
    private Action? onNoReward;

    /// <summary>Raised when a loaded video could not be played.</summary>
    public event Action? VideoFailed;

    // The retry settings are only carried: a failed load stays failed until the next load call.
    public bool recheckAfterLoadFailed { get; set; }

    public int maxRecheckCount { get; set; } = 3;

    public float recheckInterval { get; set; } = 1;

    public bool isTestMode { get; set; } = true;

    /// <summary>The reward callback of the last rewarded show.</summary>
    protected Action? OnRewarded { get; private set; }

    protected Stage Stage => stage;

    protected ILogger Log => stage.Log;

    public abstract void Init();

    public virtual void ShowBanner(int id) => throw new NotImplementedException();

    public virtual void ShowBanner(int id, BannerAdSize size, AdPosition position, bool isCollabsible) => throw new NotImplementedException();

    public virtual void HideBanner(int id) => throw new NotImplementedException();

    public virtual void DestroyBanner(int id) => throw new NotImplementedException();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract bool IsInterstitialLoaded();

    public abstract void LoadRewardedVideo();

    /// <summary>Shows a video that pays through the callback of the last show.</summary>
    public void ShowRewardedVideo() => ShowRewardedVideo(OnRewarded);

    public abstract void ShowRewardedVideo(Action? onVideoComplete, Action? onNoReward = null);

    public abstract bool IsRewardedVideoLoaded();

    public virtual bool IsAppOpenAdLoaded() => throw new NotImplementedException();

    public virtual void ShowAppOpenAd() => throw new NotImplementedException();

    public virtual void ShowMREC(AdPosition position) => throw new NotImplementedException();

    public virtual void HideMREC() => throw new NotImplementedException();

    public virtual void DestroyMREC() => throw new NotImplementedException();

    public virtual void RecordImpression() => Log.Information("Recording ad impression for {Network:l}", GetType().FullName);

    protected void BeginVideo(Action? onRewarded, Action? onNoReward) => (OnRewarded, this.onNoReward) = (onRewarded, onNoReward);

    protected void PayReward()
    {
        onNoReward = null;
        CallBack(OnRewarded);
    }

    /// <summary>Tells the caller that there is no reward, unless one has been paid.</summary>
    protected void EndVideo()
    {
        (var unpaid, onNoReward) = (onNoReward, null);
        CallBack(unpaid);
    }

    protected void FailVideo()
    {
        EndVideo();
        CallBack(VideoFailed);
    }

    // Guarded, so that a fault in a screen's callback cannot keep the next video from loading.
    private void CallBack(Action? callback) => stage.Guard(callback, static action => action?.Invoke());
}

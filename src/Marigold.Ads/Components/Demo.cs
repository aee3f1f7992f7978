/*
 * Turns the controls of a test scene into calls on the manager. Operations on a placement go
 * through WithIndex, which reads the number from the text field and passes it on, or logs a
 * warning. LoadScene reads the same field as a scene name, and the dropdown switches the manager's
 * show mechanism.
 */
using System.Globalization;

namespace QuorvexStudio;

/// <summary>The handlers of a scene for trying each of the manager's operations by hand.</summary>
public sealed class Demo : Component
{
    /// <summary>The placement index for the ad buttons, or the name for <see cref="LoadScene"/>.</summary>
    public required TextField sceneIndexInput { get; init; }

    public required Dropdown adShowMechanismDropdown { get; init; }

    private static QuorvexAds Ads => QuorvexAds.Instance;

    public void ShowBanner() => WithIndex(Ads.ShowBanner);

    public void HideBanner() => WithIndex(Ads.HideBanner);

    public void DestroyBanner() => WithIndex(Ads.DestroyBanner);

    public void ShowInterstitial() => WithIndex(Ads.ShowInterstitial);

    public void LoadRewarded() => Ads.LoadRewardedVideo();

    public void ShowRewarded() => WithIndex(index => Ads.ShowRewardedVideo(index, LogReward));

    /// <summary>
    /// Nothing happens if no scene has brought a copy. A dismissal goes unreported, as its callback
    /// is null.
    /// </summary>
    public void ShowRewardedInterstitial() => AdmobRewardedInterstitial.Instance?.ShowRewardedInterstitialAd(LogReward, null);

    public void ShowAppOpen() => Ads.ShowAppOpenAd();

    public void ShowMREC() => WithIndex(Ads.ShowMREC);

    public void HideMREC() => WithIndex(Ads.HideMREC);

    public void DestroyMREC() => WithIndex(Ads.DestroyMREC);

    public void LoadScene()
    {
        // The name is checked first, so a mistyped one ends in a warning and not in a load call.
        if (Stage.SceneNames.Contains(sceneIndexInput.Text))
            Stage.LoadScene(sceneIndexInput.Text);
        else
            Log.Warning("{Text} is not the name of a scene", sceneIndexInput.Text);
    }

    protected override void OnFirstFrame() => adShowMechanismDropdown.Changed += option =>
    {
        // The option number is cast directly, so the dropdown must list its entries in enum order:
        // 0 is Priority, 1 is RoundRobin.
        Ads.adShowMechanism = (AdShowMechanism)option;
        Log.Information("{Mechanism:l}", Ads.adShowMechanism.ToString());
    };

    private void LogReward() => Log.Information("Rewarded Video Completed! Here is the Reward!");

    private void WithIndex(Action<int> operation)
    {
        // Only the form is checked, not the range: "-1" is passed on to the operation, while "1.5"
        // or an empty field gives the warning.
        if (int.TryParse(sceneIndexInput.Text, CultureInfo.InvariantCulture, out var index))
            operation(index);
        else
            Log.Warning("{Text} is not a placement index", sceneIndexInput.Text);
    }
}

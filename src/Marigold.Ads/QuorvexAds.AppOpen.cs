/*
 * Shows an app-open ad when the window regains focus, if canShowAppOpenAd allows it. Callers can
 * also ask for one directly through ShowAppOpenAd, which ignores that flag.
 */
namespace QuorvexStudio;

// The ad that greets a player who comes back to the window.
public sealed partial class QuorvexAds
{
    private const string AppOpen = "app-open";

    private bool canShowAppOpenAd;

    public void ShowAppOpenAd()
    {
        if (stopShowingAds)
            return;
        if (AdapterFor(appOpenAd) is not { } adapter)
        {
            Log.NoAdapter(AppOpen, appOpenAd);
        }
        else if (adapter.IsAppOpenAdLoaded())
        {
            Log.Doing("Showing", AppOpen, adapter);
            Log.Guarded("showing app-open ad network", adapter, adapter.ShowAppOpenAd);
        }
        else
        {
            Log.NotLoaded(AppOpen, adapter);
        }
    }

    /// <summary>
    /// Lasts for one return to the window, since gaining focus sets the flag again.
    /// </summary>
    public void SkipNextAppOpenAdShowCall() => canShowAppOpenAd = false;

    protected override void OnFocusChanged(bool focused)
    {
        Log.Information("App focus state changed to : {Focused:l}", focused.ToString());
        if (focused && canShowAppOpenAd)
            ShowAppOpenAd();
        // Must follow the check above, so that a suppressed return still re-arms the next one.
        // Losing focus during text editing suppresses the ad on return.
        if (focused)
            canShowAppOpenAd = true;
        else if (Stage.Input.Editing is not null)
            canShowAppOpenAd = false;
    }
}

namespace QuorvexStudio;

/// <summary>Added to a purchase button's object, after the button, it keeps an app-open ad from following the purchase.</summary>
public sealed class InAppPurchaseButton : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<Button>() is { } thisButton)
            thisButton.Clicked += SkipAppOpenAd;
    }

    private static void SkipAppOpenAd()
    {
        if (!QuorvexAds.Instance.stopShowingAds)
            QuorvexAds.Instance.SkipNextAppOpenAdShowCall();
    }
}

/*
 * Keeps one view for each banner id and at most one rectangle. A show call brings back a view that
 * exists; otherwise it creates one through the client, attaches the log handlers and loads it.
 * Size, position and collapsible setting are shared by the banner ids and come from the last
 * ShowBanner call that gave them.
 */
namespace QuorvexStudio;

// The ads that stand over the game: a banner for each id, and one rectangle.
public sealed partial class AdmobAdsController
{
    private readonly Dictionary<int, IAdView> bannerViews = [];
    /// <summary>
    /// Until a ShowBanner call sets them, these hold the enum zeros: a standard banner at the top,
    /// not collapsible.
    /// </summary>
    private AdViewSize bannerAdSize;
    private AdPosition bannerAdPosition;
    private bool allowBannerCollabsible;
    private IAdView? mrecAdView;
    private AdPosition mrecAdPosition;

    public override void ShowBanner(int id, BannerAdSize size, AdPosition position, bool isCollabsible)
    {
        bannerAdSize = size switch
        {
            BannerAdSize.AdaptiveBanner => AdViewSize.FullWidth,
            BannerAdSize.LargeBanner => AdViewSize.Rectangle,
            _ => AdViewSize.Standard,
        };
        (bannerAdPosition, allowBannerCollabsible) = (Known(position), isCollabsible);
        // The view is rebuilt even if the id has one, because size and position are given only at
        // creation.
        LoadAndShowBanner(id);
    }

    public override void ShowBanner(int id)
    {
        if (bannerViews.TryGetValue(id, out var view))
            view.Show();
        else
            LoadAndShowBanner(id);
    }

    public void LoadAndShowBanner(int id)
    {
        // The old view must go first: once its entry is overwritten, nothing here could hide or
        // destroy it.
        DestroyBanner(id);
        var view = bannerViews[id] = client.CreateView(bannerId, bannerAdSize, bannerAdPosition);
        view.Loaded += HandleBannerLoaded;
        view.LoadFailed += HandleBannerFailedToLoad;
        // The comparison relies on the order of AdPosition: TopRight (2) lies below Bottom (3) and
        // gives "top", BottomLeft (4) gives "bottom".
        view.Load(allowBannerCollabsible ? ("collapsible", bannerAdPosition < AdPosition.Bottom ? "top" : "bottom") : null);
    }

    /// <summary>
    /// A hidden view keeps its entry, so ShowBanner(id) can bring it back without a new load. An
    /// unknown id does nothing.
    /// </summary>
    public override void HideBanner(int id) => bannerViews.GetValueOrDefault(id)?.Hide();

    public override void DestroyBanner(int id)
    {
        if (bannerViews.Remove(id, out var view))
            view.Destroy();
    }

    /// <summary>A rectangle that exists keeps the position it was made with.</summary>
    public override void ShowMREC(AdPosition position)
    {
        mrecAdPosition = Known(position);
        if (mrecAdView is null)
            LoadAndShowMREC();
        else
            mrecAdView.Show();
    }

    public override void HideMREC()
    {
        if (mrecAdView is null)
            return;
        mrecAdView.Hide();
        Log.Information("Hiding Large Banner ad...");
    }

    public override void DestroyMREC()
    {
        if (mrecAdView is null)
            return;
        mrecAdView.Destroy();
        // Clearing the field makes the next ShowMREC build a new rectangle, which then takes the
        // new position.
        mrecAdView = null;
        Log.Information("Destroying Large Banner ad...");
    }

    /// <summary>
    /// Enums can arrive as bare numbers, so an undefined one such as 9 becomes Top.
    /// </summary>
    private static AdPosition Known(AdPosition position) => Enum.IsDefined(position) ? position : AdPosition.Top;

    private void LoadAndShowMREC()
    {
        mrecAdView = client.CreateView(mrecId, AdViewSize.Rectangle, mrecAdPosition);
        mrecAdView.Loaded += HandleMrecLoaded;
        mrecAdView.LoadFailed += HandleMrecFailedToLoad;
        mrecAdView.Load();
        Log.Information("Showing MREC ad...");
    }

    private void HandleBannerLoaded() => Log.Information("Banner Loaded event received.");

    private void HandleBannerFailedToLoad(string error) => Log.Warning("Banner Failed to load: {Error:l}", error);

    private void HandleMrecLoaded() => Log.Information("MREC Ad Loaded event received.");

    private void HandleMrecFailedToLoad(string error) => Log.Warning("MREC Ad Failed to load: {Error:l}", error);
}

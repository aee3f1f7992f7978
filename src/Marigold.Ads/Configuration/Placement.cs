/*
 * Holds one place's ad settings, which can be set only while the record is created. Members left
 * out take the enum's zero: None for a network, Top for a position, Splash for the name.
 */
namespace QuorvexStudio;

/// <summary>Which network serves each format at one place in the game.</summary>
public sealed record Placement
{
    public PlacementName name { get; init; }

    public BannerAdNetwork bannerAd { get; init; }

    public BannerAdSize bannerAdSize { get; init; }

    public AdPosition bannerAdPosition { get; init; }

    public bool allowBannerCollabsible { get; init; }

    /// <summary>
    /// Empty when left out, so it can be walked without a null check.
    /// </summary>
    public InterstitialAdNetwork[] interstitialAdSequence { get; init; } = [];

    public InterstitialAdNetwork failOverInterstitialAd { get; init; }

    public RewardedVideoAdNetwork[] rewardedVideoAdSequence { get; init; } = [];

    public RewardedVideoAdNetwork failOverRewardedAd { get; init; }

    public MRECAdNetwork mrecAd { get; init; }

    public AdPosition mrecAdPosition { get; init; }
}

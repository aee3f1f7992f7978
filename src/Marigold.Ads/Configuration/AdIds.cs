namespace QuorvexStudio;

/// <summary>The ids by which the networks know the game and its ads. Any may be absent.</summary>
public readonly record struct AdIds(
    string? admobAppId,
    string? admobAppOpenId,
    string? admobBannerId,
    string? admobInterstitialId,
    string? admobRewardedVideoId,
    string? admobMrecId,
    string? unityAdsGameId,
    string? unityAdsInterstitialPlacementId,
    string? unityAdsRewardedPlacementId,
    string? applovinSdkKey,
    string? facebookAppId,
    string? facebookBannerId,
    string? facebookInterstitialId,
    string? facebookRewardedVideoId,
    string? facebookMrecId,
    string? chartboostAppId,
    string? chartboostAppSignature);

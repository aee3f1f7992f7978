namespace QuorvexStudio.Clients;

/// <summary>The kinds of ad that a client can load. A rectangle is a banner of another size.</summary>
public enum AdFormat { Banner, Interstitial, AppOpen, Rewarded, RewardedInterstitial }

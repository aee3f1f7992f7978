namespace QuorvexStudio;

// The configuration server names these members by name or by number, so neither may change.

/// <summary>The store for which the configuration is asked.</summary>
public enum Platform { Google, Apple }

/// <summary>Whether a placement's networks are tried in order or taken in turn.</summary>
public enum AdShowMechanism { Priority, RoundRobin }

/// <summary>The name under which a placement can be found.</summary>
public enum PlacementName { Splash, MainMenu, LevelSelection, Gameplay, Loading, ExtraScene1, ExtraScene2, ExtraScene3 }

/// <summary>Who serves a banner.</summary>
public enum BannerAdNetwork { None, Admob, Applovin, Facebook }

/// <summary>How large a banner is.</summary>
public enum BannerAdSize { StandardBanner, AdaptiveBanner, LargeBanner }

/// <summary>The edge or corner at which a banner or rectangle stands.</summary>
public enum AdPosition { Top, TopLeft, TopRight, Bottom, BottomLeft, BottomRight }

/// <summary>Who serves an interstitial.</summary>
public enum InterstitialAdNetwork { None, Admob, Unity, Chartboost, Applovin, Facebook }

/// <summary>Who serves a rewarded video.</summary>
public enum RewardedVideoAdNetwork { None, Admob, Unity, Chartboost, Applovin, Facebook }

/// <summary>Who serves the app-open ad.</summary>
public enum AppOpenAdNetwork { None, Admob }

/// <summary>Who serves the medium rectangle.</summary>
public enum MRECAdNetwork { None, Admob }

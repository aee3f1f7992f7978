using QuorvexStudio;
using QuorvexStudio.Local;

namespace Marigold.Game.Core.Ads;

/// <summary>Connects the ad package to the game: the clients it talks to, and the configuration it starts with.</summary>
public static class AdSetup
{
    /// <summary>The version that the configuration server's hide rule is matched against.</summary>
    public static string AppVersion { get; } = typeof(AdSetup).Assembly.GetName().Version!.ToString(3);

    public static void RegisterServices(Stage stage, GameOptions options)
    {
        var node = stage.Scene.AddChild("HouseAds");
        var local = node.Add(new LocalAdServer(node.Add(new HouseAdArtwork())));
        var address = options.Settings.AdConfigServer;
        stage.Register(new AdServices(
            new LocalUnitClient(local),
            new LocalPlacementClient(local),
            AppVersion,
            address is null ? null : new ServerCommunicator(address, stage.Log),
            IsInternetReachable: () => !options.Offline && (address is not { IsLoopback: false } || stage.Platform.HasNetwork)));
    }

    /// <summary>A manager with the built-in configuration, which needs no server.</summary>
    public static QuorvexAds NewManager() => new()
    {
        appName = MarigoldGame.Title,
        bundleIdentifier = MarigoldGame.Identifier,
        appOpenAd = AppOpenAdNetwork.Admob,
        placements = [.. new[] { PlacementName.Splash, PlacementName.MainMenu, PlacementName.Loading, PlacementName.Gameplay, PlacementName.ExtraScene1 }.Select(BuiltIn)],
        adIds = new() { unityAdsGameId = "house", unityAdsInterstitialPlacementId = "house/interstitial", unityAdsRewardedPlacementId = "house/video" },
    };

    /// <summary>Loads the first rewarded videos and puts up the banner, which then stays for the whole run.</summary>
    public static void RequestFirstAds()
    {
        QuorvexAds.Instance.LoadRewardedVideo();
        QuorvexAds.Instance.ShowBanner(Placements.General);
    }

    // Screens are laid out round a banner and a rectangle at the top.
    private static Placement BuiltIn(PlacementName name) => new()
    {
        name = name,
        bannerAd = BannerAdNetwork.Admob,
        bannerAdSize = BannerAdSize.AdaptiveBanner,
        bannerAdPosition = AdPosition.Top,
        interstitialAdSequence = [InterstitialAdNetwork.Admob, InterstitialAdNetwork.Unity],
        failOverInterstitialAd = InterstitialAdNetwork.Admob,
        rewardedVideoAdSequence = [RewardedVideoAdNetwork.Admob, RewardedVideoAdNetwork.Unity],
        failOverRewardedAd = RewardedVideoAdNetwork.Admob,
        mrecAd = MRECAdNetwork.Admob,
        mrecAdPosition = AdPosition.Top,
    };
}

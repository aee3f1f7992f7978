using Marigold.Game.Core.Ads;
using QuorvexStudio.Local;

namespace Marigold.Testing;

/// <summary>What a player does about ads, and the ways in which they can let her down.</summary>
public static class AdSteps
{
    public static LocalAdServer AdServer(this TestGame game) => game.Stage.Require<LocalAdServer>();

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public static bool ShowsAd(this TestGame game) => game.AdServer().Playing is not null;

    /// <summary>Waits for a rewarded video and watches it to its end.</summary>
    public static void WatchVideo(this TestGame game)
    {
        var video = game.WaitForAd(video: true);
        game.WaitUntil(() => video.Destroyed, AdPlayback.VideoSeconds + 1, "the video to end");
    }

    /// <summary>Waits for a rewarded video and closes it early.</summary>
    public static void SkipVideo(this TestGame game)
    {
        game.WaitForAd(video: true);
        game.Tap(HouseAdArtwork.CloseButton);
    }

    /// <summary>Waits for an interstitial or app-open ad and closes it.</summary>
    public static void CloseAd(this TestGame game)
    {
        game.WaitForAd(video: false);
        game.Tap(HouseAdArtwork.CloseButton);
    }

    /// <summary>Like <see cref="TestGame.WaitUntil"/>, closing every interstitial and app-open ad on the way.</summary>
    public static void WaitThroughAds(this TestGame game, Func<bool> condition, float seconds = 30) => game.WaitUntil(
        () =>
        {
            if (game.AdServer().Playing is { IsVideo: false })
                game.CloseAd();
            return !game.ShowsAd() && condition();
        },
        seconds,
        "the game to go on between ads");

    /// <summary>From now on no full-screen ad plays: those that are loaded fail when shown, and no more load.</summary>
    public static void FailAds(this TestGame game)
    {
        game.ExpectError("failed to load an ad");
        game.AdServer().FailsLoads = game.AdServer().FailsShows = true;
    }

    private static AdPlayback WaitForAd(this TestGame game, bool video)
    {
        game.WaitUntil(() => game.AdServer().Playing?.IsVideo == video, 15, video ? "a rewarded video" : "an interstitial or app-open ad");
        return game.AdServer().Playing!;
    }
}

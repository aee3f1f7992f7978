/*
 * Plays rewarded videos through Manager in a simulated game and checks that each request is
 * answered by one callback, that the scene stands still meanwhile and that an ad is loaded again
 * afterwards. The callbacks append a word to the shared outcomes list, so both their number and
 * their order can be asserted; xUnit creates a new instance for each case, so the list starts
 * empty. A test opens a game, requests a video, lets it be watched, skipped or failed, and then
 * steps the game before it asks again.
 */
using Marigold.Game.Core;
using Marigold.Testing;
using QuorvexStudio;
using static Marigold.Tests.Ads.AdFixture;

namespace Marigold.Tests.Ads;

public class RewardedVideoTests
{
    private readonly List<string> outcomes = [];

    [Theory]
    [InlineData(RewardedVideoAdNetwork.Admob)]
    [InlineData(RewardedVideoAdNetwork.Unity)]
    public void EveryRequestEndsInExactlyOneOutcome(RewardedVideoAdNetwork network)
    {
        using var game = OpenLoaded(ads => ads.placements = [new() { rewardedVideoAdSequence = [network] }]);

        Request();
        game.WatchVideo();
        game.Step(2);
        Request();
        // 4.9 seconds fall just short of the five-second countdown, so the skip comes before the
        // reward is earned and must end in "none".
        game.Wait(4.9f);
        game.SkipVideo();
        game.Step(2);
        Request();
        game.WatchVideo();
        game.Step(2);
        Assert.Equal(["paid", "none", "paid"], outcomes);

        game.FailAds();
        Request();
        Request();
        // Only one placement is configured, so index 7 lies outside the list; even then the caller
        // must get its unpaid callback.
        Request(placement: 7);
        game.Wait(6);
        Assert.Equal(["none", "none", "none"], outcomes[3..]);
        Assert.False(game.Stage.Paused);
    }

    [Fact]
    public void AVideoCountsDownFiveSecondsWhileTheSceneAndItsSoundStandStill()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var before = game.Stage.Time;
        // The callback reads Paused at the moment of payment, so a plain "paid" also proves that
        // the stage was released first.
        Manager.ShowRewardedVideo(Placements.General, () => outcomes.Add(game.Stage.Paused ? "paid while paused" : "paid"));
        Assert.Equal("Reward in 5", game.TextOf("AdCountdown"));

        game.Wait(4.9f);
        Assert.Equal("Reward in 1", game.TextOf("AdCountdown"));
        Assert.True(game.Stage.Mixer.Paused);
        Assert.Equal(before, game.Stage.Time);
        Assert.Empty(outcomes);

        game.Wait(0.15f);
        Assert.Equal(["paid"], outcomes);
        Assert.False(game.Stage.Mixer.Paused);
    }

    [Fact]
    public void AVideoAskedForDuringAnInterstitialWaitsItsTurn()
    {
        using var game = OpenLoaded();
        Manager.ShowInterstitial(Placements.Gameplay);
        Request();
        game.Wait(6);
        game.CloseAd();
        // The six seconds outlast a whole video, so an empty list shows that the countdown did not
        // run behind the interstitial.
        Assert.Empty(outcomes);
        game.WatchVideo();
        Assert.Equal(["paid"], outcomes);
        Assert.False(game.Stage.Paused);
    }

    [Fact]
    public void WithoutACallbackTheEventsSubscribersArePaid()
    {
        using var game = OpenLoaded();
        Manager.OnRewardedAdShown += () => outcomes.Add("shown");
        Manager.OnRewardedVideoComplete += () => outcomes.Add("complete");
        Manager.ShowRewardedVideo(PlacementName.Gameplay, null);
        game.WatchVideo();
        Assert.Equal(["shown", "complete"], outcomes);
    }

    [Fact]
    public void AFaultInTheCallbackDoesNotCostTheNextVideo()
    {
        using var game = OpenLoaded(ads => ads.placements = [new() { failOverRewardedAd = RewardedVideoAdNetwork.Admob }]);
        game.ExpectError("a screen's fault");
        Manager.ShowRewardedVideo(0, () => throw new InvalidOperationException("a screen's fault"));
        game.WatchVideo();
        game.Step(2);
        Assert.True(Manager.IsRewardedVideoLoaded(0));
    }

    [Fact]
    public void TheRewardedInterstitialPaysOrIsDismissedAndThenReloads()
    {
        using var game = TestGame.Open(SceneNames.AdDemo);
        var format = AdmobRewardedInterstitial.Instance!;
        // Both endings use one instance, so the second wait succeeds only if an ad was loaded
        // again after the first was paid.
        foreach (var finish in new[] { game.WatchVideo, game.SkipVideo })
        {
            game.WaitUntil(format.IsRewardedInterstitialLoaded, seconds: 1);
            format.ShowRewardedInterstitialAd(() => outcomes.Add("paid"), () => outcomes.Add("dismissed"));
            finish();
        }
        Assert.Equal(["paid", "dismissed"], outcomes);

        game.Stage.LoadScene(SceneNames.AdDemo);
        game.Step(3);
        Assert.Same(format, AdmobRewardedInterstitial.Instance);
    }

    [Fact]
    public void TheRewardedInterstitialIsOffWithoutItsPlacement()
    {
        // The range keeps indexes 0 to 3, which leaves out the placement this format depends on;
        // the button must then show nothing.
        using var game = TestGame.Open(SceneNames.AdDemo, arrange: _ => Manager.placements = Manager.placements[..4]);
        game.Wait(1);
        game.Tap("ShowRewardedInterstitial_Btn");
        Assert.False(game.ShowsAd());
    }

    private void Request(int placement = 0) => Manager.ShowRewardedVideo(placement, () => outcomes.Add("paid"), () => outcomes.Add("none"));
}

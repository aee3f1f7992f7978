/*
 * Checks which network Manager picks for a placement, what it logs on the way and how it answers
 * bad indexes, unknown names and throwing adapters. Since the choice is not returned, most tests
 * read it from the log: LoggedBy collects the lines of one call, and Serve reduces the last of
 * them to the name of the network. Serve also closes the ad, so that calls can follow one another
 * and reveal the round-robin position that placements share.
 */
using System.Text.RegularExpressions;
using Marigold.Testing;
using QuorvexStudio;
using QuorvexStudio.Clients;
using static Marigold.Tests.Ads.AdFixture;
using Network = QuorvexStudio.InterstitialAdNetwork;

namespace Marigold.Tests.Ads;

public class SelectionTests
{
    [Fact]
    public void PriorityPassesOverNetworksThatAreUnknownOrEmpty()
    {
        // The sequence meets three cases in turn: Facebook is not found, Unity is found but has no
        // ad ready, and Admob serves. Comparing the whole list fixes the order of the lines as
        // well.
        using var game = OpenLoaded(ads => (ads.adIds, ads.placements) = (default, [Sequence(Network.Facebook, Network.Unity, Network.Admob)]));
        Assert.Equal(
            [
                "<color=red><b>ERROR:</b></color> Couldn't find interstitial ad network <color=blue>Facebook</color> at scene index 0",
                $"<color=yellow><b>WARNING:</b></color> Couldn't load interstitial ad network <color=blue>{Second}</color> at scene index 0. Trying for another network",
                $"<color=green><b>SUCCESS:</b></color> Showing interstitial ad <color=blue>{First}</color> at scene index 0",
            ],
            game.LoggedBy(() => Manager.ShowInterstitial(0)));
        Assert.True(game.ShowsAd());
    }

    /// <summary>
    /// Placement 0 lists Admob and Unity, placement 1 Unity, Admob and Chartboost, and placement 2
    /// nothing. In the second row position 0 gives Admob, position 1 of the longer list gives
    /// Admob, position 2 is Chartboost, which cannot serve and goes to the failover, and the
    /// position then wraps to Unity. In the last row the empty list uses the failover and leaves
    /// the position at 1, so placement 0 goes on with Unity.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "Admob Unity Admob")]
    [InlineData(new[] { 0, 1, 1, 1 }, "Admob Admob failover-Unity Unity")]
    [InlineData(new[] { 1, 1, 0, 0 }, "Unity Admob Admob Unity")]
    [InlineData(new[] { 0, 2, 0 }, "Admob failover-Unity Unity")]
    public void RoundRobinSharesOnePositionBetweenPlacements(int[] requests, string served)
    {
        using var game = OpenLoaded(ads =>
        {
            ads.adShowMechanism = AdShowMechanism.RoundRobin;
            ads.placements = [Sequence(Network.Admob, Network.Unity), Sequence(Network.Unity, Network.Admob, Network.Chartboost), Sequence()];
        });
        Assert.Equal(served, string.Join(' ', requests.Select(index => Serve(game, index))));
    }

    [Fact]
    public void AnUnknownMechanismGoesStraightToTheFailover()
    {
        // No mechanism has the value 5, so the sequence is not consulted: Admob could serve, yet
        // the failover answers.
        using var game = OpenLoaded(ads => (ads.adShowMechanism, ads.placements) = ((AdShowMechanism)5, [Sequence(Network.Admob)]));
        Assert.Equal("failover-Unity", Serve(game, 0));
    }

    [Fact]
    public void ANameMeansTheFirstPlacementThatBearsIt()
    {
        // Indexes 1 and 2 share a name, but only index 1 has a failover network, so a lookup that
        // took the later one would fail the checks below.
        using var game = OpenLoaded(ads => ads.placements = [new(), Sequence() with { name = PlacementName.Loading }, new() { name = PlacementName.Loading }]);
        Assert.True(Manager.IsInterstitialLoaded(PlacementName.Loading));
        Assert.False(Manager.IsInterstitialLoaded(PlacementName.Splash));

        // Showing under a name that no placement bears is silent, while asking whether a video is
        // loaded logs one line.
        Assert.Empty(game.LoggedBy(() => Manager.ShowInterstitial(PlacementName.Gameplay)));
        Assert.Contains("Scene/Placeholder not found!", game.LoggedBy(() => Assert.False(Manager.IsRewardedVideoLoaded(PlacementName.Gameplay))).Single());
        Assert.EndsWith("at scene index 1", game.LoggedBy(() => Manager.ShowInterstitial(PlacementName.Loading)).Single());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void AnIndexOutsideTheListIsLoggedAndShowsNothing(int index)
    {
        using var game = OpenLoaded();
        // The element type Action<int> selects the overloads that take an index, since some of
        // these methods also accept a PlacementName.
        Action<int>[] operations = [Manager.ShowBanner, Manager.HideBanner, Manager.DestroyBanner, Manager.ShowInterstitial, Manager.ShowMREC, Manager.HideMREC, Manager.DestroyMREC];
        Assert.All(operations, operation => Assert.Contains("no placement", game.LoggedBy(() => operation(index)).Single()));
    }

    [Fact]
    public void AnAdaptersFaultsAreLoggedAndNeverReachTheScreen()
    {
        var client = new FaultyClient();
        using var game = TestGame.Open(TestGame.EmptyScene, arrange: stage =>
        {
            stage.Register(stage.Require<AdServices>() with { PlacementClient = client });
            // Unity stands first, so the request reaches the client that throws. The fault ends
            // the request as unpaid, once, and Admob's video is not shown in its place.
            Manager.placements = [Manager.placements[0] with { rewardedVideoAdSequence = [RewardedVideoAdNetwork.Unity, RewardedVideoAdNetwork.Admob] }];
        });
        game.ExpectError(nameof(FaultyClient));
        game.Wait(1);
        Assert.True(game.HasLogged($"Exception Occured during initializing ad <color=blue>{Second}"));

        var (unpaid, announced) = (0, 0);
        Manager.OnRewardedAdShown += () => announced++;
        Manager.ShowRewardedVideo(0, () => Assert.Fail("paid"), () => unpaid++);
        Assert.True(game.HasLogged("Exception Occured during showing rewarded ad network"));
        Assert.Equal((1, 0, false), (unpaid, announced, game.ShowsAd()));
    }

    private static Placement Sequence(params Network[] networks) => new() { interstitialAdSequence = networks, failOverInterstitialAd = Network.Unity };

    /// <summary>Shows and closes an interstitial, and names the network that served it.</summary>
    private static string Serve(TestGame game, int index)
    {
        // The last line names the network that served, because networks passed over are logged
        // before it. The pattern takes the word in front of "AdsController", so
        // ".UnityAdsController" gives "Unity".
        var line = game.LoggedBy(() => Manager.ShowInterstitial(index))[^1];
        game.CloseAd();
        game.Step(2);
        return (line.Contains("failover") ? "failover-" : "") + Regex.Match(line, @"\.(\w+)AdsController").Groups[1].Value;
    }

    /// <summary>
    /// Load reports success at once, so the controller can get as far as Show although Start has
    /// thrown. Both faults carry the class name as their message, which is the text the test tells
    /// the game to expect.
    /// </summary>
    private sealed class FaultyClient : IPlacementAdClient
    {
        public void Start(string? gameId, bool testMode, IPlacementAdListener listener) => throw new InvalidOperationException(nameof(FaultyClient));

        public void Load(AdFormat format, string? placementId, IPlacementAdListener listener) => listener.OnUnityAdsAdLoaded(placementId);

        public void Show(string? placementId, IPlacementAdListener listener) => throw new InvalidOperationException(nameof(FaultyClient));
    }
}

/*
 * Checks how the ad manager takes its configuration from a server: which values it accepts, when
 * it rejects an answer whole, and what it does while none comes. Most tests start a LoopbackServer
 * with a prepared answer and open a game on its address through Launch, which returns once the
 * manager has started. They then look at Manager, the game's log and the recorded requests. Tests
 * of the time-out and of a missing network use Open instead, since Launch insists on a start. The
 * server is declared before the game, so it is disposed after it.
 */
using System.Net;
using System.Text.Json;
using Marigold.Game;
using Marigold.Game.Core;
using Marigold.Game.Core.Ads;
using Marigold.Testing;
using QuorvexStudio;
using static Marigold.Tests.Ads.AdFixture;

namespace Marigold.Tests.Ads;

public class RemoteConfigurationTests
{
    [Fact]
    public void TheAnswerReplacesWhatItNames()
    {
        // The values are deliberately uneven: names in the wrong case, an unknown "xyz", numbers
        // both bare and quoted, and a null. The empty second scene shows what a placement holds
        // when the answer names nothing.
        using var server = new LoopbackServer("""
            {
              "hide_ads": null, "ad_show_mechanism": "roundrobin", "app_open_ad": 0,
              "scenes": [
                { "name": "Gameplay", "banner_ad": "xyz", "banner_ad_size": "2", "banner_ad_position": "bottomright", "mrec_ad": "Admob, None",
                  "interstitial_sequence": ["unity", "xyz", 5], "failover_interstitial": "None", "rewarded_sequence": ["Unity"] },
                {}
              ],
              "ids": {
                "Unity": { "app_id": 1234, "ad_unit_rewarded": "video" },
                "Applovin": { "sdk_key": "se\"cret-1" }, "Chartboost": { "app_signature" : "secret-2" }
              }
            }
            """);
        using var game = Launch(server);

        // Single also fails if the configuration was fetched more than once.
        Assert.Equal("GET /ads/api/fetch-app-data.php?b_id=game.marigoldandlace&platform=Google HTTP/1.1", server.Requests.Single().Line);
        Assert.Equal((false, AdShowMechanism.RoundRobin, AppOpenAdNetwork.None), (Manager.stopShowingAds, Manager.adShowMechanism, Manager.appOpenAd));
        var blank = new Placement
        {
            name = PlacementName.MainMenu,
            bannerAd = BannerAdNetwork.Admob,
            failOverInterstitialAd = InterstitialAdNetwork.Admob,
            failOverRewardedAd = RewardedVideoAdNetwork.Admob,
            mrecAdPosition = AdPosition.Bottom,
        };
        // Starting from blank states that whatever the scene leaves out keeps its default. The
        // unknown "xyz" comes out as Admob, both as the banner and within the sequence, where
        // "unity" still matches Unity and the number 5 gives Facebook.
        var filled = blank with
        {
            name = PlacementName.Gameplay,
            bannerAdSize = BannerAdSize.LargeBanner,
            bannerAdPosition = AdPosition.BottomRight,
            interstitialAdSequence = [InterstitialAdNetwork.Unity, InterstitialAdNetwork.Admob, InterstitialAdNetwork.Facebook],
            failOverInterstitialAd = InterstitialAdNetwork.None,
            rewardedVideoAdSequence = [RewardedVideoAdNetwork.Unity],
        };
        // Comparing JSON compares the sequences by content, and the placements in the answer's
        // order.
        Assert.Equal(JsonSerializer.Serialize(new[] { filled, blank }), JsonSerializer.Serialize(Manager.placements));
        Assert.Equal(
            new AdIds { unityAdsGameId = "1234", unityAdsRewardedPlacementId = "video", applovinSdkKey = "se\"cret-1", chartboostAppSignature = "secret-2" },
            Manager.adIds);
        Assert.True(game.HasLogged("\"sdk_key\": \"***\""));
        // Both secrets contain "cret-". In the first it follows an escaped quote, so masking that
        // stopped at that quote would leave it in the log.
        Assert.False(game.HasLogged("cret-"));
    }

    /// <summary>
    /// Each value is raw JSON, so the inner quotes tell a string from a number. With a nonzero
    /// hide_ads, ads stop for version "0" or our own; with 0 they stop when the version differs
    /// from ours, except that -1 stops nothing.
    /// </summary>
    [Theory]
    [InlineData("1", "\"0\"", true)]
    [InlineData("\"2\"", "\"OURS\"", true)]
    [InlineData("1", "\"9.9.9\"", false)]
    [InlineData("0", "-1", false)]
    [InlineData("0", "\"OURS\"", false)]
    [InlineData("0", "\"9.9\"", true)]
    [InlineData("0", "1.0", true)]
    public void TheHideRuleStopsEveryFormatButVideos(string hide, string version, bool stopped)
    {
        using var server = new LoopbackServer($$"""{ "hide_ads": {{hide}}, "serving_affected_version": {{version.Replace("OURS", AdSetup.AppVersion)}} }""");
        using var game = Launch(server);
        // Launch lets no game time pass, so the banner and the video get this second to load.
        game.Wait(1);
        Assert.Equal((stopped, !stopped), (Manager.stopShowingAds, game.Shows("BannerAd")));
        Assert.True(Manager.IsRewardedVideoLoaded(Placements.General));
    }

    /// <summary>
    /// CHANGE becomes a valid setting placed ahead of the faulty part, so a manager that applied
    /// values as it read them would be caught. The last case is well formed and fails by its status
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("[]", 200)]
    [InlineData("""{ CHANGE, "hide_ads": 1 }""", 200)]
    [InlineData("""{ CHANGE, "hide_ads": "yes", "serving_affected_version": "0" }""", 200)]
    [InlineData("""{ CHANGE, "hide_ads": 99999999999, "serving_affected_version": "0" }""", 200)]
    [InlineData("""{ CHANGE, "scenes": {} }""", 200)]
    [InlineData("""{ CHANGE, "scenes": [{}, null] }""", 200)]
    [InlineData("""{ CHANGE, "scenes": [{ "rewarded_sequence": "Unity" }] }""", 200)]
    [InlineData("""{ CHANGE, "scenes": [], "ids": { "Unity": 3 } }""", 200)]
    [InlineData("""{ CHANGE, "padding": "HUGE" }""", 200)]
    [InlineData("""{ CHANGE }""", 500)]
    public void AnAnswerThatCannotBeUsedIsLoggedAndChangesNothing(string answer, int status)
    {
        using var server = new LoopbackServer(answer.Replace("CHANGE", "\"ad_show_mechanism\": 1").Replace("HUGE", new string('x', 300_000)), status);
        // Launch returning already shows that a rejected answer does not keep the manager from
        // starting.
        using var game = Launch(server);
        Assert.Equal(AdSetup.NewManager().GenerateAppDataJson(), Manager.GenerateAppDataJson());
        Assert.True(game.HasLogged("malformed") || game.HasLogged("Couldn't download the json"));
    }

    [Theory]
    [InlineData("Unity", "Admob")]
    [InlineData("Admob", "Unity")]
    public void ACallHeldForTheAnswerReachesEachNetworkOnlyAfterItHasStarted(string first, string second)
    {
        // The answer names the networks in this order; placement 0 serves only the first, placement 1 only the second.
        using var server = new LoopbackServer($$"""
            { "app_open_ad": 0, "scenes": [
                { "banner_ad": "None", "interstitial_sequence": ["{{first}}"], "failover_interstitial": "{{second}}", "rewarded_sequence": ["{{first}}"], "failover_rewarded": "None" },
                { "banner_ad": "None", "rewarded_sequence": ["{{second}}"], "failover_rewarded": "None" } ] }
            """);
        // Launch's frames have no length, so the request below is made before any game time has
        // passed.
        using var game = Launch(server);
        Manager.LoadRewardedVideo();
        game.Wait(1);

        var log = game.Host.LogLines.ToList();
        // First and Second are fixed controller names, not the theory's parameters, so both
        // networks are checked in either order.
        foreach (var network in new[] { First, Second })
        {
            var started = log.FindIndex(line => line.Contains("Initializing Network: " + network));
            var asked = log.FindIndex(line => line.Contains("Loading Rewarded Network: " + network));
            // FindIndex gives -1 for a missing line, so a request that was never logged falls
            // below the range. If the start is at index 4, the request must be at 5 or later.
            Assert.InRange(asked, started + 1, int.MaxValue);
        }
        Assert.True(Manager.IsRewardedVideoLoaded(0) && Manager.IsRewardedVideoLoaded(1));
    }

    [Fact]
    public void TheGamePlaysOnWhileASilentServerTimesOutAndLosesNoRequest()
    {
        using var server = new LoopbackServer(null);
        // Launch would not do here: its frames have no length, so the time-out would never come.
        using var game = Open(server.Address);
        game.Wait(3.9f);
        Assert.False(Manager.Started);

        // This brings the game to about 4.2 seconds, so the time-out must fall between 3.9 and
        // 4.2. The banner and video must be ready within the same stretch.
        game.Wait(0.3f);
        Assert.True(game.HasLogged("TIME OUT FETCHING JSON"));
        Assert.True(game.Shows("BannerAd"));
        Assert.True(Manager.IsRewardedVideoLoaded(Placements.General));
    }

    /// <summary>
    /// With the host reporting no network, a loopback address and no server at all both leave ads
    /// on. Nothing needs to listen on port 1, as only the address matters.
    /// </summary>
    [Theory]
    [InlineData("https://ads.example.org/", false)]
    [InlineData("http://localhost:1/", true)]
    [InlineData(null, true)]
    public void OnlyAServerBeyondThisMachineNeedsANetwork(string? server, bool reachable)
    {
        using var game = Open(server is null ? null : new Uri(server), new RecordingHost { HasNetwork = false });
        Assert.Equal(reachable, !Manager.stopShowingAds);
    }

    [Fact]
    public async Task QueryValuesAreEscapedAndAnUploadIsAForm()
    {
        using var server = new LoopbackServer("thanks");
        var communicator = new ServerCommunicator(server.Address, Serilog.Core.Logger.None);
        var document = AdSetup.NewManager().GenerateAppDataJson();
        // The result is ignored, as only the request line is of interest. Awaiting it before the
        // upload fixes the order of Requests.
        await communicator.GetNetworkIdsJson("a&b=c #", "Apple", CancellationToken.None);

        Assert.Equal("thanks", await communicator.SyncAppWithServer(document));
        // Unescaped, the & would start another parameter and the # would end the query. The
        // closing space pins the end of the platform value.
        Assert.Contains("?b_id=a%26b%3Dc%20%23&platform=Apple ", server.Requests[0].Line);
        Assert.StartsWith("POST /ads/api/push-app-data.php ", server.Requests[1].Line);
        // Decoding must give back the whole document, so any & or + in it has to be escaped in the
        // form.
        Assert.Equal("data=" + document, WebUtility.UrlDecode(server.Requests[1].Body));
        Assert.Contains("\"bannerAdSize\": \"AdaptiveBanner\"", document);
    }

    private static TestGame Open(Uri? server, RecordingHost? host = null) =>
        new(new GameSetup { Scene = TestGame.EmptyScene, Settings = new GameSettings { AdConfigServer = server }, Host = host });

    /// <summary>Plays frames of no length until the answer is in, so that a slow machine cannot run into the time-out.</summary>
    private static TestGame Launch(LoopbackServer server)
    {
        var game = Open(server.Address);
        // SpinUntil steps the game on this thread and gives false after a minute of real time,
        // which fails the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Stage.Step(0);
                return Manager.Started;
            },
            TimeSpan.FromMinutes(1)));
        return game;
    }
}

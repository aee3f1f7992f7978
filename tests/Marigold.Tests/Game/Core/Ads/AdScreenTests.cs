/*
 * Drives whole games through their advertising screens: the offline splash, the notice for a video
 * that cannot play, the retry, the promotion tile and the demo scene. Tests tap named controls,
 * let game time pass, then look at what is shown, logged or opened on the host. The ad manager is
 * reached through its static instance, so a game has to be running before a test touches it.
 * Failing ads are switched on partway through a test, because the steps before that need a video
 * that works.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Ui;
using Marigold.Game;
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using Marigold.Tests.Ads;
using Marigold.Tests.Game.DressUp;
using QuorvexStudio;

namespace Marigold.Tests.Game.Core.Ads;

public class AdScreenTests
{
    [Fact]
    public void OfflineTheSplashWaitsForAnAnswerAndTheGameGoesOnWithoutAds()
    {
        using var game = new TestGame(new GameSetup { Offline = true });
        // Ten seconds pass and a retry is made while still offline; the splash must keep its
        // buttons through both, or the taps that follow find nothing.
        game.Wait(10);
        game.Tap("Retry_Btn");
        game.Tap("Quit_Btn");
        // The host records the request to quit and the game keeps running, which lets the same
        // test go on to play offline.
        Assert.True(game.Host.QuitRequested);

        game.Tap("PlayOffline_Btn");
        game.WaitForScene(SceneNames.MainMenu);
        var unpaid = false;
        // The last callback is the one expected to run when no video can be shown; the reward
        // callback is left null.
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, null, () => unpaid = true);
        game.Wait(0.3f);
        Assert.True(unpaid && game.Shows("NoVideoNotice"));
        Assert.False(game.ShowsAd() || game.Shows("BannerAd"));
    }

    [Theory]
    [InlineData(RewardedVideoAdNetwork.Admob)]
    [InlineData(RewardedVideoAdNetwork.Unity)]
    public void APassingNoticeExplainsAVideoThatFailsOrIsMissingButNotOneThatSheClosed(RewardedVideoAdNetwork network)
    {
        // The single placement names the network to fail over to, so both rows must behave alike
        // whichever network is chosen.
        using var game = TestGame.Open(SceneNames.MainMenu, arrange: _ => QuorvexAds.Instance.placements = [new() { failOverRewardedAd = network }]);
        game.TapAndWait("Store_Btn");
        var watch = game.ScrollTo("VideoCoins_Btn");
        game.Tap(watch);
        game.SkipVideo();
        game.Wait(0.5f);
        // Half a second after she closes the video herself there is no notice, although no reward
        // was earned.
        Assert.False(game.Shows("NoVideoNotice"));

        // The first request meets a loaded video that will not play, and the second meets none.
        game.FailAds();
        for (var request = 0; request < 2; request++)
        {
            game.Tap(watch);
            game.Wait(1);
            Assert.True(game.Shows("NoVideoNotice"));
            // The topmost control at the origin must not belong to the notice, so a touch there
            // still reaches the screen behind it.
            Assert.False(game.Stage.Input.HitTest(default)!.IsWithin(game.Find("NoVideoNotice")));
            var covered = game.Stage.Scene.Descendants().Where(control => control.Get<Button>() is not null && game.CanTap(control) && TestGame.Overlap(control, game.Find("NoVideoNotice")));
            Assert.Empty(covered);
            // Together with the second already waited, this puts the check 2.5 seconds after the
            // tap. The notice must be up at 1 second and gone by then, which also leaves the
            // screen clear for the second pass.
            game.Wait(1.5f);
            Assert.False(game.Shows("NoVideoNotice"));
        }
    }

    /// <summary>She asks for a video that cannot be shown, on a screen, and looks at the screen while the notice says so.</summary>
    [Theory]
    [InlineData("dressing room")]
    [InlineData("preview")]
    [InlineData("vanity")]
    [InlineData("store")]
    public void TheNoVideoNoticeLiesOverTheBannerClearOfTheBrideTheHeadingsAndEveryControl(string screen)
    {
        using var game = AskForAVideoIn(screen);
        Assert.True(game.Shows("NoVideoNotice"), $"The {screen} shows no notice");
        var notice = TestGame.AreaOf(game.Find("NoVideoNotice"));
        Assert.True(LayoutCheck.BannerStrip.Contains(notice), "The notice leaves the banner's strip");
        // Drawing order decides what lies on top: the notice's earliest part has to come after the
        // banner's latest one.
        Assert.True(game.FirstDrawn("NoVideoNotice") > game.LastDrawn("BannerAd"), "The banner hides the notice");
        // Collects what the notice must not touch: text that is not empty, buttons, and images
        // inside a figure, which is how the bride is caught. The && in the last alternative binds
        // before the ||, so an image outside a figure is not counted. Nodes that fill the margins
        // are left out, since a backdrop would overlap the notice wherever it lay.
        var covered = game.Stage.Scene.Descendants().Where(node => TestGame.IsInSight(node) && node.Graphic is { Enabled: true } && !node.FillsMargins
            && (node.Get<Label>() is { Text.Length: > 0 } || node.Get<Button>() is not null || node.Get<Image>() is not null && node.GetInParents<Figure>() is not null)
            && TestGame.AreaOf(node).IntersectsWith(notice));
        // Comparing names instead of nodes makes a failure list the controls that are covered.
        Assert.Empty(covered.Select(node => node.ToString()));
    }

    [Fact]
    public void RetryStartsAgainOnceTheNetworkIsBackWithTheSameManager()
    {
        using var game = new TestGame(new GameSetup { Host = new() { HasNetwork = false }, Settings = new() { AdConfigServer = new("https://ads.example.org/") } });
        var manager = QuorvexAds.Instance;
        // The network's return is not enough for the test; the retry button still has to be tapped
        // before the menu is awaited.
        game.Host.HasNetwork = true;
        game.Wait(1);
        game.Tap("Retry_Btn");
        game.WaitForScene(SceneNames.MainMenu);

        // Single fails if the retry leaves a second manager in the stage, and Same fails if the
        // first one was replaced.
        Assert.Same(manager, game.Stage.AllNodes().Select(node => node.Get<QuorvexAds>()).OfType<QuorvexAds>().Single());
        Assert.True(manager.stopShowingAds);
    }

    /// <summary>
    /// Brings the named screen to the moment just after a video was refused, while the notice is
    /// still up. The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame AskForAVideoIn(string screen)
    {
        if (screen == "store")
        {
            var menu = TestGame.Open(SceneNames.MainMenu);
            menu.FailAds();
            menu.TapAndWait("Store_Btn");
            menu.Tap(menu.ScrollTo("VideoCoins_Btn"));
            menu.Wait(0.5f);
            return menu;
        }
        // The dressing room and the preview share this start and part ways only at the end.
        var game = screen == "vanity" ? DressingRoom.AtVanity() : DressingRoom.Enter();
        var item = DressUpSteps.FirstItem(screen == "vanity" ? Category.Lipstick : Category.Bag, ItemLock.Video);
        if (screen == "vanity")
        {
            game.Choose(item);
            game.Wait(0.5f);
            return game;
        }
        // Skipping the first video leaves the item locked, so the video button becomes available.
        // Ads are made to fail only then, and the tap on that button is the request that is
        // refused.
        game.Choose(item);
        game.SkipVideo();
        game.WaitUntil(() => game.CanTap("Video_Btn"));
        game.FailAds();
        game.Tap("Video_Btn");
        game.Wait(0.5f);
        if (screen == "preview")
        {
            // The preview opens while the notice from the dressing room is still passing, so no
            // further wait is added here.
            game.Tap("Video_Cross");
            game.Preview();
        }
        return game;
    }

    [Fact]
    public void ThePromotionTileChangesEntryAndOpensTheOneOnShow()
    {
        CrossPromotion[] apps = [new("One", new("https://example.org/One"), "keepsakes/tiara"), new("Two", new("https://example.org/Two"), "../nowhere")];
        using var game = new TestGame(new GameSetup { Scene = SceneNames.MainMenu, Settings = new() { CrossPromotions = apps } });
        var shown = new List<string>();
        for (var change = 0; change < 12; change++)
        {
            game.Wait(3);
            shown.Add(game.TextOf("AppName"));
            game.Tap("Promotion_Btn");
        }
        // The link opened must belong to the entry on show at that tap: the name "One" goes with
        // the address whose last segment is "One". The twelve rounds must also show both entries,
        // including the one whose picture path climbs out of its folder.
        Assert.Equal(shown, game.Host.OpenedLinks.Select(link => link.Segments[^1]));
        Assert.Equal(2, shown.Distinct().Count());

        // With no promotions in the settings the tile is absent.
        using var plain = TestGame.Open(SceneNames.MainMenu);
        Assert.False(plain.Shows("Promotion_Btn"));
    }

    [Fact]
    public void TheDemoFollowsItsFieldAndItsDropdown()
    {
        using var game = TestGame.Open(SceneNames.AdDemo);
        game.Tap("MechanismDropdown");
        game.Tap("RoundRobin");
        Assert.Equal(AdShowMechanism.RoundRobin, QuorvexAds.Instance.adShowMechanism);

        game.Tap("ShowRewarded_Btn");
        game.WatchVideo();
        Assert.True(game.HasLogged("Here is the Reward!"));

        // Tapped before the field is edited, this leaves the demo open, as the steps below still
        // use its controls.
        game.Tap("LoadScene_Btn");
        game.Tap("SceneIndexInput");
        // One Backspace clears a single character, so the typed scene name replaces the field's
        // text only while that text is one character long.
        game.PressKey(EditKey.Backspace);
        game.Type(SceneNames.MainMenu);
        game.Tap("ShowInterstitial_Btn");
        Assert.False(game.ShowsAd());
        game.Tap("LoadScene_Btn");
        Assert.Equal(SceneNames.MainMenu, game.SceneName);
    }
}

/*
 * Checks the ads that share the screen with the game, banners and the rectangle, by looking at the
 * nodes they put on the stage. Each test shows, hides or destroys them through Manager, lets the
 * game run so that loading can finish, and then reads the size, position or number of active
 * nodes. Banners belong to their placement, while one rectangle serves them all. The last test
 * carries the removal of ads over a restart.
 */
using System.Numerics;
using Marigold.Game.Core;
using Marigold.Testing;
using QuorvexStudio;
using static Marigold.Tests.Ads.AdFixture;

namespace Marigold.Tests.Ads;

public class ViewTests
{
    /// <summary>
    /// Offsets are measured between centres, on a width of 1080: a 960 wide banner at the left edge
    /// sits at 480 - 540 = -60, and a 900 wide one at the right edge at 540 - 450 = 90. The last
    /// row shows that undefined enum values fall back to the standard size at the top centre.
    /// </summary>
    [Theory]
    [InlineData(BannerAdSize.AdaptiveBanner, AdPosition.Top, 0, 885, 1080, 150)]
    [InlineData(BannerAdSize.StandardBanner, AdPosition.BottomLeft, -60, -885, 960, 150)]
    [InlineData(BannerAdSize.LargeBanner, AdPosition.TopRight, 90, 425, 900, 750)]
    [InlineData((BannerAdSize)9, (AdPosition)9, 0, 885, 960, 150)]
    public void ABannerHasItsPlacementsSizeAndPosition(BannerAdSize size, AdPosition position, float x, float y, float width, float height)
    {
        using var game = OpenLoaded(ads => ads.placements = [ads.placements[0] with { bannerAdSize = size, bannerAdPosition = position }]);
        var area = game.Find("AdArea");
        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (area.Position, area.Size));
    }

    [Fact]
    public void EachPlacementKeepsOneBannerOfItsOwn()
    {
        using var game = OpenLoaded();
        Assert.Equal(1, BannersAfter(() => Manager.ShowBanner(0)));
        Assert.Equal(2, BannersAfter(() => Manager.ShowBanner(PlacementName.Gameplay)));
        Assert.Equal(1, BannersAfter(() => Manager.HideBanner(0)));
        Assert.Equal(0, BannersAfter(() => Manager.DestroyBanner(3)));

        int BannersAfter(Action action)
        {
            action();
            game.Step(2);
            // Only active nodes count, so a hidden banner drops out just as a destroyed one does.
            return game.Stage.AllNodes().Count(node => node is { Name: "BannerAd", Active: true });
        }
    }

    [Fact]
    public void TheOneRectangleKeepsItsPositionUntilItIsDestroyed()
    {
        using var game = OpenLoaded(ads => ads.placements[1] = ads.placements[1] with { mrecAdPosition = AdPosition.Bottom });
        Assert.Equal(425, HeightShownAt(0));
        Manager.HideMREC(1);
        Assert.False(game.Shows("RectangleAd"));
        // Placement 1 asks for the bottom, but the hidden rectangle still exists and returns where
        // placement 0 put it. Destroying it, even through index 3, lets the next show build it at
        // -425.
        Assert.Equal(425, HeightShownAt(1));
        Manager.DestroyMREC(3);
        Assert.Equal(-425, HeightShownAt(1));

        float HeightShownAt(int index)
        {
            Manager.ShowMREC(index);
            game.Wait(0.5f);
            Assert.True(game.Shows("RectangleAd/AdArea"));
            return game.Find("RectangleAd/AdArea").Position.Y;
        }
    }

    [Fact]
    public void AViewThatIsDismissedWhileItLoadsNeverAppears()
    {
        using var game = OpenLoaded();
        game.AdServer().DelaySeconds = 0.25f;
        Manager.ShowBanner(0);
        Manager.ShowMREC(0);
        // One step lets the requests begin, while the delay of 0.25 seconds keeps the ads from
        // arriving before they are dismissed. The later wait of a second outlasts that delay.
        game.Step();
        Manager.HideBanner(0);
        Manager.DestroyMREC(0);
        game.Wait(1);
        Assert.False(game.Shows("AdArea"));
    }

    [Fact]
    public void RemovingAdsLastsIntoTheNextRunAndLeavesOnlyVideos()
    {
        var first = OpenLoaded();
        Manager.HideAllAds();
        first.Step();
        Assert.False(first.Shows("BannerAd"));

        using var game = first.Restart(TestGame.EmptyScene);
        game.Wait(1);
        // An empty log shows that the four calls are refused before a network is chosen, since a
        // choice would be logged.
        Assert.Empty(game.LoggedBy(() =>
        {
            Manager.ShowBanner(0);
            Manager.ShowMREC(0);
            Manager.ShowInterstitial(0);
            Manager.ShowAppOpenAd();
        }));
        Assert.False(game.Shows("BannerAd"));
        Manager.ShowRewardedVideo(Placements.General, null);
        game.WatchVideo();
    }
}

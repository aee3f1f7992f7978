using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Testing;
using QuorvexStudio;

namespace Marigold.Tests.Game.Core.Splash;

public sealed class SplashTests
{
    private const string WarmUp = "NextScene";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALaunchReachesTheMenuOnTimeWithTheMenuMusic(bool adsRemoved)
    {
        using var game = new TestGame(new GameSetup
        {
            Arrange = stage =>
            {
                stage.Prefs.SetInt("MusicOrginal", (int)MusicTrack.Selection);
                stage.Prefs.SetInt(QuorvexAds.RemoveAdsKey, adsRemoved ? 1 : 0);
            },
        });
        Assert.Equal(MusicTrack.Menu, PlaySound.Instance.Selector);
        Assert.True(PlaySound.Instance.Music.IsPlaying);

        game.Wait(4.25f);
        Assert.Equal(SceneNames.Splash, game.SceneName);
        Assert.True(game.Shows("TitleObj") && game.Shows("Bar"));

        game.Wait(0.2f);
        Assert.Equal(SceneNames.MainMenu, game.SceneName);
        Assert.Equal(!adsRemoved, game.ShowsAd());
        game.WaitThroughAds(() => game.CanTap("Play_Btn"), seconds: 1);
    }

    /// <summary>The frame that builds the splash comes before its first picture; the menu's drawings, hidden behind it, need not.</summary>
    [Fact]
    public void TheMenusDrawingsAreGotReadyOnlyOnceTheSplashHasShown()
    {
        (string Scene, bool Prepared)? built = null;
        using var game = new TestGame(new GameSetup
        {
            Arrange = stage =>
            {
                stage.Step(0);
                built = (stage.Scene.Name, stage.Scene.Children.Any(child => child.Name == WarmUp));
            },
        });

        Assert.Equal((SceneNames.Splash, false), built);
        Assert.False(game.Find(WarmUp).Active);
        Assert.Contains(game.Find(WarmUp).Descendants(), node => node.Name == "Bride");
    }
}

using Marigold.Game;
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Game.Core.Splash;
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

    /// <summary>
    /// The rehearsal runs every scene in a hidden game of its own; the game that the player sees must come out of the splash just as it does without one:
    /// the same save, the same analytics, the same log and the same picture.
    /// </summary>
    [Fact]
    public async Task ARehearsalOpensEverySceneOutOfSightAndLeavesNoTraceInThePlayersGame()
    {
        using var plain = Launch(rehearses: false);
        using var rehearsed = Launch(rehearses: true);
        var opened = await rehearsed.Stage.Find<SplashLoading>()!.Rehearsal.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal(MarigoldGame.Scenes.Skip(1).Select(scene => scene.Name), opened);
        Assert.Empty(await plain.Stage.Find<SplashLoading>()!.Rehearsal);

        foreach (var game in new[] { plain, rehearsed })
            game.WaitThroughAds(() => game.CanTap("Play_Btn"));
        Assert.Equal(plain.Stage.Frame, rehearsed.Stage.Frame);
        Assert.Equal(plain.Saved.ToJson(), rehearsed.Saved.ToJson());
        Assert.Equal(plain.Host.Events, rehearsed.Host.Events);
        Assert.Equal(plain.Host.LogLines, rehearsed.Host.LogLines);
        using var seen = plain.Photograph();
        using var seenAfterRehearsal = rehearsed.Photograph();
        Assert.Equal(seen.Bytes, seenAfterRehearsal.Bytes);

        static TestGame Launch(bool rehearses) => new(new GameSetup
        {
            Rehearses = rehearses,
            Arrange = stage => stage.Prefs.SetInt("valOnce", 1),
        });
    }
}

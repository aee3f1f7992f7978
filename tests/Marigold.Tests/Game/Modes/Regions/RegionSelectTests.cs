using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Regions;

public class RegionSelectTests
{
    [Fact]
    public void TheListGlidesFromItsFootToItsTopAndOffersOnlyTheOpenEvents()
    {
        using var game = TestGame.Open(SceneNames.RegionSelection, arrange: stage => stage.Prefs.SetInt("Walima", 3));
        var list = game.Find("SelectionScroll").Get<ScrollView>()!;

        game.Wait(0.7f);
        Assert.Equal(0, list.NormalizedPosition);
        game.Wait(0.7f);
        Assert.Equal(1, list.NormalizedPosition);

        Assert.Equal(
            ["Haldi", "Sangeet", "Mehandi", "Barat", "Shower"],
            WeddingEvent.All.Select(card => card.Name).Where(name => !game.CanTap(game.ScrollTo($"{name}/Card_Btn"))));
    }

    [Theory]
    [InlineData("Card_Btn")]
    [InlineData("Play_Btn")]
    public void ACardOpensTheVersusIntroForItsEventAndShutsTheOthers(string button)
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);

        game.TapEvent("Party", button);
        Assert.False(game.CanTap("Back_Btn"));
        game.WaitForScene(SceneNames.Versus, seconds: 0.25f);

        Assert.Equal(("Party", null), (GameManager.Instance.ThemeName, GameManager.Instance.RegionName));
    }

    [Theory]
    [InlineData("Back_Btn", "SelectionScene")]
    [InlineData("LeftRight_Btn", "LeftRight")]
    [InlineData("Voting_Btn", "VotingScene")]
    public void TheOtherWaysOutGoThroughTheLoadingScreen(string button, string route)
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);

        game.Tap(button);
        game.WaitForScene(SceneNames.Loading, seconds: 0.25f);

        Assert.Equal(route, GameManager.Instance.SceneName);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void OnlyAWatchedVideoUnlocksACardForGoodAndItKeepsTheRewardStages(int stages, int stored)
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);
        game.TapEvent("Haldi", "Video_Btn");
        game.SkipVideo();
        Assert.False(game.Prefs.Has("Haldi") || game.CanTap("Haldi/Card_Btn"));

        game.Prefs.SetInt("Haldi", stages);
        game.TapEvent("Haldi", "Video_Btn");
        game.WatchVideo();
        game.Step();
        Assert.True(game.CanTap("Haldi/Play_Btn"));

        using var later = game.Restart(SceneNames.RegionSelection);
        later.TapEvent("Haldi");
        Assert.Equal(stored, later.Prefs.GetInt("Haldi"));
    }
}

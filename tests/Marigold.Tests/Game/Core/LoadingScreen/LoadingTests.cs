/*
 * Checks the loading screen between its opening and the scene it leads to. The game manager's
 * route word is set before the scene opens, and decides both what is prepared in advance and where
 * a tap goes. One test follows each route to its scene; the other fixes the moment when taps begin
 * to count.
 */
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Testing;
using QuorvexStudio;

namespace Marigold.Tests.Game.Core.LoadingScreen;

public sealed class LoadingTests
{
    /// <summary>
    /// Route words are matched by case: "Gameplay" opens GamePlay1, while "gameplay" falls back to
    /// the selection scene, as unknown and null words do.
    /// </summary>
    [Theory]
    [InlineData("SelectionScene", "SelectionScene", "Portrait")]
    [InlineData("Gameplay", "GamePlay1", "Card")]
    [InlineData("VotingScene", "VotingScene", "Bride")]
    [InlineData("RegionSelection", "RegionSelection", null)]
    [InlineData("LeftRight", "LeftRight", "Bride")]
    [InlineData("gameplay", "SelectionScene", "Portrait")]
    [InlineData("CakeMaking", "SelectionScene", "Portrait")]
    [InlineData(null, "SelectionScene", "Portrait")]
    public void ATapFollowsTheRouteWordAndLeavesNoRectangleBehind(string? route, string scene, string? warmedUp)
    {
        using var game = TestGame.Open(SceneNames.Loading, arrange: _ => GameManager.Instance.SceneName = route);
        var ready = game.Stage.AllNodes().SingleOrDefault(node => node.Name == "NextScene");
        // A null expectation is met when nothing was prepared or when the prepared node has no
        // children.
        Assert.Equal(warmedUp, ready?.Children.FirstOrDefault(child => child.Name == warmedUp)?.Name);
        game.CloseAd();
        game.WaitUntil(() => game.CanTap("Tap_Btn"));
        Assert.True(game.Shows("AdArea"));

        game.TapAt(new(0, -9));
        // The second tap lands while the first is being carried out and must not upset the change
        // of scene.
        game.TapAt(new(0, -9));
        game.WaitForScene(scene, seconds: 0.2f);

        Assert.DoesNotContain(game.Stage.AllNodes(), node => node is { Name: "AdArea", ActiveInHierarchy: true, Size.Y: 750 });
    }

    [Fact]
    public void TapsDoNothingUntilThePromptReplacesTheBar()
    {
        using var game = TestGame.Open(SceneNames.Loading, arrange: stage =>
        {
            stage.Prefs.SetInt(QuorvexAds.RemoveAdsKey, 1);
            // A gameplay track is stored beforehand, yet the loading screen must select the menu
            // track.
            stage.Prefs.SetInt("MusicOrginal", (int)MusicTrack.Gameplay);
        });
        Assert.Equal(MusicTrack.Menu, PlaySound.Instance.Selector);

        // The prompt has to replace the bar between 4.6 and 4.75 seconds. The tap at 4.6 comes too
        // early, and the five idle seconds afterwards show that it was not kept for later and that
        // the screen does not move on by itself.
        game.Wait(4.6f);
        game.TapAt(new(0, -9));
        Assert.Equal((true, false), (game.Shows("Bar"), game.Shows("TapText")));

        game.Wait(0.15f);
        Assert.Equal((false, true), (game.Shows("Bar"), game.Shows("TapText")));
        game.Wait(5);
        Assert.Equal(SceneNames.Loading, game.SceneName);
    }
}

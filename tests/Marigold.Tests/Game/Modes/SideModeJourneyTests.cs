using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes;

public sealed class SideModeJourneyTests
{
    [Theory]
    [InlineData("LeftRight_Btn", SceneNames.LeftRight, WeddingEvent.Engagement, 30, 38)]
    [InlineData("Voting_Btn", SceneNames.Voting, WeddingEvent.Dinner, 20, 28)]
    public void AModeLeadsFromTheMenuToItsContestWithTheRewardDoubled(string button, string scene, string nextEvent, int fewestGems, int mostGems)
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        game.TapWhenReady(button);
        LoadInto(game, scene);
        if (scene == SceneNames.LeftRight)
            game.PlayLeftRight(doubled: true);
        else
            game.PlayVoting(doubled: true);

        LoadInto(game, SceneNames.DressUp);
        Assert.Equal(nextEvent, WeddingEvent.Current.Name);
        Assert.InRange(game.Gems, fewestGems, mostGems);
    }

    private static void LoadInto(TestGame game, string scene)
    {
        game.WaitThroughAds(() => game.CanTap("Tap_Btn"));
        game.Tap("Tap_Btn");
        game.WaitForScene(scene);
    }
}

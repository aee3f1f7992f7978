/*
 * Plays each side mode from its menu button through its contest with the reward doubled, then
 * checks that the dress-up scene opens with the expected event.
 */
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
        game.LoadInto(scene);
        if (scene == SceneNames.LeftRight)
            game.PlayLeftRight(doubled: true);
        else
            game.PlayVoting(doubled: true);

        game.LoadInto(SceneNames.DressUp);
        Assert.Equal(nextEvent, WeddingEvent.Current.Name);
        // The bounds are twice the plain reward: voting pays 10 to 14 gems, hence 20 to 28.
        Assert.InRange(game.Gems, fewestGems, mostGems);
    }
}

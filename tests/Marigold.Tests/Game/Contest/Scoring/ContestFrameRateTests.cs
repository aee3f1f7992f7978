/*
 * Plays the same seeded contest at 15, 60 and 240 frames per second and expects one distinct
 * outcome of both scores, coins and gems.
 */
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Contest.Scoring;

/// <summary>A whole contest played at very different frame rates, which must score and pay alike.</summary>
public sealed class ContestFrameRateTests
{
    private static GameManager Board => GameManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TotalsAndPaymentsAreTheSameAtAnyFrameRate(int seed)
    {
        // Select is lazy, so each game is played, read and disposed before the next one opens.
        var outcomes = new[] { 15, 60, 240 }.Select(framesPerSecond =>
        {
            using var game = TestGame.Open(SceneNames.DressUp, seed: seed, framesPerSecond: framesPerSecond);
            game.PlayContest();
            return (Board.User_Score, Board.RandomUser_Score, game.Coins, game.Gems);
        });

        Assert.Single(outcomes.Distinct());
    }
}

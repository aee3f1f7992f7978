/*
 * Closes and reopens the start panel, then casts a full cycle of votes and ends on the claim
 * without doubling the gems. VotingCycle sets how many votes there are and which one pays coins.
 */
using Marigold.Game.Core;
using Marigold.Game.Modes.Voting;

namespace Marigold.Testing.Tours;

/// <summary>A whole cycle of votes, from the start panel to the gems.</summary>
public sealed class VotingTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.Voting, coins: 1240, gems: 36);

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1);
        look("start");
        game.Tap("StartPanel_Cross");
        look("closed");
        game.Tap("Reopen_Btn");
        game.StartVoting();
        look("first-look");
        for (var vote = 1; vote <= VotingCycle.Length; vote++)
        {
            game.Vote();
            game.Wait(1);
            // Votes count from 1. Vote itself waits for the next look, so the 1 + 1.5 seconds here
            // only time the pictures.
            if (vote is 2 or 7)
                look("likes");
            game.Wait(1.5f);
            if (vote == VotingCycle.CoinVote)
                look("coins");
        }
        game.Wait(1);
        look("gems");
        game.Tap("BtnNo_Thanks");
        game.Wait(0.6f);
        look("claim");
    }
}

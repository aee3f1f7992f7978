using Marigold.Game.Core;
using Marigold.Game.Modes.Voting;

namespace Marigold.Testing;

/// <summary>Plays the voting mode by pointer.</summary>
public static class VotingSteps
{
    /// <summary>Answers the start panel, and waits for the first look.</summary>
    public static void StartVoting(this TestGame game)
    {
        game.TapWhenReady("Vote_Btn");
        game.WaitForLook();
    }

    public static void WaitForLook(this TestGame game) => game.WaitUntil(() => game.CanTap("Like_Btn"));

    /// <summary>Waits for a look and votes on it, without waiting for what follows.</summary>
    public static void Vote(this TestGame game, bool like = true)
    {
        game.WaitForLook();
        game.Tap(like ? "Like_Btn" : "Unlike_Btn");
    }

    /// <summary>Plays from the scene's opening, wherever the cycle stands, to the loading screen that leads to the dinner.</summary>
    public static void PlayVoting(this TestGame game, bool doubled = false)
    {
        var cycle = new VotingCycle(game.Prefs);
        if (!cycle.IsOpen)
            game.StartVoting();
        while (!cycle.IsFinished)
            game.Vote(like: cycle.Votes % 2 == 0);
        game.TapWhenReady(doubled ? "GetBtn_2x" : "BtnNo_Thanks");
        if (doubled)
            game.WatchVideo();
        game.WaitForScene(SceneNames.Loading);
    }
}

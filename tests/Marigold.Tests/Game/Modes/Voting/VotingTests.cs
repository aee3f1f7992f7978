/*
 * Plays the voting mode through its eight votes and its gem claim, and checks that payments
 * survive leaving, restarting and skipped videos. Progress lives in the preferences, chiefly
 * VoteClick, VoteCount and GemVote, so a test can either vote its way to a state or write it there
 * beforehand. Reenter loads the scene again within the running game, while Restart carries on in a
 * new one; the difference decides whether the look is kept. Ticks reads the progress off the
 * screen.
 */
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Game.Modes.Voting;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Voting;

public sealed class VotingTests
{
    /// <summary>
    /// Sorted, so that two looks compare by what is worn and not by the order of the layers.
    /// </summary>
    private static string[] Worn => [.. ReadyChar.instance.CharObj.Look.Items.Select(item => item.Name).Order()];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EightVotesPayCoinsOnceAndGemsOnceAndLeadToTheDinner(bool doubled)
    {
        using var game = TestGame.Open(SceneNames.Voting);
        Assert.Equal(MusicTrack.Selection, PlaySound.Instance.Selector);
        game.StartVoting();
        for (var vote = 1; vote <= 8; vote++)
        {
            var (like, coinsBefore) = (vote % 2 == 0, game.Coins);
            game.Vote(like);
            Assert.False(game.CanTap("Like_Btn") || game.CanTap("Unlike_Btn"));
            game.Wait(2);
            Assert.InRange(int.Parse(game.TextOf("LikesNo")), like ? 9000 : 6000, like ? 9899 : 8899);
            // Only the fourth vote pays coins, 50 to 69 of them.
            Assert.InRange(game.Coins - coinsBefore, vote == 4 ? 50 : 0, vote == 4 ? 69 : 0);
            // The bar still shows the old sum although the balance already holds the payment, so
            // leaving during the animation costs nothing.
            Assert.Equal($"{coinsBefore}", game.TextOf("CoinBar"));
            game.Wait(0.4f);
            Assert.Equal(vote, Ticks(game));
        }

        game.PlayVoting(doubled);
        Assert.InRange(game.Prefs.GetInt("GemVote"), 10, 14);
        // GemVote keeps the plain amount; doubling shows only in the balance.
        Assert.Equal(game.Prefs.GetInt("GemVote") * (doubled ? 2 : 1), game.Gems);
        Assert.Equal(("Dinner", "Gameplay"), (GameManager.Instance.ThemeName, GameManager.Instance.SceneName));
        Assert.Equal(["voting_start", "voting_end"], game.Host.Events.Select(logged => logged.Name));

        Reenter(game);
        // The finished round must not leave its ticks to the next one.
        Assert.Equal(0, Ticks(game));
        game.PlayVoting();
        // Two rounds have each paid once: 2 x 50 to 2 x 69.
        Assert.InRange(game.Coins, 100, 138);
    }

    [Fact]
    public void ComingBackResumesWithTheSameLookAndARestartWithANewOne()
    {
        using var game = TestGame.Open(SceneNames.Voting);
        game.StartVoting();
        for (var vote = 0; vote < 3; vote++)
            game.Vote();
        game.WaitForLook();
        var look = Worn;
        game.Tap("Back_Btn");
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal(Routes.MainMenu, GameManager.Instance.SceneName);

        Reenter(game);
        Assert.Equal(look, Worn);
        // Three votes are cast, so the fourth look is up.
        Assert.Equal((3, "Look 4 of 8"), (Ticks(game), game.TextOf("Prompt")));

        using var later = game.Restart(SceneNames.Voting);
        later.Wait(1);
        // The votes outlive a restart, the look does not.
        Assert.NotEqual(look, Worn);
        Assert.Equal(3, Ticks(later));
    }

    [Fact]
    public void BeingKilledRightAfterEveryTapNeitherLosesNorRepeatsAPayment()
    {
        // The variable is reassigned after each vote, which C# doesn't allow for one declared with
        // using.
        var game = TestGame.Open(SceneNames.Voting);
        game.StartVoting();
        for (var vote = 0; vote < 8; vote++)
        {
            game.Vote();
            game = game.Restart(SceneNames.Voting);
        }
        game.Wait(1);
        // All eight votes are in, so the scene opens on the claim with the gems already fixed.
        var gems = int.Parse(game.TextOf("GemsWon"));
        Assert.InRange(gems, 10, 14);
        Assert.True(game.Shows("VoteObj_Char") && Worn.Length > 0 && game.CanTap("Back_Btn"));
        Assert.DoesNotContain(game.Host.Events, logged => logged.Name == "voting_end");

        // Killed straight after the claim too: the gems must be paid and the round cleared
        // together.
        game.Tap("BtnNo_Thanks");
        using var last = game.Restart(SceneNames.Voting);
        last.Wait(1);
        // One payment gives 50 to 69; a lost one would leave 0 and a repeated one at least 100.
        Assert.InRange(last.Coins, 50, 69);
        Assert.Equal((gems, 0, 0), (last.Gems, last.Prefs.GetInt("VoteCount"), Ticks(last)));
        Assert.True(last.CanTap("Vote_Btn"));
    }

    [Fact]
    public void LeavingDuringTheLastVoteKeepsItsEndLoggedOnceAndItsGemsForTheReturn()
    {
        using var game = TestGame.Open(SceneNames.Voting);
        game.StartVoting();
        for (var vote = 0; vote < 7; vote++)
            game.Vote();
        // The eighth vote ends the round, and the player leaves half a second later, before
        // claiming.
        game.Vote();
        game.Wait(0.5f);
        game.Tap("Back_Btn");
        game.WaitForScene(SceneNames.Loading);

        Reenter(game);
        Assert.Equal(int.Parse(game.TextOf("GemsWon")), game.Prefs.GetInt("GemVote"));
        game.PlayVoting();
        Assert.Equal(game.Prefs.GetInt("GemVote"), game.Gems);
        // The single voting_end shows that coming back to the claim doesn't log the end again.
        Assert.Equal(["voting_start", "voting_end", "voting_start"], game.Host.Events.Select(logged => logged.Name));
    }

    [Fact]
    public void AVideoClosedEarlyGivesBothClaimsBack()
    {
        // Starts from eight votes cast and 12 gems unclaimed, so the claim opens without any
        // voting.
        using var game = TestGame.Open(SceneNames.Voting, arrange: stage =>
        {
            stage.Prefs.SetString("VoteClick", "Click");
            stage.Prefs.SetInt("VoteCount", 8);
            stage.Prefs.SetInt("GemVote", 12);
        });
        game.Wait(3);
        game.Tap("GetBtn_2x");
        game.SkipVideo();
        game.Wait(1);
        Assert.Equal(0, game.Gems);
        // Skipping pays nothing, and both buttons must work again and look it: fully opaque and in
        // colour.
        Assert.All([game.Find("GetBtn_2x"), game.Find("BtnNo_Thanks")], claim => Assert.True(game.CanTap(claim) && claim is { Alpha: 1, Grayscale: false }));

        game.Tap("BtnNo_Thanks");
        // One claim disables both buttons, so the 12 gems can't be taken twice.
        Assert.False(game.CanTap("GetBtn_2x") || game.CanTap("BtnNo_Thanks"));
        Assert.Equal(12, game.Gems);
    }

    [Fact]
    public void ClosingTheStartPanelLeavesAWayBackAndAWayIn()
    {
        using var game = TestGame.Open(SceneNames.Voting);
        game.TapWhenReady("StartPanel_Cross");
        Assert.True(game.CanTap("Back_Btn"));
        // Closing the panel doesn't count as starting; the key is set only once voting begins, as
        // checked below.
        Assert.False(game.Prefs.Has("VoteClick"));

        game.Tap("Reopen_Btn");
        game.StartVoting();
        Assert.True(game.Shows("VoteObj_Char"));
        Assert.Equal("Click", game.Prefs.GetString("VoteClick"));
    }

    private static int Ticks(TestGame game) => Enumerable.Range(1, 8).Count(vote => game.Shows($"Tick_{vote}/Tick"));

    private static void Reenter(TestGame game)
    {
        // Loads the scene on the same stage, past the menu, so what the game holds in memory
        // stays.
        game.Stage.LoadScene(SceneNames.Voting);
        game.Wait(1);
    }
}

/*
 * Plays a new player's whole season: six contests, with the left-right mode after the third and
 * the voting mode after the sixth, back to the first event. It then checks the winnings and
 * restarts to see that they were kept.
 */
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game;

public sealed class SeasonTests
{
    [Fact]
    public void ANewPlayerGoesRoundTheWholeEuropeanSeasonAndKeepsWhatSheWon()
    {
        using var game = new TestGame(new GameSetup { FramesPerSecond = 30 });
        game.WaitThroughAds(() => game.CanTap("Play_Btn"));
        game.Tap("Play_Btn");
        game.WaitForScene(SceneNames.RegionSelection);
        game.TapEvent("Dinner");
        game.StartContest();

        WinEach(game, "Dinner", "Party", "Reception");
        game.LoadInto(SceneNames.LeftRight);
        game.PlayLeftRight();
        game.LoadInto(SceneNames.DressUp);
        WinEach(game, "Engagement", "Shower", "Wedding");
        game.LoadInto(SceneNames.Voting);
        game.PlayVoting();
        game.LoadInto(SceneNames.DressUp);

        Assert.Equal("Dinner", GameManager.Instance.ThemeName);
        Assert.Equal((6, 6), (Profile.Wins, Profile.GamesPlayed));
        // Six contests, one left-right and one voting round add up to 1660 to 1992 coins, and
        // below to 175 to 237 gems.
        Assert.InRange(game.Coins, 6 * 250 + 110 + 50, 6 * 299 + 129 + 69);
        Assert.InRange(game.Gems, 6 * 25 + 15 + 10, 6 * 34 + 19 + 14);
        var wallet = (game.Coins, game.Gems);
        using var later = game.Restart();
        later.WaitForScene(SceneNames.MainMenu);
        Assert.Equal(wallet, (later.Coins, later.Gems));
    }

    /// <summary>
    /// The caller must already have reached the first event; the scene after the last is left to it
    /// as well, since a side mode follows there.
    /// </summary>
    private static void WinEach(TestGame game, params string[] events)
    {
        foreach (var expected in events)
        {
            if (expected != events[0])
                game.LoadInto(SceneNames.DressUp);
            Assert.Equal(expected, GameManager.Instance.ThemeName);
            game.PlayContest();
        }
    }
}

/*
 * Drives the wallet, the daily tasks and the saved date stamps through their static entry points,
 * then reads the result from the preferences of a test game. That game is the shared state: xUnit
 * builds the class anew for each case, so every case starts with an empty scene and 100 coins, and
 * Dispose closes it. Task tests must set DailyTasks.Day before they count, because the day decides
 * which counters move.
 */
using System.Globalization;
using Marigold.Game.Economy;
using Marigold.Testing;

namespace Marigold.Tests.Game.Economy;

public sealed class WalletAndTaskTests : IDisposable
{
    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene, coins: 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABalanceNeitherGoesNegativeNorWraps()
    {
        Assert.False(Wallet.TrySpend(Currency.Coins, 101));
        Assert.True(Wallet.TrySpend(Currency.Coins, 100));
        // Starts one below the int limit, so granting 5 more would wrap to a negative number; the
        // balance is expected to stop at int.MaxValue.
        Wallet.Grant(Currency.Gems, int.MaxValue - 1);
        Wallet.Grant(Currency.Gems, 5);

        Assert.Equal((0, int.MaxValue), (game.Prefs.GetInt("TotalCoins"), game.Prefs.GetInt("TotalDiamond")));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 3000, 0)]
    [InlineData(4, 0, 3100)]
    public void ACounterMovesOnlyOnItsDayAndStopsAtItsTarget(int day, int dayTwo, int dayFour)
    {
        DailyTasks.Day = day;

        // The two counts add up to 3100. Day 2 stops at its target of 3000, day 4 holds the full
        // 3100, and day 0 moves neither key.
        DailyTasks.Count(TaskGoal.CollectCoins, 2900);
        DailyTasks.Count(TaskGoal.CollectCoins, 200);

        Assert.Equal((dayTwo, dayFour), (game.Prefs.GetInt("Cash3000"), game.Prefs.GetInt("4000Cash")));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    public void ALossBreaksOnlyAnUnfinishedRunOfWins(int wins, int left)
    {
        DailyTasks.Day = 7;
        DailyTasks.Count(TaskGoal.WinInARow, wins);

        // Three wins fall short of the run of four and drop to 0, while a finished run of four
        // keeps its 4.
        DailyTasks.BreakWinningRun();

        Assert.Equal(left, game.Prefs.GetInt("Win4GamesR"));
    }

    [Fact]
    public void AVisitCountsOnceAndGivesBackOnlyItsOwnStep()
    {
        DailyTasks.Day = 2;
        var (first, second, third) = (new VisitTasks(), new VisitTasks(), new VisitTasks());

        // Each VisitTasks remembers whether it added a step itself. The third visit finds the
        // total at 2 and adds nothing, so its TakeBack has nothing to return.
        foreach (var (step, expected) in new (Action<TaskGoal>, int)[]
        {
            (first.Count, 1), (first.Count, 1), (first.TakeBack, 0), (first.TakeBack, 0), (first.Count, 1), (second.Count, 2), (third.Count, 2), (third.TakeBack, 2),
        })
        {
            step(TaskGoal.WearEarrings);
            Assert.Equal(expected, game.Prefs.GetInt("UseEarrings"));
        }
    }

    [Fact]
    public void ADateStampSurvivesAChangeOfRegionAndOlderFormsStillRead()
    {
        var (date, culture) = (new DateTime(2026, 2, 3, 16, 5, 6), CultureInfo.CurrentCulture);
        try
        {
            CultureInfo.CurrentCulture = new("en-US");
            DateTimeExtension.SaveDate(date.AddMilliseconds(700), "Spin");
            CultureInfo.CurrentCulture = new("en-GB");
            // Day comes first under en-GB, so this reads as 3 February; under en-US the same text
            // would mean 2 March.
            game.Prefs.SetString("Older", "03/02/2026 16:05:06");
            game.Prefs.SetString("Nonsense", "soon");

            Assert.Equal("2026-02-03T16:05:06", game.Prefs.GetString("Spin"));
            Assert.Equal([date, date, game.Stage.Now, game.Stage.Now], new[] { "Spin", "Older", "Nonsense", "Absent" }.Select(DateTimeExtension.GetSavedDate));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}

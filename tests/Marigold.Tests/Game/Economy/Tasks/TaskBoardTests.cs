/*
 * Checks the daily task board on the main menu: progress, claims, rewards, and the change from one
 * day to the next in a cycle of seven. OpenBoard plants a day and a counter in the saved
 * preferences and opens the panel, and ReturnToMenu reloads the scene so that the board reads its
 * state anew. Time passes only as far as a test moves the game's clock, which lets it skip days or
 * set the clock back. Displayed texts are compared with DailyTasks and the wallet.
 */
using Marigold.Engine.Drawing;
using Marigold.Game.Core;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.Economy;
using Marigold.Game.Economy.Tasks;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Economy.Tasks;

public class TaskBoardTests
{
    private const string FirstClaim = "Panel1/Claim_Btn";

    [Fact]
    public void AWholeWeekIsClaimedAndStartsAgainEmptyEvenAfterAnAbsence()
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        Assert.Equal("23:59:59", game.TextOf("txt_timer"));
        var (coins, gems) = (0, 0);

        // Each pair holds the expected day and the days of absence after it. Three or even 400
        // days away still lead just to the next day, so no day of the cycle is skipped.
        foreach (var (day, absence) in new[] { (1, 1), (2, 1), (3, 3), (4, 1), (5, 400), (6, 1), (7, 1) })
        {
            Assert.Equal(day, DailyTasks.Day);
            Assert.False(game.Shows("Tasks_Btn/Badge"));
            var today = DailyTasks.All.Where(task => task.Day == day).ToList();
            // Fills the tasks through the same counting call for each goal instead of writing
            // preferences, so the test also covers how a goal finds its task.
            today.ForEach(task => DailyTasks.Count(task.Goal, task.Target));
            ReturnToMenu(game);
            game.Tap("Tasks_Btn");
            foreach (var task in today)
            {
                var row = $"Panel{task.Number}";
                // Checked before each claim, so the badge has to stay until the last reward of the
                // day is taken. After the loop it must be gone.
                Assert.True(game.Shows("Tasks_Btn/Badge"));
                Assert.Equal($"{task.Target} / {task.Target}", game.TextOf($"{row}/Progress"));
                game.TapWhenReady($"{row}/Claim_Btn");
                Assert.False(game.CanTap($"{row}/Claim_Btn"));
                Assert.Equal($"{task.Reward.Amount}", game.TextOf($"{row}/Amount"));
                (task.Reward.Currency == Currency.Coins ? ref coins : ref gems) += task.Reward.Amount;
            }
            // Both totals run over the whole week, so a reward paid twice or lost on any day shows
            // up here.
            Assert.Equal((coins, gems), (game.Coins, game.Gems));
            Assert.False(game.Shows("Tasks_Btn/Badge"));

            game.Clock.Advance(TimeSpan.FromDays(absence));
            ReturnToMenu(game);
            // The new day gets its full 24 hours from the return, however long the absence was.
            Assert.Equal("23:59:59", game.TextOf("txt_timer"));
            Assert.All(DailyTasks.All, task => Assert.Equal((0, false), (task.Progress, task.Claimed)));
        }
        Assert.Equal(1, DailyTasks.Day);
    }

    [Fact]
    public void AClaimIsSavedAtThePressAndCannotBeMadeAgain()
    {
        using var game = OpenBoard(day: 2, "Cash3000", 3000);
        game.Tap("Panel3/Claim_Btn");
        Assert.Equal("Obtained", game.TextOf("Panel3/Claim_Btn"));

        // Restarts without waiting for the coins to arrive, so the claim and its 800 coins must
        // have been saved at the press. The label then changes from Obtained to Claimed.
        using var again = game.Restart(SceneNames.MainMenu);
        again.Tap("Tasks_Btn");
        again.Wait(1);
        Assert.Equal(100 + 800, again.Coins);
        Assert.Equal("Claimed", again.TextOf("Panel3/Claim_Btn"));
        Assert.False(again.CanTap("Panel3/Claim_Btn"));
    }

    [Fact]
    public void TheBarShowsAClaimWhenItsCoinsArriveThoughTheDayTurnsMeanwhile()
    {
        using var game = OpenBoard(day: 1, "Win5Game", 5);
        game.Tap(FirstClaim);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // One second after the claim the board already shows day 2, while the bar still stands at
        // 100. The 600 coins of the old day appear in it only at the next check, 0.7 seconds
        // later.
        game.Wait(1);
        Assert.Equal("100", game.TextOf("CoinBar"));
        Assert.Equal(("Day 2 of 7", "0 / 2", "Obtain"), (game.TextOf("Today"), game.TextOf("Panel1/Progress"), game.TextOf(FirstClaim)));

        game.Wait(0.7f);
        Assert.Equal("700", game.TextOf("CoinBar"));
        game.Tap("DT_Panel_Cross");
        game.Wait(0.3f);
        Assert.True(game.CanTap("Play_Btn"));
    }

    /// <summary>
    /// The expected fill is not always the plain quotient: 3 of 7 is about 0.43 but shows as 0.45,
    /// and 2 of 3 shows as 0.64. A negative counter has to appear as zero in both label and bar.
    /// </summary>
    [Theory]
    [InlineData(7, "Win7Game", 3, "Panel1", "3 / 7", 0.45f)]
    [InlineData(3, "Comp3Game", 2, "Panel3", "2 / 3", 0.64f)]
    [InlineData(2, "Cash3000", 1500, "Panel3", "1500 / 3000", 0.5f)]
    [InlineData(3, "UseNecklace", -4, "Panel2", "0 / 3", 0)]
    public void AnUnfinishedTaskShowsItsProgressAndCannotBeClaimed(int day, string key, int count, string row, string label, float fill)
    {
        using var game = OpenBoard(day, key, count);
        Assert.Equal((label, fill), (game.TextOf($"{row}/Progress"), game.Find($"{row}/Fill").Get<Image>()!.FillAmount));
        Assert.False(game.CanTap($"{row}/Claim_Btn"));
    }

    /// <summary>
    /// The target stays at 2 and purchases that are no longer possible count as done: one pair left
    /// gives 1 / 2, none left gives 2 / 2, which can be claimed without buying.
    /// </summary>
    [Theory]
    [InlineData(2, "0 / 2", false)]
    [InlineData(1, "1 / 2", false)]
    [InlineData(0, "2 / 2", true)]
    public void ABuyingTaskAsksForNoMorePurchasesThanAreLeftForSale(int leftForSale, string label, bool claimable)
    {
        using var game = TestGame.Open(SceneNames.MainMenu, arrange: stage =>
        {
            stage.Prefs.SetInt("key1", 1);
            DailyTasks.Day = 2;
            // SkipLast leaves the wanted number of pairs unowned. ToList fixes the selection
            // first, so marking a pair as owned cannot change what the query finds.
            foreach (var shoes in DecoreConfig.Wearables[Category.Shoes].Where(shoes => shoes.Lock == ItemLock.Coins && ItemButton.IsForSale(shoes)).SkipLast(leftForSale).ToList())
                stage.Prefs.SetInt(ItemButton.OwnershipKey(shoes), 1);
        });
        game.Tap("Tasks_Btn");
        game.Wait(0.5f);
        Assert.Equal((label, claimable), (game.TextOf("Panel2/Progress"), game.CanTap("Panel2/Claim_Btn")));
    }

    /// <summary>
    /// A day lasts 24 hours, so setting the clock back by 5 means waiting 5 + 24 = 29, and by 48
    /// means 72. After a whole year back the wait is only 24, so the deadline must have been
    /// started afresh.
    /// </summary>
    [Theory]
    [InlineData(5, 29)]
    [InlineData(48, 72)]
    [InlineData(24 * 365, 24)]
    public void AClockSetBackDelaysTheNextDayButNeverForGood(int hoursBack, int hoursToWait)
    {
        using var game = OpenBoard(day: 4, "Gem150", 20);
        Pass(-hoursBack);
        // Stops one hour short of the change, where the day and its progress must still be
        // untouched and the timer must show just under an hour.
        Pass(hoursToWait - 1);
        Assert.Equal((4, "20 / 150"), (DailyTasks.Day, game.TextOf("Panel2/Progress")));
        Assert.StartsWith("00:59:", game.TextOf("txt_timer"));
        Pass(1);
        Assert.Equal(5, DailyTasks.Day);

        // Negative hours set the clock back. The second of play afterwards lets the open board
        // notice the new time without a reload.
        void Pass(int hours)
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Wait(1);
        }
    }

    [Fact]
    public void ADamagedDayAndDeadlineLeaveTheBoardRunning()
    {
        using var game = OpenBoard(day: 1, "Win5Game", 0);
        // The damage is done after opening and takes effect through the reload, which has to cope
        // with a day outside 1 to 7 and a deadline that is not a time.
        DailyTasks.Day = 99;
        game.Prefs.SetString("DailyTask", "soon");
        ReturnToMenu(game);
        Assert.InRange(DailyTasks.Day, 1, 7);
        Assert.Equal("23:59:59", game.TextOf("txt_timer"));
    }

    /// <summary>
    /// Starts with 100 coins so that a reward stands out from the opening balance. The counter is a
    /// preference key and may hold any number, even a negative one. The caller disposes the
    /// returned game.
    /// </summary>
    private static TestGame OpenBoard(int day, string counter, int count)
    {
        var game = TestGame.Open(SceneNames.MainMenu, coins: 100, arrange: stage =>
        {
            stage.Prefs.SetInt("key1", 1);
            stage.Prefs.SetInt(counter, count);
            DailyTasks.Day = day;
        });
        game.Tap("Tasks_Btn");
        game.Wait(0.5f);
        return game;
    }

    private static void ReturnToMenu(TestGame game)
    {
        // Loads the scene within the running game, so clock and preferences carry on, unlike with
        // Restart. The two steps let the new scene start before it is read.
        game.Stage.LoadScene(SceneNames.MainMenu);
        game.Step(2);
    }
}

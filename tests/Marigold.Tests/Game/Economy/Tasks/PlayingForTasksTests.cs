/*
 * Proves that the daily tasks can be finished by real play and then claimed. PlayAndClaim sets up
 * a day with its counters close to their targets, repeats PlayLookFor until each task is complete,
 * and claims the rewards from the menu. Each look takes in all unfinished tasks at once, with
 * Deeds supplying the extra action that some goals need. Progress lives in the saved preferences,
 * so it carries over from look to look and through the restart before claiming.
 */
using Marigold.Game.Core;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.Economy;
using Marigold.Game.Economy.Tasks;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using static Marigold.Testing.DressUpSteps;

namespace Marigold.Tests.Game.Economy.Tasks;

public sealed class PlayingForTasksTests
{
    /// <summary>What a look needs for a task. The other kinds ask only for it to be scored and its reward collected.</summary>
    private static readonly Dictionary<TaskGoal, Action<TestGame, int>> Deeds = new()
    {
        [TaskGoal.WearBag] = (game, _) => game.Choose(FirstItem(Category.Bag)),
        [TaskGoal.PaintEyebrows] = (game, _) => Paint(game, Category.Eyebrow),
        [TaskGoal.PaintBlush] = (game, _) => Paint(game, Category.Blush),
        [TaskGoal.PaintLipstick] = (game, _) => Paint(game, Category.Lipstick),
        [TaskGoal.BuyShoesWithCoins] = (game, bought) => Buy(game, Category.Shoes, ItemLock.Coins, bought),
        [TaskGoal.BuyBagWithGems] = (game, bought) => Buy(game, Category.Bag, ItemLock.Gems, bought),
    };

    /// <summary>The days of the week's cycle.</summary>
    public static TheoryData<int> Days => [.. Enumerable.Range(1, DailyTasks.DaysInCycle)];

    /// <summary>Starts on the menu, as a player does, and goes to dress a bride.</summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void EveryTaskOfTheDayCanBeCompletedByPlayingAndThenClaimed(int day) => PlayAndClaim(day, everythingOwned: false);

    /// <summary>Plays every task of a day to its end and claims them all; with everything for sale owned, there is nothing left to buy.</summary>
    internal static void PlayAndClaim(int day, bool everythingOwned)
    {
        var tasks = DailyTasks.All.Where(task => task.Day == day).ToList();
        using var game = TestGame.Open(SceneNames.MainMenu, coins: 8000, gems: 280, framesPerSecond: 15, arrange: stage =>
        {
            stage.Prefs.SetInt("key1", 1);
            DailyTasks.Day = day;
            // Leaves about two looks of play for each task. A coin task with a target of 3000
            // starts at 2600, and Math.Max keeps a target of 1 from starting at -1.
            tasks.ForEach(task => stage.Prefs.SetInt(task.Key, Math.Max(0, task.Target - TwoLooksWorth(task.Goal))));
            foreach (var item in DecoreConfig.Wearables.Items.Where(item => everythingOwned && item.Lock != ItemLock.Free))
                stage.Prefs.SetInt(ItemButton.OwnershipKey(item), 1);
        });
        (GameManager.Instance.ThemeName, GameManager.Instance.SceneName) = (WeddingEvent.Roka, Routes.Gameplay);
        // The wedding theme and target scene are set just before this load, so that the dressing
        // room opens for the Roka bride whose dresses PlayLookFor chooses.
        game.Stage.LoadScene(SceneNames.DressUp);
        game.Step(2);

        foreach (var task in tasks)
        {
            // A look made for an earlier task may have finished this one too, in which case the
            // loop is skipped. The same goes for a buying task with nothing left for sale.
            while (task.Progress is var before && before < task.Target)
            {
                PlayLookFor(game, tasks.FindAll(other => other.Progress < other.Target));
                // Each look has to move the task forward. This also ends the loop, which would
                // otherwise run forever on a task that play cannot advance.
                Assert.True(task.Progress > before, $"{task.Key} stayed at {before}.");
            }
        }

        using var menu = game.Restart(SceneNames.MainMenu);
        menu.Tap("Tasks_Btn");
        foreach (var task in tasks)
        {
            var (currency, amount) = task.Reward;
            var before = Wallet.Balance(currency);
            menu.TapWhenReady($"Panel{task.Number}/Claim_Btn");
            // The wallet must grow with the press itself, so the balance is compared without any
            // wait.
            Assert.Equal(before + amount, Wallet.Balance(currency));
        }
    }

    /// <summary>
    /// Coins and gems are counted by amount, the other goals by occurrence, hence the different
    /// margins.
    /// </summary>
    private static int TwoLooksWorth(TaskGoal goal) => goal switch { TaskGoal.CollectCoins => 400, TaskGoal.CollectGems => 40, _ => 2 };

    /// <summary>One round from the dressing room back to it, in a look with all the jewellery, which cannot lose.</summary>
    private static void PlayLookFor(TestGame game, List<DailyTask> tasks)
    {
        game.StartDressing();
        game.Choose(DecoreConfig.Wearables.DressesFor(WeddingEvent.Roka).First(dress => dress.Lock == ItemLock.Free));
        foreach (var category in ContestSteps.Jewellery.Prepend(Category.Shoes))
            game.Choose(FirstItem(category));
        // The deeds follow the basic look, so bought shoes replace the free pair and not the other
        // way round. The current progress is handed on as the number of items already bought.
        foreach (var task in tasks)
            Deeds.GetValueOrDefault(task.Goal)?.Invoke(game, task.Progress);
        game.Preview();
        // A look either goes to practice or is submitted. An open practice task decides that for
        // the whole look, and the other tasks are served by the same round.
        if (tasks.Exists(task => task.Goal == TaskGoal.FinishPractice))
            game.Tap("Practice_Btn");
        else
            game.SubmitLook();
        game.LeaveStage();
        game.CollectAndGoHome();
        // Ends where StartDressing can begin the next look.
        game.LoadInto(SceneNames.DressUp);
    }

    private static void Paint(TestGame game, Category category)
    {
        // Changes to make-up and back again, because the deeds that follow and the preview expect
        // the clothes to be showing.
        game.SwitchMode();
        game.Paint(FirstItem(category));
        game.SwitchMode();
    }

    private static void Buy(TestGame game, Category category, ItemLock price, int bought)
    {
        // Progress serves as the index, so each purchase takes another item: at 0 the first with
        // this lock, at 1 the second. ElementAt throws if there are too few.
        game.Choose(DecoreConfig.Wearables[category].Where(item => item.Lock == price).ElementAt(bought));
        game.TapWhenReady($"Buy{price}_Btn");
    }
}

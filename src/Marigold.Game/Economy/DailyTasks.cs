using Marigold.Game.DressUp.Buying;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Economy;

/// <summary>The week's twenty-one tasks, and the rule by which their counters move: only on their own day, never past the target.</summary>
public static class DailyTasks
{
    public const int DaysInCycle = 7;
    public const string DayKey = "Day";

    /// <summary>Each with its reward: two or three days of tasks and play buy an item.</summary>
    public static IReadOnlyList<DailyTask> All { get; } =
    [
        new(1, 1, "Win5Game", TaskGoal.WinContests, 5, Prize.Coins(600), "Win5Games=> Win="),
        new(1, 2, "Gems150", TaskGoal.CollectGems, 150, Prize.Gems(25)),
        new(1, 3, "Use4Bag", TaskGoal.WearBag, 4, Prize.Coins(300)),
        new(2, 1, "UseEarrings", TaskGoal.WearEarrings, 2, Prize.Coins(250)),
        new(2, 2, "BuyDressCoins2", TaskGoal.BuyShoesWithCoins, 2, Prize.Gems(40)),
        new(2, 3, "Cash3000", TaskGoal.CollectCoins, 3000, Prize.Coins(800), ClaimedLabel: "Claimed"),
        new(3, 1, "ScoreAbove160", TaskGoal.FinishPractice, 2, Prize.Coins(400)),
        new(3, 2, "UseNecklace", TaskGoal.WearNecklace, 3, Prize.Gems(20), "UseNecklace", "RemoveNecklace", Steps: [0, 0.35f, 0.65f, 1]),
        new(3, 3, "Comp3Game", TaskGoal.FinishContests, 3, Prize.Coins(500), Steps: [0, 0.32f, 0.64f, 1]),
        new(4, 1, "4000Cash", TaskGoal.CollectCoins, 4000, Prize.Gems(45)),
        new(4, 2, "Gem150", TaskGoal.CollectGems, 150, Prize.Coins(700)),
        new(4, 3, "Use2EyeBrows", TaskGoal.PaintEyebrows, 2, Prize.Coins(300), "Use2EyeBrows", "Remove EyeBrows"),
        new(5, 1, "UseBlushon", TaskGoal.PaintBlush, 2, Prize.Coins(350), "Use Blushon", "Remove Blushon"),
        new(5, 2, "UseLipstick", TaskGoal.PaintLipstick, 2, Prize.Gems(25), "Use Lipstick", "Remove Lipstick"),
        new(5, 3, "4GameTraining", TaskGoal.FinishPractice, 4, Prize.Coins(700)),
        new(6, 1, "Win1Game", TaskGoal.WinContests, 1, Prize.Gems(20)),
        new(6, 2, "Cash5000", TaskGoal.CollectCoins, 5000, Prize.Coins(1200)),
        new(6, 3, "BuyBagGems2", TaskGoal.BuyBagWithGems, 2, Prize.Coins(1000)),
        new(7, 1, "Win7Game", TaskGoal.WinContests, 7, Prize.Coins(1500), "Win7Games=> Win=", Steps: [0, 0.15f, 0.35f, 0.45f, 0.65f, 0.75f, 0.85f, 1]),
        new(7, 2, "Gem300", TaskGoal.CollectGems, 300, Prize.Gems(60)),
        new(7, 3, "Win4GamesR", TaskGoal.WinInARow, 4, Prize.Gems(80), "Win4Games=> Win=", "Win4Games=> Lose="),
    ];

    /// <summary>What the buying tasks ask to buy. The wardrobe's stock of each is small, and a bought item stays bought.</summary>
    private static readonly (TaskGoal Goal, Category Category, ItemLock Price)[] Purchases =
    [
        (TaskGoal.BuyShoesWithCoins, Category.Shoes, ItemLock.Coins),
        (TaskGoal.BuyBagWithGems, Category.Bag, ItemLock.Gems),
    ];

    /// <summary>The day of the cycle, 1 to 7; 0 until the task board has first started.</summary>
    public static int Day
    {
        get => Stage.Current.Prefs.GetInt(DayKey);
        set => Stage.Current.Prefs.SetInt(DayKey, value);
    }

    /// <summary>Counts towards today's task of this kind. False if there is none or it is already complete.</summary>
    public static bool Count(TaskGoal goal, int amount = 1)
    {
        if (Unfinished(goal) is not { } task)
            return false;
        Store(task, (int)Math.Min(task.Target, (long)task.Progress + amount));
        return true;
    }

    /// <summary>Counts as made the purchases that today's buying task still asks for but that the stock left for sale cannot meet.</summary>
    public static void CountSoldOut()
    {
        foreach (var (goal, category, price) in Purchases)
        {
            var left = DecoreConfig.Wearables[category].Count(item => item.Lock == price && ItemButton.IsForSale(item));
            if (Unfinished(goal) is { } task && task.Target - task.Progress - left is > 0 and var missing)
                Count(goal, missing);
        }
    }

    /// <summary>Starts today's run of wins again, unless it is complete.</summary>
    public static void BreakWinningRun()
    {
        if (Unfinished(TaskGoal.WinInARow) is { } task)
            Store(task, 0);
    }

    internal static void TakeBack(TaskGoal goal)
    {
        if (Today(goal) is { Progress: > 0 } task && task.Progress <= task.Target)
            Store(task, task.Progress - 1);
    }

    private static DailyTask? Today(TaskGoal goal) => All.FirstOrDefault(task => task.Day == Day && task.Goal == goal);

    private static DailyTask? Unfinished(TaskGoal goal) => Today(goal) is { } task && task.Progress < task.Target ? task : null;

    private static void Store(DailyTask task, int progress)
    {
        var prefix = progress > task.Progress ? task.RaisedLog : task.LoweredLog;
        Stage.Current.Prefs.SetInt(task.Key, progress);
        Stage.Current.Log.Debug("{Prefix:l}{Progress}", prefix ?? task.Key + "=", progress);
    }
}

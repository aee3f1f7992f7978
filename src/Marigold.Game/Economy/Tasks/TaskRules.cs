namespace Marigold.Game.Economy.Tasks;

/// <summary>What the board says about a task, and what it pays.</summary>
public static class TaskRules
{
    /// <summary>By day and task. Two or three days of tasks and play buy an item.</summary>
    private static readonly Prize[][] Rewards =
    [
        [Prize.Coins(600), Prize.Gems(25), Prize.Coins(300)],
        [Prize.Coins(250), Prize.Gems(40), Prize.Coins(800)],
        [Prize.Coins(400), Prize.Gems(20), Prize.Coins(500)],
        [Prize.Gems(45), Prize.Coins(700), Prize.Coins(300)],
        [Prize.Coins(350), Prize.Gems(25), Prize.Coins(700)],
        [Prize.Gems(20), Prize.Coins(1200), Prize.Coins(1000)],
        [Prize.Coins(1500), Prize.Gems(60), Prize.Gems(80)],
    ];

    /// <summary>The bars whose steps are not even, from a count of 0 up.</summary>
    private static readonly Dictionary<string, float[]> UnevenFills = new()
    {
        ["UseNecklace"] = [0, 0.35f, 0.65f, 1],
        ["Comp3Game"] = [0, 0.32f, 0.64f, 1],
        ["Win7Game"] = [0, 0.15f, 0.35f, 0.45f, 0.65f, 0.75f, 0.85f, 1],
    };

    public static Prize Reward(this DailyTask task) => Rewards[task.Day - 1][task.Number - 1];

    /// <summary>The counter, held between 0 and the target.</summary>
    public static int ShownProgress(this DailyTask task) => Math.Clamp(task.Progress, 0, task.Target);

    public static float Fill(this DailyTask task) =>
        UnevenFills.TryGetValue(task.Key, out var steps) ? steps[task.ShownProgress()] : (float)task.ShownProgress() / task.Target;

    public static string ClaimedLabel(this DailyTask task) => task.Key == "Cash3000" ? "Claimed" : TaskRow.Obtained;

    public static (string Text, string Drawing) Describe(this DailyTask task) => (task.Goal, task.Target) switch
    {
        (TaskGoal.WinContests, 1) => ("Win a contest", "kit/trophy"),
        (TaskGoal.WinContests, var count) => ($"Win {count} contests", "kit/trophy"),
        (TaskGoal.WinInARow, var count) => ($"Win {count} contests in a row", "kit/crown"),
        (TaskGoal.FinishContests, var count) => ($"Finish {count} contests", "icons/versus"),
        (TaskGoal.FinishPractice, var count) => ($"Finish {count} practice looks", "icons/practice"),
        (TaskGoal.CollectCoins, var count) => ($"Earn {count} coins from contests or practice", "kit/coins-2"),
        (TaskGoal.CollectGems, var count) => ($"Earn {count} gems from contests or practice", "kit/gems-2"),
        (TaskGoal.WearBag, var count) => ($"Carry a bag in {count} looks", "icons/bag"),
        (TaskGoal.WearEarrings, var count) => ($"Wear earrings in {count} looks", "icons/earring"),
        (TaskGoal.WearNecklace, var count) => ($"Wear a necklace in {count} looks", "icons/necklace"),
        (TaskGoal.PaintEyebrows, var count) => ($"Paint the eyebrows in {count} looks", "icons/eyebrow"),
        (TaskGoal.PaintBlush, var count) => ($"Brush on blush in {count} looks", "icons/blush"),
        (TaskGoal.PaintLipstick, var count) => ($"Paint on lipstick in {count} looks", "icons/lipstick"),
        (TaskGoal.BuyShoesWithCoins, var count) => ($"Buy {count} pairs of shoes with coins", "icons/shoes"),
        (TaskGoal.BuyBagWithGems, var count) => ($"Buy {count} bags with gems", "icons/bag"),
        _ => throw new ArgumentOutOfRangeException(nameof(task)),
    };
}

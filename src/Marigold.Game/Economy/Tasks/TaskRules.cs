/*
 * Turns a DailyTask into what its card displays: the held counter, the bar's fill, and the
 * sentence with the key of its drawing. TaskRow.Show calls all three, and Fill rests on
 * ShownProgress, so the numbers and the bar use the same held value.
 */
namespace Marigold.Game.Economy.Tasks;

/// <summary>What the board says about a task.</summary>
public static class TaskRules
{
    /// <summary>The counter, held between 0 and the target.</summary>
    public static int ShownProgress(this DailyTask task) => Math.Clamp(task.Progress, 0, task.Target);

    /// <summary>
    /// Steps, where a task has them, gives the fill directly and needs an entry for each value from
    /// 0 through the target. Otherwise it is the plain fraction: 2 of 5 gives 0.4, and 7 of 5 is
    /// held at 5 and gives 1. The cast comes before the division, which would otherwise drop the
    /// fraction.
    /// </summary>
    public static float Fill(this DailyTask task) => task.Steps?[task.ShownProgress()] ?? (float)task.ShownProgress() / task.Target;

    /// <summary>
    /// The arm for a single win has to stand before the general one, which would match it too. A
    /// goal without an arm throws, so a new TaskGoal needs its line here before a task uses it.
    /// </summary>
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

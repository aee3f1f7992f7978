namespace Marigold.Game.Economy;

/// <summary>The task steps of one visit to the dress-up scene: each kind counts once, and is given back when it is undone.</summary>
public sealed class VisitTasks
{
    private readonly HashSet<TaskGoal> counted = [];

    public void Count(TaskGoal goal)
    {
        if (!counted.Contains(goal) && DailyTasks.Count(goal))
            counted.Add(goal);
    }

    public void TakeBack(TaskGoal goal)
    {
        if (counted.Remove(goal))
            DailyTasks.TakeBack(goal);
    }
}

namespace Marigold.Game.Economy;

/// <summary>One row of the table of daily tasks.</summary>
/// <param name="Number">Its place, 1 to 3, among its day's tasks.</param>
/// <param name="Key">The preference key of its counter.</param>
/// <param name="RaisedLog">What the log puts before the counter when it has gone up; by default its key.</param>
/// <param name="LoweredLog">Likewise when it has gone down.</param>
public sealed record DailyTask(int Day, int Number, string Key, TaskGoal Goal, int Target, string? RaisedLog = null, string? LoweredLog = null)
{
    public string ClaimedKey => $"Day{Day}_Task{Number}";

    public int Progress => Stage.Current.Prefs.GetInt(Key);

    public bool Claimed
    {
        get => Stage.Current.Prefs.GetInt(ClaimedKey) != 0;
        set => Stage.Current.Prefs.SetInt(ClaimedKey, value ? 1 : 0);
    }

    public bool Claimable => Progress >= Target && !Claimed;
}

namespace Marigold.Game.Economy;

/// <summary>One row of the table of daily tasks.</summary>
/// <param name="Number">Its place, 1 to 3, among its day's tasks.</param>
/// <param name="Key">The preference key of its counter.</param>
/// <param name="Reward">What a claim pays.</param>
/// <param name="RaisedLog">What the log puts before the counter when it has gone up; by default its key.</param>
/// <param name="LoweredLog">Likewise when it has gone down.</param>
/// <param name="Steps">The fill of its bar at each count from 0 up, where the steps are not even.</param>
/// <param name="ClaimedLabel">What its claim button says once it is claimed.</param>
public sealed record DailyTask(
    int Day,
    int Number,
    string Key,
    TaskGoal Goal,
    int Target,
    Prize Reward,
    string? RaisedLog = null,
    string? LoweredLog = null,
    float[]? Steps = null,
    string ClaimedLabel = DailyTask.Obtained)
{
    /// <summary>What a claim button says from the moment it is pressed.</summary>
    public const string Obtained = "Obtained";

    public string ClaimedKey => $"Day{Day}_Task{Number}";

    public int Progress => Stage.Current.Prefs.GetInt(Key);

    public bool Claimed
    {
        get => Stage.Current.Prefs.GetInt(ClaimedKey) != 0;
        set => Stage.Current.Prefs.SetInt(ClaimedKey, value ? 1 : 0);
    }

    public bool Claimable => Progress >= Target && !Claimed;
}

namespace Marigold.Game.Economy;

/// <summary>A stored period of twenty-four hours. However long ago it ran out, the next one starts from the moment it is armed.</summary>
/// <param name="runningKey">The preference that holds 1 while a period is under way.</param>
/// <param name="stampKey">The preference that holds its end.</param>
internal sealed class DailyCycle(string runningKey, string stampKey)
{
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(1440);

    /// <summary>An end further off than this was stored while the clock was wrong, and would hold the player up for good.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(7);

    private DateTime end;

    /// <summary>Takes up the stored period, or starts one if none is under way. True if it started one.</summary>
    public bool Arm()
    {
        var starting = Stage.Current.Prefs.GetInt(runningKey) == 0;
        if (starting)
            Start();
        else
            end = DateTimeExtension.GetSavedDate(stampKey);
        return starting;
    }

    /// <summary>The time left. A clock that has gone back by many days starts the wait again, without ending the period.</summary>
    public TimeSpan CheckRemaining()
    {
        if (end - Stage.Current.Now > LongestWait)
            Start();
        return end - Stage.Current.Now;
    }

    public void Finish() => Stage.Current.Prefs.SetInt(runningKey, 0);

    private void Start()
    {
        end = Stage.Current.Now + Length;
        DateTimeExtension.SaveDate(end, stampKey);
        Stage.Current.Prefs.SetInt(runningKey, 1);
    }
}

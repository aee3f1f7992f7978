namespace Marigold.Game.Core.Analytics;

/// <summary>Passes progress events to the analytics client once it has said that it is usable. Earlier ones are dropped.</summary>
public sealed class FirebaseAnalytics : PersistentSingleton<FirebaseAnalytics>
{
    private volatile bool isReady;

    public static void LogEvent(string name, string? parameterName = null, string? parameterValue = null)
    {
        if (Stage.Current.Registered<FirebaseAnalytics>() is { isReady: true })
            GameOptions.Current.Analytics.LogEvent(name, parameterName, parameterValue);
    }

    protected override void OnFirstFrame() => _ = CheckAsync(GameOptions.Current.Analytics);

    private async Task CheckAsync(IAnalyticsClient client)
    {
        var status = await client.CheckDependenciesAsync().ConfigureAwait(false);
        isReady = status == 0;
        if (!isReady)
            Log.Error("Could not resolve all dependencies of the analytics client: {Status}", status);
    }
}

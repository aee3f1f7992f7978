namespace Marigold.Game.Core.Analytics;

/// <summary>Where progress events go.</summary>
public interface IAnalyticsClient
{
    /// <summary>Completes with 0 if the client can be used.</summary>
    Task<int> CheckDependenciesAsync();

    void LogEvent(string name, string? parameterName, string? parameterValue);
}

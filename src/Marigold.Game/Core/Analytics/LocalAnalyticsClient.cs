/*
 * Writes events as one JSON object per line, with both the usability check and the logging going
 * through TryAppend. That method turns I/O and access errors into a warning and a false result, so
 * they cost the event but do not reach the caller.
 */
using System.Text.Json.Nodes;
using Serilog;

namespace Marigold.Game.Core.Analytics;

/// <summary>Appends events to analytics.jsonl in the data folder. Nothing leaves the machine.</summary>
/// <param name="sizeLimit">At this many bytes the file becomes analytics.jsonl.old and a new one is begun.</param>
public sealed class LocalAnalyticsClient(string folder, TimeProvider clock, ILogger log, int sizeLimit = 256 * 1024) : IAnalyticsClient
{
    private readonly string path = Path.Combine(folder, "analytics.jsonl");

    /// <summary>
    /// Appending nothing still opens or creates the file, which shows that it can be written
    /// without adding a line.
    /// </summary>
    public Task<int> CheckDependenciesAsync() => Task.Run(() => TryAppend("") ? 0 : 1);

    public void LogEvent(string name, string? parameterName, string? parameterValue)
    {
        var line = new JsonObject { ["time"] = clock.GetUtcNow(), ["event"] = name };
        if (parameterName is not null)
            line["parameters"] = new JsonObject { [parameterName] = parameterValue };
        TryAppend(line.ToJsonString() + "\n");
    }

    private bool TryAppend(string text)
    {
        try
        {
            // With the default limit of 262144, a file of 262100 bytes takes a line of 44
            // characters but is moved aside before one of 45. The move replaces an earlier .old
            // file.
            if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > sizeLimit)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("Analytics cannot be written: {Reason}", error.Message);
            return false;
        }
    }
}

using System.Collections.Concurrent;
using Marigold.Engine.Scenes;
using Marigold.Game.Core.Analytics;
using Serilog.Core;
using Serilog.Events;

namespace Marigold.Testing;

/// <summary>Stands in for the desktop, the analytics client and the log, and keeps what the game sends them.</summary>
public sealed class RecordingHost : IPlatform, IAnalyticsClient, ILogEventSink
{
    public bool HasNetwork { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public List<(string Name, string? Parameter, string? Value)> Events { get; } = [];

    /// <summary>The answer to the analytics dependency check.</summary>
    public Task<int> AnalyticsStatus { get; set; } = Task.FromResult(0);

    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Logged errors that nobody has looked at yet.</summary>
    internal ConcurrentQueue<string> Errors { get; } = [];

    public bool OpenBrowser(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void Quit() => QuitRequested = true;

    public Task<int> CheckDependenciesAsync() => AnalyticsStatus;

    public void LogEvent(string name, string? parameterName, string? parameterValue) => Events.Add((name, parameterName, parameterValue));

    public void Emit(LogEvent logEvent)
    {
        var line = string.Concat(logEvent.MessageTemplate.Tokens.Select(token =>
            token is Serilog.Parsing.PropertyToken property && logEvent.Properties.GetValueOrDefault(property.PropertyName) is { } value
                ? (value as ScalarValue)?.Value?.ToString() ?? value.ToString()
                : token.ToString()));
        LogLines.Enqueue(line);
        if (logEvent.Level >= LogEventLevel.Error)
            Errors.Enqueue($"{line} {logEvent.Exception}");
    }
}

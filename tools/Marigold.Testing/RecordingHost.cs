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

    /// <summary>The lines logged, written out only as they are read, so that logging costs the game no more than the file does.</summary>
    public LogBook LogLines { get; } = new();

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
        LogLines.Add(logEvent);
        if (logEvent.Level >= LogEventLevel.Error)
            Errors.Enqueue($"{LogBook.Line(logEvent)} {logEvent.Exception}");
    }
}

using System.Diagnostics.CodeAnalysis;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Marigold;

/// <summary>
/// A log that may be handed out before it is made, which takes a while at launch: each use waits for it, so that only what writes a line early waits,
/// and nothing that merely holds it.
/// </summary>
internal sealed class PendingLog(Task<Logger> making) : ILogger
{
    private ILogger Log => making.GetAwaiter().GetResult();

    public void Write(LogEvent logEvent) => Log.Write(logEvent);

    public bool IsEnabled(LogEventLevel level) => Log.IsEnabled(level);

    public void Write(LogEventLevel level, string messageTemplate, params object?[]? propertyValues) => Log.Write(level, messageTemplate, propertyValues);

    public void Write(LogEventLevel level, Exception? exception, string messageTemplate, params object?[]? propertyValues) =>
        Log.Write(level, exception, messageTemplate, propertyValues);

    public bool BindMessageTemplate(string messageTemplate, object?[]? propertyValues, [NotNullWhen(true)] out MessageTemplate? parsedTemplate, [NotNullWhen(true)] out IEnumerable<LogEventProperty>? boundProperties) =>
        Log.BindMessageTemplate(messageTemplate, propertyValues, out parsedTemplate, out boundProperties);

    public bool BindProperty(string? propertyName, object? value, bool destructureObjects, [NotNullWhen(true)] out LogEventProperty? property) =>
        Log.BindProperty(propertyName, value, destructureObjects, out property);

    public ILogger ForContext(ILogEventEnricher enricher) => Log.ForContext(enricher);

    public ILogger ForContext(IEnumerable<ILogEventEnricher> enrichers) => Log.ForContext(enrichers);

    public ILogger ForContext(string propertyName, object? value, bool destructureObjects = false) => Log.ForContext(propertyName, value, destructureObjects);

    public ILogger ForContext<TSource>() => Log.ForContext<TSource>();

    public ILogger ForContext(Type source) => Log.ForContext(source);
}

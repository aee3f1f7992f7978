/*
 * Keeps log events raw in a concurrent queue and turns them into text only while someone
 * enumerates, so each new enumeration formats them again.
 */
using System.Collections;
using System.Collections.Concurrent;
using Serilog.Events;
using Serilog.Parsing;

namespace Marigold.Testing;

/// <summary>Log events as plain lines: each property shown by its value alone, without quotes.</summary>
public sealed class LogBook : IReadOnlyCollection<string>
{
    private readonly ConcurrentQueue<LogEvent> events = [];

    public int Count => events.Count;

    /// <summary>
    /// A string property Item holding Cake turns the template Bought {Item} into Bought Cake; a
    /// property that the event lacks leaves {Item} as written.
    /// </summary>
    public static string Line(LogEvent logEvent) => string.Concat(logEvent.MessageTemplate.Tokens.Select(token =>
        token is PropertyToken property && logEvent.Properties.GetValueOrDefault(property.PropertyName) is { } value
            ? (value as ScalarValue)?.Value?.ToString() ?? value.ToString()
            : token.ToString()));

    public void Clear() => events.Clear();

    public IEnumerator<string> GetEnumerator() => events.Select(Line).GetEnumerator();

    internal void Add(LogEvent logEvent) => events.Enqueue(logEvent);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

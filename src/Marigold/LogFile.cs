using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;

namespace Marigold;

/// <summary>
/// The log's file, which takes longer to open than the window does. It opens on a thread of its own; what is logged before then waits for it,
/// in order, so that nobody else waits. A file that cannot be opened is gone without, as a log with nowhere to go is.
/// </summary>
internal sealed class LogFile : ILogEventSink, IDisposable
{
    private readonly Lock gate = new();
    private readonly Queue<LogEvent> waiting = [];
    private readonly Task opening;
    private Logger? file;
    private bool open;

    public LogFile(string path, long sizeLimit)
    {
        var started = DateTimeOffset.Now;
        opening = Task.Run(() => Open(path, sizeLimit, started));
    }

    public void Emit(LogEvent logEvent)
    {
        lock (gate)
        {
            if (open)
                file?.Write(logEvent);
            else
                waiting.Enqueue(logEvent);
        }
    }

    /// <summary>Waits for the file, so that every line logged reaches it, and closes it.</summary>
    public void Dispose()
    {
        opening.Wait();
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Open(string path, long sizeLimit, DateTimeOffset started)
    {
        Logger? made = null;
        try
        {
            made = new LoggerConfiguration()
                .MinimumLevel.Verbose()
                .WriteTo.File(path, fileSizeLimitBytes: sizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
                .CreateLogger();

            // Its first line also readies the writing of lines, which is better done here than by whoever logs next.
            made.Write(new LogEvent(started, LogEventLevel.Debug, null, new MessageTemplateParser().Parse("The log is open"), []));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            made?.Dispose();
            made = null;
        }
        lock (gate)
        {
            (file, open) = (made, true);
            while (waiting.TryDequeue(out var logEvent))
                file?.Write(logEvent);
        }
    }
}

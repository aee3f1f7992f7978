using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Marigold.Tests.Program;

public sealed class LogTests
{
    /// <summary>The file opens on a thread of its own; lines from any thread before and after that reach it in the order each thread wrote them, none lost.</summary>
    [Fact]
    public async Task EveryLineReachesTheFileInOrderThoughItOpensAfterTheFirstAreLogged()
    {
        using var folder = new TemporaryFolder();
        var path = folder["marigold.log"];
        var log = new LoggerConfiguration().MinimumLevel.Debug().WriteTo.Sink(new LogFile(path, 1 << 20)).CreateLogger();
        await Task.WhenAll(Enumerable.Range(0, 3).Select(writer => Task.Run(() =>
        {
            for (var line = 0; line < 200; line++)
                log.Information("Writer {Writer} line {Line}", writer, line);
        })));
        log.Dispose();

        var lines = ReadShared(path);
        Assert.EndsWith("The log is open", lines[0], StringComparison.Ordinal);
        // Three writers of 200 lines each, plus the opening line: 3 * 200 + 1 = 601.
        Assert.Equal(601, lines.Length);
        for (var writer = 0; writer < 3; writer++)
        {
            var own = lines.Where(line => line.Contains($"Writer {writer} ", StringComparison.Ordinal)).ToList();
            Assert.Equal(Enumerable.Range(0, 200).Select(line => $"line {line}"), own.Select(line => line[line.IndexOf("line", StringComparison.Ordinal)..]));
        }
    }

    [Fact]
    public void AFileThatCannotBeMadeLeavesTheGameToLogIntoNothing()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["taken"], "");
        // The parent in this path is an ordinary file, so nothing can be created beneath it.
        var log = new LoggerConfiguration().WriteTo.Sink(new LogFile(Path.Combine(folder["taken"], "marigold.log"), 1 << 20)).CreateLogger();

        log.Warning("Nowhere to go");
        log.Dispose();

        Assert.Equal("", File.ReadAllText(folder["taken"]));
    }

    /// <summary>The log is handed out before it is made: a line waits for it and arrives whole, with its properties and context.</summary>
    [Fact]
    public async Task ALogHandedOutBeforeItIsMadePassesEachLineOnOnceItIs()
    {
        var making = new TaskCompletionSource<Logger>();
        var kept = new KeptLines();
        ILogger pending = new PendingLog(making.Task);

        var writing = Task.Run(() => pending.ForContext("Scene", "Splash").Warning("Opening {Name}", "the splash"));
        // The delay gives the write a chance to finish too early; without it the next check could
        // pass merely because the task had not started.
        await Task.WhenAny(writing, Task.Delay(50));
        Assert.False(writing.IsCompleted);
        making.SetResult(new LoggerConfiguration().MinimumLevel.Information().WriteTo.Sink(kept).CreateLogger());
        await writing;
        // The pending logger must respect the finished logger's Information minimum, or a second
        // event would break the `Single` below.
        pending.Debug("Below the log's level");

        var line = Assert.Single(kept.Lines);
        Assert.Equal((LogEventLevel.Warning, "Opening \"the splash\""), (line.Level, line.RenderMessage()));
        // Serilog renders a string property in quotes, hence the escaped ones here.
        Assert.Equal("\"Splash\"", line.Properties["Scene"].ToString());
    }

    private static string[] ReadShared(string path)
    {
        // Sharing for writing too lets the file open even while another handle is writing to it.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private sealed class KeptLines : ILogEventSink
    {
        public List<LogEvent> Lines { get; } = [];

        public void Emit(LogEvent logEvent) => Lines.Add(logEvent);
    }
}

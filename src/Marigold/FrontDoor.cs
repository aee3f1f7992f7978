using Serilog;

namespace Marigold;

/// <summary>Lets a second copy of the game, started on the same data folder, bring the first one's window to the front.</summary>
internal sealed class FrontDoor : IDisposable
{
    private const string BellFile = "prefs.front";

    private readonly FileSystemWatcher? watcher;

    /// <param name="answer">Called on another thread when a second copy knocks.</param>
    public FrontDoor(string folder, ILogger log, Action answer)
    {
        try
        {
            watcher = new FileSystemWatcher(folder, BellFile) { NotifyFilter = NotifyFilters.FileName };
            watcher.Created += (_, _) =>
            {
                log.Information("Another copy of the game was started on this data folder; bringing the window to the front");
                answer();
            };
            watcher.EnableRaisingEvents = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or PlatformNotSupportedException)
        {
            // Without a watch the second copy still says that this one runs; only the window stays where it is.
            watcher?.Dispose();
            watcher = null;
        }
    }

    /// <summary>Asks the copy that holds the folder to show itself. Where the folder cannot be written, nothing happens.</summary>
    public static void Knock(string folder)
    {
        try
        {
            var bell = Path.Combine(folder, BellFile);
            File.WriteAllBytes(bell, []);
            File.Delete(bell);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The player is told all the same, in a box of this copy's own.
        }
    }

    public void Dispose() => watcher?.Dispose();
}

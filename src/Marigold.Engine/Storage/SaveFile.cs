using System.Threading.Channels;

namespace Marigold.Engine.Storage;

/// <summary>Keeps the preference store on disk so that no crash, at any moment, leaves it unreadable.</summary>
public sealed class SaveFile : IDisposable
{
    private readonly string path;
    private readonly Action<string> warn;
    private readonly FileStream? folderLock;
    private readonly Task writer;
    private readonly Channel<PreferenceData> newest =
        Channel.CreateBounded<PreferenceData>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });
    private PreferenceData? unsaved;
    private bool warnedOfFailure;
    private bool mustNotWrite;

    /// <summary>Takes the folder for this process and loads what it holds.</summary>
    /// <exception cref="SaveUnavailableException">The folder is in use, or its file is of a newer version.</exception>
    public SaveFile(string folder, Action<string> warn)
    {
        this.warn = warn;
        path = Path.Combine(folder, "prefs.json");
        folderLock = Lock(folder);
        try
        {
            Loaded = Load();
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
        writer = Task.Run(WriteChanges);
    }

    public PreferenceData Loaded { get; }

    private string BackupPath => path + ".bak";

    /// <summary>Queues the data to be written off the calling thread, replacing any that still waits.</summary>
    public void Save(PreferenceData data) => newest.Writer.TryWrite(data);

    /// <summary>Waits for the last write and gives the folder up.</summary>
    public void Dispose()
    {
        newest.Writer.TryComplete();
        writer.Wait();
        folderLock?.Dispose();
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private FileStream? Lock(string folder)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new SaveUnavailableException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            WarnOfFailure(error);
            return null;
        }
    }

    private PreferenceData Load()
    {
        if (Read(path) is { } data)
            return data;
        if (Read(BackupPath) is not { } backup)
            return PreferenceData.Empty;
        warn("Progress was restored from the backup.");
        Save(backup);
        return backup;
    }

    private PreferenceData? Read(string file)
    {
        try
        {
            try
            {
                return File.Exists(file) ? PreferenceData.Parse(File.ReadAllBytes(file)) : null;
            }
            catch (InvalidDataException damage)
            {
                var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
                File.Move(file, aside);
                warn($"{Path.GetFileName(file)} is damaged ({damage.Message}) and was set aside as {Path.GetFileName(aside)}.");
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // What could be neither read nor moved may still hold progress, so it is never written over.
            mustNotWrite = true;
            WarnOfFailure(error);
        }
        return null;
    }

    private async Task WriteChanges()
    {
        await foreach (var data in newest.Reader.ReadAllAsync())
            Write(data);
        if (unsaved is not null)
            Write(unsaved);
    }

    private void Write(PreferenceData data)
    {
        if (mustNotWrite)
            return;
        try
        {
            if (File.Exists(path))
                SwapIn(BackupPath, File.ReadAllBytes(path));
            SwapIn(path, data.ToJson());
            (unsaved, warnedOfFailure) = (null, false);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            unsaved = data;
            WarnOfFailure(error);
        }
    }

    private void SwapIn(string file, byte[] bytes)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }

    private void WarnOfFailure(Exception error)
    {
        if (!warnedOfFailure)
            warn($"Progress cannot be saved: {error.Message}");
        warnedOfFailure = true;
    }
}

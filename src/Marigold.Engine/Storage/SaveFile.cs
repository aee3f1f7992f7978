using System.Threading.Channels;

namespace Marigold.Engine.Storage;

/// <summary>Keeps the preference store on disk so that no crash, at any moment, leaves it unreadable.</summary>
public sealed class SaveFile : IDisposable
{
    private readonly string folder;
    private readonly string path;
    private readonly Action<string> warn;
    private readonly Action<string, byte[]> writeFile;
    private readonly FileStream? folderLock;
    private readonly Task writer;
    private readonly Channel<(long Number, PreferenceData Data)> newest =
        Channel.CreateBounded<(long, PreferenceData)>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });
    private readonly object settling = new();
    private long handedOn;
    private long settled;
    private volatile SaveProblem? problem;
    private PreferenceData? unsaved;
    private bool warnedOfFailure;
    private bool mustNotWrite;

    /// <summary>Takes the folder for this process and loads what it holds.</summary>
    /// <param name="warn">Told what the player should know. It may itself fail, as standard error does on a full disk.</param>
    /// <param name="writeFile">Writes a whole file and returns once it is on the disk.</param>
    /// <exception cref="SaveUnavailableException">The folder is in use, or its file is of a newer version.</exception>
    public SaveFile(string folder, Action<string> warn, Action<string, byte[]>? writeFile = null)
    {
        (this.folder, this.warn, this.writeFile) = (folder, warn, writeFile ?? WriteDurably);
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

    /// <summary>Why the last write failed, or null once one succeeds. Any thread may read it.</summary>
    public SaveProblem? Problem => problem;

    private string BackupPath => path + ".bak";

    /// <summary>Queues the data to be written off the calling thread, replacing any that still waits.</summary>
    public void Save(PreferenceData data) => newest.Writer.TryWrite((Interlocked.Increment(ref handedOn), data));

    /// <summary>Waits until everything handed on so far has been written, or has failed to be.</summary>
    public void Flush()
    {
        var last = Interlocked.Read(ref handedOn);
        lock (settling)
        {
            while (settled < last && !writer.IsCompleted)
                Monitor.Wait(settling, TimeSpan.FromMilliseconds(20));
        }
    }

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
        Warn("Progress was restored from the backup.");
        Save(backup);
        return backup;
    }

    private PreferenceData? Read(string file)
    {
        try
        {
            try
            {
                if (!File.Exists(file))
                    return null;
                List<string> unreadable = [];
                var data = PreferenceData.Parse(File.ReadAllBytes(file), unreadable);
                if (unreadable.Count > 0)
                    KeepCopy(file, unreadable);
                return data;
            }
            catch (InvalidDataException damage)
            {
                var aside = NameAside(file);
                File.Move(file, aside);
                Warn($"{Path.GetFileName(file)} is damaged ({damage.Message}) and was set aside as {Path.GetFileName(aside)}.");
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

    /// <summary>Keeps the file as it was before the values that cannot be read are dropped from it at the next save.</summary>
    private void KeepCopy(string file, List<string> unreadable)
    {
        var left = $"{Path.GetFileName(file)} holds values that cannot be read, which were left out and the rest kept: {string.Join("; ", unreadable)}.";
        try
        {
            var copy = NameAside(file);
            File.Copy(file, copy);
            Warn($"{left} The file was copied to {Path.GetFileName(copy)}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            mustNotWrite = true;
            Warn(left);
            WarnOfFailure(error);
        }
    }

    private static string NameAside(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    private static void WriteDurably(string file, byte[] bytes)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private async Task WriteChanges()
    {
        await foreach (var (number, data) in newest.Reader.ReadAllAsync())
        {
            Write(data);
            lock (settling)
            {
                settled = number;
                Monitor.PulseAll(settling);
            }
        }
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
            (unsaved, warnedOfFailure, problem) = (null, false, null);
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
        writeFile(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }

    private void WarnOfFailure(Exception error)
    {
        problem = SaveProblem.Of(folder, error);
        if (!warnedOfFailure)
            Warn($"Progress cannot be saved: {error.Message}");
        warnedOfFailure = true;
    }

    /// <summary>Gives a warning if it can. Where it cannot, as when standard error is on the same full disk, saving still goes on.</summary>
    private void Warn(string message)
    {
        try
        {
            warn(message);
        }
        catch (Exception)
        {
            // Nowhere is left to say it; the window still shows the problem.
        }
    }
}

namespace Marigold.Engine.Storage;

/// <summary>Keeps the preference store on disk so that no crash, at any moment, leaves it unreadable.</summary>
public sealed class SaveFile : IDisposable
{
    /// <summary>The largest file that is read as a saved game; a real one is a few kilobytes.</summary>
    private const int LargestSave = 4 * 1024 * 1024;

    private readonly string folder;
    private readonly string path;
    private readonly Action<string> warn;
    private readonly Action<string, byte[]> writeFile;
    private readonly FileStream? folderLock;
    private readonly TimeProvider clock;
    private readonly Thread writer;

    /// <summary>Guards what passes between the callers and the writer's thread: the fields up to the next blank line.</summary>
    private readonly object gate = new();
    private PreferenceData? waiting;
    private long handedOn;
    private long settled;
    private bool closing;
    private PreferenceData? unsaved;
    private PreferenceData written;

    private volatile SaveProblem? problem;
    private ITimer? retry;
    private bool warnedOfFailure;
    private bool mustNotWrite;

    /// <summary>Takes the folder for this process and loads what it holds.</summary>
    /// <param name="warn">Told what the player should know. It may itself fail, as standard error does on a full disk.</param>
    /// <param name="writeFile">Writes a whole file and returns once it is on the disk.</param>
    /// <param name="clock">Times the next try after a failed write.</param>
    /// <exception cref="SaveUnavailableException">The folder is in use, or its file is of a newer version.</exception>
    public SaveFile(string folder, Action<string> warn, Action<string, byte[]>? writeFile = null, TimeProvider? clock = null)
    {
        (this.folder, this.warn, this.writeFile, this.clock) = (folder, warn, writeFile ?? WriteDurably, clock ?? TimeProvider.System);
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
        written = Loaded;
        writer = new Thread(WriteChanges) { Name = "Saving", IsBackground = true };
        writer.Start();
    }

    /// <summary>How long the writer waits before it tries again to write what failed to be written.</summary>
    public static TimeSpan RetryAfter { get; } = TimeSpan.FromSeconds(3);

    public PreferenceData Loaded { get; }

    /// <summary>Why the last write failed, or null once one succeeds. Any thread may read it.</summary>
    public SaveProblem? Problem => problem;

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    /// <summary>
    /// The keys whose latest values have not reached the disk, because writing failed or was never safe. Once the
    /// save is disposed, these are lost.
    /// </summary>
    public IReadOnlyList<string> Unsaved
    {
        get
        {
            lock (gate)
            {
                var latest = waiting ?? unsaved;
                if (latest is null)
                    return [];
                return [.. latest.Values.Keys.Union(written.Values.Keys)
                    .Where(key => !Equals(latest.Values.GetValueOrDefault(key), written.Values.GetValueOrDefault(key)))
                    .Order(StringComparer.Ordinal)];
            }
        }
    }

    /// <summary>Queues the data to be written off the calling thread, replacing any that still waits.</summary>
    public void Save(PreferenceData data)
    {
        lock (gate)
        {
            waiting = data;
            handedOn++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything handed on so far, and any try again that has come due, has been written or has failed to be.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var last = handedOn;
            while (settled < last && writer.IsAlive)
                Monitor.Wait(gate, TimeSpan.FromMilliseconds(20));
        }
    }

    /// <summary>Waits for the last write, tries once more what failed, and gives the folder up.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (closing)
                return;
            closing = true;
            Monitor.PulseAll(gate);
        }
        writer.Join();
        retry?.Dispose();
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
            throw new SaveUnavailableException($"The game is already running with the data folder {folder}.", inUse: true);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            WarnOfFailure(error);
            return null;
        }
    }

    private PreferenceData Load()
    {
        if (Read(path, out var damage) is { } data)
            return data;
        var restored = Read(BackupPath, out _);
        if (restored is null)
            return damage is null ? PreferenceData.Empty : PreferenceData.Empty with { Repairs = SaveRepairs.None with { Damage = $"{damage} No copy of it could be read, so play starts afresh." } };
        Warn("Progress was restored from the backup.");
        Save(restored);
        var told = $"{damage ?? "Your saved progress was missing."} It was restored from the copy of {WrittenAt(BackupPath)}.";
        return restored with { Repairs = restored.Repairs with { Damage = told } };
    }

    /// <summary>Reads a saved game, or sets the file aside as damaged and says why in words fit to show the player.</summary>
    private PreferenceData? Read(string file, out string? damage)
    {
        damage = null;
        try
        {
            try
            {
                if (!File.Exists(file) && !Directory.Exists(file))
                    return null;
                if (Unfit(file) is { } unfit)
                    throw new InvalidDataException(unfit);
                List<(string Key, string Description)> unreadable = [];
                var data = PreferenceData.Parse(ReadSmall(file), unreadable);
                if (unreadable.Count == 0)
                    return data;
                KeepCopy(file, unreadable.ConvertAll(value => value.Description));
                return data with { Repairs = SaveRepairs.None with { Unreadable = unreadable.ConvertAll(value => value.Key) } };
            }
            catch (InvalidDataException problem)
            {
                damage = Directory.Exists(file) ? $"Your save file {file} was a folder, not a file." : "Your saved progress was damaged.";
                var aside = NameAside(file);
                if (Directory.Exists(file))
                    Directory.Move(file, aside);
                else
                    File.Move(file, aside);
                Warn($"{Path.GetFileName(file)} is damaged ({problem.Message}) and was set aside as {Path.GetFileName(aside)}.");
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // What could be neither read nor moved may still hold progress, so it is never written over, nor read again.
            mustNotWrite = true;
            WarnOfFailure(error, file);
        }
        return null;
    }

    /// <summary>
    /// Why the file cannot hold a saved game, told without opening it, or null if it may: a pipe would keep a reader waiting
    /// for ever and a device never end. Such files, like folders, give no size, and a real save is a few kilobytes.
    /// </summary>
    private static string? Unfit(string file)
    {
        if (Directory.Exists(file))
            return "it is a folder";
        var target = new FileInfo(file).LinkTarget is null ? new FileInfo(file) : File.ResolveLinkTarget(file, returnFinalTarget: true) as FileInfo;
        return target is not { Exists: true } ? "it is a link to nothing"
            : target.Length == 0 ? "it is empty, or not a plain file"
            : target.Length > LargestSave ? $"at {target.Length} bytes it is too large to be a saved game"
            : null;
    }

    /// <summary>Reads a file that has been found fit, stopping short should it have grown since.</summary>
    private static byte[] ReadSmall(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
        var buffer = new byte[LargestSave + 1];
        var length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return length <= LargestSave ? buffer[..length] : throw new InvalidDataException("it grew too large to be a saved game");
    }

    /// <summary>When the file was written, in the player's own time: the hour alone on the same day.</summary>
    private static string WrittenAt(string file)
    {
        var written = File.GetLastWriteTime(file);
        var format = written.Date == DateTime.Today ? "HH:mm" : written.Year == DateTime.Today.Year ? "HH:mm 'on' d MMMM" : "HH:mm 'on' d MMMM yyyy";
        return written.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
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
            WarnOfFailure(error, file);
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

    private void WriteChanges()
    {
        while (true)
        {
            PreferenceData data;
            long number;
            lock (gate)
            {
                while (waiting is null && !closing)
                    Monitor.Wait(gate);
                if (waiting is null)
                    break;
                (data, number, waiting) = (waiting, handedOn, null);
            }
            Write(data);
            lock (gate)
            {
                settled = number;
                Monitor.PulseAll(gate);
            }
        }
        if (unsaved is { } last)
            Write(last);
    }

    private void Write(PreferenceData data)
    {
        retry?.Dispose();
        retry = null;
        if (mustNotWrite)
        {
            lock (gate)
                unsaved = data;
            return;
        }
        try
        {
            if (CurrentSave() is { } previous)
                SwapIn(BackupPath, previous);
            SwapIn(path, data.ToJson());
            lock (gate)
                (unsaved, written) = (null, data);
            (warnedOfFailure, problem) = (false, null);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            lock (gate)
                unsaved = data;
            WarnOfFailure(error, path, BackupPath, TemporaryPath);

            // A full disk gives no sign when it has room again, so the writer looks for itself.
            retry = clock.CreateTimer(_ => TryAgain(data), null, RetryAfter, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Hands on again what failed to be written, unless something newer waits already.</summary>
    private void TryAgain(PreferenceData data)
    {
        lock (gate)
        {
            if (waiting is not null || closing || !ReferenceEquals(unsaved, data))
                return;
            waiting = data;
            handedOn++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The save on disk, to be kept as the backup; null where there is none fit to read.</summary>
    private byte[]? CurrentSave()
    {
        try
        {
            return File.Exists(path) && Unfit(path) is null ? ReadSmall(path) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private void SwapIn(string file, byte[] bytes)
    {
        var temporary = TemporaryPath;

        // Whatever is left at that name is removed and not written through: a pipe there would keep the writer waiting, and a link would lead elsewhere.
        File.Delete(temporary);
        writeFile(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }

    /// <param name="files">The files that were being read or written.</param>
    private void WarnOfFailure(Exception error, params string[] files)
    {
        problem = SaveProblem.Of(folder, files, error);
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

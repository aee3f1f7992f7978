using System.Runtime.InteropServices;
using Marigold.Engine.Audio.Synthesis;
using Marigold.Engine.Storage;
using Serilog;

namespace Marigold.Engine.Audio;

/// <summary>The clips described in a folder of sound data. Safe to use from any thread.</summary>
public sealed class SoundLibrary(string folder, ILogger log)
{
    private static readonly string[] HeardFirst = ["effects/click", "music/menu"];

    private readonly Lazy<ScoreBook> book = new(() => new ScoreBook(folder, log));
    private readonly Dictionary<string, SoundClip?> clips = [];
    private readonly Lock gate = new();
    private int preparing;

    public IReadOnlyCollection<string> Names => book.Value.Names;

    private string RecordingsFolder => Path.Combine(folder, "recordings");

    /// <summary>The clip of that name, or null (logged once) if it is unknown or its data is broken.</summary>
    public SoundClip? Find(string name)
    {
        lock (gate)
        {
            if (!clips.TryGetValue(name, out var clip))
                clips[name] = clip = Load(name);
            return clip;
        }
    }

    /// <summary>Starts rendering every clip in the background. Calling it again does nothing.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 0)
            new Thread(RenderAll) { Name = "Synthesiser", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>Synthesises the clips into files, from which later runs play them instead of holding them in memory.</summary>
    public void Record(IEnumerable<string> names)
    {
        var wanted = names.ToDictionary(RecordingPath);
        Directory.CreateDirectory(RecordingsFolder);
        foreach (var file in Directory.GetFiles(RecordingsFolder).Where(file => !wanted.Remove(file)))
            File.Delete(file);
        Parallel.ForEach(wanted, entry => File.WriteAllBytes(entry.Key, MemoryMarshal.AsBytes(Synthesiser.Render(book.Value.Read(entry.Value)).Data.AsSpan())));
    }

    private string RecordingPath(string name) => Path.Combine(RecordingsFolder, $"{Fingerprints.Of(name, book.Value.Fingerprint):x16}.pcm");

    private SoundClip? Load(string name)
    {
        try
        {
            return new SoundClip(name, book.Value.Read(name), RecordingPath(name));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            log.Error("The sound {Name} cannot be played: {Reason}", name, error.Message);
            return null;
        }
    }

    private void RenderAll()
    {
        var queue = Names.Select(Find).OfType<SoundClip>().Where(clip => !clip.IsRendered)
            .OrderByDescending(clip => HeardFirst.Contains(clip.Name))
            .ThenBy(clip => clip.Seconds)
            .ToList();

        while (queue.Count > 0)
        {
            var next = queue.Find(clip => clip.Wanted) ?? queue[0];
            queue.Remove(next);
            try
            {
                next.Render();
            }
            catch (Exception error)
            {
                // An exception that left this thread would end the game for the sake of one sound.
                log.Error(error, "The sound {Name} could not be rendered", next.Name);
            }
        }
    }
}

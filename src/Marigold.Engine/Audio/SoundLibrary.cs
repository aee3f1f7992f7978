using Marigold.Engine.Audio.Synthesis;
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

    private SoundClip? Load(string name)
    {
        try
        {
            return new SoundClip(name, book.Value.Read(name));
        }
        catch (FormatException error)
        {
            log.Error("The sound {Name} cannot be played: {Reason}", name, error.Message);
            return null;
        }
    }

    private void RenderAll()
    {
        var queue = Names.Select(Find).OfType<SoundClip>()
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

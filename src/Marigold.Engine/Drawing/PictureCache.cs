using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>The most recently used drawings, loaded from their recordings and shared by all threads.</summary>
/// <param name="budget">How many bytes of recordings to keep loaded, besides the one last loaded.</param>
internal sealed class PictureCache(long budget)
{
    /// <summary>
    /// A loaded drawing takes about twice its recording's size, and loads again in under two milliseconds a megabyte,
    /// so little is gained by keeping many.
    /// </summary>
    public static readonly PictureCache Shared = new(1 << 20);

    private readonly Dictionary<string, Entry> entries = [];
    private long uses, held;

    /// <summary>The bytes of recordings now loaded.</summary>
    public long Held => Interlocked.Read(ref held);

    public void Draw(SKCanvas canvas, SpritePart part)
    {
        Entry? entry;
        lock (entries)
        {
            if (!entries.TryGetValue(part.PictureId, out entry))
                entries[part.PictureId] = entry = new Entry();
            entry.LastUse = ++uses;
        }
        if (entry.Draw(canvas, part) is > 0 and var loaded && Interlocked.Add(ref held, loaded) > budget)
            Trim(entry);
    }

    /// <summary>Lets go of the drawings used longest ago, all but the one just loaded, until the rest fit the budget.</summary>
    private void Trim(Entry keep)
    {
        var evicted = new List<Entry>();
        lock (entries)
        {
            var over = Held - budget;
            foreach (var (id, entry) in entries.Where(pair => pair.Value != keep).OrderBy(pair => pair.Value.LastUse).ToList())
            {
                if (over <= 0)
                    break;
                entries.Remove(id);
                evicted.Add(entry);
                over -= entry.Size;
            }
        }
        foreach (var entry in evicted)
            Interlocked.Add(ref held, -entry.Evict());
    }

    private sealed class Entry
    {
        private readonly Lock gate = new();
        private SKPicture? picture;
        private bool evicted;

        public long LastUse { get; set; }

        /// <summary>The size of the recording it holds loaded, or nought.</summary>
        public long Size { get; private set; }

        /// <summary>Draws the part, loading it if need be. Returns how many bytes it loaded and kept.</summary>
        public long Draw(SKCanvas canvas, SpritePart part)
        {
            lock (gate)
            {
                if (picture is null)
                {
                    var (loaded, size) = Recordings.Open(part);
                    if (evicted)
                    {
                        // Let go of while this thread was on its way here: drawn once, and not kept.
                        using (loaded)
                            canvas.DrawPicture(loaded, part.Placement.ToSkia());
                        return 0;
                    }
                    (picture, Size) = (loaded, size);
                    canvas.DrawPicture(picture, part.Placement.ToSkia());
                    return size;
                }
                canvas.DrawPicture(picture, part.Placement.ToSkia());
                return 0;
            }
        }

        /// <summary>Frees the drawing once no thread is drawing it, and keeps it from being loaded again. Returns the bytes it held.</summary>
        public long Evict()
        {
            lock (gate)
            {
                evicted = true;
                picture?.Dispose();
                var size = Size;
                (picture, Size) = (null, 0);
                return size;
            }
        }
    }
}

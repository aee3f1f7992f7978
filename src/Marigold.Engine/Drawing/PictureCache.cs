using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>The most recently used parsed drawings, shared by all threads.</summary>
internal static class PictureCache
{
    private const int Capacity = 100;

    private static readonly Dictionary<string, Entry> Entries = [];
    private static long uses;

    public static void Draw(SKCanvas canvas, SpritePart part)
    {
        Entry? entry, oldest = null;
        lock (Entries)
        {
            if (!Entries.TryGetValue(part.PictureId, out entry))
            {
                if (Entries.Count >= Capacity)
                    Entries.Remove(Entries.MinBy(pair => pair.Value.LastUse).Key, out oldest);
                Entries[part.PictureId] = entry = new Entry();
            }
            entry.LastUse = ++uses;
        }
        oldest?.Release();
        entry.Draw(canvas, part);
    }

    private sealed class Entry
    {
        private readonly Lock gate = new();
        private SKPicture? picture;

        public long LastUse { get; set; }

        public void Draw(SKCanvas canvas, SpritePart part)
        {
            lock (gate)
                canvas.DrawPicture(picture ??= Recordings.Open(part), part.Placement.ToSkia());
        }

        public void Release()
        {
            lock (gate)
            {
                picture?.Dispose();
                picture = null;
            }
        }
    }
}

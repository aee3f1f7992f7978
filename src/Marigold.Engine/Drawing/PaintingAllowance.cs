namespace Marigold.Engine.Drawing;

/// <summary>
/// How many pixels of one stage's drawings the rasterisers may paint at once, so that big bitmaps take turns rather than pile up in memory.
/// Each stage has its own, sized to the window it is drawn in; the workers keep the count under their lock.
/// </summary>
internal sealed class PaintingAllowance
{
    private long limit = long.MaxValue;

    /// <summary>The most pixels to paint at once, unless a single drawing is larger. Set by the main thread, read by the workers.</summary>
    public long Limit
    {
        get => Interlocked.Read(ref limit);
        set => Interlocked.Exchange(ref limit, value);
    }

    /// <summary>The pixels being painted now. Workers only, under their lock.</summary>
    public long Painting { get; set; }

    /// <summary>Whether a drawing of this many pixels must wait for others of the same stage to finish.</summary>
    public bool MustWait(long pixels) => Painting > 0 && Painting + pixels > Limit;
}

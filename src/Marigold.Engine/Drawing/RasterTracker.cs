namespace Marigold.Engine.Drawing;

/// <summary>Keeps one graphic supplied with a raster: the exact one once its size has settled, the nearest at hand until then.</summary>
internal sealed class RasterTracker
{
    private const int FramesToSettle = 8;
    private const int FramesToForget = 2;

    private RasterKey lastWanted;
    private int steadyFrames;
    private long lastFrame;
    private Raster? ordered;
    private Raster? best;

    /// <summary>What the graphic draws. It may still be of the sprite before, which looks better than a gap.</summary>
    public Raster? Shown { get => field is { Discarded: false } ? field : null; private set; }

    /// <summary>Orders what is needed. False while there is nothing to show of the wanted sprite.</summary>
    public bool Want(in RasterKey key, DrawContext context)
    {
        var cache = context.Rasters;
        if (cache.Frame - lastFrame > FramesToForget)
            Shown = null;
        lastFrame = cache.Frame;
        steadyFrames = key == lastWanted ? steadyFrames + 1 : 0;
        lastWanted = key;

        if (best is not { Discarded: false } || !best.Key.Sprite.Equals(key.Sprite))
            best = cache.StandInFor(key.Sprite, key.Area);
        if (ordered is { Discarded: true } || ordered?.Key.Sprite.Equals(key.Sprite) == false)
            ordered = null;
        if (best?.Key != key && ShouldOrder(key, context))
            ordered = cache.Order(key, context.Alpha < DrawList.Invisible && !cache.Awaited ? Urgency.Soon : Urgency.Now);
        if (ordered is { Ready: true })
        {
            (best, ordered) = (ordered, null);
            cache.OfferAsStandIn(best);
        }

        best?.LastUse = cache.Frame;
        ordered?.LastUse = cache.Frame;
        Shown?.LastUse = cache.Frame;
        return best is not null && !(context.WantsExact && best.Key != key);
    }

    /// <summary>Moves on to the best raster of the wanted sprite, if there is one yet.</summary>
    public void Advance() => Shown = best ?? Shown;

    public void Clear() => (Shown, best, ordered) = (null, null, null);

    private bool ShouldOrder(in RasterKey key, DrawContext context)
    {
        if (context.WantsExact || steadyFrames >= FramesToSettle || context.Rasters.Find(key) is { Ready: true })
            return true;
        return ordered is null && (best is null || key.Pixels > best.Key.Pixels * 2 || key.Pixels * 4 < best.Key.Pixels);
    }
}

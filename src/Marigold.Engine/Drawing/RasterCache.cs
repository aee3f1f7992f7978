using Serilog;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>A renderer's rasters, bounded in size by dropping those unused for longest. Main thread only.</summary>
/// <param name="ordering">Told of each raster that is ordered anew.</param>
/// <param name="allowance">How much of its stage's drawing may be painted at once.</param>
internal sealed class RasterCache(ILogger log, Action ordering, PaintingAllowance allowance) : IDisposable
{
    // Sized for a whole wardrobe at once, so that a raster arriving in a quiet frame does not grow them.
    private const int Room = 1024;

    private readonly Dictionary<RasterKey, Raster> rasters = new(Room);
    private readonly Dictionary<Sprite, Raster> standIns = new(Room);

    /// <summary>Kept between trims, so that trimming allocates nothing.</summary>
    private readonly List<(long Cost, Raster Raster)> idle = new(Room);
    private long pixels;

    public long Frame { get; private set; }

    /// <summary>The most pixels to keep, apart from those in use.</summary>
    public long Budget { get; private set; }

    /// <param name="awaited">Whether the scene shows nothing yet and waits for all that it draws, so that even what is hidden is wanted now.</param>
    public void BeginFrame(long budget, bool awaited)
    {
        Budget = budget;
        Awaited = awaited;
        if (pixels > Budget)
            Trim();
        Frame++;
    }

    /// <summary>Whether the scene waits for all its drawings this frame, as <see cref="BeginFrame"/> was told.</summary>
    public bool Awaited { get; private set; }

    /// <summary>Whether a raster wanted for what is in sight is still being made.</summary>
    public bool Working => rasters.Values.Any(raster => !raster.Ready && raster.Urgency == Urgency.Now);

    public Raster? Find(in RasterKey key) => rasters.GetValueOrDefault(key);

    /// <summary>The raster for the key, ordered from the workers if it is new.</summary>
    public Raster Order(in RasterKey key, Urgency urgency)
    {
        var known = rasters.TryGetValue(key, out var raster);
        if (raster is null)
        {
            rasters[key] = raster = new Raster(key, log, allowance);
            pixels += key.Pixels;
            ordering();
        }
        raster.LastUse = Frame;
        if (!known || (urgency > raster.Urgency && !raster.Ready))
        {
            raster.Urgency = urgency;
            RasterWorkers.Enqueue(raster);
        }
        return raster;
    }

    /// <summary>Remembers a raster of a whole sprite as one to show, scaled, while another size is being made.</summary>
    public void OfferAsStandIn(Raster raster)
    {
        if (StandInFor(raster.Key.Sprite, raster.Key.Area) is not { } other || (raster.Ready && other.Key.Pixels < raster.Key.Pixels))
            standIns[raster.Key.Sprite] = raster;
    }

    public Raster? StandInFor(Sprite sprite, SKRect area) =>
        standIns.GetValueOrDefault(sprite) is { Ready: true, Discarded: false } raster && raster.Key.Area == area ? raster : null;

    /// <summary>Calls off all work that has not begun.</summary>
    public void CancelOrders()
    {
        foreach (var raster in rasters.Values.Where(raster => !raster.Ready).ToList())
            Discard(raster);
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.ToList())
            Discard(raster);
    }

    private void Trim()
    {
        idle.Clear();
        foreach (var raster in rasters.Values)
        {
            // Icons cost as much to make as backdrops and far less to keep, so size counts against a raster as age does.
            if (raster.LastUse < Frame)
                idle.Add(((Frame - raster.LastUse) * raster.Key.Pixels, raster));
        }
        idle.Sort(static (one, other) => other.Cost.CompareTo(one.Cost));
        foreach (var (_, raster) in idle)
        {
            if (pixels <= Budget * 0.85)
                break;
            Discard(raster);
        }
        idle.Clear();
    }

    private void Discard(Raster raster)
    {
        if (!raster.TryDiscard())
            return;
        rasters.Remove(raster.Key);
        pixels -= raster.Key.Pixels;
        if (standIns.GetValueOrDefault(raster.Key.Sprite) == raster)
            standIns.Remove(raster.Key.Sprite);
    }
}

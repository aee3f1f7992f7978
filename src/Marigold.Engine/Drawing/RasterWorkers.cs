namespace Marigold.Engine.Drawing;

/// <summary>The background threads that rasterise. What is on screen comes first and has one thread to itself; only one works far ahead.</summary>
internal static class RasterWorkers
{
    private static readonly List<Raster> Now = [];
    private static readonly Queue<Raster> Soon = [];
    private static readonly Queue<Raster> Ahead = [];
    private static readonly object Gate = new();

    static RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 2, 4); i++)
        {
            var least = i switch { 0 => Urgency.Ahead, 1 => Urgency.Now, _ => Urgency.Soon };
            new Thread(() => Work(least)) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public static void Enqueue(Raster raster)
    {
        lock (Gate)
        {
            if (raster.Urgency == Urgency.Now)
                Now.Add(raster);
            else
                (raster.Urgency == Urgency.Soon ? Soon : Ahead).Enqueue(raster);
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until a raster is finished or ordered, or the time is up.</summary>
    public static void AwaitProgress(TimeSpan most)
    {
        lock (Gate)
            Monitor.Wait(Gate, most);
    }

    private static void Work(Urgency least)
    {
        while (true)
        {
            var raster = Take(least);
            try
            {
                raster.Produce();
            }
            finally
            {
                lock (Gate)
                {
                    raster.Allowance.Painting -= raster.Key.Pixels;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }

    private static Raster Take(Urgency least)
    {
        lock (Gate)
        {
            Raster? next;
            while ((next = TakeMostWanted()) is null && !(least <= Urgency.Soon && Soon.TryDequeue(out next)) && !(least == Urgency.Ahead && Ahead.TryDequeue(out next)))
                Monitor.Wait(Gate);
            while (next.Allowance.MustWait(next.Key.Pixels))
                Monitor.Wait(Gate);
            next.Allowance.Painting += next.Key.Pixels;
            return next;
        }
    }

    /// <summary>What is still in sight goes before what has only scrolled past.</summary>
    private static Raster? TakeMostWanted()
    {
        var wanted = Now.MaxBy(raster => raster.LastUse);
        if (wanted is not null)
            Now.Remove(wanted);
        return wanted;
    }
}

namespace Marigold.Engine.Drawing;

/// <summary>The background threads that rasterise. What is on screen comes first, and only one thread works ahead.</summary>
internal static class RasterWorkers
{
    private static readonly Queue<Raster> Now = [];
    private static readonly Queue<Raster> Soon = [];
    private static readonly Queue<Raster> Ahead = [];
    private static readonly object Gate = new();

    static RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 2, 4); i++)
        {
            var worksAhead = i == 0;
            new Thread(() => Work(worksAhead)) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public static void Enqueue(Raster raster)
    {
        lock (Gate)
        {
            (raster.Urgency switch { Urgency.Now => Now, Urgency.Soon => Soon, _ => Ahead }).Enqueue(raster);
            Monitor.PulseAll(Gate);
        }
    }

    private static void Work(bool worksAhead)
    {
        while (true)
            Take(worksAhead).Produce();
    }

    private static Raster Take(bool worksAhead)
    {
        lock (Gate)
        {
            Raster? next;
            while (!Now.TryDequeue(out next) && !Soon.TryDequeue(out next) && !(worksAhead && Ahead.TryDequeue(out next)))
                Monitor.Wait(Gate);
            return next;
        }
    }
}

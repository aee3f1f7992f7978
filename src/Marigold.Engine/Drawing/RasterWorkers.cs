namespace Marigold.Engine.Drawing;

/// <summary>The background threads that rasterise. What is on screen comes first and has one thread to itself; only one works far ahead.</summary>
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
            var least = i switch { 0 => Urgency.Ahead, 1 => Urgency.Now, _ => Urgency.Soon };
            new Thread(() => Work(least)) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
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

    private static void Work(Urgency least)
    {
        while (true)
            Take(least).Produce();
    }

    private static Raster Take(Urgency least)
    {
        lock (Gate)
        {
            Raster? next;
            while (!Now.TryDequeue(out next) && !(least <= Urgency.Soon && Soon.TryDequeue(out next)) && !(least == Urgency.Ahead && Ahead.TryDequeue(out next)))
                Monitor.Wait(Gate);
            return next;
        }
    }
}

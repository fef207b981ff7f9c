using System.Collections.Concurrent;

namespace LadleLane.Engine;

/// <summary>The background threads that rasterise pictures, those wanted on screen before those merely loaded.</summary>
internal static class RasterWorkers
{
    private static readonly ConcurrentQueue<Raster> Urgent = new();
    private static readonly ConcurrentQueue<Raster> Ahead = new();
    private static readonly SemaphoreSlim Work = new(0);

    static RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 4); i++)
            new Thread(Run) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public static void Add(Raster raster)
    {
        (raster.IsUrgent ? Urgent : Ahead).Enqueue(raster);
        Work.Release();
    }

    private static void Run()
    {
        while (true)
        {
            Work.Wait();
            if (Urgent.TryDequeue(out var raster) || Ahead.TryDequeue(out raster))
                raster.Complete();
        }
    }
}

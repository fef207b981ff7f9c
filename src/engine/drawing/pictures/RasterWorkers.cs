using System.Collections.Concurrent;

namespace LadleLane.Engine;

/// <summary>The background threads that rasterise pictures, those wanted on screen before those merely loaded.</summary>
internal static class RasterWorkers
{
    private static readonly ConcurrentQueue<Raster> _urgent = new();
    private static readonly ConcurrentQueue<Raster> _ahead = new();
    private static readonly SemaphoreSlim _work = new(0);

    static RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 4); i++)
            new Thread(Run) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public static void Add(Raster raster)
    {
        (raster.IsUrgent ? _urgent : _ahead).Enqueue(raster);
        _work.Release();
    }

    private static void Run()
    {
        while (true)
        {
            _work.Wait();
            if (_urgent.TryDequeue(out var raster) || _ahead.TryDequeue(out raster))
                raster.Complete();
        }
    }
}

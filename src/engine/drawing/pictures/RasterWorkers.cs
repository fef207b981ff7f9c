namespace LadleLane.Engine;

/// <summary>The background threads that rasterise pictures, those wanted on screen before those merely loaded.</summary>
/// <remarks>
/// The pictures wait in queues with room for more than the game ever asks for at once, so that asking for one never
/// makes garbage: a queue that grew as it was asked (a concurrent one adds a segment of twice the size each time its
/// waiting pictures outnumber its room) made 8 to 33 KB in whichever frame overflowed it, and it overflowed only when
/// the rasterisers fell behind, on a busy machine. For the same reason the queues' gate is a monitor: a
/// <see cref="Lock"/> makes its wait handle, 56 bytes, in the thread that first has to wait for it, which was the game's
/// thread whenever a rasteriser that held the gate was put aside by a busy machine; a monitor waits outside the managed heap.
/// </remarks>
internal static class RasterWorkers
{
    /// <summary>The pictures that each queue holds before it grows: more than the game ever asks for at once.</summary>
    private const int Room = 4096;

    private static readonly object _gate = new();
    private static readonly Queue<Raster> _urgent = new(Room);
    private static readonly Queue<Raster> _ahead = new(Room);
    private static readonly SemaphoreSlim _work = new(0);

    static RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 4); i++)
            new Thread(Run) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public static void Add(Raster raster)
    {
        lock (_gate)
            (raster.IsUrgent ? _urgent : _ahead).Enqueue(raster);
        _work.Release();
    }

    private static void Run()
    {
        while (true)
        {
            _work.Wait();
            Raster? raster;
            lock (_gate)
            {
                if (!_urgent.TryDequeue(out raster))
                    _ahead.TryDequeue(out raster);
            }

            raster?.Complete();
        }
    }
}

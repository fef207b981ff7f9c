using System.Collections.Concurrent;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Hands out each picture's image at the scale it is drawn at, and drops the longest unused beyond a budget.</summary>
internal static class RasterCache
{
    private const long Budget = 256 << 20;
    private const float LongestSide = 4096;

    /// <summary>A large image may be stretched this much before the next size is made, so that a bump or a zoom costs nothing.</summary>
    private const float LargeTolerance = 1.2f;

    /// <summary>An image not drawn for about so long goes, whatever the budget: the screen that drew it is most likely gone.</summary>
    private const int IdleSeconds = 60;

    private const float SmallTolerance = 1.02f;
    private const float SmallArea = 256 * 256;

    private static readonly List<Raster> _all = [];
    private static readonly ConcurrentQueue<string> _errors = new();
    private static long _bytes;
    private static long _frame;

    /// <summary>Dropped images' textures, which the graphics context keeps for reuse unless told otherwise.</summary>
    private static long _droppedTextureBytes;

    /// <summary>Whether pictures are rasterised as soon as they load. On with a window; without one most are never drawn.</summary>
    public static bool Prefetches { get; set; }

    /// <summary>Screen pixels to a design pixel, in steps so that dragging the window's edge does not redo every picture.</summary>
    private static float DisplayScale => MathF.Max(1, MathF.Ceiling(MathF.Min(Screen.Width / 1440f, Screen.Height / 720f) * 6 - 0.01f)) / 6;

    /// <summary>The bytes of the finished images held, either in the process's own memory or as the graphics card's textures.</summary>
    public static long HeldBytes(bool asTextures)
    {
        long held = 0;
        foreach (var raster in _all)
        {
            if (raster is { IsDone: true, Image: { } image } && image.IsTextureBacked == asTextures)
                held += raster.Bytes;
        }

        return held;
    }

    public static void Prefetch(Picture picture)
    {
        if (Prefetches && _bytes < Budget * 3 / 4)
            RasterWorkers.Add(Find(picture, Bucket(picture, DisplayScale)));
    }

    /// <summary>The finished image for a scale. Unless told to wait, makes do with another scale, or with none, until that one is ready.</summary>
    /// <param name="gpu">The graphics card that draws it, which then keeps the only copy.</param>
    public static Raster? Get(Picture picture, float scale, bool wait, GRContext? gpu)
    {
        var raster = Find(picture, Bucket(picture, scale));
        if (wait)
            raster.Complete();

        if (raster.IsDone)
            return ImageFor(raster, gpu);

        if (!raster.IsUrgent)
        {
            raster.IsUrgent = true;
            RasterWorkers.Add(raster);
        }

        Raster? best = null;
        foreach (var other in picture.Rasters)
        {
            if (other.IsDone && other.Scale > (best?.Scale ?? 0))
                best = other;
        }

        if (best is null)
            return null;

        best.LastUse = _frame;
        return ImageFor(best, gpu);
    }

    /// <summary>Lets go of the images in the graphics card's memory, before its context goes; they are made again if wanted.</summary>
    public static void DropTextures()
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i] is { IsDone: true, Image.IsTextureBacked: true } raster)
                Drop(i, raster);
        }
    }

    /// <summary>Safe on any thread; the message is logged at the end of the frame.</summary>
    public static void Report(string error) => _errors.Enqueue(error);

    public static void EndFrame()
    {
        while (_errors.TryDequeue(out var error))
            Log.Error(error);

        if (_bytes > Budget)
            Evict();
        else if (_frame % Math.Max(1, App.TargetFrameRate) == 0)
            DropIdle();

        if (_droppedTextureBytes > 0)
        {
            SceneDrawing.Gpu?.PurgeUnlockedResources(_droppedTextureBytes, preferScratchResources: true);
            _droppedTextureBytes = 0;
        }

        _frame++;
    }

    private static float Bucket(Picture picture, float scale)
    {
        var display = DisplayScale;
        var bucket = display / 8;
        var tolerance = picture.Size.X * picture.Size.Y > SmallArea ? LargeTolerance : SmallTolerance;
        while (bucket * tolerance < scale && bucket < display * 8)
            bucket *= 2;

        return MathF.Min(bucket, LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));
    }

    private static Raster Find(Picture picture, float scale)
    {
        foreach (var known in picture.Rasters)
        {
            if (known.Scale != scale)
                continue;

            known.LastUse = _frame;
            return known;
        }

        var raster = new Raster(picture, scale) { LastUse = _frame };
        picture.Rasters.Add(raster);
        _all.Add(raster);
        _bytes += raster.Bytes;
        return raster;
    }

    private static void Evict()
    {
        _all.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
        for (var i = _all.Count - 1; i >= 0 && _bytes > Budget * 3 / 4 && _all[i].LastUse < _frame; i--)
        {
            var raster = _all[i];
            if (!raster.IsDone)
                continue;

            Drop(i, raster);
        }
    }

    /// <summary>Looked for about once a second; frames stand for time at the frame rate of the moment.</summary>
    private static void DropIdle()
    {
        long idleFrames = (long)IdleSeconds * App.TargetFrameRate;
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i] is { IsDone: true } raster && _frame - raster.LastUse > idleFrames)
                Drop(i, raster);
        }
    }

    private static Raster? ImageFor(Raster raster, GRContext? gpu)
    {
        if (gpu is not null)
            raster.Upload(gpu);

        return raster.Image is null ? null : raster;
    }

    private static void Drop(int index, Raster raster)
    {
        _all.RemoveAt(index);
        raster.Picture.Rasters.Remove(raster);
        if (raster.Image is { IsTextureBacked: true })
            _droppedTextureBytes += raster.Bytes;

        raster.Image?.Dispose();
        _bytes -= raster.Bytes;
    }
}

using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>A picture's image at one scale, from the moment it is asked for.</summary>
/// <remarks>Made blank ahead of need, and given its picture and scale once, on the main thread, before any thread makes it.</remarks>
internal sealed class Raster
{
    private readonly Lock _gate = new();
    private volatile bool _isDone;

    public Picture Picture { get; private set; } = null!;
    public float Scale { get; private set; }

    public Raster For(Picture picture, float scale)
    {
        (Picture, Scale) = (picture, scale);
        return this;
    }

    public long Bytes => (long)(Picture.Size.X * Picture.Size.Y * Scale * Scale * 4);
    public SKImage? Image { get; private set; }

    /// <summary>Where a large image is empty or opaque; null to draw it whole.</summary>
    public Coverage? Coverage { get; private set; }

    public bool IsDone => _isDone;
    public bool IsUrgent { get; set; }
    public long LastUse { get; set; }

    /// <summary>The frame it was last drawn in, or -1 while it has only been made ahead on a guess at its scale.</summary>
    public long LastDrawn { get; set; } = -1;

    /// <summary>The frame it was last drawn in with no loading screen up, which its screen remembers; -1 before.</summary>
    public long LastShown { get; set; } = -1;

    /// <summary>The frame it was last asked for ahead of drawing.</summary>
    public long PrefetchedAt { get; set; } = -1;

    /// <summary>Moves a finished image into the graphics card's memory, so that it is not kept there and here both. Main thread.</summary>
    public void Upload(GRContext gpu)
    {
        if (Image is not { IsTextureBacked: false } pixels || pixels.ToTextureImage(gpu, false, false) is not { } texture)
            return;

        Image = texture;
        pixels.Dispose();
    }

    /// <summary>Makes the image, or waits for the thread that is making it.</summary>
    public void Complete()
    {
        lock (_gate)
        {
            if (_isDone)
                return;

            try
            {
                Image = Picture.Rasterise(Scale);
                Coverage = Image is null ? null : Coverage.Of(Image);
                Picture.OpaqueShares = Coverage?.OpaqueShares(Image!.Width, Image.Height);
            }
            catch (AssetException error)
            {
                RasterCache.Report(error.Message);
            }

            _isDone = true;
        }
    }
}

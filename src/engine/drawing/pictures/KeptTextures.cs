using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>The textures that a graphics context keeps within its budget: those in use, and those kept for reuse.</summary>
internal interface IKeptTextures
{
    /// <summary>The bytes it keeps within its budget.</summary>
    long Bytes { get; }

    /// <summary>Frees at least so many bytes of what it keeps for reuse, textures without a use of their own first.</summary>
    void Free(long bytes);

    /// <summary>Frees every texture it keeps for reuse that has no use of its own.</summary>
    void FreeSpare();
}

/// <summary>
/// Frees the textures of images let go. A graphics context keeps a texture whose image has gone, for reuse, until told
/// to free some; but asked to free as many bytes as it keeps for reuse, or more, it frees none at all. So when what it
/// freed falls short, the spare textures go, which then are at most the bytes asked for.
/// </summary>
internal static class TextureRelease
{
    public static void Free<T>(T kept, long bytes)
        where T : IKeptTextures
    {
        var before = kept.Bytes;
        kept.Free(bytes);
        if (before - kept.Bytes < bytes)
            kept.FreeSpare();
    }
}

/// <summary>A Skia graphics context's textures.</summary>
internal readonly struct GpuTextures(GRContext gpu) : IKeptTextures
{
    public long Bytes
    {
        get
        {
            gpu.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Free(long bytes) => gpu.PurgeUnlockedResources(bytes, preferScratchResources: true);

    public void FreeSpare() => gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
}

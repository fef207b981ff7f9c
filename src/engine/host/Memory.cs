using System.Runtime.InteropServices;

namespace LadleLane.Engine;

/// <summary>Gives the memory that the managed and the native heap keep in reserve back to the system.</summary>
public static partial class Memory
{
    /// <summary>The C library's names for the settings of its heap.</summary>
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>Blocks from this size up, images and textures most of all, are mapped on their own and unmapped when freed.</summary>
    private const int MappedFrom = 256 << 10;

    /// <summary>
    /// Heaps for all threads together. The C library would give each new thread that allocates a heap of its own, and a
    /// software graphics driver runs a thread for each processor beside our rasterisers: each such heap keeps free blocks
    /// that no other thread's allocations reuse.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// The free room at the top of a heap that it keeps rather than hands back at once. A frame on a software graphics
    /// driver takes a few megabytes of small blocks and frees them again: at the C library's own 128 KB the heap gave
    /// them back at the end of every frame, and the next one faulted them in anew. What a screen left is still given back
    /// by <see cref="Release"/> behind the loading screen.
    /// </summary>
    private const int KeptFree = 16 << 20;

    private static bool _hasNativeHeap = OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the native heap up to hand memory back: call it first thing, before the window and the rasterisers start their
    /// threads. By default the C library raises the size from which it maps a block on its own each time such a block is
    /// freed, up to 32 MB; from then on images and textures come from the heap, and what they leave free there stays the
    /// process's until a trim.
    /// </summary>
    public static void TuneNativeHeap()
    {
        if (!_hasNativeHeap)
            return;

        try
        {
            SetOption(ArenaMax, Arenas);
            SetOption(MmapThreshold, MappedFrom);
            SetOption(TrimThreshold, KeptFree);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _hasNativeHeap = false;
        }
    }

    /// <summary>
    /// Lets go of the graphics context's spare resources, the glyph atlas among them, then a full compacting collection and
    /// a trim of the native heap.
    /// It takes a moment: call it behind a loading screen.
    /// </summary>
    public static void Release()
    {
        // The graphics context keeps the glyph atlas's plots and text runs of the screen left, and spare resources beside
        // them: the coming screen makes again the few it draws, in its first frames. Skia's own glyph cache stays, since
        // the steps of scale that a window's texts pop in at are made once and drawn from it at every opening.
        SceneDrawing.Gpu?.PurgeResources();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // What the screen left behind that holds native memory (Skia's paths, paints, pictures and fonts not disposed
        // by their owners) gives it back from its finalizer: wait for those to run, so that the trim below finds the
        // blocks free rather than leaving them resident in the heap once the finalizer thread frees them later.
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (!_hasNativeHeap)
            return;

        TrimNow();
    }

    /// <summary>How long after a loading screen goes the native heap is trimmed again: the screen shown has drawn its first frames.</summary>
    private const double SettleSeconds = 1;

    private static readonly Action _trimAside = TrimAside;
    private static readonly WaitCallback _trim = _ => TrimNow();

    /// <summary>
    /// Trims the native heap again a moment after a loading screen has gone, on a worker thread. <see cref="Release"/>
    /// trims behind the loading screen, but what the screen left goes on being freed after it: the loading screen's own
    /// images as it goes, the uploads of the first frames. Those blocks lie free but resident among the heap's live ones
    /// until a trim, which takes a few milliseconds and so is kept off the thread that draws.
    /// </summary>
    public static void ReleaseWhenSettled()
    {
        if (_hasNativeHeap)
            Loop.AfterSeconds(SettleSeconds, _trimAside);
    }

    private static void TrimAside() => ThreadPool.UnsafeQueueUserWorkItem(_trim, null);

    /// <summary>Only the GNU C library has the call; elsewhere it is skipped from the first failure on.</summary>
    private static void TrimNow()
    {
        try
        {
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _hasNativeHeap = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}

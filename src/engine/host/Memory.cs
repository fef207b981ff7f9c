using System.Runtime.InteropServices;

namespace LadleLane.Engine;

/// <summary>Gives the memory that the managed and the native heap keep in reserve back to the system.</summary>
public static partial class Memory
{
    /// <summary>The C library's option for the size from which a block gets pages of its own.</summary>
    private const int OwnPagesOption = -3;

    /// <summary>The C library's own first figure, which it otherwise raises each time it frees such a block.</summary>
    private const int OwnPagesFrom = 128 << 10;

    private static bool hasNativeHeap = OperatingSystem.IsLinux();

    /// <summary>
    /// Call once at start-up. Freed pictures and textures would otherwise move the native heap to keep blocks of their
    /// size among its own, where freed space stays with the process.
    /// </summary>
    public static void KeepLargeBlocksApart() => OnNativeHeap(() => SetOption(OwnPagesOption, OwnPagesFrom));

    /// <summary>A full compacting collection, then a trim of the native heap. It takes a moment: call it behind a loading screen.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        OnNativeHeap(() => Trim(0));
    }

    /// <summary>Only the GNU C library has these calls; elsewhere they are skipped from the first failure on.</summary>
    private static void OnNativeHeap(Func<int> call)
    {
        if (!hasNativeHeap)
            return;

        try
        {
            call();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            hasNativeHeap = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}

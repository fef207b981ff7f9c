using System.Runtime.InteropServices;

namespace LadleLane.Engine;

/// <summary>Gives the memory that the managed and the native heap keep in reserve back to the system.</summary>
public static partial class Memory
{
    private static bool _hasNativeHeap = OperatingSystem.IsLinux();

    /// <summary>A full compacting collection, then a trim of the native heap. It takes a moment: call it behind a loading screen.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!_hasNativeHeap)
            return;

        // Only the GNU C library has the call; elsewhere it is skipped from the first failure on.
        try
        {
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _hasNativeHeap = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}

using System.Runtime.InteropServices;

namespace LadleLane.Playtest;

/// <summary>What the C library's heap hands out: Skia's, the drivers' and the sound's memory, all that is not managed.</summary>
internal static class NativeHeap
{
    /// <summary>The bytes in use, small blocks and mapped large ones; 0 where the C library cannot say.</summary>
    public static long BytesInUse() => InUse(withMapped: true);

    /// <summary>The bytes in use in the heaps themselves, leaving out the large blocks mapped on their own.</summary>
    public static long BytesInUseInHeaps() => InUse(withMapped: false);

    private static long InUse(bool withMapped)
    {
        if (!OperatingSystem.IsLinux())
            return 0;

        try
        {
            var info = Info();
            return (long)(info.InUse + (withMapped ? info.Mapped : 0));
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Totals Info();

    /// <summary>The C library's figures, in its own order; only two are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, MostUsed, FreedSmall, InUse, Free, Trimmable;
    }
}

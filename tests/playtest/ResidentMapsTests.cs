/*
 * Checks how a process's memory map is sorted into megabytes by kind, from text laid out like
 * Linux's smaps: a header line for each mapping, then its sizes. ResidentMaps.Parse takes the
 * lines with the program's path and the length of its native part, which decides how the program's
 * own mappings are split. The last test covers NativeLength, which works out such a length from a
 * file on disk.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class ResidentMapsTests
{
    [Fact]
    public void EachMappingCountsOnceUnderWhatItHolds()
    {
        // Only the Rss lines count. In kB, anonymous is 2048 + 1024, driver 4096 + 512, libraries
        // 256 + 2048, assemblies 1536 + 1024, compiled code 3072 and other 128.
        string[] lines =
        [
            "55d0c0a00000-55d0c7a00000 rw-p 00000000 00:00 0                          [heap]",
            "Size:             114688 kB",
            "Rss:                2048 kB",
            "Anonymous:          2048 kB",
            "7f10a0000000-7f10a4000000 rw-p 00000000 00:00 0 ",
            "Rss:                1024 kB",
            "7f10b0000000-7f10b8000000 r-xp 00000000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Rss:                4096 kB",
            "7f10b9000000-7f10b9100000 r-xp 00000000 08:01 1235                       /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "Rss:                 512 kB",
            "7f10c0000000-7f10c0100000 r-xp 00000000 08:01 99                         /usr/lib/libSkiaSharp.so",
            "Rss:                 256 kB",
            "7f10c1000000-7f10c1200000 r--s 00000000 08:01 100                        /usr/share/dotnet/System.Private.CoreLib.dll",
            "Rss:                1536 kB",
            "7f10c2000000-7f10c2400000 r-xs 00000000 00:01 7                          /memfd:doublemapper (deleted)",
            "Rss:                3072 kB",
            "7f10c3000000-7f10c3100000 r--p 00000000 08:01 101                        /usr/share/fonts/truetype/noto/NotoSans.ttf",
            "Rss:                 128 kB",
            "VmFlags: rd mr mw me sd",
            "7f10c4000000-7f10c4800000 r-xp 00030000 08:01 102                        /opt/game/LadleLane.Playtest",
            "Rss:                2048 kB",
            "7f10c5000000-7f10c5400000 r--p 00b63000 08:01 102                        /opt/game/LadleLane.Playtest",
            "Rss:                1024 kB",
        ];

        // The native length 0xb627e8 splits the program's two mappings by file offset: the one at
        // 0x30000 lies below it and counts as a library, the one at 0xb63000 lies past it and
        // counts with the assemblies.
        var maps = ResidentMaps.Parse(lines, new("/opt/game/LadleLane.Playtest", 0xb627e8));

        Assert.Equal(
            (3.0, 4.5, 2.25, 2.5, 3.0, 0.125),
            (maps.AnonymousMegabytes, maps.DriverMegabytes, maps.LibrariesMegabytes, maps.AssembliesMegabytes, maps.CompiledCodeMegabytes, maps.OtherMegabytes));
    }

    [Fact]
    public void TheNativeHeapIsTheMainHeapAndTheArenasHeapsAlone()
    {
        string[] lines =
        [
            "55d0c0a00000-55d0c7a00000 rw-p 00000000 00:00 0                          [heap]",
            "Rss:                2048 kB",

            // An arena's heap, and the rest of its 64 MB reserved.
            "7f1d30000000-7f1d30aac000 rw-p 00000000 00:00 0 ",
            "Rss:                1024 kB",
            "7f1d30aac000-7f1d34000000 ---p 00000000 00:00 0 ",
            "Rss:                   0 kB",

            // One grown to the whole 64 MB.
            "7f1d40000000-7f1d44000000 rw-p 00000000 00:00 0 ",
            "Rss:                 512 kB",

            // On a boundary too, but the reserve behind it runs on: the managed heap's regions.
            "7f1d50000000-7f1d50400000 rw-p 00000000 00:00 0 ",
            "Rss:                4096 kB",
            "7f1d50400000-7f1d60000000 ---p 00000000 00:00 0 ",
            "Rss:                   0 kB",

            // A large block mapped alone, off the boundary.
            "7f1d61000000-7f1d61400000 rw-p 00000000 00:00 0 ",
            "Rss:                4096 kB",
            "7f1d61400000-7f1d64000000 ---p 00000000 00:00 0 ",
            "Rss:                   0 kB",
        ];

        var maps = ResidentMaps.Parse(lines, new("/opt/game/LadleLane.Playtest", 0));

        // The heap is 2048 + 1024 + 512 kB = 3.5 MB. The two 4096 kB blocks stay out of it but are
        // still anonymous, so that total is 3.5 + 8 = 11.5 MB; the heap is a share of the
        // anonymous memory, not an addition to it.
        Assert.Equal((3.5, 11.5), (maps.HeapMegabytes, maps.AnonymousMegabytes));
    }

    [Fact]
    public void AProgramsNativePartEndsAtItsSectionTable()
    {
        string folder = Artifacts.NewFolder("maps-").FullName, elf = Path.Combine(folder, "elf"), other = Path.Combine(folder, "other");
        try
        {
            var header = new byte[64];
            "\u007fELF"u8.CopyTo(header);
            // In a 64-bit ELF header, 0x28 holds the section table's offset, 0x3A the size of one
            // entry and 0x3C the number of entries.
            BitConverter.TryWriteBytes(header.AsSpan(0x28), 4096L);
            BitConverter.TryWriteBytes(header.AsSpan(0x3A), (ushort)64);
            BitConverter.TryWriteBytes(header.AsSpan(0x3C), (ushort)30);
            File.WriteAllBytes(elf, [.. header, .. new byte[20_000]]);
            File.WriteAllBytes(other, new byte[300]);

            // The table ends at 4096 + 64 * 30 = 6016, well before the end of the 20064-byte file,
            // so bytes appended after it are not counted. A file without the ELF mark is native
            // over its whole length, here 300.
            Assert.Equal((4096 + 64 * 30, 300L), (ResidentMaps.NativeLength(elf), ResidentMaps.NativeLength(other)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

using LadleLane.Playtest;

namespace LadleLane.Tests;

public class ResidentMapsTests
{
    [Fact]
    public void EachMappingCountsOnceUnderWhatItHolds()
    {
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
        ];

        var maps = ResidentMaps.Parse(lines);

        Assert.Equal(
            (3.0, 4.5, 0.25, 1.5, 3.0, 0.125),
            (maps.AnonymousMegabytes, maps.DriverMegabytes, maps.LibrariesMegabytes, maps.AssembliesMegabytes, maps.CompiledCodeMegabytes, maps.OtherMegabytes));
    }
}

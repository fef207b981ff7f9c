using System.Buffers.Binary;
using System.Globalization;

namespace LadleLane.Playtest;

/// <summary>
/// The process's resident memory by what is mapped: native libraries (the graphics driver's apart), managed assemblies,
/// the code that the runtime compiles, and the anonymous memory in which both heaps, the stacks and the rest lie. A
/// program published as one file holds the runtime and the assemblies itself: its native part counts as a library and
/// what is bundled behind it as assemblies.
/// </summary>
internal sealed class ResidentMaps
{
    /// <summary>The libraries of an OpenGL driver that draws in the process: its compiler most of all.</summary>
    private static readonly string[] _driverNames = ["libLLVM", "_dri.so", "libgallium", "libGLX_mesa", "libglapi"];

    public double DriverMegabytes { get; private set; }
    public double LibrariesMegabytes { get; private set; }
    public double AssembliesMegabytes { get; private set; }
    public double CompiledCodeMegabytes { get; private set; }
    public double AnonymousMegabytes { get; private set; }
    public double OtherMegabytes { get; private set; }

    /// <summary>
    /// The part of <see cref="AnonymousMegabytes"/> that the C library's heap holds: its main heap, and the heap of each
    /// other arena, which it maps alone on a boundary of <see cref="ArenaHeapBytes"/>, the rest up to the next one reserved while it
    /// has not grown so far.
    /// The large blocks that it maps one by one are not among them.
    /// </summary>
    public double HeapMegabytes { get; private set; }

    /// <summary>The size and alignment of the heap that the C library maps for an arena beside the main one.</summary>
    private const long ArenaHeapBytes = 64L << 20;

    /// <summary>Null where the system does not list its mappings.</summary>
    public static ResidentMaps? OfThisProcess()
    {
        if (!File.Exists("/proc/self/smaps"))
            return null;
        string program = Environment.ProcessPath!;
        return Parse(File.ReadLines("/proc/self/smaps"), new(program, NativeLength(program)));
    }

    /// <summary>Reads the mappings in the form of /proc/PID/smaps: a heading line for each, then its sizes in kB.</summary>
    /// <param name="program">The program's file, and how many of its first bytes are its native code rather than a bundle.</param>
    public static ResidentMaps Parse(IEnumerable<string> lines, ProgramFile program)
    {
        var maps = new ResidentMaps();
        string? path = null;
        long offset = 0;

        // An arena's heap is told by the reserve that follows it, so its resident size is counted once that is read.
        (long Start, long End, double Megabytes) arena = default;
        foreach (string line in lines)
        {
            if (IsHeading(line, out var heading, out long at, out var span))
            {
                var (start, end, perms) = span;
                if (arena.End > 0 && heading.Length == 0 && perms.StartsWith("---") && start == arena.End && end == arena.Start + ArenaHeapBytes)
                    maps.HeapMegabytes += arena.Megabytes;

                arena = heading.Length == 0 && perms.StartsWith("rw") && start % ArenaHeapBytes == 0 ? (start, end, 0) : default;
                (path, offset) = (heading, at);
                continue;
            }

            if (path is null || !line.StartsWith("Rss:", StringComparison.Ordinal))
                continue;

            double megabytes = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024.0;
            if (path == "[heap]")
                maps.HeapMegabytes += megabytes;
            else if (arena.End - arena.Start == ArenaHeapBytes)
                (maps.HeapMegabytes, arena) = (maps.HeapMegabytes + megabytes, default);
            else if (arena.End > 0)
                arena.Megabytes = megabytes;
            if (path == program.Path)
                maps.AddProgram(offset < program.NativeLength, megabytes);
            else
                maps.Add(path, megabytes);
        }

        return maps;
    }

    /// <summary>Where a 64-bit ELF header keeps its section table's place, the size of an entry and their number.</summary>
    private const int SectionTableAt = 0x28, SectionEntrySizeAt = 0x3A, SectionCountAt = 0x3C;

    /// <summary>The size of a 64-bit ELF header.</summary>
    private const int ElfHeaderBytes = 64;

    /// <summary>
    /// Where an executable's own ELF content ends: its section table comes last, and whatever a publish appended
    /// after it (the bundled assemblies) lies beyond. The whole file where it is not ELF.
    /// </summary>
    public static long NativeLength(string program)
    {
        Span<byte> header = stackalloc byte[ElfHeaderBytes];
        using (var file = File.OpenRead(program))
        {
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.StartsWith("\u007fELF"u8))
                return file.Length;
        }

        long sections = BinaryPrimitives.ReadInt64LittleEndian(header[SectionTableAt..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(header[SectionEntrySizeAt..]);
        int entries = BinaryPrimitives.ReadUInt16LittleEndian(header[SectionCountAt..]);
        return sections + (long)entrySize * entries;
    }

    private void AddProgram(bool native, double megabytes)
    {
        if (native)
            LibrariesMegabytes += megabytes;
        else
            AssembliesMegabytes += megabytes;
    }

    private void Add(string path, double megabytes)
    {
        if (path.Length == 0 || path == "[heap]")
            AnonymousMegabytes += megabytes;
        else if (path.Contains("doublemapper", StringComparison.Ordinal))
            CompiledCodeMegabytes += megabytes;
        else if (_driverNames.Any(name => path.Contains(name, StringComparison.Ordinal)))
            DriverMegabytes += megabytes;
        else if (path.Contains(".so", StringComparison.Ordinal))
            LibrariesMegabytes += megabytes;
        else if (path.EndsWith(".dll", StringComparison.Ordinal))
            AssembliesMegabytes += megabytes;
        else
            OtherMegabytes += megabytes;
    }

    /// <summary>"start-end perms offset device inode path": the path follows the fifth field, and may be empty.</summary>
    /// <param name="span">The mapping's addresses and its permissions.</param>
    private static bool IsHeading(string line, out string path, out long offset, out (long Start, long End, string Perms) span)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        path = fields.Length == 6 ? fields[5].Trim() : "";
        offset = 0;
        span = default;
        if (fields.Length < 5 || fields[0].EndsWith(':') || fields[1].Length != 4 || fields[0].Split('-') is not [var from, var to]
            || !long.TryParse(fields[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out offset)
            || !long.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long start)
            || !long.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long end))
            return false;

        span = (start, end, fields[1]);
        return true;
    }
}

/// <summary>The running program's file, and the length of its native part.</summary>
internal readonly record struct ProgramFile(string Path, long NativeLength);

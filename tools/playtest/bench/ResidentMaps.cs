using System.Globalization;

namespace LadleLane.Playtest;

/// <summary>
/// The process's resident memory by what is mapped: native libraries (the graphics driver's apart), managed assemblies,
/// the code that the runtime compiles, and the anonymous memory in which both heaps, the stacks and the rest lie.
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

    /// <summary>Null where the system does not list its mappings.</summary>
    public static ResidentMaps? OfThisProcess() =>
        File.Exists("/proc/self/smaps") ? Parse(File.ReadLines("/proc/self/smaps")) : null;

    /// <summary>Reads the mappings in the form of /proc/PID/smaps: a heading line for each, then its sizes in kB.</summary>
    public static ResidentMaps Parse(IEnumerable<string> lines)
    {
        var maps = new ResidentMaps();
        string? path = null;
        foreach (string line in lines)
        {
            if (IsHeading(line, out var heading))
            {
                path = heading;
                continue;
            }

            if (path is null || !line.StartsWith("Rss:", StringComparison.Ordinal))
                continue;

            double megabytes = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024.0;
            maps.Add(path, megabytes);
        }

        return maps;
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
    private static bool IsHeading(string line, out string path)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        path = fields.Length == 6 ? fields[5].Trim() : "";
        return fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':') && fields[1].Length == 4;
    }
}

using LadleLane.Engine;
using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>
/// The player's files kept in memory from the moment each is opened, with every write in order, so that a test can open
/// what a process killed right after any one write would have left. Install it, then close the stores, so that they reopen here.
/// </summary>
internal sealed class WriteLog : FileStore
{
    private readonly Dictionary<string, byte[]> _opened = [];
    private readonly Dictionary<string, byte[]> _latest = [];
    private readonly List<(string File, byte[] Image)> _written = [];

    /// <summary>Opens the file as the last write left it; the disk is read only the first time, and never written.</summary>
    public override Stream Open(string path)
    {
        string name = Path.GetFileName(path);
        byte[] image = _latest.GetValueOrDefault(name) ?? (base.Exists(path) ? File.ReadAllBytes(path) : []);
        _opened.TryAdd(name, image);
        var stream = new LoggedStream(image =>
        {
            _written.Add((name, image));
            _latest[name] = image;
        });
        stream.Write(image);
        _written.RemoveAt(_written.Count - 1);
        stream.Position = 0;
        return stream;
    }

    /// <summary>The named files as a kill before the first write and after each later one would leave them.</summary>
    public IEnumerable<Dictionary<string, Dictionary<string, object?>>> KillPoints(params string[] names)
    {
        var files = names.ToDictionary(name => name, name => _opened.GetValueOrDefault(name) ?? []);
        yield return Read(files);
        foreach (var (file, image) in _written.Where(write => files.ContainsKey(write.File)))
        {
            files[file] = image;
            yield return Read(files);
        }
    }

    private static Dictionary<string, Dictionary<string, object?>> Read(Dictionary<string, byte[]> files) =>
        files.ToDictionary(file => file.Key, file => new ZoKVDataBase(file.Value).ReadAllData());

    private sealed class LoggedStream(Action<byte[]> logged) : MemoryStream
    {
        // A span written to a derived memory stream comes here too.
        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count);
            logged(ToArray());
        }

        public override void SetLength(long value)
        {
            base.SetLength(value);
            logged(ToArray());
        }
    }
}

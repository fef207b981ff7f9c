namespace LadleLane.Game;

/// <summary>The stream under a database, read and written by address, with the name its log lines carry.</summary>
internal sealed class ZoKVFile(string name, Stream stream) : IDisposable
{
    public string Name => name;

    public long Length => stream.Length;

    public void Read(long address, Span<byte> bytes)
    {
        stream.Position = address;
        stream.ReadExactly(bytes);
    }

    public void Write(long address, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        stream.Position = address;
        stream.Write(bytes);
        if (flush)
            stream.Flush();
    }

    public void SetLength(long length)
    {
        stream.SetLength(length);
        stream.Flush();
    }

    public void Flush() => stream.Flush();

    public void Dispose() => stream.Dispose();
}

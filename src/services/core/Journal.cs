namespace LadleLane.Services;

/// <summary>The local record of analytics and other calls that have no reply, one a line. It keeps only the recent past.</summary>
public sealed class Journal(string path)
{
    private const int KeptLines = 1000;

    private readonly List<string> _lines = [];

    /// <summary>This run's calls, oldest first: the method, then its arguments, parted by spaces.</summary>
    public IReadOnlyList<string> Lines => _lines;

    internal void Record(NativeCall call)
    {
        var line = string.Join(' ', [call.Method, .. call.Args]).ReplaceLineEndings(" ");
        _lines.Add(line);
        if (_lines.Count > 2 * KeptLines)
        {
            _lines.RemoveRange(0, KeptLines);
            ServiceContext.Try(Rewrite);
        }
        else
        {
            ServiceContext.Try(_lines.Count == 1 ? Rewrite : () => Host.Files.AppendText(path, line + "\n"));
        }
    }

    private void Rewrite() => Host.Files.WriteText(path, string.Join('\n', _lines) + "\n");
}
